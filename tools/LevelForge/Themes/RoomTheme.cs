using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// A room of a house in one-point perspective: a living room, a bedroom, a study or a nursery. Its back
/// wall is composed of features (window, fireplace, bookcase, sofa, bed, wardrobe, desk, crib ...) in an
/// order and widths of its own; a rug, furniture and the household's things stand on the floor; the side
/// walls carry a door, a window or pictures; the time of day sets the light.
/// </summary>
public sealed class RoomTheme : ITheme
{
    public string Name => "room";

    private sealed record KindStyle(SKColor[] Walls, WallFinish[] Finishes, FloorStyle[] Floors, RoomFeature[] Required, RoomFeature[] Optional,
        Ware[] FloorThings, Ware[] Table);

    private static readonly FloorStyle Oak = new(FloorFinish.Planks, Col.Hex("#B98A5A"), Col.Hex("#8A5A3A"));
    private static readonly FloorStyle Walnut = new(FloorFinish.Planks, Col.Hex("#8A5A3A"), Col.Hex("#6B4A2F"));
    private static readonly FloorStyle Herringbone = new(FloorFinish.Parquet, Col.Hex("#C0895A"), Col.Hex("#8A5A3A"));
    private static readonly FloorStyle Tiles = new(FloorFinish.Checker, Col.Hex("#EDE7DB"), Col.Hex("#8E9CA8"));

    private static readonly Dictionary<RoomKind, KindStyle> Kinds = new()
    {
        [RoomKind.Living] = new(
            [Col.Hex("#A8C3A0"), Col.Hex("#9DB7CF"), Col.Hex("#EBD9B4"), Col.Hex("#D9A38B"), Col.Hex("#EEC98A"), Col.Hex("#8FBAB5")],
            [WallFinish.Stripes, WallFinish.Sprigs, WallFinish.Lattice, WallFinish.Wainscot, WallFinish.Plain],
            [Oak, Walnut, Herringbone, Tiles],
            [RoomFeature.Window],
            [RoomFeature.Sofa, RoomFeature.Fireplace, RoomFeature.Bookcase, RoomFeature.Gallery, RoomFeature.Television, RoomFeature.Piano, RoomFeature.Door, RoomFeature.Shelves],
            RoomWares.LivingFloor, RoomWares.CoffeeTable),
        [RoomKind.Bedroom] = new(
            [Col.Hex("#C9B6DA"), Col.Hex("#BFD4E6"), Col.Hex("#EBC4C0"), Col.Hex("#F0E6D0"), Col.Hex("#C4E0CF")],
            [WallFinish.Sprigs, WallFinish.Dots, WallFinish.Stripes, WallFinish.Plain, WallFinish.Wainscot],
            [new(FloorFinish.Carpet, Col.Hex("#C9B8A6"), Col.Hex("#A8967F")), new(FloorFinish.Carpet, Col.Hex("#8FA3B8"), Col.Hex("#6F8399")), Oak, Walnut],
            [RoomFeature.Bed, RoomFeature.Window],
            [RoomFeature.Wardrobe, RoomFeature.Dresser, RoomFeature.Gallery, RoomFeature.Door, RoomFeature.Bookcase, RoomFeature.Shelves],
            RoomWares.BedroomFloor, RoomWares.CoffeeTable),
        [RoomKind.Study] = new(
            [Col.Hex("#6F8F6A"), Col.Hex("#5F7B9C"), Col.Hex("#A8665A"), Col.Hex("#C9A25E"), Col.Hex("#C7A27A")],
            [WallFinish.Wainscot, WallFinish.Boards, WallFinish.Plain, WallFinish.Stripes],
            [Herringbone, Walnut, Oak],
            [RoomFeature.Desk, RoomFeature.Window],
            [RoomFeature.Bookcase, RoomFeature.Bookcase, RoomFeature.Gallery, RoomFeature.Door, RoomFeature.Fireplace, RoomFeature.Shelves],
            RoomWares.StudyFloor, RoomWares.CoffeeTable),
        [RoomKind.Nursery] = new(
            [Col.Hex("#CDEBDC"), Col.Hex("#F8D3B8"), Col.Hex("#C8E3F6"), Col.Hex("#F6EBA8"), Col.Hex("#F5CADB")],
            [WallFinish.Dots, WallFinish.Stripes, WallFinish.Sprigs, WallFinish.Plain],
            [new(FloorFinish.Carpet, Col.Hex("#E6D8C6"), Col.Hex("#CDBBA4")), Oak, new(FloorFinish.Checker, Col.Hex("#F4EFE6"), Col.Hex("#BFD9EA"))],
            [RoomFeature.Crib, RoomFeature.Window],
            [RoomFeature.ToyShelf, RoomFeature.Wardrobe, RoomFeature.Dresser, RoomFeature.Gallery, RoomFeature.Door, RoomFeature.Shelves],
            RoomWares.NurseryFloor, RoomWares.CoffeeTable),
    };

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var r = rng.Fork("layout");
        var kind = (RoomKind)r.Int(0, 4);
        var style = Kinds[kind];
        var light = Daylight.Pick(r);
        var box = InteriorBox.Random(r);
        var wall = new WallStyle(light.Grade(r.Pick(style.Walls)), r.Pick(style.Finishes));

