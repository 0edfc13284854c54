using Zintaro.Engine;

/// <summary>A tester's button: shows the loaded rewarded video directly, with no new requester.</summary>
public sealed class ShowAds : Behaviour
{
    protected override void OnFirstFrame() => GetComponent<Button>()?.OnClick.AddListener(OnClick);

    private static void OnClick()
    {
        Log.Info("广告按钮点击了");
        AdsManager.Instance?.ShowRewardAd();
    }
}
