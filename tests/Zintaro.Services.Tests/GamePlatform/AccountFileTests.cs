/*
 * Checks how the login survives damage to the files that hold it. Each test writes or spoils a
 * file in the rig's platform folder, starts an SDK on it and asks for the current account or logs
 * in again. The account file and the open id file back each other up: when either is damaged, the
 * next login must still give the same open id. NewSdk followed by Start plays the part of a
 * restart, and Complete and LogIn give the finished results.
 */
using Zintaro.Services.GamePlatform;

namespace Zintaro.Services.Tests.GamePlatform;

public sealed class AccountFileTests : IDisposable
{
    private readonly PlatformRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The first two cases are not complete JSON and the third is not an object. Each of the others
    /// is well formed with one bad value: version, open id, empty nickname, unknown scope or login
    /// time. Parsing without an error is therefore not enough to accept a file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"version\":1,\"open_id\":\"0123456789abcdef0123456789abcdef\",\"nick")] // torn by a crash
    [InlineData("[]")]
    [InlineData("{\"version\":2,\"open_id\":\"0123456789abcdef0123456789abcdef\",\"nickname\":\"a\",\"scopes\":[\"basic_info\"],\"login_time\":\"2025-01-01T00:00:00Z\"}")]
    [InlineData("{\"version\":1,\"open_id\":\"../../etc\",\"nickname\":\"a\",\"scopes\":[\"basic_info\"],\"login_time\":\"2025-01-01T00:00:00Z\"}")]
    [InlineData("{\"version\":1,\"open_id\":\"0123456789abcdef0123456789abcdef\",\"nickname\":\"\",\"scopes\":[\"basic_info\"],\"login_time\":\"2025-01-01T00:00:00Z\"}")]
    [InlineData("{\"version\":1,\"open_id\":\"0123456789abcdef0123456789abcdef\",\"nickname\":\"a\",\"scopes\":[\"root\"],\"login_time\":\"2025-01-01T00:00:00Z\"}")]
    [InlineData("{\"version\":1,\"open_id\":\"0123456789abcdef0123456789abcdef\",\"nickname\":\"a\",\"scopes\":[\"basic_info\"],\"login_time\":\"yesterday\"}")]
    public void A_damaged_account_file_is_moved_aside_and_counts_as_logged_out(string content)
    {
        // Nobody has logged in yet, so the folder and the file are put in place by hand before the
        // SDK starts.
        Directory.CreateDirectory(_rig.PlatformFolder);
        File.WriteAllText(_rig.AccountPath, content);

        _rig.Start();

        Assert.Null(_rig.Complete(_rig.Sdk.GetCurrentAccountAsync()));
        Assert.False(File.Exists(_rig.AccountPath));
        var aside = Assert.Single(Directory.GetFiles(_rig.PlatformFolder, LocalGamePlatformSdk.AccountFileName + ".corrupt-*"));
        // The file is moved and not rewritten, so its content can still be examined.
        Assert.Equal(content, File.ReadAllText(aside));
        var warning = Assert.Single(_rig.Warnings);
        Assert.Contains(_rig.AccountPath, warning);
        Assert.Contains(aside, warning);
    }

    [Fact]
    public void Logging_in_after_the_account_file_was_lost_keeps_the_open_id()
    {
        _rig.Start();
        var first = _rig.LogIn();
        File.WriteAllText(_rig.AccountPath, "{");

        _rig.NewSdk();
        _rig.Start();
        Assert.Null(_rig.Complete(_rig.Sdk.GetCurrentAccountAsync()));

        // The account file held only "{", so the id has to come from somewhere else, not from a
        // newly made one.
        Assert.Equal(first.OpenId, _rig.LogIn().OpenId);
    }

    [Fact]
    public void A_damaged_open_id_file_is_moved_aside_and_the_stored_accounts_id_kept()
    {
        _rig.Start();
        var first = _rig.LogIn();
        var idPath = Path.Combine(_rig.PlatformFolder, LocalGamePlatformSdk.OpenIdFileName);
        // The account file is left intact here, so the open id can be restored from it.
        File.WriteAllText(idPath, "garbage");

        _rig.NewSdk();
        _rig.Start();
        var again = _rig.LogIn();

        Assert.Equal(first.OpenId, again.OpenId);
        // The id file must be written again with the old id. Trim allows for a line end after it.
        Assert.Equal(first.OpenId, File.ReadAllText(idPath).Trim());
        Assert.Single(Directory.GetFiles(_rig.PlatformFolder, LocalGamePlatformSdk.OpenIdFileName + ".corrupt-*"));
        Assert.Contains(_rig.Warnings, w => w.Contains(idPath));
    }

    [Fact]
    public void A_leftover_temp_file_from_a_crashed_save_is_ignored()
    {
        _rig.Start();
        var first = _rig.LogIn();
        File.WriteAllText(_rig.AccountPath + ".tmp", "{\"half\":");

        _rig.NewSdk();
        _rig.Start();

        // The account file was saved in full, so the half-written one beside it must neither
        // replace it nor count as damage.
        Assert.Equal(first.OpenId, _rig.Complete(_rig.Sdk.GetCurrentAccountAsync())?.OpenId);
        Assert.False(File.Exists(_rig.AccountPath + ".tmp"));
        Assert.Empty(_rig.Warnings);
    }

    [Fact]
    public void The_stored_account_holds_who_and_since_when_but_no_token()
    {
        _rig.Start();
        var account = _rig.LogIn("小红");

        var text = File.ReadAllText(_rig.AccountPath);

        Assert.Contains(account.OpenId, text);
        Assert.Contains("小红", text);
        Assert.Contains("2025-03-14T01:26:53", text); // the login time in UTC
        // The token is only in the account returned by the login; the file must not contain it.
        Assert.DoesNotContain(account.AccessToken, text);
    }
}
