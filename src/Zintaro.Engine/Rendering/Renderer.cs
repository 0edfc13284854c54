using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Where a camera is drawing: its pass, and the mapping from world points to that pass's pixels
/// (origin at the top left, y down).
/// </summary>
public readonly record struct RenderContext(DrawPass Pass, Matrix3x2 WorldToPixels, float PixelsPerUnit)
{
    public Vector2 ToPixels(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), WorldToPixels);

    /// <summary>
    /// The camera's part of the pass in pixels (origin top left); what falls outside is not seen. Left empty
    /// (a context made by hand), nothing is culled.
    /// </summary>
    public Rect Viewport { get; init; }

    /// <summary>The clip to give commands: the viewport when the camera covers only part of its target, else null.</summary>
    public Rect? Clip { get; init; }

    /// <summary>Whether anything of a pixel rectangle falls inside the viewport; renderers skip what does not.</summary>
    public bool IsVisible(Rect pixels) =>
        Viewport.Width <= 0 || Viewport.Height <= 0
        || (pixels.XMax > Viewport.XMin && pixels.XMin < Viewport.XMax && pixels.YMax > Viewport.YMin && pixels.YMin < Viewport.YMax);
}

/// <summary>
/// Something in the scene that cameras draw (sprites, particles). A camera draws the renderers on the
/// layers of its culling mask, ordered by <see cref="SortingOrder"/> and then by when they were enabled.
/// </summary>
public abstract class Renderer : Behaviour
{
    public int SortingOrder { get; set; }

    public Material? Material { get; set; }

    /// <summary>Adds this renderer's draw commands to the camera's pass.</summary>
    protected internal abstract void Render(in RenderContext context);
}

/// <summary>A set of named float properties that a renderer's look depends on (a spotlight's radius, say).</summary>
public sealed class Material : EngineObject
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public Material(string name = "Material") => Name = name;

    public void SetFloat(string property, float value) => _floats[property] = value;

    public float GetFloat(string property) => _floats.TryGetValue(property, out var v) ? v : 0f;

    public bool HasProperty(string property) => _floats.ContainsKey(property);

    public IReadOnlyDictionary<string, float> Floats => _floats;
}
