using Zintaro.Engine;
using Zintaro.Services.GamePlatform;

/// <summary>
/// The game platform's login screen: a sheet over the game naming what the game asks for, with approve
/// and cancel. It answers the platform once per showing.
/// </summary>
public sealed class PlatformLoginSheet : Behaviour
{
    public const string DefaultNickname = "Orvella玩家";

    public static readonly IReadOnlyDictionary<string, string> ScopeTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [PlatformScopes.BasicInfo] = "获取你的公开信息（昵称、头像）",
        [PlatformScopes.UserInfo] = "获取你的账号资料",
    };

    public CustomButton? approveButton;
    public CustomButton? cancelButton;
    public Text? scopes;

    private Action<PlatformLoginAnswer>? _answer;

    public bool IsShowing => _answer is not null;

    protected override void WhenCreated()
    {
        approveButton?.OnClick.AddListener(() => Answer(PlatformLoginAnswer.Approve(DefaultNickname)));
        cancelButton?.OnClick.AddListener(() => Answer(PlatformLoginAnswer.Cancel));
    }

    public void Show(PlatformLoginPrompt prompt, Action<PlatformLoginAnswer> answer)
    {
        _answer = answer;
        if (scopes.Exists()) scopes.Value = string.Join("\n", prompt.Scopes.Select(s => "· " + (ScopeTexts.TryGetValue(s, out var text) ? text : s)));
        GameObject.SetActive(true);
    }

    private void Answer(PlatformLoginAnswer answer)
    {
        var reply = _answer;
        if (reply is null) return;
        _answer = null;
        GameObject.SetActive(false);
        reply(answer);
    }
}
