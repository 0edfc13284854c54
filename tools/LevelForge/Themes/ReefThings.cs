/*
 * Deals each kind of reef object as a Thing: a factory draws its colours, sizes and seed from the
 * random stream, then hands them to Make together with drawing callbacks. Make puts the main and
 * the alternative colour through the water's light, so a callback need tint only colours it
 * captures for itself. The normal and the changed drawing capture the same drawn values, which
 * keeps everything but the altered part alike. Draws happen in statement order and then in
 * argument order, so adding or moving one alters whatever is drawn later from the same stream. The
 * palettes are the only fields, and several kinds share them.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.Staging;

namespace LevelForge.Themes;

/// <summary>
/// Every kind of thing on the reef, as it is dealt to a scene: its size, its drawing in the water's light,
/// a clearly different colour, the changes it allows and, where a part of it can change, the changed drawing.
/// </summary>
public static class ReefThings
{
    /// <summary>
    /// Besides colouring the corals, this is the pool for the alternative colours of barrel
    /// sponges, anemones, starfish, octopuses, jellyfish and seahorses, so an edit here reaches
    /// those too.
    /// </summary>
    public static readonly SKColor[] Corals = [Col.Hex("#FF6F61"), Col.Hex("#FF9F1C"), Col.Hex("#E84A8A"), Col.Hex("#9B5DE5"), Col.Hex("#F15BB5"), Col.Hex("#FEE440"), Col.Hex("#00BBF9"), Col.Hex("#FF8FAB")];
    /// <summary>
    /// Serves a fish three times, for body, alternative and fin mix, and also gives the puffer its
    /// alternative colour.
    /// </summary>
    public static readonly SKColor[] FishColours = [Col.Hex("#FF8C1A"), Col.Hex("#FFD23F"), Col.Hex("#3A86FF"), Col.Hex("#FF006E"), Col.Hex("#8338EC"), Col.Hex("#06D6A0"), Col.Hex("#EF476F"), Col.Hex("#F4F1DE")];
    private static readonly SKColor[] Weeds = [Col.Hex("#3E9A57"), Col.Hex("#6BAA3C"), Col.Hex("#2F7A45"), Col.Hex("#A3B93A")];
    /// <summary>
    /// Pale, warm shades; the scallop and the conch each pair them with a fixed blue, so a blue
    /// added here could come close to that alternative.
    /// </summary>
    private static readonly SKColor[] Shells = [Col.Hex("#F6BD9C"), Col.Hex("#F4E1C1"), Col.Hex("#E9A6A6"), Col.Hex("#F2D0A9")];
    private static readonly SKColor[] Mantles = [Col.Hex("#3A86FF"), Col.Hex("#7B2CBF"), Col.Hex("#06D6A0"), Col.Hex("#00B4D8")];
    private static readonly SKColor[] Woods = [Col.Hex("#8A5A32"), Col.Hex("#6E4B2E"), Col.Hex("#9C6B3F")];
    /// <summary>
    /// Alternatives for the things made from Woods (chest, barrel, wheel). Keep browns out, or a
    /// recoloured chest could pass for another plank colour.
    /// </summary>
    private static readonly SKColor[] Paints = [Col.Hex("#C0392B"), Col.Hex("#2E86C1"), Col.Hex("#27AE60"), Col.Hex("#8E44AD"), Col.Hex("#F1C40F")];

    /// <summary>
    /// Tints both colours alike: at noon the tint amount is 0 and they pass unchanged, at night
    /// each moves 0.22 of the way to the tint. Scale is handed on separately, not multiplied into
    /// width and height here. Leaving out changed gives a Thing with no altered drawing. The axis
    /// is nullable because an SKPoint other than the default cannot be a default argument; null
    /// becomes the horizontal (1, 0).
    /// </summary>
    private static Thing Make(ReefWater w, string name, float width, float height, Action<Gfx, SKColor> draw, SKColor main, SKColor alt,
        Changes changes, Action<Gfx, SKColor>? changed = null, float scale = 1f, bool flip = false, SKPoint? axis = null) =>
        new(name, width, height, draw, w.Lit(main), w.Lit(alt), changes) { Changed = changed, Scale = scale, Flip = flip, Axis = axis ?? new SKPoint(1, 0) };

    /// <summary>
    /// Makes two draws, the main colour first, because Other needs it to know which colour to
    /// avoid. The palette must therefore hold at least two different colours.
    /// </summary>
    private static (SKColor Main, SKColor Alt) Pair(Rng r, SKColor[] palette)
    {
        var main = r.Pick(palette);
        return (main, Other(r, palette, main));
    }

    // ---- corals, sponges and what grows ----------------------------------------------------------

    public static Thing Staghorn(Rng r, ReefWater w)
    {
        var (c, alt) = Pair(r, Corals);
        float h = r.Range(1.2f, 1.7f);
        // The seed is drawn once, outside the callback, so that repeated drawing gives the same
        // branches. Calling r inside the callback would reshape the coral on each drawing and
        // disturb the stream.
        ulong seed = r.NextU64();
        // The box follows the drawn height: h = 1.2 gives a width of 1.02. The random flip goes
        // only to kinds that allow Changes.All; the Symmetric ones are dealt without it.
        return Make(w, "staghorn", h * 0.85f, h, (g, m) => ReefCoralArt.Staghorn(g, m, h, seed), c, alt, Changes.All, flip: r.Chance(0.5));
    }

    public static Thing BrainCoral(Rng r, ReefWater w)
    {
        var (c, alt) = Pair(r, Corals);
        float width = r.Range(0.9f, 1.25f);
        ulong seed = r.NextU64();
        // Here width is a drawing size, not the width of the box: 1.0 gives a box 1.75 wide and
        // 0.62 high. Both drawings take the same width and seed, so only the last flag tells them
        // apart.
        return Make(w, "braincoral", width * 1.75f, width * 0.62f, (g, m) => ReefCoralArt.BrainCoral(g, m, width, seed, false), c, alt,
            Changes.All, (g, m) => ReefCoralArt.BrainCoral(g, m, width, seed, true));
    }

    public static Thing TableCoral(Rng r, ReefWater w)
    {
        var (c, alt) = Pair(r, Corals);
        float width = r.Range(1.1f, 1.5f);
        // The upper bound is exclusive, as the indexing in ReefWater.Pick shows, so this gives 1
        // or 2. The changed drawing uses 3 - tiers, which swaps them: 1 becomes 2 and 2 becomes 1.
        // A third tier would break that, since 3 - 3 leaves none.
        int tiers = r.Int(1, 3);
        return Make(w, "tablecoral", width, 1.15f, (g, m) => ReefCoralArt.TableCoral(g, m, width, tiers), c, alt,
            Changes.Symmetric, (g, m) => ReefCoralArt.TableCoral(g, m, width, 3 - tiers));
    }

    public static Thing SeaFan(Rng r, ReefWater w)
    {
        var (c, alt) = Pair(r, Corals);
        float size = r.Range(0.8f, 1.1f);
        ulong seed = r.NextU64();
        // The box grows with size: 1.0 gives 1.6 by 1.2, so a change to the art's proportions
        // needs these factors changed as well.
        return Make(w, "seafan", size * 1.6f, size * 1.2f, (g, m) => ReefCoralArt.SeaFan(g, m, size, seed), c, alt, Changes.Symmetric);
    }

    public static Thing TubeSponge(Rng r, ReefWater w)
    {
        var (c, alt) = Pair(r, Corals);
        ulong seed = r.NextU64();
        return Make(w, "tubesponge", 0.95f, 1.1f, (g, m) => ReefCoralArt.TubeSponge(g, m, seed, false), c, alt,
            Changes.All, (g, m) => ReefCoralArt.TubeSponge(g, m, seed, true), scale: 1.15f, flip: r.Chance(0.5));
    }

    public static Thing BarrelSponge(Rng r, ReefWater w)
    {
        // #9B5DE5 is in Corals too, so c goes to Other as the colour to avoid; otherwise the
        // alternative could equal the main colour.
        var c = r.Pick(new[] { Col.Hex("#C8553D"), Col.Hex("#B5838D"), Col.Hex("#E09F3E"), Col.Hex("#9B5DE5") });
        float width = r.Range(0.75f, 1.0f), h = r.Range(0.8f, 1.1f);
        return Make(w, "barrelsponge", width * 1.1f, h + 0.1f, (g, m) => ReefCoralArt.BarrelSponge(g, m, width, h), c, Other(r, Corals, c), Changes.Symmetric);
    }

    public static Thing Anemone(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#FF8FAB"), Col.Hex("#C77DFF"), Col.Hex("#FFB703"), Col.Hex("#7FDBDA") });
        ulong seed = r.NextU64();
        bool clown = r.Chance(0.6);
        // The changed drawing sets its own flag and also passes false for clown, whatever was
        // dealt. With clown true two arguments differ between the drawings, with clown false only
        // one.
        return Make(w, "anemone", 1.3f, 0.95f, (g, m) => ReefCoralArt.Anemone(g, m, seed, false, clown), c, Other(r, Corals, c),
            Changes.Symmetric, (g, m) => ReefCoralArt.Anemone(g, m, seed, true, false), scale: 1.05f);
    }

    public static Thing Clam(Rng r, ReefWater w)
    {
        var (c, alt) = Pair(r, Mantles);
        return Make(w, "clam", 1.15f, 0.78f, (g, m) => ReefCoralArt.Clam(g, m, false), c, alt,
            Changes.Symmetric, (g, m) => ReefCoralArt.Clam(g, m, true));
    }

    public static Thing SeaGrass(Rng r, ReefWater w)
    {
        var c = r.Pick(Weeds);
        // The bend runs evenly to both sides of zero, so grass can lean either way without a flip.
        float h = r.Range(0.9f, 1.4f), bend = r.Range(-0.35f, 0.35f);
        ulong seed = r.NextU64();
        return Make(w, "seagrass", 0.8f, h, (g, m) => ReefCoralArt.SeaGrass(g, m, h, bend, seed), c, Col.Hex("#C0392B"), Changes.All);
    }

    public static Thing Kelp(Rng r, ReefWater w)
    {
        var c = r.Pick(Weeds);
        float h = r.Range(1.8f, 2.6f), sway = r.Range(-0.4f, 0.4f);
        ulong seed = r.NextU64();
        // Height, sway and seed are the same in both drawings, so the plant keeps its shape and
        // only the floats argument sets the change apart.
        return Make(w, "kelp", 1.1f, h, (g, m) => ReefCoralArt.Kelp(g, m, h, sway, seed), c, Col.Hex("#C0392B"),
            Changes.All, (g, m) => ReefCoralArt.Kelp(g, m, h, sway, seed, floats: true));
    }

    // ---- shells and small animals on the floor ---------------------------------------------------

    public static Thing Starfish(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#FF7F50"), Col.Hex("#E63946"), Col.Hex("#FFB703"), Col.Hex("#9B5DE5"), Col.Hex("#3A86FF") });
        // Drawn once and captured, so the starfish keeps its turn each time it is drawn,
        // recoloured or not.
        float rot = r.Range(-0.3f, 0.3f);
        return Make(w, "starfish", 0.8f, 0.8f, (g, m) => ReefCoralArt.Starfish(g, m, rot), c, Other(r, Corals, c), Changes.Symmetric, scale: 1.15f);
    }

    public static Thing Scallop(Rng r, ReefWater w)
    {
        var c = r.Pick(Shells);
        return Make(w, "scallop", 0.8f, 0.5f, (g, m) => ReefCoralArt.Scallop(g, m), c, Col.Hex("#7FB3D5"), Changes.Symmetric, scale: 1.35f);
    }

    public static Thing Conch(Rng r, ReefWater w)
    {
        var c = r.Pick(Shells);
        return Make(w, "conch", 0.85f, 0.5f, (g, m) => ReefCoralArt.Conch(g, m), c, Col.Hex("#A3C4F3"), Changes.All, scale: 1.5f, flip: r.Chance(0.5));
    }

    public static Thing Urchin(Rng r, ReefWater w)
    {
        // A palette of its own, from which both main and alternative come, so each colour here
        // must be clearly different from the other three.
        var (c, alt) = Pair(r, [Col.Hex("#7B52C6"), Col.Hex("#D62839"), Col.Hex("#E76F51"), Col.Hex("#3A86FF")]);
        return Make(w, "urchin", 0.85f, 0.58f, (g, m) => ReefCoralArt.Urchin(g, m), c, alt, Changes.Symmetric, scale: 1.25f);
    }

    public static Thing Crab(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#E4572E"), Col.Hex("#F28C28"), Col.Hex("#D1495B") });
        // The alternative is a fixed blue, which works because the three main colours are all reds
        // and oranges; a blue added to that list would spoil the recolouring.
        return Make(w, "crab", 1.1f, 0.98f, (g, m) => ReefArt.Crab(g, m, false), c, Col.Hex("#3A86FF"),
            Changes.All, (g, m) => ReefArt.Crab(g, m, true), scale: 1.15f, flip: r.Chance(0.5));
    }

    public static Thing Octopus(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#E76F51"), Col.Hex("#9B5DE5"), Col.Hex("#E84A8A") });
        // Two of the three main colours, #9B5DE5 and #E84A8A, are also in Corals, so the
        // alternative has to be picked with c excluded.
        return Make(w, "octopus", 1.2f, 0.92f, (g, m) => ReefArt.Octopus(g, m, false), c, Other(r, Corals, c),
            Changes.Symmetric, (g, m) => ReefArt.Octopus(g, m, true), scale: 1.25f);
    }

    /// <summary>
    /// Both colours are fixed, so the flip is the only thing drawn from r.
    /// </summary>
    public static Thing Lobster(Rng r, ReefWater w) =>
        Make(w, "lobster", 1.5f, 0.8f, (g, m) => ReefArt.Lobster(g, m), Col.Hex("#D35E3A"), Col.Hex("#2E86C1"), Changes.All, scale: 1.05f, flip: r.Chance(0.5));

    public static Thing Stingray(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#C9A77C"), Col.Hex("#8D7B68"), Col.Hex("#B7A58C") });
        return Make(w, "stingray", 1.6f, 0.42f, (g, m) => ReefArt.Stingray(g, m), c, Col.Hex("#5B6C8F"), Changes.All, scale: 1.3f, flip: r.Chance(0.5));
    }

    // ---- what the ship left -------------------------------------------------------------------

    public static Thing Chest(Rng r, ReefWater w)
    {
        var c = r.Pick(Woods);
        var alt = Other(r, Paints, c);
        return Make(w, "chest", 1.15f, 1.0f, (g, m) => ReefWreckArt.Chest(g, m, false), c, alt, Changes.Symmetric, (g, m) => ReefWreckArt.Chest(g, m, true));
    }

    public static Thing Barrel(Rng r, ReefWater w)
    {
        var c = r.Pick(Woods);
        return Make(w, "barrel", 0.85f, 1.0f, (g, m) => ReefWreckArt.Barrel(g, m, false), c, Other(r, Paints, c),
            Changes.Symmetric, (g, m) => ReefWreckArt.Barrel(g, m, true), scale: 1.05f);
    }

    /// <summary>
    /// The flag runs the other way from most kinds here: true is the normal drawing and false the
    /// changed one.
    /// </summary>
    public static Thing Cannon(Rng r, ReefWater w) =>
        Make(w, "cannon", 1.5f, 0.68f, (g, m) => ReefWreckArt.Cannon(g, m, true), Col.Hex("#3F4650"), Col.Hex("#B5733E"),
            Changes.All, (g, m) => ReefWreckArt.Cannon(g, m, false), flip: r.Chance(0.5));

    public static Thing Anchor(Rng r, ReefWater w) =>
        Make(w, "anchor", 1.2f, 1.4f, (g, m) => ReefWreckArt.Anchor(g, m), Col.Hex("#5C6773"), Col.Hex("#B5523A"), Changes.Symmetric, scale: 1.05f);

    public static Thing Helmet(Rng r, ReefWater w) =>
        Make(w, "helmet", 1.0f, 1.02f, (g, m) => ReefWreckArt.Helmet(g, m, false), Col.Hex("#C8963E"), Col.Hex("#7F8C8D"),
            Changes.Symmetric, (g, m) => ReefWreckArt.Helmet(g, m, true));

    public static Thing Lantern(Rng r, ReefWater w) =>
        Make(w, "lantern", 0.5f, 0.82f, (g, m) => ReefWreckArt.Lantern(g, m, false), Col.Hex("#3E4A52"), Col.Hex("#C8963E"),
            Changes.Symmetric, (g, m) => ReefWreckArt.Lantern(g, m, true), scale: 1.5f);

    public static Thing Amphora(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#C8693C"), Col.Hex("#B5653A"), Col.Hex("#D98C5F") });
        bool banded = r.Chance(0.5);
        // The changed drawing inverts whatever was dealt, so a banded jar loses its bands and a
        // plain one gains them. A fixed true or false would leave half the jars unchanged.
        return Make(w, "amphora", 0.75f, 1.1f, (g, m) => ReefWreckArt.Amphora(g, m, banded), c, Col.Hex("#5B8FB9"),
            Changes.Symmetric, (g, m) => ReefWreckArt.Amphora(g, m, !banded), scale: 1.15f);
    }

    public static Thing Wheel(Rng r, ReefWater w)
    {
        var c = r.Pick(Woods);
        return Make(w, "wheel", 1.2f, 1.35f, (g, m) => ReefWreckArt.Wheel(g, m), c, Other(r, Paints, c), Changes.Symmetric);
    }

    /// <summary>
    /// Allows only removal and recolouring besides its changed drawing, and is dealt without a
    /// flip. The scale varies little, from 1.0 to 1.1.
    /// </summary>
    public static Thing Porthole(Rng r, ReefWater w) =>
        Make(w, "porthole", 0.8f, 0.8f, (g, m) => ReefWreckArt.Porthole(g, m, false), Col.Hex("#D9A441"), Col.Hex("#8FA3AD"),
            Changes.Missing | Changes.Recolour, (g, m) => ReefWreckArt.Porthole(g, m, true), scale: r.Range(1.0f, 1.1f));

    /// <summary>An eel in its hole; the hole is part of it, so it is never mirrored (the hole would move).</summary>
    public static Thing Eel(Rng r, ReefWater w, bool flip)
    {
        var c = r.Pick(new[] { Col.Hex("#7A9A3A"), Col.Hex("#C9A227"), Col.Hex("#6B705C") });
        // The flip comes from the caller rather than from r, because the side an eel faces belongs
        // to its hole (FacesLeft in ReefSite.Holes). Both drawings are shifted by the same -0.28;
        // if only one were, the hole would seem to jump when the eel changes.
        return Make(w, "eel", 1.4f, 0.75f, (g, m) => g.At(-0.28f, 0, () => ReefArt.Eel(g, m, false)), c, Col.Hex("#D1495B"),
            Changes.Missing | Changes.Recolour, (g, m) => g.At(-0.28f, 0, () => ReefArt.Eel(g, m, true)), scale: 1.1f, flip: flip);
    }

    // ---- swimmers ------------------------------------------------------------------------------

    public static Thing Fish(Rng r, ReefWater w)
    {
        var (body, alt) = Pair(r, FishColours);
        // Halfway between the body and a second pick, which may be the body colour again, giving
        // fins that match. The callbacks capture this mix, so recolouring the body leaves the fins
        // as they were.
        var fins = Col.Mix(body, r.Pick(FishColours), 0.5f);
        // The upper bounds here and on the next line are exclusive, giving shapes 0 to 3 and
        // patterns 0 to 2. The numbers are cast straight to the enums, so a member added to either
        // needs its range widened.
        var shape = (ReefArt.FishShape)r.Int(0, 4);
        var pattern = (ReefArt.FishPattern)r.Int(0, 3);
        // A long, slim or small fish has too little side for a pattern to show as a difference.
        float scale = r.Range(1.2f, 1.6f);
        // Null means no pattern change is offered: a Tall fish at scale 1.3 gets none, at 1.5 it
        // does, and a Long one gets none at any scale. The fins are lit here by hand because they
        // bypass Make, which tints only body and alt.
        Action<Gfx, SKColor>? patterned = shape == ReefArt.FishShape.Long || scale < 1.4f ? null : (g, c) => ReefArt.Fish(g, c, w.Lit(fins), shape, ReefArt.OtherPattern(pattern));
        // A Tall fish gets a box 1.0 high, the others 0.65. Flip and axis are drawn last, and
        // choosing patterned draws nothing, so a fish uses the stream alike with or without a
        // pattern change. The axis leans up to 0.3 either way from horizontal.
        return Make(w, "fish", 1.35f, shape == ReefArt.FishShape.Tall ? 1.0f : 0.65f, (g, c) => ReefArt.Fish(g, c, w.Lit(fins), shape, pattern), body, alt,
            Changes.All, patterned, scale: scale, flip: r.Chance(0.5), axis: Norm(1, r.Range(-0.3f, 0.3f)));
    }

    public static Thing Puffer(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#E9C46A"), Col.Hex("#F4A261"), Col.Hex("#A8DADC") });
        return Make(w, "puffer", 1.1f, 0.95f, (g, m) => ReefArt.Puffer(g, m, false), c, Other(r, FishColours, c),
            Changes.All, (g, m) => ReefArt.Puffer(g, m, true), scale: 1.3f, flip: r.Chance(0.5));
    }

    /// <summary>
    /// Unlike the fish, whose slant is drawn, the turtle has a fixed one; the flip is its only
    /// draw.
    /// </summary>
    public static Thing Turtle(Rng r, ReefWater w) =>
        Make(w, "turtle", 1.3f, 0.8f, (g, m) => ReefArt.Turtle(g, m, false), Col.Hex("#6B8E4E"), Col.Hex("#B07A3E"),
            Changes.All, (g, m) => ReefArt.Turtle(g, m, true), scale: 1.5f, flip: r.Chance(0.5), axis: Norm(1, 0.3f));

    public static Thing Manta(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#34495E"), Col.Hex("#2C3E50"), Col.Hex("#4A5A6A") });
        return Make(w, "manta", 2.25f, 1.75f, (g, m) => ReefArt.Manta(g, m, false), c, Col.Hex("#8E44AD"),
            Changes.All, (g, m) => ReefArt.Manta(g, m, true), scale: r.Range(0.95f, 1.1f), flip: r.Chance(0.5));
    }

    public static Thing Jellyfish(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#F7A8D8"), Col.Hex("#C8B6FF"), Col.Hex("#FFC6A5") });
        ulong seed = r.NextU64();
        // Both drawings are moved by the same 0.22 and share the seed, so the final flag alone
        // makes the difference; true is the normal state. The axis is vertical instead of Make's
        // horizontal default.
        return Make(w, "jellyfish", 0.8f, 1.3f, (g, m) => g.At(0, 0.22f, () => ReefArt.Jellyfish(g, m, seed, true)), c, Other(r, Corals, c),
            Changes.Symmetric, (g, m) => g.At(0, 0.22f, () => ReefArt.Jellyfish(g, m, seed, false)), scale: 1.25f, axis: new SKPoint(0, 1));
    }

    public static Thing Seahorse(Rng r, ReefWater w)
    {
        var c = r.Pick(new[] { Col.Hex("#FFB703"), Col.Hex("#FB8500"), Col.Hex("#E84A8A") });
        // Has no changed drawing, so Changed stays null. Like the jellyfish it takes a vertical
        // axis.
        return Make(w, "seahorse", 0.55f, 1.05f, (g, m) => ReefArt.Seahorse(g, m), c, Other(r, Corals, c), Changes.All, scale: 1.55f, flip: r.Chance(0.5), axis: new SKPoint(0, 1));
    }

    /// <summary>
    /// The scale is drawn before the flip because arguments are evaluated in the order written;
    /// swapping the two would deal different sharks from the same stream.
    /// </summary>
    public static Thing Shark(Rng r, ReefWater w) =>
        Make(w, "shark", 2.2f, 0.95f, (g, m) => ReefArt.Shark(g, m), Col.Hex("#7D8B99"), Col.Hex("#4A6FA5"), Changes.All, scale: r.Range(1.0f, 1.2f), flip: r.Chance(0.5));

    /// <summary>
    /// Takes Make's defaults for scale (1) and axis (horizontal). At 2.4 this is the widest box
    /// dealt before scale, which matters when finding room for it.
    /// </summary>
    public static Thing Submarine(Rng r, ReefWater w) =>
        Make(w, "submarine", 2.4f, 1.0f, (g, m) => ReefWreckArt.Submarine(g, m, false), Col.Hex("#F4C430"), Col.Hex("#E74C3C"),
            Changes.All, (g, m) => ReefWreckArt.Submarine(g, m, true), flip: r.Chance(0.5));
}
