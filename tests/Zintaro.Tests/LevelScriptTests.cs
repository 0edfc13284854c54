/*
 * Plays short scripts through ProgramRun.Run on Level_1 and checks the exit code, the errors and
 * the state dump left behind. Tests that tap differences first call Level1Differences, a probe run
 * that reads where they are, and build their taps from those centres. The expected frame numbers
 * rest on the script's timing: a tap takes two frames, press then release, and a wait counts
 * frames, or seconds at 60 frames each when it ends in s. The last tests cover the frame cap and
 * scripts that are refused with exit code 2.
 */
using static Zintaro.Tests.Dump;

namespace Zintaro.Tests;

/// <summary>Scripts played through the program on the real Level_1, checked through the state dump.</summary>
public sealed class LevelScriptTests : IDisposable
{
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    /// <summary>The level's differences, as a one-frame run dumps them.</summary>
    private DumpedDifference[] Level1Differences()
    {
        var script = _scratch.Write("probe.zs", "wait 1\n");
        var dump = _scratch.PathOf("probe.json");
        // The probe has its own data folder, so the run under test does not start from anything
        // the probe stored.
        var (code, errors) = ProgramRun.Run(ProgramRun.Headless(_scratch.PathOf("probe-data"), script, dump));
        Assert.True(code == 0, errors);
        using var doc = Read(dump);
        var differences = Differences(doc.RootElement);
        // ThreeFoundOneMissed indexes the first three entries, so a shorter list is reported here
        // instead of as an index error there.
        Assert.True(differences.Length >= 3, "Level_1 has fewer than three differences");
        Assert.All(differences, d => Assert.False(d.Found));
        return differences;
    }

    /// <summary>
    /// The top-left canvas pixel of a world point in picture 1, worked out here from the level's layout: the
    /// picture is 1040 x 624 px, 20 px from the left edge and 262 px from the top, and shows x -10..10, y -6..6.
    /// </summary>
    private static string Picture1Pixel(System.Numerics.Vector2 world) =>
        $"{Num(20 + (world.X + 10) * 52)} {Num(262 + (6 - world.Y) * 52)}";

    /// <summary>
    /// Finds d[0] and d[2] by canvas pixel and d[1] by world point on picture 2, so both ways of
    /// tapping are covered. For a world point of (0, 0), Picture1Pixel gives 20 + 10 * 52 = 540 and
    /// 262 + 6 * 52 = 574.
    /// </summary>
    private string ThreeFoundOneMissed(DumpedDifference[] d)
    {
        // The miss must lie clear of every difference, or it would count as a find and cost no
        // life.
        var miss = EmptySpot(d);
        return $"""
            # three differences, one of them on picture 2, and one miss
            wait 5
            tap {Picture1Pixel(d[0].Centre)}
            wait 0.1s
            tapworld 2 {Num(d[1].Centre.X)} {Num(d[1].Centre.Y)}
            wait 6
            tapworld 1 {Num(miss.X)} {Num(miss.Y)}
            wait 6
            tap {Picture1Pixel(d[2].Centre)}
            wait 30
            """;
    }

    [Fact]
    public void A_script_that_finds_three_differences_and_misses_once_leaves_three_found_two_lives_and_three_targets_filled()
    {
        var d = Level1Differences();
        var script = _scratch.Write("three.zs", ThreeFoundOneMissed(d));
        var dump = _scratch.PathOf("three.json");

        // TaughtData marks the tutorial as done, so the level is in play when the first tap comes.
        var (code, errors) = ProgramRun.Run(ProgramRun.Headless(_scratch.TaughtData(), script, dump));

        Assert.True(code == 0, errors);
        using var doc = Read(dump);
        var root = doc.RootElement;
        Assert.Equal("Level_1", root.GetProperty("scene").GetString());
        // The terms follow the script line by line: each 2 is a tap, and the first 6 is the wait
        // of 0.1s at 60 frames a second. The sum is 61.
        Assert.Equal(5 + 2 + 6 + 2 + 6 + 2 + 6 + 2 + 30, root.GetProperty("frames").GetInt32());
        Assert.Equal("Playing", root.GetProperty("gameStatus").GetString());
        Assert.Equal(2, root.GetProperty("lives").GetInt32());
        Assert.Equal(3, root.GetProperty("targets").GetProperty("filled").GetInt32());
        Assert.Equal(d.Length, root.GetProperty("targets").GetProperty("total").GetInt32());
        // Both name lists are sorted the same way, so the order of differences in the dump does
        // not matter.
        var found = Differences(root).Where(x => x.Found).Select(x => x.Name).Order(StringComparer.Ordinal);
        Assert.Equal(new[] { d[0].Name, d[1].Name, d[2].Name }.Order(StringComparer.Ordinal), found);
        Assert.Equal(0, root.GetProperty("popups").GetArrayLength());

        var names = AnalyticsNames(root);
        Assert.Equal(3, names.Count(n => n == "object_click_right"));
        Assert.Equal(1, names.Count(n => n == "object_click_false"));
    }

