using System.Numerics;
using Zintaro.Engine;

namespace Varnexa.Scripts.Utils;

public static class TransformUtils
{
    /// <summary>
    /// Moves the parent of <paramref name="mainTR"/> to the world position <paramref name="v"/> while all its
    /// children stay where they are in the world. The children come back in reverse sibling order.
    /// </summary>
    public static void SetParentPosition(this Transform mainTR, Vector3 v)
    {
        var parent = mainTR.Parent;
        if (parent is null) return;
        var grandParent = parent.Parent;

        var detached = new List<Transform>(parent.ChildCount);
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i);
            child.SetParent(grandParent, true);
            detached.Add(child);
        }
        parent.Position = v;
        foreach (var child in detached) child.SetParent(parent, true);
    }
}
