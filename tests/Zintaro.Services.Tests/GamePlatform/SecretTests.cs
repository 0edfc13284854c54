using Zintaro.Services.GamePlatform;

namespace Zintaro.Services.Tests.GamePlatform;

public sealed class SecretTests : IDisposable
{
    private readonly PlatformRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void No_token_reaches_a_log_line_a_file_or_an_error()
    {
        // A whole session as the game plays it, with every log line on, then a second run.
        var errors = new List<string>();
        _rig.Start();
        var first = _rig.LogIn();
        _rig.Sdk.SetUserId(first.OpenId, "{}");
        _rig.Sdk.RevenueEvent("order_1741915613_0042", "RewardVideo", 11, "CNY", "AdMediation", "none");
        _rig.Screen.Enqueue(PlatformLoginAnswer.Cancel);
        errors.Add(_rig.Fail(_rig.Sdk.LoginAsync([PlatformScopes.BasicInfo])).ToString());
        errors.Add(_rig.Fail(_rig.Sdk.LoginAsync(["email"])).ToString());
        _rig.NewSdk();
        _rig.Start();
        var second = _rig.Complete(_rig.Sdk.GetCurrentAccountAsync())!;
        _rig.Sdk.RevenueEvent("order_1741915700_0043", "FullScreenVideo", 1, "CNY", "AdMediation", "none");

        string[] secrets = [PlatformRig.ClientToken, first.AccessToken, second.AccessToken];
        var seen = _rig.Lines.Concat(errors).Concat(_rig.Files().Select(f => f.Text)).ToList();
        Assert.Contains(_rig.Lines, l => l.Contains("logged in"));
        foreach (var secret in secrets)
            Assert.All(seen, text => Assert.DoesNotContain(secret, text));
    }

    [Fact]
    public void A_secret_that_finds_its_way_into_a_warning_is_hidden()
    {
        _rig.Start();
        var account = _rig.LogIn();

        // Outside text the SDK echoes back in its warnings.
        _rig.Sdk.RevenueEvent("order_1_0001", "RewardVideo", 11, PlatformRig.ClientToken, "AdMediation", "none");
        _rig.Sdk.RevenueEvent("order_1_0001", "RewardVideo", 11, account.AccessToken, "AdMediation", "none");

        var warnings = _rig.Warnings;
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, w => Assert.Contains("(hidden)", w));
        Assert.All(warnings, w => Assert.DoesNotContain(PlatformRig.ClientToken, w));
        Assert.All(warnings, w => Assert.DoesNotContain(account.AccessToken, w));
    }
}
