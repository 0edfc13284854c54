using System.Numerics;
using Zintaro.Engine;

/// <summary>Pieces of interface that show the player's progress, shared by the home screen, the win card and the level map.</summary>
public static class ProgressWidgets
{
    /// <summary>The colour of a star not won: a quiet shape that says a star could sit there.</summary>
    public static readonly Color EmptyStar = Color.FromHex("#DCCDB6");

    /// <summary>One slot of a star row: its centre, its size and how far it leans (degrees, anticlockwise).</summary>
    public readonly record struct StarSlot(Vector2 Position, float Size, float Lean = 0f);

    /// <summary>Three stars in a row, evenly spaced and level, for small rows such as a level map tile's.</summary>
    public static StarSlot[] EvenRow(float size, float gap) =>
    [
        new(new Vector2(-(size + gap), 0), size),
        new(Vector2.Zero, size),
        new(new Vector2(size + gap, 0), size),
    ];

    /// <summary>Empty slots with a gold star over each, hidden until the row shows it; the row's component drives them.</summary>
    public static StarRow Stars(RectTransform parent, StarSlot[] slots)
    {
        var row = parent.GameObject.AddComponent<StarRow>();
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var empty = UiBuilder.Rect(parent, "Slot" + i, new Vector2(0.5f, 0.5f), new Vector2(slot.Size), slot.Position);
            empty.LocalEulerAngles = new Vector3(0, 0, slot.Lean);
            UiBuilder.Icon(empty, GameArt.Star).Color = EmptyStar;

            var star = UiBuilder.Rect(empty, "Star", new Vector2(0.5f, 0.5f), new Vector2(slot.Size));
            var image = UiBuilder.Icon(star, GameArt.Star);
            image.Color = GameArt.Gold;
            star.GameObject.SetActive(false);
            row.stars.Add(image);
        }
        return row;
    }

    /// <summary>The hint counter: a cream pill with the magnifier and the number of hints held, in ink.</summary>
    public static (RectTransform Panel, Image Icon, Text Count) HintCounter(RectTransform parent, Vector2 anchor, Vector2 position)
    {
        var panel = UiBuilder.Rect(parent, "CurrencyPanel", anchor, new Vector2(220, 96), position, anchor);
        UiBuilder.Panel(panel, GameArt.Cream, cornerRadius: 48, shadow: GameArt.Ink.WithAlpha(0.3f)).ReceivesPointer = false;
        var icon = UiBuilder.Icon(UiBuilder.Rect(panel, "Icon", new Vector2(0, 0.5f), new Vector2(80, 80), new Vector2(12, 0), new Vector2(0, 0.5f)), GameArt.Magnifier);
        var count = UiBuilder.Label(UiBuilder.Rect(panel, "Count", new Vector2(1, 0.5f), new Vector2(110, 80), new Vector2(-18, 0), new Vector2(1, 0.5f)), "0", 52, GameArt.Ink);
        return (panel, icon, count);
    }
}