        InteriorShell.Walls(kit, r.Fork("walls"), box, wall, light);
        InteriorShell.FloorOf(kit, r.Fork("floor"), box, r.Pick(style.Floors), light);
        var features = Features(r.Fork("features"), style, box.Left + 0.1f, box.Width - 0.2f);
        var things = new Household(r.Fork("household"), RoomWares.All, 0.45f);
        var back = new RoomWall(kit, r.Fork("wall"), box, light, kind, wall.Paint, things);
        back.Build(features);

        var front = new RoomFront(kit, r.Fork("front"), box, light, kind, wall.Paint, things);
        front.Rug();
        front.Centre(style.Table);
        front.FloorThings(new Household(r.Fork("floor things"), style.FloorThings, 0.75f).Of(style.FloorThings, 7));
        front.SideWalls(sideWindow: !features.Any(f => f.Item1 == RoomFeature.Window), clock: !back.HasClock);
        front.Ceiling(box.Ceiling - 1.3f);
        return scene;
    }

    /// <summary>
    /// The back wall's features in order with where each starts and how wide it is: the room's own ones,
    /// then others while they fit, each of a width of its own, with bare wall left between them here and there.
    /// </summary>
    private static List<(RoomFeature, float, float)> Features(Rng r, KindStyle style, float left, float width)
    {
        // Some rooms have their window in a side wall instead.
        var chosen = style.Required.Where(f => f != RoomFeature.Window || r.Chance(0.7)).ToList();
        var optional = style.Optional.ToList();
        r.Shuffle(optional);
        foreach (var f in optional)
        {
            float used = chosen.Sum(c => RoomWall.Widths(c).Min);
            if (used + RoomWall.Widths(f).Min <= width) chosen.Add(f);
        }
        r.Shuffle(chosen);
        var widths = chosen.Select(f => RoomWall.Widths(f)).Select(m => m.Min + r.Range(0, 1) * (m.Max - m.Min)).ToList();
        float total = widths.Sum();
        if (total > width) widths = widths.Select(w => w * width / total).ToList();
        // What is left over goes into gaps, unevenly.
        var gaps = Enumerable.Range(0, chosen.Count + 1).Select(_ => r.Range(0.1f, 1f)).ToList();
        float spare = Math.Max(0, width - widths.Sum()), weight = gaps.Sum();
        var features = new List<(RoomFeature, float, float)>();
        float x = left;
        for (int i = 0; i < chosen.Count; i++)
        {
            x += spare * gaps[i] / weight;
            features.Add((chosen[i], x, widths[i]));
            x += widths[i];
        }
        return features;
    }
}
