using System.Text.Json;
using Zintaro.Services.GamePlatform;

namespace Zintaro.Services.Tests.GamePlatform;

public sealed class LoginTests : IDisposable
{
    private readonly PlatformRig _rig = new();

    public LoginTests() => _rig.Start();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_first_login_makes_the_account_current()
    {
        Assert.Null(_rig.Complete(_rig.Sdk.GetCurrentAccountAsync()));

        _rig.Screen.Enqueue(PlatformLoginAnswer.Approve("  小明 "));
        var account = _rig.Complete(_rig.Sdk.LoginAsync([PlatformScopes.BasicInfo, PlatformScopes.UserInfo, PlatformScopes.BasicInfo]));

        Assert.Matches("^[0-9a-f]{32}$", account.OpenId);
        Assert.Equal("小明", account.Nickname);
        Assert.Equal([PlatformScopes.BasicInfo, PlatformScopes.UserInfo], account.Scopes);
        Assert.Equal(_rig.Time.Now.ToUniversalTime(), account.LoginTime);
        Assert.False(string.IsNullOrEmpty(account.AccessToken));
        Assert.Same(account, _rig.Complete(_rig.Sdk.GetCurrentAccountAsync()));

        var prompt = Assert.Single(_rig.Screen.Shown);
        Assert.Equal([PlatformScopes.BasicInfo, PlatformScopes.UserInfo], prompt.Scopes);
        Assert.DoesNotContain(PlatformRig.ClientId, prompt.ClientIdHint);
        Assert.Equal(PlatformLanguage.SimplifiedChinese, prompt.Language);
    }

    [Fact]
    public void The_next_run_finds_the_account_with_the_same_open_id_and_a_fresh_token()
    {
        var first = _rig.LogIn();

        _rig.NewSdk();
        _rig.Start();
        var again = _rig.Complete(_rig.Sdk.GetCurrentAccountAsync());

        Assert.NotNull(again);
        Assert.Equal(first.OpenId, again.OpenId);
        Assert.Equal(ScriptedLoginScreen.DefaultNickname, again.Nickname);
        Assert.Equal(first.Scopes, again.Scopes);
        Assert.Equal(first.LoginTime, again.LoginTime);
        Assert.NotEqual(first.AccessToken, again.AccessToken);

        var relogin = _rig.LogIn("另一个名字");
        Assert.Equal(first.OpenId, relogin.OpenId);
        Assert.Equal("另一个名字", relogin.Nickname);
        Assert.NotEqual(again.AccessToken, relogin.AccessToken);
    }

    [Fact]
    public void Another_data_folder_is_another_player()
    {
        var here = _rig.LogIn();
        using var elsewhere = new PlatformRig();
        elsewhere.Start();

        Assert.NotEqual(here.OpenId, elsewhere.LogIn().OpenId);
    }

