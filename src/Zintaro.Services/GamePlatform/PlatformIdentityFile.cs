using Zintaro.Shared;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// The player's open id on this machine, made once and kept in its own file (open-id), apart from the account:
/// a lost or damaged account file must not give the player a new id on the next login.
/// </summary>
internal sealed class PlatformIdentityFile(string path, PlatformLog log)
{
    public string Path { get; } = path;

    /// <summary>The kept open id; else <paramref name="fallback"/> (the stored account's) or a new one, kept from now on.</summary>
    public string ReadOrCreate(string? fallback)
    {
        if (Read() is { } kept) return kept;
        string openId = PlatformIds.IsOpenId(fallback) ? fallback! : PlatformIds.NewOpenId();
        try
        {
            AtomicFile.Write(Path, System.Text.Encoding.ASCII.GetBytes(openId + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not keep the open id in '{Path}' ({e.Message}); the next login may give the player another one.");
        }
        return openId;
    }

    private string? Read()
    {
        AtomicFile.DropLeftoverTemp(Path);
        string reason;
        try
        {
            var bytes = DurableFile.ReadIfExists(Path);
            if (bytes is null) return null;
            string text = System.Text.Encoding.ASCII.GetString(bytes).Trim();
            if (PlatformIds.IsOpenId(text)) return text;
            reason = "does not hold an open id";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = $"could not be read ({e.Message})";
        }
        log.Warn(DurableFile.SetAside(Path, "Platform open id file", reason, "the open id comes from the stored account or is made anew"));
        return null;
    }
}
