using Zintaro.Engine;

/// <summary>A card with a title, a message and one button that closes it: the simplest dialog there is.</summary>
public class MessagePopup : Popup
{
    public Text? titleText;
    public Text? messageText;

    /// <summary>Replaces the texts; a missing one keeps what the template says.</summary>
    public MessagePopup SetMessage(string? title, string? message)
    {
        if (title is not null && titleText.Exists()) titleText.Value = title;
        if (message is not null && messageText.Exists()) messageText.Value = message;
        return this;
    }
}
