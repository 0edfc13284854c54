using Zintaro.Engine;
using Zintaro.Game.Tests.Play;
using Zintaro.Services.AdNetwork;
using Zintaro.Services.GamePlatform;

namespace Zintaro.Game.Tests.Ads;

/// <summary>
/// A level with the ad service on the persistent root, its network on a screenless surface (videos are
/// watched to the end, full-screen ones skipped once they may be) and a started game platform whose
/// revenue reports can be read back.
/// </summary>
internal sealed class AdsGame : IDisposable
{
    public const string ClientId = "abcdefghij01234567";
    public const string ClientToken = "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789abcd";

    public AdsGame(LocalAdNetworkOptions? options = null)
    {
        Level = new LevelGame("Level_1", world =>
        {
            var scheduler = new WorldScheduler(world.MainThread);
            Player = new AutoAdPlayer(scheduler, skipWhenAllowed: true);
            Network = GameAds.Install(world, Player, options ?? new LocalAdNetworkOptions());
            var platform = new LocalGamePlatformSdk(
                new LocalGamePlatformOptions { DataFolder = world.Options.DataDirectory, Log = (_, line) => Log.Info(line) },
                scheduler, new ScriptedLoginScreen(scheduler));
            platform.Initialize(new PlatformCoreOptions { ClientId = ClientId, ClientToken = ClientToken },
                [new PlatformEventOptions { Channel = "Orvella", Properties = """{"custom_key":"value"}""" }]);
            Platform = platform;
            GamePlatform.Current = platform;
        });
        // The network starts and both videos load.
        StepSeconds(1f);
    }

    public LevelGame Level { get; }
    public AutoAdPlayer Player { get; private set; } = null!;
    public LocalAdNetworkSdk Network { get; private set; } = null!;
    public LocalGamePlatformSdk Platform { get; private set; } = null!;
    public AdsManager Ads => AdsManager.Instance!;
    public AdNetworkStatistics Statistics => Network.Statistics;

    public IEnumerable<PlatformEventRecord> Revenue(string product) =>
        Platform.ReadEvents().Where(e => e.Name == PlatformEventNames.Revenue && (string?)e.Values[PlatformEventNames.ProductName] == product);

    public void StepSeconds(float seconds) => Level.Host.StepSeconds(seconds);

    public void Dispose()
    {
        GamePlatform.Current = null;
        Level.Dispose();
    }
}
