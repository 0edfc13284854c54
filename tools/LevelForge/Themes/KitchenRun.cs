/*
 * Lays out the back wall of a kitchen from a list of units and widths. Build centres the list in
 * the room, walks it left to right and hands each unit a centre, a width and its own random fork.
 * Counter, washer and sink units are followed by Upper, which fills the wall above them; the other
 * units deal with their own height. The levels derived from Base keep neighbours aligned, and the
 * depth numbers fix what covers what: wall items around 4 to 5, carcasses 6, doors 6.1, worktop
 * 6.2, wares 7. The used set and the window flag carry over from unit to unit.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.KitchenArt;

namespace LevelForge.Themes;

/// <summary>What stands in one stretch of the kitchen's back wall.</summary>
public enum KitchenUnit { Counter, Sink, Stove, Fridge, Pantry, Washer, Dresser, Range, Door }

/// <summary>The colours and finishes of one kitchen.</summary>
public sealed record KitchenStyle(SKColor Cabinet, SKColor CabinetAlt, int DoorStyle, SKColor Worktop, int Material,
    SKColor TileA, SKColor TileB, int Tiles, SKColor Enamel, SKColor Metal, SKColor Wood, SKColor Brick);

/// <summary>
/// Builds the kitchen's back wall as a run of units, left to right: base units with a worktop and what
/// stands on it, the wall above each (cupboards, open shelves, a window over the sink, a hood over the
/// stove, hanging pans and wall things), tall units (fridge, larder, dresser) and the odd door.
/// </summary>
public sealed class KitchenRun(ThemeKit kit, Rng rng, InteriorBox box, Daylight light, KitchenStyle style, SKColor wall, Household household)
{
    /// <summary>Height of the base units up to the worktop; kitchens are fitted lower or higher.</summary>
    private readonly float _unitHeight = rng.Range(1.35f, 1.7f);
    /// <summary>
    /// Shared by the drawers and the doors beneath them in Carcass, so the two stay clear of each
    /// other when it changes.
    /// </summary>
    private const float DrawerHeight = 0.3f;

    /// <summary>
    /// The same set goes to every WarePlacer.Row call in this class, so rows in different units
    /// work from one record instead of starting afresh.
    /// </summary>
    private readonly HashSet<string> _used = [];
    /// <summary>
    /// These four selections are made once per run and shared by its units, so every counter draws
    /// on the same worktop wares.
    /// </summary>
    private readonly Ware[] _worktop = household.Of(KitchenWares.Worktop, 6);
    private readonly Ware[] _shelf = household.Of(KitchenWares.Shelf, 4);
    private readonly Ware[] _onTop = household.Of(KitchenWares.OnTop, 2);
    private readonly Ware[] _sill = household.Of(KitchenWares.Sill, 1);
    /// <summary>
    /// Set by Window and read by Upper, so a run gets at most one window even if it has several
    /// sinks.
    /// </summary>
    private bool _window;

    /// <summary>Bottom of the base units (they stand a little forward of the wall's foot).</summary>
    public float Base => box.Floor - 0.28f;
    /// <summary>
    /// The levels below build on this one, so a change to the rolled unit height moves worktop,
    /// tiles and cupboards together. With a height of 1.5 the worktop is 1.22 above the floor and
    /// the tiles end at 3.07.
    /// </summary>
    public float WorktopY => Base + _unitHeight;
    public float Surface => WorktopY + 0.2f;
    public float TileBottom => WorktopY + 0.3f;
    public float TileTop => WorktopY + 1.85f;
    public float UpperBottom => TileTop + 0.05f;
    /// <summary>
    /// Cupboards are 2.0 high where the room allows; under a low ceiling they are cut short so that
    /// 1.1 stays free above them.
    /// </summary>
    public float UpperTop => Math.Min(box.Ceiling - 1.1f, UpperBottom + 2.0f);

    public void Build(IReadOnlyList<(KitchenUnit Unit, float Width)> units)
    {
        kit.Backdrop("tiles", 0.5f, g => Tiles(g, box.Left, TileBottom, box.Right, TileTop, style.TileA, style.TileB, style.Tiles));
        // Things on the floor keep clear of the units' fronts.
        kit.Reserve(new Box(box.Left - 1, Base - 0.1f, box.Right + 1, WorktopY + 0.4f));
        float total = units.Sum(u => u.Width);
        // Spare width is split evenly: units totalling 16 in a room 18 wide start 1 in from the
        // left. A total wider than the room would stick out equally on both sides.
        float x = box.Left + (box.Width - total) / 2;
        foreach (var (unit, width) in units)
        {
            float cx = x + width / 2;
            // The fork is named after the kind of unit, and the base and the wall above it draw
            // from it in turn, so reordering those two calls changes the result.
            var ur = rng.Fork(unit.ToString());
            switch (unit)
            {
                case KitchenUnit.Counter: Counter(ur, cx, width); Upper(ur, cx, width, false); break;
                case KitchenUnit.Washer: WasherUnit(ur, cx, width); Upper(ur, cx, width, false); break;
                case KitchenUnit.Sink: SinkUnit(ur, cx, width); Upper(ur, cx, width, true); break;
                // From here on the units fill their own stretch of wall up to the hood, cornice or
                // door top, so Upper is not called for them.
                case KitchenUnit.Stove: Stove(ur, cx, width); break;
                case KitchenUnit.Fridge: FridgeUnit(ur, cx, width); break;
                case KitchenUnit.Pantry: Pantry(ur, cx, width); break;
                case KitchenUnit.Dresser: DresserUnit(ur, cx, width); break;
                case KitchenUnit.Range: RangeUnit(ur, cx, width); break;
                default: DoorUnit(ur, cx, width); break;
            }
            x += width;
        }
        // The glow fades from 0.35 opacity at the top of the tiles to nothing 0.9 below. Its depth
        // of 0.6 lies over the tiles (0.5) and behind all units.
        if (light.LampsOn)
            kit.Backdrop("underlights", 0.6f, g =>
            {
                using var band = Shapes.Rect(box.Left, TileTop - 0.9f, box.Width, 0.9f);
                g.Vertical(band, TileTop, TileTop - 0.9f, Col.A(light.Glow, 0.35f), Col.A(light.Glow, 0));
            });
    }

    // ---- base units ------------------------------------------------------------------------

    private void Carcass(Rng r, float cx, float w, bool doors = true)
    {
        kit.Add("unit", cx, Base, 6, (g, _) =>
        {
            BaseUnit(g, w, _unitHeight, style.Cabinet);
            // Drawers are about 0.8 wide, rounded to a whole number and at least one: a unit of
            // 1.8 gives 2.25, so 2 drawers.
            g.At(0, _unitHeight - DrawerHeight - 0.02f, () => Drawers(g, w - 0.12f, DrawerHeight, style.Cabinet, Math.Max(1, (int)MathF.Round(w / 0.8f))));
        });
        // With a unit height of 1.5 the doors run from 0.16 to 1.10 and the drawers start at 1.18,
        // which leaves a narrow strip between them.
        if (doors) Doors(r, cx, w, Base + 0.16f, _unitHeight - DrawerHeight - 0.26f, 6.1f, false);
    }

    /// <summary>A row of cupboard doors; each may be recoloured or shown with a changed part (open, or glazed).</summary>
    private void Doors(Rng r, float cx, float w, float y, float h, float depth, bool wall)
    {
        // Aims at doors about 0.75 wide and stretches them to fill the width. For w = 1.8 that is
        // 1.68 / 0.75 = 2.24, so 2 doors, each with 0.84 of space and drawn 0.79 wide.
        int n = Math.Max(1, (int)MathF.Round((w - 0.12f) / 0.75f));
        float dw = (w - 0.12f) / n;
        var china = r.Pick(KitchenWares.Glazes);
        var tins = light.Grade(new[] { r.Pick(KitchenWares.Enamels), r.Pick(KitchenWares.Glazes), r.Pick(KitchenWares.Contents) });
        for (int i = 0; i < n; i++)
        {
            float x = cx - (w - 0.12f) / 2 + dw * (i + 0.5f);
            // Doors in a row alternate, so neighbours form pairs; a lone door has its side rolled.
            bool right = n == 1 ? r.Chance(0.5) : i % 2 == 0;
            float doorW = dw - 0.05f;
            int doorStyle = style.DoorStyle;
            Action<Gfx, SKColor> closed = (g, c) => CupboardDoor(g, doorW, h, c, doorStyle, right, !wall);
            Action<Gfx, SKColor> other;
            if (wall)
            {
                bool glazed = r.Chance(0.3);
                Action<Gfx, SKColor> glass = (g, c) => GlassDoor(g, doorW, h, c, light.Grade(china), right);
                // A wall door is either solid or glazed, and its changed version is the opposite.
                // The solid drawing must be stored in other before closed is replaced, or both
                // versions would be glass.
                other = glazed ? closed : glass;
                if (glazed) closed = glass;
            }
            else other = (g, c) => CupboardDoorOpen(g, doorW, h, c, right, tins);
            kit.Add("door", x, y, depth, closed, style.Cabinet, style.CabinetAlt, Changes.Recolour, changed: other);
        }
    }

    /// <summary>
    /// Depth 6.2 puts the slab over the carcass and its doors, and leaves 6.3 for a sink set into
    /// it.
    /// </summary>
    private void Worktop(float cx, float w) =>
        kit.Add("worktop", cx, WorktopY, 6.2f, (g, _) => KitchenArt.Worktop(g, w, style.Worktop, style.Material));

    private void Counter(Rng r, float cx, float w)
    {
        Carcass(r, cx, w);
        Worktop(cx, w);
        // The height limit comes to 1.75 whatever the unit height, since Surface and TileTop both
        // rise with the worktop.
        WarePlacer.Row(kit, r, _worktop, cx - w / 2 + 0.05f, cx + w / 2 - 0.05f, Surface, 7, TileTop - Surface + 0.1f, light, used: _used, backdrop: style.TileA);
    }

    private void WasherUnit(Rng r, float cx, float w)
    {
        kit.Add("washer", cx, Base, 6, (g, _) => Washer(g, w - 0.08f, _unitHeight, style.Enamel));
        var laundry = light.Grade(r.Pick(KitchenWares.Cloths));
        bool open = r.Chance(0.3);
        // The door shrinks with a narrow unit: a width of 1.0 gives a radius of 0.35, and from
        // 1.14 upwards it stays at 0.42.
        float rad = Math.Min(0.42f, (w - 0.3f) / 2);
        // The starting state is rolled and the changed drawing shows the opposite one, so open and
        // shut can each be the original.
        kit.Add("washerdoor", cx - 0.05f, Base + _unitHeight * 0.42f, 6.1f, (g, c) => WasherDoor(g, rad, c, open), laundry,
            changes: Changes.Detail, changed: (g, c) => WasherDoor(g, rad, c, !open));
        Worktop(cx, w);
        WarePlacer.Row(kit, r, _worktop, cx - w / 2 + 0.05f, cx + w / 2 - 0.05f, Surface, 7, TileTop - Surface + 0.1f, light, used: _used, backdrop: style.TileA);
    }

    private void SinkUnit(Rng r, float cx, float w)
    {
        Carcass(r, cx, w);
        Worktop(cx, w);
        bool spoutRight = r.Chance(0.5);
        // At least 0.7 of worktop is left beside the basin until it reaches its full 1.1, so a
        // unit of 1.6 has a basin of 0.9.
        float basin = Math.Min(1.1f, w - 0.7f);
        // The basin moves 0.12 away from the spout's side, which widens the strip where a ware may
        // stand.
        float sinkX = cx + (spoutRight ? -0.12f : 0.12f);
        kit.Add("sink", sinkX, WorktopY, 6.3f, (g, _) => Sink(g, basin, style.Metal, spoutRight));
        // A dish rack or a bottle of soap on the dry side, or nothing.
        float side = spoutRight ? 1 : -1;
        float room = (w - basin) / 2 - 0.1f;
        // A ware may be up to 0.3 wider than the room computed: a unit of 2.0 with a basin of 1.1
        // has 0.35, so wares up to 0.65 pass. An empty result simply leaves the side bare.
        var fits = household.Of(KitchenWares.Sink, 1).Where(ware => ware.Width() <= room + 0.3f).ToList();
        if (fits.Count > 0 && r.Chance(0.6))
        {
            var ware = r.Pick(fits);
            // Measured from the shifted basin, so the ware's near edge is 0.05 beyond the basin's
            // rim.
            float x = sinkX + side * (basin / 2 + ware.Width() / 2 + 0.05f);
            WarePlacer.Place(kit, r, ware, x, Surface, 7, light);
        }
    }

    private void Stove(Rng r, float cx, float w)
    {
        float ovenH = _unitHeight - 0.02f;
        kit.Add("cooker", cx, Base, 6, (g, _) => Cooker(g, w - 0.06f, ovenH, style.Enamel));
        bool lit = r.Chance(0.4);
        float doorW = w - 0.3f, doorH = ovenH - 0.55f;
        bool towel = r.Chance(0.45);
        // The towel hangs in front of the oven door, so with a towel the door offers no change and
        // the towel carries the differences instead. Without one the oven switches between lit and
        // dark.
        kit.Add("oven", cx, Base + 0.18f, 6.1f, (g, _) => OvenDoor(g, doorW, doorH, style.Enamel, lit),
            changes: towel ? Changes.None : Changes.Detail, changed: towel ? null : (g, _) => OvenDoor(g, doorW, doorH, style.Enamel, !lit));
        if (towel)
        {
            var cloth = light.Grade(r.Pick(KitchenWares.Cloths));
            bool checks = r.Chance(0.5);
            kit.Add("teatowel", cx + r.Range(-0.2f, 0.2f), Base + 0.18f + doorH - 0.12f, 7.5f, (g, c) => KitchenWareArt.TeaTowel(g, c, checks), cloth,
                InteriorArt.Other(r, light.Grade(KitchenWares.Cloths), cloth), Changes.Missing | Changes.Recolour, 1.3f,
                changed: (g, c) => KitchenWareArt.TeaTowel(g, c, !checks));
        }
        // One or two pans on the rings.
        float hob = Base + ovenH + 0.1f;
        var pans = household.Of(KitchenWares.Hob, 2).ToList();
        r.Shuffle(pans);
        // Two pans need both a wide stove and a joint width below it. The width test comes first,
        // so the second entry is only read on a stove wider than 1.35; the first is needed in
        // every case.
        if (w > 1.35f && pans[0].Width() + pans[1].Width() < w)
        {
            WarePlacer.Place(kit, r, pans[0], cx - w / 4, hob, 7, light, 0.9f);
            // The slightly greater depth settles which pan is in front should they overlap.
            WarePlacer.Place(kit, r, pans[1], cx + w / 4, hob, 7.001f, light, 0.9f);
        }
        else WarePlacer.Place(kit, r, pans[0], cx + r.Range(-0.1f, 0.1f), hob, 7, light);

        int hood = r.Int(0, 2);
        var hoodColour = hood == 0 ? style.Metal : style.Cabinet;
        float hoodY = WorktopY + 1.5f;
        // The hood is made 0.3 taller than the gap to the ceiling, so no wall shows above it.
        kit.Add("hood", cx, hoodY, 4.8f, (g, _) => Hood(g, w + 0.1f, box.Ceiling - hoodY + 0.3f, hoodColour, hood));
        // Only hood 1, the one in the cabinet colour, carries a row of wares; they stand 1.1 above
        // its lower edge and in front of it.
        if (hood == 1)
            WarePlacer.Row(kit, r, _shelf, cx - w * 0.3f, cx + w * 0.3f, hoodY + 1.1f, 5.5f, box.Ceiling - hoodY - 1.2f, light, 0.8f, used: _used, backdrop: wall);
    }

    // ---- tall units --------------------------------------------------------------------------

    private void FridgeUnit(Rng r, float cx, float w)
    {
        float h = r.Range(3.1f, 3.4f);
        int kind = r.Int(0, 2);
        kit.Add("fridge", cx, Base, 6, (g, _) => Fridge(g, w - 0.1f, h, style.Enamel, kind));
        // Drawings held up by magnets anywhere on the doors, or none.
        int notes = r.Int(0, 3);
        // Height of the gap between the two fridge doors, which depends on the kind.
        float split = Base + h * (kind == 0 ? 0.7f : 0.62f);
        // One spot below the split and one above, so two drawings never meet on the same door. For
        // h = 3.2 and kind 0 the split is 2.24 above Base, giving 0.9 to 1.34 and 2.39 to 2.95.
        // The list must be as long as the largest number of notes, which is 2.
        float[] spots = [r.Range(Base + 0.9f, split - 0.9f), r.Range(split + 0.15f, Base + h - 0.25f)];
        for (int i = 0; i < notes; i++)
        {
            int picture = r.Int(0, 2);
            var paper = light.Grade(r.Pick(new[] { Col.Hex("#FFFDF6"), Col.Hex("#FFE98A"), Col.Hex("#CDE8F7") }));
            var magnet = light.Grade(r.Pick(KitchenWares.Glazes));
            float x = cx + r.Range(-0.25f, 0.2f) * (w / 1.5f), y = spots[i];
            // A moved drawing shifts along the vertical axis, and the changed version shows the
            // other of the two pictures.
            kit.Add("drawing", x, y, 6.5f + i * 0.01f, (g, c) => KitchenTableArt.Drawing(g, c, magnet, picture), paper,
                InteriorArt.Other(r, light.Grade(new[] { Col.Hex("#FFFDF6"), Col.Hex("#F28C8C"), Col.Hex("#8FD19E") }), paper, 150),
                Changes.Missing | Changes.Move, 1.3f, axis: new SKPoint(0, 1), changed: (g, c) => KitchenTableArt.Drawing(g, c, magnet, 1 - picture));
        }
        float top = Base + h;
        WarePlacer.Row(kit, r, _onTop, cx - w / 2, cx + w / 2, top, 5.7f, box.Ceiling - top - 0.3f, light, used: _used, backdrop: wall);
    }

    private void Pantry(Rng r, float cx, float w)
    {
        // Ending at UpperTop lines the larder up with the wall cupboards beside it.
        float h = UpperTop - Base;
        kit.Add("larder", cx, Base, 6, (g, _) =>
        {
            using var body = Shapes.Rect(-w / 2, 0, w, h);
            g.Body(body, Col.Dark(style.Cabinet, 0.08f), 0.1f, 0.2f);
            using var plinth = Shapes.Rect(-w / 2 + 0.03f, 0, w - 0.06f, 0.14f);
            g.Fill(plinth, Col.Dark(style.Cabinet, 0.45f));
            using var cornice = Shapes.Rect(-w / 2 - 0.06f, h - 0.1f, w + 0.12f, 0.14f);
            g.Body(cornice, Col.Light(style.Cabinet, 0.1f), 0.2f, 0.2f, 0.016f);
        });
        float lower = _unitHeight - 0.2f;
        Doors(r, cx, w, Base + 0.16f, lower, 6.1f, false);
        // The upper doors start 0.06 above the lower ones and end 0.18 below the top, just under
        // the cornice. They count as wall doors, so they can be glazed where the lower ones
        // cannot.
        Doors(r, cx, w, Base + 0.22f + lower, h - lower - 0.4f, 6.1f, true);
        WarePlacer.Row(kit, r, _onTop, cx - w / 2, cx + w / 2, Base + h, 5.7f, box.Ceiling - Base - h - 0.3f, light, used: _used, backdrop: wall);
    }

    private void DresserUnit(Rng r, float cx, float w)
    {
        float h = UpperTop - Base + 0.2f;
        float baseH = _unitHeight;
        float[] shelves = [baseH + 1.0f, baseH + 1.95f, h - 0.12f];
        // Keeps the first two shelves that fit. In a tall dresser these are the fixed ones; with
        // baseH 1.5 and h 3.4 the shelf at 3.45 drops out and the one just under the top, at 3.28,
        // takes its place.
        shelves = shelves.Where(s => s < h - 0.05f).Take(2).ToArray();
        kit.Add("dresser", cx, Base, 6, (g, _) => Dresser(g, w, h, baseH, style.Cabinet, shelves));
        float inner = w / 2 - 0.2f;
        WarePlacer.Row(kit, r, _worktop, cx - w / 2, cx + w / 2, Base + baseH + 0.05f, 7, 0.95f, light, used: _used, backdrop: Col.Dark(style.Cabinet, 0.25f));
        float last = Base + baseH + 0.08f;
        foreach (float s in shelves)
        {
            float y = Base + s;
            WarePlacer.Row(kit, r, _shelf, cx - inner, cx + inner, y, 6.5f, y - last - 0.2f, light, used: _used, backdrop: Col.Dark(style.Cabinet, 0.3f));
            last = y;
        }
        WarePlacer.Row(kit, r, _onTop, cx - w / 2 + 0.1f, cx + w / 2 - 0.1f, Base + h + 0.2f, 5.7f, box.Ceiling - Base - h - 0.4f, light, used: _used, backdrop: wall);
    }

    private void RangeUnit(Rng r, float cx, float w)
    {
        float h = UpperTop - Base + 0.1f;
        // The oven height is fixed, unlike the other units, so it does not follow the rolled
        // worktop height.
        const float ovenH = 1.5f;
        kit.Add("range", cx, Base, 6, (g, _) => RangeAlcove(g, w, h, style.Brick, style.Enamel, ovenH));
        float aw = w - 0.8f;
        var pans = KitchenWares.Hob.ToList();
        r.Shuffle(pans);
        WarePlacer.Place(kit, r, pans[0], cx - aw / 4, Base + ovenH + 0.04f, 7, light, 0.95f);
        // The second pan is added only if both fit in the alcove, which is 0.8 narrower than the
        // unit.
        if (pans[0].Width() + pans[1].Width() < aw) WarePlacer.Place(kit, r, pans[1], cx + aw / 4, Base + ovenH + 0.04f, 7.001f, light, 0.95f);
        WarePlacer.Row(kit, r, _shelf, cx - w / 2, cx + w / 2, Base + h + 0.17f, 5.7f, box.Ceiling - Base - h, light, 0.85f, used: _used, backdrop: wall);
    }

    private void DoorUnit(Rng r, float cx, float w)
    {
        // The door stands on the floor line itself, not on the lower Base, and is shortened to end
        // at least 0.4 below UpperTop.
        float h = Math.Min(3.3f, UpperTop - box.Floor - 0.4f);
        var paint = light.Grade(r.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#3E5A6B"), Col.Hex("#6B8E4E"), Col.Hex("#8A5A3A") }));
        ulong seed = r.NextU64();
        kit.Add("backdoor", cx, box.Floor, 5, (g, _) => InteriorArt.Door(g, w - 0.5f, h, paint, true, light, new Rng(seed)));
        float top = box.Floor + h + 0.12f;
        // A wall thing goes above the door only where more than 1.2 of wall is left.
        if (box.Ceiling - top > 1.2f) WallThing(r, cx, top + 0.75f);
    }

    // ---- the wall above the worktop ---------------------------------------------------------

    private void Upper(Rng r, float cx, float w, bool sink)
    {
        // The first sink gets a window nine times in ten. Otherwise it goes on to the same choice
        // as a counter: cupboards 50%, shelves 28%, open wall 22%.
        if (sink && !_window && r.Chance(0.9)) { Window(r, cx, w); return; }
        double pick = r.NextDouble();
        if (pick < 0.5) Cupboards(r, cx, w);
        else if (pick < 0.78) Shelves(r, cx, w);
        else OpenWall(r, cx, w);
    }

    private void Cupboards(Rng r, float cx, float w)
    {
        float h = UpperTop - UpperBottom;
        kit.Add("wallcupboard", cx, UpperBottom, 5, (g, _) => WallCupboard(g, w - 0.06f, h, style.Cabinet));
        Doors(r, cx, w - 0.06f, UpperBottom + 0.06f, h - 0.2f, 5.1f, true);
        WarePlacer.Row(kit, r, _onTop, cx - w / 2 + 0.05f, cx + w / 2 - 0.05f, UpperTop + 0.04f, 5.7f, box.Ceiling - UpperTop - 0.3f, light, used: _used, backdrop: wall);
    }

    private void Shelves(Rng r, float cx, float w)
    {
        var wood = light.Grade(style.Wood);
        float sw = w - 0.2f;
        // The shelves are 1.0 apart, which leaves a little air above wares limited to 0.9.
        float[] levels = [UpperBottom + 0.35f, UpperBottom + 1.35f];
        float last = TileTop;
        foreach (float y in levels)
        {
            kit.Add("shelf", cx, y, 5, (g, _) => RoomArt.Shelf(g, sw, wood));
            WarePlacer.Row(kit, r, _shelf, cx - sw / 2 + 0.05f, cx + sw / 2 - 0.05f, y, 5.5f, 0.9f, light, spacing: 0.18f, used: _used, backdrop: wall);
            last = y;
        }
        // By now last holds the upper shelf, so this tests the wall remaining above it.
        if (box.Ceiling - last > 2.0f) WallThing(r, cx + r.Range(-w * 0.2f, w * 0.2f), last + 1.4f);
    }

    /// <summary>Bare wall above the worktop: a rail of hanging pans, or a spice rack and wall things.</summary>
    private void OpenWall(Rng r, float cx, float w)
    {
        if (r.Chance(0.5))
        {
            float railY = UpperTop - 0.2f;
            kit.Add("rail", cx, railY, 5.2f, (g, _) =>
            {
                g.Line2(-w / 2 + 0.2f, 0, w / 2 - 0.2f, 0, Col.Hex("#6A6A72"), 0.05f);
                foreach (float s in new[] { -1f, 1f })
                {
                    using var end = Shapes.Circle(s * (w / 2 - 0.2f), 0, 0.06f);
                    g.Sphere(end, Col.Hex("#8A8A92"), 0.01f);
                }
            });
            // One hook per 0.8 of rail, rounded down but at least one: w = 2.4 gives 2.0 / 0.8 =
            // 2.5, so 2 hooks, at 0.5 either side of the centre.
            int n = Math.Max(1, (int)((w - 0.4f) / 0.8f));
            var metals = light.Grade(KitchenWares.Metals);
            for (int i = 0; i < n; i++)
            {
                float x = cx - (w - 0.4f) / 2 + (w - 0.4f) * (i + 0.5f) / n;
                if (r.Chance(0.25))
                {
                    var handle = light.Grade(r.Pick(KitchenWares.Woods));
                    kit.Add("utensils", x, railY, 5.3f + i * 0.001f, (g, c) => KitchenWareArt.Utensils(g, c), handle, changes: Changes.Missing, scale: 1.2f);
                    continue;
                }
                int kind = r.Int(0, 3);
                var metal = r.Pick(metals);
                kit.Add("hangingpan", x, railY, 5.3f + i * 0.001f, (g, c) => KitchenWareArt.HangingPan(g, c, kind), metal,
                    InteriorArt.Other(r, metals, metal), Changes.Missing | Changes.Recolour | Changes.Resize, 1.15f);
            }
        }
        else
        {
            // ToArray fixes the picks now; left as a lazy query they would be drawn again each
            // time the rack is painted.
            var spices = light.Grade(Enumerable.Range(0, 4).Select(_ => r.Pick(KitchenWares.Contents)).ToArray());
            var wood = light.Grade(style.Wood);
            float y = TileTop + r.Range(0.2f, 0.5f);
            kit.Add("spicerack", cx - w * 0.2f, y, 5.2f, (g, c) => KitchenTableArt.SpiceRack(g, c, spices), wood,
                InteriorArt.Other(r, light.Grade(KitchenWares.Glazes), wood), Changes.Missing | Changes.Move, 1.25f);
            // The rack hangs left of centre and the wall thing right of it, so the two keep apart.
            WallThing(r, cx + w * 0.25f, UpperTop - 0.6f);
        }
    }

    private void Window(Rng r, float cx, float unitW)
    {
        _window = true;
        // Dressed with a blind, curtains, a swag along the top or nothing at all.
        int dressing = r.Pick(new[] { 0, 0, 1, 1, 2, 3 });
        bool curtains = dressing == 1;
        // The sill (and the curtains, when there are any) stay within the unit's stretch of wall.
        float w = Math.Min(2.4f, unitW - (curtains ? 1.15f : 0.62f));
        float bottom = WorktopY + 1.12f, top = UpperTop;
        float h = top - bottom, cy = (top + bottom) / 2;
        var frame = light.Grade(r.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#6B4A2F"), Col.Hex("#3E5A6B"), style.Cabinet }));
        // The three-part window is only offered above a width of 2.1, and the arched one only up
        // to it.
        var windowStyle = w > 2.1f ? r.Pick(new[] { WindowStyle.Triple, WindowStyle.Cross }) : r.Pick(new[] { WindowStyle.Cross, WindowStyle.Arched });
        ulong seed = r.NextU64();
        kit.Add("window", cx, cy, 4.2f, (g, _) => InteriorArt.Window(g, windowStyle, w, h, light, frame, new Rng(seed)));
        InteriorShell.Beam(kit, box, cx - w / 2, cx + w / 2, bottom, light);
        var cloth = light.Grade(r.Pick(KitchenWares.Cloths));
        var alt = InteriorArt.Other(r, light.Grade(KitchenWares.Cloths), cloth);
        if (dressing == 2)
        {
            bool tassels = r.Chance(0.5);
            kit.Add("swag", cx, top + 0.18f, 4.4f, (g, c) => RoomArt.Swag(g, c, w, tassels), cloth, alt, Changes.Missing | Changes.Recolour,
                changed: (g, c) => RoomArt.Swag(g, c, w, !tassels));
        }
        else if (dressing == 0)
        {
            // The changed blind hangs lower by at least a quarter of the window's height, so the
            // difference shows, and at most 0.75 of it is covered. For h = 2 a drop of 0.5 to 0.8
            // grows by 0.5 to 0.7.
            float drop = h * r.Range(0.25f, 0.4f), other = drop + h * r.Range(0.25f, 0.35f);
            bool striped = r.Chance(0.5);
            kit.Add("blind", cx, top + 0.1f, 4.4f, (g, c) => InteriorArt.Blind(g, c, w + 0.1f, drop, striped), cloth, alt,
                Changes.Recolour, changed: (g, c) => InteriorArt.Blind(g, c, w + 0.1f, other, striped));
        }
        else if (curtains)
        {
            float rodY = top + 0.3f, ch = h * 0.75f;
            // The rod reaches 0.5 past the window on each side, 1.0 in all, which is why curtains
            // take 1.15 off the unit's width above.
            kit.Backdrop("rod", 4.3f, g => g.Line2(cx - w / 2 - 0.5f, rodY, cx + w / 2 + 0.5f, rodY, Col.Hex("#8A6A3A"), 0.06f));
            foreach (float s in new[] { -1f, 1f })
                kit.Add("curtain", cx + s * (w / 2 + 0.2f), rodY - 0.02f, 4.4f, (g, c) => RoomArt.Curtain(g, c, 0.55f, ch, s), cloth, alt,
                    Changes.Missing | Changes.Recolour);
        }
        // Herbs and a bottle on the sill, clear of the tap in the middle.
        float sill = bottom - 0.06f;
        foreach (float s in new[] { -1f, 1f })
        {
            if (!r.Chance(0.7)) continue;
            var ware = r.Pick(_sill);
            // Places the ware's outer edge 0.05 beyond the window's edge, using the width at the
            // scale of 0.85 it is drawn with.
            float x = cx + s * (w / 2 - ware.Width(0.85f) / 2 + 0.05f);
            WarePlacer.Place(kit, r, ware, x, sill, 4.6f, light, 0.85f);
        }
    }

    /// <summary>One thing on a bare stretch of wall: a clock, a calendar, a plate, a string of garlic.</summary>
    public void WallThing(Rng r, float x, float y)
    {
        // Both colours are drawn before the choice is made, so the garlic uses up random draws too
        // although it ignores them.
        var colour = light.Grade(r.Pick(KitchenWares.Glazes));
        var alt = InteriorArt.Other(r, light.Grade(KitchenWares.Glazes), colour);
        switch (r.Int(0, 4))
        {
            case 0:
                float hour = r.Range(0, 12), minute = r.Range(0, 60);
                kit.Add("clock", x, y, 5.2f, (g, c) => RoomArt.WallClock(g, c, hour, minute), colour, alt, Changes.Symmetric, 1.1f);
                break;
            case 1:
                // Stepping by 1 or 2 modulo 3 always lands on a different picture: picture 2 with
                // step 2 gives 1.
                int picture = r.Int(0, 3), next = (picture + r.Int(1, 3)) % 3;
                kit.Add("calendar", x, y + 0.5f, 5.2f, (g, c) => KitchenTableArt.Calendar(g, c, picture), colour, alt,
                    Changes.Missing | Changes.Move, 1.2f, changed: (g, c) => KitchenTableArt.Calendar(g, c, next));
                break;
            case 2:
                bool flower = r.Chance(0.5);
                kit.Add("wallplate", x, y, 5.2f, (g, c) => KitchenTableArt.WallPlate(g, c, flower), colour, alt,
                    Changes.Missing | Changes.Resize | Changes.Move, 1.2f, changed: (g, c) => KitchenTableArt.WallPlate(g, c, !flower));
                break;
            default:
                // Pale on a pale wall: part of the background, never a difference.
                kit.Add("garlic", x, y + 0.5f, 5.2f, (g, _) => KitchenTableArt.GarlicString(g), scale: 1.2f);
                break;
        }
    }
}
