using System.Collections.ObjectModel;

namespace Zintaro.Services.AdNetwork;

/// <summary>
/// A local rewarded video. Watched to the end it reports the completion and then the reward; skipped or
/// failed, no reward. The local network never offers "watch again", so that listener hears nothing.
/// </summary>
internal sealed class LocalRewardVideoAd(LocalAdNetworkSdk sdk, AdVideo video) : LocalVideoAd(sdk, video), IRewardVideoAd
{
    /// <summary>The game's reward is its own business; the network's reward type is always this.</summary>
    private const int RewardType = 0;

    private volatile IRewardAdInteractionListener? _listener;

    public void SetRewardAdInteractionListener(IRewardAdInteractionListener listener, bool callbackOnMainThread)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listener = listener;
    }

    public void SetAgainRewardAdInteractionListener(IRewardAdInteractionListener listener, bool callbackOnMainThread)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Sdk.Log.Debug($"{Video.Name}: the local network makes no watch-again offer; that listener hears nothing");
    }

    public void ShowRewardVideoAd() => Show();

    internal override void OnShown() => Notify(l => l.OnAdShow());

    internal override void OnBarClicked() => Notify(l => l.OnAdVideoBarClick());

    internal override void OnCompleted()
    {
        var valid = !Sdk.Options.InvalidRewards;
        if (valid) Sdk.Counter.Add(AdKind.Rewarded, AdCount.Reward);
        var info = RewardInfo(valid);
        Sdk.Log.Debug($"{Video.Name}: reward arrives ({(valid ? "valid" : "not valid")})");
        Notify(l => l.OnVideoComplete());
        Notify(l => l.OnRewardArrived(valid, RewardType, info));
    }

    internal override void OnSkipped() => Notify(l => l.OnVideoSkip());

    internal override void OnFailed() => Notify(l => l.OnVideoError());

    internal override void OnClosed() => Notify(l => l.OnAdClose());

    private void Notify(Action<IRewardAdInteractionListener> call) => Notify(() => _listener, call);

    private ReadOnlyDictionary<string, object?> RewardInfo(bool valid)
    {
        var info = new Dictionary<string, object?>
        {
            [RewardInfoKeys.RewardName] = Sdk.Options.RewardName,
            [RewardInfoKeys.RewardAmount] = Sdk.Options.RewardAmount,
        };
        if (!valid)
        {
            info[RewardInfoKeys.ErrorCode] = AdErrorCodes.RewardNotVerified;
            info[RewardInfoKeys.ErrorMessage] = "the network could not verify the reward";
        }
        return info.AsReadOnly();
    }
}
