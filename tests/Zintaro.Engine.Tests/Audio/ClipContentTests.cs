/*
 * Loads audio clips by content path from real WAV files in a temporary folder. Each test writes
 * its files first, then starts a headless host whose content directory is that folder, and loads
 * through GameContent. Log messages are collected from the start, so that tests can check for
 * errors. The host is disposed at the end of the test method, before the folder is deleted.
 */
namespace Zintaro.Engine.Tests.Audio;

public sealed class ClipContentTests : IDisposable
{
    /// <summary>
    /// A new GUID per instance keeps tests from seeing each other's files.
    /// </summary>
    private readonly string _content = Path.Combine(Path.GetTempPath(), "zintaro-audio-content-" + Guid.NewGuid().ToString("N"));
    private readonly List<(LogKind Type, string Message)> _log = new();

    public ClipContentTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Audio"));
        // The event is static, so Dispose has to remove the handler again.
        Log.MessageLogged += OnLog;
    }

    private void OnLog(string m, string _, LogKind t) => _log.Add((t, m));

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Directory.Delete(_content, recursive: true);
    }

    private HeadlessHost Host()
    {
        var host = new HeadlessHost(new WorldOptions { DataDirectory = Path.Combine(_content, "data"), ContentDirectory = _content });
        return host;
    }

    [Fact]
    public void A_clip_loads_by_path_from_its_wav_file_once()
    {
        var file = Path.Combine(_content, "Audio", "click.wav");
        // Two channels of 441 samples at 44100 Hz make 0.01 s, the length checked below.
        File.WriteAllBytes(file, WavBytes.Pcm16(WavBytes.Ramp(2 * 441), 2, 44100));
        using var host = Host();

        var clip = GameContent.Load<AudioClip>("Audio/click");

        Assert.NotNull(clip);
        Assert.Equal("click", clip.Name);
        Assert.Equal(file, clip.FilePath);
        Assert.Equal(0.01f, clip.Length, 5);
        Assert.Equal(2, clip.Channels);
        Assert.Same(clip, GameContent.Load<AudioClip>("Audio/click"));
        // Asking for the base type must find the clip already loaded, not make a second one.
        Assert.Same(clip, GameContent.Load<EngineObject>("Audio/click"));
    }

    [Fact]
    public void A_bad_sound_file_is_an_error_naming_it_and_loads_as_none()
    {
        var file = Path.Combine(_content, "Audio", "wrong.wav");
        File.WriteAllText(file, "RIFF? no.");
        using var host = Host();

        Assert.Null(GameContent.Load<AudioClip>("Audio/wrong"));

        var error = Assert.Single(_log, l => l.Type == LogKind.Error);
        Assert.Contains(file, error.Message);
    }

    [Fact]
    public void A_folder_of_sounds_loads_in_path_order()
    {
        // Written out of alphabetical order, so the sorted result cannot simply be the order of
        // creation.
        foreach (var name in new[] { "win", "cheers", "menu" })
            File.WriteAllBytes(Path.Combine(_content, "Audio", name + ".wav"), WavBytes.Pcm16(new short[80], 1, 8000));
        using var host = Host();

        var clips = GameContent.LoadAll<AudioClip>("Audio");

        Assert.Equal(new[] { "cheers", "menu", "win" }, clips.Select(c => c.Name));
        Assert.DoesNotContain(_log, l => l.Type == LogKind.Error);
    }
}
