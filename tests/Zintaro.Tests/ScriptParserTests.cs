/*
 * Checks that script text is turned into typed steps, and that bad text is refused with a message
 * naming the file and line. Accepted lines sit in a table that pairs a line with the step it must
 * give; refused lines sit in inline rows with a fragment of the expected message. Both go through
 * ScriptParser.Parse one line at a time, so the line number is 1 in those tables. The last test
 * parses whole scripts to check that numbering and error collection hold over several lines.
 */
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Scripting;

namespace Zintaro.Tests;

public sealed class ScriptParserTests
{
    /// <summary>
    /// Assert.Single fails on zero steps as well as on two, so a line that is silently dropped or
    /// split cannot pass.
    /// </summary>
    private static ScriptStep One(string line) => Assert.Single(ScriptParser.Parse(line, "t.zs").Steps);

    // Canvas points as the engine sees them: y counted up from the bottom of the 1920-high canvas.
    public static TheoryData<string, ScriptStep> GoodLines => new()
    {
        { "wait 10", new WaitStep(1, 10) },
        { "wait 0", new WaitStep(1, 0) },
        { "wait 0.5s", new WaitStep(1, 30) },
        // 0.1 s is a hair under 6 frames in binary; it still means 6, and 1.01 s rounds up to 61.
        { "wait 0.1s", new WaitStep(1, 6) },
        { "wait 1.01s", new WaitStep(1, 61) },
        { "press 100 200", new InputStep(1, InputEvent.Down(new Vector2(100, 1720))) },
        { "press 100 200 1", new InputStep(1, InputEvent.Down(new Vector2(100, 1720), 1)) },
        { "release 0 1920", new InputStep(1, InputEvent.Up(new Vector2(0, 0))) },
        { "move 1080 0", new InputStep(1, InputEvent.Move(new Vector2(1080, 1920))) },
        { "tap 540.5 960.25", new TapStep(1, new Vector2(540.5f, 959.75f)) },
        { "drag 100 200 300 400", new DragStep(1, new Vector2(100, 1720), new Vector2(300, 1520), ScriptParser.DefaultDragFrames) },
        { "drag 100 200 300 400 0.25s", new DragStep(1, new Vector2(100, 1720), new Vector2(300, 1520), 15) },
        { "drag 1 2 3 4 3", new DragStep(1, new Vector2(1, 1918), new Vector2(3, 1916), 3) },
        { "wheel -2.5", new InputStep(1, InputEvent.Scroll(new Vector2(0, -2.5f))) },
        { "wheel 1 -3", new InputStep(1, InputEvent.Scroll(new Vector2(-3, 1))) },
        { "touch 3 began 10 20", new InputStep(1, InputEvent.TouchAt(3, TouchPhase.Began, new Vector2(10, 1900))) },
        { "TOUCH 0 Ended 10 20", new InputStep(1, InputEvent.TouchAt(0, TouchPhase.Ended, new Vector2(10, 1900))) },
        { "touch 1 cancelled 0 0", new InputStep(1, InputEvent.TouchAt(1, TouchPhase.Canceled, new Vector2(0, 1920))) },
        { "key Escape", new KeyTapStep(1, KeyCode.Escape) },
        { "keydown f10", new InputStep(1, InputEvent.Press(KeyCode.F10)) },
        { "keyup Alpha1", new InputStep(1, InputEvent.Release(KeyCode.Alpha1)) },
        // Picture 1's centre: the picture's top is 262 px down and it is 624 px high.
        { "tapworld 1 0 0", new TapStep(1, new Vector2(540, 1920 - 574)) },
        // Picture 2's top-left corner, and picture 1's bottom-right one.
        { "tapworld 2 -10 6", new TapStep(1, new Vector2(20, 1920 - 904)) },
        { "tapworld 1 10 -6", new TapStep(1, new Vector2(1060, 1920 - 886)) },
        { "screenshot out/my shot.png", new ScreenshotStep(1, "out/my shot.png") },
        { "screenshot a#b.png", new ScreenshotStep(1, "a#b.png") },
        { "quit", new QuitStep(1) },
        { "  Tap 1 2   # a trailing comment", new TapStep(1, new Vector2(1, 1918)) },
    };

    /// <summary>
    /// Equality covers the whole step, line number included. A script y is flipped, so y 200
    /// becomes 1920 - 200 = 1720. A picture unit is 52 px: "tapworld 1 10 -6" gives x 540 + 10 * 52
    /// = 1060 and a distance from the top of 574 + 6 * 52 = 886. A "#" inside a word, as in
    /// "a#b.png", stays part of the file name, while one after a space starts a comment.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodLines))]
    public void A_good_line_gives_its_step(string line, ScriptStep expected) => Assert.Equal(expected, One(line));

