using Zintaro.Engine;

/// <summary>
/// Marks a panel that lies over the pictures and keeps taps on it off them: a tap there is the panel's,
/// not a guess at a difference. Plain decorations over the pictures (the tutorial's hand, the spotlight)
/// carry no shield and let taps through.
/// </summary>
public sealed class TapShield : Component;
