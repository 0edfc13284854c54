using Zintaro.Engine;

/// <summary>The marker over a found difference.</summary>
public sealed class GreenCircle : Behaviour
{
    public Animator? animator;

    protected override void WhenCreated() => animator = GetComponent<Animator>();

    /// <summary>The celebration the markers play when the level is won.</summary>
    public void Win() => animator?.Play("green_circle_win");
}
