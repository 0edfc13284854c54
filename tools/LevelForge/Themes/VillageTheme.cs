using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.VillageArt;

namespace LevelForge.Themes;

/// <summary>
/// A village in a landscape, laid out by one of several ground plans (a lane, a river with a bridge, a
/// square, a hillside, a farm, a lake shore), in one of the seasons and times of day.
/// </summary>
public sealed class VillageTheme : ITheme
{
    public string Name => "village";

    /// <summary>Birds, balloons and kites fly in front of the far hills and mountains, behind the meadow.</summary>
    internal const float SkyThings = 7.5f;

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        // The lesson's level is a plain summer lane at midday.
        bool lesson = level == 1;
        var sky = lesson ? VillageLook.Skies[0] : rng.Pick(VillageLook.Skies);
        var season = lesson ? VillageLook.Seasons[0] : rng.Pick(VillageLook.Seasons);
        var plan = lesson ? VillagePlans.Plan.Lane : (VillagePlans.Plan)rng.Int(0, Enum.GetValues<VillagePlans.Plan>().Length);
        var r = rng.Fork("layout");

        BuildSky(kit, sky, r.Fork("sky"));
        var land = new VillageLand(kit, sky, season, r.Fork("land"));
        new VillagePlans(kit, land, sky, season, r.Fork("plan")).Build(plan);
        return scene;
    }

    private static void BuildSky(ThemeKit kit, VillageSky sky, Rng rng)
    {
        kit.Backdrop("sky", 0, g =>
        {
            using var rect = Shapes.Rect(-11, -7, 22, 14);
            g.Vertical(rect, 6, -0.5f, [sky.Top, sky.Mid, sky.Horizon], [0, 0.5f, 1]);
        });
        kit.Add("sun", rng.Range(-7f, 7f), sky.SunY + rng.Range(-0.4f, 0.4f), 1, (g, _) => Sun(g, 0.6f, sky.Sun, sky.Glow));

        // Clouds spread across the sky at different heights.
        var cloudXs = new List<float>();
        int clouds = rng.Int(4, 7);
        for (int i = 0, tries = 0; i < clouds && tries < 40; tries++)
        {
            float x = rng.Range(-9.5f, 9.5f);
            if (cloudXs.Any(o => MathF.Abs(o - x) < 2.2f)) continue;
            cloudXs.Add(x);
            float y = rng.Range(2.2f, 5.4f);
            float width = rng.Range(1.2f, 2.6f);
            int puffs = rng.Int(4, 7);
            ulong seed = rng.NextU64();
            // Clouds are soft, pale and half see-through at their edges: scenery, never a difference.
            kit.Add("cloud", x, y, 2 + i * 0.01f, (g, _) =>
            {
                using var path = CloudPath(width, puffs, new Rng(seed | 1));
                Cloud(g, path, sky.Cloud, sky.CloudShade);
            });
            i++;
        }

        // A flock in a loose V, or a few birds on their own.
        bool flock = rng.Chance(0.55);
        int birds = flock ? rng.Int(4, 8) : rng.Int(1, 4);
        float fx = rng.Range(-7f, 7f), fy = rng.Range(2.4f, 4.6f), heading = rng.Sign();
        for (int i = 0; i < birds; i++)
        {
            float x = flock ? fx - heading * ((i + 1) / 2) * 0.95f : rng.Range(-9f, 9f);
            float y = flock ? fy + (i % 2 == 0 ? 1 : -1) * ((i + 1) / 2) * 0.42f + rng.Range(-0.08f, 0.08f) : rng.Range(1.4f, 5.5f);
            float s = flock ? rng.Range(0.8f, 0.95f) : rng.Range(1.05f, 1.3f);
            float flap = rng.Range(-1, 1);
            var colour = rng.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#3D3A44"), Col.Hex("#8A5A44"), Col.Hex("#5C7EA8") });
            kit.Add("bird", x, y, SkyThings + 0.1f + i * 0.01f, VillageGround.Facing((g, c) => Bird(g, c, flap), flock ? heading < 0 : rng.Chance(0.5)),
                colour, VillageGround.Other(rng, VillageLook.Paints, colour), Changes.All, s, axis: VillageGround.Norm(1, rng.Range(-0.6f, 0.6f)));
        }

        if (rng.Chance(0.6))
        {
            var main = rng.Pick(VillageLook.Paints);
            var second = Col.Light(rng.Pick(VillageLook.Paints), 0.3f);
            kit.Add("balloon", rng.Range(-8.5f, 8.5f), rng.Range(1.9f, 4.4f), SkyThings, (g, c) => Balloon(g, c, second),
                main, VillageGround.Other(rng, VillageLook.Paints, main), Changes.Symmetric, rng.Range(0.9f, 1.1f), axis: new SKPoint(0, 1),
                changed: (g, c) => Balloon(g, c, second, banded: true));
        }
        if (rng.Chance(0.45))
        {
            var main = rng.Pick(VillageLook.Paints);
            var second = rng.Pick(VillageLook.Blooms);
            kit.Add("kite", rng.Range(-8.5f, 8.5f), rng.Range(2.2f, 5.0f), SkyThings + 0.05f, (g, c) => Kite(g, c, second),
                main, VillageGround.Other(rng, VillageLook.Paints, main), Changes.All, rng.Range(0.85f, 1.05f), axis: VillageGround.Norm(1, 0.4f));
        }
    }
}
