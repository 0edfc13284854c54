using System.Collections;
using System.Globalization;
using Zintaro.Engine;
using Zintaro.Services.GamePlatform;

/// <summary>
/// Starts the game platform and, on the home screen, asks for a platform account before play: while
/// nobody is logged in the menu shows its login card instead of the play button.
/// </summary>
public class LoginManager : Behaviour
{
    public const string EventChannel = "Orvella";
    public const string EventProperties = """{"custom_key":"value"}""";
    public const string LoginFailedFormat = "登录失败，出现异常：{0}";
    public const string LoginFailedToast = "登录失败，请重试";

    public string? clientId;
    public string? clientToken;
    public GameObject? LoginPopup;
    public Button? LevelButton;
    public Button? LoginButton;

    private bool _loginUnderway;

    public LoginManager()
    {
        clientId = PlatformSettings.instance?.ClientId;
        clientToken = PlatformSettings.instance?.ClientToken;
    }

    private static IGamePlatformSdk? Sdk => GamePlatform.Current;

    protected override void OnFirstFrame()
    {
        InitializePlatformSDK();
        if (SceneList.ActiveScene().Name != ZintaroGame.MainScene) return;
        CheckLogin();
        LoginButton?.OnClick.AddListener(PlatformLogin);
    }

    public void InitializePlatformSDK()
    {
        var sdk = Sdk;
        if (sdk is null)
        {
            Log.Error("游戏平台SDK不可用：没有安装");
            return;
        }
        try
        {
            sdk.Initialize(
                new PlatformCoreOptions
                {
                    ClientId = clientId ?? "",
                    ClientToken = clientToken ?? "",
                    EnableLog = true,
                    ReadAdvertisingIdByReflection = false,
                    Region = PlatformRegion.MainlandChina,
                    PreferredLanguage = PlatformLanguage.SimplifiedChinese,
                },
                [new PlatformEventOptions { Enabled = true, Channel = EventChannel, Properties = EventProperties }]);
            Log.Info("游戏平台SDK初始化完成");
        }
        catch (PlatformException e)
        {
            Log.Error("游戏平台SDK初始化失败：" + e.Message);
        }
    }

    public void CheckLogin() => RunRoutine(CheckLoginRoutine());

    public void PlatformLogin()
    {
        // A second press while the platform still settles the first login is not a new attempt: it would
        // be refused as "in progress" and counted as a failed login.
        if (_loginUnderway) return;
        RunRoutine(LoginRoutine());
    }

    /// <summary>
    /// Registers the account with the platform. It runs on the game manager, which lives across scenes: a
    /// press on play right after the login would otherwise end it with the menu, unregistered.
    /// </summary>
    public void FetchUserDetails() => (GameManager.instance ?? (Behaviour)this).RunRoutine(FetchUserDetailsRoutine());

    private IEnumerator CheckLoginRoutine()
    {
        if (Sdk is not { } sdk) yield break;
        var asked = sdk.GetCurrentAccountAsync();
        yield return new WaitUntilTrue(() => asked.IsCompleted);
        if (!asked.IsCompletedSuccessfully)
        {
            Log.Error("无法登录，异常是" + Reason(asked));
            yield break;
        }
        if (asked.Result is { } account)
        {
            ShowPlay(true);
            Log.Info("用户已登录，账号id是" + account.OpenId);
            FetchUserDetails();
            yield break;
        }
        ShowPlay(false);
        Log.Info("用户未登录，显示登录弹窗");
        AnalyseManager.Track(AnalyticsEvents.LoginPageShow);
        AnalyseManager.SetSuperProperties(new Dictionary<string, object?> { [AnalyticsEvents.Channel] = AnalyticsEvents.ChannelNotLoggedIn });
    }

    private IEnumerator LoginRoutine()
    {
        if (Sdk is not { } sdk) yield break;
        var login = sdk.LoginAsync([PlatformScopes.BasicInfo]);
        _loginUnderway = true;
        yield return new WaitUntilTrue(() => login.IsCompleted);
        _loginUnderway = false;
        if (login.IsCompletedSuccessfully)
        {
            Log.Info("登录成功，当前用户 ID：" + login.Result.OpenId);
            FetchUserDetails();
            ShowPlay(true);
            AnalyseManager.Track(AnalyticsEvents.PlatformLoginSuccess);
        }
        else if (login.Exception?.InnerException is PlatformLoginCancelledException)
        {
            Log.Info("用户取消登录");
            AnalyseManager.Track(AnalyticsEvents.PlatformLoginCancel);
        }
        else
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, LoginFailedFormat, login.Exception?.InnerException?.ToString() ?? "cancelled"));
            AnalyseManager.Track(AnalyticsEvents.PlatformLoginFail);
            ToastManager.Instance?.ShowToast(LoginFailedToast);
        }
    }

    private IEnumerator FetchUserDetailsRoutine()
    {
        if (Sdk is not { } sdk) yield break;
        var asked = sdk.GetCurrentAccountAsync();
        yield return new WaitUntilTrue(() => asked.IsCompleted);
        if (!asked.IsCompletedSuccessfully || asked.Result is not { } account)
        {
            Log.Error("获取用户详情失败: " + (asked.IsCompletedSuccessfully ? "no account is logged in" : Reason(asked)));
            yield break;
        }
        Log.Info("获取用户详情成功，open id：" + account.OpenId);
        try { sdk.SetUserId(account.OpenId, "{}"); }
        catch (Exception e) { Log.Error("获取用户详情失败: " + e.Message); }
    }

    /// <summary>The login card and the play button take turns on the home screen.</summary>
    private void ShowPlay(bool loggedIn)
    {
        if (LoginPopup.Exists()) LoginPopup.SetActive(!loggedIn);
        if (LevelButton.Exists()) LevelButton.GameObject.SetActive(loggedIn);
    }

    private static string Reason(Task task) => task.Exception?.InnerException?.Message ?? "cancelled";
}
