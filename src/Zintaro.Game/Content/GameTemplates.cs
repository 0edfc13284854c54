using System.Numerics;
using Zintaro.Engine;

/// <summary>The templates the level scenes instantiate: the found-marker, the miss cross and a slot of the target row.</summary>
public static class GameTemplates
{
    public const string GreenCircle = "FX/GreenCircle";
    public const string MissCross = "FX/MissCross";
    public const string Target = "UI/Target";

    /// <summary>Above the markers, the spotlight and the miss puff.</summary>
    public const int MissCrossSortingOrder = 210;

    public static void Register(GameWorld world)
    {
        world.Resources.RegisterTemplate(GreenCircle, BuildGreenCircle);
        world.Resources.RegisterTemplate(MissCross, BuildMissCross);
        world.Resources.RegisterTemplate(Target, BuildTarget);
    }

    /// <summary>
    /// A ring seen by both pictures. The root carries the scale the difference gives it; the ring inside
    /// pops in with a burst of sparkles and, on a win, pulses.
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
        BuildSparkles(root);
        return root;
    }

    /// <summary>
    /// Sparkles that fly off the ring once as it appears. Simulated in the marker's own space, so a bigger
    /// ring throws a bigger burst.
    /// </summary>
    private static void BuildSparkles(GameObject marker)
    {
        var go = new GameObject("Sparkles");
        go.Transform.SetParent(marker.Transform, keepWorldPlacement: false);
        var sparkles = go.AddComponent<ParticleEmitter>();
        sparkles.Sprite = GameArt.Sparkle;
        sparkles.SortingOrder = 101;
        sparkles.Settings.Duration = 0.1f;
        sparkles.Settings.Loop = false;
        sparkles.Settings.Space = ParticleSpace.Local;
        sparkles.Settings.StartLifetime = new FloatRange(0.5f, 0.85f);
        sparkles.Settings.StartSpeed = new FloatRange(1.8f, 3.6f);
        sparkles.Settings.StartSize = new FloatRange(0.75f, 1.35f);
        sparkles.Settings.StartColor = Color.White;
        sparkles.Emission.PerSecond = 0f;
        sparkles.Emission.Bursts.Add(new ParticleBurst(0f, 18));
        sparkles.SpawnArea.Shape = SpawnAreaShape.Circle;
        // The ring's radius in the marker's units (the ring sprite's 100 px at its pixels per unit).
        sparkles.SpawnArea.Radius = 1.45f;
        sparkles.ColorOverAge.Enabled = true;
        sparkles.ColorOverAge.Color = new Gradient(new GradientKey(0f, Color.White), new GradientKey(0.3f, Color.White),
            new GradientKey(0.7f, GameArt.WarmLight), new GradientKey(1f, GameArt.Gold.WithAlpha(0f)));
        sparkles.SizeOverAge.Enabled = true;
        sparkles.SizeOverAge.Size = AnimationCurve.Linear(0f, 1f, 1f, 0.25f);
    }

    /// <summary>A red cross stamped where a tap found nothing; it fades and removes itself.</summary>
    private static GameObject BuildMissCross()
    {
        var root = new GameObject("MissCross");
        var cross = new GameObject("Cross");
        cross.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        var renderer = cross.AddComponent<SpriteRenderer>();
        renderer.Sprite = GameArt.MissCross;
        renderer.SortingOrder = MissCrossSortingOrder;
        root.AddComponent<FadingMark>().mark = renderer;
        return root;
    }

    /// <summary>One slot of the target row: a sunken disc while empty, a green tick once filled, with a pop and a ring of light.</summary>
    private static GameObject BuildTarget()
    {
        var rect = UiBuilder.Rect(null, "Target", new Vector2(0.5f, 0.5f), new Vector2(76, 76));
        var image = UiBuilder.Icon(rect, GameArt.TargetEmpty);
        var inner = UiBuilder.Rect(rect, "Inner", new Vector2(0.5f, 0.5f), new Vector2(26, 26));
        UiBuilder.Panel(inner, GameArt.Ink.WithAlpha(0.18f), cornerRadius: 13).ReceivesPointer = false;
        var ring = UiBuilder.Rect(rect, "FillRing", new Vector2(0.5f, 0.5f), new Vector2(120, 120));
        UiBuilder.Icon(ring, GameArt.BurstRing).Color = GameArt.Gold.WithAlpha(0f);
        rect.GameObject.AddComponent<FillPop>().ring = ring;
        var target = rect.GameObject.AddComponent<Target>();
        target.emptyImage = GameArt.TargetEmpty;
        target.fillImage = GameArt.TargetFull;
        target.innerObject = inner.GameObject;
        image.ReceivesPointer = false;
        return rect.GameObject;
    }
}
