using System.Diagnostics;
using System.Globalization;

namespace Zintaro.TestSupport;

/// <summary>
/// Runs a child program that prints "ready" once it has its file open and then "{progress} N" after each
/// completed step, SIGKILLs it at a given moment and returns the last N it reported (0 for none).
/// </summary>
internal static class KilledChild
{
    public static long RunAndKill(string childDll, IReadOnlyList<string> arguments, string progress, int delayMs)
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
        foreach (string argument in arguments) start.ArgumentList.Add(argument);

        string prefix = progress + " ";
        using var process = new Process { StartInfo = start };
        using var ready = new ManualResetEventSlim();
        long last = 0;
        var stderr = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (e.Data == "ready") ready.Set();
            else if (e.Data.StartsWith(prefix, StringComparison.Ordinal)
                     && long.TryParse(e.Data.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out long n))
                Volatile.Write(ref last, n);
        };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };

        Assert.True(process.Start());
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            // Time the run from when the child has its file open: runtime start-up varies a lot between
            // machines and would otherwise eat most of the short runs.
            if (!ready.Wait(TimeSpan.FromSeconds(30)))
                lock (stderr) Assert.Fail($"child did not get ready within 30 s: {stderr}");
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
            // Also drains stdout: lines printed before the kill still count as completed steps.
            process.WaitForExit();
        }
        return Volatile.Read(ref last);
    }
}
