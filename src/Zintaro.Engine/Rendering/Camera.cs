using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// An orthographic view of the scene, drawn each frame into <see cref="TargetTexture"/> or onto the screen.
/// It looks down +z from its object's position (turned by its rotation) and sees
/// <see cref="OrthographicSize"/> world units above and below its centre. "Screen" points are pixels of its
/// target (the render texture's, or the screen's canvas pixels) with the origin at the bottom left, y up;
/// viewport points are 0..1 of <see cref="Rect"/>.
/// </summary>
public sealed class Camera : Behaviour
{

    private float? _aspect;
    private Rect _rect = new(0, 0, 1, 1);

    /// <summary>Only orthographic projection is drawn; the flag is kept for code that asks.</summary>
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Width over height of the view: the target's pixel rectangle unless set.</summary>
    public float Aspect
    {
        get
        {
            if (_aspect is { } a) return a;
            var r = PixelRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
        set => _aspect = value;
    }

    /// <summary>Goes back to the aspect of the target.</summary>
    public void ResetAspect() => _aspect = null;

    /// <summary>The layers this camera draws, one bit per layer (see <see cref="Layers.MaskOf"/>).</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    public Color ClearColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>The render texture drawn into, or null for the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    // A copy of the camera draws into the same texture but does not own it.
    [NotCopied] private bool _ownsTargetTexture;

    /// <summary>
    /// Whether <see cref="TargetTexture"/> was made for this camera alone and goes when it does: nothing else
    /// would say it is done with, and the host keeps a copy of a texture until then.
    /// </summary>
    public bool OwnsTargetTexture
    {
        get => _ownsTargetTexture;
        set => _ownsTargetTexture = value;
    }

    /// <summary>Cameras draw in increasing depth; equal depths in the order they were enabled.</summary>
    public float Depth { get; set; }

    /// <summary>The scene's main camera: the one screen points are mapped through (see <see cref="Main"/>).</summary>
    public bool IsMain { get; set; }

    /// <summary>The part of the target drawn into, 0..1, origin at the bottom left; clamped onto the target.</summary>
    public Rect Rect
    {
        get => _rect;
        set
        {
            var xMin = Math.Clamp(value.XMin, 0f, 1f);
            var yMin = Math.Clamp(value.YMin, 0f, 1f);
            _rect = Rect.MinMax(xMin, yMin, Math.Clamp(value.XMax, xMin, 1f), Math.Clamp(value.YMax, yMin, 1f));
        }
    }

    /// <summary>Size of the target in pixels.</summary>
    public Vector2Int TargetSize
    {
        get
        {
            if (TargetTexture is { } t) return new Vector2Int(t.Width, t.Height);
            var screen = GameWorld.Current.Screen;
            return new Vector2Int(screen.Width, screen.Height);
        }
    }

    /// <summary><see cref="Rect"/> in target pixels, origin at the bottom left.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = TargetSize;
            return new Rect(_rect.X * size.X, _rect.Y * size.Y, _rect.Width * size.X, _rect.Height * size.Y);
        }
    }

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>The first enabled camera marked <see cref="IsMain"/>, in the order they were enabled.</summary>
    public static Camera? Main
    {
        get
        {
            if (!GameWorld.IsRunning || GameWorld.Current.GetSystem<CameraRendering>() is not { } rendering) return null;
            foreach (var camera in rendering.Cameras)
                if (camera.IsMain) return camera;
            return null;
        }
    }

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static Camera[] AllCameras =>
        GameWorld.IsRunning && GameWorld.Current.GetSystem<CameraRendering>() is { } rendering ? rendering.Cameras.ToArray() : [];

    protected internal override void WhenEnabled() => CameraRendering.For(GameWorld.Current).Add(this);

    protected internal override void WhenDisabled() => GameWorld.Current.GetSystem<CameraRendering>()?.Remove(this);

    protected internal override void WhenDestroyed()
    {
        if (_ownsTargetTexture) Destroy(TargetTexture);
    }

    private float HalfHeight => MathF.Max(OrthographicSize, 1e-6f);
    private float HalfWidth => HalfHeight * MathF.Max(Aspect, 1e-6f);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(view.X / (2f * HalfWidth) + 0.5f, view.Y / (2f * HalfHeight) + 0.5f, view.Z);
    }

    /// <summary>The world point at a viewport point; its z is the camera's z plus <paramref name="viewport"/>'s z.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var view = new Vector3((viewport.X - 0.5f) * 2f * HalfWidth, (viewport.Y - 0.5f) * 2f * HalfHeight, viewport.Z);
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(r.Width > 0 ? (screen.X - r.X) / r.Width : 0f, r.Height > 0 ? (screen.Y - r.Y) / r.Height : 0f, screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The world point under a target pixel; its z is the camera's z plus <paramref name="screen"/>'s z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>Whether a target pixel (origin bottom left) lies in this camera's part of the target.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => PixelRect.Contains(screen);

    /// <summary>
    /// World x, y to pixels of the target with the origin at the top left, y down, as draw commands use;
    /// <paramref name="targetHeight"/> is the target's height in pixels.
    /// </summary>
    internal Matrix3x2 WorldToDrawPixels(float targetHeight)
    {
        var r = PixelRect;
        var m = Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
            * Matrix4x4.CreateScale(r.Width / (2f * HalfWidth), -r.Height / (2f * HalfHeight), 1f)
            * Matrix4x4.CreateTranslation(r.X + r.Width / 2f, targetHeight - r.Y - r.Height / 2f, 0f);
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>Pixels of the target per world unit, vertically.</summary>
    internal float PixelsPerUnit => PixelRect.Height / (2f * HalfHeight);
}
