using System.CommandLine;
using Zintaro.Engine;

namespace Zintaro;

public static class Program
{
    public static int Main(string[] args)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window at a fixed 1/60 s step" };
        var frames = new Option<int?>("--frames") { Description = "Stop after this many frames (with --headless: required unless --script or --autoplay is given)" };
        var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = "Folder for the player's data: preferences, logs, local services (default: the XDG data folder)" };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's random numbers", DefaultValueFactory = _ => 0 };
        var scene = new Option<string>("--scene") { Description = "Scene to open first", DefaultValueFactory = _ => ZintaroGame.MainScene };
        var window = new Option<string?>("--window") { Description = "Window size as WIDTHxHEIGHT (default 540x960)" };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in fullscreen" };
        var screenshot = new Option<FileInfo?>("--screenshot") { Description = "Save a PNG of the window after the last frame (with --frames)" };
        var verbose = new Option<bool>("--verbose") { Description = "Print information lines of the log, not only warnings and errors" };
        var script = new Option<FileInfo?>("--script") { Description = "Play the input steps of this file, then exit (see README, Scripted input)" };
        var record = new Option<FileInfo?>("--record") { Description = "With a window: write the input to this file as a script that --script replays" };
        var dumpState = new Option<FileInfo?>("--dump-state") { Description = "At exit, write the game's state to this file as JSON" };
        var developer = new Option<bool>("--dev") { Description = "Developer tools: the level hotkeys (F10 win, F9 lose) and the frame-rate label" };
        var autoplay = new Option<int?>("--autoplay") { Description = "Let a bot play N levels through the real input, then quit (exit 1 if it gets stuck)" };

        var root = new RootCommand("Zintaro: spot the differences between two pictures.")
        {
            headless, frames, dataDir, seed, scene, window, fullscreen, screenshot, verbose, script, record, dumpState, autoplay, developer,
        };
        root.Subcommands.Add(AnalyticsCommand.Create());
        root.SetAction(parse =>
        {
            var options = new GameRunOptions(
                parse.GetValue(headless),
                parse.GetValue(frames),
                parse.GetValue(dataDir)?.FullName ?? DataFolders.Default(),
                parse.GetValue(seed),
                parse.GetValue(scene)!,
                parse.GetValue(window),
                parse.GetValue(fullscreen),
                parse.GetValue(screenshot)?.FullName,
                parse.GetValue(verbose))
            {
                // As typed, so its errors name the file the way the user did.
                ScriptPath = parse.GetValue(script)?.ToString(),
                RecordPath = parse.GetValue(record)?.FullName,
                DumpStatePath = parse.GetValue(dumpState)?.FullName,
                AutoPlay = parse.GetValue(autoplay),
                Developer = parse.GetValue(developer),
            };
            return GameRunner.Run(options);
        });
        return root.Parse(args).Invoke();
    }
}
