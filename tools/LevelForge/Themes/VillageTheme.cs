using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.VillageArt;

namespace LevelForge.Themes;

/// <summary>A village in a landscape: sky, layered hills, houses, trees, fences, a pond and the people and animals around them.</summary>
public sealed class VillageTheme : ITheme
{
    public string Name => "village";

    private sealed record Sky(SKColor Top, SKColor Mid, SKColor Horizon, SKColor Sun, SKColor Glow, SKColor Haze, SKColor Cloud, SKColor CloudShade, float SunY, SKColor Light);

    private static readonly Sky[] Skies =
    [
        new(Col.Hex("#3C86D6"), Col.Hex("#7FBBEB"), Col.Hex("#D6EEF8"), Col.Hex("#FFF1A8"), Col.Hex("#FFF6D0"), Col.Hex("#CBE3F0"), Col.Hex("#FFFFFF"), Col.Hex("#B9C9DE"), 4.3f, Col.Hex("#FFF4C2")),
        new(Col.Hex("#5F8FCF"), Col.Hex("#B3C4E6"), Col.Hex("#FBDDBE"), Col.Hex("#FFDF9A"), Col.Hex("#FFD4A0"), Col.Hex("#EBD3C6"), Col.Hex("#FFF8F0"), Col.Hex("#D3B9C4"), 3.2f, Col.Hex("#FFE2B0")),
        new(Col.Hex("#33407E"), Col.Hex("#B6689A"), Col.Hex("#F7B069"), Col.Hex("#FF9B45"), Col.Hex("#FFB26B"), Col.Hex("#D99A86"), Col.Hex("#FFD7B8"), Col.Hex("#A9789A"), 2.1f, Col.Hex("#FFC98A")),
    ];

    private sealed record Season(SKColor[] Foliage, SKColor GrassTop, SKColor GrassBottom, SKColor[] Hills, SKColor Blossom);

    private static readonly Season[] Seasons =
    [
        new([Col.Hex("#4E9A3A"), Col.Hex("#3F8B3C"), Col.Hex("#69A83B"), Col.Hex("#2F7A45")], Col.Hex("#86C25A"), Col.Hex("#4C8C33"),
            [Col.Hex("#8CBF7A"), Col.Hex("#6FAE55"), Col.Hex("#5FA046")], Col.Hex("#D83A2E")),
        new([Col.Hex("#D9822B"), Col.Hex("#C2502E"), Col.Hex("#E3B33C"), Col.Hex("#8AA23A")], Col.Hex("#B5B95C"), Col.Hex("#7B8A3A"),
            [Col.Hex("#C2B172"), Col.Hex("#A9A356"), Col.Hex("#8F9A45")], Col.Hex("#C8302A")),
        new([Col.Hex("#7DC24F"), Col.Hex("#5EAE46"), Col.Hex("#F2A7C3"), Col.Hex("#A6D45C")], Col.Hex("#97D166"), Col.Hex("#58A040"),
            [Col.Hex("#A7D08E"), Col.Hex("#86C170"), Col.Hex("#6DB257")], Col.Hex("#F4F0F2")),
    ];

    private static readonly SKColor[] Walls = [Col.Hex("#F3E3C3"), Col.Hex("#F2C9A0"), Col.Hex("#E8D9D0"), Col.Hex("#D9E4E8"), Col.Hex("#F6EFA8"), Col.Hex("#C97B5A"), Col.Hex("#E9B7A6")];
    private static readonly SKColor[] Roofs = [Col.Hex("#B5432F"), Col.Hex("#8C4A3A"), Col.Hex("#4F5D75"), Col.Hex("#C98A3B"), Col.Hex("#6B7F4A"), Col.Hex("#7A3D52")];
    private static readonly SKColor[] Paints = [Col.Hex("#2F6DB5"), Col.Hex("#3E9A57"), Col.Hex("#C7372F"), Col.Hex("#E3A928"), Col.Hex("#7A4EA8"), Col.Hex("#1E8C8C"), Col.Hex("#E56A9A"), Col.Hex("#8A5A32")];
    private static readonly SKColor[] Blooms = [Col.Hex("#E8384F"), Col.Hex("#F7D23E"), Col.Hex("#9B5DE5"), Col.Hex("#FF8C42"), Col.Hex("#F9F7F0"), Col.Hex("#3FA7D6"), Col.Hex("#F15BB5")];
    private static readonly SKColor[] Shirts = [Col.Hex("#D64545"), Col.Hex("#3A7BD5"), Col.Hex("#F2B134"), Col.Hex("#3BA776"), Col.Hex("#8E5BC8"), Col.Hex("#F08A5D")];

