using System.Numerics;
using Zintaro.Engine;

/// <summary>Interface effects the popups instantiate on their canvas: coins spent, and sparkles where something lands.</summary>
public static class FxTemplates
{
    public const int SpendCoinCount = 7;

    public const string SparkleBurstPath = "FX/SparkleBurstFX";
    public const int SparkleCount = 6;

    public static void Register(GameWorld world)
    {
        world.Resources.RegisterTemplate(PopupWithCurrencyLabel.CoinsSpendFXPath, BuildCoinsSpend);
        world.Resources.RegisterTemplate(SparkleBurstPath, BuildSparkleBurst);
    }

    /// <summary>Something landed: a warm flash and a ring of gold twinkles that spin out a short way and fade.</summary>
    private static GameObject BuildSparkleBurst()
    {
        var root = UiBuilder.Rect(null, "SparkleBurstFX", new Vector2(0.5f, 0.5f), Vector2.Zero);
        var group = root.GameObject.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        group.Interactable = false;
        var burst = root.GameObject.AddComponent<BurstEffect>();
        burst.group = group;
        burst.duration = 0.6f;
        burst.distance = 130f;
        burst.drop = 12f;
        burst.flips = 0f;
        burst.spin = 160f;

        var glow = UiBuilder.Rect(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(200, 200));
        UiBuilder.Icon(glow, GameArt.SoftGlow).Color = GameArt.WarmLight.WithAlpha(0.85f);
        burst.flash = glow;

        for (var i = 0; i < SparkleCount; i++)
        {
            var size = i % 2 == 0 ? 46f : 34f;
            var sparkle = UiBuilder.Rect(root, "Sparkle" + i, new Vector2(0.5f, 0.5f), new Vector2(size, size));
            UiBuilder.Icon(sparkle, GameArt.Sparkle).Color = i % 3 == 2 ? GameArt.Amber : GameArt.Gold;
            sparkle.LocalScale = Vector3.Zero;
            burst.pieces.Add(sparkle);
        }
        return root.GameObject;
    }

    /// <summary>
    /// Coins spent: a gold flash and a handful of coins that burst out of the spot, turning over as they go,
    /// and fade. The root is a point; the pieces are placed around it in canvas pixels.
    /// </summary>
    private static GameObject BuildCoinsSpend()
    {
        var root = UiBuilder.Rect(null, "CoinsSpendFX", new Vector2(0.5f, 0.5f), Vector2.Zero);
        var group = root.GameObject.AddComponent<CanvasGroup>();
        // The effect passes over buttons; it must never take their taps.
        group.BlocksPointer = false;
        group.Interactable = false;
        var burst = root.GameObject.AddComponent<BurstEffect>();
        burst.group = group;

        var glow = UiBuilder.Rect(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(220, 220));
        UiBuilder.Icon(glow, GameArt.SoftGlow).Color = GameArt.WarmLight.WithAlpha(0.85f);
        burst.flash = glow;

        for (var i = 0; i < SpendCoinCount; i++)
        {
            var size = i % 3 == 0 ? 64f : 52f;
            var coin = UiBuilder.Rect(root, "Coin" + i, new Vector2(0.5f, 0.5f), new Vector2(size, size));
            UiBuilder.Icon(coin, GameArt.Coin);
            coin.LocalScale = Vector3.Zero;
            burst.pieces.Add(coin);
        }
        return root.GameObject;
    }
}
