/*
 * Checks how DataFolders picks the default data folder and how it reports a place that cannot be
 * written. The variables come from a dictionary handed over as a lookup, so no test changes the
 * environment of the process.
 */
namespace Zintaro.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("/data/xdg", "/home/ann", "/data/xdg/zintaro")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/zintaro")]
    [InlineData("relative/xdg", "/home/ann", "/home/ann/.local/share/zintaro")]
    // A home that does not exist (yet) is still the home: the folder is made there, never under the working folder.
    [InlineData(null, "/no/such/home", "/no/such/home/.local/share/zintaro")]
    public void The_data_folder_follows_the_xdg_rules(string? xdg, string? home, string expected)
    {
        // On other systems the case returns here and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var vars = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolders.Default("zintaro", n => vars.GetValueOrDefault(n)));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("xdg", "home")]
    public void Without_an_absolute_home_it_refuses_rather_than_use_the_working_folder(string? xdg, string? home)
    {
        if (!OperatingSystem.IsLinux()) return;
        var vars = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        var e = Assert.Throws<DataFolderException>(() => DataFolders.Default("zintaro", n => vars.GetValueOrDefault(n)));
        Assert.Contains("--data-dir", e.Message);
    }

    [Fact]
    public void A_trial_write_tells_a_usable_folder_from_a_file_and_an_unwritable_one()
    {
        Assert.Null(DataFolders.WriteProblem(Path.Combine(_folder.Path, "new", "data")));
        // GetFiles throws for a missing folder, so this shows both that WriteProblem created
        // "new/data" and that its trial file is gone again.
        Assert.Empty(Directory.GetFiles(Path.Combine(_folder.Path, "new", "data")));

        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "x");
        Assert.Contains("is a file", DataFolders.WriteProblem(file));
        // The parent of "under" is a file, so no folder can be made there; this fails for every
        // user, whatever the permissions.
        Assert.Contains("cannot be written", DataFolders.WriteProblem(Path.Combine(file, "under")));
    }
}
