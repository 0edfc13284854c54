using LevelForge.Generation;

namespace LevelForge.Tests;

/// <summary>
/// Generates a short pack once for the whole test class (generation takes seconds): a full three-level
/// pack into one folder, and the same three levels again via --only into a second folder.
/// </summary>
public sealed class GeneratedPackFixture : IDisposable
{
    public const ulong Seed = 7;
    public const int Levels = 3;

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "levelforge-tests-" + Guid.NewGuid().ToString("N")[..8]);
    public string PackDir => Path.Combine(Root, "a", "Levels");
    public string AgainDir => Path.Combine(Root, "b", "Levels");
    public string PreviewDir => Path.Combine(Root, "preview");
    public string Log { get; }

    public GeneratedPackFixture()
    {
        var log = new StringWriter();
        PackForge.Run(new ForgeOptions(PackDir, Seed, Levels, PreviewDir: PreviewDir), log);
        PackForge.Run(new ForgeOptions(AgainDir, Seed, Levels, Only: [1, 2, 3]), log);
        Log = log.ToString();
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
