using System.Numerics;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// Turns raylib's per-frame list of touch points into began/moved/ended events per finger id. A finger
/// that lands on a letterbox bar is ignored until it lifts; one that slides onto a bar is clamped to the edge.
/// </summary>
internal sealed class TouchTracker
{
    private readonly Dictionary<int, Vector2> _active = new();
    private readonly HashSet<int> _ignored = new();
    private readonly HashSet<int> _seen = new();

    /// <summary>Adds this frame's events to <paramref name="output"/>; <paramref name="points"/> are in window pixels.</summary>
    public void Update(IReadOnlyList<(int Id, Vector2 Window)> points, Letterbox box, List<InputEvent> output)
    {
        _seen.Clear();
        foreach (var (id, window) in points)
        {
            if (!_seen.Add(id)) continue;
            if (_ignored.Contains(id)) continue;
            var position = box.ToEngine(window);
            if (_active.TryGetValue(id, out var last))
            {
                if (position != last) output.Add(InputEvent.TouchAt(id, TouchPhase.Moved, position));
                _active[id] = position;
            }
            else if (box.Contains(window))
            {
                output.Add(InputEvent.TouchAt(id, TouchPhase.Began, position));
                _active[id] = position;
            }
            else _ignored.Add(id);
        }

        foreach (var (id, last) in _active.ToArray())
        {
            if (_seen.Contains(id)) continue;
            output.Add(InputEvent.TouchAt(id, TouchPhase.Ended, last));
            _active.Remove(id);
        }
        _ignored.RemoveWhere(id => !_seen.Contains(id));
    }
}
