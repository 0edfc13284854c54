/*
 * Decides where a space level's backdrop stands and where its things may go. Lay makes the
 * SpaceSite, puts sky and sun at the back, then passes kit, site and rng to the one plan method
 * chosen by the SpaceGround value. That method registers drawing callbacks with the kit by depth,
 * reserves boxes for its big shapes and fills the site's Floor, Open, StationSpots, Ledges or Pad.
 * SpaceLife.Populate reads those, so Lay has to finish first. One rng runs through all the steps
 * in turn, so adding, dropping or moving a draw changes the choices after it.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.SpaceSceneryArt;

namespace LevelForge.Themes;

/// <summary>
/// Lays one of space's ground plans into a scene: the starry dark and its star, then the plan's own big shapes
/// (a moon's dust, a planet's curve below a station, floating rocks, an alien world, a launch site, a ringed
/// giant) and where things can go. Scenery sits below depth 10; every thing that may become a difference comes after it.
/// </summary>
public static class SpaceGrounds
{
    private static readonly SKColor[] GiantColours = [Col.Hex("#D9955B"), Col.Hex("#6FA8DC"), Col.Hex("#B58BD9"), Col.Hex("#7CC4A4"), Col.Hex("#E3C07A")];

    public static SpaceSite Lay(ThemeKit kit, SpaceGround ground, SpaceSky sky, Rng rng)
    {
        float lightX = rng.Sign();
        var site = new SpaceSite(ground, sky, lightX);
        // Sky builds its own Rng from this seed, so the hundreds of numbers it draws are not taken
        // from the layout's rng, and running the callback again paints the same sky. The plans
        // hand out seeds for the same reason.
        ulong skySeed = rng.NextU64();
        kit.Backdrop("sky", 0, g => Sky(g, sky, skySeed));
        float sunY = rng.Range(3.5f, 6.5f);
        // lightX is a sign, so the sun stands 10.3 to the left or right, near the edge of a sky
        // that ends at 11. The planets and rocks are lit from that same side.
        kit.Backdrop("sun", 0.5f, g => Sun(g, lightX * 10.3f, sunY, sky.Star));
        switch (ground)
        {
            case SpaceGround.MoonBase: MoonBase(kit, site, rng); break;
            case SpaceGround.Orbit: Orbit(kit, site, rng); break;
            case SpaceGround.AsteroidField: AsteroidField(kit, site, rng); break;
            case SpaceGround.AlienWorld: AlienWorld(kit, site, rng); break;
            case SpaceGround.Spaceport: Spaceport(kit, site, rng); break;
            // A SpaceGround value without its own case also ends up here, so a new plan needs a
            // case above.
            default: RingedGiant(kit, site, rng); break;
        }
        return site;
    }

    /// <summary>
    /// Turns the uneven ground under a line into boxes where things can stand. It cuts the width
    /// from -9.4 to 9.4 into six columns, so each box follows the line more closely than one wide
    /// box could.
    /// </summary>
    private static void FloorAlong(SpaceSite site, WavyLine line, float bottom = -5.6f, float margin = 0.25f)
    {
        for (int i = 0; i < 6; i++)
        {
            float a = -9.4f + i * 18.8f / 6, b = a + 18.8f / 6;
            // The lowest of nine samples sets the column's top, so a box does not rise above a dip
            // that was sampled. If the lowest sample is -0.8, the margin of 0.25 puts the top at
            // -1.05.
            float top = Enumerable.Range(0, 9).Min(k => line.At(a + (b - a) * k / 8f)) - margin;
            // A column no more than 0.3 high is left out, so Floor may hold fewer than six boxes.
            if (top > bottom + 0.3f) site.Floor.Add(new Box(a, bottom, b, top));
        }
    }

    /// <summary>A big body hanging in the sky as scenery; its box is kept clear so nothing small hides in front of it.</summary>
    private static void Hanging(ThemeKit kit, string name, float x, float y, float halfWidth, float halfHeight, Action<Gfx> draw, float depth = 1)
    {
        // The callback draws around its own origin, which the kit places at x, y, while the
        // reserved box is in scene coordinates.
        kit.Add(name, x, y, depth, (g, _) => draw(g));
        kit.Reserve(Box.FromCenter(x, y, halfWidth, halfHeight));
    }

    private static void BigWorld(ThemeKit kit, SpaceSite site, Rng rng, float x, float y, float r)
    {
        var (ocean, land) = rng.Chance(0.5) ? (Col.Hex("#2F7FD1"), Col.Hex("#5BAA4A")) : (Col.Hex("#3A5FB0"), Col.Hex("#C9A66B"));
        ulong seed = rng.NextU64();
        float lightX = site.LightX;
        Hanging(kit, "world", x, y, r * 1.1f, r * 1.1f, g =>
        {
            // BluePlanet is drawn with radius 0.7 and scaled up to r, so r = 2.1 gives a factor of
            // 3. A negative lightX mirrors the picture, which moves its lit side over to the sun.
            g.Canvas.Scale(lightX * r / 0.7f, r / 0.7f);
            SpaceBodiesArt.BluePlanet(g, ocean, land, 0.7f, seed);
        });
    }

    // ---- the plans ------------------------------------------------------------------------------

    /// <summary>A moon's grey plain with a home planet rising over the horizon.</summary>
    private static void MoonBase(ThemeKit kit, SpaceSite site, Rng rng)
    {
        var dust = site.Sky.Lit(Col.Hex("#A7A9B4"));
        float horizon = rng.Range(-1.3f, -0.5f);
        var far = new WavyLine(horizon + 0.55f, 0.35f, rng);
        var near = new WavyLine(horizon, 0.25f, rng);
        ulong farSeed = rng.NextU64(), nearSeed = rng.NextU64();
        // At depth 1 the planet lies behind the ridge at 2 and the ground at 3, so the hills cover
        // whatever part of it hangs below them.
        BigWorld(kit, site, rng, rng.Range(-6.5f, 6.5f), rng.Range(2.6f, 3.8f), rng.Range(1.5f, 2.1f));
        kit.Backdrop("ridge", 2, g => MoonGround(g, far, Col.Dark(dust, 0.25f), site.LightX, farSeed));
        kit.Backdrop("ground", 3, g => MoonGround(g, near, dust, site.LightX, nearSeed));
        site.FloorTop = horizon;
        FloorAlong(site, near);
        // The sky area starts 0.7 above the mean horizon, which keeps flying things off the
        // hilltops.
        site.Open.Add(new Box(-9.2f, horizon + 0.7f, 9.2f, 4.9f));
    }

    /// <summary>High above a planet's curve, a station's truss carries modules and solar wings.</summary>
    private static void Orbit(ThemeKit kit, SpaceSite site, Rng rng)
    {
        float top = rng.Range(-3.6f, -2.6f), radius = 16, cx = rng.Range(-4, 4);
        var (a, b) = (rng.Pick(GiantColours), rng.Pick(GiantColours));
        ulong seed = rng.NextU64();
        float lightX = site.LightX;
        // The centre lies a full radius below top, so only the crest shows: with top = -3 the
        // centre is at -19 and the curve peaks at -3.
        kit.Backdrop("planet", 1, g => Giant(g, cx, top - radius, radius, a, Col.Dark(b, 0.15f), lightX, false, seed));

        float y = rng.Range(0.2f, 1.6f), x0 = rng.Range(-6.4f, -4.6f), x1 = rng.Range(4.6f, 6.4f), hub = rng.Range(-1.2f, 1.2f);
        var metal = site.Sky.Lit(Col.Hex("#C3C9D4"));
        kit.Backdrop("truss", 5, g => Truss(g, x0, x1, y, hub, metal));
        // The beam and the hub are reserved apart because the hub, with its radius of 0.55, is
        // much taller than the beam.
        kit.Reserve(new Box(x0, y - 0.2f, x1, y + 0.2f));
        kit.Reserve(Box.FromCenter(hub, y, 0.6f, 0.6f));
        // Modules go outwards from the hub in steps of 1.75 while 0.8 of room remains before the
        // beam's end. With hub = 0 and x0 = -5 they sit at -1.45 and -3.2; the next, at -4.95,
        // would stick out.
        for (float x = hub - 1.45f; x - 0.8f > x0; x -= 1.75f) site.StationSpots.Add((new SKPoint(x, y), false));
        for (float x = hub + 1.45f; x + 0.8f < x1; x += 1.75f) site.StationSpots.Add((new SKPoint(x, y), false));
        // The flag true asks Populate for a solar array instead of a module. The limit of -9.5
        // comes into play only if x0 may fall to -8.2 or lower.
        if (x0 - 1.3f > -9.5f) site.StationSpots.Add((new SKPoint(x0 - 1.2f, y), true));
        if (x1 + 1.3f < 9.5f) site.StationSpots.Add((new SKPoint(x1 + 1.2f, y), true));
        // This plan adds neither Floor nor Ledges, which makes Populate put more things in the
        // sky.
        site.FloorTop = 0;
        site.Open.Add(new Box(-9.2f, top + 0.4f, 9.2f, 4.9f));
    }

    /// <summary>Big rocks adrift in the dark, with room on their tops for visitors.</summary>
    private static void AsteroidField(ThemeKit kit, SpaceSite site, Rng rng)
    {
        var rock = site.Sky.Lit(Col.Hex("#8C7F74"));
        var placed = new List<Box>();
        int wanted = rng.Int(3, 5);
        // Rocks are placed by trial, and the limit of 40 tries ends the loop when the space is too
        // crowded, so there may be fewer rocks than wanted.
        for (int attempt = 0; attempt < 40 && placed.Count < wanted; attempt++)
        {
            float w = rng.Range(3.4f, 5.4f), h = rng.Range(1.1f, 1.8f);
            float x = rng.Range(-10f + w / 2, 10f - w / 2), y = rng.Range(-4.4f, 2.6f);
            // The box reaches 1.6 above the rock's top, so that another rock does not take the
            // room where visitors stand.
            var body = new Box(x - w / 2, y - h, x + w / 2, y + 1.6f);
            if (placed.Any(p => p.Inflate(0.4f).Intersects(body))) continue;
            placed.Add(body);
            ulong seed = rng.NextU64();
            float lightX = site.LightX;
            kit.Add("platform", x, y, 4 + placed.Count * 0.01f, (g, _) => Platform(g, w, h, rock, lightX, seed));
            // The reserved box stops 0.12 below the top, leaving the surface free for things on
            // the ledge.
            kit.Reserve(new Box(x - w / 2, y - h, x + w / 2, y - 0.12f));
            // The ledge is inset by 0.35 from the rock's ends and cut at 9.5 either way. A rock
            // with x = -7.5 and w = 5 begins at -10, so its ledge starts at -9.5 and not at -9.65.
            site.Ledges.Add(new Ledge(Math.Max(x - w / 2 + 0.35f, -9.5f), y + 0.06f, Math.Min(x + w / 2 - 0.35f, 9.5f), y + 0.06f));
        }
        site.FloorTop = 0;
        site.Open.Add(new Box(-9.2f, -5.6f, 9.2f, 4.9f));
    }

    /// <summary>An alien world: coloured hills, odd spires far off, a ringed giant and moons in its sky.</summary>
    private static void AlienWorld(ThemeKit kit, SpaceSite site, Rng rng)
    {
        var soils = new[] { (Col.Hex("#8A4FB8"), Col.Hex("#3FC1B0")), (Col.Hex("#2E8C7A"), Col.Hex("#E86AA0")), (Col.Hex("#B5583A"), Col.Hex("#F2B134")), (Col.Hex("#4A5FC1"), Col.Hex("#9BE36B")) };
        var (soil, second) = rng.Pick(soils);
        soil = site.Sky.Lit(soil);
        float horizon = rng.Range(-1.6f, -0.8f);
        var far = new WavyLine(horizon + rng.Range(0.8f, 1.3f), 0.5f, rng);
        var near = new WavyLine(horizon, 0.3f, rng);
        ulong farSeed = rng.NextU64(), nearSeed = rng.NextU64(), giantSeed = rng.NextU64();
        // Half of the sky's middle colour is mixed in, so the far hills look hazy beside the near
        // ground.
        var tone = Col.Mix(Col.Dark(soil, 0.3f), site.Sky.Mid, 0.5f);
        float gx = rng.Range(-6.5f, 6.5f), gy = rng.Range(2.8f, 3.8f), gr = rng.Range(1.2f, 1.7f);
        var giant = rng.Pick(GiantColours);
        float lightX = site.LightX;
        // The box is wider than it is high because of the rings: the outermost reaches about 1.92
        // radii sideways, within the 2.1 reserved.
        Hanging(kit, "giant", gx, gy, gr * 2.1f, gr * 1.15f, g => Giant(g, 0, 0, gr, giant, Col.Dark(giant, 0.2f), lightX, true, giantSeed));
        kit.Backdrop("far", 2, g => AlienDistance(g, far, tone, farSeed));
        kit.Backdrop("ground", 3, g => AlienGround(g, near, soil, second, nearSeed));
        site.FloorTop = horizon;
        FloorAlong(site, near);
        site.Open.Add(new Box(-9.2f, horizon + 0.8f, 9.2f, 4.9f));
    }

    /// <summary>A launch site on a rusty plain: a red and white tower with its rocket on the pad.</summary>
    private static void Spaceport(ThemeKit kit, SpaceSite site, Rng rng)
    {
        var dust = site.Sky.Lit(Col.Hex("#C98E6A"));
        float horizon = rng.Range(-1.2f, -0.5f);
        var far = new WavyLine(horizon + 0.7f, 0.5f, rng);
        var near = new WavyLine(horizon, 0.15f, rng);
        ulong farSeed = rng.NextU64(), nearSeed = rng.NextU64();
        kit.Backdrop("ridge", 2, g => MoonGround(g, far, Col.Dark(dust, 0.3f), site.LightX, farSeed));
        kit.Backdrop("ground", 3, g => MoonGround(g, near, dust, site.LightX, nearSeed));
        site.FloorTop = horizon;
        float tx = rng.Range(-7.5f, 7.5f), ty = rng.Range(-3.2f, -2.2f), height = rng.Range(3.0f, 3.6f);
        // The rocket goes on the side of the tower nearer the middle of the scene. With tx = 5 the
        // pad is at 3.65, and the mirrored gantry arm reaches to 3.9, just short of it.
        float side = tx > 0 ? -1 : 1;
        // Half a step below the depth for this height, which Populate also uses for standing
        // things, so the tower sorts behind a rocket on the pad.
        kit.Add("tower", tx, ty, SpaceSite.DepthAt(ty) - 0.5f, (g, _) =>
        {
            if (side < 0) g.Canvas.Scale(-1, 1);
            Tower(g, height);
        });
        kit.Reserve(new Box(tx - 0.5f, ty, tx + 0.5f, ty + height + 0.2f));
        site.Pad = new SKPoint(tx + side * 1.35f, ty - 0.05f);
        FloorAlong(site, near);
        site.Open.Add(new Box(-9.2f, horizon + 0.7f, 9.2f, 4.9f));
    }

    /// <summary>The deep with a ringed giant filling one side, seen from the rocky rim of a small moon.</summary>
    private static void RingedGiant(ThemeKit kit, SpaceSite site, Rng rng)
    {
        float s = rng.Sign(), r = rng.Range(2.6f, 3.4f);
        float gx = s * rng.Range(5.5f, 7.5f), gy = rng.Range(0.5f, 2.5f);
        var colour = rng.Pick(GiantColours);
        ulong seed = rng.NextU64();
        float lightX = site.LightX;
        kit.Backdrop("giant", 1, g => Giant(g, gx, gy, r, colour, Col.Dark(colour, 0.25f), lightX, true, seed));
        // Only the ball is reserved here, not the rings, so small things may still float in front
        // of those.
        kit.Reserve(Box.FromCenter(gx, gy, r * 1.1f, r * 1.1f));
        var dust = site.Sky.Lit(Col.Hex("#9C9088"));
        // The rim is low, so the floor is a thin strip: a lowest sample of -4 gives a column from
        // -5.6 to -4.25.
        float rim = rng.Range(-4.3f, -3.6f);
        var line = new WavyLine(rim, 0.35f, rng);
        ulong groundSeed = rng.NextU64();
        kit.Backdrop("ground", 3, g => MoonGround(g, line, dust, lightX, groundSeed));
        site.FloorTop = rim;
        FloorAlong(site, line);
        site.Open.Add(new Box(-9.2f, rim + 0.6f, 9.2f, 4.9f));
    }
}
