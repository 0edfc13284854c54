/*
 * Fills the ground and sky around the park's centre with props and says which differences each may
 * carry. The builders share a TownStage, whose rows record the ground already taken, and a Site,
 * which holds the horizon, season, light and paths. Paths and water must be laid before they run,
 * because spots are picked beside or on the paths and kept off the water. Ground props either go
 * through stage.Place, which searches a region for room, or get a checked spot first and are put
 * down with PlaceAt; one that finds no room is left out. Sky props bypass the stage and use the
 * kit's own spots and fixed depths.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.ParkArt;
using static LevelForge.Themes.PlaygroundArt;

namespace LevelForge.Themes;

/// <summary>What fills the park's lawns and sky: the playground, trees and beds, benches and lamps, people, animals, kites and birds.</summary>
public sealed partial class ParkTheme
{
    // ---- playground --------------------------------------------------------------------------------

    private static void BuildPlayground(TownStage stage, Site site, Rng rng)
    {
        // The winter test comes first, so a winter park returns without drawing from the Rng;
        // otherwise three parks in ten still go without a playground.
        if (site.Winter || !rng.Chance(0.7)) return;
        // A soft floor somewhere on the lawn, and two to four things to play on.
        float w = rng.Range(5.0f, 7.0f), y = rng.Range(-5.0f, Math.Min(-2.6f, site.Horizon - 2.2f));
        // Half the width is kept back at both ends so that the floor stays within 9.6 of the
        // middle: a floor 6 wide has its centre between -6.6 and 6.6.
        float x = rng.Range(-9.6f + w / 2, 9.6f - w / 2);
        // The pieces are sought in a strip inset 0.6 from the floor's ends and 0.35 deep either
        // way, so their bases land on the soft floor rather than over its rim.
        var region = new Box(x - w / 2 + 0.6f, y - 0.35f, x + w / 2 - 0.6f, y + 0.35f);
        // The floor is drawn at its true width, while the stage takes sizes before distance
        // scaling. Dividing by the scale cancels that scaling, so the test covers the width really
        // drawn. If a path or water is in the way the playground is dropped, with no second try.
        if (!stage.IsFree(PathRow, x, y, w / ScaleAt(site, y), 0.5f) || !stage.IsFree(WaterRow, x, y, w / ScaleAt(site, y), 2.5f)) return;
        float s = ScaleAt(site, y);
        var floor = site.T(rng.Pick(new[] { Col.Hex("#E9D49C"), Col.Hex("#C9624A"), Col.Hex("#6FA8C9") }));
        // Depth 4.4 puts the floor over the lawn (3) and the paths (4), yet far behind standing
        // props, whose depth is 50 - y. The drawing is relative to the floor's own centre.
        stage.Kit.Add("playfloor", x, y, 4.4f, (g, _) =>
        {
            using var patch = Shapes.RRect(-w / 2, -0.6f * s, w, 1.3f * s, 0.5f * s);
            g.Vertical(patch, 0.7f * s, -0.6f * s, Col.Dark(floor, 0.08f), floor);
            g.Stroke(patch, Col.Dark(floor, 0.3f), 0.035f);
        });
        // Shuffling the five kinds and taking the first few gives different pieces without
        // repeats. The upper bound of Int is exclusive, so count is 2, 3 or 4.
        var kinds = new List<int> { 0, 1, 2, 3, 4 };
        rng.Shuffle(kinds);
        int count = rng.Int(2, 5);
        foreach (int kind in kinds.Take(count))
        {
            var c = site.T(rng.Pick(Paints));
            var alt = site.T(TownStage.Other(rng, Paints, c));
            bool flip = rng.Chance(0.5);
            switch (kind)
            {
                case 0:
                {
                    // Seat, child and top are settled before placing because both pictures use
                    // them: the swings start empty, and the changed version differs by the child
                    // on the seat.
                    var seat = site.T(rng.Pick(Paints));
                    var kid = FolkArt.RandomLook(rng, site.Light, child: true);
                    var top = site.T(rng.Pick(FolkArt.Tops));
                    stage.Place("swings", LawnRow, region, 2.4f, 1.9f, (g, m) => Swings(g, m, seat, null, top, site.Light), c, alt,
                        Changes.Missing | Changes.Recolour, changed: (g, m) => Swings(g, m, seat, kid, top, site.Light), avoid: OffPaths);
                    break;
                }
                case 1:
                    stage.Place("slide", LawnRow, region, 1.9f, 1.85f, (g, m) => Slide(g, m, site.Light), c, alt,
                        Changes.Missing | Changes.Recolour | Changes.Mirror, flip, avoid: OffPaths);
                    break;
                case 2:
                    stage.Place("seesaw", LawnRow, region, 2.0f, 0.9f, (g, m) => Seesaw(g, m, site.Light), c, alt,
                        Changes.Missing | Changes.Recolour | Changes.Mirror, flip, avoid: OffPaths);
                    break;
                case 3:
                    // This is the one playground piece that may also be moved; the others keep to
                    // being missing, recoloured, mirrored or redrawn.
                    stage.Place("springrider", LawnRow, region, 1.2f, 1.25f, (g, m) => SpringRider(g, m, site.Light), c, alt,
                        Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, flip, 1.15f, avoid: OffPaths);
                    break;
                default:
                    // The same colour is passed twice because a sandpit isn't offered Recolour.
                    // Its other difference comes from the changed drawing, which flips the flag
                    // given to Sandpit.
                    stage.Place("sandpit", LawnRow, region, 2.1f, 1.1f, (g, m) => Sandpit(g, m, false, site.Light), c, c,
                        Changes.Missing, flip, changed: (g, m) => Sandpit(g, m, true, site.Light), avoid: OffPaths);
                    break;
            }
        }
    }

    // ---- trees, bushes, beds ---------------------------------------------------------------------------

    private static void BuildTrees(TownStage stage, Site site, Rng rng)
    {
        var p = site.Palette;
        // Repeated entries act as weights. In spring a cherry comes up in 2 of 7 picks, and in
        // winter a pine in 2 of 5. Willows are absent here because the pond plants its own.
        var kinds = site.Season switch
        {
            Season.Spring => new[] { TreeKind.Cherry, TreeKind.Cherry, TreeKind.Oak, TreeKind.Birch, TreeKind.Poplar, TreeKind.Fruit, TreeKind.Pine },
            Season.Winter => new[] { TreeKind.Pine, TreeKind.Pine, TreeKind.Oak, TreeKind.Birch, TreeKind.Poplar },
            _ => new[] { TreeKind.Oak, TreeKind.Birch, TreeKind.Poplar, TreeKind.Fruit, TreeKind.Pine, TreeKind.Oak, TreeKind.Fruit },
        };
        // A far row along the horizon (too small and far to change), then the trees about the lawn that may carry differences.
        int far = rng.Int(3, 7);
        // The far row stands 0.5 to 0.9 below the horizon, where ScaleAt gives about 0.66 to 0.70,
        // so a tree of height 3 shows roughly 2 units tall. Passing scenery as true removes its
        // differences.
        for (int i = 0; i < far; i++)
            AddTree(stage, site, rng, rng.Pick(kinds), new Box(-9.8f, site.Horizon - 0.9f, 9.8f, site.Horizon - 0.5f), rng.Range(2.6f, 3.4f), scenery: true);
        int near = rng.Int(4, 8);
        // The region stops 1.2 below the horizon, which leaves a 0.3 gap to the lowest base of the
        // far row, so trees that carry differences don't stand among those that can't.
        for (int i = 0; i < near; i++) AddTree(stage, site, rng, rng.Pick(kinds), site.Lawn with { MaxY = site.Horizon - 1.2f }, rng.Range(2.2f, 3.0f));
        int bushes = rng.Int(5, 9);
        for (int i = 0; i < bushes; i++)
        {
            // Bushes stay mostly green; in autumn some turn, and their blooms are berries.
            var foliage = site.T(site.Season == Season.Autumn && rng.Chance(0.4) ? rng.Pick(Golds) : rng.Pick(Greens));
            bool flowers = !site.Winter && rng.Chance(0.6);
            // Autumn uses a single berry red instead of a palette bloom. The value is drawn even
            // for a bush without flowers, since the changed picture may show them.
            var bloom = site.Season == Season.Autumn ? site.T(Col.Hex("#C8202A")) : site.T(rng.Pick(p.Blooms));
            float width = rng.Range(1.0f, 1.3f);
            // The seed is fixed here and captured by both drawings, so leaves and blooms fall in
            // the same places in each. Handing over the live rng would alter the bush at each
            // draw.
            ulong seed = rng.NextU64();
            // Outside winter the changed drawing toggles the flowers, so a bush can gain or lose
            // them. In winter there is no changed drawing, and flowers is already false.
            stage.Place("bush", LawnRow, site.Lawn, width, width * 0.75f, (g, c) => Bush(g, c, width, flowers, bloom, seed, site.Winter), foliage,
                OtherLeaves(site, foliage), Changes.Missing | Changes.Recolour | Changes.Resize,
                size: 1.05f, changed: site.Winter ? null : (g, c) => Bush(g, c, width, !flowers, bloom, seed, false), avoid: OffPaths);
        }
        if (rng.Chance(0.6))
        {
            var green = site.T(rng.Pick(new[] { Col.Hex("#3F7F3A"), Col.Hex("#2F6B45"), Col.Hex("#4E8A3A") }));
            float width = rng.Range(1.8f, 2.6f);
            ulong seed = rng.NextU64();
            stage.Place("hedge", LawnRow, site.Lawn, width, 0.7f, (g, c) => Hedge(g, c, width, 0.62f, seed, site.Winter), green,
                site.T(Col.Hex("#B5C23A")), Changes.Missing | Changes.Resize, avoid: OffPaths);
        }
        int topiary = rng.Int(0, 3);
        for (int i = 0; i < topiary; i++)
        {
            var pot = site.T(rng.Pick(new[] { Col.Hex("#C8643C"), Col.Hex("#E9E1D0"), Col.Hex("#3E5A6B") }));
            var leaf = site.T(Col.Hex("#3E8A3A"));
            bool cone = rng.Chance(0.5);
            // The pot is the colour a recolouring acts on, while the leaf colour is captured and
            // stays put. The changed drawing swaps the cone shape for the other one or back.
            stage.Place("topiary", LawnRow, site.Lawn, 0.7f, 1.5f, (g, c) => Topiary(g, c, cone, leaf, site.Light), pot,
                site.T(TownStage.Other(rng, Paints, pot)), Changes.Missing | Changes.Recolour | Changes.Move, size: 1.3f,
                changed: (g, c) => Topiary(g, c, !cone, leaf, site.Light), avoid: OffPaths);
        }
        if (site.Season == Season.Autumn)
        {
            int piles = rng.Int(1, 3);
            for (int i = 0; i < piles; i++)
            {
                // Taking the first three foliage colours leaves out the fourth autumn entry, a
                // green, so piles are orange, red or yellow. This depends on the order of colours
                // in the palette.
                var leaves = site.T(rng.Pick(p.Foliage.Take(3).ToArray()));
                ulong seed = rng.NextU64();
                stage.Place("leafpile", LawnRow, site.Near, 1.0f, 0.45f, (g, c) => LeafPile(g, c, seed), leaves,
                    site.T(Col.Hex("#6E4A2E")), Changes.Missing | Changes.Recolour | Changes.Resize, size: 1.1f, avoid: OffPaths);
            }
        }
    }

    /// <summary>
    /// Draws a mound one unit wide with 26 leaves over it. The generator is rebuilt from the seed
    /// on each call, so repeated drawings, and a recoloured one, scatter the leaves alike.
    /// </summary>
    private static void LeafPile(Gfx g, SKColor main, ulong seed)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, 0.52f, 0.07f, 0.28f);
        using var heap = new SKPathBuilder();
        heap.MoveTo(-0.5f, 0);
        heap.CubicTo(-0.45f, 0.3f, 0.45f, 0.34f, 0.5f, 0);
        heap.Close();
        g.Body(heap, main, 0.25f, 0.25f);
        for (int i = 0; i < 26; i++)
        {
            // The upper limit for y falls towards the edges to follow the mound: 0.26 at the
            // middle, but about 0.10 at x = 0.45. It stays above the lower limit of 0.02 over the
            // whole range of x.
            float x = rng.Range(-0.45f, 0.45f), y = rng.Range(0.02f, 0.22f * (1 - MathF.Abs(x) * 1.6f) + 0.04f);
            using var leaf = Shapes.Leaf(x, y, 0.12f, 0.05f, rng.Range(0, MathF.Tau));
            g.Body(leaf, Col.Mix(Col.Dark(main, 0.2f), Col.Light(main, 0.25f), rng.Range(0, 1)), 0.2f, 0.15f, 0.008f);
        }
    }

    /// <summary>
    /// Settles a tree's colours, fruit, footprint and permitted differences, then lets the stage
    /// find room in the region. With scenery set, the tree carries no differences at all. Nothing
    /// is returned, so a tree without room is silently skipped.
    /// </summary>
    private static void AddTree(TownStage stage, Site site, Rng rng, TreeKind kind, Box region, float height, bool scenery = false)
    {
        var p = site.Palette;
        var foliage = kind switch
        {
            TreeKind.Pine => site.T(Col.Hex("#2F6B3F")),
            TreeKind.Cherry => site.T(rng.Pick(new[] { Col.Hex("#F4A7C3"), Col.Hex("#F7C9D9"), Col.Hex("#E889AE") })),
            _ => site.T(rng.Pick(p.Foliage)),
        };
        // Pines and cherries have fixed alternates, a yellower green and a leafy green. Other
        // kinds take the opposite leaf family through OtherLeaves, so a green oak turns gold and a
        // golden one turns green.
        var alt = kind switch
        {
            TreeKind.Pine => site.T(Col.Hex("#8FB04A")),
            TreeKind.Cherry => site.T(Col.Hex("#7DC24F")),
            _ => OtherLeaves(site, foliage),
        };
        // The "or" belongs to the season pattern, so this reads as a fruit tree, in summer or
        // autumn, with a 0.6 chance. The chance is drawn just when the first two hold.
        bool fruit = kind == TreeKind.Fruit && site.Season is Season.Summer or Season.Autumn && rng.Chance(0.6);
        // Apples that stand out from the leaves: red on green, golden or green on red.
        var fruitColour = Farthest(new[] { Col.Hex("#D83A2E"), Col.Hex("#F2C53A"), Col.Hex("#A8D84A") }.Select(site.T), foliage);
        ulong seed = rng.NextU64();
        string name = kind switch
        {
            TreeKind.Pine => "pine",
            TreeKind.Poplar => "poplar",
            TreeKind.Cherry => "cherry",
            TreeKind.Willow => "willow",
            TreeKind.Birch => "birch",
            TreeKind.Fruit => "appletree",
            _ => "oak",
        };
        // The footprint width follows the crown's shape: at height 3 a poplar claims 1.05, an oak
        // 2.16 and the other kinds 1.8.
        float w = height * (kind is TreeKind.Poplar ? 0.35f : kind == TreeKind.Oak ? 0.72f : 0.6f);
        var changes = Changes.Missing | Changes.Recolour | Changes.Resize;
        // A winter tree other than a pine or poplar counts as bare and loses Recolour. The scenery
        // test comes last on purpose, since it must override whatever was chosen before it.
        bool bare = site.Winter && kind is not (TreeKind.Pine or TreeKind.Poplar);
        if (bare) changes = Changes.Missing | Changes.Resize;
        if (scenery) changes = Changes.None;
        // The changed drawing exists just for fruit trees that are neither bare nor scenery, and
        // toggles the fruit: a laden tree loses its apples, and one without gains them. Foliage is
        // the colour a recolouring replaces.
        stage.Place(name, LawnRow, region, w, height, (g, c) => Tree(g, c, kind, height, site.Season, fruit, fruitColour, seed, site.Light), foliage, alt,
            changes, changed: kind == TreeKind.Fruit && !bare && !scenery ? (g, c) => Tree(g, c, kind, height, site.Season, !fruit, fruitColour, seed, site.Light) : null,
            avoid: OffPaths, gap: 0.15f);
    }

    private static void BuildBeds(TownStage stage, Site site, Rng rng)
    {
        // Beds are left out in winter. Otherwise two to four are tried, and fewer appear when the
        // lawn is crowded.
        if (site.Winter) return;
        int beds = rng.Int(2, 5);
        for (int i = 0; i < beds; i++)
        {
            var petals = site.T(rng.Pick(site.Palette.Blooms));
            var second = site.T(TownStage.Other(rng, site.Palette.Blooms, petals));
            // The radii are sizes before distance scaling; s enters later, when the bed is handed
            // to the kit.
            float rx = rng.Range(0.95f, 1.3f), ry = rng.Range(0.32f, 0.42f);
            int kind = rng.Int(0, 2);
            ulong seed = rng.NextU64();
            var spot = stage.FindSpot(LawnRow, site.Lawn, rx * 2.1f, ry * 2 + 0.35f, avoid: OffPaths);
            // A null spot means no room for this bed, and the loop goes on to try the next.
            if (spot is not { } p) continue;
            float s = ScaleAt(site, p.Y);
            // The bed is raised by its scaled half-depth, so its centre lies above the spot that
            // was found, while its depth still comes from the spot itself. The changed drawing
            // passes a second bloom colour where the normal one passes null.
            stage.Kit.Add("flowerbed", p.X, p.Y + ry * s, 50 - p.Y, (g, c) => FlowerBed(g, c, null, rx, ry, kind, seed, site.Light), petals,
                site.T(TownStage.Other(rng, site.Palette.Blooms, petals)), Changes.Missing | Changes.Recolour, s,
                changed: (g, c) => FlowerBed(g, c, second, rx, ry, kind, seed, site.Light));
        }
    }

    // ---- benches, lamps and the rest ----------------------------------------------------------------

    private static void AddBench(TownStage stage, Site site, Rng rng, float x, float y)
    {
        // The caller must already have checked and claimed the place, as BesidePath and
        // BuildFountain do, because the bench goes exactly where it is told. About 45 in 100
        // benches have a sitter, who appears in both pictures.
        var wood = site.T(rng.Pick(Woods));
        FolkArt.Look? sitter = rng.Chance(0.45) ? FolkArt.RandomLook(rng, site.Light) : null;
        var top = site.T(rng.Pick(FolkArt.Tops));
        stage.PlaceAt("bench", x, y, (g, c) => StreetFurnitureArt.Bench(g, c, site.Light, sitter, top), wood,
            site.T(TownStage.Other(rng, Paints, wood)), Changes.Missing | Changes.Recolour | Changes.Move, size: 1.05f);
    }

    /// <summary>A spot just beside a path (left or right of it), free on the lawn; null when none is found.</summary>
    private static (float X, float Y)? BesidePath(TownStage stage, Site site, Rng rng, float w, float h, float maxY)
    {
        // Tries 16 random path points and takes the first that fits. Callers must handle null,
        // since a winding path near water may leave no room.
        for (int i = 0; i < 16; i++)
        {
            var p = PointOnPath(site, rng, -5.5f, maxY);
            float s = ScaleAt(site, p.Y);
            // The offset is half the path, half the scaled footprint and a gap of 0.1. The path's
            // width is already scaled but w isn't, hence the s. With a path 1.6 wide, w = 1.5 and
            // s = 1 it comes to 0.8 + 0.75 + 0.1 = 1.65.
            float x = p.X + rng.Sign() * (p.W / 2 + w * s / 2 + 0.1f);
            if (x is < -9.3f or > 9.3f) continue;
            var box = stage.Footprint(x, p.Y, w, h);
            // Lawn and water are tested, but not the path row, because the spot is meant to hug a
            // path.
            if (!stage.IsFree(LawnRow, x, p.Y, w, h) || !stage.IsFree(WaterRow, x, p.Y, w, h)) continue;
            // Claiming at once keeps the next call from returning the same ground. The caller
            // should therefore use PlaceAt; a fresh search would find this spot taken.
            stage.Claim(LawnRow, box);
            return (x, p.Y);
        }
        return null;
    }

    private static void BuildFurniture(TownStage stage, Site site, Rng rng)
    {
        var light = site.Light;
        // Counts here are attempts, two or three benches, and an attempt without a free spot is
        // dropped. The size passed is the bench's footprint times the 1.05 it is drawn at.
        int benches = rng.Int(2, 4);
        for (int i = 0; i < benches; i++)
            if (BesidePath(stage, site, rng, 1.45f * 1.05f, 0.85f * 1.05f, site.Horizon - 1.0f) is { } b) AddBench(stage, site, rng, b.X, b.Y);
        int lamps = rng.Int(2, 4);
        // Colour, lamp kind and banner are picked once before the loop, so the lamps of a park
        // match each other. The banner shows only in the changed drawing.
        var iron = site.T(rng.Pick(new[] { Col.Hex("#2E3A34"), Col.Hex("#2F3036"), Col.Hex("#3E4A6B") }));
        var kind = rng.Chance(0.6) ? StreetFurnitureArt.LampKind.Lantern : StreetFurnitureArt.LampKind.Globes;
        var banner = site.T(rng.Pick(Paints));
        for (int i = 0; i < lamps; i++)
        {
            if (BesidePath(stage, site, rng, 0.9f, 2.9f, site.Horizon - 1.2f) is not { } p) continue;
            stage.PlaceAt(kind == StreetFurnitureArt.LampKind.Lantern ? "lantern" : "globelamp", p.X, p.Y,
                (g, c) => StreetFurnitureArt.Lamp(g, c, kind, null, light), iron, iron,
                Changes.Missing, changed: (g, c) => StreetFurnitureArt.Lamp(g, c, kind, banner, light));
        }
        int bins = rng.Int(1, 3);
        for (int i = 0; i < bins; i++)
        {
            if (BesidePath(stage, site, rng, 0.66f, 0.96f, site.Horizon - 1.0f) is not { } p) continue;
            var c = site.T(rng.Pick(new[] { Col.Hex("#2F5D3A"), Col.Hex("#3A3A40"), Col.Hex("#2F6DB5") }));
            stage.PlaceAt("bin", p.X, p.Y, (g, m) => StreetFurnitureArt.Bin(g, m, 0, light), c, site.T(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Move | Changes.Resize, size: 1.2f);
        }
        // The chance must come before the search. BesidePath claims ground when it succeeds, so
        // the other order would leave an empty claimed patch whenever the chance failed.
        if (rng.Chance(0.5) && BesidePath(stage, site, rng, 1.25f, 1.65f, site.Horizon - 1.0f) is { } sign)
        {
            var c = site.T(rng.Pick(Paints));
            bool flip = rng.Chance(0.5);
            stage.PlaceAt("signpost", sign.X, sign.Y, (g, m) => Signpost(g, m, light), c, site.T(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Mirror, flip, 1.25f);
        }
        if (!site.Winter && rng.Chance(0.5))
        {
            var c = site.T(rng.Pick(Paints));
            if (BesidePath(stage, site, rng, 1.9f, 2.0f, site.Horizon - 1.5f) is { } cart)
                stage.PlaceAt("icecream", cart.X, cart.Y, (g, m) => IceCreamCart(g, m, true, light), c, site.T(TownStage.Other(rng, Paints, c)),
                    Changes.Missing | Changes.Recolour | Changes.Mirror, rng.Chance(0.5), changed: (g, m) => IceCreamCart(g, m, false, light));
        }
    }

    private static void BuildLawnThings(TownStage stage, Site site, Rng rng)
    {
        var light = site.Light;
        if (!site.Winter)
        {
            // One or two chairs are sought in the near strip, where the scale is larger. The
            // changed drawing toggles the stripes.
            int chairs = rng.Int(1, 3);
            for (int i = 0; i < chairs; i++)
            {
                var c = site.T(rng.Pick(Paints));
                bool stripes = rng.Chance(0.6);
                stage.Place("deckchair", LawnRow, site.Near, 1.0f, 1.15f, (g, m) => DeckChair(g, m, stripes, light), c, site.T(TownStage.Other(rng, Paints, c)),
                    Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.2f,
                    changed: (g, m) => DeckChair(g, m, !stripes, light), avoid: OffPaths);
            }
        }
        if (rng.Chance(0.4))
        {
            var c = site.T(rng.Pick(Woods));
            stage.Place("picnictable", LawnRow, site.Lawn, 2.0f, 1.0f, (g, m) => PicnicTable(g, m, light), c, site.T(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour, size: 1.05f, avoid: OffPaths);
        }
        int urns = rng.Int(1, 3);
        for (int i = 0; i < urns; i++)
        {
            var bloom = site.T(rng.Pick(site.Palette.Blooms));
            // In winter an urn starts with ivy. An urn that starts so isn't offered Recolour,
            // since the colour replaced would be the bloom's; it can still change by having the
            // ivy toggled.
            bool ivy = site.Winter || rng.Chance(0.4);
            stage.Place("urn", LawnRow, site.Lawn, 0.85f, 1.15f, (g, m) => Urn(g, m, ivy, light), bloom, site.T(TownStage.Other(rng, site.Palette.Blooms, bloom)),
                Changes.Missing | Changes.Move | (ivy ? Changes.None : Changes.Recolour), size: 1.25f, changed: (g, m) => Urn(g, m, !ivy, light), avoid: OffPaths);
        }
        if (rng.Chance(0.4))
        {
            var c = site.T(rng.Pick(Paints));
            stage.Place("birdhouse", LawnRow, site.Lawn, 0.8f, 1.8f, (g, m) => BirdHouse(g, m, light), c, site.T(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Mirror, rng.Chance(0.5), 1.25f, avoid: OffPaths);
        }
        if (rng.Chance(0.4))
        {
            var bronze = site.T(rng.Pick(new[] { Col.Hex("#6E8A6A"), Col.Hex("#8A6A3A") }));
            stage.Place("statue", LawnRow, site.Lawn, 0.8f, 2.4f, (g, c) => Statue(g, c, light), bronze, site.T(Col.Hex("#F2EEE6")),
                Changes.Missing | Changes.Recolour | Changes.Mirror, rng.Chance(0.5), 1.2f, avoid: OffPaths);
        }
        if (!site.Winter)
        {
            // Zero to two blankets. The sitter and top are captured by both drawings, so the
            // stripes are what differs between them.
            int picnics = rng.Int(0, 3);
            for (int i = 0; i < picnics; i++)
            {
                var c = site.T(rng.Pick(new[] { Col.Hex("#D64545"), Col.Hex("#2F6DB5"), Col.Hex("#3BA776"), Col.Hex("#E3A928") }));
                bool stripes = rng.Chance(0.5);
                FolkArt.Look? sitter = rng.Chance(0.5) ? FolkArt.RandomLook(rng, light) : null;
                var top = site.T(rng.Pick(FolkArt.Tops));
                stage.Place("picnic", LawnRow, site.Near, 2.2f, 1.2f, (g, m) => Picnic(g, m, stripes, light, sitter, top), c,
                    site.T(TownStage.Other(rng, Paints, c)), Changes.Missing | Changes.Recolour, rng.Chance(0.5),
                    changed: (g, m) => Picnic(g, m, !stripes, light, sitter, top), avoid: OffPaths);
            }
        }
        else
        {
            int sledges = rng.Int(1, 4);
            for (int i = 0; i < sledges; i++)
            {
                var wood = site.T(rng.Pick(new[] { Col.Hex("#B5432F"), Col.Hex("#2F6DB5"), Col.Hex("#C9A26A") }));
                // A random look is overridden with a beanie and coat, so the child is dressed for
                // snow whatever was rolled.
                var kid = FolkArt.RandomLook(rng, light, child: true) with { Hat = FolkArt.Hat.Beanie, Outfit = FolkArt.Outfit.Coat };
                var top = site.T(rng.Pick(FolkArt.Tops));
                stage.Place("sledge", LawnRow, site.Lawn, 1.3f, 0.95f, (g, c) => Sledge(g, c, kid, top, light), wood, wood,
                    Changes.Missing | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.25f,
                    avoid: OffPaths);
            }
            int snowmen = rng.Int(2, 4);
            for (int i = 0; i < snowmen; i++)
            {
                // The scarf is the main colour and is passed as its own alternate, because a
                // snowman may be missing, mirrored or resized but not recoloured.
                var scarf = site.T(rng.Pick(Paints));
                stage.Place("snowman", LawnRow, site.Lawn, 1.1f, 1.75f, (g, c) => Snowman(g, c, light), scarf, scarf,
                    Changes.Missing | Changes.Mirror | Changes.Resize, rng.Chance(0.5), 1.05f, avoid: OffPaths);
            }
        }
    }

    // ---- people and animals ----------------------------------------------------------------------------

    private static void BuildFolk(TownStage stage, Site site, Rng rng)
    {
        var light = site.Light;
        int people = rng.Int(5, 9);
        for (int i = 0; i < people; i++)
        {
            bool child = rng.Chance(0.25);
            var look = FolkArt.RandomLook(rng, light, child);
            // Replacing the hat and outfit leaves the rest of the look alone, including what is
            // carried, which the height and the umbrella test below depend on.
            if (site.Winter) look = look with { Outfit = FolkArt.Outfit.Coat, Hat = FolkArt.Hat.Beanie };
            var top = site.T(rng.Pick(FolkArt.Tops));
            var alt = site.T(TownStage.Other(rng, FolkArt.Tops, top));
            bool umbrella = look.Carry == FolkArt.Carry.Umbrella;
            // The footprint grows with what is held up: 1.55 for a child with a balloon against
            // 1.1 without, and 2.0 for an adult with an umbrella against 1.6.
            float h = child ? (look.Carry == FolkArt.Carry.Balloon ? 1.55f : 1.1f) : umbrella ? 2.0f : 1.6f;
            // Most walk the paths; some cross the grass. People here stand too far off for a recoloured coat to show.
            bool onPath = rng.Chance(0.75);
            // A child without a balloon isn't offered Mirror; children with one, and adults, are.
            var changes = Changes.Missing | Changes.Move | (child && look.Carry != FolkArt.Carry.Balloon ? Changes.None : Changes.Mirror);
            // Tries to stand this same person somewhere in a region and returns null if there is
            // no room. Just water is avoided, so people may stand on paths. For umbrella carriers
            // the changed drawing passes false as Person's last argument.
            Prop? Walker(Box region) => stage.Place(child ? "child" : "person", LawnRow, region, 0.62f, h, (g, c) => FolkArt.Person(g, c, look, true), top, alt,
                changes, rng.Chance(0.5), 1.12f, changed: umbrella ? (g, c) => FolkArt.Person(g, c, look, false) : null, avoid: [WaterRow]);
            bool placed = false;
            // Up to four path points are tried, and the loop is skipped for those who cross the
            // grass. Anyone still unplaced then gets one search over the lawn, and is left out if
            // that fails too.
            for (int attempt = 0; attempt < 4 && onPath && !placed; attempt++)
            {
                // On the path or just beside it on the grass.
                var (px, py, pw) = PointOnPath(site, rng, -5.45f, site.Horizon - 1.2f);
                // The region reaches half a unit past both edges of the path: for a width of 1.6
                // it runs 1.3 either side of the centre line.
                placed = Walker(new Box(px - pw * 0.5f - 0.5f, py - 0.3f, px + pw * 0.5f + 0.5f, py + 0.3f)) != null;
            }
            if (!placed) Walker(site.Lawn with { MaxY = site.Horizon - 1.2f });
        }
        if (rng.Chance(0.4))
        {
            var c = site.T(rng.Pick(Paints));
            var p = PointOnPath(site, rng, -5.4f, site.Horizon - 1.4f);
            // Covers the middle 60 percent of the path's width, so the pram's centre stays well
            // inside the edges.
            var region = new Box(p.X - p.W * 0.3f, p.Y - 0.1f, p.X + p.W * 0.3f, p.Y + 0.1f);
            stage.Place("pram", LawnRow, region, 1.4f, 1.05f, (g, m) => Pram(g, m, light), c, site.T(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.1f, avoid: [WaterRow]);
        }
        int dogs = rng.Int(1, 3);
        for (int i = 0; i < dogs; i++)
        {
            var fur = site.T(rng.Pick(new[] { Col.Hex("#C08A52"), Col.Hex("#EDE6DA"), Col.Hex("#4A3A30"), Col.Hex("#8C8C94"), Col.Hex("#E0B36A") }));
            // The number is cast straight to the enum, so Breed needs values 0 to 4. The
            // lower-cased enum name becomes the prop's name, and renaming a breed renames the
            // prop.
            var breed = (FolkArt.Breed)rng.Int(0, 5);
            var collar = site.T(rng.Pick(Paints));
            stage.Place(breed.ToString().ToLowerInvariant(), LawnRow, site.Lawn with { MaxY = site.Horizon - 1.2f }, 1.0f, 0.75f, (g, c) => FolkArt.Dog(g, c, breed, collar), fur,
                site.T(TownStage.Other(rng, new[] { Col.Hex("#2E2A30"), Col.Hex("#E2B04A"), Col.Hex("#EDE6DA") }, fur)), Changes.All, rng.Chance(0.5), 1.35f,
                avoid: [WaterRow]);
        }
        if (!site.Winter && rng.Chance(0.6))
        {
            int squirrels = rng.Int(1, 3);
            for (int i = 0; i < squirrels; i++)
            {
                var fur = site.T(rng.Pick(new[] { Col.Hex("#B5632E"), Col.Hex("#8C7A6A") }));
                stage.Place("squirrel", LawnRow, site.Near, 0.6f, 0.65f, (g, c) => Squirrel(g, c), fur, site.T(Col.Hex("#2E2A30")),
                    Changes.Missing | Changes.Mirror | Changes.Move | Changes.Recolour, rng.Chance(0.5), 1.5f, avoid: OffPaths);
            }
        }
        if (rng.Chance(0.5))
        {
            var grey = site.T(rng.Pick(new[] { Col.Hex("#8A8F9C"), Col.Hex("#B0B3BC") }));
            int n = rng.Int(2, 4);
            // A stored seed, turned into a fresh Rng inside the drawing, keeps the flock the same
            // however often it is drawn.
            ulong seed = rng.NextU64();
            var p = PointOnPath(site, rng, -5.4f, site.Horizon - 1.5f);
            var region = new Box(p.X - p.W * 0.3f, p.Y - 0.1f, p.X + p.W * 0.3f, p.Y + 0.1f);
            stage.Place("pigeons", LawnRow, region, 1.0f, 0.4f, (g, c) => FolkArt.Pigeons(g, c, n, new Rng(seed)), grey, grey,
                Changes.Missing | Changes.Move, size: 1.4f, avoid: [WaterRow]);
        }
    }

    // ---- kites, balloons and birds ------------------------------------------------------------------

    private static void BuildSkyThings(TownStage stage, Site site, Rng rng)
    {
        var light = site.Light;
        var kit = stage.Kit;
        // Spots in the sky are found on the kit's own grid: bottom centre and true size, no distance scale up there.
        float low = site.Horizon + 1.3f;
        // A bandstand park tries one to three kites, the other plans one or two.
        int kites = rng.Int(1, site.Plan == Plan.Bandstand ? 4 : 3);
        for (int i = 0; i < kites; i++)
        {
            var kind = (KiteKind)rng.Int(0, 3);
            var c = site.T(rng.Pick(Paints));
            var second = site.T(TownStage.Other(rng, Paints, c));
            string name = kind switch { KiteKind.Box => "boxkite", KiteKind.Delta => "deltakite", _ => "kite" };
            const float size = 1.15f;
            // A spot is the bottom centre, so the upper limit is lowered by the kite's height:
            // 5.45 - 1.75 * 1.15 is about 3.44, which keeps the top of the kite below 5.45.
            var spot = kit.FindSpot(new Box(-8.8f, low, 8.8f, 5.45f - 1.75f * size), 1.0f * size, 1.75f * size);
            if (spot is not { } p) continue;
            // The kite is anchored 1.3 * size above the bottom of its spot, which leaves that much
            // of the space below the anchor. The small step in depth gives kites a fixed order
            // among themselves.
            kit.Add(name, p.X, p.Y + 1.3f * size, 30 + i * 0.01f, TownStage.Flip((g, m) => Kite(g, m, second, kind), rng.Chance(0.5)), c,
                site.T(TownStage.Other(rng, Paints, c)), Changes.All, size, axis: TownStage.Norm(1, 0.5f));
        }
        if (rng.Chance(0.35))
        {
            var c = site.T(rng.Pick(Paints));
            var second = site.T(TownStage.Other(rng, Paints, c));
            const float size = 0.9f;
            var spot = kit.FindSpot(new Box(-8.8f, low, 8.8f, 5.6f - 1.9f * size), 1.5f * size, 1.9f * size);
            // Depth 30.5 sets the balloon in front of the kites, at 30 to 30.02, and behind ground
            // props, which lie near 48 and beyond.
            if (spot is { } p)
                kit.Add("balloon", p.X, p.Y, 30.5f, (g, m) => HotAirBalloon(g, m, second, light), c, site.T(TownStage.Other(rng, Paints, c)),
                    Changes.Missing | Changes.Recolour | Changes.Move | Changes.Resize, size, axis: new SKPoint(0, 1));
        }
        // Birds fly over the lawn as well as the sky, in front of what they pass.
        int birds = rng.Int(1, 3);
        for (int i = 0; i < birds; i++)
        {
            float size = rng.Range(1.2f, 1.4f);
            // The range starts 1.2 below the horizon so that birds can cross the lawn too. Their
            // depth of 60 exceeds the 55.45 of a prop at the lawn's front edge, so they are drawn
            // over it.
            var spot = kit.FindSpot(new Box(-8.8f, site.Horizon - 1.2f, 8.8f, 5.3f - 0.45f * size), 0.8f * size, 0.45f * size);
            if (spot is not { } p) continue;
            // The lift is rolled once outside the lambda, so both pictures show the same pose.
            // Crows and gulls share one drawing and differ in name and colour.
            float lift = rng.Range(-1, 1);
            bool dark = rng.Chance(0.4);
            var colour = site.T(dark ? Col.Hex("#3D3A44") : Col.Hex("#F4F1EA"));
            kit.Add(dark ? "crow" : "gull", p.X, p.Y + 0.1f * size, 60 + i * 0.01f, TownStage.Flip((g, c) => FolkArt.Gull(g, c, lift), rng.Chance(0.5)), colour,
                site.T(Col.Hex("#D64545")), Changes.All, size, axis: TownStage.Norm(1, rng.Range(-0.4f, 0.4f)));
        }
    }
}
