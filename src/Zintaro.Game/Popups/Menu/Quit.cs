using Zintaro.Engine;

/// <summary>"Leave the game?" Yes ends the program; closing it returns to the menu.</summary>
public class Quit : PopupWithCurrencyLabel
{
    public Button? yes;

    protected override void WhenEnabled() => yes?.OnClick.AddListener(Application.Quit);
}
