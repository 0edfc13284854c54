using System.Globalization;
using Zintaro.Engine;
using Zintaro.Scripting;

namespace Zintaro.Tests;

public sealed class TimelineTests
{
    private static ScriptTimeline Build(string text) => ScriptTimeline.Build(ScriptParser.Parse(text, "t.zs"));

    /// <summary>"frame:kind x,y" per event (engine coordinates), for comparing schedules at a glance.</summary>
    private static string Schedule(ScriptTimeline t) => string.Join(" | ", t.Inputs.Select(i =>
    {
        var e = i.Event;
        var what = e.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyUp => $"{e.Kind} {e.Key}",
            InputEventKind.Wheel => $"{e.Kind} {e.Wheel.Y.ToString(CultureInfo.InvariantCulture)}",
            _ => $"{e.Kind} {e.Position.X.ToString(CultureInfo.InvariantCulture)},{e.Position.Y.ToString(CultureInfo.InvariantCulture)}",
        };
        return $"{i.Frame}:{what}";
    }));

    [Theory]
    // A tap is down and up queued together; the input state spreads them over the next two frames.
    [InlineData("tap 10 20", "0:PointerDown 10,1900 | 0:PointerUp 10,1900", 2)]
    [InlineData("wait 3\ntap 10 20\nwait 1", "3:PointerDown 10,1900 | 3:PointerUp 10,1900", 6)]
    [InlineData("key Escape\nkey Space", "0:KeyDown Escape | 0:KeyUp Escape | 2:KeyDown Space | 2:KeyUp Space", 4)]
    // Press, one move a frame ending on the target, the release on the frame after the last move.
    [InlineData("drag 0 1920 30 1890 3", "0:PointerDown 0,0 | 1:PointerMove 10,10 | 2:PointerMove 20,20 | 3:PointerMove 30,30 | 4:PointerUp 30,30", 5)]
    // Raw steps take no time of their own: the wait between them does.
    [InlineData("press 1 1920\nwait 0.05s\nmove 2 1920\nrelease 2 1920", "0:PointerDown 1,0 | 3:PointerMove 2,0 | 3:PointerUp 2,0", 4)]
    // Input after the last wait still gets the frame that applies it.
    [InlineData("wait 5\nwheel 2", "5:Wheel 2", 6)]
    [InlineData("wait 5", "", 5)]
    [InlineData("# nothing", "", 0)]
    public void Steps_are_laid_out_on_frames(string script, string schedule, int endFrame)
    {
        var t = Build(script);
        Assert.Equal(schedule, Schedule(t));
        Assert.Equal(endFrame, t.EndFrame);
    }

    [Fact]
    public void Quit_ends_the_script_where_it_stands()
    {
        var t = Build("tap 1 1\nwait 5\npress 2 2\nquit\ntap 3 3\nwait 100");
        Assert.True(t.Quits);
        Assert.Equal(7, t.EndFrame);
        // The press queued right before quit never gets a frame; the steps after quit never run.
        Assert.Equal("0:PointerDown 1,1919 | 0:PointerUp 1,1919 | 7:PointerDown 2,1918", Schedule(t));
    }

    [Fact]
    public void A_screenshot_is_taken_after_the_frames_before_it_and_the_run_lasts_until_it()
    {
        var t = Build("screenshot first.png\ntap 1 1\nwait 10\nscreenshot a.png");
        Assert.Equal([new TimedScreenshot(1, "first.png", 1), new TimedScreenshot(12, "a.png", 4)], t.Screenshots);
        Assert.Equal(12, t.EndFrame);
        Assert.Equal(1, Build("screenshot only.png").EndFrame);
    }
}
