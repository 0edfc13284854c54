using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Zintaro.Tests;

/// <summary>The program as its own process, for what only a process shows: signals and what native code prints.</summary>
internal sealed class ProgramProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _errors = new();

    public ProgramProcess(params string[] args)
    {
        // The SDK tells test runs which host it uses; plain "dotnet" from PATH is the fallback.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h ? h : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "zintaro.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (_output) _output.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_errors) _errors.AppendLine(e.Data); };
        Assert.True(_process.Start());
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output { get { lock (_output) return _output.ToString(); } }
    public string Errors { get { lock (_errors) return _errors.ToString(); } }

    /// <summary>Waits until stdout holds <paramref name="text"/>; fails naming what was printed when it does not come.</summary>
    public void WaitFor(string text, int seconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (!Output.Contains(text))
        {
            if (_process.HasExited) Assert.Fail($"the program ended (exit {_process.ExitCode}) before printing '{text}': {Errors}");
            if (clock.Elapsed.TotalSeconds > seconds) Assert.Fail($"no '{text}' within {seconds} s: {Errors}");
            Thread.Sleep(50);
        }
    }

    public void Signal(int signal) => Assert.Equal(0, Kill(_process.Id, signal));

    /// <summary>The exit code, once the program has ended by itself within <paramref name="seconds"/>.</summary>
    public int Exit(int seconds = 60)
    {
        Assert.True(_process.WaitForExit(seconds * 1000), $"still running after {seconds} s: {Errors}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);
}
