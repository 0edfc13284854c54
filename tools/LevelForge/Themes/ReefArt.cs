using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Drawing routines for the coral reef; each draws around its local origin (usually where it sits), y up.</summary>
public static class ReefArt
{
    /// <summary>Fish facing right, centred. Shape 0 oval, 1 tall (angelfish), 2 long, 3 round (puffer).</summary>
    public static void Fish(Gfx g, SKColor body, SKColor fins, int shape, int stripes)
    {
        float len = shape == 2 ? 0.62f : shape == 3 ? 0.4f : 0.48f;
        float hgt = shape switch { 1 => 0.34f, 2 => 0.14f, 3 => 0.3f, _ => 0.22f };
        // Tail.
        using var tail = Shapes.Poly(-len * 0.75f, 0, -len - 0.16f, hgt * 0.75f + 0.04f, -len - 0.1f, 0, -len - 0.16f, -hgt * 0.75f - 0.04f);
        g.Body(tail, fins, 0.25f, 0.2f, 0.016f);
        if (shape == 1)
        {
            using var top = Shapes.Poly(-len * 0.2f, hgt * 0.8f, -len * 0.5f, hgt * 2.1f, len * 0.15f, hgt * 0.9f);
            g.Body(top, fins, 0.25f, 0.2f, 0.016f);
            using var bottom = Shapes.Poly(-len * 0.2f, -hgt * 0.8f, -len * 0.5f, -hgt * 2.1f, len * 0.15f, -hgt * 0.9f);
            g.Body(bottom, fins, 0.25f, 0.2f, 0.016f);
        }
        else
        {
            using var dorsal = Shapes.Poly(-len * 0.4f, hgt * 0.8f, -len * 0.1f, hgt * 1.5f, len * 0.25f, hgt * 0.85f);
            g.Body(dorsal, fins, 0.25f, 0.2f, 0.016f);
        }
        using var b = new SKPathBuilder();
        b.MoveTo(len, 0);
        b.CubicTo(len * 0.8f, hgt * 1.35f, -len * 0.7f, hgt * 1.3f, -len * 0.8f, 0);
        b.CubicTo(-len * 0.7f, -hgt * 1.3f, len * 0.8f, -hgt * 1.35f, len, 0);
        b.Close();
        using var path = b.Detach();
        g.Body(path, body, 0.35f, 0.25f);
        g.Clipped(path, () =>
        {
            for (int i = 0; i < stripes; i++)
            {
                float x = len * 0.45f - i * len * 0.5f;
                using var stripe = Shapes.Ellipse(x, 0, len * 0.08f, hgt * 1.3f);
                g.Fill(stripe, Col.A(SKColors.White, 0.85f));
                g.Stroke(stripe, Col.A(Col.Ink(body), 0.8f), 0.014f);
            }
            if (shape == 3)
            {
                for (int i = 0; i < 9; i++)
                {
                    float x = -len * 0.5f + (i % 3) * len * 0.35f, y = -hgt * 0.5f + (i / 3) * hgt * 0.45f;
                    using var spot = Shapes.Circle(x, y, 0.025f);
                    g.Fill(spot, Col.A(Col.Dark(body, 0.4f), 0.7f));
                }
            }
            using var belly = Shapes.Ellipse(0, -hgt * 0.7f, len * 0.8f, hgt * 0.4f);
            g.Fill(belly, Col.A(Col.Light(body, 0.5f), 0.35f));
        });
        using var pectoral = Shapes.Leaf(len * 0.2f, -hgt * 0.1f, len * 0.35f, hgt * 0.22f, MathF.PI * 1.15f);
        g.Body(pectoral, Col.Light(fins, 0.1f), 0.25f, 0.2f, 0.012f);
        using var eye = Shapes.Circle(len * 0.58f, hgt * 0.25f, 0.05f);
        g.Fill(eye, SKColors.White);
        g.Stroke(eye, Col.Ink(body), 0.01f);
        using var pupil = Shapes.Circle(len * 0.6f, hgt * 0.25f, 0.028f);
        g.Fill(pupil, new SKColor(20, 20, 30));
        g.Gloss(len * 0.57f, hgt * 0.29f, 0.01f, 0.01f, 0.9f);
        using var mouth = Shapes.Arc(len * 0.93f, -hgt * 0.15f, 0.05f, 0.03f, 150, 80);
        g.Stroke(mouth, Col.Ink(body), 0.012f);
    }

