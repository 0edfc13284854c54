/// <summary>The game's analytics events: every name and property the game sends, as they appear in the data.</summary>
public static class AnalyticsEvents
{
    // Level play
    public const string ObjectClick = "object_click";
    public const string ObjectClickFalse = "object_click_false";
    public const string ObjectClickRight = "object_click_right";
    public const string LevelComplete = "level_complete";
    public const string LevelFail = "level_fail";
    public const string ReturnBtnClick = "return_btn_click";

    /// <summary>Carries <see cref="Origin"/>: <see cref="OriginHomepage"/>, <see cref="OriginWinPage"/> or <see cref="OriginLevelMap"/>.</summary>
    public const string LevelStart = "level_start";

    // Popups
    public const string WinPageShow = "win_page_show";
    public const string FullscreenAdsShow = "fullscreen_ads_show";
    public const string FailPageShow = "fail_page_show";
    public const string RefillBtnClick = "refill_btn_click";
    public const string RefillSuccess = "refill_success";

    /// <summary>Carries <see cref="AdFrom"/>: <see cref="AdFromRefill"/> or <see cref="AdFromTips"/>.</summary>
    public const string RewardAdShow = "reward_ad_show";

    /// <summary>Carries <see cref="AdFrom"/>; sent only for a valid reward.</summary>
    public const string RewardAdsShowComplete = "reward_ads_show_complete";

    // Hints
    public const string TipsBtnClick = "tips_btn_click";
    public const string TipsShow = "tips_show";

    // Login
    public const string LoginPageShow = "login_page_show";
    public const string PlatformLoginSuccess = "platform_login_success";
    public const string PlatformLoginCancel = "platform_login_cancel";
    public const string PlatformLoginFail = "platform_login_fail";

    // Properties and their values
    public const string Origin = "origin";
    public const string OriginHomepage = "homepage";
    public const string OriginWinPage = "win_page";
    public const string OriginLevelMap = "level_map";
    public const string AdFrom = "ad_from";
    public const string AdFromRefill = "refill";
    public const string AdFromTips = "tips";

    /// <summary>The super property on every event: the distribution channel.</summary>
    public const string Channel = "channel";
    public const string ChannelStore = "3839";

    /// <summary>What the login check sets <see cref="Channel"/> to when no account is logged in.</summary>
    public const string ChannelNotLoggedIn = "orvella";

    /// <summary>Built at start-up from the progress store.</summary>
    public const string CurrentLevel = "current_level";
}
