/*
 * Checks the in-game log panel and the level label that opens it. Each panel test starts Level_2
 * through LevelGame, opens the panel by tapping the label or by activating its object, and then
 * uses its buttons, its number field or the log. The label's text is tested apart, in small scenes
 * registered with a GameHost. Label and Panel search the loaded scenes on every use, so they hold
 * no reference that a scene change could make stale.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Game.Tests.Play;

namespace Zintaro.Game.Tests.DevTools;

public sealed class LogPanelTests
{
    private static LevelNumManager Label => EngineObject.FindInScenes<LevelNumManager>()!;

    /// <summary>
    /// The search includes inactive objects because the panel is hidden until it is opened and must
    /// be found in that state as well.
    /// </summary>
    private static Showlog Panel => EngineObject.FindInScenes<Showlog>(includeInactive: true)!;

    /// <summary>
    /// Frames are stepped after each tap, so the taps arrive one by one rather than together.
    /// </summary>
    private static void TapLabel(LevelGame level, int times)
    {
        for (var i = 0; i < times; i++)
        {
            level.Tap(Label);
            level.Step(2);
        }
    }

    [Fact]
    public void The_twentieth_tap_on_the_level_label_opens_the_panel_and_one_more_reopens_it()
    {
        using var level = new LevelGame("Level_2");
        level.Host.StepSeconds(1f);
        TapLabel(level, 19);
        Assert.False(Panel.GameObject.ActiveSelf);
        TapLabel(level, 1);
        Assert.True(Panel.GameObject.ActiveSelf);

        Panel.CloseButton!.OnClick.Invoke();
        Assert.False(Panel.GameObject.ActiveSelf);
        // Closing the panel does not restart the count: tap 21 is enough, not another twenty.
        TapLabel(level, 1);
        Assert.True(Panel.GameObject.ActiveSelf);

        // Opened twice, its buttons still answer once a click.
        Panel.FinishButton!.OnClick.Invoke();
        // Opening the panel twice must not attach the button handlers twice, which would log this
        // line two times for one click.
        Assert.Single(level.Game.AllLines, line => line == "通过本关");
    }

    [Theory]
    [InlineData("Level_7", "第7关")]
    [InlineData("level_012", "第012关")]
    [InlineData("Bonus", "keep")]
    public void The_label_names_the_level_from_its_scene_as_the_digits_stand(string scene, string expected)
    {
        using var game = new GameHost(afterInstall: w =>
        {
            // Level_7 is not in this list, so that row runs on the game's own scene.
            foreach (var name in new[] { "level_012", "Bonus" })
                w.Scenes.Register(name, _ =>
                {
                    var canvas = UiBuilder.Canvas("Canvas");
                    var rect = UiBuilder.Rect(canvas.RectTransform, "Label", new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(400, 90));
                    // The label starts as "keep"; a scene name without digits must leave it so.
                    // The digits are taken as text, which is why 012 keeps its leading zero.
                    UiBuilder.Label(rect, "keep", 40, Color.White);
                    rect.GameObject.AddComponent<LevelNumManager>();
                });
        }).Boot(scene);
        game.Step(2);
        Assert.Equal(expected, Label.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void The_panel_keeps_the_nineteen_latest_lines_with_their_kind()
    {
        using var level = new LevelGame("Level_2");
        Panel.GameObject.SetActive(true);
        // The text is emptied first, so lines from the start of the level do not disturb the
        // count.
        Panel.logText!.Value = "";
        for (var i = 1; i <= 25; i++) Log.Info("message " + i);
        Log.Warning("x");

        var lines = Panel.logText.Value.Split('\n');
        // Every entry ends with a line break, so the split leaves an empty last piece. That is why
        // the count is Length - 1 and the newest entry is at ^2.
        Assert.Equal("", lines[^1]);
        Assert.Equal(19, lines.Length - 1);
        // 26 lines were logged and 19 stay: messages 8 to 25 are 18 of them, and the warning is
        // the last.
        Assert.Equal("[Log] message 8", lines[0]);
        Assert.Equal("[Warning] x", lines[^2]);

        // Hidden, its label is left alone; the run's history fills it again when it opens.
        Panel.ClosePanel();
        Log.Info("unseen");
        Assert.DoesNotContain("unseen", Panel.logText.Value);
        Assert.Contains("[Warning] x", Panel.logText.Value);
    }

    [Fact]
    public void Opened_later_the_panel_shows_the_recent_lines_it_was_closed_for()
    {
        using var level = new LevelGame("Level_2");
        Log.Info("before the panel");
        level.Step();

        Panel.GameObject.SetActive(true);
        Assert.Contains("[Log] before the panel\n", Panel.logText!.Value);
        Panel.ClosePanel();
        Log.Warning("while it was closed");
        Panel.GameObject.SetActive(true);
        Assert.EndsWith("[Warning] while it was closed\n", Panel.logText.Value);
        // Lines taken from the history obey the same limit of 19 as lines that arrive while the
        // panel is open.
        Assert.True(Panel.logText.Value.Split('\n').Length - 1 <= 19);
    }

    [Fact]
    public void Taps_on_the_panel_over_the_pictures_are_the_panel_s_and_cost_no_life()
    {
        using var level = new LevelGame("Level_2");
        level.Host.StepSeconds(1f);
        Panel.GameObject.SetActive(true);
        level.Step();
        var board = (RectTransform)Panel.Transform;

        // The middle of the panel lies over the level's pictures, so a tap that fell through would
        // be taken as a click on them.
        level.Tap(board.ScreenRect.Center);
        level.Step(2);
        level.Tap(Panel.InputLevelNum!);
        level.Step(2);
        // The tap before put the number field into editing, so editing is ended before the close
        // button is tapped.
        Panel.InputLevelNum!.StopEditing();
        level.Tap(Panel.CloseButton!);
        level.Step(2);

        Assert.False(Panel.GameObject.ActiveSelf);
        // No tap reached the pictures, so none could count as a wrong one and take a life.
        Assert.Empty(level.Clicks);
        Assert.Equal(3, level.Lives.lifesCount);
    }

    [Fact]
    public void The_number_typed_chooses_the_scene_to_jump_to_and_anything_else_is_ignored()
    {
        using var level = new LevelGame("Level_2");
        Panel.GameObject.SetActive(true);
        var input = Panel.InputLevelNum!;
        input.StartEditing();
        // The digit and the Return key go through the input queue as from a keyboard; Return hands
        // the text over as the level number.
        level.Host.World.Input.Enqueue(InputEvent.Typed("5"));
        level.Host.World.Input.Enqueue(InputEvent.Press(KeyCode.Return));
        level.Step(2);
        Assert.Equal(5, Panel.level_num);
        // Text that is not a number leaves the earlier 5 in place.
        Panel.LogLevelNum("five");
        Assert.Equal(5, Panel.level_num);

        Panel.SkipButton!.OnClick.Invoke();
        level.Step(3);
        Assert.Equal("Level_5", level.Scene);
    }

    [Fact]
    public void Finish_wins_the_level_at_once()
    {
        using var level = new LevelGame("Level_2");
        level.Host.StepSeconds(1f);
        Panel.GameObject.SetActive(true);
        level.Step();

        Panel.FinishButton!.OnClick.Invoke();
        // The line is logged within the click itself, while the status is checked a frame later:
        // first PreWin, then Win within the limit of the wait.
        Assert.Contains("通过本关", level.Game.AllLines);
        level.Step();
        Assert.Equal(EGameState.PreWin, EventManager.GameStatus);
        Assert.True(level.Host.StepUntil(() => EventManager.GameStatus == EGameState.Win, 30));
    }
}
