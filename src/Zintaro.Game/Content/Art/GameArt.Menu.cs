/*
 * Paints single-layer interface icons, each a sprite property that Make paints on first read and
 * caches under the property's name. An icon of several parts is merged into one distance function
 * before its single Fill, so overlapping parts share one outline and one colour. Points are pixels
 * from the top left with y growing downwards, and whatever reaches past the icon's size is cut
 * off.
 */
using System.Numerics;
using Zintaro.Engine;

/// <summary>The icons of the home screen and its settings: play, gear, music, sound, close.</summary>
public static partial class GameArt
{
    public static Sprite PlayTriangle => Make(nameof(PlayTriangle), () =>
    {
        const int size = 96;
        var triangle = Sdf.Polygon(new(30, 18), new(30, 78), new(80, 48));
        // Taking 6 off the distance pushes the outline out by 6 pixels and rounds the corners, so
        // the left edge at x = 30 is drawn at 24.
        return new SdfPainter(size, size)
            .Fill(p => triangle(p) - 6f, Color.White)
            .ToSprite();
    });

    public static Sprite Gear => Make(nameof(Gear), () =>
    {
        const int size = 128;
        var c = new Vector2(size / 2f);
        var teeth = new Func<Vector2, float>[9];
        teeth[0] = Sdf.Circle(c, 40);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Each tooth starts inside the disc, at 38 of its 40 pixels, so no gap shows; it ends
            // 50 + 10 = 60 from the centre, within the 64 available.
            teeth[i + 1] = Sdf.Capsule(c + dir * 38f, c + dir * 50f, 10f);
        }
        return new SdfPainter(size, size)
            .Fill(Sdf.Subtract(Sdf.Union(teeth), Sdf.Circle(c, 17)), Ink)
            .ToSprite();
    });

    public static Sprite MusicNote => Make(nameof(MusicNote), () =>
    {
        const int size = 96;
        var note = Sdf.Union(
            Sdf.Circle(new(30, 72), 13),
            Sdf.Circle(new(68, 62), 13),
            Sdf.Capsule(new(41, 72), new(41, 22), 4.5f),
            Sdf.Capsule(new(79, 62), new(79, 14), 4.5f),
            Sdf.Capsule(new(41, 24), new(79, 15), 6f));
        return new SdfPainter(size, size).Fill(note, Ink).ToSprite();
    });

    public static Sprite Speaker => Make(nameof(Speaker), () =>
    {
        const int size = 96;
        var body = Sdf.Union(
            Sdf.RoundedBox(new(24, 48), new(10, 13), 3),
            Sdf.Polygon(new(26, 36), new(50, 16), new(50, 80), new(26, 60)));
        var waves = Sdf.Union(
            Sdf.Subtract(Sdf.Ring(new(50, 48), 16, 6), Sdf.RoundedBox(new(38, 48), new(14, 40), 0)),
            Sdf.Subtract(Sdf.Ring(new(50, 48), 30, 6), Sdf.RoundedBox(new(38, 48), new(14, 48), 0)));
        return new SdfPainter(size, size).Fill(Sdf.Union(body, waves), Ink).ToSprite();
    });

    public static Sprite CloseCross => Make(nameof(CloseCross), () =>
    {
        const int size = 64;
        var cross = Sdf.Union(Sdf.Capsule(new(20, 20), new(44, 44), 5.5f), Sdf.Capsule(new(44, 20), new(20, 44), 5.5f));
        return new SdfPainter(size, size).Fill(cross, Color.White).ToSprite();
    });

    /// <summary>A soft round shade that darkens towards the edges, laid over the home screen's picture.</summary>
    public static Sprite Vignette => Make(nameof(Vignette), () =>
    {
        const int size = 128;
        var painter = new SdfPainter(size, size);
        var c = new Vector2(size / 2f);
        // The distance runs inwards from a circle of radius 92, just beyond the corners at about
        // 90.5, so no pixel falls outside the glow. The shade is strongest in the corners and gone
        // within 28 pixels of the centre (92 - 64).
        return painter.Glow(p => size * 0.72f - Vector2.Distance(p, c), Color.Black.WithAlpha(0.55f), size * 0.5f).ToSprite();
    });
}
