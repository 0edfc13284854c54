/*
 * Builds reef and space scenes from fixed seeds and checks what the difference game needs of them:
 * repeatable drawing, enough things to change, and layouts that vary. Most tests stop at the scene
 * description, which is cheaper than a level; only the ten-differences test runs the full builder.
 * The last test builds no scene and asks the ground plan dealer directly. The tests share no
 * mutable state, so they can run in any order.
 */
using LevelForge.Core;
using LevelForge.Generation;
using LevelForge.Scene;
using LevelForge.Themes;
using SkiaSharp;

namespace LevelForge.Tests;

public sealed class ReefAndSpaceTests
{
    public static TheoryData<string> Themes => new() { "reef", "space" };

    /// <summary>The levels of the brief's check run: sixteen spread over the whole curve.</summary>
    private static readonly int[] Curve = [2, 9, 17, 25, 33, 41, 49, 57, 65, 73, 81, 89, 97, 105, 113, 120];

    /// <summary>
    /// Seed and level are mixed into one stream and the scene draws from its "scene" fork, so equal
    /// arguments give an equal scene and a failure can be reproduced from the numbers in its
    /// message.
    /// </summary>
    private static SceneDescription Scene(string theme, ulong seed, int level) =>
        ThemeCatalog.Named(theme).Build(new Rng(Rng.Mix(seed, (ulong)level, 0x1E7E1)).Fork("scene"), level);

    /// <summary>
    /// Paints one prop alone on a transparent 400 by 240 bitmap. At 20 pixels a unit with the
    /// origin in the middle, that shows x from -10 to 10 and y from -6 to 6; the negative scale
    /// turns y upwards. The pixels are copied out because the bitmap is disposed on return.
    /// </summary>
    private static byte[] Draw(Prop prop, bool changed)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(400, 240, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(200, 120);
        canvas.Scale(20, -20);
        prop.Render(canvas, changed: changed);
        canvas.Flush();
        return bitmap.GetPixelSpan().ToArray();
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_thing_looks_the_same_each_time_it_is_drawn(string theme)
    {
        // The builder draws a prop to measure it, again into the background or a part, and again for a
        // changed or recoloured part: a drawing that rolls new dice each time would not match itself.
        foreach (int level in new[] { 9, 57, 113 })
            foreach (var prop in Scene(theme, 1, level).Props)
            {
                Assert.True(Draw(prop, false).AsSpan().SequenceEqual(Draw(prop, false)), $"{theme} level {level}: {prop.Name} drew two different pictures");
                if (prop.DrawChanged != null)
                    Assert.True(Draw(prop, true).AsSpan().SequenceEqual(Draw(prop, true)), $"{theme} level {level}: {prop.Name} changed drew two different pictures");
            }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_hardest_levels_get_ten_fair_differences_of_mixed_kinds(string theme)
    {
        foreach (ulong seed in new ulong[] { 1, 5 })
        {
            using var level = LevelBuilder.Build(seed, 110, ThemeCatalog.Named(theme));
            Assert.Equal(10, level.Differences.Count);
            Assert.True(level.Fairness.IsFair, string.Join("; ", level.Fairness.Problems));
            // Ten differences of one kind would pass the count above, so the distinct kinds are
            // counted as well.
            var kinds = level.Differences.Select(d => d.Kind).Distinct().ToList();
            Assert.True(kinds.Count >= 4, $"{theme} seed {seed}: only {string.Join(", ", kinds)}");
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Late_scenes_offer_many_things_with_changed_parts_and_things_to_mirror(string theme)
    {
        foreach (int level in new[] { 97, 105, 113, 120 })
        {
            // Props marked None can never become differences, so they are left out before the
            // three minimums are counted.
            var candidates = Scene(theme, 1, level).Props.Where(p => p.Changes != Changes.None).ToList();
            Assert.True(candidates.Count >= 24, $"{theme} level {level}: only {candidates.Count} things may become differences");
            Assert.True(candidates.Count(p => p.DrawChanged != null) >= 8, $"{theme} level {level}: too few things with a changed part");
            Assert.True(candidates.Count(p => p.Changes.HasFlag(Changes.Mirror)) >= 6, $"{theme} level {level}: too few things that can be mirrored");
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Things_a_level_holds_few_of_do_not_keep_their_place_from_level_to_level(string theme)
    {
        foreach (ulong seed in new ulong[] { 1, 2, 3 })
        {
            // The theme's own sixteen levels, as the pack deals them: what a player meets one after another.
            var own = Enumerable.Range(2, 400).Where(l => ThemeCatalog.For(seed, l).Name == theme).Take(16);
            // No picture is painted here: the hash stays all zeros, so only the placement figures
            // of the result mean anything, and the distance between pictures is not asserted.
            var levels = own.Select(l => (l, theme, new ulong[4], (IReadOnlyList<Placement>)Scene(theme, seed, l).Props
                .Where(p => p.Changes != Changes.None).Select(p => new Placement(p.Kind, p.X, p.Y)).ToList()));
            var variety = Variety.Measure(levels).Single();
            // "A few" of sixteen: at most five, whatever the seed.
            Assert.True(variety.MostRepeats <= 5, $"{theme} seed {seed}: {variety.MostRepeated} in {variety.MostRepeats} levels");
        }
    }

    [Fact]
    public void A_theme_comes_back_to_a_ground_plan_only_after_showing_all_of_them()
    {
        // Works for any plan enum. Round r is represented by its first level, 2 + r × the number
        // of themes, since level 1 stands outside the rounds; four full passes through the plans
        // are dealt.
        static void Check<TPlan>() where TPlan : struct, Enum
        {
            int plans = Enum.GetValues<TPlan>().Length;
            // The theme's appearances: one a round.
            var dealt = Enumerable.Range(0, plans * 4).Select(r => GroundPlans.For<TPlan>(2 + r * ThemeCatalog.All.Length)).ToList();
            for (int pass = 0; pass < 4; pass++)
                Assert.Equal(plans, dealt.Skip(pass * plans).Take(plans).Distinct().Count());
            // Distinct plans within a pass do not rule out a repeat across the seam, where one
            // pass's last plan could open the next, so neighbours are compared over the whole
            // list.
            for (int i = 1; i < dealt.Count; i++)
                Assert.NotEqual(dealt[i - 1], dealt[i]);
        }
        Check<ReefGround>();
        Check<SpaceGround>();
    }
}
