/*
 * Entry point of the level tool, which picks one of three jobs from the command line: importing a
 * picture pair, drawing a contact sheet, or generating a pack. Main hands a leading "import" to
 * ImportMain, which has its own small argument loop and its own refusal handling. Other command
 * lines go through Parse, whose ForgeOptions then drive either ContactSheet or PackForge. Exit
 * codes are the contract with the calling build: 0 for success, 2 for a refused command line or
 * picture pair, 1 for a failed generation.
 */
using System.Globalization;
using LevelForge.Generation;

namespace LevelForge;

public static class Program
{
    private const string Usage =
        "usage: LevelForge --out <dir> [--seed N] [--levels 120] [--only N[,M...]] [--preview <dir>] [--if-stale] [--jobs N] [--theme NAME]\n" +
        "       LevelForge --out <dir> --sheet <file.png>   (a contact sheet of the pack in <dir>)\n" +
        "       LevelForge import <picture1> <picture2> --out <dir> [--name NAME]   (a level from two pictures of one scene)";

    public static int Main(string[] args)
    {
        // The verb counts only in first place, and it must be tested before Parse, which would
        // reject "import" as an unknown option.
        if (args.Length > 0 && args[0] == "import") return ImportMain(args[1..], Console.Out, Console.Error);
        try
        {
            var options = Parse(args, out bool exit);
            // Parse returns null only together with exit set to true, so past this return the
            // options can be dereferenced with the null-forgiving operator.
            if (exit) return 0;
            // A sheet request wins over generation: just the output folder and the sheet path are
            // used, and the other options, though parsed and checked, have no effect.
            if (options!.Sheet is { } sheet)
            {
                int shown = ContactSheet.Write(options.OutDir, sheet);
                Console.WriteLine($"LevelForge: contact sheet of {shown} levels in {sheet}");
                return 0;
            }
            return PackForge.Run(options, Console.Out);
        }
        catch (ArgumentException e)
        {
            // MSBuild's canonical error format, so a failing build shows the reason.
            Console.Error.WriteLine($"LevelForge : error LF0001: {e.Message}");
            Console.Error.WriteLine(Usage);
            return 2;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"LevelForge : error LF0002: generation failed: {Flatten(e)}");
            // The one-line message above keeps build output short; setting the variable to 1 adds
            // the full exception with its stack trace.
            if (Environment.GetEnvironmentVariable("LEVELFORGE_TRACE") == "1") Console.Error.WriteLine(e);
            return 1;
        }
    }

    /// <summary>The import verb: exit 0 with the level written, 2 when the pair or the command line is refused.</summary>
    public static int ImportMain(string[] args, TextWriter output, TextWriter errors)
    {
        string? outDir = null, name = null;
        var files = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // When the option is the last argument the guard fails and the case falls to
                // default, where its leading "--" yields the "missing value" message. A repeated
                // option keeps its last value.
                case "--out" when i + 1 < args.Length: outDir = args[++i]; break;
                case "--name" when i + 1 < args.Length: name = args[++i]; break;
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal))
                    {
                        errors.WriteLine($"LevelForge: import: unknown option or missing value '{args[i]}'");
                        return 2;
                    }
                    files.Add(args[i]);
                    break;
            }
        }
        if (files.Count != 2 || outDir == null)
        {
            errors.WriteLine("usage: LevelForge import <picture1> <picture2> --out <dir> [--name NAME]");
            return 2;
        }
        try
        {
            var imported = Import.PairImporter.Run(files[0], files[1], outDir, name);
            output.WriteLine($"LevelForge: found {imported.Differences} difference{(imported.Differences == 1 ? "" : "s")}; level '{imported.Name}' written to {imported.Folder}");
            return 0;
        }
        catch (Import.ImportRefusedException e)
        {
            // The claim holds because the importer raises its refusals before Write creates the
            // output folder.
            errors.WriteLine($"LevelForge: import refused: {e.Message}; nothing was written");
            return 2;
        }
    }

    /// <summary>
    /// Joins the messages of an aggregate recursively with "; ". An InvalidOperationException
    /// wrapping another type also shows its cause, as in "level 7 failed (IOException: disk full)";
    /// other exceptions give their own message alone.
    /// </summary>
    private static string Flatten(Exception e) => e is AggregateException a
        ? string.Join("; ", a.InnerExceptions.Select(Flatten))
        : e.InnerException is { } inner && e is InvalidOperationException && inner is not InvalidOperationException
            ? $"{e.Message} ({inner.GetType().Name}: {inner.Message})"
            : e.Message;

    /// <summary>
    /// Reads the arguments left to right and throws ArgumentException on the first bad one, which
    /// Main turns into exit code 2. The version and help options print and stop at once, so
    /// whatever follows them is not checked and "--out" is not required.
    /// </summary>
    public static ForgeOptions? Parse(string[] args, out bool exit)
    {
        exit = false;
        string? outDir = null, preview = null, theme = null, sheet = null;
        ulong seed = ForgeOptions.DefaultSeed;
        // Since "--jobs" accepts only 1 and up, a jobs value of 0 reaches the options only when
        // the switch was not given.
        int levels = ForgeOptions.DefaultLevels, jobs = 0;
        List<int>? only = null;
        bool ifStale = false;
        for (int i = 0; i < args.Length; i++)
        {
            // Advances the loop's own i, so the consumed value is not read again as an option. On
            // the throwing branch i has not moved, so the message names the option itself.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--out": outDir = Value(); break;
                case "--preview": preview = Value(); break;
                case "--seed":
                    // NumberStyles.None admits digits only, so "-1", "+5", " 5" and "1,000" are
                    // all refused whatever the machine's culture.
                    seed = ulong.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var s) ? s
                        : throw new ArgumentException("--seed takes a non-negative integer");
                    break;
                case "--levels":
                    levels = int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 ? n
                        : throw new ArgumentException("--levels takes a positive integer");
                    break;
                case "--only":
                    // "3,7" gives levels 3 and 7, while "3,,7" and "3, 7" are refused, because an
                    // empty piece or a space does not parse. Order and duplicates are kept.
                    only = [.. Value().Split(',').Select(v => int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var l) && l >= 1 ? l
                        : throw new ArgumentException($"--only takes level numbers from 1 (got '{v}')"))];
                    break;
                case "--jobs":
                    jobs = int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var j) && j >= 1 ? j
                        : throw new ArgumentException("--jobs takes a positive integer");
                    break;
                case "--if-stale": ifStale = true; break;
                case "--theme": theme = Value(); break;
                case "--sheet": sheet = Value(); break;
                case "--version":
                    Console.WriteLine(PackForge.Stamp);
                    exit = true;
                    return null;
                case "--help" or "-h":
                    Console.WriteLine(Usage);
                    exit = true;
                    return null;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        if (outDir == null) throw new ArgumentException("--out is required");
        // Compared after the loop because "--levels" may come after "--only": "--only 5 --levels
        // 4" is refused in either order.
        if (only != null && only.Any(l => l > levels)) throw new ArgumentException($"--only names a level past --levels {levels}");
        if (theme != null) Themes.ThemeCatalog.Named(theme);
        return new ForgeOptions(outDir, seed, levels, only, preview, ifStale, jobs, theme) { Sheet = sheet };
    }
}
