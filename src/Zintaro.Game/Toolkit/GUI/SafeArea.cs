/*
 * Turns the screen's safe area from pixels into fractional anchors for rectCanvasTransform.
 * Creation applies it once and subscribes to the component's own rectangle; a later change of that
 * rectangle's size applies it again, until destruction unsubscribes. The area and screen size last
 * applied are kept, so an unchanged screen causes no anchor writes.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Varnexa.Scripts.GUI;

/// <summary>Fits a layout rectangle's anchors to the screen's safe area, clear of notches and rounded corners.</summary>
public class SafeArea : Behaviour
{
    public RectTransform? rectCanvasTransform;
    public Rect lastSafeArea = new(0, 0, 0, 0);
    public Vector2 lastScreenSize = Vector2.Zero;

    [NotCopied] private RectTransform? _watched;
    [NotCopied] private Vector2 _watchedSize;

    protected override void WhenCreated()
    {
        _watched = Transform as RectTransform;
        if (_watched is not null)
        {
            _watchedSize = _watched.Size;
            _watched.RectChanged += OnRectChanged;
        }
        ApplySafeArea();
    }

    protected override void WhenDestroyed()
    {
        if (_watched is not null) _watched.RectChanged -= OnRectChanged;
    }

    // Only a change of the rectangle's dimensions counts, not a move.
    private void OnRectChanged(RectTransform rect)
    {
        var size = rect.Size;
        if (size == _watchedSize) return;
        _watchedSize = size;
        ApplySafeArea();
    }

    public void ApplySafeArea()
    {
        if (!rectCanvasTransform.Exists()) return;
        var safeArea = Screen.SafeArea;
        var screenSize = new Vector2(Screen.Width, Screen.Height);
        // Area and screen size must both match to skip, because the same pixel area gives other
        // fractions on another screen size.
        if (safeArea.X == lastSafeArea.X && safeArea.Y == lastSafeArea.Y && safeArea.Width == lastSafeArea.Width &&
            safeArea.Height == lastSafeArea.Height && Vector2.DistanceSquared(screenSize, lastScreenSize) < 9.99999944e-11f)
            return;
        lastSafeArea = safeArea;
        lastScreenSize = screenSize;

        // For example, an area at Y 120 and 2160 high on a screen 2400 high gives vertical anchors
        // 0.05 and 0.95.
        var min = new Vector2(safeArea.X / screenSize.X, safeArea.Y / screenSize.Y);
        var max = new Vector2((safeArea.X + safeArea.Width) / screenSize.X, (safeArea.Y + safeArea.Height) / screenSize.Y);
        rectCanvasTransform.AnchorMin = min;
        rectCanvasTransform.AnchorMax = max;
    }
}
