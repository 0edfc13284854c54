/*
 * Command-line entry point that checks the arguments, has Forge.Generate write the clips and
 * prints a line of levels for each. Main only binds Run to the console, so Run can be called with
 * other writers. Errors go to stderr and the outcome is returned as an exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace SoundForge;

public static class Program
{
    private const string Usage = "usage: SoundForge --out <dir>   (writes the game's WAV files and sounds.json into <dir>)";

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>0 on success, 1 when generation fails, 2 for a bad command line.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        string? outDir = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard needs a value after --out; a trailing --out falls to the default case
                // and is reported as unexpected. If the option is repeated, the last directory
                // wins.
                case "--out" when i + 1 < args.Length:
                    outDir = args[++i];
                    break;
                // Arguments are read in order, so help wins only over what follows it; a bad
                // argument before it has already returned 2.
                case "--help" or "-h":
                    stdout.WriteLine(Usage);
                    return 0;
                default:
                    // MSBuild shows lines in this shape as build errors.
                    stderr.WriteLine($"SoundForge : error SF0002: unexpected argument '{args[i]}'");
                    stderr.WriteLine(Usage);
                    return 2;
            }
        }
        if (outDir is null)
        {
            stderr.WriteLine("SoundForge : error SF0002: --out <dir> is required");
            stderr.WriteLine(Usage);
            return 2;
        }

        try
        {
            var clock = Stopwatch.StartNew();
            var results = Forge.Generate(outDir);
            // Keeps the decimal point the same whatever the machine's locale.
            var inv = CultureInfo.InvariantCulture;
            stdout.WriteLine($"{Output.SourceStamp.Generator}: {results.Count} clips in {Path.GetFullPath(outDir)} ({clock.Elapsed.TotalSeconds.ToString("F1", inv)} s)");
            foreach (var r in results)
            {
                stdout.WriteLine(string.Format(inv, "  {0,-12} {1,6:F3} s  {2} ch  peak {3,6:F1} dBFS  rms {4,6:F1} dBFS  body {5,6:F1} dBFS{6}",
                    r.Name, r.Seconds, r.Channels, r.PeakDb, r.RmsDb, r.BodyRmsDb, r.Loop ? "  loop" : ""));
            }
            return 0;
        }
        catch (Exception e)
        {
            // Clips render in parallel; name the real failures, not the wrapper.
            var causes = e is AggregateException agg ? agg.Flatten().InnerExceptions : [e];
            // One line per cause, so several failed clips show up as separate build errors.
            foreach (var cause in causes) stderr.WriteLine($"SoundForge : error SF0001: {cause.Message}");
            return 1;
        }
    }
}
