/*
 * Stands the winter village's small props on the snow, each with the ways a level may alter it.
 * Add turns a name into a builder, which draws colours, pose or seed from the shared rng and hands
 * a drawing callback to the ground; when no spot is free nothing is placed and the answer is
 * false. PineAt and SleighAt skip that search and put a prop exactly where the caller says, while
 * Fence tests panel by panel. Random choices are made before the callback and captured by it, so
 * redrawing a prop repeats them. Since the builders share one rng, adding, dropping or reordering
 * a draw changes what is placed afterwards.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.WinterArt;
using static LevelForge.Themes.WinterFolkArt;

namespace LevelForge.Themes;

/// <summary>
/// The winter village's smaller things (firs, snowmen, walkers, skaters, sledges, animals, odds and ends),
/// each stood on a free spot of a region of the snow.
/// </summary>
internal sealed class WinterThings(VillageGround ground, WinterLight light, Rng rng)
{
    /// <summary>
    /// The same light.Snow that WinterLook.Land gives the ground, so caps on props match the land
    /// at every time of day.
    /// </summary>
    private SKColor SnowColour => light.Snow;

    private SKColor Other(IReadOnlyList<SKColor> colours, SKColor not) => VillageGround.Other(rng, colours, not);

    private static Changes When(bool condition, Changes changes) => VillageGround.When(condition, changes);

    private static bool Shows(float area, float scale) => VillageGround.Shows(area, scale);

    /// <summary>Adds the named thing somewhere in the region; false when it found no room.</summary>
    public bool Add(string thing, Box region) => thing switch
    {
        "pine" => Pine(region, rng.Range(2.0f, 2.8f), Changes.Missing | Changes.Move | Changes.Resize) != null,
        "bare tree" => BareTree(region),
        "snowman" => Snowman(region),
        "walker" => Walker(region),
        "child" => Walker(region, child: true),
        "holly" => Holly(region),
        "lantern" => Painted("lantern", region, 0.5f, 0.75f, (g, c) => Lantern(g, c, light.Lit, SnowColour), 0.08f, Changes.Symmetric, 1.4f),
        "skater" => Skater(region),
        "deer" => Coat("deer", region, 1.2f, 1.6f, (g, c) => Deer(g, c), [Col.Hex("#9A6A44"), Col.Hex("#B5835A")], [Col.Hex("#3E302C"), Col.Hex("#EDE2CC")], 1.0f),
        "fox" => Coat("fox", region, 1.2f, 0.62f, (g, c) => Fox(g, c), [Col.Hex("#E0702E"), Col.Hex("#C85A22")], [Col.Hex("#8A8A94"), Col.Hex("#F4EFE4")], 1.25f),
        "sleigh" => Sleigh(region),
        "hare" => Coat("hare", region, 0.65f, 0.8f, (g, c) => Hare(g, c), [Col.Hex("#F4F1EA"), Col.Hex("#A8865E")], [Col.Hex("#8A6A4A"), Col.Hex("#F4F1EA")], 1.35f),
        "sledge" => Painted("sledge", region, 1.7f, 0.4f, (g, c) => Sledge(g, c), 0.12f, Changes.All, 1.2f),
        "brazier" => ground.Stand("brazier", region, 0.8f, 1.0f, (g, c) => Brazier(g, c), Col.Hex("#3A3A42"), Col.Hex("#8A3A2A"),
            Changes.Missing | Changes.Move | Changes.Resize, extraScale: 1.2f) != null,
        "woodpile" => Painted("woodpile", region, 1.7f, 1.25f, (g, c) => WoodPile(g, c, SnowColour), 0.3f, Changes.Symmetric, 1.0f),
        "feeder" => Painted("feeder", region, 0.7f, 1.65f, (g, c) => BirdFeeder(g, c, SnowColour), 0.1f, Changes.Symmetric, 1.1f),
        "presents" => Painted("presents", region, 0.95f, 0.55f, (g, c) => Presents(g, c), 0.2f, Changes.Symmetric, 1.3f),
        // White on white: the igloo is scenery, never a difference.
        "igloo" => ground.Stand("igloo", region, 1.8f, 0.95f, (g, c) => Igloo(g, c), SnowColour, SnowColour, Changes.None, rng.Chance(0.5)) != null,
        "lamp" => ground.Stand("lamp", region, 0.6f, 1.9f, (g, c) => SnowyLamp(g, c), Col.Hex("#2E323A"), Col.Hex("#2F6B4A"),
            Changes.Missing | Changes.Mirror, rng.Chance(0.5)) != null,
        "bench" => Painted("bench", region, 1.25f, 0.75f, (g, c) => SnowyBench(g, c), 0.35f, Changes.Symmetric, 1.0f),
        "mailbox" => Painted("mailbox", region, 0.6f, 1.0f, (g, c) => SnowyMailbox(g, c), 0.16f, Changes.Symmetric, 1.2f),
        _ => throw new ArgumentException($"the winter village has no '{thing}'"),
    };

    /// <summary>Adds each named thing once, in a shuffled order, where the region has room.</summary>
    public void Scatter(Box region, params string[] things)
    {
        // Works on a copy, so the caller's array keeps its order. Repeated names stay repeated:
        // the square passes "lamp" twice and gets two attempts. Shuffling varies which thing tries
        // for room first, and a failed Add is passed over without notice.
        var order = things.ToList();
        rng.Shuffle(order);
        foreach (var thing in order) Add(thing, region);
    }

    /// <summary>A thing painted in one of the winter paints; recolouring changes about paintedArea of it.</summary>
    private bool Painted(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, float paintedArea, Changes changes, float extraScale)
    {
        // The main paint is picked first because the alternative must be chosen against it.
        var main = rng.Pick(WinterLook.Paints);
        // The allowed changes are worked out per scale s: Recolour is masked out where the painted
        // area would be too small to notice at that size, and the other flags stay. The rng.Chance
        // for the starting side is drawn only if changes includes Mirror, so editing a thing's
        // flags can also shift the random sequence for later things.
        return ground.Stand(name, region, w, h, draw, main, Other(WinterLook.Paints, main),
            s => changes & ~When(!Shows(paintedArea, s), Changes.Recolour), changes.HasFlag(Changes.Mirror) && rng.Chance(0.5), extraScale) != null;
    }

    private bool Coat(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor[] coats, SKColor[] alts, float extraScale)
    {
        // Natural coats and altered coats come from separate lists, so a recoloured fox goes from
        // orange to grey or cream. The lists may overlap: a hare's #F4F1EA is in both, which is
        // why main is still passed to Other as the colour to avoid.
        var main = rng.Pick(coats);
        return ground.Stand(name, region, w, h, draw, main, Other(alts, main), Changes.All, rng.Chance(0.5), extraScale) != null;
    }

    // ---- trees ---------------------------------------------------------------------------------

    public Prop? Pine(Box region, float height, Changes changes)
    {
        // The spot is half as wide as the tree is high, so a 2.4 high pine asks for 1.2 of width.
        // Without room it returns before PineAt draws needles or seed.
        if (ground.Spot(region, height * 0.5f, height) is not { } p) return null;
        return PineAt(p.X, p.Y, height, changes);
    }

    /// <summary>
    /// Makes no check for room, which lets the plans overlap rows of firs behind the houses; a
    /// caller wanting a free spot goes through Pine.
    /// </summary>
    public Prop PineAt(float x, float y, float height, Changes changes)
    {
        var needles = rng.Pick(WinterLook.Needles);
        // One seed is drawn here and a new Rng is built from it inside the callback, so each
        // drawing of this tree gets the same shape. Sharing rng there would make the tree differ
        // between drawings.
        ulong seed = rng.NextU64();
        var snow = SnowColour;
        // The needles serve as both main and alternative colour, so a Recolour flag here would
        // change nothing visible; callers pass Missing, Move or Resize, or None.
        return ground.Kit.Add("pine", x, y, VillageGround.DepthAt(y), (g, c) => SnowyPine(g, c, height, snow, new Rng(seed)),
            needles, needles, changes, VillageGround.ScaleAt(y), grounded: true);
    }

    private bool BareTree(Box region)
    {
        float height = rng.Range(2.0f, 2.7f);
        var bark = rng.Chance(0.7) ? Col.Hex("#6B5444") : Col.Hex("#8A7A6A");
        ulong seed = rng.NextU64();
        var snow = SnowColour;
        // Width follows height at 0.6, so a bare tree 2.0 high asks for a spot 1.2 wide.
        return ground.Stand("bare tree", region, height * 0.6f, height, (g, c) => WinterArt.BareTree(g, c, height, snow, new Rng(seed)),
            bark, Col.Hex("#ECE8E0"), Changes.Missing | Changes.Move | Changes.Resize | Changes.Mirror, rng.Chance(0.5)) != null;
    }

    /// <summary>The square's big fir with its baubles; the garland is its changed part.</summary>
    public bool FestiveFir(Box region)
    {
        var baubles = rng.Pick(new[] { Col.Hex("#D23A3A"), Col.Hex("#3FA7D6"), Col.Hex("#F15BB5") });
        bool lit = light.Lit;
        var snow = SnowColour;
        // The two pictures differ only in the true or false argument, which switches the garland;
        // baubles, light and snow must stay equal in both or the change would show in more than
        // one place.
        return ground.Stand("fir", region, 1.6f, 3.3f, (g, c) => WinterArt.FestiveFir(g, c, true, lit, snow), baubles, baubles,
            Changes.Resize, changed: (g, c) => WinterArt.FestiveFir(g, c, false, lit, snow), footprint: 0.3f) != null;
    }

    // ---- people, animals and the rest ------------------------------------------------------------

    private bool Snowman(Box region)
    {
        // A scarf may start in a coat colour, but its alternative is taken from the scarves alone.
        var scarf = rng.Pick(WinterLook.Scarves.Concat(WinterLook.Coats).ToArray());
        var hat = (SnowmanHat)rng.Int(0, 3);
        // Adds 1 or 2 and wraps at 3, so the changed hat can't equal the first: hat 2 becomes 0 (3
        // % 3) or 1 (4 % 3). A fourth hat would need both ranges and the modulus changed together.
        var other = (SnowmanHat)(((int)hat + rng.Int(1, 3)) % 3);
        var snow = SnowColour;
        // The scarf is the only recoloured part, about 0.14 of area, so Recolour is offered only
        // at scales where that still shows.
        return ground.Stand("snowman", region, 1.1f, 1.95f, (g, c) => WinterArt.Snowman(g, c, hat, snow), scarf, Other(WinterLook.Scarves, scarf),
            s => Changes.Missing | Changes.Move | Changes.Resize | Changes.Mirror | When(Shows(0.14f, s), Changes.Recolour), rng.Chance(0.5), 1.15f,
            changed: (g, c) => WinterArt.Snowman(g, c, other, snow)) != null;
    }

    /// <param name="child">a child: smaller, and never carrying a shovel</param>
    private bool Walker(Box region, bool child = false)
    {
        var coat = rng.Pick(WinterLook.Coats);
        var scarf = rng.Pick(WinterLook.Scarves);
        var skin = rng.Pick(VillageLook.Skins);
        // Leaving 1 out of the child's list is what keeps the shovel from children, and 0 means
        // empty hands. Renumbering what walkers carry means changing this list too.
        int carries = child ? rng.Pick(new[] { 0, 2, 3 }) : rng.Int(0, Carries);
        int hat = rng.Int(0, Hats);
        bool lit = light.Lit;
        // The coat is most of a walker; one empty-handed looks much the same mirrored.
        var changes = Changes.Missing | Changes.Move | Changes.Resize | Changes.Recolour | When(carries != 0, Changes.Mirror);
        // An empty-handed walker is never turned at the start either, and the short circuit then
        // skips that random draw.
        return ground.Stand(child ? "child" : "walker", region, 0.7f, 1.4f, (g, c) => WinterFolkArt.Walker(g, c, scarf, skin, carries, lit, hat), coat,
            Other(WinterLook.Coats, coat), s => changes & ~When(!Shows(0.3f, s), Changes.Recolour), carries != 0 && rng.Chance(0.5), child ? 0.85f : 1.2f) != null;
    }

    private bool Holly(Box region)
    {
        // The bush is three quarters as high as wide, 0.75 for a width of 1.0, and the same width
        // goes to the spot and the drawing.
        float width = rng.Range(0.8f, 1.1f);
        ulong seed = rng.NextU64();
        var snow = SnowColour;
        var leaves = rng.Pick(new[] { Col.Hex("#2F5E3A"), Col.Hex("#3A6A44"), Col.Hex("#27503A") });
        return ground.Stand("holly", region, width, width * 0.75f, (g, c) => HollyBush(g, c, width, snow, new Rng(seed)), leaves, leaves,
            Changes.Missing | Changes.Move | Changes.Resize, extraScale: 1.2f) != null;
    }

    private bool Skater(Box region)
    {
        var jacket = rng.Pick(WinterLook.Coats);
        var scarf = rng.Pick(WinterLook.Scarves);
        var skin = rng.Pick(VillageLook.Skins);
        int pose = rng.Int(0, 3);
        // Pose 2 counts as showing less jacket, 0.1 against 0.16, so it needs a larger scale
        // before recolouring is allowed.
        return ground.Stand("skater", region, 1.1f, 1.35f, (g, c) => WinterFolkArt.Skater(g, c, scarf, skin, pose), jacket, Other(WinterLook.Coats, jacket),
            s => Changes.Missing | Changes.Move | Changes.Resize | Changes.Mirror | When(Shows(pose == 2 ? 0.1f : 0.16f, s), Changes.Recolour), rng.Chance(0.5), 1.15f) != null;
    }

    /// <summary>A child sledging down a slope that falls towards the given side at the given angle; it may slide along the slope.</summary>
    public bool Sledder(Box region, float downhill, float tilt)
    {
        var coat = rng.Pick(WinterLook.Coats);
        var hat = rng.Pick(WinterLook.Scarves);
        var skin = rng.Pick(VillageLook.Skins);
        // Only the sign of downhill counts, and zero rides right.
        bool left = downhill < 0;
        // Drawn riding right and then turned to face downhill, so the nose always dips by the slope's angle.
        return ground.Stand("sledder", region, 1.2f, 1.1f, (g, c) => WinterFolkArt.Sledder(g, c, hat, skin, -tilt), coat, Other(WinterLook.Coats, coat),
            Changes.All, left, 1.15f, axis: VillageGround.Norm(MathF.Cos(tilt), left ? MathF.Sin(tilt) : -MathF.Sin(tilt))) != null;
    }

    /// <summary>
    /// SleighAt always returns a prop, so the result depends on Spot alone. The 0.8 here is the
    /// factor SleighAt applies to its scale; change them together.
    /// </summary>
    private bool Sleigh(Box region) => ground.Spot(region, 2.8f, 1.45f, 0.8f) is { } p && SleighAt(p.X, p.Y) != null;

    /// <summary>A horse and sleigh at (x, y), along a road; the presents in the back are its changed part.</summary>
    public Prop SleighAt(float x, float y)
    {
        // Room is not checked here: the square's plan sets the sleigh straight on its road.
        var paint = rng.Pick(new[] { Col.Hex("#C62F3A"), Col.Hex("#2F6B4A"), Col.Hex("#2F5D9A") });
        var horse = rng.Pick(new[] { Col.Hex("#8A5A3A"), Col.Hex("#3A2E2A"), Col.Hex("#EDE6DA") });
        bool left = rng.Chance(0.5);
        // Both pictures are turned with the same left, otherwise the changed one would also face
        // the other way.
        return ground.Kit.Add("sleigh", x, y, VillageGround.DepthAt(y), VillageGround.Facing((g, c) => WinterFolkArt.Sleigh(g, c, horse, true), left),
            paint, Other(WinterLook.Paints, paint), Changes.All, VillageGround.ScaleAt(y) * 0.8f, grounded: true,
            changed: VillageGround.Facing((g, c) => WinterFolkArt.Sleigh(g, c, horse, false), left));
    }

    /// <summary>A picket fence along y from x0 to x1 with snow on its rails, leaving out panels that would stand in something.</summary>
    public void Fence(float y, float x0, float x1)
    {
        float s = VillageGround.ScaleAt(y);
        // Panels are 1.15 wide with gaps of 0.14, both times the scale at y. At scale 1 a run from
        // 0 to 4 gets panels at 0, 1.29 and 2.58; the next would end at 5.02. A run shorter than
        // one panel gives no fence.
        float panel = 1.15f * s;
        var paint = rng.Pick(new[] { Col.Hex("#8A5A32"), Col.Hex("#6B4A2F"), Col.Hex("#F4EFE4") });
        // The two lists share no colour, so a recoloured panel always differs without going
        // through Other.
        var alt = rng.Pick(new[] { Col.Hex("#C62F3A"), Col.Hex("#2F5D9A"), Col.Hex("#2F6B4A") });
        var snow = SnowColour;
        for (float x = x0; x + panel <= x1 + 0.01f; x += panel + 0.14f * s)
        {
            float cx = x + panel / 2;
            var box = new Box(cx - panel / 2, y, cx + panel / 2, y + 0.75f * s);
            // Open is asked only about the middle of the panel's foot, while IsFree tests its
            // whole box. A refused panel leaves a gap and the fence carries on beyond it.
            if (!ground.Open(cx, y) || !ground.Kit.IsFree(box, 0)) continue;
            // Reserved at once, so things placed later that look for free room keep off the fence.
            // The gap between panels keeps one panel's box from overlapping the next.
            ground.Kit.Reserve(box);
            ground.Kit.Add("fence", cx, y, VillageGround.DepthAt(y), (g, c) =>
            {
                VillageArt.FencePanel(g, c, 1.15f, 6);
                using var cap = Shapes.RRect(-0.6f, 0.5f, 1.2f, 0.06f, 0.03f);
                SnowCap(g, cap, snow);
                // Six tips for the six pickets asked of FencePanel, each centred in a sixth of the
                // 1.15 width, from about -0.48 to 0.48. The drawing is in unscaled units, since s
                // is given to Kit.Add.
                for (int i = 0; i < 6; i++)
                {
                    using var tip = Shapes.Circle(-0.575f + (i + 0.5f) * 1.15f / 6, 0.6f, 0.045f);
                    g.Fill(tip, snow);
                }
            }, paint, alt, Changes.Missing | Changes.Recolour, s, grounded: true);
        }
    }

    private void SnowyLamp(Gfx g, SKColor iron)
    {
        // The post comes first, then the glow if the lamps are lit, then the snow, so the cap lies
        // over both.
        VillageArt.LampPost(g, iron, light.Sky.Light);
        if (light.Lit) g.Glow(0.3f, 1.46f, 0.55f, VillageArt.Lamplight[1], 0.45f);
        using var cap = Shapes.Ellipse(0.3f, 1.7f, 0.15f, 0.05f);
        SnowCap(g, cap, SnowColour);
    }

    private void SnowyBench(Gfx g, SKColor wood)
    {
        // Snow goes on after the bench, one strip for the seat and one for the back; drawn
        // earlier, the wood would cover it.
        VillageArt.Bench(g, wood);
        using var seat = Shapes.RRect(-0.58f, 0.38f, 1.16f, 0.07f, 0.035f);
        SnowCap(g, seat, SnowColour);
        using var back = Shapes.RRect(-0.56f, 0.62f, 1.12f, 0.06f, 0.03f);
        SnowCap(g, back, SnowColour);
    }

    private void SnowyMailbox(Gfx g, SKColor paint)
    {
        VillageArt.Mailbox(g, paint);
        using var cap = Shapes.Ellipse(0, 0.9f, 0.22f, 0.06f);
        SnowCap(g, cap, SnowColour);
    }
}
