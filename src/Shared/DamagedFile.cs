using System.Globalization;

namespace Zintaro.Shared;

/// <summary>
/// Moves a damaged file out of the way, to a free "&lt;path&gt;.corrupt-&lt;time&gt;" name beside it: the service
/// starts afresh and the old bytes stay there for a look.
/// </summary>
internal static class DamagedFile
{
    /// <summary>
    /// Moves <paramref name="path"/> (a file, or a folder standing in its place) and the files named by it plus
    /// each of <paramref name="companionSuffixes"/> to the same free name; returns that name, or null when it cannot.
    /// </summary>
    public static string? MoveAside(string path, params string[] companionSuffixes)
    {
        string stem = $"{path}.corrupt-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (int attempt = 0; attempt < 1000; attempt++)
        {
            string candidate = attempt == 0 ? stem : $"{stem}-{attempt}";
            if (Taken(candidate) || companionSuffixes.Any(suffix => Taken(candidate + suffix))) continue;
            try
            {
                if (Directory.Exists(path)) Directory.Move(path, candidate);
                else if (File.Exists(path)) File.Move(path, candidate, overwrite: false);
                foreach (string suffix in companionSuffixes)
                    if (File.Exists(path + suffix)) File.Move(path + suffix, candidate + suffix, overwrite: false);
                return candidate;
            }
            catch (IOException) when (Taken(candidate))
            {
                // Someone took the name between the check and the move; try the next one.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    private static bool Taken(string path) => File.Exists(path) || Directory.Exists(path);
}
