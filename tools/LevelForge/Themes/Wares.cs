using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>How one thing is drawn in a level: its drawing and, when it has one, the drawing with a part changed.</summary>
public readonly record struct WareArt(Action<Gfx, SKColor> Draw, Action<Gfx, SKColor>? Changed = null);

/// <summary>
/// A kind of small thing that stands on a surface (worktop, shelf, table, floor): how much room it takes
/// (half its width and its height before scaling), the colours it comes in, which changes it allows and
/// how to make one. Things that face a way get a random facing and may be mirrored.
/// </summary>
public sealed record Ware(string Name, float Half, float Height, float Scale, Changes Changes, SKColor[] Colours,
    Func<Rng, WareArt> Make, bool Faces = false)
{
    public float Width(float scale = 1) => Half * 2 * Scale * scale;
    public float Tall(float scale = 1) => Height * Scale * scale;
}

/// <summary>Places wares: one at a spot, or a row of them along a surface.</summary>
public static class WarePlacer
{
    /// <param name="backdrop">what the thing stands in front of: its colour is picked to stand out from it</param>
    public static Prop Place(ThemeKit kit, Rng rng, Ware ware, float x, float y, float depth, Daylight light, float scale = 1f, SKColor? backdrop = null)
    {
        var colours = light.Grade(ware.Colours);
        var main = backdrop is { } b ? InteriorArt.Against(rng, colours, b, 120) : rng.Pick(colours);
        var alt = InteriorArt.Other(rng, colours, main);
        var art = ware.Make(rng.Fork(ware.Name));
        bool flip = ware.Faces && rng.Chance(0.5);
        var changes = ware.Faces ? ware.Changes | Changes.Mirror : ware.Changes;
        var changed = art.Changed is { } c ? InteriorArt.Facing(flip, c) : null;
        return kit.Add(ware.Name, x, y, depth, InteriorArt.Facing(flip, art.Draw), main, alt, changes, ware.Scale * scale,
            grounded: true, changed: changed);
    }

    /// <summary>
    /// Fills a surface from x0 to x1 at height y with wares from the pool (each ware of the pool at most once;
    /// a kind listed twice may stand twice), leaving gaps between them; only wares up to <paramref name="room"/>
    /// tall are used, and kinds the level has not used yet come first. Returns what it placed.
    /// </summary>
    public static List<Prop> Row(ThemeKit kit, Rng rng, IReadOnlyList<Ware> pool, float x0, float x1, float y, float depth,
        float room, Daylight light, float scale = 1f, float spacing = 0.25f, HashSet<string>? used = null, SKColor? backdrop = null)
    {
        var placed = new List<Prop>();
        var deck = pool.Where(w => w.Tall(scale) <= room).ToList();
        rng.Shuffle(deck);
        used ??= [];
        float x = x0 + rng.Range(0.05f, 0.3f);
        foreach (var ware in deck.OrderBy(w => used.Contains(w.Name) ? 1 : 0).ToList())
        {
            float w = ware.Width(scale);
            if (x + w > x1) continue;
            placed.Add(Place(kit, rng, ware, x + w / 2, y, depth + placed.Count * 0.001f, light, scale, backdrop));
            used.Add(ware.Name);
            x += w + spacing * rng.Range(0.6f, 1.6f);
            if (rng.Chance(0.2)) x += rng.Range(0.2f, 0.6f);
        }
        return placed;
    }
}

/// <summary>
/// What one level's household owns: a share of the kinds of small things its theme knows. Every surface of
/// the level draws from it, so a kind turns up in some levels (maybe several times) and not at all in others.
/// </summary>
public sealed class Household
{
    private readonly Rng _rng;
    private readonly HashSet<string> _owned;

    public Household(Rng rng, IEnumerable<Ware> known, float share)
    {
        _rng = rng;
        var names = known.Select(w => w.Name).Distinct().ToList();
        rng.Shuffle(names);
        _owned = names.Take(Math.Max(1, (int)MathF.Round(names.Count * share))).ToHashSet();
    }

    public IReadOnlySet<string> Owned => _owned;

    /// <summary>The wares of the pool the household owns; when it owns fewer than <paramref name="atLeast"/> of the pool's kinds it gets some more of them.</summary>
    public Ware[] Of(IReadOnlyList<Ware> pool, int atLeast = 2)
    {
        var kinds = pool.Select(w => w.Name).Distinct().ToList();
        var missing = kinds.Where(k => !_owned.Contains(k)).ToList();
        _rng.Shuffle(missing);
        foreach (var k in missing.Take(Math.Max(0, Math.Min(atLeast, kinds.Count) - (kinds.Count - missing.Count)))) _owned.Add(k);
        return pool.Where(w => _owned.Contains(w.Name)).ToArray();
    }
}
