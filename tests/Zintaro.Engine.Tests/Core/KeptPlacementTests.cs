/*
 * Compares two identical chains of transforms to prove that cached placement never goes stale. One
 * chain is read, changed and read again, so anything it kept from the first read could show. The
 * other is built and changed without being read, so its first read has to be worked out anew. Both
 * final reads must be equal with no tolerance. Build, Apply and Read are shared by the two chains,
 * which leaves the early read as their only difference.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Core;

/// <summary>
/// World matrices and rectangle sizes are kept between reads; every kind of change up the chain must still
/// show in the next read, to the bit, as in a chain that was never read before the change.
/// </summary>
public sealed class KeptPlacementTests
{
    /// <summary>
    /// Nested from root to plain in this order. Changes are made at different levels, while reading
    /// is done on the last two.
    /// </summary>
    private sealed record Chain(RectTransform Root, RectTransform Middle, RectTransform Leaf, Transform Plain);

    private static Chain Build()
    {
        static RectTransform Rect(string name, Transform? parent)
        {
            var go = new GameObject(name);
            var rect = go.AddComponent<RectTransform>();
            // The local values are kept as they are, so placement follows from the parent and not
            // from where the object stood before.
            if (parent is not null) rect.SetParent(parent, keepWorldPlacement: false);
            return rect;
        }
        var root = Rect("Root", null);
        root.SizeDelta = new Vector2(1080, 1920);
        var middle = Rect("Middle", root);
        middle.AnchorMin = new Vector2(0.1f, 0.2f);
        middle.AnchorMax = new Vector2(0.9f, 0.6f);
        var leaf = Rect("Leaf", middle);
        // Anchored to the whole of Middle, so a new size higher up reaches the leaf's size and not
        // only its position.
        leaf.AnchorMin = Vector2.Zero;
        leaf.AnchorMax = Vector2.One;
        leaf.SizeDelta = new Vector2(-20, -30);
        var plain = new GameObject("Plain").Transform;
        plain.SetParent(leaf, keepWorldPlacement: false);
        plain.LocalPosition = new Vector3(3, 4, 0);
        return new Chain(root, middle, leaf, plain);
    }

    /// <summary>
    /// Each name must match a case in Apply exactly. A name without a case changes nothing, and the
    /// final inequality check of the test then fails.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "root moved", "root scaled", "root turned", "root resized", "middle anchors", "middle pivot",
        "middle anchored position", "middle offset", "middle sized by axis", "leaf moved to the root",
        "plain moved to the root keeping its place", "leaf set to the value it has",
    };

    private static void Apply(string change, Chain c)
    {
        switch (change)
        {
            case "root moved": c.Root.LocalPosition = new Vector3(15, -7, 0); break;
            case "root scaled": c.Root.LocalScale = new Vector3(0.5f, 0.75f, 1); break;
            case "root turned": c.Root.LocalEulerAngles = new Vector3(0, 0, 30); break;
            case "root resized": c.Root.SizeDelta = new Vector2(720, 1280); break;
            case "middle anchors": c.Middle.AnchorMax = new Vector2(0.5f, 0.9f); break;
            case "middle pivot": c.Middle.Pivot = new Vector2(0, 1); break;
            case "middle anchored position": c.Middle.AnchoredPosition = new Vector2(40, -60); break;
            case "middle offset": c.Middle.OffsetMin = new Vector2(12, 8); break;
            case "middle sized by axis": c.Middle.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 333); break;
            case "leaf moved to the root": c.Leaf.SetParent(c.Root, keepWorldPlacement: false); break;
            case "plain moved to the root keeping its place": c.Plain.SetParent(c.Root, keepWorldPlacement: true); break;
            // Setting an unchanged value must not disturb the result. This is the one change after
            // which the reads before and after are the same.
            case "leaf set to the value it has": c.Leaf.SizeDelta = c.Leaf.SizeDelta; break;
        }
    }

    /// <summary>
    /// Reads matrices and sizes together, so that calling it once fills everything that may be
    /// kept. The plain transform's local position is included because moving it while keeping its
    /// place rewrites that value.
    /// </summary>
    private static (Matrix4x4 World, Matrix4x4 Inverse, Vector2 Size, Matrix4x4 PlainWorld, Vector3 PlainLocal) Read(Chain c) =>
        (c.Leaf.LocalToWorldMatrix, c.Leaf.WorldToLocalMatrix, c.Leaf.Size, c.Plain.LocalToWorldMatrix, c.Plain.LocalPosition);

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_a_read_shows_in_the_next_read_as_in_a_chain_never_read(string change)
    {
        using var t = new TestHost();
        var read = Build();
        // This read is what gives the chain something to keep; without it the test would prove
        // nothing.
        var before = Read(read);
        Apply(change, read);
        var after = Read(read);
        // Built after the read: making it changes placements, which would refresh what was kept.
        var fresh = Build();
        Apply(change, fresh);

        var expected = Read(fresh);
        Assert.Equal(expected, after);
        // Guards against a change that has no effect, for which equal results would mean little.
        if (change != "leaf set to the value it has") Assert.NotEqual(before, expected);
    }
}
