/*
 * Prints the analytics events stored in a player's data folder as a table, then a funnel per
 * level. Create builds the command, whose action resolves the folder and hands the parsed options
 * to Run. Run checks --last, loads the events into memory, closes the store and only then prints,
 * returning the exit code. The report goes to the output writer, while failures and the time zone
 * note go to the error writer.
 */
using System.CommandLine;
using System.Globalization;
using Zintaro.Services.Analytics;

namespace Zintaro;

/// <summary>"zintaro analytics": what the local analytics SDK stored, and how each level fared.</summary>
public static class AnalyticsCommand
{
    public static Command Create()
    {
        var dataDir = CommandLine.Text("--data-dir", "DIR", "The player's data folder to read, absolute (default: the XDG data folder)");
        var last = CommandLine.WholeNumber("--last", "Print only the last N events (the funnel always counts all of them)");
        var command = new Command("analytics", "Print the stored analytics events (times in Asia/Shanghai) and a funnel per level")
        {
            dataDir, last,
        };
        command.SetAction(parse =>
        {
            if (PlayerDataFolder.OrReport(parse.GetValue(dataDir), PlayerDataFolder.Locate) is not { } folder) return ExitCodes.Usage;
            return Run(folder, parse.GetValue(last), Console.Out, Console.Error);
        });
        return command;
    }

    public static int Run(string dataDirectory, int? last, TextWriter output, TextWriter errors)
    {
        // The pattern is false for null, so leaving --last out passes. Zero passes too: no event
        // rows are printed, but the funnel still is.
        if (last is < 0)
        {
            errors.WriteLine("zintaro: --last must be 0 or more");
            return ExitCodes.Usage;
        }
        var path = Path.Combine(dataDirectory, LocalAnalytics.FolderName, LocalAnalytics.FileName);
        IReadOnlyList<StoredEvent> events;
        try
        {
            // The store is disposed on leaving the try block, yet events is used after it, so
            // ReadEvents has to return a list that no longer needs the open store.
            using var store = AnalyticsStore.OpenExisting(path);
            if (store is null)
            {
                output.WriteLine($"No analytics events yet: there is no {path}");
                return ExitCodes.Success;
            }
            events = store.ReadEvents();
        }
        catch (AnalyticsStoreException e)
        {
            // Reading must not change the file; the game moves a bad one aside on its next start.
            errors.WriteLine($"zintaro: the analytics database {e.Message}");
            return ExitCodes.Usage;
        }

        var zone = AnalyticsTimeZones.Resolve(AnalyticsTimeZones.Shanghai, out var note);
        if (note is not null) errors.WriteLine("zintaro: " + note);

        // With 10 events, --last 3 skips 7; --last 20 gives -10, which Math.Max raises to 0, so
        // all 10 stay.
        var shown = last is { } n ? events.Skip(Math.Max(0, events.Count - n)).ToList() : events;
        output.WriteLine(shown.Count == events.Count
            ? $"{events.Count} events in {path}"
            : $"{events.Count} events in {path}; the last {shown.Count}:");
        if (shown.Count > 0)
        {
            // Max throws on an empty sequence of numbers, so this relies on the count check above.
            var nameWidth = Math.Max("event".Length, shown.Max(e => e.Name.Length));
            output.WriteLine($"{"time (" + AnalyticsTimeZones.Shanghai + ")",-30}  {"event".PadRight(nameWidth)}  properties");
            foreach (var e in shown)
            {
                var time = TimeZoneInfo.ConvertTime(e.Time, zone);
                // The time takes 23 characters, a space and a 6-character offset, which fills the
                // 30-wide column exactly.
                output.WriteLine($"{time.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture),-30}  {e.Name.PadRight(nameWidth)}  {e.PropertiesJson}");
            }
        }

        output.WriteLine();
        WriteFunnel(output, AnalyticsFunnel.Build(events));
        return ExitCodes.Success;
    }

    private static void WriteFunnel(TextWriter output, IReadOnlyList<LevelFunnelRow> rows)
    {
        output.WriteLine("Funnel per level (level_start, level_complete, level_fail, object_click_false):");
        if (rows.Count == 0)
        {
            output.WriteLine("  no level events yet");
            return;
        }
        // These widths must match those of the row line below, or the columns drift apart.
        output.WriteLine($"{"level",6}  {"started",7}  {"completed",9}  {"failed",6}  {"misses",6}");
        foreach (var r in rows)
        {
            var level = r.Level?.ToString(CultureInfo.InvariantCulture) ?? "?";
            output.WriteLine($"{level,6}  {r.Started,7}  {r.Completed,9}  {r.Failed,6}  {r.Misses,6}");
        }
    }
}
