/*
 * Checks the vector helpers: setting a fixed depth, stepping between cells of a grid whose rows
 * are staggered, and converting float vectors to integer ones. The grid rules depend on whether y
 * is even or odd, so the tables pair both kinds of row with the same steps and add negative rows.
 * Where a helper has two overloads, one row drives both against the same expected value.
 */
using System.Numerics;
using Varnexa.Scripts.Utils;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Toolkit;

public sealed class VectorUtilsTests
{
    [Fact]
    public void SnappingTheDepthKeepsXAndY()
    {
        var v = new Vector3(1.5f, -2.25f, 7f);
        Assert.Equal(new Vector3(1.5f, -2.25f, 0f), VectorUtils.SnapZ(v));
        Assert.Equal(new Vector3(1.5f, -2.25f, -10f), VectorUtils.SnapZCamera(v));
    }

    /// <summary>
    /// Even rows move one cell towards lower x, negative ones included, while odd rows come back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 3, 2)]
    [InlineData(4, 3, 4, 3)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(4, -2, 3, -2)]
    [InlineData(4, -1, 4, -1)]
    public void SnapRowShiftsEvenRowsOnly(int x, int y, int ex, int ey) =>
        Assert.Equal(new Vector2Int(ex, ey), VectorUtils.SnapRow(new Vector2Int(x, y)));

    /// <summary>
    /// For diagonals the sign of dx matters, not its size: from (4, 3) both dx = 1 and dx = 2 lead
    /// to x = 4.
    /// </summary>
    [Theory]
    // Even row: the lower-x diagonal keeps x.
    [InlineData(4, 2, -1, 1, 4, 3)]
    [InlineData(4, 2, 1, 1, 5, 3)]
    [InlineData(4, 2, -1, -1, 4, 1)]
    [InlineData(4, 2, 1, -1, 5, 1)]
    // Odd row: the higher-x diagonal keeps x.
    [InlineData(4, 3, -1, 1, 3, 4)]
    [InlineData(4, 3, 1, 1, 4, 4)]
    [InlineData(4, 3, 2, 1, 4, 4)]
    [InlineData(4, 3, 1, -1, 4, 2)]
    // Within a row and straight up, x moves by dir.x.
    [InlineData(4, 2, 1, 0, 5, 2)]
    [InlineData(4, 3, -1, 0, 3, 3)]
    [InlineData(4, 3, 0, 1, 4, 4)]
    [InlineData(4, 2, 0, -1, 4, 1)]
    // Negative rows: even by the lowest bit, but an odd one's remainder is -1, so neither diagonal keeps x.
    [InlineData(4, -2, -1, 1, 4, -1)]
    [InlineData(4, -2, 1, 1, 5, -1)]
    [InlineData(4, -1, 1, 1, 5, 0)]
    [InlineData(4, -1, -1, 1, 3, 0)]
    public void GetNextStepsOnTheStaggeredGrid(int x, int y, int dx, int dy, int ex, int ey)
    {
        var from = new Vector2Int(x, y);
        var expected = new Vector2Int(ex, ey);
        Assert.Equal(expected, VectorUtils.GetNext(from, new Vector2Int(dx, dy)));
        Assert.Equal(expected, VectorUtils.GetNext(from, dx, dy));
    }

    /// <summary>
    /// Truncation differs from flooring below zero: -1.9 becomes -1, not -2, and -0.5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1.9f, -1.9f, 1, -1)]
    [InlineData(-0.5f, 0.5f, 0, 0)]
    [InlineData(3f, 1000.999f, 3, 1000)]
    public void ToV2IntTruncatesTowardsZero(float x, float y, int ex, int ey)
    {
        var expected = new Vector2Int(ex, ey);
        Assert.Equal(expected, VectorUtils.ToV2Int(new Vector2(x, y)));
        // The third component is dropped, so 42.7 must leave no trace in the result.
        Assert.Equal(expected, VectorUtils.ToV2Int(new Vector3(x, y, 42.7f)));
    }
}
