using Zintaro.Services.GamePlatform;

namespace Zintaro.Services.Tests.GamePlatform;

public sealed class InitializationTests : IDisposable
{
    private readonly PlatformRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("", PlatformRig.ClientToken, "client id")]
    [InlineData("abcdefghij0123456", PlatformRig.ClientToken, "client id")] // 17
    [InlineData("abcdefghij012345678", PlatformRig.ClientToken, "client id")] // 19
    [InlineData("ABCDEFGHIJ01234567", PlatformRig.ClientToken, "client id")]
    [InlineData("abcdefghij-1234567", PlatformRig.ClientToken, "client id")]
    [InlineData("abcdefghij01234567\n", PlatformRig.ClientToken, "client id")] // a settings file's line end
    [InlineData(PlatformRig.ClientId, "", "client token")]
    [InlineData(PlatformRig.ClientId, "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789abc", "client token")] // 39
    [InlineData(PlatformRig.ClientId, "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789abcde", "client token")] // 41
    [InlineData(PlatformRig.ClientId, "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789ab+d", "client token")]
    [InlineData(PlatformRig.ClientId, "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789abcd\n", "client token")]
    public void A_bad_client_id_or_token_is_refused_without_showing_either(string clientId, string clientToken, string named)
    {
        var error = Assert.Throws<PlatformException>(() => _rig.Sdk.Initialize(PlatformRig.Core(clientId, clientToken), []));

        Assert.Equal(PlatformErrorCode.InvalidOptions, error.Code);
        Assert.Contains(named, error.Message);
        Assert.False(_rig.Sdk.IsInitialized);
        foreach (var secret in new[] { clientToken.Trim(), clientId.Trim() }.Where(s => s.Length > 0))
        {
            Assert.DoesNotContain(secret, error.Message);
            Assert.DoesNotContain(secret, error.ToString());
        }
    }

    [Theory]
    [InlineData("{\"custom_key\":", "not valid JSON")]
    [InlineData("custom_key=value", "not valid JSON")]
    [InlineData("", "not valid JSON")]
    [InlineData("[\"custom_key\"]", "not an object")]
    [InlineData("null", "not an object")]
    [InlineData("\"value\"", "not an object")]
    [InlineData("{\"custom_key\":1,\"custom_key\":2}", "twice")]
    public void Event_properties_that_are_not_one_json_object_are_refused(string properties, string reason)
    {
        var error = Assert.Throws<PlatformException>(() => _rig.Sdk.Initialize(PlatformRig.Core(), [PlatformRig.EventModule(properties: properties)]));

        Assert.Equal(PlatformErrorCode.InvalidOptions, error.Code);
        Assert.Contains("properties", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Every_problem_is_named_in_one_message()
    {
        var error = Assert.Throws<PlatformException>(() => _rig.Sdk.Initialize(
            PlatformRig.Core("short", "short"),
            [PlatformRig.EventModule(properties: "[]"), PlatformRig.EventModule()]));

        Assert.Contains("client id", error.Message);
        Assert.Contains("client token", error.Message);
        Assert.Contains("properties", error.Message);
        Assert.Contains("twice", error.Message);
    }

    [Fact]
    public void A_failed_second_start_keeps_the_first_ones_settings()
    {
        _rig.Start();
        Assert.Throws<PlatformException>(() => _rig.Sdk.Initialize(
            PlatformRig.Core(), [new PlatformEventOptions { Channel = "Other", Properties = "{" }]));

        _rig.Sdk.RevenueEvent("order_1_0001", "RewardVideo", 11, "CNY", "AdMediation", "none");

        Assert.True(_rig.Sdk.IsInitialized);
        Assert.Equal(PlatformRig.Channel, Assert.Single(_rig.Sdk.ReadEvents()).Channel);
    }

    [Fact]
    public void Calls_before_initialising_fail_on_the_main_thread_and_record_nothing()
    {
        var account = _rig.Sdk.GetCurrentAccountAsync();
        var login = _rig.Sdk.LoginAsync([PlatformScopes.BasicInfo]);
        _rig.Sdk.SetUserId("0123456789abcdef0123456789abcdef", "{}");
        _rig.Sdk.RevenueEvent("order_1_0001", "RewardVideo", 11, "CNY", "AdMediation", "none");

        Assert.False(account.IsCompleted || login.IsCompleted, "a platform answer came inside the call");
        _rig.Scheduler.RunPending();
        Assert.Equal(PlatformErrorCode.NotInitialized, PlatformRig.ErrorOf(account).Code);
        Assert.Equal(PlatformErrorCode.NotInitialized, PlatformRig.ErrorOf(login).Code);
        Assert.Empty(_rig.Screen.Shown);
        Assert.False(File.Exists(_rig.EventsPath));
        Assert.Contains(_rig.Warnings, w => w.Contains("SetUserId") && w.Contains("before Initialize"));
        Assert.Contains(_rig.Warnings, w => w.Contains("RevenueEvent") && w.Contains("before Initialize"));
    }

    [Fact]
    public void The_options_text_hides_the_token_and_most_of_the_client_id()
    {
        var text = PlatformRig.Core().ToString();

        Assert.DoesNotContain(PlatformRig.ClientToken, text);
        Assert.DoesNotContain(PlatformRig.ClientId, text);
        Assert.Contains("4567", text);
        Assert.Contains("MainlandChina", text);
    }

    [Fact]
    public void Information_lines_follow_the_log_switch_while_warnings_always_go_out()
    {
        _rig.Sdk.Initialize(PlatformRig.Core(), []);
        var withLog = _rig.Lines.Count;
        Assert.True(withLog > 0);

        var quiet = _rig.NewSdk();
        quiet.Initialize(new PlatformCoreOptions { ClientId = PlatformRig.ClientId, ClientToken = PlatformRig.ClientToken, EnableLog = false }, []);
        quiet.RevenueEvent("order_1_0001", "RewardVideo", 11, "CNY", "AdMediation", "none");

        var added = _rig.Lines.Skip(withLog).ToList();
        Assert.Single(added);
        Assert.Contains("event module was not set up", Assert.Single(_rig.Warnings));
    }
}
