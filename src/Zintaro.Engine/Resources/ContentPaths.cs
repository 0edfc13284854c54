namespace Zintaro.Engine;

/// <summary>
/// Content paths ("Levels/Level_1/background") name files inside the content folder and nowhere else: a
/// level file must not reach a picture elsewhere on the disk. The check is on the path's words; links
/// inside the content folder are the content's own business.
/// </summary>
public static class ContentPaths
{
    /// <summary>
    /// Why <paramref name="path"/> cannot be a content path, or null when it can. A leading "/" means the
    /// content folder itself ("/Levels/Level_1" is "Levels/Level_1"); a drive, a share or a ".." leaves it.
    /// </summary>
    public static string? Problem(string path)
    {
        if (path.Length == 0) return "is empty";
        if (path.Contains('\0')) return "holds a NUL character";
        if ((path.Length >= 2 && path[1] == ':') || path.StartsWith(@"\\", StringComparison.Ordinal) || path.StartsWith("//", StringComparison.Ordinal))
            return "is an absolute path; content paths are relative to the content folder";
        foreach (var segment in path.Split('/', '\\'))
            if (segment == "..") return "leaves the content folder ('..')";
        return null;
    }

    /// <summary>
    /// As <see cref="Problem"/>, for a path written in a content file: there a leading "/" is refused too, as
    /// it reads as a place on the disk ("/home/x/picture") rather than in the content.
    /// </summary>
    public static string? ReferenceProblem(string path) =>
        Problem(path) ?? (path[0] is '/' or '\\' ? "is an absolute path; content paths are relative to the content folder" : null);

    /// <summary>
    /// The file <paramref name="relativeFile"/> under <paramref name="root"/>, or null when, once resolved,
    /// it would lie outside it.
    /// </summary>
    public static string? Inside(string root, string relativeFile)
    {
        var full = Path.GetFullPath(Path.Combine(root, relativeFile));
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        return full.StartsWith(folder, StringComparison.Ordinal) ? full : null;
    }
}
