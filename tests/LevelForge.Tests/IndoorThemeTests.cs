using LevelForge.Core;
using LevelForge.Generation;
using LevelForge.Scene;
using LevelForge.Themes;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>The room and the kitchen as a player meets them level after level: the same level twice alike, different levels laid out differently, and enough to find at the hardest levels.</summary>
public class IndoorThemeTests
{
    public static TheoryData<string> Themes => new() { "room", "kitchen" };

    private static SceneDescription Scene(string theme, int level) =>
        ThemeCatalog.Named(theme).Build(new Rng(Rng.Mix(7, (ulong)level)), level);

    /// <summary>The whole scene at a twelfth of the full resolution, painted in depth order.</summary>
    private static SKBitmap Thumbnail(SceneDescription scene)
    {
        const int ppu = World.PixelsPerUnit / 6;
        var bitmap = new SKBitmap(new SKImageInfo((int)World.Width * ppu, (int)World.Height * ppu, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Translate(-World.MinX * ppu, World.MaxY * ppu);
        canvas.Scale(ppu, -ppu);
        foreach (var prop in scene.Props.Select((p, i) => (p, i)).OrderBy(t => t.p.Depth).ThenBy(t => t.i).Select(t => t.p)) prop.Render(canvas);
        canvas.Flush();
        return bitmap;
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_same_level_is_the_same_picture_every_time(string theme)
    {
        foreach (int level in new[] { 4, 61 })
        {
            var a = Scene(theme, level);
            var b = Scene(theme, level);
            Assert.Equal(a.Props.Select(p => (p.Name, p.X, p.Y, p.Depth)), b.Props.Select(p => (p.Name, p.X, p.Y, p.Depth)));
            // Drawing a prop twice gives the same pixels (no randomness drawn while painting).
            using var first = Thumbnail(a);
            using var again = Thumbnail(a);
            using var other = Thumbnail(b);
            Assert.True(first.GetPixelSpan().SequenceEqual(again.GetPixelSpan()), $"{theme} level {level} paints differently the second time");
            Assert.True(first.GetPixelSpan().SequenceEqual(other.GetPixelSpan()), $"{theme} level {level} builds differently the second time");
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Levels_differ_in_layout_not_only_in_colour(string theme)
    {
        // Sixteen levels across the curve, as the pack's variety figures are read.
        var levels = Enumerable.Range(0, 16).Select(i => 3 + i * 8).Select(level =>
        {
            var scene = Scene(theme, level);
            using var picture = Thumbnail(scene);
            var placements = scene.Props.Where(p => p.Changes != Changes.None).Select(p => new Placement(p.Kind, p.X, p.Y)).ToList();
            return (level, theme, Variety.PictureHash(picture), (IReadOnlyList<Placement>)placements);
        }).ToList();

        var variety = Assert.Single(Variety.Measure(levels));
        // A thing may land in the same place now and then by chance, not level after level.
        Assert.True(variety.MostRepeats <= 5, $"{variety.MostRepeated} in {variety.MostRepeats} of {levels.Count} levels");
        Assert.True(variety.MinDistance >= 65, $"levels {variety.ClosestPair.A} and {variety.ClosestPair.B} look alike ({variety.MinDistance}/256 bits apart)");
    }

    [Fact]
    public void Rooms_come_as_living_rooms_bedrooms_studies_and_nurseries()
    {
        var kinds = Enumerable.Range(2, 40).Select(level => Scene("room", level).Props.Select(p => p.Kind).ToHashSet()).ToList();
        // Each kind of room is known by the furniture only it has.
        foreach (var (kind, sign) in new[] { ("bedroom", "bed"), ("nursery", "crib"), ("study", "desk") })
            Assert.True(kinds.Count(k => k.Contains(sign)) >= 4, $"no {kind} ({sign}) in 40 levels");
        Assert.True(kinds.Count(k => k.Contains("sofa") || k.Contains("fireplace") || k.Contains("television") || k.Contains("piano")) >= 4, "hardly a living room in 40 levels");
        // The back walls are put together differently: the order of what stands along them varies.
        var walls = Enumerable.Range(2, 40).Select(level => string.Join(",", Scene("room", level).Props
            .Where(p => p.Kind is "bed" or "crib" or "desk" or "sofa" or "fireplace" or "bookcase" or "wardrobe" or "window" or "door" or "piano" or "dresser")
            .OrderBy(p => p.X).Select(p => p.Kind))).ToList();
        Assert.True(walls.Distinct().Count() >= 30, $"only {walls.Distinct().Count()} different back walls in 40 levels");
    }

    [Fact]
    public void Kitchens_come_in_different_plans()
    {
        var scenes = Enumerable.Range(2, 30).Select(level => Scene("kitchen", level).Props.Select(p => p.Kind).ToHashSet()).ToList();
        Assert.True(scenes.Count(k => k.Contains("island")) >= 3, "no kitchen with an island");
        Assert.True(scenes.Count(k => k.Contains("range")) >= 3, "no country kitchen");
        Assert.True(scenes.Count(k => k.Contains("backdoor")) >= 3, "no kitchen with a garden door");
        Assert.True(scenes.Count(k => k.Contains("table")) >= 10, "hardly a kitchen table");
    }

    [Theory]
    [InlineData("room", 100)]
    [InlineData("room", 120)]
    [InlineData("kitchen", 100)]
    [InlineData("kitchen", 120)]
    public void The_hardest_levels_get_ten_fair_differences(string theme, int level)
    {
        using var made = LevelBuilder.Build(GeneratedPackFixture.Seed, level, ThemeCatalog.Named(theme));
        Assert.Equal(10, made.Differences.Count);
        Assert.True(made.Fairness.IsFair, string.Join("; ", made.Fairness.Problems));
        Assert.All(made.Fairness.Differences, d => Assert.True(d.ChangedArea >= Fairness.MinChangedArea && d.MeanDeltaE >= Fairness.MinMeanDeltaE, d.ToString()));
    }
}
