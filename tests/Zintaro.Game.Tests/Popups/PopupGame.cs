using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Popups;

/// <summary>
/// The real game booted on a scene and stepped until the start-up darkness has cleared, with three extra
/// templates: "Popups/Popup", a plain popup without a close button, "Popups/StrayPopup", whose root is
/// not the class its name claims, and "Popups/CountingPopup", which counts its closes.
/// </summary>
internal sealed class PopupGame : IDisposable
{
    public const string Bare = "Popups/Popup";
    public const string Message = "Popups/MessagePopup";

    public PopupGame(string scene = "main")
    {
        Game = new GameHost(afterInstall: w =>
        {
            w.Resources.RegisterTemplate(Bare, () => PopupLayout.Root<Popup>("Popup", new Vector2(600, 400), out _).GameObject);
            w.Resources.RegisterTemplate("Popups/" + nameof(StrayPopup), () => PopupLayout.Root<Popup>("Stray", new Vector2(600, 400), out _).GameObject);
            w.Resources.RegisterTemplate("Popups/" + nameof(CountingPopup), () =>
            {
                var popup = PopupLayout.Root<CountingPopup>("Counting", new Vector2(600, 400), out var panel);
                popup.closeButton = PopupLayout.Button(panel, "CloseButton", "关闭", GameArt.Green, new Vector2(300, 110), new Vector2(0, 40));
                return popup.GameObject;
            });
        });
        Game.Boot(scene);
        Assert.True(Game.Host.StepUntil(() => Fader.currentAlpha == 0f, 120), "the start-up darkness never cleared");
        Recorder.Clear();
    }

    public GameHost Game { get; }
    public MenuManager Menu => MenuManager.instance!;
    public Fader Fader => Menu.fader!;
    public RecordingAudioOutput Recorder => AudioSystem.For(Game.World).Recorder;
    public double Now => Game.World.Clock.UnscaledTimeAsDouble;

    public MessagePopup OpenMessage(Action? onShow = null, Action<EPopupResult>? onClose = null) =>
        Assert.IsType<MessagePopup>(Menu.ShowPopup(Message, onShow, onClose));

    public Popup OpenBare(Action? onShow = null, Action<EPopupResult>? onClose = null) =>
        Assert.IsType<Popup>(Menu.ShowPopup(Bare, onShow, onClose));

    public void Step(int frames = 1) => Game.Step(frames);

    public void StepSeconds(float seconds) => Game.Host.StepSeconds(seconds);

    public void Dispose() => Game.Dispose();
}

/// <summary>A class whose template ("Popups/StrayPopup") carries a plain popup instead.</summary>
public sealed class StrayPopup : Popup;

/// <summary>A popup that counts its own closes before closing as usual.</summary>
public sealed class CountingPopup : Popup
{
    public int Closes;

    public override void Close()
    {
        Closes++;
        base.Close();
    }
}
