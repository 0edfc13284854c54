using System.Numerics;
using Zintaro.Engine;

public static partial class GameArt
{
    private static readonly Color Skin = Color.FromHex("#FFD9B8");
    private static readonly Color Cuff = Color.FromHex("#4A90E2");

    /// <summary>Where the tutorial hand's fingertip is, in the hand sprite's pixels from its top left.</summary>
    public static readonly Vector2 HandFingertip = new(104, 16);

    public const float HandPixelsPerUnit = 130f;

    /// <summary>A cartoon hand pointing up with its index finger, outlined so it reads on any picture.</summary>
    public static Sprite TutorialHand => Make(nameof(TutorialHand), () =>
    {
        const int size = 256;
        Func<Vector2, float>[] parts =
        [
            Sdf.Capsule(new(104, 38), new(104, 140), 22),
            Sdf.RoundedBox(new(138, 180), new(64, 52), 30),
            Sdf.Capsule(new(74, 176), new(52, 136), 19),
            Sdf.Capsule(new(146, 132), new(146, 150), 21),
            Sdf.Capsule(new(180, 138), new(180, 156), 19),
            Sdf.Capsule(new(206, 150), new(206, 166), 16),
        ];
        var hand = Sdf.Union(parts);
        var cuff = Sdf.RoundedBox(new(144, 240), new(56, 18), 8);
        return new SdfPainter(size, size)
            .Glow(p => hand(p) - 6, Color.Black.WithAlpha(0.35f), 10)
            .Fill(p => hand(p) - 6, Ink)
            .Fill(p => cuff(p) - 6, Ink)
            .Fill(hand, Skin)
            .Fill(cuff, Cuff)
            .Fill(Sdf.Capsule(new(96, 34), new(96, 60), 5), Color.White.WithAlpha(0.6f))
            .ToSprite(HandPixelsPerUnit);
    });

    /// <summary>Two arrows pointing apart along a diagonal: "spread your fingers" for the zoom step.</summary>
    public static Sprite ZoomArrows => Make(nameof(ZoomArrows), () =>
    {
        const int size = 256;
        var shaft = Sdf.Capsule(new(70, 186), new(186, 70), 9);
        var headA = Sdf.Union(Sdf.Capsule(new(44, 212), new(44, 160), 9), Sdf.Capsule(new(44, 212), new(96, 212), 9), Sdf.Capsule(new(44, 212), new(80, 176), 9));
        var headB = Sdf.Union(Sdf.Capsule(new(212, 44), new(212, 96), 9), Sdf.Capsule(new(212, 44), new(160, 44), 9), Sdf.Capsule(new(212, 44), new(176, 80), 9));
        var arrows = Sdf.Union(shaft, headA, headB);
        return new SdfPainter(size, size)
            .Fill(p => arrows(p) - 5, Ink)
            .Fill(arrows, Color.White)
            .ToSprite(HandPixelsPerUnit);
    });
}
