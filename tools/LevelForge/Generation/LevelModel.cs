/*
 * Carries one built level from the builder to the writer. LevelData owns the bitmaps: disposing it
 * disposes the background and each entry of Sprites. A PartUse only points at a PartSprite, so
 * several uses can share one image, and none of them may be read after the level is disposed.
 */
using LevelForge.Geometry;
using SkiaSharp;

namespace LevelForge.Generation;

/// <summary>A cut sprite: its image and where its centre (the pivot) sat in the world when cut.</summary>
public sealed class PartSprite(string name, SKBitmap image, double centerX, double centerY) : IDisposable
{
    public string Name { get; } = name;
    public SKBitmap Image { get; } = image;
    public double CenterX { get; } = centerX;
    public double CenterY { get; } = centerY;
    public void Dispose() => Image.Dispose();
}

/// <summary>
/// X and Y are world coordinates; the writer subtracts the difference's own X and Y to store a
/// local position.
/// </summary>
public sealed record PartUse(PartSprite Sprite, string Layer, double X, double Y, double Scale, int SortingOrder);

public sealed class DifferenceData
{
    public required string Name { get; set; }
    public required string Kind { get; init; }
    public required string Source { get; init; }
    public double X { get; init; }
    public double Y { get; init; }
    public Circle Circle { get; init; }
    public required List<PartUse> Parts { get; init; }
}

public sealed class LevelData : IDisposable
{
    public required int Level { get; init; }
    public required string Theme { get; init; }
    public required SKBitmap Background { get; init; }
    public required List<DifferenceData> Differences { get; init; }
    /// <summary>
    /// Dispose frees images through this list and not through Parts, so a sprite that is used must
    /// also be listed here.
    /// </summary>
    public required List<PartSprite> Sprites { get; init; }
    public required FairnessReport Fairness { get; init; }

    /// <summary>Picture 1's perceptual hash and where the scene's props stood, for the pack's variety figures.</summary>
    public required ulong[] PictureHash { get; init; }
    public required IReadOnlyList<Placement> Placements { get; init; }
    public string Music => Level % 2 == 1 ? "Audio/level_a" : "Audio/level_b";

    public void Dispose()
    {
        Background.Dispose();
        foreach (var s in Sprites) s.Dispose();
    }
}
