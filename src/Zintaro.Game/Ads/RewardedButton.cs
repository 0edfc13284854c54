using Zintaro.Engine;

/// <summary>Marks a control in the content as one that pays with a rewarded video.</summary>
public sealed class RewardedButton : Behaviour
{
}
