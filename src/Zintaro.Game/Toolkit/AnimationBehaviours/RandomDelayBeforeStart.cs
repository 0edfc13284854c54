using Zintaro.Engine;

namespace Varnexa.Scripts.AnimationBehaviours;

/// <summary>
/// Holds the animator frozen for a random time up to <see cref="randomMax"/> the first time the state is
/// entered, so copies of one animation start out of step.
/// </summary>
public class RandomDelayBeforeStart : FirstEntryDelay
{
    public float randomMax;

    protected override float FirstDelay() => GameRandom.Range(0f, randomMax);
}
