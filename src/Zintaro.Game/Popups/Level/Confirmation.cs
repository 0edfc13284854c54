/*
 * Each button leads to a handler that records the answer and then closes the popup.
 */
using Zintaro.Engine;

/// <summary>A yes/no question; the close button counts as no.</summary>
public class Confirmation : Popup
{
    public Button? yesButton;

    public Confirmation()
    {
        fade = true;
    }

    protected override void WhenEnabled()
    {
        yesButton?.OnClick.AddListener(Yes);
        closeButton?.OnClick.AddListener(No);
    }

    public void Yes()
    {
        result = EPopupResult.Yes;
        Close();
    }

    public void No()
    {
        // Set explicitly before closing, because a popup that sets no result reports Yes.
        result = EPopupResult.No;
        Close();
    }
}
