/*
 * Furnishes the part of a room between the back wall and the viewer by adding named drawings to a
 * shared ThemeKit at explicit depths. Rug stores its picture position in _centre and Centre reads
 * it for the low table, so Rug has to run first or the table gathers around x = 0. Table and
 * reading chair reserve their boxes in the kit, and the chair tests its place there before it
 * settles. Random choices are made while the methods run and captured by the drawing callbacks,
 * which take nothing from the shared rng. Standing pieces get depth 20 - y, so a lower one lies
 * further in front.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The room in front of the back wall: the rug, what stands on it (a coffee table, a reading chair, a children's tea table), things on the floor, the side walls and the ceiling lamps.</summary>
public sealed class RoomFront(ThemeKit kit, Rng rng, InteriorBox box, Daylight light, RoomKind kind, SKColor paint, Household household)
{
    /// <summary>
    /// Picture area for loose floor things. Lower y is nearer the viewer, so ScaleAt runs from
    /// about 1.13 at the top edge to 1.34 at the bottom one.
    /// </summary>
    private static readonly Box FloorRegion = new(-8.9f, -5.4f, 8.9f, -2.3f);
    /// <summary>
    /// X of the rug's middle in the picture, not in floor units; it stays 0 until Rug has run.
    /// </summary>
    private float _centre = 0;

    /// <summary>
    /// Things grow by 0.07 for each unit they stand lower: y = -4.2 gives 1.12 + 2.0 * 0.07 = 1.26.
    /// </summary>
    private static float ScaleAt(float y) => 1.12f + (-2.2f - y) * 0.07f;
    private SKColor Pick(SKColor[] colours) => light.Grade(rng.Pick(colours));
    /// <summary>
    /// The palette is graded first because main has been graded already, so both are seen in the
    /// same light.
    /// </summary>
    private SKColor Alt(SKColor[] colours, SKColor main) => InteriorArt.Other(rng, light.Grade(colours), main);

    /// <summary>A rug lying on the floor: oblong, oval or round, with a border and a pattern.</summary>
    public void Rug()
    {
        float across = rng.Range(-3.5f, 3.5f), depth = rng.Range(2.2f, 3.6f);
        float halfW = rng.Range(2.4f, 3.8f), halfD = rng.Range(0.9f, 1.5f);
        // A nursery gets shape 1 or 2; elsewhere the repeated 0 makes shape 0 twice as likely as
        // shape 1.
        int shape = kind == RoomKind.Nursery ? rng.Pick(new[] { 1, 2 }) : rng.Pick(new[] { 0, 0, 1 });
        // Shape 2 drops the drawn width and derives it from the depth, giving a half width of 1.71
        // to 2.85.
        if (shape == 2) halfW = halfD * 1.9f;
        var main = Pick(kind == RoomKind.Nursery ? RoomWares.Bright : RoomWares.Fabrics);
        var second = Col.Light(Alt(RoomWares.Fabrics, main), 0.25f);
        int pattern = rng.Int(0, 3);
        // The chance is drawn for shape 0 alone, so the shape also decides how many numbers this
        // method takes from rng.
        bool fringe = shape == 0 && rng.Chance(0.6);
        kit.Backdrop("rug", 2, g =>
        {
            // The floor's matrix goes on before the translation, so across and depth are measured
            // along the floor and the rug takes on its perspective.
            var m = box.FloorPlane();
            g.Canvas.Concat(in m);
            g.Canvas.Translate(across, depth);
            RoomArt.FlatRug(g, halfW, halfD, shape, main, second, pattern, fringe);
        });
        // Converts the floor position to picture x, the unit in which LowTable places its table.
        _centre = box.OnFloor(across, depth).X;
    }

    /// <summary>What stands in the middle of the room, by kind.</summary>
    public void Centre(Ware[] tableWares)
    {
        switch (kind)
        {
            case RoomKind.Living:
                // The table goes first: its reservation is what keeps the chair from landing on
                // it.
                LowTable(tableWares, 1.0f, false);
                if (rng.Chance(0.55)) ReadingChair();
                break;
            case RoomKind.Study:
                if (rng.Chance(0.7)) LowTable(RoomWares.Desk, 1.05f, false);
                ReadingChair();
                break;
            case RoomKind.Nursery:
                if (rng.Chance(0.6)) LowTable([RoomWares.CoffeeTable[0], RoomWares.CoffeeTable[1], RoomWares.CoffeeTable[2], RoomWares.Toys[0]], 0.7f, true);
                break;
            default:
                if (rng.Chance(0.6)) LowTable(RoomWares.Bedside, 0.9f, false);
                if (rng.Chance(0.6)) ReadingChair();
                break;
        }
    }

    private void LowTable(Ware[] wares, float size, bool chairs)
    {
        float w = rng.Range(2.8f, 3.8f) * size, y = rng.Range(-4.7f, -3.4f);
        // The table stays near the rug, but its edges are held within -8.2 and 8.2; a table 3 wide
        // has its middle between -6.7 and 6.7.
        float x = Math.Clamp(_centre + rng.Range(-1.5f, 1.5f), -8.2f + w / 2, 8.2f - w / 2);
        // Height follows size at half strength: size 0.7 gives 0.95 * 0.85, about 0.81, rather
        // than 0.67.
        float top = 0.95f * (0.5f + size * 0.5f), d = 20 - y;
        var wood = Pick(RoomWares.Woods);
        var cloth = Pick(RoomWares.Fabrics);
        int clothStyle = rng.Pick(new[] { 0, 0, 1, 2 });
        kit.Add("lowtable", x, y, d, (g, _) => KitchenArt.Table(g, w, top, 0.4f, wood, cloth, clothStyle));
        // With chairs the reserved box reaches 0.8 past each end instead of 0.2, to take in the
        // little chairs added below.
        kit.Reserve(new Box(x - w / 2 - (chairs ? 0.8f : 0.2f), y - 0.3f, x + w / 2 + (chairs ? 0.8f : 0.2f), y + top + 0.3f));
        // The wares stand 0.18 below the table's upper edge, on its top surface, and 0.01 in front
        // of the table so that it does not cover them.
        WarePlacer.Row(kit, rng, household.Of(wares, 3), x - w / 2 + 0.3f, x + w / 2 - 0.3f, y + top - 0.18f, d + 0.01f, 1.3f, light, size, 0.2f);
        if (!chairs) return;
        var c = Pick(RoomWares.Bright);
        var alt = Alt(RoomWares.Bright, c);
        // The chairs stand 0.1 lower than the table, which puts them in front of both the table
        // and its wares (d + 0.1 against d + 0.01).
        foreach (float side in new[] { -1f, 1f })
            kit.Add("littlechair", x + side * (w / 2 + 0.05f), y - 0.1f, 20 - (y - 0.1f), InteriorArt.Facing(side > 0, (g, m) => KitchenArt.Chair(g, m, 2)),
                c, alt, Changes.All, 0.85f, grounded: true);
    }

    /// <summary>An armchair with a cushion, a side table and its lamp, to one side of the room.</summary>
    private void ReadingChair()
    {
        // A free place to one side of the room, for the chair and its side table.
        float x = 0, y = 0, s = 1;
        bool left = false, found = false;
        // Up to twelve tries, each with a new side, height and distance. When none is free the
        // room goes without the chair, its table and its lamp.
        for (int i = 0; i < 12 && !found; i++)
        {
            left = rng.Chance(0.5);
            y = rng.Range(-4.2f, -2.9f);
            x = (left ? -1 : 1) * rng.Range(4.0f, 7.2f);
            s = ScaleAt(y);
            float tableSide = left ? 1.6f : -1.6f;
            // Covers the chair and the side table's middle. For a left chair at x = -5, y = -3, s
            // is 1.176 and the box runs from x = -6.29 to -3.12.
            var area = new Box(Math.Min(x - 1.1f * s, x + tableSide * s), y - 0.1f, Math.Max(x + 1.1f * s, x + tableSide * s), y + 1.9f * s);
            found = kit.IsFree(area, 0.1f);
        }
        if (!found) return;
        var fabric = Pick(RoomWares.Fabrics);
        float chairW = 2.0f;
        kit.Add("armchair", x, y, 20 - y, (g, c) => RoomArt.Armchair(g, c, chairW), fabric, scale: s);
        var cushion = InteriorArt.Other(rng, light.Grade(RoomWares.Fabrics), fabric);
        // Adding 1 or 2 modulo 3 gives a different pattern from the first: 2 + 2 becomes 1.
        int pattern = rng.Int(0, 3), other = (pattern + rng.Int(1, 3)) % 3;
        kit.Add("cushion", x + rng.Range(-0.25f, 0.25f), y + 0.6f * s, 20 - y + 0.01f, (g, c) => RoomArt.Cushion(g, c, pattern), cushion,
            Alt(RoomWares.Fabrics, cushion), Changes.Missing | Changes.Recolour, 1.3f * s, changed: (g, c) => RoomArt.Cushion(g, c, other));
        kit.Reserve(new Box(x - chairW * s / 2 - 0.1f, y - 0.1f, x + chairW * s / 2 + 0.1f, y + 1.9f * s));
        // The side table stands beside it, towards the middle of the room.
        float tx = x + (left ? 1 : -1) * (chairW * s / 2 + 0.55f), ty = y + 0.15f;
        var wood = Pick(RoomWares.Woods);
        float ts = ScaleAt(ty) * 1.1f;
        kit.Add("sidetable", tx, ty, 20 - ty, (g, _) => RoomArt.SideTable(g, wood), scale: ts);
        kit.Reserve(new Box(tx - 0.55f * ts, ty - 0.1f, tx + 0.55f * ts, ty + 1.7f * ts));
        var ware = rng.Pick(household.Of(RoomWares.Bedside, 1));
        WarePlacer.Place(kit, rng, ware, tx, ty + 0.85f * ts, 20 - ty + 0.01f, light, ts * 0.95f, paint);
    }

    public void FloorThings(Ware[] pool)
    {
        // Shuffles a copy, so the caller's array keeps its order.
        var wares = pool.ToList();
        rng.Shuffle(wares);
        int count = kind == RoomKind.Nursery ? rng.Int(8, 12) : rng.Int(7, 11);
        foreach (var ware in wares.Take(count))
        {
            var spot = kit.FindSpot(FloorRegion, ware.Width(), ware.Tall(), scaleAt: ScaleAt);
            // A ware that finds no spot is skipped and not replaced, so count is an upper limit.
            if (spot is not { } p) continue;
            WarePlacer.Place(kit, rng, ware, p.X, p.Y, 20 - p.Y, light, ScaleAt(p.Y));
        }
    }

    /// <summary>A door on one side wall (when it reaches far enough into the room); a window, pictures, a clock or a mirror on the other.</summary>
    /// <param name="clock">whether a side wall may take the room's clock</param>
    public void SideWalls(bool sideWindow, bool clock)
    {
        // Chosen once for both walls, so at most one of them gets a door.
        bool doorLeft = rng.Chance(0.5);
        foreach (bool left in new[] { true, false })
        {
            float reach = box.SideDepth(left);
            var sr = rng.Fork(left ? "left" : "right");
            // The door also needs a wall deeper than 2.4, which leaves its position a range of at
            // least 1.0 to 1.3. If the wall is too short or the chance fails, it goes on to the
            // other things below.
            if (left == doorLeft && reach > 2.4f && sr.Chance(0.7))
            {
                float along = InteriorBox.AlongSide(left, sr.Range(1.0f, Math.Min(2.2f, reach - 1.1f)));
                var door = light.Grade(sr.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#8A5A3A"), Col.Hex("#3E5A6B"), Col.Hex("#6B8E4E") }));
                // The callback builds its own Rng from this captured seed, so drawing the door
                // again gives the same door.
                ulong seed = sr.NextU64();
                InteriorShell.OnSide(kit, box, left, along, box.Floor, 3, "sidedoor", (g, _) => InteriorArt.Door(g, 1.4f, 3.2f, door, false, light, new Rng(seed)));
                continue;
            }
            if (reach < 1.6f) continue;
            float at = InteriorBox.AlongSide(left, sr.Range(0.9f, reach - 0.9f));
            // Further forward the wall grows: keep the thing's top well inside the picture.
            float grow = box.SideWall(left).MapPoint(at, 1).Y - box.SideWall(left).MapPoint(at, 0).Y;
            // Undoes the wall's growth around the vanishing height to find how high the thing may
            // hang, less 1.5 for the thing itself. With Vp.Y = 1 and grow = 2 the limit is 3.7 / 2
            // + 1 - 1.5 = 1.35; the 1.1 keeps it above the lower bound.
            float y = sr.Range(1.0f, Math.Max(1.1f, (4.7f - box.Vp.Y) / grow + box.Vp.Y - 1.5f));
            var frame = light.Grade(sr.Pick(RoomWares.Frames));
            var alt = InteriorArt.Other(sr, light.Grade(RoomWares.Bright), frame);
            int thing = sideWindow ? 0 : sr.Int(0, 4);
            // A clock that is not allowed turns into a picture.
            if (thing == 1 && !clock) thing = 3;
            switch (thing)
            {
                case 0:
                {
                    ulong seed = sr.NextU64();
                    var windowFrame = light.Grade(sr.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#6B4A2F") }));
                    InteriorShell.OnSide(kit, box, left, at, 2.3f, 3, "sidewindow", (g, _) => InteriorArt.Window(g, WindowStyle.Cross, 1.5f, 2.2f, light, windowFrame, new Rng(seed)));
                    break;
                }
                case 1:
                {
                    float hour = sr.Range(0, 12), minute = sr.Range(0, 60);
                    InteriorShell.OnSide(kit, box, left, at, y + 0.5f, 3, "sideclock", (g, c) => RoomArt.WallClock(g, c, hour, minute), frame, alt, Changes.Missing | Changes.Recolour, 1.3f);
                    break;
                }
                case 2:
                {
                    bool round = sr.Chance(0.5);
                    InteriorShell.OnSide(kit, box, left, at, y + 0.6f, 3, "sidemirror", (g, c) => RoomThingsArt.WallMirror(g, c, round), frame, alt, Changes.Missing, 1.2f,
                        (g, c) => RoomThingsArt.WallMirror(g, c, !round));
                    break;
                }
                default:
                {
                    // An offset of 1 to 7 modulo 8 makes swap differ from content: 5 + 6 becomes
                    // 3.
                    int content = sr.Int(0, 8), swap = (content + sr.Int(1, 8)) % 8;
                    ulong seed = sr.NextU64();
                    InteriorShell.OnSide(kit, box, left, at, y + 0.6f, 3, "sidepicture", (g, c) => RoomArt.Picture(g, c, 1.8f, 1.3f, content, new Rng(seed)), frame, alt,
                        Changes.Missing | Changes.Recolour, 1f, (g, c) => RoomArt.Picture(g, c, 1.8f, 1.3f, swap, new Rng(seed)));
                    break;
                }
            }
        }
    }

    /// <summary>A lamp or two from the ceiling, lit from sunset on.</summary>
    public void Ceiling(float clearAbove)
    {
        if (!rng.Chance(kind == RoomKind.Nursery ? 0.5 : 0.75)) return;
        int count = rng.Chance(0.3) ? 2 : 1;
        int shape = rng.Int(0, 3);
        var shade = InteriorArt.Against(rng, light.Grade(RoomWares.Fabrics.Concat(RoomWares.Bright).ToArray()), paint);
        var alt = Alt(RoomWares.Bright, shade);
        const float rose = 5.52f, LampScale = 1.2f;
        // The lamp is drawn at LampScale, so the free height is divided by it before the lamp's
        // own height comes off. The lower limit of 0.15 wins when space is short, and the lamp
        // then hangs below clearAbove.
        float cord = Math.Clamp((rose - clearAbove) / LampScale - InteriorArt.LampHeight, 0.15f, 1.0f);
        for (int i = 0; i < count; i++)
        {
            // Two lamps go one to each side, at least 5 apart; a single one may hang anywhere
            // between.
            float x = count == 1 ? rng.Range(-5.5f, 5.5f) : (i == 0 ? -1 : 1) * rng.Range(2.5f, 5.5f);
            kit.Add(new[] { "domelamp", "conelamp", "globelamp" }[shape], x, rose, 30 + i * 0.01f,
                (g, c) => InteriorArt.HangingLamp(g, c, cord, shape, light.LampsOn, light.Glow), shade, alt, Changes.Missing | Changes.Recolour | Changes.Resize, LampScale);
        }
    }
}