    /// <summary>Branching coral growing up from y = 0.</summary>
    public static void BranchCoral(Gfx g, SKColor colour, float height, Rng rng)
    {
        var ink = Col.Ink(colour);
        void Branch(float x, float y, float angle, float len, float width, int depth)
        {
            float x1 = x + MathF.Cos(angle) * len, y1 = y + MathF.Sin(angle) * len;
            using var seg = new SKPathBuilder();
            seg.MoveTo(x, y);
            seg.QuadTo(x + MathF.Cos(angle + 0.2f) * len * 0.5f, y + MathF.Sin(angle + 0.2f) * len * 0.5f, x1, y1);
            g.Stroke(seg, ink, width + 0.03f);
            g.Stroke(seg, colour, width);
            if (depth == 0 || len < 0.12f)
            {
                using var tip = Shapes.Circle(x1, y1, width * 0.75f);
                g.Sphere(tip, Col.Light(colour, 0.25f), 0.012f);
                return;
            }
            int kids = rng.Chance(0.7) ? 2 : 3;
            for (int k = 0; k < kids; k++)
            {
                float a = angle + (k - (kids - 1) / 2f) * rng.Range(0.35f, 0.6f);
                Branch(x1, y1, a, len * rng.Range(0.6f, 0.8f), width * 0.78f, depth - 1);
            }
        }
        g.GroundShadow(0, 0.02f, height * 0.35f, 0.06f, 0.3f);
        Branch(0, 0, MathF.PI / 2 + rng.Range(-0.15f, 0.15f), height * 0.35f, 0.12f, 3);
    }

