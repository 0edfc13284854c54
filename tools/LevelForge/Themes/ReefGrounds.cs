/*
 * Lay picks one of six ground plans, and the plan does two jobs at once. It registers drawing
 * callbacks with the ThemeKit, where a higher depth lies further forward, and it fills a ReefSite
 * with floor boxes, ledges, holes, portholes and open water for later placement. Layout numbers
 * come from the one shared rng, so the order of draws is part of the result. The callbacks receive
 * finished values or a seed instead of that rng, so their drawing does not disturb the layout.
 * Plans lay distance and sand first, then build their own shapes on the returned sand line.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.ReefSceneryArt;

namespace LevelForge.Themes;

/// <summary>
/// Lays one of the reef's ground plans into a scene: the water, the far haze, the floor and the plan's own
/// big shapes (kelp, a wreck, a cave, terraces, a wall over the deep), and says where things can go.
/// Scenery sits below depth 10; every thing that may become a difference is drawn after it.
/// </summary>
public static class ReefGrounds
{
    private static readonly SKColor Moss = Col.Hex("#5F8A4A");

    /// <summary>
    /// The water seed is drawn before the plan runs, so it does not depend on which ground was
    /// chosen. The plan then fills the site object in place, and the caller gets it back complete.
    /// </summary>
    public static ReefSite Lay(ThemeKit kit, ReefGround ground, ReefWater water, Rng rng)
    {
        var site = new ReefSite(ground, water);
        ulong waterSeed = rng.NextU64();
        kit.Backdrop("water", 0, g => Water(g, water, waterSeed));
        switch (ground)
        {
            case ReefGround.Lagoon: Lagoon(kit, site, rng); break;
            case ReefGround.KelpForest: KelpForest(kit, site, rng); break;
            case ReefGround.Shipwreck: Shipwreck(kit, site, rng); break;
            case ReefGround.Grotto: Grotto(kit, site, rng); break;
            case ReefGround.CoralGarden: CoralGarden(kit, site, rng); break;
            // Any ground without a case above is laid as the drop-off.
            default: DropOff(kit, site, rng); break;
        }
        return site;
    }

    // ---- pieces every plan uses ------------------------------------------------------------------

    private static void Distance(ThemeKit kit, ReefWater w, Rng rng, float baseY)
    {
        // Lays two ridges, the farther one first. It sits 1.0 higher, has taller waves and is
        // mixed further into the haze colour, 0.6 against 0.35, which makes it look more distant.
        // It is also the one that passes true for school.
        for (int layer = 0; layer < 2; layer++)
        {
            var ridge = new WavyLine(baseY + (layer == 0 ? 1.0f : 0), layer == 0 ? 0.8f : 0.55f, rng);
            var tone = Col.Mix(Col.Dark(w.Deep, 0.1f), w.Haze, layer == 0 ? 0.6f : 0.35f);
            bool school = layer == 0;
            ulong seed = rng.NextU64();
            kit.Backdrop("haze", 1 + layer * 0.5f, g => Haze(g, ridge, tone, school, seed));
        }
    }

    /// <summary>
    /// Registers the sand and returns its surface line, so that a plan can stand things on the same
    /// curve that is drawn.
    /// </summary>
    private static WavyLine Sand(ThemeKit kit, ReefWater w, Rng rng, float baseY, float amplitude, bool corals = true)
    {
        var line = new WavyLine(baseY, amplitude, rng);
        // Both seeds are drawn even when corals is false, so that switch does not shift the random
        // numbers the plan uses afterwards.
        ulong seed = rng.NextU64(), far = rng.NextU64();
        // Depth 2.8 puts the far corals behind the sand at 3, which covers whatever of them falls
        // below its line.
        if (corals) kit.Backdrop("farcoral", 2.8f, g => Midground(g, line, w.Haze, far));
        kit.Backdrop("sand", 3, g => ReefSceneryArt.Sand(g, line, w, seed));
        return line;
    }

    /// <summary>Floor regions along the line, in strips so each keeps below the line where it is lowest.</summary>
    private static void FloorAlong(ReefSite site, WavyLine line, float x0, float x1, float bottom = -5.6f, float margin = 0.25f)
    {
        // Aims at strips about 3.2 wide: from -9.4 to 9.4 that is 18.8 / 3.2 = 5.9, so six strips
        // of 3.13. At least one strip is kept, which prevents a division by zero on a narrow span.
        // Expects x0 to be less than x1.
        int strips = Math.Max(1, (int)MathF.Round((x1 - x0) / 3.2f));
        float step = (x1 - x0) / strips;
        for (int i = 0; i < strips; i++)
        {
            float a = x0 + i * step, b = a + step;
            // Samples the line at nine points across the strip and takes the lowest, less the
            // margin. A lowest point of -1.5 gives a top of -1.75.
            float top = Enumerable.Range(0, 9).Min(k => line.At(a + (b - a) * k / 8f)) - margin;
            // A strip that would be 0.3 high or less is left out.
            if (top > bottom + 0.3f) site.Floor.Add(new Box(a, bottom, b, top));
        }
    }

    /// <summary>
    /// Tries count times to place a boulder in the region. An attempt that finds no spot is passed
    /// over, so fewer may appear, and a count of zero adds none. Size is drawn before the search
    /// and the seed after it, so a failed attempt uses two random draws for the size and none for a
    /// seed.
    /// </summary>
    private static void Boulders(ThemeKit kit, ReefSite site, Rng rng, int count, Box region)
    {
        var stone = site.Water.Lit(Col.Mix(Col.Hex("#7D7A8C"), site.Water.Haze, 0.2f));
        for (int i = 0; i < count; i++)
        {
            float w = rng.Range(2.0f, 3.2f), h = rng.Range(0.9f, 1.6f);
            var spot = kit.FindSpot(region, w * 0.85f, h * 0.8f);
            if (spot is not { } p) continue;
            ulong seed = rng.NextU64();
            kit.Add("boulder", p.X, p.Y, ReefSite.DepthAt(p.Y), (g, _) => Boulder(g, stone, w, h, seed, Moss));
        }
    }

    /// <summary>
    /// Cuts a ledge to the given x range and reads the heights at the new ends from the ledge
    /// itself, so a sloping one keeps its slope. A ledge wholly outside comes back with its ends
    /// swapped, for example 10 to 12 becomes 10 to 9.5, so a caller that can meet this must check
    /// the result.
    /// </summary>
    private static Ledge Clip(Ledge l, float min = -9.5f, float max = 9.5f)
    {
        float x0 = Math.Max(l.X0, min), x1 = Math.Min(l.X1, max);
        return new Ledge(x0, l.At(x0), x1, l.At(x1));
    }

    // ---- the plans ------------------------------------------------------------------------------

    /// <summary>Shallow, bright water over a wide sandy floor with a sea grass meadow along its far edge.</summary>
    private static void Lagoon(ThemeKit kit, ReefSite site, Rng rng)
    {
        var w = site.Water;
        float sandY = rng.Range(-1.8f, -1.2f);
        Distance(kit, w, rng, sandY + 1.4f);
        var sand = Sand(kit, w, rng, sandY, 0.35f);
        ulong seed = rng.NextU64();
        var grass = w.Lit(Col.Hex("#4F8F4A"));
        // Depth 3.5 paints the meadow over the sand. The 260 blades are rooted 0.05 to 0.6 below
        // the sand line, a band along its far edge, and get their numbers from a private Rng.
        kit.Backdrop("meadow", 3.5f, g =>
        {
            var lr = new Rng(seed);
            for (int i = 0; i < 260; i++)
            {
                float x = lr.Range(-10.5f, 10.5f), y = sand.At(x) - lr.Range(0.05f, 0.6f), h = lr.Range(0.2f, 0.55f);
                g.Line2(x, y, x + lr.Range(-0.12f, 0.12f), y + h, Col.A(Col.Mix(grass, w.Haze, lr.Range(0, 0.4f)), 0.9f), 0.035f);
            }
        });
        site.FloorTop = sandY;
        Boulders(kit, site, rng, rng.Int(0, 3), new Box(-9, sandY - 0.7f, 9, sandY - 0.45f));
        FloorAlong(site, sand, -9.4f, 9.4f);
        // Open water begins 0.4 below the sand's base height, so it overlaps the far strip of
        // floor.
        site.OpenWater.Add(new Box(-9.2f, sandY - 0.4f, 9.2f, 4.6f));
    }

    /// <summary>Green water between towering kelp, over a rocky floor.</summary>
    private static void KelpForest(ThemeKit kit, ReefSite site, Rng rng)
    {
        var w = site.Water;
        float sandY = rng.Range(-2.6f, -2.0f);
        Distance(kit, w, rng, sandY + 2.2f);
        var farTone = Col.Mix(Col.Dark(w.Mid, 0.25f), w.Haze, 0.45f);
        int far = rng.Int(7, 11);
        for (int i = 0; i < far; i++)
        {
            float x = rng.Range(-10.5f, 10.5f), sway = rng.Range(-0.8f, 0.8f);
            ulong seed = rng.NextU64();
            // Depth 1.8 sets this kelp in front of both haze ridges and behind the sand, which
            // hides the feet of the columns.
            kit.Backdrop("farkelp", 1.8f, g => KelpColumn(g, x, sandY + 1.2f, 6.6f, farTone, sway, seed, false));
        }
        var sand = Sand(kit, w, rng, sandY, 0.25f);
        site.FloorTop = sandY;
        var kelp = w.Lit(Col.Hex("#6E7F2E"));
        int near = rng.Int(3, 6);
        // Six places 3.6 apart, from -9 to 9, are shuffled and the first few used, so no two near
        // columns share one. With a jitter of 0.8 either way, neighbours stay at least 2.0 apart.
        // The number of columns must not exceed the number of places.
        var slots = Enumerable.Range(0, 6).ToList();
        rng.Shuffle(slots);
        for (int i = 0; i < near; i++)
        {
            float x = -9 + slots[i] * 3.6f + rng.Range(-0.8f, 0.8f), y = sand.At(x) - 0.15f, sway = rng.Range(-0.9f, 0.9f);
            ulong seed = rng.NextU64();
            var colour = Col.Mix(kelp, Col.Hex("#8A6E2E"), rng.Range(0, 0.5f));
            // The small step in depth gives each column its own layer, so overlapping columns have
            // a definite order. The holdfast is drawn after its column and covers the foot.
            kit.Backdrop("kelpforest", 3.6f + i * 0.01f, g =>
            {
                KelpColumn(g, x, y, 6.6f, colour, sway, seed, true);
                Holdfast(g, x, y, colour);
            });
        }
        Boulders(kit, site, rng, rng.Int(2, 5), new Box(-9, sandY - 0.8f, 9, sandY - 0.4f));
        FloorAlong(site, sand, -9.4f, 9.4f);
        site.OpenWater.Add(new Box(-9.2f, sandY - 0.3f, 9.2f, 4.6f));
    }

    /// <summary>A sunken ship lying across the sand, its decks and portholes crowded with what it carried.</summary>
    private static void Shipwreck(ThemeKit kit, ReefSite site, Rng rng)
    {
        var w = site.Water;
        float sandY = rng.Range(-2.3f, -1.8f);
        Distance(kit, w, rng, sandY + 1.6f);
        var sand = Sand(kit, w, rng, sandY, 0.3f);
        site.FloorTop = sandY;

        // Chooses left, middle or right and then shifts by up to 0.8. The hull is set 0.9 to 1.4
        // below the sand line at that x, so it looks partly buried.
        float x = rng.Pick(new[] { -4.4f, 0f, 4.4f }) + rng.Range(-0.8f, 0.8f);
        var wreck = new ReefWreck(x, sand.At(x) - rng.Range(0.9f, 1.4f), rng.Range(6.5f, 8.5f), rng.Range(1.8f, 2.2f),
            rng.Range(0.04f, 0.1f) * rng.Sign(), rng.Chance(0.5));
        // Keeps the breach at least 2.2 from either end. The same value goes to the hull drawing
        // and to PortholeSpots, so both work from one position.
        float breach = rng.Range(wreck.Stern + 2.2f, wreck.Bow - 2.2f);
        float lean = rng.Range(1.05f, 1.4f);
        var wood = w.Lit(Col.Mix(Col.Hex("#6E5A48"), w.Haze, 0.15f));
        var sandColour = Col.Mix(w.Sand, w.SandDark, 0.4f);
        ulong seed = rng.NextU64();
        kit.Add("hull", wreck.X, wreck.Y, 5, (g, _) => ReefWreckArt.Hull(g, wreck, wood, sandColour, breach, lean, seed));
        foreach (var slice in wreck.Body()) kit.Reserve(slice);
        foreach (var deck in wreck.Decks())
        {
            var clipped = Clip(deck);
            // Drops decks with too little left inside the picture to hold anything, including
            // those Clip returns with swapped ends.
            if (clipped.Length > 0.8f) site.Ledges.Add(clipped);
        }
        // Portholes closer than about 0.2 to the side limit used for ledges are left out.
        foreach (var p in wreck.PortholeSpots(breach))
            if (p.X is > -9.3f and < 9.3f) site.Portholes.Add(p);

        ulong plankSeed = rng.NextU64();
        // Depth 3.2 lays the planks on the sand at 3 and under the hull at 5. They are scattered
        // from just below the sand line down to y = -5.8.
        kit.Backdrop("planks", 3.2f, g =>
        {
            var lr = new Rng(plankSeed);
            for (int i = 0; i < 6; i++)
            {
                float px = lr.Range(-10, 10), py = lr.Range(-5.8f, sandY - 0.6f);
                g.At(px, py, () =>
                {
                    using var plank = Shapes.RRect(-0.5f, -0.05f, 1.0f, 0.1f, 0.03f);
                    g.Body(plank, Col.Dark(wood, 0.05f), 0.2f, 0.2f, 0.012f);
                }, 1f, lr.Range(-0.4f, 0.4f));
            }
        });
        FloorAlong(site, sand, -9.4f, 9.4f);
        site.OpenWater.Add(new Box(-9.2f, sandY - 0.3f, 9.2f, 4.6f));
    }

    /// <summary>A cave: rock walls with ledges and eel holes on both sides, a shaft of light through a hole in the roof.</summary>
    private static void Grotto(ThemeKit kit, ReefSite site, Rng rng)
    {
        var w = site.Water;
        float sandY = rng.Range(-3.1f, -2.6f);
        Distance(kit, w, rng, sandY + 1.8f);
        // The cave does without the far corals; the sand is otherwise laid as in the other plans.
        var sand = Sand(kit, w, rng, sandY, 0.15f, corals: false);
        site.FloorTop = sandY;

        // The middle and half width of the hole in the roof. The shaft of light and both roof
        // edges are built from them, so the beam lines up with the opening.
        float gapMid = rng.Range(-3f, 3f), gapHalf = rng.Range(1.4f, 2.2f);
        float lean = w.RayLean * 0.4f;
        var shaft = Col.Light(w.Ray, 0.2f);
        // At depth 4 the beam falls over the sand but behind the cave walls at 5, which cover its
        // spill. It widens to 1.6 times the hole on the way down and fades from 0.42 to 0.08
        // opacity.
        kit.Backdrop("shaft", 4, g =>
        {
            using var beam = Shapes.Poly(gapMid - gapHalf, 6.5f, gapMid + gapHalf, 6.5f, gapMid + gapHalf * 1.6f + lean, sandY - 1.5f, gapMid - gapHalf * 1.6f + lean, sandY - 1.5f);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 6.5f), new SKPoint(0, sandY - 1.5f),
                [Col.A(shaft, 0.42f), Col.A(shaft, 0.08f)], SKShaderTileMode.Clamp);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.25f);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = blur };
            g.Canvas.DrawPath(beam, paint);
            using var pool = Shapes.Ellipse(gapMid + lean * 1.2f, sandY - 1.8f, gapHalf * 2f, 0.6f);
            g.Blurred(pool, Col.A(shaft, 0.25f), 0.3f);
        });

        var rock = w.Lit(Col.Mix(Col.Hex("#5D5A6E"), w.Deep, 0.35f));
        var crust = w.Lit(Col.Hex("#8E6C8A"));
        float floorLeft = 0, floorRight = 0;
        // One pass builds the left side with s = -1 and the other the right with s = 1. Adding s *
        // d moves into the rock and subtracting it moves toward the middle: with reach 2, a face
        // at -7 has its ledge tip at -5, and a face at 7 has it at 5.
        foreach (float s in new[] { -1f, 1f })
        {
            float face = s * rng.Range(6.3f, 7.3f);
            float y1 = rng.Range(-1.6f, -0.6f), y2 = rng.Range(1.3f, 2.4f);
            float reach1 = rng.Range(1.6f, 2.3f), reach2 = rng.Range(1.2f, 1.9f);
            float roof = rng.Range(4.3f, 5.0f);
            float edge = s < 0 ? gapMid - gapHalf : gapMid + gapHalf;
            // The points go round the rock in order: up the face, out and back around the lower
            // and upper ledge, along the roof to the hole, and home outside the picture. The
            // smooth outline joins them as listed, so a new point must go in at its place on the
            // way round.
            var pts = new List<SKPoint>
            {
                new(s * 11.5f, -7), new(face + s * 0.3f, -7), new(face, sandY - 0.6f), new(face - s * 0.1f, y1 - 1.0f),
                new(face - s * reach1, y1 - 0.5f), new(face - s * reach1, y1), new(face - s * 0.2f, y1 + 0.05f),
                new(face + s * 0.5f, (y1 + y2) / 2), new(face + s * 0.3f, y2 - 0.9f),
                new(face - s * reach2, y2 - 0.45f), new(face - s * reach2, y2), new(face + s * 0.4f, y2 + 0.05f),
                new(face + s * 0.9f, roof - 0.6f), new(face + s * 0.2f, roof), new((face + edge) / 2, roof + rng.Range(0.1f, 0.5f)),
                new(edge, roof + 0.9f), new(edge + s * 0.1f, 7), new(s * 11.5f, 7),
            };
            ulong seed = rng.NextU64();
            float lightX = gapMid;
            // The right side gets 0.1 more depth so that the two masses have a fixed order.
            kit.Backdrop("cave", 5 + (s > 0 ? 0.1f : 0), g =>
            {
                using var outline = Shapes.Smooth(pts, closed: true, tension: 0.45f);
                RockMass(g, outline, rock, crust, lightX, seed);
                LedgeLip(g, new Ledge(Math.Min(face, face - s * reach1), y1, Math.Max(face, face - s * reach1), y1), rock, crust);
                LedgeLip(g, new Ledge(Math.Min(face, face - s * reach2), y2, Math.Max(face, face - s * reach2), y2), rock, crust);
            });
            // Min and Max put the left end first on either side, as s flips the order. With face 7
            // and reach 2 the ledge runs from 5.1 to 7.2, which is 0.1 in from each end; the left
            // side mirrors this. The heights match those in the outline, so objects rest on the
            // drawn lip.
            site.Ledges.Add(Clip(new Ledge(Math.Min(face + s * 0.3f, face - s * reach1) + 0.1f, y1, Math.Max(face + s * 0.3f, face - s * reach1) - 0.1f, y1)));
            site.Ledges.Add(Clip(new Ledge(Math.Min(face + s * 0.5f, face - s * reach2) + 0.1f, y2, Math.Max(face + s * 0.5f, face - s * reach2) - 0.1f, y2)));
            // One hole lies midway between the ledges and another near the floor, both set into
            // the rock behind the face. The flag is true for the right wall.
            site.Holes.Add((new SKPoint(face + s * 0.9f, (y1 + y2) / 2 + rng.Range(-0.2f, 0.2f)), s > 0));
            site.Holes.Add((new SKPoint(face + s * 0.4f, sandY + 0.3f + rng.Range(0, 0.6f)), s > 0));
            if (s < 0) floorLeft = face + 0.5f; else floorRight = face - 0.5f;
        }
        // Has to wait for the loop, since each pass sets one end of the floor. The open water
        // stops at 3.6, below the lowest possible roof at 4.3.
        FloorAlong(site, sand, floorLeft, floorRight);
        site.OpenWater.Add(new Box(floorLeft + 0.2f, sandY - 0.2f, floorRight - 0.2f, 3.6f));
    }

    /// <summary>Stepped reef shelves, one behind the other, thick with coral.</summary>
    private static void CoralGarden(ThemeKit kit, ReefSite site, Rng rng)
    {
        var w = site.Water;
        float sandY = rng.Range(-3.9f, -3.4f);
        Distance(kit, w, rng, sandY + 3.4f);
        Sand(kit, w, rng, sandY, 0.2f);
        site.FloorTop = sandY + 1.4f;
        var rock = w.Lit(Col.Mix(Col.Hex("#8A7E8C"), w.Haze, 0.25f));
        var crust = w.Lit(Col.Hex("#D7B98E"));

        // One or two shelves at the back, with a gap of open sand between them.
        var back = new List<(float X0, float X1, float Top)>();
        // Half the time one shelf spans the picture; otherwise two shelves leave a gap. A split at
        // 1 with a gap of 2 gives -10.8 to 0 and 2 to 10.8.
        if (rng.Chance(0.5)) back.Add((-10.8f, 10.8f, rng.Range(-1.0f, -0.2f)));
        else
        {
            float split = rng.Range(-4f, 4f), gap = rng.Range(1.2f, 2.6f);
            back.Add((-10.8f, split - gap / 2, rng.Range(-1.1f, -0.2f)));
            back.Add((split + gap / 2, 10.8f, rng.Range(-1.1f, -0.2f)));
        }
        // The middle is limited by the width so that the front shelf stays within -9 to 9: a width
        // of 6 allows a middle from -6 to 6.
        float frontWidth = rng.Range(5f, 8f), frontMid = rng.Range(-9f + frontWidth / 2, 9f - frontWidth / 2);
        float frontTop = rng.Range(-2.9f, -2.2f), frontBase = frontTop - rng.Range(1.9f, 2.3f);
        int k = 0;
        // The highest shelf goes first at depth 4 and a lower one follows at 4.05, so the lower
        // stands in front. Both stay behind the front shelf at 4.5.
        foreach (var (x0, x1, top) in back.OrderByDescending(b => b.Top))
        {
            ulong seed = rng.NextU64();
            kit.Backdrop("shelf", 4 + k++ * 0.05f, g => Terrace(g, x0, x1, top, sandY - 0.1f, rock, crust, seed));
            site.Ledges.Add(Clip(new Ledge(x0 + 0.3f, top - 0.02f, x1 - 0.3f, top - 0.02f)));
        }
        ulong frontSeed = rng.NextU64();
        kit.Backdrop("shelf", 4.5f, g => Terrace(g, frontMid - frontWidth / 2, frontMid + frontWidth / 2, frontTop, frontBase, Col.Dark(rock, 0.08f), crust, frontSeed));
        site.Ledges.Add(Clip(new Ledge(frontMid - frontWidth / 2 + 0.3f, frontTop - 0.02f, frontMid + frontWidth / 2 - 0.3f, frontTop - 0.02f)));

        // The sand in front: lower where the front shelf stands.
        float fx0 = frontMid - frontWidth / 2 - 0.4f, fx1 = frontMid + frontWidth / 2 + 0.4f;
        if (fx0 > -9.0f) site.Floor.Add(new Box(-9.4f, -5.6f, fx0, sandY - 0.35f));
        site.Floor.Add(new Box(fx0, -5.6f, fx1, frontBase - 0.15f));
        if (fx1 < 9.0f) site.Floor.Add(new Box(fx1, -5.6f, 9.4f, sandY - 0.35f));
        site.OpenWater.Add(new Box(-9.2f, back.Max(b => b.Top) + 0.6f, 9.2f, 4.6f));
        site.OpenWater.Add(new Box(-9.2f, frontTop + 0.5f, 9.2f, 4.6f));
    }

    /// <summary>A reef wall rising on one side with ledges and holes; on the other, the blue falls away into the deep.</summary>
    private static void DropOff(ThemeKit kit, ReefSite site, Rng rng)
    {
        var w = site.Water;
        // The side the wall stands on: 1 for right, -1 for left. Each x below is built from s, so
        // one set of formulas serves both layouts, with the deep on the side of -s.
        float s = rng.Sign();
        float shelfTop = rng.Range(-4.1f, -3.5f), edge = -s * rng.Range(0.5f, 3.0f);
        Distance(kit, w, rng, rng.Range(-3.5f, -2.5f));
        var silhouette = Col.Mix(Col.Dark(w.Deep, 0.2f), w.Haze, 0.35f);
        float farX = -s * rng.Range(4, 7), farY = rng.Range(-3.8f, -1.2f), farSize = rng.Range(1.6f, 2.6f);
        bool whale = rng.Chance(0.5);
        // Depth 1.2 falls between the two haze ridges at 1 and 1.5, so the nearer ridge can partly
        // hide the shape.
        kit.Backdrop("farshape", 1.2f, g => FarSilhouette(g, farX, farY, farSize, whale, silhouette));
        kit.Backdrop("abyss", 2.5f, g =>
        {
            using var deep = Shapes.Rect(-11, -7, 22, 6);
            // The darkness starts fully transparent at shelfTop + 1.5, which is at most -2.0 and
            // so below the rectangle's top at -1. That keeps the rectangle's upper edge from
            // showing.
            g.Vertical(deep, shelfTop + 1.5f, -6.5f, Col.A(w.Deep, 0), Col.A(Col.Dark(w.Deep, 0.4f), 0.9f));
        });

        var rock = w.Lit(Col.Mix(Col.Hex("#6F6A7E"), w.Deep, 0.25f));
        var crust = w.Lit(Col.Hex("#B07A8C"));
        // The shelf: sand on a rock block ending in a lip over the deep.
        var shelfLine = new WavyLine(shelfTop, 0.12f, rng);
        float shelfFrom = s * 11.5f;
        ulong shelfSeed = rng.NextU64(), sandSeed = rng.NextU64();
        kit.Backdrop("shelf", 3, g =>
        {
            using var block = Shapes.Poly(shelfFrom, -7, edge - s * 0.6f, -7, edge - s * 0.2f, shelfTop - 1.4f, edge, shelfTop - 0.2f, edge + s * 0.3f, shelfTop + 0.05f, shelfFrom, shelfTop + 0.05f);
            RockMass(g, block, rock, crust, edge, shelfSeed);
            // The shelf runs from the picture's side to its lip, and s decides which of those is
            // on the left, so the ends are sorted before the sand is drawn. The sand comes after
            // the rock and covers its top.
            float x0 = Math.Min(shelfFrom, edge + s * 0.1f), x1 = Math.Max(shelfFrom, edge + s * 0.1f);
            ReefSceneryArt.Sand(g, shelfLine, w, sandSeed, -7, x0, x1);
        });

        // The wall, with two ledges stepping out of its face.
        float face = s * rng.Range(4.6f, 5.8f), top = rng.Range(3.6f, 5.2f);
        float y1 = rng.Range(-1.8f, -1.0f), y2 = rng.Range(0.8f, 1.9f);
        float reach1 = rng.Range(1.6f, 2.4f), reach2 = rng.Range(1.3f, 2.0f);
        // Outlines the wall in order: from its foot, sunk 0.5 below the shelf top, up the face and
        // around both ledges, then back along a sloping top to the picture's side. The ledges
        // registered below use the same y1, y2 and reaches and must change with these points.
        var pts = new List<SKPoint>
        {
            new(s * 11.5f, shelfTop - 0.5f), new(face + s * 0.4f, shelfTop - 0.5f), new(face, shelfTop + 0.6f), new(face - s * 0.1f, y1 - 1.0f),
            new(face - s * reach1, y1 - 0.5f), new(face - s * reach1, y1), new(face - s * 0.2f, y1 + 0.05f),
            new(face + s * 0.4f, (y1 + y2) / 2), new(face + s * 0.2f, y2 - 0.9f),
            new(face - s * reach2, y2 - 0.45f), new(face - s * reach2, y2), new(face + s * 0.4f, y2 + 0.05f),
            new(face + s * 0.9f, top - 0.8f), new(face + s * 1.8f, top), new(s * 11.5f, top + 0.4f),
        };
        ulong wallSeed = rng.NextU64();
        kit.Backdrop("wall", 5, g =>
        {
            using var outline = Shapes.Smooth(pts, closed: true, tension: 0.45f);
            RockMass(g, outline, rock, crust, -s * 5, wallSeed);
            LedgeLip(g, new Ledge(Math.Min(face, face - s * reach1), y1, Math.Max(face, face - s * reach1), y1), rock, crust);
            LedgeLip(g, new Ledge(Math.Min(face, face - s * reach2), y2, Math.Max(face, face - s * reach2), y2), rock, crust);
        });
        site.Ledges.Add(Clip(new Ledge(Math.Min(face + s * 0.3f, face - s * reach1) + 0.1f, y1, Math.Max(face + s * 0.3f, face - s * reach1) - 0.1f, y1)));
        site.Ledges.Add(Clip(new Ledge(Math.Min(face + s * 0.5f, face - s * reach2) + 0.1f, y2, Math.Max(face + s * 0.5f, face - s * reach2) - 0.1f, y2)));
        site.Holes.Add((new SKPoint(face + s * 0.8f, (y1 + y2) / 2 + rng.Range(-0.2f, 0.2f)), s > 0));
        // The second hole sits at least 1.0 above the upper ledge, further into the rock because
        // the wall slopes back there.
        site.Holes.Add((new SKPoint(face + s * 1.3f, y2 + 1.0f + rng.Range(0, 0.6f)), s > 0));
        site.FloorTop = shelfTop;
        // Floor between the lip and the wall's face, with the ends sorted. For s = 1, face 5 and
        // edge -2 it runs from -1.6 to 5; for the mirrored case it runs from -5 to 1.6.
        float a = Math.Min(face, edge + s * 0.4f), b = Math.Max(face, edge + s * 0.4f);
        site.Floor.Add(new Box(Math.Max(a, -9.4f), -5.6f, Math.Min(b, 9.4f), shelfTop - 0.3f));
        // Under the wall's foot the shelf runs on to the edge of the picture.
        float c = Math.Min(s * 9.4f, face), d = Math.Max(s * 9.4f, face);
        // The top is 1.1 below the shelf here, not 0.3, to stay under the wall's foot, which
        // reaches down to shelfTop - 0.5.
        site.Floor.Add(new Box(c, -5.6f, d, shelfTop - 1.1f));
        site.OpenWater.Add(new Box(-9.2f, shelfTop + 0.3f, 9.2f, 4.6f));
        // Adds the water beyond the lip, reaching below shelf level down to -5.4. With s = 1 and
        // edge -2 it spans -9.2 to -2.3, which keeps 0.3 clear of the lip.
        float o0 = Math.Min(edge - s * 0.3f, -s * 9.2f), o1 = Math.Max(edge - s * 0.3f, -s * 9.2f);
        site.OpenWater.Add(new Box(o0, -5.4f, o1, shelfTop));
    }
}
