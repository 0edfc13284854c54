using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.VillageArt;
using static LevelForge.Themes.VillageBuildingArt;

namespace LevelForge.Themes;

/// <summary>The kinds of building a village picture is made of.</summary>
internal enum BuildingKind { Cottage, Cabin, Shop, Chapel, Barn, Windmill, Watermill }

/// <summary>Where a building stands and how wide its walls are (at scale 1).</summary>
internal readonly record struct BuildingSpot(BuildingKind Kind, float X, float Y, float Width);

/// <summary>How the buildings of one picture look: their palettes, snow on the roofs, windows lit in the evening.</summary>
internal sealed record TownLook(SKColor[] Walls, SKColor[] Roofs, SKColor[] Paints, bool Snow, bool Lit)
{
    public Opening Opening => new(false, Lit, Snow);
    public Opening Changed => new(true, Lit, Snow);
}

/// <summary>
/// Puts a building into the scene: its walls and roof are background; its door, windows, chimney, sails,
/// awning and the like are props of their own, so they can carry the differences.
/// </summary>
internal static class VillageBuildings
{
    private static readonly SKColor[] Stones = [Col.Hex("#D8D2C4"), Col.Hex("#CFC6B4"), Col.Hex("#E4DED2"), Col.Hex("#BDB6A8")];
    private static readonly SKColor[] Logs = [Col.Hex("#8A5A3A"), Col.Hex("#7A4E32"), Col.Hex("#9A6A44")];
    private static readonly SKColor[] BarnReds = [Col.Hex("#A8322A"), Col.Hex("#8E3B2E"), Col.Hex("#B5533A"), Col.Hex("#6E4A3A")];

    /// <summary>How wide the building's walls are at scale 1 (cottages come in sizes).</summary>
    public static float BodyWidth(BuildingKind kind, Rng rng) => kind switch
    {
        BuildingKind.Cottage => rng.Range(2.3f, 3.5f),
        BuildingKind.Cabin => rng.Range(2.4f, 3.1f),
        BuildingKind.Watermill => rng.Range(2.5f, 3.1f),
        BuildingKind.Shop => rng.Range(2.9f, 3.4f),
        BuildingKind.Chapel => rng.Range(2.3f, 2.7f),
        BuildingKind.Barn => rng.Range(3.1f, 3.6f),
        _ => 1.6f,
    };

    /// <summary>How much room the building takes along a row at scale 1: walls, eaves, tower, sails or wheel.</summary>
    public static float Footprint(BuildingKind kind, float body) => kind switch
    {
        BuildingKind.Chapel => body + 1.6f,
        BuildingKind.Windmill => 3.0f,
        BuildingKind.Watermill => body + 1.9f,
        BuildingKind.Shop => body + 1.2f,
        _ => body + 0.5f,
    };

    /// <summary>
    /// Lays buildings out at random along a row from x0 to x1, clear of each other, of the buildings already
    /// placed in the same row and of the gaps (roads, water); y(x) says where one stands at x. Returns the
    /// ones that found room.
    /// </summary>
    /// <param name="behind">buildings of a nearer row: this row's may stand half hidden behind them, not wholly</param>
    public static List<BuildingSpot> Row(Rng rng, IEnumerable<BuildingKind> kinds, float x0, float x1, Func<float, float> y,
        IReadOnlyList<(float A, float B)>? gaps = null, IReadOnlyList<BuildingSpot>? behind = null)
    {
        var placed = new List<(BuildingSpot Spot, float Half)>();
        var nearer = (behind ?? []).Select(b => (b.X, Half: Footprint(b.Kind, b.Width) * VillageGround.ScaleAt(b.Y) / 2)).ToList();
        foreach (var kind in kinds)
        {
            float body = BodyWidth(kind, rng);
            for (int attempt = 0; attempt < 40; attempt++)
            {
                float x = rng.Range(x0, x1), yy = y(x);
                float half = Footprint(kind, body) * VillageGround.ScaleAt(yy) / 2;
                if (x - half < x0 || x + half > x1) continue;
                if (placed.Any(p => MathF.Abs(p.Spot.X - x) < p.Half + half + 0.1f)) continue;
                if (nearer.Any(n => MathF.Abs(n.X - x) < (n.Half + half) * 0.6f)) continue;
                if (gaps != null && gaps.Any(gp => x + half > gp.A && x - half < gp.B)) continue;
                placed.Add((new BuildingSpot(kind, x, yy, body), half));
                break;
            }
        }
        return placed.Select(p => p.Spot).ToList();
    }

