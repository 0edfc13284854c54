using System.Numerics;
using Zintaro.Engine;

namespace Varnexa.Scripts.Utils;

/// <summary>Depth snapping and cells of a staggered grid, whose odd rows sit half a cell towards lower x.</summary>
public static class VectorUtils
{
    public static Vector3 SnapZ(this Vector3 v) => new(v.X, v.Y, 0);

    /// <summary>The depth at which a camera sits in front of the scene's plane.</summary>
    public static Vector3 SnapZCamera(this Vector3 v) => new(v.X, v.Y, -10);

    /// <summary>Shifts cells of even rows one step towards lower x; odd rows stay.</summary>
    public static Vector2Int SnapRow(this Vector2Int v) => (v.Y & 1) == 0 ? new Vector2Int(v.X - 1, v.Y) : v;

    /// <summary>The neighbour of <paramref name="v"/> in direction <paramref name="dir"/> on the staggered grid.</summary>
    public static Vector2Int GetNext(this Vector2Int v, Vector2Int dir)
    {
        var stepX = dir.X;
        // Moving to another row: the half-cell offset already covers one diagonal direction.
        // v.Y % 2 keeps the sign of v.Y, so negative odd rows never take the second branch.
        if (dir.Y != 0 && ((dir.X < 0 && (v.Y & 1) == 0) || (dir.X >= 1 && v.Y % 2 == 1)))
            stepX = 0;
        return new Vector2Int(v.X + stepX, v.Y + dir.Y);
    }

    public static Vector2Int GetNext(this Vector2Int v, int x, int y) => GetNext(v, new Vector2Int(x, y));

    public static Vector2Int ToV2Int(this Vector2 v) => new((int)v.X, (int)v.Y);

    public static Vector2Int ToV2Int(this Vector3 v) => new((int)v.X, (int)v.Y);
}
