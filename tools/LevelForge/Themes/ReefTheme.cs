using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.ReefArt;

namespace LevelForge.Themes;

/// <summary>A coral reef under water: light rays from the surface, hazy rocks behind, coral, weed and creatures on the sand, fish above.</summary>
public sealed class ReefTheme : ITheme
{
    public string Name => "reef";

    private sealed record Water(SKColor Surface, SKColor Mid, SKColor Deep, SKColor Haze, SKColor Sand, SKColor SandDark);

    private static readonly Water[] Waters =
    [
        new(Col.Hex("#7FE0F0"), Col.Hex("#2A9FCF"), Col.Hex("#0E4C8A"), Col.Hex("#4FA8C8"), Col.Hex("#F1DDA8"), Col.Hex("#C9A86B")),
        new(Col.Hex("#8EF0D8"), Col.Hex("#20A59A"), Col.Hex("#0B4F66"), Col.Hex("#47A89C"), Col.Hex("#EBD9A6"), Col.Hex("#B99A62")),
        new(Col.Hex("#9BC8F5"), Col.Hex("#3A6FC2"), Col.Hex("#1A2A6E"), Col.Hex("#5A7FC0"), Col.Hex("#E2CFA6"), Col.Hex("#AE9368")),
    ];

    private static readonly SKColor[] Corals = [Col.Hex("#FF6F61"), Col.Hex("#FF9F1C"), Col.Hex("#E84A8A"), Col.Hex("#9B5DE5"), Col.Hex("#F15BB5"), Col.Hex("#FEE440"), Col.Hex("#00BBF9"), Col.Hex("#FF8FAB")];
    private static readonly SKColor[] FishColours = [Col.Hex("#FF8C1A"), Col.Hex("#FFD23F"), Col.Hex("#3A86FF"), Col.Hex("#FF006E"), Col.Hex("#8338EC"), Col.Hex("#06D6A0"), Col.Hex("#EF476F"), Col.Hex("#F4F1DE")];
    private static readonly SKColor[] Weeds = [Col.Hex("#3E9A57"), Col.Hex("#6BAA3C"), Col.Hex("#2F7A45"), Col.Hex("#A3B93A")];

    private static SKColor Other(Rng rng, SKColor[] colours, SKColor not) =>
        rng.Pick(colours.Where(c => Col.Distance(c, not) > 220).DefaultIfEmpty(Col.Contrast(not, rng)).ToList());

    private const float SandTop = -2.4f;

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var r = rng.Fork("layout");
        var water = Waters[r.Int(0, Waters.Length)];

