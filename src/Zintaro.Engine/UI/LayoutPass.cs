namespace Zintaro.Engine;

/// <summary>Resizes its object to its content's preferred (or minimum) size, per axis.</summary>
public sealed class FitToContent : Behaviour
{
    public enum ContentFit
    {
        Unconstrained,
        Minimum,
        Preferred,
    }

    public ContentFit HorizontalFit { get; set; }
    public ContentFit VerticalFit { get; set; }

    internal void Fit(int axis)
    {
        var mode = axis == 0 ? HorizontalFit : VerticalFit;
        if (mode == ContentFit.Unconstrained || Transform is not RectTransform rect) return;
        var size = mode == ContentFit.Minimum ? LayoutMeasure.GetMinSize(rect, axis) : LayoutMeasure.GetPreferredSize(rect, axis);
        var current = rect.Rect.Size[axis];
        if (current != size) rect.SetSizeWithCurrentAnchors(axis == 0 ? RectTransform.Axis.Horizontal : RectTransform.Axis.Vertical, size);
    }
}

/// <summary>
/// Runs the layout of an interface branch: widths first, parents before children (a child's width decides
/// how its text wraps, so heights come after), then heights the same way.
/// </summary>
public static class LayoutPass
{
    // Node lists kept between frames; a stack because a layout may ask for a rebuild of its own.
    [ThreadStatic] private static Stack<List<Transform>>? _spareLists;

    /// <summary>Lays out <paramref name="root"/> and everything below it now, instead of before the frame is drawn.</summary>
    public static void RunNow(RectTransform root)
    {
        var spare = _spareLists ??= new Stack<List<Transform>>();
        var nodes = spare.Count > 0 ? spare.Pop() : new List<Transform>();
        try
        {
            Collect(root, nodes);
            for (var axis = 0; axis < 2; axis++)
            {
                foreach (var node in nodes)
                {
                    foreach (var fitter in node.GameObject.ComponentsOf<FitToContent>())
                        if (fitter.IsRunning) fitter.Fit(axis);
                    foreach (var group in node.GameObject.ComponentsOf<LinearLayout>())
                        if (group.IsRunning) group.SetLayout(axis);
                }
            }
        }
        finally
        {
            nodes.Clear();
            spare.Push(nodes);
        }
    }

    private static void Collect(Transform t, List<Transform> into)
    {
        if (!t.GameObject.ActiveSelf || t.IsDestroyed) return;
        into.Add(t);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], into);
    }
}
