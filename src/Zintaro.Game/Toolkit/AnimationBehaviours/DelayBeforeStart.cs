namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>Holds the animator frozen for <see cref="delayMax"/> seconds the first time the state is entered only.</summary>
public class DelayBeforeStart : FirstEntryDelay
{
    public float delayMax;

    protected override float FirstDelay() => delayMax;
}
