/*
 * Exercises the size-based rotation of a FileLogSink by writing through the static Log and then
 * inspecting the files on disk. Each test closes the sink with a using block before it reads, so
 * the files are complete and no longer held open. The log sits in a "logs" subfolder of a
 * temporary folder that Dispose removes.
 */
using Zintaro.Engine.Tests.Storage;

namespace Zintaro.Engine.Tests.Core;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string LogPath => Path.Combine(_folder.Path, "logs", "zintaro.log");

    [Fact]
    public void The_log_rotates_past_its_size_and_keeps_only_a_few_old_files()
    {
        using (new FileLogSink(LogPath, maxBytes: 2000))
        {
            // Each message is 49 characters, so 400 of them come to over 19,600 bytes, far more
            // than four files of about 2,000 can hold.
            for (int i = 0; i < 400; i++) Log.Warning($"line {i:000} " + new string('x', 40));
        }

        var files = Directory.GetFiles(Path.GetDirectoryName(LogPath)!).Select(f => Path.GetFileName(f)!).Order().ToArray();
        Assert.Equal(new[] { "zintaro.log", "zintaro.log.1", "zintaro.log.2", "zintaro.log.3" }, files);
        // The 200 bytes of slack let one entry run past maxBytes before rotation.
        Assert.All(Directory.GetFiles(Path.GetDirectoryName(LogPath)!), f => Assert.True(new FileInfo(f).Length < 2000 + 200, f));
        // The newest line is in the current file, the one before it where the rotation left it.
        Assert.Contains("line 399", File.ReadAllText(LogPath));
        Assert.DoesNotContain("line 000", string.Concat(Directory.GetFiles(Path.GetDirectoryName(LogPath)!).Select(File.ReadAllText)));
    }

    [Fact]
    public void A_log_left_too_large_by_an_earlier_run_is_rotated_at_start()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        // ASCII text without a byte order mark gives exactly 5000 bytes, the length expected of
        // the rotated file.
        File.WriteAllText(LogPath, new string('y', 5000));

        using (new FileLogSink(LogPath, maxBytes: 2000)) Log.Warning("fresh");

        Assert.Equal(5000, new FileInfo(LogPath + ".1").Length);
        Assert.Contains("fresh", File.ReadAllText(LogPath));
        Assert.DoesNotContain("yyy", File.ReadAllText(LogPath));
    }
}
