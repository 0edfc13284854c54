namespace Zintaro.Services.Haptics;

/// <summary>A desktop has no motor: each request becomes a debug line, so a tester can still see the feedback.</summary>
public sealed class LoggingHaptics(Action<string> log) : IHaptics
{
    public void Initialize() => log("Haptics: engine prepared");

    public void Release() => log("Haptics: engine released");

    public void Play(HapticType type) => log($"Haptics: {type}");
}
