using System.Collections;
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>
/// Turns a tap on either picture into a world point, finds the difference there and publishes it as the
/// <see cref="EGameEvent.ObjectClicked"/> event. A tap on the second picture is carried to the same spot
/// of the first; a release farther than the drag threshold is a drag, not a tap.
/// </summary>
public sealed class ClickHandler : Behaviour
{
    public RectTransform? screen1;
    public RectTransform? screen2;
    public Camera? mainCamera;
    public CanvasHitTester? raycaster;
    public PointerRouter? eventSystem;
    public Canvas? canvas;
    public RectTransform? raycastArea;
    public float initialSize;
    public CameraController? cameraController;

    private readonly List<CanvasHit> _hits = new();

    protected override void OnFirstFrame()
    {
        cameraController = FindInScenes<CameraController>();
        raycaster = GetComponent<CanvasHitTester>();
        canvas = GetComponent<Canvas>();
        eventSystem = PointerRouter.Current;
        if (raycaster is null || eventSystem is null || canvas is null || mainCamera is null)
            Log.Error("Missing required components. Please check the ClickHandler setup.");
        initialSize = mainCamera?.OrthographicSize ?? 0f;
    }

    protected override void EachFrame()
    {
        if (Input.WasButtonPressed(0) && !AdVideoOverlay.IsShowing) RunRoutine(HandleClickWithDelay());
    }

    /// <summary>One tap, from the press to the release of the primary button.</summary>
    public IEnumerator HandleClickWithDelay()
    {
        var pressPosition = new Vector3(Input.PointerPosition, 0);
        var pointerData = new PointerEvent(eventSystem) { Position = new Vector2(pressPosition.X, pressPosition.Y) };
        Vector2 localPoint;
        if (RaycastUI(screen1, pointerData, out var onFirst)) localPoint = onFirst;
        else if (RaycastUI(screen2, pointerData, out var onSecond)) localPoint = MapScreen2ToScreen1(onSecond);
        else yield break;

        while (!Input.WasButtonReleased(0)) yield return null;

        var pointer = new Vector3(Input.PointerPosition, 0);
        // The threshold is in points of the display: the canvas is scaled into the window.
        var threshold = Screen.PointsToCanvas(cameraController?.dragThreshold ?? 5f);
        if (Vector3.Distance(pressPosition, pointer) < threshold) PerformRaycast2D(localPoint);
    }

    /// <summary>Whether the press lies on that picture (or on something inside it), and where in its local space.</summary>
    public bool RaycastUI(RectTransform? rectTransform, PointerEvent pointerData, out Vector2 localPoint)
    {
        localPoint = Vector2.Zero;
        if (rectTransform is null || raycaster is null) return false;
        _hits.Clear();
        raycaster.HitTest(pointerData, _hits);
        foreach (var hit in _hits)
        {
            if (hit.GameObject is null) continue;
            if (hit.GameObject.Transform.IsChildOf(rectTransform)) return ScreenRects.ScreenToLocal(rectTransform, pointerData.Position, null, out localPoint);
            // A shielded panel in front (the testers' log panel) takes the tap; decorations do not.
            if (hit.GameObject.GetComponentInParent<TapShield>(includeInactive: true) is not null) return false;
        }
        return false;
    }

    public Vector2 MapScreen2ToScreen1(Vector2 localPointInScreen2) =>
        PointAt(RelativePosition(localPointInScreen2, screen2!.Rect), screen1!.Rect);

    public void PerformRaycast2D(Vector2 texturePosition)
    {
        if (MenuManager.instance is { } menus && menus.IsAnyPopupOpened()) return;
        if (screen1 is null || raycastArea is null || mainCamera is null) return;

        var uv = RelativePosition(texturePosition, screen1.Rect);
        var a = PointAt(uv, raycastArea.Rect);
        var k = 0.6f * (mainCamera.OrthographicSize / initialSize);
        var camera = mainCamera.Transform.Position;
        var world = new Vector2(a.X * k + camera.X, a.Y * k + camera.Y);

        var mask = Layers.MaskOf("StageObject", "Screen1", "Screen2");
        var hit = PointQuery.FirstAt(world, mask);
        var stageObject = hit?.GetComponentInParent<StageObject>() ?? FoundDifferenceAt(world);

        // The payload carries the tapped world point itself: the main camera draws into a picture texture,
        // so converting the canvas press through it would land elsewhere.
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Invoke((stageObject, world));
    }

    /// <summary>A difference already found whose circle holds the point: a re-tap there is no miss.</summary>
    private static StageObject? FoundDifferenceAt(Vector2 world)
    {
        foreach (var stage in FindAllInScenes<StageObject>())
            if (stage.CoversFound(world)) return stage;
        return null;
    }

    /// <summary>(u, v) of a point in a rectangle, each kept in 0..1; a zero-width side gives 0.</summary>
    public static Vector2 RelativePosition(Vector2 p, Rect r)
    {
        var u = r.Width == 0 ? 0f : Math.Clamp((p.X - r.XMin) / r.Width, 0f, 1f);
        var v = r.Height == 0 ? 0f : Math.Clamp((p.Y - r.YMin) / r.Height, 0f, 1f);
        return new Vector2(u, v);
    }

    public static Vector2 PointAt(Vector2 uv, Rect r) => new(r.XMin + uv.X * r.Width, r.YMin + uv.Y * r.Height);
}
