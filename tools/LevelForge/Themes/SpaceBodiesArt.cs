/*
 * Paints planets, moons, rocks and a comet onto the canvas behind Gfx. GasGiant, RingPlanet,
 * RockPlanet and BluePlanet share one path: fill a ball, paint surface detail clipped to it, then
 * call Shade, which has to follow the detail so that the shadow falls over it. Moon and Asteroid
 * do their own lighting, and Comet is drawn at fixed coordinates with its own gradient and glow.
 * Where a seed is taken, one Rng feeds the random choices in order, so adding or moving a draw
 * shifts those after it.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Planets, moons, asteroids and comets, centred on the local origin and lit from the right (mirror the canvas to light them from the left).</summary>
public static class SpaceBodiesArt
{
    private static readonly SKColor Night = new(6, 6, 22);

    /// <summary>Day side bright, night side dark, a thin bright rim on the lit limb.</summary>
    private static void Shade(Gfx g, SKPath ball, float r, float strength = 0.85f)
    {
        // The light is centred at (0.45r, 0.35r), and its white fades out 0.84r from there (0.42
        // of the 2r gradient). Darkness then grows with distance: the far limb is about 1.57r
        // away, 0.785 of the gradient, which gives roughly 0.54 opacity at the default strength.
        // The disc is slightly larger than the ball, so the clip alone sets the edge.
        g.Clipped(ball, () =>
        {
            using var disc = Shapes.Circle(0, 0, r * 1.05f);
            g.Radial(disc, r * 0.45f, r * 0.35f, r * 2.0f, [Col.A(SKColors.White, 0.3f), Col.A(SKColors.White, 0), Col.A(Night, strength)], [0, 0.42f, 1]);
        });
        g.Stroke(ball, Col.A(Night, 0.6f), Gfx.Line);
    }

    /// <summary>A banded gas giant; with a storm, a great oval eye sits in its southern bands.</summary>
    public static void GasGiant(Gfx g, SKColor colour, SKColor second, float r, bool storm, ulong seed)
    {
        var rng = new Rng(seed);
        g.Glow(0, 0, r * 1.25f, Col.Light(colour, 0.3f), 0.3f);
        using var ball = Shapes.Circle(0, 0, r);
        g.Fill(ball, colour);
        g.Clipped(ball, () =>
        {
            // Nine bands split the height 2r evenly, with centres from -0.89r through 0 to 0.89r.
            // They lie 0.22r apart and are at most 0.16r thick, so the base colour shows between
            // them.
            for (int i = 0; i < 9; i++)
            {
                float y = -r + (i + 0.5f) * r * 2 / 9;
                using var band = new SKPathBuilder();
                band.MoveTo(-r * 1.1f, y);
                // Steps of 0.25r from -1.1r take nine curves and end at 1.15r, so both ends of the
                // band lie outside the ball. Only the control points wobble; the joints stay on y.
                for (float x = -r * 1.1f; x < r * 1.1f; x += r * 0.25f)
                    band.QuadTo(x + r * 0.12f, y + rng.Range(-0.04f, 0.04f) * r, x + r * 0.25f, y);
                g.Stroke(band, i % 2 == 0 ? second : Col.Light(colour, 0.2f), r * rng.Range(0.1f, 0.16f));
            }
            if (storm)
            {
                using var eye = Shapes.Ellipse(-r * 0.15f, -r * 0.3f, r * 0.46f, r * 0.28f);
                g.Fill(eye, Col.Hex("#C8412F"));
                g.Stroke(eye, Col.Hex("#F6E0C0"), r * 0.06f);
                using var inner = Shapes.Ellipse(-r * 0.12f, -r * 0.28f, r * 0.22f, r * 0.12f);
                g.Fill(inner, Col.Hex("#E8734F"));
            }
        });
        Shade(g, ball, r);
    }

    /// <summary>A planet circled by rings tilted about its middle; without them it is a bare ball.</summary>
    public static void RingPlanet(Gfx g, SKColor colour, SKColor ringColour, float r, bool ringed)
    {
        // Called once before the ball is painted and once after it, so the far half of the rings
        // is hidden behind the ball and the near half crosses it. Save and Restore keep the tilt
        // and squash off the ball.
        void Rings(bool back)
        {
            g.Canvas.Save();
            g.Canvas.RotateRadians(0.35f);
            g.Canvas.Scale(1, 0.3f);
            // The clip is set after the rotation and squash, so it cuts along the rings' own long
            // axis. The widest ring reaches 1.89r plus half its 0.2r stroke, 1.99r, well inside
            // the 3r limit.
            g.Canvas.ClipRect(back ? new SKRect(-r * 3, 0, r * 3, r * 3) : new SKRect(-r * 3, -r * 3, r * 3, 0));
            for (int i = 0; i < 3; i++)
            {
                using var ring = Shapes.Circle(0, 0, r * (1.45f + i * 0.22f));
                g.Stroke(ring, Col.Dark(ringColour, 0.3f), r * 0.2f);
                g.Stroke(ring, i == 1 ? Col.Light(ringColour, 0.25f) : ringColour, r * 0.15f);
            }
            g.Canvas.Restore();
        }
        if (ringed) Rings(back: true);
        using var ball = Shapes.Circle(0, 0, r);
        g.Fill(ball, colour);
        g.Clipped(ball, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                using var band = Shapes.Rect(-r, -r * 0.8f + i * r * 0.4f, r * 2, r * 0.14f);
                g.Fill(band, Col.A(Col.Light(colour, 0.2f), 0.55f));
            }
        });
        Shade(g, ball, r);
        if (ringed) Rings(back: false);
    }

    /// <summary>A rocky planet pocked with craters; with caps, white ice covers both poles.</summary>
    public static void RockPlanet(Gfx g, SKColor colour, float r, bool caps, ulong seed)
    {
        var rng = new Rng(seed);
        using var ball = Shapes.Circle(0, 0, r);
        g.Fill(ball, colour);
        g.Clipped(ball, () =>
        {
            for (int i = 0; i < 9; i++)
            {
                float x = rng.Range(-r, r) * 0.8f, y = rng.Range(-r, r) * 0.6f, cr = r * rng.Range(0.1f, 0.22f);
                using var crater = Shapes.Circle(x, y, cr);
                g.Fill(crater, Col.Dark(colour, 0.2f));
                // The arc runs from 300 to 420 degrees, 60 either side of the +x direction, so the
                // crater's right-hand rim is brightened.
                using var lit = Shapes.Arc(x, y, cr, cr, 300, 120);
                g.Stroke(lit, Col.Light(colour, 0.3f), cr * 0.25f);
            }
            if (caps)
            {
                foreach (float s in new[] { -1f, 1f })
                {
                    using var cap = Shapes.Ellipse(0, s * r * 1.02f, r * 0.95f, r * 0.34f);
                    g.Fill(cap, Col.Hex("#F4F8FF"));
                }
            }
        });
        Shade(g, ball, r);
    }

    /// <summary>An ocean world with continents and clouds; the continents come from the seed.</summary>
    public static void BluePlanet(Gfx g, SKColor ocean, SKColor land, float r, ulong seed)
    {
        var rng = new Rng(seed);
        g.Glow(0, 0, r * 1.2f, Col.Light(ocean, 0.5f), 0.35f);
        using var ball = Shapes.Circle(0, 0, r);
        g.Fill(ball, ocean);
        g.Clipped(ball, () =>
        {
            for (int i = 0; i < 4; i++)
            {
                // Arguments are evaluated left to right, so centre and size are drawn before Blob
                // receives the same rng for its outline. The clouds take what comes after, so they
                // depend on the continents' draws too.
                using var continent = Shapes.Blob(rng.Range(-r, r) * 0.6f, rng.Range(-r, r) * 0.6f, r * rng.Range(0.3f, 0.5f), r * rng.Range(0.2f, 0.38f), 8, 0.35f, rng);
                g.Fill(continent, land);
                g.Stroke(continent, Col.Dark(land, 0.25f), 0.016f);
            }
            for (int i = 0; i < 4; i++)
            {
                using var cloud = Shapes.Ellipse(rng.Range(-r, r) * 0.7f, rng.Range(-r, r) * 0.7f, r * rng.Range(0.25f, 0.45f), r * 0.07f);
                g.Fill(cloud, Col.A(SKColors.White, 0.8f));
            }
        });
        Shade(g, ball, r);
    }

    /// <summary>A grey moon; phase is how much of it lies in shadow (0 full, 1 new).</summary>
    public static void Moon(Gfx g, SKColor colour, float r, float phase, ulong seed)
    {
        var rng = new Rng(seed);
        using var ball = Shapes.Circle(0, 0, r);
        g.Radial(ball, -r * 0.2f, r * 0.2f, r * 1.3f, [Col.Light(colour, 0.3f), colour, Col.Dark(colour, 0.2f)], [0, 0.6f, 1]);
        g.Clipped(ball, () =>
        {
            for (int i = 0; i < 8; i++)
            {
                float x = rng.Range(-r, r) * 0.75f, y = rng.Range(-r, r) * 0.75f, cr = r * rng.Range(0.08f, 0.2f);
                using var crater = Shapes.Circle(x, y, cr);
                g.Fill(crater, Col.Dark(colour, 0.18f));
                g.Stroke(crater, Col.Light(colour, 0.25f), cr * 0.2f);
            }
            // The night side: a disc of shadow slid in from the left.
            using var shadow = Shapes.Circle(-2 * r * (1 - phase), 0, r * 1.04f);
            // The shadow's centre runs from -2r at phase 0 to 0 at phase 1. At 0 it reaches only
            // -0.96r, a sliver on the left limb; at 0.5 its edge is at 0.04r; at 1 it covers the
            // ball. It is painted over the craters so that they darken too.
            g.Blurred(shadow, Col.A(Night, 0.85f), r * 0.04f);
        });
        g.Stroke(ball, Col.A(Night, 0.6f), Gfx.Line);
    }

    /// <summary>A lumpy, cratered asteroid.</summary>
    public static void Asteroid(Gfx g, SKColor colour, float size, ulong seed)
    {
        var rng = new Rng(seed);
        // The half-axes are 0.5 and 0.36 of size, so size is roughly the full width. The outline
        // gets rng before the craters do.
        using var rock = Shapes.Blob(0, 0, size * 0.5f, size * 0.36f, 9, 0.2f, rng);
        g.Shadow(rock, 0.04f, -0.05f, 0.05f, 0.4f, Night);
        g.Fill(rock, colour);
        g.Clipped(rock, () =>
        {
            for (int i = 0; i < 6; i++)
            {
                float x = rng.Range(-size, size) * 0.35f, y = rng.Range(-size, size) * 0.22f, cr = size * rng.Range(0.05f, 0.11f);
                using var crater = Shapes.Ellipse(x, y, cr, cr * 0.8f);
                g.Fill(crater, Col.Dark(colour, 0.25f));
                using var lit = Shapes.Arc(x, y, cr, cr * 0.8f, 200, 140);
                g.Stroke(lit, Col.Light(colour, 0.3f), cr * 0.3f);
            }
            using var disc = Shapes.Circle(0, 0, size * 0.6f);
            g.Radial(disc, size * 0.25f, size * 0.2f, size * 0.9f, [Col.A(SKColors.White, 0.25f), Col.A(SKColors.White, 0), Col.A(Night, 0.7f)], [0, 0.4f, 1]);
        });
        g.Stroke(rock, Col.Ink(colour), Gfx.Line);
    }

    /// <summary>A comet racing to the upper right, its tail streaming behind.</summary>
    public static void Comet(Gfx g, SKColor colour)
    {
        // The comet is laid out along x, head near 0 and tail towards -1.5, then turned 0.45
        // radians. The turn stays on the canvas after the return, so a caller that draws more must
        // save and restore around it.
        g.Canvas.RotateRadians(0.45f);
        using var tail = new SKPathBuilder();
        tail.MoveTo(0.1f, 0.14f);
        tail.CubicTo(-0.5f, 0.24f, -1.0f, 0.22f, -1.5f, 0.05f);
        tail.CubicTo(-1.0f, -0.02f, -0.5f, -0.14f, 0.1f, -0.14f);
        tail.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0.1f, 0), new SKPoint(-1.5f, 0),
            [Col.Light(colour, 0.5f), colour, Col.A(colour, 0.2f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        g.Fill(tail, shader);
        for (int i = 0; i < 3; i++)
        {
            using var streak = Shapes.Line(0, (i - 1) * 0.07f, -1.1f + i * 0.15f, (i - 1) * 0.12f);
            g.Stroke(streak, Col.A(SKColors.White, 0.6f), 0.02f);
        }
        g.Glow(0.05f, 0, 0.35f, Col.Light(colour, 0.6f), 0.7f);
        using var head = Shapes.Circle(0.05f, 0, 0.15f);
        g.Sphere(head, Col.Light(colour, 0.6f), 0.016f);
    }
}
