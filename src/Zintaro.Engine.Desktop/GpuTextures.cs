using System.Diagnostics;
using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// The GPU copies of the engine's textures, by <see cref="Texture.TextureId"/>: a file is read and uploaded
/// once, code-made pixels are uploaded once, a render texture gets a render target of its size. A copy is
/// dropped once its texture is destroyed or has not been used for <see cref="IdleSeconds"/> (a large one, a
/// level's picture, for <see cref="LargeIdleSeconds"/>), so pictures of
/// levels left behind do not pile up.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private sealed class Entry(Texture source)
    {
        public Texture Source { get; } = source;
        public RTexture Texture;
        public RenderTexture2D Target;
        public bool IsTarget;
        public bool Failed;
        public FilterMode AppliedFilter;
        public double LastUsed;
        // A render target's mipmaps hold what was drawn into it as of the last regeneration.
        public bool MipmapsFresh;
        public bool Trilinear;
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly List<int> _expired = new();
    // Targets of destroyed render textures, kept a moment for the next of their size: a level's cameras
    // go at the switch and the next level's, of the same size, come in its first frame.
    private readonly List<(RenderTexture2D Target, double FreedAt)> _spareTargets = new();
    private const double SpareTargetSeconds = 1;
    private readonly Func<double> _now;

    /// <param name="now">The clock of last use, in seconds; the process's own by default.</param>
    /// <param name="prepared">Pictures already being read ahead, taken over (and disposed) by these copies.</param>
    public GpuTextures(Func<double>? now = null, PreparedPictures? prepared = null)
    {
        _now = now ?? SystemSeconds;
        Prepared = prepared ?? new PreparedPictures(_now);
    }

    public static double SystemSeconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>Pictures the game named ahead of need, read and uploaded a step a frame.</summary>
    public PreparedPictures Prepared { get; }

    public double IdleSeconds { get; set; } = 10;

    /// <summary>
    /// How long a texture of <see cref="LargePixels"/> or more stays unused before its copy goes: a level's
    /// pictures and targets are megabytes each, and a level left behind does not come back soon.
    /// </summary>
    public double LargeIdleSeconds { get; set; } = 1;

    public const int LargePixels = 1 << 20;

    /// <summary>How many textures have a GPU copy.</summary>
    public int Count => _entries.Values.Count(e => !e.Failed);

    public bool IsLoaded(Texture texture) => _entries.TryGetValue(texture.TextureId, out var e) && !e.Failed;

    /// <summary>The GPU texture, for tests that look at its size and mipmaps.</summary>
    public RTexture? Loaded(Texture texture) =>
        _entries.TryGetValue(texture.TextureId, out var e) && !e.Failed ? (e.IsTarget ? e.Target.Texture : e.Texture) : null;

    /// <summary>
    /// The GPU texture to sample, loading it on first use; null when it cannot be drawn. Call outside
    /// texture mode: a render texture seen for the first time is cleared here.
    /// </summary>
    public RTexture? ForSampling(Texture texture)
    {
        if (texture.IsDestroyed) return null;
        if (texture is RenderTexture rt) return ForDrawing(rt)?.Texture;
        if (!_entries.TryGetValue(texture.TextureId, out var entry))
            _entries[texture.TextureId] = entry = Upload(texture);
        entry.LastUsed = _now();
        if (entry.Failed) return null;
        if (entry.AppliedFilter != texture.FilterMode) ApplyFilter(entry, texture.FilterMode);
        return entry.Texture;
    }

    /// <summary>The render target of a render texture, made (cleared to transparent) or remade at its size on demand. Call outside texture mode.</summary>
    public RenderTexture2D? ForDrawing(RenderTexture texture)
    {
        if (texture.IsDestroyed) return null;
        if (_entries.TryGetValue(texture.TextureId, out var entry)
            && (entry.Target.Texture.Width != texture.Width || entry.Target.Texture.Height != texture.Height))
        {
            Unload(entry);
            _entries.Remove(texture.TextureId);
            entry = null;
        }
        if (entry is null)
        {
            var target = TakeSpareTarget(texture.Width, texture.Height) ?? Raylib.LoadRenderTexture(texture.Width, texture.Height);
            entry = new Entry(texture) { Target = target, IsTarget = true, Failed = target.Id == 0 };
            if (entry.Failed) Log.Warning($"A {texture.Width}x{texture.Height} render texture could not be made; what is drawn into it is lost.");
            else
            {
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
                Raylib.EndTextureMode();
                // A spare target still has the filter of its last texture.
                ApplyFilter(entry, texture.FilterMode);
            }
            _entries[texture.TextureId] = entry;
        }
        entry.LastUsed = _now();
        if (entry.Failed) return null;
        if (entry.AppliedFilter != texture.FilterMode) ApplyFilter(entry, texture.FilterMode);
        return entry.Target;
    }

    public bool TryGetTarget(RenderTexture texture, out RenderTexture2D target)
    {
        target = default;
        if (!_entries.TryGetValue(texture.TextureId, out var e) || !e.IsTarget || e.Failed) return false;
        target = e.Target;
        return true;
    }

    /// <summary>Its contents changed: mipmaps made before no longer match.</summary>
    public void Redrawn(RenderTexture texture)
    {
        if (_entries.TryGetValue(texture.TextureId, out var e)) e.MipmapsFresh = false;
    }

    /// <summary>
    /// Samples a render target through mipmaps (made again only after it was redrawn) or bilinear alone.
    /// Mipmaps cost a pass over the texture, so they are for targets shown well below their size. Call
    /// outside texture mode.
    /// </summary>
    public void UseMipmaps(RenderTexture texture, bool on)
    {
        if (!_entries.TryGetValue(texture.TextureId, out var e) || !e.IsTarget || e.Failed || e.AppliedFilter == FilterMode.Point) return;
        if (on && !e.MipmapsFresh)
        {
            var gpu = e.Target.Texture;
            Raylib.GenTextureMipmaps(ref gpu);
            e.Target.Texture = gpu;
            e.MipmapsFresh = true;
        }
        var trilinear = on && e.Target.Texture.Mipmaps > 1;
        if (trilinear == e.Trilinear) return;
        Raylib.SetTextureFilter(e.Target.Texture, trilinear ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        e.Trilinear = trilinear;
    }

    /// <summary>Drops the copies of destroyed textures and of ones unused for <see cref="IdleSeconds"/>.</summary>
    public void Sweep()
    {
        var now = _now();
        _expired.Clear();
        foreach (var (id, e) in _entries)
            if (e.Source.IsDestroyed || now - e.LastUsed > IdleFor(e.Source)) _expired.Add(id);
        foreach (var id in _expired)
        {
            var e = _entries[id];
            _entries.Remove(id);
            if (e.IsTarget && !e.Failed && e.Source.IsDestroyed) _spareTargets.Add((e.Target, now));
            else Unload(e);
        }
        for (var i = _spareTargets.Count - 1; i >= 0; i--)
        {
            if (now - _spareTargets[i].FreedAt <= SpareTargetSeconds) continue;
            Raylib.UnloadRenderTexture(_spareTargets[i].Target);
            _spareTargets.RemoveAt(i);
        }
    }

    /// <summary>How many targets of destroyed render textures wait for one of their size.</summary>
    public int SpareTargetCount => _spareTargets.Count;

    private RenderTexture2D? TakeSpareTarget(int width, int height)
    {
        for (var i = 0; i < _spareTargets.Count; i++)
        {
            var target = _spareTargets[i].Target;
            if (target.Texture.Width != width || target.Texture.Height != height) continue;
            _spareTargets.RemoveAt(i);
            return target;
        }
        return null;
    }

    private double IdleFor(Texture texture) =>
        (long)texture.Width * texture.Height >= LargePixels ? Math.Min(LargeIdleSeconds, IdleSeconds) : IdleSeconds;

    private Entry Upload(Texture texture)
    {
        var entry = new Entry(texture);
        switch (texture)
        {
            case Zintaro.Engine.Texture2D { FilePath: { } file }:
                entry.Texture = Prepared.TryTake(file, out var prepared) ? prepared : Raylib.LoadTexture(file);
                if (entry.Texture.Id == 0) Log.Warning($"Picture '{file}' could not be read; it is not drawn.");
                break;
            case Zintaro.Engine.Texture2D { Pixels: { } pixels }:
                fixed (byte* data = pixels)
                {
                    var image = new Raylib_cs.Image { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    entry.Texture = Raylib.LoadTextureFromImage(image);
                }
                break;
            default:
                Log.Warning($"{texture.GetType().Name} '{texture.Name}' is no kind of texture the desktop can draw.");
                break;
        }
        entry.Failed = entry.Texture.Id == 0;
        if (!entry.Failed)
        {
            // Clamped edges: a sprite's border must not pick up its opposite side when filtered.
            Raylib.SetTextureWrap(entry.Texture, TextureWrap.Clamp);
            ApplyFilter(entry, texture.FilterMode);
        }
        return entry;
    }

    private static void ApplyFilter(Entry entry, FilterMode mode)
    {
        entry.AppliedFilter = mode;
        if (entry.IsTarget)
        {
            // Bilinear until UseMipmaps asks for more: a render target's mipmaps must follow its contents.
            Raylib.SetTextureFilter(entry.Target.Texture, mode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
            entry.Trilinear = false;
            Raylib.SetTextureWrap(entry.Target.Texture, TextureWrap.Clamp);
            return;
        }
        // Large pictures shown smaller stay smooth only with mipmaps.
        if (mode == FilterMode.Trilinear && entry.Texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref entry.Texture);
        var filter = mode switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Bilinear => TextureFilter.Bilinear,
            _ => entry.Texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear,
        };
        Raylib.SetTextureFilter(entry.Texture, filter);
    }

    private static void Unload(Entry e)
    {
        if (e.Failed) return;
        if (e.IsTarget) Raylib.UnloadRenderTexture(e.Target);
        else Raylib.UnloadTexture(e.Texture);
    }

    /// <summary>Whether a picture file already has a GPU copy.</summary>
    public bool HasFile(string file)
    {
        foreach (var e in _entries.Values)
            if (e.Source is Zintaro.Engine.Texture2D { FilePath: { } f } && f == file && !e.Failed) return true;
        return false;
    }

    public void Dispose()
    {
        Prepared.Dispose();
        foreach (var e in _entries.Values) Unload(e);
        _entries.Clear();
        foreach (var (target, _) in _spareTargets) Raylib.UnloadRenderTexture(target);
        _spareTargets.Clear();
    }
}
