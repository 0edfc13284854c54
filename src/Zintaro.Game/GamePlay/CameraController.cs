using System.Collections;
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>
/// Keeps the pictures' cameras in step: pinch, drag and wheel give a target zoom and position, every camera
/// eases towards them, the view stays inside the picture, and a hint or the win eases it back to the whole
/// picture.
/// </summary>
public sealed class CameraController : Behaviour
{
    public Camera[] cameras = [];
    public float dragSpeed = 2f;
    public float wheelZoomSpeed;
    public float touchZoomSpeed;
    public float minZoom = 1f;
    public float smoothTime = 0.3f;
    public float movementThreshold = 0.1f;
    public Rect contentRect = new(-10f, -6f, 20f, 12f);
    private float originalZoom;
    private Vector3 velocity;
    private float zoomVelocity;
    private Vector3 targetPosition;
    private float targetZoom;
    private Vector2 touchStartPosition;
    private float lastTouchDistance;
    private Vector3 dragStartPosition;
    /// <summary>Points of the display a press may travel and still be a tap (canvas pixels where the canvas is the screen).</summary>
    public float dragThreshold = 5f;
    public float clickDelay = 0.1f;
    public float moveSpeed = 5f;
    /// <summary>Orthographic size one press of + or - takes off or adds.</summary>
    public float keyZoomStep = 1.2f;
    /// <summary>View half-heights an arrow key pans per second, so the pan feels the same at any zoom.</summary>
    public float keyPanSpeed = 1.5f;
    private Routine? dragCheck;
    private Routine? keyZoomBack;

    /// <summary>Raised when a smoothing step changes the zoom.</summary>
    [field: NonSerialized] public event Action? OnZoom;

    /// <summary>The primary pointer is held since a press the controller saw.</summary>
    public bool IsDragging { get; private set; }

    public float OriginalZoom => originalZoom;
    public float TargetZoom => targetZoom;
    public Vector3 TargetPosition => targetPosition;

    protected override void WhenEnabled() => EventManager.OnGameStateChanged += OnGameStateChanged;

    protected override void WhenDisabled() => EventManager.OnGameStateChanged -= OnGameStateChanged;

    protected override void OnFirstFrame()
    {
        if (cameras.Length == 0)
        {
            Log.Error("No cameras assigned to CameraController!");
            return;
        }
        originalZoom = cameras[0].OrthographicSize;
        targetZoom = originalZoom;
        targetPosition = cameras[0].Transform.Position;
    }

    protected override void EachFrame()
    {
        if (cameras.Length == 0) return;
        var status = EventManager.GameStatus;
        if (status is not (EGameState.Playing or EGameState.Tutorial or EGameState.Tips)) return;

        // An ad on screen takes the input; the pictures only keep easing where they were heading.
        if (!AdVideoOverlay.IsShowing) HandleInput();
        Smooth();
    }

    private void HandleInput()
    {
        if (Input.TouchCount == 2) HandlePinch();
        else
        {
            HandlePointer();
            HandleWheel();
        }
        HandleKeys();
    }

    private static readonly KeyCode[] ZoomInKeys = [KeyCode.Plus, KeyCode.Equals, KeyCode.KeypadPlus];
    private static readonly KeyCode[] ZoomOutKeys = [KeyCode.Minus, KeyCode.KeypadMinus];

