namespace Zintaro.Engine;

/// <summary>
/// Sizes a linear layout asks of a child: the least it needs, what it would like and how much of the
/// spare room it takes (a share; 0 none). A negative value means "no opinion"; when several components
/// of one object answer, the highest <see cref="SizePriority"/> wins.
/// </summary>
public interface ILayoutSizes
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int SizePriority { get; }
}

/// <summary>Spacing inside a linear layout's rectangle, in canvas units.</summary>
[Serializable]
public sealed class Insets
{
    public Insets() { }

    public Insets(int left, int right, int top, int bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public int Left { get; set; }
    public int Right { get; set; }
    public int Top { get; set; }
    public int Bottom { get; set; }
    public int Horizontal => Left + Right;
    public int Vertical => Top + Bottom;
}

/// <summary>Overrides the sizes a linear layout sees for this object, or takes it out of the layout.</summary>
public sealed class LayoutSizeOverride : Behaviour, ILayoutSizes
{
    public bool ExcludedFromLayout { get; set; }
    public float MinWidth { get; set; } = -1f;
    public float PreferredWidth { get; set; } = -1f;
    public float FlexibleWidth { get; set; } = -1f;
    public float MinHeight { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
    public float FlexibleHeight { get; set; } = -1f;
    public int SizePriority { get; set; } = 1;
}

/// <summary>Reads the layout sizes of an object from its layout elements.</summary>
public static class LayoutMeasure
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Property(rect, static e => e.MinWidth, 0f);
    public static float GetMinHeight(RectTransform rect) => Property(rect, static e => e.MinHeight, 0f);
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(GetMinWidth(rect), Property(rect, static e => e.PreferredWidth, 0f));
    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(GetMinHeight(rect), Property(rect, static e => e.PreferredHeight, 0f));
    public static float GetFlexibleWidth(RectTransform rect) => Property(rect, static e => e.FlexibleWidth, 0f);
    public static float GetFlexibleHeight(RectTransform rect) => Property(rect, static e => e.FlexibleHeight, 0f);

    /// <summary>Whether the object takes part in its parent's layout.</summary>
    public static bool IsIgnored(RectTransform rect)
    {
        foreach (var e in rect.GameObject.ComponentsOf<LayoutSizeOverride>())
            if (e.IsRunning && e.ExcludedFromLayout) return true;
        return false;
    }

    private static float Property(RectTransform rect, Func<ILayoutSizes, float> read, float fallback)
    {
        var value = fallback;
        var best = int.MinValue;
        foreach (var e in rect.GameObject.ComponentsOf<ILayoutSizes>())
        {
            if (e is Behaviour b && !b.IsRunning) continue;
            var v = read(e);
            if (v < 0f) continue;
            if (e.SizePriority > best) { best = e.SizePriority; value = v; }
            else if (e.SizePriority == best && v > value) value = v;
        }
        return value;
    }
}
