/*
 * Turns the command line into one call of the game or of a subcommand, and its result into the
 * process exit code. Main declares the options, hangs them on the root command beside the
 * analytics and import subcommands, then parses and invokes. The root's action only packs the
 * parsed values into GameRunOptions; GameRunner.Run checks how they combine and returns one of
 * ExitCodes.
 */
using System.CommandLine;

namespace Zintaro;

public static class Program
{
    public static int Main(string[] args)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window at a fixed 1/60 s step" };
        // Has no default, so an omitted --frames arrives as null, which the runner tells apart
        // from a number: null means no frame limit, while 0 is refused.
        var frames = CommandLine.WholeNumber("--frames", "Stop after this many frames (with --headless: required unless --script or --autoplay is given)");
        var dataDir = CommandLine.Text("--data-dir", "DIR", "Absolute folder for the player's data: preferences, logs, local services (default: the XDG data folder)");
        var seed = CommandLine.WholeNumber("--seed", "Seed of the game's random numbers", byDefault: 0);
        var scene = CommandLine.Text("--scene", "NAME", "Scene to open first: main, Level_1, Level_2 ..., or Mine_NAME for a level imported from your pictures");
        // Gives the scene a value when --scene is omitted, which the null-forgiving read in the
        // action below relies on.
        scene.DefaultValueFactory = _ => ZintaroGame.MainScene;
        var window = CommandLine.Text("--window", "WxH", "Window size, e.g. 540x960 (the default)");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in fullscreen" };
        var screenshot = CommandLine.Text("--screenshot", "FILE", "Save a PNG of the window after the last frame (with --frames)");
        var verbose = new Option<bool>("--verbose") { Description = "Print information lines of the log, not only warnings and errors" };
        var script = CommandLine.Text("--script", "FILE", "Play the input steps of this file, then exit (see README, Scripted input)");
        var record = CommandLine.Text("--record", "FILE", "With a window: write the input to this file as a script that --script replays");
        var dumpState = CommandLine.Text("--dump-state", "FILE", "At exit, write the game's state to this file as JSON");
        var developer = new Option<bool>("--dev") { Description = "Developer tools: the level hotkeys (F10 win, F9 lose) and the frame-rate label" };
        var autoplay = CommandLine.WholeNumber("--autoplay", "Let a bot play N levels through the real input, then quit (exit 3 if it gets stuck)");

        // Declaring an option is not enough: the parser knows only those listed here, so a new one
        // needs a place in this list and a read in the action.
        var root = new RootCommand("Zintaro: spot the differences between two pictures.\n\n" + ExitCodeHelp)
        {
            headless, frames, dataDir, seed, scene, window, fullscreen, screenshot, verbose, script, record, dumpState, autoplay, developer,
        };
        root.Subcommands.Add(AnalyticsCommand.Create());
        root.Subcommands.Add(ImportCommand.Create());
        root.SetAction(parse =>
        {
            // These arguments go by position, and window and screenshot are both nullable strings,
            // so swapping them would still compile.
            var options = new GameRunOptions(
                parse.GetValue(headless),
                parse.GetValue(frames),
                parse.GetValue(dataDir),
                parse.GetValue(seed) ?? 0,
                parse.GetValue(scene)!,
                parse.GetValue(window),
                parse.GetValue(fullscreen),
                parse.GetValue(screenshot),
                parse.GetValue(verbose))
            {
                // As typed: the runner checks them and its errors name the files the way the user did.
                ScriptPath = parse.GetValue(script),
                RecordPath = parse.GetValue(record),
                DumpStatePath = parse.GetValue(dumpState),
                AutoPlay = parse.GetValue(autoplay),
                Developer = parse.GetValue(developer),
            };
            return GameRunner.Run(options);
        });
        var parsed = CommandLine.Parse(root, args, Console.Error);
        // Null means the parse gave nothing to run, so no action starts and the exit code is 2.
        return parsed is null ? ExitCodes.Usage : parsed.Invoke();
    }

    /// <summary>
    /// The numbers are typed by hand, so a change in ExitCodes must be repeated here.
    /// </summary>
    private const string ExitCodeHelp =
        "Exit codes: 0 done, 1 unexpected error (see the log), 2 bad command line, script or environment, " +
        "3 autoplay stuck, 4 state dump or recording not written, 5 progress not saved.";
}
