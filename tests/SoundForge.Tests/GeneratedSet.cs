/*
 * Runs the generator once into a temporary folder and keeps everything it produced, so that many
 * tests can inspect a single run. The GeneratedSet constructor calls the program in-process,
 * captures its text output and loads the wav files and the catalogue; Dispose removes the folder
 * again. GeneratedCollection ties that instance to the test classes that carry its name, and
 * Expected holds the table of clips they compare it with.
 */
using System.Text.Json;

namespace SoundForge.Tests;

/// <summary>One real run of the tool, shared by the tests that inspect its output.</summary>
public sealed class GeneratedSet : IDisposable
{
    /// <summary>
    /// Set by its initializer, before the constructor body passes it to the program.
    /// </summary>
    public string Dir { get; } = TempDir.Create();
    public int ExitCode { get; }
    public string Stdout { get; }
    public string Stderr { get; }
    public IReadOnlyDictionary<string, WavFile> Wavs { get; }
    public JsonDocument Catalogue { get; }

    public GeneratedSet()
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        ExitCode = Program.Run(["--out", Dir], stdout, stderr);
        Stdout = stdout.ToString();
        Stderr = stderr.ToString();
        // Keyed by file name without extension, which is also the clip's name in Expected.
        Wavs = Directory.GetFiles(Dir, "*.wav")
            .ToDictionary(p => Path.GetFileNameWithoutExtension(p), p => WavFile.Read(File.ReadAllBytes(p)));
        string catalogue = Path.Combine(Dir, "sounds.json");
        // A missing catalogue becomes an empty object, so a failed run still yields a fixture
        // whose exit code and error text the tests can report.
        Catalogue = JsonDocument.Parse(File.Exists(catalogue) ? File.ReadAllText(catalogue) : "{}");
    }

    public void Dispose()
    {
        Catalogue.Dispose();
        TempDir.Delete(Dir);
    }
}

/// <summary>
/// xUnit creates one GeneratedSet for the whole collection and disposes it after the last of its
/// tests.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GeneratedCollection : ICollectionFixture<GeneratedSet>
{
    public const string Name = "generated";
}

public static class TempDir
{
    public static string Create()
    {
        // The random part gives each run a folder of its own, so parallel runs do not mix their
        // files.
        string dir = Path.Combine(Path.GetTempPath(), "soundforge-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    public static void Delete(string dir)
    {
        try
        {
            Directory.Delete(dir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}

/// <summary>What the game expects of each clip.</summary>
public static class Expected
{
    public sealed record Clip(string Name, int Channels, double MinSeconds, double MaxSeconds)
    {
        /// <summary>
        /// Follows from the channel count: in this table the stereo clips are the looping music and
        /// the mono ones are effects.
        /// </summary>
        public bool Loop => Channels == 2;
    }

    public static readonly Clip[] All =
    [
        new("click", 1, 0.04, 0.08),
        new("swish_open", 1, 0.20, 0.30),
        new("swish_close", 1, 0.20, 0.30),
        new("right", 1, 0.30, 0.50),
        new("wrong", 1, 0.20, 0.40),
        new("win", 1, 1.20, 1.80),
        new("cheers", 1, 1.60, 2.40),
        new("failed", 1, 1.00, 1.40),
        new("coins", 1, 0.45, 0.75),
        new("coinsSpend", 1, 0.40, 0.60),
        new("luckySpin", 1, 0.80, 1.20),
        new("warningTime", 1, 0.40, 0.60),
        new("star_1", 1, 0.45, 0.65),
        new("star_2", 1, 0.45, 0.65),
        new("star_3", 1, 0.45, 0.65),
        new("menu", 2, 16, 32),
        new("level_a", 2, 24, 40),
        new("level_b", 2, 24, 40),
    ];

    public static TheoryData<string> Names(bool? loop = null)
    {
        var data = new TheoryData<string>();
        // Null lets every clip through; true or false keeps only those whose Loop matches.
        foreach (var c in All.Where(c => loop is null || c.Loop == loop)) data.Add(c.Name);
        return data;
    }

    public static TheoryData<string> EffectNames => Names(loop: false);
    public static TheoryData<string> MusicNames => Names(loop: true);
    public static TheoryData<string> AllNames => Names();
}
