using LevelForge.Core;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>Space's ground plans: each lays out the scene's big shapes differently.</summary>
public enum SpaceGround { MoonBase, Orbit, AsteroidField, AlienWorld, Spaceport, RingedGiant }

/// <summary>
/// Where things can go once a ground plan is laid: ground regions (bottom edges of standing things), ledges on
/// floating rock, fixed places on a station, the open sky for flying things, and where the light comes from.
/// </summary>
public sealed class SpaceSite(SpaceGround ground, SpaceSky sky, float lightX)
{
    public SpaceGround Ground { get; } = ground;
    public SpaceSky Sky { get; } = sky;
    /// <summary>+1 when the star lights things from the right, -1 from the left.</summary>
    public float LightX { get; } = lightX;
    public List<Box> Floor { get; } = [];
    public List<Ledge> Ledges { get; } = [];
    /// <summary>Fixed places on a station: where a part is attached and which part fits there.</summary>
    public List<(SKPoint At, bool Array)> StationSpots { get; } = [];
    /// <summary>Where the plan's launch tower wants its rocket standing.</summary>
    public SKPoint? Pad { get; set; }
    public List<Box> Open { get; } = [];
    public float FloorTop { get; set; } = -0.8f;

    /// <summary>Things look bigger the nearer they stand (the lower in the picture).</summary>
    public float ScaleAt(float y) => Math.Clamp(1.0f + (FloorTop - y) * 0.07f, 0.8f, 1.3f);

    public static float DepthAt(float y) => 20 - y;
}
