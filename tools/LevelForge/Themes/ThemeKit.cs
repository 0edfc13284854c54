using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Scene-building helpers shared by the themes: prop factory, free-spot search, perspective scale.</summary>
public sealed class ThemeKit(SceneDescription scene, Rng rng)
{
    private readonly List<Box> _occupied = [];
    private readonly Dictionary<string, int> _counts = [];

    public SceneDescription Scene { get; } = scene;
    public Rng Rng { get; } = rng;

    /// <summary>Adds a prop drawn at the given scale; its name gets a running number.</summary>
    /// <param name="changed">the thing with a part or its pattern changed; giving it allows a "changed" difference</param>
    public Prop Add(string name, float x, float y, float depth, Action<Gfx, SKColor> draw, SKColor main = default,
        SKColor? alt = null, Changes changes = Changes.None, float scale = 1f, bool grounded = false, SKPoint? axis = null,
        Action<Gfx, SKColor>? changed = null)
    {
        _counts[name] = _counts.TryGetValue(name, out int n) ? n + 1 : 1;
        var prop = new Prop
        {
            Name = $"{name}_{_counts[name]}",
            X = x,
            Y = y,
            Depth = depth,
            Main = main,
            Alt = alt ?? (changes.HasFlag(Changes.Recolour) ? Col.Contrast(main, Rng) : main),
            Changes = changed is null ? changes : changes | Changes.Detail,
            Grounded = grounded,
            MoveAxis = axis ?? new SKPoint(1, 0),
            Draw = Scaled(draw, scale),
            DrawChanged = changed is null ? null : Scaled(changed, scale),
        };
        return Scene.Add(prop);
    }

    private static Action<Gfx, SKColor> Scaled(Action<Gfx, SKColor> draw, float scale) => scale == 1f ? draw : (g, c) =>
    {
        g.Canvas.Save();
        g.Canvas.Scale(scale);
        draw(g, c);
        g.Canvas.Restore();
    };

    /// <summary>Background-only drawing (sky, ground, decoration): never a difference.</summary>
    public Prop Backdrop(string name, float depth, Action<Gfx> draw) =>
        Add(name, 0, 0, depth, (g, _) => draw(g));

    public void Reserve(Box box) => _occupied.Add(box);

    public bool IsFree(Box box, float gap = 0.05f) => !_occupied.Any(o => o.Intersects(box.Inflate(gap)));

    /// <summary>
    /// A random free spot for a thing of the given size standing at (x, y) (bottom centre) inside the
    /// region; reserves it. Null when the region is full.
    /// </summary>
    public (float X, float Y)? FindSpot(Box region, float width, float height, int tries = 40, float gap = 0.08f,
        Func<float, float>? scaleAt = null)
    {
        for (int i = 0; i < tries; i++)
        {
            float x = Rng.Range(region.MinX, region.MaxX), y = Rng.Range(region.MinY, region.MaxY);
            float s = scaleAt?.Invoke(y) ?? 1f;
            var box = new Box(x - width * s / 2, y, x + width * s / 2, y + height * s);
            if (!IsFree(box, gap)) continue;
            _occupied.Add(box);
            return (x, y);
        }
        return null;
    }
}
