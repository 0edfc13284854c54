using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>One thing to put into a scene: its size at scale 1 (width, and height up from its anchor), its drawing and the changes it allows.</summary>
public sealed record Thing(string Name, float Width, float Height, Action<Gfx, SKColor> Draw, SKColor Main, SKColor Alt, Changes Changes)
{
    /// <summary>The thing with a part or its pattern changed.</summary>
    public Action<Gfx, SKColor>? Changed { get; init; }
    public float Scale { get; init; } = 1f;
    /// <summary>Drawn facing the other way.</summary>
    public bool Flip { get; init; }
    public SKPoint Axis { get; init; } = new(1, 0);
}

/// <summary>A shelf things can stand on: a straight edge from (X0, Y0) to (X1, Y1).</summary>
public readonly record struct Ledge(float X0, float Y0, float X1, float Y1)
{
    public float At(float x) => X1 == X0 ? Y0 : Y0 + (Y1 - Y0) * (x - X0) / (X1 - X0);
    public float Length => X1 - X0;
}

/// <summary>
/// Puts things into a scene through the theme kit: standing on ground or on ledges, with a perspective
/// scale and a painter's order by height, or floating in open space. Every spot is reserved, so no two
/// things cover each other and each stays a possible difference.
/// </summary>
public sealed class Staging(ThemeKit kit, Func<float, float> scaleAt, Func<float, float> depthAt)
{
    public Rng Rng => kit.Rng;

    /// <summary>Stands the thing somewhere in the region (its bottom edge inside it); null when there is no room.</summary>
    public Prop? Stand(Box region, Thing t, float gap = 0.08f)
    {
        if (Within(region, t.Width * t.Scale * scaleAt(region.MinY) / 2, 0) is not { } room) return null;
        var spot = kit.FindSpot(room, t.Width * t.Scale, t.Height * t.Scale, gap: gap, scaleAt: scaleAt);
        return spot is { } p ? Add(t, p.X, p.Y, depthAt(p.Y), scaleAt(p.Y) * t.Scale, grounded: true) : null;
    }

    /// <summary>Stands the thing in the next cell of the spread with room for it, trying a few.</summary>
    public Prop? Stand(Spread spread, Thing t, int cells = 3)
    {
        for (int i = 0; i < cells && !spread.IsEmpty; i++)
            if (Stand(spread.Next(), t) is { } prop) return prop;
        return null;
    }

    /// <summary>Floats the thing in the next cell of the spread with room for it, trying a few.</summary>
    public Prop? Float(Spread spread, Thing t, float depth, float gap = 0.2f, int cells = 3)
    {
        for (int i = 0; i < cells && !spread.IsEmpty; i++)
            if (Float(spread.Next(), t, depth, gap) is { } prop) return prop;
        return null;
    }

    /// <summary>Stands the thing on a free part of the ledge.</summary>
    public Prop? StandOn(Ledge ledge, Thing t, float gap = 0.08f, int tries = 14)
    {
        for (int i = 0; i < tries; i++)
        {
            float s0 = scaleAt((ledge.Y0 + ledge.Y1) / 2) * t.Scale;
            float half = t.Width * s0 / 2;
            if (ledge.Length < 2 * half) return null;
            float x = Rng.Range(ledge.X0 + half, ledge.X1 - half), y = ledge.At(x) - 0.03f;
            float s = scaleAt(y) * t.Scale;
            var box = new Box(x - t.Width * s / 2, y, x + t.Width * s / 2, y + t.Height * s);
            if (!kit.IsFree(box, gap)) continue;
            kit.Reserve(box);
            return Add(t, x, y, depthAt(y), s, grounded: true);
        }
        return null;
    }

    /// <summary>Floats the thing in the region, anchored at its centre; the region bounds its bottom edge.</summary>
    public Prop? Float(Box region, Thing t, float depth, float gap = 0.2f)
    {
        if (Within(region, t.Width * t.Scale / 2, t.Height * t.Scale) is not { } room) return null;
        var spot = kit.FindSpot(room, t.Width * t.Scale, t.Height * t.Scale, gap: gap);
        return spot is { } p ? Add(t, p.X, p.Y + t.Height * t.Scale / 2, depth, t.Scale, grounded: false) : null;
    }

    /// <summary>Puts the thing at a chosen place (centre anchored), if that place is free.</summary>
    public Prop? FloatAt(float x, float y, Thing t, float depth, float gap = 0.1f)
    {
        float w = t.Width * t.Scale, h = t.Height * t.Scale;
        var box = new Box(x - w / 2, y - h / 2, x + w / 2, y + h / 2);
        if (!kit.IsFree(box, gap)) return null;
        kit.Reserve(box);
        return Add(t, x, y, depth, t.Scale, grounded: false);
    }

    /// <summary>Stands the thing at a place the scenery keeps for it (a rocket on its pad).</summary>
    public Prop StandAt(float x, float y, Thing t)
    {
        float s = scaleAt(y) * t.Scale;
        kit.Reserve(new Box(x - t.Width * s / 2, y, x + t.Width * s / 2, y + t.Height * s));
        return Add(t, x, y, depthAt(y), s, grounded: true);
    }

    /// <summary>Fixes the thing at a place on a piece of scenery that already holds that room (a porthole on a hull).</summary>
    public Prop Attach(float x, float y, Thing t, float depth)
    {
        float w = t.Width * t.Scale, h = t.Height * t.Scale;
        kit.Reserve(new Box(x - w / 2, y - h / 2, x + w / 2, y + h / 2));
        return Add(t, x, y, depth, t.Scale, grounded: false);
    }

    /// <summary>The region narrowed so a thing anchored in it stays inside the picture (half its width off each side, its height off the top); null when nothing is left.</summary>
    private static Box? Within(Box region, float halfWidth, float height)
    {
        const float margin = 0.35f;
        float x0 = Math.Max(region.MinX, World.MinX + margin + halfWidth), x1 = Math.Min(region.MaxX, World.MaxX - margin - halfWidth);
        float y1 = Math.Min(region.MaxY, World.MaxY - margin - height);
        return x1 < x0 || y1 < region.MinY ? null : new Box(x0, region.MinY, x1, y1);
    }

    private Prop Add(Thing t, float x, float y, float depth, float scale, bool grounded) =>
        kit.Add(t.Name, x, y, depth, Facing(t.Draw, t.Flip), t.Main, t.Alt, t.Changes, scale, grounded, t.Axis,
            t.Changed is null ? null : Facing(t.Changed, t.Flip));

    private static Action<Gfx, SKColor> Facing(Action<Gfx, SKColor> draw, bool flip) => !flip ? draw : (g, c) =>
    {
        g.Canvas.Scale(-1, 1);
        draw(g, c);
    };

    public static SKPoint Norm(float x, float y)
    {
        float l = MathF.Sqrt(x * x + y * y);
        return new SKPoint(x / l, y / l);
    }

    /// <summary>A colour of the palette far from <paramref name="not"/>, for a recolouring.</summary>
    public static SKColor Other(Rng rng, IReadOnlyList<SKColor> palette, SKColor not) =>
        rng.Pick(palette.Where(c => Col.Distance(c, not) > 220).DefaultIfEmpty(Col.Contrast(not, rng)).ToList());
}
