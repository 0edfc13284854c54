/*
 * Defines the kitchen's stock as Ware entries, each joining a name, three numbers, the allowed
 * Changes, a palette and a function that turns a random source into a WareArt. That function makes
 * its random choices once, and the drawing delegates it returns capture them, so repeated drawing
 * of one WareArt keeps the same variant. A second delegate, where given, draws the altered look.
 * The arrays at the end group the wares by place, and several wares sit in more than one group.
 * Static initialisers run from top to bottom, so palettes must stay above the wares that use them,
 * and wares above the arrays that list them.
 */
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.KitchenTableArt;
using static LevelForge.Themes.KitchenWareArt;

namespace LevelForge.Themes;

/// <summary>The kitchen's small things, by where they go: worktop, hob, shelf, window sill, cupboard tops, table and floor.</summary>
public static class KitchenWares
{
    /// <summary>
    /// The palettes come first because the Ware initialisers below read them while the class is
    /// being initialised; a palette moved under its first user would still be null at that moment.
    /// </summary>
    public static readonly SKColor[] Enamels = [Col.Hex("#F2ECDA"), Col.Hex("#C8443C"), Col.Hex("#7CC4A8"), Col.Hex("#34343A"), Col.Hex("#6FA8DC"), Col.Hex("#F2C14E"), Col.Hex("#E07A9F")];
    public static readonly SKColor[] Glazes = [Col.Hex("#2F6DB5"), Col.Hex("#C8443C"), Col.Hex("#3E9A57"), Col.Hex("#E3A928"), Col.Hex("#7A4EA8"), Col.Hex("#1E8C8C"), Col.Hex("#E56A9A"), Col.Hex("#F2ECDA")];
    /// <summary>
    /// Besides being the main palette of pots and pans, this also supplies the storage jar's lid,
    /// picked separately from the jar's main colour.
    /// </summary>
    public static readonly SKColor[] Metals = [Col.Hex("#C9CED6"), Col.Hex("#C87533"), Col.Hex("#34343A"), Col.Hex("#C8443C"), Col.Hex("#2F6DB5")];
    public static readonly SKColor[] Woods = [Col.Hex("#C08A52"), Col.Hex("#8A5A3A"), Col.Hex("#E0B884"), Col.Hex("#6B4A2F")];
    /// <summary>
    /// Main colours for the storage jar and the jam jar, whose lid or cover comes from another
    /// palette.
    /// </summary>
    public static readonly SKColor[] Contents = [Col.Hex("#F2C14E"), Col.Hex("#C8443C"), Col.Hex("#6B3E26"), Col.Hex("#F4F1EA"), Col.Hex("#3E9A57"), Col.Hex("#E07A2A")];
    /// <summary>
    /// Also a source of second colours: the odd book among the cookbooks, the jam jar's cover and
    /// the bloom in the table flowers are picked from here.
    /// </summary>
    public static readonly SKColor[] Cloths = [Col.Hex("#C8443C"), Col.Hex("#2F6DB5"), Col.Hex("#3E9A57"), Col.Hex("#E3A928"), Col.Hex("#7A4EA8")];
    public static readonly SKColor[] Pots = [Col.Hex("#C8643C"), Col.Hex("#3E7A8A"), Col.Hex("#E9C46A"), Col.Hex("#F2EEE6"), Col.Hex("#7A4EA8")];

    /// <summary>
    /// Wraps the drawing delegates for a ware. Leaving changed out passes null, so the WareArt
    /// carries no second look and any difference has to come from the ware's Changes.
    /// </summary>
    private static WareArt Art(Action<Gfx, SKColor> draw, Action<Gfx, SKColor>? changed = null) => new(draw, changed);

