/*
 * Builds a random kitchen scene: it settles a light, a room box, a plan and a colour style, then
 * hands them to helpers that add the room to the scene. Build picks what the whole room shares,
 * then adds walls and floor, then the back wall through KitchenRun, then what stands in front
 * through KitchenFront. Units turns the plan into a shuffled list of wall units whose widths add
 * up to the width it is given. The run and the front share one Household of wares. The side walls
 * and lamps read from the run, so the run is built before them.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// A kitchen: a run of units along the back wall (worktops, sink under the window, stove and hood, fridge,
/// larder, dresser or a range in a brick alcove), cupboards and shelves above, a table or an island in
/// front with chairs or stools, and the household's things on every surface and on the floor.
/// </summary>
public sealed class KitchenTheme : ITheme
{
    public string Name => "kitchen";

    /// <summary>The kitchen's plan: how the back wall is made up and what stands in front.</summary>
    private enum Plan { Run, Island, Country, GardenDoor }

    private static readonly SKColor[] Cabinets =
        [Col.Hex("#9DB89A"), Col.Hex("#EFE6CF"), Col.Hex("#34507A"), Col.Hex("#F2D98A"), Col.Hex("#F4F4F0"), Col.Hex("#B8463E"), Col.Hex("#B98A5A"), Col.Hex("#3E8A8A"), Col.Hex("#8A939E")];
    /// <summary>
    /// Indexed by material in PickStyle, so entry 0 must stay the brown top that Country asks for,
    /// and the count must match the range drawn there.
    /// </summary>
    private static readonly SKColor[] Worktops = [Col.Hex("#C08A52"), Col.Hex("#E9E6E0"), Col.Hex("#4A4E58")];
    private static readonly (SKColor A, SKColor B)[] TilePairs =
    [
        (Col.Hex("#F7F7F2"), Col.Hex("#3F7CAC")), (Col.Hex("#F4F1E6"), Col.Hex("#5E9A6E")), (Col.Hex("#F2E6D0"), Col.Hex("#C8643C")),
        (Col.Hex("#CFEADF"), Col.Hex("#F7F7F2")), (Col.Hex("#F6E7A6"), Col.Hex("#F7F7F2")), (Col.Hex("#E9EEF4"), Col.Hex("#2E4A7A")),
    ];
    private static readonly SKColor[] WallPaints = [Col.Hex("#F2E6C8"), Col.Hex("#DCE8E0"), Col.Hex("#F6D9C2"), Col.Hex("#E3E8F0"), Col.Hex("#F3EFC9"), Col.Hex("#E8D5DF")];
    private static readonly SKColor[] Enamels = [Col.Hex("#F2ECDA"), Col.Hex("#C8443C"), Col.Hex("#9FD4C0"), Col.Hex("#34343A"), Col.Hex("#C9CED6"), Col.Hex("#8FC1E3")];

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var r = rng.Fork("layout");
        var light = Daylight.Pick(r);
        var box = InteriorBox.Random(r, -1.9f, -1.45f);
        // The draw has to cover as many values as Plan has members, since the cast turns 0 to 3
        // into Run, Island, Country and GardenDoor.
        var plan = (Plan)r.Int(0, 4);
        var style = PickStyle(r, light, plan);

        var finish = r.Pick(new[] { WallFinish.Plain, WallFinish.Plain, WallFinish.Boards, WallFinish.Stripes, WallFinish.Dots });
        var wall = new WallStyle(light.Grade(r.Pick(WallPaints)), finish);
        InteriorShell.Walls(kit, r.Fork("walls"), box, wall, light, beams: plan == Plan.Country);
        InteriorShell.FloorOf(kit, r.Fork("floor"), box, PickFloor(r, plan), light);

        var things = new Household(r.Fork("household"), KitchenWares.All, 0.45f);
        var floorThings = new Household(r.Fork("floor things"), KitchenWares.Floor, 0.6f);
        var run = new KitchenRun(kit, r.Fork("run"), box, light, style, wall.Paint, things);
        run.Build(Units(r.Fork("units"), plan, box.Width - 0.1f));
        var front = new KitchenFront(kit, r.Fork("front"), box, light, style, wall.Paint, things, floorThings);
        if (plan == Plan.Island) front.Island(); else front.Table(plan == Plan.Country);
        front.FloorThings();
        front.SideWalls(run);
        front.Lamps(plan == Plan.Island, run.UpperTop + 0.95f);
        return scene;
    }

    private static KitchenStyle PickStyle(Rng r, Daylight light, Plan plan)
    {
        // Kept ungraded until the return, because the second cabinet colour and the enamel are
        // chosen by comparing palette colours with it.
        var cabinet = r.Pick(Cabinets);
        var cabinetAlt = InteriorArt.Other(r, Cabinets, cabinet, 300);
        var tiles = r.Pick(TilePairs);
        int material = plan == Plan.Country ? 0 : r.Int(0, 3);
        // Enamels within 120 of the cabinet colour are dropped so that the two stay distinct.
        // Palette changes must leave at least one enamel for each cabinet, or Pick has nothing to
        // choose from.
        var enamel = r.Pick(Enamels.Where(e => Col.Distance(e, cabinet) > 120).ToList());
        // Arguments are evaluated left to right, so their order is also the order of the random
        // draws; moving one changes the kitchen that a given generator state produces.
        return new KitchenStyle(light.Grade(cabinet), light.Grade(cabinetAlt), r.Int(0, 3), light.Grade(Worktops[material]), material,
            light.Grade(tiles.A), light.Grade(tiles.B), plan == Plan.Country ? r.Pick(new[] { 0, 4 }) : r.Int(0, 5),
            light.Grade(enamel), light.Grade(r.Pick(new[] { Col.Hex("#C9CED6"), Col.Hex("#D9B45A") })),
            r.Pick(KitchenWares.Woods), light.Grade(r.Pick(new[] { Col.Hex("#B5563A"), Col.Hex("#A0643C"), Col.Hex("#C98A6A") })));
    }

    private static FloorStyle PickFloor(Rng r, Plan plan)
    {
        if (plan == Plan.Country) return new FloorStyle(FloorFinish.Terracotta, Col.Hex("#C8643C"), Col.Hex("#E09A6A"));
        return r.Int(0, 5) switch
        {
            0 => new FloorStyle(FloorFinish.Checker, Col.Hex("#EDE7DB"), Col.Hex("#3A3F4A")),
            1 => new FloorStyle(FloorFinish.Diagonal, Col.Hex("#F2EEE6"), Col.Hex("#C0392B")),
            2 => new FloorStyle(FloorFinish.Planks, Col.Hex("#B98A5A"), Col.Hex("#8A5A3A")),
            3 => new FloorStyle(FloorFinish.Terracotta, Col.Hex("#C8643C"), Col.Hex("#E09A6A")),
            _ => new FloorStyle(FloorFinish.Checker, Col.Hex("#E9E2CF"), Col.Hex("#6B8E4E")),
        };
    }

    /// <summary>The units of the back wall in order, their widths filling the wall.</summary>
    private static List<(KitchenUnit, float)> Units(Rng r, Plan plan, float width)
    {
        // The order of adding is the order of importance, as units are dropped from the end when
        // space runs short. The sink and the unit added next are never dropped, so the wall must
        // have room for both and a counter.
        var fixedUnits = new List<(KitchenUnit Unit, float Width)>
        {
            (KitchenUnit.Sink, r.Range(2.1f, 2.8f)),
        };
        switch (plan)
        {
            case Plan.Country:
                fixedUnits.Add((KitchenUnit.Range, r.Range(2.6f, 3.0f)));
                fixedUnits.Add((KitchenUnit.Dresser, r.Range(2.2f, 2.6f)));
                break;
            case Plan.GardenDoor:
                fixedUnits.Add((KitchenUnit.Door, 1.9f));
                fixedUnits.Add((KitchenUnit.Stove, r.Range(1.3f, 1.6f)));
                if (r.Chance(0.6)) fixedUnits.Add((KitchenUnit.Fridge, r.Range(1.4f, 1.6f)));
                break;
            default:
                fixedUnits.Add((KitchenUnit.Stove, r.Range(1.3f, 1.6f)));
                if (r.Chance(0.7)) fixedUnits.Add((KitchenUnit.Fridge, r.Range(1.4f, 1.6f)));
                if (r.Chance(0.35)) fixedUnits.Add((KitchenUnit.Pantry, r.Range(1.1f, 1.4f)));
                if (r.Chance(0.35)) fixedUnits.Add((KitchenUnit.Washer, 1.2f));
                if (plan == Plan.Island && r.Chance(0.5)) fixedUnits.Add((KitchenUnit.Dresser, r.Range(2.0f, 2.4f)));
                break;
        }
        // Counters take the rest of the wall, in stretches of 1.2 to 2.6.
        while (width - fixedUnits.Sum(u => u.Width) < 1.3f && fixedUnits.Count > 2) fixedUnits.RemoveAt(fixedUnits.Count - 1);
        // For example, Country units of 2.4, 2.8 and 2.4 on a wall of 8.5 leave 0.9, so the
        // dresser is dropped and the rest becomes 3.3.
        float rest = width - fixedUnits.Sum(u => u.Width);
        // A rest of 3.3 over 1.7 rounds to two counters of 1.65, while over 2.3 it rounds to one
        // of 3.3. Equal shares of the rest make the widths add up to the wall.
        int counters = Math.Clamp((int)MathF.Round(rest / r.Range(1.7f, 2.3f)), 1, 4);
        var units = fixedUnits.ToList();
        for (int i = 0; i < counters; i++) units.Add((KitchenUnit.Counter, rest / counters));
        r.Shuffle(units);
        // Tall things look best at an end of the run; doors anywhere.
        foreach (var tall in new[] { KitchenUnit.Fridge, KitchenUnit.Pantry })
        {
            // FindIndex gives -1 for an absent unit, which the test below skips along with units
            // already at an end. The pantry is handled second and can push a fridge from index 0
            // to 1.
            int i = units.FindIndex(u => u.Unit == tall);
            if (i > 0 && i < units.Count - 1 && r.Chance(0.25))
            {
                var u = units[i];
                units.RemoveAt(i);
                if (r.Chance(0.5)) units.Insert(0, u); else units.Add(u);
            }
        }
        return units.Select(u => (u.Unit, u.Width)).ToList();
    }
}
