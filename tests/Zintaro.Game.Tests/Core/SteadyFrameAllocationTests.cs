using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Core;

/// <summary>
/// A screen the player rests on makes no garbage: a frame of it (input, updates, tweens, animators, the draw
/// list) allocates nothing on the managed heap, so no collection ever interrupts play.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    public static TheoryData<string> Screens => new()
    {
        "level", "level zoomed in", "level with the pointer on the hint button", "level 1's tutorial", "home",
        "win popup", "out-of-lives popup", "level on a wide screen", "level in English",
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_steady_frame_allocates_nothing(string screen)
    {
        using var game = new GameHost(developer: true,
            screen: screen == "level on a wide screen" ? o => o with { ScreenWidth = 1920, ScreenHeight = 1080 } : null);
        if (screen == "level in English") GameLanguage.Choose(GameLanguage.English);
        if (screen != "level 1's tutorial") game.World.Preferences.SetInt("TutorialDone", 1);
        game.Boot(screen switch { "home" => "main", "level 1's tutorial" => "Level_1", _ => "Level_3" });
        game.Step(120);
        var host = game.Host;
        switch (screen)
        {
            case "level zoomed in":
                for (var i = 0; i < 10; i++) { host.Scroll(new Vector2(0, 1)); host.Step(); }
                break;
            case "level with the pointer on the hint button":
                var hint = Behaviour.FindAllInScenes<CustomButton>().Single(b => b.GameObject.Name == "BtnTips");
                host.PointerMove(Assert.IsType<RectTransform>(hint.Transform).ScreenRect.Center);
                break;
            case "win popup":
                host.PressKey(KeyCode.F10);
                Assert.True(host.StepUntil(() => MenuManager.instance?.GetPopupOpened<Win>() is not null));
                break;
            case "out-of-lives popup":
                host.PressKey(KeyCode.F9);
                Assert.True(host.StepUntil(() => MenuManager.instance?.GetPopupOpened<OutOfLives>() is not null));
                break;
        }
        if (screen == "level in English") Assert.Contains(EngineObject.FindAllInScenes<Text>(), t => t.Shown == "Hint");
        // Entrances and zooms come to rest; the first frames of a screen may make what it keeps.
        host.Step(240);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
