using System.Collections;
using System.Globalization;
using Zintaro.Engine;
using Zintaro.Services.Analytics;

/// <summary>
/// Starts the analytics SDK when the menu scene begins (and again each time it begins again), and is the
/// game's way to send events: every sender calls <see cref="Track(string)"/> at the moment of the action.
/// </summary>
public sealed class AnalyseManager : Behaviour
{
    /// <summary>Install, start and end: the SDK's flags 32 | 1 | 2.</summary>
    public const AutoTrackEvents AutomaticEvents = AutoTrackEvents.AppInstall | AutoTrackEvents.AppStart | AutoTrackEvents.AppEnd;

    protected override void OnFirstFrame() => RunRoutine(StartUp());

    private IEnumerator StartUp()
    {
        if (SceneList.ActiveScene().Name != ZintaroGame.MainScene) yield break;
        if (Analytics.Current is not { } sdk) yield break;

        // Made with the device's zone first, then pinned to the zone the reports are read in.
        var config = new AnalyticsConfig { EnableLog = true, Mode = AnalyticsMode.Normal };
        config.TimeZoneId = AnalyticsTimeZones.Shanghai;
        var initialization = sdk.InitializeAsync(config);
        yield return new WaitUntilTrue(() => initialization.IsCompleted);
        // A failed start ends here without a word of its own; the SDK has said why, and senders go on tracking.
        if (!initialization.IsCompletedSuccessfully)
        {
            _ = initialization.Exception;
            yield break;
        }

        sdk.EnableAutoTrack(AutomaticEvents);
        sdk.SetSuperProperties(new Dictionary<string, object?> { [AnalyticsEvents.Channel] = AnalyticsEvents.ChannelStore });
        // Built but not sent: whether the level belongs on every event, on the user or on one event is still open.
        _ = new Dictionary<string, object?> { [AnalyticsEvents.CurrentLevel] = GameDataManager.Level.ToString(CultureInfo.InvariantCulture) };
    }

    /// <summary>Sends <paramref name="eventName"/> with the super properties only.</summary>
    public static void Track(string eventName) => Analytics.Current?.Track(eventName);

    /// <summary>Sends <paramref name="eventName"/> with <paramref name="properties"/> and the super properties.</summary>
    public static void Track(string eventName, IReadOnlyDictionary<string, object?> properties) =>
        Analytics.Current?.Track(eventName, properties);

    /// <summary>Sends <paramref name="eventName"/> with one text property, the shape of every property event the game has.</summary>
    public static void Track(string eventName, string key, string value) =>
        Track(eventName, new Dictionary<string, object?> { [key] = value });

    /// <summary>Merges <paramref name="properties"/> into every later event; the value set last for a key wins.</summary>
    public static void SetSuperProperties(IReadOnlyDictionary<string, object?> properties) =>
        Analytics.Current?.SetSuperProperties(properties);
}
