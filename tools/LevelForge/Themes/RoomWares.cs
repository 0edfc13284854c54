/*
 * Describes a room's small props as Ware values and groups them into lists by where they stand:
 * mantel, desk, sill, floor and so on. A ware holds its measures, the changes it allows, a palette
 * and a function that takes a random source and returns its drawing through Art. Random choices
 * are made once in that function and captured, so a repaint shows the same object, and some wares
 * add a second, changed drawing. Static fields initialise in textual order, so palettes must stay
 * above the wares and wares above the lists that hold them, or a list would capture nulls.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.RoomArt;
using static LevelForge.Themes.RoomThingsArt;

namespace LevelForge.Themes;

/// <summary>The room's small things by where they go: shelves and mantels, tables, desks, bedside tables, and the floor of each kind of room.</summary>
public static class RoomWares
{
    /// <summary>
    /// The palettes are shared array objects: wares hand the same array on as their colours, and
    /// some also pick accents from it. The readonly keyword protects the reference and not the
    /// elements, so writing to an element here would reach all the wares that use that palette.
    /// </summary>
    public static readonly SKColor[] Woods = [Col.Hex("#B98A5A"), Col.Hex("#8A5A3A"), Col.Hex("#D8B98A"), Col.Hex("#A0643C"), Col.Hex("#6B4A2F")];
    public static readonly SKColor[] Fabrics = [Col.Hex("#A63D40"), Col.Hex("#2F5D8A"), Col.Hex("#6B8E4E"), Col.Hex("#C98A3B"), Col.Hex("#5B4B8A"), Col.Hex("#2A9D8F"), Col.Hex("#E07A5F")];
    public static readonly SKColor[] Bright = [Col.Hex("#E63946"), Col.Hex("#F4A261"), Col.Hex("#2A9D8F"), Col.Hex("#457B9D"), Col.Hex("#E9C46A"), Col.Hex("#8E5BC8"), Col.Hex("#F15BB5"), Col.Hex("#3BA776")];
    public static readonly SKColor[] Books = [Col.Hex("#A63D40"), Col.Hex("#2F5D8A"), Col.Hex("#E9C46A"), Col.Hex("#3E7A4F"), Col.Hex("#6D4C7D"), Col.Hex("#D9822B"), Col.Hex("#2A9D8F"), Col.Hex("#3A3A48")];
    public static readonly SKColor[] Frames = [Col.Hex("#C9A54A"), Col.Hex("#6B4A2F"), Col.Hex("#2E2E34"), Col.Hex("#F2EEE6"), Col.Hex("#A63D40")];
    public static readonly SKColor[] Pots = [Col.Hex("#C8643C"), Col.Hex("#3E7A8A"), Col.Hex("#E9C46A"), Col.Hex("#F2EEE6"), Col.Hex("#7A4EA8")];
    public static readonly SKColor[] Furs = [Col.Hex("#E8923A"), Col.Hex("#5A5560"), Col.Hex("#EDE6DA"), Col.Hex("#2E2A30")];
    public static readonly SKColor[] Bears = [Col.Hex("#B07A4A"), Col.Hex("#E0C39A"), Col.Hex("#8A5A3A"), Col.Hex("#E07A9F"), Col.Hex("#6FA8DC")];

    /// <summary>
    /// Pairs the normal drawing with an optional changed one. Wares that leave the second out pass
    /// null, so their variety has to come from the Changes flags and the palette alone.
    /// </summary>
    private static WareArt Art(Action<Gfx, SKColor> draw, Action<Gfx, SKColor>? changed = null) => new(draw, changed);

    /// <summary>
    /// The first measure grows with the row: at 0.13 a book, five books span 0.65 and the measure
    /// is 0.07 * 5 + 0.02 = 0.37, a little over half of that. The 0.62 stays just above the tallest
    /// book, which is about 0.6.
    /// </summary>
    private static Ware BookRow(string name, int count) => new(name, 0.07f * count + 0.02f, 0.62f, 1.1f, Changes.Missing | Changes.Recolour, Books, r =>
    {
        // ToArray fixes the picks now; a lazy sequence would draw new colours on each repaint.
        // SetOfBooks shows only the entries at index 3, 7 and so on, so a row of three shows none
        // of them and a row of five shows one, but the array's length still sets how many books
        // there are.
        var others = Enumerable.Range(0, count).Select(_ => r.Pick(Books)).ToArray();
        // Heights are drawn after the colours, from the same random source. Swapping the two lines
        // would give different books for the same seed.
        var heights = Enumerable.Range(0, count).Select(_ => r.Range(0.46f, 0.6f)).ToArray();
        // Most of the row takes the main colour, so a recoloured row reads as changed.
        return Art((g, c) => RoomArt.Books(g, SetOfBooks(c, others), heights, Enumerable.Repeat(0.13f, count).ToArray(), false),
            (g, c) => BookPile(g, c, others));
    });

    /// <summary>A row of books mostly from one set (shades of the main colour) with the odd other one, so a recoloured row reads as changed.</summary>
    public static SKColor[] SetOfBooks(SKColor main, SKColor[] others) =>
        others.Select((o, i) => (i % 4) switch { 3 => o, 1 => Col.Dark(main, 0.18f), 2 => Col.Light(main, 0.15f), _ => main }).ToArray();

    /// <summary>The same books lying in a pile instead of standing.</summary>
    private static void BookPile(Gfx g, SKColor c, SKColor[] others)
    {
        // The pile stops at four books however long the row was, and a row of three gives a pile
        // of three. An empty array draws nothing.
        for (int k = 0; k < Math.Min(4, others.Length); k++)
        {
            // Books are 0.12 thick and stacked without gaps. Each step up moves the left edge 0.03
            // right and makes the book 0.05 narrower, so the pile tapers: the bottom one runs from
            // -0.28 to 0.28, the fourth from -0.19 to 0.22.
            using var book = Shapes.RRect(-0.28f + k * 0.03f, k * 0.12f, 0.56f - k * 0.05f, 0.12f, 0.02f);
            // Only the third book (k = 2) takes a colour from others. The rest keep the main
            // colour, so a recoloured pile still changes clearly.
            g.Body(book, k % 3 == 2 ? others[k] : c, 0.2f, 0.2f, 0.016f);
            g.Line2(-0.25f + k * 0.03f, k * 0.12f + 0.06f, 0.2f, k * 0.12f + 0.06f, Col.A(SKColors.White, 0.6f), 0.012f);
        }
    }

    /// <summary>
    /// The shape and the seed are drawn once, and each paint starts a new Rng from that seed.
    /// Sharing one Rng between paints would let it run on and change the vase's details from one
    /// paint to the next.
    /// </summary>
    public static readonly Ware VaseWare = new("vase", 0.24f, 0.52f, 1.25f, Changes.Symmetric, Bright, r => { int shape = r.Int(0, 2); ulong s = r.NextU64(); return Art((g, c) => Vase(g, c, shape, null, new Rng(s))); });
    /// <summary>
    /// The same drawing as the vase, held to shape 2 and given a larger first measure, 0.31 against
    /// 0.24.
    /// </summary>
    private static readonly Ware JugVase = new("jug", 0.31f, 0.48f, 1.3f, Changes.Symmetric, Bright, r => { ulong s = r.NextU64(); return Art((g, c) => Vase(g, c, 2, null, new Rng(s))); });
    public static readonly Ware FlowerVase = new("flowers", 0.3f, 1.0f, 1.25f, Changes.Symmetric, Bright, r =>
    {
        // The bloom colour is picked apart from the vase's own colour and may match it. It is
        // passed where the plain vases pass null.
        var bloom = r.Pick(Bright);
        ulong s = r.NextU64();
        return Art((g, c) => Vase(g, c, 1, bloom, new Rng(s)));
    });
    /// <summary>
    /// With one colour in the palette there is nothing to recolour to, so Recolour is left out of
    /// the flags. The candles and the floor globe follow the same rule.
    /// </summary>
    private static readonly Ware GlobeWare = new("globe", 0.27f, 0.62f, 1.15f, Changes.Missing | Changes.Resize | Changes.Move, [Col.Hex("#3F7CAC")], _ => Art((g, c) => Globe(g, c)));
    private static readonly Ware TrophyWare = new("trophy", 0.24f, 0.45f, 1.5f, Changes.Missing | Changes.Resize | Changes.Move, [Col.Hex("#E2B84C"), Col.Hex("#B8C2CC")], _ => Art((g, c) => Trophy(g, c)));
    public static readonly Ware BoxWare = new("box", 0.25f, 0.32f, 1.3f, Changes.Symmetric, Bright, _ => Art((g, c) => Box(g, c, 0.45f, 0.32f)));
    public static readonly Ware CandleWare = new("candles", 0.2f, 0.62f, 1.55f, Changes.Missing | Changes.Move | Changes.Resize, [Col.Hex("#F4EFE4")], _ => Art((g, c) => Candle(g, c)));
    public static readonly Ware CactusWare = new("cactus", 0.27f, 0.9f, 1.2f, Changes.Missing | Changes.Resize | Changes.Move, Pots, _ => Art((g, c) => Cactus(g, c)));
    public static readonly Ware SucculentWare = new("succulent", 0.28f, 0.46f, 1.4f, Changes.Missing | Changes.Resize | Changes.Move | Changes.Recolour, Pots, _ => Art((g, c) => Succulent(g, c)));
    /// <summary>
    /// Uses the same plant drawing as the big floor plant, at 0.85 instead of 2.1, with its own
    /// seed so the leaves hold still between paints.
    /// </summary>
    public static readonly Ware SmallPlant = new("plant", 0.3f, 0.72f, 1.05f, Changes.Missing | Changes.Resize | Changes.Move, Pots, r => { ulong s = r.NextU64(); return Art((g, c) => PottedPlant(g, c, 0.85f, new Rng(s))); });
    private static readonly Ware ClockWare = new("alarmclock", 0.24f, 0.52f, 1.45f, Changes.Missing | Changes.Resize | Changes.Move, Bright, _ => Art((g, c) => AlarmClock(g, c)));
    private static readonly Ware RadioWare = new("radio", 0.37f, 0.55f, 1.3f, Changes.Symmetric, Bright, _ => Art((g, c) => KitchenWareArt.Radio(g, c)), Faces: true);
    private static readonly Ware TeapotWare = new("teapot", 0.45f, 0.48f, 1.4f, Changes.Symmetric, Bright, _ => Art((g, c) => Teapot(g, c)), Faces: true);
    private static readonly Ware CupWare = new("cup", 0.24f, 0.34f, 1.6f, Changes.Missing | Changes.Recolour | Changes.Move, Bright, _ => Art((g, c) => Cup(g, c, true)));
    private static readonly Ware CakeWare = new("cake", 0.35f, 0.42f, 1.65f, Changes.Missing | Changes.Resize | Changes.Move, [Col.Hex("#F7E7F0"), Col.Hex("#7B4B2A")], _ => Art((g, c) => Cake(g, c)));
    /// <summary>
    /// The changed bowl adds an offset of 1 or 2 to the first variant and wraps at 3, which lands
    /// on another variant: a = 2 with an offset of 2 gives b = 1. An offset of 0 would make both
    /// drawings alike.
    /// </summary>
    private static readonly Ware FruitWare = new("fruitbowl", 0.45f, 0.58f, 1.3f, Changes.Symmetric, Bright,
        r => { int a = r.Int(0, 3), b = (a + r.Int(1, 3)) % 3; return Art((g, c) => KitchenWareArt.FruitBowl(g, c, a), (g, c) => KitchenWareArt.FruitBowl(g, c, b)); });
    private static readonly Ware LampWare = new("tablelamp", 0.31f, 0.8f, 1.3f, Changes.Symmetric, Bright, _ => Art((g, c) => TableLamp(g, c, Col.Hex("#FFE8B0"))));
    /// <summary>
    /// Whether the lamp is lit is settled once and stays the same for both colours, as there is no
    /// second drawing here to switch it.
    /// </summary>
    private static readonly Ware DeskLampWare = new("desklamp", 0.52f, 0.8f, 1.3f, Changes.Missing | Changes.Recolour, Bright,
        r => { bool lit = r.Chance(0.5); return Art((g, c) => DeskLamp(g, c, lit)); }, Faces: true);
    /// <summary>
    /// The changed drawing inverts the captured flag, so the two pictures differ whichever way the
    /// coin fell. The television, pouf, laundry basket, waste bin and toy chest use the same
    /// pattern.
    /// </summary>
    private static readonly Ware ScreenWare = new("screen", 0.49f, 0.82f, 1.25f, Changes.Missing | Changes.Move, [Col.Hex("#34343A"), Col.Hex("#E9E6DF")],
        r => { bool on = r.Chance(0.5); return Art((g, c) => Screen(g, c, on), (g, c) => Screen(g, c, !on)); }, Faces: true);
    private static readonly Ware TypewriterWare = new("typewriter", 0.41f, 0.66f, 1.25f, Changes.Symmetric, [Col.Hex("#2F5D8A"), Col.Hex("#A63D40"), Col.Hex("#3E7A4F"), Col.Hex("#34343A")], _ => Art((g, c) => Typewriter(g, c)));
    private static readonly Ware TvWare = new("television", 0.63f, 0.88f, 1.2f, Changes.Missing | Changes.Move | Changes.Resize, [Col.Hex("#34343A"), Col.Hex("#8A5A3A")],
        r => { bool on = r.Chance(0.5); return Art((g, c) => Television(g, c, on), (g, c) => Television(g, c, !on)); });

    /// <summary>
    /// The two book rows share the name but are separate wares of five and four books, so code that
    /// looks wares up by name can't tell them apart.
    /// </summary>
    public static readonly Ware[] Ornaments =
        [VaseWare, JugVase, GlobeWare, TrophyWare, BoxWare, CandleWare, SmallPlant, ClockWare, RadioWare, BookRow("books", 5), BookRow("books", 4), FlowerVase];

    public static readonly Ware[] Mantel = [VaseWare, CandleWare, ClockWare, BoxWare, JugVase, SucculentWare, TrophyWare, FlowerVase];

    public static readonly Ware[] CoffeeTable = [TeapotWare, CupWare, CakeWare, FruitWare, FlowerVase, CandleWare, BookRow("books", 4)];

    public static readonly Ware[] Desk = [ScreenWare, TypewriterWare, DeskLampWare, BookRow("books", 4), GlobeWare, ClockWare, CactusWare, CupWare];

    public static readonly Ware[] Bedside = [LampWare, ClockWare, BookRow("books", 3), CactusWare, CupWare, FlowerVase];

    public static readonly Ware[] Dresser = [LampWare, BoxWare, VaseWare, FlowerVase, SucculentWare, ClockWare, CandleWare, RadioWare];

    /// <summary>
    /// The television is listed twice on purpose of weight: it fills two of the six places, so an
    /// even pick lands on it one time in three.
    /// </summary>
    public static readonly Ware[] Cabinet = [TvWare, TvWare, RadioWare, CactusWare, VaseWare, BookRow("books", 4)];

    /// <summary>
    /// Order matters for the first entry, because BedroomFloor takes the teddy by its index. Put
    /// new toys after it.
    /// </summary>
    public static readonly Ware[] Toys =
    [
        new("teddy", 0.33f, 0.7f, 1.35f, Changes.Symmetric, Bears, _ => Art((g, c) => Teddy(g, c))),
        new("blocks", 0.4f, 0.62f, 1.2f, Changes.Missing | Changes.Move | Changes.Resize, Bright, r =>
        {
            // Picked outside the drawing so the blocks keep their colours between paints. The
            // ware's main colour leads the three, which lets a different main colour show.
            var colours = new[] { r.Pick(Bright), r.Pick(Bright), r.Pick(Bright) };
            return Art((g, c) => Blocks(g, [c, colours[1], colours[2]]));
        }),
        new("toycar", 0.4f, 0.4f, 1.35f, Changes.Symmetric, Bright, _ => Art((g, c) => ToyCar(g, c)), Faces: true),
        new("train", 0.6f, 0.7f, 1.15f, Changes.Symmetric, Bright, _ => Art((g, c) => ToyTrain(g, c)), Faces: true),
        new("drum", 0.33f, 0.68f, 1.3f, Changes.Symmetric, Bright, _ => Art((g, c) => Drum(g, c))),
        new("rings", 0.29f, 0.82f, 1.2f, Changes.Symmetric, Bright, _ => Art((g, c) => StackingRings(g, c))),
        new("ball", 0.3f, 0.5f, 1.3f, Changes.Symmetric, Bright, r => { var stripe = Col.Light(r.Pick(Bright), 0.3f); return Art((g, c) => Ball(g, c, stripe)); }),
        new("top", 0.27f, 0.5f, 1.4f, Changes.Symmetric, Bright, r => { var band = Col.Light(r.Pick(Bright), 0.2f); return Art((g, c) => SpinningTop(g, c, band)); }),
    ];

    public static readonly Ware Cat = new("cat", 0.42f, 0.7f, 1.8f, Changes.Symmetric, Furs, _ => Art((g, c) => VillageArt.Cat(g, c)), Faces: true);
    /// <summary>
    /// The coat is picked once from three colours of its own, while the palette colour goes to the
    /// bed. A change of main colour therefore leaves the dog as it was.
    /// </summary>
    private static readonly Ware DogBedWare = new("dogbed", 0.72f, 0.68f, 1.05f, Changes.Symmetric, Fabrics,
        r => { var dog = r.Pick(new[] { Col.Hex("#C08A52"), Col.Hex("#EDE6DA"), Col.Hex("#4A3A30") }); return Art((g, c) => DogBed(g, c, dog)); });
    private static readonly Ware PoufWare = new("pouf", 0.45f, 0.56f, 1.3f, Changes.Symmetric, Fabrics,
        r => { bool z = r.Chance(0.5); return Art((g, c) => Pouf(g, c, z), (g, c) => Pouf(g, c, !z)); });
    private static readonly Ware BigPlant = new("bigplant", 0.7f, 1.9f, 1.0f, Changes.Symmetric, Pots, r => { ulong s = r.NextU64(); return Art((g, c) => PottedPlant(g, c, 2.1f, new Rng(s))); });
    private static readonly Ware FloorLampWare = new("floorlamp", 0.45f, 2.45f, 1.0f, Changes.Missing | Changes.Recolour | Changes.Resize, Fabrics, _ => Art((g, c) => FloorLamp(g, c, Col.Hex("#FFE8B0"))));
    private static readonly Ware GuitarWare = new("guitar", 0.45f, 1.8f, 1.0f, Changes.Symmetric, [Col.Hex("#C98A3B"), Col.Hex("#A63D40"), Col.Hex("#2F5D8A")], _ => Art((g, c) => Guitar(g, c)), Faces: true);
    private static readonly Ware SlippersWare = new("slippers", 0.3f, 0.45f, 1.4f, Changes.Symmetric, Bright, _ => Art((g, c) => Slippers(g, c)));
    private static readonly Ware YarnWare = new("yarn", 0.4f, 0.55f, 1.25f, Changes.Missing | Changes.Move | Changes.Resize, Bright, _ => Art((g, c) => YarnBasket(g, c)), Faces: true);
    /// <summary>
    /// Shares BookPile with the changed book rows. Four colours are picked because the pile draws
    /// at most four books.
    /// </summary>
    private static readonly Ware BookStack = new("bookstack", 0.32f, 0.45f, 1.3f, Changes.Symmetric, Books, r =>
    {
        var others = Enumerable.Range(0, 4).Select(_ => r.Pick(Books)).ToArray();
        return Art((g, c) => BookPile(g, c, others));
    });
    private static readonly Ware LaundryWare = new("laundry", 0.4f, 0.75f, 1.3f, Changes.Symmetric, [Col.Hex("#D8B98A"), Col.Hex("#F2EEE6"), Col.Hex("#6FA8DC")],
        r => { bool full = r.Chance(0.5); return Art((g, c) => LaundryBasket(g, c, full), (g, c) => LaundryBasket(g, c, !full)); });
    public static readonly Ware SuitcaseWare = new("suitcase", 0.36f, 0.8f, 1.3f, Changes.Symmetric, Fabrics, _ => Art((g, c) => Suitcase(g, c)));
    private static readonly Ware CoatStandWare = new("coatstand", 0.42f, 2.2f, 1.0f, Changes.Symmetric, Fabrics, _ => Art((g, c) => CoatStand(g, c)), Faces: true);
    private static readonly Ware WasteWare = new("wastebin", 0.25f, 0.62f, 1.4f, Changes.Symmetric, Bright,
        r => { bool full = r.Chance(0.5); return Art((g, c) => WasteBin(g, c, full), (g, c) => WasteBin(g, c, !full)); });
    private static readonly Ware GlobeStand = new("floorglobe", 0.36f, 1.25f, 1.0f, Changes.Missing | Changes.Move | Changes.Resize, [Col.Hex("#3F7CAC")], _ => Art((g, c) => FloorGlobe(g, c)));
    private static readonly Ware BirdcageWare = new("birdcage", 0.33f, 1.9f, 1.0f, Changes.Missing | Changes.Move | Changes.Resize, Bright, _ => Art((g, c) => Birdcage(g, c)));
    /// <summary>
    /// The chest starts open in about two cases out of five, and the changed drawing shows the
    /// opposite state.
    /// </summary>
    private static readonly Ware ChestWare = new("toychest", 0.53f, 1.0f, 1.2f, Changes.Symmetric, Bright,
        r => { bool open = r.Chance(0.4); return Art((g, c) => ToyChest(g, c, open), (g, c) => ToyChest(g, c, !open)); });
    private static readonly Ware HorseWare = new("rockinghorse", 0.62f, 1.0f, 1.2f, Changes.Symmetric, [Col.Hex("#F4F1EA"), Col.Hex("#C98A3B"), Col.Hex("#E07A9F"), Col.Hex("#6FA8DC")], _ => Art((g, c) => RockingHorse(g, c)), Faces: true);

    public static readonly Ware[] LivingFloor = [Cat, DogBedWare, PoufWare, BigPlant, FloorLampWare, GuitarWare, SlippersWare, YarnWare, BookStack, BirdcageWare];

    /// <summary>
    /// Toys[0] is the teddy. It is read while the class initialises, so Toys has to be declared
    /// above this list.
    /// </summary>
    public static readonly Ware[] BedroomFloor = [Cat, SlippersWare, LaundryWare, SuitcaseWare, PoufWare, BookStack, CoatStandWare, BigPlant, Toys[0], GuitarWare];

    public static readonly Ware[] StudyFloor = [Cat, DogBedWare, GlobeStand, WasteWare, BookStack, GuitarWare, BigPlant, FloorLampWare, BirdcageWare, CoatStandWare];

    /// <summary>
    /// Copies the toys in with a spread, so the list holds the same ware objects as Toys but is an
    /// array of its own.
    /// </summary>
    public static readonly Ware[] NurseryFloor = [.. Toys, ChestWare, HorseWare, Cat, PoufWare, LaundryWare];

    /// <summary>
    /// The last of the lists that All joins. All builds a new array on each read and keeps repeats,
    /// so VaseWare turns up in it five times; hold on to the result when looping, and don't count
    /// on distinct entries.
    /// </summary>
    public static readonly Ware[] Sill = [SmallPlant, CactusWare, SucculentWare, VaseWare, FlowerVase, CandleWare];

    /// <summary>Every small thing a room may own, off the floor.</summary>
    public static Ware[] All => [.. Ornaments, .. Mantel, .. CoffeeTable, .. Desk, .. Bedside, .. Dresser, .. Cabinet, .. Toys, .. Sill];
}
