using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// Base of the popups that sit over the currency panel: once shown, it knows the scene's panel and the
/// dimming overlay, so a subclass can fly rewards to the one or look past the other.
/// </summary>
public class PopupWithCurrencyLabel : Popup
{
    public const string CoinsSpendFXPath = "FX/CoinsSpendFX";

    protected UIPanel? _panel;
    protected Fader? _fader;

    public PopupWithCurrencyLabel()
    {
        fade = true;
    }

    /// <summary>Replaces the base step: these popups have no show callback of their own to run.</summary>
    public override void AfterShowAnimation()
    {
        _panel = FindInScenes<UIPanel>(includeInactive: true);
        _fader = FindInScenes<Fader>(includeInactive: true);
    }

    public override void Close()
    {
        base.Close();
        if (SceneList.ActiveScene().Name != ZintaroGame.MainScene) Log.Info(_panel);
    }

    /// <summary>The spend effect at a world position, beside the popup so it outlives the popup's fade.</summary>
    public void ShowCoinsSpendFX(Vector3 position)
    {
        var sound = SoundBase.instance;
        if (sound is not null) sound.PlaySound(sound.coinsSpend);
        var template = GameContent.Load<GameObject>(CoinsSpendFXPath);
        if (template is null) return;
        var fx = Clone(template, position, Quaternion.Identity, Transform.Parent);
        fx.Transform.LocalScale = Vector3.One;
    }
}
