/*
 * Furnishes the street at ground level, from lamps, trees and café tables to walkers and traffic.
 * RowsOf turns the ground plan into strips; BuildKerbside and BuildPavement fill those strips,
 * while BuildRoad takes its two lanes straight from Ground. Each thing gets its size, colours,
 * permitted changes and drawing lambdas from random draws, and then goes to the shared TownStage
 * under a row name such as "kerb" or "near". Space is tracked by that name, so methods that use
 * the same strip must use the same name. Random choices are made before the lambdas are built, so
 * that drawing a thing again repeats it.
 */
using LevelForge.Core;
using LevelForge.Scene;
using static LevelForge.Themes.StreetFurnitureArt;
using static LevelForge.Themes.VehicleArt;
using Trade = LevelForge.Themes.ShopFrontArt.Trade;

namespace LevelForge.Themes;

/// <summary>The street's ground: the rows of things on the pavement, along the kerb and in the road.</summary>
public sealed partial class StreetTheme
{
    // ---- the rows of things on the ground -------------------------------------------------------

    /// <summary>Where things stand: a row by the shop fronts, a row along the kerb and, on a boulevard, the near pavement.</summary>
    private sealed record Rows(Box Shops, Box Kerb, Box? Front, Box? Middle);

    /// <summary>
    /// Front is set only for a boulevard and Middle only for a pedestrian plan, so callers test
    /// these two for null instead of looking at the plan again.
    /// </summary>
    private static Rows RowsOf(Ground ground)
    {
        // Measured from ground.Base, so the shop row moves with the building line; it is 0.3 deep
        // on every plan.
        var shops = new Box(-9.4f, ground.Base - 0.8f, 9.4f, ground.Base - 0.5f);
        // Only the pedestrian plan has a kerb strip at fixed heights; the others measure it up
        // from ground.Kerb. The boulevard's front strip runs from a fixed -5.55 to NearKerb - 0.6,
        // so it has depth only while NearKerb is above -4.95.
        return ground.Plan switch
        {
            Plan.Pedestrian => new Rows(shops, new Box(-9.3f, -5.5f, 9.3f, -4.6f), null, new Box(-9.3f, ground.Base - 2.5f, 9.3f, ground.Base - 2.25f)),
            Plan.Boulevard => new Rows(shops, new Box(-9.3f, ground.Kerb + 0.18f, 9.3f, ground.Kerb + 0.35f), new Box(-9.2f, -5.55f, 9.2f, ground.NearKerb - 0.6f), null),
            _ => new Rows(shops, new Box(-9.3f, ground.Kerb + 0.18f, 9.3f, ground.Kerb + 0.4f), null, null),
        };
    }

    // ---- kerbside: lamps, trees, traffic lights, a bus stop --------------------------------------