    /// <summary>
    /// The style number is drawn before the lambda is made, so it stays fixed for that WareArt
    /// while the colour c arrives at drawing time. The jug kettle below uses the same routine with
    /// the style fixed at 1.
    /// </summary>
    private static readonly Ware Kettle = new("kettle", 0.46f, 0.5f, 1.35f, Changes.Symmetric, Enamels,
        r => { int s = r.Int(0, 2); return Art((g, c) => KitchenWareArt.Kettle(g, c, s)); }, Faces: true);
    private static readonly Ware JugKettle = new("jugkettle", 0.33f, 0.62f, 1.3f, Changes.Symmetric, Enamels,
        _ => Art((g, c) => KitchenWareArt.Kettle(g, c, 1)), Faces: true);
    private static readonly Ware ToasterWare = new("toaster", 0.39f, 0.44f, 1.45f, Changes.Symmetric, Enamels,
        _ => Art((g, c) => Toaster(g, c)));
    private static readonly Ware MixerWare = new("mixer", 0.39f, 0.82f, 1.3f, Changes.Symmetric, Enamels,
        _ => Art((g, c) => Mixer(g, c)), Faces: true);
    /// <summary>
    /// The lid is open with a chance of 0.4, and the altered look negates the same captured flag,
    /// so the two looks differ whichever way the roll went.
    /// </summary>
    private static readonly Ware BreadBinWare = new("breadbin", 0.41f, 0.56f, 1.35f, Changes.Symmetric, Enamels,
        r => { bool open = r.Chance(0.4); return Art((g, c) => BreadBin(g, c, open), (g, c) => BreadBin(g, c, !open)); });
    private static readonly Ware CanisterWare = new("canisters", 0.53f, 0.6f, 1.25f, Changes.Symmetric, Enamels,
        _ => Art((g, c) => Canisters(g, c)));
    /// <summary>
    /// Kind is drawn before lid. Swapping the two calls would hand them different random values and
    /// so change the jar that a given seed produces.
    /// </summary>
    private static readonly Ware JarWare = new("jar", 0.2f, 0.62f, 1.75f, Changes.Symmetric, Contents,
        r => { int kind = r.Int(0, 4); var lid = r.Pick(Metals); return Art((g, c) => StorageJar(g, c, lid, kind)); });
    private static readonly Ware BottleWare = new("bottle", 0.15f, 0.8f, 1.35f, Changes.Symmetric, Glazes,
        _ => Art((g, c) => Bottle(g, c)));
    /// <summary>
    /// The altered look must not repeat the first. With Int's upper bound exclusive, a is 0 to 2
    /// and the step is 1 or 2, so b never equals a: a = 2 with step 2 gives 4 % 3 = 1. The fruit
    /// bowl, basket and crate use the same step.
    /// </summary>
    private static readonly Ware BoardWare = new("board", 0.57f, 0.5f, 1.3f, Changes.Missing | Changes.Move, Woods,
        r => { int a = r.Int(0, 3), b = (a + r.Int(1, 3)) % 3; return Art((g, c) => CuttingBoard(g, c, a), (g, c) => CuttingBoard(g, c, b)); }, Faces: true);
    private static readonly Ware KnifeWare = new("knifeblock", 0.33f, 0.72f, 1.3f, Changes.Missing | Changes.Recolour, Woods,
        _ => Art((g, c) => KnifeBlock(g, c)), Faces: true);
    private static readonly Ware CoffeeWare = new("coffeepot", 0.34f, 0.64f, 1.35f, Changes.Symmetric, Metals,
        _ => Art((g, c) => CoffeePot(g, c)), Faces: true);
    /// <summary>
    /// The flag is rolled once and negated for the altered look, as with the bread bin, so one
    /// drawing has it on and the other off.
    /// </summary>
    private static readonly Ware MicrowaveWare = new("microwave", 0.53f, 0.63f, 1.2f, Changes.Missing | Changes.Recolour, Enamels,
        r => { bool on = r.Chance(0.4); return Art((g, c) => Microwave(g, c, on), (g, c) => Microwave(g, c, !on)); }, Faces: true);
    private static readonly Ware FruitWare = new("fruitbowl", 0.45f, 0.58f, 1.3f, Changes.Symmetric, Glazes,
        r => { int a = r.Int(0, 3), b = (a + r.Int(1, 3)) % 3; return Art((g, c) => FruitBowl(g, c, a), (g, c) => FruitBowl(g, c, b)); });
    /// <summary>
    /// Makes a potted herb whose altered look is one of the other two kinds. The herb number must
    /// be 0 to 2 for the modulo to work: thyme is 2, so steps of 1 and 2 give 0 and 1. The name
    /// stays that of the first herb even when the other is drawn.
    /// </summary>
    private static Ware Herb(string name, int herb) => new(name, 0.26f, 0.8f, 1.3f, Changes.Missing | Changes.Resize | Changes.Move, Pots,
        r => { int other = (herb + r.Int(1, 3)) % 3; return Art((g, c) => HerbPot(g, c, herb), (g, c) => HerbPot(g, c, other)); });

