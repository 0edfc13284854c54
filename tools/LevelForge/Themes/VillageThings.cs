/*
 * Turns the name of a village thing into a prop standing on free ground. Add maps the name to a
 * builder, which picks colours and details from the shared rng, states the thing's size and the
 * changes it allows, and passes it all through the Stand overloads to the ground, whose null
 * answer becomes false. Trees, fence panels and butterflies find their own place and go straight
 * to the ground's Kit. Each random draw moves the one rng on, so reordering draws or calls alters
 * what comes after. Details needed while drawing are therefore fixed beforehand, as captured
 * values or a seed.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.VillageArt;
using static LevelForge.Themes.VillageFarmArt;

namespace LevelForge.Themes;

/// <summary>
/// The village's smaller things (trees, fences, people, animals, odds and ends), each stood on a free spot
/// of a region of the ground. A ground plan says which it wants and where; each call adds one.
/// </summary>
internal sealed class VillageThings(VillageGround ground, VillageSeason season, VillageSky sky, Rng rng)
{
    /// <summary>
    /// Shared by the bench, which adds two painted colours to them, and the crates, which use them
    /// as they are.
    /// </summary>
    private static readonly SKColor[] Woods = [Col.Hex("#9A6A3E"), Col.Hex("#7A5236"), Col.Hex("#B98A5A")];

    private SKColor Other(IReadOnlyList<SKColor> colours, SKColor not) => VillageGround.Other(rng, colours, not);

    /// <summary>
    /// A coin toss for which way a thing faces; it uses up a draw, so callers reach it only when
    /// facing matters.
    /// </summary>
    private bool Left() => rng.Chance(0.5);

    /// <summary>Adds the named thing somewhere in the region; false when it found no room.</summary>
    public bool Add(string thing, Box region) => thing switch
    {
        "tree" => Tree(region, Changes.All) != null,
        "fruit tree" => Tree(region, Changes.All, TreeKind.Fruit) != null,
        "bush" => Bush(region),
        "sheep" => Sheep(region),
        "person" => Person(region),
        "lamp" => Stand("lamp", region, 0.6f, 1.9f, (g, c) => LampPost(g, c, sky.Light), Col.Hex("#33373F"), Col.Hex("#2F8C5A"),
            Changes.Missing | Changes.Mirror),
        "mailbox" => Paint("mailbox", region, 0.6f, 0.95f, (g, c) => Mailbox(g, c), s => Changes.Symmetric & ~When(!Shows(0.16f, s), Changes.Recolour), 1.2f),
        "bench" => Stand("bench", region, 1.25f, 0.7f, (g, c) => Bench(g, c), rng.Pick(Woods.Concat([Col.Hex("#3E7A4F"), Col.Hex("#B5432F")]).ToArray()),
            rng.Pick(VillageLook.Paints), Changes.Symmetric, flip: false),
        "well" => Well(region),
        "haybale" => Stand("haybale", region, 0.95f, 0.6f, (g, c) => HayBale(g, c), Col.Hex("#E5C15A"), Col.Hex("#B98A3A"), Changes.Symmetric, false, 1.1f),
        "signpost" => Paint("signpost", region, 0.9f, 1.1f, (g, c) => Signpost(g, c), s => Changes.All & ~When(!Shows(0.22f, s), Changes.Recolour)),
        "wheelbarrow" => Paint("wheelbarrow", region, 1.0f, 0.65f, (g, c) => Wheelbarrow(g, c), s => Changes.All & ~When(!Shows(0.2f, s), Changes.Recolour), 1.2f),
        "beehive" => Stand("beehive", region, 0.6f, 0.7f, (g, c) => Beehive(g, c), Col.Hex("#E2B04A"), Col.Hex("#C7372F"), Changes.Symmetric, false, 1.1f),
        "chicken" => Animal("chicken", region, 0.6f, 0.6f, (g, c) => Chicken(g, c), [Col.Hex("#F4EFE4"), Col.Hex("#C0773A"), Col.Hex("#8A5A3A")],
            [Col.Hex("#3A3A3A"), Col.Hex("#E9C341"), Col.Hex("#F4EFE4")], 1.2f),
        "cat" => Animal("cat", region, 0.7f, 0.72f, (g, c) => Cat(g, c), [Col.Hex("#E8923A"), Col.Hex("#5A5560"), Col.Hex("#EDE6DA")],
            [Col.Hex("#2E2A30"), Col.Hex("#E8923A"), Col.Hex("#EDE6DA")], 1.2f),
        "dog" => Animal("dog", region, 1.0f, 0.7f, (g, c) => Dog(g, c), [Col.Hex("#C08A52"), Col.Hex("#EDE6DA"), Col.Hex("#4A3A30")],
            [Col.Hex("#2E2A30"), Col.Hex("#E2B04A"), Col.Hex("#EDE6DA")], 1.15f),
        "cow" => Cow(region),
        "pig" => Animal("pig", region, 0.8f, 0.55f, (g, c) => Pig(g, c), [Col.Hex("#F2B1B1"), Col.Hex("#E8A0A0")], [Col.Hex("#5A4A4A"), Col.Hex("#C98A5A")], 1.25f),
        "horse" => Animal("horse", region, 1.3f, 1.45f, (g, c) => Horse(g, c), [Col.Hex("#8A5A3A"), Col.Hex("#C49A6A"), Col.Hex("#3A2E2A")],
            [Col.Hex("#EDE6DA"), Col.Hex("#3A2E2A"), Col.Hex("#C49A6A")], 1.0f),
        "goose" => Animal("goose", region, 0.55f, 0.75f, (g, c) => Goose(g, c), [Col.Hex("#F6F3EC")], [Col.Hex("#8A8A90"), Col.Hex("#C0773A")], 1.2f),
        "scarecrow" => Paint("scarecrow", region, 1.3f, 1.65f, (g, c) => Scarecrow(g, c), _ => Changes.All),
        "cart" => Cart(region),
        "laundry" => Laundry(region),
        "pumpkin" => Stand("pumpkin", region, 0.6f, 0.5f, (g, c) => Pumpkin(g, c), Col.Hex("#E8802A"), Col.Hex("#7FA83A"), Changes.Symmetric, false, 1.3f),
        "crates" => Stand("crates", region, 0.75f, 0.7f, (g, c) => Crates(g, c), rng.Pick(Woods), Col.Hex("#3E7FC1"), Changes.Symmetric, false, 1.2f),
        "flowers" => Flowers(region),
        "mushroom" => Stand("mushroom", region, 0.55f, 0.5f, (g, c) => Mushroom(g, c), rng.Chance(0.7) ? Col.Hex("#D8322E") : Col.Hex("#C98A3B"),
            Col.Hex("#3E7FC1"), Changes.Symmetric, false, 1.3f),
        _ => throw new ArgumentException($"the village has no '{thing}'"),
    };

    /// <summary>Adds each named thing once, in a shuffled order, where the region has room.</summary>
    public void Scatter(Box region, params string[] things)
    {
        // A copy, so that shuffling leaves the caller's array in its own order.
        var order = things.ToList();
        // When the region fills up, the shuffle decides which things go without, rather than their
        // place in the argument list.
        rng.Shuffle(order);
        // The result is dropped on purpose: a thing without room is simply left out. A name listed
        // twice is tried twice, and an unknown name throws after the things before it have been
        // placed.
        foreach (var thing in order) Add(thing, region);
    }

    /// <summary>
    /// For things whose allowed changes don't depend on scale. With flip left null, a thing that
    /// allows Mirror gets a random facing, as the lamp does; one that doesn't stays unflipped and
    /// no coin is tossed. An explicit flip overrides both.
    /// </summary>
    private bool Stand(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor main, SKColor alt, Changes changes,
        bool? flip = null, float extraScale = 1f, Action<Gfx, SKColor>? changed = null) =>
        Stand(name, region, w, h, draw, main, alt, _ => changes, flip ?? (changes.HasFlag(Changes.Mirror) && Left()), extraScale, changed);

    /// <summary>
    /// Here the allowed changes are a function of scale, so a thing can lose or gain Recolour
    /// depending on how large its painted part appears. The caller must decide the flip itself.
    /// </summary>
    private bool Stand(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor main, SKColor alt, Func<float, Changes> changes,
        bool flip, float extraScale = 1f, Action<Gfx, SKColor>? changed = null) =>
        ground.Stand(name, region, w, h, draw, main, alt, changes, flip, extraScale, changed) != null;

    private static bool Shows(float area, float scale) => VillageGround.Shows(area, scale);

    /// <summary>
    /// Used in two ways: ORed in to grant a change, as for the person's basket, or as "&amp;
    /// ~When(!Shows(...), ...)" to withdraw one, as for the mailbox's Recolour.
    /// </summary>
    private static Changes When(bool condition, Changes changes) => VillageGround.When(condition, changes);

    /// <summary>A thing painted in one of the village's paints; recolouring it changes about paintedArea of it.</summary>
    private bool Paint(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, Func<float, Changes> changes, float extraScale = 1f)
    {
        var main = rng.Pick(VillageLook.Paints);
        // Probed at scale 1 only to read the Mirror flag. That works because the functions passed
        // in vary only Recolour with scale; one that varied Mirror would be judged by its answer
        // at 1.
        bool asymmetric = changes(1).HasFlag(Changes.Mirror);
        return Stand(name, region, w, h, draw, main, Other(VillageLook.Paints, main), changes, asymmetric && Left(), extraScale);
    }

    /// <summary>
    /// Coats are the colours the animal may come in, alts those it may change to. The lists can
    /// overlap, as the cat's orange does, so the chosen coat is handed to Other as the colour to
    /// avoid.
    /// </summary>
    private bool Animal(string name, Box region, float w, float h, Action<Gfx, SKColor> draw, SKColor[] coats, SKColor[] alts, float extraScale)
    {
        var main = rng.Pick(coats);
        return Stand(name, region, w, h, draw, main, Other(alts, main), Changes.All, extraScale: extraScale);
    }

    // ---- plants -------------------------------------------------------------------------------

    /// <summary>A tree standing in the region; background trees pass Changes.None.</summary>
    public Prop? Tree(Box region, Changes changes, TreeKind? kind = null, float minHeight = 1.9f, float maxHeight = 2.5f)
    {
        // Drawn before looking for room, since the space asked for depends on it: a tree 2.5 high
        // asks for a width of 1.55.
        float height = rng.Range(minHeight, maxHeight);
        if (ground.Spot(region, height * 0.62f, height) is not { } p) return null;
        return TreeAt(p.X, p.Y, height, changes, kind);
    }

    /// <summary>
    /// Puts a tree at exactly this point without looking for room. Tree calls Spot first; any other
    /// caller must choose a suitable point itself.
    /// </summary>
    public Prop TreeAt(float x, float y, float height, Changes changes, TreeKind? kind = null)
    {
        // The upper bound is exclusive, so this picks kinds 0 to 3; a kind added after those would
        // not turn up by chance. Nothing is drawn from rng when the caller names the kind.
        var k = kind ?? (TreeKind)rng.Int(0, 4);
        // Pines keep their own green in every season; the other kinds take a leaf colour of the
        // current one.
        var foliage = k == TreeKind.Pine ? Col.Hex("#2F6B3F") : rng.Pick(season.Foliage);
        var alt = k == TreeKind.Pine ? Col.Hex("#7FA83A") : Foliage(foliage);
        // The seed is drawn once and a new Rng is made from it inside the callback, so drawing the
        // tree again gives the same shape. Using the shared rng there would change the tree at
        // each drawing.
        ulong seed = rng.NextU64();
        var fruit = season.Blossom;
        return ground.Kit.Add("tree", x, y, VillageGround.DepthAt(y), (g, c) => VillageArt.Tree(g, k, c, height, new Rng(seed), fruit),
            foliage, alt, changes, VillageGround.ScaleAt(y), grounded: true);
    }

    /// <summary>Another leaf colour of some season, as unlike the given one as the seasons have.</summary>
    private static SKColor Foliage(SKColor not) =>
        VillageLook.Seasons.SelectMany(x => x.Foliage).OrderByDescending(c => Col.Distance(c, not)).First();

    private bool Bush(Box region)
    {
        float height = rng.Range(0.9f, 1.2f);
        var foliage = rng.Pick(season.Foliage);
        // Null means a bush without berries. It is settled here, outside the callback, so that
        // repeated drawings agree.
        SKColor? berries = rng.Chance(0.5) ? rng.Pick(VillageLook.Blooms) : null;
        ulong seed = rng.NextU64();
        return Stand("bush", region, height * 0.65f, height, (g, c) => VillageArt.Bush(g, c, height, new Rng(seed), berries), foliage,
            Foliage(foliage), Changes.All, flip: false);
    }

    private bool Flowers(Box region)
    {
        // Serves as both main and alternative colour below: Recolour isn't among the allowed
        // changes, so no second colour is needed.
        var petals = rng.Pick(VillageLook.Blooms);
        int kind = rng.Int(0, 3);
        ulong seed = rng.NextU64();
        // Only the petals take the colour, and a clump looks the same mirrored: it can go, move or grow.
        return Stand("flowers", region, 0.6f, 0.6f, (g, c) => VillageArt.Flowers(g, c, kind, new Rng(seed)), petals, petals,
            Changes.Missing | Changes.Move | Changes.Resize, flip: false, extraScale: 1.5f);
    }

    /// <summary>A picket fence along y from x0 to x1, leaving out panels that would stand in something.</summary>
    public void Fence(float y, float x0, float x1)
    {
        float s = VillageGround.ScaleAt(y);
        // The panel's width in the picture: 1.15 before scaling, so panels further off come out
        // narrower.
        float panel = 1.15f * s;
        // Paint and alternative are picked once for the whole run, so that its panels match.
        var paint = rng.Pick(new[] { Col.Hex("#F5F2EA"), Col.Hex("#B9825A"), Col.Hex("#E9D9B0") });
        var alt = rng.Pick(new[] { Col.Hex("#C7372F"), Col.Hex("#2F6DB5"), Col.Hex("#3E9A57") });
        // Only whole panels are placed; the 0.01 forgives rounding at the end. At scale 1 from 0
        // to 4 they start at 0, 1.29 and 2.58, and a fourth would end at 5.02, so it is left off.
        // A skipped panel still moves x on, leaving a gap and keeping the others in step.
        for (float x = x0; x + panel <= x1 + 0.01f; x += panel + 0.14f * s)
        {
            float cx = x + panel / 2;
            var box = new Box(cx - panel / 2, y, cx + panel / 2, y + 0.7f * s);
            // The ground is tested only under the panel's middle, while the free-space test covers
            // its whole box.
            if (!ground.Open(cx, y) || !ground.Kit.IsFree(box, 0)) continue;
            // Claims the space so that things placed later keep clear of the fence.
            ground.Kit.Reserve(box);
            // The drawing gets the unscaled 1.15 because s is passed to Add as the scale; giving
            // it panel would shrink or enlarge it twice.
            ground.Kit.Add("fence", cx, y, VillageGround.DepthAt(y), (g, c) => FencePanel(g, c, 1.15f, 6), paint, alt, Changes.Missing | Changes.Recolour, s, grounded: true);
        }
    }

    // ---- people and animals -------------------------------------------------------------------------

    private bool Sheep(Box region)
    {
        var wool = rng.Chance(0.8) ? Col.Hex("#F4F1EA") : Col.Hex("#D9CBB8");
        ulong seed = rng.NextU64();
        return Stand("sheep", region, 0.9f, 0.7f, (g, c) => VillageArt.Sheep(g, c, new Rng(seed)), wool, Col.Hex("#5A5560"), Changes.All, extraScale: 1.2f);
    }

    private bool Person(Box region)
    {
        var shirt = rng.Pick(VillageLook.Shirts);
        var trousers = rng.Pick(VillageLook.Trousers);
        var skin = rng.Pick(VillageLook.Skins);
        var hair = rng.Pick(VillageLook.Hair);
        bool dress = rng.Chance(0.5), hat = rng.Chance(0.5);
        SKColor? basket = rng.Chance(0.6) ? Col.Hex("#B07A3E") : null;
        // The shirt is all that takes the colour; without a basket a person looks much the same mirrored.
        var changes = Changes.Missing | Changes.Move | Changes.Resize | When(basket != null, Changes.Mirror);
        // Recolour is granted by the shirt's area at the final scale, and a dress counts for more
        // (0.24 against 0.18). A small figure may thus be recoloured only in a dress.
        return Stand("person", region, 0.6f, 1.35f, (g, c) => VillageArt.Person(g, c, trousers, skin, hair, dress, hat, basket),
            shirt, Other(VillageLook.Shirts, shirt), s => changes | When(Shows(dress ? 0.24f : 0.18f, s), Changes.Recolour), basket != null && Left(), 1.2f);
    }

    private bool Cow(Box region)
    {
        var patches = rng.Pick(new[] { Col.Hex("#2E2A2E"), Col.Hex("#8A4A2A") });
        // Keeps the alternative apart from the patches: dark patches are at no distance from the
        // dark colour, so they get the brown, while patches 50 or more away get the dark one.
        var alt = Col.Distance(patches, Col.Hex("#2E2A2E")) < 50 ? Col.Hex("#B5652E") : Col.Hex("#2E2A2E");
        // Only the patches take the colour: too little to recolour; the belted coat is the cow's changed part.
        return Stand("cow", region, 1.2f, 1.0f, (g, c) => VillageFarmArt.Cow(g, c, false), patches, alt, Changes.Missing | Changes.Move | Changes.Resize | Changes.Mirror,
            extraScale: 1.15f, changed: (g, c) => VillageFarmArt.Cow(g, c, true));
    }

    private bool Well(Box region)
    {
        var roof = rng.Pick(VillageLook.Roofs);
        ulong seed = rng.NextU64();
        // The alternative may be a roof colour or a paint. Mirror is left out of the changes, so
        // the well is also never flipped.
        return Stand("well", region, 1.25f, 1.5f, (g, c) => VillageArt.Well(g, c, new Rng(seed)), roof, Other(VillageLook.Roofs.Concat(VillageLook.Paints).ToArray(), roof),
            s => Changes.Missing | Changes.Move | Changes.Resize | When(Shows(0.21f, s), Changes.Recolour), false);
    }

    private bool Cart(Box region)
    {
        var wood = rng.Pick(new[] { Col.Hex("#9A6A3E"), Col.Hex("#3E7A4F"), Col.Hex("#2F6DB5"), Col.Hex("#B5432F") });
        // The last argument of the drawing selects the version with a changed part, used only for
        // the changed callback.
        return Stand("cart", region, 1.7f, 1.05f, (g, c) => VillageFarmArt.Cart(g, c, false), wood, Other(VillageLook.Paints, wood), Changes.All,
            changed: (g, c) => VillageFarmArt.Cart(g, c, true));
    }

    private bool Laundry(Box region)
    {
        var shirt = rng.Pick(VillageLook.Shirts);
        // The shirt colour fills both colour slots because Recolour isn't allowed. At 2.5 wide it
        // asks for more room than the other things, so a crowded region easily turns it away.
        return Stand("laundry", region, 2.5f, 1.5f, (g, c) => VillageFarmArt.Laundry(g, c, false), shirt, shirt, Changes.Missing | Changes.Mirror,
            changed: (g, c) => VillageFarmArt.Laundry(g, c, true));
    }

    /// <summary>A butterfly in the air over the meadow, in front of everything.</summary>
    public void Butterfly(Box region, int index)
    {
        var main = rng.Pick(VillageLook.Blooms);
        // Any point of the region will do, with no test for open ground, because it hovers rather
        // than stands.
        float x = rng.Range(region.MinX, region.MaxX), y = rng.Range(region.MinY, region.MaxY);
        var box = new Box(x - 0.3f, y - 0.2f, x + 0.3f, y + 0.3f);
        // One try only: if the spot is taken there is no butterfly, and the caller isn't told.
        if (!ground.Kit.IsFree(box)) return;
        ground.Kit.Reserve(box);
        // The index sets each butterfly's depth apart, 30.02 for index 2, so two with different
        // indexes don't tie. The scale is a fixed 1.5 rather than one taken from y, as it isn't on
        // the ground.
        ground.Kit.Add("butterfly", x, y, 30 + index * 0.01f, (g, c) => VillageArt.Butterfly(g, c), main, Other(VillageLook.Blooms, main),
            Changes.Missing | Changes.Recolour | Changes.Move | Changes.Resize, 1.5f, axis: VillageGround.Norm(1, 0.5f));
    }
}
