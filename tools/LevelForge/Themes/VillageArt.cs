/*
 * Paints the sky, land, buildings, plants, furniture, animals and people of a village scene as
 * vector shapes on the Gfx it is given. The drawing methods paint straight away, back to front, so
 * the order of statements is the depth of the picture. CloudPath, Ridge and Mountains paint
 * nothing: they return an SKPath that the caller owns and must dispose. Random variety comes from
 * the Rng passed in and is drawn in code order, so adding, removing or moving one draw changes
 * whatever is later made from the same generator. Several callbacks given to Clipped use paths
 * that the enclosing method disposes when it ends, so they have to run before Clipped returns.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Drawing routines for the village: each draws around its local origin (usually the bottom centre), y up.</summary>
public static class VillageArt
{
    // ---- sky ------------------------------------------------------------------------------

    public static void Sun(Gfx g, float r, SKColor color, SKColor glow)
    {
        // Both glows are painted before the disc so that they show only round its rim: a wide one
        // of 6.5 radii, then a tighter, paler one of 2.2 radii.
        g.Glow(0, 0, r * 6.5f, glow, 0.55f);
        g.Glow(0, 0, r * 2.2f, Col.Light(color, 0.5f), 0.7f);
        using var disc = Shapes.Circle(0, 0, r);
        // The gradient's centre sits 0.2 r up and to the left of the disc's, which puts the
        // brightest spot off centre. Its radius of 1.1 r leaves most of the far edge in the plain
        // colour.
        g.Radial(disc, -r * 0.2f, r * 0.2f, r * 1.1f, [Col.Light(color, 0.85f), Col.Light(color, 0.3f), color], [0, 0.6f, 1]);
    }

    /// <summary>A cumulus cloud sitting on y = 0, about width wide.</summary>
    public static SKPath CloudPath(float width, int puffs, Rng rng)
    {
        // Divides the width into equal steps, one per puff. With puffs at 0 the loop below is
        // skipped and just the base slab is returned.
        float x = -width / 2;
        float step = width / puffs;
        // The flat base.
        var path = Shapes.RRect(-width / 2, 0, width, width * 0.14f, width * 0.07f);
        for (int i = 0; i < puffs; i++)
        {
            // The centre strays by at most a tenth of a step from the middle of its slot, so
            // neighbouring puffs can't swap places or leave the base.
            float cx = x + step * (i + 0.5f) + rng.Range(-0.1f, 0.1f) * step;
            // For 5 puffs, i = 2 gives 1 and i = 0 gives 1 - 0.4 * 2 = 0.2. The radius factor on
            // the next line is then 1.35 in the middle and 0.87 at the ends.
            float mid = 1 - MathF.Abs((i + 0.5f) / puffs - 0.5f) * 2; // taller in the middle
            float r = step * rng.Range(0.55f, 0.8f) * (0.75f + mid * 0.6f);
            // A centre at 0.75 r makes the puff reach from -0.25 r to 1.75 r. It therefore
            // overlaps the base slab, and the union stays one connected shape.
            using var c = Shapes.Circle(cx, r * 0.75f, r);
            using var u = path.Op(c, SKPathOp.Union);
            // The union is a new path, so the old one can go. The result is copied because u is
            // disposed at the end of this pass, while path must live on to the next pass and
            // finally to the caller.
            path.Dispose();
            path = new SKPath(u);
        }
        return path;
    }

    public static void Cloud(Gfx g, SKPath path, SKColor light, SKColor shade)
    {
        // SKRect calls its larger y Bottom. With y up that is the upper edge of the cloud, so the
        // gradient below starts with the light colour at the crown and ends with the shade at the
        // base.
        var b = path.TightBounds;
        g.Shadow(path, 0.05f, -0.08f, 0.12f, 0.12f, shade);
        g.Vertical(path, b.Bottom, b.Top, [Col.Light(light, 0.6f), light, shade], [0, 0.55f, 1]);
        // Soft inner rim on the lower edge.
        using var rim = new SKPath(path);
        // Clipping to the cloud keeps this second shadow inside the outline, where it shades the
        // shape itself and not the sky around it.
        g.Clipped(path, () => g.Shadow(rim, 0, 0.1f, 0.1f, 0.16f, shade));
    }

    public static void Bird(Gfx g, SKColor body, float flap)
    {
        // Faces right. flap in [-1, 1] lifts or drops the wings.
        float up = 0.16f + flap * 0.1f;
        // The far wing is painted first, darker and with less travel than the near one, so the
        // body covers its root and it reads as being behind. The near wing comes last for the same
        // reason.
        using var wingBack = Shapes.Poly(-0.02f, 0.03f, -0.2f, 0.06f + up * 1.2f, -0.34f, 0.1f + up, -0.12f, 0.02f);
        g.Body(wingBack, Col.Dark(body, 0.25f));
        using var bodyPath = Shapes.Ellipse(0, 0, 0.24f, 0.085f);
        g.Body(bodyPath, body);
        using var tail = Shapes.Poly(-0.2f, 0.01f, -0.34f, 0.07f, -0.34f, -0.06f);
        g.Body(tail, Col.Dark(body, 0.15f));
        using var head = Shapes.Circle(0.22f, 0.05f, 0.075f);
        g.Body(head, body);
        using var beak = Shapes.Poly(0.28f, 0.07f, 0.38f, 0.04f, 0.28f, 0.02f);
        g.Body(beak, Col.Hex("#F2A73B"), outline: 0.012f);
        using var eye = Shapes.Circle(0.245f, 0.065f, 0.016f);
        g.Fill(eye, new SKColor(25, 20, 30));
        using var wing = Shapes.Poly(0.05f, 0.04f, -0.06f, 0.1f + up * 1.6f, -0.26f, 0.16f + up * 1.8f, -0.14f, 0.04f);
        g.Body(wing, Col.Light(body, 0.1f));
    }

    /// <summary>A hot-air balloon, striped in the second colour; banded: one broad band round its middle instead.</summary>
    public static void Balloon(Gfx g, SKColor main, SKColor second, bool banded = false)
    {
        // Origin at the basket's bottom.
        using var basket = Shapes.RRect(-0.14f, 0, 0.28f, 0.2f, 0.03f);
        g.Body(basket, Col.Hex("#A0693A"));
        for (int i = 0; i < 3; i++) g.Line2(-0.14f, 0.05f + i * 0.06f, 0.14f, 0.05f + i * 0.06f, Col.Hex("#6E4424"), 0.01f);
        g.Line2(-0.12f, 0.2f, -0.3f, 0.62f, Col.Hex("#5B4636"), 0.012f);
        g.Line2(0.12f, 0.2f, 0.3f, 0.62f, Col.Hex("#5B4636"), 0.012f);
        // The envelope bulges to about 0.53 on either side and runs from y = 0.56 to 1.75. The
        // fills inside the clip are cut generously larger than that and rely on the clip for their
        // edges.
        using var envelope = new SKPathBuilder();
        envelope.MoveTo(-0.16f, 0.56f);
        envelope.CubicTo(-0.75f, 0.95f, -0.62f, 1.75f, 0, 1.75f);
        envelope.CubicTo(0.62f, 1.75f, 0.75f, 0.95f, 0.16f, 0.56f);
        envelope.Close();
        g.Body(envelope, main);
        g.Clipped(envelope, () =>
        {
            if (banded)
            {
                // The broad band covers y from 1.02 to 1.38. The second strip covers 0.5 to 0.68,
                // of which the part above 0.56 shows as a collar at the neck.
                using var band = Shapes.Rect(-1, 1.02f, 2, 0.36f);
                g.Fill(band, second);
                using var rim = Shapes.Rect(-1, 0.5f, 2, 0.18f);
                g.Fill(rim, second);
            }
            // Steps by 2, so there are three stripes, at x = -0.32, 0 and 0.32. The banded test
            // sits in the loop condition, so a banded balloon gets none.
            for (int i = -2; i <= 2 && !banded; i += 2)
            {
                using var stripe = new SKPathBuilder();
                float x = i * 0.16f;
                // A stripe follows the swell of the envelope: for x = 0.32 its centre starts at
                // 0.096 at the neck, is pulled towards 0.51 at the belly and returns to 0.32 at
                // the top. It ends at y = 1.8, past the crown, so no gap shows there.
                stripe.MoveTo(x * 0.3f - 0.05f, 0.5f);
                stripe.CubicTo(x * 1.6f - 0.12f, 1.0f, x * 1.5f - 0.1f, 1.6f, x - 0.06f, 1.8f);
                stripe.LineTo(x + 0.06f, 1.8f);
                stripe.CubicTo(x * 1.5f + 0.1f, 1.6f, x * 1.6f + 0.12f, 1.0f, x * 0.3f + 0.05f, 0.5f);
                stripe.Close();
                g.Fill(stripe, second);
            }
            g.Gloss(-0.22f, 1.38f, 0.1f, 0.2f, 0.45f);
        });
        // The decoration is painted right up to the clip edge and covers the inner side of the
        // outline, so the outline is stroked again on top.
        g.Stroke(envelope, Col.Ink(main));
    }

    public static void Kite(Gfx g, SKColor main, SKColor second)
    {
        // Origin at the kite's centre; the tail streams down-left.
        using var tail = Shapes.Smooth([new(0, -0.42f), new(-0.18f, -0.7f), new(0.05f, -0.98f), new(-0.12f, -1.25f)], closed: false);
        g.Stroke(tail, Col.Hex("#5B4636"), 0.014f);
        // The bows are placed by hand close to the tail's control points. A change to the tail
        // curve needs the same change here, or they float beside it.
        foreach (var (x, y) in new[] { (-0.16f, -0.68f), (0.04f, -0.96f), (-0.1f, -1.2f) })
        {
            // The corners are listed crosswise, so the outline crosses itself at (x, y) and makes
            // two triangles that meet there, which gives the bow its shape.
            using var bow = Shapes.Poly(x - 0.07f, y + 0.04f, x + 0.07f, y - 0.04f, x + 0.07f, y + 0.04f, x - 0.07f, y - 0.04f);
            g.Body(bow, second, outline: 0.01f);
        }
        using var kite = Shapes.Poly(0, 0.45f, 0.3f, 0.05f, 0, -0.42f, -0.3f, 0.05f);
        g.Body(kite, main);
        // Fills the upper right quarter, and q2 the lower left one, so the two colours alternate
        // across the spars. All quarters meet at (0, 0.05), where the two spar lines cross.
        using var q = Shapes.Poly(0, 0.45f, 0.3f, 0.05f, 0, 0.05f);
        g.Fill(q, Col.A(second, 0.85f));
        using var q2 = Shapes.Poly(0, -0.42f, -0.3f, 0.05f, 0, 0.05f);
        g.Fill(q2, Col.A(second, 0.85f));
        g.Line2(0, 0.45f, 0, -0.42f, Col.Ink(main), 0.012f);
        g.Line2(-0.3f, 0.05f, 0.3f, 0.05f, Col.Ink(main), 0.012f);
        g.Stroke(kite, Col.Ink(main));
    }

    // ---- land -----------------------------------------------------------------------------

    /// <summary>A ridge line across the picture: base height plus a few sine waves.</summary>
    public static SKPath Ridge(float baseY, float amplitude, Rng rng, float bottom = -7f, int waves = 3) =>
        Ridge(RidgeLine(baseY, amplitude, rng, waves), bottom);

    /// <summary>The height of a ridge line across the picture: base height plus a few sine waves.</summary>
    public static Func<float, float> RidgeLine(float baseY, float amplitude, Rng rng, int waves = 3)
    {
        // The random draws are made once, here: first the frequencies, then the phases, then the
        // amplitudes. The returned function only reads these arrays, so it gives the same height
        // for the same x however often it is called, and a caller can use it to set things on the
        // ridge.
        var freqs = Enumerable.Range(0, waves).Select(i => rng.Range(0.15f, 0.45f) * (i + 1)).ToArray();
        var phases = Enumerable.Range(0, waves).Select(_ => rng.Range(0, MathF.Tau)).ToArray();
        // Later waves are faster and lower. With three waves and an amplitude of 1 the largest
        // sizes are 1.1, 0.55 and 0.37, so the line can stray about 2 from baseY, not just 1.
        var amps = Enumerable.Range(0, waves).Select(i => amplitude / (i + 1) * rng.Range(0.6f, 1.1f)).ToArray();
        return x =>
        {
            float y = baseY;
            for (int i = 0; i < waves; i++) y += MathF.Sin(x * freqs[i] + phases[i]) * amps[i];
            return y;
        };
    }

    /// <summary>The land below a ridge line, down to the bottom.</summary>
    public static SKPath Ridge(Func<float, float> line, float bottom = -7f)
    {
        var pts = new List<SKPoint>();
        // Samples the line at 89 points from -11 to 11. The limit of 11.01 leaves room for
        // rounding, so the last point at x = 11 is kept; the side edge drawn next drops straight
        // down from it.
        for (float x = -11f; x <= 11.01f; x += 0.25f) pts.Add(new SKPoint(x, line(x)));
        using var b = new SKPathBuilder();
        Shapes.SmoothInto(b, pts, closed: false);
        // The two corners close the land below the line. The value of bottom has to lie under the
        // lowest point of the line, or the outline folds over itself.
        b.LineTo(11, bottom);
        b.LineTo(-11, bottom);
        b.Close();
        // Detach hands over the finished path, so disposing the builder on return doesn't touch
        // what the caller gets.
        return b.Detach();
    }

    public static SKPath Mountains(float baseY, float height, Rng rng)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(-11, baseY);
        float x = -11;
        // Adds one mountain per pass, a peak and then the valley after it, with four random draws
        // each. Peaks are at least 0.55 of the height and valleys at most 0.5, so a valley can't
        // rise above a peak.
        while (x < 11)
        {
            float w = rng.Range(1.6f, 3.2f);
            float h = height * rng.Range(0.55f, 1f);
            path.LineTo(x + w * rng.Range(0.4f, 0.6f), baseY + h);
            path.LineTo(x + w, baseY + rng.Range(0.1f, 0.5f) * height);
            x += w;
        }
        // The last mountain may end as far out as x = 14.2, since only its start is tested against
        // 11. The closing edge then slants back to 11, which leaves the whole span from -11 to 11
        // covered.
        path.LineTo(11, baseY - 1);
        path.LineTo(-11, baseY - 1);
        path.Close();
        return path.Detach();
    }

    public static void GrassTuft(Gfx g, float scale, SKColor color, Rng rng)
    {
        int blades = rng.Int(3, 6);
        for (int i = 0; i < blades; i++)
        {
            // Fans the blades out evenly about the vertical, in radians: five blades get -0.56,
            // -0.28, 0, 0.28 and 0.56, with up to 0.1 of jitter. The tip then lies at (sin a, cos
            // a) times the length.
            float a = (i - (blades - 1) / 2f) * 0.28f + rng.Range(-0.1f, 0.1f);
            float len = rng.Range(0.12f, 0.22f) * scale;
            using var blade = new SKPathBuilder();
            // The roots are only 0.01 * scale apart while a blade is 0.045 * scale wide at its
            // foot, so the feet overlap into one clump and the spread comes from the tips.
            blade.MoveTo(-0.02f * scale + i * 0.01f * scale, 0);
            blade.QuadTo(MathF.Sin(a) * len * 0.4f, len * 0.6f, MathF.Sin(a) * len, MathF.Cos(a) * len);
            blade.QuadTo(MathF.Sin(a) * len * 0.4f + 0.015f * scale, len * 0.55f, 0.025f * scale + i * 0.01f * scale, 0);
            blade.Close();
            g.Fill(blade, Col.Mix(color, Col.Dark(color, 0.3f), rng.Range(0, 1)));
        }
    }

    // ---- buildings --------------------------------------------------------------------------

    /// <param name="Snow">a snow cap on the roof, with icicles under the eaves</param>
    /// <param name="Lit">evening: the attic window glows</param>
    public sealed record HouseStyle(float Width, float WallHeight, float RoofHeight, SKColor Wall, SKColor Roof,
        int WallPattern, int RoofPattern, float Overhang, bool Snow = false, bool Lit = false);

    /// <summary>Warm light in an evening window.</summary>
    public static readonly SKColor[] Lamplight = [Col.Hex("#FFF4C4"), Col.Hex("#FFD36E"), Col.Hex("#F09A3A")];

    /// <summary>Walls and roof of a house standing on y = 0; windows, door and chimney are separate props.</summary>
    public static void House(Gfx g, HouseStyle s, Rng rng)
    {
        // Paints the wall and its pattern, then the plinth, the roof with its pattern and snow,
        // and the attic window on top. How many random numbers are used depends on the style:
        // bricks, timber and boards use none, logs one per log, plaster twelve, and snow eighteen
        // more for the icicles. A change of style therefore alters what is drawn later from the
        // same generator.
        float w = s.Width, h = s.WallHeight, rh = s.RoofHeight, o = s.Overhang;
        g.GroundShadow(0.15f, 0.02f, w * 0.6f, 0.16f, 0.3f);
        using var wall = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(wall, s.Wall, 0.18f, 0.12f);
        var wallInk = Col.Ink(s.Wall);
        g.Clipped(wall, () =>
        {
            // The patterns may run past the wall's edges, as the clip trims them. Values other
            // than 1 to 4 fall through to plaster.
            switch (s.WallPattern)
            {
                case 1: // bricks
                    for (int row = 0; row * 0.16f < h; row++)
                    {
                        float y = row * 0.16f;
                        g.Line2(-w / 2, y, w / 2, y, Col.A(wallInk, 0.35f), 0.012f);
                        // Odd rows start half a brick further right, 0.17 of 0.34, so the upright
                        // joints are staggered from one course to the next.
                        for (float x = -w / 2 + (row % 2) * 0.17f; x < w / 2; x += 0.34f)
                            g.Line2(x, y, x, y + 0.16f, Col.A(wallInk, 0.3f), 0.012f);
                    }
                    break;
                case 2: // timber frame
                    var beam = Col.Hex("#5A3B27");
                    g.Line2(-w / 2 + 0.05f, 0, -w / 2 + 0.05f, h, beam, 0.09f);
                    g.Line2(w / 2 - 0.05f, 0, w / 2 - 0.05f, h, beam, 0.09f);
                    g.Line2(-w / 2, h * 0.52f, w / 2, h * 0.52f, beam, 0.08f);
                    g.Line2(-w / 2, h - 0.04f, w / 2, h - 0.04f, beam, 0.08f);
                    // A pass draws one pair of braces that rise from the middle beam and meet at
                    // the top, 0.7 wide at the foot and 0.9 from the next. For a wall 3 wide they
                    // start at -1, -0.1 and 0.8. The limit allows a pair to overshoot the wall by
                    // up to 0.4, which the clip cuts off.
                    for (float x = -w / 2 + 0.5f; x < w / 2 - 0.3f; x += 0.9f)
                    {
                        g.Line2(x, h * 0.52f, x + 0.35f, h, beam, 0.06f);
                        g.Line2(x + 0.7f, h * 0.52f, x + 0.35f, h, beam, 0.06f);
                    }
                    break;
                case 3: // wooden boards
                    for (float x = -w / 2; x < w / 2; x += 0.2f)
                        g.Line2(x, 0, x, h, Col.A(wallInk, 0.3f), 0.012f);
                    break;
                case 4: // logs, their round ends showing at the corners
                    // Logs are 0.18 thick and 0.2 apart, so a strip of wall 0.02 high shows
                    // between them. The topmost one is cut by the clip if the wall height isn't a
                    // multiple of 0.2.
                    for (float y = 0.1f; y < h; y += 0.2f)
                    {
                        using var log = Shapes.RRect(-w / 2, y - 0.09f, w, 0.18f, 0.09f);
                        g.Body(log, Col.Mix(s.Wall, Col.Dark(s.Wall, 0.2f), rng.Range(0, 1)), 0.2f, 0.25f, 0.012f);
                        foreach (float x in new[] { -w / 2 + 0.09f, w / 2 - 0.09f })
                        {
                            using var end = Shapes.Circle(x, y, 0.085f);
                            g.Body(end, Col.Hex("#D9B07A"), 0.1f, 0.2f, 0.012f);
                        }
                    }
                    break;
                default: // plaster with a few stones showing
                    for (int i = 0; i < 6; i++)
                    {
                        // The x and y are a stone's lower left corner, which is why 0.2 is kept
                        // free at the right for a stone 0.18 wide. The ranges only make sense for
                        // a wall wider than 0.4 and higher than 0.6.
                        float x = rng.Range(-w / 2 + 0.2f, w / 2 - 0.2f), y = rng.Range(0.3f, h - 0.3f);
                        using var stone = Shapes.RRect(x, y, 0.18f, 0.09f, 0.03f);
                        g.Fill(stone, Col.A(Col.Dark(s.Wall, 0.25f), 0.45f));
                    }
                    break;
            }
            // The roof's shadow on the top of the wall, and a little light fading at the ground.
            using var eave = Shapes.Rect(-w / 2 - 1, h - 0.05f, w + 2, 0.3f);
            g.Shadow(eave, 0, -0.06f, 0.09f, 0.38f);
        });
        g.Stroke(wall, wallInk);
        // Comes after the wall's outline and is 0.04 wider at both sides, so it covers the foot of
        // the wall, pattern and outline included.
        using var plinth = Shapes.Rect(-w / 2 - 0.04f, 0, w + 0.08f, 0.16f);
        g.Body(plinth, Col.Hex("#8C8577"));

        // The eaves start 0.04 below the top of the wall, so no gap can show between the two.
        using var roof = Shapes.Poly(-w / 2 - o, h - 0.04f, w / 2 + o, h - 0.04f, 0, h + rh);
        g.Body(roof, s.Roof, 0.22f, 0.2f);
        var roofInk = Col.Ink(s.Roof);
        g.Clipped(roof, () =>
        {
            if (s.RoofPattern == 0)
            {
                // Scalloped tiles.
                for (int row = 0; (row * 0.17f) < rh + 0.1f; row++)
                {
                    // A row is 0.17 above the last, and odd rows shift by half a tile. With y up,
                    // the sweep from 0 to 180 runs over the upper half of the rectangle, so the
                    // arcs bulge upwards.
                    float y = h + row * 0.17f;
                    for (float x = -w / 2 - o + (row % 2) * 0.11f; x < w / 2 + o; x += 0.22f)
                    {
                        using var arc = new SKPathBuilder();
                        arc.AddArc(new SKRect(x, y - 0.11f, x + 0.22f, y + 0.11f), 0, 180);
                        g.Stroke(arc, Col.A(roofInk, 0.45f), 0.014f);
                    }
                }
            }
            else
            {
                // Thatch or slate: slanted strokes.
                for (float x = -w / 2 - o; x < w / 2 + o; x += 0.09f)
                {
                    // Finds the height of the roof's edge above this x. With a half width of 2 and
                    // a roof height of 1.2, x = 1 gives h + 0.6, x = 0 gives the ridge and the
                    // eaves give h. The strokes thus end at the slope and lean slightly towards
                    // the middle.
                    float yTop = h + rh * (1 - MathF.Abs(x) / (w / 2 + o));
                    g.Line2(x, h, x * 0.96f, yTop, Col.A(roofInk, 0.3f), 0.012f);
                }
                for (int row = 1; row < 6; row++)
                    g.Line2(-w, h + row * rh / 6, w, h + row * rh / 6, Col.A(roofInk, 0.28f), 0.014f);
            }
            g.Gloss(-w * 0.2f, h + rh * 0.55f, w * 0.18f, rh * 0.12f, 0.18f);
        });
        g.Stroke(roof, roofInk);
        // The half width and eave height passed here are the same numbers that shaped the roof
        // triangle above; they must change together, or the snow leaves the slopes. The attic
        // window comes afterwards so that it stays on top.
        if (s.Snow) RoofSnow(g, w / 2 + o, h - 0.04f, rh, rng);
        // Gable window ring.
        using var attic = Shapes.Circle(0, h + rh * 0.38f, Math.Min(0.2f, rh * 0.17f));
        g.Body(attic, Col.Light(s.Wall, 0.2f));
        using var atticGlass = Shapes.Circle(0, h + rh * 0.38f, Math.Min(0.14f, rh * 0.12f));
        // Lamplight is ordered from the palest to the deepest colour. It is read by index here and
        // in Door, and whole with three stops in Window, so both its order and its length of three
        // matter.
        if (s.Lit) g.Vertical(atticGlass, h + rh * 0.5f, h + rh * 0.26f, Lamplight[0], Lamplight[2]);
        else g.Vertical(atticGlass, h + rh * 0.5f, h + rh * 0.26f, Col.Hex("#BFE0F5"), Col.Hex("#4C79A6"));
        g.Stroke(atticGlass, Col.Hex("#2D3E55"), 0.015f);
    }

    /// <summary>Snow along both slopes of a gable roof (half width at the eaves, eave height, roof height), icicles under the eaves.</summary>
    public static void RoofSnow(Gfx g, float half, float eave, float rh, Rng rng)
    {
        float t = 0.2f;
        using var snow = new SKPathBuilder();
        // The upper edge goes from the left eave over the ridge to the right eave, slightly
        // outside the roof, so the snow covers the roof's own outline.
        snow.MoveTo(-half - 0.05f, eave - 0.02f);
        snow.LineTo(0, eave + rh + 0.09f);
        snow.LineTo(half + 0.05f, eave - 0.02f);
        // The lower edge of the snow, lumpy, back along both slopes.
        int steps = 9;
        for (int side = 1; side >= -1; side -= 2)
            for (int i = 0; i <= steps; i++)
            {
                // Here u is the way up the slope, 0 at the eave and 1 at the ridge. It climbs on
                // the right side and falls on the left, so the points carry on from the right
                // eave, where the upper edge ended, over to the left eave without a jump.
                float u = side > 0 ? i / (float)steps : 1 - i / (float)steps;
                float x = side * half * (1 - u) * 0.97f;
                // The sine makes the snow between 0.08 and 0.22 deep, measured down from the roof
                // line. It depends on the step and the side and not on rng, so the lumps are the
                // same on each roof and only scale with its size.
                float y = eave + rh * u - t * (0.75f + 0.35f * MathF.Sin(i * 2.1f + side));
                // With 9 steps only u = 1 passes this test. It gives both sides the same ridge
                // point, 0.22 below the top; otherwise the sine would yield two different heights
                // there and leave a notch in the middle.
                if (u > 0.93f) y = eave + rh - t * 1.1f;
                snow.LineTo(x, y);
            }
        snow.Close();
        g.Shadow(snow, 0, -0.04f, 0.04f, 0.25f, Col.Hex("#5A6E9A"));
        g.Vertical(snow, eave + rh, eave, Col.Hex("#FFFFFF"), Col.Hex("#DCE8F5"));
        g.Stroke(snow, Col.Hex("#9DB2D0"), 0.016f);
        for (int i = 0; i < 9; i++)
        {
            // Spreads nine icicles evenly from -0.9 to 0.9 of the half width, then shifts each by
            // up to 0.04.
            float x = -half * 0.9f + i * half * 1.8f / 8 + rng.Range(-0.04f, 0.04f);
            float len = rng.Range(0.08f, 0.2f);
            using var icicle = Shapes.Poly(x - 0.025f, eave - 0.01f, x + 0.025f, eave - 0.01f, x, eave - len);
            g.Fill(icicle, Col.Hex("#E6F2FF"));
        }
    }

    /// <summary>How a window or door looks: closed up (shutters shut, door ajar is its opposite), lit from inside, under snow.</summary>
    public readonly record struct Opening(bool Changed = false, bool Lit = false, bool Snow = false);

    /// <summary>
    /// Window centred on the origin. Style 0: shutters (main colour), 1: curtains (main colour) with a flower box.
    /// Changed: the shutters are shut over the whole window (style 0) or a blind is down over the glass (style 1).
    /// </summary>
    public static void Window(Gfx g, SKColor main, int style, float w = 0.5f, float h = 0.62f, Opening look = default)
    {
        // Paints the open shutters, the frame, the glass with the room behind it, the glazing
        // bars, whatever closes the window, and then the sill and flower box. Curtains and the box
        // belong to style 1 exactly, while the blind is used for any style but 0.
        var frame = style == 0 ? Col.Hex("#F4EFE4") : Col.Light(main, 0.75f);
        bool shut = look.Changed;
        // A glow just round the frame: wider, it would lie over the next window.
        if (look.Lit && !shut) g.Glow(0, 0, Math.Max(w, h) * 0.85f, Lamplight[1], 0.26f);
        if (style == 0 && !shut)
        {
            foreach (float side in new[] { -1f, 1f })
                Shutter(g, main, side < 0 ? -w / 2 - 0.23f : w / 2 + 0.01f, -h / 2, 0.22f, h);
        }
        using var outer = Shapes.RRect(-w / 2 - 0.04f, -h / 2 - 0.04f, w + 0.08f, h + 0.08f, 0.03f);
        g.Shadow(outer, 0.03f, -0.03f, 0.03f, 0.3f);
        g.Body(outer, frame, 0.1f, 0.15f);
        using var glass = Shapes.Rect(-w / 2, -h / 2, w, h);
        // Both colour lists must have as many entries as their stops, three each. The glass is
        // painted lit even when the window is shut, as the shutters or blind are laid over it
        // later.
        if (look.Lit) g.Vertical(glass, h / 2, -h / 2, Lamplight, [0, 0.55f, 1]);
        else g.Vertical(glass, h / 2, -h / 2, [Col.Hex("#D7EEFA"), Col.Hex("#7FB3D8"), Col.Hex("#3C6A93")], [0, 0.5f, 1]);
        g.Clipped(glass, () =>
        {
            // Warm room behind the glass and a reflection streak.
            using var room = Shapes.Rect(-w / 2, -h / 2, w, h * 0.45f);
            g.Fill(room, Col.A(look.Lit ? Col.Hex("#C8612A") : Col.Hex("#F3C77A"), 0.35f));
            using var streak = Shapes.Poly(-w / 2, h * 0.1f, -w / 2 + 0.12f, h / 2, -w / 2 + 0.24f, h / 2, -w / 2, -h * 0.15f);
            g.Fill(streak, Col.A(SKColors.White, look.Lit ? 0.25f : 0.4f));
            if (style == 1 && !shut)
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    using var curtain = new SKPathBuilder();
                    // Starts at the left or right edge and subtracts side times a distance, which
                    // moves inwards on both sides, so one outline serves as both curtains. For a
                    // width of 0.5 they reach in 0.16 at the top and 0.15 at the bottom, and are
                    // drawn in at the waist.
                    float x0 = side * w / 2;
                    curtain.MoveTo(x0, h / 2);
                    curtain.LineTo(x0 - side * w * 0.32f, h / 2);
                    curtain.QuadTo(x0 - side * w * 0.12f, 0, x0 - side * w * 0.3f, -h / 2);
                    curtain.LineTo(x0, -h / 2);
                    curtain.Close();
                    g.Body(curtain, main, 0.2f, 0.1f, 0.014f);
                }
            }
        });
        g.Stroke(glass, Col.Dark(frame, 0.5f), 0.014f);
        // The bars come after the curtains, so these hang behind them. The crossbar sits a little
        // above the middle.
        g.Line2(0, -h / 2, 0, h / 2, frame, 0.045f);
        g.Line2(-w / 2, 0.04f, w / 2, 0.04f, frame, 0.045f);
        if (shut && style == 0)
        {
            // Both leaves closed over the frame.
            Shutter(g, main, -w / 2 - 0.05f, -h / 2 - 0.05f, w / 2 + 0.05f, h + 0.1f);
            Shutter(g, main, 0, -h / 2 - 0.05f, w / 2 + 0.05f, h + 0.1f);
            using var latch = Shapes.Circle(0, 0, 0.03f);
            g.Sphere(latch, Col.Hex("#3B3B40"), 0.008f);
        }
        else if (shut)
        {
            // A striped blind pulled down over the glass.
            using var blind = Shapes.Rect(-w / 2, -h / 2 + 0.02f, w, h - 0.02f);
            g.Body(blind, Col.Hex("#F6EBD2"), 0.1f, 0.15f, 0.014f);
            g.Clipped(blind, () =>
            {
                // Stripes 0.05 thick repeat every 0.16 from the top. A height of 0.62 gives four,
                // at 0.23, 0.07, -0.09 and -0.25. They are drawn twice the blind's width and
                // trimmed by the clip.
                for (float y = h / 2 - 0.08f; y > -h / 2; y -= 0.16f) g.Line2(-w, y, w, y, Col.A(Col.Dark(main, 0.1f), 0.9f), 0.05f);
            });
            using var ring = Shapes.Circle(0, -h / 2 + 0.07f, 0.03f);
            g.Stroke(ring, Col.Hex("#8A5A32"), 0.014f);
        }
        using var sill = Shapes.RRect(-w / 2 - 0.09f, -h / 2 - 0.1f, w + 0.18f, 0.07f, 0.02f);
        g.Body(sill, Col.Dark(frame, 0.1f));
        if (look.Snow)
        {
            // The drift lies on the upper half of the sill and rises 0.02 over the foot of the
            // glass, so it has to come after both.
            using var drift = Shapes.RRect(-w / 2 - 0.1f, -h / 2 - 0.05f, w + 0.2f, 0.07f, 0.035f);
            g.Body(drift, Col.Hex("#F4F8FF"), 0.1f, 0.15f, 0.01f);
        }
        if (style == 1)
        {
            // The box is shaped here but painted after the loop. Its front then hides the lowest
            // 0.04 of the leaves, and the plants seem to grow out of it.
            using var box = Shapes.RRect(-w / 2 - 0.02f, -h / 2 - 0.26f, w + 0.04f, 0.15f, 0.03f);
            for (int i = 0; i < 5; i++)
            {
                // Spaces five plants evenly with 0.05 left at the ends: a width of 0.5 gives -0.2,
                // -0.1, 0, 0.1 and 0.2.
                float x = -w / 2 + 0.05f + i * (w - 0.1f) / 4;
                using var leaf = Shapes.Circle(x, -h / 2 - 0.08f, 0.07f);
                g.Body(leaf, look.Snow ? Col.Hex("#2F6B4A") : Col.Hex("#4E8F3A"), outline: 0.01f);
                using var bloom = Shapes.Circle(x + 0.02f, -h / 2 - 0.04f, 0.045f);
                // Winter boxes hold holly berries and snow rather than flowers.
                g.Sphere(bloom, look.Snow ? (i % 2 == 0 ? Col.Hex("#D23A3A") : Col.Hex("#F4F8FF")) : i % 2 == 0 ? Col.Hex("#E2475B") : Col.Hex("#F7D84A"), 0.01f);
            }
            g.Body(box, Col.Hex("#9A5B34"));
        }
    }

    /// <summary>A louvred shutter leaf.</summary>
    private static void Shutter(Gfx g, SKColor main, float x, float y, float w, float h)
    {
        // The x and y are the leaf's lower left corner, not its centre. Window works out that
        // corner for both the open and the closed position.
        using var leaf = Shapes.RRect(x, y, w, h, 0.02f);
        g.Body(leaf, main);
        // Slats start 0.07 above the lower edge and stop 0.04 short of the top, so a leaf 0.62
        // high has eight.
        for (float ly = y + 0.07f; ly < y + h - 0.04f; ly += 0.07f)
            g.Line2(x + 0.03f, ly, x + w - 0.03f, ly, Col.Ink(main), 0.012f);
    }

    /// <summary>How a door is made: panels, a round window, a shop's glass, or two arched leaves with iron straps.</summary>
    public enum DoorStyle { Panels, RoundPane, Glazed, Strapped }

    /// <summary>Door standing on y = 0, knob on the right. Changed: the door stands open on a dark (or lit) hall.</summary>
    public static void Door(Gfx g, SKColor main, bool arched, bool glassPane, Opening look = default, bool wreath = false) =>
        Door(g, main, arched, glassPane ? DoorStyle.RoundPane : DoorStyle.Panels, look, wreath);

    /// <summary>
    /// Does the work for both overloads; the one with glassPane can only choose between Panels and
    /// RoundPane, so the other two styles need this one. The step, surround and doorway are common
    /// to all doors, after which an open door takes its own early way out.
    /// </summary>
    public static void Door(Gfx g, SKColor main, bool arched, DoorStyle style, Opening look = default, bool wreath = false)
    {
        float w = 0.62f, h = 1.02f;
        using var step = Shapes.RRect(-w / 2 - 0.1f, -0.06f, w + 0.2f, 0.1f, 0.02f);
        g.Body(step, look.Snow ? Col.Hex("#EEF4FC") : Col.Hex("#A39C8E"));
        // The surround is 0.12 wider and 0.06 higher than the door. For an arched door both arches
        // are then centred at y = 0.71, since 1.02 - 0.31 and 1.08 - 0.37 are equal, so the border
        // is an even 0.06 all round.
        using var surround = DoorShape(w + 0.12f, h + 0.06f, arched, 0.02f);
        g.Shadow(surround, 0.03f, -0.03f, 0.04f, 0.3f);
        g.Body(surround, Col.Hex("#EDE6D6"), 0.1f, 0.1f);
        using var door = DoorShape(w, h, arched, 0.04f);
        var ink = Col.Ink(main);
        if (look.Changed)
        {
            // The hall behind, and the leaf swung in on its hinges at the left.
            if (look.Lit) g.Vertical(door, h, 0, Lamplight[0], Lamplight[2]);
            else g.Vertical(door, h, 0, Col.Hex("#4A3A3A"), Col.Hex("#1E1820"));
            using var floor = Shapes.Rect(-w / 2, 0.04f, w, 0.18f);
            g.Clipped(door, () => g.Fill(floor, Col.A(Col.Hex("#7A5A40"), 0.8f)));
            // The open leaf is a narrow slanted panel, shorter at its free edge so that it seems
            // to swing away. Under an arch its hinge side may only reach h - w / 2 = 0.71, where
            // the curve begins; a square door lets it go up to the full height.
            using var leaf = Shapes.Poly(-w / 2, 0.04f, -w / 2 + 0.2f, 0.12f, -w / 2 + 0.2f, h - 0.1f, -w / 2, h - (arched ? w / 2 : 0));
            g.Body(leaf, main, 0.2f, 0.25f);
            g.Stroke(door, Col.Dark(main, 0.5f), 0.016f);
            // Leaves before the panels, knob and wreath, so style and wreath have no effect on an
            // open door.
            return;
        }
        g.Body(door, main, 0.2f, 0.25f);
        g.Clipped(door, () =>
        {
            if (style == DoorStyle.Glazed)
            {
                using var glass = Shapes.RRect(-w / 2 + 0.08f, h * 0.42f, w - 0.16f, h * 0.5f, 0.03f);
                if (look.Lit) g.Vertical(glass, h * 0.92f, h * 0.42f, Lamplight[0], Lamplight[1]);
                else g.Vertical(glass, h * 0.92f, h * 0.42f, Col.Hex("#D9EEF8"), Col.Hex("#5D8DB5"));
                g.Line2(-w / 2 + 0.12f, h * 0.8f, -w / 2 + 0.24f, h * 0.9f, Col.A(SKColors.White, 0.6f), 0.02f);
                g.Stroke(glass, ink, 0.02f);
                using var kick = Shapes.RRect(-w / 2 + 0.08f, 0.12f, w - 0.16f, h * 0.2f, 0.02f);
                g.Stroke(kick, Col.A(ink, 0.7f), 0.016f);
                // Returns from the callback alone, not from Door, so a glazed door still gets its
                // knob and wreath. The strapped case below does the same.
                return;
            }
            if (style == DoorStyle.Strapped)
            {
                g.Line2(0, 0, 0, h, Col.A(ink, 0.8f), 0.02f);
                // Starts an eighth of the width in, which gives two board lines in each leaf, at
                // about 0.08 and 0.23 from the centre, and none on the seam drawn just before.
                for (float x = -w / 2 + w / 8; x < w / 2; x += w / 4) g.Line2(x, 0, x, h, Col.A(ink, 0.35f), 0.012f);
                foreach (float y in new[] { h * 0.2f, h * 0.55f })
                {
                    // A strap stops 0.06 short of the seam on either side, so the two leaves look
                    // separate and able to open.
                    g.Line2(-w / 2, y, -0.06f, y, Col.Hex("#2E2E34"), 0.05f);
                    g.Line2(0.06f, y, w / 2, y, Col.Hex("#2E2E34"), 0.05f);
                }
                return;
            }
            // Draws three lines, at -0.155, 0 and 0.155. The margin of 0.01 stops rounding in the
            // running sum from adding a fourth on the right edge.
            for (float x = -w / 2 + w / 4; x < w / 2 - 0.01f; x += w / 4) g.Line2(x, 0, x, h, Col.A(ink, 0.5f), 0.014f);
            if (style == DoorStyle.RoundPane)
            {
                using var pane = Shapes.Circle(0, h - 0.28f, 0.11f);
                if (look.Lit) g.Vertical(pane, h - 0.17f, h - 0.39f, Lamplight[0], Lamplight[2]);
                else g.Vertical(pane, h - 0.17f, h - 0.39f, Col.Hex("#D9EEF8"), Col.Hex("#5D8DB5"));
                g.Stroke(pane, ink, 0.02f);
            }
            else
            {
                using var panel = Shapes.RRect(-w / 2 + 0.08f, h * 0.55f, w - 0.16f, h * 0.22f, 0.02f);
                g.Stroke(panel, Col.A(ink, 0.7f), 0.016f);
            }
        });
        // Two leaves meet in the middle, so the strapped door has its knob just right of the seam;
        // a single leaf has it near the right edge, opposite the hinges.
        using var knob = style == DoorStyle.Strapped ? Shapes.Circle(0.09f, h * 0.4f, 0.05f) : Shapes.Circle(w / 2 - 0.1f, h * 0.45f, 0.04f);
        g.Sphere(knob, style == DoorStyle.Strapped ? Col.Hex("#3B3B40") : Col.Hex("#E1B84C"), 0.01f);
        if (wreath)
        {
            using var ring = Shapes.Circle(0, h * 0.62f, 0.13f);
            // Strokes the same circle twice, dark at 0.085 and lighter at 0.05, which leaves a
            // dark border of about 0.018 along both sides of the green.
            g.Stroke(ring, Col.Hex("#1F4D33"), 0.085f);
            g.Stroke(ring, Col.Hex("#3C7A4A"), 0.05f);
            foreach (float a in new[] { 0.4f, 1.9f, 3.3f, 4.6f })
            {
                using var berry = Shapes.Circle(MathF.Cos(a) * 0.13f, h * 0.62f + MathF.Sin(a) * 0.13f, 0.025f);
                g.Sphere(berry, Col.Hex("#D23A3A"), 0.006f);
            }
            using var bow = Shapes.Poly(-0.08f, h * 0.5f, 0.08f, h * 0.56f, 0.08f, h * 0.48f, -0.08f, h * 0.54f);
            g.Body(bow, Col.Hex("#C62F3A"), outline: 0.01f);
        }
    }

    /// <summary>A door's outline: w wide, h high, from y = bottom, square or round-topped.</summary>
    private static SKPath DoorShape(float w, float h, bool arched, float bottom)
    {
        // Here h is the y of the top edge, not a distance from bottom, so the outline is h -
        // bottom high: 0.98 for the door leaf. An arched door needs h - w / 2 above bottom, or the
        // sides would run downwards.
        using var b = new SKPathBuilder();
        if (arched)
        {
            b.MoveTo(-w / 2, bottom);
            b.LineTo(-w / 2, h - w / 2);
            // The arc's box is w by w and ends at y = h. The sweep goes from 180 degrees, the left
            // side, by -180, which with y up leads over the top to the right side.
            b.ArcTo(new SKRect(-w / 2, h - w, w / 2, h), 180, -180, false);
            b.LineTo(w / 2, bottom);
            b.Close();
        }
        else b.AddRect(new SKRect(-w / 2, bottom, w / 2, h));
        return b.Detach();
    }

    /// <summary>Chimney on a roof of the given slope (dy/dx on the side it sits on), origin at its bottom centre.</summary>
    public static void Chimney(Gfx g, SKColor main, float slope)
    {
        float w = 0.46f, h = 0.75f;
        // The foot is cut along the roof and sunk 0.05 into it. With a slope of 0.8 its left
        // corner is at -0.234 and its right one at 0.134. A positive slope rises to the right, so
        // it suits the left side of a gable, and a negative one the right side.
        using var body = Shapes.Poly(-w / 2, -w / 2 * slope - 0.05f, w / 2, w / 2 * slope - 0.05f, w / 2, h, -w / 2, h);
        g.Body(body, main, 0.15f, 0.2f);
        g.Clipped(body, () =>
        {
            for (float y = 0.12f; y < h; y += 0.14f)
            {
                g.Line2(-w, y, w, y, Col.A(Col.Ink(main), 0.35f), 0.012f);
                // The row number is worked out from y to shift alternate courses by half a brick.
                // As y starts at 0.12, the quotients are 0.86, 1.86, 2.86 and so on, far enough
                // from whole numbers for rounding not to upset the pattern.
                for (float x = -w / 2 + ((int)(y / 0.14f) % 2) * 0.1f; x < w / 2; x += 0.2f)
                    g.Line2(x, y, x, y + 0.14f, Col.A(Col.Ink(main), 0.3f), 0.012f);
            }
        });
        using var cap = Shapes.RRect(-w / 2 - 0.06f, h - 0.02f, w + 0.12f, 0.1f, 0.02f);
        g.Body(cap, Col.Hex("#6F6A64"));
    }

    public static void Smoke(Gfx g, SKColor color, Rng rng)
    {
        for (int i = 0; i < 4; i++)
        {
            // Going up, puffs grow from 0.12 to 0.33, drift to the right by 0.16 each and fade
            // from 0.55 to 0.25, so the smoke thins out as it rises.
            float r = 0.12f + i * 0.07f;
            using var puff = Shapes.Blob(i * 0.16f + rng.Range(-0.04f, 0.04f), i * 0.3f, r, r * 0.85f, 7, 0.12f, rng);
            g.Blurred(puff, Col.A(color, 0.55f - i * 0.1f), 0.03f);
        }
    }

    // ---- plants ----------------------------------------------------------------------------

    public enum TreeKind { Round, Pine, Birch, Fruit }

    public static void Tree(Gfx g, TreeKind kind, SKColor foliage, float height, Rng rng, SKColor fruit)
    {
        // The height sets all the main proportions. The fruit colour is used for the Fruit kind
        // only, and a pine leaves the method early with its own crown.
        float w = height * 0.62f;
        g.GroundShadow(0.1f, 0.02f, w * 0.5f, 0.13f, 0.3f);
        var bark = kind == TreeKind.Birch ? Col.Hex("#EFEDE6") : Col.Hex("#7A5236");
        float trunkTop = kind == TreeKind.Pine ? height * 0.3f : height * 0.55f;
        // This is half the trunk's width at the ground. A tree 3 high gets 0.25, or 0.11 for a
        // birch at any height; the top is 0.6 of that.
        float tw = kind == TreeKind.Birch ? 0.11f : 0.16f + height * 0.03f;
        using var trunk = Shapes.Poly(-tw, 0, tw, 0, tw * 0.6f, trunkTop, -tw * 0.6f, trunkTop);
        g.Body(trunk, bark, 0.15f, 0.25f);
        if (kind == TreeKind.Birch)
        {
            for (int i = 0; i < 6; i++)
            {
                // The marks start at the half width of the trunk's top, its narrowest place, so
                // they don't stick out on the left at any height. The trunk has to be more than
                // 0.2 high for the range to hold.
                float y = rng.Range(0.1f, trunkTop - 0.1f);
                g.Line2(-tw * 0.6f, y, rng.Range(-0.02f, 0.05f), y + 0.02f, Col.Hex("#2B2B2B"), 0.022f);
            }
        }
        else
        {
            for (int i = 0; i < 3; i++)
                g.Line2(rng.Range(-tw * 0.4f, tw * 0.4f), rng.Range(0.05f, 0.2f), rng.Range(-tw * 0.3f, tw * 0.3f), trunkTop * rng.Range(0.5f, 0.9f), Col.A(Col.Hex("#3F2716"), 0.5f), 0.014f);
            // Roots.
            using var roots = Shapes.Poly(-tw * 1.6f, 0, tw * 1.6f, 0, tw, 0.12f, -tw, 0.12f);
            g.Body(roots, bark, 0.1f, 0.2f);
        }

        if (kind == TreeKind.Pine)
        {
            int tiers = 4;
            for (int t = 0; t < tiers; t++)
            {
                // Tiers start at 0.7 of the trunk's height, so the lowest hides the trunk's top.
                // For a height of 2 their feet are at 0.42, 0.76, 1.11 and 1.45, each tier is 0.63
                // high, and the tip ends at about 2.08, a little over the stated height.
                float y0 = trunkTop * 0.7f + t * (height - trunkTop * 0.7f) / (tiers + 0.6f);
                // Half the width of the tier, losing a fifth of the lowest tier's width per step:
                // 1, 0.8, 0.6 and 0.4. Tiers are painted upwards, so the next one covers the tip
                // of the one below.
                float tierW = w * (1 - t * 0.2f) * 0.55f;
                float tierH = (height - trunkTop * 0.7f) / tiers * 1.6f;
                var pts = new List<SKPoint> { new(-tierW, y0) };
                int teeth = 5;
                // Walks along the lower edge from left to right and lifts the odd points by 0.08,
                // which makes the ragged hem. The right corner and the tip then complete the
                // outline.
                for (int k = 1; k < teeth; k++) pts.Add(new SKPoint(-tierW + k * 2 * tierW / teeth, y0 + (k % 2 == 0 ? 0 : 0.08f)));
                pts.Add(new SKPoint(tierW, y0));
                pts.Add(new SKPoint(0, y0 + tierH));
                using var tier = Shapes.Poly(pts);
                var shade = Col.Mix(Col.Dark(foliage, 0.2f), foliage, t / (float)tiers);
                g.Body(tier, shade, 0.2f, 0.25f);
                using var lit = Shapes.Poly(-tierW * 0.1f, y0 + tierH * 0.95f, -tierW * 0.75f, y0 + 0.05f, -tierW * 0.35f, y0 + 0.05f);
                g.Fill(lit, Col.A(Col.Light(foliage, 0.35f), 0.4f));
            }
            return;
        }

        // Leafy crown: dark lobes behind, lit lobes in front.
        float cy = trunkTop + (height - trunkTop) * 0.42f;
        float rx = w * 0.5f, ry = (height - trunkTop) * 0.62f;
        using var back = Shapes.Blob(0, cy, rx, ry, 9, 0.14f, rng);
        g.Body(back, Col.Dark(foliage, 0.22f), 0.1f, 0.2f);
        int clumps = kind == TreeKind.Birch ? 6 : 7;
        for (int i = 0; i < clumps; i++)
        {
            // Sets the lobes on an oval ring about the crown's centre, evenly spaced except for up
            // to 0.3 radians of jitter, so they overlap but don't look regular.
            float a = i * MathF.Tau / clumps + rng.Range(-0.3f, 0.3f);
            float cx = MathF.Cos(a) * rx * 0.45f, cyy = cy + MathF.Sin(a) * ry * 0.4f;
            float r = rx * rng.Range(0.38f, 0.5f);
            using var clump = Shapes.Blob(cx, cyy, r, r * 0.9f, 7, 0.15f, rng);
            // The share of light colour grows with height on the ring and drops by 0.2 on the
            // right side, as if lit from the upper left. A lobe at the top gets 0.8, one straight
            // to the right 0.4 - 0.2 = 0.2.
            var c = Col.Mix(foliage, Col.Light(foliage, 0.25f), (MathF.Sin(a) + 1) / 2 * 0.8f - (MathF.Cos(a) > 0.5f ? 0.2f : 0));
            g.Body(clump, c, 0.18f, 0.22f, 0.018f);
        }
        for (int i = 0; i < 10; i++)
        {
            // The pale leaves are kept to the left and the upper part of the crown, to match the
            // light on the lobes.
            float x = rng.Range(-rx * 0.7f, rx * 0.5f), y = cy + rng.Range(-ry * 0.2f, ry * 0.7f);
            using var leaf = Shapes.Leaf(x, y, 0.1f, 0.04f, rng.Range(0.3f, 2.8f));
            g.Fill(leaf, Col.A(Col.Light(foliage, 0.5f), 0.55f));
        }
        if (kind == TreeKind.Fruit)
        {
            for (int i = 0; i < 9; i++)
            {
                float x = rng.Range(-rx * 0.75f, rx * 0.75f), y = cy + rng.Range(-ry * 0.55f, ry * 0.55f);
                using var apple = Shapes.Circle(x, y, 0.065f);
                g.Sphere(apple, fruit, 0.012f);
            }
        }
    }

    public static void Bush(Gfx g, SKColor foliage, float width, Rng rng, SKColor? berries)
    {
        g.GroundShadow(0, 0.02f, width * 0.55f, 0.1f, 0.28f);
        for (int i = 0; i < 4; i++)
        {
            // The lobes stand at -0.33, -0.11, 0.11 and 0.33 of the width. A centre at 0.85 r with
            // a half height of 0.85 r sets their feet on the ground whatever their size.
            float x = (i - 1.5f) * width * 0.22f, r = width * rng.Range(0.26f, 0.34f);
            using var lobe = Shapes.Blob(x, r * 0.85f, r, r * 0.85f, 7, 0.12f, rng);
            g.Body(lobe, Col.Mix(Col.Dark(foliage, 0.15f), Col.Light(foliage, 0.15f), i / 3f), 0.2f, 0.25f, 0.018f);
        }
        using var top = Shapes.Blob(0, width * 0.42f, width * 0.3f, width * 0.24f, 7, 0.12f, rng);
        g.Body(top, Col.Light(foliage, 0.12f), 0.2f, 0.2f, 0.018f);
        // Without a colour there are no berries, and the fourteen random draws for them aren't
        // made either.
        if (berries is { } b)
        {
            for (int i = 0; i < 7; i++)
            {
                using var berry = Shapes.Circle(rng.Range(-width * 0.38f, width * 0.38f), rng.Range(0.12f, width * 0.55f), 0.045f);
                g.Sphere(berry, b, 0.01f);
            }
        }
    }

    /// <summary>A clump of flowers on y = 0. Kind 0 tulips, 1 daisies, 2 bells.</summary>
    public static void Flowers(Gfx g, SKColor petals, int kind, Rng rng, float scale = 1f)
    {
        int n = rng.Int(3, 6);
        var stem = Col.Hex("#3F8A34");
        g.GroundShadow(0, 0.01f, 0.28f * scale, 0.05f, 0.25f);
        // Stems and leaves are drawn in a first loop that notes where each stem ends. The heads
        // follow in a second loop, so no stem or leaf crosses a flower.
        var heads = new List<(float X, float Y)>();
        for (int i = 0; i < n; i++)
        {
            float x = (i - (n - 1) / 2f) * 0.11f * scale + rng.Range(-0.02f, 0.02f);
            float h = rng.Range(0.3f, 0.48f) * scale;
            float lean = rng.Range(-0.06f, 0.06f) * scale;
            using var s = new SKPathBuilder();
            s.MoveTo(x, 0);
            s.QuadTo(x, h * 0.5f, x + lean, h);
            g.Stroke(s, stem, 0.022f * scale);
            // Leaves point to the right and the left in turn, as PI - 0.6 is the mirror image of
            // 0.6.
            using var leaf = Shapes.Leaf(x, h * 0.25f, 0.14f * scale, 0.035f * scale, i % 2 == 0 ? 0.6f : MathF.PI - 0.6f);
            g.Body(leaf, Col.Hex("#4F9A3A"), outline: 0.01f);
            heads.Add((x + lean, h));
        }
        foreach (var (x, y) in heads)
        {
            var c = Col.Mix(petals, Col.Light(petals, 0.3f), rng.Range(0, 0.5f));
            switch (kind)
            {
                case 0:
                {
                    using var cup = new SKPathBuilder();
                    float r = 0.065f * scale;
                    // The rim zigzags through three points with dips at 0.7 r between them, and
                    // two curves then close the cup just below the stem's end. The sizes all hang
                    // on r, so the scale is applied in one place.
                    cup.MoveTo(x - r, y + r * 1.3f);
                    cup.LineTo(x - r * 0.5f, y + r * 0.7f);
                    cup.LineTo(x, y + r * 1.4f);
                    cup.LineTo(x + r * 0.5f, y + r * 0.7f);
                    cup.LineTo(x + r, y + r * 1.3f);
                    cup.QuadTo(x + r * 1.1f, y - r * 0.2f, x, y - r * 0.1f);
                    cup.QuadTo(x - r * 1.1f, y - r * 0.2f, x - r, y + r * 1.3f);
                    cup.Close();
                    g.Body(cup, c, 0.25f, 0.2f, 0.012f);
                    break;
                }
                case 1:
                {
                    for (int p = 0; p < 8; p++)
                    {
                        // Eight petals turn about the end of the stem, 45 degrees apart. The
                        // centre is painted after them to hide where they meet.
                        using var petal = Shapes.Petal(x, y, 0.085f * scale, 0.04f * scale, p * MathF.Tau / 8);
                        g.Body(petal, c, 0.3f, 0.1f, 0.008f);
                    }
                    using var eye = Shapes.Circle(x, y, 0.032f * scale);
                    g.Sphere(eye, Col.Hex("#F2B53A"), 0.008f);
                    break;
                }
                default:
                {
                    using var bell = new SKPathBuilder();
                    float r = 0.06f * scale;
                    // Any kind but 0 and 1 ends up here. The bell is 0.4 r to either side at the
                    // top and 1.1 r at the mouth, and the mouth's edge curves upwards, so the
                    // flower looks as if it hangs.
                    bell.MoveTo(x - r * 0.4f, y + r);
                    bell.QuadTo(x - r * 1.2f, y, x - r * 1.1f, y - r);
                    bell.QuadTo(x, y - r * 0.6f, x + r * 1.1f, y - r);
                    bell.QuadTo(x + r * 1.2f, y, x + r * 0.4f, y + r);
                    bell.Close();
                    g.Body(bell, c, 0.3f, 0.15f, 0.012f);
                    break;
                }
            }
        }
    }

    public static void Mushroom(Gfx g, SKColor cap)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.04f, 0.25f);
        using var stem = Shapes.Poly(-0.06f, 0, 0.06f, 0, 0.05f, 0.22f, -0.05f, 0.22f);
        g.Body(stem, Col.Hex("#F1E9D6"));
        using var top = new SKPathBuilder();
        top.MoveTo(-0.24f, 0.2f);
        top.CubicTo(-0.22f, 0.5f, 0.22f, 0.5f, 0.24f, 0.2f);
        // The underside sags from 0.2 at the edges to 0.17 in the middle, below the stem's top at
        // 0.22, so the cap hides the end of the stem.
        top.QuadTo(0, 0.14f, -0.24f, 0.2f);
        top.Close();
        g.Body(top, cap);
        // The dots aren't clipped to the cap. Their places and radii are chosen to lie inside it,
        // so a change to the cap's curve has to be checked against them.
        foreach (var (x, y, r) in new[] { (-0.1f, 0.32f, 0.035f), (0.08f, 0.36f, 0.03f), (0.14f, 0.25f, 0.025f), (-0.02f, 0.24f, 0.025f) })
        {
            using var dot = Shapes.Circle(x, y, r);
            g.Fill(dot, Col.A(SKColors.White, 0.9f));
        }
    }

    // ---- fences, furniture -----------------------------------------------------------------

    /// <summary>A picket fence panel standing on y = 0, centred.</summary>
    public static void FencePanel(Gfx g, SKColor paint, float width, int pickets)
    {
        g.GroundShadow(0, 0.0f, width * 0.52f, 0.05f, 0.22f);
        float h = 0.62f;
        foreach (float y in new[] { 0.16f, 0.44f })
        {
            using var rail = Shapes.Rect(-width / 2, y, width, 0.06f);
            g.Body(rail, Col.Dark(paint, 0.12f), 0.1f, 0.15f, 0.014f);
        }
        for (int i = 0; i < pickets; i++)
        {
            // Centres each picket in its own equal slot. A panel 2 wide with 8 pickets has them
            // from -0.875 to 0.875, 0.25 apart; half a slot is left at the ends, so panels set
            // side by side keep the same spacing. With no pickets only the rails are drawn.
            float x = -width / 2 + (i + 0.5f) * width / pickets;
            using var picket = Shapes.Poly(x - 0.045f, 0, x + 0.045f, 0, x + 0.045f, h - 0.06f, x, h, x - 0.045f, h - 0.06f);
            g.Body(picket, paint, 0.2f, 0.2f, 0.016f);
        }
    }

    public static void LampPost(Gfx g, SKColor main, SKColor glow)
    {
        // Arm reaches to the right.
        g.GroundShadow(0, 0.02f, 0.18f, 0.04f, 0.3f);
        using var foot = Shapes.RRect(-0.09f, 0, 0.18f, 0.14f, 0.03f);
        g.Body(foot, main);
        using var pole = Shapes.Rect(-0.035f, 0.1f, 0.07f, 1.55f);
        g.Body(pole, main, 0.25f, 0.2f);
        using var arm = new SKPathBuilder();
        arm.MoveTo(0, 1.55f);
        arm.QuadTo(0.05f, 1.72f, 0.3f, 1.68f);
        // Draws the curve in ink first and then thinner in the main colour, which leaves an edge
        // of 0.01 on both sides. Open curves such as tails and arms get their outline the same way
        // in the animals and people.
        g.Stroke(arm, Col.Ink(main), 0.05f);
        g.Stroke(arm, main, 0.03f);
        // The glow is centred on the lantern and painted before it, so the glass and its frame
        // stay sharp.
        g.Glow(0.3f, 1.46f, 0.3f, glow, 0.45f);
        using var lantern = Shapes.Poly(0.2f, 1.58f, 0.4f, 1.58f, 0.37f, 1.36f, 0.23f, 1.36f);
        g.Vertical(lantern, 1.58f, 1.36f, Col.Light(glow, 0.6f), glow);
        g.Stroke(lantern, Col.Ink(main), 0.02f);
        using var hood = Shapes.Poly(0.16f, 1.58f, 0.44f, 1.58f, 0.3f, 1.69f);
        g.Body(hood, main);
    }

    public static void Mailbox(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.04f, 0.3f);
        using var post = Shapes.Rect(-0.04f, 0, 0.08f, 0.62f);
        g.Body(post, Col.Hex("#7A5236"));
        using var box = new SKPathBuilder();
        box.MoveTo(-0.24f, 0.6f);
        box.LineTo(-0.24f, 0.78f);
        // The arc starts at y = 0.79, the middle of its box, and with false it is joined to the
        // side, which ends at 0.78, by a short line and not begun as a new outline. The negative
        // sweep leads over the top.
        box.ArcTo(new SKRect(-0.24f, 0.68f, 0.24f, 0.9f), 180, -180, false);
        box.LineTo(0.24f, 0.6f);
        box.Close();
        g.Body(box, main);
        using var flagPole = Shapes.Rect(0.24f, 0.66f, 0.03f, 0.26f);
        g.Fill(flagPole, Col.Hex("#444444"));
        using var flag = Shapes.Rect(0.27f, 0.82f, 0.12f, 0.08f);
        g.Body(flag, Col.Hex("#E0453A"), outline: 0.012f);
        using var slot = Shapes.RRect(-0.12f, 0.7f, 0.24f, 0.04f, 0.02f);
        g.Fill(slot, Col.Ink(main));
    }

    public static void Bench(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.02f, 0.62f, 0.07f, 0.28f);
        var iron = Col.Hex("#3B3B40");
        foreach (float x in new[] { -0.45f, 0.45f })
        {
            using var leg = Shapes.Rect(x - 0.03f, 0, 0.06f, 0.62f);
            g.Body(leg, iron);
        }
        // The two seat boards and the two back boards come after the legs, so they lie across
        // them; the upper back board ends at 0.63 and hides the tops of the legs at 0.62.
        for (int i = 0; i < 2; i++)
        {
            using var seat = Shapes.RRect(-0.58f, 0.26f + i * 0.07f, 1.16f, 0.06f, 0.02f);
            g.Body(seat, main, 0.2f, 0.15f, 0.014f);
        }
        for (int i = 0; i < 2; i++)
        {
            using var back = Shapes.RRect(-0.56f, 0.46f + i * 0.1f, 1.12f, 0.07f, 0.02f);
            g.Body(back, main, 0.2f, 0.15f, 0.014f);
        }
    }

    public static void Well(Gfx g, SKColor roof, Rng rng)
    {
        g.GroundShadow(0, 0.02f, 0.6f, 0.1f, 0.3f);
        using var ring = Shapes.RRect(-0.45f, 0, 0.9f, 0.42f, 0.05f);
        g.Body(ring, Col.Hex("#9C968A"));
        g.Clipped(ring, () =>
        {
            for (int row = 0; row < 3; row++)
                for (float x = -0.45f + (row % 2) * 0.1f; x < 0.45f; x += 0.2f)
                {
                    // Three rows of 0.14 fill the ring's height of 0.42 exactly. A stone is 0.01
                    // smaller than its cell on all sides, so the ring shows through as mortar, and
                    // the clip trims those that pass the right edge.
                    using var stone = Shapes.RRect(x + 0.01f, row * 0.14f + 0.01f, 0.18f, 0.12f, 0.03f);
                    g.Body(stone, Col.Mix(Col.Hex("#B1AB9F"), Col.Hex("#8A8478"), rng.Range(0, 1)), 0.15f, 0.2f, 0.01f);
                }
        });
        using var rim = Shapes.Ellipse(0, 0.42f, 0.46f, 0.07f);
        g.Body(rim, Col.Hex("#7D776C"));
        using var water = Shapes.Ellipse(0, 0.43f, 0.36f, 0.045f);
        g.Fill(water, Col.Hex("#27384A"));
        var wood = Col.Hex("#7A5236");
        foreach (float x in new[] { -0.38f, 0.38f })
        {
            // The posts start at 0.4, in front of the rim and water already painted, and end at
            // 1.15, where the roof drawn last covers them.
            using var post = Shapes.Rect(x - 0.035f, 0.4f, 0.07f, 0.75f);
            g.Body(post, wood);
        }
        g.Line2(-0.38f, 0.92f, 0.38f, 0.92f, wood, 0.05f);
        g.Line2(0.12f, 0.92f, 0.12f, 0.62f, Col.Hex("#C8B28A"), 0.012f);
        // The bucket is centred on x = 0.12 and its rim is at 0.62, where the rope ends, so rope
        // and bucket have to be moved together.
        using var bucket = Shapes.Poly(0.04f, 0.62f, 0.2f, 0.62f, 0.18f, 0.48f, 0.06f, 0.48f);
        g.Body(bucket, Col.Hex("#8B5A33"));
        using var top = Shapes.Poly(-0.6f, 1.1f, 0.6f, 1.1f, 0, 1.45f);
        g.Body(top, roof);
    }

    public static void HayBale(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.02f, 0.5f, 0.07f, 0.3f);
        using var bale = Shapes.RRect(-0.45f, 0, 0.9f, 0.55f, 0.14f);
        g.Body(bale, main, 0.25f, 0.25f);
        g.Clipped(bale, () =>
        {
            // Stalks lean 0.03 to the right over the height of the bale. The clip keeps them off
            // the rounded corners; the two cords afterwards are drawn over them from edge to edge.
            for (float x = -0.45f; x < 0.45f; x += 0.05f) g.Line2(x, 0, x + 0.03f, 0.55f, Col.A(Col.Ink(main), 0.25f), 0.01f);
        });
        g.Line2(-0.2f, 0, -0.2f, 0.55f, Col.Hex("#8C5A2B"), 0.03f);
        g.Line2(0.2f, 0, 0.2f, 0.55f, Col.Hex("#8C5A2B"), 0.03f);
    }

    public static void Signpost(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.01f, 0.18f, 0.04f, 0.3f);
        using var post = Shapes.Rect(-0.04f, 0, 0.08f, 1.05f);
        g.Body(post, Col.Hex("#7A5236"));
        // The upper board points right and the lower one left. Both are painted after the post, so
        // they seem nailed to its front.
        using var arrow = Shapes.Poly(-0.28f, 0.78f, 0.32f, 0.78f, 0.44f, 0.89f, 0.32f, 1.0f, -0.28f, 1.0f);
        g.Body(arrow, main);
        using var arrow2 = Shapes.Poly(0.24f, 0.5f, -0.3f, 0.5f, -0.42f, 0.6f, -0.3f, 0.7f, 0.24f, 0.7f);
        g.Body(arrow2, Col.Dark(main, 0.15f));
        g.Line2(-0.18f, 0.89f, 0.22f, 0.89f, Col.A(SKColors.White, 0.7f), 0.02f);
        g.Line2(-0.22f, 0.6f, 0.14f, 0.6f, Col.A(SKColors.White, 0.7f), 0.02f);
    }

    public static void Wheelbarrow(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.02f, 0.45f, 0.06f, 0.28f);
        var wood = Col.Hex("#7A5236");
        g.Line2(-0.2f, 0.3f, -0.55f, 0.45f, wood, 0.04f);
        g.Line2(-0.1f, 0.2f, -0.18f, 0.0f, wood, 0.04f);
        using var tub = Shapes.Poly(-0.32f, 0.52f, 0.38f, 0.52f, 0.22f, 0.2f, -0.22f, 0.2f);
        g.Body(tub, main);
        // The generator has a fixed seed, so the load has the same shape each time and no random
        // number is taken from the caller. The heap is centred just above the tub's edge and
        // painted after it, so it covers the rim.
        using var load = Shapes.Blob(0.02f, 0.54f, 0.3f, 0.08f, 8, 0.2f, new Rng(7));
        g.Body(load, Col.Hex("#E8803A"), outline: 0.014f);
        using var wheel = Shapes.Circle(0.25f, 0.13f, 0.13f);
        g.Body(wheel, Col.Hex("#3B3B40"));
        using var hub = Shapes.Circle(0.25f, 0.13f, 0.04f);
        g.Fill(hub, Col.Hex("#B0B0B5"));
    }

    public static void Beehive(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.05f, 0.3f);
        using var stand = Shapes.Rect(-0.24f, 0, 0.48f, 0.12f);
        g.Body(stand, Col.Hex("#7A5236"));
        for (int i = 0; i < 4; i++)
        {
            // The rings narrow from a half width of 0.27 to 0.135. They are 0.14 high but only
            // 0.12 apart, so each overlaps the one before it by 0.02 and no gap opens.
            float r = 0.27f - i * 0.045f;
            using var ring = Shapes.RRect(-r, 0.12f + i * 0.12f, r * 2, 0.14f, 0.07f);
            g.Body(ring, main, 0.25f, 0.2f, 0.016f);
        }
        using var hole = Shapes.Ellipse(0, 0.2f, 0.06f, 0.035f);
        g.Fill(hole, Col.Hex("#3A2513"));
        foreach (var (x, y) in new[] { (0.32f, 0.45f), (0.4f, 0.3f) })
        {
            using var bee = Shapes.Ellipse(x, y, 0.04f, 0.028f);
            g.Fill(bee, Col.Hex("#F3C22F"));
            g.Line2(x, y - 0.03f, x, y + 0.03f, Col.Hex("#222222"), 0.012f);
        }
    }

    // ---- animals and people ------------------------------------------------------------------

    /// <summary>Sheep standing on y = 0, facing right.</summary>
    public static void Sheep(Gfx g, SKColor wool, Rng rng)
    {
        g.GroundShadow(0, 0.01f, 0.42f, 0.06f, 0.3f);
        var leg = Col.Hex("#3A3236");
        foreach (float x in new[] { -0.24f, -0.12f, 0.14f, 0.26f })
        {
            using var l = Shapes.RRect(x - 0.03f, 0, 0.06f, 0.25f, 0.02f);
            g.Body(l, leg);
        }
        // The fleece is joined into one path so that Body gives it a single outline and not one
        // round each puff. It isn't a using variable because the loop replaces it: the old path is
        // disposed after each union, and the last one after it is painted.
        var all = Shapes.Ellipse(0, 0.38f, 0.3f, 0.16f);
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9;
            using var puff = Shapes.Circle(MathF.Cos(a) * 0.27f, 0.38f + MathF.Sin(a) * 0.13f, 0.11f + rng.Range(0, 0.02f));
            var u = Shapes.Union(all, puff);
            all.Dispose();
            all = u;
        }
        g.Body(all, wool, 0.3f, 0.18f);
        all.Dispose();
        for (int i = 0; i < 5; i++)
        {
            using var curl = new SKPathBuilder();
            float x = rng.Range(-0.22f, 0.18f), y = rng.Range(0.3f, 0.46f);
            curl.AddArc(new SKRect(x - 0.04f, y - 0.04f, x + 0.04f, y + 0.04f), 200, 220);
            g.Stroke(curl, Col.A(Col.Ink(wool), 0.35f), 0.012f);
        }
        using var head = Shapes.Ellipse(0.36f, 0.42f, 0.1f, 0.13f);
        g.Body(head, leg, 0.2f, 0.2f);
        // The head, ear and legs share one dark colour. The tuft of wool comes last, so it sits on
        // top of the head.
        using var ear = Shapes.Leaf(0.3f, 0.48f, 0.1f, 0.035f, MathF.PI * 0.85f);
        g.Body(ear, leg, outline: 0.01f);
        using var eye = Shapes.Circle(0.4f, 0.46f, 0.018f);
        g.Fill(eye, SKColors.White);
        using var tuft = Shapes.Circle(0.33f, 0.54f, 0.06f);
        g.Body(tuft, wool, outline: 0.012f);
    }

    public static void Chicken(Gfx g, SKColor main)
    {
        g.GroundShadow(0, 0.01f, 0.22f, 0.04f, 0.3f);
        var leg = Col.Hex("#E8A23A");
        g.Line2(-0.04f, 0, -0.03f, 0.14f, leg, 0.02f);
        g.Line2(0.06f, 0, 0.05f, 0.14f, leg, 0.02f);
        // The tail is painted before the body, which covers its root, and the wing after
        // everything else, so it lies on the near side.
        using var tail = Shapes.Poly(-0.16f, 0.22f, -0.34f, 0.5f, -0.24f, 0.48f, -0.3f, 0.4f, -0.12f, 0.3f);
        g.Body(tail, Col.Dark(main, 0.2f));
        using var body = Shapes.Ellipse(0, 0.26f, 0.2f, 0.14f);
        g.Body(body, main);
        using var head = Shapes.Circle(0.15f, 0.42f, 0.08f);
        g.Body(head, main);
        using var comb = Shapes.Poly(0.1f, 0.48f, 0.13f, 0.56f, 0.16f, 0.5f, 0.19f, 0.56f, 0.21f, 0.46f);
        g.Body(comb, Col.Hex("#D8322E"), outline: 0.01f);
        using var beak = Shapes.Poly(0.22f, 0.44f, 0.3f, 0.41f, 0.22f, 0.38f);
        g.Body(beak, leg, outline: 0.01f);
        using var eye = Shapes.Circle(0.17f, 0.44f, 0.015f);
        g.Fill(eye, new SKColor(20, 20, 20));
        using var wing = Shapes.Ellipse(-0.02f, 0.26f, 0.11f, 0.07f);
        g.Body(wing, Col.Dark(main, 0.1f), outline: 0.012f);
    }

    /// <summary>Cat sitting on y = 0, facing right, tail curling left.</summary>
    public static void Cat(Gfx g, SKColor fur)
    {
        g.GroundShadow(0, 0.01f, 0.26f, 0.045f, 0.3f);
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.12f, 0.05f);
        tail.CubicTo(-0.4f, 0.02f, -0.42f, 0.3f, -0.3f, 0.36f);
        g.Stroke(tail, Col.Ink(fur), 0.075f);
        g.Stroke(tail, fur, 0.05f);
        using var body = new SKPathBuilder();
        // The body is a dome standing on the ground with its top at 0.44. The head, centred at
        // 0.5, overlaps it and so needs no neck, and the tail drawn earlier disappears behind it.
        body.MoveTo(-0.18f, 0);
        body.CubicTo(-0.24f, 0.22f, -0.1f, 0.42f, 0.02f, 0.44f);
        body.CubicTo(0.14f, 0.42f, 0.2f, 0.22f, 0.16f, 0);
        body.Close();
        g.Body(body, fur);
        using var head = Shapes.Ellipse(0.06f, 0.5f, 0.13f, 0.11f);
        g.Body(head, fur);
        foreach (float x in new[] { -0.03f, 0.13f })
        {
            using var ear = Shapes.Poly(x - 0.05f, 0.56f, x + 0.05f, 0.57f, x + 0.01f, 0.68f);
            g.Body(ear, fur, outline: 0.014f);
        }
        using var e1 = Shapes.Ellipse(0.03f, 0.51f, 0.018f, 0.025f);
        g.Fill(e1, Col.Hex("#2C3A1E"));
        using var e2 = Shapes.Ellipse(0.11f, 0.51f, 0.018f, 0.025f);
        g.Fill(e2, Col.Hex("#2C3A1E"));
        using var nose = Shapes.Poly(0.06f, 0.47f, 0.085f, 0.485f, 0.035f, 0.485f);
        g.Fill(nose, Col.Hex("#E28A8A"));
        g.Line2(0.14f, 0.47f, 0.24f, 0.49f, Col.A(Col.Ink(fur), 0.6f), 0.008f);
        g.Line2(0.14f, 0.46f, 0.24f, 0.45f, Col.A(Col.Ink(fur), 0.6f), 0.008f);
        // The pale chest patch reaches from 0.12 to 0.36. It stays below the head, whose lower
        // edge is at 0.39, so it can be painted last without marking the face.
        using var chest = Shapes.Ellipse(0.04f, 0.24f, 0.07f, 0.12f);
        g.Fill(chest, Col.A(Col.Light(fur, 0.6f), 0.7f));
    }

    public static void Dog(Gfx g, SKColor fur)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.05f, 0.3f);
        var dark = Col.Dark(fur, 0.3f);
        foreach (float x in new[] { -0.22f, -0.12f, 0.14f, 0.24f })
        {
            using var l = Shapes.RRect(x - 0.035f, 0, 0.07f, 0.24f, 0.03f);
            // The sign of x picks the colour: the hind pair is dark and the front pair has the
            // colour of the coat.
            g.Body(l, x < 0 ? dark : fur);
        }
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.25f, 0.32f);
        tail.QuadTo(-0.4f, 0.42f, -0.36f, 0.56f);
        g.Stroke(tail, Col.Ink(fur), 0.06f);
        g.Stroke(tail, fur, 0.04f);
        using var body = Shapes.RRect(-0.3f, 0.18f, 0.58f, 0.22f, 0.11f);
        g.Body(body, fur);
        using var head = Shapes.Ellipse(0.3f, 0.46f, 0.13f, 0.12f);
        g.Body(head, fur);
        using var snout = Shapes.RRect(0.34f, 0.37f, 0.14f, 0.1f, 0.05f);
        g.Body(snout, Col.Light(fur, 0.3f), outline: 0.012f);
        using var nose = Shapes.Circle(0.47f, 0.44f, 0.025f);
        g.Fill(nose, new SKColor(25, 20, 20));
        using var ear = Shapes.Leaf(0.24f, 0.55f, 0.16f, 0.05f, -MathF.PI * 0.6f);
        g.Body(ear, dark, outline: 0.012f);
        using var eye = Shapes.Circle(0.33f, 0.5f, 0.018f);
        g.Fill(eye, new SKColor(25, 20, 20));
        using var collar = Shapes.RRect(0.16f, 0.35f, 0.06f, 0.14f, 0.02f);
        g.Fill(collar, Col.Hex("#D8322E"));
    }

    public static void Duck(Gfx g, SKColor main)
    {
        // Floating: origin at the waterline.
        using var ripple = Shapes.Ellipse(0, 0, 0.34f, 0.05f);
        g.Stroke(ripple, Col.A(SKColors.White, 0.5f), 0.015f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.28f, 0.16f);
        // The hull dips 0.02 below the waterline, over the ripple drawn before it, so the duck
        // seems to sit in the water and not on it.
        body.QuadTo(-0.3f, -0.02f, 0, -0.02f);
        body.QuadTo(0.24f, -0.02f, 0.24f, 0.12f);
        body.QuadTo(0, 0.22f, -0.28f, 0.16f);
        body.Close();
        g.Body(body, main);
        using var neck = Shapes.RRect(0.12f, 0.1f, 0.1f, 0.2f, 0.05f);
        g.Body(neck, main, outline: 0.014f);
        using var head = Shapes.Circle(0.19f, 0.32f, 0.09f);
        // The head is green whatever the main colour, which only affects the body, neck and wing.
        g.Body(head, Col.Hex("#2E7D4F"));
        using var beak = Shapes.Poly(0.26f, 0.33f, 0.38f, 0.3f, 0.26f, 0.27f);
        g.Body(beak, Col.Hex("#F2A73B"), outline: 0.01f);
        using var eye = Shapes.Circle(0.21f, 0.34f, 0.016f);
        g.Fill(eye, new SKColor(20, 20, 20));
        using var wing = Shapes.Leaf(0.08f, 0.1f, 0.26f, 0.06f, MathF.PI * 0.95f);
        g.Body(wing, Col.Dark(main, 0.15f), outline: 0.012f);
    }

    /// <summary>A person standing on y = 0, facing a little right; holds a basket in the right hand when basket is set.</summary>
    public static void Person(Gfx g, SKColor shirt, SKColor trousers, SKColor skin, SKColor hair, bool dress, bool hat, SKColor? basket)
    {
        g.GroundShadow(0, 0.01f, 0.24f, 0.05f, 0.3f);
        var shoe = Col.Hex("#3A2A22");
        // The trousers colour is used only without a dress. The tops of the legs, at 0.54 or 0.35,
        // reach past the lower edge of the torso, at 0.5 or 0.3, so that the torso painted next
        // hides where they end.
        if (!dress)
        {
            using var l1 = Shapes.RRect(-0.11f, 0.04f, 0.09f, 0.5f, 0.03f);
            g.Body(l1, trousers);
            using var l2 = Shapes.RRect(0.02f, 0.04f, 0.09f, 0.5f, 0.03f);
            g.Body(l2, trousers);
        }
        else
        {
            g.Line2(-0.06f, 0.04f, -0.06f, 0.35f, skin, 0.06f);
            g.Line2(0.06f, 0.04f, 0.06f, 0.35f, skin, 0.06f);
        }
        using var s1 = Shapes.RRect(-0.14f, 0, 0.13f, 0.06f, 0.03f);
        g.Fill(s1, shoe);
        using var s2 = Shapes.RRect(0.02f, 0, 0.14f, 0.06f, 0.03f);
        g.Fill(s2, shoe);
        using var torso = dress
            ? Shapes.Poly(-0.13f, 0.92f, 0.13f, 0.92f, 0.24f, 0.3f, -0.24f, 0.3f)
            : Shapes.Poly(-0.15f, 0.92f, 0.15f, 0.92f, 0.14f, 0.5f, -0.14f, 0.5f);
        g.Body(torso, shirt);
        // Arms: the left hangs, the right bends to hold.
        using var armL = Shapes.Line(-0.15f, 0.88f, -0.2f, 0.66f, -0.19f, 0.52f);
        g.Stroke(armL, Col.Ink(shirt), 0.085f);
        g.Stroke(armL, shirt, 0.06f);
        // The arm ends at (0.32, 0.66), and the hand and basket are placed round that point, so
        // they have to move with it.
        using var armR = Shapes.Line(0.15f, 0.88f, 0.24f, 0.7f, 0.32f, 0.66f);
        g.Stroke(armR, Col.Ink(shirt), 0.085f);
        g.Stroke(armR, shirt, 0.06f);
        using var hand = Shapes.Circle(0.33f, 0.66f, 0.04f);
        g.Body(hand, skin, outline: 0.01f);
        // Null means no basket; the arm stays bent and the hand empty. The fruit is painted after
        // the bowl and overlaps its rim.
        if (basket is { } b)
        {
            using var handle = new SKPathBuilder();
            handle.AddArc(new SKRect(0.24f, 0.5f, 0.44f, 0.8f), 0, 180);
            g.Stroke(handle, Col.Dark(b, 0.3f), 0.02f);
            using var bowl = Shapes.Poly(0.2f, 0.6f, 0.48f, 0.6f, 0.43f, 0.45f, 0.25f, 0.45f);
            g.Body(bowl, b);
            using var fruit = Shapes.Circle(0.3f, 0.63f, 0.04f);
            g.Sphere(fruit, Col.Hex("#D83A2E"), 0.01f);
            using var fruit2 = Shapes.Circle(0.38f, 0.63f, 0.04f);
            g.Sphere(fruit2, Col.Hex("#F2B53A"), 0.01f);
        }
        using var neck = Shapes.Rect(-0.035f, 0.9f, 0.07f, 0.06f);
        g.Fill(neck, skin);
        using var head = Shapes.Ellipse(0.01f, 1.07f, 0.12f, 0.135f);
        g.Body(head, skin, 0.2f, 0.12f);
        using var hairPath = new SKPathBuilder();
        hairPath.MoveTo(-0.13f, 1.06f);
        hairPath.CubicTo(-0.14f, 1.28f, 0.16f, 1.28f, 0.14f, 1.1f);
        hairPath.QuadTo(0.02f, 1.16f, -0.13f, 1.06f);
        hairPath.Close();
        g.Body(hairPath, hair, outline: 0.012f);
        using var eye = Shapes.Circle(0.06f, 1.07f, 0.016f);
        g.Fill(eye, new SKColor(30, 25, 30));
        using var eye2 = Shapes.Circle(-0.02f, 1.07f, 0.016f);
        g.Fill(eye2, new SKColor(30, 25, 30));
        using var smile = new SKPathBuilder();
        // With y up, the sweep from 200 to 340 degrees runs along the lower side of the box, so
        // the mouth's corners turn up.
        smile.AddArc(new SKRect(-0.02f, 0.98f, 0.08f, 1.04f), 200, 140);
        g.Stroke(smile, Col.Hex("#9A4A3A"), 0.012f);
        if (hat)
        {
            // The hat is painted over the hair rather than replacing it, so hair still shows below
            // the brim.
            using var brim = Shapes.Ellipse(0.01f, 1.2f, 0.2f, 0.04f);
            g.Body(brim, Col.Hex("#C9A45C"));
            using var crown = Shapes.RRect(-0.1f, 1.2f, 0.22f, 0.13f, 0.05f);
            g.Body(crown, Col.Hex("#C9A45C"));
            using var band = Shapes.Rect(-0.1f, 1.21f, 0.22f, 0.035f);
            g.Fill(band, Col.Hex("#B03A3A"));
        }
    }

    public static void Butterfly(Gfx g, SKColor main)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying by side mirrors the wings. The upper ones touch at x = 0 and the lower
            // ones stop 0.01 short of it; the body, 0.025 to either side, is painted afterwards
            // and covers the join.
            using var upper = Shapes.Ellipse(side * 0.13f, 0.07f, 0.13f, 0.1f);
            g.Body(upper, main, 0.3f, 0.15f, 0.012f);
            using var lower = Shapes.Ellipse(side * 0.1f, -0.08f, 0.09f, 0.08f);
            g.Body(lower, Col.Hue(main, 25), 0.3f, 0.15f, 0.012f);
            using var spot = Shapes.Circle(side * 0.15f, 0.08f, 0.035f);
            g.Fill(spot, Col.A(SKColors.White, 0.8f));
        }
        using var body = Shapes.Ellipse(0, 0, 0.025f, 0.13f);
        g.Fill(body, Col.Hex("#2B2320"));
        g.Line2(0, 0.12f, -0.06f, 0.22f, Col.Hex("#2B2320"), 0.01f);
        g.Line2(0, 0.12f, 0.07f, 0.21f, Col.Hex("#2B2320"), 0.01f);
    }

    public static void Pond(Gfx g, float rx, float ry, SKColor water, SKColor sky, Rng rng)
    {
        // The bank is 0.18 wider and 0.1 higher than the water at each side. The two outlines
        // wobble separately, as each uses its own random numbers, so the visible strip varies in
        // width.
        using var shore = Shapes.Blob(0, 0, rx + 0.18f, ry + 0.1f, 12, 0.05f, rng);
        g.Body(shore, Col.Hex("#9C8A62"), 0.1f, 0.2f, 0.02f);
        using var pool = Shapes.Blob(0, 0.02f, rx, ry, 12, 0.05f, rng);
        // Starts at ry, the far side, and ends at -ry, the near one, where the water is mixed half
        // and half with the sky colour and lightened.
        g.Vertical(pool, ry, -ry, [Col.Dark(water, 0.35f), water, Col.Light(Col.Mix(water, sky, 0.5f), 0.2f)], [0, 0.5f, 1]);
        g.Clipped(pool, () =>
        {
            // Darker near the far bank, a reflected sky band and ripples.
            using var band = Shapes.Ellipse(-rx * 0.1f, -ry * 0.2f, rx * 0.7f, ry * 0.22f);
            g.Blurred(band, Col.A(Col.Light(sky, 0.4f), 0.45f), 0.12f);
            for (int i = 0; i < 7; i++)
            {
                float x = rng.Range(-rx * 0.7f, rx * 0.7f), y = rng.Range(-ry * 0.6f, ry * 0.5f);
                using var r = new SKPathBuilder();
                r.AddArc(new SKRect(x - 0.3f, y - 0.04f, x + 0.3f, y + 0.04f), 200, 140);
                g.Stroke(r, Col.A(SKColors.White, 0.45f), 0.014f);
            }
            using var bank = new SKPath(pool);
            g.Shadow(bank, 0, -0.12f, 0.1f, 0.35f);
        });
        // The reflections and the shadow have been painted up to the clip edge, so the water's
        // outline is drawn last, over them.
        g.Stroke(pool, Col.Dark(water, 0.5f), 0.02f);
    }

    public static void Reeds(Gfx g, int count, float spread, Rng rng)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the stalks on the origin. With 5 stalks and a spread of 1 they stand at
            // -0.4, -0.2, 0, 0.2 and 0.4, with up to 0.03 of jitter. A count of 0 draws nothing.
            float x = (i - (count - 1) / 2f) * spread / count + rng.Range(-0.03f, 0.03f);
            float h = rng.Range(0.5f, 0.85f);
            float lean = rng.Range(-0.08f, 0.08f);
            using var stalk = new SKPathBuilder();
            stalk.MoveTo(x, 0);
            stalk.QuadTo(x, h * 0.6f, x + lean, h);
            g.Stroke(stalk, Col.Hex("#4C7A2E"), 0.02f);
            if (i % 2 == 0)
            {
                // The head hangs on the leaning tip, not on the foot of the stalk, and ends 0.02
                // below it, so a little of the stalk shows above.
                using var head = Shapes.RRect(x + lean - 0.03f, h - 0.2f, 0.06f, 0.18f, 0.03f);
                g.Body(head, Col.Hex("#7A4B2A"), outline: 0.01f);
            }
            else
            {
                // PI / 2 is straight up. Three times the lean, at most 0.24 radians, tilts the
                // leaf to one side, so it differs from its stalk without a further random draw.
                using var blade = Shapes.Leaf(x, 0, h * 0.9f, 0.025f, MathF.PI / 2 + lean * 3);
                g.Fill(blade, Col.Hex("#5E9438"));
            }
        }
    }

    public static void LilyPad(Gfx g, SKColor flower, bool withFlower)
    {
        using var pad = new SKPathBuilder();
        // The sweep covers 320 degrees starting at 20, and the line to the centre turns the
        // missing 40 degrees on the right into the notch of the pad.
        pad.AddArc(new SKRect(-0.28f, -0.09f, 0.28f, 0.09f), 20, 320);
        pad.LineTo(0, 0);
        pad.Close();
        g.Body(pad, Col.Hex("#4E9A46"), 0.25f, 0.2f, 0.016f);
        if (!withFlower) return;
        for (int i = 0; i < 7; i++)
        {
            // Fans seven petals out from 21.6 to 158.4 degrees in steps of 22.8, the middle one
            // upright. The centre is painted last, over their roots.
            float a = MathF.PI * (0.12f + i * 0.76f / 6);
            using var petal = Shapes.Leaf(0, 0.04f, 0.2f, 0.05f, a);
            g.Body(petal, flower, 0.3f, 0.1f, 0.01f);
        }
        using var core = Shapes.Circle(0, 0.08f, 0.04f);
        g.Sphere(core, Col.Hex("#F5CF3A"), 0.008f);
    }
}
