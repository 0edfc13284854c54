namespace Zintaro.Services.Haptics;

/// <summary>The kinds of feedback the haptics package knows; each is a pattern of the device.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's haptics as the game sees them.</summary>
public interface IHaptics
{
    /// <summary>Prepares the device's haptic engine.</summary>
    void Initialize();

    /// <summary>Releases the device's haptic engine.</summary>
    void Release();

    /// <summary>Plays the pattern of <paramref name="type"/>; works whether or not <see cref="Initialize"/> ran.</summary>
    void Play(HapticType type);
}
