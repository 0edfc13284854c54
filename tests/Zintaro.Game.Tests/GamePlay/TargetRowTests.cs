/*
 * Checks the row of targets that shows how many differences have been found, using the scene the
 * real level builder produces. Level adjusts the number of differences while the scene is being
 * built, because the row creates its targets from what is there when it wakes. Row then fetches
 * the single TargetManager, and Pattern turns its targets into a short string for comparison. The
 * tests cover filling order, the empty row, which differences count, and the spacing, and end with
 * the opposite ways Target and Heart use their inner object.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.GamePlay;

/// <summary>The target row of a real level scene (level 1's, with five differences), with differences taken away or added before it wakes.</summary>
public sealed class TargetRowTests
{
    private static GameHost Level(int differences, Action<GameObject[]>? adjust = null) => StageFixture.Run(scene =>
    {
        LevelSceneBuilder.Build(LevelEntry.Pack(1));
        var stages = scene.RootObjects().Where(r => r.GetComponent<StageObject>() is not null).ToArray();
        // The loops below rely on this count, so a change to the level's content fails here and
        // not in some later assertion.
        Assert.Equal(5, stages.Length);
        // Only one of the two loops does any work: 0 differences destroys all five stages, 10 adds
        // extra_5 to extra_9, and 5 leaves the level as built.
        for (var i = differences; i < stages.Length; i++) EngineObject.Destroy(stages[i]);
        for (var i = stages.Length; i < differences; i++)
            StageFixture.Difference($"extra_{i}", new Vector3(-9 + i * 0.5f, -5.5f, 0), Vector2.Zero, 0.2f);
        // The callback receives the five original roots, including any just destroyed; the extras
        // are not among them.
        adjust?.Invoke(stages);
    });

    private static TargetManager Row() => Assert.Single(EngineObject.FindAllInScenes<TargetManager>());

    /// <summary>
    /// One letter per target in array order, o for empty and x for filled, so "xxooo" means the
    /// first two are filled.
    /// </summary>
    private static string Pattern(TargetManager row) => string.Concat(row.targets.Select(t => t.IsEmpty() ? 'o' : 'x'));

    [Fact]
    public void Five_differences_fill_five_targets_from_first_to_last_and_the_fifth_completes_the_row()
    {
        using var game = Level(5);
        var row = Row();
        Assert.Equal(5, row.targets.Length);
        // In creation order under the row, which is the object whose layout group spaces them.
        Assert.Same(GameObject.Find("TargetObjects")!.Transform, row.canvas);
        Assert.Same(row.targetObject, row.canvas!.GameObject);
        // The array and the child order must agree, since the layout goes by children and filling
        // goes by the array.
        Assert.Equal(row.targets.Select(t => t.Transform), row.canvas.Children);
        Assert.All(row.targets, t => Assert.Same(t.emptyImage, t.GetComponent<Image>()!.Sprite));
        Assert.Equal("ooooo", Pattern(row));
        Assert.False(row.IsAllTargetFilled());

        var seen = new List<(string, bool)>();
        for (var found = 1; found <= 5; found++)
        {
            row.FillOneTarget();
            game.Step();
            seen.Add((Pattern(row), row.IsAllTargetFilled()));
        }
        Assert.Equal(new[] { ("xoooo", false), ("xxooo", false), ("xxxoo", false), ("xxxxo", false), ("xxxxx", true) }, seen);
        Assert.All(row.targets, t =>
        {
            Assert.False(t.innerObject!.ActiveSelf);
            Assert.Same(t.fillImage, t.GetComponent<Image>()!.Sprite);
            // If both images were the same sprite, the checks on the shown image would prove
            // nothing.
            Assert.NotSame(t.emptyImage, t.fillImage);
        });
    }

    [Fact]
    public void Filling_a_full_row_changes_nothing()
    {
        using var game = Level(5);
        var row = Row();
        for (var i = 0; i < 5; i++) row.FillOneTarget();
        // Captures what each target shows, its inner object's state and its sprite, so the
        // comparison below covers the visible result as well as the count.
        var before = row.targets.Select(t => (t.innerObject!.ActiveSelf, t.GetComponent<Image>()!.Sprite)).ToArray();

        row.FillOneTarget();
        row.FillOneTarget();
        game.Step();
        Assert.Equal(before, row.targets.Select(t => (t.innerObject!.ActiveSelf, t.GetComponent<Image>()!.Sprite)).ToArray());
        Assert.True(row.IsAllTargetFilled());
        Assert.Equal(5, row.canvas!.ChildCount);
    }

    [Fact]
    public void A_level_without_differences_has_an_empty_row_that_counts_as_filled()
    {
        using var game = Level(0);
        var row = Row();
        Assert.Empty(row.targets);
        Assert.Equal(0, row.canvas!.ChildCount);
        // With no targets there is none left unfilled, so the answer is true from the start,
        // before any FillOneTarget call.
        Assert.True(row.IsAllTargetFilled());
        row.FillOneTarget();
        Assert.True(row.IsAllTargetFilled());
        Assert.Empty(game.Lines(LogKind.Error));
        Assert.Empty(game.Lines(LogKind.Exception));
    }

    [Fact]
    public void Only_differences_on_active_objects_get_a_target()
    {
        // A disabled stage object on an active object still stands for a difference.
        using var game = Level(5, stages =>
        {
            stages[1].SetActive(false);
            stages[3].GetComponent<StageObject>()!.Enabled = false;
        });
        // Deactivating the object of stages[1] removes its target, whereas disabling only the
        // component on stages[3] does not: 5 - 1 = 4.
        Assert.Equal(4, Row().targets.Length);
    }

    /// <summary>
    /// The gap falls in a straight line from 50 by 2.1 for each difference and stops at 8. Five
    /// give 50 - 10.5 = 39.5, twenty give exactly 8, and twenty-six stay there.
    /// </summary>
    [Theory]
    [InlineData(0, 50f)]
    [InlineData(1, 47.9f)]
    [InlineData(5, 39.5f)]
    [InlineData(10, 29f)]
    [InlineData(15, 18.5f)]
    [InlineData(20, 8f)]
    [InlineData(26, 8f)]
    public void The_gap_between_targets_shrinks_with_their_number(int differences, float spacing)
    {
        using var game = Level(differences);
        var row = Row();
        Assert.Equal(differences, row.targets.Length);
        Assert.Same(row.targetObject!.GetComponent<RowLayout>(), row.horizontalLayoutGroup);
        Assert.Equal(spacing, row.horizontalLayoutGroup!.Spacing, 3);

        var xs = row.targets.Select(t => ((RectTransform)t.Transform).AnchoredPosition.X).ToArray();
        // A target is 76 wide, so neighbouring centres lie that width plus the gap apart.
        for (var i = 1; i < xs.Length; i++) Assert.Equal(76f + spacing, xs[i] - xs[i - 1], 2);
        // Fewer than fill the row sit in its middle.
        if (differences is > 0 and <= 5)
        {
            // Five targets take 5 * 76 + 4 * 39.5 = 538 of the row's 1000, leaving 231 on the
            // left; half a target more puts the first centre at 269. Ten would need 760 + 261 =
            // 1021, which is why the check stops at small numbers.
            var width = differences * 76f + (differences - 1) * spacing;
            Assert.Equal((1000f - width) / 2f + 38f, xs[0], 2);
        }
    }

    [Fact]
    public void Updating_the_spacing_places_the_row_at_once()
    {
        using var game = Level(5);
        var row = Row();
        // Equal limits force the gap to 12 whatever the number of targets, so centres end up 76 +
        // 12 = 88 apart. No frame is stepped before the positions are read, so UpdateTarget has to
        // run the layout itself.
        row.minSpacing = 12f;
        row.maxSpacing = 12f;
        row.UpdateTarget();

        Assert.Equal(12f, row.horizontalLayoutGroup!.Spacing);
        var xs = row.targets.Select(t => ((RectTransform)t.Transform).AnchoredPosition.X).ToArray();
        for (var i = 1; i < xs.Length; i++) Assert.Equal(88f, xs[i] - xs[i - 1], 2);
    }

    [Fact]
    public void A_target_shows_its_inner_object_while_empty_and_a_plain_slot_the_other_way_round()
    {
        using var game = StageFixture.Run(_ => { });
        var target = GameContent.Load<GameObject>(GameTemplates.Target)!.GetComponent<Target>()!;
        // Works on a clone so that the loaded template keeps its own state for other users.
        var placed = EngineObject.Clone(target);
        placed.SetFull();
        Assert.False(placed.IsEmpty());
        Assert.False(placed.innerObject!.ActiveSelf);
        placed.SetEmpty();
        Assert.True(placed.IsEmpty());
        // Its own flag counts, not whether a parent hides it.
        placed.GameObject.SetActive(false);
        Assert.True(placed.IsEmpty());

        // Heart shows its inner object when full, the reverse of Target. Here it has nothing but
        // that object assigned, and both calls must manage with it.
        var heart = new GameObject("Heart").AddComponent<Heart>();
        heart.innerObject = new GameObject("inner");
        heart.SetEmpty();
        Assert.False(heart.innerObject.ActiveSelf);
        heart.SetFull();
        Assert.True(heart.innerObject.ActiveSelf);
    }
}
