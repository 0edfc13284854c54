using Zintaro.Engine;

/// <summary>"Leave the game?" Yes ends the program; closing it returns to the menu.</summary>
public class Quit : PopupWithCurrencyLabel
{
    public Button? yes;

    protected override void OnEnable() => yes?.OnClick.AddListener(Application.Quit);
}