        BuildWater(kit, r.Fork("water"), water);
        BuildFloor(kit, r.Fork("floor"), water);
        BuildSwimmers(kit, r.Fork("swimmers"));
        return scene;
    }

    private static float ScaleAt(float y) => Math.Clamp(1.0f + (SandTop - y) * 0.08f, 0.8f, 1.3f);

    private static void BuildWater(ThemeKit kit, Rng rng, Water w)
    {
        var rr = rng.Fork("rays");
        kit.Backdrop("water", 0, g =>
        {
            var lr = new Rng(rr.NextU64());
            using var all = Shapes.Rect(-11, -7, 22, 14);
            g.Vertical(all, 6, -4, [w.Surface, w.Mid, w.Deep], [0, 0.45f, 1]);
            // The surface shimmer and light rays from it.
            for (int i = 0; i < 26; i++)
            {
                float x = lr.Range(-10.5f, 10.5f), y = lr.Range(5.3f, 6.0f);
                using var ripple = Shapes.Arc(x, y, lr.Range(0.3f, 0.8f), 0.06f, 200, 140);
                g.Stroke(ripple, Col.A(SKColors.White, lr.Range(0.25f, 0.5f)), 0.025f);
            }
            for (int i = 0; i < 7; i++)
            {
                float x = lr.Range(-10, 10), width = lr.Range(0.5f, 1.4f), lean = lr.Range(1.5f, 3.5f);
                using var ray = Shapes.Poly(x - width / 2, 6.5f, x + width / 2, 6.5f, x + lean + width, -3, x + lean - width * 0.2f, -3);
                using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 6.5f), new SKPoint(0, -3),
                    [Col.A(SKColors.White, 0.22f), Col.A(SKColors.White, 0)], SKShaderTileMode.Clamp);
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.15f);
                using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = blur };
                g.Canvas.DrawPath(ray, paint);
            }
        });

        // Hazy rocks and weed far behind, fading into the water.
        for (int layer = 0; layer < 2; layer++)
        {
            int l = layer;
            var hr = rng.Fork("far");
            var tone = Col.Mix(Col.Dark(w.Deep, 0.1f), w.Haze, l == 0 ? 0.55f : 0.3f);
            kit.Backdrop("far", 1 + l, g =>
            {
                var lr = new Rng(hr.NextU64());
                using var ridge = VillageArt.Ridge(l == 0 ? 0.4f : -0.8f, l == 0 ? 0.9f : 0.6f, lr, -7, 3);
                g.Vertical(ridge, 1.5f, -3, Col.Light(tone, 0.05f), Col.Dark(tone, 0.05f));
                for (int i = 0; i < 10; i++)
                {
                    float x = lr.Range(-10.5f, 10.5f), h = lr.Range(1.0f, 2.4f);
                    float baseY = (l == 0 ? 0.2f : -1.0f) + lr.Range(-0.3f, 0.2f);
                    using var weed = new SKPathBuilder();
                    weed.MoveTo(x, baseY);
                    weed.CubicTo(x + 0.3f, baseY + h * 0.3f, x - 0.3f, baseY + h * 0.6f, x + 0.1f, baseY + h);
                    g.Stroke(weed, Col.Dark(tone, 0.08f), 0.12f);
                }
                if (l == 0)
                {
                    // A school of small fish in the distance.
                    float sx = lr.Range(-7, 7), sy = lr.Range(1.5f, 3.5f);
                    for (int i = 0; i < 14; i++)
                    {
                        float fx = sx + lr.Range(-1.6f, 1.6f), fy = sy + lr.Range(-0.5f, 0.5f);
                        using var fish = Shapes.Ellipse(fx, fy, 0.09f, 0.035f);
                        g.Fill(fish, Col.A(tone, 0.9f));
                        using var tail = Shapes.Poly(fx - 0.08f, fy, fx - 0.14f, fy + 0.04f, fx - 0.14f, fy - 0.04f);
                        g.Fill(tail, Col.A(tone, 0.9f));
                    }
                }
            });
        }

        if (rng.Chance(0.5))
        {
            float x = rng.Range(-6, 6);
            var tone = Col.Mix(Col.Dark(w.Deep, 0.15f), w.Haze, 0.45f);
            kit.Backdrop("wreck", 1.5f, g =>
            {
                using var hull = Shapes.Poly(x - 2.2f, 0.2f, x + 1.8f, 0.6f, x + 1.5f, -0.4f, x - 1.6f, -0.6f);
                g.Fill(hull, tone);
                g.Line2(x - 0.3f, 0.4f, x - 0.1f, 2.4f, tone, 0.12f);
                g.Line2(x - 0.8f, 1.8f, x + 0.5f, 1.9f, tone, 0.08f);
                for (int i = 0; i < 3; i++)
                {
                    using var port = Shapes.Circle(x - 1.2f + i * 0.9f, 0.0f, 0.1f);
                    g.Fill(port, Col.Dark(tone, 0.2f));
                }
            });
        }
    }

    private static void BuildFloor(ThemeKit kit, Rng rng, Water w)
    {
        var sr = rng.Fork("sand");
        kit.Backdrop("sand", 3, g =>
        {
            var lr = new Rng(sr.NextU64());
            using var sand = VillageArt.Ridge(SandTop, 0.35f, lr, -7, 3);
            g.Vertical(sand, SandTop + 0.4f, -6, w.Sand, w.SandDark);
            g.Clipped(sand, () =>
            {
                for (int i = 0; i < 40; i++)
                {
                    float x = lr.Range(-10.5f, 10.5f), y = lr.Range(-6, SandTop);
                    using var ripple = Shapes.Arc(x, y, lr.Range(0.3f, 0.9f), 0.06f, 200, 140);
                    g.Stroke(ripple, Col.A(Col.Dark(w.SandDark, 0.2f), 0.35f), 0.022f);
                }
                for (int i = 0; i < 60; i++)
                {
                    using var pebble = Shapes.Ellipse(lr.Range(-10.5f, 10.5f), lr.Range(-6, SandTop), lr.Range(0.03f, 0.07f), lr.Range(0.02f, 0.04f));
                    g.Body(pebble, Col.Mix(Col.Hex("#A89A84"), Col.Hex("#E9DCC0"), lr.Range(0, 1)), 0.3f, 0.2f, 0.008f);
                }
                // Caustic light dapples on the sand.
                for (int i = 0; i < 18; i++)
                {
                    using var dapple = Shapes.Blob(lr.Range(-10, 10), lr.Range(-5.5f, SandTop), lr.Range(0.3f, 0.6f), lr.Range(0.08f, 0.15f), 6, 0.3f, lr);
                    g.Stroke(dapple, Col.A(SKColors.White, 0.22f), 0.03f);
                }
            });
        });

        // Big rocks in the back of the sand.
        int rocks = rng.Int(2, 4);
        var stone = Col.Mix(Col.Hex("#7D7A8C"), w.Haze, 0.2f);
        for (int i = 0; i < rocks; i++)
        {
            float rw = rng.Range(2.2f, 3.4f), rh = rng.Range(1.0f, 1.7f);
            var spot = kit.FindSpot(new Box(-9f, SandTop - 0.6f, 9f, SandTop - 0.1f), rw * 0.8f, rh * 0.6f);
            if (spot is not { } p) continue;
            var rr = rng.Fork("rock");
            kit.Add("rock", p.X, p.Y, 20 - p.Y, (g, _) => Rock(g, stone, rw, rh, new Rng(rr.NextU64()), Col.Hex("#5F8A4A")));
        }

        Box floor = new(-9.4f, -5.6f, 9.4f, SandTop - 0.2f);
        void Place(string name, float wdt, float hgt, Action<Gfx, SKColor> draw, SKColor main, SKColor alt, Changes changes, bool flip, float scale, Box? region = null)
        {
            var spot = kit.FindSpot(region ?? floor, wdt * scale, hgt * scale, scaleAt: ScaleAt);
            if (spot is not { } p) return;
            float s = ScaleAt(p.Y) * scale;
            kit.Add(name, p.X, p.Y, 20 - p.Y, flip ? (g, c) => { g.Canvas.Scale(-1, 1); draw(g, c); } : draw, main, alt, changes, s, grounded: true);
        }

        int kelp = rng.Int(3, 6);
        for (int i = 0; i < kelp; i++)
        {
            var c = rng.Pick(Weeds);
            float h = rng.Range(2.2f, 3.4f), sway = rng.Range(-0.4f, 0.4f);
            var kr = rng.Fork("kelp");
            Place("kelp", 0.9f, h, (g, m) => Kelp(g, m, h, sway, new Rng(kr.NextU64())), c, Col.Hex("#C0392B"), Changes.All, false, 1f);
        }
        int corals = rng.Int(8, 13);
        for (int i = 0; i < corals; i++)
        {
            var c = rng.Pick(Corals);
            var alt = Other(rng, Corals, c);
            var cr = rng.Fork("coral");
            switch (rng.Int(0, 4))
            {
                case 0:
                    float h = rng.Range(1.1f, 1.6f);
                    Place("coral", h * 0.8f, h, (g, m) => BranchCoral(g, m, h, new Rng(cr.NextU64())), c, alt, Changes.All, false, 1f);
                    break;
                case 1:
                    float bw = rng.Range(0.9f, 1.3f);
                    Place("braincoral", bw, bw * 0.6f, (g, m) => BrainCoral(g, m, bw, new Rng(cr.NextU64())), c, alt, Changes.Symmetric, false, 1f);
                    break;
                case 2:
                    float fs = rng.Range(0.9f, 1.3f);
                    Place("fancoral", fs * 1.3f, fs * 1.1f, (g, m) => FanCoral(g, m, fs), c, alt, Changes.Symmetric, false, 1f);
                    break;
                default:
                    Place("tubecoral", 0.9f, 0.9f, (g, m) => TubeCoral(g, m, new Rng(cr.NextU64())), c, alt, Changes.All, false, 1.1f);
                    break;
            }
        }
        int anemones = rng.Int(1, 3);
        for (int i = 0; i < anemones; i++)
        {
            var c = rng.Pick(new[] { Col.Hex("#FF8FAB"), Col.Hex("#C77DFF"), Col.Hex("#FFB703") });
            var ar = rng.Fork("anemone");
            Place("anemone", 1.0f, 0.85f, (g, m) => Anemone(g, m, new Rng(ar.NextU64())), c, Other(rng, Corals, c), Changes.All, false, 1.1f);
        }
        int stars = rng.Int(2, 4);
        for (int i = 0; i < stars; i++)
        {
            var c = rng.Pick(new[] { Col.Hex("#FF7F50"), Col.Hex("#E63946"), Col.Hex("#FFB703"), Col.Hex("#9B5DE5") });
            float rot = rng.Range(-0.3f, 0.3f);
            Place("starfish", 0.65f, 0.65f, (g, m) => g.At(0, 0.3f, () => Starfish(g, m, rot)), c, Other(rng, Corals, c), Changes.Symmetric, false, 1.2f);
        }
        int shells = rng.Int(2, 4);
        for (int i = 0; i < shells; i++)
        {
            var c = rng.Pick(new[] { Col.Hex("#F6BD9C"), Col.Hex("#F4E1C1"), Col.Hex("#E9A6A6") });
            if (rng.Chance(0.5)) Place("shell", 0.6f, 0.5f, (g, m) => Shell(g, m), c, Col.Hex("#7FB3D5"), Changes.Symmetric, false, 1.3f);
            else Place("conch", 0.8f, 0.45f, (g, m) => Conch(g, m), c, Col.Hex("#A3C4F3"), Changes.All, rng.Chance(0.5), 1.3f);
        }
        if (rng.Chance(0.7))
            Place("urchin", 0.75f, 0.5f, (g, m) => Urchin(g, m), Col.Hex("#5A3E8A"), Col.Hex("#D62839"), Changes.Symmetric, false, 1.3f);
        int crabs = rng.Int(1, 3);
        for (int i = 0; i < crabs; i++)
            Place("crab", 0.95f, 0.6f, (g, m) => Crab(g, m), Col.Hex("#E4572E"), Col.Hex("#3A86FF"), Changes.All, rng.Chance(0.5), 1.2f);
        if (rng.Chance(0.6))
            Place("chest", 1.1f, 0.95f, (g, m) => Chest(g, m), Col.Hex("#8A5A32"), Col.Hex("#3E6B8A"), Changes.Symmetric, false, 1.1f);
        if (rng.Chance(0.5))
            Place("anchor", 1.0f, 1.2f, (g, m) => Anchor(g, m), Col.Hex("#6C7A89"), Col.Hex("#B5523A"), Changes.Symmetric, false, 1.1f);
        if (rng.Chance(0.6))
        {
            var c = rng.Pick(new[] { Col.Hex("#E76F51"), Col.Hex("#9B5DE5"), Col.Hex("#E84A8A") });
            Place("octopus", 1.0f, 0.6f, (g, m) => Octopus(g, m), c, Other(rng, Corals, c), Changes.Symmetric, false, 1.3f);
        }
    }

    private static void BuildSwimmers(ThemeKit kit, Rng rng)
    {
        var waterBox = new Box(-9.2f, -1.8f, 9.2f, 4.8f);
        int order = 0;
        void Swim(string name, float wdt, float hgt, Action<Gfx, SKColor> draw, SKColor main, SKColor alt, Changes changes, float scale, SKPoint axis)
        {
            var spot = kit.FindSpot(waterBox, wdt * scale, hgt * scale, gap: 0.2f);
            if (spot is not { } p) return;
            kit.Add(name, p.X, p.Y + hgt * scale / 2, 40 + order++ * 0.01f, draw, main, alt, changes, scale, axis: axis);
        }

        int fish = rng.Int(7, 11);
        for (int i = 0; i < fish; i++)
        {
            var body = rng.Pick(FishColours);
            var fins = Col.Mix(body, rng.Pick(FishColours), 0.5f);
            int shape = rng.Int(0, 4), stripes = shape == 2 ? 0 : rng.Int(0, 3);
            bool left = rng.Chance(0.5);
            float s = rng.Range(1.1f, 1.6f);
            float dy = rng.Range(-0.3f, 0.3f);
            Swim("fish", 1.3f, shape == 1 ? 0.9f : 0.6f, (g, c) => { if (left) g.Canvas.Scale(-1, 1); Fish(g, c, fins, shape, stripes); },
                body, Other(rng, FishColours, body), Changes.All, s, Norm(1, dy));
        }
        int jellies = rng.Int(1, 3);
        for (int i = 0; i < jellies; i++)
        {
            var c = rng.Pick(new[] { Col.Hex("#F7A8D8"), Col.Hex("#C8B6FF"), Col.Hex("#FFD6A5") });
            var jr = rng.Fork("jelly");
            Swim("jellyfish", 0.7f, 1.1f, (g, m) => g.At(0, 0.1f, () => Jellyfish(g, m, new Rng(jr.NextU64()))), c, Other(rng, Corals, c), Changes.Symmetric, 1.3f, new SKPoint(0, 1));
        }
        if (rng.Chance(0.6))
        {
            bool left = rng.Chance(0.5);
            Swim("turtle", 1.2f, 0.7f, (g, m) => { if (left) g.Canvas.Scale(-1, 1); Turtle(g, m); }, Col.Hex("#6B8E4E"), Col.Hex("#B07A3E"), Changes.All, 1.5f, Norm(1, 0.3f));
        }
        if (rng.Chance(0.7))
        {
            bool left = rng.Chance(0.5);
            var c = rng.Pick(new[] { Col.Hex("#FFB703"), Col.Hex("#FB8500"), Col.Hex("#E84A8A") });
            Swim("seahorse", 0.5f, 1.0f, (g, m) => { if (left) g.Canvas.Scale(-1, 1); g.At(0, -0.45f, () => Seahorse(g, m)); }, c, Other(rng, Corals, c), Changes.All, 1.2f, new SKPoint(0, 1));
        }
        int bubbles = rng.Int(2, 4);
        for (int i = 0; i < bubbles; i++)
        {
            var br = rng.Fork("bubbles");
            Swim("bubbles", 0.5f, 1.0f, (g, _) => g.At(0, -0.45f, () => Bubbles(g, new Rng(br.NextU64()), 0.5f)), SKColors.White, SKColors.White,
                Changes.Missing | Changes.Move | Changes.Resize, 1.2f, new SKPoint(0, 1));
        }
    }

    private static SKPoint Norm(float x, float y)
    {
        float l = MathF.Sqrt(x * x + y * y);
        return new SKPoint(x / l, y / l);
    }
}
