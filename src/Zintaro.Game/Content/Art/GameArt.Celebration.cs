using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The art of celebrations and rewards: sun rays, glows, sparkles, confetti, coins, and the loupe logo of
/// the loading screen. Shapes that only take a tint are painted white, so one sprite serves every colour.
/// </summary>
public static partial class GameArt
{
    public static readonly Color Sky = Color.FromHex("#4FC3F7");
    public static readonly Color Violet = Color.FromHex("#9B6BFF");
    public static readonly Color Pink = Color.FromHex("#FF8FC8");
    public static readonly Color DeepGold = Color.FromHex("#E0A100");
    /// <summary>The warm light behind medals and rewards.</summary>
    public static readonly Color WarmLight = Color.FromHex("#FFE07A");
    public static readonly Color Amber = Color.FromHex("#FFB627");
    public static readonly Color PaleGold = Color.FromHex("#FFE89A");

    /// <summary>The colours confetti is cut from.</summary>
    // A property: a field here could be initialised before the other part's colours are.
    public static Color[] ConfettiColors => [Coral, Gold, Green, Sky, Violet, Pink];

    /// <summary>Fourteen soft wedges fanning from the middle, clear at the centre (a medal sits there) and fading out to the rim.</summary>
    public static Sprite SunRays => Make(nameof(SunRays), () =>
    {
        const int size = 512;
        const int rays = 14;
        var c = new Vector2(size / 2f);
        var sector = MathF.Tau / rays;
        var halfWidth = sector * 0.27f;
        return SdfPainter.Shade(size, size, p =>
        {
            var d = p - c;
            var r = d.Length();
            var t = r / (size / 2f);
            if (t >= 1f || r < 1f) return Color.Clear;
            var angle = MathF.Atan2(d.Y, d.X) + MathF.PI;
            var off = MathF.Abs(angle % sector - sector / 2f);
            // Distance in pixels from the wedge's edge, with a feather that widens outwards.
            var edge = r * (MathF.Sin(halfWidth) - MathF.Sin(MathF.Min(off, MathF.PI / 2f)));
            var coverage = Math.Clamp(edge / (1.5f + r * 0.02f) + 0.5f, 0f, 1f);
            var radial = SmoothStep(0.12f, 0.32f, t) * (1f - SmoothStep(0.5f, 1f, t));
            return Color.White.WithAlpha(coverage * radial);
        });
    });

    /// <summary>A soft round light, brightest in the middle.</summary>
    public static Sprite SoftGlow => Make(nameof(SoftGlow), () =>
    {
        const int size = 256;
        var c = new Vector2(size / 2f);
        return SdfPainter.Shade(size, size, p =>
        {
            var t = Vector2.Distance(p, c) / (size / 2f);
            if (t >= 1f) return Color.Clear;
            var falloff = 1f - t * t;
            return Color.White.WithAlpha(falloff * falloff * falloff);
        });
    });

    /// <summary>A thin bright ring with a soft inner edge: the shock wave of a burst.</summary>
    public static Sprite BurstRing => Make(nameof(BurstRing), () =>
    {
        const int size = 256;
        var c = new Vector2(size / 2f);
        return SdfPainter.Shade(size, size, p =>
        {
            var r = Vector2.Distance(p, c);
            var outer = Math.Clamp(118f - r + 0.5f, 0f, 1f);
            var inner = SmoothStep(70f, 114f, r);
            return Color.White.WithAlpha(outer * inner);
        });
    });

    /// <summary>A four-pointed twinkle with a halo.</summary>
    public static Sprite Sparkle => Make(nameof(Sparkle), () =>
    {
        const int size = 128;
        var c = new Vector2(size / 2f);
        var star = Sdf.Star(c, tips: 4, outer: 60f, inner: 11f);
        return new SdfPainter(size, size)
            .Glow(Sdf.Circle(c, 6), Color.White.WithAlpha(0.7f), 34)
            .Fill(star, Color.White)
            .ToSprite();
    });

    /// <summary>A strip of confetti paper.</summary>
    public static Sprite ConfettiStrip => Make(nameof(ConfettiStrip), () =>
        new SdfPainter(40, 24).Fill(Sdf.RoundedBox(new(20, 12), new(18, 10), 4), Color.White).ToSprite());

    /// <summary>A round dot of confetti.</summary>
    public static Sprite ConfettiDot => Make(nameof(ConfettiDot), () =>
        new SdfPainter(28, 28).Fill(Sdf.Circle(new(14, 14), 12), Color.White).ToSprite());

    /// <summary>A gold coin: a darker rim, a bright face with an embossed star, and a shine.</summary>
    public static Sprite Coin => Make(nameof(Coin), () =>
    {
        const int size = 128;
        var c = new Vector2(size / 2f);
        var star = Sdf.Star(c + new Vector2(0, 2), tips: 5, outer: 28f, inner: 12f);
        return new SdfPainter(size, size)
            .Fill(Sdf.Circle(c + new Vector2(0, 4), 58), Color.FromHex("#B87400"))
            .Fill(Sdf.Circle(c, 58), DeepGold)
            .Fill(Sdf.Circle(c, 50), Gold)
            .Fill(Sdf.Ring(c, 42, 3), DeepGold.WithAlpha(0.55f))
            .Fill(p => star(p - new Vector2(0, 2)), DeepGold.WithAlpha(0.45f))
            .Fill(star, PaleGold)
            .Fill(Sdf.Subtract(Sdf.Circle(c, 46), Sdf.Circle(c + new Vector2(9, 9), 46)), Color.White.WithAlpha(0.55f))
            .ToSprite();
    });

