/*
 * Paints a sunken ship and its scattered cargo as layered vector shapes on a Skia canvas, reached
 * through the Gfx helper. A caller places the canvas where the thing stands, then calls one method
 * with its colours and often a flag that picks between two states, such as open or shut. Nothing
 * is remembered between calls, as the shared fields are fixed colours. Later shapes cover earlier
 * ones, so the order of statements is the order of depth. Hull differs from the rest: it takes its
 * measurements from a ReefWreck, turns the canvas itself and scatters its detail from a seed.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The sunken ship and what it spilled: drawn around the local origin (where a thing sits, or its centre), y up.</summary>
public static class ReefWreckArt
{
    /// <summary>
    /// Metals shared by several things, so a change here shows in more than one place: Brass on the
    /// chest, the ship's wheel and the submarine, Iron on the barrel, the cannon's hubs and the
    /// submarine. Gold colours the chest's coins.
    /// </summary>
    private static readonly SKColor Brass = Col.Hex("#D9A441"), Iron = Col.Hex("#4A4E57"), Gold = Col.Hex("#F2C94C");

    /// <summary>The hull in its own frame (see <see cref="ReefWreck"/>): planks, a breach, rails, a broken mast and the sand drifted against it.</summary>
    public static void Hull(Gfx g, ReefWreck w, SKColor wood, SKColor sand, float breachU, float mastLean, ulong seed)
    {
        // The same seed gives the same wreck, because planks, growth, barnacles, the breach's edge
        // and the rail gap all draw from this one generator in that order. An extra draw anywhere
        // shifts the look of whatever is drawn after it.
        var rng = new Rng(seed);
        // The tilt is set before the mirror, so points are flipped first and tilted afterwards,
        // and a ship with its bow to the left still leans the way Tilt says. Swapped, the mirror
        // would reverse the lean. Both stay on the canvas when the method returns.
        g.Canvas.RotateRadians(w.Tilt);
        if (w.BowLeft) g.Canvas.Scale(-1, 1);
        float h = w.Height, rise = ReefWreck.CastleRise;
        var ink = Col.Ink(wood);

        // The broken mast behind the hull.
        float mx = w.CastleEnd + (w.DeckEnd - w.CastleEnd) * 0.55f, len = 3.4f;
        // (ax, ay) is the unit vector along the mast. The lean is measured from the level deck
        // towards the bow, so 0 lays the mast flat and pi / 2 stands it upright.
        float ax = MathF.Cos(mastLean), ay = MathF.Sin(mastLean);
        // The foot starts 0.3 below the deck and is hidden by the hull, which is painted later.
        // The three points at the far end, the middle one 0.12 higher, make the splintered break.
        using (var mast = Shapes.Poly(mx - 0.1f, h - 0.3f, mx + 0.1f, h - 0.3f, mx + ax * len + 0.06f, h + ay * len, mx + ax * len - 0.02f, h + ay * len + 0.12f, mx + ax * len - 0.08f, h + ay * len))
            g.Body(mast, Col.Dark(wood, 0.1f), 0.15f, 0.2f);
        // The yard crosses the mast 70% of the way along, 3.4 * 0.7 = 2.38 from the foot.
        float yx = mx + ax * len * 0.7f, yy = h + ay * len * 0.7f;
        // The mast's direction turned by a quarter turn, so the yard stays square to the mast at
        // any lean. For an upright mast (0, 1) this gives (-1, 0), a level yard.
        float px = -ay, py = ax;
        // A wide ink line under a narrower wood line leaves an outline of (0.11 - 0.08) / 2 =
        // 0.015 on both sides. The rails further down are built the same way.
        g.Line2(yx - px * 0.9f, yy - py * 0.9f, yx + px * 0.8f, yy + py * 0.8f, ink, 0.11f);
        g.Line2(yx - px * 0.9f, yy - py * 0.9f, yx + px * 0.8f, yy + py * 0.8f, Col.Dark(wood, 0.05f), 0.08f);
        using (var sail = new SKPathBuilder())
        {
            // The top edge follows the yard and the lower corners run back down the mast, with a
            // little extra drop straight down. With an upright mast the three lower points hang
            // 1.2, 0.75 and 1.3 below the yard, so the hem looks torn.
            sail.MoveTo(yx - px * 0.75f, yy - py * 0.75f);
            sail.LineTo(yx + px * 0.6f, yy + py * 0.6f);
            sail.LineTo(yx + px * 0.5f - ax * 0.9f, yy + py * 0.5f - ay * 0.9f - 0.3f);
            sail.LineTo(yx + px * 0.1f - ax * 0.6f, yy - 0.75f);
            sail.LineTo(yx - px * 0.3f - ax * 1.1f, yy - py * 0.3f - ay * 1.1f - 0.2f);
            sail.Close();
            g.Body(sail, Col.A(Col.Hex("#CDBFA0"), 0.9f), 0.15f, 0.2f, 0.016f);
        }

        using var b = new SKPathBuilder();
        // The outline runs from the foot of the stern along the keel, up the bow to a tip 0.35
        // above the deck, back along the deck, up the step of the castle and down the stern to its
        // start.
        b.MoveTo(w.Stern + 0.3f, 0.1f);
        b.CubicTo(w.Stern + 1.5f, -0.12f, w.Bow - 2f, -0.12f, w.Bow - 0.8f, 0.05f);
        b.CubicTo(w.Bow - 0.1f, 0.2f, w.Bow + 0.2f, h * 0.6f, w.Bow + 0.25f, h + 0.35f);
        b.QuadTo(w.Bow - 0.4f, h + 0.05f, w.DeckEnd, h);
        b.LineTo(w.CastleEnd, h);
        b.LineTo(w.CastleEnd, h + rise);
        b.LineTo(w.Stern - 0.1f, h + rise + 0.08f);
        b.CubicTo(w.Stern - 0.05f, h * 0.6f, w.Stern + 0.05f, 0.3f, w.Stern + 0.3f, 0.1f);
        b.Close();
        // One finished path serves the shadow, the body and the clip, so the three agree to the
        // last curve.
        using var hull = b.Detach();
        g.Shadow(hull, 0.15f, -0.12f, 0.2f, 0.35f);
        g.Body(hull, wood, 0.2f, 0.3f);
        // Strips in here start a unit before the stern and overshoot the bow on purpose. The clip
        // cuts them to the curved outline, so they needn't know its shape.
        g.Clipped(hull, () =>
        {
            // Rows of planks 0.22 high, from just above the keel to the top of the castle. With h
            // + rise = 2 the last of nine rows starts at 1.96 and the clip trims it.
            for (float v = 0.2f; v < h + rise; v += 0.22f)
            {
                using var plank = Shapes.Rect(w.Stern - 1, v, w.Length + 2, 0.22f);
                // A coin toss makes the row lighter or darker. At 0.6 opacity the shading of the
                // hull body still shows through.
                g.Fill(plank, Col.A(rng.Chance(0.5) ? Col.Light(wood, 0.08f) : Col.Dark(wood, 0.08f), 0.6f));
                g.Line2(w.Stern - 1, v, w.Bow + 1, v, Col.A(ink, 0.45f), 0.016f);
                // Joints between plank ends. The first lies up to 1.2 from the stern and the next
                // follow 1.0 to 1.8 apart, drawn afresh for the row so that joints don't line up.
                // The step has to stay above zero for the loop to end.
                for (float u = w.Stern + rng.Range(0, 1.2f); u < w.Bow; u += rng.Range(1.0f, 1.8f))
                    g.Line2(u, v, u, v + 0.22f, Col.A(ink, 0.35f), 0.014f);
            }
            // A heavy wale along the side.
            using var wale = Shapes.Rect(w.Stern - 1, h * 0.78f, w.Length + 2, 0.14f);
            // Painted after the planks so that it hides their seams, and before the growth so that
            // weed and barnacles can lie over it.
            g.Body(wale, Col.Dark(wood, 0.25f), 0.2f, 0.2f, 0.014f);
            // Growth along the bottom and barnacles.
            for (int i = 0; i < 18; i++)
            {
                // Patch centres keep to the lowest 45% of the hull's height, where the wreck is
                // nearest the seabed.
                using var patch = Shapes.Blob(rng.Range(w.Stern, w.Bow), rng.Range(0, h * 0.45f), rng.Range(0.12f, 0.35f), rng.Range(0.06f, 0.14f), 6, 0.3f, rng);
                g.Fill(patch, Col.A(Col.Hex("#5E8A4A"), 0.55f));
            }
            for (int i = 0; i < 40; i++)
            {
                // Barnacles come after the green patches and sit on top of them, reaching slightly
                // higher, to half the hull's height.
                using var barnacle = Shapes.Circle(rng.Range(w.Stern, w.Bow), rng.Range(0.05f, h * 0.5f), rng.Range(0.02f, 0.045f));
                g.Body(barnacle, Col.Hex("#D9D2C0"), 0.3f, 0.3f, 0.008f);
            }
            // Windows of the stern cabin.
            for (int i = 0; i < 2; i++)
            {
                // The panes start 0.35 and 0.9 behind the castle's front at the stern end and span
                // h + 0.05 to h + 0.37. The castle has to rise more than 0.37 above the deck, or
                // the clip cuts their tops.
                using var pane = Shapes.RRect(w.Stern + 0.35f + i * 0.55f, h + 0.05f, 0.32f, 0.32f, 0.05f);
                g.Fill(pane, Col.Dark(wood, 0.6f));
                g.Stroke(pane, Col.Light(wood, 0.1f), 0.03f);
            }
        });
        // The breach: broken planks around a dark hole.
        var hole = new List<SKPoint>();
        // Points at full radius alternate with points pulled in to 0.62 to 0.82, which makes seven
        // ragged teeth. The count has to be even, or two long points would meet where the ring
        // closes. The hole measures at most 1.1 by 0.8, centred at 42% of the hull's height.
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.Tau / 14;
            float r = i % 2 == 0 ? 1f : rng.Range(0.62f, 0.82f);
            hole.Add(new SKPoint(breachU + MathF.Cos(a) * 0.55f * r, h * 0.42f + MathF.Sin(a) * 0.4f * r));
        }
        using (var breach = Shapes.Poly(hole))
        {
            // This is painted outside the clip, so breachU, an x in the hull's own frame, has to
            // keep the hole at least 0.55 from the hull's ends.
            g.Fill(breach, Col.Hex("#14161C"));
            g.Stroke(breach, Col.Light(wood, 0.2f), 0.03f);
        }
        // Rails along the decks, one run broken.
        float gap = rng.Range(w.CastleEnd + 0.8f, w.DeckEnd - 0.8f);
        for (float u = w.CastleEnd + 0.15f; u < w.DeckEnd; u += 0.34f)
        {
            // Posts stand 0.34 apart, so an opening 0.8 wide swallows two or three of them.
            if (MathF.Abs(u - gap) < 0.4f) continue;
            g.Line2(u, h, u, h + 0.28f, ink, 0.06f);
            g.Line2(u, h, u, h + 0.28f, Col.Light(wood, 0.05f), 0.035f);
        }
        g.Line2(w.CastleEnd, h + 0.28f, gap - 0.4f, h + 0.28f, ink, 0.07f);
        g.Line2(w.CastleEnd, h + 0.28f, gap - 0.4f, h + 0.28f, Col.Light(wood, 0.05f), 0.045f);
        // The rail picks up again 0.5 past the gap, with its broken end at 0.24 instead of 0.28,
        // so this run seems to sag towards the break.
        g.Line2(gap + 0.5f, h + 0.24f, w.DeckEnd, h + 0.28f, ink, 0.07f);
        g.Line2(gap + 0.5f, h + 0.24f, w.DeckEnd, h + 0.28f, Col.Light(wood, 0.05f), 0.045f);
        // The sand drifted against the keel.
        using var drift = new SKPathBuilder();
        // Painted last so that it buries the keel. It reaches 0.6 past the stern and 0.8 past the
        // bow, and its middle curve is steered by a point at x = 0, which fits a frame whose
        // origin lies between the two ends.
        drift.MoveTo(w.Stern - 0.6f, -0.4f);
        drift.CubicTo(w.Stern, 0.35f, w.Stern + 1.2f, 0.1f, w.Stern + 2.2f, 0.22f);
        drift.CubicTo(0, 0.4f, w.Bow - 2.2f, 0.05f, w.Bow - 1.2f, 0.18f);
        drift.CubicTo(w.Bow - 0.5f, 0.3f, w.Bow + 0.2f, 0.1f, w.Bow + 0.8f, -0.4f);
        drift.Close();
        g.Vertical(drift, 0.4f, -0.4f, Col.Light(sand, 0.05f), Col.Dark(sand, 0.1f));
    }

    /// <summary>A brass porthole, centred; shut, its cover is closed over the glass.</summary>
    public static void Porthole(Gfx g, SKColor frame, bool shut)
    {
        // The circles nest: ring 0.38, shut cover 0.3, glass 0.27. The bolts at 0.33 span 0.302 to
        // 0.358, so they stay on the ring and clear of the cover. Changing one radius means
        // checking the others.
        using var ring = Shapes.Circle(0, 0, 0.38f);
        g.Shadow(ring, 0.03f, -0.04f, 0.04f, 0.35f);
        g.Sphere(ring, frame);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            using var bolt = Shapes.Circle(MathF.Cos(a) * 0.33f, MathF.Sin(a) * 0.33f, 0.028f);
            g.Fill(bolt, Col.Dark(frame, 0.35f));
        }
        using var glass = Shapes.Circle(0, 0, 0.27f);
        if (shut)
        {
            using var cover = Shapes.Circle(0, 0, 0.3f);
            g.Sphere(cover, Col.Dark(frame, 0.2f));
            using var boss = Shapes.Circle(0, 0, 0.1f);
            g.Sphere(boss, Col.Light(frame, 0.1f), 0.014f);
            // A latch from the edge of the boss to just inside the cover. The return that follows
            // leaves out the glass, which the cover would hide anyway.
            g.Line2(0.1f, 0, 0.26f, 0, Col.Ink(frame), 0.05f);
            return;
        }
        // The bright centre is shifted up and to the left, the same side as the gloss, so both
        // suggest one light.
        g.Radial(glass, -0.06f, 0.06f, 0.32f, [Col.Hex("#4A8C9C"), Col.Hex("#173A48"), Col.Hex("#0C1E28")], [0, 0.6f, 1]);
        g.Stroke(glass, Col.Ink(frame), 0.02f);
        g.Gloss(-0.1f, 0.1f, 0.08f, 0.05f, 0.7f);
    }

    /// <summary>A treasure chest on y = 0, its lid thrown open on gold, or shut.</summary>
    public static void Chest(Gfx g, SKColor wood, bool shut)
    {
        g.GroundShadow(0, 0.02f, 0.58f, 0.07f, 0.35f);
        var band = Brass;
        // The open lid and the gold are painted before the box, so the box front hides their lower
        // edges. The shut lid is painted after the box, so that it overlaps the rim. That is why
        // the flag is tested twice.
        if (!shut)
        {
            using var lid = Shapes.Poly(-0.5f, 0.5f, 0.5f, 0.5f, 0.56f, 0.96f, -0.44f, 0.96f);
            g.Body(lid, Col.Dark(wood, 0.15f));
            using var inside = Shapes.Poly(-0.44f, 0.54f, 0.45f, 0.54f, 0.5f, 0.9f, -0.39f, 0.9f);
            g.Fill(inside, Col.Dark(wood, 0.5f));
            g.Glow(0, 0.55f, 0.45f, Col.Hex("#FFE27A"), 0.35f);
            for (int i = 0; i < 11; i++)
            {
                // Eleven coins run from -0.38 to 0.38, with heights cycling through 0.5, 0.535 and
                // 0.57. The box reaches up to 0.5, so the lowest coins show only their upper
                // halves and seem to lie inside.
                using var coin = Shapes.Ellipse(-0.38f + i * 0.076f, 0.5f + (i % 3) * 0.035f, 0.06f, 0.035f);
                g.Body(coin, Gold, 0.4f, 0.2f, 0.01f);
            }
            using var gem = Shapes.Poly(0.12f, 0.56f, 0.2f, 0.64f, 0.28f, 0.56f, 0.2f, 0.5f);
            g.Body(gem, Col.Hex("#E0245E"), 0.4f, 0.2f, 0.01f);
        }
        using var box = Shapes.RRect(-0.5f, 0, 1.0f, 0.5f, 0.03f);
        g.Body(box, wood, 0.25f, 0.25f);
        if (shut)
        {
            using var lid = new SKPathBuilder();
            lid.MoveTo(-0.52f, 0.48f);
            lid.CubicTo(-0.52f, 0.86f, 0.52f, 0.86f, 0.52f, 0.48f);
            lid.Close();
            g.Body(lid, Col.Light(wood, 0.05f), 0.3f, 0.2f);
            g.Line2(-0.52f, 0.5f, 0.52f, 0.5f, Col.Ink(wood), 0.03f);
        }
        foreach (float x in new[] { -0.32f, 0.32f })
        {
            // Shut, the straps run up to the lid's crown: the curve peaks at 0.48 + 0.75 * 0.38 =
            // 0.765. Open, they stop at the box rim.
            using var strap = Shapes.Rect(x - 0.045f, 0, 0.09f, shut ? 0.77f : 0.5f);
            g.Body(strap, band, 0.3f, 0.2f, 0.012f);
        }
        using var plate = Shapes.RRect(-0.07f, 0.3f, 0.14f, 0.16f, 0.02f);
        g.Body(plate, Col.Light(band, 0.1f), outline: 0.012f);
        using var keyhole = Shapes.Circle(0, 0.39f, 0.022f);
        g.Fill(keyhole, Col.Hex("#2A1E12"));
    }

    /// <summary>An upright barrel on y = 0; painted, it carries a broad striped band.</summary>
    public static void Barrel(Gfx g, SKColor wood, bool painted)
    {
        g.GroundShadow(0, 0.02f, 0.4f, 0.06f, 0.35f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.3f, 0);
        // The control points lie at 0.42, but the curve reaches only three quarters of the way to
        // them: 0.3 + 0.75 * 0.12 = 0.39 is the widest half-width.
        body.CubicTo(-0.42f, 0.3f, -0.42f, 0.6f, -0.3f, 0.9f);
        body.LineTo(0.3f, 0.9f);
        body.CubicTo(0.42f, 0.6f, 0.42f, 0.3f, 0.3f, 0);
        body.Close();
        using var path = body.Detach();
        g.Sphere(path, wood);
        g.Clipped(path, () =>
        {
            for (int i = -3; i <= 3; i++)
            {
                using var stave = new SKPathBuilder();
                stave.MoveTo(i * 0.085f, 0);
                // The stave lines bow outwards with the barrel. For i = 3 the line is at 0.255 top
                // and bottom and at 0.3075 halfway up, while i = 0 stays straight.
                stave.QuadTo(i * 0.12f, 0.45f, i * 0.085f, 0.9f);
                g.Stroke(stave, Col.A(Col.Ink(wood), 0.5f), 0.014f);
            }
            if (painted)
            {
                // The paint fills 0.3 to 0.6, between the hoops at 0.25 and 0.65. The red stripe
                // leaves 0.09 of white above and below. It goes on after the staves to hide their
                // lines, and before the hoops.
                using var paint = Shapes.Rect(-0.5f, 0.3f, 1, 0.3f);
                g.Fill(paint, Col.Hex("#F1ECE0"));
                using var stripe = Shapes.Rect(-0.5f, 0.39f, 1, 0.12f);
                g.Fill(stripe, Col.Hex("#C0392B"));
            }
            foreach (float y in new[] { 0.1f, 0.25f, 0.65f, 0.8f })
            {
                using var hoop = Shapes.Rect(-0.5f, y - 0.03f, 1, 0.06f);
                g.Body(hoop, Iron, 0.3f, 0.2f, 0.01f);
            }
        });
        // Hoops and paint run right up to the clip edge and cover the inner half of the outline,
        // so it is drawn again here.
        g.Stroke(path, Col.Ink(wood), Gfx.Line);
        using var top = Shapes.Ellipse(0, 0.9f, 0.3f, 0.06f);
        g.Body(top, Col.Light(wood, 0.1f), 0.2f, 0.2f, 0.014f);
    }

    /// <summary>A cannon on y = 0 pointing right: on its wheeled carriage, or fallen off it into the sand.</summary>
    public static void Cannon(Gfx g, SKColor metal, bool carriage)
    {
        g.GroundShadow(0.05f, 0.02f, 0.65f, 0.07f, 0.35f);
        // Height of the barrel's axis. Off its carriage the axis lies at 0.17, which is also half
        // the thickness of the breech, so the cannon just touches the ground.
        float y = carriage ? 0.42f : 0.17f;
        var woodColour = Col.Hex("#7A5236");
        if (carriage)
        {
            using var block = Shapes.Poly(-0.5f, 0.12f, 0.35f, 0.12f, 0.3f, 0.36f, -0.45f, 0.48f);
            g.Body(block, woodColour, 0.25f, 0.25f);
            foreach (float x in new[] { -0.32f, 0.2f })
            {
                // The radius equals the height of the centre, so the wheels rest on y = 0.
                using var wheel = Shapes.Circle(x, 0.14f, 0.14f);
                g.Body(wheel, Col.Dark(woodColour, 0.15f), 0.2f, 0.2f);
                using var hub = Shapes.Circle(x, 0.14f, 0.04f);
                g.Fill(hub, Iron);
            }
        }
        using var tube = new SKPathBuilder();
        // The tube narrows from a half-thickness of 0.17 at the breech to 0.1 at the muzzle,
        // always about y, so both states share the shape.
        tube.MoveTo(-0.55f, y - 0.17f);
        tube.LineTo(0.62f, y - 0.1f);
        tube.LineTo(0.62f, y + 0.1f);
        tube.LineTo(-0.55f, y + 0.17f);
        tube.CubicTo(-0.64f, y + 0.12f, -0.64f, y - 0.12f, -0.55f, y - 0.17f);
        tube.Close();
        g.Body(tube, metal, 0.35f, 0.3f);
        foreach (float x in new[] { -0.35f, 0.05f })
        {
            // The rings keep the full breech height. Where the tube is thinner, as at x = 0.05
            // with about 0.134, they stand out from it.
            using var ring = Shapes.RRect(x, y - 0.17f, 0.07f, 0.34f, 0.02f);
            g.Body(ring, Col.Light(metal, 0.12f), 0.3f, 0.2f, 0.012f);
        }
        using var muzzle = Shapes.RRect(0.58f, y - 0.13f, 0.1f, 0.26f, 0.03f);
        g.Body(muzzle, Col.Light(metal, 0.15f), 0.3f, 0.2f, 0.014f);
        // Seen from the side, the opening is a thin ellipse on the front edge of the muzzle ring,
        // 0.58 + 0.1 = 0.68.
        using var bore = Shapes.Ellipse(0.68f, y, 0.025f, 0.07f);
        g.Fill(bore, Col.Hex("#101014"));
        using var knob = Shapes.Circle(-0.68f, y, 0.065f);
        g.Sphere(knob, metal, 0.014f);
    }

    /// <summary>A heavy anchor standing on its crown at y = 0.</summary>
    public static void Anchor(Gfx g, SKColor metal)
    {
        var ink = Col.Ink(metal);
        g.GroundShadow(0, 0.02f, 0.5f, 0.06f, 0.3f);
        // Draws one bar from three strokes along the same line: outline, metal and a thin
        // highlight. A width of 0.13 gives 0.165, 0.13 and 0.039. The path still belongs to the
        // caller, which disposes it.
        void Bar(SKPath p, float width)
        {
            g.Stroke(p, ink, width + 0.035f);
            g.Stroke(p, metal, width);
            g.Stroke(p, Col.A(Col.Light(metal, 0.4f), 0.5f), width * 0.3f);
        }
        using (var shank = Shapes.Line(0, 0.1f, 0, 1.15f)) Bar(shank, 0.13f);
        using (var stock = Shapes.Line(-0.34f, 0.98f, 0.34f, 0.98f)) Bar(stock, 0.1f);
        // The arc runs from 200 to 340 degrees through its lowest point at y = 0.5 - 0.4 = 0.1,
        // where the shank ends. Its tips come out near (0.41, 0.36) on both sides, and the flukes
        // below are placed there.
        using (var arms = Shapes.Arc(0, 0.5f, 0.44f, 0.4f, 200, 140)) Bar(arms, 0.12f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var fluke = Shapes.Poly(s * 0.38f, 0.36f, s * 0.56f, 0.32f, s * 0.4f, 0.6f);
            g.Body(fluke, metal, outline: 0.02f);
        }
        using var ring = Shapes.Circle(0, 1.25f, 0.1f);
        g.Stroke(ring, ink, 0.08f);
        g.Stroke(ring, metal, 0.05f);
    }

    /// <summary>An old diving helmet sitting on y = 0; with a lodger, two eyes and a tentacle look out of its window.</summary>
    public static void Helmet(Gfx g, SKColor brass, bool lodger)
    {
        g.GroundShadow(0, 0.02f, 0.5f, 0.06f, 0.35f);
        using var collar = Shapes.Poly(-0.48f, 0, 0.48f, 0, 0.38f, 0.2f, -0.38f, 0.2f);
        g.Body(collar, Col.Dark(brass, 0.1f), 0.25f, 0.25f);
        for (int i = 0; i < 6; i++)
        {
            using var bolt = Shapes.Circle(-0.36f + i * 0.144f, 0.08f, 0.025f);
            g.Sphere(bolt, Col.Light(brass, 0.2f), 0.008f);
        }
        // The dome's lowest point, 0.16, lies below the collar's top at 0.2, so painting it second
        // hides the join.
        using var dome = Shapes.Circle(0, 0.58f, 0.42f);
        g.Sphere(dome, brass);
        foreach (float s in new[] { -1f, 1f })
        {
            using var side = Shapes.Circle(s * 0.33f, 0.6f, 0.09f);
            g.Fill(side, Col.Hex("#1E3440"));
            g.Stroke(side, Col.Ink(brass), 0.03f);
        }
        using var window = Shapes.Circle(0, 0.58f, 0.23f);
        using var frame = Shapes.Circle(0, 0.58f, 0.27f);
        // The frame goes on before the window is filled, leaving a rim of 0.27 - 0.23 = 0.04 round
        // the glass.
        g.Sphere(frame, Col.Light(brass, 0.15f), 0.014f);
        if (lodger)
        {
            g.Fill(window, Col.Hex("#120E16"));
            foreach (float s in new[] { -1f, 1f })
            {
                using var eye = Shapes.Ellipse(s * 0.08f, 0.62f, 0.065f, 0.075f);
                g.Fill(eye, Col.Hex("#FFE066"));
                using var pupil = Shapes.Ellipse(s * 0.08f, 0.61f, 0.022f, 0.05f);
                g.Fill(pupil, Col.Hex("#120E16"));
            }
            using var arm = new SKPathBuilder();
            // The tentacle starts inside the window and isn't clipped, so it crosses the frame and
            // curls outside the helmet.
            arm.MoveTo(0.12f, 0.42f);
            arm.CubicTo(0.25f, 0.3f, 0.5f, 0.28f, 0.55f, 0.42f);
            arm.CubicTo(0.58f, 0.52f, 0.48f, 0.56f, 0.44f, 0.48f);
            g.Stroke(arm, Col.Ink(Col.Hex("#D9534F")), 0.1f);
            g.Stroke(arm, Col.Hex("#D9534F"), 0.07f);
        }
        else
        {
            g.Radial(window, -0.06f, 0.66f, 0.3f, [Col.Hex("#7FC6D6"), Col.Hex("#2B6274"), Col.Hex("#143442")], [0, 0.6f, 1]);
            g.Gloss(-0.08f, 0.68f, 0.07f, 0.045f, 0.75f);
        }
        // The guard bars come last in both cases, so they lie in front of the glass or the
        // lodger's eyes. Their ends, 0.22 from the window's centre, rest on the frame.
        for (int i = -1; i <= 1; i++) g.Line2(i * 0.1f, 0.36f, i * 0.1f, 0.8f, Col.A(Col.Dark(brass, 0.2f), 0.9f), 0.025f);
    }

    /// <summary>A ship's lantern on y = 0; lit, its glass glows with a flame.</summary>
    public static void Lantern(Gfx g, SKColor metal, bool lit)
    {
        g.GroundShadow(0, 0.02f, 0.26f, 0.05f, 0.3f);
        // The glow goes first so that the metal parts stand crisp in front of it.
        if (lit) g.Glow(0, 0.4f, 0.5f, Col.Hex("#FFD36B"), 0.45f);
        using var foot = Shapes.RRect(-0.2f, 0, 0.4f, 0.1f, 0.03f);
        g.Body(foot, metal, 0.3f, 0.2f);
        using var glass = Shapes.RRect(-0.15f, 0.1f, 0.3f, 0.42f, 0.05f);
        if (lit)
        {
            g.Radial(glass, 0, 0.28f, 0.3f, [Col.Hex("#FFF6C8"), Col.Hex("#FFC93C"), Col.Hex("#F08A24")], [0, 0.5f, 1]);
            using var flame = Shapes.Leaf(0, 0.18f, 0.2f, 0.05f, MathF.PI / 2);
            g.Fill(flame, Col.Hex("#FFFFFF"));
        }
        else
        {
            g.Vertical(glass, 0.52f, 0.1f, Col.Hex("#3C5460"), Col.Hex("#1B2830"));
            g.Gloss(-0.07f, 0.4f, 0.03f, 0.08f, 0.5f);
        }
        g.Stroke(glass, Col.Ink(metal), 0.02f);
        // Two bars follow the edges of the glass and one its middle, so the flame is seen behind
        // the middle bar.
        foreach (float x in new[] { -0.15f, 0f, 0.15f }) g.Line2(x, 0.1f, x, 0.52f, metal, 0.035f);
        using var cap = Shapes.Poly(-0.22f, 0.52f, 0.22f, 0.52f, 0.1f, 0.68f, -0.1f, 0.68f);
        g.Body(cap, metal, 0.3f, 0.2f);
        using var handle = Shapes.Arc(0, 0.7f, 0.11f, 0.1f, 180, 180);
        g.Stroke(handle, Col.Ink(metal), 0.05f);
        g.Stroke(handle, metal, 0.03f);
    }

    /// <summary>An old jar stuck upright in the sand at y = 0; banded, it wears a dark painted band with a light zigzag.</summary>
    public static void Amphora(Gfx g, SKColor clay, bool banded)
    {
        g.GroundShadow(0, 0.02f, 0.3f, 0.05f, 0.3f);
        using var b = new SKPathBuilder();
        b.MoveTo(-0.06f, 0);
        b.CubicTo(-0.2f, 0.15f, -0.34f, 0.4f, -0.3f, 0.62f);
        b.CubicTo(-0.27f, 0.78f, -0.14f, 0.86f, -0.09f, 0.9f);
        b.LineTo(-0.09f, 1.02f);
        b.LineTo(0.09f, 1.02f);
        b.LineTo(0.09f, 0.9f);
        b.CubicTo(0.14f, 0.86f, 0.27f, 0.78f, 0.3f, 0.62f);
        b.CubicTo(0.34f, 0.4f, 0.2f, 0.15f, 0.06f, 0);
        b.Close();
        using var jar = b.Detach();
        // The handles are painted before the jar so that its body covers the places where they
        // join.
        foreach (float s in new[] { -1f, 1f })
        {
            using var handle = new SKPathBuilder();
            handle.MoveTo(s * 0.09f, 0.97f);
            handle.CubicTo(s * 0.32f, 1.0f, s * 0.36f, 0.88f, s * 0.24f, 0.78f);
            g.Stroke(handle, Col.Ink(clay), 0.075f);
            g.Stroke(handle, clay, 0.05f);
        }
        g.Sphere(jar, clay);
        if (banded)
        {
            g.Clipped(jar, () =>
            {
                using var band = Shapes.Rect(-0.4f, 0.36f, 0.8f, 0.36f);
                g.Fill(band, Col.Hex("#2A2420"));
                using var neck = Shapes.Rect(-0.4f, 0.8f, 0.8f, 0.1f);
                g.Fill(neck, Col.Hex("#2A2420"));
                using var zig = new SKPathBuilder();
                // The zigzag swings between 0.45 and 0.63 inside the band at 0.36 to 0.72. It
                // starts at -0.4, beyond the jar's side, and the clip cuts it off there.
                zig.MoveTo(-0.4f, 0.46f);
                for (int i = 0; i < 8; i++) zig.LineTo(-0.35f + i * 0.1f, i % 2 == 0 ? 0.63f : 0.45f);
                g.Stroke(zig, Col.Light(clay, 0.35f), 0.035f);
            });
            // Needed only with bands, because they paint over the inner half of the outline.
            g.Stroke(jar, Col.Ink(clay), Gfx.Line);
        }
        using var lip = Shapes.RRect(-0.12f, 1.0f, 0.24f, 0.06f, 0.02f);
        g.Body(lip, Col.Light(clay, 0.1f), outline: 0.014f);
    }

    /// <summary>A ship's wheel on its pedestal, standing on y = 0.</summary>
    public static void Wheel(Gfx g, SKColor wood)
    {
        var ink = Col.Ink(wood);
        g.GroundShadow(0, 0.02f, 0.3f, 0.05f, 0.3f);
        using var post = Shapes.Poly(-0.12f, 0, 0.12f, 0, 0.08f, 0.6f, -0.08f, 0.6f);
        g.Body(post, Col.Dark(wood, 0.15f), 0.2f, 0.2f);
        float cy = 0.75f;
        for (int i = 0; i < 8; i++)
        {
            // The offset of 0.2 radians turns the wheel a little, so that no spoke stands exactly
            // upright or level.
            float a = i * MathF.Tau / 8 + 0.2f;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            // Spokes start at 0.08, under the hub's radius of 0.1, and pass below the rim at 0.38.
            // Hub and rim are therefore painted after them.
            g.Line2(c * 0.08f, cy + s * 0.08f, c * 0.52f, cy + s * 0.52f, ink, 0.075f);
            g.Line2(c * 0.08f, cy + s * 0.08f, c * 0.52f, cy + s * 0.52f, wood, 0.05f);
            using var grip = Shapes.Circle(c * 0.54f, cy + s * 0.54f, 0.04f);
            g.Sphere(grip, Col.Light(wood, 0.1f), 0.012f);
        }
        using var rim = Shapes.Circle(0, cy, 0.38f);
        g.Stroke(rim, ink, 0.1f);
        g.Stroke(rim, wood, 0.07f);
        g.Stroke(rim, Col.A(Col.Light(wood, 0.3f), 0.5f), 0.02f);
        using var hub = Shapes.Circle(0, cy, 0.1f);
        g.Sphere(hub, Brass, 0.016f);
    }

    /// <summary>A bottle with a message, lying on y = 0 with its neck to the right.</summary>
    public static void Bottle(Gfx g, SKColor glass)
    {
        g.GroundShadow(0, 0.01f, 0.35f, 0.04f, 0.3f);
        using var b = new SKPathBuilder();
        b.MoveTo(-0.36f, 0.02f);
        b.LineTo(0.08f, 0.02f);
        b.CubicTo(0.18f, 0.02f, 0.2f, 0.1f, 0.28f, 0.1f);
        b.LineTo(0.38f, 0.1f);
        b.LineTo(0.38f, 0.18f);
        b.LineTo(0.28f, 0.18f);
        b.CubicTo(0.2f, 0.18f, 0.18f, 0.26f, 0.08f, 0.26f);
        b.LineTo(-0.36f, 0.26f);
        b.CubicTo(-0.42f, 0.26f, -0.42f, 0.02f, -0.36f, 0.02f);
        b.Close();
        using var bottle = b.Detach();
        g.Body(bottle, glass, 0.35f, 0.3f);
        using var scroll = Shapes.RRect(-0.28f, 0.07f, 0.3f, 0.14f, 0.04f);
        // The scroll is painted over the glass, and the gloss at the end goes over the scroll,
        // which makes it look as if it lay inside.
        g.Body(scroll, Col.Hex("#F2E6C4"), 0.2f, 0.2f, 0.012f);
        g.Line2(-0.13f, 0.07f, -0.13f, 0.21f, Col.Hex("#C0392B"), 0.025f);
        // The cork is 0.07 high in a neck of 0.08 and overlaps the mouth by 0.01, so no gap shows.
        using var cork = Shapes.RRect(0.37f, 0.105f, 0.07f, 0.07f, 0.015f);
        g.Body(cork, Col.Hex("#B08050"), outline: 0.01f);
        g.Gloss(-0.15f, 0.22f, 0.16f, 0.025f, 0.6f);
    }

    /// <summary>A little yellow submarine, centred, facing right; lit, its front window shines.</summary>
    public static void Submarine(Gfx g, SKColor hull, bool lit)
    {
        // The corner radius is half the height, so the body is a capsule. It is made early for its
        // shadow but painted after the tower, whose foot it has to cover.
        using var body = Shapes.RRect(-0.75f, -0.28f, 1.5f, 0.56f, 0.28f);
        g.Shadow(body, 0.05f, -0.08f, 0.08f, 0.3f);
        using var tower = Shapes.RRect(-0.3f, 0.15f, 0.5f, 0.32f, 0.08f);
        g.Body(tower, Col.Dark(hull, 0.05f), 0.3f, 0.25f);
        g.Line2(0.05f, 0.45f, 0.05f, 0.68f, Iron, 0.04f);
        g.Line2(0.05f, 0.68f, 0.2f, 0.68f, Iron, 0.04f);
        g.Body(body, hull, 0.35f, 0.28f);
        using var fin = Shapes.Poly(-0.72f, 0, -1.0f, 0.26f, -1.0f, -0.26f);
        g.Body(fin, Col.Dark(hull, 0.15f), 0.25f, 0.2f);
        using var prop = Shapes.Ellipse(-1.04f, 0, 0.05f, 0.18f);
        g.Body(prop, Iron, 0.3f, 0.2f, 0.012f);
        for (int i = 0; i < 2; i++)
        {
            using var port = Shapes.Circle(-0.42f + i * 0.3f, -0.02f, 0.1f);
            g.Sphere(port, Brass, 0.014f);
            using var pane = Shapes.Circle(-0.42f + i * 0.3f, -0.02f, 0.07f);
            g.Fill(pane, lit ? Col.Hex("#FFE680") : Col.Hex("#2B5566"));
        }
        using var front = Shapes.Circle(0.46f, 0, 0.25f);
        g.Sphere(front, Brass, 0.016f);
        using var glass = Shapes.Circle(0.46f, 0, 0.19f);
        if (lit)
        {
            // The beam is centred at 0.8, just ahead of the nose at 0.75. It goes over the brass
            // but under the glass, which keeps its own bright gradient.
            g.Glow(0.8f, 0, 0.5f, Col.Hex("#FFF3B0"), 0.4f);
            g.Radial(glass, 0.43f, 0.03f, 0.22f, [Col.Hex("#FFFFFF"), Col.Hex("#FFE680"), Col.Hex("#F2B531")], [0, 0.5f, 1]);
        }
        else
        {
            g.Radial(glass, 0.42f, 0.04f, 0.24f, [Col.Hex("#4F8FA3"), Col.Hex("#1C3F4E"), Col.Hex("#0E2430")], [0, 0.6f, 1]);
            g.Gloss(0.41f, 0.06f, 0.06f, 0.035f, 0.7f);
        }
    }
}
