using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Conversions between screen points and interface rectangles. Screen points are canvas pixels with the
/// origin at the bottom left. Rectangles under an overlay canvas live in screen space already, so the
/// camera is not needed for them (pass null); other rectangles are reached through the camera's view.
/// </summary>
public static class ScreenRects
{
    /// <summary>The screen point in <paramref name="rect"/>'s local space (around its pivot, y up).</summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 localPoint)
    {
        if (!ScreenToWorld(rect, screenPoint, cam, out var world))
        {
            localPoint = default;
            return false;
        }
        var local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    public static bool ScreenToWorld(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector3 worldPoint)
    {
        worldPoint = cam is null || IsOverlay(rect)
            ? new Vector3(screenPoint, 0f)
            : cam.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        worldPoint.Z = rect.Position.Z;
        return float.IsFinite(worldPoint.X) && float.IsFinite(worldPoint.Y);
    }

    public static bool ContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam = null) =>
        ScreenToLocal(rect, screenPoint, cam, out var local) && rect.Rect.Contains(local);

    /// <summary>A world point on the screen: itself for overlay canvases, else through the camera.</summary>
    public static Vector2 WorldToScreen(Camera? cam, Vector3 worldPoint)
    {
        if (cam is null) return new Vector2(worldPoint.X, worldPoint.Y);
        var p = cam.WorldToScreenPoint(worldPoint);
        return new Vector2(p.X, p.Y);
    }

    // Every canvas is drawn over the scene in screen pixels.
    private static bool IsOverlay(RectTransform rect) => rect.GetComponentInParent<Canvas>(includeInactive: true) is not null;
}
