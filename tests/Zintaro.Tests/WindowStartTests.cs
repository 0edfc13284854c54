namespace Zintaro.Tests;

/// <summary>What the terminal shows when the window opens: the game's own lines, none of the native libraries'.</summary>
public sealed class WindowStartTests : IDisposable
{
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void Opening_the_window_prints_no_native_sound_library_noise()
    {
        WindowTestsNeed.Display();
        using var program = new ProgramProcess("--frames", "3", "--data-dir", _scratch.PathOf("data"));

        Assert.Equal(ExitCodes.Success, program.Exit());
        var lines = program.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal));
        // Without a sound device the game says so once, in its own words; with one it says nothing.
        Assert.All(lines, l => Assert.Equal("[Warning] " + Zintaro.Engine.Desktop.DesktopHost.NoSoundWarning, l.TrimEnd()));
    }
}
