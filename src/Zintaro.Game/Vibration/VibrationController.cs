using Zintaro.Engine;
using Zintaro.Services.Haptics;

/// <summary>Prepares and releases the device's haptic engine and offers a light impact that can be switched on.</summary>
public sealed class VibrationController : Behaviour
{
    /// <summary>The controller created last; kept after it is destroyed.</summary>
    public static VibrationController? instance { get; private set; }

    /// <summary>Whether <see cref="Impact"/> gives feedback.</summary>
    public bool vibrate { get; set; }

    protected override void WhenCreated()
    {
        instance = this;
        Haptics.Current?.Initialize();
    }

    protected override void WhenDestroyed() => Haptics.Current?.Release();

    public void Impact()
    {
        if (vibrate) Haptics.Play(HapticType.LightImpact);
    }
}
