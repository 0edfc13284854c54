using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The win card's celebration: warm light and two fans of sun rays behind the medal, a shock ring, gold
/// twinkles popping around it and a burst of confetti that flies out, tumbles down and fades. All of it is
/// interface images under the card, keyed on one timeline that the popup plays once its show has ended;
/// at the timeline's first moment every piece is invisible, so the card opens clean. The rays keep turning
/// on their own animators after the burst is over.
/// </summary>
public static class WinCelebration
{
    public const string RaysName = "Rays";
    public const string RaysBackName = "RaysBack";
    public const string GlowName = "Glow";
    public const string RingName = "Ring";
    public const string SparklesName = "Sparkles";
    public const string ConfettiName = "Confetti";

    public const int ConfettiCount = 30;
    public const int SparkleCount = 7;

    /// <summary>The state of the rays' own animators, a slow endless turn.</summary>
    public const string SpinState = "spin";

    // Canvas pixels per second (squared): a quick throw slowed by the air, falling at about 770 px/s.
    private const float Gravity = 2000f;
    private const float Drag = 2.6f;
    private const float PositionStep = 0.08f;
    private const float FadeTime = 0.4f;

    /// <summary>
    /// Adds the celebration to a win card: the lights behind <paramref name="medal"/>, the burst in front of
    /// everything already on <paramref name="panel"/>, and the timeline on <paramref name="director"/>.
    /// </summary>
    public static Timeline Build(TimelineDirector director, RectTransform panel, RectTransform medal)
    {
        var centre = medal.AnchoredPosition;
        var behind = medal.GetSiblingIndex();

        var glow = Piece(panel, GlowName, GameArt.SoftGlow, new Vector2(460, 460), centre, GameArt.WarmLight.WithAlpha(0f));
        var raysBack = Piece(panel, RaysBackName, GameArt.SunRays, new Vector2(640, 640), centre, GameArt.Amber.WithAlpha(0f));
        raysBack.LocalEulerAngles = new Vector3(0, 0, 180f / 14f);
        var rays = Piece(panel, RaysName, GameArt.SunRays, new Vector2(540, 540), centre, GameArt.Gold.WithAlpha(0f));
        foreach (var light in new[] { rays, raysBack, glow }) light.SetSiblingIndex(behind);
        SpinningRays(rays.GameObject, secondsPerTurn: 18f, clockwise: true);
        SpinningRays(raysBack.GameObject, secondsPerTurn: 26f, clockwise: false);

        Piece(panel, RingName, GameArt.BurstRing, new Vector2(300, 300), centre, GameArt.WarmLight.WithAlpha(0f));
        var sparkles = UiBuilder.Rect(panel, SparklesName, new Vector2(0.5f, 0.5f), Vector2.Zero, centre);
        var confetti = UiBuilder.Rect(panel, ConfettiName, new Vector2(0.5f, 0.5f), Vector2.Zero, centre);

        var timeline = new Timeline("win_celebration");
        var at = PopupAnimations.PanelPath + "/";
        timeline.AddAnimation(at + GlowName, GlowClip(), 0);
        timeline.AddAnimation(at + RaysName, RaysClip(0.1f, 0.7f), 0);
        timeline.AddAnimation(at + RaysBackName, RaysClip(0.25f, 0.45f), 0);
        timeline.AddAnimation(at + RingName, RingClip(), 0);

        // One fixed throw, so every win looks as designed and the same from run to run.
        var random = new Random(20240611);
        for (var i = 0; i < SparkleCount; i++)
        {
            var name = "Sparkle" + i;
            var angle = MathF.Tau * (i + 0.5f * (float)random.NextDouble()) / SparkleCount + 0.3f;
            var radius = 165f + 70f * (float)random.NextDouble();
            var size = 44f + 44f * (float)random.NextDouble();
            var tint = i % 3 == 2 ? GameArt.Amber : GameArt.Gold;
            Piece(sparkles, name, GameArt.Sparkle, new Vector2(size), radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), tint.WithAlpha(0f)).LocalScale = Vector3.Zero;
            var start = 0.12f + i * 0.13f;
            timeline.AddAnimation(at + SparklesName + "/" + name, SparkleClip(name, start, twiceAt: i % 2 == 0 ? start + 0.75f : null), 0);
        }

        for (var i = 0; i < ConfettiCount; i++)
        {
            var name = "Piece" + i;
            var strip = i % 3 != 2;
            var sprite = strip ? GameArt.ConfettiStrip : GameArt.ConfettiDot;
            var size = strip ? new Vector2(38, 22) * (0.85f + 0.4f * (float)random.NextDouble()) : new Vector2(22);
            var color = GameArt.ConfettiColors[i % GameArt.ConfettiColors.Length];
            Piece(confetti, name, sprite, size, Vector2.Zero, color.WithAlpha(0f)).LocalScale = Vector3.Zero;
            timeline.AddAnimation(at + ConfettiName + "/" + name, ConfettiClip(name, random, i), 0);
        }

