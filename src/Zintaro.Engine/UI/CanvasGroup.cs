namespace Zintaro.Engine;

/// <summary>Opacity and input blocking for a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of everything below, with the groups above it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Off: the controls below ignore the pointer and show as disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: the graphics below are not hit by the pointer, so the pointer reaches what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>On: the groups above this one have no say on this branch.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The alpha the groups give an object: the product of those on it and above, up to one that ignores its parents.</summary>
    public static float AlphaAt(GameObject go)
    {
        var alpha = 1f;
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var stop = false;
            foreach (var g in t.GameObject.ComponentsOf<CanvasGroup>())
            {
                alpha *= g.Alpha;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return alpha;
    }

    /// <summary>False when a group on the object or above it turns interaction off.</summary>
    public static bool AllowsInteraction(GameObject go) => Walk(go, static g => g.Interactable);

    /// <summary>False when a group on the object or above it lets the pointer through.</summary>
    public static bool AllowsPointer(GameObject go) => Walk(go, static g => g.BlocksPointer);

    private static bool Walk(GameObject go, Func<CanvasGroup, bool> allows)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var stop = false;
            foreach (var g in t.GameObject.ComponentsOf<CanvasGroup>())
            {
                if (!allows(g)) return false;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return true;
    }
}
