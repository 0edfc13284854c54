/*
 * Builds the Thing records a space scene is dealt from, one factory method per kind, leaving the
 * drawing itself to SpaceBodiesArt, SpaceCraftArt and SpaceFolkArt. A factory makes its random
 * choices, usually starting with a colour pair from Pair, then hands size, drawings and allowed
 * changes to Make, which tints both colours for the site's sky. The drawings are closures over
 * values already chosen and never touch the Rng, so drawing a thing again repeats its shape. A
 * changed drawing repeats the normal one with a single argument different. Rng calls run in
 * written order, so adding or moving one alters what the same seed deals afterwards.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.Staging;

namespace LevelForge.Themes;

/// <summary>
/// Every kind of thing in space, as it is dealt to a scene: its size, its drawing in the star's light (bodies
/// turned so their day side faces the star), a clearly different colour, the changes it allows and, where a
/// part of it can change, the changed drawing.
/// </summary>
public static class SpaceThings
{
    /// <summary>
    /// Palettes hold colours as they are before starlight; Make tints the chosen two. GasGiant also
    /// takes its second colour from here by a separate pick, which may land on the same entry as
    /// the main one.
    /// </summary>
    private static readonly SKColor[] PlanetColours = [Col.Hex("#E9A15B"), Col.Hex("#D46A5A"), Col.Hex("#6FB3E0"), Col.Hex("#9B7BD6"), Col.Hex("#7BC47F"), Col.Hex("#E8D38A")];
    /// <summary>
    /// Entries should lie well apart: Pair wants an alt more than 220 away from the main colour and
    /// falls back on a computed contrast colour when the palette has none.
    /// </summary>
    private static readonly SKColor[] Paints = [Col.Hex("#F2F2F2"), Col.Hex("#E63946"), Col.Hex("#3A86FF"), Col.Hex("#FFB703"), Col.Hex("#8E44AD"), Col.Hex("#2A9D8F")];
    /// <summary>
    /// Four of these five are also in Paints, so a trim is chosen with Other against the body
    /// colour; a plain pick could put a red trim on a red body.
    /// </summary>
    private static readonly SKColor[] Trims = [Col.Hex("#E63946"), Col.Hex("#3A86FF"), Col.Hex("#FFB703"), Col.Hex("#2A9D8F"), Col.Hex("#1D3557")];
    private static readonly SKColor[] Skins = [Col.Hex("#6FD35B"), Col.Hex("#B86BFF"), Col.Hex("#FF8FAB"), Col.Hex("#5BC8D3"), Col.Hex("#F4A261")];
    private static readonly SKColor[] Gems = [Col.Hex("#5BE0F0"), Col.Hex("#C77DFF"), Col.Hex("#FF70A6"), Col.Hex("#7CF29A"), Col.Hex("#FFD166")];

    /// <summary>
    /// Common end of the factories. Width and height are sizes at scale 1, which Staging multiplies
    /// by Scale to reserve room, so a drawing that outgrows them can run into its neighbours. Only
    /// main and alt are tinted here; a colour captured inside a drawing has to go through Sky.Lit
    /// there, as the trims do. Axis is nullable because a point cannot be a default argument value,
    /// and null means sideways, (1, 0).
    /// </summary>
    private static Thing Make(SpaceSite site, string name, float width, float height, Action<Gfx, SKColor> draw, SKColor main, SKColor alt,
        Changes changes, Action<Gfx, SKColor>? changed = null, float scale = 1f, bool flip = false, SKPoint? axis = null) =>
        new(name, width, height, draw, site.Sky.Lit(main), site.Sky.Lit(alt), changes)
        { Changed = changed, Scale = scale, Flip = flip, Axis = axis ?? new SKPoint(1, 0) };

    /// <summary>
    /// Picks the main colour, then an alt that is clearly different from it. The two are compared
    /// before tinting, and both then get the same tint in Make.
    /// </summary>
    private static (SKColor Main, SKColor Alt) Pair(Rng r, SKColor[] palette)
    {
        var main = r.Pick(palette);
        // Other works out its fallback contrast colour even when the palette offers a match, and
        // hands it this same Rng, so the call can use up more than the one pick.
        return (main, Other(r, palette, main));
    }

    /// <summary>Bodies are drawn lit from the right; facing the star means mirroring them when it is on the left.</summary>
    private static bool AwayFromLight(SpaceSite site) => site.LightX < 0;

    // ---- bodies ----------------------------------------------------------------------------------

    /// <summary>One of the four kinds of planet: a scene deals planets as one kind, so its sky never fills up with them.</summary>
    public static Thing Planet(Rng r, SpaceSite site) => r.Int(0, 4) switch
    {
        0 => GasGiant(r, site),
        1 => RingPlanet(r, site),
        2 => RockPlanet(r, site),
        _ => BluePlanet(r, site),
    };

    /// <summary>
    /// The radius sets both the drawing and the reserved square: 0.72 gives a side of about 1.66
    /// and 0.9 gives 2.07. Change the range and the room follows.
    /// </summary>
    public static Thing GasGiant(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, PlanetColours);
        var second = Col.Dark(r.Pick(PlanetColours), 0.15f);
        float radius = r.Range(0.72f, 0.9f);
        ulong seed = r.NextU64();
        // The storm may be there or not in the normal drawing; the changed one has the opposite,
        // so the difference can be a storm gained or a storm lost.
        bool storm = r.Chance(0.5);
        return Make(site, "gasgiant", radius * 2.3f, radius * 2.3f, (g, m) => SpaceBodiesArt.GasGiant(g, m, second, radius, storm, seed), c, alt,
            Changes.Symmetric, (g, m) => SpaceBodiesArt.GasGiant(g, m, second, radius, !storm, seed), flip: AwayFromLight(site));
    }

    /// <summary>
    /// The rings make the room much wider than high: a radius of 0.5 reserves 2.1 by 1.2. The last
    /// drawing argument is the only thing the changed version alters.
    /// </summary>
    public static Thing RingPlanet(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, PlanetColours);
        var ring = Col.Hex("#E9D8B4");
        float radius = r.Range(0.5f, 0.62f);
        return Make(site, "ringplanet", radius * 4.2f, radius * 2.4f, (g, m) => SpaceBodiesArt.RingPlanet(g, m, ring, radius, true), c, alt,
            Changes.All, (g, m) => SpaceBodiesArt.RingPlanet(g, m, ring, radius, false), flip: r.Chance(0.5));
    }

    public static Thing RockPlanet(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#C8643C"), Col.Hex("#B5835A"), Col.Hex("#9A8F86"), Col.Hex("#7E6BC4")]);
        float radius = r.Range(0.6f, 0.8f);
        // One seed serves both drawings, so the surface stays the same and only the flag before it
        // differs in the changed one.
        ulong seed = r.NextU64();
        return Make(site, "rockplanet", radius * 2.1f, radius * 2.1f, (g, m) => SpaceBodiesArt.RockPlanet(g, m, radius, false, seed), c, alt,
            Changes.Symmetric, (g, m) => SpaceBodiesArt.RockPlanet(g, m, radius, true, seed), flip: AwayFromLight(site));
    }

    /// <summary>
    /// Main and alt are fixed here instead of coming from Pair; the variety lies in the land
    /// colour, the radius and the seed.
    /// </summary>
    public static Thing BluePlanet(Rng r, SpaceSite site)
    {
        var land = r.Pick(new[] { Col.Hex("#5BAA4A"), Col.Hex("#C9A66B"), Col.Hex("#E8E2D0") });
        float radius = r.Range(0.6f, 0.8f);
        // The second seed belongs to the changed drawing, which keeps the radius and both colours
        // but gets a different pattern from the art routine.
        ulong seed = r.NextU64(), other = r.NextU64();
        return Make(site, "blueplanet", radius * 2.4f, radius * 2.4f, (g, m) => SpaceBodiesArt.BluePlanet(g, m, land, radius, seed), Col.Hex("#2F7FD1"), Col.Hex("#C2307A"),
            Changes.All, (g, m) => SpaceBodiesArt.BluePlanet(g, m, land, radius, other), flip: AwayFromLight(site));
    }

    public static Thing Moon(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#C9CCD6"), Col.Hex("#E3D6B0"), Col.Hex("#D9A98C"), Col.Hex("#9FC2E0")]);
        // The changed moon adds 0.45 to the phase, so 0.15 to 0.3 becomes 0.6 to 0.75. The two
        // ranges stay well apart, and a wider first range would narrow that gap.
        float radius = r.Range(0.5f, 0.68f), phase = r.Range(0.15f, 0.3f);
        ulong seed = r.NextU64();
        return Make(site, "moon", radius * 2.1f, radius * 2.1f, (g, m) => SpaceBodiesArt.Moon(g, m, radius, phase, seed), c, alt,
            Changes.All, (g, m) => SpaceBodiesArt.Moon(g, m, radius, phase + 0.45f, seed), flip: AwayFromLight(site));
    }

    /// <summary>
    /// There is no changed drawing, so Changed stays null and Staging passes null on to the kit.
    /// The axis is tilted by up to about 27 degrees either way, since its slope lies between -0.5
    /// and 0.5.
    /// </summary>
    public static Thing Asteroid(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#8C7F74"), Col.Hex("#A0907A"), Col.Hex("#6E6A7A"), Col.Hex("#B07A5A")]);
        float size = r.Range(0.85f, 1.3f);
        ulong seed = r.NextU64();
        return Make(site, "asteroid", size * 1.05f, size * 0.8f, (g, m) => SpaceBodiesArt.Asteroid(g, m, size, seed), c, alt,
            Changes.All, flip: r.Chance(0.5), axis: Norm(1, r.Range(-0.5f, 0.5f)));
    }

    public static Thing Comet(Rng r, SpaceSite site)
    {
        // Size and axis are fixed, so comets differ only in colour and facing. Norm brings (1,
        // 0.45) to unit length, about (0.91, 0.41).
        var (c, alt) = Pair(r, [Col.Hex("#7FD8FF"), Col.Hex("#A8F0C8"), Col.Hex("#FFD6A5"), Col.Hex("#E0B0FF")]);
        return Make(site, "comet", 1.6f, 1.0f, (g, m) => SpaceBodiesArt.Comet(g, m), c, alt, Changes.All, flip: r.Chance(0.5), axis: Norm(1, 0.45f));
    }

    // ---- craft -----------------------------------------------------------------------------------

    public static Thing Rocket(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Paints);
        var trim = Other(r, Trims, c);
        int style = r.Int(0, 3);
        float lean = r.Range(-0.7f, -0.25f), scale = r.Range(0.95f, 1.15f);
        // Chosen before the axis because the axis depends on it. With a lean of -0.7 the axis is
        // about (0.64, 0.76) unflipped and (-0.64, 0.76) flipped, so it turns round together with
        // the mirrored drawing.
        bool flip = r.Chance(0.5);
        // It moves along its flight line.
        var axis = Norm((flip ? 1 : -1) * MathF.Sin(lean), MathF.Cos(lean));
        // Both drawings are lifted by the same 0.15. If the offsets differed, the changed rocket
        // would also shift, and the difference would no longer be just the last argument.
        return Make(site, "rocket", 1.2f, 2.0f, (g, m) => g.At(0, 0.15f, () => SpaceCraftArt.Rocket(g, m, site.Sky.Lit(trim), style, lean, true)), c, alt,
            Changes.All, (g, m) => g.At(0, 0.15f, () => SpaceCraftArt.Rocket(g, m, site.Sky.Lit(trim), style, lean, false)), scale: scale, flip: flip, axis: axis);
    }

    public static Thing Shuttle(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#F2F2F2"), Col.Hex("#E2B33C"), Col.Hex("#E63946")]);
        // As with the rocket, the offset of -0.1 has to be the same in both drawings. Scale is
        // drawn before flip, in the order the arguments are written.
        return Make(site, "shuttle", 1.85f, 1.05f, (g, m) => g.At(0, -0.1f, () => SpaceCraftArt.Shuttle(g, m, false)), c, alt,
            Changes.All, (g, m) => g.At(0, -0.1f, () => SpaceCraftArt.Shuttle(g, m, true)), scale: r.Range(1.05f, 1.2f), flip: r.Chance(0.5));
    }

    public static Thing Capsule(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#E8EAEE"), Col.Hex("#2A2E3A"), Col.Hex("#E2B33C")]);
        return Make(site, "capsule", 1.4f, 1.4f, (g, m) => SpaceCraftArt.Capsule(g, m, true), c, alt,
            Changes.All, (g, m) => SpaceCraftArt.Capsule(g, m, false), scale: r.Range(1.0f, 1.15f), flip: r.Chance(0.5), axis: Norm(1, 0.7f));
    }

    public static Thing Telescope(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#D8DCE4"), Col.Hex("#E2B33C"), Col.Hex("#E63946")]);
        return Make(site, "telescope", 1.8f, 1.55f, (g, m) => SpaceCraftArt.Telescope(g, m, true), c, alt,
            Changes.All, (g, m) => SpaceCraftArt.Telescope(g, m, false), scale: r.Range(0.95f, 1.1f), flip: r.Chance(0.5));
    }

    public static Thing Probe(Rng r, SpaceSite site)
    {
        // An alt is still chosen although recolouring is left out below, because a Thing cannot be
        // made without one.
        var (c, alt) = Pair(r, [Col.Hex("#F2F2F2"), Col.Hex("#E2B33C"), Col.Hex("#3A86FF")]);
        // Its dish is too slim an edge-on shape for a recolouring to show.
        return Make(site, "probe", 1.8f, 1.2f, (g, m) => g.At(0.2f, 0, () => SpaceCraftArt.Probe(g, m)), c, alt,
            Changes.Missing | Changes.Resize | Changes.Move | Changes.Mirror, scale: r.Range(1.0f, 1.15f), flip: r.Chance(0.5));
    }

    public static Thing SolarPanels(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#2F4FA8"), Col.Hex("#C8892F"), Col.Hex("#2A9D8F")]);
        // Either state can be the normal one, and the changed drawing shows the other, so neither
        // state gives away which picture was altered.
        bool turned = r.Chance(0.5);
        return Make(site, "solarpanels", 1.8f, 0.8f, (g, m) => SpaceCraftArt.SolarPanels(g, m, turned), c, alt,
            Changes.Symmetric, (g, m) => SpaceCraftArt.SolarPanels(g, m, !turned));
    }

    public static Thing FuelTank(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Paints);
        var band = Other(r, Trims, c);
        return Make(site, "fueltank", 0.9f, 1.35f, (g, m) => SpaceCraftArt.FuelTank(g, m, site.Sky.Lit(band)), c, alt, Changes.Symmetric, scale: 1.05f);
    }

    public static Thing Satellite(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#E2B33C"), Col.Hex("#C8CED8"), Col.Hex("#E07A5F")]);
        return Make(site, "satellite", 2.1f, 0.95f, (g, m) => SpaceCraftArt.Satellite(g, m, false), c, alt,
            Changes.All, (g, m) => SpaceCraftArt.Satellite(g, m, true), scale: r.Range(0.95f, 1.1f), flip: r.Chance(0.5));
    }

    public static Thing Saucer(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#A9B4C2"), Col.Hex("#C77DFF"), Col.Hex("#5BC8D3"), Col.Hex("#F4A261")]);
        return Make(site, "saucer", 1.4f, 0.78f, (g, m) => g.At(0, -0.08f, () => SpaceCraftArt.Saucer(g, m, false)), c, alt,
            Changes.Symmetric, (g, m) => g.At(0, -0.08f, () => SpaceCraftArt.Saucer(g, m, true)), scale: r.Range(1.2f, 1.4f));
    }

    /// <summary>
    /// Move, Resize and Mirror are left out of the allowed changes, so a module keeps its place,
    /// size and facing wherever it is fixed.
    /// </summary>
    public static Thing Module(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#E8EAEE"), Col.Hex("#E2B33C"), Col.Hex("#E63946"), Col.Hex("#3A86FF")]);
        return Make(site, "module", 1.55f, 1.5f, (g, m) => SpaceCraftArt.Module(g, m, false), c, alt,
            Changes.Missing | Changes.Recolour, (g, m) => SpaceCraftArt.Module(g, m, true), scale: 1.05f);
    }

    /// <summary>
    /// Like Module, it allows neither moving, resizing nor mirroring. Its colours are a fixed pair,
    /// and its shape is four times as wide as it is high.
    /// </summary>
    public static Thing SolarArray(Rng r, SpaceSite site) =>
        Make(site, "solararray", 2.4f, 0.6f, (g, m) => SpaceCraftArt.SolarArray(g, m, false), Col.Hex("#2F4FA8"), Col.Hex("#C8892F"),
            Changes.Missing | Changes.Recolour, (g, m) => SpaceCraftArt.SolarArray(g, m, true));

    public static Thing Lander(Rng r, SpaceSite site) =>
        Make(site, "lander", 1.5f, 1.6f, (g, m) => SpaceCraftArt.Lander(g, m, true), Col.Hex("#E2B33C"), Col.Hex("#B8C0CC"),
            Changes.All, (g, m) => SpaceCraftArt.Lander(g, m, false), scale: 0.95f, flip: r.Chance(0.5));

    public static Thing Rover(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Paints);
        return Make(site, "rover", 1.45f, 1.15f, (g, m) => SpaceCraftArt.Rover(g, m), c, alt, Changes.All, scale: 0.95f, flip: r.Chance(0.5));
    }

    /// <summary>
    /// The tallest thing dealt here, 2.7 at scale 1, so it needs a place with that much sky above
    /// it. The trim is tinted inside the drawings because Make never sees it.
    /// </summary>
    public static Thing LaunchRocket(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Paints);
        var trim = Other(r, Trims, c);
        return Make(site, "launchrocket", 1.5f, 2.7f, (g, m) => SpaceCraftArt.LaunchRocket(g, m, site.Sky.Lit(trim), true), c, alt,
            Changes.Symmetric, (g, m) => SpaceCraftArt.LaunchRocket(g, m, site.Sky.Lit(trim), false));
    }

    public static Thing Dish(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Paints);
        bool raised = r.Chance(0.5);
        return Make(site, "dish", 1.2f, 1.15f, (g, m) => SpaceCraftArt.Dish(g, m, raised), c, alt,
            Changes.All, (g, m) => SpaceCraftArt.Dish(g, m, !raised), flip: r.Chance(0.5));
    }

    public static Thing Dome(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#D8DCE4"), Col.Hex("#E2B33C"), Col.Hex("#E63946"), Col.Hex("#3A86FF")]);
        // The normal dome may be lit or dark, and the changed one is the reverse.
        bool lit = r.Chance(0.5);
        return Make(site, "dome", 1.7f, 1.0f, (g, m) => SpaceCraftArt.Dome(g, m, lit), c, alt,
            Changes.Symmetric, (g, m) => SpaceCraftArt.Dome(g, m, !lit));
    }

    public static Thing Crates(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#F2B134"), Col.Hex("#E07A5F"), Col.Hex("#8AB17D"), Col.Hex("#3A86FF")]);
        return Make(site, "crates", 1.2f, 0.95f, (g, m) => SpaceCraftArt.Crates(g, m, false), c, alt,
            Changes.Symmetric, (g, m) => SpaceCraftArt.Crates(g, m, true), scale: 1.05f);
    }

    public static Thing Flag(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Trims);
        return Make(site, "flag", 0.75f, 1.3f, (g, m) => SpaceCraftArt.Flag(g, m), c, alt, Changes.All, scale: 1.2f, flip: r.Chance(0.5));
    }

    // ---- folk and wild things ----------------------------------------------------------------------

    public static Thing Astronaut(Rng r, SpaceSite site, bool floating)
    {
        // The suit colour comes first because the trim is chosen against it.
        var (c, alt) = Pair(r, [Col.Hex("#F2F2F2"), Col.Hex("#F28C28"), Col.Hex("#5C8DD6")]);
        var trim = Other(r, Trims, c);
        // Passed alike to both drawings; the changed astronaut differs only in the last argument.
        bool up = r.Chance(0.5);
        // Size, scale and axis all depend on floating: a floating astronaut reserves 1.26 by 1.56
        // and drifts along a tilted axis, a standing one reserves 0.88 by about 1.45 and keeps the
        // sideways default. The tilt is drawn only when floating, so a standing astronaut uses one
        // random number fewer.
        return Make(site, "astronaut", floating ? 1.05f : 0.8f, floating ? 1.3f : 1.32f,
            (g, m) => SpaceFolkArt.Astronaut(g, m, site.Sky.Lit(trim), floating, up, false), c, alt,
            Changes.All, (g, m) => SpaceFolkArt.Astronaut(g, m, site.Sky.Lit(trim), floating, up, true), scale: floating ? 1.2f : 1.1f, flip: r.Chance(0.5),
            axis: floating ? Norm(1, r.Range(-0.6f, 0.6f)) : null);
    }

    public static Thing Alien(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Skins);
        // Both kinds of alien can be the normal one; the changed drawing swaps to the other kind
        // in the same skin colour.
        bool cyclops = r.Chance(0.5);
        return Make(site, "alien", 0.8f, 1.28f, (g, m) => SpaceFolkArt.Alien(g, m, cyclops), c, alt,
            Changes.All, (g, m) => SpaceFolkArt.Alien(g, m, !cyclops), scale: 1.3f, flip: r.Chance(0.5));
    }

    public static Thing Blob(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Skins);
        return Make(site, "blob", 0.95f, 0.88f, (g, m) => SpaceFolkArt.Blob(g, m), c, alt, Changes.Symmetric, scale: 1.1f);
    }

    public static Thing BulbPlant(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Gems);
        // Fixed once here so that repeated drawings of this plant match; a seed taken inside the
        // closure would give a new plant at each drawing.
        ulong seed = r.NextU64();
        return Make(site, "bulbplant", 1.05f, 1.15f, (g, m) => SpaceFolkArt.BulbPlant(g, m, seed), c, alt, Changes.All, scale: 1.05f);
    }

    public static Thing Crystals(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, Gems);
        // Shared by both drawings, so the crystal group stays recognisable and only the final flag
        // changes it.
        ulong seed = r.NextU64();
        return Make(site, "crystals", 0.95f, 1.2f, (g, m) => SpaceFolkArt.Crystals(g, m, seed, false), c, alt,
            Changes.All, (g, m) => SpaceFolkArt.Crystals(g, m, seed, true), scale: 1.05f, flip: r.Chance(0.5));
    }

    public static Thing Mushroom(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#E0479E"), Col.Hex("#7B5CFF"), Col.Hex("#3FC1B0"), Col.Hex("#F28C28")]);
        return Make(site, "mushroom", 1.1f, 1.0f, (g, m) => SpaceFolkArt.Mushroom(g, m, false), c, alt,
            Changes.Symmetric, (g, m) => SpaceFolkArt.Mushroom(g, m, true), scale: 1.1f);
    }

    public static Thing Eggs(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#F2E8CF"), Col.Hex("#A8E6CF"), Col.Hex("#FFD3B6"), Col.Hex("#D0C4F7")]);
        return Make(site, "eggs", 1.05f, 0.72f, (g, m) => SpaceFolkArt.Eggs(g, m, false), c, alt,
            Changes.Symmetric, (g, m) => SpaceFolkArt.Eggs(g, m, true), scale: 1.2f);
    }

    public static Thing SpiralPlant(Rng r, SpaceSite site)
    {
        var (c, alt) = Pair(r, [Col.Hex("#3FC1B0"), Col.Hex("#E0479E"), Col.Hex("#F2B134"), Col.Hex("#7B5CFF")]);
        return Make(site, "spiralplant", 0.8f, 1.3f, (g, m) => SpaceFolkArt.SpiralPlant(g, m), c, alt, Changes.All, scale: 1.1f, flip: r.Chance(0.5));
    }

    public static Thing Rocks(Rng r, SpaceSite site)
    {
        // Darker or redder than the dust they lie in, so they never melt into it.
        var (c, alt) = Pair(r, [Col.Hex("#5E5A66"), Col.Hex("#A0664A"), Col.Hex("#55708A")]);
        // With no changed drawing, the seed only has to keep this heap the same each time it is
        // drawn.
        ulong seed = r.NextU64();
        return Make(site, "rocks", 1.2f, 0.55f, (g, m) => SpaceFolkArt.Rocks(g, m, seed), c, alt, Changes.All, scale: 1.1f, flip: r.Chance(0.5));
    }
}
