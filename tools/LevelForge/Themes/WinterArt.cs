/*
 * Paints the fixed scenery of a winter village on a Gfx canvas, from firs, snowmen and huts to the
 * moon, the falling snow and the ground itself. The methods are static and keep nothing between
 * calls; what they share is a set of read-only colours and SnowCap, through which the heaps of
 * snow on trees, roofs and the lantern are drawn. Painting order is the depth order: a shape
 * covers what was drawn before it, so moving a statement changes what is hidden. Standing things
 * rest on y = 0, the moon and pond are centred on the origin, while stars, flakes and snow marks
 * are scattered in scene coordinates. Scattered details take their numbers from an Rng in
 * sequence, so an added or removed draw shifts the ones after it.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The winter village's scenery and things: snowy trees, snowmen, the frozen pond, the moon and stars. Drawn around the bottom centre, y up.</summary>
public static class WinterArt
{
    /// <summary>
    /// SnowShade is mixed in by SnowCap, Snowman and Igloo whatever snow colour the caller passes,
    /// so a tinted snow still falls off towards this blue. Ice is the base of FrozenPond before the
    /// sky is mixed in.
    /// </summary>
    public static readonly SKColor Snow = Col.Hex("#F7FAFF"), SnowShade = Col.Hex("#C6D6EC"), Ice = Col.Hex("#BFDDF0");

    /// <summary>A lump of snow lying on something: a soft white shape with a blue shadow underneath.</summary>
    public static void SnowCap(Gfx g, SKPath cap, SKColor snow)
    {
        // The shadow goes down first so that the cap covers all but the strip showing 0.03 below
        // it.
        g.Shadow(cap, 0, -0.03f, 0.03f, 0.25f, Col.Hex("#5A6E9A"));
        // SKRect calls the smaller y Top and the larger y Bottom. With y pointing up, Bottom is
        // therefore the highest point of the cap, and the gradient runs from clean snow there to
        // the shaded mix at the lower edge.
        var b = cap.TightBounds;
        g.Vertical(cap, b.Bottom, b.Top, snow, Col.Mix(snow, SnowShade, 0.6f));
        g.Stroke(cap, Col.A(Col.Dark(SnowShade, 0.2f), 0.7f), 0.012f);
    }

    // ---- trees --------------------------------------------------------------------------------

    /// <summary>A fir in snow: dark tiers, each with snow heaped along its top edge.</summary>
    public static void SnowyPine(Gfx g, SKColor needles, float height, SKColor snow, Rng rng)
    {
        // The half width of the lowest tier is half the height, so one number sets the proportions
        // of the tree. The jagged hem and the trunk's width are absolute sizes and do not grow
        // with it.
        float w = height * 0.5f;
        g.GroundShadow(0.08f, 0.02f, w * 0.6f, 0.1f, 0.3f);
        using var trunk = Shapes.Rect(-0.09f, 0, 0.18f, height * 0.22f);
        g.Body(trunk, Col.Hex("#6B4A2F"), 0.1f, 0.25f);
        int tiers = 4;
        for (int t = 0; t < tiers; t++)
        {
            // Tiers start 0.2 of the height apart but are 0.36 tall, so each upper one overlaps
            // the one below. At height 3 they start at 0.42, 1.02, 1.62 and 2.22 with half widths
            // 1.5, 1.17, 0.84 and 0.51. The last peaks at 2.22 + 1.08 = 3.3, a tenth above the
            // nominal height.
            float y0 = height * (0.14f + t * 0.2f);
            float tierW = w * (1 - t * 0.22f);
            float tierH = height * 0.36f;
            var pts = new List<SKPoint> { new(-tierW, y0) };
            // Five points between the two corners make a ragged hem: odd ones are lifted by 0.07,
            // and all are jittered by up to 0.02. That is five draws from rng per tier, twenty for
            // the tree.
            for (int k = 1; k < 6; k++) pts.Add(new SKPoint(-tierW + k * 2 * tierW / 6, y0 + (k % 2 == 0 ? 0 : 0.07f) + rng.Range(-0.02f, 0.02f)));
            pts.Add(new SKPoint(tierW, y0));
            pts.Add(new SKPoint(0, y0 + tierH));
            using var tier = Shapes.Poly(pts);
            // The cast keeps the division from being done in integers, which would give 0 for all
            // four tiers. The mix runs 0, 0.25, 0.5, 0.75, so the top tier is the lightest yet
            // still short of the full needle colour.
            g.Body(tier, Col.Mix(Col.Dark(needles, 0.25f), needles, t / (float)tiers), 0.15f, 0.25f);
            // Snow lies on the upper half of each tier, drooping at the tips.
            using var cap = new SKPathBuilder();
            // The cap goes up one side to just above the tier's peak and down the other, then
            // returns from right to left in scallops.
            cap.MoveTo(-tierW * 0.55f, y0 + tierH * 0.45f);
            cap.LineTo(0, y0 + tierH + 0.02f);
            cap.LineTo(tierW * 0.55f, y0 + tierH * 0.45f);
            for (int k = 4; k >= 0; k--)
            {
                float x = -tierW * 0.55f + k * tierW * 1.1f / 4;
                // The control point sits at 0.3 of the tier's height, below both ends, which makes
                // the snow sag. Ends alternate between 0.45 and 0.53 of the height. The step for k
                // = 4 begins and ends at the same corner and adds a small droop there; k = 0 lands
                // on the starting point, so Close has no gap to bridge.
                cap.QuadTo(x + tierW * 0.14f, y0 + tierH * 0.3f, x, y0 + tierH * (0.45f + (k % 2) * 0.08f));
            }
            cap.Close();
            // SnowCap measures its path's bounds and takes an SKPath, so the builder has to hand
            // over the finished path here.
            using var snowPath = cap.Detach();
            SnowCap(g, snowPath, snow);
        }
    }

    /// <summary>A leafless tree with snow along its branches; they reach further to the right.</summary>
    public static void BareTree(Gfx g, SKColor bark, float height, SKColor snow, Rng rng)
    {
        // The trunk tapers up to 0.6 of the height, the three main limbs start from it further
        // down, and a drift is laid over the foot at the end.
        g.GroundShadow(0.1f, 0.02f, height * 0.3f, 0.09f, 0.3f);
        using var trunk = Shapes.Poly(-0.16f, 0, 0.16f, 0, 0.08f, height * 0.6f, -0.06f, height * 0.6f);
        g.Body(trunk, bark, 0.15f, 0.25f);
        // Draws one limb and then two shorter, thinner ones from its tip until depth reaches 0. A
        // call with depth 3 draws 15 limbs and one with depth 2 draws 7, so the three calls below
        // make 29. One more level roughly doubles a limb's share.
        void Branch(float x, float y, float angle, float length, float width, int depth)
        {
            float x1 = x + MathF.Cos(angle) * length, y1 = y + MathF.Sin(angle) * length;
            g.Line2(x, y, x1, y1, Col.Dark(bark, 0.15f), width);
            // The snow line is a little under half the limb's width and is raised by a share of
            // that width, so it lies along the upper side and thins out together with the wood.
            g.Line2(x + 0.01f, y + width * 0.45f, x1, y1 + width * 0.3f, snow, width * 0.45f);
            if (depth == 0) return;
            // Angles grow anticlockwise, so this child turns left and the next one right. The
            // parent's random turn is drawn before the recursion, and the whole left subtree uses
            // up its numbers before the right turn is picked.
            Branch(x1, y1, angle + rng.Range(0.3f, 0.6f), length * 0.68f, width * 0.65f, depth - 1);
            Branch(x1, y1, angle - rng.Range(0.3f, 0.6f), length * 0.62f, width * 0.65f, depth - 1);
        }
        float top = height * 0.55f;
        // A quarter turn, PI / 2, points straight up and a smaller angle leans right. The right
        // limb is the longest and has one level more than the other two, which gives the tree its
        // lopsided reach.
        Branch(0.02f, top, MathF.PI / 2 - 0.55f, height * 0.3f, 0.09f, 3);
        Branch(0, top, MathF.PI / 2 + 0.5f, height * 0.24f, 0.08f, 2);
        Branch(0.02f, top + 0.1f, MathF.PI / 2 - 0.05f, height * 0.3f, 0.08f, 2);
        using var drift = Shapes.Ellipse(0, 0.03f, 0.32f, 0.07f);
        g.Body(drift, snow, 0.1f, 0.15f, 0.01f);
    }

    /// <summary>The square's big fir, its baubles in the main colour and a star on top. Changed: no garland.</summary>
    public static void FestiveFir(Gfx g, SKColor baubles, bool garland, bool lit, SKColor snow)
    {
        // The height is fixed and both random sequences start from constant seeds, so the tree and
        // its baubles keep their places whichever of garland and lit are set.
        float height = 3.0f;
        SnowyPine(g, Col.Hex("#2F6B4A"), height, snow, new Rng(19));
        if (garland)
        {
            // A golden ribbon winding round the tree.
            for (int k = 0; k < 4; k++)
            {
                // Bands narrow as they climb, following the fir: the lowest has y0 = 0.6 and half
                // = 1.425, the highest 2.31 and 0.435. The right end is 0.27 higher than the left,
                // which makes the ribbon seem to wind.
                float y0 = height * (0.2f + k * 0.19f), half = height * 0.5f * (0.95f - k * 0.22f);
                using var ribbon = new SKPathBuilder();
                ribbon.MoveTo(-half * 0.85f, y0 + 0.05f);
                ribbon.QuadTo(0, y0 - 0.12f, half * 0.85f, y0 + 0.32f);
                // The same curve is stroked twice, wide and dark, then narrower and bright, which
                // leaves an edge of 0.02 on both sides.
                g.Stroke(ribbon, Col.Hex("#A8741A"), 0.11f);
                g.Stroke(ribbon, Col.Hex("#F2C84B"), 0.07f);
            }
        }
        var rng = new Rng(23);
        for (int i = 0; i < 14; i++)
        {
            // The spread shrinks as t rises, to keep baubles within the cone of the tree. For t =
            // 0.08 the bauble hangs at y = 0.63 within 1.17 of the middle; for t = 0.8 it hangs at
            // 2.25 within 0.255.
            float t = rng.Range(0.08f, 0.8f), y = height * (0.15f + t * 0.75f), half = height * 0.5f * (1 - t) * 0.85f;
            float x = rng.Range(-half, half);
            if (lit) g.Glow(x, y, 0.12f, VillageArt.Lamplight[1], 0.5f);
            using var bauble = Shapes.Circle(x, y, 0.075f);
            // Baubles 0, 3, 6, 9 and 12 are gold, the other nine take the caller's colour.
            g.Sphere(bauble, i % 3 == 0 ? Col.Hex("#F2C84B") : baubles, 0.01f);
        }
        // Centred at 3.12 with a reach of 0.22, the star covers the peak of the top tier, which
        // ends at 3.3. A change to the tier sizes in SnowyPine has to be matched here.
        using var star = Shapes.Star(0, height + 0.12f, 0.22f, 0.09f, 5);
        if (lit) g.Glow(0, height + 0.12f, 0.45f, VillageArt.Lamplight[1], 0.6f);
        g.Body(star, Col.Hex("#F7D23E"), 0.3f, 0.2f, 0.014f);
    }

    // ---- snowmen and snow things ----------------------------------------------------------------

    /// <summary>How a snowman is dressed on top: a black top hat, a knitted bobble hat or an upturned bucket.</summary>
    public enum SnowmanHat { TopHat, Bobble, Bucket }

    /// <summary>
    /// A snowman of three balls with a scarf in the main colour; one twig arm raised (on the right), a broom in the other.
    /// </summary>
    public static void Snowman(Gfx g, SKColor scarf, SnowmanHat hat, SKColor snow)
    {
        g.GroundShadow(0, 0.02f, 0.5f, 0.08f, 0.3f);
        var twig = Col.Hex("#5A3B27");
        // Broom on the left, arm up on the right.
        g.Line2(-0.5f, 0.05f, -0.38f, 1.05f, Col.Hex("#8A5A32"), 0.04f);
        using var bristles = Shapes.Poly(-0.56f, -0.02f, -0.42f, -0.04f, -0.46f, 0.3f, -0.52f, 0.3f);
        g.Body(bristles, Col.Hex("#D9B24C"), 0.2f, 0.2f, 0.012f);
        g.Line2(-0.22f, 0.88f, -0.42f, 0.8f, twig, 0.035f);
        g.Line2(0.22f, 0.9f, 0.5f, 1.18f, twig, 0.035f);
        g.Line2(0.43f, 1.11f, 0.52f, 1.08f, twig, 0.025f);
        g.Line2(0.46f, 1.14f, 0.48f, 1.26f, twig, 0.025f);
        // Listed from the bottom up as centre height and radius. Neighbours overlap, for example
        // the lowest ends at 0.80 and the middle one starts at 0.68, and each later ball is
        // painted over the one beneath.
        foreach (var (y, r) in new[] { (0.38f, 0.42f), (0.98f, 0.3f), (1.44f, 0.22f) })
        {
            using var ball = Shapes.Circle(0, y, r);
            // The centre of the gradient is moved up and left by 0.35 of the radius, so the three
            // balls look lit from the same side.
            g.Radial(ball, -r * 0.35f, y + r * 0.35f, r * 1.5f, [Col.Light(snow, 0.5f), snow, Col.Mix(snow, SnowShade, 0.8f)], [0, 0.5f, 1]);
            g.Stroke(ball, Col.A(Col.Dark(SnowShade, 0.25f), 0.8f), 0.016f);
        }
        foreach (float y in new[] { 0.86f, 1.0f, 1.14f })
        {
            using var coal = Shapes.Circle(0.02f, y, 0.035f);
            g.Sphere(coal, Col.Hex("#2A2630"), 0.006f);
        }
        foreach (float x in new[] { -0.07f, 0.08f })
        {
            using var eye = Shapes.Circle(x, 1.5f, 0.03f);
            g.Fill(eye, Col.Hex("#1E1A22"));
        }
        using var carrot = Shapes.Poly(0.02f, 1.46f, 0.3f, 1.4f, 0.02f, 1.38f);
        g.Body(carrot, Col.Hex("#F08A2E"), 0.2f, 0.2f, 0.012f);
        // The scarf round the neck, its end hanging down the front.
        using var wrap = Shapes.RRect(-0.25f, 1.2f, 0.5f, 0.12f, 0.05f);
        g.Body(wrap, scarf, 0.2f, 0.2f, 0.014f);
        using var end = Shapes.Poly(0.06f, 1.24f, 0.2f, 1.24f, 0.22f, 0.94f, 0.1f, 0.94f);
        g.Body(end, scarf, 0.2f, 0.2f, 0.014f);
        g.Line2(0.11f, 0.97f, 0.21f, 0.97f, Col.Light(scarf, 0.6f), 0.03f);
        switch (hat)
        {
            case SnowmanHat.TopHat:
            {
                using var brim = Shapes.RRect(-0.26f, 1.6f, 0.52f, 0.06f, 0.03f);
                g.Body(brim, Col.Hex("#2A2630"), 0.2f, 0.1f, 0.012f);
                // The crown starts at 1.64, inside the brim that ends at 1.66, so no gap shows
                // between them.
                using var crown = Shapes.Rect(-0.17f, 1.64f, 0.34f, 0.34f);
                g.Body(crown, Col.Hex("#2A2630"), 0.25f, 0.1f, 0.012f);
                g.Line2(-0.17f, 1.7f, 0.17f, 1.7f, scarf, 0.05f);
                break;
            }
            case SnowmanHat.Bobble:
            {
                using var knit = new SKPathBuilder();
                knit.MoveTo(-0.24f, 1.58f);
                knit.CubicTo(-0.26f, 1.9f, 0.26f, 1.9f, 0.24f, 1.58f);
                knit.Close();
                g.Body(knit, Col.Light(scarf, 0.1f), 0.25f, 0.2f, 0.014f);
                using var rim = Shapes.RRect(-0.26f, 1.55f, 0.52f, 0.09f, 0.04f);
                g.Body(rim, Col.Light(scarf, 0.55f), 0.2f, 0.2f, 0.012f);
                // The curve of the knit tops out at about 1.82, not at its control height of 1.9.
                // The bobble reaches down to 1.78 and therefore sits on the wool.
                using var bobble = Shapes.Circle(0, 1.86f, 0.08f);
                g.Sphere(bobble, Col.Light(scarf, 0.65f), 0.01f);
                break;
            }
            // Takes Bucket and also any number cast to the enum that has no name, so a snowman
            // does not go bareheaded.
            default:
            {
                using var bucket = Shapes.Poly(-0.2f, 1.58f, 0.2f, 1.58f, 0.15f, 1.88f, -0.15f, 1.88f);
                g.Body(bucket, Col.Hex("#8C98A4"), 0.35f, 0.2f);
                g.Line2(-0.19f, 1.62f, 0.19f, 1.62f, Col.Hex("#5E6A76"), 0.025f);
                break;
            }
        }
    }

    /// <summary>An igloo of snow blocks with its entrance to the right.</summary>
    public static void Igloo(Gfx g, SKColor snow)
    {
        g.GroundShadow(0, 0.02f, 0.8f, 0.1f, 0.3f);
        using var domeBuilder = new SKPathBuilder();
        domeBuilder.MoveTo(-0.75f, 0);
        domeBuilder.CubicTo(-0.75f, 1.0f, 0.75f, 1.0f, 0.75f, 0);
        domeBuilder.Close();
        // One finished path serves for the fill, the clip and the outline, so the three agree
        // exactly.
        using var dome = domeBuilder.Detach();
        g.Radial(dome, -0.25f, 0.6f, 1.1f, [Col.Light(snow, 0.4f), snow, Col.Mix(snow, SnowShade, 0.8f)], [0, 0.5f, 1]);
        // The courses are ruled straight across and cut to the dome by the clip. Five rows of 0.16
        // reach 0.8, enough for the dome's real top at 0.75. Odd rows start 0.14 further right,
        // half a block, so the upright joints are staggered.
        g.Clipped(dome, () =>
        {
            for (int row = 0; row < 5; row++)
            {
                float y = row * 0.16f;
                g.Line2(-1, y, 1, y, Col.A(SnowShade, 0.9f), 0.014f);
                for (float x = -0.75f + (row % 2) * 0.14f; x < 0.75f; x += 0.28f) g.Line2(x, y, x, y + 0.16f, Col.A(SnowShade, 0.9f), 0.012f);
            }
        });
        g.Stroke(dome, Col.Dark(SnowShade, 0.2f), 0.016f);
        // The tunnel is painted after the dome and its outline, covering both where it juts out
        // from x = 0.35 to 0.92. The dark opening sits at its far right end.
        using var tunnel = new SKPathBuilder();
        tunnel.MoveTo(0.35f, 0);
        tunnel.LineTo(0.35f, 0.28f);
        tunnel.QuadTo(0.6f, 0.46f, 0.92f, 0.28f);
        tunnel.LineTo(0.92f, 0);
        tunnel.Close();
        g.Body(tunnel, snow, 0.2f, 0.15f, 0.014f);
        using var hole = new SKPathBuilder();
        hole.MoveTo(0.74f, 0);
        hole.QuadTo(0.74f, 0.26f, 0.86f, 0.24f);
        hole.LineTo(0.9f, 0);
        hole.Close();
        g.Fill(hole, Col.Hex("#3A4A6A"));
    }

    /// <summary>Split logs stacked under a small roof, the roof in the main colour.</summary>
    public static void WoodPile(Gfx g, SKColor roof, SKColor snow)
    {
        g.GroundShadow(0, 0.02f, 0.7f, 0.08f, 0.3f);
        var wood = Col.Hex("#8A5A32");
        foreach (float x in new[] { -0.62f, 0.62f }) g.Line2(x, 0, x, 0.95f, Col.Dark(wood, 0.2f), 0.06f);
        // Rows hold 6, 6, 6 and 5 logs. Odd rows are shifted by 0.1, half the spacing, so that
        // logs lie over the gaps below; with one log fewer the top row runs evenly from -0.4 to
        // 0.4.
        for (int row = 0; row < 4; row++)
            for (int i = 0; i < 6 - (row == 3 ? 1 : 0); i++)
            {
                float x = -0.5f + i * 0.2f + (row % 2) * 0.1f, y = 0.1f + row * 0.19f;
                using var log = Shapes.Circle(x, y, 0.095f);
                g.Body(log, Col.Hex("#D9B07A"), 0.15f, 0.25f, 0.014f);
                using var ring = Shapes.Circle(x, y, 0.045f);
                g.Stroke(ring, Col.Hex("#A8743A"), 0.012f);
            }
        using var top = Shapes.Poly(-0.8f, 0.92f, 0.8f, 0.92f, 0.65f, 1.12f, -0.65f, 1.12f);
        g.Body(top, roof, 0.2f, 0.2f);
        using var cap = Shapes.RRect(-0.7f, 1.08f, 1.4f, 0.12f, 0.06f);
        SnowCap(g, cap, snow);
    }

    /// <summary>A bird feeder on a post: a little house with a roof in the main colour and a bird at its tray.</summary>
    public static void BirdFeeder(Gfx g, SKColor roof, SKColor snow)
    {
        g.GroundShadow(0, 0.01f, 0.16f, 0.04f, 0.3f);
        g.Line2(0, 0, 0, 1.0f, Col.Hex("#6B4A2F"), 0.06f);
        using var tray = Shapes.Rect(-0.3f, 1.0f, 0.6f, 0.06f);
        g.Body(tray, Col.Hex("#9A6A3E"), 0.1f, 0.2f, 0.012f);
        using var box = Shapes.Rect(-0.2f, 1.06f, 0.4f, 0.3f);
        g.Body(box, Col.Hex("#C49A6A"), 0.15f, 0.2f, 0.014f);
        using var hole = Shapes.Circle(0, 1.22f, 0.06f);
        g.Fill(hole, Col.Hex("#3A2618"));
        // The eaves at 1.34 dip just under the top of the box at 1.36 and cover that edge. The
        // snow above is a chevron: its inner corner at 1.52 lies below its peak at 1.62, so the
        // roof colour shows beneath.
        using var top = Shapes.Poly(-0.32f, 1.34f, 0.32f, 1.34f, 0, 1.58f);
        g.Body(top, roof, 0.2f, 0.2f);
        using var cap = Shapes.Poly(-0.3f, 1.4f, 0, 1.62f, 0.3f, 1.4f, 0, 1.52f);
        SnowCap(g, cap, snow);
        // A robin on the tray's edge.
        using var bird = Shapes.Ellipse(0.22f, 1.14f, 0.08f, 0.065f);
        g.Body(bird, Col.Hex("#7A5A44"), 0.2f, 0.2f, 0.01f);
        using var breast = Shapes.Ellipse(0.26f, 1.12f, 0.04f, 0.045f);
        g.Fill(breast, Col.Hex("#E0522E"));
    }

    /// <summary>A holly bush heaped with snow, red berries among its dark leaves.</summary>
    public static void HollyBush(Gfx g, SKColor leaves, float width, SKColor snow, Rng rng)
    {
        // The width also sets the height of the bush. Berries are picked between 0.1 and 0.42 of
        // the width, so the width must stay above about 0.24 for that range to run upwards.
        g.GroundShadow(0, 0.02f, width * 0.55f, 0.08f, 0.28f);
        for (int i = 0; i < 4; i++)
        {
            float x = (i - 1.5f) * width * 0.22f, r = width * rng.Range(0.26f, 0.32f);
            using var lobe = Shapes.Blob(x, r * 0.85f, r, r * 0.8f, 9, 0.18f, rng);
            // Dividing by 3f takes the mix from 0 to exactly 1 over the four lobes, so the
            // rightmost, painted last, has the full leaf colour.
            g.Body(lobe, Col.Mix(Col.Dark(leaves, 0.2f), leaves, i / 3f), 0.2f, 0.25f, 0.016f);
        }
        using var cap = Shapes.Blob(0, width * 0.5f, width * 0.42f, width * 0.12f, 9, 0.15f, rng);
        SnowCap(g, cap, snow);
        // Berries follow the snow cap, so those that fall on it stay visible.
        for (int i = 0; i < 9; i++)
        {
            float x = rng.Range(-width * 0.4f, width * 0.4f), y = rng.Range(0.1f, width * 0.42f);
            using var berry = Shapes.Circle(x, y, 0.05f);
            g.Sphere(berry, Col.Hex("#D8242E"), 0.01f);
        }
    }

    /// <summary>A square lantern standing in the snow, its frame in the main colour, a candle inside (glowing when lit).</summary>
    public static void Lantern(Gfx g, SKColor frame, bool lit, SKColor snow)
    {
        g.GroundShadow(0, 0.01f, 0.22f, 0.04f, 0.3f);
        if (lit) g.Glow(0, 0.3f, 0.45f, VillageArt.Lamplight[1], 0.55f);
        using var glass = Shapes.Rect(-0.14f, 0.06f, 0.28f, 0.42f);
        // The glass fades from its top at 0.48 to its foot at 0.06. The flame further down is
        // drawn in both states; lit changes the halo and these two colours.
        if (lit) g.Vertical(glass, 0.48f, 0.06f, VillageArt.Lamplight[0], VillageArt.Lamplight[1]);
        else g.Vertical(glass, 0.48f, 0.06f, Col.Hex("#DCEBF5"), Col.Hex("#8AA8C2"));
        using var candle = Shapes.Rect(-0.045f, 0.08f, 0.09f, 0.2f);
        g.Body(candle, Col.Hex("#F6EEDC"), 0.1f, 0.15f, 0.01f);
        using var flame = Shapes.Ellipse(0, 0.33f, 0.03f, 0.05f);
        g.Fill(flame, Col.Hex("#FFB43A"));
        // The outline reuses the glass path after the candle and flame are in place, which puts
        // the bars in front of them.
        g.Stroke(glass, frame, 0.05f);
        g.Line2(0, 0.06f, 0, 0.48f, Col.A(frame, 0.6f), 0.02f);
        using var foot = Shapes.Rect(-0.18f, 0, 0.36f, 0.07f);
        g.Body(foot, frame, 0.2f, 0.2f, 0.01f);
        using var roof = Shapes.Poly(-0.2f, 0.48f, 0.2f, 0.48f, 0, 0.66f);
        g.Body(roof, frame, 0.25f, 0.2f);
        using var ring = Shapes.Arc(0, 0.7f, 0.06f, 0.06f, 200, 140);
        g.Stroke(ring, frame, 0.025f);
        using var cap = Shapes.Poly(-0.2f, 0.5f, 0, 0.68f, 0.2f, 0.5f, 0, 0.6f);
        SnowCap(g, cap, snow);
    }

    /// <summary>Three wrapped presents, the big one in the main colour.</summary>
    public static void Presents(Gfx g, SKColor paper)
    {
        g.GroundShadow(0, 0.01f, 0.45f, 0.05f, 0.3f);
        // x is the middle of the box and its base stands on y = 0. Boxes painted later lie in
        // front, so the big present comes first.
        void Box(float x, float w, float h, SKColor colour, SKColor ribbon)
        {
            using var box = Shapes.Rect(x - w / 2, 0, w, h);
            g.Body(box, colour, 0.2f, 0.2f);
            g.Line2(x, 0, x, h, ribbon, 0.045f);
            g.Line2(x - w / 2, h * 0.5f, x + w / 2, h * 0.5f, ribbon, 0.045f);
            // The outline passes through the point (x, h) twice, which pinches it into two
            // triangles meeting at the knot.
            using var bow = Shapes.Poly(x - 0.08f, h + 0.06f, x, h, x + 0.08f, h + 0.06f, x + 0.08f, h - 0.02f, x, h, x - 0.08f, h - 0.02f);
            g.Body(bow, ribbon, 0.2f, 0.2f, 0.01f);
        }
        Box(-0.05f, 0.48f, 0.42f, paper, Col.Hex("#F2C84B"));
        Box(0.32f, 0.28f, 0.24f, Col.Hex("#3E8A5A"), Col.Hex("#F4EFE4"));
        Box(-0.38f, 0.22f, 0.2f, Col.Hex("#F4EFE4"), Col.Hex("#D23A3A"));
    }

    // ---- sky and ground ------------------------------------------------------------------------

    public static void Moon(Gfx g, float r, SKColor light)
    {
        g.Glow(0, 0, r * 4.5f, Col.Mix(light, Col.Hex("#8AA0E0"), 0.4f), 0.35f);
        using var disc = Shapes.Circle(0, 0, r);
        g.Radial(disc, -r * 0.3f, r * 0.3f, r * 1.2f, [Col.Light(light, 0.6f), light, Col.Dark(light, 0.1f)], [0, 0.6f, 1]);
        // The triples are fractions of the radius, with y doubled and the size raised by half on
        // use. For r = 1 the lowest crater sits at y = -0.6 with radius 0.105, well inside the
        // disc, so no clip is needed.
        foreach (var (x, y, s) in new[] { (-0.2f, 0.15f, 0.12f), (0.22f, -0.1f, 0.09f), (0.02f, -0.3f, 0.07f) })
        {
            using var crater = Shapes.Circle(x * r, y * r * 2, s * r * 1.5f);
            g.Fill(crater, Col.A(Col.Dark(light, 0.25f), 0.3f));
        }
    }

    /// <summary>Stars over the sky above the given height, brighter ones with a glint.</summary>
    public static void Stars(Gfx g, float above, float brightness, Rng rng)
    {
        // The count does not depend on the height of the sky, so a higher lower bound packs the
        // stars more densely. That bound has to stay under 6.2.
        for (int i = 0; i < 110; i++)
        {
            float x = rng.Range(-10.5f, 10.5f), y = rng.Range(above, 6.2f);
            float r = rng.Range(0.012f, 0.035f);
            using var star = Shapes.Circle(x, y, r);
            g.Fill(star, Col.A(Col.Hex("#FFF8E0"), brightness * rng.Range(0.5f, 1f)));
            // The glow draws nothing from rng, so tuning this threshold leaves the positions of
            // the stars alone.
            if (r > 0.03f) g.Glow(x, y, r * 5, Col.Hex("#FFF8E0"), brightness * 0.4f);
        }
    }

    /// <summary>Falling flakes over the sky and the far land, behind everything that stands.</summary>
    public static void Snowfall(Gfx g, float bottom, Rng rng, SKColor flake)
    {
        for (int i = 0; i < 220; i++)
        {
            float x = rng.Range(-10.5f, 10.5f), y = rng.Range(bottom, 6.2f);
            using var f = Shapes.Circle(x, y, rng.Range(0.018f, 0.05f));
            g.Fill(f, Col.A(flake, rng.Range(0.45f, 0.9f)));
        }
    }

    /// <summary>Soft shadows and sparkles over the snow below top(x), so it isn't flat; tracks of feet here and there.</summary>
    public static void SnowSurface(Gfx g, Func<float, float> top, Func<float, float, bool> skip, SKColor shade, Rng rng)
    {
        for (int k = 0; k < 14; k++)
        {
            // The upper end is 0.4 below the surface and a dune is at most 0.35 high on its half
            // axis, so at its middle it stays under the snow line. Dunes are not checked against
            // skip, unlike the marks below.
            float x = rng.Range(-10, 10), y = rng.Range(-5.8f, top(x) - 0.4f);
            using var dune = Shapes.Ellipse(x, y, rng.Range(1.2f, 3.2f), rng.Range(0.15f, 0.35f));
            g.Blurred(dune, Col.A(shade, 0.35f), 0.2f);
        }
        for (int k = 0; k < 160; k++)
        {
            float x = rng.Range(-10.2f, 10.2f), y = rng.Range(-6.2f, 2.5f);
            // A rejected spot is dropped and not drawn again, so 160 is an upper limit. The height
            // test comes first, which means skip is asked solely about points on the snow.
            if (y > top(x) - 0.1f || skip(x, y)) continue;
            // Marks are sized by the ground's scale at their height, to agree with the other
            // things placed there.
            float s = VillageGround.ScaleAt(y);
            if (k % 3 == 0)
            {
                using var sparkle = Shapes.Star(x, y, 0.05f * s, 0.012f * s, 4);
                g.Fill(sparkle, Col.A(SKColors.White, 0.9f));
            }
            else
            {
                using var dent = Shapes.Ellipse(x, y, 0.06f * s, 0.025f * s);
                g.Fill(dent, Col.A(shade, 0.55f));
            }
        }
    }

    /// <summary>A frozen pond: pale ice with the sky in it, curved skate marks, a rim of heaped snow.</summary>
    public static void FrozenPond(Gfx g, float rx, float ry, SKColor sky, SKColor snow, Rng rng)
    {
        // The rim is a larger blob under the ice, so what remains visible is a ring about 0.22
        // wide at the sides and 0.12 above and below. Both outlines are jittered separately, which
        // makes the ring uneven.
        using var rim = Shapes.Blob(0, 0, rx + 0.22f, ry + 0.12f, 14, 0.04f, rng);
        g.Body(rim, snow, 0.1f, 0.1f, 0.016f);
        using var ice = Shapes.Blob(0, 0.02f, rx, ry, 14, 0.04f, rng);
        var iceTop = Col.Mix(Ice, sky, 0.35f);
        g.Vertical(ice, ry, -ry, [Col.Dark(iceTop, 0.15f), iceTop, Col.Light(iceTop, 0.35f)], [0, 0.5f, 1]);
        // Marks and cracks may start near the edge and run past it; the clip cuts them at the
        // shore.
        g.Clipped(ice, () =>
        {
            using var glare = Shapes.Ellipse(-rx * 0.25f, ry * 0.1f, rx * 0.5f, ry * 0.2f);
            g.Blurred(glare, Col.A(SKColors.White, 0.45f), 0.12f);
            for (int i = 0; i < 9; i++)
            {
                float x = rng.Range(-rx * 0.7f, rx * 0.7f), y = rng.Range(-ry * 0.6f, ry * 0.6f);
                using var mark = Shapes.Arc(x, y, rng.Range(0.4f, 1.1f), rng.Range(0.08f, 0.2f), rng.Range(180, 260), rng.Range(80, 150));
                g.Stroke(mark, Col.A(SKColors.White, 0.7f), 0.016f);
            }
            for (int i = 0; i < 4; i++)
            {
                float x = rng.Range(-rx * 0.6f, rx * 0.6f), y = rng.Range(-ry * 0.5f, ry * 0.5f);
                // The middle point lies 0.1 to 0.3 to the right and the end 0.3 to 0.5, so a crack
                // does not double back on itself.
                using var crack = Shapes.Line(x, y, x + rng.Range(0.1f, 0.3f), y + rng.Range(-0.08f, 0.08f), x + rng.Range(0.3f, 0.5f), y + rng.Range(-0.1f, 0.1f));
                g.Stroke(crack, Col.A(Col.Dark(iceTop, 0.35f), 0.5f), 0.012f);
            }
            using var bank = new SKPath(ice);
            g.Shadow(bank, 0, -0.1f, 0.08f, 0.25f);
        });
        // Stroked outside the clip, because inside it the outer half of the line would be cut
        // away.
        g.Stroke(ice, Col.A(Col.Dark(iceTop, 0.3f), 0.8f), 0.018f);
    }
}
