using System.Globalization;
using Zintaro.Engine;
using Zintaro.Engine.Desktop;

namespace Zintaro;

public sealed record GameRunOptions(
    bool Headless,
    int? Frames,
    string DataDirectory,
    int Seed,
    string Scene,
    string? WindowSize,
    bool Fullscreen,
    string? ScreenshotPath,
    bool Verbose);

/// <summary>Picks the host, wires the log to the console and the data folder, and runs the game.</summary>
public static class GameRunner
{
    public static int Run(GameRunOptions o)
    {
        if (o.Headless && o.Frames is null) return Fail("--headless needs --frames N");
        if (o.Frames is <= 0) return Fail("--frames must be a positive number");
        if (o.Headless && o.ScreenshotPath is not null) return Fail("--screenshot needs the window; leave out --headless");
        var size = (Width: 540, Height: 960);
        if (o.WindowSize is { } text && !TryParseSize(text, out size)) return Fail($"--window '{text}' is not of the form WIDTHxHEIGHT, e.g. 540x960");

        using var console = new ConsoleLogSink(o.Verbose);
        using var logFile = new FileLogSink(Path.Combine(o.DataDirectory, "logs", "zintaro.log"));
        var world = new WorldOptions
        {
            DataDirectory = o.DataDirectory,
            ContentDirectory = DataFolders.ShippedContent(),
            Seed = o.Seed,
        };

        if (o.Headless)
        {
            using var host = new HeadlessHost(world, ZintaroGame.Install);
            if (!CheckScene(host.World, o.Scene)) return 2;
            host.Boot(o.Scene);
            host.Step(o.Frames!.Value);
            host.Shutdown();
            return 0;
        }

        var desktop = new DesktopOptions
        {
            WindowWidth = size.Width,
            WindowHeight = size.Height,
            Fullscreen = o.Fullscreen,
            QuitAfterFrames = o.Frames,
            Screenshots = o.ScreenshotPath is { } shot ? [(o.Frames ?? 60, shot)] : [],
        };
        using var window = new DesktopHost(world, desktop, ZintaroGame.Install);
        if (!CheckScene(window.World, o.Scene)) return 2;
        return window.Run(o.Scene);
    }

    private static bool CheckScene(GameWorld world, string scene)
    {
        if (world.Scenes.IndexOf(scene) >= 0) return true;
        Console.Error.WriteLine($"zintaro: there is no scene '{scene}'");
        return false;
    }

    private static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)) return false;
        if (w < 100 || h < 100 || w > 10000 || h > 10000) return false;
        size = (w, h);
        return true;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine("zintaro: " + message);
        return 2;
    }
}