    private static float ScaleAt(float y) => Math.Clamp(0.9f - 0.085f * (y + 1), 0.62f, 1.32f);
    private static float DepthAt(float y) => 20 - y;

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var sky = Skies[rng.Int(0, Skies.Length)];
        var season = Seasons[rng.Int(0, Seasons.Length)];
        var r = rng.Fork("layout");

        BuildSky(kit, sky, r.Fork("sky"));
        BuildLand(kit, sky, season, r.Fork("land"), out var pond, out float pathX);
        BuildHouses(kit, r.Fork("houses"));
        BuildTrees(kit, season, r.Fork("trees"));
        BuildFence(kit, r.Fork("fence"), pathX);
        BuildFolk(kit, sky, r.Fork("folk"));
        return scene;
    }

    private static SKColor PickOther(Rng rng, SKColor[] colours, SKColor not) =>
        rng.Pick(colours.Where(c => Col.Distance(c, not) > 220).DefaultIfEmpty(Col.Contrast(not, rng)).ToList());

    // ---- sky ---------------------------------------------------------------------------------

    private static void BuildSky(ThemeKit kit, Sky sky, Rng rng)
    {
        kit.Backdrop("sky", 0, g =>
        {
            using var rect = Shapes.Rect(-11, -7, 22, 14);
            g.Vertical(rect, 6, -0.5f, [sky.Top, sky.Mid, sky.Horizon], [0, 0.5f, 1]);
        });
        float sunX = rng.Range(-7f, 7f);
        kit.Add("sun", sunX, sky.SunY, 1, (g, _) => Sun(g, 0.6f, sky.Sun, sky.Glow));

        // Clouds in free slots across the sky.
        int clouds = rng.Int(3, 6);
        var slots = Enumerable.Range(0, 6).ToList();
        rng.Shuffle(slots);
        for (int i = 0; i < clouds; i++)
        {
            float x = -8.4f + slots[i] * 3.35f + rng.Range(-0.6f, 0.6f);
            float y = rng.Range(3.3f, 4.8f);
            float width = rng.Range(1.6f, 2.6f);
            int puffs = rng.Int(4, 7);
            var cr = rng.Fork("cloud");
            kit.Add("cloud", x, y, 2 + i * 0.01f, (g, _) =>
            {
                using var path = CloudPath(width, puffs, new Rng(cr.NextU64() | 1));
                Cloud(g, path, sky.Cloud, sky.CloudShade);
            }, changes: Changes.Missing | Changes.Move | Changes.Resize, axis: new SKPoint(1, 0));
        }

        int birds = rng.Int(2, 5);
        for (int i = 0; i < birds; i++)
        {
            float x = rng.Range(-9f, 9f), y = rng.Range(2.2f, 5.3f);
            float s = rng.Range(1.15f, 1.45f);
            float flap = rng.Range(-1, 1);
            bool left = rng.Chance(0.5);
            var colour = rng.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#3D3A44"), Col.Hex("#8A5A44"), Col.Hex("#5C7EA8") });
            kit.Add("bird", x, y, 3 + i * 0.01f, (g, c) =>
            {
                if (left) g.Canvas.Scale(-1, 1);
                Bird(g, c, flap);
            }, colour, PickOther(rng, Paints, colour), Changes.All, s, axis: Norm(1, rng.Range(-0.6f, 0.6f)));
        }

        if (rng.Chance(0.6))
        {
            var main = rng.Pick(Paints);
            var second = Col.Light(rng.Pick(Paints), 0.3f);
            kit.Add("balloon", rng.Range(-8.5f, 8.5f), rng.Range(2.6f, 3.6f), 3.5f, (g, c) => Balloon(g, c, second),
                main, PickOther(rng, Paints, main), Changes.Symmetric, rng.Range(0.9f, 1.1f), axis: new SKPoint(0, 1));
        }
        if (rng.Chance(0.45))
        {
            var main = rng.Pick(Paints);
            var second = rng.Pick(Blooms);
            kit.Add("kite", rng.Range(-8.5f, 8.5f), rng.Range(3f, 4.6f), 3.6f, (g, c) => Kite(g, c, second),
                main, PickOther(rng, Paints, main), Changes.All, rng.Range(0.85f, 1.05f), axis: Norm(1, 0.4f));
        }
    }

    private static SKPoint Norm(float x, float y)
    {
        float l = MathF.Sqrt(x * x + y * y);
        return new SKPoint(x / l, y / l);
    }

    // ---- land --------------------------------------------------------------------------------

    private static void BuildLand(ThemeKit kit, Sky sky, Season season, Rng rng, out Box pond, out float pathX)
    {
        if (rng.Chance(0.6))
        {
            var mr = rng.Fork("mountains");
            var rock = Col.Mix(Col.Hex("#7C86A0"), sky.Haze, 0.55f);
            kit.Backdrop("mountains", 4, g =>
            {
                using var m = Mountains(0.9f, 2.4f, new Rng(mr.NextU64()));
                g.Vertical(m, 3.3f, 0.9f, Col.Light(rock, 0.1f), Col.Mix(rock, sky.Horizon, 0.5f));
                g.Clipped(m, () =>
                {
                    // Snow on the highest peaks.
                    using var snow = Shapes.Rect(-11, 2.75f, 22, 2);
                    g.Fill(snow, Col.A(SKColors.White, 0.75f));
                });
            });
        }

        // Hill layers, far to near, fading into the haze with distance.
        float[] bases = [1.25f, 0.55f, -0.25f];
        float[] amps = [0.55f, 0.45f, 0.32f];
        float[] haze = [0.55f, 0.32f, 0.12f];
        for (int i = 0; i < 3; i++)
        {
            int layer = i;
            var hr = rng.Fork("hill");
            var colour = Col.Mix(season.Hills[i], sky.Haze, haze[i]);
            var foliage = Col.Mix(Col.Dark(season.Foliage[0], 0.2f), sky.Haze, haze[i]);
            kit.Backdrop("hills", 5 + i, g =>
            {
                var lr = new Rng(hr.NextU64());
                using var hill = Ridge(bases[layer], amps[layer], lr);
                g.Vertical(hill, bases[layer] + amps[layer], bases[layer] - 2.5f, Col.Light(colour, 0.12f), Col.Dark(colour, 0.12f));
                g.Clipped(hill, () =>
                {
                    // Field strips on the middle hill; tiny trees along the far ones.
                    if (layer == 1)
                    {
                        for (int k = 0; k < 7; k++)
                        {
                            using var field = Shapes.Poly(-11 + k * 3.3f, -2, -9.5f + k * 3.3f, -2, -8.2f + k * 3.3f, 2.5f, -9.7f + k * 3.3f, 2.5f);
                            g.Fill(field, Col.A(k % 2 == 0 ? Col.Light(colour, 0.2f) : Col.Dark(colour, 0.12f), 0.45f));
                        }
                    }
                    using var edge = new SKPath(hill);
                    g.Shadow(edge, 0, -0.25f, 0.2f, 0.12f);
                });
                int trees = layer == 2 ? 0 : 26 - layer * 8;
                for (int k = 0; k < trees; k++)
                {
                    float x = lr.Range(-10.5f, 10.5f);
                    float y = bases[layer] + lr.Range(-0.5f, 0.1f);
                    float s = 0.12f - layer * 0.02f;
                    using var tree = Shapes.Ellipse(x, y + s, s * 0.8f, s * 1.2f);
                    g.Fill(tree, foliage);
                }
            });
        }

        // The meadow in front.
        var mr2 = rng.Fork("meadow");
        kit.Backdrop("meadow", 8, g =>
        {
            var lr = new Rng(mr2.NextU64());
            using var meadow = Ridge(-0.95f, 0.18f, lr, -7, 2);
            g.Vertical(meadow, -0.8f, -6, season.GrassTop, season.GrassBottom);
            g.Clipped(meadow, () =>
            {
                // Light patches, so the meadow isn't flat.
                for (int k = 0; k < 9; k++)
                {
                    using var patch = Shapes.Ellipse(lr.Range(-10, 10), lr.Range(-5.5f, -1.5f), lr.Range(1.5f, 3.5f), lr.Range(0.3f, 0.6f));
                    g.Blurred(patch, Col.A(k % 2 == 0 ? Col.Light(season.GrassTop, 0.2f) : Col.Dark(season.GrassBottom, 0.1f), 0.35f), 0.3f);
                }
            });
        });

        // The pond sits in a lower corner; the path comes in from the bottom on the other side.
        bool pondLeft = rng.Chance(0.5);
        float pcx = (pondLeft ? -1 : 1) * rng.Range(5.6f, 7.2f), pcy = rng.Range(-4.8f, -4.1f);
        float prx = rng.Range(1.9f, 2.4f), pry = rng.Range(0.6f, 0.8f);
        var pondBox = new Box(pcx - prx - 0.2f, pcy - pry - 0.1f, pcx + prx + 0.2f, pcy + pry + 0.1f);
        pond = pondBox;
        kit.Reserve(pondBox.Inflate(0.05f));
        var water = Col.Mix(Col.Hex("#3E7FA8"), sky.Mid, 0.25f);
        var pr = rng.Fork("pond");
        kit.Add("pond", pcx, pcy, 9.5f, (g, _) => Pond(g, prx, pry, water, sky.Horizon, new Rng(pr.NextU64())));
        var rr = rng.Fork("reeds");
        kit.Add("reeds", pcx + prx * 0.55f * (pondLeft ? 1 : -1), pcy + pry * 0.55f, 9.6f, (g, _) => Reeds(g, 9, 1.1f, new Rng(rr.NextU64())));
        int pads = rng.Int(1, 3);
        for (int i = 0; i < pads; i++)
            kit.Add("lilypad", pcx - prx * 0.5f + i * 0.9f, pcy - pry * 0.2f + rng.Range(-0.1f, 0.1f), 9.7f, (g, _) => LilyPad(g, SKColors.White, false), scale: 0.8f);
        var lotus = rng.Pick(new[] { Col.Hex("#F4A3C6"), Col.Hex("#FFFFFF"), Col.Hex("#F7D23E") });
        kit.Add("lotus", pcx + prx * 0.35f, pcy - pry * 0.35f, 9.72f, (g, c) => LilyPad(g, c, true),
            lotus, PickOther(rng, Blooms, lotus), Changes.Missing | Changes.Recolour, 1.5f);
        int ducks = rng.Int(1, 3);
        for (int i = 0; i < ducks; i++)
        {
            bool left = rng.Chance(0.5);
            var duck = rng.Pick(new[] { Col.Hex("#F2EDE2"), Col.Hex("#A67B5B"), Col.Hex("#F2D04B") });
            kit.Add("duck", pcx + (i == 0 ? -0.8f : 0.7f) + rng.Range(-0.2f, 0.2f), pcy + (i == 0 ? 0.15f : -0.25f), 9.8f + i * 0.01f, (g, c) =>
            {
                if (left) g.Canvas.Scale(-1, 1);
                Duck(g, c);
            }, duck, PickOther(rng, Paints, duck), Changes.All, 1.45f);
        }

        // A winding path from the bottom edge up to the houses.
        pathX = (pondLeft ? 1 : -1) * rng.Range(0.5f, 3.5f);
        float topX = pathX + rng.Range(-2.5f, 2.5f);
        float bend = rng.Range(-2f, 2f);
        var path = new List<(float X, float Y, float W)>();
        for (int k = 0; k <= 20; k++)
        {
            float t = k / 20f;
            float y = -6.6f + t * 5.6f;
            float x = pathX + (topX - pathX) * t + MathF.Sin(t * MathF.PI) * bend;
            float w = 1.5f * (1 - t) + 0.35f * t;
            path.Add((x, y, w));
            if (k % 2 == 0) kit.Reserve(new Box(x - w * 0.6f, y - 0.1f, x + w * 0.6f, y + 0.35f));
        }
        var pathRng = rng.Fork("path");
        kit.Backdrop("path", 9, g =>
        {
            var lr = new Rng(pathRng.NextU64());
            var left = path.Select(p => new SKPoint(p.X - p.W / 2, p.Y)).ToList();
            var right = path.Select(p => new SKPoint(p.X + p.W / 2, p.Y)).Reverse().ToList();
            using var smooth = Shapes.Smooth([.. left, .. right], true, 0.6f);
            g.Vertical(smooth, -1, -6.5f, Col.Hex("#E7D3A4"), Col.Hex("#C9A977"));
            g.Clipped(smooth, () =>
            {
                for (int k = 0; k < 70; k++)
                {
                    var p = path[lr.Int(0, path.Count)];
                    float x = p.X + lr.Range(-p.W / 2, p.W / 2), y = p.Y + lr.Range(-0.15f, 0.15f);
                    float s = 0.04f + p.W * 0.03f;
                    using var pebble = Shapes.Ellipse(x, y, s, s * 0.55f);
                    g.Body(pebble, Col.Mix(Col.Hex("#B59B73"), Col.Hex("#E9DCC0"), lr.Range(0, 1)), 0.3f, 0.2f, 0.008f);
                }
            });
            g.Stroke(smooth, Col.A(Col.Hex("#8C7552"), 0.6f), 0.03f);
        });

        // Grass tufts and tiny flowers all over the meadow, under everything that stands on it.
        var tuftRng = rng.Fork("tufts");
        kit.Backdrop("tufts", 9.2f, g =>
        {
            var lr = new Rng(tuftRng.NextU64());
            for (int k = 0; k < 170; k++)
            {
                float x = lr.Range(-10.2f, 10.2f), y = lr.Range(-6.2f, -1.0f);
                if (pondBox.Inflate(0.1f).Intersects(new Box(x - 0.1f, y, x + 0.1f, y + 0.1f))) continue;
                g.At(x, y, () => GrassTuft(g, ScaleAt(y) * 1.2f, Col.Dark(season.GrassBottom, 0.15f), lr));
            }
            for (int k = 0; k < 90; k++)
            {
                float x = lr.Range(-10.2f, 10.2f), y = lr.Range(-6.2f, -1.0f);
                if (pondBox.Inflate(0.1f).Intersects(new Box(x - 0.1f, y, x + 0.1f, y + 0.1f))) continue;
                using var dot = Shapes.Circle(x, y, 0.03f * ScaleAt(y));
                g.Fill(dot, Col.A(lr.Pick(Blooms), 0.9f));
            }
        });
    }

    // ---- houses ------------------------------------------------------------------------------

    private static void BuildHouses(ThemeKit kit, Rng rng)
    {
        int count = rng.Int(2, 4);
        var xs = count == 2 ? new[] { -4.6f, 3.8f } : new[] { -6.6f, -0.4f, 5.9f };
        for (int i = 0; i < count; i++)
        {
            float x = xs[i] + rng.Range(-0.8f, 0.8f);
            float y = rng.Range(-1.25f, -0.55f);
            float s = ScaleAt(y) * rng.Range(0.95f, 1.08f);
            var style = new HouseStyle(rng.Range(2.6f, 3.5f), rng.Range(1.75f, 2.2f), rng.Range(1.15f, 1.55f),
                rng.Pick(Walls), rng.Pick(Roofs), rng.Int(0, 4), rng.Int(0, 2), rng.Range(0.15f, 0.3f));
            AddHouse(kit, x, y, s, style, rng.Fork("house"));
        }
    }

    private static void AddHouse(ThemeKit kit, float x, float y, float s, HouseStyle style, Rng rng)
    {
        float d = DepthAt(y);
        var hr = rng.Fork("walls");
        kit.Add("house", x, y, d, (g, _) => House(g, style, new Rng(hr.NextU64())), scale: s);
        kit.Reserve(new Box(x - style.Width * s / 2 - 0.1f, y - 0.1f, x + style.Width * s / 2 + 0.1f, y + (style.WallHeight + style.RoofHeight) * s));
        float w = style.Width, h = style.WallHeight;
        int k = 0;
        float Depth() => d + 0.001f * ++k;

        // Door on one side of the middle or in the middle; windows where it isn't.
        float doorX = rng.Pick(new[] { -w * 0.22f, 0f, w * 0.22f });
        var doorColour = rng.Pick(Paints);
        bool arched = rng.Chance(0.5), pane = rng.Chance(0.5);
        kit.Add("door", x + doorX * s, y + 0.04f * s, Depth(), (g, c) => Door(g, c, arched, pane),
            doorColour, PickOther(rng, Paints, doorColour), Changes.Recolour | Changes.Mirror | Changes.Missing, s, grounded: true);

        int windowStyle = rng.Int(0, 2);
        var shutters = rng.Pick(Paints);
        float spacing = windowStyle == 0 ? 1.05f : 0.75f;
        var lower = new List<float>();
        for (float wx = -w / 2 + 0.55f; wx <= w / 2 - 0.5f; wx += spacing)
            if (MathF.Abs(wx - doorX) > 0.75f) lower.Add(wx);
        foreach (float wx in lower)
        {
            kit.Add("window", x + wx * s, y + 0.7f * s, Depth(), (g, c) => Window(g, c, windowStyle),
                shutters, PickOther(rng, Paints, shutters), Changes.Missing | Changes.Recolour | Changes.Resize, s);
        }
        if (h >= 1.85f)
        {
            for (float wx = -w / 2 + 0.6f; wx <= w / 2 - 0.55f; wx += spacing * 1.1f)
            {
                kit.Add("window", x + wx * s, y + 1.42f * s, Depth(), (g, c) => Window(g, c, windowStyle, 0.46f, 0.5f),
                    shutters, PickOther(rng, Paints, shutters), Changes.Missing | Changes.Recolour | Changes.Resize, s);
            }
        }

        // Chimney on one slope of the roof.
        float side = rng.Sign();
        float cx = side * w * rng.Range(0.18f, 0.28f);
        float half = w / 2 + style.Overhang;
        float roofY = h - 0.04f + style.RoofHeight * (1 - MathF.Abs(cx) / half);
        float slope = -side * style.RoofHeight / half;
        var brick = rng.Pick(new[] { Col.Hex("#A8553E"), Col.Hex("#8E8A84"), Col.Hex("#B9824F") });
        kit.Add("chimney", x + cx * s, y + roofY * s, Depth(), (g, c) => Chimney(g, c, slope),
            brick, Col.Hex("#F2EBDD"), Changes.Missing | Changes.Resize | Changes.Recolour, s);
        if (rng.Chance(0.5))
        {
            var sr = rng.Fork("smoke");
            kit.Add("smoke", x + (cx + 0.02f) * s, y + (roofY + 0.8f) * s, Depth(), (g, _) => Smoke(g, Col.Hex("#E8E8EE"), new Rng(sr.NextU64())),
                changes: Changes.Missing, scale: s);
        }
    }

    // ---- trees -------------------------------------------------------------------------------

    private static void BuildTrees(ThemeKit kit, Season season, Rng rng)
    {
        // A few tall trees behind the houses.
        int back = rng.Int(3, 6);
        for (int i = 0; i < back; i++)
        {
            float x = rng.Range(-9.5f, 9.5f), y = rng.Range(-0.45f, 0.05f);
            AddTree(kit, season, rng, x, y, rng.Range(2.4f, 3.1f), Changes.None);
        }
        // Trees and bushes in the middle ground; these may carry differences.
        int mid = rng.Int(4, 7);
        var region = new Box(-9.4f, -3.0f, 9.4f, -1.5f);
        for (int i = 0; i < mid; i++)
        {
            bool bush = rng.Chance(0.4);
            float height = bush ? rng.Range(0.9f, 1.2f) : rng.Range(1.9f, 2.5f);
            var spot = kit.FindSpot(region, height * 0.65f, height, scaleAt: ScaleAt);
            if (spot is not { } p) continue;
            if (bush)
            {
                var foliage = rng.Pick(season.Foliage);
                SKColor? berries = rng.Chance(0.5) ? rng.Pick(Blooms) : null;
                var br = rng.Fork("bush");
                kit.Add("bush", p.X, p.Y, DepthAt(p.Y), (g, c) => Bush(g, c, height, new Rng(br.NextU64()), berries),
                    foliage, PickOther(rng, season.Foliage.Concat(Blooms).ToArray(), foliage), Changes.All, ScaleAt(p.Y), grounded: true);
            }
            else AddTree(kit, season, rng, p.X, p.Y, height, Changes.All);
        }
    }

    private static void AddTree(ThemeKit kit, Season season, Rng rng, float x, float y, float height, Changes changes)
    {
        var kind = (TreeKind)rng.Int(0, 4);
        var foliage = kind == TreeKind.Pine ? Col.Hex("#2F6B3F") : rng.Pick(season.Foliage);
        var alt = kind == TreeKind.Pine ? Col.Hex("#7FA83A") : PickOther(rng, season.Foliage.Concat(Seasons[1].Foliage).ToArray(), foliage);
        var tr = rng.Fork("tree");
        var fruit = season.Blossom;
        kit.Add("tree", x, y, DepthAt(y), (g, c) => Tree(g, kind, c, height, new Rng(tr.NextU64()), fruit),
            foliage, alt, changes, ScaleAt(y), grounded: true);
    }

    // ---- fence -------------------------------------------------------------------------------

    private static void BuildFence(ThemeKit kit, Rng rng, float pathX)
    {
        float y = rng.Range(-3.2f, -2.7f);
        float s = ScaleAt(y);
        float panel = 1.15f * s;
        var paint = rng.Pick(new[] { Col.Hex("#F5F2EA"), Col.Hex("#B9825A"), Col.Hex("#E9D9B0") });
        var alt = rng.Pick(new[] { Col.Hex("#C7372F"), Col.Hex("#2F6DB5"), Col.Hex("#3E9A57") });
        // Runs from one edge towards the path, with a gate-wide gap where the path crosses.
        float start = rng.Chance(0.5) ? -10.3f : pathX + 1.2f;
        float end = start < 0 && start < pathX ? pathX - 1.2f : 10.3f;
        if (end - start < 3) { start = -10.3f; end = pathX - 1.2f; }
        for (float x = start; x + panel <= end + 0.01f; x += panel + 0.06f * s)
        {
            float cx = x + panel / 2;
            var box = new Box(cx - panel / 2, y, cx + panel / 2, y + 0.7f * s);
            if (!kit.IsFree(box, 0)) continue;
            kit.Reserve(box);
            kit.Add("fence", cx, y, DepthAt(y), (g, c) => FencePanel(g, c, 1.15f, 6), paint, alt, Changes.Missing | Changes.Recolour, s, grounded: true);
        }
    }

    // ---- people, animals and odds and ends ------------------------------------------------------

    private static void BuildFolk(ThemeKit kit, Sky sky, Rng rng)
    {
        var near = new Box(-9.4f, -5.6f, 9.4f, -3.4f);
        var mid = new Box(-9.4f, -2.6f, 9.4f, -1.3f);
        var all = new Box(-9.4f, -5.6f, 9.4f, -1.3f);

        void Place(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor main, SKColor alt, Changes changes, bool flip, float extraScale = 1f)
        {
            var spot = kit.FindSpot(region, w * extraScale, h * extraScale, scaleAt: ScaleAt);
            if (spot is not { } p) return;
            float s = ScaleAt(p.Y) * extraScale;
            kit.Add(name, p.X, p.Y, DepthAt(p.Y), flip ? (g, c) => { g.Canvas.Scale(-1, 1); draw(g, c); }
            : draw,
                main, alt, changes, s, grounded: true);
        }

        int sheep = rng.Int(1, 4);
        for (int i = 0; i < sheep; i++)
        {
            var wool = rng.Chance(0.8) ? Col.Hex("#F4F1EA") : Col.Hex("#D9CBB8");
            var sr = rng.Fork("sheep");
            Place("sheep", all, 0.9f, 0.7f, (g, c) => Sheep(g, c, new Rng(sr.NextU64())), wool, Col.Hex("#5A5560"), Changes.All, rng.Chance(0.5), 1.2f);
        }
        int people = rng.Int(1, 3);
        for (int i = 0; i < people; i++)
        {
            var shirt = rng.Pick(Shirts);
            var trousers = rng.Pick(new[] { Col.Hex("#3B4A6B"), Col.Hex("#5B4636"), Col.Hex("#2F3A2F") });
            var skin = rng.Pick(new[] { Col.Hex("#F2C9A0"), Col.Hex("#D9A07A"), Col.Hex("#9C6B4A"), Col.Hex("#6E4A33") });
            var hair = rng.Pick(new[] { Col.Hex("#3B2A20"), Col.Hex("#D9A441"), Col.Hex("#8C3B22"), Col.Hex("#1E1A1A") });
            bool dress = rng.Chance(0.5), hat = rng.Chance(0.5);
            SKColor? basket = rng.Chance(0.6) ? Col.Hex("#B07A3E") : null;
            Place("person", all, 0.6f, 1.35f, (g, c) => Person(g, c, trousers, skin, hair, dress, hat, basket),
                shirt, PickOther(rng, Shirts, shirt), Changes.All, rng.Chance(0.5), 1.15f);
        }

        if (rng.Chance(0.8))
        {
            var glow = sky.Light;
            var iron = Col.Hex("#33373F");
            Place("lamp", mid, 0.6f, 1.9f, (g, c) => LampPost(g, c, glow), iron, Col.Hex("#2F8C5A"), Changes.Missing | Changes.Mirror | Changes.Recolour, rng.Chance(0.5));
        }
        if (rng.Chance(0.7))
        {
            var m = rng.Pick(Paints);
            Place("mailbox", mid, 0.6f, 0.95f, (g, c) => Mailbox(g, c), m, PickOther(rng, Paints, m), Changes.All, rng.Chance(0.5), 1.1f);
        }
        if (rng.Chance(0.6))
        {
            var m = rng.Pick(new[] { Col.Hex("#9A6A3E"), Col.Hex("#3E7A4F"), Col.Hex("#B5432F") });
            Place("bench", near, 1.25f, 0.7f, (g, c) => Bench(g, c), m, PickOther(rng, Paints, m), Changes.Symmetric, false);
        }
        if (rng.Chance(0.5))
        {
            var roof = rng.Pick(Roofs);
            var wr = rng.Fork("well");
            Place("well", all, 1.25f, 1.5f, (g, c) => Well(g, c, new Rng(wr.NextU64())), roof, PickOther(rng, Roofs.Concat(Paints).ToArray(), roof), Changes.All, rng.Chance(0.5));
        }
        if (rng.Chance(0.5))
            Place("haybale", all, 0.95f, 0.6f, (g, c) => HayBale(g, c), Col.Hex("#E5C15A"), Col.Hex("#B98A3A"), Changes.Symmetric, false, 1.1f);
        if (rng.Chance(0.5))
        {
            var m = rng.Pick(Paints);
            Place("signpost", mid, 0.9f, 1.1f, (g, c) => Signpost(g, c), m, PickOther(rng, Paints, m), Changes.All, rng.Chance(0.5));
        }
        if (rng.Chance(0.4))
        {
            var m = rng.Pick(Paints);
            Place("wheelbarrow", all, 1.0f, 0.65f, (g, c) => Wheelbarrow(g, c), m, PickOther(rng, Paints, m), Changes.All, rng.Chance(0.5), 1.1f);
        }
        if (rng.Chance(0.4))
            Place("beehive", all, 0.6f, 0.7f, (g, c) => Beehive(g, c), Col.Hex("#E2B04A"), Col.Hex("#C7372F"), Changes.Symmetric, false, 1.1f);

        foreach (var (name, chance) in new[] { ("chicken", 0.7), ("cat", 0.6), ("dog", 0.5), ("chicken", 0.4) })
        {
            if (!rng.Chance(chance)) continue;
            switch (name)
            {
                case "chicken":
                {
                    var m = rng.Pick(new[] { Col.Hex("#F4EFE4"), Col.Hex("#C0773A"), Col.Hex("#8A5A3A") });
                    Place("chicken", all, 0.6f, 0.6f, (g, c) => Chicken(g, c), m, PickOther(rng, new[] { Col.Hex("#3A3A3A"), Col.Hex("#E9C341"), Col.Hex("#F4EFE4") }, m), Changes.All, rng.Chance(0.5), 1.2f);
                    break;
                }
                case "cat":
                {
                    var m = rng.Pick(new[] { Col.Hex("#E8923A"), Col.Hex("#5A5560"), Col.Hex("#EDE6DA") });
                    Place("cat", all, 0.7f, 0.72f, (g, c) => Cat(g, c), m, PickOther(rng, new[] { Col.Hex("#2E2A30"), Col.Hex("#E8923A"), Col.Hex("#EDE6DA") }, m), Changes.All, rng.Chance(0.5), 1.2f);
                    break;
                }
                default:
                {
                    var m = rng.Pick(new[] { Col.Hex("#C08A52"), Col.Hex("#EDE6DA"), Col.Hex("#4A3A30") });
                    Place("dog", all, 1.0f, 0.7f, (g, c) => Dog(g, c), m, PickOther(rng, new[] { Col.Hex("#2E2A30"), Col.Hex("#E2B04A"), Col.Hex("#EDE6DA") }, m), Changes.All, rng.Chance(0.5), 1.15f);
                    break;
                }
            }
        }

        int clumps = rng.Int(6, 11);
        for (int i = 0; i < clumps; i++)
        {
            var petals = rng.Pick(Blooms);
            int kind = rng.Int(0, 3);
            var fr = rng.Fork("flowers");
            Place("flowers", all, 0.6f, 0.6f, (g, c) => Flowers(g, c, kind, new Rng(fr.NextU64())), petals, PickOther(rng, Blooms, petals), Changes.All, false, 1.25f);
        }
        int shrooms = rng.Int(1, 4);
        for (int i = 0; i < shrooms; i++)
        {
            var cap = rng.Chance(0.7) ? Col.Hex("#D8322E") : Col.Hex("#C98A3B");
            Place("mushroom", near, 0.55f, 0.5f, (g, c) => Mushroom(g, c), cap, Col.Hex("#3E7FC1"), Changes.Symmetric, false, 1.3f);
        }
        int butterflies = rng.Int(1, 3);
        for (int i = 0; i < butterflies; i++)
        {
            var m = rng.Pick(Blooms);
            float x = rng.Range(-9, 9), y = rng.Range(-5.2f, -1.8f);
            var box = new Box(x - 0.3f, y - 0.2f, x + 0.3f, y + 0.3f);
            if (!kit.IsFree(box)) continue;
            kit.Reserve(box);
            kit.Add("butterfly", x, y, 30 + i * 0.01f, (g, c) => Butterfly(g, c), m, PickOther(rng, Blooms, m),
                Changes.Missing | Changes.Recolour | Changes.Move | Changes.Resize, 1.5f, axis: Norm(1, 0.5f));
        }
    }
}
