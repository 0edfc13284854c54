/*
 * Paints park scenery on a Gfx canvas from simple shapes, working from back to front, so the order
 * of the calls decides what hides what. Routines that take a seed build their own Rng from it and
 * give the same picture for the same arguments; an added, removed or reordered random call shifts
 * every later value. Colours passed in by the caller are used as they come, while fixed materials
 * such as bark, stone and soil go through light.Tint where a TownLight is given. Trees share the
 * recursive Branches helper, and the other routines stand alone.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// Drawing routines for the park's plants, water and buildings: trees of several kinds through the seasons,
/// bushes, hedges, topiary, flower beds, the pond and what floats on it, a fountain, a bandstand, a bridge
/// and a statue. Each draws around its local origin (the bottom centre unless it says otherwise), y up.
/// </summary>
public static class ParkArt
{
    /// <summary>
    /// Only Winter is tested in this class, for bare trees and snow on pines. The other three draw
    /// alike, so a caller shows spring or autumn through the foliage colour.
    /// </summary>
    public enum Season { Spring, Summer, Autumn, Winter }

    /// <summary>
    /// Pine, Poplar and Willow have their own drawing branches; the rest share the round crown.
    /// Fruit has no special case and takes the default proportions, and apples depend on the
    /// separate fruit flag, not on this kind.
    /// </summary>
    public enum TreeKind { Oak, Poplar, Pine, Cherry, Willow, Birch, Fruit }

    /// <summary>
    /// Used untinted on trees, bushes and hedges; the snowman tints it with the light first.
    /// </summary>
    private static readonly SKColor Snow = Col.Hex("#F7FAFF");

    /// <summary>Branches forking from (x, y) along angle (radians, 0 = up); for bare trees and willow frames.</summary>
    private static void Branches(Gfx g, float x, float y, float angle, float length, float width, int depth, Rng rng, SKColor bark, bool snow)
    {
        // Angle 0 points up, so sine gives the sideways step and cosine the rise. A length of 1 at
        // 0.6 radians ends about 0.56 across and 0.83 up.
        float x1 = x + MathF.Sin(angle) * length, y1 = y + MathF.Cos(angle) * length;
        g.Line2(x, y, x1, y1, bark, width);
        // Snow lies on the three outermost levels only, and only on limbs leaning more than 0.3
        // radians, about 17 degrees, since near-upright ones would not hold it. The line is raised
        // by 0.4 of the width and is thinner than the limb, so bark still shows beneath.
        if (snow && depth <= 2 && MathF.Abs(angle) > 0.3f) g.Line2(x, y + width * 0.4f, x1, y1 + width * 0.4f, Col.A(Snow, 0.9f), width * 0.45f);
        // The twig is already drawn when depth reaches 0, so a call with depth 0 paints one line.
        // This is what ends the recursion.
        if (depth == 0) return;
        // The thick inner limbs always fork in two, which keeps the frame open; chance starts at
        // depth 2. From a start at depth 4 that gives 1, 2 and 4 limbs at depths 4, 3 and 2.
        int forks = depth > 2 ? 2 : rng.Int(2, 4);
        for (int i = 0; i < forks; i++)
        {
            // The 0.85 pulls each generation back towards upright, and the middle term centres the
            // fan: two forks sit at -0.5 and 0.5 of the spread, three at -1, 0 and 1. The spread
            // is drawn afresh for each fork, so the fan is uneven.
            float a = angle * 0.85f + (i - (forks - 1) / 2f) * rng.Range(0.5f, 0.8f) + rng.Range(-0.15f, 0.15f);
            // Width shrinks by 0.66 a level, so after four levels a twig has about 0.19 of the
            // first limb's width. Depth falls by one on each call, which guarantees an end. The
            // same rng is passed down, so siblings differ.
            Branches(g, x1, y1, a, length * rng.Range(0.62f, 0.78f), width * 0.66f, depth - 1, rng, bark, snow);
        }
    }

    /// <summary>A park tree about <paramref name="height"/> tall; the main colour is its foliage (or its blossom).</summary>
    public static void Tree(Gfx g, SKColor foliage, TreeKind kind, float height, Season season, bool fruit, SKColor fruitColour, ulong seed, TownLight light)
    {
        var rng = new Rng(seed);
        // Crown width follows from height and kind, and later sizes build on it. An oak of height
        // 4 gets w = 2.88, a trunk top at 1.92 and tw = 0.24.
        float w = height * (kind switch { TreeKind.Poplar => 0.32f, TreeKind.Pine => 0.5f, TreeKind.Willow => 0.75f, TreeKind.Oak => 0.72f, _ => 0.6f });
        g.GroundShadow(0.12f, 0.02f, w * 0.55f, 0.12f, 0.3f);
        var bark = light.Tint(kind == TreeKind.Birch ? Col.Hex("#F0EEE8") : kind == TreeKind.Cherry ? Col.Hex("#5A3A30") : Col.Hex("#6E5038"));
        // Pine and poplar keep their foliage in winter; every other kind loses its crown and goes
        // through the bare branch below.
        bool bare = season == Season.Winter && kind is not (TreeKind.Pine or TreeKind.Poplar);
        float trunkTop = kind switch { TreeKind.Pine => height * 0.25f, TreeKind.Poplar => height * 0.2f, TreeKind.Willow => height * 0.45f, _ => height * 0.48f };
        // A unit of trunk thickness rather than the full width: the trunk spans 1.3 tw to each
        // side at the foot and 0.65 tw at the top, so tw = 0.24 gives a foot about 0.62 wide.
        float tw = kind switch { TreeKind.Birch => 0.09f, TreeKind.Poplar => 0.1f, _ => 0.12f + height * 0.03f };
        if (bare)
        {
            // A winter tree is all trunk and branches: slimmer, with a wide spread crown of twigs.
            tw *= 0.7f;
            // Replaces the value set by kind, so the branches start lower. It has to happen before
            // the trunk is built, because both the trunk and the branches take their height from
            // it.
            trunkTop = height * 0.34f;
        }
        using var trunk = Shapes.Poly(-tw * 1.3f, 0, tw * 1.3f, 0, tw * 0.65f, trunkTop, -tw * 0.65f, trunkTop);
        g.Body(trunk, bark, 0.15f, 0.25f, 0.02f);
        if (kind == TreeKind.Birch)
        {
            // Dark bars start near the left edge of the trunk and stop around its middle, which
            // gives the birch its bark. The range for y runs from 0.1 to trunkTop - 0.05, so
            // trunkTop must exceed 0.15.
            for (int i = 0; i < 7; i++)
            {
                float y = rng.Range(0.1f, trunkTop - 0.05f);
                g.Line2(-tw * 0.8f, y, rng.Range(-0.02f, 0.05f), y + 0.02f, light.Tint(Col.Hex("#2B2B2B")), 0.024f);
            }
        }
        else
        {
            for (int i = 0; i < 3; i++)
                g.Line2(rng.Range(-tw * 0.5f, tw * 0.5f), 0.06f, rng.Range(-tw * 0.3f, tw * 0.3f), trunkTop * rng.Range(0.5f, 0.9f), Col.A(Col.Dark(bark, 0.5f), 0.5f), 0.016f);
        }

        if (bare)
        {
            // Three main limbs lean left, up and right, each with a small random tilt. They start
            // at 0.95 of the trunk's height so that the joints overlap the trunk.
            foreach (float a in new[] { -0.55f, 0.05f, 0.6f })
                Branches(g, 0, trunkTop * 0.95f, a + rng.Range(-0.1f, 0.1f), height * 0.22f, tw * 0.95f, 4, rng, bark, snow: true);
            // Ends a bare tree here, so it gets no crown, blossom or fruit, even when the fruit
            // flag is set.
            return;
        }

        switch (kind)
        {
            case TreeKind.Pine:
            {
                int tiers = 5;
                // Tiers go from the bottom up, so each one covers the tip of the tier beneath it.
                for (int t = 0; t < tiers; t++)
                {
                    // Tiers overlap because each is 1.7 fifths of the span tall while the step is
                    // only the span over 5.8. For height 4 the trunk top is 1, the first tier
                    // starts at 0.6, the step is about 0.59 and the last tip lands near 4.1, just
                    // over the asked height.
                    float y0 = trunkTop * 0.6f + t * (height - trunkTop * 0.6f) / (tiers + 0.8f);
                    // Half the tier's width. It shrinks from 0.55 w at the bottom to about 0.18 w
                    // for the fifth tier, where 1 - 4 * 0.17 = 0.32. More than five tiers would
                    // need a gentler slope, as the factor reaches zero just before t = 6.
                    float tierW = w * (1 - t * 0.17f) * 0.55f;
                    float tierH = (height - trunkTop * 0.6f) / tiers * 1.7f;
                    var pts = new List<SKPoint> { new(-tierW, y0) };
                    // Puts five points between the two lower corners and lifts the odd ones by
                    // 0.09, which makes the ragged hem.
                    for (int k = 1; k < 6; k++) pts.Add(new SKPoint(-tierW + k * 2 * tierW / 6, y0 + (k % 2 == 0 ? 0 : 0.09f)));
                    pts.Add(new SKPoint(tierW, y0));
                    pts.Add(new SKPoint(0, y0 + tierH));
                    using var tier = Shapes.Poly(pts);
                    g.Body(tier, Col.Mix(Col.Dark(foliage, 0.22f), foliage, t / (float)tiers), 0.2f, 0.25f, 0.02f);
                    if (season == Season.Winter)
                    {
                        // The cap's base lies at 0.45 of the tier's height, where the tier's
                        // straight sides have narrowed to 0.55 of their width, so the snow fits
                        // the slope exactly. Being drawn inside the loop, it is partly covered by
                        // the next tier.
                        using var cap = Shapes.Poly(-tierW * 0.55f, y0 + tierH * 0.45f, tierW * 0.55f, y0 + tierH * 0.45f, 0, y0 + tierH);
                        g.Fill(cap, Snow);
                    }
                }
                return;
            }
            case TreeKind.Poplar:
            {
                // Centre and radius are chosen together: 0.48 + 0.52 puts the top at the full
                // height before the blob's wobble, and the bottom falls slightly below the trunk
                // top so no gap shows.
                float cy = trunkTop + (height - trunkTop) * 0.48f, ry = (height - trunkTop) * 0.52f, rx = w * 0.5f;
                using var back = Shapes.Blob(0, cy, rx, ry, 10, 0.08f, rng);
                g.Body(back, Col.Dark(foliage, 0.22f), 0.1f, 0.2f, 0.02f);
                for (int i = 0; i < 6; i++)
                {
                    // Six clumps climb from 0.15 to 0.85 of the crown's span. Their radius is
                    // largest at the two middle ones, 0.7 rx, and falls to 0.5 rx at both ends,
                    // which keeps the column tapered.
                    float y = trunkTop + (height - trunkTop) * (0.15f + i * 0.14f);
                    float r = rx * (0.75f - MathF.Abs(i - 2.5f) * 0.1f);
                    using var clump = Shapes.Blob(rng.Range(-0.05f, 0.05f), y, r, r * 0.9f, 7, 0.12f, rng);
                    g.Body(clump, Col.Mix(foliage, Col.Light(foliage, 0.2f), i / 6f), 0.2f, 0.2f, 0.016f);
                }
                return;
            }
            case TreeKind.Willow:
            {
                float cy = trunkTop + (height - trunkTop) * 0.35f, rx = w * 0.5f, ry = (height - trunkTop) * 0.6f;
                // The frame goes in before the dome and strands, so only what they leave uncovered
                // remains visible. These calls also use up random values that the dome would
                // otherwise get.
                Branches(g, 0, trunkTop * 0.95f, 0, (height - trunkTop) * 0.35f, tw, 2, rng, bark, snow: false);
                using var dome = Shapes.Blob(0, cy, rx, ry, 11, 0.08f, rng);
                g.Body(dome, Col.Dark(foliage, 0.15f), 0.15f, 0.2f, 0.02f);
                // Hanging strands down to near the ground.
                for (int i = 0; i < 44; i++)
                {
                    // Spreads 44 strands evenly, dividing by 43 so that the first and last land at
                    // -0.97 and 0.97 of the radius, then jitters each a little.
                    float x = -rx * 0.97f + i * rx * 1.94f / 43 + rng.Range(-0.03f, 0.03f);
                    // Follows the upper curve of the dome at 0.7 of its height, so strands begin
                    // inside the foliage. The jitter can carry x past the radius on a small tree;
                    // the Max with 0 then keeps the square root from giving NaN.
                    float top = cy + MathF.Sqrt(Math.Max(0, 1 - x * x / (rx * rx))) * ry * 0.7f;
                    // Strands hang to random lengths, up to 0.15 longer towards the middle, but
                    // stop at 0.08 of the tree's height so that none reaches the ground.
                    float bottom = Math.Max(height * 0.08f, cy - ry * 0.35f - rng.Range(0.2f, 0.9f) - (1 - MathF.Abs(x) / rx) * 0.15f);
                    using var strand = Shapes.Smooth([new(x, top), new(x + 0.05f, (top + bottom) / 2), new(x * 1.06f, bottom)], closed: false);
                    // Multiplying by 7 before the modulo runs through 0, 2, 4, 1, 3, so
                    // neighbouring strands differ clearly in shade instead of forming a smooth
                    // gradient.
                    var c = Col.Mix(Col.Dark(foliage, 0.1f), Col.Light(foliage, 0.35f), (i * 7 % 5) / 4f);
                    // The wider ink stroke goes first and the narrower coloured one over it,
                    // leaving an outline of 0.01 on each side. Swan neck, bridge rail and statue
                    // arms are outlined the same way.
                    g.Stroke(strand, Col.Ink(c), 0.055f);
                    g.Stroke(strand, c, 0.035f);
                }
                return;
            }
        }

        // Round crowns: a dark back and lit clumps.
        float crownY = trunkTop + (height - trunkTop) * 0.42f;
        // Together with crownY this puts the crown's top at 1.02 of the span above the trunk and
        // its bottom 0.18 of the span below the trunk top, so the trunk runs up into the leaves.
        float crx = w * 0.5f, cry = (height - trunkTop) * 0.6f;
        if (kind == TreeKind.Oak)
        {
            // Two boughs are laid down before the crown, which then covers their upper ends.
            g.Line2(0, trunkTop * 0.8f, -crx * 0.5f, crownY, bark, tw * 0.9f);
            g.Line2(0, trunkTop * 0.8f, crx * 0.45f, crownY + 0.1f, bark, tw * 0.8f);
        }
        var crown = foliage;
        using var backCrown = Shapes.Blob(0, crownY, crx, cry, kind == TreeKind.Oak ? 12 : 9, 0.14f, rng);
        g.Body(backCrown, Col.Dark(crown, 0.22f), 0.1f, 0.2f, 0.022f);
        int clumps = kind == TreeKind.Oak ? 9 : kind == TreeKind.Birch ? 8 : 7;
        for (int i = 0; i < clumps; i++)
        {
            // Clumps are spaced evenly round a ring, then shifted by up to 0.3 radians. With the
            // oak's nine the spacing is about 0.7, so neighbours may crowd together but keep their
            // order.
            float a = i * MathF.Tau / clumps + rng.Range(-0.3f, 0.3f);
            float x = MathF.Cos(a) * crx * 0.5f, y = crownY + MathF.Sin(a) * cry * 0.42f;
            float r = crx * rng.Range(kind == TreeKind.Birch ? 0.28f : 0.36f, kind == TreeKind.Birch ? 0.38f : 0.5f);
            using var clump = Shapes.Blob(x, y, r, r * 0.88f, 7, 0.15f, rng);
            // The sine of the clump's angle is mapped from -1..1 to 0..1, so clumps at the top are
            // lightest and those at the bottom keep the plain foliage colour, as if lit from
            // above.
            g.Body(clump, Col.Mix(crown, Col.Light(crown, 0.22f), (MathF.Sin(a) + 1) / 2), 0.18f, 0.2f, 0.018f);
        }
        // Cherries get round pale petals over the crown and other round-crowned kinds get faint
        // leaves; both are scattered at random and drawn over the clumps.
        if (kind == TreeKind.Cherry)
        {
            for (int i = 0; i < 30; i++)
            {
                using var petal = Shapes.Circle(rng.Range(-crx * 0.85f, crx * 0.85f), crownY + rng.Range(-cry * 0.6f, cry * 0.75f), rng.Range(0.04f, 0.07f));
                g.Fill(petal, Col.A(Col.Light(crown, 0.55f), 0.9f));
            }
        }
        else
        {
            for (int i = 0; i < 12; i++)
            {
                using var leaf = Shapes.Leaf(rng.Range(-crx * 0.7f, crx * 0.5f), crownY + rng.Range(-cry * 0.2f, cry * 0.7f), 0.11f, 0.045f, rng.Range(0.3f, 2.8f));
                g.Fill(leaf, Col.A(Col.Light(crown, 0.45f), 0.5f));
            }
        }
        // Reached by the round-crowned kinds alone, since pine, poplar, willow and bare trees have
        // already returned.
        if (fruit)
        {
            for (int i = 0; i < 24; i++)
            {
                // Turns by the golden angle, about 137.5 degrees, for each apple and takes the
                // square root for the distance, which spreads them evenly over the crown without
                // clusters. Distance runs from about 0.14 to 0.99 of the fruit area. No random
                // values are used, so the pattern is the same on every tree of one size.
                float a = i * 2.39996f, d = MathF.Sqrt((i + 0.5f) / 24);
                using var apple = Shapes.Circle(MathF.Cos(a) * crx * 0.78f * d, crownY + MathF.Sin(a) * cry * 0.72f * d, 0.1f);
                g.Sphere(apple, fruitColour, 0.012f);
            }
        }
    }

    /// <summary>A round flowering bush on y = 0, about width wide; <paramref name="flowers"/> dots it with blooms.</summary>
    public static void Bush(Gfx g, SKColor foliage, float width, bool flowers, SKColor bloom, ulong seed, bool snow)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, width * 0.56f, 0.09f, 0.28f);
        for (int i = 0; i < 4; i++)
        {
            // Four lobes sit symmetrically about the middle: width 1 puts them at -0.33, -0.11,
            // 0.11 and 0.33. The centre height equals the vertical radius, so each lobe rests on y
            // = 0 apart from its wobble.
            float x = (i - 1.5f) * width * 0.22f, r = width * rng.Range(0.26f, 0.33f);
            using var lobe = Shapes.Blob(x, r * 0.85f, r, r * 0.85f, 7, 0.12f, rng);
            g.Body(lobe, Col.Mix(Col.Dark(foliage, 0.15f), Col.Light(foliage, 0.12f), i / 3f), 0.2f, 0.25f, 0.018f);
        }
        using var top = Shapes.Blob(0, width * 0.44f, width * 0.32f, width * 0.25f, 7, 0.12f, rng);
        g.Body(top, Col.Light(foliage, 0.1f), 0.2f, 0.2f, 0.018f);
        if (snow)
        {
            // The snow goes on before the flowers, so blooms stay visible when both are asked for.
            using var cap = Shapes.Blob(0, width * 0.6f, width * 0.36f, width * 0.1f, 8, 0.15f, rng);
            g.Fill(cap, Snow);
        }
        if (!flowers) return;
        for (int i = 0; i < 18; i++)
        {
            // The same golden-angle spread as the fruit on trees, here with 18 blooms over an oval
            // centred at 0.36 of the width.
            float a = i * 2.39996f, d = MathF.Sqrt((i + 0.5f) / 18);
            float x = MathF.Cos(a) * width * 0.42f * d, y = width * 0.36f + MathF.Sin(a) * width * 0.27f * d;
            for (int p = 0; p < 5; p++)
            {
                // Five petals share the full circle, and adding i turns each bloom by a different
                // amount so they do not all face alike.
                using var petal = Shapes.Petal(x, y, 0.1f, 0.07f, p * MathF.Tau / 5 + i);
                g.Fill(petal, bloom);
            }
            using var eye = Shapes.Circle(x, y, 0.03f);
            g.Fill(eye, Col.Hex("#F6D24A"));
        }
    }

    /// <summary>A clipped hedge on y = 0, width long, with a rounded top.</summary>
    public static void Hedge(Gfx g, SKColor main, float width, float height, ulong seed, bool snow)
    {
        var rng = new Rng(seed);
        g.GroundShadow(0, 0.02f, width * 0.52f, 0.08f, 0.3f);
        using var block = Shapes.RRect(-width / 2, 0, width, height, 0.16f);
        g.Body(block, main, 0.25f, 0.25f);
        // Leaves are scattered across the whole block and cut at its outline, so those near the
        // edge do not stick out and the clipped look holds.
        g.Clipped(block, () =>
        {
            // The number of leaves grows with length, not height: a hedge 3 wide gets 42. The cast
            // drops the fraction.
            for (int i = 0; i < (int)(width * 14); i++)
            {
                using var leaf = Shapes.Leaf(rng.Range(-width / 2, width / 2), rng.Range(0.05f, height), 0.08f, 0.03f, rng.Range(0, MathF.Tau));
                g.Fill(leaf, Col.A(i % 2 == 0 ? Col.Light(main, 0.3f) : Col.Dark(main, 0.25f), 0.55f));
            }
        });
        if (snow)
        {
            // The cap reaches from 0.1 below the hedge's top to 0.04 above it and overhangs each
            // end by 0.02, so it hides the block's top edge.
            using var cap = Shapes.RRect(-width / 2 - 0.02f, height - 0.1f, width + 0.04f, 0.14f, 0.07f);
            g.Fill(cap, Snow);
        }
    }

    /// <summary>A clipped box tree in a pot: a ball when <paramref name="cone"/> is false, a cone otherwise.</summary>
    public static void Topiary(Gfx g, SKColor pot, bool cone, SKColor leaf, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.32f, 0.05f, 0.3f);
        // The stem runs from inside the pot to inside the foliage, whose lowest point is about
        // 0.55. The later shapes cover both ends, so this line has to come first.
        g.Line2(0, 0.4f, 0, 0.62f, light.Tint(Col.Hex("#6E5038")), 0.05f);
        if (cone)
        {
            using var shape = Shapes.Poly(-0.3f, 0.55f, 0.3f, 0.55f, 0, 1.45f);
            g.Body(shape, leaf, 0.3f, 0.25f);
        }
        else
        {
            using var ball = Shapes.Circle(0, 0.86f, 0.32f);
            g.Sphere(ball, leaf);
        }
        using var body = Shapes.Poly(-0.26f, 0.44f, 0.26f, 0.44f, 0.2f, 0, -0.2f, 0);
        g.Body(body, pot, 0.25f, 0.25f);
        using var rim = Shapes.RRect(-0.3f, 0.4f, 0.6f, 0.08f, 0.03f);
        g.Body(rim, Col.Light(pot, 0.15f), 0.25f, 0.2f, 0.012f);
    }

    /// <summary>An oval flower bed centred on the origin (its front edge on y = -ry); flowers in the main colour, every other row in <paramref name="second"/> when given.</summary>
    public static void FlowerBed(Gfx g, SKColor petals, SKColor? second, float rx, float ry, int kind, ulong seed, TownLight light)
    {
        var rng = new Rng(seed);
        using var rim = Shapes.Ellipse(0, 0, rx + 0.08f, ry + 0.05f);
        g.Body(rim, light.Tint(Col.Hex("#B9B2A2")), 0.2f, 0.2f, 0.016f);
        using var soil = Shapes.Ellipse(0, 0.01f, rx, ry);
        g.Vertical(soil, ry, -ry, light.Tint(Col.Hex("#5A4030")), light.Tint(Col.Hex("#7A5840")));
        var stem = light.Tint(Col.Hex("#3F8A34"));
        int rows = 5;
        // Rows are painted from the back, at the top of the oval, to the front, so nearer flowers
        // overlap those behind.
        for (int row = rows - 1; row >= 0; row--)
        {
            // Spaces the five rows evenly from -0.75 ry to 0.75 ry, leaving room inside the rim.
            // ry must not be zero, as the next step divides by its square.
            float y = -ry * 0.75f + row * ry * 1.5f / (rows - 1);
            // Half the oval's width at this row, less a tenth as margin. The outer rows come to
            // about 0.6 rx: the root of 1 - 0.5625 is 0.66, times 0.9.
            float half = rx * MathF.Sqrt(Math.Max(0.05f, 1 - y * y / (ry * ry))) * 0.9f;
            // Allows one flower per 0.13 of row length, but at least three. With rx = 1 the front
            // row is about 1.19 long and gets 9.
            int n = Math.Max(3, (int)(half * 2 / 0.13f));
            // Rows 1 and 3 take the second colour; when second is null the pattern fails and every
            // row uses petals.
            var colour = second is { } alt && row % 2 == 1 ? alt : petals;
            for (int i = 0; i < n; i++)
            {
                // Divides the row into n equal cells and sets each flower at the middle of its
                // cell, give or take 0.02, so the row stays centred.
                float x = -half + (i + 0.5f) * half * 2 / n + rng.Range(-0.02f, 0.02f);
                float h = rng.Range(0.16f, 0.24f);
                g.Line2(x, y, x, y + h, stem, 0.02f);
                using var leaf = Shapes.Leaf(x, y + h * 0.3f, 0.09f, 0.03f, i % 2 == 0 ? 0.7f : MathF.PI - 0.7f);
                g.Fill(leaf, light.Tint(Col.Hex("#4F9A3A")));
                var c = Col.Mix(colour, Col.Light(colour, 0.3f), rng.Range(0, 0.5f));
                // Kind 0 gives closed cups; any other value gives open flowers with six petals and
                // an eye.
                if (kind == 0)
                {
                    using var cup = Shapes.Ellipse(x, y + h + 0.05f, 0.06f, 0.08f);
                    g.Body(cup, c, 0.25f, 0.2f, 0.01f);
                }
                else
                {
                    for (int p = 0; p < 6; p++)
                    {
                        using var petal = Shapes.Petal(x, y + h, 0.085f, 0.05f, p * MathF.Tau / 6);
                        g.Fill(petal, c);
                    }
                    using var eye = Shapes.Circle(x, y + h, 0.022f);
                    g.Fill(eye, light.Tint(Col.Hex("#F2B53A")));
                }
            }
        }
    }

    // ---- water -------------------------------------------------------------------------------

    /// <summary>A pond centred on the origin (absolute size), with its stone rim and the sky in the water.</summary>
    public static void Pond(Gfx g, float rx, float ry, SKColor water, TownLight light, ulong seed, bool frozen)
    {
        var rng = new Rng(seed);
        // Shore and pool are separate blobs from the same rng, so their wobbles differ and the
        // stone rim varies in width instead of running parallel.
        using var shore = Shapes.Blob(0, 0, rx + 0.16f, ry + 0.1f, 14, 0.04f, rng);
        g.Body(shore, light.Tint(Col.Hex("#A79F8E")), 0.15f, 0.2f, 0.02f);
        using var pool = Shapes.Blob(0, 0.02f, rx, ry, 14, 0.04f, rng);
        // Ice replaces the caller's water colour altogether, and the gradient, glint and outline
        // that follow are derived from this choice.
        var surface = frozen ? light.Tint(Col.Hex("#CFE4EE")) : water;
        g.Vertical(pool, ry, -ry, [Col.Dark(surface, 0.3f), surface, Col.Light(Col.Mix(surface, light.SkyMid, 0.5f), 0.2f)], [0, 0.5f, 1]);
        // Reflection, ripples and bank shadow may extend past the wavy edge, so they are confined
        // to the pool's outline.
        g.Clipped(pool, () =>
        {
            using var band = Shapes.Ellipse(-rx * 0.1f, -ry * 0.15f, rx * 0.7f, ry * 0.22f);
            g.Blurred(band, Col.A(Col.Light(light.SkyMid, 0.4f), 0.45f), 0.12f);
            for (int i = 0; i < 9; i++)
            {
                float x = rng.Range(-rx * 0.7f, rx * 0.7f), y = rng.Range(-ry * 0.6f, ry * 0.5f);
                using var ripple = Shapes.Arc(x, y, 0.3f, 0.04f, 200, 140);
                g.Stroke(ripple, Col.A(SKColors.White, frozen ? 0.7f : 0.45f), 0.014f);
            }
            using var bank = new SKPath(pool);
            g.Shadow(bank, 0, -0.12f, 0.1f, 0.3f);
        });
        // Drawn after the clip has ended; inside it, the outer half of this line would be cut
        // away.
        g.Stroke(pool, Col.Dark(surface, 0.45f), 0.02f);
    }

    /// <summary>
    /// Stands reeds along y = 0, centred on the origin. A count of 5 with spread 1 puts them at
    /// -0.4 to 0.4 in steps of 0.2, plus jitter. Even-numbered stalks carry a brown head, set just
    /// below the tip and moved by the same lean. A count of 0 draws nothing.
    /// </summary>
    public static void Reeds(Gfx g, int count, float spread, ulong seed, TownLight light)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * spread / count + rng.Range(-0.03f, 0.03f);
            float h = rng.Range(0.5f, 0.9f), lean = rng.Range(-0.08f, 0.08f);
            using var stalk = Shapes.Smooth([new(x, 0), new(x, h * 0.6f), new(x + lean, h)], closed: false);
            g.Stroke(stalk, light.Tint(Col.Hex("#4C7A2E")), 0.022f);
            if (i % 2 == 0)
            {
                using var head = Shapes.RRect(x + lean - 0.035f, h - 0.22f, 0.07f, 0.2f, 0.035f);
                g.Body(head, light.Tint(Col.Hex("#7A4B2A")), 0.2f, 0.2f, 0.01f);
            }
        }
    }

    /// <summary>
    /// Lays pads in a row to the right from the origin, not centred on it: three pads fall near x =
    /// 0, 0.5 and 1, each moved by up to 0.1 either way.
    /// </summary>
    public static void LilyPads(Gfx g, int count, ulong seed, TownLight light)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            float x = i * 0.5f + rng.Range(-0.1f, 0.1f), y = rng.Range(-0.1f, 0.1f);
            using var pad = new SKPathBuilder();
            // The arc covers 320 degrees starting at 20, leaving a gap of 40 centred on the
            // right-hand side. The line back to the centre turns that gap into the pad's notch.
            pad.AddArc(new SKRect(x - 0.22f, y - 0.07f, x + 0.22f, y + 0.07f), 20, 320);
            pad.LineTo(x, y);
            pad.Close();
            g.Body(pad, light.Tint(Col.Hex("#4E9A46")), 0.25f, 0.2f, 0.014f);
        }
    }

    /// <summary>A duck floating, origin at the waterline, facing right.</summary>
    public static void Duck(Gfx g, SKColor main, TownLight light)
    {
        using var ripple = Shapes.Ellipse(0, 0, 0.34f, 0.05f);
        g.Stroke(ripple, Col.A(SKColors.White, 0.5f), 0.015f);
        // The body's lower edge dips to -0.02, just under the waterline and over the ripple drawn
        // before it, so the bird sits in the water. Neck, head and wing follow, each covering the
        // joint with what came before. The head keeps its own green whatever the main colour.
        using var body = new SKPathBuilder();
        body.MoveTo(-0.3f, 0.17f);
        body.QuadTo(-0.32f, -0.02f, 0, -0.02f);
        body.QuadTo(0.25f, -0.02f, 0.25f, 0.12f);
        body.QuadTo(0, 0.22f, -0.3f, 0.17f);
        body.Close();
        g.Body(body, main);
        using var neck = Shapes.RRect(0.12f, 0.1f, 0.1f, 0.2f, 0.05f);
        g.Body(neck, main, outline: 0.014f);
        using var head = Shapes.Circle(0.19f, 0.33f, 0.09f);
        g.Body(head, light.Tint(Col.Hex("#2E7D4F")));
        using var beak = Shapes.Poly(0.26f, 0.34f, 0.39f, 0.31f, 0.26f, 0.28f);
        g.Body(beak, light.Tint(Col.Hex("#F2A73B")), outline: 0.01f);
        using var eye = Shapes.Circle(0.21f, 0.35f, 0.016f);
        g.Fill(eye, new SKColor(20, 20, 20));
        using var wing = Shapes.Leaf(0.08f, 0.1f, 0.28f, 0.065f, MathF.PI * 0.95f);
        g.Body(wing, Col.Dark(main, 0.15f), outline: 0.012f);
    }

    /// <summary>A swan floating, origin at the waterline, facing right, its neck in an S.</summary>
    public static void Swan(Gfx g, SKColor main, TownLight light)
    {
        using var ripple = Shapes.Ellipse(0, 0, 0.46f, 0.06f);
        g.Stroke(ripple, Col.A(SKColors.White, 0.5f), 0.015f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.44f, 0.3f);
        body.QuadTo(-0.4f, -0.02f, 0.0f, -0.02f);
        body.QuadTo(0.32f, -0.02f, 0.34f, 0.14f);
        body.QuadTo(0.1f, 0.3f, -0.44f, 0.3f);
        body.Close();
        g.Body(body, main, 0.25f, 0.2f);
        using var wing = new SKPathBuilder();
        wing.MoveTo(-0.36f, 0.26f);
        wing.QuadTo(-0.1f, 0.36f, 0.16f, 0.16f);
        wing.QuadTo(-0.08f, 0.12f, -0.36f, 0.26f);
        wing.Close();
        g.Body(wing, Col.Dark(main, 0.08f), 0.2f, 0.2f, 0.014f);
        // The neck is an open curve given thickness by two strokes, dark then coloured. It starts
        // inside the body and ends under the head, so moving either means moving the matching end
        // point.
        using var neck = Shapes.Smooth([new(0.22f, 0.12f), new(0.3f, 0.4f), new(0.16f, 0.62f), new(0.24f, 0.76f)], closed: false);
        g.Stroke(neck, Col.Ink(main), 0.1f);
        g.Stroke(neck, main, 0.075f);
        using var head = Shapes.Ellipse(0.28f, 0.77f, 0.07f, 0.055f);
        g.Body(head, main, 0.2f, 0.15f, 0.012f);
        using var beak = Shapes.Poly(0.33f, 0.79f, 0.45f, 0.74f, 0.33f, 0.73f);
        g.Body(beak, light.Tint(Col.Hex("#E8742A")), 0.2f, 0.2f, 0.01f);
        using var eye = Shapes.Circle(0.29f, 0.785f, 0.014f);
        g.Fill(eye, new SKColor(20, 20, 20));
    }

    /// <summary>A rowing boat with someone at the oars, origin at the waterline, its bow to the right.</summary>
    public static void RowingBoat(Gfx g, SKColor main, FolkArt.Look rower, SKColor rowerTop, TownLight light)
    {
        using var ripple = Shapes.Ellipse(0, 0, 0.8f, 0.08f);
        g.Stroke(ripple, Col.A(SKColors.White, 0.5f), 0.018f);
        // The rower is set 0.2 below the waterline and painted before the hull, which then hides
        // the lower part and makes the figure sit inside the boat.
        g.At(-0.12f, -0.2f, () => FolkArt.SittingPerson(g, rowerTop, rower, 0.3f), 0.9f);
        var wood = light.Tint(Col.Hex("#8A5A32"));
        // Shaft and blade also precede the hull, so the hull covers the oar where the two cross.
        g.Line2(-0.6f, 0.02f, 0.15f, 0.42f, wood, 0.035f);
        using var blade = Shapes.Ellipse(-0.62f, 0.0f, 0.12f, 0.04f);
        g.Fill(blade, wood);
        using var hull = new SKPathBuilder();
        hull.MoveTo(-0.72f, 0.3f);
        hull.LineTo(0.62f, 0.34f);
        hull.QuadTo(0.78f, 0.34f, 0.82f, 0.42f);
        hull.QuadTo(0.6f, -0.04f, 0.1f, -0.04f);
        hull.LineTo(-0.56f, -0.02f);
        hull.QuadTo(-0.7f, 0.1f, -0.72f, 0.3f);
        hull.Close();
        g.Body(hull, main, 0.3f, 0.25f);
        // Passes through the same three points as the hull's upper edge, so a change to that edge
        // has to be made here too.
        using var gunwale = Shapes.Line(-0.72f, 0.3f, 0.62f, 0.34f, 0.82f, 0.42f);
        g.Stroke(gunwale, light.Tint(Col.Hex("#F4EFE4")), 0.04f);
        g.Line2(-0.6f, 0.16f, 0.6f, 0.16f, Col.Dark(main, 0.3f), 0.016f);
    }

    // ---- structures ----------------------------------------------------------------------------

    /// <summary>A tiered fountain in its round basin, about 2.2 units wide; its top is a finial ball, or a bird statue when <paramref name="bird"/>.</summary>
    public static void Fountain(Gfx g, SKColor stone, bool bird, TownLight light, bool frozen)
    {
        // Frozen changes more than this colour: the two falls and the jet are left out further
        // down.
        var water = frozen ? light.Tint(Col.Hex("#D6E8F0")) : light.Tint(Col.Hex("#5FA8D0"));
        var spray = Col.A(light.Tint(Col.Hex("#E6F4FB")), 0.8f);
        g.GroundShadow(0, 0.02f, 1.15f, 0.14f, 0.3f);
        using var basin = Shapes.Poly(-1.05f, 0.42f, 1.05f, 0.42f, 0.95f, 0, -0.95f, 0);
        g.Body(basin, stone, 0.2f, 0.25f);
        g.Clipped(basin, () =>
        {
            // The joints lean outwards by a factor of 1.04 on the way up, in keeping with the
            // basin's flaring sides, and are clipped to it.
            for (float x = -1.0f; x < 1.0f; x += 0.3f) g.Line2(x, 0, x * 1.04f, 0.42f, Col.A(Col.Ink(stone), 0.35f), 0.014f);
        });
        using var rim = Shapes.Ellipse(0, 0.44f, 1.1f, 0.13f);
        g.Body(rim, Col.Light(stone, 0.1f), 0.2f, 0.2f, 0.016f);
        // Smaller than the rim drawn just before it, 0.96 against 1.1 across the half width, so a
        // band of stone stays visible round the water.
        using var pool = Shapes.Ellipse(0, 0.46f, 0.96f, 0.09f);
        g.Fill(pool, water);
        // Column and the two bowls.
        using var column = Shapes.Poly(-0.12f, 0.46f, 0.12f, 0.46f, 0.08f, 1.05f, -0.08f, 1.05f);
        g.Body(column, stone, 0.2f, 0.25f, 0.016f);
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(-0.6f, 1.1f);
        bowl.LineTo(0.6f, 1.1f);
        bowl.QuadTo(0.4f, 0.92f, 0, 0.9f);
        bowl.QuadTo(-0.4f, 0.92f, -0.6f, 1.1f);
        bowl.Close();
        g.Body(bowl, stone, 0.25f, 0.25f);
        using var bowlWater = Shapes.Ellipse(0, 1.1f, 0.58f, 0.06f);
        g.Fill(bowlWater, water);
        if (!frozen)
        {
            // Mirrors one curve to both sides with s. Each fall leaves at the edge of the bowl's
            // water and ends at x = 0.8, y = 0.5, just above the pool and within its half width of
            // 0.96.
            foreach (float s in new[] { -1f, 1f })
            {
                using var fall = Shapes.Smooth([new(s * 0.58f, 1.1f), new(s * 0.72f, 0.85f), new(s * 0.8f, 0.5f)], closed: false);
                g.Stroke(fall, spray, 0.05f);
            }
        }
        using var stem = Shapes.Poly(-0.06f, 1.12f, 0.06f, 1.12f, 0.05f, 1.5f, -0.05f, 1.5f);
        g.Body(stem, stone, 0.2f, 0.25f, 0.014f);
        using var cup = new SKPathBuilder();
        cup.MoveTo(-0.3f, 1.55f);
        cup.LineTo(0.3f, 1.55f);
        cup.QuadTo(0.2f, 1.44f, 0, 1.43f);
        cup.QuadTo(-0.2f, 1.44f, -0.3f, 1.55f);
        cup.Close();
        g.Body(cup, stone, 0.25f, 0.25f, 0.016f);
        if (bird)
        {
            // A heron in stone on the top, its beak pointing right.
            g.Canvas.Save();
            // The two translations make the scaling work about the point (0, 1.56), so the bird
            // grows upwards while its base stays on the cup: y = 2.12 becomes 1.56 + 1.8 * 0.56,
            // about 2.57. Save and Restore must enclose this, or the jet below would be scaled as
            // well.
            g.Canvas.Translate(0, 1.56f);
            g.Canvas.Scale(1.8f);
            g.Canvas.Translate(0, -1.56f);
            using var body = Shapes.Ellipse(0, 1.72f, 0.17f, 0.13f);
            g.Body(body, stone, 0.25f, 0.25f, 0.016f);
            using var neck = Shapes.Smooth([new(0.1f, 1.78f), new(0.14f, 1.98f), new(0.08f, 2.1f)], closed: false);
            g.Stroke(neck, Col.Ink(stone), 0.075f);
            g.Stroke(neck, stone, 0.05f);
            using var head = Shapes.Circle(0.09f, 2.12f, 0.06f);
            g.Body(head, stone, 0.25f, 0.25f, 0.012f);
            using var beak = Shapes.Poly(0.14f, 2.14f, 0.34f, 2.1f, 0.14f, 2.09f);
            g.Body(beak, stone, 0.25f, 0.25f, 0.01f);
            g.Canvas.Restore();
        }
        else
        {
            using var ball = Shapes.Circle(0, 1.68f, 0.13f);
            g.Sphere(ball, stone, 0.016f);
        }
        if (!frozen)
        {
            // The start follows whichever top was drawn: 2.6 lies within the enlarged bird's head,
            // and 1.8 just under the ball's top at 1.81.
            using var jet = Shapes.Smooth([new(0, bird ? 2.6f : 1.8f), new(-0.05f, bird ? 2.85f : 1.98f), new(-0.16f, bird ? 2.95f : 2.08f)], closed: false);
            g.Stroke(jet, spray, 0.04f);
        }
    }

    /// <summary>A bandstand about 2.6 units wide: steps, railings, columns and a roof in the main colour with a finial.</summary>
    public static void Bandstand(Gfx g, SKColor roof, SKColor frame, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 1.45f, 0.16f, 0.3f);
        var stone = light.Tint(Col.Hex("#D8D2C4"));
        using var plinth = Shapes.Poly(-1.35f, 0, 1.35f, 0, 1.3f, 0.42f, -1.3f, 0.42f);
        g.Body(plinth, stone, 0.2f, 0.25f);
        using var step = Shapes.Rect(-0.35f, 0, 0.7f, 0.22f);
        g.Body(step, Col.Light(stone, 0.1f), 0.2f, 0.2f, 0.014f);
        using var floor = Shapes.Rect(-1.3f, 0.42f, 2.6f, 0.06f);
        g.Fill(floor, Col.Dark(stone, 0.2f));
        // Five columns, evenly spaced, also mark out the four bays below, so railings and arches
        // follow when these positions change.
        float[] columns = [-1.2f, -0.6f, 0f, 0.6f, 1.2f];
        foreach (float x in columns)
        {
            using var col = Shapes.Rect(x - 0.045f, 0.46f, 0.09f, 1.5f);
            g.Body(col, frame, 0.3f, 0.2f, 0.014f);
        }
        // Each pass fills the bay between a column and its right-hand neighbour, so it stops one
        // short of the end. The upright bars halt 0.04 before the next column to avoid running
        // into it.
        for (int i = 0; i < columns.Length - 1; i++)
        {
            float a = columns[i], b = columns[i + 1];
            g.Line2(a, 0.82f, b, 0.82f, frame, 0.03f);
            for (float x = a + 0.08f; x < b - 0.04f; x += 0.08f) g.Line2(x, 0.48f, x, 0.82f, frame, 0.016f);
            using var arch = Shapes.Arc((a + b) / 2, 1.9f, (b - a) / 2, 0.16f, 180, 180);
            g.Stroke(arch, frame, 0.025f);
        }
        using var eave = Shapes.Rect(-1.42f, 1.92f, 2.84f, 0.12f);
        g.Body(eave, frame, 0.2f, 0.2f, 0.014f);
        using var cap = new SKPathBuilder();
        cap.MoveTo(-1.5f, 2.02f);
        cap.LineTo(1.5f, 2.02f);
        cap.QuadTo(0.6f, 2.3f, 0.1f, 2.9f);
        cap.LineTo(-0.1f, 2.9f);
        cap.QuadTo(-0.6f, 2.3f, -1.5f, 2.02f);
        cap.Close();
        g.Body(cap, roof, 0.3f, 0.25f);
        // The outline is needed as a finished path for clipping, so a snapshot is taken from the
        // builder.
        using var capShape = cap.Snapshot();
        g.Clipped(capShape, () =>
        {
            // Seams gather towards the peak because the upper end is x * 0.1. The one from -1.5
            // aims at -0.15, beyond the roof's top half width of 0.1, and the clip removes what
            // falls outside.
            for (float x = -1.5f; x < 1.5f; x += 0.3f) g.Line2(x, 2.02f, x * 0.1f, 2.9f, Col.A(Col.Ink(roof), 0.4f), 0.016f);
        });
        using var finial = Shapes.Circle(0, 2.98f, 0.08f);
        g.Sphere(finial, light.Tint(Col.Hex("#D9B04C")), 0.012f);
    }

    /// <summary>A hump-backed footbridge about 3.6 units across, its deck peaking at the middle.</summary>
    public static void Bridge(Gfx g, SKColor wood, TownLight light)
    {
        var stone = light.Tint(Col.Hex("#B9B2A2"));
        using var arch = new SKPathBuilder();
        arch.MoveTo(-1.8f, 0);
        // A quadratic curve with both ends at 0 peaks at half its control height, so the outer
        // edge reaches 0.6 and the inner one 0.425, leaving the opening under the bridge.
        arch.QuadTo(0, 1.2f, 1.8f, 0);
        arch.LineTo(1.5f, 0);
        arch.QuadTo(0, 0.85f, -1.5f, 0);
        arch.Close();
        g.Body(arch, stone, 0.2f, 0.25f);
        using var deck = new SKPathBuilder();
        deck.MoveTo(-1.9f, 0.05f);
        deck.QuadTo(0, 1.3f, 1.9f, 0.05f);
        deck.LineTo(1.9f, -0.06f);
        deck.QuadTo(0, 1.16f, -1.9f, -0.06f);
        deck.Close();
        g.Body(deck, wood, 0.25f, 0.25f);
        // Railing posts along the deck's curve.
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f, x = -1.8f + 3.6f * t;
            // This is the middle term of a quadratic curve with control height 1.25, plus 0.04,
            // and approximates the deck's top: about 0.67 at the centre, where the deck reaches
            // 0.675. Reshaping the deck means changing this too.
            float y = 2 * t * (1 - t) * 1.25f + 0.04f;
            g.Line2(x, y, x, y + 0.42f, wood, 0.04f);
        }
        using var rail = new SKPathBuilder();
        rail.MoveTo(-1.8f, 0.46f);
        // Chosen to meet the posts' tops: both start at 0.46, and at the middle the rail is at
        // 1.08 and the post at about 1.09.
        rail.QuadTo(0, 1.7f, 1.8f, 0.46f);
        using var railPath = rail.Snapshot();
        g.Stroke(railPath, Col.Ink(wood), 0.08f);
        g.Stroke(railPath, wood, 0.055f);
    }

    /// <summary>A statue on its plinth: someone raising their right arm; bronze or marble in the main colour.</summary>
    public static void Statue(Gfx g, SKColor material, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.45f, 0.07f, 0.3f);
        var stone = light.Tint(Col.Hex("#C9C1AE"));
        using var plinth = Shapes.Rect(-0.32f, 0, 0.64f, 0.8f);
        g.Body(plinth, stone, 0.2f, 0.25f);
        using var top = Shapes.Rect(-0.38f, 0.76f, 0.76f, 0.1f);
        g.Body(top, Col.Light(stone, 0.1f), 0.2f, 0.2f, 0.014f);
        using var plaque = Shapes.RRect(-0.18f, 0.3f, 0.36f, 0.22f, 0.02f);
        g.Body(plaque, light.Tint(Col.Hex("#B08D57")), 0.3f, 0.2f, 0.012f);
        // Moves the origin to the top of the plinth, 0.76 + 0.1, so the figure can be drawn with
        // its feet at y = 0. A change to the plinth's height must be carried over to this offset.
        g.At(0, 0.86f, () =>
        {
            using var legs = Shapes.Poly(-0.12f, 0, 0.12f, 0, 0.1f, 0.55f, -0.1f, 0.55f);
            g.Body(legs, material, 0.3f, 0.25f);
            // Painted after the legs and reaching down to 0.35, so it covers their upper ends at
            // 0.55.
            using var coat = Shapes.Poly(-0.16f, 1.0f, 0.16f, 1.0f, 0.2f, 0.35f, -0.2f, 0.35f);
            g.Body(coat, material, 0.3f, 0.25f);
            using var raised = Shapes.Line(0.12f, 0.95f, 0.3f, 1.2f, 0.36f, 1.45f);
            g.Stroke(raised, Col.Ink(material), 0.1f);
            g.Stroke(raised, material, 0.075f);
            // Sits just above the end of the raised arm at (0.36, 1.45), so it reads as a hat held
            // aloft and has to move with the hand.
            using var hat = Shapes.Ellipse(0.36f, 1.5f, 0.1f, 0.04f);
            g.Body(hat, material, 0.3f, 0.25f, 0.012f);
            using var arm = Shapes.Line(-0.14f, 0.95f, -0.22f, 0.7f, -0.2f, 0.5f);
            g.Stroke(arm, Col.Ink(material), 0.1f);
            g.Stroke(arm, material, 0.075f);
            using var head = Shapes.Circle(0, 1.12f, 0.12f);
            g.Sphere(head, material, 0.018f);
        });
    }

    /// <summary>A wooden signpost with two arrows, the upper pointing right.</summary>
    public static void Signpost(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.01f, 0.18f, 0.04f, 0.3f);
        var wood = light.Tint(Col.Hex("#7A5236"));
        using var post = Shapes.Rect(-0.045f, 0, 0.09f, 1.3f);
        g.Body(post, wood, 0.2f, 0.25f, 0.016f);
        // The fourth and fifth numbers pairs shape the arrow: the tip at x = 0.52 lies halfway
        // between the edges at 1.0 and 1.24. The lower board is the mirrored form, with its tip at
        // -0.48.
        using var up = Shapes.Poly(-0.3f, 1.0f, 0.38f, 1.0f, 0.52f, 1.12f, 0.38f, 1.24f, -0.3f, 1.24f);
        g.Body(up, main, 0.25f, 0.2f);
        using var down = Shapes.Poly(0.26f, 0.68f, -0.34f, 0.68f, -0.48f, 0.8f, -0.34f, 0.92f, 0.26f, 0.92f);
        g.Body(down, Col.Dark(main, 0.15f), 0.25f, 0.2f);
        g.Line2(-0.2f, 1.12f, 0.3f, 1.12f, Col.A(SKColors.White, 0.75f), 0.025f);
        g.Line2(-0.26f, 0.8f, 0.16f, 0.8f, Col.A(SKColors.White, 0.75f), 0.025f);
    }

    /// <summary>A squirrel sitting up, facing right, its bushy tail curling behind.</summary>
    public static void Squirrel(Gfx g, SKColor fur)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.28f);
        // The tail goes first so that the body hides its root. This routine takes no light, so the
        // fur colour must already suit the scene and the nut keeps its fixed brown.
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.06f, 0.04f);
        tail.CubicTo(-0.42f, 0.0f, -0.4f, 0.5f, -0.2f, 0.6f);
        tail.CubicTo(-0.1f, 0.64f, -0.02f, 0.5f, -0.12f, 0.42f);
        tail.CubicTo(-0.24f, 0.34f, -0.16f, 0.14f, -0.02f, 0.14f);
        tail.Close();
        g.Body(tail, Col.Dark(fur, 0.1f), 0.25f, 0.2f, 0.016f);
        using var body = Shapes.Ellipse(0.04f, 0.18f, 0.12f, 0.17f);
        g.Body(body, fur);
        using var belly = Shapes.Ellipse(0.09f, 0.16f, 0.05f, 0.11f);
        g.Fill(belly, Col.A(Col.Light(fur, 0.55f), 0.8f));
        using var head = Shapes.Ellipse(0.1f, 0.38f, 0.09f, 0.08f);
        g.Body(head, fur);
        using var ear = Shapes.Poly(0.03f, 0.42f, 0.08f, 0.44f, 0.05f, 0.53f);
        g.Body(ear, fur, outline: 0.01f);
        using var eye = Shapes.Circle(0.13f, 0.4f, 0.016f);
        g.Fill(eye, new SKColor(20, 20, 20));
        using var nut = Shapes.Ellipse(0.17f, 0.24f, 0.04f, 0.05f);
        g.Body(nut, Col.Hex("#9A6B3A"), 0.2f, 0.2f, 0.01f);
    }

    /// <summary>A snowman with a scarf and a hat in the main colour, a stick arm raised on the right.</summary>
    public static void Snowman(Gfx g, SKColor main, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.42f, 0.07f, 0.3f);
        var snow = light.Tint(Snow);
        // The three balls overlap: this one reaches 0.70, the middle starts at 0.61 and ends at
        // 1.15, and the head starts at 1.10. It also sinks 0.02 below the ground line so that it
        // looks settled.
        using var bottom = Shapes.Circle(0, 0.34f, 0.36f);
        g.Sphere(bottom, snow, 0.02f);
        using var middle = Shapes.Circle(0, 0.88f, 0.27f);
        g.Sphere(middle, snow, 0.02f);
        var stick = light.Tint(Col.Hex("#6E5038"));
        g.Line2(0.22f, 0.92f, 0.58f, 1.2f, stick, 0.03f);
        g.Line2(0.5f, 1.14f, 0.56f, 1.28f, stick, 0.02f);
        g.Line2(-0.22f, 0.86f, -0.52f, 0.72f, stick, 0.03f);
        using var head = Shapes.Circle(0, 1.3f, 0.2f);
        g.Sphere(head, snow, 0.02f);
        // Spans 1.04 to 1.18, covering the joint between middle and head, and is therefore drawn
        // after both.
        using var scarf = Shapes.RRect(-0.25f, 1.04f, 0.5f, 0.14f, 0.05f);
        g.Body(scarf, main, 0.25f, 0.2f, 0.014f);
        using var end = Shapes.RRect(0.07f, 0.74f, 0.14f, 0.36f, 0.04f);
        g.Body(end, main, 0.25f, 0.2f, 0.012f);
        // A knitted hat with a bobble, in the scarf's colour.
        using var hat = new SKPathBuilder();
        hat.MoveTo(-0.21f, 1.4f);
        // With both control points at 1.72 the crown of the hat peaks at 1.64, so the bobble,
        // whose lowest point is 1.63, just touches it. The brim drawn next hides the open lower
        // edge.
        hat.CubicTo(-0.22f, 1.72f, 0.22f, 1.72f, 0.21f, 1.4f);
        hat.Close();
        g.Body(hat, main, 0.3f, 0.2f, 0.014f);
        using var brim = Shapes.RRect(-0.23f, 1.37f, 0.46f, 0.09f, 0.04f);
        g.Body(brim, Col.Light(main, 0.3f), 0.25f, 0.2f, 0.012f);
        using var bobble = Shapes.Circle(0, 1.7f, 0.07f);
        g.Body(bobble, Col.Light(main, 0.5f), 0.3f, 0.2f, 0.012f);
        using var nose = Shapes.Poly(0.02f, 1.32f, 0.22f, 1.28f, 0.02f, 1.26f);
        g.Fill(nose, light.Tint(Col.Hex("#F08A2A")));
        foreach (float x in new[] { -0.06f, 0.08f })
        {
            using var eye = Shapes.Circle(x, 1.36f, 0.022f);
            g.Fill(eye, Col.Hex("#2A2A30"));
        }
        foreach (float y in new[] { 0.95f, 0.82f, 0.69f })
        {
            using var button = Shapes.Circle(0, y, 0.03f);
            g.Fill(button, Col.Hex("#2A2A30"));
        }
    }

    /// <summary>A stone urn on its pedestal, planted with flowers (main colour) or, when <paramref name="ivy"/>, trailing ivy.</summary>
    public static void Urn(Gfx g, SKColor bloom, bool ivy, TownLight light)
    {
        g.GroundShadow(0, 0.02f, 0.36f, 0.05f, 0.3f);
        var stone = light.Tint(Col.Hex("#CFC8BA"));
        using var pedestal = Shapes.Rect(-0.2f, 0, 0.4f, 0.4f);
        g.Body(pedestal, stone, 0.2f, 0.25f);
        using var cap = Shapes.Rect(-0.26f, 0.38f, 0.52f, 0.07f);
        g.Body(cap, Col.Light(stone, 0.1f), 0.2f, 0.2f, 0.012f);
        using var stem = Shapes.Poly(-0.08f, 0.45f, 0.08f, 0.45f, 0.05f, 0.56f, -0.05f, 0.56f);
        g.Body(stem, stone, 0.2f, 0.25f, 0.012f);
        var leaf = light.Tint(Col.Hex("#3E8A3A"));
        // The planting is painted before the bowl and rim, which then hide the roots and the upper
        // part of the inner trails. With ivy the bloom colour is not used.
        if (ivy)
        {
            foreach (float x in new[] { -0.32f, -0.12f, 0.14f, 0.32f })
            {
                using var trail = Shapes.Smooth([new(x * 0.8f, 0.88f), new(x * 1.15f, 0.7f), new(x * 1.05f, 0.46f)], closed: false);
                g.Stroke(trail, leaf, 0.03f);
                for (int i = 0; i < 4; i++)
                {
                    // Four leaves step down each trail from 0.86 to 0.53 and move slightly
                    // inwards. The angle depends on the side, so leaves on both sides point
                    // outwards and down.
                    using var l = Shapes.Leaf(x * (1.15f - i * 0.03f), 0.86f - i * 0.11f, 0.1f, 0.05f, x < 0 ? 3.6f : -0.5f);
                    g.Body(l, Col.Mix(leaf, Col.Light(leaf, 0.3f), i / 3f), 0.2f, 0.2f, 0.008f);
                }
            }
        }
        else
        {
            for (int i = 0; i < 9; i++)
            {
                // Fans nine stems from 18 to 162 degrees in steps of 18 and sets a flower near the
                // end of each, on an oval round (0, 0.9). The middle one stands highest, at 1.12.
                float a = MathF.PI * (0.1f + 0.8f * i / 8), x = MathF.Cos(a) * 0.34f, y = 0.9f + MathF.Sin(a) * 0.22f;
                using var l = Shapes.Leaf(0, 0.84f, 0.32f, 0.07f, a);
                g.Body(l, leaf, 0.2f, 0.2f, 0.008f);
                using var flower = Shapes.Circle(x, y, 0.075f);
                g.Sphere(flower, bloom, 0.01f);
            }
        }
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(-0.36f, 0.9f);
        bowl.LineTo(0.36f, 0.9f);
        bowl.QuadTo(0.32f, 0.58f, 0, 0.55f);
        bowl.QuadTo(-0.32f, 0.58f, -0.36f, 0.9f);
        bowl.Close();
        g.Body(bowl, stone, 0.25f, 0.25f);
        using var rim = Shapes.RRect(-0.4f, 0.86f, 0.8f, 0.07f, 0.03f);
        g.Body(rim, Col.Light(stone, 0.1f), 0.2f, 0.2f, 0.012f);
    }
}
