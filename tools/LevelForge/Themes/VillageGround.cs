using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// The ground of a village picture (summer or winter) in perspective: lower in the picture is nearer,
/// bigger and drawn in front. Standing things find free spots on open ground, where the ground plan says
/// a thing may stand (not in the water, not on the road, not up in the sky).
/// </summary>
internal sealed class VillageGround(ThemeKit kit, Func<float, float, bool> open)
{
    public ThemeKit Kit { get; } = kit;

    /// <summary>Whether a thing may stand with its feet at (x, y).</summary>
    public Func<float, float, bool> Open { get; } = open;

    /// <summary>
    /// Whether a change over this much of a thing (square units at scale 1) shows clearly at the default view
    /// at the given scale: a margin above the fairness floor of 24 x 24 reference pixels.
    /// </summary>
    public static bool Shows(float area, float scale) => area * scale * scale * 54 * 54 >= 720;

    /// <summary>The changes, when the condition holds.</summary>
    public static Changes When(bool condition, Changes changes) => condition ? changes : Changes.None;

    public static float ScaleAt(float y) => Math.Clamp(0.9f - 0.085f * (y + 1), 0.62f, 1.32f);

    public static float DepthAt(float y) => 20 - y;

    /// <summary>
    /// A free spot on open ground inside the region for a thing w x h (at scale 1, standing on its bottom
    /// centre); reserves its box. Null when the region has no room left.
    /// </summary>
    /// <param name="footprint">how much of its height (from the ground up) must be clear: a tall tree may stand in front of a house</param>
    public (float X, float Y, float Scale)? Spot(Box region, float w, float h, float extraScale = 1f, int tries = 40, float gap = 0.08f, float footprint = 1f)
    {
        for (int i = 0; i < tries; i++)
        {
            float x = Kit.Rng.Range(region.MinX, region.MaxX), y = Kit.Rng.Range(region.MinY, region.MaxY);
            float s = ScaleAt(y) * extraScale;
            float half = w * s / 2;
            if (!Open(x, y) || !Open(x - half, y) || !Open(x + half, y)) continue;
            var box = new Box(x - half, y, x + half, y + h * s);
            if (!Kit.IsFree(box with { MaxY = y + h * s * footprint }, gap)) continue;
            Kit.Reserve(box);
            return (x, y, s);
        }
        return null;
    }

    /// <summary>Stands a thing on a free spot of the region, facing left when flipped. Null when there is no room.</summary>
    public Prop? Stand(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor main, SKColor alt,
        Changes changes, bool flip = false, float extraScale = 1f, Action<Gfx, SKColor>? changed = null, SKPoint? axis = null, float footprint = 1f) =>
        Stand(name, region, w, h, draw, main, alt, _ => changes, flip, extraScale, changed, axis, footprint);

    /// <summary>As above; the changes it allows may depend on the scale it ends up at (small things offer fewer).</summary>
    public Prop? Stand(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor main, SKColor alt,
        Func<float, Changes> changesAt, bool flip = false, float extraScale = 1f, Action<Gfx, SKColor>? changed = null, SKPoint? axis = null,
        float footprint = 1f)
    {
        if (Spot(region, w, h, extraScale, footprint: footprint) is not { } p) return null;
        return Kit.Add(name, p.X, p.Y, DepthAt(p.Y), Facing(draw, flip), main, alt, changesAt(p.Scale), p.Scale, grounded: true,
            axis: axis, changed: changed is null ? null : Facing(changed, flip));
    }

    /// <summary>The drawing turned to face left (every drawing faces right).</summary>
    public static Action<Gfx, SKColor> Facing(Action<Gfx, SKColor> draw, bool left) => left
        ? (g, c) =>
        {
            g.Canvas.Scale(-1, 1);
            draw(g, c);
        }
    : draw;

    /// <summary>
    /// A colour of the palette clearly unlike the given one; the palette's most unlike one when none is far,
    /// so a fox or a deer keeps a colour a fox or a deer may have.
    /// </summary>
    public static SKColor Other(Rng rng, IReadOnlyList<SKColor> colours, SKColor not)
    {
        var far = colours.Where(c => Col.Distance(c, not) > 220).ToList();
        if (far.Count > 0) return rng.Pick(far);
        var farthest = colours.OrderByDescending(c => Col.Distance(c, not)).FirstOrDefault(not);
        return Col.Distance(farthest, not) > 160 ? farthest : Col.Contrast(not, rng);
    }

    public static SKPoint Norm(float x, float y)
    {
        float l = MathF.Sqrt(x * x + y * y);
        return new SKPoint(x / l, y / l);
    }
}
