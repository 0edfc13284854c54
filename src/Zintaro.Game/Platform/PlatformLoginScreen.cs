using Zintaro.Engine;
using Zintaro.Services.GamePlatform;

/// <summary>The platform's login screen in this game: the sheet, made the first time a login is asked for.</summary>
public sealed class PlatformLoginScreen : IPlatformLoginScreen
{
    private PlatformLoginSheet? _sheet;

    public void Show(PlatformLoginPrompt prompt, Action<PlatformLoginAnswer> answer)
    {
        if (!_sheet.Exists()) _sheet = PlatformLoginSheetBuilder.Build();
        _sheet.Show(prompt, answer);
    }
}