    /// <summary>The loading screen's logo: a big magnifying glass with a gold rim, a shining lens and a wooden handle.</summary>
    public static Sprite LoupeLogo => Make(nameof(LoupeLogo), () =>
    {
        const int size = 384;
        var lens = new Vector2(160, 160);
        var handleFrom = new Vector2(238, 238);
        var handleTo = new Vector2(330, 330);
        var sparkleAt = new Vector2(246, 78);
        var shadowOffset = new Vector2(0, 12);
        var silhouette = Sdf.Union(Sdf.Circle(lens, 122), Sdf.Capsule(handleFrom, handleTo, 30));
        float Shadow(Vector2 p) => silhouette(p - shadowOffset);
        return new SdfPainter(size, size)
            // A soft shadow under the whole glass, so it sits on any backdrop.
            .Glow(Shadow, Color.Black.WithAlpha(0.22f), 20)
            .Fill(Shadow, Color.Black.WithAlpha(0.16f))
            .Fill(Sdf.Capsule(handleFrom, handleTo, 30), Color.FromHex("#6B4A33"))
            .Fill(Sdf.Capsule(handleFrom + new Vector2(30, 30), handleTo - new Vector2(4, 4), 20), Color.FromHex("#8A5F40"))
            .Fill(Sdf.Capsule(handleFrom + new Vector2(40, 40), handleTo - new Vector2(16, 16), 7), Color.White.WithAlpha(0.18f))
            .Fill(Sdf.Capsule(handleFrom - new Vector2(6, 6), handleFrom + new Vector2(22, 22), 36), DeepGold)
            .Fill(Sdf.Capsule(handleFrom - new Vector2(2, 2), handleFrom + new Vector2(18, 18), 30), Gold)
            .Fill(Sdf.Circle(lens, 96), Color.FromHex("#BFE8FF"))
            .Fill(Sdf.Subtract(Sdf.Circle(lens, 96), Sdf.Circle(lens - new Vector2(18, 18), 96)), Color.FromHex("#8CCFF5"))
            .Fill(Sdf.Subtract(Sdf.Circle(lens - new Vector2(6, 6), 74), Sdf.Circle(lens + new Vector2(16, 16), 76)), Color.White.WithAlpha(0.75f))
            .Fill(Sdf.Circle(lens + new Vector2(42, 46), 9), Color.White.WithAlpha(0.6f))
            .Fill(Sdf.Ring(lens, 108, 30), DeepGold)
            .Fill(Sdf.Ring(lens, 106, 20), Gold)
            .Fill(Sdf.Ring(lens, 112, 4), PaleGold)
            .Glow(Sdf.Circle(sparkleAt, 5), Color.White.WithAlpha(0.8f), 22)
            .Fill(Sdf.Star(sparkleAt, tips: 4, outer: 30f, inner: 6f), Color.White)
            .ToSprite();
    });

    /// <summary>
    /// The loading screen's backdrop, painted at an eighth of canvas size over the screen and a margin
    /// around it: a fresh green from top to bottom with a few soft lights. The margin is one flat colour
    /// per side, so the picture can grow and shrink with the popup without showing an edge.
    /// </summary>
    public static Sprite LoadingBackdrop(float bleed) => Make(nameof(LoadingBackdrop) + bleed.ToString(System.Globalization.CultureInfo.InvariantCulture), () =>
    {
        const float scale = 8f;
        var width = (int)MathF.Ceiling((1080f + 2f * bleed) / scale);
        var height = (int)MathF.Ceiling((1920f + 2f * bleed) / scale);
        var top = Color.FromHex("#5ED48E");
        var bottom = Color.FromHex("#1E8F6B");
        (Vector2 Centre, float Radius, float Alpha)[] lights =
        [
            (new(170, 300), 170, 0.16f), (new(930, 560), 230, 0.12f), (new(260, 1500), 260, 0.10f),
            (new(880, 1700), 150, 0.14f), (new(540, 980), 420, 0.10f), (new(90, 1020), 110, 0.12f),
        ];
        return SdfPainter.Shade(width, height, p =>
        {
            // Back to canvas pixels of the screen, origin top-left.
            var q = p * scale - new Vector2(bleed);
            var v = Math.Clamp(q.Y / 1920f, 0f, 1f);
            var color = Color.LerpUnbounded(top, bottom, v * v * (3f - 2f * v));
            foreach (var (centre, radius, alpha) in lights)
            {
                var t = Vector2.Distance(q, centre) / radius;
                if (t >= 1f) continue;
                var a = alpha * (1f - t * t) * (1f - t * t);
                color = Color.LerpUnbounded(color, Color.White, a);
            }
            return color with { A = 1f };
        });
    });

    private static float SmoothStep(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
