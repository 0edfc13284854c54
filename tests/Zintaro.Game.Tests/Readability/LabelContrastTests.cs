/*
 * Brings up each screen listed in PlayerScreens, audits the frame it leaves with LabelAudit and
 * fails with a list of the labels below their needed ratio. The screen's name is the test's only
 * argument and is used to find the entry again, so names must be unique.
 */
using System.Globalization;
using System.Numerics;
using Xunit.Abstractions;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Readability;

/// <summary>
/// Every label of every screen a player meets reads against what is behind it. Set ZINTARO_LABEL_REGIONS
/// to a folder to get each screen's label boxes (canvas pixels) for measuring a window's screenshot.
/// </summary>
public sealed class LabelContrastTests(ITestOutputHelper output)
{
    public static TheoryData<string> Screens() => [.. PlayerScreens.All().Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_label_stands_out_from_what_is_behind_it(string screen)
    {
        var (_, shows, open) = PlayerScreens.All().Single(s => s.Name == screen);
        // Must stay open until the frame is read, as GameWorld.Current is taken from the game it
        // started.
        using var visit = open();
        var frame = GameWorld.Current.DrawList;
        var readings = LabelAudit.Read(frame, new Vector2(Zintaro.Engine.Screen.Width, Zintaro.Engine.Screen.Height));
        foreach (var reading in readings) output.WriteLine(reading.ToString());
        // Comes before the asserts, so a failing screen still gets its file.
        KeepRegions(screen, readings);

        // Without this a screen that never came up, with no readings at all, would pass the check
        // below.
        Assert.Contains(readings, r => r.Text.Contains(shows, StringComparison.Ordinal));
        var poor = readings.Where(r => !r.Passes).Select(r => r.ToString()).ToList();
        Assert.True(poor.Count == 0, $"{screen}: {poor.Count} label(s) hard to read:\n" + string.Join('\n', poor));
    }

    private static void KeepRegions(string screen, List<LabelReading> readings)
    {
        var folder = Environment.GetEnvironmentVariable("ZINTARO_LABEL_REGIONS");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        var lines = readings.Select(r => string.Create(CultureInfo.InvariantCulture,
            $"{r.InkBox.X:0} {r.InkBox.Y:0} {r.InkBox.Width:0} {r.InkBox.Height:0} {r.Ratio:0.00} {r.Label} \"{r.Text}\""));
        // Other characters become dashes: "level, a toast" gives "level--a-toast.txt". A later run
        // overwrites the file.
        var name = string.Concat(screen.Select(c => char.IsLetterOrDigit(c) ? c : '-'));
        File.WriteAllLines(Path.Combine(folder, name + ".txt"), lines);
    }
}
