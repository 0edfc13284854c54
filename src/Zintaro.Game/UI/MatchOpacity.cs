using Zintaro.Engine;

/// <summary>
/// Keeps a group as opaque as another one, after the animators have run: a piece of a popup that sits
/// outside the card the clips animate still comes and goes with it.
/// </summary>
public sealed class MatchOpacity : Behaviour
{
    public CanvasGroup? source;
    public CanvasGroup? target;

    protected override void WhenEnabled() => Match();

    protected override void AfterEachFrame() => Match();

    private void Match()
    {
        if (source.Exists() && target.Exists()) target.Alpha = source.Alpha;
    }
}
