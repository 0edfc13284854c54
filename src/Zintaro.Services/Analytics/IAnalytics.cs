namespace Zintaro.Services.Analytics;

/// <summary>The analytics SDK as the game uses it, from the main thread.</summary>
public interface IAnalytics
{
    /// <summary>Applies the configuration; the task completes once the SDK is ready. Events tracked before are kept all the same.</summary>
    Task InitializeAsync(AnalyticsConfig config);

    /// <summary>From now on the SDK sends the events of <paramref name="events"/> by itself, each with <paramref name="properties"/> added.</summary>
    void EnableAutoTrack(AutoTrackEvents events, IReadOnlyDictionary<string, object?>? properties = null);

    /// <summary>Merges <paramref name="properties"/> into the properties of every later event; a key set again replaces its value.</summary>
    void SetSuperProperties(IReadOnlyDictionary<string, object?> properties);

    /// <summary>Records the event with the super properties.</summary>
    void Track(string eventName);

    /// <summary>Records the event with the super properties and <paramref name="properties"/>; on a shared key the event's value wins.</summary>
    void Track(string eventName, IReadOnlyDictionary<string, object?> properties);
}