    /// <summary>Adds the building unless its footprint is taken (a road, water, another building); whether it did.</summary>
    public static bool TryAdd(ThemeKit kit, BuildingKind kind, float x, float y, TownLook look, Rng rng, float side = 0)
    {
        float body = BodyWidth(kind, rng);
        float half = Footprint(kind, body) * VillageGround.ScaleAt(y) / 2;
        if (!kit.IsFree(new Box(x - half, y - 0.1f, x + half, y + 0.9f), 0)) return false;
        Add(kit, new BuildingSpot(kind, x, y, body), look, rng, side: side);
        return true;
    }

    /// <param name="side">which side a mill's wheel turns on (towards its water), or 0 for either</param>
    /// <param name="backRow">the building stands in a row at the back of the land, where nothing stands behind it</param>
    public static void Add(ThemeKit kit, BuildingSpot spot, TownLook look, Rng rng, float extraScale = 1f, float side = 0, bool backRow = false)
    {
        var (kind, x, y, body) = spot;
        float s = VillageGround.ScaleAt(y) * rng.Range(0.95f, 1.05f) * extraScale;
        switch (kind)
        {
            case BuildingKind.Shop: Shop(kit, x, y, s, body, look, rng, backRow); break;
            case BuildingKind.Chapel: AddChapel(kit, x, y, s, body, look, rng, backRow); break;
            case BuildingKind.Barn: AddBarn(kit, x, y, s, body, look, rng, backRow); break;
            case BuildingKind.Windmill: AddWindmill(kit, x, y, s, look, rng, backRow); break;
            case BuildingKind.Watermill: Cottage(kit, x, y, s, body, look, rng, backRow, wheelSide: side == 0 ? rng.Sign() : side); break;
            case BuildingKind.Cabin: Cottage(kit, x, y, s, body, look, rng, backRow, cabin: true); break;
            default: Cottage(kit, x, y, s, body, look, rng, backRow); break;
        }
    }

    private static HouseStyle Style(Rng rng, TownLook look, float width, int? pattern = null) =>
        new(width, rng.Range(1.75f, 2.2f), rng.Range(1.15f, 1.55f), rng.Pick(look.Walls), rng.Pick(look.Roofs),
            pattern ?? rng.Int(0, 4), rng.Int(0, 2), rng.Range(0.15f, 0.3f), look.Snow, look.Lit);

    /// <summary>
    /// Walls and roof as background, reserved so nothing else stands in them. A building of a back row
    /// reserves only the ground it stands on: nothing may stand behind it, and things in front may hide part of it.
    /// </summary>
    private static float Body(ThemeKit kit, string name, float x, float y, float s, float width, float height, Action<Gfx> draw, bool backRow)
    {
        float d = VillageGround.DepthAt(y);
        kit.Add(name, x, y, d, (g, _) => draw(g), scale: s);
        kit.Reserve(new Box(x - width * s / 2 - 0.1f, y - 0.1f, x + width * s / 2 + 0.1f, y + (backRow ? 0.8f : height) * s));
        return d;
    }

    // ---- cottages and the mill -------------------------------------------------------------------

