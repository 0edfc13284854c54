using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Scripting;

/// <summary>
/// A level's differences as the state dump lists them and the bot reads them: one order, and the centre
/// and radius of each one's circle, the spot to tap to find it.
/// </summary>
public static class LevelDifferences
{
    public static StageObject[] InDumpOrder() =>
        EngineObject.FindAllInScenes<StageObject>()
            .OrderBy(s => s.Name, StringComparer.Ordinal)
            .ThenBy(s => s.Transform.Position.X).ThenBy(s => s.Transform.Position.Y)
            .ToArray();

    public static Vector2 Centre(StageObject s)
    {
        var p = s.Transform.Position;
        var offset = s.GetComponent<CircleCollider>()?.Offset ?? Vector2.Zero;
        return new Vector2(p.X + offset.X, p.Y + offset.Y);
    }

    public static float Radius(StageObject s) => s.GetComponent<CircleCollider>()?.Radius ?? 0f;
}
