/*
 * Paints windows, blinds, shutters, doors and hanging lamps straight onto a Gfx, in local units
 * with y pointing up, so the caller moves the origin to where the thing belongs. Opening builds
 * the outline that Window uses twice, for the glass and, enlarged, for the frame; Window and
 * glazed doors then clip View to their glass. View draws from the Rng while it paints, so the same
 * picture needs an Rng in the same state. Other and Against filter a palette by colour distance
 * and fall back on one colour when none qualifies, while Facing wraps a drawing in a mirror.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// Opening gives only Arched and Round outlines of their own; Cross and Triple share the rectangle
/// and differ in the bars laid over it. A new value would fall into the default branches:
/// rectangular glass, a centred cross of bars, and a sill.
/// </summary>
public enum WindowStyle { Cross, Arched, Triple, Round }

/// <summary>Drawings shared by the indoor themes: windows with the view outside, blinds, side-wall doors, hanging lamps.</summary>
public static class InteriorArt
{
    /// <summary>A window centred on the origin with the view outside at this time of day; frame and sill, no curtains.</summary>
    public static void Window(Gfx g, WindowStyle style, float w, float h, Daylight light, SKColor frame, Rng rng)
    {
        using var pane = Opening(style, w, h);
        // Adding 0.24 to both sizes leaves a frame 0.12 wide all round. An arch keeps its centre,
        // since h / 2 - w / 2 doesn't change when both grow alike, so the band stays even over the
        // top.
        using var recess = Opening(style, w + 0.24f, h + 0.24f);
        g.Shadow(recess, 0.05f, -0.08f, 0.08f, 0.3f);
        g.Body(recess, frame, 0.15f, 0.2f);
        // The frame is filled as a solid shape, so the view must come after it to cover the
        // middle, and the bars after the view.
        g.Clipped(pane, () => View(g, w, h, light, rng));
        g.Stroke(pane, Col.Ink(frame), 0.02f);
        float bar = 0.07f;
        switch (style)
        {
            case WindowStyle.Cross:
                g.Line2(0, -h / 2, 0, h / 2, frame, bar);
                g.Line2(-w / 2, h * 0.1f, w / 2, h * 0.1f, frame, bar);
                break;
            case WindowStyle.Arched:
                // The bars span the full bounding box and can poke out beside the curve, so they
                // are clipped to the glass. The two cross bars sit at -0.22h and 0.06h.
                g.Clipped(pane, () =>
                {
                    g.Line2(0, -h / 2, 0, h / 2, frame, bar);
                    for (int i = 1; i < 3; i++) g.Line2(-w / 2, -h / 2 + i * h * 0.28f, w / 2, -h / 2 + i * h * 0.28f, frame, bar * 0.8f);
                    using var fan = Shapes.Arc(0, h / 2 - w / 2, w * 0.2f, w * 0.2f, 180, 180);
                    g.Stroke(fan, frame, bar * 0.8f);
                });
                break;
            case WindowStyle.Triple:
                // Posts a sixth of the width either side of the centre give three equal lights:
                // with w = 3 they stand at -0.5 and 0.5, leaving panes 1 wide.
                g.Line2(-w / 6, -h / 2, -w / 6, h / 2, frame, bar);
                g.Line2(w / 6, -h / 2, w / 6, h / 2, frame, bar);
                g.Line2(-w / 2, h * 0.2f, w / 2, h * 0.2f, frame, bar * 0.8f);
                break;
            default:
                g.Line2(0, -h / 2, 0, h / 2, frame, bar);
                g.Line2(-w / 2, 0, w / 2, 0, frame, bar);
                break;
        }
        // A round window has no flat bottom edge to carry a sill. Elsewhere the sill runs 0.18
        // past the frame on both sides and covers the lower half of its bottom band.
        if (style != WindowStyle.Round)
        {
            using var sill = Shapes.RRect(-w / 2 - 0.3f, -h / 2 - 0.2f, w + 0.6f, 0.14f, 0.03f);
            g.Shadow(sill, 0, -0.06f, 0.05f, 0.35f);
            g.Body(sill, Col.Light(frame, 0.1f));
        }
    }

    /// <summary>The glass area of a window of the given style.</summary>
    public static SKPath Opening(WindowStyle style, float w, float h)
    {
        switch (style)
        {
            case WindowStyle.Arched:
            {
                using var b = new SKPathBuilder();
                b.MoveTo(-w / 2, -h / 2);
                b.LineTo(w / 2, -h / 2);
                b.LineTo(w / 2, h / 2 - w / 2);
                // With y up, sweeping from 0 to 180 degrees goes from the right side over the top
                // to the left. The oval is w across both ways, so w = 2, h = 3 springs at y = 0.5
                // and peaks at 1.5. Keep h above w / 2, or the spring drops below the bottom edge.
                b.ArcTo(new SKRect(-w / 2, h / 2 - w, w / 2, h / 2), 0, 180, false);
                b.Close();
                return b.Detach();
            }
            case WindowStyle.Round:
                return Shapes.Circle(0, 0, Math.Min(w, h) / 2);
            default:
                return Shapes.Rect(-w / 2, -h / 2, w, h);
        }
    }

    /// <summary>What a window shows: sky, sun or moon, clouds, hills, trees and a neighbour's roof.</summary>
    public static void View(Gfx g, float w, float h, Daylight light, Rng rng)
    {
        // The sky reaches well past the opening, so the caller has to clip. The gradient still
        // spans only the visible height, from h / 2 down to -h / 2.
        using var sky = Shapes.Rect(-w, -h, w * 2, h * 2);
        g.Vertical(sky, h / 2, -h / 2, light.SkyTop, light.SkyBottom);
        if (light.IsNight)
        {
            for (int i = 0; i < 25; i++)
            {
                using var star = Shapes.Circle(rng.Range(-w / 2, w / 2), rng.Range(-h * 0.1f, h / 2), rng.Range(0.008f, 0.02f));
                g.Fill(star, Col.A(SKColors.White, rng.Range(0.5f, 1f)));
            }
            float mx = rng.Range(-w * 0.3f, w * 0.3f), my = h * 0.28f;
            g.Glow(mx, my, 0.6f, Col.Hex("#DDE7FF"), 0.35f);
            using var moon = Shapes.Circle(mx, my, 0.2f);
            g.Fill(moon, light.Sun);
            // A disc in the upper sky colour, shifted up and right, covers part of the moon and
            // leaves a crescent at the lower left. It must follow both glow and moon.
            using var bite = Shapes.Circle(mx + 0.09f, my + 0.05f, 0.17f);
            g.Fill(bite, light.SkyTop);
        }
        else
        {
            // The evening sun sits low at a fixed height and takes no random draw for it, so the
            // draws after this line shift compared with other times of day.
            float sx = rng.Range(-w * 0.3f, w * 0.3f), sy = light.Time == DayTime.Evening ? -h * 0.05f : h * rng.Range(0.15f, 0.3f);
            g.Glow(sx, sy, 0.9f, light.Sun, 0.6f);
            using var sun = Shapes.Circle(sx, sy, 0.2f);
            g.Fill(sun, light.Sun);
            using var cloud = VillageArt.CloudPath(1.0f, 5, rng);
            g.At(rng.Range(-w * 0.3f, w * 0.3f), h * 0.22f, () => g.Fill(cloud, Col.A(Col.Light(light.SkyBottom, 0.6f), 0.9f)));
        }
        using var farHills = VillageArt.Ridge(-h * 0.15f, 0.2f, rng);
        g.Fill(farHills, light.FarHills);
        if (rng.Chance(0.5))
        {
            // A neighbour's house over the hedge.
            float hx = rng.Range(-w * 0.35f, w * 0.35f);
            var wall = light.Grade(Col.Hex("#E8D9C0"));
            // Painted between the two ridges, so the nearer hills can hide the foot of the house.
            using var house = Shapes.Rect(hx - 0.3f, -h * 0.3f, 0.6f, 0.35f);
            g.Fill(house, wall);
            using var roof = Shapes.Poly(hx - 0.38f, -h * 0.3f + 0.35f, hx + 0.38f, -h * 0.3f + 0.35f, hx, -h * 0.3f + 0.62f);
            g.Fill(roof, light.Grade(Col.Hex("#B5432F")));
            using var lit = Shapes.Rect(hx - 0.08f, -h * 0.3f + 0.12f, 0.16f, 0.12f);
            g.Fill(lit, light.IsNight ? Col.Hex("#FFD27A") : Col.Dark(wall, 0.3f));
        }
        using var hills = VillageArt.Ridge(-h * 0.3f, 0.15f, rng);
        g.Fill(hills, light.Hills);
        for (int i = 0; i < 3; i++)
        {
            float tx = rng.Range(-w / 2, w / 2);
            using var tree = Shapes.Ellipse(tx, -h * 0.2f, 0.13f, 0.22f);
            g.Fill(tree, Col.Dark(light.Hills, 0.25f));
        }
        // A slanting reflection across the upper left corner. It lies on the glass, so it goes
        // over everything outside.
        using var sheen = Shapes.Poly(-w / 2, h * 0.1f, -w / 2 + 0.5f, h / 2, -w / 2 + 0.8f, h / 2, -w / 2, -h * 0.2f);
        g.Fill(sheen, Col.A(SKColors.White, 0.12f));
    }

    /// <summary>A roller blind hanging from y = 0; <paramref name="drop"/> is how far down it is pulled (units).</summary>
    public static void Blind(Gfx g, SKColor cloth, float w, float drop, bool striped)
    {
        // Built first but painted last, so the roll covers the top edge of the sheet.
        using var roll = Shapes.RRect(-w / 2 - 0.06f, -0.14f, w + 0.12f, 0.16f, 0.07f);
        using var sheet = Shapes.Rect(-w / 2, -drop, w, drop);
        g.Shadow(sheet, 0.04f, -0.05f, 0.05f, 0.25f);
        g.Body(sheet, cloth, 0.15f, 0.15f);
        // The clip trims the last stripe: with drop = 1 the bands start at -0.25, -0.57 and -0.89,
        // and the third would end at -1.01.
        g.Clipped(sheet, () =>
        {
            if (striped)
                for (float y = -0.25f; y > -drop; y -= 0.32f)
                {
                    using var band = Shapes.Rect(-w / 2, y - 0.12f, w, 0.12f);
                    g.Fill(band, Col.A(Col.Light(cloth, 0.55f), 0.85f));
                }
            for (float x = -w / 2 + 0.25f; x < w / 2; x += 0.5f)
                g.Line2(x, 0, x, -drop, Col.A(Col.Dark(cloth, 0.2f), 0.25f), 0.02f);
        });
        using var hem = Shapes.RRect(-w / 2 - 0.02f, -drop - 0.05f, w + 0.04f, 0.08f, 0.03f);
        g.Body(hem, Col.Dark(cloth, 0.25f), outline: 0.012f);
        g.Line2(0, -drop - 0.04f, 0, -drop - 0.2f, Col.Dark(cloth, 0.35f), 0.015f);
        // The pull ends 0.285 below the sheet, so a blind needs that much room beyond its drop.
        using var pull = Shapes.Circle(0, -drop - 0.24f, 0.045f);
        g.Sphere(pull, Col.Hex("#D9B45A"), 0.01f);
        g.Body(roll, Col.Light(cloth, 0.2f), 0.25f, 0.25f, 0.014f);
    }

    /// <summary>A louvred shutter folded back beside a window, hanging from y = 0 down to -h.</summary>
    public static void Shutter(Gfx g, SKColor paint, float w, float h)
    {
        using var panel = Shapes.RRect(-w / 2, -h, w, h, 0.03f);
        g.Shadow(panel, 0.05f, -0.05f, 0.06f, 0.3f);
        g.Body(panel, paint, 0.2f, 0.2f);
        using var inner = Shapes.Rect(-w / 2 + 0.08f, -h + 0.08f, w - 0.16f, h - 0.16f);
        g.Fill(inner, Col.Dark(paint, 0.12f));
        // Slats are 0.07 high every 0.11, so 0.04 of the dark panel shows between them. They span
        // the full width and the top one can overshoot, as at h = 2, where it covers -0.12 to
        // -0.05 but the inner panel ends at -0.08; the clip keeps the border clear.
        g.Clipped(inner, () =>
        {
            for (float y = -h + 0.12f; y < -0.08f; y += 0.11f)
            {
                using var slat = Shapes.Rect(-w / 2, y, w, 0.07f);
                g.Fill(slat, Col.Light(paint, 0.12f));
                g.Line2(-w / 2, y, w / 2, y, Col.Dark(paint, 0.35f), 0.012f);
            }
        });
        g.Line2(-w / 2 + 0.08f, -h / 2, w / 2 - 0.08f, -h / 2, paint, 0.08f);
        using var knob = Shapes.Circle(w / 2 - 0.1f, -h / 2, 0.035f);
        g.Sphere(knob, Col.Hex("#C9A24A"), 0.01f);
    }

    /// <summary>A panelled door drawn flat, its bottom centre at the origin; <paramref name="glass"/> puts a window in its top half.</summary>
    public static void Door(Gfx g, float w, float h, SKColor paint, bool glass, Daylight light, Rng rng)
    {
        using var frame = Shapes.Rect(-w / 2 - 0.12f, 0, w + 0.24f, h + 0.12f);
        g.Body(frame, Col.Light(paint, 0.5f), 0.1f, 0.15f);
        using var door = Shapes.Rect(-w / 2, 0, w, h);
        g.Body(door, paint, 0.15f, 0.25f);
        if (glass)
        {
            using var pane = Shapes.RRect(-w / 2 + 0.15f, h * 0.5f, w - 0.3f, h * 0.42f, 0.04f);
            // View centres itself on the origin, so it is moved to the middle of the pane, halfway
            // between 0.5h and 0.92h. A door without glass leaves the Rng untouched.
            g.Clipped(pane, () => g.At(0, h * 0.71f, () => View(g, w - 0.3f, h * 0.42f, light, rng)));
            g.Stroke(pane, Col.Ink(paint), 0.03f);
            g.Line2(0, h * 0.5f, 0, h * 0.92f, paint, 0.05f);
            using var panel = Shapes.RRect(-w / 2 + 0.15f, 0.25f, w - 0.3f, h * 0.36f, 0.04f);
            g.Stroke(panel, Col.A(Col.Ink(paint), 0.6f), 0.03f);
        }
        else
        {
            for (int i = 0; i < 2; i++)
            {
                // With h = 4 the panels cover 0.25 to 1.77 and 2.17 to 3.69. The fixed 0.25 at the
                // bottom means the upper one fits only when h is over about 1.8.
                using var panel = Shapes.RRect(-w / 2 + 0.15f, 0.25f + i * h * 0.48f, w - 0.3f, h * 0.38f, 0.04f);
                g.Stroke(panel, Col.A(Col.Ink(paint), 0.6f), 0.03f);
            }
        }
        using var knob = Shapes.Circle(w / 2 - 0.15f, h * 0.48f, 0.05f);
        g.Sphere(knob, Col.Hex("#E1B84C"), 0.012f);
    }

    /// <summary>How far a hanging lamp's shade reaches below its cord.</summary>
    public const float LampHeight = 0.52f;

    /// <summary>A lamp hanging from a ceiling rose at the origin: dome, cone or glass globe; lit from sunset on.</summary>
    public static void HangingLamp(Gfx g, SKColor shade, float cord, int shape, bool lit, SKColor glow)
    {
        using var roseShape = Shapes.Ellipse(0, 0, 0.13f, 0.05f);
        g.Body(roseShape, Col.Light(shade, 0.2f), 0.2f, 0.2f, 0.012f);
        g.Line2(0, 0, 0, -cord, Col.Hex("#2A2A2A"), 0.025f);
        // Painted before the shade, so the light spreads from behind it.
        if (lit) g.Glow(0, -cord - 0.35f, 0.8f, glow, 0.45f);
        using var b = new SKPathBuilder();
        switch (shape)
        {
            case 0:
                b.MoveTo(-0.45f, -cord - 0.38f);
                b.CubicTo(-0.42f, -cord + 0.02f, 0.42f, -cord + 0.02f, 0.45f, -cord - 0.38f);
                break;
            case 1:
                b.MoveTo(-0.06f, -cord);
                b.LineTo(0.06f, -cord);
                b.LineTo(0.36f, -cord - 0.42f);
                b.LineTo(-0.36f, -cord - 0.42f);
                break;
            default:
                // The globe is the deepest of the shades and sets LampHeight; change the two
                // together.
                b.AddOval(new SKRect(-0.26f, -cord - 0.52f, 0.26f, -cord));
                break;
        }
        b.Close();
        using var body = b.Detach();
        g.Body(body, shade, 0.3f, 0.2f);
        // In the globe the bulb sits at the centre, half of 0.52 down; in the open shades it hangs
        // near the rim. It is painted over the shade so that it stays visible.
        using var bulb = Shapes.Ellipse(0, -cord - (shape == 2 ? 0.26f : 0.4f), 0.12f, 0.07f);
        g.Fill(bulb, lit ? Col.Hex("#FFF6D8") : Col.Hex("#D9D4C6"));
    }

    /// <summary>A colour from the list far enough from <paramref name="not"/> (and from the backdrop, when given) to read as different.</summary>
    public static SKColor Other(Rng rng, IReadOnlyList<SKColor> colours, SKColor not, float distance = 220) =>
        rng.Pick(colours.Where(c => Col.Distance(c, not) > distance).DefaultIfEmpty(Col.Contrast(not, rng)).ToList());

    /// <summary>A colour from the list that stands out against the backdrop behind it.</summary>
    public static SKColor Against(Rng rng, IReadOnlyList<SKColor> colours, SKColor backdrop, float distance = 160) =>
        rng.Pick(colours.Where(c => Col.Distance(c, backdrop) > distance).DefaultIfEmpty(colours[0]).ToList());

    /// <summary>Draws mirrored when <paramref name="flip"/> is set (which way a thing faces in both pictures).</summary>
    public static Action<Gfx, SKColor> Facing(bool flip, Action<Gfx, SKColor> draw) => !flip ? draw : (g, c) =>
    {
        // The mirror line is the local x = 0, so the drawing has to be laid out around its own
        // origin. Save and Restore keep the flip from reaching whatever is drawn next.
        g.Canvas.Save();
        g.Canvas.Scale(-1, 1);
        draw(g, c);
        g.Canvas.Restore();
    };
}