    /// <param name="wheelSide">a stone mill with its wheel on that side (-1 or 1); 0 for a plain cottage</param>
    /// <param name="cabin">a log cabin of dark wood</param>
    private static void Cottage(ThemeKit kit, float x, float y, float s, float width, TownLook look, Rng rng, bool backRow, float wheelSide = 0, bool cabin = false)
    {
        bool stoneMill = wheelSide != 0;
        var style = Style(rng, look, width, stoneMill ? 0 : cabin ? 4 : null);
        if (cabin) style = style with { Wall = rng.Pick(Logs), RoofHeight = rng.Range(1.0f, 1.25f) };
        // Small cottages have a single storey.
        if (width < 2.7f) style = style with { WallHeight = rng.Range(1.5f, 1.8f) };
        if (stoneMill) style = style with { Wall = rng.Pick(Stones) };
        ulong seed = rng.NextU64();
        float d = Body(kit, "house", x, y, s, style.Width, style.WallHeight + style.RoofHeight, g => House(g, style, new Rng(seed)), backRow);
        int k = 0;
        float Depth() => d + 0.001f * ++k;
        float w = style.Width, h = style.WallHeight;

        // A small house has its door to one side, so a window fits beside it.
        float doorX = w < 2.9f ? rng.Sign() * w * 0.27f : rng.Pick(new[] { -w * 0.22f, 0f, w * 0.22f });
        AddDoor(kit, look, rng, x + doorX * s, y + 0.04f * s, Depth(), s);
        AddWindows(kit, look, rng, x, y, s, w, h, doorX, Depth);
        AddChimneys(kit, rng, x, y, s, style, Depth);
        if (stoneMill)
        {
            float side = wheelSide;
            var wood = rng.Pick(new[] { Col.Hex("#8A5A32"), Col.Hex("#6B4A2F") });
            kit.Add("waterwheel", x + side * (w / 2 + 0.35f) * s, y + 0.45f * s, Depth(), (g, c) => WaterWheel(g, c),
                wood, Col.Hex("#B5432F"), Changes.Recolour | Changes.Resize, s);
        }
    }

    /// <param name="name">the kind of door: a cottage's, a shop's glazed one, a chapel's strapped one</param>
    private static void AddDoor(ThemeKit kit, TownLook look, Rng rng, float x, float y, float depth, float s, string name = "door")
    {
        var colour = rng.Pick(look.Paints);
        var style = name switch
        {
            "shopdoor" => DoorStyle.Glazed,
            "chapeldoor" => DoorStyle.Strapped,
            _ => rng.Chance(0.5) ? DoorStyle.RoundPane : DoorStyle.Panels,
        };
        bool round = name == "chapeldoor" || rng.Chance(0.5);
        float size = name == "chapeldoor" ? 1.25f : 1f;
        bool wreath = look.Snow && name != "shopdoor" && rng.Chance(0.6);
        var open = look.Opening;
        var shut = look.Changed;
        // A door looks the same mirrored (only its knob moves): it is recoloured, taken away or opened. A dark door
        // opening on a dark hall changes too little to offer.
        bool opens = VillageGround.Shows(0.5f, s * size) && (look.Lit || Col.Distance(colour, Col.Hex("#2E2428")) > 200);
        kit.Add(name, x, y, depth, (g, c) => Door(g, c, round, style, open, wreath), colour, VillageGround.Other(rng, look.Paints, colour),
            Changes.Recolour | Changes.Missing, s * size, grounded: true, changed: opens ? (g, c) => Door(g, c, round, style, shut, wreath) : null);
    }

    private static void AddWindows(ThemeKit kit, TownLook look, Rng rng, float x, float y, float s, float w, float h, float doorX, Func<float> depth)
    {
        int windowStyle = rng.Int(0, 2);
        var shutters = rng.Pick(look.Paints);
        var alt = VillageGround.Other(rng, look.Paints, shutters);
        float spacing = windowStyle == 0 ? 1.05f : 0.75f;
        // Windows keep clear of the door (shutters reach wider than flower boxes) and of each other.
        float clear = windowStyle == 0 ? 1.0f : 0.8f;
        for (float wx = -w / 2 + 0.55f; wx <= w / 2 - 0.5f; wx += spacing)
        {
            if (MathF.Abs(wx - doorX) <= clear) continue;
            AddWindow(kit, look, x + wx * s, y + 0.7f * s, depth(), s, windowStyle, 0.5f, 0.62f, shutters, alt);
        }
        float upper = windowStyle == 0 ? 1.5f : 1.65f;
        if (h < upper + 0.32f) return;
        for (float wx = -w / 2 + 0.6f; wx <= w / 2 - 0.55f; wx += spacing * 1.1f)
        {
            if (MathF.Abs(wx - doorX) <= 0.8f && windowStyle == 1) continue;
            AddWindow(kit, look, x + wx * s, y + upper * s, depth(), s, windowStyle, 0.46f, 0.5f, shutters, alt);
        }
    }

