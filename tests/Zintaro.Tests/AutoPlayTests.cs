/*
 * Exercises the autoplay bot from four sides: whole program runs on shipped levels, single
 * decisions of AutoPlayBrain on hand-built views, the MissPlan that picks levels and points for
 * deliberate misses, and one run through the complete level pack. The program runs go through
 * ProgramRun.RunMain and are judged afterwards by exit code, printed lines, the JSON state dump
 * and the stored analytics events, which must agree with each other. The brain tests have no game
 * behind them: a brain remembers earlier views, so each test feeds Decide a sequence with rising
 * times, and the order of those calls is part of the test.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Varnexa.Scripts.Enums;
using Zintaro.AutoPlay;
using Zintaro.Engine;
using Zintaro.Scripting;
using Zintaro.Services.AdNetwork;
using Zintaro.Services.Analytics;

namespace Zintaro.Tests;

/// <summary>The bot run through the program on the real levels: it wins, moves on, and the game's own records agree.</summary>
public sealed partial class AutoPlayRunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share this
    /// folder or the progress stored in it.
    /// </summary>
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// Reads the events a finished run left in its data folder. The store is closed on return, so
    /// callers work on the list alone; a run that left no store fails here at the NotNull check.
    /// </summary>
    private static IReadOnlyList<StoredEvent> StoredEvents(string data)
    {
        using var store = AnalyticsStore.OpenExisting(Path.Combine(data, LocalAnalytics.FolderName, LocalAnalytics.FileName));
        Assert.NotNull(store);
        return store.ReadEvents();
    }

    /// <summary>
    /// Checks one run against three records of it: the state dump, the analytics store and the
    /// printed lines. The level preference names the next level to play, so two wins from level 1
    /// leave it at 3.
    /// </summary>
    [Fact]
    public void Two_levels_from_Level_1_are_won_through_the_input_and_the_run_ends_in_the_next_level()
    {
        var data = _scratch.PathOf("data");
        var dump = _scratch.PathOf("state.json");

        var (code, output, errors) = ProgramRun.RunMain("--headless", "--autoplay", "2", "--scene", "Level_1", "--data-dir", data, "--dump-state", dump);

        Assert.True(code == 0, errors + output);
        using var doc = Dump.Read(dump);
        var root = doc.RootElement;
        Assert.Equal(3, root.GetProperty("preferences").GetProperty(GameDataManager.LevelKey).GetInt32());
        // It quit once the level after the second win was up and settled, before touching it.
        Assert.Equal("Level_3", root.GetProperty("scene").GetString());
        Assert.Equal("Playing", root.GetProperty("gameStatus").GetString());
        // No difference of Level_3 may be found yet. A bot that went on tapping after its last
        // wanted win would show up here.
        Assert.All(Dump.Differences(root), d => Assert.False(d.Found));
        Assert.Equal(0, root.GetProperty("popups").GetArrayLength());

        var events = StoredEvents(data);
        Assert.Equal(2, events.Count(e => e.Name == AnalyticsEvents.LevelComplete));
        Assert.Equal(0, events.Count(e => e.Name == AnalyticsEvents.LevelFail));
        // Each win popup was left by its button: one start from the win page per won level.
        Assert.Equal(2, events.Count(e => e.Name == AnalyticsEvents.LevelStart && e.Property(AnalyticsEvents.Origin) as string == AnalyticsEvents.OriginWinPage));

        // The printed misses are the ones the game counted, level by level.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Where(l => l.StartsWith("autoplay:")).ToArray();
        // One line for each won level and then the summary, so lines[level - 1] belongs to that
        // level and lines[2] is the summary. TrimEntries above also drops a carriage return, which
        // would otherwise keep the patterns' closing anchor from matching.
        Assert.Equal(3, lines.Length);
        var funnel = AnalyticsFunnel.Build(events);
        var printedMisses = 0;
        for (var level = 1; level <= 2; level++)
        {
            var match = WonLine().Match(lines[level - 1]);
            Assert.True(match.Success, lines[level - 1]);
            Assert.Equal(level, int.Parse(match.Groups["level"].Value));
            // The lower bound rejects a win in under 30 frames, which would mean the level was not
            // really played; the upper one is the bot's own limit for a single scene.
            Assert.InRange(int.Parse(match.Groups["frames"].Value), 30, AutoPlayer.DefaultFramesPerScene);
            var misses = int.Parse(match.Groups["misses"].Value);
            // The funnel is worked out from the stored events, the printed number by the bot, so
            // this compares two separate counts of the same misses.
            Assert.Equal(funnel.Single(r => r.Level == level).Misses, misses);
            printedMisses += misses;
        }
        var summary = SummaryLine().Match(lines[2]);
        Assert.True(summary.Success, lines[2]);
        // The summary covers the whole run, including the frames between levels, so it is compared
        // with the dump's total and not with the sum of the won lines.
        Assert.Equal(root.GetProperty("frames").GetInt32(), int.Parse(summary.Groups["frames"].Value));
        Assert.Equal(printedMisses, int.Parse(summary.Groups["misses"].Value));
        Assert.Equal(printedMisses, events.Count(e => e.Name == "object_click_false"));
    }

    /// <summary>
    /// Without --scene the run opens on the menu, and the new data folder holds no progress, so the
    /// stored level is level 1. The exact list of origins at the end shows the order too: one start
    /// from the homepage, then one from the win page.
    /// </summary>
    [Fact]
    public void From_the_main_menu_the_bot_presses_play_and_wins_the_stored_level()
    {
        var data = _scratch.PathOf("data");
        var dump = _scratch.PathOf("state.json");

        var (code, output, errors) = ProgramRun.RunMain("--headless", "--autoplay", "1", "--data-dir", data, "--dump-state", dump);

        Assert.True(code == 0, errors + output);
        Assert.Contains("autoplay: level 1 won in ", output);
        using var doc = Dump.Read(dump);
        Assert.Equal("Level_2", doc.RootElement.GetProperty("scene").GetString());
        Assert.Equal(2, doc.RootElement.GetProperty("preferences").GetProperty(GameDataManager.LevelKey).GetInt32());
        var starts = StoredEvents(data).Where(e => e.Name == AnalyticsEvents.LevelStart).Select(e => e.Property(AnalyticsEvents.Origin) as string);
        Assert.Equal([AnalyticsEvents.OriginHomepage, AnalyticsEvents.OriginWinPage], starts);
    }

    /// <summary>
    /// Each run gets its own data folder, because progress stored by the first would change what
    /// the second starts from. Folder and dump path therefore differ between the runs, and neither
    /// may show up in the output or the dump, nor may anything taken from the real clock.
    /// </summary>
    [Fact]
    public void The_same_seed_plays_the_same_run_byte_for_byte()
    {
        var runs = new List<(string Output, byte[] Dump)>();
        for (var i = 0; i < 2; i++)
        {
            var dump = _scratch.PathOf($"state{i}.json");
            var (code, output, errors) = ProgramRun.RunMain("--headless", "--autoplay", "1", "--scene", "Level_2", "--seed", "5", "--data-dir", _scratch.PathOf("data" + i), "--dump-state", dump);
            Assert.True(code == 0, errors);
            runs.Add((output, File.ReadAllBytes(dump)));
        }
        Assert.Contains("autoplay: level 2 won in ", runs[0].Output);
        Assert.Equal(runs[0].Output, runs[1].Output);
        Assert.Equal(runs[0].Dump, runs[1].Dump);
    }

    /// <summary>
    /// Thirty frames are too few to win a level, so the cap ends the run. The failure has its own
    /// exit code, and the message carries the cap, the wins so far and the scene.
    /// </summary>
    [Fact]
    public void A_run_out_of_frames_before_its_wins_fails_with_the_unfinished_code_and_says_where_it_was()
    {
        var dump = _scratch.PathOf("state.json");

        var (code, output, errors) = ProgramRun.RunMain("--headless", "--frames", "30", "--autoplay", "1", "--scene", "Level_1", "--data-dir", _scratch.TaughtData(), "--dump-state", dump);

        Assert.Equal(ExitCodes.AutoPlayUnfinished, code);
        Assert.Contains("zintaro: autoplay --frames 30 ran out with 0 of 1 levels won; in scene 'Level_1' (level 1, status Playing", errors);
        Assert.DoesNotContain("won in", output);
        // The state is still written, for looking into what went wrong.
        using var doc = Dump.Read(dump);
        Assert.Equal(30, doc.RootElement.GetProperty("frames").GetInt32());
    }

    /// <summary>
    /// Runs the bot without the command line to reach its limit per scene. The limit is 20 frames
    /// and the overall cap 1000, so only the limit can end the run at frame 20.
    /// </summary>
    [Fact]
    public void A_scene_that_does_not_give_way_ends_the_run_as_stuck()
    {
        using var game = new FramedGame("Level_1");
        var output = new StringWriter();
        var bot = new AutoPlayer(1, 0, output, framesPerScene: 20);

        var frames = AutoPlayer.RunHeadless(game.Host, bot, frameCap: 1000);

        Assert.Equal(20, frames);
        Assert.True(game.Host.World.QuitRequested);
        Assert.False(bot.Finished);
        var errors = new StringWriter();
        // Conclude turns the ended run into a verdict: false, with the reason written to the given
        // writer. The expected text stops at "0 of " so that the test does not depend on how many
        // differences Level_1 has.
        Assert.False(bot.Conclude(frames, 1000, errors));
        Assert.StartsWith("zintaro: autoplay stuck: still in scene 'Level_1' after 20 frames (level 1, status Playing, 3 lives, 0 of ", errors.ToString());
    }

    /// <summary>
    /// The last case has no --headless, so the refusal has to come before a window is opened. That
    /// the data folder was never made shows that nothing of the game had started.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--autoplay", "0", "--headless" }, "--autoplay must be a positive number of levels")]
    [InlineData(new[] { "--autoplay", "1", "--headless", "--script", "x.zs" }, "--autoplay and --script do not go together")]
    [InlineData(new[] { "--autoplay", "1", "--record", "x.zs" }, "--autoplay and --record do not go together")]
    public void Autoplay_with_another_driver_of_the_input_or_no_levels_is_refused_before_the_game_starts(string[] args, string message)
    {
        var data = _scratch.PathOf("data");
        var (code, _, errors) = ProgramRun.RunMain([.. args, "--data-dir", data]);
        Assert.Equal(2, code);
        Assert.Contains("zintaro: " + message, errors);
        Assert.False(Directory.Exists(data));
    }

    /// <summary>
    /// Anchored at both ends, so extra text on the line fails the match. The optional ending
    /// accepts both "1 miss" and "2 misses".
    /// </summary>
    [GeneratedRegex(@"^autoplay: level (?<level>\d+) won in (?<frames>\d+) frames, (?<misses>\d+) miss(es)?$")]
    private static partial Regex WonLine();

    /// <summary>
    /// The number of levels is fixed at 2, so this fits only the summary of the two-level run
    /// above.
    /// </summary>
    [GeneratedRegex(@"^autoplay: 2 levels won in (?<frames>\d+) frames \([\d.]+ s of game time\), (?<misses>\d+) miss(es)?$")]
    private static partial Regex SummaryLine();
}

/// <summary>The bot's decisions on small hand-made views of the game.</summary>
public sealed class AutoPlayBrainTests
{
    private const int Seed = 0;

    /// <summary>
    /// Three circles that do not overlap, given as centre, radius and whether found. Their order
    /// matters: tests expect the first one not yet found to be tapped next.
    /// </summary>
    private static readonly DifferenceView[] Circles =
    [
        new(new Vector2(-5, 2), 1f, false),
        new(new Vector2(3, -1), 1.5f, false),
        new(new Vector2(6, 3), 0.8f, false),
    ];

    /// <summary>A level the seed opens with a miss, and one it does not.</summary>
    private static readonly int MissingLevel = Enumerable.Range(1, 100).First(n => MissPlan.MissesIn(Seed, n));
    /// <summary>
    /// Both levels are searched for by asking the plan, so the tests keep working if its choice
    /// changes. First throws when no level from 1 to 100 fits, which would fail the whole class.
    /// </summary>
    private static readonly int CleanLevel = Enumerable.Range(1, 100).First(n => !MissPlan.MissesIn(Seed, n));

    /// <summary>
    /// Builds the view of a level at a given time, with the frame number derived at 60 frames a
    /// second: time 2 gives frame 120. Raising scene tells the brain that a new scene has begun,
    /// even where the rest looks alike.
    /// </summary>
    private static GameView Level(double time, int number, int lives, DifferenceView[] differences, EGameState status = EGameState.Playing,
        int scene = 1, PopupView? popup = null) =>
        new($"Level_{number}", scene, (int)(time * 60), time, new LevelView(number, status, lives, differences), null, popup);

    /// <summary>
    /// True when the point is outside each circle by more than the plan's clearance, so a tap there
    /// cannot count as a find.
    /// </summary>
    private static bool Clear(Vector2 p, IEnumerable<DifferenceView> differences) =>
        differences.All(d => Vector2.Distance(p, d.Centre) > d.Radius + MissPlan.Clearance);

    /// <summary>
    /// With one life left a deliberate miss would lose the level, so the plan is dropped and the
    /// first difference is tapped instead. With two or three lives the miss goes ahead.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_level_planned_with_a_miss_opens_with_one_only_while_more_than_one_life_is_left(int lives, bool misses)
    {
        var brain = new AutoPlayBrain(1, Seed);
        // This first view only starts the clock: the tap interval is counted from here, so the
        // next call, one interval later, is the earliest that may tap.
        brain.Decide(Level(0, MissingLevel, lives, Circles));

        var tap = brain.Decide(Level(AutoPlayBrain.TapInterval, MissingLevel, lives, Circles));

        Assert.Equal(BotActionKind.Tap, tap.Kind);
        if (misses) Assert.True(Clear(tap.World, Circles), $"the miss at {tap.World} lies in a circle");
        else Assert.Equal(Circles[0].Centre, tap.World);
        // Aimed in picture 1 as it shows the point: the same mapping as a script's tapworld.
        Assert.Equal(1, tap.Picture);
        Assert.Equal(CanvasPoints.OfWorld(1, tap.World), tap.Point);
    }

    /// <summary>
    /// The level is first seen with 3 lives and has 1 when the tap is due. The brain has to go by
    /// the lives in the current view, not by those it saw when the level opened.
    /// </summary>
    [Fact]
    public void Lives_lost_before_the_first_tap_cancel_the_planned_miss()
    {
        var brain = new AutoPlayBrain(1, Seed);
        brain.Decide(Level(0, MissingLevel, 3, Circles, EGameState.Loaded));

        var tap = brain.Decide(Level(1, MissingLevel, 1, Circles));

        Assert.Equal(Circles[0].Centre, tap.World);
    }

    /// <summary>
    /// Uses a level without a planned miss, so each tap must hit a centre; the index lookup would
    /// give -1 and throw otherwise. The 200 frames cover about 3.3 seconds, enough for three taps,
    /// and a fourth tap after all are found would break the comparison.
    /// </summary>
    [Fact]
    public void The_differences_are_tapped_in_turn_alternating_the_pictures_one_tap_an_interval()
    {
        var brain = new AutoPlayBrain(1, Seed);
        var found = Circles.ToArray();
        var taps = new List<BotAction>();
        // Frames a sixtieth apart; each tap finds its difference before the next frame.
        for (var frame = 0; frame < 200; frame++)
        {
            var action = brain.Decide(Level(frame / 60.0, CleanLevel, 3, found));
            if (action.Kind == BotActionKind.Wait) continue;
            Assert.Equal(BotActionKind.Tap, action.Kind);
            taps.Add(action);
            var i = Array.FindIndex(found, d => d.Centre == action.World);
            found[i] = found[i] with { Found = true };
        }

        Assert.Equal(Circles.Select(c => c.Centre), taps.Select(t => t.World));
        Assert.Equal([1, 2, 1], taps.Select(t => t.Picture));
        Assert.Equal(CanvasPoints.OfWorld(2, Circles[1].Centre), taps[1].Point);
    }

    /// <summary>
    /// Separates the two reasons to wait. The first two views come too early; the next two are late
    /// enough but have the wrong status.
    /// </summary>
    [Fact]
    public void No_tap_lands_before_the_interval_or_while_the_level_is_not_playing()
    {
        var brain = new AutoPlayBrain(1, Seed);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(0, CleanLevel, 3, Circles)).Kind);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(AutoPlayBrain.TapInterval - 0.05, CleanLevel, 3, Circles)).Kind);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(1, CleanLevel, 3, Circles, EGameState.Tips)).Kind);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(1, CleanLevel, 3, Circles, EGameState.PreWin)).Kind);
        // Same time as the two waits above with only the status changed, so the status alone held
        // the tap back.
        Assert.Equal(BotActionKind.Tap, brain.Decide(Level(1, CleanLevel, 3, Circles)).Kind);
    }

    /// <summary>
    /// The settle time runs from the first view that shows the popup, here time 1. The brain
    /// presses once that time is over and remembers the popup by its id, so it does not press again
    /// at time 3.
    /// </summary>
    [Theory]
    [InlineData(PopupKind.Win)]
    [InlineData(PopupKind.OutOfLives)]
    public void A_win_or_out_of_lives_popup_is_pressed_once_after_its_show(PopupKind kind)
    {
        // Five wins are wanted, so a win shown here does not complete the run and bring in the
        // rules for quitting.
        var brain = new AutoPlayBrain(5, Seed);
        var button = new Vector2(540, 700);
        var popup = new PopupView(kind, kind.ToString(), 42, button);
        var status = kind == PopupKind.Win ? EGameState.Win : EGameState.PreFailed;

        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(1, CleanLevel, 3, Circles, status, popup: popup)).Kind);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(1 + AutoPlayBrain.PopupSettle - 0.05, CleanLevel, 3, Circles, status, popup: popup)).Kind);
        var press = brain.Decide(Level(1 + AutoPlayBrain.PopupSettle, CleanLevel, 3, Circles, status, popup: popup));
        Assert.Equal(BotAction.Press(button), press);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(3, CleanLevel, 3, Circles, status, popup: popup)).Kind);
        // Another popup is another press, after its own show.
        var next = popup with { Id = 43 };
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(4, CleanLevel, 3, Circles, status, popup: next)).Kind);
        Assert.Equal(BotActionKind.Tap, brain.Decide(Level(4 + AutoPlayBrain.PopupSettle, CleanLevel, 3, Circles, status, popup: next)).Kind);
    }

    /// <summary>
    /// The level under the popup is Playing, has open differences and is long past the tap
    /// interval, so only the popup can be what holds the taps back. It has no button to press
    /// either.
    /// </summary>
    [Fact]
    public void Other_popups_are_waited_out_and_no_difference_is_tapped_under_them()
    {
        var brain = new AutoPlayBrain(1, Seed);
        var loading = new PopupView(PopupKind.Other, "Loading", 7, null);
        for (var t = 0.0; t < 5; t += 0.1)
            Assert.Equal(BotActionKind.Wait, brain.Decide(Level(t, CleanLevel, 3, Circles, popup: loading)).Kind);
    }

    /// <summary>
    /// The view of a video carries two button positions, the first to skip and the second to close,
    /// each null until it is offered. The win popup lies under it from the start, so the test also
    /// shows which of the two comes first.
    /// </summary>
    [Fact]
    public void A_video_is_skipped_once_it_offers_to_or_closed_at_its_end_and_nothing_under_it_is_tapped()
    {
        var brain = new AutoPlayBrain(1, Seed);
        var win = new PopupView(PopupKind.Win, "Win", 9, new Vector2(540, 800));
        GameView Covered(double t, AdView ad) => Level(t, CleanLevel, 3, Circles, popup: win) with { Ad = ad };

        // While the video offers nothing to press, neither the popup nor a difference is tapped.
        for (var t = 0.0; t < 3; t += 0.1)
            Assert.Equal(BotActionKind.Wait, brain.Decide(Covered(t, new AdView(null, null))).Kind);
        var skip = brain.Decide(Covered(3.0, new AdView(new Vector2(900, 1800), null)));
        Assert.Equal(BotAction.Press(new Vector2(900, 1800)), skip);
        // A tap that changed nothing is tried again a little later, not on every frame.
        Assert.Equal(BotActionKind.Wait, brain.Decide(Covered(3.1, new AdView(new Vector2(900, 1800), null))).Kind);
        // The same button is still there one tap interval after the first press, so it is pressed
        // again. A popup, in contrast, is pressed once for each id.
        Assert.Equal(BotActionKind.Tap, brain.Decide(Covered(3.0 + AutoPlayBrain.TapInterval, new AdView(new Vector2(900, 1800), null))).Kind);
        Assert.Equal(BotAction.Press(new Vector2(900, 1700)), brain.Decide(Covered(5.0, new AdView(null, new Vector2(900, 1700)))));

        // Once it is gone the popup under it gets its press.
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(5.1, CleanLevel, 3, Circles, popup: win)).Kind);
        // The popup's settle time starts when the video is gone, at 5.1, although the popup was in
        // the covered views since time 0. Counting from then would have pressed it at once.
        Assert.Equal(BotAction.Press(new Vector2(540, 800)), brain.Decide(Level(5.1 + AutoPlayBrain.PopupSettle, CleanLevel, 3, Circles, popup: win)));
    }

    /// <summary>
    /// Plays one level through to its end, with one win wanted: a life lost, the last difference
    /// found, the win popup pressed, and then the next scene.
    /// </summary>
    [Fact]
    public void The_last_wanted_win_is_counted_once_and_the_bot_quits_a_settled_second_after_the_next_scene_begins()
    {
        var brain = new AutoPlayBrain(1, Seed);
        var allFound = Circles.Select(c => c with { Found = true }).ToArray();
        var win = new PopupView(PopupKind.Win, "Win", 9, new Vector2(540, 800));

        brain.Decide(Level(0, 4, 3, Circles));
        brain.Decide(Level(1, 4, 2, Circles));
        brain.Decide(Level(2, 4, 2, allFound, EGameState.Win));
        // The win is reported at frame 120, which is time 2 at 60 frames a second, with one miss
        // for the life that went from 3 to 2.
        Assert.Equal(new LevelWin(4, "Level_4", 120, 1), brain.JustWon);
        brain.Decide(Level(2.2, 4, 2, allFound, EGameState.Win, popup: win));
        // JustWon holds only for the decision that saw the win. The status is still Win here, so
        // without that rule the same win would be reported and counted again.
        Assert.Null(brain.JustWon);
        Assert.Equal(1, brain.Wins);
        Assert.Equal(BotActionKind.Tap, brain.Decide(Level(3, 4, 2, allFound, EGameState.Win, popup: win)).Kind);

        // The next level, the old popup still fading: nothing is tapped there, then the bot quits.
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(3.5, 5, 3, Circles, scene: 2, popup: win)).Kind);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Level(4.2, 5, 3, Circles, scene: 2)).Kind);
        // The wait is counted from 3.5, when scene 2 was first seen, not from the win or the
        // press. At 4.2 it was not yet over.
        Assert.Equal(BotActionKind.Quit, brain.Decide(Level(3.5 + AutoPlayBrain.FinalSettle, 5, 3, Circles, scene: 2)).Kind);
        Assert.Equal(1, brain.Misses);
    }

    /// <summary>
    /// A menu is a view with no level in it. The play button is pressed once after MenuSettle and
    /// not again half a second later, while the scene has yet to change.
    /// </summary>
    [Fact]
    public void The_menu_is_started_from_its_play_button_and_a_menu_with_every_level_won_is_given_up()
    {
        var play = new Vector2(540, 500);
        GameView Menu(double time, bool allWon) => new("main", 1, (int)(time * 60), time, null, new MenuView(play, allWon), null);

        var brain = new AutoPlayBrain(1, Seed);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Menu(0, false)).Kind);
        Assert.Equal(BotAction.Press(play), brain.Decide(Menu(AutoPlayBrain.MenuSettle, false)));
        Assert.Equal(BotActionKind.Wait, brain.Decide(Menu(AutoPlayBrain.MenuSettle + 0.5, false)).Kind);

        // Giving up needs no settling: a new brain does it on its first view, because waiting
        // would not bring another level.
        var done = new AutoPlayBrain(1, Seed).Decide(Menu(0, true));
        Assert.Equal(BotActionKind.GiveUp, done.Kind);
        Assert.Contains("every level is won", done.Reason);
    }

    /// <summary>
    /// The play button is in each view here, but an open login step goes before it. Login, approve
    /// and play each get a settle time of their own, counted from when that button's turn came: 0,
    /// 0.7 and 3.
    /// </summary>
    [Fact]
    public void A_logged_out_menu_is_logged_into_first_each_button_once_it_has_settled()
    {
        var play = new Vector2(540, 500);
        var login = new Vector2(540, 480);
        var approve = new Vector2(540, 250);
        GameView Menu(double time, LoginView? view) => new("main", 1, (int)(time * 60), time, null, new MenuView(play, false), null, Login: view);

        var brain = new AutoPlayBrain(1, Seed);
        Assert.Equal(BotActionKind.Wait, brain.Decide(Menu(0, new LoginView(login, null))).Kind);
        Assert.Equal(BotAction.Press(login), brain.Decide(Menu(AutoPlayBrain.MenuSettle, new LoginView(login, null))));
        // The platform's sheet slides in: its approve waits for it to settle, then the play button's turn comes.
        Assert.Equal(BotActionKind.Wait, brain.Decide(Menu(0.7, new LoginView(null, approve))).Kind);
        Assert.Equal(BotAction.Press(approve), brain.Decide(Menu(0.7 + AutoPlayBrain.MenuSettle, new LoginView(null, approve))));
        Assert.Equal(BotActionKind.Wait, brain.Decide(Menu(3, null)).Kind);
        Assert.Equal(BotAction.Press(play), brain.Decide(Menu(3 + AutoPlayBrain.MenuSettle, null)));
    }
}

/// <summary>Which levels get a miss, and where.</summary>
public sealed class MissPlanTests
{
    /// <summary>
    /// A third of 600 levels is 200, and the range allows 40 either way, so the share is checked
    /// without fixing the plan's exact choice. The last check matters for repeatable runs: the
    /// answer may depend only on seed and level.
    /// </summary>
    [Fact]
    public void About_one_level_in_three_gets_a_miss_and_the_seed_changes_which()
    {
        var levels = Enumerable.Range(1, 600).ToArray();
        var seed0 = levels.Where(n => MissPlan.MissesIn(0, n)).ToArray();
        var seed1 = levels.Where(n => MissPlan.MissesIn(1, n)).ToArray();
        Assert.InRange(seed0.Length, 160, 240);
        Assert.InRange(seed1.Length, 160, 240);
        Assert.NotEqual(seed0, seed1);
        // Stable: the same inputs, the same answer.
        Assert.Equal(seed0, levels.Where(n => MissPlan.MissesIn(0, n)).ToArray());
    }

    /// <summary>
    /// Tries 40 levels because the point changes with the level, and one lucky point would prove
    /// little.
    /// </summary>
    [Fact]
    public void A_miss_lies_on_the_picture_clear_of_every_circle_and_none_is_offered_when_circles_cover_it()
    {
        DifferenceView[] crowded =
        [
            new(new Vector2(-6, 3), 2.5f, false), new(new Vector2(0, 0), 3f, false), new(new Vector2(6, -3), 2.5f, false),
        ];
        for (var level = 1; level <= 40; level++)
        {
            var p = MissPlan.MissPoint(3, level, crowded);
            Assert.NotNull(p);
            Assert.All(crowded, d => Assert.True(Vector2.Distance(p.Value, d.Centre) > d.Radius + MissPlan.Clearance, $"{p} in the circle at {d.Centre}"));
            // World points on a picture run from -10 to 10 across and -6 to 6 up, so these bounds
            // keep a miss at least one unit away from the edge.
            Assert.InRange(p.Value.X, -9f, 9f);
            Assert.InRange(p.Value.Y, -5f, 5f);
        }

        // The farthest corner of the picture is about 11.7 units from the middle, so a radius of
        // 20 leaves no free point and the answer must be null.
        DifferenceView[] everywhere = [new(Vector2.Zero, 20f, false)];
        Assert.Null(MissPlan.MissPoint(3, 1, everywhere));
    }
}

/// <summary>The whole game from the menu through the last level and home again, and a second run after it.</summary>
public sealed class WholeGameRunTests : IDisposable
{
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// Takes the number of levels from the shipped pack itself, so the expected counts below follow
    /// when levels are added.
    /// </summary>
    private static int PackLevels()
    {
        using var pack = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataFolders.ShippedContent(), "Levels", "pack.json")));
        return pack.RootElement.GetProperty("levels").GetInt32();
    }

    /// <summary>
    /// Runs the program and shows its output only when it fails.
    /// </summary>
    private static void Run(params string[] args)
    {
        var (code, output, errors) = ProgramRun.RunMain(args);
        Assert.True(code == 0, errors + output);
    }

    /// <summary>
    /// Wins the whole pack in one run, then opens the game again on the same data folder. The last
    /// win leads back to the menu instead of a next level, hence the scene "main" and a stored
    /// level one past the pack.
    /// </summary>
    [Fact]
    public void Every_level_is_played_from_the_menu_and_the_menu_then_says_new_levels_are_coming()
    {
        var data = _scratch.PathOf("data");
        var dump = _scratch.PathOf("state.json");
        var pack = PackLevels();
        Run("--headless", "--autoplay", pack.ToString(CultureInfo.InvariantCulture), "--data-dir", data, "--dump-state", dump);

        using (var doc = Dump.Read(dump))
        {
            var root = doc.RootElement;
            Assert.Equal("main", root.GetProperty("scene").GetString());
            var prefs = root.GetProperty("preferences");
            Assert.Equal(pack + 1, prefs.GetProperty(GameDataManager.LevelKey).GetInt32());
            // Three hints to start with, one per win.
            Assert.Equal(3 + pack, prefs.GetProperty("Tips").GetInt32());
        }

        using var store = AnalyticsStore.OpenExisting(Path.Combine(data, LocalAnalytics.FolderName, LocalAnalytics.FileName));
        var events = store!.ReadEvents();
        Assert.Equal(pack, events.Count(e => e.Name == AnalyticsEvents.LevelComplete));
        // The first level is started from the menu and each later one from the win page before it,
        // so the win page accounts for one start fewer than there are levels.
        Assert.Equal(pack - 1, events.Count(e => e.Name == AnalyticsEvents.LevelStart && e.Property(AnalyticsEvents.Origin) as string == AnalyticsEvents.OriginWinPage));
        Assert.Equal(1, events.Count(e => e.Name == AnalyticsEvents.LevelStart && e.Property(AnalyticsEvents.Origin) as string == AnalyticsEvents.OriginHomepage));

        // The full-screen video comes after the wins of level 10 and every fifth after it only.
        var completed = 0;
        // Holds, for each full-screen video, how many levels had been won when it was shown. This
        // relies on the events being read in the order they happened.
        var adsAfter = new List<int>();
        foreach (var e in events)
        {
            if (e.Name == AnalyticsEvents.LevelComplete) completed++;
            else if (e.Name == AnalyticsEvents.FullscreenAdsShow) adsAfter.Add(completed);
        }
        // Covers the levels from 10 to the last one: a pack of 20 would give 10, 15 and 20. A pack
        // of fewer than 9 levels would make the count negative and throw.
        var expected = Enumerable.Range(10, pack - 9).Where(n => n % 5 == 0).ToList();
        Assert.Equal(expected, adsAfter);
        // Each of them really played on the overlay, and the bot got past it.
        Assert.Equal(expected.Count, AdNetwork.Current!.Statistics.FullScreen.Shows);

        // A second run opens on the stored progress: nothing left to start.
        using var host = new HeadlessHost(new WorldOptions { DataDirectory = data, ContentDirectory = DataFolders.ShippedContent() }, ZintaroGame.Install);
        // Boots the menu on the folder that the run above filled; the frames stepped next let it
        // come up before its label is read.
        host.Boot(ZintaroGame.MainScene);
        host.Step(30);
        var menu = EngineObject.FindInScenes<MainMenu>();
        Assert.NotNull(menu);
        Assert.Equal(MainMenu.LevelsComingLabel, menu.levelNumber!.Value);
        host.Shutdown();
    }
}
