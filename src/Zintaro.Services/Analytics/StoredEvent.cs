namespace Zintaro.Services.Analytics;

/// <summary>
/// One recorded event. <see cref="Time"/> carries the offset of the zone the SDK was set to when the event
/// happened. <see cref="Properties"/> are the event's own properties merged with the super properties;
/// <see cref="Context"/> is what the host said about the moment (such as the scene), kept apart from them.
/// </summary>
public sealed record StoredEvent(
    long Id,
    string Name,
    DateTimeOffset Time,
    IReadOnlyList<KeyValuePair<string, object?>> Properties,
    IReadOnlyList<KeyValuePair<string, object?>> Context)
{
    public string PropertiesJson => PropertyJson.Write(Properties);

    public object? Property(string key) => Find(Properties, key);

    public object? ContextValue(string key) => Find(Context, key);

    private static object? Find(IReadOnlyList<KeyValuePair<string, object?>> set, string key)
    {
        foreach (var (k, v) in set)
            if (k == key) return v;
        return null;
    }
}