    /// <summary>A window w x h; recoloured or shut only where the change would show at its size.</summary>
    private static void AddWindow(ThemeKit kit, TownLook look, float x, float y, float depth, float s, int style, float w, float h, SKColor paint, SKColor alt)
    {
        // Recolouring changes the shutters (style 0) or the curtains (1); shutting covers the frame or the glass.
        float painted = style == 0 ? 0.44f * h : 0.55f * w * h;
        float shutArea = style == 0 ? (w + 0.1f) * (h + 0.1f) + 0.44f * h : w * h;
        var open = look.Opening;
        var shut = look.Changed;
        kit.Add("window", x, y, depth, (g, c) => Window(g, c, style, w, h, open), paint, alt,
            Changes.Missing | Changes.Resize | VillageGround.When(VillageGround.Shows(painted, s), Changes.Recolour), s,
            changed: VillageGround.Shows(shutArea, s) ? (g, c) => Window(g, c, style, w, h, shut) : null);
    }

    /// <summary>A chimney on one slope of the roof; wide houses often have one on each.</summary>
    private static void AddChimneys(ThemeKit kit, Rng rng, float x, float y, float s, HouseStyle style, Func<float> depth)
    {
        float first = rng.Sign();
        AddChimney(kit, rng, x, y, s, style, depth(), first);
        if (style.Width >= 2.9f && rng.Chance(0.45)) AddChimney(kit, rng, x, y, s, style, depth(), -first);
    }

    private static void AddChimney(ThemeKit kit, Rng rng, float x, float y, float s, HouseStyle style, float depth, float side)
    {
        float w = style.Width, h = style.WallHeight;
        float cx = side * w * rng.Range(0.18f, 0.28f);
        float half = w / 2 + style.Overhang;
        float roofY = h - 0.04f + style.RoofHeight * (1 - MathF.Abs(cx) / half);
        float slope = -side * style.RoofHeight / half;
        var brick = rng.Pick(new[] { Col.Hex("#A8553E"), Col.Hex("#8E8A84"), Col.Hex("#B9824F") });
        bool snow = style.Snow;
        kit.Add("chimney", x + cx * s, y + roofY * s, depth, (g, c) =>
        {
            Chimney(g, c, slope);
            if (snow) ChimneySnow(g);
        }, brick, Col.Hex("#F2EBDD"), Changes.Missing | Changes.Resize | Changes.Recolour, s);
        if (rng.Chance(0.4))
        {
            // Smoke is pale and see-through: scenery, never a difference.
            ulong seed = rng.NextU64();
            kit.Add("smoke", x + (cx + 0.02f) * s, y + (roofY + 1.25f) * s, depth + 0.0005f, (g, _) => Smoke(g, Col.Hex("#E8E8EE"), new Rng(seed)), scale: s);
        }
    }

    // ---- shop, chapel, barn, windmill -------------------------------------------------------------

