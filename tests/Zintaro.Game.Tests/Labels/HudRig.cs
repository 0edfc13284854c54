using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Labels;

/// <summary>
/// The booted game with one counter label in a HUD: the label's icon (the flight's goal and the template
/// of the flying copies), an effect template and a floating-text template, all wired as content would.
/// </summary>
internal sealed class HudRig : IDisposable
{
    public static readonly Vector3 IconPosition = new(300, 1700, 0);

    public HudRig()
    {
        Game = new GameHost().Boot();
        Game.Step();
        Life = ResourceManager.instance!.GetResource("Life")!;

        Hud = new GameObject("Hud");
        CoinsText = new GameObject("CoinsText").AddComponent<Text>();
        CoinsText.Transform.SetParent(Hud.Transform, false);
        Fx = new GameObject("Sparkle");
        Fx.Transform.LocalScale = new Vector3(2, 2, 2);
        Anim = AddLabel("LifeCounter", Life);
    }

    public GameHost Game { get; }
    public ResourceObject Life { get; }
    public GameObject Hud { get; }
    public Text CoinsText { get; }
    public GameObject Fx { get; }
    public LabelAnim Anim { get; }
    public AudioClip Coins => SoundBase.instance!.coins!;
    public RecordingAudioOutput Recorder => AudioSystem.For(Game.World).Recorder;

    /// <summary>A label under the HUD, it and its icon at <see cref="IconPosition"/>.</summary>
    public LabelAnim AddLabel(string name, ResourceObject counter)
    {
        // The icon sits on the label's pivot, as on a HUD counter, so the label's punch does not shift it.
        var go = new GameObject(name);
        go.Transform.SetParent(Hud.Transform, false);
        go.Transform.Position = IconPosition;
        var icon = new GameObject("Icon").AddComponent<Image>();
        icon.Transform.SetParent(go.Transform, false);
        var anim = go.AddComponent<LabelAnim>();
        anim.icon = icon;
        anim.fxPrefab = Fx;
        anim.coinsTextPrefab = CoinsText;
        anim.associatedResource = counter;
        return anim;
    }

    public static List<Transform> Copies(LabelAnim label) =>
        label.Transform.Children.Where(c => c.Name == "Icon(Clone)").ToList();

    public static int Arrived(LabelAnim label) => Copies(label).Count(c => !c.GameObject.ActiveSelf);

    public void Step(int frames = 1) => Game.Step(frames);

    public void Dispose() => Game.Dispose();
}
