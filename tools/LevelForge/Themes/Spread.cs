using LevelForge.Core;

namespace LevelForge.Themes;

/// <summary>
/// Hands out places across regions evenly: the regions are cut into cells of about the given size, shuffled and
/// dealt in turn, so things spread over the whole ground or sky instead of crowding where room happens to be left.
/// </summary>
public sealed class Spread
{
    private readonly List<Box> _cells = [];
    private int _next;

    public Spread(IEnumerable<Box> regions, float cellWidth, float cellHeight, Rng rng)
    {
        foreach (var r in regions)
        {
            int columns = Math.Max(1, (int)MathF.Round(r.Width / cellWidth)), rows = Math.Max(1, (int)MathF.Round(r.Height / cellHeight));
            float w = r.Width / columns, h = r.Height / rows;
            for (int i = 0; i < columns; i++)
                for (int j = 0; j < rows; j++)
                    _cells.Add(new Box(r.MinX + i * w, r.MinY + j * h, r.MinX + (i + 1) * w, r.MinY + (j + 1) * h));
        }
        rng.Shuffle(_cells);
    }

    public bool IsEmpty => _cells.Count == 0;

    public Box Next() => _cells[_next++ % _cells.Count];
}
