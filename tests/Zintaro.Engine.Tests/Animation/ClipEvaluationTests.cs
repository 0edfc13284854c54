/*
 * Checks animation clips without an animator: the value a track gives at a time, where sampling
 * writes it, and how elapsed time becomes a time within the clip. The clips come from the
 * AnimationClip.Build chain, whose Clip property hands over the finished clip. Evaluation tests
 * read a track directly and need no host; sampling tests open a TestHost first, because they
 * create objects for SampleAnimation to write to.
 */
using System.Numerics;
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Animation;

public sealed class ClipEvaluationTests
{
    /// <summary>
    /// Values run from 0 to 10 over one second, so each expected number is ten times the eased
    /// fraction. InOutCubic at 0.25 gives 4 * 0.25^3 = 0.0625, hence 0.625; OutBack passes 10
    /// before it settles there; Step holds the first value until the next key.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 2.5f)]
    [InlineData(Ease.InQuad, 0.5f, 2.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 7.5f)]
    [InlineData(Ease.InOutQuad, 0.25f, 1.25f)]
    [InlineData(Ease.InOutQuad, 0.75f, 8.75f)]
    [InlineData(Ease.InCubic, 0.5f, 1.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 8.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.625f)]
    [InlineData(Ease.SmoothStep, 0.25f, 1.5625f)]
    [InlineData(Ease.OutBack, 0.5f, 10.876975f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    [InlineData(Ease.OutBack, 1f, 10f)]
    public void A_segment_follows_the_ease_of_the_key_that_starts_it(Ease ease, float time, float expected)
    {
        var clip = AnimationClip.Build("c", 1f).Alpha("", (0f, 0f), (1f, 10f), ease).Clip;
        // A single-number track carries its value in X.
        Assert.Equal(expected, clip.Tracks[0].Evaluate(time).X, 4);
    }

    [Theory]
    [InlineData(-1f, 2f)]   // before the first key: held
    [InlineData(0.5f, 8f)]  // out-quad segment: 2 + 8 * 0.75
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 5f)]  // linear segment back down
    [InlineData(9f, 0f)]    // after the last key: held
    public void Several_keys_ease_each_segment_on_its_own(float time, float expected)
    {
        // A key's ease shapes the stretch up to the next key. At 0.5 s out-quad gives 1 - 0.5^2 =
        // 0.75 of the way from 2 to 10.
        var clip = AnimationClip.Build("c", 2f)
            .Alpha("", (0f, 2f, Ease.OutQuad), (1f, 10f, Ease.Linear), (2f, 0f, Ease.Linear)).Clip;
        Assert.Equal(expected, clip.Tracks[0].Evaluate(time).X, 4);
    }

    [Fact]
    public void Two_keys_at_one_time_jump_and_active_is_always_stepped()
    {
        // Of two keys at 0.5 s the later one wins at exactly that time, while just before it the
        // value still climbs towards the first: 0.45 / 0.5 = 0.9.
        var clip = AnimationClip.Build("c", 1f)
            .Alpha("", (0f, 0f, Ease.Linear), (0.5f, 1f, Ease.Linear), (0.5f, 0.2f, Ease.Linear), (1f, 0.2f, Ease.Linear))
            .Active("", (0f, false), (0.6f, true))
            .Clip;
        var alpha = clip.Tracks[0];
        Assert.Equal(0.9f, alpha.Evaluate(0.45f).X, 4);
        Assert.Equal(0.2f, alpha.Evaluate(0.5f).X, 4);
        // Tracks keep the order of the builder calls. Active is stored as 0 or 1 and takes no
        // ease, so at 0.59 s it is still 0 rather than nearly 1.
        var active = clip.Tracks[1];
        Assert.Equal(0f, active.Evaluate(0.59f).X);
        Assert.Equal(1f, active.Evaluate(0.6f).X);
    }