    /// <summary>
    /// These calls run during class initialisation and read Pots inside Herb, so they depend on
    /// Pots being set above. The numbers 0, 1 and 2 cover the whole range that Herb's modulo cycles
    /// through.
    /// </summary>
    private static readonly Ware Basil = Herb("basil", 0), Chives = Herb("chives", 1), Thyme = Herb("thyme", 2);
    private static readonly Ware ScalesWare = new("scales", 0.31f, 0.53f, 1.4f, Changes.Symmetric, Enamels,
        _ => Art((g, c) => Scales(g, c)));
    private static readonly Ware MortarWare = new("mortar", 0.29f, 0.7f, 1.35f, Changes.Symmetric, Glazes,
        _ => Art((g, c) => Mortar(g, c)), Faces: true);
    /// <summary>
    /// With a rolled as 0 or 1, 1 - a swaps the two cakes, so the altered look is always the other
    /// one.
    /// </summary>
    private static readonly Ware CakeWare = new("cakestand", 0.37f, 0.9f, 1.25f, Changes.Missing | Changes.Resize | Changes.Move, Enamels,
        r => { int a = r.Int(0, 2); return Art((g, c) => CakeStand(g, c, a), (g, c) => CakeStand(g, c, 1 - a)); });
    private static readonly Ware RadioWare = new("radio", 0.37f, 0.55f, 1.35f, Changes.Symmetric, Enamels,
        _ => Art((g, c) => Radio(g, c)), Faces: true);
    private static readonly Ware CrockWare = new("crock", 0.25f, 0.95f, 1.25f, Changes.Symmetric, Glazes,
        _ => Art((g, c) => UtensilCrock(g, c)));
    private static readonly Ware TeapotWare = new("teapot", 0.45f, 0.48f, 1.4f, Changes.Symmetric, Glazes,
        _ => Art((g, c) => RoomArt.Teapot(g, c)), Faces: true);
    private static readonly Ware MugWare = new("mug", 0.29f, 0.37f, 1.5f, Changes.Symmetric, Glazes,
        _ => Art((g, c) => Mug(g, c)));
    private static readonly Ware PlatesWare = new("plates", 0.61f, 0.42f, 1.15f, Changes.Missing | Changes.Move, Glazes,
        r => { bool s = r.Chance(0.5); return Art((g, c) => Plates(g, c, s), (g, c) => Plates(g, c, !s)); });
    /// <summary>
    /// Three of the four books take the ware's main colour and the third in the row takes a
    /// separate pick. That pick does not exclude the main colour, so the row can come out in a
    /// single colour.
    /// </summary>
    private static readonly Ware BooksWare = new("cookbooks", 0.3f, 0.62f, 1.2f, Changes.Missing | Changes.Recolour, Cloths,
        r =>
        {
            var other = r.Pick(Cloths);
            return Art((g, c) => RoomArt.Books(g, [c, c, other, c], [0.52f, 0.58f, 0.48f, 0.55f], [0.14f, 0.13f, 0.15f, 0.12f], false));
        });
    private static readonly Ware JugWare = new("jug", 0.32f, 0.53f, 1.4f, Changes.Symmetric, Glazes,
        _ => Art((g, c) => Jug(g, c)));
    private static readonly Ware BasketWare = new("basket", 0.4f, 0.62f, 1.3f, Changes.Missing | Changes.Resize | Changes.Move, Woods,
        r => { int a = r.Int(0, 3), b = (a + r.Int(1, 3)) % 3; return Art((g, c) => Basket(g, c, a), (g, c) => Basket(g, c, b)); });
    private static readonly Ware PotWare = new("pot", 0.42f, 0.47f, 1.35f, Changes.Symmetric, Metals,
        _ => Art((g, c) => KitchenWareArt.Pot(g, c)));
    private static readonly Ware PanWare = new("pan", 0.69f, 0.23f, 1.3f, Changes.Missing | Changes.Recolour, Metals,
        _ => Art((g, c) => Pan(g, c)), Faces: true);
    private static readonly Ware RackWare = new("dishrack", 0.45f, 0.58f, 1.3f, Changes.Missing | Changes.Recolour, Glazes,
        _ => Art((g, c) => DishRack(g, c)));