    public static void BrainCoral(Gfx g, SKColor colour, float w, Rng rng)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.08f, 0.35f);
        using var dome = new SKPathBuilder();
        dome.MoveTo(-w / 2, 0);
        dome.CubicTo(-w / 2, w * 0.75f, w / 2, w * 0.75f, w / 2, 0);
        dome.Close();
        using var path = dome.Detach();
        g.Sphere(path, colour);
        g.Clipped(path, () =>
        {
            for (int i = 0; i < 9; i++)
            {
                using var groove = new SKPathBuilder();
                float y = w * 0.06f + i * w * 0.06f;
                groove.MoveTo(-w / 2, y);
                for (float x = -w / 2; x < w / 2; x += 0.08f)
                    groove.QuadTo(x + 0.04f, y + rng.Range(-0.05f, 0.05f), x + 0.08f, y);
                g.Stroke(groove, Col.A(Col.Ink(colour), 0.5f), 0.02f);
            }
        });
    }

    public static void FanCoral(Gfx g, SKColor colour, float size)
    {
        g.GroundShadow(0, 0.02f, size * 0.25f, 0.05f, 0.3f);
        using var fan = new SKPathBuilder();
        fan.MoveTo(0, 0);
        fan.CubicTo(-size * 0.9f, size * 0.5f, -size * 0.6f, size * 1.1f, 0, size);
        fan.CubicTo(size * 0.6f, size * 1.1f, size * 0.9f, size * 0.5f, 0, 0);
        fan.Close();
        using var path = fan.Detach();
        g.Fill(path, Col.A(colour, 0.55f));
        g.Clipped(path, () =>
        {
            for (int i = 0; i < 13; i++)
            {
                float a = MathF.PI * (0.15f + 0.7f * i / 12);
                using var rib = new SKPathBuilder();
                rib.MoveTo(0, 0);
                rib.QuadTo(MathF.Cos(a) * size * 0.4f, MathF.Sin(a) * size * 0.5f, MathF.Cos(a) * size * 1.2f, MathF.Sin(a) * size * 1.2f);
                g.Stroke(rib, colour, 0.03f);
            }
            for (int ring = 1; ring < 6; ring++)
            {
                using var arc = Shapes.Arc(0, 0, size * ring * 0.19f, size * ring * 0.19f, 20, 140);
                g.Stroke(arc, Col.Dark(colour, 0.1f), 0.015f);
            }
        });
        g.Stroke(path, Col.Ink(colour), Gfx.Line);
        g.Line2(0, 0, 0, size * 0.25f, Col.Dark(colour, 0.3f), 0.06f);
    }

    public static void TubeCoral(Gfx g, SKColor colour, Rng rng)
    {
        g.GroundShadow(0, 0.02f, 0.4f, 0.06f, 0.3f);
        int n = rng.Int(4, 7);
        for (int i = 0; i < n; i++)
        {
            float x = (i - (n - 1) / 2f) * 0.13f + rng.Range(-0.03f, 0.03f);
            float h = rng.Range(0.35f, 0.85f);
            float lean = (x) * 0.35f;
            using var tube = Shapes.Poly(x - 0.06f, 0, x + 0.06f, 0, x + lean + 0.075f, h, x + lean - 0.075f, h);
            g.Body(tube, Col.Mix(colour, Col.Light(colour, 0.3f), rng.Range(0, 1)), 0.3f, 0.25f, 0.016f);
            using var mouth = Shapes.Ellipse(x + lean, h, 0.075f, 0.03f);
            g.Fill(mouth, Col.Dark(colour, 0.45f));
            g.Stroke(mouth, Col.Ink(colour), 0.012f);
        }
    }

    /// <summary>Seaweed strands swaying up from y = 0.</summary>
    public static void Kelp(Gfx g, SKColor colour, float height, float sway, Rng rng)
    {
        int strands = rng.Int(2, 4);
        for (int i = 0; i < strands; i++)
        {
            float x0 = (i - (strands - 1) / 2f) * 0.2f;
            float h = height * rng.Range(0.7f, 1f);
            float phase = rng.Range(0, MathF.Tau);
            var left = new List<SKPoint>();
            var right = new List<SKPoint>();
            for (int k = 0; k <= 12; k++)
            {
                float t = k / 12f;
                float x = x0 + MathF.Sin(t * 5 + phase) * 0.12f * t + sway * t * t;
                float w = 0.09f * (1 - t * 0.6f) + 0.02f;
                left.Add(new SKPoint(x - w, t * h));
                right.Add(new SKPoint(x + w, t * h));
            }
            right.Reverse();
            using var strand = Shapes.Smooth([.. left, .. right], true, 0.7f);
            var c = Col.Mix(colour, Col.Light(colour, 0.2f), i / (float)strands);
            g.Body(strand, c, 0.2f, 0.2f, 0.016f);
            g.Clipped(strand, () =>
            {
                for (int k = 1; k < 12; k += 2)
                {
                    var p = left[k];
                    g.Line2(p.X, p.Y, p.X + 0.1f, p.Y + 0.06f, Col.A(Col.Light(colour, 0.5f), 0.5f), 0.015f);
                }
            });
        }
    }

    public static void Anemone(Gfx g, SKColor colour, Rng rng)
    {
        g.GroundShadow(0, 0.02f, 0.4f, 0.06f, 0.3f);
        var tentacle = Col.Light(colour, 0.2f);
        int n = 15;
        for (int i = 0; i < n; i++)
        {
            float a = MathF.PI * (0.1f + 0.8f * i / (n - 1));
            float len = rng.Range(0.35f, 0.5f);
            float sway = rng.Range(-0.12f, 0.12f);
            using var t = new SKPathBuilder();
            t.MoveTo(MathF.Cos(a) * 0.15f, 0.3f);
            t.QuadTo(MathF.Cos(a) * len * 0.8f + sway, 0.3f + MathF.Sin(a) * len * 0.5f, MathF.Cos(a) * len + sway * 2, 0.3f + MathF.Sin(a) * len);
            g.Stroke(t, Col.Ink(colour), 0.07f);
            g.Stroke(t, tentacle, 0.05f);
            using var tip = Shapes.Circle(MathF.Cos(a) * len + sway * 2, 0.3f + MathF.Sin(a) * len, 0.035f);
            g.Fill(tip, Col.Light(colour, 0.55f));
        }
        using var column = Shapes.Poly(-0.2f, 0, 0.2f, 0, 0.16f, 0.34f, -0.16f, 0.34f);
        g.Body(column, Col.Dark(colour, 0.2f), 0.2f, 0.2f);
    }

    public static void Starfish(Gfx g, SKColor colour, float rotation)
    {
        using var star = Shapes.Star(0, 0, 0.3f, 0.12f, 5, rotation);
        g.Shadow(star, 0.03f, -0.04f, 0.04f, 0.3f);
        g.Body(star, colour, 0.35f, 0.25f);
        for (int i = 0; i < 5; i++)
        {
            float a = rotation + MathF.PI / 2 + i * MathF.Tau / 5;
            for (int k = 1; k <= 3; k++)
            {
                using var dot = Shapes.Circle(MathF.Cos(a) * k * 0.07f, MathF.Sin(a) * k * 0.07f, 0.018f);
                g.Fill(dot, Col.Light(colour, 0.55f));
            }
        }
    }

    /// <summary>A scallop shell on y = 0.</summary>
    public static void Shell(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.01f, 0.26f, 0.04f, 0.3f);
        using var fan = new SKPathBuilder();
        fan.MoveTo(-0.06f, 0.02f);
        fan.CubicTo(-0.4f, 0.12f, -0.3f, 0.46f, 0, 0.46f);
        fan.CubicTo(0.3f, 0.46f, 0.4f, 0.12f, 0.06f, 0.02f);
        fan.Close();
        g.Body(fan, colour, 0.35f, 0.25f);
        for (int i = 0; i < 7; i++)
        {
            float a = MathF.PI * (0.2f + 0.6f * i / 6);
            g.Line2(0, 0.04f, MathF.Cos(a) * 0.4f, 0.04f + MathF.Sin(a) * 0.4f, Col.A(Col.Ink(colour), 0.45f), 0.014f);
        }
        using var hinge = Shapes.Poly(-0.1f, 0, 0.1f, 0, 0.06f, 0.07f, -0.06f, 0.07f);
        g.Body(hinge, Col.Dark(colour, 0.1f), outline: 0.012f);
    }

    /// <summary>A spiral conch lying on y = 0, opening to the right.</summary>
    public static void Conch(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.04f, 0.3f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.36f, 0.16f);
        body.CubicTo(-0.2f, 0.4f, 0.2f, 0.36f, 0.32f, 0.2f);
        body.CubicTo(0.38f, 0.08f, 0.2f, 0.0f, 0, 0.02f);
        body.CubicTo(-0.2f, 0.04f, -0.3f, 0.08f, -0.36f, 0.16f);
        body.Close();
        g.Body(body, colour, 0.35f, 0.25f);
        for (int i = 0; i < 4; i++)
        {
            using var whorl = Shapes.Arc(-0.2f + i * 0.11f, 0.2f, 0.08f, 0.12f, 60, 160);
            g.Stroke(whorl, Col.A(Col.Ink(colour), 0.5f), 0.015f);
        }
        using var lip = Shapes.Ellipse(0.22f, 0.14f, 0.1f, 0.08f);
        g.Body(lip, Col.Hex("#F7B7A3"), 0.3f, 0.2f, 0.012f);
    }

    public static void Urchin(Gfx g, SKColor colour)
    {
        g.GroundShadow(0, 0.01f, 0.25f, 0.04f, 0.3f);
        for (int i = 0; i < 24; i++)
        {
            float a = MathF.PI * (0.02f + 0.96f * i / 23);
            g.Line2(MathF.Cos(a) * 0.12f, 0.14f + MathF.Sin(a) * 0.1f, MathF.Cos(a) * 0.36f, 0.14f + MathF.Sin(a) * 0.34f, Col.Dark(colour, 0.2f), 0.018f);
        }
        using var ball = Shapes.Ellipse(0, 0.14f, 0.18f, 0.14f);
        g.Sphere(ball, colour);
    }

    /// <summary>Crab on y = 0; the right claw is the big one.</summary>
    public static void Crab(Gfx g, SKColor shell)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        var ink = Col.Ink(shell);
        foreach (float s in new[] { -1f, 1f })
        {
            for (int i = 0; i < 3; i++)
            {
                using var leg = Shapes.Line(s * 0.15f, 0.14f - i * 0.02f, s * (0.3f + i * 0.04f), 0.2f - i * 0.03f, s * (0.36f + i * 0.05f), 0.0f);
                g.Stroke(leg, ink, 0.05f);
                g.Stroke(leg, shell, 0.032f);
            }
        }
        foreach (float s in new[] { -1f, 1f })
        {
            float big = s > 0 ? 1.35f : 1f;
            using var arm = Shapes.Line(s * 0.16f, 0.2f, s * 0.3f, 0.34f);
            g.Stroke(arm, ink, 0.06f);
            g.Stroke(arm, shell, 0.04f);
            using var claw = new SKPathBuilder();
            float cx = s * (0.32f + 0.04f * big), cy = 0.4f;
            claw.MoveTo(cx, cy - 0.06f * big);
            claw.CubicTo(cx + s * 0.14f * big, cy - 0.04f * big, cx + s * 0.16f * big, cy + 0.12f * big, cx + s * 0.04f * big, cy + 0.14f * big);
            claw.LineTo(cx + s * 0.02f * big, cy + 0.05f * big);
            claw.LineTo(cx - s * 0.04f * big, cy + 0.1f * big);
            claw.CubicTo(cx - s * 0.08f * big, cy + 0.04f * big, cx - s * 0.06f * big, cy - 0.06f * big, cx, cy - 0.06f * big);
            claw.Close();
            g.Body(claw, shell, 0.3f, 0.2f, 0.016f);
        }
        using var body = Shapes.Ellipse(0, 0.18f, 0.22f, 0.13f);
        g.Body(body, shell, 0.35f, 0.25f);
        foreach (float s in new[] { -1f, 1f })
        {
            g.Line2(s * 0.06f, 0.28f, s * 0.08f, 0.38f, ink, 0.02f);
            using var eye = Shapes.Circle(s * 0.08f, 0.4f, 0.035f);
            g.Fill(eye, SKColors.White);
            g.Stroke(eye, ink, 0.01f);
            using var pupil = Shapes.Circle(s * 0.085f, 0.405f, 0.017f);
            g.Fill(pupil, new SKColor(20, 20, 20));
        }
    }

    public static void Jellyfish(Gfx g, SKColor colour, Rng rng)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = -0.2f + i * 0.1f;
            using var t = new SKPathBuilder();
            t.MoveTo(x, 0);
            float ph = rng.Range(0, 3);
            t.CubicTo(x + 0.08f * MathF.Sin(ph), -0.2f, x - 0.08f * MathF.Cos(ph), -0.4f, x + 0.05f * MathF.Sin(ph * 2), -0.62f);
            g.Stroke(t, Col.A(Col.Light(colour, 0.3f), 0.8f), 0.022f);
        }
        using var bell = new SKPathBuilder();
        bell.MoveTo(-0.3f, 0);
        bell.CubicTo(-0.32f, 0.42f, 0.32f, 0.42f, 0.3f, 0);
        for (int i = 0; i < 5; i++)
        {
            float x = 0.3f - (i + 1) * 0.12f;
            bell.QuadTo(x + 0.06f, -0.06f, x, 0);
        }
        bell.Close();
        using var path = bell.Detach();
        g.Glow(0, 0.12f, 0.5f, colour, 0.25f);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(-0.08f, 0.22f), 0.4f,
            [Col.A(Col.Light(colour, 0.7f), 0.95f), Col.A(colour, 0.75f), Col.A(Col.Dark(colour, 0.2f), 0.7f)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        g.Fill(path, shader);
        g.Stroke(path, Col.A(Col.Ink(colour), 0.7f), 0.016f);
        g.Gloss(-0.1f, 0.2f, 0.06f, 0.04f, 0.6f);
    }

    public static void Turtle(Gfx g, SKColor shell)
    {
        var skin = Col.Hex("#8DB36B");
        foreach (var (x, y, a) in new[] { (0.22f, -0.08f, -0.6f), (-0.22f, -0.08f, -2.4f), (0.2f, 0.12f, 0.5f), (-0.24f, 0.1f, 2.7f) })
        {
            using var flipper = Shapes.Leaf(x, y, 0.3f, 0.08f, a);
            g.Body(flipper, skin, 0.25f, 0.2f, 0.016f);
        }
        using var head = Shapes.Ellipse(0.4f, 0.04f, 0.12f, 0.09f);
        g.Body(head, skin, 0.25f, 0.2f);
        using var eye = Shapes.Circle(0.45f, 0.07f, 0.02f);
        g.Fill(eye, new SKColor(20, 20, 20));
        using var body = Shapes.Ellipse(0, 0.02f, 0.34f, 0.2f);
        g.Sphere(body, shell);
        g.Clipped(body, () =>
        {
            for (int i = -1; i <= 1; i++)
            {
                using var plate = Shapes.Poly(i * 0.18f - 0.08f, 0.02f, i * 0.18f, 0.12f, i * 0.18f + 0.08f, 0.02f, i * 0.18f, -0.08f);
                g.Stroke(plate, Col.A(Col.Ink(shell), 0.6f), 0.018f);
            }
        });
    }

    public static void Octopus(Gfx g, SKColor colour)
    {
        var ink = Col.Ink(colour);
        for (int i = 0; i < 6; i++)
        {
            float s = i < 3 ? -1 : 1;
            float k = i % 3;
            using var arm = new SKPathBuilder();
            arm.MoveTo(s * (0.05f + k * 0.06f), 0.12f);
            arm.CubicTo(s * (0.2f + k * 0.12f), 0.0f, s * (0.3f + k * 0.14f), 0.12f, s * (0.26f + k * 0.15f), 0.24f + k * 0.03f);
            g.Stroke(arm, ink, 0.08f);
            g.Stroke(arm, colour, 0.06f);
        }
        using var head = new SKPathBuilder();
        head.MoveTo(-0.2f, 0.12f);
        head.CubicTo(-0.28f, 0.62f, 0.28f, 0.62f, 0.2f, 0.12f);
        head.Close();
        g.Body(head, colour, 0.35f, 0.2f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var eye = Shapes.Ellipse(s * 0.08f, 0.24f, 0.045f, 0.05f);
            g.Fill(eye, SKColors.White);
            using var pupil = Shapes.Ellipse(s * 0.085f, 0.235f, 0.02f, 0.03f);
            g.Fill(pupil, new SKColor(20, 20, 20));
        }
        for (int i = 0; i < 4; i++)
        {
            using var spot = Shapes.Circle(-0.08f + i * 0.06f, 0.42f - (i % 2) * 0.06f, 0.022f);
            g.Fill(spot, Col.A(Col.Light(colour, 0.5f), 0.7f));
        }
    }

    /// <summary>Seahorse, origin at the curl of its tail, facing right.</summary>
    public static void Seahorse(Gfx g, SKColor colour)
    {
        var ink = Col.Ink(colour);
        using var tail = new SKPathBuilder();
        tail.MoveTo(0, 0.32f);
        tail.CubicTo(-0.05f, 0.1f, 0.12f, -0.02f, 0.14f, 0.08f);
        tail.CubicTo(0.15f, 0.16f, 0.06f, 0.16f, 0.07f, 0.1f);
        g.Stroke(tail, ink, 0.07f);
        g.Stroke(tail, colour, 0.05f);
        using var body = new SKPathBuilder();
        body.MoveTo(0.02f, 0.3f);
        body.CubicTo(-0.12f, 0.44f, -0.06f, 0.72f, 0.06f, 0.76f);
        body.CubicTo(0.14f, 0.7f, 0.16f, 0.5f, 0.08f, 0.3f);
        body.Close();
        g.Body(body, colour, 0.35f, 0.2f);
        using var head = Shapes.Ellipse(0.1f, 0.8f, 0.08f, 0.07f);
        g.Body(head, colour, 0.3f, 0.2f);
        using var snout = Shapes.RRect(0.14f, 0.76f, 0.14f, 0.05f, 0.02f);
        g.Body(snout, colour, 0.3f, 0.2f, 0.014f);
        using var fin = Shapes.Leaf(-0.06f, 0.52f, 0.12f, 0.05f, MathF.PI * 0.9f);
        g.Body(fin, Col.Light(colour, 0.3f), outline: 0.012f);
        using var eye = Shapes.Circle(0.11f, 0.82f, 0.02f);
        g.Fill(eye, new SKColor(20, 20, 20));
        for (int i = 0; i < 5; i++) g.Line2(-0.02f + i * 0.01f, 0.38f + i * 0.08f, 0.1f, 0.36f + i * 0.08f, Col.A(ink, 0.5f), 0.012f);
    }

    public static void Chest(Gfx g, SKColor wood)
    {
        g.GroundShadow(0, 0.02f, 0.55f, 0.06f, 0.35f);
        using var lid = Shapes.Poly(-0.46f, 0.44f, 0.46f, 0.44f, 0.52f, 0.86f, -0.4f, 0.86f);
        g.Body(lid, Col.Dark(wood, 0.15f));
        using var lidInside = Shapes.Poly(-0.4f, 0.48f, 0.42f, 0.48f, 0.46f, 0.8f, -0.36f, 0.8f);
        g.Fill(lidInside, Col.Dark(wood, 0.45f));
        for (int i = 0; i < 9; i++)
        {
            using var coin = Shapes.Ellipse(-0.34f + i * 0.085f, 0.46f + (i % 3) * 0.03f, 0.06f, 0.035f);
            g.Body(coin, Col.Hex("#F2C94C"), 0.4f, 0.2f, 0.01f);
        }
        g.Glow(0, 0.5f, 0.4f, Col.Hex("#FFE27A"), 0.35f);
        using var box = Shapes.RRect(-0.46f, 0, 0.92f, 0.46f, 0.03f);
        g.Body(box, wood, 0.25f, 0.25f);
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            using var band = Shapes.Rect(x - 0.04f, 0, 0.08f, 0.46f);
            g.Body(band, Col.Hex("#B08D57"), 0.3f, 0.2f, 0.012f);
        }
        using var lockPlate = Shapes.RRect(-0.06f, 0.3f, 0.12f, 0.12f, 0.02f);
        g.Body(lockPlate, Col.Hex("#E2B84C"), outline: 0.012f);
    }

    public static void Anchor(Gfx g, SKColor metal)
    {
        var ink = Col.Ink(metal);
        using var shank = Shapes.Line(0, 0.1f, 0, 1.0f);
        g.Stroke(shank, ink, 0.12f);
        g.Stroke(shank, metal, 0.09f);
        g.Line2(-0.22f, 0.82f, 0.22f, 0.82f, ink, 0.1f);
        g.Line2(-0.22f, 0.82f, 0.22f, 0.82f, metal, 0.07f);
        using var ring = Shapes.Circle(0, 1.08f, 0.08f);
        g.Stroke(ring, ink, 0.06f);
        g.Stroke(ring, metal, 0.035f);
        using var arms = Shapes.Arc(0, 0.42f, 0.38f, 0.34f, 200, 140);
        g.Stroke(arms, ink, 0.12f);
        g.Stroke(arms, metal, 0.09f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var fluke = Shapes.Poly(s * 0.36f, 0.34f, s * 0.46f, 0.32f, s * 0.34f, 0.5f);
            g.Body(fluke, metal, outline: 0.016f);
        }
    }

    public static void Bubbles(Gfx g, Rng rng, float spread)
    {
        for (int i = 0; i < 6; i++)
        {
            float r = rng.Range(0.04f, 0.1f);
            float x = rng.Range(-spread, spread) * 0.4f + MathF.Sin(i) * 0.05f, y = i * spread * 0.35f;
            using var b = Shapes.Circle(x, y, r);
            g.Fill(b, Col.A(Col.Hex("#DFF6FF"), 0.25f));
            g.Stroke(b, Col.A(SKColors.White, 0.8f), 0.012f);
            g.Gloss(x - r * 0.35f, y + r * 0.35f, r * 0.25f, r * 0.2f, 0.9f);
        }
    }

    public static void Rock(Gfx g, SKColor stone, float w, float h, Rng rng, SKColor moss)
    {
        g.GroundShadow(0, 0.02f, w * 0.55f, 0.08f, 0.35f);
        var pts = new List<SKPoint>();
        int n = 9;
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            float a = MathF.PI * t;
            pts.Add(new SKPoint(-MathF.Cos(a) * w / 2 * rng.Range(0.9f, 1.05f), MathF.Sin(a) * h * rng.Range(0.75f, 1.05f)));
        }
        using var b = new SKPathBuilder();
        Shapes.SmoothInto(b, pts, closed: false);
        b.LineTo(-w / 2, 0);
        b.Close();
        using var path = b.Detach();
        g.Body(path, stone, 0.25f, 0.3f);
        g.Clipped(path, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                using var patch = Shapes.Blob(rng.Range(-w * 0.4f, w * 0.4f), rng.Range(h * 0.5f, h), rng.Range(0.1f, 0.25f), rng.Range(0.06f, 0.12f), 6, 0.3f, rng);
                g.Fill(patch, Col.A(moss, 0.8f));
            }
            for (int i = 0; i < 4; i++)
            {
                using var crack = Shapes.Line(rng.Range(-w * 0.3f, w * 0.3f), rng.Range(0.1f, h * 0.6f), rng.Range(-w * 0.3f, w * 0.3f), rng.Range(0.1f, h * 0.6f));
                g.Stroke(crack, Col.A(Col.Ink(stone), 0.35f), 0.015f);
            }
        });
    }
}
