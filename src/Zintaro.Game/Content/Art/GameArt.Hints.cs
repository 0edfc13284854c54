using System.Numerics;
using Zintaro.Engine;

public static partial class GameArt
{
    /// <summary>The dim laid over the pictures around a hint's opening.</summary>
    public static readonly Color SpotlightShade = new(0.05f, 0.06f, 0.1f, 0.62f);

    /// <summary>The opening's radius as a share of half the spotlight texture's width.</summary>
    public const float SpotlightOpeningShare = 0.7f;

    /// <summary>A square of shade with a soft round opening in the middle and a warm rim around it.</summary>
    public static Sprite Spotlight => Make(nameof(Spotlight), () =>
    {
        const int size = 256;
        var c = new Vector2(size / 2f);
        var hole = size / 2f * SpotlightOpeningShare;
        var painter = new SdfPainter(size, size);
        // The shade fills everything outside the opening, then feathers a little way into it.
        painter.Fill(p => hole - Vector2.Distance(p, c), SpotlightShade);
        painter.Glow(p => Vector2.Distance(p, c) - hole, Gold.WithAlpha(0.55f), 14f);
        painter.Fill(Sdf.Ring(c, hole, 2.5f), Color.White.WithAlpha(0.9f));
        return painter.ToSprite();
    });
}
