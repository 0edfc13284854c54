using Raylib_cs;
using RImage = Raylib_cs.Image;
using RTexture = Raylib_cs.Texture2D;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Pictures read ahead of need (<see cref="PicturesAhead"/>): decoded on a worker, then uploaded and given
/// mipmaps on the main thread, one step a frame so no frame pays for a whole picture. The texture that first
/// draws one takes it over; one not taken within <see cref="KeepSeconds"/> is dropped.
/// </summary>
internal sealed unsafe class PreparedPictures(Func<double> now) : IDisposable
{
    private sealed class Picture(Task<RImage> decode, double asked)
    {
        public Task<RImage> Decode { get; } = decode;
        public double Asked { get; } = asked;
        public RTexture Texture;
        public bool Uploaded;
        public bool Mipmapped;
    }

    private readonly Dictionary<string, Picture> _pictures = new();

    public double KeepSeconds { get; set; } = 10;

    /// <summary>How many are read or being read.</summary>
    public int Count => _pictures.Count;

    /// <summary>
    /// Starts reading the pictures named since the last call on workers. Needs no window: the host calls it
    /// before opening one, so the first screen's pictures are read while the window is being made.
    /// </summary>
    public void StartReading(Func<string, bool>? alreadyLoaded = null)
    {
        while (PicturesAhead.TryTake(out var file))
            if (!_pictures.ContainsKey(file) && alreadyLoaded?.Invoke(file) != true)
                _pictures[file] = new Picture(Task.Run(() => Raylib.LoadImage(file)), now());
    }

    /// <summary>Starts reading newly named pictures and takes one GPU step. Call once a frame, outside texture mode.</summary>
    public void Advance(Func<string, bool> alreadyLoaded)
    {
        StartReading(alreadyLoaded);

        foreach (var (file, p) in _pictures)
        {
            if (!p.Uploaded)
            {
                if (!p.Decode.IsCompleted) continue;
                Upload(p);
                return;
            }
            if (!p.Mipmapped)
            {
                // Large pictures are shown smaller; the texture that takes this one over may sample mipmaps.
                if (p.Texture.Id != 0) Raylib.GenTextureMipmaps(ref p.Texture);
                p.Mipmapped = true;
                return;
            }
        }
        Expire();
    }

    /// <summary>The picture of <paramref name="file"/>, uploaded (waiting for its decoding if need be); false when it was not named ahead.</summary>
    public bool TryTake(string file, out RTexture texture)
    {
        texture = default;
        if (!_pictures.Remove(file, out var p)) return false;
        if (!p.Uploaded) Upload(p);
        texture = p.Texture;
        return texture.Id != 0;
    }

    private static void Upload(Picture p)
    {
        var image = p.Decode.Result;
        p.Uploaded = true;
        if (image.Data == null) return;
        try { p.Texture = Raylib.LoadTextureFromImage(image); }
        finally { Raylib.UnloadImage(image); }
    }

    private void Expire()
    {
        List<string>? old = null;
        var t = now();
        foreach (var (file, p) in _pictures)
            if (p.Uploaded && t - p.Asked > KeepSeconds) (old ??= new()).Add(file);
        if (old is null) return;
        foreach (var file in old)
        {
            if (_pictures.Remove(file, out var p) && p.Texture.Id != 0) Raylib.UnloadTexture(p.Texture);
        }
    }

    public void Dispose()
    {
        foreach (var p in _pictures.Values)
        {
            if (!p.Uploaded)
            {
                var image = p.Decode.Result;
                if (image.Data != null) Raylib.UnloadImage(image);
            }
            else if (p.Texture.Id != 0) Raylib.UnloadTexture(p.Texture);
        }
        _pictures.Clear();
    }
}
