using LevelForge.Core;
using static LevelForge.Themes.SpaceThings;

namespace LevelForge.Themes;

/// <summary>
/// Deals space's things into a laid site, each ground plan from its own menu: parts on a station, a rocket on
/// its pad, visitors on floating rocks, machines and creatures on the ground, and bodies and craft in the sky.
/// Later levels are busier, so there is more to search.
/// </summary>
public static class SpaceLife
{
    private delegate Thing Maker(Rng r, SpaceSite site);

    private static Thing Walker(Rng r, SpaceSite site) => Astronaut(r, site, floating: false);

    private static Thing Floater(Rng r, SpaceSite site) => Astronaut(r, site, floating: true);

    // Each kind belongs to two or three plans only, so the plans look different and no kind turns up in every level.
    private static (Maker Make, double Weight)[] GroundMenu(SpaceGround ground) => ground switch
    {
        SpaceGround.MoonBase => [(Lander, 1), (Rover, 1), (Dome, 1), (Dish, 0.8), (Crates, 0.6), (Flag, 0.7), (Walker, 0.6), (SolarPanels, 0.8), (Rocks, 0.4)],
        SpaceGround.AsteroidField => [(Flag, 0.7), (Crates, 0.6), (Dish, 0.6), (Alien, 0.8), (Blob, 0.8), (Crystals, 0.9), (Eggs, 0.8), (Dome, 0.4)],
        SpaceGround.AlienWorld => [(Alien, 1), (Blob, 0.9), (BulbPlant, 1), (Crystals, 0.8), (Mushroom, 1), (Eggs, 0.9), (SpiralPlant, 1), (Rover, 0.3)],
        SpaceGround.Spaceport => [(LaunchRocket, 0.7), (FuelTank, 1), (Crates, 1), (Dome, 0.6), (Dish, 0.8), (Rover, 0.5), (Walker, 0.6), (SolarPanels, 0.7)],
        _ => [(Rocks, 0.8), (Crystals, 0.8), (Walker, 0.8), (Blob, 0.6), (Lander, 0.6), (SpiralPlant, 0.5), (Eggs, 0.5)],
    };

    private static (Maker Make, double Weight)[] SkyMenu(SpaceGround ground) => ground switch
    {
        SpaceGround.MoonBase => [(Rocket, 0.9), (Satellite, 0.8), (Capsule, 0.7), (Comet, 0.6), (Planet, 0.7), (Probe, 0.5)],
        SpaceGround.Orbit => [(Satellite, 0.9), (Capsule, 0.8), (Shuttle, 0.8), (Floater, 1.2), (Telescope, 0.9), (Moon, 0.6), (Asteroid, 0.5)],
        SpaceGround.AsteroidField => [(Asteroid, 0.9), (Comet, 0.7), (Saucer, 0.8), (Floater, 0.6), (Planet, 0.8), (Probe, 0.4)],
        SpaceGround.AlienWorld => [(Saucer, 1.1), (Planet, 0.8), (Moon, 0.8), (Comet, 0.6)],
        SpaceGround.Spaceport => [(Rocket, 0.9), (Shuttle, 0.9), (Satellite, 0.6), (Moon, 0.6), (Capsule, 0.5), (Telescope, 0.4)],
        // Walkers already stand on the small moon: a crowd of astronauts would fill every level of this plan.
        _ => [(Saucer, 0.7), (Asteroid, 0.7), (Shuttle, 0.5), (Telescope, 0.6), (Probe, 0.6), (Planet, 0.5), (Comet, 0.4)],
    };

    /// <summary>A scene holds at most three of a kind.</summary>
    private const int MostOfAKind = 3;

    public static void Populate(ThemeKit kit, SpaceSite site, Rng rng, int level)
    {
        var stage = new Staging(kit, site.ScaleAt, SpaceSite.DepthAt);
        float busy = Math.Clamp((level - 1) / 99f, 0, 1);
        var dealer = new Dealer<Maker>(rng, MostOfAKind);

        int k = 0;
        foreach (var (at, array) in site.StationSpots)
            if (rng.Chance(0.85)) stage.Attach(at.X, at.Y, array ? SolarArray(rng, site) : Module(rng, site), 6 + k++ * 0.001f);
        if (site.Pad is { } pad) stage.StandAt(pad.X, pad.Y, LaunchRocket(rng, site));

        var groundMenu = GroundMenu(site.Ground);
        foreach (var ledge in site.Ledges)
        {
            int tries = (int)MathF.Ceiling(ledge.Length / 1.2f) + 1;
            for (int i = 0; i < tries && dealer.Deal(groundMenu) is { } make; i++) stage.StandOn(ledge, make(rng, site));
        }
        if (site.Floor.Count > 0)
        {
            float area = site.Floor.Sum(b => b.Width * b.Height);
            int floor = (int)(area * (0.3f + 0.12f * busy)) + 3;
            var ground = new Spread(site.Floor, 2.4f, 1.0f, rng);
            for (int i = 0; i < floor && dealer.Deal(groundMenu) is { } make; i++) stage.Stand(ground, make(rng, site));
        }

        var skyMenu = SkyMenu(site.Ground);
        float open = site.Open.Sum(b => b.Width * b.Height);
        // With no ground to stand on, the sky holds the whole scene.
        int flying = (int)(open * (0.065f + 0.03f * busy)) + (site.Floor.Count == 0 && site.Ledges.Count == 0 ? 9 : 4);
        var made = Enumerable.Range(0, flying).Select(_ => dealer.Deal(skyMenu)).OfType<Maker>().Select(make => make(rng, site)).ToList();
        var sky = new Spread(site.Open, 3.0f, 1.6f, rng);
        int order = 0;
        // The big ones first, while there is room.
        foreach (var t in made.OrderByDescending(t => t.Width * t.Height * t.Scale * t.Scale))
            stage.Float(sky, t, 40 + order++ * 0.01f, gap: 0.25f);
    }
}
