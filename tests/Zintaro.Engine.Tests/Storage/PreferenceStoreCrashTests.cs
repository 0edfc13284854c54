using System.Diagnostics;
using Zintaro.Engine.Storage;
using ChildProgram = Zintaro.PrefsCrashChild.Program;

namespace Zintaro.Engine.Tests.Storage;

/// <summary>
/// Kills a process that saves in a tight loop at random moments and checks that every kill leaves a
/// file that loads cleanly and holds at least the last save the process reported as done.
/// </summary>
public sealed class PreferenceStoreCrashTests : IDisposable
{
    private const int Kills = 20;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Killing_the_process_during_saves_never_loses_a_completed_save_or_corrupts_the_file()
    {
        string prefsPath = _folder.File("prefs.json");
        string childDll = Path.Combine(AppContext.BaseDirectory, "Zintaro.PrefsCrashChild.dll");
        Assert.True(File.Exists(childDll), $"child program not found at {childDll}");

        var random = new Random(20261230);
        int confirmed = 0;
        int roundsWithSaves = 0;

        for (int round = 0; round < Kills; round++)
        {
            int delayMs = random.Next(50, 401);
            ChildRun run = RunAndKill(childDll, prefsPath, delayMs);
            if (run.LastSaved > 0)
            {
                roundsWithSaves++;
                confirmed = run.LastSaved;
            }

            var warnings = new List<string>();
            var store = new PreferenceStore(prefsPath, warnings.Add);

            Assert.True(warnings.Count == 0, $"round {round}: {string.Join(" | ", warnings)}");
            // Saves count from 1; no file yet (a kill before the first save) reads as 0.
            int counter = store.GetInt("counter", 0);
            Assert.True(counter >= confirmed,
                $"round {round} (killed after {delayMs} ms): file has counter {counter}, child had reported save {confirmed}");
            if (counter > 0)
                // The blob is written in the same save as the counter; a mix of two saves would not match.
                Assert.True(ChildProgram.BlobFor(counter) == store.GetString("blob"), $"round {round}: blob does not belong to counter {counter}");
            confirmed = Math.Max(confirmed, counter);
        }

        // Without completed saves the rounds above would prove nothing.
        Assert.True(roundsWithSaves >= Kills / 2, $"only {roundsWithSaves} of {Kills} runs completed a save");
    }

    private sealed record ChildRun(int LastSaved);

    private static ChildRun RunAndKill(string childDll, string prefsPath, int delayMs)
    {
        // The SDK tells test runs which host it uses; plain "dotnet" from PATH is the fallback.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h ? h : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(childDll);
        start.ArgumentList.Add(prefsPath);

        using var process = new Process { StartInfo = start };
        using var ready = new ManualResetEventSlim();
        int lastSaved = 0;
        var stderr = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (e.Data == "ready") ready.Set();
            else if (e.Data.StartsWith("saved ", StringComparison.Ordinal) && int.TryParse(e.Data.AsSpan(6), out int saved))
                Volatile.Write(ref lastSaved, saved);
        };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };

        Assert.True(process.Start());
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            // Time the run from when the child has its store open: runtime start-up varies a lot
            // between machines and would otherwise eat most of the short runs.
            if (!ready.Wait(TimeSpan.FromSeconds(30)))
                lock (stderr) Assert.Fail($"child did not open the store within 30 s: {stderr}");
            if (process.WaitForExit(delayMs))
            {
                process.WaitForExit();
                lock (stderr) Assert.Fail($"child stopped on its own (exit {process.ExitCode}): {stderr}");
            }
            process.Kill(); // SIGKILL on Unix: no finally blocks, no flushing
        }
        finally
        {
            if (!process.HasExited) process.Kill();
            // Also drains stdout: lines printed before the kill still count as completed saves.
            process.WaitForExit();
        }
        return new ChildRun(Volatile.Read(ref lastSaved));
    }
}
