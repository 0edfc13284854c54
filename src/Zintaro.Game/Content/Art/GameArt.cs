/*
 * Holds the palette and the sprite cache that the game's code-painted art shares, and paints the
 * level's markers, target discs and button icons. Reading a sprite property calls Make with the
 * property's own name, which runs the painter only if no sprite is stored yet. A painter builds
 * Sdf distance functions, negative inside a shape, and passes them to SdfPainter. Its calls blend
 * over what is already there, so layers go from back to front and ToSprite comes last.
 */
using System.Numerics;
using Zintaro.Engine;

/// <summary>The game's interface icons, painted once in code at a size that stays sharp on the 1080-wide canvas.</summary>
public static partial class GameArt
{
    public static readonly Color Green = Color.FromHex("#35C46A");
    public static readonly Color DeepGreen = Color.FromHex("#1E8F4B");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color Slot = Color.FromHex("#D9CBB5");
    public static readonly Color Ink = Color.FromHex("#5B4636");
    public static readonly Color Coral = Color.FromHex("#FF5A5F");
    public static readonly Color Gold = Color.FromHex("#FFC93C");

    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>
    /// Returns the sprite stored under the name, painting it first if there is none. Names must be
    /// unique across the whole class, or the second property would get the first one's picture.
    /// Painting happens inside the lock, so two threads can't paint the same icon twice, but a slow
    /// painter holds up every other sprite read. If the painter throws, nothing is stored and the
    /// next read tries again.
    /// </summary>
    private static Sprite Make(string name, Func<Sprite> paint)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var sprite)) Cache[name] = sprite = paint();
            return sprite;
        }
    }

    /// <summary>
    /// The found-marker: a green ring with a white rim and a soft glow. Sized so that a difference's scale
    /// for it (2 x radius x 0.35) makes the ring about as wide as the difference's circle.
    /// </summary>
    public static Sprite MarkerRing => Make(nameof(MarkerRing), () =>
    {
        const int size = 256;
        var c = new Vector2(size / 2f);
        // At 200 x 0.35 = 70 pixels per unit the ring, 200 pixels across, is 200 / 70 units wide.
        // A difference of radius 1 scales it by 0.7, giving 2 units, its circle's width. The
        // 30-pixel white band under the 18-pixel green one leaves a 6-pixel rim on both sides.
        return new SdfPainter(size, size)
            .Glow(Sdf.Ring(c, 100, 22), Green.WithAlpha(0.45f), 18)
            .Fill(Sdf.Ring(c, 100, 30), Color.White)
            .Fill(Sdf.Ring(c, 100, 18), Green)
            .ToSprite(pixelsPerUnit: 200f * 0.35f);
    });

    public static Sprite TargetEmpty => Make(nameof(TargetEmpty), () =>
    {
        const int size = 96;
        var c = new Vector2(size / 2f);
        return new SdfPainter(size, size)
            .Fill(Sdf.Circle(c, 40), Slot)
            .Fill(Sdf.Circle(c, 30), Slot with { R = Slot.R * 0.92f, G = Slot.G * 0.92f, B = Slot.B * 0.92f })
            .ToSprite();
    });

    public static Sprite TargetFull => Make(nameof(TargetFull), () =>
    {
        const int size = 96;
        var c = new Vector2(size / 2f);
        return new SdfPainter(size, size)
            .Fill(Sdf.Circle(c, 42), DeepGreen)
            .Fill(Sdf.Circle(c, 38), Green)
            .Fill(Sdf.Union(Sdf.Capsule(new(28, 50), new(42, 63), 5.5f), Sdf.Capsule(new(42, 63), new(68, 34), 5.5f)), Color.White)
            .ToSprite();
    });

    public static Sprite Heart => Make(nameof(Heart), () =>
    {
        const int size = 96;
        var shape = Sdf.Union(
            Sdf.Circle(new(33, 36), 19),
            Sdf.Circle(new(63, 36), 19),
            Sdf.Polygon(new(16, 44), new(80, 44), new(48, 80)));
        // The white copy is 3 pixels larger and goes first, so only its rim shows around the
        // coral.
        return new SdfPainter(size, size)
            .Fill(p => shape(p) - 3, Color.White)
            .Fill(shape, Coral)
            .ToSprite();
    });

    /// <summary>The hint button's magnifying glass.</summary>
    public static Sprite Magnifier => Make(nameof(Magnifier), () =>
    {
        const int size = 128;
        // The handle starts under the lens, about 34 pixels from its centre, so the glass and rim
        // must be painted after it to hide that end.
        return new SdfPainter(size, size)
            .Fill(Sdf.Capsule(new(78, 78), new(108, 108), 12), Ink)
            .Fill(Sdf.Circle(new(54, 54), 38), Color.FromHex("#BFE8FF"))
            .Fill(Sdf.Ring(new(54, 54), 38, 12), Ink)
            .Fill(Sdf.Circle(new(42, 42), 9), Color.White.WithAlpha(0.9f))
            .ToSprite();
    });

    /// <summary>The small video badge on buttons that play a rewarded video.</summary>
    public static Sprite VideoBadge => Make(nameof(VideoBadge), () =>
    {
        const int size = 64;
        return new SdfPainter(size, size)
            .Fill(Sdf.RoundedBox(new(32, 32), new(28, 22), 9), Coral)
            .Fill(Sdf.Polygon(new(25, 20), new(25, 44), new(45, 32)), Color.White)
            .ToSprite();
    });

    public static Sprite BackArrow => Make(nameof(BackArrow), () =>
    {
        const int size = 96;
        return new SdfPainter(size, size)
            .Fill(Sdf.Union(Sdf.Capsule(new(30, 48), new(70, 48), 7), Sdf.Capsule(new(30, 48), new(48, 30), 7), Sdf.Capsule(new(30, 48), new(48, 66), 7)), Ink)
            .ToSprite();
    });

    /// <summary>A five-pointed star for medals and rewards.</summary>
    public static Sprite Star => Make(nameof(Star), () =>
    {
        const int size = 160;
        // The top tip reaches 72 pixels above the centre but the lower tips only about 58 below
        // it, so the centre sits 4 pixels low to even out the margins.
        var star = Sdf.Star(new Vector2(size / 2f, size / 2f + 4f), tips: 5, outer: 72f, inner: 30f);
        return new SdfPainter(size, size)
            .Fill(p => star(p) - 5f, DeepGold)
            .Fill(star, Color.White)
            .ToSprite();
    });
}
