namespace Zintaro.Tests;

/// <summary>SIGTERM and SIGINT end a run as a clean quit does: the state is dumped, "app_end" is stored, exit 0.</summary>
public sealed class SignalTests : IDisposable
{
    private const int SigInt = 2;
    private const int SigTerm = 15;

    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData(SigTerm, true)]
    [InlineData(SigInt, true)]
    [InlineData(SigTerm, false)]
    public void A_signal_quits_as_a_clean_quit_does(int signal, bool headless)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!headless) WindowTestsNeed.Display();
        var data = LoggedInPlayer();
        var dump = _scratch.PathOf("state.json");
        // From the menu (where analytics starts) into level 2, a win that stores level 3, then hours of nothing.
        var script = _scratch.Write("long.zs", "wait 120\ntap 540 1500\nwait 60\nkey F10\nwait 10000000\n");
        string[] args = ["--dev", "--verbose", "--script", script, "--data-dir", data, "--dump-state", dump];
        using var program = new ProgramProcess(headless ? ["--headless", .. args] : args);
        program.WaitFor("Analytics: level_complete");

        program.Signal(signal);

        Assert.Equal(ExitCodes.Success, program.Exit());
        using var state = Dump.Read(dump);
        Assert.Equal("Level_2", state.RootElement.GetProperty("scene").GetString());
        Assert.True(state.RootElement.GetProperty("frames").GetInt32() < 1_000_000);
        var events = Dump.AnalyticsNames(state.RootElement);
        // The last word of the run, as after a closed window: nothing happens after the quit.
        Assert.True(events[^1] == "app_end", $"events {string.Join(", ", events)}; the program said: {program.Output}");
        Assert.Equal(3, state.RootElement.GetProperty("preferences").GetProperty("Level").GetInt32());
        Assert.Equal(3, new Zintaro.Engine.Storage.PreferenceStore(Path.Combine(data, "prefs.json")).GetInt("Level"));
    }

    /// <summary>A player on level 2 who has been through the tutorial and is logged in to the platform.</summary>
    private string LoggedInPlayer()
    {
        var data = _scratch.TaughtData();
        var store = new Zintaro.Engine.Storage.PreferenceStore(Path.Combine(data, "prefs.json"));
        store.SetInt("Level", 2);
        store.Save();
        const string openId = "95018501f627ef216b54a980d6152701";
        Directory.CreateDirectory(Path.Combine(data, "platform"));
        File.WriteAllText(Path.Combine(data, "platform", "open-id"), openId);
        File.WriteAllText(Path.Combine(data, "platform", "account.json"),
            $$"""{ "version": 1, "open_id": "{{openId}}", "nickname": "Orvella玩家", "scopes": ["basic_info"], "login_time": "2026-12-31T01:39:00Z" }""");
        return data;
    }
}

/// <summary>The window tests open real windows: run them under a virtual display (xvfb-run -a).</summary>
internal static class WindowTestsNeed
{
    public static void Display()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return;
        Assert.Fail("No display: this test opens a real window. Run it under a virtual display: xvfb-run -a dotnet test tests/Zintaro.Tests");
    }
}
