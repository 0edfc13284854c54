using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Runs a game without a window at a fixed 1/60 s step. Tests and scripted runs drive it: step frames,
/// press, move and release the pointer, scroll, touch, press keys, then look at the world.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public HeadlessHost(WorldOptions options, Action<GameWorld>? install = null)
    {
        World = new GameWorld(options);
        install?.Invoke(World);
    }

    public GameWorld World { get; }

    /// <summary>Loads the first scene, as a host does at start-up.</summary>
    public HeadlessHost Boot(string sceneName)
    {
        World.Scenes.LoadNow(sceneName);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !World.QuitRequested; i++) World.Step(FrameTime);
    }

    /// <summary>Steps as many whole frames as the given seconds hold (rounded up).</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Steps until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void PointerMove(Vector2 position) => World.Input.Enqueue(InputEvent.Move(position));
    public void PointerDown(Vector2 position, int button = 0) => World.Input.Enqueue(InputEvent.Down(position, button));
    public void PointerUp(Vector2 position, int button = 0) => World.Input.Enqueue(InputEvent.Up(position, button));
    public void Scroll(Vector2 delta) => World.Input.Enqueue(InputEvent.Scroll(delta));
    public void Touch(int fingerId, TouchPhase phase, Vector2 position) => World.Input.Enqueue(InputEvent.TouchAt(fingerId, phase, position));
    public void KeyDown(KeyCode key) => World.Input.Enqueue(InputEvent.Press(key));
    public void KeyUp(KeyCode key) => World.Input.Enqueue(InputEvent.Release(key));

    /// <summary>Press and release at one point: down on the next frame, up on the one after.</summary>
    public void Tap(Vector2 position, int button = 0)
    {
        PointerDown(position, button);
        PointerUp(position, button);
        Step(2);
    }

    /// <summary>A key pressed on the next frame and released on the one after.</summary>
    public void PressKey(KeyCode key)
    {
        KeyDown(key);
        KeyUp(key);
        Step(2);
    }

    /// <summary>Saves the preferences and ends the world, as a clean quit does.</summary>
    public void Shutdown()
    {
        if (!GameWorld.IsRunning) return;
        World.Preferences.Save();
        World.Dispose();
    }

    public void Dispose() => World.Dispose();
}
