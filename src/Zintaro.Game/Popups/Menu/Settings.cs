using Zintaro.Engine;

/// <summary>Music and sound switches; its back button leads on to the quit question.</summary>
public class Settings : PopupWithCurrencyLabel
{
    public Button? back;
    public Button? privacypolicy;
    public Button? shop;

    protected override void WhenEnabled()
    {
        back?.OnClick.AddListener(Back);
        privacypolicy?.OnClick.AddListener(PrivacyPolicy);
    }

    /// <summary>There is no policy page to open in this build; the button just closes the popup.</summary>
    public void PrivacyPolicy() => Close();

    public void Back()
    {
        Close();
        GameManager.instance?.MainMenu();
    }
}