    private static void Shop(ThemeKit kit, float x, float y, float s, float width, TownLook look, Rng rng, bool backRow)
    {
        var style = Style(rng, look, width) with { WallHeight = rng.Range(2.25f, 2.45f) };
        ulong seed = rng.NextU64();
        float d = Body(kit, "house", x, y, s, style.Width, style.WallHeight + style.RoofHeight, g => House(g, style, new Rng(seed)), backRow);
        int k = 0;
        float Depth() => d + 0.001f * ++k;
        float w = style.Width;
        float side = rng.Sign();
        float doorX = side * w * 0.3f, shopX = -side * w * 0.14f;
        AddDoor(kit, look, rng, x + doorX * s, y + 0.04f * s, Depth(), s, "shopdoor");

        var frame = rng.Pick(look.Paints);
        int goods = rng.Int(0, GoodsKinds), otherGoods = (goods + rng.Int(1, GoodsKinds)) % GoodsKinds;
        bool lit = look.Lit;
        kit.Add("shopwindow", x + shopX * s, y + 0.68f * s, Depth(), (g, c) => ShopWindow(g, c, goods, lit),
            frame, VillageGround.Other(rng, look.Paints, frame), Changes.Recolour | Changes.Resize, s,
            changed: (g, c) => ShopWindow(g, c, otherGoods, lit));
        var awning = rng.Pick(look.Paints);
        kit.Add("awning", x + shopX * s, y + 1.9f * s, Depth(), (g, c) => Awning(g, c, 1.5f, false),
            awning, VillageGround.Other(rng, look.Paints, awning), Changes.Missing | Changes.Recolour, s, changed: (g, c) => Awning(g, c, 1.5f, true));
        var board = rng.Pick(look.Paints);
        int emblem = rng.Int(0, Emblems);
        float signSide = side;
        kit.Add("shopsign", x + (doorX + side * 0.42f) * s, y + 1.55f * s, Depth(), (g, c) =>
        {
            if (signSide < 0) g.Canvas.Scale(-1, 1);
            ShopSign(g, c, emblem);
        }, board, VillageGround.Other(rng, look.Paints, board), Changes.Missing | Changes.Recolour, s);
        // The flat above the shop has its window over the door.
        var shutters = rng.Pick(look.Paints);
        AddWindow(kit, look, x + doorX * s, y + 1.85f * s, Depth(), s, 1, 0.46f, 0.5f, shutters, VillageGround.Other(rng, look.Paints, shutters));
        AddChimneys(kit, rng, x, y, s, style, Depth);
    }

    private static void AddChapel(ThemeKit kit, float x, float y, float s, float width, TownLook look, Rng rng, bool backRow)
    {
        var style = new ChapelStyle(width, rng.Range(1.9f, 2.2f), rng.Range(1.1f, 1.4f), rng.Pick(Stones),
            rng.Pick(new[] { Col.Hex("#4F5D75"), Col.Hex("#5A4A5A"), Col.Hex("#6B7F4A"), Col.Hex("#8C4A3A") }), (int)rng.Sign(), look.Snow, look.Lit);
        ulong seed = rng.NextU64();
        float towerX = TowerX(style);
        float d = VillageGround.DepthAt(y);
        kit.Add("chapel", x, y, d, (g, _) => Chapel(g, style, new Rng(seed)), scale: s);
        float left = Math.Min(-style.Width / 2, towerX - 0.5f), right = Math.Max(style.Width / 2, towerX + 0.5f);
        kit.Reserve(new Box(x + left * s - 0.1f, y - 0.1f, x + right * s + 0.1f, y + (backRow ? 0.8f : style.WallHeight + style.RoofHeight) * s));
        int k = 0;
        float Depth() => d + 0.001f * ++k;
        AddDoor(kit, look, rng, x, y + 0.04f * s, Depth(), s, "chapeldoor");
        var glass = rng.Pick(new[] { Col.Hex("#3A5FA8"), Col.Hex("#C2453F"), Col.Hex("#3E9A57"), Col.Hex("#7A4EA8") });
        var altGlass = VillageGround.Other(rng, new[] { Col.Hex("#3A5FA8"), Col.Hex("#C2453F"), Col.Hex("#E3A928"), Col.Hex("#3E9A57") }, glass);
        bool lit = look.Lit;
        foreach (float wx in new[] { -style.Width * 0.36f, style.Width * 0.36f })
            kit.Add("lancet", x + wx * s, y + 1.15f * s, Depth(), (g, c) => Lancet(g, c, lit), glass, altGlass,
                Changes.Missing | Changes.Recolour, s);
    }

