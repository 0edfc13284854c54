using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// The root of an interface tree, drawn over the scene. A root canvas's rectangle covers the screen:
/// its world space is the screen's pixels (origin bottom left, y up), scaled by <see cref="ScaleFactor"/>
/// so that the tree is laid out in canvas units (see <see cref="CanvasFit"/>). Canvases draw in
/// <see cref="SortingOrder"/>, higher in front; a canvas inside another is part of its parent's tree.
/// </summary>
public sealed class Canvas : Behaviour
{
    private float _scaleFactor = 1f;

    public int SortingOrder { get; set; }

    /// <summary>Canvas pixels per unit of the tree; a <see cref="CanvasFit"/> on the object sets it each frame.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set => _scaleFactor = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "scale factor must be positive");
    }

    public RectTransform RectTransform => Transform as RectTransform ?? GameObject.AddComponent<RectTransform>();

    /// <summary>True when no canvas is above this one.</summary>
    public bool IsRootCanvas => Transform.Parent?.GetComponentInParent<Canvas>(includeInactive: true) is null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    protected internal override void WhenCreated() => _ = RectTransform;

    protected internal override void WhenEnabled()
    {
        CanvasSystem.For(GameWorld.Current).Add(this);
        if (IsRootCanvas) FitToScreen();
    }

    protected internal override void WhenDisabled()
    {
        if (GameWorld.IsRunning) CanvasSystem.Find(GameWorld.Current)?.Remove(this);
    }

    /// <summary>Sizes the canvases to the screen and lays out every linear layout now, as the frame does before drawing.</summary>
    public static void LayoutAllNow() => CanvasSystem.For(GameWorld.Current).UpdateLayout();

    /// <summary>Covers the screen: centred, scaled by the scale factor, its size the screen in canvas units.</summary>
    internal void FitToScreen()
    {
        if (GetComponent<CanvasFit>() is { } scaler && scaler.Exists()) _scaleFactor = scaler.ComputeScaleFactor();
        var screen = GameWorld.Current.Screen;
        var rect = RectTransform;
        var size = new Vector2(screen.Width, screen.Height) / _scaleFactor;
        if (rect.AnchorMin != Vector2.Zero) rect.AnchorMin = Vector2.Zero;
        if (rect.AnchorMax != Vector2.Zero) rect.AnchorMax = Vector2.Zero;
        if (rect.Pivot != new Vector2(0.5f, 0.5f)) rect.Pivot = new Vector2(0.5f, 0.5f);
        if (rect.SizeDelta != size) rect.SizeDelta = size;
        var scale = new Vector3(_scaleFactor, _scaleFactor, 1f);
        if (rect.LocalScale != scale) rect.LocalScale = scale;
        if (rect.LocalRotation != Quaternion.Identity) rect.LocalRotation = Quaternion.Identity;
        var centre = new Vector3(screen.Width / 2f, screen.Height / 2f, 0f);
        if (rect.Position != centre) rect.Position = centre;
    }
}
