using Zintaro.Engine;
using Zintaro.Game.Tests.Play;

namespace Zintaro.Game.Tests.LevelPopups;

/// <summary>
/// A level booted with the real win and out-of-lives templates in place of the stand-ins, and the hint
/// counter's registry in the scene, as a level reached from the menu would have it.
/// </summary>
internal sealed class LevelPopupGame : IDisposable
{
    public LevelPopupGame(string scene = "Level_1", Func<WorldOptions, WorldOptions>? screen = null)
    {
        Level = new LevelGame(scene, LevelPopupTemplates.Register, screen: screen);
        if (!ResourceManager.instance.Exists()) new GameObject("ResourceManager").AddComponent<ResourceManager>();
    }

    public LevelGame Level { get; }
    public MenuManager Menu => Level.Menu;
    public GameSettings Settings => GameManager.instance!.GameSettings!;
    public ResourceObject Tips => ResourceManager.instance!.GetResource("Tips")!;
    public int LastLevel => SceneList.ListedCount - 1;

    /// <summary>The win popup as the level flow opens it: the next level already stored as the current one.</summary>
    public Win OpenWin(int wonLevel)
    {
        GameDataManager.Level = wonLevel + 1;
        return Assert.IsType<Win>(Menu.ShowPopup(MenuManager.TemplateFolder + nameof(Win)));
    }

    /// <summary>Three misses and the frame that sees the lives gone: the real popup opens.</summary>
    public OutOfLives RunOutOfLives()
    {
        var miss = LevelGame.EmptySpot(Level.Differences);
        for (var i = 0; i < 3; i++) Level.TapWorld(miss);
        Level.Step();
        return Assert.IsType<OutOfLives>(Assert.Single(Menu.popupStack));
    }

    public static Button ButtonNamed(Popup popup, string name) =>
        Assert.Single(popup.GetComponentsInChildren<Button>(), b => b.GameObject.Name == name);

    public static string Label(Button button) => button.GetComponentInChildren<Text>()!.Value;

    public void StepSeconds(float seconds) => Level.Game.Host.StepSeconds(seconds);

    /// <summary>After the win's button: steps until the hint reward has landed and the card leaves; returns the real seconds it took.</summary>
    public float StepUntilLanded(Win win)
    {
        var start = Time.UnscaledTime;
        Assert.True(Level.Host.StepUntil(() => !win.iconAnimate!.Transform.IsChildOf(win.Transform), 120), "the card never left");
        return Time.UnscaledTime - start;
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Level.Dispose();
    }
}