    [Fact]
    public void Sampling_writes_each_property_on_the_object_its_path_names()
    {
        // The tree is Popup with children Panel/Title and Badge. Paths are relative to the sampled
        // object and the empty path is that object itself, so the names given here must match
        // those in the clip.
        using var t = new TestHost();
        var root = new GameObject("Popup");
        root.AddComponent<RectTransform>();
        var group = root.AddComponent<CanvasGroup>();
        var panel = new GameObject("Panel");
        panel.AddComponent<RectTransform>();
        panel.Transform.SetParent(root.Transform, false);
        var title = new GameObject("Title");
        var titleRect = title.AddComponent<RectTransform>();
        var label = title.AddComponent<Text>();
        title.Transform.SetParent(panel.Transform, false);
        var badge = new GameObject("Badge");
        var badgeImage = badge.AddComponent<Image>();
        badge.Transform.SetParent(root.Transform, false);

        // Alpha lands on the CanvasGroup of the root but on the image colour of Badge, which has
        // no group. The path Nowhere matches no object, and the sampling must pass over it and
        // still write the rest.
        var clip = AnimationClip.Build("popup_show", 1f)
            .Scale("", (0f, 0f), (1f, 1f))
            .Alpha("", (0f, 0f), (1f, 1f))
            .AnchoredPosition("Panel/Title", (0f, new Vector2(0, -100)), (1f, Vector2.Zero))
            .Rotation("Panel/Title", (0f, 0f), (1f, 90f))
            .Color("Panel/Title", (0f, Color.Black), (1f, Color.White))
            .Alpha("Badge", (0f, 1f), (1f, 0f))
            .Position("Badge", (0f, new Vector3(2, 0, 0)), (1f, new Vector3(4, 0, 0)))
            .Active("Badge", (0f, true), (0.75f, false))
            .Scale("Nowhere", (0f, 3f), (1f, 3f))
            .Clip;

        // Halfway through, each linear track gives the middle of its two keys: -100 to 0 gives
        // -50, 0 to 90 degrees gives 45, and x from 2 to 4 gives 3. Badge is switched off only at
        // 0.75 s, so it is still active.
        clip.SampleAnimation(root, 0.5f);

        Assert.Equal(new Vector3(0.5f), root.Transform.LocalScale);
        Assert.Equal(0.5f, group.Alpha, 4);
        Assert.Equal(new Vector2(0, -50), titleRect.AnchoredPosition);
        Assert.Equal(45f, title.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), label.Color);
        Assert.Equal(0.5f, badgeImage.Color.A, 4);
        Assert.Equal(1f, badgeImage.Color.R); // alpha leaves the colour alone
        Assert.Equal(new Vector3(3, 0, 0), badge.Transform.LocalPosition);
        Assert.True(badge.ActiveSelf);

        clip.SampleAnimation(root, 0.8f);
        Assert.False(badge.ActiveSelf);
    }

    /// <summary>A tinting component the animation layer does not know by type.</summary>
    private sealed class Tinted : Behaviour
    {
        /// <summary>
        /// Sampling has to find this property on a type it has no special case for. It starts red
        /// so that the alpha track can be seen to leave red, green and blue as they were.
        /// </summary>
        public Color Color { get; set; } = Color.Red;
    }

    [Fact]
    public void Alpha_and_colour_reach_any_component_with_a_colour()
    {
        using var t = new TestHost();
        var marker = new GameObject("Marker");
        var tinted = marker.AddComponent<Tinted>();
        var clip = AnimationClip.Build("fade", 1f).Alpha("", (0f, 1f), (1f, 0f)).Clip;
        clip.SampleAnimation(marker, 0.25f);
        Assert.Equal(Color.Red.WithAlpha(0.75f), tinted.Color);

        // A colour track replaces the whole colour, including the 0.75 alpha left by the fade
        // above.
        AnimationClip.Build("tint", 1f).Color("", (0f, Color.Black), (1f, Color.Blue)).Clip.SampleAnimation(marker, 1f);
        Assert.Equal(Color.Blue, tinted.Color);
    }

    /// <summary>
    /// A looping clip wraps by its length, 2.25 becoming 0.25, but a whole number of laps gives the
    /// length itself. A length of zero gives 0, which also avoids wrapping by nothing.
    /// </summary>
    [Theory]
    [InlineData(0.3, 1f, false, 0.3f)]
    [InlineData(2.0, 1f, false, 1f)]   // a clip that does not loop holds its end
    [InlineData(2.25, 1f, true, 0.25f)]
    [InlineData(2.0, 1f, true, 1f)]    // the end of a lap poses as the end, not as the next start
    [InlineData(5.0, 0f, true, 0f)]    // a clip of no length is one pose
    public void Pose_time_wraps_only_looping_clips(double elapsed, float length, bool loop, float expected)
    {
        Assert.Equal(expected, AnimationClip.PoseTime(elapsed, length, loop), 5);
    }
}