        director.Timeline = timeline;
        director.ClockMode = TimelineClock.UnscaledGameTime;
        director.AtEnd = TimelineEnd.None;
        return timeline;
    }

    /// <summary>Gives <paramref name="target"/> an animator on real time that turns it round and round.</summary>
    public static Animator SpinningRays(GameObject target, float secondsPerTurn, bool clockwise)
    {
        var turn = clockwise ? -360f : 360f;
        return LoopingAnimator.Add(target, SpinState, AnimationClip.Build(SpinState, secondsPerTurn).Looping()
            .Rotation("", (0f, 0f), (secondsPerTurn, turn)));
    }

    /// <summary>An image that takes no taps: the celebration lies over the card's button.</summary>
    private static RectTransform Piece(RectTransform parent, string name, Sprite sprite, Vector2 size, Vector2 position, Color color)
    {
        var rect = UiBuilder.Rect(parent, name, new Vector2(0.5f, 0.5f), size, position);
        var image = UiBuilder.Icon(rect, sprite);
        image.Color = color;
        return rect;
    }

    private static AnimationClip GlowClip() => AnimationClip.Build(GlowName, 1f)
        .Alpha("", (0f, 0f, Ease.Linear), (0.05f, 0f, Ease.OutQuad), (0.3f, 1f, Ease.InOutQuad), (1f, 0.7f, Ease.Linear))
        .Scale("", (0f, 0.6f, Ease.Linear), (0.05f, 0.6f, Ease.OutBack), (0.4f, 1.1f, Ease.InOutQuad), (1f, 1f, Ease.Linear));

    /// <summary>Grows out from behind the medal while it fades in to <paramref name="alpha"/>.</summary>
    private static AnimationClip RaysClip(float start, float alpha) => AnimationClip.Build(RaysName, start + 0.8f)
        .Alpha("", (0f, 0f, Ease.Linear), (start, 0f, Ease.OutQuad), (start + 0.6f, alpha, Ease.Linear))
        .Scale("", (0f, 0.5f, Ease.Linear), (start, 0.5f, Ease.OutBack), (start + 0.8f, 1f, Ease.Linear));

    private static AnimationClip RingClip() => AnimationClip.Build(RingName, 0.55f)
        .Alpha("", (0f, 0f, Ease.Linear), (0.03f, 0.9f, Ease.OutQuad), (0.55f, 0f, Ease.Linear))
        .Scale("", (0f, 0.4f, Ease.OutCubic), (0.55f, 2.3f, Ease.Linear));

    /// <summary>Pops up past its size, turns a little and shrinks away; some twinkle twice.</summary>
    private static AnimationClip SparkleClip(string name, float start, float? twiceAt)
    {
        var end = (twiceAt ?? start) + 0.55f;
        var clip = AnimationClip.Build(name, end)
            .Alpha("", (0f, 0f, Ease.Step), (start, 1f, Ease.Linear), (end, 1f, Ease.Linear))
            .Rotation("", (0f, 0f, Ease.Linear), (start, 0f, Ease.Linear), (end, 140f, Ease.Linear));
        var scale = new List<(float, float, Ease)> { (0f, 0f, Ease.Linear) };
        foreach (var pop in twiceAt is { } again ? new[] { start, again } : new[] { start })
        {
            scale.Add((pop, 0f, Ease.OutBack));
            scale.Add((pop + 0.2f, 1.15f, Ease.InQuad));
            scale.Add((pop + 0.55f, 0f, Ease.Linear));
        }
        return clip.Scale("", scale.ToArray());
    }

    /// <summary>
    /// Thrown up and out from the medal, slowed by the air and pulled down, tumbling and fluttering
    /// (its width folds as if it turned over), fading before it leaves the card.
    /// </summary>
    private static AnimationClip ConfettiClip(string name, Random random, int index)
    {
        var start = 0.05f + 0.1f * (float)random.NextDouble();
        var life = 1.65f + 0.35f * (float)random.NextDouble();
        var end = start + life;
        // Mostly upwards, spread over the whole fan, in an order that alternates sides.
        var side = index % 2 == 0 ? 1f : -1f;
        var angle = MathF.PI / 2f + side * (0.15f + 1.15f * (float)random.NextDouble());
        var speed = 1100f + 700f * (float)random.NextDouble();
        var v0 = speed * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var p0 = new Vector2(-20f + 40f * (float)random.NextDouble(), -20f + 40f * (float)random.NextDouble());
        var fall = new Vector2(0f, -Gravity / Drag);

        var clip = AnimationClip.Build(name, end);
        for (var t = 0f; ; t = MathF.Min(t + PositionStep, life))
        {
            var slowed = (1f - MathF.Exp(-Drag * t)) / Drag;
            var p = p0 + fall * t + (v0 - fall) * slowed;
            clip.Key("", AnimatedProperty.AnchoredPosition, start + t, new Vector4(p.X, p.Y, 0f, 0f));
            if (t >= life) break;
        }

        var turn0 = 360f * (float)random.NextDouble();
        var spin = (random.Next(2) == 0 ? -1f : 1f) * (220f + 380f * (float)random.NextDouble());
        clip.Rotation("", (start, turn0), (end, turn0 + spin * life));

        clip.Key("", AnimatedProperty.LocalScale, 0f, Vector4.Zero);
        clip.Key("", AnimatedProperty.LocalScale, start, new Vector4(0.3f, 0.3f, 1f, 0f), Ease.OutQuad);
        var flutter = 0.14f + 0.16f * (float)random.NextDouble();
        var folded = false;
        for (var t = start + 0.12f; t < end; t += flutter, folded = !folded)
            clip.Key("", AnimatedProperty.LocalScale, t, folded ? new Vector4(0.2f, 1f, 1f, 0f) : new Vector4(1f, 1f, 1f, 0f), Ease.InOutQuad);

        return clip.Alpha("", (0f, 0f, Ease.Step), (start, 1f, Ease.Linear), (end - FadeTime, 1f, Ease.InQuad), (end, 0f, Ease.Linear));
    }
}
