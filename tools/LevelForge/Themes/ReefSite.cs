using LevelForge.Core;
using SkiaSharp;

namespace LevelForge.Themes;

/// <summary>The reef's ground plans: each lays out the scene's big shapes differently.</summary>
public enum ReefGround { Lagoon, KelpForest, Shipwreck, Grotto, CoralGarden, DropOff }

/// <summary>
/// Where things can go once a ground plan is laid: floor regions (bottom edges of standing things), ledges,
/// holes in rock for eels, portholes along a wreck, and the open water for swimmers.
/// </summary>
public sealed class ReefSite(ReefGround ground, ReefWater water)
{
    public ReefGround Ground { get; } = ground;
    public ReefWater Water { get; } = water;
    public List<Box> Floor { get; } = [];
    public List<Ledge> Ledges { get; } = [];
    /// <summary>Holes in rock, and whether an eel looking out of it faces left.</summary>
    public List<(SKPoint At, bool FacesLeft)> Holes { get; } = [];
    public List<SKPoint> Portholes { get; } = [];
    /// <summary>Open water: the region for the bottom edges of swimmers.</summary>
    public List<Box> OpenWater { get; } = [];
    /// <summary>The far edge of the floor, where things look smallest.</summary>
    public float FloorTop { get; set; } = -2.4f;

    /// <summary>Things look bigger the nearer they stand (the lower in the picture).</summary>
    public float ScaleAt(float y) => Math.Clamp(1.0f + (FloorTop - y) * 0.08f, 0.82f, 1.3f);

    public static float DepthAt(float y) => 20 - y;
}
