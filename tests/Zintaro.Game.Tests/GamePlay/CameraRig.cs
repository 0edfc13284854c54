using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.GamePlay;

/// <summary>
/// Level_1 on the headless host with its camera controller at hand. The game status is process-wide, so
/// the rig puts the status and its subscribers back when it is disposed. Every step checks that the two
/// cameras ended the frame in step.
/// </summary>
internal sealed class CameraRig : IDisposable
{
    public const float Frame = HeadlessHost.FrameTime;

    private readonly EGameState _savedStatus = EventManager.GameStatus;
    private readonly Action<EGameState>? _savedListeners = EventManager.OnGameStateChanged;

    /// <param name="beforeFirstFrame">Runs after the scene is built and before the controller's first frame.</param>
    public CameraRig(Action<CameraController>? beforeFirstFrame = null)
    {
        EventManager.OnGameStateChanged = null;
        Game = new GameHost().Boot("Level_1");
        Controller = EngineObject.FindInScenes<CameraController>() ?? throw new InvalidOperationException("Level_1 has no CameraController");
        beforeFirstFrame?.Invoke(Controller);
        Status = EGameState.Playing;
        Step();
    }

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public CameraController Controller { get; }
    public Camera[] Cameras => Controller.cameras;
    public float Size => Cameras[0].OrthographicSize;
    public Vector3 Position => Cameras[0].Transform.Position;

    /// <summary>Pixels of canvas, bottom-left origin: roughly the middle of the upper picture.</summary>
    public static readonly Vector2 Middle = new(540, 1300);

    public EGameState Status
    {
        get => EventManager.GameStatus;
        set => EventManager.GameStatus = value;
    }

    public bool CheckInStep { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            if (CheckInStep) AssertCamerasInStep();
        }
    }

    /// <summary>Long enough for the 0.3 s smoothing to arrive.</summary>
    public void Settle() => Step(300);

    public void AssertCamerasInStep()
    {
        var first = Cameras[0];
        foreach (var camera in Cameras.Skip(1))
        {
            Assert.Equal(first.OrthographicSize, camera.OrthographicSize);
            Assert.Equal(first.Transform.Position, camera.Transform.Position);
        }
    }

    /// <summary>One wheel movement on the next frame.</summary>
    public void Scroll(float y)
    {
        Host.Scroll(new Vector2(0, y));
        Step();
    }

    /// <summary>Wheels to a target size (level wheel speed 0.6) and waits for the cameras to get there.</summary>
    public void ZoomTo(float size)
    {
        Scroll((Controller.TargetZoom - size) / Controller.wheelZoomSpeed);
        Settle();
        Assert.Equal(size, Size, 3);
    }

    public void Press(Vector2 at)
    {
        Host.PointerDown(at);
        Step();
    }

    public void MoveTo(Vector2 at)
    {
        Host.PointerMove(at);
        Step();
    }

    public void Release(Vector2 at)
    {
        Host.PointerUp(at);
        Step();
    }

    /// <summary>Press, one move by <paramref name="by"/> pixels, release, then let the view arrive.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        Press(from);
        MoveTo(from + by);
        Release(from + by);
        Settle();
    }

    public void Dispose()
    {
        Game.Dispose();
        EventManager.OnGameStateChanged = null;
        EventManager.GameStatus = _savedStatus;
        EventManager.OnGameStateChanged = _savedListeners;
    }
}
