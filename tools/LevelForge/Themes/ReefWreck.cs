using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>
/// Where a sunken ship lies: the middle of its keel at (X, Y) in the sand, its length and hull height, how far
/// it leans and which way its bow points. Answers where its decks and portholes are in the world.
/// Local coordinates: u along the ship from the stern (-Length/2) to the bow, v up from the keel.
/// </summary>
public sealed record ReefWreck(float X, float Y, float Length, float Height, float Tilt, bool BowLeft)
{
    public const float CastleRise = 0.55f;

    public float Stern => -Length / 2;
    public float Bow => Length / 2;
    public float CastleEnd => Stern + 1.5f;
    public float DeckEnd => Bow - 1.0f;

    public SKPoint World(float u, float v)
    {
        float su = BowLeft ? -u : u;
        float c = MathF.Cos(Tilt), s = MathF.Sin(Tilt);
        return new SKPoint(X + su * c - v * s, Y + su * s + v * c);
    }

    /// <summary>The main deck and the raised deck at the stern, as ledges in the world.</summary>
    public IEnumerable<Ledge> Decks()
    {
        yield return Between(World(CastleEnd + 0.2f, Height), World(DeckEnd - 0.2f, Height));
        yield return Between(World(Stern + 0.15f, Height + CastleRise), World(CastleEnd - 0.15f, Height + CastleRise));
    }

    /// <summary>Places along the hull's side for portholes (world points), clear of the breach.</summary>
    public IEnumerable<SKPoint> PortholeSpots(float breachU)
    {
        for (float u = Stern + 0.9f; u < DeckEnd - 0.3f; u += 1.15f)
            if (MathF.Abs(u - breachU) > 0.95f) yield return World(u, Height * 0.62f);
    }

    /// <summary>Slices of the world the hull covers below its decks (reserved so nothing stands behind it); they stop short of the decks so things can stand there.</summary>
    public IEnumerable<Core.Box> Body()
    {
        for (float u = Stern; u < Bow; u += 0.5f)
        {
            float top = (u < CastleEnd ? Height + CastleRise : Height) - 0.3f;
            var a = World(u, -0.3f);
            var b = World(u + 0.5f, -0.3f);
            var c = World(u, top);
            var d = World(u + 0.5f, top);
            yield return new Core.Box(Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)), Math.Min(a.Y, b.Y),
                Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)), Math.Min(c.Y, d.Y));
        }
    }

    private static Ledge Between(SKPoint a, SKPoint b) => a.X <= b.X ? new Ledge(a.X, a.Y, b.X, b.Y) : new Ledge(b.X, b.Y, a.X, a.Y);
}
