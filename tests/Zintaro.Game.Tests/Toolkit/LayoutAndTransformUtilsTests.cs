/*
 * Checks that changing a rectangle's anchors, or moving a transform's parent, keeps positions
 * where they were. Each test builds a small hierarchy inside a TempWorld, records positions or
 * corners, makes one call to SetAnchors or SetParentPosition, and compares the outcome with the
 * record through the Near helpers. The world is opened before the first GameObject is created, and
 * the using declaration closes it when the test ends.
 */
using System.Numerics;
using Varnexa.Scripts.Utils;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Toolkit;

public sealed class LayoutAndTransformUtilsTests
{
    /// <summary>
    /// Compares by distance with a tolerance of 0.001, because float arithmetic through scales and
    /// anchors need not land on the exact value.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Callers compare the result slot by slot, so corners that swapped places would fail even if
    /// the outline stayed the same.
    /// </summary>
    private static Vector3[] Corners(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return corners;
    }

    /// <summary>
    /// From the point anchor (0.3, 0.6) the rows go to a full stretch, a partial stretch, a single
    /// corner and a stretch in y alone, each with a different pivot.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 0.2f, 0.3f, 0.6f, 0.9f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0.25f, 0.75f, 0.5f, 0f, 0.5f, 1f)]
    public void SetAnchorsLeavesAPointAnchoredRectangleWhereItWas(float pivotX, float pivotY, float minX, float minY, float maxX, float maxY)
    {
        using var world = new TempWorld();
        var parent = new GameObject("panel").AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(400, 300);
        parent.Position = new Vector3(50, -20, 0);
        var child = new GameObject("badge").AddComponent<RectTransform>();
        child.SetParent(parent, false);
        child.AnchorMin = child.AnchorMax = new Vector2(0.3f, 0.6f);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.SizeDelta = new Vector2(80, 40);
        child.AnchoredPosition = new Vector2(15, -10);
        var localBefore = child.LocalPosition;
        var cornersBefore = Corners(child);

        child.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));

        Assert.Equal(new Vector2(minX, minY), child.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), child.AnchorMax);
        // Size is checked rather than SizeDelta, since the two part once the anchors span some of
        // the parent.
        Near(new Vector2(80, 40), child.Size);
        Near(localBefore, child.LocalPosition);
        var cornersAfter = Corners(child);
        for (var i = 0; i < 4; i++) Near(cornersBefore[i], cornersAfter[i]);
    }

    [Fact]
    public void SetAnchorsTakesTheOldSizeDeltaAsTheNewSize()
    {
        // A stretched rectangle's size delta is not its size: the new size is the old size delta.
        using var world = new TempWorld();
        var parent = new GameObject("panel").AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(400, 300);
        var child = new GameObject("fill").AddComponent<RectTransform>();
        child.SetParent(parent, false);
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        child.SizeDelta = new Vector2(-20, -10);
        var localBefore = child.LocalPosition;

        child.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));

        Near(new Vector2(-20, -10), child.Size);
        Near(localBefore, child.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentPositionMovesTheParentAndLeavesEveryChildInPlace(bool parentHasParent)
    {
        using var world = new TempWorld();
        var holder = new GameObject("holder").Transform;
        holder.Position = new Vector3(0, 5, 0);
        holder.LocalScale = new Vector3(2, 2, 2);
        var parent = new GameObject("parent").Transform;
        if (parentHasParent) parent.SetParent(holder, false);
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(0.5f, 3, 1);
        // ToArray runs the factory once per child; a lazy query would create new objects each time
        // it was enumerated.
        var children = Enumerable.Range(0, 3).Select(i =>
        {
            var c = new GameObject($"c{i}").Transform;
            c.SetParent(parent, false);
            c.LocalPosition = new Vector3(i, -i, 1);
            return c;
        }).ToArray();
        // Must be evaluated before the move, or the positions would be compared with themselves.
        // Under the holder, c1 starts at (20 + 1, 5 - 6, 2) = (21, -1, 2).
        var worldBefore = children.Select(c => c.Position).ToArray();

        TransformUtils.SetParentPosition(children[1], new Vector3(100, 200, 0));

        Near(new Vector3(100, 200, 0), parent.Position);
        Assert.Same(parentHasParent ? holder : null, parent.Parent);
        for (var i = 0; i < 3; i++)
        {
            Assert.Same(parent, children[i].Parent);
            Near(worldBefore[i], children[i].Position);
        }
        // The call leaves the siblings in reverse order, so code that relies on child indices sees
        // them change.
        Assert.Equal(["c2", "c1", "c0"], parent.Children.Select(c => c.Name));
        // A count of 1 shows that the parent is back under the holder and that no child was left
        // there beside it.
        Assert.Equal(parentHasParent ? 1 : 0, holder.ChildCount);
    }
}
