/*
 * Composes the foreground of a kitchen scene by rolling sizes, places and colours and handing the
 * results to the kit as layered items. Table and Island each reserve floor area and record their
 * horizontal span in _over0 and _over1. FloorThings then asks the kit for free spots and Lamps
 * hangs over the recorded span, so both belong after the furniture. SideWalls stands apart from
 * that sequence and reads only UpperTop from the run. Things on the floor take 20 minus their y as
 * depth, so a lower, nearer item is drawn in front.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The kitchen in front of the back wall: a table with chairs or an island with stools, things on the floor, the side walls and the lamps.</summary>
public sealed class KitchenFront(ThemeKit kit, Rng rng, InteriorBox box, Daylight light, KitchenStyle style, SKColor wall, Household household, Household floor)
{
    private static readonly SKColor[] ChairPaints = [Col.Hex("#B98A5A"), Col.Hex("#F4F1EA"), Col.Hex("#2F6DB5"), Col.Hex("#C8443C"), Col.Hex("#3E9A57"), Col.Hex("#34343A"), Col.Hex("#E3A928")];
    private static readonly SKColor[] Cloths = [Col.Hex("#C8443C"), Col.Hex("#2F6DB5"), Col.Hex("#F2D98A"), Col.Hex("#3E9A57"), Col.Hex("#F4F1EA")];

    private static readonly Box FloorRegion = new(-8.9f, -5.4f, 8.9f, -2.4f);
    /// <summary>
    /// Horizontal span the lamps hang over. Table and Island overwrite it; the values here serve a
    /// kitchen where neither was called.
    /// </summary>
    private float _over0 = -2, _over1 = 2;

    /// <summary>
    /// Perspective for things on the floor: size is 1.0 at y = -2.2 and grows as y falls, so at y =
    /// -5.2 it is 1 + 3.0 * 0.06 = 1.18.
    /// </summary>
    private static float ScaleAt(float y) => 1.0f + (-2.2f - y) * 0.06f;

    public void Table(bool farmhouse)
    {
        float w = rng.Range(3.8f, 5.0f) + (farmhouse ? 0.4f : 0);
        float y = rng.Range(-5.3f, -3.3f);
        // Half the width is taken off each limit, so the table's ends stay within -8.4 and 8.4
        // whatever width was rolled.
        float x = rng.Range(-8.4f + w / 2, 8.4f - w / 2);
        const float top = 1.35f, depth = 0.45f;
        var wood = light.Grade(rng.Pick(KitchenWares.Woods));
        var cloth = light.Grade(rng.Pick(Cloths));
        // The upper bound of Int is exclusive, so a farmhouse table gets style 0 or 2 and other
        // tables get 0, 1 or 2.
        int clothStyle = farmhouse ? rng.Int(0, 2) * 2 : rng.Int(0, 3);
        float d = 20 - y;
        if (rng.Chance(0.7))
        {
            var rug = light.Grade(rng.Pick(Cloths));
            var stripe = Col.Light(light.Grade(rng.Pick(Cloths)), 0.3f);
            float rx = w / 2 + 0.9f;
            // Backdrop drawings work in room coordinates, so x and y are passed in; drawings given
            // to Add are relative to the item's own position. Depth 2 keeps the rug beneath the
            // furniture.
            kit.Backdrop("rug", 2, g => Runner(g, x, y, rx, rug, stripe));
        }
        kit.Add("table", x, y, d, (g, _) => KitchenArt.Table(g, w, top, depth, wood, cloth, clothStyle));
        // The margin of 0.7 at each end covers the chairs, so FloorThings does not put anything on
        // top of them.
        kit.Reserve(new Box(x - w / 2 - 0.7f, y - 0.3f, x + w / 2 + 0.7f, y + top + 0.3f));
        float surface = y + top - depth * 0.45f;
        // The extra 0.01 of depth draws the wares just in front of the table they stand on.
        WarePlacer.Row(kit, rng, household.Of(KitchenWares.Table, 4), x - w / 2 + 0.45f, x + w / 2 - 0.45f, surface, d + 0.01f, 1.5f, light, spacing: 0.2f);

        // With style 0 the chairs are picked against the wood, otherwise against the cloth, so
        // they stand out from whichever colour dominates the table.
        var paint = InteriorArt.Against(rng, light.Grade(ChairPaints), clothStyle == 0 ? wood : cloth, 140);
        var alt = InteriorArt.Other(rng, light.Grade(ChairPaints), paint);
        int chairStyle = rng.Int(0, 3);
        string chair = new[] { "spindlechair", "ladderchair", "chair" }[chairStyle];
        float s = ScaleAt(y) * 1.25f;
        foreach (float side in new[] { -1f, 1f })
        {
            // Each side is rolled separately, so a table may have two chairs, one or none.
            if (rng.Chance(0.12)) continue;
            float cx = x + side * (w / 2 + 0.02f);
            // Standing 0.12 lower than the table also adds 0.12 to the depth, which puts the chair
            // in front of both table and wares. Facing turns the two chairs in opposite
            // directions.
            kit.Add(chair, cx, y - 0.12f, 20 - (y - 0.12f), InteriorArt.Facing(side > 0, (g, c) => KitchenArt.Chair(g, c, chairStyle)),
                paint, alt, Changes.All, s, grounded: true);
        }
        _over0 = x - w / 2;
        _over1 = x + w / 2;
    }

    private static void Runner(Gfx g, float x, float y, float rx, SKColor main, SKColor stripe)
    {
        using var rug = Shapes.RRect(x - rx, y - 0.55f, rx * 2, 1.0f, 0.2f);
        g.Shadow(rug, 0, -0.03f, 0.04f, 0.3f);
        g.Fill(rug, main);
        g.Clipped(rug, () =>
        {
            for (int i = 0; i < 3; i++)
            {
                // The insets are 0.12, 0.24 and 0.36, which leave rings 0.76, 0.52 and 0.28 high
                // inside the rug's height of 1.0. More or wider steps would soon make that height
                // negative.
                float m = 0.12f + i * 0.12f;
                using var ring = Shapes.RRect(x - rx + m, y - 0.55f + m, rx * 2 - 2 * m, 1.0f - 2 * m, 0.15f);
                g.Stroke(ring, i == 1 ? stripe : Col.Light(main, 0.3f), i == 1 ? 0.07f : 0.03f);
            }
        });
        g.Stroke(rug, Col.Ink(main), 0.02f);
    }

    public void Island()
    {
        float w = rng.Range(3.6f, 5.0f);
        float y = rng.Range(-4.1f, -3.6f);
        float x = rng.Range(-8.8f + w / 2, 8.8f - w / 2);
        const float h = 1.3f;
        float d = 20 - y;
        kit.Add("island", x, y, d, (g, _) => KitchenArt.Island(g, w, h, style.Cabinet, style.Worktop, style.DoorStyle));
        kit.Reserve(new Box(x - w / 2 - 0.2f, y - 1.0f, x + w / 2 + 0.2f, y + h + 0.4f));
        // The microwave is left out of the worktop wares before the table wares are added to the
        // pool.
        var pool = household.Of(KitchenWares.Worktop.Where(ware => ware.Name != "microwave").Concat(KitchenWares.Table).ToList(), 6);
        WarePlacer.Row(kit, rng, pool, x - w / 2 + 0.1f, x + w / 2 - 0.1f, y + h + 0.3f, d + 0.01f, 1.5f, light, spacing: 0.2f);

        var seat = light.Grade(rng.Pick(ChairPaints));
        var alt = InteriorArt.Other(rng, light.Grade(ChairPaints), seat);
        var metal = light.Grade(style.Metal);
        // Truncation gives 2 stools for a width of 3.6 (2.57) and 3 for 4.5 (3.2); the clamp holds
        // the count to that range if the widths are changed.
        int stools = Math.Clamp((int)(w / 1.4f), 2, 3);
        for (int i = 0; i < stools; i++)
        {
            // Each stool takes the middle of an equal share of the width, then shifts by up to
            // 0.15. With w = 4.5 and three stools the centres are 0.75, 2.25 and 3.75 from the
            // left end.
            float sx = x - w / 2 + w * (i + 0.5f) / stools + rng.Range(-0.15f, 0.15f);
            float sy = y - 0.6f;
            kit.Add("stool", sx, sy, 20 - sy, (g, c) => KitchenArt.Stool(g, c, metal), seat, alt, Changes.Symmetric, ScaleAt(sy) * 1.05f, grounded: true);
        }
        _over0 = x - w / 2;
        _over1 = x + w / 2;
    }

    public void FloorThings()
    {
        var pool = floor.Of(KitchenWares.Floor, 4).ToList();
        rng.Shuffle(pool);
        int count = rng.Int(4, 8);
        // Between 4 and 7 things are tried; Take yields fewer when the pool is smaller.
        foreach (var ware in pool.Take(count))
        {
            // The search gets the same ScaleAt that Place uses below, so the room tested matches
            // the size drawn. A ware with no free spot is dropped and not retried.
            var spot = kit.FindSpot(FloorRegion, ware.Width(), ware.Tall(), scaleAt: ScaleAt);
            if (spot is not { } p) continue;
            WarePlacer.Place(kit, rng, ware, p.X, p.Y, 20 - p.Y, light, ScaleAt(p.Y));
        }
    }

    /// <summary>A door or a window on one side wall; a clock, a calendar or a picture on the other.</summary>
    public void SideWalls(KitchenRun run)
    {
        bool doorLeft = rng.Chance(0.5);
        foreach (bool left in new[] { true, false })
        {
            float reach = box.SideDepth(left);
            var sr = rng.Fork(left ? "left" : "right");
            // The chosen side gets a door only when it is deep enough; otherwise it falls through
            // and may get a small wall thing like the other side. Above 2.4 the range below stays
            // in order: a reach of 2.5 gives 1.0 to 1.4.
            if (left == doorLeft && reach > 2.4f)
            {
                float along = InteriorBox.AlongSide(left, sr.Range(1.0f, Math.Min(2.2f, reach - 1.1f)));
                var paint = light.Grade(sr.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#8A5A3A"), Col.Hex("#3E5A6B"), Col.Hex("#6B8E4E") }));
                bool glass = sr.Chance(0.5);
                // The seed is drawn once and a new Rng made from it at each drawing, so repeated
                // drawings of the door come out the same.
                ulong seed = sr.NextU64();
                InteriorShell.OnSide(kit, box, left, along, box.Floor, 3, "sidedoor", (g, _) => InteriorArt.Door(g, 1.3f, 3.1f, paint, glass, light, new Rng(seed)));
                continue;
            }
            // At a reach of 1.6 the range below shrinks to the single value 0.8; anything less
            // would turn it round.
            if (reach < 1.6f) continue;
            float at = InteriorBox.AlongSide(left, sr.Range(0.8f, reach - 0.8f));
            float y = sr.Range(0.9f, run.UpperTop - 0.3f);
            var colour = light.Grade(sr.Pick(KitchenWares.Glazes));
            var alt = InteriorArt.Other(sr, light.Grade(KitchenWares.Glazes), colour);
            switch (sr.Int(0, 5))
            {
                case 0:
                    float hour = sr.Range(0, 12), minute = sr.Range(0, 60);
                    InteriorShell.OnSide(kit, box, left, at, y, 3, "sideclock", (g, c) => RoomArt.WallClock(g, c, hour, minute), colour, alt, Changes.Missing | Changes.Recolour, 1.2f);
                    break;
                case 1:
                    int picture = sr.Int(0, 3), next = (picture + 1) % 3;
                    InteriorShell.OnSide(kit, box, left, at, y + 0.6f, 3, "sidecalendar", (g, c) => KitchenTableArt.Calendar(g, c, picture), colour, alt, Changes.Missing, 1.4f,
                        (g, c) => KitchenTableArt.Calendar(g, c, next));
                    break;
                case 2:
                    bool flower = sr.Chance(0.5);
                    InteriorShell.OnSide(kit, box, left, at, y, 3, "sideplate", (g, c) => KitchenTableArt.WallPlate(g, c, flower), colour, alt, Changes.Missing, 1.4f,
                        (g, c) => KitchenTableArt.WallPlate(g, c, !flower));
                    break;
                case 3:
                    var spices = light.Grade(Enumerable.Range(0, 3).Select(_ => sr.Pick(KitchenWares.Contents)).ToArray());
                    var wood = light.Grade(style.Wood);
                    InteriorShell.OnSide(kit, box, left, at, y, 3, "siderack", (g, c) => KitchenTableArt.SpiceRack(g, c, spices), wood, alt, Changes.Missing | Changes.Recolour, 1.4f);
                    break;
                default:
                    // The step is 1 to 7, so modulo 8 never returns to the same picture: content 6
                    // with step 5 gives 3. Both versions share one seed and differ only in
                    // content.
                    int content = sr.Int(0, 8), swap = (content + sr.Int(1, 8)) % 8;
                    ulong seed = sr.NextU64();
                    var frame = light.Grade(sr.Pick(new[] { Col.Hex("#C9A54A"), Col.Hex("#6B4A2F"), Col.Hex("#F2EEE6") }));
                    InteriorShell.OnSide(kit, box, left, at, y, 3, "sidepicture", (g, c) => RoomArt.Picture(g, c, 1.3f, 1.0f, content, new Rng(seed)), frame,
                        InteriorArt.Other(sr, light.Grade(KitchenWares.Glazes), frame), Changes.Missing | Changes.Recolour, 1f,
                        (g, c) => RoomArt.Picture(g, c, 1.3f, 1.0f, swap, new Rng(seed)));
                    break;
            }
        }
    }

    /// <summary>Lamps hanging from the ceiling over the table or the island, clear of the things on the cupboards.</summary>
    public void Lamps(bool row, float clearAbove)
    {
        if (!rng.Chance(row ? 0.9 : 0.7)) return;
        int count = row ? rng.Int(2, 4) : rng.Int(1, 3);
        var shade = InteriorArt.Against(rng, light.Grade(KitchenWares.Enamels), wall);
        var alt = InteriorArt.Other(rng, light.Grade(KitchenWares.Enamels), shade);
        int shape = rng.Int(0, 3);
        const float rose = 5.52f, LampScale = 1.2f;
        // The lamp is drawn at LampScale, so the drop from the ceiling is divided by it before the
        // lamp's own height comes off. A clearAbove of 3.12 leaves 2.4 / 1.2 = 2.0 for cord and
        // lamp together. The minimum of 0.15 keeps a cord even where there is too little height.
        float cord = Math.Max(0.15f, (rose - clearAbove) / LampScale - InteriorArt.LampHeight);
        // Over the table or island, or spread along the room.
        if (rng.Chance(0.35)) (_over0, _over1) = (box.Left + 1.5f, box.Right - 1.5f);
        for (int i = 0; i < count; i++)
        {
            // A single lamp hangs anywhere in the span, which also avoids dividing by zero.
            // Several are spaced evenly, 0.6 in from the ends: three over -2 to 2 hang at -1.4, 0
            // and 1.4.
            float x = count == 1 ? rng.Range(_over0, _over1) : _over0 + 0.6f + (_over1 - _over0 - 1.2f) * i / (count - 1);
            kit.Add(new[] { "domelamp", "conelamp", "globelamp" }[shape], x, rose, 30 + i * 0.01f, (g, c) => InteriorArt.HangingLamp(g, c, cord, shape, light.LampsOn, light.Glow),
                shade, alt, Changes.Missing | Changes.Recolour | Changes.Resize, LampScale);
        }
    }
}