    /// <summary>
    /// Captures a seed rather than the random source itself. A fresh Rng is built from it on each
    /// drawing, so the leaves fall in the same places every time; sharing r would move it on with
    /// each redraw and change the plant.
    /// </summary>
    private static readonly Ware TrailingPlant = new("plant", 0.5f, 0.75f, 1.0f, Changes.Missing | Changes.Resize | Changes.Move, Pots,
        r => { ulong seed = r.NextU64(); return Art((g, c) => RoomArt.PottedPlant(g, c, 1.0f, new Core.Rng(seed))); });
    private static readonly Ware BoxesWare = new("boxes", 0.26f, 0.36f, 1.5f, Changes.Symmetric, Cloths, _ => Art((g, c) => RoomArt.Box(g, c, 0.45f, 0.34f)));
    /// <summary>
    /// Uses the vase routine with null where the table's flowers pass a bloom colour. The captured
    /// seed keeps the result the same on each redraw.
    /// </summary>
    private static readonly Ware PitcherWare = new("pitcher", 0.32f, 0.5f, 1.4f, Changes.Symmetric, Glazes,
        r => { ulong seed = r.NextU64(); return Art((g, c) => RoomArt.Vase(g, c, 2, null, new Core.Rng(seed))); });
    /// <summary>
    /// Draws the same picture as the hob's pot; the name and the third number, 1.55 against 1.35,
    /// are what set it apart.
    /// </summary>
    private static readonly Ware StockpotWare = new("stockpot", 0.42f, 0.47f, 1.55f, Changes.Symmetric, Metals, _ => Art((g, c) => KitchenWareArt.Pot(g, c)));
    private static readonly Ware TrayWare = new("tray", 0.31f, 0.73f, 1.35f, Changes.Symmetric, Glazes, _ => Art((g, c) => Tray(g, c)));
    private static readonly Ware SoapWare = new("soap", 0.14f, 0.62f, 1.4f, Changes.Symmetric, Glazes, _ => Art((g, c) => Soap(g, c)));
    /// <summary>
    /// The two palettes are joined, so the mills choose from 4 woods and 7 enamels, 11 colours in
    /// all.
    /// </summary>
    private static readonly Ware MillsWare = new("mills", 0.26f, 0.62f, 1.4f, Changes.Symmetric, Woods.Concat(Enamels).ToArray(), _ => Art((g, c) => Mills(g, c)));
    private static readonly Ware TeaTinWare = new("teatin", 0.2f, 0.52f, 1.5f, Changes.Symmetric, Glazes, _ => Art((g, c) => TeaTin(g, c)));
    private static readonly Ware CookbookWare = new("cookbook", 0.41f, 0.67f, 1.3f, Changes.Missing | Changes.Recolour | Changes.Move, Cloths,
        r => { bool cake = r.Chance(0.5); return Art((g, c) => Cookbook(g, c, cake), (g, c) => Cookbook(g, c, !cake)); });

