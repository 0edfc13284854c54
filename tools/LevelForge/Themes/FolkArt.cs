/*
 * Draws cartoon people, dogs, cats and birds out of many small shapes, back to front, so the order
 * of calls decides what hides what. RandomLook rolls a person's looks once; Person and
 * SittingPerson then draw from that Look plus a separate top colour, sharing Limb, Shoe, Hand,
 * HairOn and HatOn. The shared hair and hats use the coordinates of a standing adult's head, and
 * the seated figure moves the canvas to reuse them. Darker and lighter parts are mostly derived
 * from the colour passed in, so a new colour carries through. Apart from the palettes nothing is
 * kept between calls.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// People and animals of the street and the park, each drawn standing on y = 0 and facing right
/// (the caller mirrors them to face left).
/// </summary>
public static class FolkArt
{
    /// <summary>
    /// RandomLook casts a number from 0 to 5 to this enum, so a new style needs a larger range
    /// there to be picked.
    /// </summary>
    public enum Hair { Short, Long, Bun, Ponytail, Curly, Bald }

    /// <summary>
    /// Decides two things in Person: the shape of the torso and whether the legs show skin or the
    /// Bottom colour.
    /// </summary>
    public enum Outfit { Trousers, Skirt, Shorts, Coat, Dress }

    /// <summary>
    /// Balloon has to stay last: RandomLook gives an adult a number from 0 to 5, which stops at
    /// Briefcase, and hands balloons to children by name.
    /// </summary>
    public enum Carry { None, ShoulderBag, ShoppingBag, Umbrella, Coffee, Briefcase, Balloon }

    /// <summary>
    /// None has to stay 0, because RandomLook picks from 1 to 4 once it has decided that there is a
    /// hat.
    /// </summary>
    public enum Hat { None, Cap, Beanie, SunHat, Bowler }

    /// <summary>How one person looks; the top (shirt, coat or dress) is the colour a recolouring changes.</summary>
    public sealed record Look(SKColor Bottom, SKColor Skin, SKColor HairColour, SKColor Shoes, Hair Hair, Outfit Outfit,
        Carry Carry, SKColor CarryColour, Hat Hat, SKColor HatColour, float Stride, bool Child);

    public static readonly SKColor[] Skins = [Col.Hex("#F6D3B3"), Col.Hex("#E9B48E"), Col.Hex("#C98B62"), Col.Hex("#9A6342"), Col.Hex("#6B4329")];
    public static readonly SKColor[] Hairs = [Col.Hex("#2B211C"), Col.Hex("#5A3A24"), Col.Hex("#A0652E"), Col.Hex("#E0B761"), Col.Hex("#B8B3AE"), Col.Hex("#8C2F1E")];
    /// <summary>
    /// Also the source of the bag and hat colours in RandomLook. Changing a palette changes the
    /// looks that a given seed yields.
    /// </summary>
    public static readonly SKColor[] Tops = [Col.Hex("#D64545"), Col.Hex("#3A7BD5"), Col.Hex("#F2B134"), Col.Hex("#3BA776"), Col.Hex("#8E5BC8"), Col.Hex("#F08A5D"), Col.Hex("#2A9D8F"), Col.Hex("#E85A9B"), Col.Hex("#F4F1EA")];
    public static readonly SKColor[] Bottoms = [Col.Hex("#2F3B5C"), Col.Hex("#4A3B30"), Col.Hex("#3B3B42"), Col.Hex("#6B7A8F"), Col.Hex("#C9B48A"), Col.Hex("#5A6B3A")];

    /// <summary>
    /// Rolls everything about a person except the top colour, which the caller passes to the
    /// drawing methods. The colours are tinted for the light here, once, and the drawing methods
    /// don't tint them again. The order of the random calls is part of the result: an added or
    /// moved call shifts what is rolled after it.
    /// </summary>
    public static Look RandomLook(Rng rng, TownLight light, bool child = false)
    {
        // The upper bound is exclusive, so 5 covers the outfits from Trousers (0) to Dress (4);
        // the casts below work the same way.
        var outfit = (Outfit)rng.Int(0, 5);
        var hair = (Hair)rng.Int(0, 6);
        var carry = child ? (rng.Chance(0.5) ? Carry.Balloon : Carry.None) : (Carry)rng.Int(0, 6);
        var hat = rng.Chance(0.4) ? (Hat)rng.Int(1, 5) : Hat.None;
        return new Look(light.Tint(rng.Pick(Bottoms)), light.Tint(rng.Pick(Skins)), light.Tint(rng.Pick(Hairs)), light.Tint(Col.Hex("#2E2522")),
            hair, outfit, carry, light.Tint(rng.Pick(Tops)), hat, light.Tint(rng.Pick(Tops)), rng.Range(0.2f, 1f), child);
    }

    /// <summary>
    /// Strokes the same open line twice: first in the ink colour and 0.028 wider, then in the
    /// limb's own colour, which leaves a rim of 0.014 on both sides. A leg of width 0.1 thus
    /// measures 0.128 with its outline.
    /// </summary>
    private static void Limb(Gfx g, SKColor colour, float width, params float[] xy)
    {
        using var path = Shapes.Line(xy);
        g.Stroke(path, Col.Ink(colour), width + 0.028f);
        g.Stroke(path, colour, width);
    }

    /// <summary>A person walking to the right; <paramref name="umbrellaOpen"/> only matters for an umbrella carrier.</summary>
    public static void Person(Gfx g, SKColor top, Look look, bool umbrellaOpen = true)
    {
        // Scaling about the local origin keeps a child's feet on y = 0 while the top of the head
        // drops from 1.49 to about 1.01. The matching Restore is at the very end, so an early
        // return in between would leave the canvas scaled.
        if (look.Child)
        {
            g.Canvas.Save();
            g.Canvas.Scale(0.68f);
        }
        float st = look.Stride;
        g.GroundShadow(0, 0.01f, 0.28f, 0.05f, 0.3f);
        // Skin shows down the leg for these three; trousers and a coat give the legs the Bottom
        // colour. With a dress, Bottom isn't seen at all.
        bool bareLegs = look.Outfit is Outfit.Shorts or Outfit.Skirt or Outfit.Dress;
        var legColour = bareLegs ? look.Skin : look.Bottom;
        float hipY = 0.74f;
        // Stride spreads the feet: at 1 they stand at x = -0.17 and 0.24, at 0.2 at about -0.03
        // and 0.09. The knees and the swinging arms use the same factor, so the pose stays
        // consistent.
        var backFoot = new SKPoint(-0.17f * st, 0.06f);
        var frontFoot = new SKPoint(0.05f + 0.19f * st, 0.06f);

        // Back leg and back arm, a shade darker.
        Limb(g, Col.Dark(legColour, 0.12f), 0.1f, -0.01f, hipY, -0.05f * st, 0.4f, backFoot.X, backFoot.Y + 0.04f);
        Shoe(g, backFoot, Col.Dark(look.Shoes, 0.1f));
        // Someone under an open umbrella gets no back arm; the one arm they show is the raised one
        // that Umbrella draws.
        if (look.Carry != Carry.Umbrella || !umbrellaOpen)
            Limb(g, Col.Dark(top, 0.14f), 0.085f, -0.02f, 1.1f, -0.08f - 0.08f * st, 0.9f, -0.06f - 0.14f * st, 0.74f);
        // Comes before the front leg and the torso, so a shirt with its left edge at -0.14 covers
        // part of the bag and leaves the strip from -0.24 to -0.14 showing.
        if (look.Carry == Carry.ShoulderBag) ShoulderBag(g, look.CarryColour);

        Limb(g, legColour, 0.1f, 0.03f, hipY, 0.04f + 0.08f * st, 0.4f, frontFoot.X, frontFoot.Y + 0.04f);
        Shoe(g, frontFoot, look.Shoes);
        // Shorts cover the tops of both bare legs, so they wait until both are drawn. The shirt
        // then overlaps their waist between 0.68 and 0.78.
        if (look.Outfit == Outfit.Shorts)
        {
            using var shorts = Shapes.RRect(-0.14f, 0.5f, 0.3f, 0.28f, 0.05f);
            g.Body(shorts, look.Bottom);
        }

        // Torso and what hangs from it.
        switch (look.Outfit)
        {
            case Outfit.Coat:
            {
                // The hem at 0.42 leaves the lower legs showing. The front edge and buttons take
                // their shades from the top colour, so they follow a recolouring.
                using var coat = Shapes.Poly(-0.15f, 1.16f, 0.18f, 1.16f, 0.22f, 0.42f, -0.2f, 0.42f);
                g.Body(coat, top);
                g.Line2(0.06f, 1.1f, 0.08f, 0.45f, Col.Ink(top), 0.014f);
                foreach (float y in new[] { 0.95f, 0.78f, 0.61f })
                {
                    using var button = Shapes.Circle(0.1f, y, 0.018f);
                    g.Fill(button, Col.Dark(top, 0.45f));
                }
                break;
            }
            case Outfit.Dress:
            {
                using var dress = Shapes.Poly(-0.13f, 1.16f, 0.16f, 1.16f, 0.26f, 0.4f, -0.24f, 0.4f);
                g.Body(dress, top);
                using var belt = Shapes.Rect(-0.16f, 0.8f, 0.34f, 0.05f);
                g.Fill(belt, Col.Dark(top, 0.3f));
                break;
            }
            case Outfit.Skirt:
            {
                // The skirt goes first and reaches up to 0.8, so the shirt, which ends at 0.74,
                // hides its waistband. Only the shirt takes the top colour.
                using var skirt = Shapes.Poly(-0.14f, 0.8f, 0.17f, 0.8f, 0.25f, 0.42f, -0.23f, 0.42f);
                g.Body(skirt, look.Bottom);
                using var shirt = Shapes.RRect(-0.14f, 0.74f, 0.3f, 0.46f, 0.09f);
                g.Body(shirt, top);
                break;
            }
            // Trousers and shorts share this shirt; the darker strip sets its lower edge off from
            // what is below.
            default:
            {
                using var shirt = Shapes.RRect(-0.14f, 0.68f, 0.3f, 0.52f, 0.09f);
                g.Body(shirt, top);
                using var hem = Shapes.Rect(-0.14f, 0.68f, 0.3f, 0.05f);
                g.Fill(hem, Col.Dark(top, 0.18f));
                break;
            }
        }

        // Front arm, with whatever the hand holds.
        switch (look.Carry)
        {
            case Carry.Umbrella:
                Umbrella(g, look.CarryColour, umbrellaOpen);
                break;
            case Carry.Coffee:
                Limb(g, top, 0.085f, 0.06f, 1.1f, 0.12f, 0.88f, 0.24f, 0.96f);
                Hand(g, 0.25f, 0.97f, look.Skin);
                // The cup follows the hand so that it hides the upper part of it, and the band
                // goes on last. Only the band takes CarryColour.
                using (var cup = Shapes.Poly(0.2f, 1.1f, 0.31f, 1.1f, 0.29f, 0.95f, 0.22f, 0.95f))
                    g.Body(cup, Col.Hex("#F4EFE4"), 0.1f, 0.1f, 0.012f);
                using (var sleeve = Shapes.Rect(0.215f, 0.99f, 0.085f, 0.05f))
                    g.Fill(sleeve, look.CarryColour);
                break;
            case Carry.Balloon:
                Limb(g, top, 0.085f, 0.06f, 1.1f, 0.16f, 0.96f, 0.24f, 1.16f);
                Hand(g, 0.25f, 1.18f, look.Skin);
                // The string ends at 1.95, just inside the balloon, whose lower edge is at 2.12 -
                // 0.2 = 1.92. The balloon is drawn next and hides the end, so no gap shows.
                g.Line2(0.26f, 1.2f, 0.3f, 1.95f, Col.Hex("#5B5560"), 0.01f);
                using (var balloon = Shapes.Ellipse(0.31f, 2.12f, 0.16f, 0.2f))
                    g.Sphere(balloon, look.CarryColour);
                break;
            default:
            {
                // The hand moves with the stride, from x = 0.092 at 0.2 to 0.22 at 1, and the
                // shopping bag and briefcase are placed from it, so they stay in its grip. A
                // shoulder bag is already drawn by now and needs only the arm.
                float hx = 0.06f + 0.16f * st, hy = 0.74f;
                Limb(g, top, 0.085f, 0.06f, 1.1f, 0.09f + 0.08f * st, 0.9f, hx, hy + 0.04f);
                Hand(g, hx, hy, look.Skin);
                if (look.Carry == Carry.ShoppingBag) ShoppingBag(g, hx, hy, look.CarryColour);
                else if (look.Carry == Carry.Briefcase) Briefcase(g, hx, hy, look.CarryColour);
                break;
            }
        }

        // Head.
        using var neck = Shapes.Rect(-0.03f, 1.14f, 0.08f, 0.1f);
        g.Fill(neck, Col.Dark(look.Skin, 0.1f));
        // Long hair covers the back of the neck but lies behind the face, so this part goes
        // between the two; HairOn adds the hair on top afterwards.
        if (look.Hair == Hair.Long)
        {
            using var back = Shapes.RRect(-0.17f, 1.02f, 0.2f, 0.38f, 0.09f);
            g.Body(back, look.HairColour, 0.15f, 0.2f, 0.016f);
        }
        using var head = Shapes.Ellipse(0.03f, 1.34f, 0.135f, 0.15f);
        g.Body(head, look.Skin, 0.2f, 0.12f, 0.018f);
        // The nose reaches x = 0.19, past the edge of the head at 0.165, which makes the face look
        // to the right.
        using var nose = Shapes.Ellipse(0.16f, 1.31f, 0.03f, 0.025f);
        g.Fill(nose, Col.Dark(look.Skin, 0.08f));
        using var eye = Shapes.Circle(0.1f, 1.36f, 0.018f);
        g.Fill(eye, new SKColor(30, 25, 30));
        using var ear = Shapes.Ellipse(-0.02f, 1.33f, 0.028f, 0.04f);
        g.Body(ear, look.Skin, 0.1f, 0.15f, 0.012f);
        using var mouth = Shapes.Arc(0.1f, 1.27f, 0.035f, 0.02f, 20, 120);
        g.Stroke(mouth, Col.Hex("#9A4A3A"), 0.012f);
        // Hair comes before the hat so that the hat sits on top of it.
        HairOn(g, look);
        HatOn(g, look);

        if (look.Child) g.Canvas.Restore();
    }

    /// <summary>
    /// The foot point lies 0.06 above the sole, so a foot at y = 0.06 stands on the ground. The
    /// shoe reaches 0.06 back and 0.11 forward, so the toe points right.
    /// </summary>
    private static void Shoe(Gfx g, SKPoint foot, SKColor colour)
    {
        using var shoe = Shapes.RRect(foot.X - 0.06f, foot.Y - 0.06f, 0.17f, 0.08f, 0.035f);
        g.Body(shoe, colour, 0.2f, 0.1f, 0.012f);
    }

    private static void Hand(Gfx g, float x, float y, SKColor skin)
    {
        using var hand = Shapes.Circle(x, y, 0.042f);
        g.Body(hand, skin, 0.15f, 0.1f, 0.01f);
    }

    /// <summary>
    /// Works in the coordinates of a standing head centred on (0.03, 1.34); a caller whose head is
    /// elsewhere must move the canvas first, as SittingPerson does. Bald and curly return early,
    /// while the other styles share one cap of hair, to which a bun or ponytail is added.
    /// </summary>
    private static void HairOn(Gfx g, Look look)
    {
        var c = look.HairColour;
        switch (look.Hair)
        {
            case Hair.Bald:
            {
                // The arc runs from 150 to 230 degrees, the left side, so the rim of hair lies at
                // the back of the head.
                using var rim = Shapes.Arc(0.0f, 1.33f, 0.13f, 0.1f, 150, 80);
                g.Stroke(rim, c, 0.05f);
                return;
            }
            case Hair.Curly:
                foreach (var (x, y) in new[] { (-0.09f, 1.4f), (-0.03f, 1.47f), (0.05f, 1.49f), (0.12f, 1.44f), (-0.11f, 1.31f) })
                {
                    using var curl = Shapes.Circle(x, y, 0.065f);
                    g.Body(curl, c, 0.2f, 0.15f, 0.014f);
                }
                return;
        }
        using var cap = new SKPathBuilder();
        // Starts at the nape, goes over the crown to the forehead in one curve and comes back
        // along the hairline, leaving the face free. Short and long hair need nothing more here.
        cap.MoveTo(-0.12f, 1.24f);
        cap.CubicTo(-0.17f, 1.5f, 0.12f, 1.56f, 0.17f, 1.38f);
        cap.QuadTo(0.07f, 1.43f, 0.0f, 1.38f);
        cap.QuadTo(-0.03f, 1.3f, -0.12f, 1.24f);
        cap.Close();
        g.Body(cap, c, 0.2f, 0.15f, 0.016f);
        if (look.Hair == Hair.Bun)
        {
            using var bun = Shapes.Circle(-0.1f, 1.48f, 0.07f);
            g.Body(bun, c, 0.2f, 0.15f, 0.014f);
        }
        else if (look.Hair == Hair.Ponytail)
        {
            using var tail = new SKPathBuilder();
            tail.MoveTo(-0.1f, 1.42f);
            tail.QuadTo(-0.26f, 1.38f, -0.22f, 1.14f);
            tail.QuadTo(-0.17f, 1.3f, -0.08f, 1.34f);
            tail.Close();
            g.Body(tail, c, 0.2f, 0.15f, 0.014f);
        }
    }

    /// <summary>
    /// Uses the same head coordinates as HairOn and must run after it. Hat.None matches no case, so
    /// nothing is drawn. Peaks, bands and ribbons are shades of the one hat colour.
    /// </summary>
    private static void HatOn(Gfx g, Look look)
    {
        var c = look.HatColour;
        switch (look.Hat)
        {
            case Hat.Cap:
            {
                using var domeFill = Shapes.Poly(-0.125f, 1.41f, 0.165f, 1.41f, 0.1f, 1.52f, 0.02f, 1.54f, -0.06f, 1.52f);
                g.Body(domeFill, c);
                // The peak runs from 0.08 to 0.25, past the face at 0.165, so it points the way
                // the person looks.
                using var brim = Shapes.RRect(0.08f, 1.39f, 0.17f, 0.045f, 0.02f);
                g.Body(brim, Col.Dark(c, 0.15f), outline: 0.012f);
                break;
            }
            case Hat.Beanie:
            {
                using var dome = Shapes.RRect(-0.125f, 1.38f, 0.3f, 0.17f, 0.08f);
                g.Body(dome, c);
                // The band is 0.02 wider than the dome and drawn over its lower edge, which it
                // hides.
                using var band = Shapes.RRect(-0.14f, 1.37f, 0.32f, 0.06f, 0.02f);
                g.Body(band, Col.Dark(c, 0.15f), outline: 0.012f);
                using var pom = Shapes.Circle(0.02f, 1.57f, 0.045f);
                g.Body(pom, Col.Light(c, 0.5f), outline: 0.01f);
                break;
            }
            case Hat.SunHat:
            {
                using var brim = Shapes.Ellipse(0.03f, 1.43f, 0.27f, 0.045f);
                g.Body(brim, c);
                // The crown rises from the middle of the brim and is drawn after it, so the brim's
                // rear part disappears behind the crown.
                using var crown = Shapes.RRect(-0.09f, 1.43f, 0.24f, 0.12f, 0.05f);
                g.Body(crown, c);
                using var ribbon = Shapes.Rect(-0.09f, 1.44f, 0.24f, 0.035f);
                g.Fill(ribbon, Col.Dark(c, 0.4f));
                break;
            }
            case Hat.Bowler:
            {
                using var brim = Shapes.RRect(-0.15f, 1.42f, 0.36f, 0.04f, 0.02f);
                g.Body(brim, c);
                using var crown = Shapes.Ellipse(0.03f, 1.5f, 0.12f, 0.1f);
                g.Body(crown, c);
                break;
            }
        }
    }

    private static void ShoulderBag(Gfx g, SKColor colour)
    {
        g.Line2(0.1f, 1.14f, -0.12f, 0.8f, Col.Dark(colour, 0.3f), 0.022f);
        using var bag = Shapes.RRect(-0.24f, 0.66f, 0.2f, 0.17f, 0.04f);
        g.Body(bag, colour);
        using var flap = Shapes.RRect(-0.24f, 0.75f, 0.2f, 0.08f, 0.03f);
        g.Body(flap, Col.Dark(colour, 0.15f), outline: 0.012f);
    }

    /// <summary>
    /// Hangs from the hand at (hx, hy), with its bottom 0.42 below: at the walking hand height of
    /// 0.74 it clears the ground by 0.32.
    /// </summary>
    private static void ShoppingBag(Gfx g, float hx, float hy, SKColor colour)
    {
        using var handle = Shapes.Arc(hx, hy - 0.04f, 0.06f, 0.06f, 180, 180);
        g.Stroke(handle, Col.Dark(colour, 0.35f), 0.016f);
        using var bag = Shapes.Poly(hx - 0.13f, hy - 0.08f, hx + 0.13f, hy - 0.08f, hx + 0.15f, hy - 0.42f, hx - 0.15f, hy - 0.42f);
        g.Body(bag, colour);
        using var logo = Shapes.Circle(hx, hy - 0.25f, 0.055f);
        g.Fill(logo, Col.Light(colour, 0.6f));
    }

    /// <summary>
    /// Placed from the hand as well: with the hand at 0.74 the case hangs from 0.66 down to 0.4.
    /// </summary>
    private static void Briefcase(Gfx g, float hx, float hy, SKColor colour)
    {
        using var handle = Shapes.RRect(hx - 0.05f, hy - 0.07f, 0.1f, 0.06f, 0.02f);
        g.Stroke(handle, Col.Dark(colour, 0.35f), 0.018f);
        using var box = Shapes.RRect(hx - 0.16f, hy - 0.34f, 0.32f, 0.26f, 0.03f);
        g.Body(box, colour);
        g.Line2(hx - 0.16f, hy - 0.2f, hx + 0.16f, hy - 0.2f, Col.Ink(colour), 0.012f);
    }

    /// <summary>
    /// Draws the carrying arm together with the umbrella, because the arm's pose depends on whether
    /// it is open; Person adds no front arm in this case. The two states are separate drawings, and
    /// the closed one returns early.
    /// </summary>
    private static void Umbrella(Gfx g, SKColor colour, bool open)
    {
        if (!open)
        {
            // Rolled up and carried like a cane.
            Limb(g, Col.Hex("#7A7A80"), 0.085f, 0.06f, 1.1f, 0.13f, 0.9f, 0.2f, 0.76f);
            using var rolled = Shapes.Poly(0.2f, 0.8f, 0.27f, 0.74f, 0.35f, 0.1f, 0.31f, 0.08f);
            g.Body(rolled, colour, 0.2f, 0.2f, 0.014f);
            g.Line2(0.33f, 0.09f, 0.35f, 0.02f, Col.Hex("#3A3A40"), 0.02f);
            using var crook = Shapes.Arc(0.16f, 0.8f, 0.05f, 0.05f, 180, 180);
            g.Stroke(crook, Col.Hex("#5A3A24"), 0.025f);
            return;
        }
        Limb(g, Col.Hex("#7A7A80"), 0.085f, 0.06f, 1.1f, 0.14f, 0.92f, 0.14f, 1.08f);
        // The shaft stops at 1.92, below the canopy's top at about 1.96, so the canopy drawn
        // afterwards hides its end.
        g.Line2(0.14f, 1.0f, 0.14f, 1.92f, Col.Hex("#3A3A40"), 0.022f);
        using var canopy = new SKPathBuilder();
        // The rim at 1.66 clears the tallest headgear, the beanie's pom at 1.57 + 0.045 = 1.615.
        // Lowering it would bring it into the hat, which is drawn later and would cover it.
        canopy.MoveTo(-0.38f, 1.66f);
        canopy.CubicTo(-0.34f, 2.06f, 0.62f, 2.06f, 0.66f, 1.66f);
        // Scalloped rim between the ribs.
        for (int i = 0; i < 4; i++)
        {
            // Four arches of 0.26 divide the rim of 0.66 + 0.38 = 1.04 from right to left. The
            // first goes from 0.66 to 0.4 and the last ends at -0.38, where the outline began. A
            // different number of arches needs a new width here and in the ribs below.
            float x1 = 0.66f - i * 0.26f, x0 = x1 - 0.26f;
            canopy.QuadTo((x0 + x1) / 2, 1.74f, x0, 1.66f);
        }
        canopy.Close();
        g.Body(canopy, colour, 0.25f, 0.2f);
        for (int i = 1; i < 4; i++)
        {
            // The ribs meet the rim at -0.12, 0.14 and 0.4, which are the joints between the
            // arches.
            float x = -0.38f + i * 0.26f;
            g.Line2(0.14f, 1.92f, x, 1.67f, Col.A(Col.Ink(colour), 0.6f), 0.012f);
        }
        using var tip = Shapes.Circle(0.14f, 1.94f, 0.025f);
        g.Fill(tip, Col.Hex("#3A3A40"));
        using var handle = Shapes.Arc(0.1f, 1.0f, 0.04f, 0.05f, 0, 180);
        g.Stroke(handle, Col.Hex("#5A3A24"), 0.024f);
    }

    /// <summary>A person sitting on a seat at y = 0.42 (a bench or a blanket lifts them), facing right.</summary>
    public static void SittingPerson(Gfx g, SKColor top, Look look, float seat = 0.42f)
    {
        var legColour = look.Outfit is Outfit.Shorts or Outfit.Skirt or Outfit.Dress ? look.Skin : look.Bottom;
        // Hip, torso, arm and head follow the seat height while the foot stays on the ground, so a
        // higher seat gives a longer shin. At the default seat the hip is at 0.48. Carry, Stride
        // and Child aren't read here, so a child's size is up to the caller.
        float hipY = seat + 0.06f;
        // Thigh forward, shin down.
        Limb(g, Col.Dark(legColour, 0.1f), 0.11f, -0.02f, hipY, 0.28f, hipY, 0.3f, 0.06f);
        Shoe(g, new SKPoint(0.3f, 0.06f), look.Shoes);
        // The torso comes after the thigh and hides its rear end; the arm comes later still and
        // lies over both.
        using var torso = Shapes.RRect(-0.16f, hipY - 0.04f, 0.28f, 0.5f, 0.09f);
        g.Body(torso, top);
        Limb(g, top, 0.085f, 0.02f, hipY + 0.4f, 0.12f, hipY + 0.18f, 0.26f, hipY + 0.14f);
        Hand(g, 0.27f, hipY + 0.14f, look.Skin);
        using var neck = Shapes.Rect(-0.05f, hipY + 0.42f, 0.08f, 0.1f);
        g.Fill(neck, Col.Dark(look.Skin, 0.1f));
        g.Canvas.Save();
        // Head, hair and hat have the coordinates of a standing figure, so the canvas moves
        // instead: at the default seat by 0.48 - 0.72 = -0.24, which brings the centre of the head
        // from 1.34 to 1.1.
        g.Canvas.Translate(-0.02f, hipY - 0.72f);
        if (look.Hair == Hair.Long)
        {
            using var back = Shapes.RRect(-0.17f, 1.02f, 0.2f, 0.38f, 0.09f);
            g.Body(back, look.HairColour, 0.15f, 0.2f, 0.016f);
        }
        using var head = Shapes.Ellipse(0.03f, 1.34f, 0.135f, 0.15f);
        g.Body(head, look.Skin, 0.2f, 0.12f, 0.018f);
        using var eye = Shapes.Circle(0.1f, 1.36f, 0.018f);
        g.Fill(eye, new SKColor(30, 25, 30));
        using var mouth = Shapes.Arc(0.1f, 1.27f, 0.035f, 0.02f, 20, 120);
        g.Stroke(mouth, Col.Hex("#9A4A3A"), 0.012f);
        HairOn(g, look);
        HatOn(g, look);
        g.Canvas.Restore();
    }

    // ---- animals ------------------------------------------------------------------------------

    public enum Breed { Terrier, Dachshund, Spaniel, Poodle, Shepherd }

    /// <summary>A dog standing on y = 0, facing right, with a coloured collar.</summary>
    public static void Dog(Gfx g, SKColor fur, Breed breed, SKColor collar)
    {
        // Body length, leg height and torso thickness, from which most of the dog is placed; a
        // terrier takes the default row. A dachshund's back is at 0.1 + 0.2 = 0.3, a shepherd's at
        // 0.3 + 0.28 = 0.58.
        var (length, legs, body) = breed switch
        {
            Breed.Dachshund => (0.78f, 0.1f, 0.2f),
            Breed.Shepherd => (0.78f, 0.3f, 0.28f),
            Breed.Spaniel => (0.62f, 0.22f, 0.25f),
            Breed.Poodle => (0.56f, 0.3f, 0.22f),
            _ => (0.58f, 0.2f, 0.24f),
        };
        g.GroundShadow(0, 0.01f, length * 0.62f, 0.05f, 0.3f);
        var dark = Col.Dark(fur, 0.22f);
        float x0 = -length / 2, x1 = length / 2;
        // The far pair comes first, in the darker shade, and the near pair stands 0.08 further
        // right. The legs run 0.08 up into the torso, which is drawn later and hides the joins.
        foreach (var (x, back) in new[] { (x0 + 0.08f, true), (x1 - 0.12f, true), (x0 + 0.16f, false), (x1 - 0.04f, false) })
        {
            using var leg = Shapes.RRect(x - 0.04f, 0, 0.08f, legs + 0.08f, 0.035f);
            g.Body(leg, back ? dark : fur, 0.15f, 0.15f, 0.014f);
        }
        // Tail.
        using var tail = new SKPathBuilder();
        tail.MoveTo(x0 + 0.04f, legs + body * 0.75f);
        // A shepherd's tail hangs to just below the belly line, a dachshund's trails behind, and
        // the others stand up.
        if (breed == Breed.Shepherd) tail.QuadTo(x0 - 0.22f, legs + body * 0.5f, x0 - 0.2f, legs - 0.02f);
        else if (breed == Breed.Dachshund) tail.QuadTo(x0 - 0.18f, legs + body * 0.8f, x0 - 0.26f, legs + body * 0.6f);
        else tail.QuadTo(x0 - 0.14f, legs + body * 0.9f, x0 - 0.12f, legs + body + 0.2f);
        g.Stroke(tail, Col.Ink(fur), breed == Breed.Shepherd ? 0.1f : 0.065f);
        g.Stroke(tail, fur, breed == Breed.Shepherd ? 0.075f : 0.04f);
        if (breed == Breed.Poodle)
        {
            // Sits on the tip of the upright tail, which ends at legs + body + 0.2, so the two
            // have to change together.
            using var pom = Shapes.Circle(x0 - 0.12f, legs + body + 0.22f, 0.065f);
            g.Body(pom, fur, 0.25f, 0.15f, 0.014f);
        }

        // A corner radius of 0.48 of the thickness, just under half, rounds the ends almost to
        // semicircles.
        using var torso = Shapes.RRect(x0, legs, length, body, body * 0.48f);
        g.Body(torso, fur, 0.25f, 0.2f);
        if (breed == Breed.Poodle)
        {
            foreach (var (x, y, r) in new[] { (x0 + 0.12f, legs + body * 0.6f, 0.14f), (x1 - 0.12f, legs + body * 0.7f, 0.15f) })
            {
                using var puff = Shapes.Circle(x, y, r);
                g.Body(puff, fur, 0.3f, 0.15f, 0.016f);
            }
        }
        else if (breed == Breed.Shepherd)
        {
            // Starts at 0.45 of the thickness and is 0.55 of it high, so its top is level with the
            // back.
            using var saddle = Shapes.RRect(x0 + 0.08f, legs + body * 0.45f, length * 0.6f, body * 0.55f, body * 0.25f);
            g.Body(saddle, Col.Dark(fur, 0.55f), 0.1f, 0.1f, 0f);
        }

        // Head.
        float hx = x1 - 0.02f, hy = legs + body + 0.1f;
        // Snout, nose, eye and ears are placed from (hx, hy), the centre of the head, so raising
        // it here lifts them too. A shepherd's ends up at 0.3 + 0.28 + 0.1 + 0.06 = 0.74.
        if (breed is Breed.Shepherd or Breed.Poodle) hy += 0.06f;
        using var neck = Shapes.Poly(x1 - 0.2f, legs + body * 0.4f, x1 - 0.02f, legs + body * 0.6f, hx + 0.05f, hy, hx - 0.12f, hy + 0.02f);
        g.Body(neck, fur, 0.2f, 0.15f, 0f);
        // Goes over the neck but before the head. Its colour is separate from the fur, so either
        // can change alone.
        using var collarBand = Shapes.Poly(x1 - 0.12f, legs + body * 0.75f, x1 - 0.04f, legs + body * 0.8f, x1 - 0.01f, legs + body * 0.98f, x1 - 0.1f, legs + body * 0.98f);
        g.Body(collarBand, collar, 0.2f, 0.15f, 0.01f);
        using var head = Shapes.Ellipse(hx, hy, 0.13f, 0.12f);
        g.Body(head, breed == Breed.Poodle ? Col.Light(fur, 0.08f) : fur, 0.25f, 0.15f);
        using var snout = Shapes.RRect(hx + 0.04f, hy - 0.1f, 0.17f, 0.1f, 0.05f);
        g.Body(snout, Col.Light(fur, 0.22f), 0.2f, 0.1f, 0.014f);
        using var nose = Shapes.Circle(hx + 0.2f, hy - 0.04f, 0.03f);
        g.Fill(nose, new SKColor(25, 20, 20));
        using var eye = Shapes.Circle(hx + 0.04f, hy + 0.03f, 0.02f);
        g.Fill(eye, new SKColor(25, 20, 20));
        switch (breed)
        {
            case Breed.Terrier or Breed.Shepherd:
            {
                using var ear = Shapes.Poly(hx - 0.09f, hy + 0.06f, hx - 0.01f, hy + 0.09f, hx - 0.07f, hy + 0.26f);
                g.Body(ear, dark, 0.15f, 0.15f, 0.014f);
                break;
            }
            case Breed.Poodle:
            {
                using var ear = Shapes.Ellipse(hx - 0.08f, hy - 0.04f, 0.07f, 0.11f);
                g.Body(ear, fur, 0.25f, 0.15f, 0.014f);
                using var top = Shapes.Circle(hx - 0.02f, hy + 0.1f, 0.08f);
                g.Body(top, fur, 0.3f, 0.15f, 0.014f);
                break;
            }
            default:
            {
                // For the dachshund and the spaniel: an angle of -0.58 pi, about -104 degrees,
                // lets the ear hang down and slightly back.
                using var ear = Shapes.Leaf(hx - 0.05f, hy + 0.06f, breed == Breed.Spaniel ? 0.26f : 0.18f, 0.06f, -MathF.PI * 0.58f);
                g.Body(ear, dark, 0.15f, 0.15f, 0.014f);
                break;
            }
        }
    }

    /// <summary>A cat sitting on y = 0, facing right, its tail curled round its feet.</summary>
    public static void Cat(Gfx g, SKColor fur, bool stripes)
    {
        g.GroundShadow(0, 0.01f, 0.26f, 0.045f, 0.3f);
        using var tail = new SKPathBuilder();
        tail.MoveTo(-0.14f, 0.06f);
        tail.CubicTo(-0.42f, 0.02f, -0.44f, 0.32f, -0.32f, 0.4f);
        // Stroked twice for an outline, as in Limb, and before the body, which covers the root of
        // the tail.
        g.Stroke(tail, Col.Ink(fur), 0.08f);
        g.Stroke(tail, fur, 0.055f);
        using var body = new SKPathBuilder();
        body.MoveTo(-0.2f, 0);
        body.CubicTo(-0.27f, 0.24f, -0.12f, 0.46f, 0.02f, 0.47f);
        body.CubicTo(0.16f, 0.45f, 0.22f, 0.24f, 0.18f, 0);
        body.Close();
        g.Body(body, fur);
        if (stripes)
        {
            // The stripes start at x = -0.3, outside the body, and the clip cuts them off at its
            // edge; without it they would stick out behind the back.
            g.Clipped(body, () =>
            {
                for (int i = 0; i < 4; i++)
                    g.Line2(-0.3f, 0.1f + i * 0.1f, -0.05f, 0.16f + i * 0.1f, Col.A(Col.Dark(fur, 0.45f), 0.8f), 0.035f);
            });
        }
        using var chest = Shapes.Ellipse(0.06f, 0.24f, 0.07f, 0.13f);
        g.Fill(chest, Col.A(Col.Light(fur, 0.6f), 0.75f));
        using var head = Shapes.Ellipse(0.07f, 0.53f, 0.14f, 0.12f);
        g.Body(head, fur);
        foreach (float x in new[] { -0.02f, 0.15f })
        {
            using var ear = Shapes.Poly(x - 0.055f, 0.6f, x + 0.055f, 0.61f, x + 0.01f, 0.73f);
            g.Body(ear, fur, outline: 0.014f);
        }
        using var e1 = Shapes.Ellipse(0.04f, 0.54f, 0.02f, 0.028f);
        g.Fill(e1, Col.Hex("#3C4A1E"));
        using var e2 = Shapes.Ellipse(0.12f, 0.54f, 0.02f, 0.028f);
        g.Fill(e2, Col.Hex("#3C4A1E"));
        using var nose = Shapes.Poly(0.08f, 0.5f, 0.105f, 0.515f, 0.055f, 0.515f);
        g.Fill(nose, Col.Hex("#E28A8A"));
        g.Line2(0.16f, 0.5f, 0.27f, 0.52f, Col.A(Col.Ink(fur), 0.6f), 0.008f);
        g.Line2(0.16f, 0.49f, 0.27f, 0.47f, Col.A(Col.Ink(fur), 0.6f), 0.008f);
    }

    /// <summary>Two or three pigeons pecking on the ground, spread over about 0.9 units.</summary>
    public static void Pigeons(Gfx g, SKColor body, int count, Rng rng)
    {
        for (int i = 0; i < count; i++)
        {
            // Three birds stand near -0.38, 0 and 0.38, and the offset of up to 0.05 leaves at
            // least 0.28 between neighbours. The random values are taken while drawing, so
            // repeating the same flock needs a random source in the same state.
            float x = -0.38f + i * 0.38f + rng.Range(-0.05f, 0.05f);
            bool pecking = rng.Chance(0.5);
            bool left = rng.Chance(0.35);
            g.At(x, 0, () =>
            {
                // Mirroring happens after the move to x, so a bird turns about its own feet and
                // keeps its place.
                if (left) g.Canvas.Scale(-1, 1);
                Pigeon(g, body, pecking);
            });
        }
    }

    public static void Pigeon(Gfx g, SKColor body, bool pecking)
    {
        g.GroundShadow(0, 0.01f, 0.16f, 0.03f, 0.28f);
        g.Line2(-0.02f, 0, -0.01f, 0.08f, Col.Hex("#D36A6A"), 0.018f);
        g.Line2(0.04f, 0, 0.04f, 0.08f, Col.Hex("#D36A6A"), 0.018f);
        using var tail = Shapes.Poly(-0.1f, 0.16f, -0.27f, 0.2f, -0.26f, 0.13f, -0.08f, 0.1f);
        g.Body(tail, Col.Dark(body, 0.25f), outline: 0.012f);
        using var torso = Shapes.Ellipse(0, 0.15f, 0.14f, 0.085f);
        g.Body(torso, body);
        // An angle of 0.97 pi points the wing backwards along the body and slightly up.
        using var wing = Shapes.Leaf(0.06f, 0.17f, 0.2f, 0.05f, MathF.PI * 0.97f);
        g.Body(wing, Col.Dark(body, 0.12f), outline: 0.01f);
        g.Line2(-0.06f, 0.15f, -0.1f, 0.15f, Col.Dark(body, 0.5f), 0.012f);
        // The two poses differ only in where the head is. Beak, eye and the upper end of the neck
        // are placed from it, while the base of the neck stays on the body.
        float hx = pecking ? 0.17f : 0.12f, hy = pecking ? 0.1f : 0.27f;
        using var neck = Shapes.Poly(0.04f, 0.2f, 0.11f, 0.12f, hx + 0.03f, hy, hx - 0.04f, hy + 0.03f);
        g.Fill(neck, Col.Mix(body, Col.Hex("#5FA08A"), 0.45f));
        using var head = Shapes.Circle(hx, hy, 0.05f);
        g.Body(head, body, 0.2f, 0.1f, 0.012f);
        using var beak = Shapes.Poly(hx + 0.04f, hy + 0.01f, hx + 0.09f, hy - 0.01f, hx + 0.04f, hy - 0.02f);
        g.Fill(beak, Col.Hex("#3A3236"));
        using var eye = Shapes.Circle(hx + 0.015f, hy + 0.012f, 0.011f);
        g.Fill(eye, Col.Hex("#E86A2A"));
    }

    /// <summary>A gull gliding to the right, wings raised by <paramref name="lift"/> in [-1, 1].</summary>
    public static void Gull(Gfx g, SKColor body, float lift)
    {
        // A lift of -1, 0 or 1 gives 0.04, 0.12 or 0.2. The wing corners use multiples that grow
        // outwards, so the wings rise most at their tips: the near one peaks at 0.22 + 2 * up,
        // between 0.3 and 0.62. The value isn't clamped.
        float up = 0.12f + lift * 0.08f;
        var wingTip = Col.Hex("#3A3A44");
        // The far wing goes before the body and in a darker shade, while the near one is drawn
        // over the body, which tells the two apart.
        using var back = Shapes.Poly(-0.02f, 0.03f, -0.22f, 0.1f + up, -0.42f, 0.14f + up * 1.3f, -0.16f, 0.0f);
        g.Body(back, Col.Dark(body, 0.18f), outline: 0.014f);
        using var torso = Shapes.Ellipse(0, 0, 0.26f, 0.075f);
        g.Body(torso, body);
        using var tail = Shapes.Poly(-0.22f, 0.02f, -0.36f, 0.06f, -0.36f, -0.04f);
        g.Body(tail, body, outline: 0.012f);
        using var head = Shapes.Circle(0.23f, 0.04f, 0.07f);
        g.Body(head, body);
        using var beak = Shapes.Poly(0.28f, 0.05f, 0.4f, 0.02f, 0.28f, 0.0f);
        g.Body(beak, Col.Hex("#F2B33B"), outline: 0.01f);
        using var eye = Shapes.Circle(0.25f, 0.06f, 0.014f);
        g.Fill(eye, new SKColor(25, 20, 30));
        using var wing = Shapes.Poly(0.06f, 0.03f, -0.08f, 0.12f + up * 1.5f, -0.34f, 0.22f + up * 2f, -0.14f, 0.02f);
        g.Body(wing, Col.Light(body, 0.1f), outline: 0.014f);
        // Shares its outermost corner with the near wing, so a change to the wing's tip has to be
        // made here too or the dark patch comes loose.
        using var tip = Shapes.Poly(-0.27f, 0.2f + up * 1.85f, -0.34f, 0.22f + up * 2f, -0.3f, 0.15f + up * 1.5f);
        g.Fill(tip, wingTip);
    }
}
