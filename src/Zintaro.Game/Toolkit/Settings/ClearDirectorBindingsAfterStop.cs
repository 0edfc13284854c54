using Zintaro.Engine;

namespace Varnexa.Scripts.Settings;

/// <summary>Once its timeline has played to the end, empties and stops it, so it holds nothing afterwards.</summary>
public sealed class ClearDirectorBindingsAfterStop : Behaviour
{
    public TimelineDirector? timelineDirector;
    public bool timelineFinished;

    protected override void WhenCreated() => timelineDirector = GetComponent<TimelineDirector>();

    // After the animation phase, so the frame in which the timeline reaches its end is the one that clears it.
    protected override void AfterEachFrame()
    {
        if (timelineFinished || !timelineDirector.Exists()) return;
        if (timelineDirector.Time < timelineDirector.Duration) return;
        timelineFinished = true;
        timelineDirector.Timeline = null;
        timelineDirector.Stop();
    }
}