    [Fact]
    public void The_same_script_twice_gives_the_same_dump_byte_for_byte()
    {
        var d = Level1Differences();
        var script = _scratch.Write("three.zs", ThreeFoundOneMissed(d));
        var dumps = new[] { "one.json", "two.json" }.Select(_scratch.PathOf).ToArray();
        for (var i = 0; i < 2; i++)
        {
            // Each run gets a fresh folder, data0 and data1, because preferences saved by the
            // first run could change the second. Script and seed are the same for both.
            var (code, errors) = ProgramRun.Run(ProgramRun.Headless(_scratch.PathOf("data" + i), script, dumps[i], seed: 7));
            Assert.True(code == 0, errors);
        }
        Assert.Equal(File.ReadAllBytes(dumps[0]), File.ReadAllBytes(dumps[1]));
        // The runs did play: the dump is of a level with differences found, not an empty one.
        using var doc = Read(dumps[0]);
        Assert.Equal(3, Differences(doc.RootElement).Count(x => x.Found));
    }

    [Fact]
    public void Finding_every_difference_wins_the_level_and_the_end_of_the_script_saves_the_preferences()
    {
        var d = Level1Differences();
        // The picture number alternates 1, 2, 1, 2 with the index, so finds on either picture
        // count towards the win. The tap lines are joined with a wait of 3 frames between them.
        var taps = string.Join("\nwait 3\n", d.Select((x, i) => $"tapworld {1 + i % 2} {Num(x.Centre.X)} {Num(x.Centre.Y)}"));
        var script = _scratch.Write("win.zs", $"wait 5\n{taps}\nwait 1s\n");
        var dump = _scratch.PathOf("win.json");
        var data = _scratch.TaughtData();

        var (code, errors) = ProgramRun.Run(ProgramRun.Headless(data, script, dump));

        Assert.True(code == 0, errors);
        using var doc = Read(dump);
        var root = doc.RootElement;
        Assert.Equal("Win", root.GetProperty("gameStatus").GetString());
        Assert.Equal(d.Length, root.GetProperty("targets").GetProperty("filled").GetInt32());
        Assert.Equal(3, root.GetProperty("lives").GetInt32());
        // Winning Level_1 moves the stored level to 2. The dump shows the value in the running
        // game; the file is checked separately below.
        Assert.Equal(2, root.GetProperty("preferences").GetProperty(GameDataManager.LevelKey).GetInt32());
        Assert.Contains("level_complete", AnalyticsNames(root));
        // The unlocked level is in the file, read back by a fresh store.
        Assert.Equal(2, new Engine.Storage.PreferenceStore(Path.Combine(data, "prefs.json")).GetInt(GameDataManager.LevelKey));
    }