    private static void BuildKerbside(TownStage stage, TownLight light, Ground ground, Rows rows, Rng rng)
    {
        // Lamps and trees stand along the kerb, or down the middle of a square.
        var line = rows.Middle ?? rows.Kerb with { MaxY = rows.Kerb.MinY + 0.05f };
        // BuildPavement uses the same name for the kerb and for the middle of a square, so
        // furniture there shares its space records with these lamps and trees.
        const string row = "kerb";
        // Drawn once for the whole street, so that the trees agree on a season.
        bool autumn = rng.Chance(0.3);

        // The lights beside a gap have exact positions and cannot move elsewhere, so they are
        // claimed before the bus stop, lamps and trees look for room.
        if (ground.HasGap)
        {
            // One light goes 0.5 outside each edge of the gap. With GapX 8.5 and GapHalf 1 they
            // fall at 7.0 and 10.0; the second is past 9.3 and is skipped, while the first can
            // still stand.
            foreach (float side in new[] { -1f, 1f })
            {
                float x = ground.GapX + side * (ground.GapHalf + 0.5f), y = line.MinY;
                if (x < -9.3f || x > 9.3f || !stage.IsFree(row, x, y, 0.7f, 2.4f)) continue;
                // The claim is made here because PlaceAt receives no row name. Without it, later
                // searches of this row would not know about the light.
                stage.Claim(row, x, y, 0.7f, 2.4f);
                AddTrafficLight(stage, light, rng, x, y, side > 0);
            }
        }
        else if (ground.HasRoad && rng.Chance(0.45))
        {
            // With no gap to mark, a single light takes whatever place the search finds; a null
            // result means that the street goes without one.
            var spot = stage.FindSpot(row, line, 0.7f, 2.4f);
            if (spot is { } p) AddTrafficLight(stage, light, rng, p.X, p.Y, rng.Chance(0.5));
        }

        // The plan is tested first, so a pedestrian street makes no draw here. Adding or dropping
        // a draw shifts the later random choices for the same seed.
        if (ground.Plan != Plan.Pedestrian && rng.Chance(0.5))
        {
            var frame = light.Tint(rng.Pick(new[] { Col.Hex("#2E3A34"), Col.Hex("#3E4A6B"), Col.Hex("#6E7378") }));
            var poster = light.Tint(rng.Pick(Canvas));
            var second = light.Tint(Col.Hex("#FFF3C4"));
            // The remainder wraps the artwork number, so art 2 is paired with 0 and the changed
            // poster always differs from the first.
            int art = rng.Int(0, 3), other = (art + 1) % 3;
            // The ends are pulled in to 8.9 because the shelter is 2.3 wide. Its changed drawing
            // shows the other artwork and also swaps the two poster colours.
            stage.Place("busstop", row, line with { MinX = -8.9f, MaxX = 8.9f }, 2.3f, 2.1f, (g, c) => BusShelter(g, c, art, poster, second, light), frame,
                light.Tint(TownStage.Other(rng, Paints, frame)), Changes.Recolour | Changes.Mirror, rng.Chance(0.5),
                changed: (g, c) => BusShelter(g, c, other, second, poster, light));
        }

        // Kind, iron and banner colour are drawn outside the loops, so lamps on both pavements of
        // a boulevard match.
        var lampKind = (LampKind)rng.Int(0, 3);
        var iron = light.Tint(rng.Pick(Irons));
        var bannerColour = light.Tint(rng.Pick(Canvas));
        // Each entry carries its own lamp and tree counts. The lamp count must start above zero
        // because the spacing below divides by it, whereas a tree count of zero is fine.
        var lines = new List<(string Row, Box Line, int Lamps, int Trees)>
        {
            (row, line, rng.Int(2, 4), rng.Int(ground.Plan == Plan.Pedestrian ? 2 : 0, 3)),
        };
        // This strip lies nearer the near kerb than rows.Front does, but shares the name "front",
        // so that walkers and furniture there are checked against its lamps and trees.
        if (ground.Plan == Plan.Boulevard)
            lines.Add(("front", new Box(-9.3f, ground.NearKerb - 0.38f, 9.3f, ground.NearKerb - 0.33f), rng.Int(1, 3), rng.Int(0, 3)));
        foreach (var (lineRow, at, lamps, trees) in lines)
        {
            // Lamps spaced evenly along the line from a random start, each nudged a little.
            float spacing = at.Width / lamps, start = at.MinX + rng.Range(0, spacing);
            // Lamps go before trees, because a lamp has only a short stretch to stand in while a
            // tree may use the whole line.
            for (int i = 0; i < lamps; i++)
            {
                float x = start + i * spacing + rng.Range(-0.6f, 0.6f);
                // A lamp pushed past the right end comes back in at the left. On a line from -9.3
                // to 9.3 with three lamps, the spacing is 6.2; a start of -3.5 puts the last at
                // 8.9, and a nudge of 0.5 makes 9.4, which wraps to -9.2. One subtraction is
                // enough, as the overshoot is at most 0.6.
                if (x > at.MaxX) x -= at.Width;
                // The search may slide a lamp 0.8 either way, cut off at the ends of the line: x =
                // -9.2 gives -9.3 to -8.4.
                var spot = new Box(Math.Max(at.MinX, x - 0.8f), at.MinY, Math.Min(at.MaxX, x + 0.8f), at.MaxY);
                var alt = light.Tint(TownStage.Other(rng, Paints, iron));
                string name = lampKind switch { LampKind.Arm => "lamp", LampKind.Lantern => "lantern", _ => "globelamp" };
                // Mirroring is offered for the arm lamp alone. The changed drawing of each kind
                // passes bannerColour where the ordinary one passes null.
                var changes = Changes.Missing | Changes.Recolour | (lampKind == LampKind.Arm ? Changes.Mirror : Changes.None);
                stage.Place(name, lineRow, spot, 0.9f, 2.9f, (g, c) => Lamp(g, c, lampKind, null, light), iron, alt, changes, rng.Chance(0.5),
                    changed: (g, c) => Lamp(g, c, lampKind, bannerColour, light), gap: 0.6f);
            }
            for (int i = 0; i < trees; i++)
            {
                var kind = (TreeKind)rng.Int(0, 4);
                float height = rng.Range(2.4f, 3.0f);
                var crown = light.Tint(autumn ? rng.Pick(Autumn) : rng.Pick(Foliage));
                // The alternative crown comes from the opposite season's palette, so a recoloured
                // tree stands out from its neighbours.
                var alt = light.Tint(autumn ? rng.Pick(Foliage) : rng.Pick(Autumn));
                // The lambda keeps this number rather than rng, so each drawing of the tree starts
                // from the same seed. Being declared inside the loop, it belongs to this tree
                // alone.
                ulong seed = rng.NextU64();
                string name = kind switch { TreeKind.Column => "poplar", TreeKind.Plane => "planetree", TreeKind.Blossom => "cherry", _ => "limetree" };
                // The width follows the height, so a tree 2.5 high reserves 1.45 across.
                stage.Place(name, lineRow, at, height * 0.58f, height, (g, c) => StreetTree(g, c, kind, height, seed, light), crown, alt,
                    Changes.Missing | Changes.Recolour | Changes.Resize, gap: 0.25f);
            }
        }
    }

