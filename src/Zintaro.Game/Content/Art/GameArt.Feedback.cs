using System.Numerics;
using Zintaro.Engine;

/// <summary>The art that answers the player's taps and teaches the controls: the miss cross, the mouse and the drag arrows.</summary>
public static partial class GameArt
{
    /// <summary>The cross's red; white on it and it on the pictures both read at a glance.</summary>
    public static readonly Color MissRed = Color.FromHex("#E53935");

    /// <summary>World units per pixel of the cross: 128 px make it about as wide as a small difference's ring.</summary>
    public const float MissCrossPixelsPerUnit = 100f;

    /// <summary>A bold red cross with a white rim and a soft dark halo, so it stands out on light and dark picture parts.</summary>
    public static Sprite MissCross => Make(nameof(MissCross), () =>
    {
        const int size = 128;
        var cross = Sdf.Union(Sdf.Capsule(new(36, 36), new(92, 92), 11f), Sdf.Capsule(new(92, 36), new(36, 92), 11f));
        return new SdfPainter(size, size)
            .Glow(p => cross(p) - 7f, Color.Black.WithAlpha(0.35f), 12f)
            .Fill(p => cross(p) - 7f, Color.White)
            .Fill(cross, MissRed)
            .ToSprite(MissCrossPixelsPerUnit);
    });

    /// <summary>Pixels per world unit of the mouse-wheel hint: a little larger than the hands, as it stands beside its spot.</summary>
    public const float WheelHintPixelsPerUnit = 90f;

    /// <summary>A computer mouse seen from above, its wheel picked out in gold: "turn the wheel".</summary>
    public static Sprite Mouse => Make(nameof(Mouse), () =>
    {
        const int size = 160;
        var body = Sdf.RoundedBox(new(80, 88), new(46, 66), 44f);
        var split = Sdf.Union(Sdf.Capsule(new(80, 24), new(80, 76), 2.5f), Sdf.Capsule(new(36, 76), new(124, 76), 2.5f));
        var wheel = Sdf.RoundedBox(new(80, 52), new(9, 18), 9f);
        return new SdfPainter(size, size)
            .Glow(p => body(p) - 6f, Color.Black.WithAlpha(0.35f), 10f)
            .Fill(p => body(p) - 6f, Ink)
            .Fill(body, Color.White)
            .Fill(split, Slot)
            .Fill(p => wheel(p) - 4f, Ink)
            .Fill(wheel, Gold)
            .ToSprite(WheelHintPixelsPerUnit);
    });

    /// <summary>A short arrow pointing up, outlined: the way the wheel turns to zoom in.</summary>
    public static Sprite ScrollArrow => Make(nameof(ScrollArrow), () =>
    {
        const int size = 96;
        var arrow = Sdf.Union(Sdf.Capsule(new(48, 80), new(48, 24), 8f), Sdf.Capsule(new(48, 18), new(26, 40), 8f), Sdf.Capsule(new(48, 18), new(70, 40), 8f));
        return new SdfPainter(size, size)
            .Fill(p => arrow(p) - 5f, Ink)
            .Fill(arrow, Color.White)
            .ToSprite(WheelHintPixelsPerUnit);
    });

    /// <summary>Four arrows pointing out from a dot: "drag to move the picture".</summary>
    public static Sprite DragArrows => Make(nameof(DragArrows), () =>
    {
        const int size = 128;
        var c = new Vector2(size / 2f);
        var parts = new List<Func<Vector2, float>> { Sdf.Circle(c, 10f) };
        foreach (var dir in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var tip = c + dir * 52f;
            var side = new Vector2(-dir.Y, dir.X);
            parts.Add(Sdf.Capsule(c + dir * 18f, tip, 6f));
            parts.Add(Sdf.Capsule(tip, tip - dir * 16f + side * 16f, 6f));
            parts.Add(Sdf.Capsule(tip, tip - dir * 16f - side * 16f, 6f));
        }
        return new SdfPainter(size, size).Fill(Sdf.Union(parts.ToArray()), Ink).ToSprite();
    });
}
