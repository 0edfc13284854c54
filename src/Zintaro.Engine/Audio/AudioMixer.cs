namespace Zintaro.Engine;

/// <summary>
/// A tree of groups (Master at the top) whose volumes are in decibels, some of them exposed under a
/// parameter name for the game to set. A group's gain multiplies down the tree; changes reach sounds
/// that are already playing.
/// </summary>
public sealed class AudioMixer : EngineObject
{
    private readonly List<MixerGroup> _groups = new();
    private readonly Dictionary<string, MixerGroup> _exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name = "AudioMixer")
    {
        Name = name;
        Master = new MixerGroup(this, "Master", null);
        _groups.Add(Master);
    }

    public MixerGroup Master { get; }

    /// <summary>Every group, Master first, then in the order they were added.</summary>
    public IReadOnlyList<MixerGroup> Groups => _groups;

    /// <summary>The exposed parameter names, in the order they were exposed.</summary>
    public IEnumerable<string> ExposedParameters => _exposed.Keys;

    /// <summary>Adds a group under <paramref name="parent"/> (Master when none).</summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null, float volumeDb = 0f)
    {
        parent ??= Master;
        if (parent.Mixer != this) throw new ArgumentException("the parent group belongs to another mixer", nameof(parent));
        var group = new MixerGroup(this, name, parent);
        group.SetVolume(volumeDb);
        _groups.Add(group);
        return group;
    }

    /// <summary>Makes the volume of <paramref name="group"/> settable as <paramref name="parameter"/>.</summary>
    public void ExposeVolume(string parameter, MixerGroup group)
    {
        if (group.Mixer != this) throw new ArgumentException("the group belongs to another mixer", nameof(group));
        if (_exposed.ContainsKey(parameter)) throw new ArgumentException($"the mixer already exposes '{parameter}'", nameof(parameter));
        if (_exposed.ContainsValue(group)) throw new ArgumentException($"the volume of '{group.Name}' is already exposed", nameof(group));
        _exposed[parameter] = group;
    }

    /// <summary>Sets an exposed parameter in decibels (clamped to -80..20); false when the mixer has no such parameter.</summary>
    public bool SetParameter(string name, float value)
    {
        if (!_exposed.TryGetValue(name, out var group)) return false;
        if (group.SetVolume(value)) AudioSystem.Running?.OnMixerChanged();
        return true;
    }

    public bool TryGetParameter(string name, out float value)
    {
        if (_exposed.TryGetValue(name, out var group))
        {
            value = group.VolumeDb;
            return true;
        }
        value = 0f;
        return false;
    }

    /// <summary>The first group with that name, or with that path from Master ("Master/Music").</summary>
    public MixerGroup? FindGroup(string nameOrPath)
    {
        foreach (var g in _groups)
            if (g.Name == nameOrPath || g.Path == nameOrPath) return g;
        return null;
    }

    /// <summary>Groups whose path contains <paramref name="subPath"/>, in tree order.</summary>
    public MixerGroup[] GroupsMatching(string subPath) =>
        _groups.Where(g => g.Path.Contains(subPath, StringComparison.Ordinal)).ToArray();
}

/// <summary>A group of a mixer: a volume in decibels under its parent's.</summary>
public sealed class MixerGroup : EngineObject
{
    /// <summary>At or below this a group is silent.</summary>
    public const float SilentDb = -80f;

    public const float MaximumDb = 20f;

    internal MixerGroup(AudioMixer mixer, string name, MixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }

    /// <summary>The group this one feeds into; null for Master.</summary>
    public MixerGroup? Parent { get; }

    /// <summary>"Master/Sound/UI" style path from the top.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public float VolumeDb { get; private set; }

    /// <summary>This group's own linear gain, without its parents.</summary>
    public float Gain => ToGain(VolumeDb);

    /// <summary>The linear gain a sound routed here gets: this group's and every parent's multiplied.</summary>
    public float EffectiveGain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g is not null; g = g.Parent) gain *= g.Gain;
            return gain;
        }
    }

    public static float ToGain(float db) => db <= SilentDb ? 0f : MathF.Pow(10f, db / 20f);

    internal bool SetVolume(float db)
    {
        if (float.IsNaN(db)) return false;
        db = Math.Clamp(db, SilentDb, MaximumDb);
        if (db == VolumeDb) return false;
        VolumeDb = db;
        return true;
    }
}
