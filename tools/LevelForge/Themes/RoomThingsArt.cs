/*
 * Draws the smaller props of a room scene, one static method per thing, onto a Gfx that the caller
 * has already placed. The methods don't call one another, apart from the two private outline
 * helpers used for the mobile, and they share nothing but three fixed colours, so they can run in
 * any order. Within a method the order of statements is the depth order: a later shape covers an
 * earlier one, and many joins, rims and cut-off ends rely on that. Coordinates have y pointing up,
 * and a positive rotation leans a thing to the left. Paths are created here and disposed when
 * their scope ends, so nothing drawn is handed back.
 */
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The room's smaller things: lamps, clocks, screens, toys, and what stands about on the floor. Each stands on y = 0 around x = 0 (hanging things hang from it); asymmetric things face right.</summary>
public static class RoomThingsArt
{
    /// <summary>
    /// Used across many props (wheels, clock hands, the typewriter's roller, the suitcase handle),
    /// so a change here shows on all of them at once.
    /// </summary>
    private static readonly SKColor Dark = Col.Hex("#2A2A30");
    private static readonly SKColor Steel = Col.Hex("#C9CED6");
    /// <summary>
    /// Shared by the mobile's bar, the horse's rocker, the drumsticks and the ring stacker's foot
    /// and peg.
    /// </summary>
    private static readonly SKColor Wood = Col.Hex("#B07A48");

