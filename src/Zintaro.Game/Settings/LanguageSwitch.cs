using Zintaro.Engine;

/// <summary>
/// The settings' language button: a press turns to the other language. Its label is the word "中文", which
/// the English texts show as "English": it names the language in use either way.
/// </summary>
public sealed class LanguageSwitch : Behaviour
{
    public Button? button;

    protected override void WhenEnabled() => button?.OnClick.AddListener(Turn);

    protected override void WhenDisabled() => button?.OnClick.RemoveListener(Turn);

    public void Turn() =>
        GameLanguage.Choose(GameLanguage.Current == GameLanguage.English ? GameLanguage.Chinese : GameLanguage.English);
}
