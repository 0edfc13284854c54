/*
 * Checks that a host started with neither an X11 nor a Wayland display throws an exception whose
 * message names xvfb-run, and that no world is left running. The two variables belong to the whole
 * process, so the test saves them, clears them and restores them in a finally block.
 */
namespace Zintaro.Engine.Desktop.Tests;

public sealed class NoDisplayTests
{
    [Fact]
    public void Without_a_display_the_run_fails_with_a_hint_instead_of_crashing()
    {
        // On other systems the test returns here and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var saved = (Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        using var folder = new TempFolder();
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            using var host = new DesktopHost(new WorldOptions { DataDirectory = folder.Path }, new DesktopOptions(),
                w => w.Scenes.Register("empty", _ => { }));
            var e = Assert.Throws<WindowUnavailableException>(() => host.Run("empty"));
            Assert.Contains("xvfb-run", e.Message);
            // The world is gone, so the next host can start.
            Assert.False(GameWorld.IsRunning);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", saved.Item1);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", saved.Item2);
        }
    }
}
