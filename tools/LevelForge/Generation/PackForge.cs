/*
 * Builds levels in parallel, writes each through LevelWriter and sums them up in fairness.md. For
 * a whole pack, Run first takes a lock on the output folder, then lets IsFresh decide whether the
 * work can be skipped. In such a run pack.json marks completion: it is deleted before the first
 * level and written again only after the last has succeeded, so an interrupted run is not taken
 * for fresh. A run limited by Only takes no lock and leaves pack.json and surplus levels alone.
 */
using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LevelForge.Core;

namespace LevelForge.Generation;

/// <param name="Theme">make every level in this theme instead of the catalogue's (for working on one theme)</param>
public sealed record ForgeOptions(string OutDir, ulong Seed = ForgeOptions.DefaultSeed, int Levels = ForgeOptions.DefaultLevels,
    IReadOnlyList<int>? Only = null, string? PreviewDir = null, bool IfStale = false, int Jobs = 0, string? Theme = null)
{
    /// <summary>Instead of generating: draw the contact sheet of the pack in <see cref="OutDir"/> into this file.</summary>
    public string? Sheet { get; init; }

    public const ulong DefaultSeed = 1;
    public const int DefaultLevels = 120;
}

/// <summary>Generates the whole pack (or a few levels of it) in parallel and stamps pack.json.</summary>
public static class PackForge
{
    /// <summary>Version plus the hash of the tool's sources, baked in at build time.</summary>
    public static string Stamp { get; } =
        typeof(PackForge).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "GeneratorStamp")?.Value ?? "LevelForge (unstamped build)";

    /// <summary>
    /// Returns 0 both when levels were generated and when the pack was already fresh; failures
    /// leave as exceptions.
    /// </summary>
    public static int Run(ForgeOptions o, TextWriter log)
    {
        Directory.CreateDirectory(o.OutDir);
        string packPath = Path.Combine(o.OutDir, "pack.json");
        // A missing list and an empty one both mean the whole pack.
        bool wholePack = o.Only is not { Count: > 0 };

        // Concurrent builds of several projects may all ask for the pack: one generates, the others wait and find it fresh.
        using var lockFile = wholePack ? AcquireLock(o.OutDir) : null;
        // The check has to come after the lock is taken: a process that waited then sees the pack
        // the other one finished, instead of building it again.
        if (wholePack && o.IfStale && IsFresh(o, packPath))
        {
            // Only the file time changes, so a build that compares timestamps sees the pack as
            // newer than its inputs.
            File.SetLastWriteTimeUtc(packPath, DateTime.UtcNow);
            log.WriteLine($"LevelForge: {packPath} is up to date ({Stamp})");
            return 0;
        }

        var levels = wholePack ? Enumerable.Range(1, o.Levels).ToList() : o.Only!.ToList();
        // This can only fail for an Only list, as the whole-pack range starts at 1.
        foreach (int l in levels)
            if (l < 1) throw new ArgumentException($"level numbers start at 1 (got {l})");
        if (wholePack && File.Exists(packPath)) File.Delete(packPath); // not fresh until the last level is written

        var watch = Stopwatch.StartNew();
        // Each parallel iteration writes only its own index in these arrays, so they need no lock,
        // and results stay in the order of levels however the work is scheduled.
        var themes = new string[levels.Count];
        var reports = new FairnessReport[levels.Count];
        var looks = new (int Level, string Theme, ulong[] Hash, IReadOnlyList<Placement> Placements)[levels.Count];
        var forced = o.Theme is null ? null : Themes.ThemeCatalog.Named(o.Theme);
        var errors = new List<Exception>();
        // Zero or a negative Jobs uses as many workers as there are processors.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = o.Jobs > 0 ? o.Jobs : Environment.ProcessorCount };
        Parallel.For(0, levels.Count, parallel, i =>
        {
            try
            {
                var t = Stopwatch.StartNew();
                // The bitmaps are released as soon as the level is written, which limits memory to
                // the levels in progress. The theme, report, hash and placements kept below hold
                // no bitmap from it.
                using var level = LevelBuilder.Build(o.Seed, levels[i], forced);
                LevelWriter.Write(level, o.OutDir, o.PreviewDir);
                themes[i] = level.Theme;
                reports[i] = level.Fairness;
                looks[i] = (level.Level, level.Theme, level.PictureHash, level.Placements);
                lock (log) log.WriteLine($"LevelForge: level {levels[i]} ({level.Theme}, {level.Differences.Count} differences) in {t.ElapsedMilliseconds} ms");
            }
            catch (Exception e)
            {
                // Catching here lets the remaining levels run and attaches the level number to the
                // message. The list is shared between workers, hence the lock.
                lock (errors) errors.Add(new InvalidOperationException($"level {levels[i]}: {e.Message}", e));
            }
        });
        // Throwing before the reports are used matters, because a failed level leaves its array
        // slots null. It also leaves pack.json absent in a whole-pack run.
        if (errors.Count > 0) throw errors.Count == 1 ? errors[0] : new AggregateException(errors);
        WriteFairness(o.OutDir, reports, Variety.Measure(looks), log);

        if (wholePack)
        {
            // Levels past the requested count belong to an older, longer pack.
            foreach (var stale in Directory.EnumerateFileSystemEntries(o.OutDir, "Level_*"))
            {
                // The folder Level_12 and the file Level_12.json both reduce to 12, so with 10
                // levels requested both are removed. Names whose remainder is not a number are
                // left alone.
                string n = Path.GetFileNameWithoutExtension(stale)["Level_".Length..];
                if (int.TryParse(n, out int num) && num > o.Levels)
                {
                    if (Directory.Exists(stale)) Directory.Delete(stale, true); else File.Delete(stale);
                }
            }
            var pack = new JsonObject
            {
                ["generator"] = Stamp,
                ["seed"] = o.Seed,
                ["levels"] = o.Levels,
                ["themes"] = new JsonArray(themes.Distinct().Select(t => (JsonNode)t).ToArray()),
            };
            // Written last, because its presence with matching values is what IsFresh relies on.
            Json.WriteFile(packPath, pack);
        }
        log.WriteLine($"LevelForge: {levels.Count} level(s) into {o.OutDir} in {watch.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    /// <summary>The figures of every difference, in fairness.md beside the levels, and the weakest of them in the log.</summary>
    private static void WriteFairness(string outDir, FairnessReport[] reports, List<Variety.ThemeVariety> variety, TextWriter log)
    {
        var text = new StringBuilder("# Fairness of the pack\n\nArea: reference pixels (canvas pixels at the default view) that change clearly; ΔE: their mean colour change.\n\n```\n");
        foreach (var r in reports.OrderBy(r => r.Level)) text.AppendLine(r.Table());
        text.Append("```\n\n# Variety of each theme\n\n```\n").Append(Variety.Table(variety)).Append("```\n");
        foreach (var line in Variety.Table(variety).Split('\n', StringSplitOptions.RemoveEmptyEntries)) log.WriteLine("LevelForge: " + line);
        File.WriteAllText(Path.Combine(outDir, "fairness.md"), text.ToString());
        // The score is the changed area, scaled down when the colour change is below StrongDeltaE:
        // an area of 400 at half that change counts as 200, while at or above it the full 400
        // counts. The lowest score is logged, and if no report has figures the default tuple holds
        // null and nothing is logged.
        var weakest = reports.Select(r => (r.Level, Figures: r.Weakest)).Where(t => t.Figures != null)
            .OrderBy(t => t.Figures!.ChangedArea * Math.Min(1, t.Figures.MeanDeltaE / Fairness.StrongDeltaE)).FirstOrDefault();
        if (weakest.Figures is { } w) log.WriteLine($"LevelForge: weakest difference: level {weakest.Level} {w}");
    }

    /// <summary>
    /// Fresh means the same generator stamp, seed and level count, with both files of each level
    /// present. Contents of the level files are not compared.
    /// </summary>
    private static bool IsFresh(ForgeOptions o, string packPath)
    {
        if (!File.Exists(packPath)) return false;
        // JSON that doesn't parse or holds a value of the wrong kind counts as stale, so the pack
        // is rebuilt instead of the run failing.
        try
        {
            var pack = JsonNode.Parse(File.ReadAllText(packPath));
            if (pack?["generator"]?.GetValue<string>() != Stamp) return false;
            if (pack["seed"]?.GetValue<ulong>() != o.Seed || pack["levels"]?.GetValue<int>() != o.Levels) return false;
        }
        catch (JsonException) { return false; }
        catch (InvalidOperationException) { return false; }
        for (int l = 1; l <= o.Levels; l++)
            if (!File.Exists(Path.Combine(o.OutDir, $"Level_{l}.json")) || !File.Exists(Path.Combine(o.OutDir, $"Level_{l}", "layout.json")))
                return false;
        return true;
    }

    /// <summary>
    /// The lock is the open, unshared handle and not the file's existence, so a leftover file
    /// blocks nobody. The caller must keep the stream open for the whole run and dispose it to let
    /// others in.
    /// </summary>
    private static FileStream AcquireLock(string outDir)
    {
        // The name comes from the full output path, so relative and absolute spellings of one
        // folder share a lock, while different folders don't wait for each other.
        string key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(outDir))))[..16];
        string path = Path.Combine(Path.GetTempPath(), $"levelforge-{key}.lock");
        var deadline = DateTime.UtcNow.AddMinutes(20);
        // A failed open is retried every half second; once 20 minutes have passed the filter no
        // longer matches and the IOException reaches the caller.
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(500);
            }
        }
    }
}
