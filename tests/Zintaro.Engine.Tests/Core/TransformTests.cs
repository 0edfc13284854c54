/*
 * Checks transform hierarchies, Euler angle conversion and component lookup. A host is created
 * first wherever game objects are used, and expected values are worked out by hand from parent
 * scale, rotation and position. Positions and scales go through Near, which tolerates the rounding
 * of composed transforms.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Core;

public sealed class TransformTests
{
    /// <summary>
    /// Compares by distance with an absolute tolerance, which suits the small coordinates used
    /// here.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_placement_composes_parent_scale_rotation_and_position()
    {
        using var t = new TestHost();
        var parent = new GameObject("P").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new GameObject("C").Transform;
        child.SetParent(parent, keepWorldPlacement: false);
        child.LocalPosition = new Vector3(1, 0, 0);

        // Scale, then rotation, then position: (1, 0, 0) doubles to (2, 0, 0), turns 90 degrees
        // about Z to (0, 2, 0) and moves to (10, 2, 0). Another order would give another point.
        Near(new Vector3(10, 2, 0), child.Position);
        Near(new Vector3(1, 0, 0), parent.InverseTransformPoint(child.Position));
        Assert.Equal(90f, child.EulerAngles.Z, 3);
        Near(new Vector3(2, 2, 1), child.LossyScale);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_when_asked_and_the_local_one_otherwise()
    {
        using var t = new TestHost();
        var a = new GameObject("A").Transform;
        a.Position = new Vector3(3, 4, 0);
        var b = new GameObject("B").Transform;
        b.Position = new Vector3(-1, -1, 0);
        b.LocalScale = new Vector3(0.5f, 0.5f, 1);

        var c = new GameObject("C").Transform;
        c.Position = new Vector3(5, 5, 0);
        c.SetParent(a, keepWorldPlacement: true);
        Near(new Vector3(5, 5, 0), c.Position);
        // Under a, which is neither scaled nor turned, the local position is the difference: (5,
        // 5) - (3, 4) = (2, 1).
        Near(new Vector3(2, 1, 0), c.LocalPosition);
        c.SetParent(b, keepWorldPlacement: true);
        Near(new Vector3(5, 5, 0), c.Position);
        // b halves its children, so the local scale must become 2 to look unchanged. The local
        // position becomes (5 + 1) / 0.5 = 12 on both axes.
        Near(new Vector3(2, 2, 1), c.LocalScale);
        c.SetParent(a, keepWorldPlacement: false);
        // Here the local position (12, 12) is kept and a's position is added, so the object jumps
        // to (15, 16).
        Near(new Vector3(12, 12, 0) + new Vector3(3, 4, 0), c.Position);
    }

    [Fact]
    public void Sibling_order_and_lookups_by_path()
    {
        using var t = new TestHost();
        var root = new GameObject("Root").Transform;
        var names = new[] { "A", "B", "C" };
        foreach (var n in names) new GameObject(n).Transform.SetParent(root);
        var c = root.GetChild(2);
        c.SetAsFirstSibling();
        // Moving C to the front shifts A and B back by one and keeps their relative order.
        Assert.Equal(new[] { "C", "A", "B" }, root.Children.Select(x => x.Name));
        Assert.Equal(0, c.GetSiblingIndex());
        new GameObject("Deep").Transform.SetParent(c);
        // The path starts at root's children and goes down one level per slash; a missing step
        // gives null.
        Assert.Equal("Deep", root.Find("C/Deep")!.Name);
        Assert.Null(root.Find("C/Nope"));
        // c is a child of root, so this would close a loop in the hierarchy and is refused.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(c));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 45)]
    [InlineData(0, 0, 270)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 60, 0)]
    [InlineData(10, 20, 30)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        // Angles are in degrees. The 270 row requires the result to come back as 270 and not as
        // the equivalent -90, and the row with three angles fails if the two conversions disagree
        // on rotation order.
        var e = Angles.ToEuler(Angles.Euler(x, y, z));
        Assert.Equal(x, e.X, 2);
        Assert.Equal(y, e.Y, 2);
        Assert.Equal(z, e.Z, 2);
    }

    [Fact]
    public void Components_are_found_on_self_children_and_parents_with_inactive_ones_only_on_request()
    {
        using var t = new TestHost();
        var root = new GameObject("Root");
        var child = new GameObject("Child");
        child.Transform.SetParent(root.Transform);
        var probe = child.AddComponent<Probe>();
        // The probe's object is now inactive, so the searches below find it only with
        // includeInactive.
        child.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Empty(root.GetComponentsInChildren<Probe>());
        Assert.Single(root.GetComponentsInChildren<Probe>(includeInactive: true));
        child.SetActive(true);
        var top = root.AddComponent<Probe>();
        // The upward search starts at the object itself, so the child's own probe hides the one on
        // root.
        Assert.Same(probe, child.GetComponentInParent<Probe>());
        Assert.Same(top, root.GetComponentInParent<Probe>());
    }
}
