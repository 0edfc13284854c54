using System.Numerics;
using Zintaro.Engine;

/// <summary>The icons of the player's progress: the win card's time and misses, and the level map's grid, lock and page arrows.</summary>
public static partial class GameArt
{
    /// <summary>A stopwatch face: a white dial in an ink rim, a crown on top and two hands.</summary>
    public static Sprite Stopwatch => Make(nameof(Stopwatch), () =>
    {
        const int size = 96;
        var c = new Vector2(48, 52);
        return new SdfPainter(size, size)
            .Fill(Sdf.RoundedBox(new(48, 10), new(9, 6), 3), Ink)
            .Fill(Sdf.Capsule(new(48, 14), new(48, 20), 4), Ink)
            .Fill(Sdf.Circle(c, 36), Ink)
            .Fill(Sdf.Circle(c, 28), Color.White)
            .Fill(Sdf.Union(Sdf.Capsule(c, new(48, 32), 4), Sdf.Capsule(c, new(62, 60), 4)), Coral)
            .Fill(Sdf.Circle(c, 5), Ink)
            .ToSprite();
    });

    /// <summary>A miss: a white cross on a coral disc.</summary>
    public static Sprite MissMark => Make(nameof(MissMark), () =>
    {
        const int size = 96;
        var c = new Vector2(size / 2f);
        var cross = Sdf.Union(Sdf.Capsule(new(34, 34), new(62, 62), 7), Sdf.Capsule(new(62, 34), new(34, 62), 7));
        return new SdfPainter(size, size)
            .Fill(Sdf.Circle(c, 40), Coral)
            .Fill(cross, Color.White)
            .ToSprite();
    });

    /// <summary>A padlock: an ink shackle over a gold body with a keyhole.</summary>
    public static Sprite Padlock => Make(nameof(Padlock), () =>
    {
        const int size = 128;
        var shackle = Sdf.Subtract(Sdf.Ring(new(64, 54), 26, 12), Sdf.RoundedBox(new(64, 80), new(40, 26), 0));
        var legs = Sdf.Union(Sdf.Capsule(new(38, 54), new(38, 66), 6), Sdf.Capsule(new(90, 54), new(90, 66), 6));
        var body = Sdf.RoundedBox(new(64, 88), new(40, 30), 10);
        var keyhole = Sdf.Union(Sdf.Circle(new(64, 82), 8), Sdf.Capsule(new(64, 84), new(64, 100), 4));
        return new SdfPainter(size, size)
            .Fill(Sdf.Union(shackle, legs), Ink)
            .Fill(p => body(p) - 4, Ink)
            .Fill(body, Gold)
            .Fill(keyhole, Ink)
            .ToSprite();
    });

    /// <summary>Nine rounded tiles, three by three: the way into the level map.</summary>
    public static Sprite LevelGrid => Make(nameof(LevelGrid), () =>
    {
        const int size = 96;
        var tiles = new Func<Vector2, float>[9];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                tiles[row * 3 + column] = Sdf.RoundedBox(new(20 + 28 * column, 20 + 28 * row), new(11, 11), 4);
        return new SdfPainter(size, size).Fill(Sdf.Union(tiles), Ink).ToSprite();
    });

    /// <summary>Bold white chevrons for the level map's previous and next page.</summary>
    public static Sprite ChevronLeft => Make(nameof(ChevronLeft), () => Chevron(pointsLeft: true));

    public static Sprite ChevronRight => Make(nameof(ChevronRight), () => Chevron(pointsLeft: false));

    private static Sprite Chevron(bool pointsLeft)
    {
        const int size = 96;
        float tip = pointsLeft ? 34 : 62, tail = pointsLeft ? 58 : 38;
        var chevron = Sdf.Union(Sdf.Capsule(new(tail, 22), new(tip, 48), 9), Sdf.Capsule(new(tip, 48), new(tail, 74), 9));
        return new SdfPainter(size, size).Fill(chevron, Color.White).ToSprite();
    }
}
