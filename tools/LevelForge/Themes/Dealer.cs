using LevelForge.Core;

namespace LevelForge.Themes;

/// <summary>
/// Deals kinds of thing from weighted menus for one scene. A scene holds only a few of any kind: once a kind
/// has been dealt that often, the menu deals another, and once every kind has, it deals no more, so no scene
/// fills up with one thing.
/// </summary>
public sealed class Dealer<TKind>(Rng rng, int mostOfAKind = 3) where TKind : class
{
    private readonly Dictionary<TKind, int> _dealt = [];

    /// <summary>A kind from the menu, or null when the scene already holds its fill of every kind on it.</summary>
    public TKind? Deal(IReadOnlyList<(TKind Kind, double Weight)> menu)
    {
        var open = menu.Where(m => _dealt.GetValueOrDefault(m.Kind) < mostOfAKind).ToList();
        if (open.Count == 0) return default;
        double pick = rng.NextDouble() * open.Sum(m => m.Weight);
        var kind = open[^1].Kind;
        foreach (var m in open)
        {
            pick -= m.Weight;
            if (pick < 0) { kind = m.Kind; break; }
        }
        _dealt[kind] = _dealt.GetValueOrDefault(kind) + 1;
        return kind;
    }
}
