/*
 * Sets the stage for the button tests: it boots the game, builds the button, and clears the sound
 * recorder last so that only what a test causes is counted. Press calls the button's handler
 * directly, while a tap at Centre goes through the event system; Clicks, EffectClips and
 * Selections show the outcome of either.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Services.Haptics;

namespace Zintaro.Game.Tests.Buttons;

/// <summary>The booted game with one custom button in the middle of a front-most canvas, and recorders for its feedback.</summary>
internal sealed class ButtonRig : IDisposable
{
    public static readonly Vector2 Centre = new(540f, 960f);

    public ButtonRig()
    {
        // Property initialisers run before the constructor body, so the recorder already exists
        // here.
        Game = new GameHost(afterInstall: _ => Haptics.Current = HapticsRecorder);
        Game.Boot();
        Game.Step();
        Canvas = UiBuilder.Canvas("Test canvas", sortingOrder: 1000);
        UiBuilder.EnsurePointerRouter();
        var rect = UiBuilder.Rect(Canvas.Transform, "Button", new Vector2(0.5f, 0.5f), new Vector2(300f, 120f));
        UiBuilder.Panel(rect, Color.White);
        // Set before the component is added, so the button takes 2, 2, 1 as its original scale. A
        // squeeze that wrongly ended at 1 would then be noticed.
        rect.LocalScale = new Vector3(2f, 2f, 1f);
        Button = rect.GameObject.AddComponent<CustomButton>();
        Button.OnClick.AddListener(() => Clicks++);
        Game.Step();
        Recorder.Clear();
    }

    public GameHost Game { get; }
    public Canvas Canvas { get; }
    public CustomButton Button { get; }
    public RecordingHaptics HapticsRecorder { get; } = new();
    public int Clicks { get; private set; }
    public RecordingAudioOutput Recorder => AudioSystem.For(Game.World).Recorder;

    public IEnumerable<string> EffectClips => Recorder.Plays.Where(p => p.OneShot).Select(p => p.Clip);

    public int Selections => HapticsRecorder.Played.Count(h => h == HapticType.Selection);

    /// <summary>What the event system hands the button on a left click.</summary>
    public void Press(PointerEvent.PointerButton button = PointerEvent.PointerButton.Left) =>
        Button.OnTap(new PointerEvent(null) { Button = button });

    public void Step(int frames = 1) => Game.Step(frames);

    public void Dispose() => Game.Dispose();
}
