using System.Security.Cryptography;
using System.Text;

namespace SoundForge.Output;

/// <summary>"SoundForge 1.0.0+&lt;hash&gt;": the version and a hash of the sources built into this copy of the tool.</summary>
public static class SourceStamp
{
    public const string Version = "1.0.0";

    public static string Generator { get; } = $"SoundForge {Version}+{SourceHash()}";

    private static string SourceHash()
    {
        var asm = typeof(SourceStamp).Assembly;
        var names = asm.GetManifestResourceNames()
            .Where(n => n.StartsWith("source/", StringComparison.Ordinal))
            .Select(n => (Resource: n, Key: n.Replace('\\', '/')))
            .OrderBy(p => p.Key, StringComparer.Ordinal)
            .ToList();
        if (names.Count == 0) throw new InvalidOperationException("the tool was built without its sources");
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (resource, key) in names)
        {
            using var stream = asm.GetManifestResourceStream(resource)!;
            using var reader = new StreamReader(stream, Encoding.UTF8);
            // Line endings depend on the checkout, not on the code.
            string text = reader.ReadToEnd().Replace("\r\n", "\n");
            sha.AppendData(Encoding.UTF8.GetBytes(key + "\n" + text + "\n"));
        }
        return Convert.ToHexStringLower(sha.GetHashAndReset())[..16];
    }
}
