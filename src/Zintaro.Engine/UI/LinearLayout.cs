using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Places its active children in a row (<see cref="RowLayout"/>) or a column
/// (<see cref="ColumnLayout"/>): padding inside the rectangle, <see cref="Spacing"/> between
/// children, sizes from their layout elements when it controls them, spare room shared by the flexible
/// ones, and the whole block aligned by <see cref="Alignment"/> when nothing stretches. Layouts are
/// rebuilt before each frame is drawn, or at once with <see cref="LayoutPass.RunNow"/>.
/// </summary>
public abstract class LinearLayout : Behaviour, ILayoutSizes
{
    private readonly bool _vertical;
    // Kept between frames: layouts run every frame. Two, because placing the children asks for the totals;
    // walked by index, since a rect-change handler may run a layout of its own meanwhile.
    private readonly List<RectTransform> _placed = new();
    private readonly List<RectTransform> _totalled = new();

    private protected LinearLayout(bool vertical) => _vertical = vertical;

    public Insets Padding { get; set; } = new();
    public float Spacing { get; set; }
    public BoxAlign Alignment { get; set; } = BoxAlign.UpperLeft;
    public bool SizesChildWidth { get; set; } = true;
    public bool SizesChildHeight { get; set; } = true;
    public bool StretchesChildWidth { get; set; } = true;
    public bool StretchesChildHeight { get; set; } = true;
    public bool Reversed { get; set; }

    public RectTransform RectTransform => Transform as RectTransform ?? GameObject.AddComponent<RectTransform>();

    protected internal override void WhenCreated() => _ = RectTransform;

    /// <summary>The children the group places: active, laid-out rect transforms, in sibling order.</summary>
    private void FillRectChildren(List<RectTransform> into)
    {
        into.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform r && r.GameObject.ActiveSelf && !r.IsDestroyed && !LayoutMeasure.IsIgnored(r)) into.Add(r);
        if (Reversed) into.Reverse();
    }

    private bool Control(int axis) => axis == 0 ? SizesChildWidth : SizesChildHeight;
    private bool Expand(int axis) => axis == 0 ? StretchesChildWidth : StretchesChildHeight;
    private float PaddingOn(int axis) => axis == 0 ? Padding.Horizontal : Padding.Vertical;

    private void ChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        if (!Control(axis))
        {
            min = preferred = child.SizeDelta[axis];
            flexible = 0f;
        }
        else
        {
            min = LayoutMeasure.GetMinSize(child, axis);
            preferred = LayoutMeasure.GetPreferredSize(child, axis);
            flexible = LayoutMeasure.GetFlexibleSize(child, axis);
        }
        if (Expand(axis)) flexible = MathF.Max(flexible, 1f);
    }

    /// <summary>Totals along an axis: on the group's own axis sizes add up with spacing, across it the largest child counts.</summary>
    private (float Min, float Preferred, float Flexible) Totals(int axis)
    {
        var children = _totalled;
        FillRectChildren(children);
        var padding = PaddingOn(axis);
        float min = padding, preferred = padding, flexible = 0f;
        var across = _vertical ^ (axis == 1);
        for (var i = 0; i < children.Count; i++)
        {
            ChildSizes(children[i], axis, out var cMin, out var cPreferred, out var cFlexible);
            if (across)
            {
                min = MathF.Max(cMin + padding, min);
                preferred = MathF.Max(cPreferred + padding, preferred);
                flexible = MathF.Max(cFlexible, flexible);
            }
            else
            {
                min += cMin + Spacing;
                preferred += cPreferred + Spacing;
                flexible += cFlexible;
            }
        }
        if (!across && children.Count > 0)
        {
            min -= Spacing;
            preferred -= Spacing;
        }
        return (min, MathF.Max(min, preferred), flexible);
    }

    private float AlignmentShare(int axis) => axis == 0 ? TextBlock.HorizontalPart(Alignment) / 2f : TextBlock.VerticalPart(Alignment) / 2f;

    /// <summary>Where a block of the given size (padding excluded) starts so that it sits by the alignment.</summary>
    private float StartOffset(int axis, float requiredWithoutPadding)
    {
        var required = requiredWithoutPadding + PaddingOn(axis);
        var available = RectTransform.Rect.Size[axis];
        var surplus = available - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentShare(axis);
    }

    /// <summary>Sizes and places the children along one axis (0 horizontal, 1 vertical).</summary>
    public void SetLayout(int axis)
    {
        var children = _placed;
        FillRectChildren(children);
        var size = RectTransform.Rect.Size[axis];
        var across = _vertical ^ (axis == 1);
        if (across)
        {
            var inner = size - PaddingOn(axis);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                ChildSizes(child, axis, out var min, out var preferred, out var flexible);
                var space = Math.Clamp(inner, min, flexible > 0 ? size : preferred);
                var start = StartOffset(axis, space);
                if (Control(axis)) Place(child, axis, start, space);
                else Place(child, axis, start + (space - child.SizeDelta[axis]) * AlignmentShare(axis), null);
            }
            return;
        }

        var (totalMin, totalPreferred, totalFlexible) = Totals(axis);
        var pos = (float)(axis == 0 ? Padding.Left : Padding.Top);
        var flexibleShare = 0f;
        var surplus = size - totalPreferred;
        if (surplus > 0)
        {
            if (totalFlexible == 0) pos = StartOffset(axis, totalPreferred - PaddingOn(axis));
            else flexibleShare = surplus / totalFlexible;
        }
        var minToPreferred = totalMin != totalPreferred ? FloatMath.Clamp01((size - totalMin) / (totalPreferred - totalMin)) : 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            ChildSizes(child, axis, out var min, out var preferred, out var flexible);
            var childSize = FloatMath.LerpUnbounded(min, preferred, minToPreferred) + flexible * flexibleShare;
            if (Control(axis)) Place(child, axis, pos, childSize);
            else Place(child, axis, pos + (childSize - child.SizeDelta[axis]) * AlignmentShare(axis), null);
            pos += childSize + Spacing;
        }
    }

    /// <summary>Anchors the child to the group's top left and puts its edge <paramref name="pos"/> in from the start (x right, y down).</summary>
    private static void Place(RectTransform child, int axis, float pos, float? size)
    {
        var topLeft = new Vector2(0f, 1f);
        if (child.AnchorMin != topLeft) child.AnchorMin = topLeft;
        if (child.AnchorMax != topLeft) child.AnchorMax = topLeft;
        var delta = child.SizeDelta;
        if (size is { } s && delta[axis] != s)
        {
            delta[axis] = s;
            child.SizeDelta = delta;
        }
        var length = child.SizeDelta[axis];
        var position = child.AnchoredPosition;
        position[axis] = axis == 0 ? pos + length * child.Pivot.X : -pos - length * (1f - child.Pivot.Y);
        if (child.AnchoredPosition != position) child.AnchoredPosition = position;
    }

    public float MinWidth => Totals(0).Min;
    public float PreferredWidth => Totals(0).Preferred;
    public float FlexibleWidth => Totals(0).Flexible;
    public float MinHeight => Totals(1).Min;
    public float PreferredHeight => Totals(1).Preferred;
    public float FlexibleHeight => Totals(1).Flexible;
    public int SizePriority => 0;
}

/// <summary>Lays its children out left to right.</summary>
public sealed class RowLayout : LinearLayout
{
    public RowLayout() : base(vertical: false) { }
}

/// <summary>Lays its children out top to bottom.</summary>
public sealed class ColumnLayout : LinearLayout
{
    public ColumnLayout() : base(vertical: true) { }
}