    /// <summary>
    /// Several rows sit just past a limit the good lines touch: x 1080 and y 1920 are accepted,
    /// 1081 and 1920.5 are not. A bare time is a whole number of frames, so 1.5 needs the "s"
    /// suffix. Zero frames is fine for a wait but not for a drag. "5" and "Escape,F10" matter
    /// because Enum.TryParse takes numbers and comma-joined names, which are not key names here.
    /// </summary>
    [Theory]
    [InlineData("jump 1 2", "unknown step 'jump'")]
    [InlineData("wait", "wait takes a time")]
    [InlineData("wait -1", "'-1' is not a time")]
    [InlineData("wait 1.5", "'1.5' is not a time")]
    [InlineData("wait 2x", "'2x' is not a time")]
    [InlineData("wait -1s", "'-1s' is not a time")]
    [InlineData("wait 99999999", "more than 10000000 frames")]
    [InlineData("wait 10 20", "got 2 values")]
    [InlineData("press 10", "press takes X Y")]
    [InlineData("press 10 abc", "'abc' is not a number")]
    [InlineData("move NaN 3", "'NaN' is not a number")]
    [InlineData("press 1081 10", "x 1081 is outside the canvas (0..1080)")]
    [InlineData("tap 10 -1", "y -1 is outside the canvas (0..1920)")]
    [InlineData("release 10 1920.5", "y 1920.5 is outside")]
    [InlineData("press 1 2 3", "'3' is not a mouse button")]
    [InlineData("drag 1 2 3", "drag takes X1 Y1 X2 Y2")]
    [InlineData("drag 1 2 3 4 0", "'0' is less than 1 frame")]
    [InlineData("wheel", "wheel takes DY")]
    [InlineData("touch x began 1 2", "'x' is not a finger id")]
    [InlineData("touch 1 landed 1 2", "'landed' is not a touch phase")]
    [InlineData("touch 1 began 1", "touch takes ID")]
    [InlineData("key Esc", "'Esc' is not a key name")]
    [InlineData("key 5", "'5' is not a key name")]
    [InlineData("key None", "'None' is not a key name")]
    [InlineData("keydown Escape,F10", "'Escape,F10' is not a key name")]
    [InlineData("key", "key takes a key name")]
    [InlineData("type 42", "type takes the typed characters as a quoted string")]
    [InlineData("type \"\"", "type takes the typed characters as a quoted string")]
    [InlineData("type", "type takes the typed characters as a quoted string")]
    [InlineData("tapworld 3 0 0", "the picture is 1 or 2")]
    [InlineData("tapworld 1 10.5 0", "outside the picture (x -10..10, y -6..6)")]
    [InlineData("tapworld 2 0 -6.1", "outside the picture")]
    [InlineData("tapworld 1 0", "tapworld takes the picture")]
    [InlineData("screenshot", "screenshot needs a file name")]
    [InlineData("quit now", "quit takes nothing")]
    public void A_bad_line_is_reported_with_the_file_and_line(string line, string message)
    {
        // Assert.Throws wants exactly ScriptException, so a FormatException escaping from number
        // parsing would fail the row.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse(line, "t.zs"));
        Assert.StartsWith("t.zs:1: ", e.Message);
        // Only a fragment is compared, which leaves the rest of the wording free to change.
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Comments_blank_lines_and_windows_line_ends_keep_the_line_numbers_and_every_bad_line_is_reported()
    {
        const string text = "# a script\r\n\r\nwait 2\r\npress 10 abc\r\n   # indented comment\r\nfly\r\ntap 5 5\r\n";
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse(text, "dir/s.zs"));
        // The message puts one error on a line, joined with the platform's line end, whatever line
        // ends the script itself used.
        var lines = e.Message.Split(Environment.NewLine);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("dir/s.zs:4: ", lines[0]);
        Assert.StartsWith("dir/s.zs:6: unknown step 'fly'", lines[1]);

        var good = ScriptParser.Parse("# a script\r\n\r\nwait 2\r\n   # indented comment\r\ntap 5 5 # there\r\n", "s.zs");
        // The tap's y is 1920 - 5 = 1915. A carriage return left on "wait 2" would spoil its time.
        Assert.Equal([new WaitStep(3, 2), new TapStep(5, new Vector2(5, 1915))], good.Steps);
    }
}