    /// <summary>A twin-bell alarm clock.</summary>
    public static void AlarmClock(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.22f, 0.03f, 0.3f);
        // Foot and bell are mirrored by multiplying x by s. The rotation takes the opposite sign
        // of s, so the right bell (s = 1) gets -0.5 and leans right, the left one leans left.
        foreach (float s in new[] { -1f, 1f })
        {
            g.Line2(s * 0.1f, 0.05f, s * 0.16f, 0, Dark, 0.03f);
            g.At(s * 0.14f, 0.42f, () =>
            {
                using var dome = new SKPathBuilder();
                dome.AddArc(new SKRect(-0.09f, -0.07f, 0.09f, 0.11f), 180, 180);
                dome.Close();
                g.Body(dome, c, 0.3f, 0.2f, 0.012f);
            }, rotation: -s * 0.5f);
        }
        // Painted after the bells so that their inner edges tuck in behind the case.
        using var body = Shapes.Circle(0, 0.24f, 0.2f);
        g.Body(body, c, 0.3f, 0.25f);
        using var face = Shapes.Circle(0, 0.24f, 0.15f);
        g.Fill(face, Col.Hex("#FFFDF6"));
        // Both hands start at the dial's centre, (0, 0.24). The longer is 0.1 and the shorter
        // about 0.07, so they stay inside the face's radius of 0.15.
        g.Line2(0, 0.24f, 0, 0.34f, Dark, 0.02f);
        g.Line2(0, 0.24f, 0.07f, 0.22f, Dark, 0.02f);
        g.Line2(-0.05f, 0.46f, 0.05f, 0.46f, Dark, 0.03f);
    }

    /// <summary>An angled desk lamp: base on the left, arms, the shade pointing down to the right; lit shows the bulb glowing.</summary>
    public static void DeskLamp(Gfx g, SKColor c, bool lit)
    {
        g.GroundShadow(0, 0.01f, 0.24f, 0.03f, 0.3f);
        // The glow goes down before the lamp itself; painted later it would wash over the arms and
        // the shade. Its centre lies close to the bulb at (0.38, 0.42), so the two should move
        // together.
        if (lit) g.Glow(0.36f, 0.4f, 0.45f, Col.Hex("#FFE8A0"), 0.55f);
        using var foot = Shapes.Ellipse(-0.12f, 0.03f, 0.2f, 0.05f);
        g.Body(foot, c, 0.3f, 0.2f, 0.014f);
        // Each arm is drawn twice along the same line, first in ink at 0.06 and then in colour at
        // 0.04, which leaves an outline 0.01 wide on both sides. The round joint below covers the
        // corner where the arms meet.
        g.Line2(-0.12f, 0.05f, -0.2f, 0.5f, Col.Ink(c), 0.06f);
        g.Line2(-0.12f, 0.05f, -0.2f, 0.5f, c, 0.04f);
        g.Line2(-0.2f, 0.5f, 0.22f, 0.72f, Col.Ink(c), 0.06f);
        g.Line2(-0.2f, 0.5f, 0.22f, 0.72f, c, 0.04f);
        using var joint = Shapes.Circle(-0.2f, 0.5f, 0.04f);
        g.Fill(joint, Dark);
        // The upper arm ends at (0.22, 0.72), inside this shape, so the shade hides the bare end
        // of the line.
        using var shade = Shapes.Poly(0.14f, 0.8f, 0.3f, 0.76f, 0.52f, 0.44f, 0.24f, 0.36f);
        g.Body(shade, c, 0.35f, 0.25f);
        // Comes after the shade because it sits on its lower edge, which runs from (0.24, 0.36) to
        // (0.52, 0.44). Unlit, the bulb is still drawn, in grey.
        g.At(0.38f, 0.42f, () => { using var b = Shapes.Ellipse(0, 0, 0.12f, 0.05f); g.Fill(b, lit ? Col.Hex("#FFF6C8") : Col.Hex("#8A8A90")); }, rotation: -0.5f);
    }

    /// <summary>A computer screen on its stand with a keyboard; on shows a bright desktop.</summary>
    public static void Screen(Gfx g, SKColor c, bool on)
    {
        g.GroundShadow(0, 0.01f, 0.45f, 0.04f, 0.3f);
        using var keyboard = Shapes.RRect(-0.4f, 0, 0.6f, 0.06f, 0.02f);
        g.Body(keyboard, Col.Light(c, 0.3f), 0.3f, 0.2f, 0.012f);
        using var stand = Shapes.Poly(0.02f, 0.03f, 0.18f, 0.03f, 0.13f, 0.26f, 0.07f, 0.26f);
        g.Body(stand, c, 0.3f, 0.2f, 0.012f);
        using var frame = Shapes.RRect(-0.36f, 0.24f, 0.84f, 0.58f, 0.04f);
        g.Body(frame, c, 0.3f, 0.25f);
        // Inset by 0.05 from the frame on all four sides. The gradients below take the same edges
        // as numbers, bottom 0.29 and top 0.29 + 0.48 = 0.77, so resizing the glass means changing
        // them too.
        using var glass = Shapes.Rect(-0.31f, 0.29f, 0.74f, 0.48f);
        if (on)
        {
            g.Vertical(glass, 0.77f, 0.29f, Col.Hex("#6FB7F2"), Col.Hex("#2F6DB5"));
            using var window = Shapes.Rect(-0.22f, 0.38f, 0.4f, 0.3f);
            g.Fill(window, Col.Hex("#F7F4EE"));
            // The title bar ends flush with the top of the window: 0.62 + 0.06 equals 0.38 + 0.3.
            using var bar = Shapes.Rect(-0.22f, 0.62f, 0.4f, 0.06f);
            g.Fill(bar, Col.Hex("#E3A928"));
            using var icon = Shapes.RRect(0.26f, 0.6f, 0.1f, 0.1f, 0.02f);
            g.Fill(icon, Col.Hex("#F2C14E"));
        }
        else g.Vertical(glass, 0.77f, 0.29f, Col.Hex("#3A3F4A"), Col.Hex("#15171C"));
    }

    /// <summary>A typewriter with a sheet of paper in it.</summary>
    public static void Typewriter(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.42f, 0.04f, 0.3f);
        // The sheet is first so that the roller and the body cover its lower edge, which makes it
        // look fed in from behind.
        using var paper = Shapes.Rect(-0.2f, 0.3f, 0.4f, 0.36f);
        g.Body(paper, Col.Hex("#FFFDF6"), 0.05f, 0.1f, 0.012f);
        // Four lines of type at heights 0.58, 0.52, 0.46 and 0.40. The right end alternates
        // between 0.12 and 0.06, so the text has a ragged margin.
        for (int i = 0; i < 4; i++) g.Line2(-0.14f, 0.58f - i * 0.06f, 0.12f - (i % 2) * 0.06f, 0.58f - i * 0.06f, Col.Hex("#5A5A66"), 0.015f);
        using var roller = Shapes.RRect(-0.36f, 0.28f, 0.72f, 0.08f, 0.04f);
        g.Body(roller, Dark, 0.3f, 0.2f, 0.012f);
        using var body = Shapes.Poly(-0.4f, 0.02f, 0.4f, 0.02f, 0.32f, 0.3f, -0.32f, 0.3f);
        g.Body(body, c, 0.3f, 0.25f);
        // Two rows of seven keys, the upper one shifted right by 0.04. Its last key is centred at
        // -0.27 + 0.54 + 0.04 = 0.31 and reaches 0.34, just inside the body, whose slanting side
        // is at about 0.35 at that height.
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 7; i++)
            {
                using var key = Shapes.Circle(-0.27f + i * 0.09f + row * 0.04f, 0.1f + row * 0.08f, 0.03f);
                g.Fill(key, Col.Hex("#F4F1EA"));
            }
    }

    /// <summary>A cork pinboard: notes and a photo, or a list and a postcard.</summary>
    public static void Pinboard(Gfx g, SKColor frame, bool photo)
    {
        // Centred on the origin, since the board hangs on a wall and has no ground shadow. The
        // cork is 0.07 smaller on each side, and that margin is what shows as the frame.
        using var board = Shapes.Rect(-0.6f, -0.42f, 1.2f, 0.84f);
        g.Shadow(board, 0.04f, -0.05f, 0.05f, 0.3f);
        g.Body(board, frame, 0.2f, 0.2f);
        using var cork = Shapes.Rect(-0.53f, -0.35f, 1.06f, 0.7f);
        g.Fill(cork, Col.Hex("#C9A06A"));
        // Pins one sheet centred on (x, y). Paper and pin are drawn in the same turned frame, so
        // the pin stays 0.04 below the top edge whatever the tilt.
        void Note(float x, float y, float w, float h, SKColor c, float tilt)
        {
            g.At(x, y, () =>
            {
                using var n = Shapes.Rect(-w / 2, -h / 2, w, h);
                g.Body(n, c, 0.05f, 0.1f, 0.01f);
                using var pin = Shapes.Circle(0, h / 2 - 0.04f, 0.025f);
                g.Fill(pin, Col.Hex("#D62839"));
            }, rotation: tilt);
        }
        if (photo)
        {
            Note(-0.25f, 0.05f, 0.36f, 0.44f, Col.Hex("#7FB5E8"), 0.08f);
            Note(0.25f, 0.12f, 0.3f, 0.3f, Col.Hex("#FFE98A"), -0.1f);
            Note(0.2f, -0.18f, 0.34f, 0.2f, Col.Hex("#F7A8B8"), 0.05f);
        }
        else
        {
            Note(-0.2f, 0f, 0.4f, 0.56f, Col.Hex("#FFFDF6"), -0.05f);
            // The writing is drawn in the board's frame, not in the tilted one of the note, and
            // has to follow the note or be covered by it. It must stay within the note's extent, x
            // from -0.4 to 0 and y within 0.28 of the centre; the five lines run from 0.16 down to
            // -0.2.
            for (int i = 0; i < 5; i++) g.Line2(-0.34f, 0.16f - i * 0.09f, -0.06f, 0.16f - i * 0.09f, Col.Hex("#5A6A9A"), 0.02f);
            Note(0.28f, 0.02f, 0.36f, 0.26f, Col.Hex("#8FD19E"), 0.12f);
        }
    }

    /// <summary>A swivel desk chair in three-quarter view, its back to the left.</summary>
    public static void DeskChair(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.02f, 0.38f, 0.06f, 0.3f);
        // Four legs spread from the hub at (0, 0.1). Each wheel's centre height equals its radius,
        // 0.04, so the wheels touch the floor at y = 0.
        foreach (float a in new[] { -0.34f, -0.12f, 0.12f, 0.34f })
        {
            g.Line2(0, 0.1f, a, 0.04f, Dark, 0.05f);
            using var wheel = Shapes.Circle(a, 0.04f, 0.04f);
            g.Fill(wheel, Dark);
        }
        // The column runs up to 0.55, a little into the seat that begins at 0.52, and the seat
        // painted next hides its end.
        g.Line2(0, 0.1f, 0, 0.55f, Steel, 0.07f);
        using var seat = Shapes.RRect(-0.38f, 0.52f, 0.76f, 0.18f, 0.08f);
        g.Body(seat, c, 0.3f, 0.25f);
        // The bracket joins seat and back. It is drawn between the two, so its foot shows on the
        // seat while its top disappears behind the back.
        g.Line2(-0.3f, 0.62f, -0.34f, 0.85f, Dark, 0.05f);
        using var back = Shapes.RRect(-0.46f, 0.78f, 0.3f, 0.72f, 0.12f);
        g.Body(back, c, 0.3f, 0.25f);
        using var arm = Shapes.RRect(-0.05f, 0.8f, 0.36f, 0.07f, 0.03f);
        g.Body(arm, Dark, 0.2f, 0.2f, 0.01f);
        // The post spans from just under the seat's top at 0.70 to the underside of the armrest at
        // 0.8; moving either one means adjusting it.
        g.Line2(0.2f, 0.68f, 0.2f, 0.8f, Dark, 0.04f);
    }

    /// <summary>A mobile hanging from the ceiling (origin): two bars with little shapes; 0 stars, 1 moons, 2 fish.</summary>
    public static void Mobile(Gfx g, SKColor c, int shapes, float cord)
    {
        // Everything hangs downwards from the origin, so heights are negative. The lowest shape
        // hangs on a 0.55 string and ends at most about 0.84 below the bar, which puts the whole
        // mobile within cord + 0.84.
        g.Line2(0, 0, 0, -cord, Col.Hex("#6A6A72"), 0.015f);
        float y = -cord;
        g.Line2(-0.55f, y, 0.55f, y, Wood, 0.03f);
        var colours = new[] { c, Col.Hue(c, 60), Col.Hue(c, 180), Col.Hue(c, 260) };
        for (int i = 0; i < 4; i++)
        {
            // The strings hang from x = -0.5, -0.17, 0.16 and 0.49, all on the bar that ends at
            // 0.55. Lengths alternate between 0.3 and 0.55, which keeps neighbours apart: a fish
            // is 0.36 long, more than the 0.33 between strings.
            float x = -0.5f + i * 0.33f, drop = 0.3f + (i % 2) * 0.25f;
            g.Line2(x, y, x, y - drop, Col.Hex("#6A6A72"), 0.012f);
            float cy = y - drop - 0.14f;
            // Any number other than 0 or 1 gives fish. Each arm returns a fresh path that this
            // loop owns and disposes on every turn, so the helpers must not return a shared or
            // cached one.
            using var shape = shapes switch
            {
                0 => Shapes.Star(x, cy, 0.15f, 0.065f, 5),
                1 => Moon(x, cy),
                _ => Fish(x, cy),
            };
            g.Body(shape, colours[i], 0.3f, 0.2f, 0.012f);
        }
    }

    /// <summary>
    /// Cuts a second circle out of a full one. The bite is shifted up and to the right, so the
    /// crescent opens that way and is about 0.1 thick at the lower left.
    /// </summary>
    private static SKPath Moon(float x, float y)
    {
        using var full = Shapes.Circle(x, y, 0.14f);
        using var bite = Shapes.Circle(x + 0.07f, y + 0.04f, 0.12f);
        // The path operation returns null when it fails, and then a whole disc is drawn instead.
        // The fallback builds a new circle because the first one is disposed as the method
        // returns. The caller disposes the result.
        return full.Op(bite, SKPathOp.Difference) ?? Shapes.Circle(x, y, 0.14f);
    }

    /// <summary>
    /// The snout is at x - 0.16 and the tail fin at x + 0.2, so the fish looks left. A quadratic
    /// curve rises only half way to its control point, so the offset of 0.12 gives a body 0.06 high
    /// on either side of the centre line.
    /// </summary>
    private static SKPath Fish(float x, float y)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - 0.16f, y);
        b.QuadTo(x, y + 0.12f, x + 0.12f, y);
        b.LineTo(x + 0.2f, y + 0.08f);
        b.LineTo(x + 0.2f, y - 0.08f);
        b.LineTo(x + 0.12f, y);
        b.QuadTo(x, y - 0.12f, x - 0.16f, y);
        b.Close();
        // Detach moves the finished outline out of the builder, so it outlives the builder's
        // disposal; the caller has to dispose it.
        return b.Detach();
    }

    /// <summary>A toy chest: lid shut with a painted star, or open with toys showing.</summary>
    public static void ToyChest(Gfx g, SKColor c, bool open)
    {
        g.GroundShadow(0, 0.02f, 0.5f, 0.06f, 0.3f);
        // The open lid and the toys come before the box, whose front then hides everything below
        // 0.6. The ball spans 0.48 to 0.76, for example, so a little over half of it looks out.
        if (open)
        {
            using var lid = Shapes.Poly(-0.48f, 0.58f, 0.48f, 0.58f, 0.44f, 1.0f, -0.44f, 1.0f);
            g.Body(lid, Col.Dark(c, 0.15f), 0.2f, 0.2f);
            using var ball = Shapes.Circle(-0.18f, 0.62f, 0.14f);
            g.Sphere(ball, Col.Hex("#E63946"), 0.012f);
            using var block = Shapes.RRect(0.04f, 0.52f, 0.2f, 0.2f, 0.02f);
            g.Body(block, Col.Hex("#2A9D8F"), 0.3f, 0.2f, 0.012f);
            using var arm = Shapes.Ellipse(0.32f, 0.66f, 0.07f, 0.12f);
            g.Body(arm, Col.Hex("#B07A4A"), 0.3f, 0.2f, 0.012f);
        }
        using var box = Shapes.RRect(-0.48f, 0.02f, 0.96f, 0.58f, 0.04f);
        g.Body(box, c, 0.25f, 0.25f);
        using var band = Shapes.Rect(-0.48f, 0.12f, 0.96f, 0.06f);
        g.Fill(band, Col.Light(c, 0.5f));
        // The shut lid is handled apart from the open one because it has to lie over the box. It
        // starts at 0.56, below the box's top edge at 0.6, and overhangs by 0.04 at each side.
        if (!open)
        {
            using var lid = Shapes.RRect(-0.52f, 0.56f, 1.04f, 0.16f, 0.06f);
            g.Body(lid, Col.Dark(c, 0.08f), 0.3f, 0.2f);
            using var star = Shapes.Star(0, 0.36f, 0.14f, 0.06f, 5);
            g.Body(star, Col.Hex("#F6C915"), 0.3f, 0.1f, 0.01f);
        }
    }

    /// <summary>A rocking horse facing right.</summary>
    public static void RockingHorse(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.5f, 0.05f, 0.3f);
        using var rocker = new SKPathBuilder();
        rocker.AddArc(new SKRect(-0.6f, -0.1f, 0.6f, 0.5f), 30, 120);
        // The darker, wider stroke under the lighter one leaves a border of 0.015 along both
        // edges; the legs get their outline in the same way.
        g.Stroke(rocker, Col.Dark(Wood, 0.3f), 0.1f);
        g.Stroke(rocker, Wood, 0.07f);
        // The foot is at x and the top at 0.8 of x, so the legs splay outwards: the rear one goes
        // from -0.3 up to -0.24. Their tops at 0.45 lie inside the body's ellipse, which covers
        // them.
        foreach (float x in new[] { -0.3f, 0.26f })
        {
            g.Line2(x, 0.12f, x * 0.8f, 0.45f, Col.Ink(c), 0.09f);
            g.Line2(x, 0.12f, x * 0.8f, 0.45f, c, 0.06f);
        }
        using var body = Shapes.Ellipse(-0.02f, 0.52f, 0.34f, 0.15f);
        g.Body(body, c, 0.3f, 0.25f);
        using var neck = Shapes.Poly(0.18f, 0.5f, 0.34f, 0.56f, 0.42f, 0.9f, 0.26f, 0.92f);
        g.Body(neck, c, 0.3f, 0.25f);
        // The head is drawn from its back end at (0.24, 0.86) and turned by -0.35, which lowers
        // the muzzle on the right. It overlaps the neck, and the mane then covers the seam between
        // them.
        g.At(0.24f, 0.86f, () => { using var h = Shapes.RRect(0, -0.08f, 0.34f, 0.16f, 0.07f); g.Body(h, c, 0.3f, 0.25f); }, rotation: -0.35f);
        using var mane = Shapes.Poly(0.16f, 0.64f, 0.26f, 0.98f, 0.34f, 0.94f, 0.24f, 0.62f);
        g.Body(mane, Col.Hex("#4A3020"), 0.2f, 0.2f, 0.01f);
        // The angle of half a turn plus 0.6 points the tail to the left and downwards, away from
        // the rump.
        using var tail = Shapes.Leaf(-0.34f, 0.55f, 0.3f, 0.07f, MathF.PI + 0.6f);
        g.Body(tail, Col.Hex("#4A3020"), 0.2f, 0.2f, 0.01f);
        using var saddle = Shapes.RRect(-0.12f, 0.6f, 0.2f, 0.09f, 0.04f);
        g.Body(saddle, Col.Hex("#C0392B"), 0.3f, 0.2f, 0.01f);
        // Placed in the horse's own frame rather than in the head's turned one, so moving or
        // tilting the head means finding this point again.
        using var eye = Shapes.Circle(0.42f, 0.86f, 0.02f);
        g.Fill(eye, Dark);
    }

    /// <summary>A toy train: engine on the right, one wagon.</summary>
    public static void ToyTrain(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.55f, 0.04f, 0.3f);
        using var wagon = Shapes.RRect(-0.58f, 0.1f, 0.44f, 0.26f, 0.03f);
        g.Body(wagon, Col.Hue(c, 150), 0.3f, 0.2f);
        using var load = Shapes.Circle(-0.36f, 0.42f, 0.1f);
        g.Sphere(load, Col.Hex("#F6C915"), 0.012f);
        // The coupling fills the gap exactly, from the wagon's right edge at -0.58 + 0.44 = -0.14
        // to the engine's left edge at -0.04.
        g.Line2(-0.14f, 0.18f, -0.04f, 0.18f, Dark, 0.03f);
        using var engine = Shapes.RRect(-0.04f, 0.1f, 0.6f, 0.3f, 0.04f);
        g.Body(engine, c, 0.3f, 0.25f);
        // Begins 0.02 below the engine's top at 0.4, so that no gap opens between cab and engine.
        using var cab = Shapes.RRect(-0.04f, 0.38f, 0.26f, 0.26f, 0.03f);
        g.Body(cab, c, 0.3f, 0.25f);
        using var roof = Shapes.RRect(-0.08f, 0.62f, 0.34f, 0.06f, 0.02f);
        g.Fill(roof, Dark);
        using var chimney = Shapes.Rect(0.38f, 0.4f, 0.08f, 0.16f);
        g.Body(chimney, Dark, 0.2f, 0.2f, 0.01f);
        using var window = Shapes.Rect(0.02f, 0.46f, 0.14f, 0.12f);
        g.Fill(window, Col.Hex("#CFE8F5"));
        // The first two wheels belong to the wagon, the other three to the engine. They come last
        // because they reach up to 0.17 and have to stand in front of the bodies, which start at
        // 0.1.
        foreach (float x in new[] { -0.48f, -0.24f, 0.06f, 0.26f, 0.46f })
        {
            using var wheel = Shapes.Circle(x, 0.09f, 0.08f);
            g.Body(wheel, Dark, 0.2f, 0.2f, 0.01f);
        }
    }

    /// <summary>A toy drum with sticks.</summary>
    public static void Drum(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.34f, 0.05f, 0.3f);
        using var body = Shapes.Rect(-0.3f, 0.05f, 0.6f, 0.36f);
        g.Body(body, c, 0.3f, 0.25f);
        g.Clipped(body, () =>
        {
            // Parallel slanting cords, each climbing 0.15 to the right over the drum's height.
            // They start at -0.4, outside the left edge at -0.3, so the pattern runs off the side,
            // and the clip trims whatever sticks out.
            for (float x = -0.4f; x < 0.4f; x += 0.15f) g.Line2(x, 0.05f, x + 0.15f, 0.41f, Col.Hex("#F6C915"), 0.025f);
        });
        // The skin is centred on the body's top edge, so it rounds off the flat rectangle and
        // covers the upper ends of the cords; the lower rim does the same for the bottom edge.
        using var top = Shapes.Ellipse(0, 0.41f, 0.3f, 0.07f);
        g.Body(top, Col.Hex("#F4F1EA"), 0.2f, 0.15f, 0.014f);
        using var rim = Shapes.Ellipse(0, 0.05f, 0.3f, 0.06f);
        g.Stroke(rim, Col.Dark(c, 0.3f), 0.03f);
        // Both sticks rest their lower ends on the skin at 0.46 and cross near the middle, a
        // little above it.
        g.Line2(-0.1f, 0.46f, 0.28f, 0.66f, Wood, 0.035f);
        g.Line2(0.1f, 0.46f, -0.26f, 0.64f, Wood, 0.035f);
    }

    /// <summary>Stacking rings on a peg.</summary>
    public static void StackingRings(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.28f, 0.04f, 0.3f);
        using var foot = Shapes.RRect(-0.28f, 0.01f, 0.56f, 0.08f, 0.03f);
        g.Body(foot, Wood, 0.3f, 0.2f, 0.012f);
        using var peg = Shapes.RRect(-0.03f, 0.08f, 0.06f, 0.66f, 0.03f);
        g.Body(peg, Wood, 0.3f, 0.2f, 0.01f);
        // Ring widths shrink with the radius, from 0.26 at the bottom to 0.10 at the top. Each is
        // 0.12 high and is raised by as much, so they stack without gaps from 0.09 to 0.69. A
        // sixth ring would reach 0.81 and run into the knob at 0.76.
        for (int i = 0; i < 5; i++)
        {
            float r = 0.26f - i * 0.04f;
            using var ring = Shapes.RRect(-r, 0.09f + i * 0.12f, r * 2, 0.12f, 0.06f);
            g.Body(ring, Col.Hue(c, i * 55), 0.3f, 0.2f, 0.012f);
        }
        using var knob = Shapes.Circle(0, 0.76f, 0.06f);
        g.Sphere(knob, c, 0.01f);
    }

    /// <summary>A guitar leaning back against the wall, neck to the left.</summary>
    public static void Guitar(Gfx g, SKColor c)
    {
        g.GroundShadow(0.1f, 0.01f, 0.3f, 0.04f, 0.3f);
        // The guitar is built upright and then turned about its foot, which stands above the
        // shadow at x = 0.1. The turn carries the top of the head, at a height of 1.77, to about x
        // = -0.22.
        g.At(0.1f, 0, () =>
        {
            using var neck = Shapes.Rect(-0.05f, 0.7f, 0.1f, 0.9f);
            g.Body(neck, Col.Hex("#6B4A2F"), 0.2f, 0.2f, 0.012f);
            using var head = Shapes.RRect(-0.08f, 1.55f, 0.16f, 0.22f, 0.03f);
            g.Body(head, Col.Hex("#4A3020"), 0.2f, 0.2f, 0.012f);
            using var body = new SKPathBuilder();
            body.AddOval(new SKRect(-0.32f, 0.02f, 0.32f, 0.5f));
            body.AddOval(new SKRect(-0.24f, 0.4f, 0.24f, 0.8f));
            using var bodyPath = body.Detach();
            // The two ovals overlap between 0.4 and 0.5. Simplify merges them into one outline;
            // without it the outline would run across the waist. When it fails it returns null,
            // and a copy is used so that both variables can be disposed separately.
            using var solid = bodyPath.Simplify() ?? new SKPath(bodyPath);
            g.Body(solid, c, 0.3f, 0.25f);
            using var hole = Shapes.Circle(0, 0.48f, 0.08f);
            g.Fill(hole, Dark);
            using var bridge = Shapes.Rect(-0.1f, 0.18f, 0.2f, 0.04f);
            g.Fill(bridge, Dark);
            // Three strings from the bridge to the head, closing in slightly from 0.025 to 0.02
            // apart. They come after hole and bridge so that they pass over both.
            for (int i = -1; i <= 1; i++) g.Line2(i * 0.025f, 0.2f, i * 0.02f, 1.6f, Col.Hex("#E8E8E8"), 0.006f);
        }, rotation: 0.18f);
    }

    /// <summary>A coat stand with a coat hanging on its right hook and a hat on top.</summary>
    public static void CoatStand(Gfx g, SKColor coat)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.04f, 0.3f);
        foreach (float x in new[] { -0.25f, 0.25f }) g.Line2(0, 0.2f, x, 0, Col.Hex("#4A3020"), 0.04f);
        g.Line2(0, 0, 0, 2.0f, Col.Hex("#6B4A2F"), 0.06f);
        // The hooks rise to 1.95, above the coat's shoulders at 1.86, so the tip of the right one
        // stays visible over the coat.
        g.Line2(0, 1.85f, -0.18f, 1.95f, Col.Hex("#6B4A2F"), 0.035f);
        g.Line2(0, 1.85f, 0.18f, 1.95f, Col.Hex("#6B4A2F"), 0.035f);
        using var body = new SKPathBuilder();
        body.MoveTo(0.08f, 1.86f);
        body.LineTo(0.28f, 1.86f);
        body.LineTo(0.4f, 0.7f);
        body.LineTo(0.06f, 0.66f);
        body.Close();
        g.Body(body, coat, 0.25f, 0.25f);
        g.Line2(0.18f, 1.84f, 0.2f, 0.8f, Col.Dark(coat, 0.3f), 0.02f);
        // The brim sits at 2.02 and hides the end of the pole at 2.0; the crown is set on top of
        // it afterwards.
        using var hat = Shapes.Ellipse(0, 2.02f, 0.22f, 0.05f);
        g.Body(hat, Col.Hex("#3A3A48"), 0.2f, 0.2f, 0.012f);
        using var crown = Shapes.RRect(-0.13f, 2.02f, 0.26f, 0.16f, 0.06f);
        g.Body(crown, Col.Hex("#3A3A48"), 0.2f, 0.2f, 0.012f);
    }

    /// <summary>A suitcase standing on end.</summary>
    public static void Suitcase(Gfx g, SKColor c)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.04f, 0.3f);
        // Drawn before the case, whose top edge at 0.74 covers the handle's ends at about 0.72.
        using var handle = Shapes.Arc(0, 0.72f, 0.12f, 0.08f, 180, 180);
        g.Stroke(handle, Dark, 0.04f);
        using var body = Shapes.RRect(-0.34f, 0.04f, 0.68f, 0.7f, 0.06f);
        g.Body(body, c, 0.3f, 0.25f);
        foreach (float x in new[] { -0.18f, 0.18f }) g.Line2(x, 0.06f, x, 0.72f, Col.Hex("#6B4A2F"), 0.05f);
        using var label = Shapes.RRect(0.02f, 0.4f, 0.12f, 0.14f, 0.02f);
        g.Fill(label, Col.Hex("#FFFDF6"));
    }

    /// <summary>A laundry basket: full of clothes, or with its lid on.</summary>
    public static void LaundryBasket(Gfx g, SKColor c, bool full)
    {
        g.GroundShadow(0, 0.01f, 0.4f, 0.05f, 0.3f);
        // The clothes lie behind the basket, so only what rises above its rim at 0.62 or sticks
        // out past its slanting side is seen.
        if (full)
        {
            using var shirt = Shapes.Ellipse(-0.12f, 0.62f, 0.24f, 0.14f);
            g.Body(shirt, Col.Hex("#6FA8DC"), 0.3f, 0.2f, 0.012f);
            using var towel = Shapes.Ellipse(0.16f, 0.64f, 0.2f, 0.12f);
            g.Body(towel, Col.Hex("#F7A8B8"), 0.3f, 0.2f, 0.012f);
            using var sleeve = Shapes.RRect(0.24f, 0.2f, 0.14f, 0.45f, 0.06f);
            g.Body(sleeve, Col.Hex("#6FA8DC"), 0.3f, 0.2f, 0.012f);
        }
        using var body = Shapes.Poly(-0.38f, 0.62f, 0.38f, 0.62f, 0.32f, 0.01f, -0.32f, 0.01f);
        g.Body(body, c, 0.25f, 0.25f);
        // The weave lines are drawn straight across, wider than the basket, and the clip cuts them
        // to its tapering sides.
        g.Clipped(body, () =>
        {
            for (float y = 0.08f; y < 0.62f; y += 0.09f) g.Line2(-0.4f, y, 0.4f, y, Col.A(Col.Dark(c, 0.35f), 0.6f), 0.015f);
        });
        // The lid is painted after the basket and starts at 0.6, below the rim, so the top edge
        // doesn't show through.
        if (!full)
        {
            using var lid = Shapes.RRect(-0.4f, 0.6f, 0.8f, 0.1f, 0.05f);
            g.Body(lid, Col.Light(c, 0.1f), 0.3f, 0.2f);
            using var knob = Shapes.RRect(-0.08f, 0.68f, 0.16f, 0.06f, 0.03f);
            g.Fill(knob, Col.Dark(c, 0.3f));
        }
    }

    /// <summary>A round pouffe: zigzag or striped.</summary>
    public static void Pouf(Gfx g, SKColor c, bool zigzag)
    {
        g.GroundShadow(0, 0.02f, 0.44f, 0.06f, 0.3f);
        using var body = Shapes.RRect(-0.42f, 0.02f, 0.84f, 0.5f, 0.2f);
        g.Body(body, c, 0.3f, 0.25f);
        g.Clipped(body, () =>
        {
            var accent = Col.A(Col.Light(c, 0.6f), 0.9f);
            if (zigzag)
            {
                using var zz = new SKPathBuilder();
                zz.MoveTo(-0.5f, 0.22f);
                // The points run from -0.45 to 0.45, alternating between 0.34 and 0.22. Both ends
                // lie beyond the pouffe's sides at 0.42, so the clip makes the band seem to go on
                // round the back.
                for (int i = 0; i < 10; i++) zz.LineTo(-0.45f + i * 0.1f, i % 2 == 0 ? 0.34f : 0.22f);
                g.Stroke(zz, accent, 0.06f);
            }
            else
                for (float x = -0.36f; x < 0.4f; x += 0.16f) g.Line2(x, 0, x, 0.55f, accent, 0.06f);
        });
        // Covers the upper ends of the stripes and gives the cushion a plain top.
        using var top = Shapes.Ellipse(0, 0.5f, 0.36f, 0.06f);
        g.Fill(top, Col.Light(c, 0.15f));
    }

    /// <summary>A wastepaper basket, empty or full of crumpled paper.</summary>
    public static void WasteBin(Gfx g, SKColor c, bool full)
    {
        g.GroundShadow(0, 0.01f, 0.24f, 0.04f, 0.3f);
        // The balls go in first and the bin's front hides the lower part of the bottom two, which
        // reach down to 0.39 while the rim is at 0.5. Later entries lie over earlier ones, so the
        // list runs from the bottom of the heap upwards.
        if (full)
            foreach (var (x, y) in new[] { (-0.12f, 0.52f), (0.12f, 0.54f), (-0.02f, 0.66f), (0.1f, 0.78f) })
            {
                using var ball = Shapes.Circle(x, y, 0.13f);
                g.Body(ball, Col.Hex("#FFFDF6"), 0.1f, 0.2f, 0.012f);
            }
        using var body = Shapes.Poly(-0.24f, 0.5f, 0.24f, 0.5f, 0.18f, 0.01f, -0.18f, 0.01f);
        g.Body(body, c, 0.3f, 0.25f);
        g.Clipped(body, () =>
        {
            // The top of each line is moved out to 1.2 times its foot, so the ribs fan out with
            // the flaring sides.
            for (float x = -0.3f; x < 0.3f; x += 0.08f) g.Line2(x, 0, x * 1.2f, 0.5f, Col.A(Col.Dark(c, 0.3f), 0.5f), 0.015f);
        });
        using var rim = Shapes.Ellipse(0, 0.5f, 0.24f, 0.04f);
        g.Fill(rim, Col.Dark(c, 0.45f));
    }

    /// <summary>A globe on a tall wooden floor stand.</summary>
    public static void FloorGlobe(Gfx g, SKColor sea)
    {
        g.GroundShadow(0, 0.01f, 0.36f, 0.05f, 0.3f);
        foreach (float x in new[] { -0.3f, 0.3f }) g.Line2(0, 0.5f, x, 0, Col.Hex("#6B4A2F"), 0.05f);
        g.Line2(0, 0.5f, 0, 0.7f, Col.Hex("#6B4A2F"), 0.06f);
        // The ball comes from RoomArt.Globe, so a change to that drawing shows here too. It is
        // painted after the stand and covers what it overlaps of the post.
        g.At(0, 0.35f, () => RoomArt.Globe(g, sea), 2.0f);
    }

    /// <summary>A birdcage on a stand with a bird facing right.</summary>
    public static void Birdcage(Gfx g, SKColor bird)
    {
        g.GroundShadow(0, 0.01f, 0.3f, 0.04f, 0.3f);
        foreach (float x in new[] { -0.25f, 0.25f }) g.Line2(0, 0.15f, x, 0, Col.Hex("#3A3A40"), 0.035f);
        g.Line2(0, 0, 0, 1.0f, Col.Hex("#3A3A40"), 0.04f);
        using var tray = Shapes.RRect(-0.32f, 0.98f, 0.64f, 0.08f, 0.03f);
        g.Body(tray, Col.Hex("#C9A24A"), 0.3f, 0.2f, 0.012f);
        // Perch and bird come before the bars, so that the bird appears inside the cage.
        g.Line2(-0.22f, 1.3f, 0.1f, 1.3f, Col.Hex("#6B4A2F"), 0.025f);
        using var body = Shapes.Ellipse(-0.04f, 1.4f, 0.12f, 0.09f);
        g.Body(body, bird, 0.3f, 0.2f, 0.012f);
        using var head = Shapes.Circle(0.08f, 1.48f, 0.06f);
        g.Body(head, bird, 0.3f, 0.2f, 0.01f);
        using var beak = Shapes.Poly(0.13f, 1.49f, 0.19f, 1.47f, 0.13f, 1.45f);
        g.Fill(beak, Col.Hex("#F2A73B"));
        using var tail = Shapes.Poly(-0.15f, 1.4f, -0.3f, 1.32f, -0.28f, 1.38f);
        g.Fill(tail, Col.Dark(bird, 0.25f));
        // The outline is left open at the bottom, where the tray closes it. With its control point
        // at 1.95 and its ends at 1.55, the dome peaks at 1.75.
        using var cage = new SKPathBuilder();
        cage.MoveTo(-0.3f, 1.02f);
        cage.LineTo(-0.3f, 1.55f);
        cage.QuadTo(0, 1.95f, 0.3f, 1.55f);
        cage.LineTo(0.3f, 1.02f);
        using var outline = cage.Detach();
        g.Stroke(outline, Col.Hex("#C9A24A"), 0.03f);
        // Bars at -0.2, -0.1, 0, 0.1 and 0.2. The limit is 0.21 so that rounding in the repeated
        // addition can't drop the last one. Their height follows the dome roughly: 1.63 for the
        // outer bars, while the middle one reaches 1.79 and meets the ring.
        for (float x = -0.2f; x <= 0.21f; x += 0.1f) g.Line2(x, 1.02f, x, 1.55f + (0.3f - Math.Abs(x)) * 0.8f, Col.A(Col.Hex("#C9A24A"), 0.85f), 0.015f);
        using var ring = Shapes.Circle(0, 1.82f, 0.05f);
        g.Stroke(ring, Col.Hex("#C9A24A"), 0.025f);
    }

    /// <summary>A wall mirror: round or an arched top.</summary>
    public static void WallMirror(Gfx g, SKColor frame, bool round)
    {
        // Either branch must give a path that this method may dispose. The glass is cut smaller
        // than the frame, by 0.1 in radius or by 0.18 in width and height, and the difference is
        // the visible border.
        using var outer = round ? Shapes.Circle(0, 0, 0.55f) : InteriorArt.Opening(WindowStyle.Arched, 0.9f, 1.3f);
        using var glass = round ? Shapes.Circle(0, 0, 0.45f) : InteriorArt.Opening(WindowStyle.Arched, 0.72f, 1.12f);
        g.Shadow(outer, 0.04f, -0.06f, 0.05f, 0.35f);
        g.Body(outer, frame, 0.35f, 0.25f);
        g.Vertical(glass, 0.6f, -0.6f, Col.Hex("#CFE3EE"), Col.Hex("#6F8CA2"));
        g.Clipped(glass, () =>
        {
            // The streak reaches beyond both shapes of glass and depends on the clip to give it
            // the right edge.
            using var sheen = Shapes.Poly(-0.6f, 0.1f, -0.2f, 0.7f, 0f, 0.7f, -0.6f, -0.2f);
            g.Fill(sheen, Col.A(SKColors.White, 0.35f));
        });
        g.Stroke(glass, Col.Ink(frame), 0.02f);
    }

    /// <summary>A television: picture on, or a dark screen.</summary>
    public static void Television(Gfx g, SKColor c, bool on)
    {
        g.GroundShadow(0, 0.01f, 0.5f, 0.04f, 0.3f);
        using var foot = Shapes.Poly(-0.2f, 0.01f, 0.2f, 0.01f, 0.08f, 0.12f, -0.08f, 0.12f);
        g.Body(foot, c, 0.3f, 0.2f, 0.012f);
        using var frame = Shapes.RRect(-0.62f, 0.1f, 1.24f, 0.78f, 0.05f);
        g.Body(frame, c, 0.25f, 0.25f);
        // Inset by 0.06 from the frame on all sides; the gradients repeat its top and bottom, 0.82
        // and 0.16.
        using var glass = Shapes.Rect(-0.56f, 0.16f, 1.12f, 0.66f);
        if (on)
        {
            g.Vertical(glass, 0.82f, 0.16f, Col.Hex("#7FC8F8"), Col.Hex("#E8F6FD"));
            g.Clipped(glass, () =>
            {
                // The hill is centred on the lower edge of the glass, so the clip leaves only its
                // upper half in the picture.
                using var hill = Shapes.Ellipse(-0.2f, 0.16f, 0.6f, 0.26f);
                g.Fill(hill, Col.Hex("#5FA046"));
                using var sun = Shapes.Circle(0.3f, 0.62f, 0.1f);
                g.Fill(sun, Col.Hex("#F6C915"));
            });
        }
        else g.Vertical(glass, 0.82f, 0.16f, Col.Hex("#3A3F4A"), Col.Hex("#15171C"));
        // The reflection lies over the lit picture and the dark screen alike. Its corners stay on
        // or within the edges of the glass, so it needs no clip.
        using var sheen = Shapes.Poly(-0.56f, 0.5f, -0.3f, 0.82f, -0.18f, 0.82f, -0.56f, 0.34f);
        g.Fill(sheen, Col.A(SKColors.White, 0.15f));
    }

    /// <summary>A pillow for a bed or a sofa.</summary>
    public static void Pillow(Gfx g, SKColor c)
    {
        using var b = new SKPathBuilder();
        // All four sides curve inwards by 0.03, half the offset of their control points, which
        // leaves the corners drawn out like those of a stuffed cushion.
        b.MoveTo(-0.36f, 0);
        b.QuadTo(0, 0.06f, 0.36f, 0);
        b.QuadTo(0.3f, 0.2f, 0.36f, 0.4f);
        b.QuadTo(0, 0.34f, -0.36f, 0.4f);
        b.QuadTo(-0.3f, 0.2f, -0.36f, 0);
        b.Close();
        using var path = b.Detach();
        g.Shadow(path, 0.03f, -0.03f, 0.04f, 0.25f);
        g.Body(path, c, 0.3f, 0.2f);
        g.Line2(-0.3f, 0.2f, 0.3f, 0.2f, Col.A(Col.Light(c, 0.5f), 0.5f), 0.025f);
    }

    /// <summary>A wall lamp: a bracket and a tulip shade; lit from sunset on.</summary>
    public static void Sconce(Gfx g, SKColor shade, bool lit)
    {
        // The glow lies behind the fitting, and the shade itself is also lightened when lit, so
        // both places depend on the same flag.
        if (lit) g.Glow(0, 0.25f, 0.55f, Col.Hex("#FFE2A0"), 0.5f);
        using var plate = Shapes.RRect(-0.07f, -0.22f, 0.14f, 0.3f, 0.05f);
        g.Body(plate, Col.Hex("#C9A24A"), 0.35f, 0.2f, 0.012f);
        using var arm = new SKPathBuilder();
        arm.MoveTo(0, -0.08f);
        // The arm bows out to the right by 0.09 and ends at 0.12, just above the bottom of the cup
        // at 0.1, so the cup hides the end.
        arm.QuadTo(0.18f, -0.08f, 0, 0.12f);
        g.Stroke(arm, Col.Hex("#9A7A3A"), 0.035f);
        using var cup = new SKPathBuilder();
        cup.MoveTo(-0.2f, 0.5f);
        cup.CubicTo(-0.22f, 0.22f, -0.1f, 0.1f, 0, 0.1f);
        cup.CubicTo(0.1f, 0.1f, 0.22f, 0.22f, 0.2f, 0.5f);
        cup.QuadTo(0, 0.42f, -0.2f, 0.5f);
        cup.Close();
        g.Body(cup, lit ? Col.Light(shade, 0.3f) : shade, 0.3f, 0.2f);
    }

    /// <summary>A woven hanging on a rod: stripes or diamonds, with tassels.</summary>
    public static void Tapestry(Gfx g, SKColor c, bool diamonds)
    {
        const float w = 1.0f, h = 1.35f;
        g.Line2(-w / 2 - 0.12f, 0, w / 2 + 0.12f, 0, Col.Hex("#6B4A2F"), 0.05f);
        // The cloth hangs below the rod at y = 0, from -0.04 down to -1.35; the rod sticks out by
        // 0.12 at each side.
        using var cloth = Shapes.Rect(-w / 2, -h, w, h - 0.04f);
        g.Shadow(cloth, 0.04f, -0.05f, 0.05f, 0.3f);
        g.Body(cloth, c, 0.15f, 0.2f);
        var light = Col.Light(c, 0.55f);
        g.Clipped(cloth, () =>
        {
            if (diamonds)
                for (int i = 0; i < 3; i++)
                {
                    // Diamond centres are at -0.28, -0.68 and -1.08. Each is 0.34 high, so 0.06 of
                    // cloth shows between them and the lowest tip, at -1.25, stays above the hem.
                    float y = -0.28f - i * 0.4f;
                    using var d = Shapes.Poly(0, y + 0.17f, 0.3f, y, 0, y - 0.17f, -0.3f, y);
                    g.Fill(d, light);
                }
            else
                for (float y = -0.15f; y > -h; y -= 0.3f)
                {
                    using var band = Shapes.Rect(-w, y - 0.13f, w * 2, 0.13f);
                    g.Fill(band, light);
                }
        });
        // Seven tassels from -0.42 to 0.42, evenly placed about the middle. They begin 0.02 above
        // the hem so that they join the cloth.
        for (float x = -w / 2 + 0.08f; x < w / 2; x += 0.14f)
            g.Line2(x, -h + 0.02f, x, -h - 0.14f, Col.Dark(c, 0.2f), 0.03f);
    }

    /// <summary>Bunting strung across the wall from (-w/2, 0) to (w/2, 0): pennants or hearts in turn of two colours.</summary>
    public static void Bunting(Gfx g, SKColor c, SKColor second, float w, bool hearts)
    {
        using var cord = new SKPathBuilder();
        cord.MoveTo(-w / 2, 0);
        cord.QuadTo(0, -0.5f, w / 2, 0);
        g.Stroke(cord, Col.Hex("#6A6A72"), 0.02f);
        // One pennant for every full 0.32 of width, but at least four: a width of 2 gives 6, a
        // width of 1 gives 4 instead of 3. On a string narrower than about 1.04 those four overlap
        // slightly.
        int n = Math.Max(4, (int)(w / 0.32f));
        for (int i = 0; i < n; i++)
        {
            float t = (i + 0.5f) / n;
            // The point on the cord at t. With the control point midway at -0.5 the curve gives x
            // linear in t and y = -t(1 - t), which is 0 at the ends and -0.25 in the middle. A
            // change to the cord's sag has to be made here as well, or the pennants will come off
            // it.
            float x = -w / 2 + w * t, y = -2 * 0.25f * 2 * t * (1 - t);
            var colour = i % 2 == 0 ? c : second;
            if (hearts)
            {
                using var heart = new SKPathBuilder();
                // Starts at the lower tip, 0.34 below the cord like the point of a pennant, goes
                // up the left lobe to the notch and down the right one.
                heart.MoveTo(x, y - 0.34f);
                heart.CubicTo(x - 0.2f, y - 0.2f, x - 0.16f, y + 0.02f, x, y - 0.08f);
                heart.CubicTo(x + 0.16f, y + 0.02f, x + 0.2f, y - 0.2f, x, y - 0.34f);
                heart.Close();
                g.Body(heart, colour, 0.3f, 0.2f, 0.012f);
            }
            else
            {
                using var flag = Shapes.Poly(x - 0.13f, y, x + 0.13f, y, x, y - 0.34f);
                g.Body(flag, colour, 0.3f, 0.2f, 0.012f);
            }
        }
    }

    /// <summary>A cactus in a pot: a column with two arms and a flower.</summary>
    public static void Cactus(Gfx g, SKColor pot)
    {
        g.GroundShadow(0, 0.01f, 0.2f, 0.03f, 0.3f);
        var green = Col.Hex("#4F9A5A");
        using var column = Shapes.RRect(-0.09f, 0.22f, 0.18f, 0.6f, 0.09f);
        g.Body(column, green, 0.3f, 0.2f, 0.014f);
        foreach (var (x, y, h) in new[] { (-0.2f, 0.42f, 0.26f), (0.2f, 0.5f, 0.2f) })
        {
            using var arm = Shapes.RRect(x - 0.06f, y, 0.12f, h, 0.06f);
            g.Body(arm, green, 0.3f, 0.2f, 0.012f);
            // Joins the arm to the column with a thick green line ending at 0.4 of x, which is
            // 0.08 from the middle and so inside the column's half width of 0.09. Coming after the
            // arm, it also covers the arm's outline at the elbow.
            g.Line2(x, y + 0.03f, x * 0.4f, y + 0.03f, green, 0.1f);
        }
        for (int i = 0; i < 4; i++) g.Line2(-0.04f + i * 0.03f, 0.3f, -0.04f + i * 0.03f, 0.76f, Col.A(Col.Dark(green, 0.3f), 0.5f), 0.01f);
        using var flower = Shapes.Star(0, 0.84f, 0.07f, 0.035f, 5);
        g.Fill(flower, Col.Hex("#F15BB5"));
        // The pot follows the plant, so that it hides the column's rounded lower end at 0.22 below
        // its own top edge at 0.28.
        using var body = Shapes.Poly(-0.18f, 0.28f, 0.18f, 0.28f, 0.14f, 0.01f, -0.14f, 0.01f);
        g.Body(body, pot, 0.25f, 0.25f);
        using var rim = Shapes.RRect(-0.2f, 0.24f, 0.4f, 0.07f, 0.02f);
        g.Body(rim, Col.Light(pot, 0.1f), outline: 0.014f);
    }

    /// <summary>A succulent rosette in a low bowl.</summary>
    public static void Succulent(Gfx g, SKColor pot)
    {
        g.GroundShadow(0, 0.01f, 0.26f, 0.03f, 0.3f);
        for (int ring = 0; ring < 3; ring++)
            for (int i = 0; i < 7 - ring; i++)
            {
                // The rings have 7, 6 and 5 leaves. The divisor is one less than the count, so the
                // leaves spread evenly from 0.08 to 0.92 of a half turn, about 14 to 166 degrees.
                // The product with 0.84f comes first and keeps the division in floating point; i /
                // (6 - ring) on its own would be an integer division. Inner leaves are shorter and
                // lie on top.
                float a = MathF.PI * (0.08f + 0.84f * i / (6 - ring)), len = 0.26f - ring * 0.06f;
                using var leaf = Shapes.Leaf(0, 0.2f, len, len * 0.35f, a);
                g.Body(leaf, Col.Mix(Col.Hex("#7FB7A0"), Col.Hex("#B5D6A7"), ring / 2f), 0.3f, 0.2f, 0.01f);
            }
        // The bowl's edge at 0.22 is above the point at 0.2 where all the leaves start, so
        // painting it last hides their bases.
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(-0.26f, 0.22f);
        bowl.LineTo(0.26f, 0.22f);
        bowl.QuadTo(0.24f, 0.01f, 0, 0.01f);
        bowl.QuadTo(-0.24f, 0.01f, -0.26f, 0.22f);
        bowl.Close();
        g.Body(bowl, pot, 0.3f, 0.25f);
    }

    /// <summary>A poster pinned to the wall, centred on the origin: 0 a rocket, 1 a hot-air balloon, 2 a whale.</summary>
    public static void Poster(Gfx g, SKColor paper, int picture)
    {
        const float w = 1.1f, h = 1.4f;
        using var sheet = Shapes.Rect(-w / 2, -h / 2, w, h);
        g.Shadow(sheet, 0.03f, -0.04f, 0.04f, 0.3f);
        g.Body(sheet, paper, 0.05f, 0.1f, 0.012f);
        // The picture is cut off at the paper's edge. Any number other than 0 or 1 falls to the
        // whale.
        g.Clipped(sheet, () =>
        {
            switch (picture)
            {
                case 0:
                {
                    using var body = Shapes.Ellipse(0, 0.05f, 0.16f, 0.42f);
                    g.Fill(body, Col.Hex("#F4F1EA"));
                    // Lies over the upper end of the body, whose tip at 0.47 stays under the
                    // nose's own at 0.55.
                    using var nose = Shapes.Poly(-0.12f, 0.32f, 0.12f, 0.32f, 0, 0.55f);
                    g.Fill(nose, Col.Hex("#E63946"));
                    foreach (float s in new[] { -1f, 1f })
                    {
                        using var fin = Shapes.Poly(s * 0.14f, -0.3f, s * 0.3f, -0.42f, s * 0.14f, -0.1f);
                        g.Fill(fin, Col.Hex("#E63946"));
                    }
                    // The angle of minus a quarter turn points the flame straight down from the
                    // tail of the rocket.
                    using var flame = Shapes.Leaf(0, -0.36f, 0.3f, 0.09f, -MathF.PI / 2);
                    g.Fill(flame, Col.Hex("#F4A261"));
                    using var port = Shapes.Circle(0, 0.12f, 0.07f);
                    g.Fill(port, Col.Hex("#457B9D"));
                    break;
                }
                case 1:
                {
                    using var balloon = Shapes.Ellipse(0, 0.15f, 0.34f, 0.4f);
                    g.Fill(balloon, Col.Hex("#E9C46A"));
                    // The stripes close in from 0.12 to 0.08 towards the bottom and stop inside
                    // the balloon's ellipse, so they need no clip of their own.
                    for (int i = -1; i <= 1; i++) g.Line2(i * 0.12f, 0.5f, i * 0.08f, -0.22f, Col.Hex("#E63946"), 0.06f);
                    using var basket = Shapes.Rect(-0.09f, -0.46f, 0.18f, 0.14f);
                    g.Fill(basket, Col.Hex("#8A5A3A"));
                    // The ropes run from -0.24, where the balloon's edge is at this x, to the
                    // basket's top at -0.46 + 0.14 = -0.32.
                    g.Line2(-0.08f, -0.24f, -0.08f, -0.32f, Col.Hex("#5A3B27"), 0.015f);
                    g.Line2(0.08f, -0.24f, 0.08f, -0.32f, Col.Hex("#5A3B27"), 0.015f);
                    break;
                }
                default:
                {
                    // The sea fills the lowest 45 per cent of the sheet, up to y = -0.07. The
                    // whale is centred near that line and so lies half out of the water, with its
                    // eye on the left and its tail on the right.
                    using var sea = Shapes.Rect(-w / 2, -h / 2, w, h * 0.45f);
                    g.Fill(sea, Col.Hex("#457B9D"));
                    using var whale = Shapes.Ellipse(0, -0.05f, 0.38f, 0.2f);
                    g.Fill(whale, Col.Hex("#2F4A6A"));
                    using var tail = Shapes.Poly(0.34f, 0, 0.52f, 0.16f, 0.5f, -0.12f);
                    g.Fill(tail, Col.Hex("#2F4A6A"));
                    g.Line2(-0.2f, 0.15f, -0.24f, 0.38f, Col.Hex("#9BD5F0"), 0.05f);
                    using var eye = Shapes.Circle(-0.22f, -0.02f, 0.025f);
                    g.Fill(eye, Col.Hex("#F4F1EA"));
                    break;
                }
            }
        });
        // The pins come after the clipped picture, so no picture can cover them; each is 0.06 in
        // from the sides of its upper corner.
        foreach (var (x, y) in new[] { (-w / 2 + 0.06f, h / 2 - 0.06f), (w / 2 - 0.06f, h / 2 - 0.06f) })
        {
            using var pin = Shapes.Circle(x, y, 0.035f);
            g.Fill(pin, Col.Hex("#D62839"));
        }
    }
}