    [Fact]
    public void Answers_come_after_the_platforms_delay_not_sooner()
    {
        var login = _rig.Sdk.LoginAsync([PlatformScopes.BasicInfo]);

        _rig.Scheduler.Advance(0.19); // the screen answered at once; the platform still works on it
        Assert.False(login.IsCompleted);
        _rig.Scheduler.Advance(0.02);
        Assert.True(login.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_cancel_fails_the_login_and_leaves_nobody_logged_in()
    {
        _rig.Screen.Enqueue(PlatformLoginAnswer.Cancel);

        var error = _rig.Fail(_rig.Sdk.LoginAsync([PlatformScopes.BasicInfo]));

        Assert.IsType<PlatformLoginCancelledException>(error);
        Assert.Equal(PlatformErrorCode.LoginCancelled, error.Code);
        Assert.Null(_rig.Complete(_rig.Sdk.GetCurrentAccountAsync()));
        Assert.False(File.Exists(_rig.AccountPath));
        // The popup's button works again.
        Assert.Equal(ScriptedLoginScreen.DefaultNickname, _rig.LogIn().Nickname);
    }

    [Fact]
    public void A_second_login_while_one_is_open_fails_at_once_and_the_screen_shows_once()
    {
        var first = _rig.Sdk.LoginAsync([PlatformScopes.BasicInfo]);
        var second = _rig.Sdk.LoginAsync([PlatformScopes.BasicInfo]);

        Assert.True(second.IsFaulted);
        Assert.Equal(PlatformErrorCode.LoginInProgress, Assert.IsType<PlatformException>(second.Exception!.InnerException).Code);
        Assert.NotNull(_rig.Complete(first));
        Assert.Single(_rig.Screen.Shown);
    }

    [Theory]
    [InlineData("email")]
    [InlineData("Basic_Info")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unknown_scope_fails_without_showing_the_screen(string? scope)
    {
        var error = _rig.Fail(_rig.Sdk.LoginAsync([PlatformScopes.BasicInfo, scope!]));

        Assert.Equal(PlatformErrorCode.UnknownScope, error.Code);
        Assert.Contains("basic_info", error.Message);
        Assert.Empty(_rig.Screen.Shown);
        Assert.NotNull(_rig.LogIn()); // nothing was left open
    }

    [Fact]
    public void A_login_asking_for_nothing_fails()
    {
        Assert.Equal(PlatformErrorCode.UnknownScope, _rig.Fail(_rig.Sdk.LoginAsync([])).Code);
    }

    [Fact]
    public void The_environments_failure_message_fails_every_login()
    {
        string? Environment(string name) => name == LocalGamePlatformOptions.LoginFailureVariable ? "网络错误 (test)" : null;
        _rig.NewSdk(_rig.Options().WithEnvironment(Environment));
        _rig.Start();

        var error = _rig.Fail(_rig.Sdk.LoginAsync([PlatformScopes.BasicInfo]));

        Assert.Equal(PlatformErrorCode.LoginFailed, error.Code);
        Assert.Equal("网络错误 (test)", error.Message);
        Assert.Null(_rig.Complete(_rig.Sdk.GetCurrentAccountAsync()));
    }

    [Fact]
    public void A_screen_that_cannot_show_fails_the_login_and_closes_it()
    {
        var sdk = new LocalGamePlatformSdk(_rig.Options(), _rig.Scheduler, new BrokenScreen());
        sdk.Initialize(PlatformRig.Core(), []);

        var error = _rig.Fail(sdk.LoginAsync([PlatformScopes.BasicInfo]));

        Assert.Equal(PlatformErrorCode.LoginFailed, error.Code);
        Assert.Contains("no window", error.Message);
        Assert.Equal(PlatformErrorCode.LoginFailed, _rig.Fail(sdk.LoginAsync([PlatformScopes.BasicInfo])).Code);
    }

    [Fact]
    public void A_screen_answering_twice_counts_its_first_answer()
    {
        var screen = new TwiceAnsweringScreen();
        var sdk = new LocalGamePlatformSdk(_rig.Options(), _rig.Scheduler, screen);
        sdk.Initialize(PlatformRig.Core(), []);

        var account = _rig.Complete(sdk.LoginAsync([PlatformScopes.BasicInfo]));

        Assert.Equal("first", account.Nickname);
    }

    [Fact]
    public void The_account_shows_its_token_neither_as_text_nor_as_json()
    {
        var account = _rig.LogIn();

        var json = JsonSerializer.Serialize(account);
        var dumped = JsonSerializer.Serialize(new { player = account });

        foreach (var text in new[] { account.ToString(), json, dumped })
        {
            Assert.DoesNotContain(account.AccessToken, text);
            Assert.Contains(account.OpenId, text);
        }
        using var doc = JsonDocument.Parse(json);
        Assert.Equal(ScriptedLoginScreen.DefaultNickname, doc.RootElement.GetProperty("nickname").GetString());
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<PlatformAccount>(json));
    }

    [Fact]
    public void A_nickname_that_cannot_be_stored_is_not_an_answer()
    {
        // Built here: a lone surrogate does not survive the test runner's case data.
        string loneSurrogate = new([(char)0xD800, 'x']);
        foreach (var nickname in new[] { "", "   ", loneSurrogate })
            Assert.Throws<ArgumentException>(() => PlatformLoginAnswer.Approve(nickname));
    }

    private sealed class BrokenScreen : IPlatformLoginScreen
    {
        public void Show(PlatformLoginPrompt prompt, Action<PlatformLoginAnswer> answer) => throw new InvalidOperationException("no window");
    }

    private sealed class TwiceAnsweringScreen : IPlatformLoginScreen
    {
        public void Show(PlatformLoginPrompt prompt, Action<PlatformLoginAnswer> answer)
        {
            answer(PlatformLoginAnswer.Approve("first"));
            answer(PlatformLoginAnswer.Approve("second"));
        }
    }
}