    private static void AddBarn(ThemeKit kit, float x, float y, float s, float width, TownLook look, Rng rng, bool backRow)
    {
        var trim = Col.Hex("#F4EFE4");
        var style = new BarnStyle(width, rng.Range(1.7f, 2.0f), rng.Pick(BarnReds),
            rng.Pick(new[] { Col.Hex("#4A4A50"), Col.Hex("#5A3B2E"), Col.Hex("#3E4A5A") }), trim, look.Snow, look.Lit);
        float d = Body(kit, "barn", x, y, s, style.Width, style.WallHeight + 1.1f, g => Barn(g, style), backRow);
        var doors = rng.Pick(new[] { Col.Hex("#A8322A"), Col.Hex("#3E7A4F"), Col.Hex("#6B4A2F"), Col.Hex("#2F5D8A") });
        var alt = VillageGround.Other(rng, look.Paints, doors);
        bool lit = look.Lit;
        kit.Add("barndoor", x, y + 0.02f * s, d + 0.001f, (g, c) => BarnDoor(g, c, trim, false, lit), doors, alt,
            Changes.Recolour | Changes.Resize, s, grounded: true, changed: (g, c) => BarnDoor(g, c, trim, true, lit));
        var paint = rng.Pick(look.Paints);
        var other = VillageGround.Other(rng, look.Paints, paint);
        foreach (float side in new[] { -1f, 1f })
            if (rng.Chance(0.7)) AddWindow(kit, look, x + side * style.Width * 0.33f * s, y + 0.95f * s, d + 0.002f, s, 0, 0.44f, 0.44f, paint, other);
    }

    private static void AddWindmill(ThemeKit kit, float x, float y, float s, TownLook look, Rng rng, bool backRow)
    {
        var wall = rng.Pick(new[] { Col.Hex("#F2EBDD"), Col.Hex("#D9CBB0"), Col.Hex("#8A6A4A") });
        var cap = rng.Pick(look.Roofs);
        bool snow = look.Snow, lit = look.Lit;
        float d = Body(kit, "windmill", x, y, s, 1.7f, MillHub + 1.5f, g => MillTower(g, wall, cap, snow, lit), backRow);
        float angle = rng.Range(0.15f, 0.6f);
        var cloth = rng.Pick(new[] { Col.Hex("#F4EFE4"), Col.Hex("#E9D9B0"), Col.Hex("#C9694A") });
        kit.Add("sails", x, y + MillHub * s, d + 0.001f, (g, c) => Sails(g, c, angle, false), cloth,
            Col.Distance(cloth, Col.Hex("#C9694A")) > 200 ? Col.Hex("#C9694A") : Col.Hex("#F4EFE4"),
            Changes.Recolour | Changes.Mirror | Changes.Resize, s, changed: (g, c) => Sails(g, c, angle, true));
    }

    /// <summary>A market stall on a free spot of the region; its striped roof is its changed part.</summary>
    public static void Stall(VillageGround ground, Box region, Rng rng, SKColor[] paints, bool snow, bool lit)
    {
        var cloth = rng.Pick(paints);
        int goods = rng.Int(0, StallGoods);
        ground.Stand("stall", region, 1.9f, 1.95f, (g, c) => MarketStall(g, c, goods, false, snow, lit), cloth, VillageGround.Other(rng, paints, cloth),
            Changes.Missing | Changes.Recolour | Changes.Resize, changed: (g, c) => MarketStall(g, c, goods, true, snow, lit), footprint: 0.5f);
    }

    private static void ChimneySnow(Gfx g)
    {
        using var cap = Shapes.RRect(-0.3f, 0.8f, 0.6f, 0.12f, 0.06f);
        g.Body(cap, Col.Hex("#F6FAFF"), 0.1f, 0.2f, 0.012f);
    }
}
