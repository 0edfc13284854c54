namespace Zintaro.Engine;

/// <summary>Resizes its object to its content's preferred (or minimum) size, per axis.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal void Fit(int axis)
    {
        var mode = axis == 0 ? HorizontalFit : VerticalFit;
        if (mode == FitMode.Unconstrained || Transform is not RectTransform rect) return;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        var current = rect.Rect.Size[axis];
        if (current != size) rect.SetSizeWithCurrentAnchors(axis == 0 ? RectTransform.Axis.Horizontal : RectTransform.Axis.Vertical, size);
    }
}

/// <summary>
/// Runs the layout of an interface branch: widths first, parents before children (a child's width decides
/// how its text wraps, so heights come after), then heights the same way.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out <paramref name="root"/> and everything below it now, instead of before the frame is drawn.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        var nodes = new List<Transform>();
        Collect(root, nodes);
        for (var axis = 0; axis < 2; axis++)
        {
            foreach (var node in nodes)
            {
                foreach (var fitter in node.GameObject.GetComponents<ContentSizeFitter>())
                    if (fitter.IsActiveAndEnabled) fitter.Fit(axis);
                foreach (var group in node.GameObject.GetComponents<HorizontalOrVerticalLayoutGroup>())
                    if (group.IsActiveAndEnabled) group.SetLayout(axis);
            }
        }
    }

    private static void Collect(Transform t, List<Transform> into)
    {
        if (!t.GameObject.ActiveSelf || t.IsDestroyed) return;
        into.Add(t);
        foreach (var child in t.Children) Collect(child, into);
    }
}