    /// <summary>+ and - step the zoom as the wheel does, 0 eases back to the whole picture, arrows pan while zoomed in.</summary>
    private void HandleKeys()
    {
        var zoomIn = ZoomInKeys.Any(Input.WasKeyPressed);
        var zoomOut = ZoomOutKeys.Any(Input.WasKeyPressed);
        // A zoom key after 0 takes over from the easing back, which would otherwise undo it.
        if ((zoomIn || zoomOut) && keyZoomBack is not null)
        {
            StopRoutine(keyZoomBack);
            keyZoomBack = null;
        }
        if (zoomIn) targetZoom = Clamp(targetZoom - keyZoomStep, minZoom, originalZoom);
        if (zoomOut) targetZoom = Clamp(targetZoom + keyZoomStep, minZoom, originalZoom);
        if (Input.WasKeyPressed(KeyCode.Alpha0))
        {
            if (keyZoomBack is not null) StopRoutine(keyZoomBack);
            targetZoom = originalZoom;
            keyZoomBack = RunRoutine(ZoomOut());
        }
        var direction = new Vector2(
            (Input.IsKeyHeld(KeyCode.RightArrow) ? 1f : 0f) - (Input.IsKeyHeld(KeyCode.LeftArrow) ? 1f : 0f),
            (Input.IsKeyHeld(KeyCode.UpArrow) ? 1f : 0f) - (Input.IsKeyHeld(KeyCode.DownArrow) ? 1f : 0f));
        if (direction == Vector2.Zero || !CanMove()) return;
        var step = direction * keyPanSpeed * cameras[0].OrthographicSize * Time.DeltaTime;
        targetPosition = new Vector3(targetPosition.X + step.X, targetPosition.Y + step.Y, targetPosition.Z);
    }

    /// <summary>Panning is allowed once the view is zoomed in by more than <see cref="movementThreshold"/>.</summary>
    public bool CanMove() => CanMoveAt(cameras[0].OrthographicSize);

    private bool CanMoveAt(float size) => (originalZoom - size) / originalZoom > movementThreshold;

    private void HandlePinch()
    {
        var t0 = Input.TouchAt(0);
        var t1 = Input.TouchAt(1);
        var p0 = t0.Position;
        var p1 = t1.Position;
        if (t0.Phase == TouchPhase.Began || t1.Phase == TouchPhase.Began)
        {
            touchStartPosition = (p0 + p1) / 2f;
            lastTouchDistance = Vector2.Distance(p0, p1);
            return;
        }
        if (t0.Phase != TouchPhase.Moved && t1.Phase != TouchPhase.Moved) return;

        var distance = Vector2.Distance(p0, p1);
        targetZoom = Clamp(targetZoom - (distance - lastTouchDistance) * touchZoomSpeed, minZoom, originalZoom);
        lastTouchDistance = distance;
        var mid = (p0 + p1) / 2f;
        if (CanMove())
        {
            var delta = (mid - touchStartPosition) * dragSpeed * Time.DeltaTime;
            targetPosition = new Vector3(targetPosition.X - delta.X, targetPosition.Y - delta.Y, targetPosition.Z);
        }
        touchStartPosition = mid;
    }