    /// <summary>
    /// Wares may recur in other groups: the kettle is here and on the hob, the teapot here, on the
    /// shelf and on the table. The All property joins the groups without removing such repeats, and
    /// builds a new array on each read, so callers that read it often should keep the result.
    /// </summary>
    public static readonly Ware[] Worktop =
    [
        Kettle, JugKettle, ToasterWare, MixerWare, BreadBinWare, CanisterWare, JarWare, BottleWare, BoardWare, KnifeWare,
        CoffeeWare, MicrowaveWare, FruitWare, ScalesWare, MortarWare, CakeWare, RadioWare, CrockWare, TeapotWare,
        MillsWare, CookbookWare,
    ];

    /// <summary>
    /// The pot is listed twice on purpose of weight: a uniform pick over these four entries gives
    /// it half the time.
    /// </summary>
    public static readonly Ware[] Hob = [Kettle, PotWare, PanWare, PotWare];

    /// <summary>
    /// The jar fills two of the eleven entries, which doubles its share in a uniform pick.
    /// </summary>
    public static readonly Ware[] Shelf = [JarWare, JarWare, PlatesWare, MugWare, TeaTinWare, TeapotWare, JugWare, BooksWare, CanisterWare, Chives, CrockWare];

    public static readonly Ware[] Sill = [Basil, Chives, Thyme];

    public static readonly Ware[] OnTop = [BasketWare, BooksWare, TrailingPlant, BoxesWare, PitcherWare, StockpotWare, TrayWare];

    /// <summary>
    /// With the rack listed twice, a uniform pick gives it two times in three.
    /// </summary>
    public static readonly Ware[] Sink = [RackWare, RackWare, SoapWare];

    /// <summary>
    /// Mixes wares made in place with the shared jug and teapot, which therefore have to be
    /// initialised above. The bread board rolls a variant but passes no altered look, while the pie
    /// negates its flag for one. The flowers draw their bloom before their seed, and that order
    /// decides what a given random source yields.
    /// </summary>
    public static readonly Ware[] Table =
    [
        new("fruitbowl", 0.45f, 0.58f, 1.3f, Changes.Symmetric, Glazes,
            r => { int a = r.Int(0, 3), b = (a + r.Int(1, 3)) % 3; return Art((g, c) => FruitBowl(g, c, a), (g, c) => FruitBowl(g, c, b)); }),
        new("bread", 0.81f, 0.45f, 1.1f, Changes.Missing | Changes.Move, Woods,
            r => { bool s = r.Chance(0.5); return Art((g, c) => BreadBoard(g, c, s)); }, Faces: true),
        new("cheese", 0.48f, 0.35f, 1.3f, Changes.Missing | Changes.Move | Changes.Resize, Woods, _ => Art((g, c) => CheeseBoard(g, c)), Faces: true),
        new("pie", 0.43f, 0.3f, 1.4f, Changes.Missing | Changes.Recolour | Changes.Move, Glazes,
            r => { bool l = r.Chance(0.5); return Art((g, c) => Pie(g, c, l), (g, c) => Pie(g, c, !l)); }),
        JugWare,
        new("salad", 0.41f, 0.4f, 1.35f, Changes.Symmetric, Glazes, _ => Art((g, c) => SaladBowl(g, c))),
        new("pancakes", 0.37f, 0.42f, 1.35f, Changes.Missing | Changes.Resize | Changes.Move, Glazes, _ => Art((g, c) => Pancakes(g, c))),
        new("jam", 0.2f, 0.41f, 1.5f, Changes.Symmetric, Contents, r => { var cover = r.Pick(Cloths); return Art((g, c) => JamJar(g, c, cover)); }),
        TeapotWare,
        new("cake", 0.35f, 0.42f, 1.45f, Changes.Missing | Changes.Resize | Changes.Move, Enamels, _ => Art((g, c) => RoomArt.Cake(g, c))),
        new("flowers", 0.3f, 1.0f, 1.3f, Changes.Symmetric, Glazes,
            r => { var bloom = r.Pick(Cloths); ulong seed = r.NextU64(); return Art((g, c) => RoomArt.Vase(g, c, 2, bloom, new Core.Rng(seed))); }),
    ];

