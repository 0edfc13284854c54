namespace Zintaro.Engine;

/// <summary>A key of a curve: where it sits in time and how the segment after it is eased.</summary>
internal interface ITimedKey
{
    float Time { get; }
    Ease Ease { get; }
}

internal static class KeySearch
{
    /// <summary>
    /// The key that starts the segment holding <paramref name="time"/> and the eased progress into it. Outside
    /// the keys, or on the last one, <paramref name="between"/> is false and the key's own value applies.
    /// Of several keys at one time the last wins, so two keys at one time make a jump.
    /// </summary>
    public static int Locate<TKey>(List<TKey> keys, float time, out float eased, out bool between) where TKey : struct, ITimedKey
    {
        eased = 0f;
        between = false;
        if (keys.Count == 0) return -1;
        if (time < keys[0].Time) return 0;
        var i = keys.Count - 1;
        while (i > 0 && keys[i].Time > time) i--;
        if (i == keys.Count - 1) return i;
        var span = keys[i + 1].Time - keys[i].Time;
        eased = Easing.Evaluate(keys[i].Ease, span <= 0f ? 1f : (time - keys[i].Time) / span);
        between = true;
        return i;
    }

    /// <summary>Inserts after any keys at the same or an earlier time, keeping the list ordered.</summary>
    public static void Insert<TKey>(List<TKey> keys, TKey key) where TKey : struct, ITimedKey
    {
        var at = keys.Count;
        while (at > 0 && keys[at - 1].Time > key.Time) at--;
        keys.Insert(at, key);
    }
}