    [Fact]
    public void The_dump_lists_the_sounds_of_a_find_a_miss_and_the_win_at_the_frames_they_came_in()
    {
        var d = Level1Differences();
        var miss = EmptySpot(d);
        // The first difference is tapped on its own, ahead of the miss, so the rest start at the
        // second; tapping d[0] again here would break the count of finds.
        var rest = string.Join("\nwait 3\n", d.Skip(1).Select(x => $"tapworld 1 {Num(x.Centre.X)} {Num(x.Centre.Y)}"));
        // The find is released on frame 7, the miss on frame 7 + 3 + 2 = 12.
        var script = _scratch.Write("sounds.zs", $"wait 5\ntapworld 1 {Num(d[0].Centre.X)} {Num(d[0].Centre.Y)}\nwait 3\n" +
            $"tapworld 2 {Num(miss.X)} {Num(miss.Y)}\nwait 3\n{rest}\nwait 1s\n");
        var dump = _scratch.PathOf("sounds.json");

        var (code, errors) = ProgramRun.Run(ProgramRun.Headless(_scratch.TaughtData(), script, dump));

        Assert.True(code == 0, errors);
        using var doc = Read(dump);
        var sounds = doc.RootElement.GetProperty("sounds").EnumerateArray()
            .Select(e => (Name: e.GetProperty("name").GetString(), Frame: e.GetProperty("frame").GetInt32())).ToArray();
        // The five waiting frames are 1 to 5, the press is frame 6 and the release frame 7. The
        // sound belongs to the release, not the press.
        Assert.Equal(7, sounds.First(s => s.Name == "right").Frame);
        // Assert.Single also proves that only one miss sounded.
        Assert.Equal(12, Assert.Single(sounds, s => s.Name == "wrong").Frame);
        Assert.Equal(d.Length, sounds.Count(s => s.Name == "right"));
        var win = Assert.Single(sounds, s => s.Name == "win");
        Assert.True(win.Frame > sounds.Where(s => s.Name == "right").Max(s => s.Frame), "the win sounded before the last find");
    }

    [Fact]
    public void Frames_cap_a_script_run()
    {
        // The script asks for 500 frames and the option allows 12, so the smaller number must end
        // the run, still with exit code 0.
        var script = _scratch.Write("long.zs", "wait 500\n");
        var dump = _scratch.PathOf("capped.json");
        var (code, errors) = ProgramRun.Run(ProgramRun.Headless(_scratch.PathOf("data"), script, dump, frames: 12));
        Assert.True(code == 0, errors);
        using var doc = Read(dump);
        Assert.Equal(12, doc.RootElement.GetProperty("frames").GetInt32());
    }

    /// <summary>
    /// The first row has two bad lines, 3 and 5, and both must be reported in one run. The second
    /// row has one, so its second message is null and is not checked.
    /// </summary>
    [Theory]
    [InlineData("wait 5\ntap 10 10\ntap 10 abc\nwait 1\nfly 3\n", "bad.zs:3: 'abc' is not a number", "bad.zs:5: unknown step 'fly'")]
    [InlineData("wait 5\nscreenshot shot.png\n", "bad.zs:2: screenshot needs the window", null)]
    public void A_script_that_cannot_run_fails_before_the_game_starts(string text, string first, string? second)
    {
        _scratch.Write("bad.zs", text);
        var data = _scratch.PathOf("data");
        var dump = _scratch.PathOf("bad.json");
        // Relative to the working folder, as a user types it: the message names the file that way.
        var previous = Environment.CurrentDirectory;
        // The working folder belongs to the whole process, so it is put back in the finally block
        // even when the run throws.
        Environment.CurrentDirectory = _scratch.Folder;
        (int Code, string Errors) result;
        try { result = ProgramRun.Run(ProgramRun.Headless(data, "bad.zs", dump)); }
        finally { Environment.CurrentDirectory = previous; }

        // Exit code 2 is the same one a missing script file gives.
        Assert.Equal(2, result.Code);
        var lines = result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.StartsWith(first, lines[0]);
        if (second is not null) Assert.StartsWith(second, lines[1]);
        // No world ran: no data folder, no log, no dump.
        Assert.False(Directory.Exists(data));
        Assert.False(File.Exists(dump));
    }

    [Fact]
    public void A_missing_script_file_is_an_error_naming_it()
    {
        // The dump path is null because nothing is run that could be dumped; the error text is all
        // there is to check.
        var (code, errors) = ProgramRun.Run(ProgramRun.Headless(_scratch.PathOf("data"), _scratch.PathOf("none.zs"), null));
        Assert.Equal(2, code);
        Assert.Contains("cannot read the script", errors);
        Assert.Contains("none.zs", errors);
    }
}
