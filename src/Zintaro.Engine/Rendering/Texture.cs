using System.Buffers.Binary;

namespace Zintaro.Engine;

public enum FilterMode
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>
/// A picture the hosts can draw: a PNG file of the content, pixels made in code, or a render target.
/// The engine knows its size; the desktop host uploads the pixels when it first draws it.
/// </summary>
public class Texture : EngineObject
{
    private static int _nextId;

    protected Texture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture sizes must be positive");
        Width = width;
        Height = height;
        TextureCensus.Add(this);
    }

    /// <summary>Stable identity for host-side caches.</summary>
    public int TextureId { get; } = Interlocked.Increment(ref _nextId);

    public int Width { get; }
    public int Height { get; }
    public FilterMode FilterMode { get; set; } = FilterMode.Trilinear;
}

/// <summary>A texture whose pixels come from a PNG file or from code (RGBA, 8 bits a channel, rows top to bottom).</summary>
public sealed class Texture2D : Texture
{
    private Texture2D(int width, int height, string? file, byte[]? pixels) : base(width, height)
    {
        FilePath = file;
        Pixels = pixels;
    }

    /// <summary>The PNG file the pixels come from, or null for pixels made in code.</summary>
    public string? FilePath { get; }

    /// <summary>RGBA pixels made in code, or null for a file.</summary>
    public byte[]? Pixels { get; }

    public static Texture2D FromPixels(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"{width}x{height} RGBA needs {width * height * 4} bytes, got {rgba.Length}", nameof(rgba));
        return new Texture2D(width, height, null, rgba);
    }

    /// <summary>A texture of a PNG file; only the header is read here. Throws <see cref="InvalidDataException"/> for a file that is not a PNG.</summary>
    public static Texture2D FromPng(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(file))
        {
            if (stream.ReadAtLeast(header, 24, throwOnEndOfStream: false) < 24) throw new InvalidDataException($"'{file}' is too short to be a PNG");
        }
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!header[..8].SequenceEqual(signature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8))
            throw new InvalidDataException($"'{file}' is not a PNG file");
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        if (width <= 0 || height <= 0) throw new InvalidDataException($"'{file}' has an empty picture ({width}x{height})");
        return new Texture2D(width, height, Path.GetFullPath(file), null);
    }

    private static Texture2D? _white;

    /// <summary>One white pixel, for plain coloured shapes.</summary>
    public static Texture2D White => _white ??= FromPixels(1, 1, [255, 255, 255, 255]);
}

/// <summary>An off-screen picture a camera draws into; interface raw images show it.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
}
