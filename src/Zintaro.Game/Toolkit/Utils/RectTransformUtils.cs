using System.Numerics;
using Zintaro.Engine;

namespace Varnexa.Scripts.Utils;

public static class RectTransformUtils
{
    /// <summary>
    /// Changes the anchors while keeping the rectangle where it is: the offsets, the size (taken as the old
    /// size delta) and the local position are put back relative to the new anchors.
    /// </summary>
    public static void SetAnchors(this RectTransform This, Vector2 AnchorMin, Vector2 AnchorMax)
    {
        var localPosition = This.LocalPosition;
        var sizeDelta = This.SizeDelta;
        var offsetMin = This.OffsetMin;
        var offsetMax = This.OffsetMax;

        This.AnchorMin = AnchorMin;
        This.AnchorMax = AnchorMax;
        This.OffsetMin = offsetMin;
        This.OffsetMax = offsetMax;
        This.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, sizeDelta.X);
        This.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, sizeDelta.Y);
        This.LocalPosition = localPosition;
    }
}
