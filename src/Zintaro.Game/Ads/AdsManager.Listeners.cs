/*
 * Connects the ad network's callbacks to the ad service's state. The load listeners put an
 * arriving ad into the service's rewarded or full-screen slot, where the play and show methods
 * look for it. The interaction listeners, attached just before a show, pass the outcome to the
 * stored requester callbacks, empty the slot on close and send revenue. They hold no state and
 * look up Instance on each call, so a notification that comes after the service is destroyed finds
 * null and changes no slot.
 */
using System.Globalization;
using System.Text.Json;
using Zintaro.Engine;
using Zintaro.Services.AdNetwork;

/// <summary>The ad network's notifications, one listener object per load or show, acting on the service in use.</summary>
public partial class AdsManager
{
    private static string Flag(bool value) => value ? "True" : "False";

    private sealed class RewardVideoAdListener : IRewardVideoAdListener
    {
        public void OnError(int code, string message) => Log.Info("视频加载失败" + code.ToString(CultureInfo.InvariantCulture) + message);

        public void OnRewardVideoAdLoad(IRewardVideoAd ad)
        {
            if (Instance is not { } service) return;
            // An ad left in the slot by an earlier load is disposed before it is replaced. The
            // reference check matters when the same object is reported twice: disposing it would
            // leave a dead ad in the slot.
            if (service.rewardAd is { } held && !ReferenceEquals(held, ad)) held.Dispose();
            service.rewardAd = ad;
        }

        public void OnRewardVideoCached()
        {
        }

        public void OnRewardVideoCached(IRewardVideoAd ad) => Log.Info("视频加载成功");
    }

    private sealed class FullScreenVideoAdListener : IFullScreenVideoAdListener
    {
        public void OnError(int code, string message)
        {
        }

        public void OnFullScreenVideoAdLoad(IFullScreenVideoAd ad)
        {
            if (Instance is not { } service) return;
            if (service.fullScreenVideoAd is { } held && !ReferenceEquals(held, ad)) held.Dispose();
            service.fullScreenVideoAd = ad;
        }

        public void OnFullScreenVideoCached()
        {
        }

        public void OnFullScreenVideoCached(IFullScreenVideoAd ad)
        {
        }
    }

    private sealed class RewardAdInteractionListener : IRewardAdInteractionListener
    {
        public void OnAdShow()
        {
            if (Instance is not { } service) return;
            var shown = service._currentRewardAdShown;
            // Cleared before the call, so a repeated show report does not run it again, and a
            // callback that makes a new request does not have its own onShown wiped afterwards.
            service._currentRewardAdShown = null;
            shown?.Invoke();
        }

        public void OnAdVideoBarClick()
        {
        }

        public void OnAdClose()
        {
            var service = Instance;
            if (service is null) return;
            if (service.rewardAd is { } ad)
            {
                ad.Dispose();
                service.rewardAd = null;
                Log.Info("激励视频广告已关闭，删除已有广告");
            }
            // Runs even if the slot was already empty, so a replacement is requested after each
            // close.
            service.LoadRewardAd();
            Log.Info("加载新广告，备用");
        }

        public void OnVideoComplete()
        {
        }

        public void OnVideoSkip() => Log.Info("广告跳过");

        public void OnVideoError()
        {
        }

        public void OnRewardArrived(bool isRewardValid, int rewardType, IReadOnlyDictionary<string, object?> extraInfo)
        {
            // The requester hears false as well as true and must check the value. The callback
            // stays set afterwards, until another request replaces it or a failed show clears it.
            Instance?._currentRewardAdCallback?.Invoke(isRewardValid);
            Log.Info("广告播放完成，需发奖" + Flag(isRewardValid));
            SendRevenue(RewardVideoProduct, RewardVideoAmount);
        }
    }

    /// <summary>The network's "watch again" offer: only noted, it rewards nothing here.</summary>
    private sealed class RewardAgainAdInteractionListener : IRewardAdInteractionListener
    {
        public void OnAdShow()
        {
        }

        public void OnAdVideoBarClick()
        {
        }

        public void OnAdClose()
        {
        }

        public void OnVideoComplete()
        {
        }

        public void OnVideoSkip()
        {
        }

        public void OnVideoError()
        {
        }

        public void OnRewardArrived(bool isRewardValid, int rewardType, IReadOnlyDictionary<string, object?> extraInfo) =>
            Log.Info("再看一个奖励：" + Flag(isRewardValid) + " " + rewardType.ToString(CultureInfo.InvariantCulture) + " " + JsonSerializer.Serialize(extraInfo));
    }

    private sealed class FullScreenAdInteractionListener : IFullScreenAdInteractionListener
    {
        public void OnAdShow()
        {
        }

        public void OnAdVideoBarClick()
        {
        }

        public void OnAdClose()
        {
            var service = Instance;
            if (service?.fullScreenVideoAd is { } ad)
            {
                ad.Dispose();
                service.fullScreenVideoAd = null;
                // The slot is emptied first, so a requester that asks for another video from here
                // starts a load instead of showing the disposed one.
                service._currentFullScreenAdCallback?.Invoke();
                Log.Info("插屏广告已关闭，删除已有广告");
            }
            // Outside the check above, so revenue is reported even when no ad was held.
            SendRevenue(FullScreenVideoProduct, FullScreenVideoAmount);
        }

        public void OnVideoComplete()
        {
        }

        public void OnSkippedVideo()
        {
        }

        public void OnVideoError()
        {
        }
    }
}
