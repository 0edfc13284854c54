namespace Zintaro.Services.Analytics;

/// <summary>
/// The events the SDK can send by itself, as bit flags; the game passes a combination of them
/// (35 = <see cref="AppInstall"/> | <see cref="AppEnd"/> | <see cref="AppStart"/>).
/// </summary>
[Flags]
public enum AutoTrackEvents
{
    None = 0,
    AppStart = 1,
    AppEnd = 2,
    AppCrash = 16,
    AppInstall = 32,
    AppSceneLoad = 64,
    AppSceneUnload = 128,
    All = AppStart | AppEnd | AppCrash | AppInstall | AppSceneLoad | AppSceneUnload,
}

/// <summary>Names and properties of the events the SDK sends by itself.</summary>
public static class AutoTrackEventNames
{
    public const string AppInstall = "app_install";
    public const string AppStart = "app_start";
    public const string AppEnd = "app_end";
    public const string AppCrash = "app_crash";
    public const string AppSceneLoad = "app_scene_load";
    public const string AppSceneUnload = "app_scene_unload";

    /// <summary>On <see cref="AppEnd"/>: seconds since the start, as a number.</summary>
    public const string Duration = "duration";

    /// <summary>On <see cref="AppCrash"/>: the exception's type and message.</summary>
    public const string Reason = "reason";

    /// <summary>On the scene events: the scene's name.</summary>
    public const string SceneName = "scene_name";
}
