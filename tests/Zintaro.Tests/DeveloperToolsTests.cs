/*
 * Runs the program headless on Level_2 with a script that presses F10 twice, then reads the state
 * dump to see whether a Win popup opened, once without --dev and once with it.
 */
using System.Text.Json;

namespace Zintaro.Tests;

/// <summary>The shipped program keeps the developer tools for developers: <c>--dev</c> switches them on.</summary>
public sealed class DeveloperToolsTests : IDisposable
{
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "Win" })]
    public void The_win_hotkey_needs_the_dev_flag_and_a_second_press_changes_nothing(bool developer, string[] popups)
    {
        var script = _scratch.Write("f10.txt", "wait 20\nkey F10\nwait 5\nkey F10\nwait 90\n");
        var dump = _scratch.PathOf("dump.json");
        string[] args = ["--headless", "--scene", "Level_2", "--script", script, "--data-dir", _scratch.PathOf("data"), "--dump-state", dump];
        if (developer) args = [.. args, "--dev"];

        var (code, _, errors) = ProgramRun.RunMain(args);

        Assert.True(code == 0, errors);
        using var state = JsonDocument.Parse(File.ReadAllText(dump));
        // The whole list is compared, so with --dev a second press that opened another popup would
        // give two entries and fail.
        Assert.Equal(popups, state.RootElement.GetProperty("popups").EnumerateArray().Select(p => p.GetString()));
        Assert.Equal(developer ? "Win" : "Playing", state.RootElement.GetProperty("gameStatus").GetString());
    }
}
