using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.VillageArt;

namespace LevelForge.Themes;

/// <summary>
/// A village in snow, laid out by one of several ground plans (a skating pond, a sledging hill, a festive
/// square, cabins in the woods, a chapel on its hill), by day, in the afternoon, at dusk or in the evening
/// with its windows and lamps lit.
/// </summary>
public sealed class WinterTheme : ITheme
{
    public string Name => "winter";

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var light = rng.Pick(WinterLook.Lights);
        var plan = (WinterPlans.Plan)rng.Int(0, Enum.GetValues<WinterPlans.Plan>().Length);
        var r = rng.Fork("layout");

        BuildSky(kit, light, r.Fork("sky"));
        var land = new VillageLand(kit, light.Sky, WinterLook.Land(light), r.Fork("land"), snowy: true);
        new WinterPlans(kit, land, light, r.Fork("plan")).Build(plan);
        return scene;
    }

    private static void BuildSky(ThemeKit kit, WinterLight light, Rng rng)
    {
        var sky = light.Sky;
        kit.Backdrop("sky", 0, g =>
        {
            using var rect = Shapes.Rect(-11, -7, 22, 14);
            g.Vertical(rect, 6, -0.5f, [sky.Top, sky.Mid, sky.Horizon], [0, 0.5f, 1]);
        });
        if (light.Moon)
        {
            ulong stars = rng.NextU64();
            kit.Backdrop("stars", 0.5f, g => WinterArt.Stars(g, 0.8f, 0.9f, new Rng(stars)));
            kit.Add("moon", rng.Range(-7.5f, 7.5f), sky.SunY + rng.Range(-0.5f, 0.5f), 1, (g, _) => WinterArt.Moon(g, 0.5f, sky.Sun));
        }
        else kit.Add("sun", rng.Range(-7f, 7f), sky.SunY + rng.Range(-0.3f, 0.5f), 1, (g, _) => Sun(g, 0.55f, sky.Sun, sky.Glow));

        // Soft clouds: scenery only.
        var xs = new List<float>();
        int clouds = rng.Int(2, 6);
        for (int tries = 0; xs.Count < clouds && tries < 40; tries++)
        {
            float x = rng.Range(-9.5f, 9.5f);
            if (xs.Any(o => MathF.Abs(o - x) < 2.4f)) continue;
            xs.Add(x);
            float y = rng.Range(2.6f, 5.4f), width = rng.Range(1.4f, 2.8f);
            int puffs = rng.Int(4, 7);
            ulong seed = rng.NextU64();
            kit.Add("cloud", x, y, 2 + xs.Count * 0.01f, (g, _) =>
            {
                using var path = CloudPath(width, puffs, new Rng(seed | 1));
                Cloud(g, path, sky.Cloud, sky.CloudShade);
            });
        }

        // Crows and finches by day; none after dark.
        int birds = light.Moon ? 0 : rng.Chance(0.4) ? rng.Int(4, 7) : rng.Int(0, 3);
        var colours = new[] { Col.Hex("#2E2A30"), Col.Hex("#5A4A44"), Col.Hex("#C9563A") };
        float fx = rng.Range(-7f, 7f), fy = rng.Range(2.6f, 4.8f), heading = rng.Sign();
        bool flock = birds > 3;
        for (int i = 0; i < birds; i++)
        {
            float x = flock ? fx - heading * ((i + 1) / 2) * 0.95f : rng.Range(-9f, 9f);
            float y = flock ? fy + (i % 2 == 0 ? 1 : -1) * ((i + 1) / 2) * 0.42f : rng.Range(1.4f, 5.5f);
            float s = flock ? rng.Range(0.8f, 0.95f) : rng.Range(1.05f, 1.3f);
            float flap = rng.Range(-1, 1);
            var colour = rng.Pick(colours);
            kit.Add("bird", x, y, VillageTheme.SkyThings + 0.1f + i * 0.01f, VillageGround.Facing((g, c) => Bird(g, c, flap), flock ? heading < 0 : rng.Chance(0.5)),
                colour, VillageGround.Other(rng, WinterLook.Paints, colour), Changes.All, s, axis: VillageGround.Norm(1, rng.Range(-0.5f, 0.5f)));
        }

        if (rng.Chance(0.45))
        {
            // Falling snow over the sky and the far hills, behind everything that stands.
            ulong seed = rng.NextU64();
            var flake = light.Moon ? Col.Hex("#E8EEFF") : SKColors.White;
            kit.Backdrop("snowfall", 8.95f, g => WinterArt.Snowfall(g, -1.4f, new Rng(seed), flake));
        }
    }
}
