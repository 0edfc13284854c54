using System.Numerics;

namespace Zintaro.Engine;

/// <summary>Where a rect transform sits in its parent: anchors, pivot, position and size, as one value.</summary>
public readonly record struct RectPlacement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta)
{
    /// <summary>Anchored at one point of the parent, with a fixed size.</summary>
    public static RectPlacement At(Vector2 anchor, Vector2 size, Vector2 position, Vector2 pivot) => new(anchor, anchor, pivot, position, size);
}