    /// <summary>Every small thing a kitchen may own, off the floor.</summary>
    public static Ware[] All => [.. Worktop, .. Hob, .. Shelf, .. Sill, .. OnTop, .. Sink, .. Table];

    /// <summary>
    /// Kept apart from All, so code that needs every ware must add this array itself. The cat and
    /// the sack bring their own palettes, and the dog's coat is picked apart from the bed's main
    /// colour. The name "plant" is also used by the cupboard-top plant, drawn at 1.0 instead of
    /// 1.7, so names are not unique across groups.
    /// </summary>
    public static readonly Ware[] Floor =
    [
        new("cat", 0.42f, 0.7f, 1.7f, Changes.Symmetric, [Col.Hex("#E8923A"), Col.Hex("#5A5560"), Col.Hex("#EDE6DA"), Col.Hex("#2E2A30")],
            _ => Art((g, c) => VillageArt.Cat(g, c)), Faces: true),
        new("petbowl", 0.31f, 0.36f, 1.5f, Changes.Missing | Changes.Move | Changes.Resize, Glazes,
            r => { bool full = r.Chance(0.5); return Art((g, c) => PetBowl(g, c, full), (g, c) => PetBowl(g, c, !full)); }),
        new("bin", 0.3f, 0.9f, 1.4f, Changes.Symmetric, Enamels,
            r => { bool open = r.Chance(0.3); return Art((g, c) => Bin(g, c, open), (g, c) => Bin(g, c, !open)); }),
        new("crate", 0.47f, 0.55f, 1.3f, Changes.Missing | Changes.Move | Changes.Resize, Woods,
            r => { int a = r.Int(0, 3), b = (a + r.Int(1, 3)) % 3; return Art((g, c) => Crate(g, c, a), (g, c) => Crate(g, c, b)); }),
        new("sack", 0.4f, 0.86f, 1.3f, Changes.Symmetric, [Col.Hex("#EFE6D2"), Col.Hex("#A9B7C6"), Col.Hex("#C9A46A"), Col.Hex("#9DB89A")],
            _ => Art((g, c) => FlourSack(g, c)), Faces: true),
        new("wateringcan", 0.6f, 0.56f, 1.3f, Changes.Symmetric, Glazes, _ => Art((g, c) => WateringCan(g, c)), Faces: true),
        new("bag", 0.3f, 0.95f, 1.3f, Changes.Symmetric, Cloths, _ => Art((g, c) => ShoppingBag(g, c)), Faces: true),
        new("dogbed", 0.72f, 0.68f, 1.1f, Changes.Symmetric, Cloths,
            r => { var dog = r.Pick(new[] { Col.Hex("#C08A52"), Col.Hex("#EDE6DA"), Col.Hex("#4A3A30") }); return Art((g, c) => RoomArt.DogBed(g, c, dog)); }),
        new("plant", 0.55f, 1.5f, 1.0f, Changes.Symmetric, Pots,
            r => { ulong seed = r.NextU64(); return Art((g, c) => RoomArt.PottedPlant(g, c, 1.7f, new Core.Rng(seed))); }),
        new("stepstool", 0.41f, 0.8f, 1.4f, Changes.Symmetric, Enamels, _ => Art((g, c) => StepStool(g, c)), Faces: true),
        new("mop", 0.45f, 1.5f, 1.15f, Changes.Symmetric, Glazes, _ => Art((g, c) => MopBucket(g, c)), Faces: true),
    ];
}
