using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// Puts things on the ground of a street or park scene: a free spot in a region, the size and painter's
/// depth for that distance, and a pose facing either way. Things stand in rows (the kerb, the shop fronts,
/// a traffic lane): within a row nothing overlaps; across rows a spot that hides nothing is preferred, but
/// one thing may stand in front of another when the row is full.
/// </summary>
public sealed class TownStage(ThemeKit kit, Func<float, float> scaleAt, Func<float, float> depthAt)
{
    private readonly Dictionary<string, List<Box>> _rows = [];

    /// <summary>How far from the centre a thing's box may reach sideways (world units).</summary>
    private const float Edge = 9.62f;

    public ThemeKit Kit { get; } = kit;
    public Rng Rng => Kit.Rng;

    public float ScaleAt(float y) => scaleAt(y);
    public float DepthAt(float y) => depthAt(y);

    private List<Box> Row(string row) => _rows.TryGetValue(row, out var list) ? list : _rows[row] = [];

    /// <summary>The box a thing of this size covers standing at (x, y).</summary>
    public Box Footprint(float x, float y, float w, float h)
    {
        float s = scaleAt(y);
        return new Box(x - w * s / 2, y, x + w * s / 2, y + h * s);
    }

    /// <summary>
    /// A free spot for a w x h thing (before the distance scale) in the region, claimed for the row; null when the row
    /// is full there. Boxes of the rows named in <paramref name="avoid"/> (water, paths) are never overlapped either.
    /// </summary>
    public (float X, float Y)? FindSpot(string row, Box region, float w, float h, float gap = 0.08f, int tries = 48, IReadOnlyList<string>? avoid = null)
    {
        var own = Row(row);
        var blocked = avoid?.Select(Row).ToList() ?? [];
        for (int i = 0; i < tries; i++)
        {
            float x = Rng.Range(region.MinX, region.MaxX), y = Rng.Range(region.MinY, region.MaxY);
            var box = Footprint(x, y, w, h);
            var grown = box.Inflate(gap);
            // Keep clear of the picture's side edges, where a difference could not go.
            if (box.MinX < -Edge || box.MaxX > Edge) continue;
            if (own.Any(o => o.Intersects(grown)) || blocked.Any(b => b.Any(o => o.Intersects(box)))) continue;
            // For the first half of the tries, keep clear of the other rows too.
            if (i < tries / 2 && _rows.Any(r => r.Value != own && r.Value.Any(o => o.Intersects(grown)))) continue;
            own.Add(box);
            return (x, y);
        }
        return null;
    }

    /// <summary>Claims the box for the row without a search (things whose place the layout fixes).</summary>
    public void Claim(string row, float x, float y, float w, float h) => Row(row).Add(Footprint(x, y, w, h));

    /// <summary>Claims a box given in world units (an area such as a pond or a stretch of path).</summary>
    public void Claim(string row, Box box) => Row(row).Add(box);

    public bool IsFree(string row, float x, float y, float w, float h, float gap = 0.05f)
    {
        var grown = Footprint(x, y, w, h).Inflate(gap);
        return !Row(row).Any(o => o.Intersects(grown));
    }

    /// <summary>Something standing on the ground somewhere free in the region (w x h before the distance scale); null when it is full.</summary>
    public Prop? Place(string name, string row, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor main, SKColor alt,
        Changes changes, bool flip = false, float size = 1f, Action<Gfx, SKColor>? changed = null, SKPoint? axis = null, float gap = 0.08f,
        IReadOnlyList<string>? avoid = null)
    {
        var spot = FindSpot(row, region, w * size, h * size, gap, avoid: avoid);
        return spot is { } p ? PlaceAt(name, p.X, p.Y, draw, main, alt, changes, flip, size, changed, axis) : null;
    }

    /// <summary>Something standing at (x, y); the caller has made sure the spot is free.</summary>
    public Prop PlaceAt(string name, float x, float y, Action<Gfx, SKColor> draw, SKColor main, SKColor alt,
        Changes changes, bool flip = false, float size = 1f, Action<Gfx, SKColor>? changed = null, SKPoint? axis = null, float depthBias = 0f) =>
        Kit.Add(name, x, y, depthAt(y) + depthBias, Flip(draw, flip), main, alt, changes, scaleAt(y) * size, grounded: true, axis: axis,
            changed: changed is null ? null : Flip(changed, flip));

    public static Action<Gfx, SKColor> Flip(Action<Gfx, SKColor> draw, bool flip) => flip ? (g, c) =>
    {
        g.Canvas.Scale(-1, 1);
        draw(g, c);
    }
    : draw;

    /// <summary>A colour from the list that differs clearly from the given one (for a recolouring).</summary>
    public static SKColor Other(Rng rng, IReadOnlyList<SKColor> colours, SKColor not) =>
        rng.Pick(colours.Where(c => Col.Distance(c, not) > 220).DefaultIfEmpty(Col.Contrast(not, rng)).ToList());

    public static SKPoint Norm(float x, float y)
    {
        float l = MathF.Sqrt(x * x + y * y);
        return new SKPoint(x / l, y / l);
    }
}
