/*
 * Checks what booting the main scene sets up: one persistent GameManager with its settings, and
 * online services that finish starting some frames later. The tests boot through GameHost and
 * judge the services by the lines the host collects, waiting with StepUntil because success or
 * failure is not there right after Boot. Further tests load main a second time and look up a
 * singleton before and after its object becomes active.
 */
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Services.OnlineServices;

namespace Zintaro.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void Main_starts_the_persistent_game_manager_with_its_settings_and_the_online_services()
    {
        using var game = new GameHost().Boot();
        var manager = GameManager.instance;
        Assert.NotNull(manager);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Same(SceneList.ActiveScene(), SceneList.ActiveScene());
        Assert.Equal("Persistent", manager.GameObject.Scene.Name);
        Assert.Equal(3, manager.GameSettings!.lives);
        Assert.Equal(KeyCode.F10, manager.debugSettings!.Win);

        // The wait has a limit, so a start that never finishes fails the test instead of hanging
        // it.
        Assert.True(game.Host.StepUntil(() => game.AllLines.Contains("Gaming services initialized successfully"), 120));
        Assert.Empty(game.Lines(LogKind.Error));
        Assert.Equal(ServicesState.Initialized, OnlineServices.Core!.State);
        Assert.Equal("production", OnlineServices.Core.Environment);
    }

    [Fact]
    public void A_failed_start_of_the_online_services_writes_only_the_error_line_and_play_goes_on()
    {
        // The core is replaced after the game is installed but before Boot, so the start-up code
        // meets the failing one.
        using var game = new GameHost(afterInstall: w =>
            OnlineServices.Core = new LocalOnlineServicesCore(w.Options.DataDirectory) { FailureMessage = "no network" });
        game.Boot();
        Assert.True(game.Host.StepUntil(() => game.Lines(LogKind.Error).Any(), 120));
        Assert.Equal(new[] { "Failed to initialize gaming services: no network" }, game.Lines(LogKind.Error));
        Assert.DoesNotContain("Gaming services initialized successfully", game.AllLines);
        game.Step(5);
        Assert.True(GameManager.instance.Exists());
    }

    [Fact]
    public void Loading_main_again_keeps_the_first_game_manager_and_the_copy_removes_itself()
    {
        using var game = new GameHost(developer: true).Boot();
        var first = GameManager.instance!;
        var fps = first.GetComponent<FPSCounter>()!;
        game.Step(40);
        SceneList.Load("main");
        game.Step();

        Assert.Same(first, GameManager.instance);
        Assert.True(first.Exists());
        // Inactive objects are included, so a copy that was merely switched off would be counted
        // too.
        Assert.Single(EngineObject.FindAllInScenes<GameManager>(includeInactive: true));
        Assert.Single(EngineObject.FindAllInScenes<FPSCounter>(includeInactive: true));
        Assert.True(game.Host.StepUntil(() => game.AllLines.Count(l => l == "Gaming services initialized successfully") >= 1, 60));
        // The extra frames give a second start of the services time to show itself; the count
        // below must still be 1.
        game.Step(60);
        Assert.Equal(1, game.AllLines.Count(l => l == "Gaming services initialized successfully"));
        Assert.True(fps.Fps > 0);
    }

    [Fact]
    public void A_singleton_is_found_by_search_before_it_registers_and_is_none_when_nothing_is_active()
    {
        using var game = new GameHost();
        Assert.Null(ResourceManager.instance);
        var holder = new GameObject("Holder");
        // The holder is switched off before the component is added, so the lookup has no active
        // ResourceManager to find. Activating it is enough for the next lookup to succeed.
        holder.SetActive(false);
        var registry = holder.AddComponent<ResourceManager>();
        Assert.Null(ResourceManager.instance);
        holder.SetActive(true);
        Assert.Same(registry, ResourceManager.instance);
    }
}