    private void HandlePointer()
    {
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Input.WasButtonPressed(0))
        {
            dragStartPosition = pointer;
            IsDragging = true;
            if (dragCheck is not null) StopRoutine(dragCheck);
            dragCheck = RunRoutine(CheckDrag());
        }
        else if (Input.IsButtonHeld(0))
        {
            if (IsDragging && CanMove())
            {
                if (Input.LastPointerDevice == PointerDevice.Mouse) Screen.AskPointer(PointerShape.Grab);
                var s = cameras[0].OrthographicSize;
                var delta = (pointer - dragStartPosition) * dragSpeed * (s / originalZoom) * Time.DeltaTime;
                targetPosition = new Vector3(targetPosition.X - delta.X, targetPosition.Y - delta.Y, targetPosition.Z);
                dragStartPosition = pointer;
            }
        }
        else if (Input.WasButtonReleased(0))
        {
            IsDragging = false;
            if (dragCheck is not null) StopRoutine(dragCheck);
            dragCheck = null;
        }
    }

    /// <summary>A press already counts as dragging; the delayed check only confirms it for a pointer that travelled.</summary>
    private IEnumerator CheckDrag()
    {
        yield return new WaitGameSeconds(clickDelay);
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Vector3.Distance(pointer, dragStartPosition) > Screen.PointsToCanvas(dragThreshold)) IsDragging = true;
    }

    private void HandleWheel()
    {
        var w = Input.WheelDelta.Y;
        if (w != 0f) targetZoom = Clamp(targetZoom - w * wheelZoomSpeed, minZoom, originalZoom);
    }

    private void Smooth()
    {
        var first = cameras[0];
        var size = first.OrthographicSize;
        var zoom = FloatMath.SmoothDamp(size, targetZoom, ref zoomVelocity, smoothTime, Time.DeltaTime);
        if (zoom != size) OnZoom?.Invoke();

        Vector3 position;
        if (CanMoveAt(size))
        {
            position = FloatMath.SmoothDamp(first.Transform.Position, targetPosition, ref velocity, smoothTime, Time.DeltaTime);
        }
        else
        {
            targetPosition = first.Transform.Position;
            velocity = Vector3.Zero;
            position = targetPosition;
        }
        foreach (var cam in cameras)
        {
            cam.Transform.Position = position;
            cam.OrthographicSize = zoom;
        }
        ClampView();
    }

    private void ClampView()
    {
        var first = cameras[0];
        var s = first.OrthographicSize;
        var a = first.Aspect;
        var minX = contentRect.X + s * a;
        var maxX = contentRect.X + contentRect.Width - s * a;
        float minY, maxY;
        if (MathF.Abs(s + contentRect.Y) > 0.22f)
        {
            minY = contentRect.Y + s;
            maxY = contentRect.Y + contentRect.Height - s;
        }
        else
        {
            minY = maxY = 0f;
        }
        var p = first.Transform.Position;
        var clamped = new Vector3(Clamp(p.X, minX, maxX), Clamp(p.Y, minY, maxY), p.Z);
        foreach (var cam in cameras) cam.Transform.Position = clamped;
        targetPosition = new Vector3(Clamp(targetPosition.X, minX, maxX), Clamp(targetPosition.Y, minY, maxY), targetPosition.Z);
    }

    /// <summary>The lower bound is tested first, so when lo > hi every value not below lo gives hi.</summary>
    private static float Clamp(float v, float lo, float hi) => v < lo ? lo : v > hi ? hi : v;

    private void OnGameStateChanged(EGameState state)
    {
        if (state is EGameState.Tips or EGameState.PreWin && cameras.Length > 0) RunRoutine(ZoomOut());
    }

    /// <summary>Eases every camera back to the whole picture over one second.</summary>
    public IEnumerator ZoomOut()
    {
        var elapsed = 0f;
        const float duration = 1f;
        var startZoom = cameras[0].OrthographicSize;
        var startPosition = cameras[0].Transform.Position;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            var t = Clamp(elapsed / duration, 0f, 1f);
            var e = 3f * t * t - 2f * t * t * t;
            foreach (var cam in cameras)
            {
                cam.OrthographicSize = startZoom + e * (originalZoom - startZoom);
                cam.Transform.Position = new Vector3(startPosition.X * (1 - e), startPosition.Y * (1 - e), startPosition.Z);
            }
            yield return null;
        }
        foreach (var cam in cameras)
        {
            cam.OrthographicSize = originalZoom;
            cam.Transform.Position = new Vector3(0, 0, startPosition.Z);
        }
        targetZoom = originalZoom;
    }

    /// <summary>Kept for content that wires it to taps: moves and zooms towards a found difference.</summary>
    public void OnObjectClicked(ClickPayload click)
    {
        if (EventManager.GameStatus != EGameState.Playing || click.stageObject is null || IsDragging || !CanMove()) return;
        var viewport = cameras[0].WorldToViewportPoint(new Vector3(click.position, 0));
        targetPosition = new Vector3(targetPosition.X + moveSpeed * (viewport.X - 0.5f), targetPosition.Y + moveSpeed * (viewport.Y - 0.5f), targetPosition.Z);
        targetZoom = Clamp(targetZoom / 1.5f, minZoom, originalZoom);
    }
}
