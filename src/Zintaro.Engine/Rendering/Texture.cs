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
        int width, height;
        using (var stream = File.OpenRead(file))
        {
            if (stream.ReadAtLeast(header, 24, throwOnEndOfStream: false) < 24) throw new InvalidDataException($"'{file}' is too short to be a PNG");
            ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
            if (!header[..8].SequenceEqual(signature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8))
                throw new InvalidDataException($"'{file}' is not a PNG file");
            width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
            height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
            if (width <= 0 || height <= 0) throw new InvalidDataException($"'{file}' has an empty picture ({width}x{height})");
            CheckChunks(stream, file);
        }
        return new Texture2D(width, height, Path.GetFullPath(file), null);
    }

    /// <summary>
    /// Walks the chunks to the end marker without decoding them: a file cut short (a copy or a download that
    /// stopped) is found here, by its name, rather than drawn as nothing later.
    /// </summary>
    private static void CheckChunks(Stream stream, string file)
    {
        Span<byte> chunk = stackalloc byte[8];
        // The header chunk: its 13 bytes of data and its checksum follow the bytes already read.
        long at = 8 + 8 + 13 + 4;
        var pictureData = false;
        while (true)
        {
            stream.Position = at;
            if (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) < 8)
                throw new InvalidDataException($"'{file}' is cut short: it ends after {at} bytes, before the picture's end");
            var length = BinaryPrimitives.ReadUInt32BigEndian(chunk);
            var type = chunk[4..8];
            if (length > int.MaxValue) throw new InvalidDataException($"'{file}' is damaged: a chunk claims {length} bytes");
            at += 8 + length + 4;
            if (at > stream.Length)
                throw new InvalidDataException($"'{file}' is cut short: it ends after {stream.Length} bytes, inside a chunk that needs {at}");
            if (type.SequenceEqual("IDAT"u8)) pictureData = true;
            if (type.SequenceEqual("IEND"u8)) break;
        }
        if (!pictureData) throw new InvalidDataException($"'{file}' holds no picture data");
    }

    private static Texture2D? _white;

    /// <summary>One white pixel, for plain coloured shapes.</summary>
    public static Texture2D White => _white ??= FromPixels(1, 1, [255, 255, 255, 255]);
}

/// <summary>An off-screen picture a camera draws into; interface raw images show it.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
}
