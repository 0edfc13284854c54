/*
 * Fills a reef site with things by drawing makers from weighted menus chosen by the site's ground
 * and handing each made thing to one shared Staging. Populate runs the whole sequence: portholes
 * and eels at their fixed spots, then ledges, floor, swimmers, fish and bubbles. One Rng feeds the
 * choices, the makers and the spreads, so adding, removing or moving a draw changes what is dealt
 * after it for the same seed. The level affects only the floor count, the swimmers' chances and
 * the number of fish.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.ReefThings;

namespace LevelForge.Themes;

/// <summary>
/// Deals the reef's things into a laid site, each ground plan from its own menu: portholes on a wreck, eels
/// in holes, things on ledges, life on the floor, swimmers in the open water and bubbles rising between them.
/// Later levels are busier, so there is more to search.
/// </summary>
public static class ReefLife
{
    /// <summary>
    /// Lets a menu hold makers as method references, so a thing is built, and its random numbers
    /// used, only once its entry has been drawn.
    /// </summary>
    private delegate Thing Maker(Rng r, ReefWater w);

    private static readonly (Maker Make, double Weight)[] Corals =
    [
        (Staghorn, 1), (BrainCoral, 1), (TableCoral, 0.8), (SeaFan, 0.8), (TubeSponge, 0.9), (BarrelSponge, 0.6), (Anemone, 0.9),
    ];

    private static readonly (Maker Make, double Weight)[] Cargo =
    [
        (Cannon, 1.4), (Anchor, 1.0), (Barrel, 1.2), (Chest, 1.0), (Helmet, 0.9), (Lantern, 0.9), (Amphora, 0.9), (Wheel, 0.5),
    ];

    /// <summary>
    /// Copies the menu with each weight multiplied by k, leaving the shared table as it was. This
    /// shifts the balance only where menus are mixed: on a wreck's floor a Cannon enters at 1.4 *
    /// 1.3 = 1.82 against 1 * 0.4 = 0.4 for a Staghorn.
    /// </summary>
    private static (Maker Make, double Weight)[] Scaled((Maker Make, double Weight)[] menu, double k) => [.. menu.Select(m => (m.Make, m.Weight * k))];

    /// <summary>
    /// DropOff has no arm of its own here, so it takes the last one, as would a ground added to the
    /// enum later.
    /// </summary>
    private static (Maker Make, double Weight)[] FloorMenu(ReefGround ground) => ground switch
    {
        ReefGround.Lagoon => [(Starfish, 1.2), (Conch, 1), (Scallop, 1), (Crab, 0.8), (SeaGrass, 2), (Stingray, 1.2), (Clam, 0.6), (Anemone, 0.6), (BrainCoral, 0.5), (Staghorn, 0.4), (Amphora, 0.3), (Octopus, 0.4)],
        ReefGround.KelpForest => [(Kelp, 2), (Urchin, 1.3), (Lobster, 1.1), (Starfish, 0.8), (Crab, 0.8), (Octopus, 0.8), (Scallop, 0.5), (SeaGrass, 0.4), (Anchor, 0.3), (BarrelSponge, 0.3), (TubeSponge, 0.5), (Anemone, 0.6), (Clam, 0.4), (Helmet, 0.2)],
        ReefGround.Shipwreck => [.. Scaled(Cargo, 1.3), .. Scaled(Corals, 0.4), (Octopus, 0.4), (Scallop, 0.3)],
        ReefGround.Grotto => [(Chest, 1), (Clam, 1.2), (Helmet, 0.6), (Lantern, 0.6), (Amphora, 0.5), (Barrel, 0.4), (Anemone, 0.8), (TubeSponge, 0.6), (Lobster, 0.8), (Urchin, 0.6), (Conch, 0.4)],
        ReefGround.CoralGarden => [.. Scaled(Corals, 1.8), (Clam, 0.6), (Urchin, 0.3)],
        _ => [.. Scaled(Corals, 1.1), (Urchin, 0.5), (Octopus, 0.4), (Anchor, 0.3), (Lobster, 0.4)],
    };

    private static (Maker Make, double Weight)[] LedgeMenu(ReefGround ground) => ground switch
    {
        ReefGround.Shipwreck => [(Barrel, 2), (Chest, 1.2), (Lantern, 1.5), (Wheel, 1.5), (Helmet, 0.6), (Amphora, 0.6), (Cannon, 1), (Anemone, 0.4), (Octopus, 0.4)],
        ReefGround.Grotto => [(TubeSponge, 1.3), (SeaFan, 1.3), (Anemone, 1), (Clam, 0.9), (Lobster, 1.3), (Crab, 0.6), (Lantern, 0.7), (Amphora, 0.6), (Urchin, 0.7), (BrainCoral, 0.7), (Chest, 0.4)],
        ReefGround.DropOff => [(SeaFan, 1.8), (TubeSponge, 1.3), (BarrelSponge, 1), (BrainCoral, 1), (Staghorn, 1), (Anemone, 1), (Lobster, 0.9), (Starfish, 0.5), (Urchin, 0.5), (Octopus, 0.5), (Clam, 0.6)],
        _ => [.. Scaled(Corals, 1.5), (Clam, 0.5), (Octopus, 0.3)],
    };

    /// <summary>
    /// Unlike the floor and ledge weights, these are read by Populate as separate probabilities, so
    /// they must stay within 0 to 1 and need not add up to anything.
    /// </summary>
    private static (Maker Make, double Weight)[] SwimmerMenu(ReefGround ground) => ground switch
    {
        ReefGround.Lagoon => [(Turtle, 0.7), (Manta, 0.5), (Puffer, 0.6), (Seahorse, 0.6), (Jellyfish, 0.4)],
        ReefGround.KelpForest => [(Puffer, 0.4), (Seahorse, 0.5), (Jellyfish, 0.6), (Turtle, 0.3), (Shark, 0.3)],
        ReefGround.Shipwreck => [(Shark, 0.5), (Submarine, 0.45), (Turtle, 0.5), (Puffer, 0.5), (Jellyfish, 0.4), (Seahorse, 0.3)],
        ReefGround.Grotto => [(Puffer, 0.6), (Seahorse, 0.6), (Jellyfish, 0.6)],
        ReefGround.CoralGarden => [(Turtle, 0.6), (Puffer, 0.6), (Seahorse, 0.6), (Manta, 0.4), (Jellyfish, 0.4)],
        _ => [(Manta, 0.7), (Shark, 0.6), (Turtle, 0.6), (Jellyfish, 0.6), (Submarine, 0.35)],
    };

    public static void Populate(ThemeKit kit, ReefSite site, Rng rng, int level)
    {
        var w = site.Water;
        var stage = new Staging(kit, site.ScaleAt, ReefSite.DepthAt);
        // Runs from 0 at level 1 to 1 at level 100 and stays there beyond.
        float busy = Math.Clamp((level - 1) / 99f, 0, 1);

        // Portholes and eels share this counter, so each placed one gets a slightly different last
        // argument instead of a tie.
        int k = 0;
        foreach (var p in site.Portholes) stage.Attach(p.X, p.Y, Porthole(rng, w), 5.5f + k++ * 0.001f);
        foreach (var (at, left) in site.Holes)
            if (rng.Chance(0.75)) stage.FloatAt(at.X + (left ? -0.3f : 0.3f), at.Y, Eel(rng, w, left), 6 + k++ * 0.001f);

        var dealer = new Dealer<Maker>(rng);
        var ledgeMenu = LedgeMenu(site.Ground);
        foreach (var ledge in site.Ledges)
        {
            // Counts attempts, not things placed: a ledge 3 long gives ceil(2.31) + 1 = 4. The
            // loop also stops early if the dealer returns null.
            int tries = (int)MathF.Ceiling(ledge.Length / 1.3f) + 1;
            for (int i = 0; i < tries && dealer.Deal(ledgeMenu) is { } make; i++) stage.StandOn(ledge, make(rng, w));
        }

        var floorMenu = FloorMenu(site.Ground);
        float floorArea = site.Floor.Sum(b => b.Width * b.Height);
        // A floor area of 40 gives 12 + 3 = 15 attempts at level 1 and 17 + 3 = 20 at level 100;
        // the 3 keeps a tiny floor from being left empty of attempts.
        int floor = (int)(floorArea * (0.32f + 0.12f * busy)) + 3;
        var ground = new Spread(site.Floor, 2.4f, 1.0f, rng);
        for (int i = 0; i < floor && dealer.Deal(floorMenu) is { } make; i++) stage.Stand(ground, make(rng, w));

        var water = new Spread(site.OpenWater, 3.0f, 1.6f, rng);
        var swimmers = SwimmerMenu(site.Ground);
        int order = 0;
        // Each kind is tried once, so a kind visits at most once; a Turtle at 0.7 has a 0.8 chance
        // at full busyness. The list is made in menu order before sorting, so size has no effect
        // on the random draws.
        var visitors = swimmers.Where(s => rng.Chance(s.Weight + busy * 0.1)).Select(s => s.Make(rng, w)).ToList();
        // The big ones first, while there is room.
        foreach (var t in visitors.OrderByDescending(t => t.Width * t.Height * t.Scale * t.Scale))
            stage.Float(water, t, 40 + order++ * 0.01f);
        // The cast rounds down, so the third extra fish arrives only at level 100.
        int fish = rng.Int(7, 10) + (int)(busy * 3);
        for (int i = 0; i < fish; i++) stage.Float(water, Fish(rng, w), 40 + order++ * 0.01f);

        int bubbles = rng.Int(2, 5);
        for (int i = 0; i < bubbles; i++)
        {
            // The seed is drawn here and captured, not the Rng itself, so drawing the same column
            // again repeats the same bubbles and leaves the level's sequence alone.
            ulong seed = rng.NextU64();
            var column = new Thing("bubbles", 0.5f, 1.2f, (g, _) => g.At(0, -0.55f, () => Bubbles(g, seed)), SKColors.White, SKColors.White, Changes.None);
            stage.Float(water.Next(), column, 39 + i * 0.01f, gap: 0.1f);
        }
    }

    /// <summary>A column of rising bubbles: decoration, never a difference (too pale to find).</summary>
    private static void Bubbles(Gfx g, ulong seed)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < 7; i++)
        {
            float r = rng.Range(0.035f, 0.09f), x = rng.Range(-0.12f, 0.12f) + MathF.Sin(i) * 0.05f, y = i * 0.17f;
            using var b = Shapes.Circle(x, y, r);
            g.Fill(b, Col.A(Col.Hex("#DFF6FF"), 0.25f));
            g.Stroke(b, Col.A(SKColors.White, 0.8f), 0.012f);
            g.Gloss(x - r * 0.35f, y + r * 0.35f, r * 0.25f, r * 0.2f, 0.9f);
        }
    }
}
