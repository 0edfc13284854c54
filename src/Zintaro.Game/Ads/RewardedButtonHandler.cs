using Zintaro.Engine;

/// <summary>
/// A button meant to play a rewarded video and raise <see cref="onRewardedAdComplete"/> after it; what it
/// should pay is not settled yet, so a press does nothing.
/// </summary>
public sealed class RewardedButtonHandler : Behaviour
{
    public Button? rewardedButton;
    public UIEvent onRewardedAdComplete = new();

    protected override void WhenCreated() => rewardedButton?.OnClick.AddListener(ShowRewardedAd);

    public void ShowRewardedAd()
    {
    }
}
