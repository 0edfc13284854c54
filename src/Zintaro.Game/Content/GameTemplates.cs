using System.Numerics;
using Zintaro.Engine;

/// <summary>The templates the level scenes instantiate: the found-marker and a slot of the target row.</summary>
public static class GameTemplates
{
    public const string GreenCircle = "FX/GreenCircle";
    public const string Target = "UI/Target";

    public static void Register(GameWorld world)
    {
        world.Resources.RegisterTemplate(GreenCircle, BuildGreenCircle);
        world.Resources.RegisterTemplate(Target, BuildTarget);
    }

    /// <summary>
    /// A ring seen by both pictures. The root carries the scale the difference gives it; the ring inside
    /// pops in and, on a win, pulses.
    /// </summary>
    private static GameObject BuildGreenCircle()
    {
        var root = new GameObject("GreenCircle");
        var ring = new GameObject("Ring");
        ring.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        var renderer = ring.AddComponent<SpriteRenderer>();
        renderer.Sprite = GameArt.MarkerRing;
        renderer.SortingOrder = 100;

        var controller = new AnimatorGraph("GreenCircle");
        controller.AddState("appear", AnimationClip.Build("green_circle_appear", 0.35f)
                .Scale("Ring", (0f, 0f, Ease.Linear), (0.22f, 1.18f, Ease.OutBack), (0.35f, 1f, Ease.InOutQuad)))
            .ThenExitTo("idle");
        controller.AddState("idle", AnimationClip.Build("green_circle_idle", 1f).Looping().Scale("Ring", (0f, 1f), (1f, 1f)));
        controller.AddState("green_circle_win", AnimationClip.Build("green_circle_win", 0.6f).Looping()
            .Scale("Ring", (0f, 1f, Ease.Linear), (0.3f, 1.22f, Ease.OutQuad), (0.6f, 1f, Ease.InQuad)));
        root.AddComponent<Animator>().Graph = controller;
        root.AddComponent<GreenCircle>();
        return root;
    }

    /// <summary>One slot of the target row: a sunken disc while empty, a green tick once filled.</summary>
    private static GameObject BuildTarget()
    {
        var rect = UiBuilder.Rect(null, "Target", new Vector2(0.5f, 0.5f), new Vector2(76, 76));
        var image = UiBuilder.Icon(rect, GameArt.TargetEmpty);
        var inner = UiBuilder.Rect(rect, "Inner", new Vector2(0.5f, 0.5f), new Vector2(26, 26));
        UiBuilder.Panel(inner, GameArt.Ink.WithAlpha(0.18f), cornerRadius: 13).ReceivesPointer = false;
        var target = rect.GameObject.AddComponent<Target>();
        target.emptyImage = GameArt.TargetEmpty;
        target.fillImage = GameArt.TargetFull;
        target.innerObject = inner.GameObject;
        image.ReceivesPointer = false;
        return rect.GameObject;
    }
}
