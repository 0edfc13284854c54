using Zintaro.Engine;

namespace Varnexa.Scripts.System;

/// <summary>Shows the frame rate in the top-left corner, averaged over <see cref="updateInterval"/> seconds.</summary>
public sealed class FPSCounter : Behaviour
{
    public float updateInterval = 0.5f;
    private float accum;
    private int frames;
    private float timeLeft;
    private float fps;
    private readonly LabelStyle textStyle = new();

    /// <summary>The value the label shows.</summary>
    public float Fps => fps;

    protected override void OnFirstFrame()
    {
        timeLeft = updateInterval;
        textStyle.FontStyle = FontStyle.Bold;
        textStyle.TextColor = Color.White;
        textStyle.FontSize = 24;
        // It sits over whatever the screen shows there, light or dark.
        textStyle.Outline = new TextOutline(Color.Black, 2f);
    }

    protected override void EachFrame()
    {
        // Real frame time, so the interval is wall-clock; the rate is weighted by the time scale (0 while paused).
        var frameTime = Time.UnscaledDeltaTime;
        if (frameTime <= 0f) return;
        timeLeft -= frameTime;
        accum += Time.TimeScale / frameTime;
        frames++;
        if (timeLeft <= 0f)
        {
            fps = accum / frames;
            timeLeft = updateInterval;
            accum = 0f;
            frames = 0;
        }
    }

    // The text is made again only when the value changes, not every frame it is drawn.
    private string label = "";
    private float labelFps = float.NaN;

    protected override void DrawImmediateGui()
    {
        if (fps != labelFps || label.Length == 0)
        {
            labelFps = fps;
            label = "FPS: " + fps.ToString("F2", global::System.Globalization.CultureInfo.InvariantCulture);
        }
        Zintaro.Engine.ImmediateGui.Label(new Rect(10, 10, 100, 30), label, textStyle);
    }
}
