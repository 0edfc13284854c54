using Zintaro.Engine;

/// <summary>
/// A persistent whole number the player owns (hint charges, lives ...), kept in step with one stored
/// preference under <see cref="ResourceName"/>, announcing every change to its subscribers.
/// </summary>
public abstract class ResourceObject : DataAsset
{
    /// <summary>How long after the asset is enabled its value is read again from the stored preferences.</summary>
    public const float ReloadDelaySeconds = 1f;

    public ResourceValue ResourceValue = new();
    public int Resource;

    /// <summary>Played when an amount of this counter flies into its label.</summary>
    public AudioClip? sound;

    [field: NonSerialized] public event ResourceUpdate? OnResourceUpdate;

    /// <summary>The class name, which is also the stored-preference key: counters of one class share a value.</summary>
    public string ResourceName => GetType().Name;

    public abstract int DefaultValue { get; }

    protected override void WhenEnabled()
    {
        // The reload runs on the main thread, so it can never interleave with a change made there.
        GameWorld.Current.MainThread.RunAfterRealtime(ReloadDelaySeconds, () =>
        {
            try { LoadPrefs(); }
            catch (Exception) { /* a failed reload stays with the reload */ }
        });
    }

    public int LoadResource() => StoredPreferences.GetInt(ResourceName, DefaultValue);

    public void LoadPrefs() => Resource = LoadResource();

    public void Add(int amount)
    {
        Resource += amount;
        StoredPreferences.SetInt(ResourceName, Resource);
        // Stored at once, as Set and Consume do: a hint earned by a win must outlive a crash.
        StoredPreferences.Save();
        OnResourceUpdate?.Invoke(Resource);
    }

    public void Set(int amount)
    {
        Resource = amount;
        StoredPreferences.SetInt(ResourceName, Resource);
        StoredPreferences.Save();
        OnResourceUpdate?.Invoke(Resource);
    }

    public virtual bool Consume(int amount)
    {
        if (!IsEnough(amount)) return false;
        Resource -= amount;
        StoredPreferences.SetInt(ResourceName, Resource);
        StoredPreferences.Save();
        OnResourceUpdate?.Invoke(Resource);
        return true;
    }

    public bool IsEnough(int targetAmount)
    {
        if (Resource >= targetAmount) return true;
        Log.Info("Not enough " + ResourceName);
        return false;
    }

    public int GetValue() => Resource;

    public void OnResourceChanged() => OnResourceUpdate?.Invoke(Resource);

    public abstract void ResetResource();
}