    /// <summary>
    /// The caller must already have settled the position, since x and y are used as given. Housing
    /// serves as both colours because recolouring is not among the permitted changes.
    /// </summary>
    private static void AddTrafficLight(TownStage stage, TownLight light, Rng rng, float x, float y, bool flip)
    {
        var housing = light.Tint(rng.Pick(new[] { Col.Hex("#2F3036"), Col.Hex("#E3B52A"), Col.Hex("#2E4A3A") }));
        int lit = rng.Int(0, 3);
        stage.PlaceAt("trafficlight", x, y, (g, c) => TrafficLight(g, c, lit, light), housing, housing, Changes.Missing | Changes.Mirror, flip);
    }

    // ---- pavement: furniture, people, animals ---------------------------------------------------

    private static void BuildPavement(TownStage stage, TownLight light, Ground ground, Rows rows, List<Shop> shops, Rng rng)
    {
        // Rows to put a thing in: the shop fronts, the kerb and (on a boulevard) the near pavement.
        var places = new List<(string Row, Box Region)> { ("shops", rows.Shops), ("kerb", rows.Kerb) };
        // Extra strips are added after the shops and the kerb, because the people loop below
        // reaches the kerb as places[1].
        if (rows.Front is { } front) places.Add(("front", front));
        if (rows.Middle is { } middle) places.Add(("kerb", middle));
        (string Row, Box Region) Any() => rng.Pick(places);
        (string Row, Box Region) Short() => rng.Chance(0.5) ? ("shops", rows.Shops) : Any();

        // Café tables in front of the café, and a sign board at the door of the café or the bakery.
        foreach (var shop in shops.Where(s => s.Trade == Trade.Cafe))
        {
            var parasol = light.Tint(rng.Pick(Canvas));
            var alt = light.Tint(TownStage.Other(rng, Canvas, parasol));
            int tables = rng.Int(1, 3);
            var (tableRow, rowBox) = rng.Chance(0.6) ? ("shops", rows.Shops) : ("kerb", rows.Kerb);
            // Tables stay 0.6 inside the shop's sides. A shop from 3.0 to 7.0 gives 3.6 to 6.4;
            // one only 1.0 wide gives a right edge left of the left edge, and the loop then places
            // nothing.
            var region = rowBox with { MinX = Math.Max(-9.2f, shop.Left + 0.6f), MaxX = Math.Min(9.2f, shop.Right - 0.6f) };
            for (int i = 0; i < tables && region.MaxX > region.MinX; i++)
                stage.Place("cafetable", tableRow, region, 1.7f, 1.95f, (g, c) => CafeTable(g, c, true, light), parasol, alt,
                    Changes.Missing | Changes.Recolour | Changes.Move, changed: (g, c) => CafeTable(g, c, false, light));
        }
        if (shops.Where(s => s.Trade is Trade.Cafe or Trade.Bakery).ToList() is { Count: > 0 } eateries)
        {
            var shop = rng.Pick(eateries);
            var board = light.Tint(rng.Pick(Woods));
            int drawing = rng.Int(0, 2);
            // The board stays within 1.2 of the door, clipped to the street: a door at 8.5 gives
            // 7.3 to 9.2. A door too far outside leaves no width, which the next test catches.
            var near = rows.Shops with { MinX = Math.Max(-9.2f, shop.DoorX - 1.2f), MaxX = Math.Min(9.2f, shop.DoorX + 1.2f) };
            if (near.MaxX > near.MinX)
                stage.Place("aboard", "shops", near, 0.7f, 1.0f, (g, c) => SandwichBoard(g, c, drawing, light), board, light.Tint(TownStage.Other(rng, Paints, board)),
                    Changes.Missing | Changes.Recolour | Changes.Move, size: 1.1f, changed: (g, c) => SandwichBoard(g, c, drawing, light, whiteboard: true));
        }

        int benches = rng.Int(ground.Plan == Plan.Pedestrian ? 2 : 0, 3);
        for (int i = 0; i < benches; i++)
        {
            var wood = light.Tint(rng.Pick(Woods));
            FolkArt.Look? sitter = rng.Chance(0.4) ? FolkArt.RandomLook(rng, light) : null;
            // Drawn even when the bench is empty; the look, by contrast, is drawn only when
            // someone sits there.
            var sitterTop = light.Tint(rng.Pick(FolkArt.Tops));
            var (row, region) = Any();
            bool steel = rng.Chance(0.45);
            // Replaces the wood colour before Place is called, so the bench's main colour and its
            // alternative both start from the steel paint.
            if (steel) wood = light.Tint(rng.Pick(new[] { Col.Hex("#2F6DB5"), Col.Hex("#B5322E"), Col.Hex("#9AA3AD"), Col.Hex("#3BA776") }));
            stage.Place(steel ? "steelbench" : "bench", row, region, 1.45f, 0.85f,
                steel ? (g, c) => SteelBench(g, c, light, sitter, sitterTop) : (g, c) => Bench(g, c, light, sitter, sitterTop),
                wood, light.Tint(TownStage.Other(rng, Paints, wood)), Changes.Missing | Changes.Recolour | Changes.Move, size: 1.05f);
        }
        int bins = rng.Int(1, 3);
        for (int i = 0; i < bins; i++)
        {
            var c = light.Tint(rng.Pick(new[] { Col.Hex("#2F5D3A"), Col.Hex("#3A3A40"), Col.Hex("#2F6DB5"), Col.Hex("#B5322E") }));
            int kind = rng.Int(0, 2);
            // Short favours the shop fronts: half the time it returns them outright, and otherwise
            // Any may still pick them.
            var (row, region) = Short();
            stage.Place(kind == 0 ? "bin" : "recyclingbin", row, region, 0.55f, 0.8f, (g, m) => Bin(g, m, kind, light), c, light.Tint(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Move | Changes.Resize, size: 1.2f);
        }
        if (ground.HasRoad && rng.Chance(0.6))
        {
            var c = light.Tint(rng.Pick(new[] { Col.Hex("#D8322E"), Col.Hex("#F2C230") }));
            stage.Place("hydrant", "kerb", rows.Kerb, 0.5f, 0.7f, (g, m) => Hydrant(g, m), c, light.Tint(Col.Hex("#2F6DB5")),
                Changes.Missing | Changes.Recolour | Changes.Move, size: 1.35f);
        }
        if (rng.Chance(0.6))
        {
            var c = light.Tint(rng.Pick(new[] { Col.Hex("#D22F2A"), Col.Hex("#2F6DB5"), Col.Hex("#F2C230") }));
            var (row, region) = Short();
            stage.Place("postbox", row, region, 0.5f, 1.1f, (g, m) => PostBox(g, m, light), c, light.Tint(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Move, size: 1.1f);
        }
        int planters = rng.Int(ground.Plan == Plan.Pedestrian ? 2 : 0, 4);
        for (int i = 0; i < planters; i++)
        {
            var c = light.Tint(rng.Pick(new[] { Col.Hex("#6E6A64"), Col.Hex("#B5643C"), Col.Hex("#2F3036"), Col.Hex("#E9E1D0") }));
            bool shrub = rng.Chance(0.5);
            var bloom = light.Tint(rng.Pick(Blooms));
            ulong seed = rng.NextU64();
            var (row, region) = Any();
            // The changed planter flips shrub but keeps the bloom and the seed, so the kind of
            // planting is what differs.
            stage.Place("planter", row, region, 0.85f, 1.0f, (g, m) => Planter(g, m, shrub, bloom, seed, light), c, light.Tint(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Move, size: 1.1f, changed: (g, m) => Planter(g, m, !shrub, bloom, seed, light));
        }
        int bikes = rng.Int(0, 3);
        for (int i = 0; i < bikes; i++)
        {
            var c = light.Tint(rng.Pick(Paints));
            bool basket = rng.Chance(0.5);
            var (row, region) = Short();
            // The same colour is passed twice because a bicycle is never offered for recolouring;
            // only its absence, direction or position can differ.
            stage.Place("bicycle", row, region, 1.3f, 0.95f, (g, m) => Bicycle(g, m, basket, light), c, c,
                Changes.Missing | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.15f);
        }
        if (rng.Chance(0.4))
        {
            var c = light.Tint(rng.Pick(Paints));
            var (row, region) = Short();
            stage.Place("scooter", row, region, 1.25f, 1.2f, (g, m) => Scooter(g, m, light), c, light.Tint(TownStage.Other(rng, Paints, c)),
                Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.15f);
        }

        int people = rng.Int(3, 6) + (ground.Plan == Plan.Pedestrian ? 2 : 0);
        for (int i = 0; i < people; i++)
        {
            // Sixty per cent go straight to the kerb and the rest pick from the whole list, the
            // kerb included, so its real share is above sixty.
            var (row, region) = rng.Chance(0.6) ? places[1] : Any();
            AddPerson(stage, light, rng, row, region);
        }
        if (rows.Front is { } nearPavement)
        {
            // The near pavement of a boulevard is closest to the player: it gets walkers of its own.
            int walkers = rng.Int(1, 4);
            for (int i = 0; i < walkers; i++) AddPerson(stage, light, rng, "front", nearPavement);
        }
        int dogs = rng.Int(0, 3);
        for (int i = 0; i < dogs; i++)
        {
            var fur = light.Tint(rng.Pick(new[] { Col.Hex("#C08A52"), Col.Hex("#EDE6DA"), Col.Hex("#4A3A30"), Col.Hex("#8C8C94"), Col.Hex("#E0B36A") }));
            var breed = (FolkArt.Breed)rng.Int(0, 5);
            var collar = light.Tint(rng.Pick(Canvas));
            var (row, region) = Any();
            // The name given to the stage is the enum member in lower case, so renaming a breed
            // also renames the placed thing.
            stage.Place(breed.ToString().ToLowerInvariant(), row, region, 1.0f, 0.75f, (g, c) => FolkArt.Dog(g, c, breed, collar), fur,
                light.Tint(TownStage.Other(rng, new[] { Col.Hex("#2E2A30"), Col.Hex("#E2B04A"), Col.Hex("#EDE6DA") }, fur)), Changes.All, rng.Chance(0.5), 1.25f);
        }
        if (rng.Chance(0.6))
        {
            var grey = light.Tint(rng.Pick(new[] { Col.Hex("#8A8F9C"), Col.Hex("#B0B3BC"), Col.Hex("#6E6A78") }));
            int n = rng.Int(2, 4);
            ulong seed = rng.NextU64();
            var (row, region) = Any();
            // A fresh Rng is made from the stored seed inside the lambda, so the flock is the same
            // at each drawing. Capturing the shared rng would scatter the birds anew and disturb
            // other draws.
            stage.Place("pigeons", row, region, 1.0f, 0.4f, (g, c) => FolkArt.Pigeons(g, c, n, new Rng(seed)), grey, grey,
                Changes.Missing | Changes.Move, size: 1.4f);
        }
        if (rng.Chance(0.4))
        {
            var fur = light.Tint(rng.Pick(new[] { Col.Hex("#E8923A"), Col.Hex("#5A5560"), Col.Hex("#EDE6DA"), Col.Hex("#2E2A30") }));
            bool stripes = rng.Chance(0.5);
            var (row, region) = Short();
            stage.Place("cat", row, region, 0.7f, 0.75f, (g, c) => FolkArt.Cat(g, c, stripes), fur,
                light.Tint(TownStage.Other(rng, new[] { Col.Hex("#2E2A30"), Col.Hex("#E8923A"), Col.Hex("#EDE6DA") }, fur)), Changes.All, rng.Chance(0.5), 1.25f);
        }
    }

    private static void AddPerson(TownStage stage, TownLight light, Rng rng, string row, Box region)
    {
        bool child = rng.Chance(0.2);
        var look = FolkArt.RandomLook(rng, light, child);
        var top = light.Tint(rng.Pick(FolkArt.Tops));
        var alt = light.Tint(TownStage.Other(rng, FolkArt.Tops, top));
        bool umbrella = look.Carry == FolkArt.Carry.Umbrella;
        // The reserved height follows what is carried: 1.55 for a child with a balloon and 1.1 for
        // other children, 2.0 for an adult with an umbrella and 1.6 for other adults.
        float h = child ? (look.Carry == FolkArt.Carry.Balloon ? 1.55f : 1.1f) : umbrella ? 2.0f : 1.6f;
        // Only a coat or a dress is big enough to show a recolouring clearly.
        var recolour = look.Outfit is FolkArt.Outfit.Coat or FolkArt.Outfit.Dress && !child ? Changes.Recolour : Changes.None;
        // The changed drawing passes false where the ordinary one passes true, and exists only for
        // umbrella carriers; for others it is null. A child is never recoloured, even in a coat.
        stage.Place(child ? "child" : "person", row, region, 0.62f, h, (g, c) => FolkArt.Person(g, c, look, true), top, alt,
            Changes.Missing | recolour | Changes.Mirror | Changes.Move, rng.Chance(0.5), 1.12f,
            changed: umbrella ? (g, c) => FolkArt.Person(g, c, look, false) : null);
    }

    // ---- road: traffic and people crossing ------------------------------------------------------

    private static void BuildRoad(TownStage stage, TownLight light, Ground ground, Rng rng)
    {
        // The far lane faces right and the near lane left; leftward is handed on as the flip
        // argument. Each lane has its own row name, so its traffic is spaced separately.
        foreach (var (laneY, leftward, row) in new[] { (ground.FarLane, false, "far"), (ground.NearLane, true, "near") })
        {
            // The strip is only 0.1 deep, which keeps the traffic in line.
            var lane = new Box(-8.2f, laneY - 0.05f, 8.2f, laneY + 0.05f);
            int vehicles = rng.Int(2, 4);
            for (int i = 0; i < vehicles; i++)
            {
                // The order of the tests sets the mix: 0 to 4 car, 5 taxi, 6 and 7 van, 8 bus, 9
                // scooter, 10 cyclist, anything higher a car. A bus is allowed only as a lane's
                // first vehicle, while the row is emptiest; an 8 drawn later falls through to the
                // scooter.
                int what = rng.Int(0, 12);
                if (what < 5) AddCar(stage, light, rng, row, lane, leftward);
                else if (what < 6) AddTaxi(stage, light, rng, row, lane, leftward);
                else if (what < 8) AddVan(stage, light, rng, row, lane, leftward);
                else if (what < 9 && i == 0) AddBus(stage, light, rng, row, lane, leftward);
                else if (what < 10)
                {
                    var c = light.Tint(rng.Pick(Paints));
                    stage.Place("scooter", row, lane, 1.25f, 1.2f, (g, m) => Scooter(g, m, light), c, light.Tint(TownStage.Other(rng, Paints, c)),
                        Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, leftward, 1.15f, gap: 0.3f);
                }
                else if (what < 11)
                {
                    var look = FolkArt.RandomLook(rng, light);
                    var top = light.Tint(rng.Pick(FolkArt.Tops));
                    var bike = light.Tint(rng.Pick(Paints));
                    stage.Place("cyclist", row, lane, 1.3f, 1.8f, (g, c) => Cyclist(g, c, look, bike, light), top, light.Tint(TownStage.Other(rng, FolkArt.Tops, top)),
                        Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, leftward, 1.1f, gap: 0.3f);
                }
                else AddCar(stage, light, rng, row, lane, leftward);
            }
        }
    }

    private static void AddCar(TownStage stage, TownLight light, Rng rng, string row, Box lane, bool leftward)
    {
        var style = (CarStyle)rng.Int(0, 4);
        var c = light.Tint(rng.Pick(Paints));
        bool box = rng.Chance(0.3);
        // The changed car has the opposite box setting in the same style, so box can appear or
        // vanish depending on the first draw.
        stage.Place("car", row, lane, 2.2f, 1.25f, (g, m) => Car(g, m, style, box, light), c, light.Tint(TownStage.Other(rng, Paints, c)),
            Changes.All, leftward, changed: (g, m) => Car(g, m, style, !box, light), gap: 0.4f);
    }

    private static void AddTaxi(TownStage stage, TownLight light, Rng rng, string row, Box lane, bool leftward)
    {
        // Both taxi colours are fixed rather than drawn, so only the band varies between taxis.
        var c = light.Tint(Col.Hex("#F2C230"));
        bool band = rng.Chance(0.7);
        stage.Place("taxi", row, lane, 2.2f, 1.1f, (g, m) => Taxi(g, m, band, light), c, light.Tint(Col.Hex("#2F6DB5")),
            Changes.Missing | Changes.Recolour | Changes.Mirror | Changes.Move, leftward, gap: 0.4f);
    }

    private static void AddVan(TownStage stage, TownLight light, Rng rng, string row, Box lane, bool leftward)
    {
        var c = light.Tint(rng.Pick(Paints));
        var second = light.Tint(TownStage.Other(rng, Paints, c));
        // The changed van passes false where the ordinary one passes true; the second colour stays
        // the same in both.
        stage.Place("van", row, lane, 2.45f, 1.4f, (g, m) => Van(g, m, true, second, light), c, light.Tint(TownStage.Other(rng, Paints, c)),
            Changes.All, leftward, changed: (g, m) => Van(g, m, false, second, light), gap: 0.4f);
    }

    private static void AddBus(TownStage stage, TownLight light, Rng rng, string row, Box lane, bool leftward)
    {
        float length = rng.Range(4.4f, 5.2f);
        var c = light.Tint(rng.Pick(new[] { Col.Hex("#D64545"), Col.Hex("#2F7AC0"), Col.Hex("#2E8C5A"), Col.Hex("#E3A928") }));
        int n = rng.Int(2, 5);
        // ToArray fixes the riders now. A lazy Select would call RandomLook again at each drawing,
        // giving new faces and advancing rng.
        var riders = Enumerable.Range(0, n).Select(_ => FolkArt.RandomLook(rng, light)).ToArray();
        var tops = Enumerable.Range(0, n).Select(_ => light.Tint(rng.Pick(FolkArt.Tops))).ToArray();
        // The bus itself never changes; the advert added below carries the difference. The length
        // is both the reserved width and the drawn one.
        var bus = stage.Place("bus", row, lane, length, 1.8f, (g, m) => Bus(g, m, length, false, riders, tops, light), c, c, Changes.None, leftward, gap: 0.4f);
        // Place found no room, so there is nothing to hang the advert on.
        if (bus == null) return;
        // The advert on its flank, below the windows.
        float s = stage.ScaleAt(bus.Y);
        // Only canvas colours more than 200 away from the bus paint qualify, so the advert shows
        // up. If none does, the pale default keeps the list from being empty.
        var ad = light.Tint(rng.Pick(Canvas.Where(a => Col.Distance(a, c) > 200).DefaultIfEmpty(Col.Hex("#F4F1EA")).ToList()));
        var second = light.Tint(Col.Hex("#FFF3C4"));
        int art = rng.Int(0, 3), other = (art + 1) % 3;
        // The offset is multiplied by s because it is a distance on the stage, while aw is left
        // unscaled because Add receives s itself. A leftward bus 5 long at scale 0.9 gives aw 2.25
        // and dx 0.54.
        float aw = length * 0.45f, dx = (leftward ? 1 : -1) * length * 0.12f * s;
        // The depth differs from the bus's by 0.01, so the two never tie. The changed advert uses
        // the other artwork and swaps the two colours, with the placed colour m moving to the last
        // argument.
        stage.Kit.Add("busad", bus.X + dx, bus.Y + 0.62f * s, bus.Depth + 0.01f, (g, m) => BusAdvert(g, m, aw, 0.42f, art, second), ad,
            light.Tint(TownStage.Other(rng, Canvas, ad)), Changes.Missing | Changes.Recolour, s, changed: (g, m) => BusAdvert(g, second, aw, 0.42f, other, m));
    }
}
