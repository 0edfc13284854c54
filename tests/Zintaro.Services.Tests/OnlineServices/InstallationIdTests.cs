using Zintaro.Services.OnlineServices;

namespace Zintaro.Services.Tests.OnlineServices;

public sealed class InstallationIdTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "zintaro-services-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _warnings = new();

    public void Dispose()
    {
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { }
    }

    private string IdFile => Path.Combine(_data, "services", "installation-id");

    private async Task<string> Start()
    {
        var core = new LocalOnlineServicesCore(_data, _warnings.Add);
        await core.InitializeAsync(new InitializationOptions().SetEnvironmentName("production"));
        return core.InstallationId!;
    }

    [Fact]
    public async Task The_id_lasts_across_starts_and_is_written_whole()
    {
        var first = await Start();
        Assert.Equal(first, await Start());
        Assert.Equal(first, File.ReadAllText(IdFile));
        Assert.False(File.Exists(IdFile + ".tmp"));
        Assert.Empty(_warnings);
    }

    public static TheoryData<string> Damage => new() { "garbage", "", "folder", "huge" };

    [Theory]
    [MemberData(nameof(Damage))]
    public async Task A_damaged_id_file_is_kept_aside_with_a_warning_and_replaced(string damage)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(IdFile)!);
        switch (damage)
        {
            case "folder": Directory.CreateDirectory(IdFile); break;
            case "huge": File.WriteAllText(IdFile, new string('7', 4096)); break;
            default: File.WriteAllText(IdFile, damage); break;
        }

        var id = await Start();

        Assert.True(Guid.TryParseExact(id, "N", out _));
        Assert.Equal(id, File.ReadAllText(IdFile));
        var aside = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(IdFile)!, "installation-id.corrupt-*"));
        Assert.Contains(aside, Assert.Single(_warnings));
    }
}
