using System.Numerics;
using Zintaro.Engine;

/// <summary>Interface effects the popups instantiate on their canvas.</summary>
public static class FxTemplates
{
    public const int SpendCoinCount = 7;

    public static void Register(GameWorld world) =>
        world.Resources.RegisterTemplate(PopupWithCurrencyLabel.CoinsSpendFXPath, BuildCoinsSpend);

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
