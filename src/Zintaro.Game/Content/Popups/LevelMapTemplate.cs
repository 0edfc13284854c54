using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// The level map card: the title, the progress and the stars won so far, a page of twelve level tiles
/// (three across, four down) that turns with a swipe, and the page arrows under it. The close cross and
/// the back key close it.
/// </summary>
public static class LevelMapTemplate
{
    public const int Columns = 3;
    public const int Rows = 4;

    public static readonly Vector2 CardSize = new(1000, 1680);
    public static readonly Vector2 TileSize = new(290, 282);
    public static readonly Vector2 TileGap = new(26, 22);
    private static readonly Vector2 PictureSize = new(262, 157);

    public static GameObject Build()
    {
        var popup = PopupLayout.Root<LevelMap>(nameof(LevelMap), CardSize, out var panel);
        popup.titleLabel = PopupLayout.Ribbon(panel, LevelMap.Title, GameArt.Green);
        popup.closeButton = PopupLayout.CornerClose(panel);

        BuildSummary(panel, popup);
        BuildPage(panel, popup);
        BuildPager(panel, popup);
        return popup.GameObject;
    }

    /// <summary>Two light pills under the title: levels won of the pack's, and the stars won of all there are.</summary>
    private static void BuildSummary(RectTransform panel, LevelMap popup)
    {
        popup.progressLabel = SummaryPill(panel, "Progress", GameArt.LevelGrid, new Vector2(-200, -150));
        popup.starsLabel = SummaryPill(panel, "Stars", GameArt.Star, new Vector2(200, -150), GameArt.Gold);
    }

    private static Text SummaryPill(RectTransform panel, string name, Sprite icon, Vector2 position, Color? iconColor = null)
    {
        var pill = UiBuilder.Rect(panel, name, new Vector2(0.5f, 1), new Vector2(340, 90), position, new Vector2(0.5f, 0.5f));
        UiBuilder.Panel(pill, GameArt.Slot.WithAlpha(0.45f), cornerRadius: 45).ReceivesPointer = false;
        var image = UiBuilder.Icon(UiBuilder.Rect(pill, "Icon", new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(24, 0), new Vector2(0, 0.5f)), icon);
        if (iconColor is { } tint) image.Color = tint;
        var text = UiBuilder.Rect(pill, "Value", new Vector2(0, 0.5f), new Vector2(220, 80), new Vector2(104, 2), new Vector2(0, 0.5f));
        return UiBuilder.Label(text, "", 46, GameArt.Ink, alignment: BoxAlign.MiddleLeft);
    }

    /// <summary>
    /// The swipe area and the page of tiles inside it. The area catches the drags that start between the
    /// tiles; a drag that starts on a tile reaches it through the tile.
    /// </summary>
    private static void BuildPage(RectTransform panel, LevelMap popup)
    {
        var gridSize = new Vector2(Columns * TileSize.X + (Columns - 1) * TileGap.X, Rows * TileSize.Y + (Rows - 1) * TileGap.Y);
        var area = UiBuilder.Rect(panel, "SwipeArea", new Vector2(0.5f, 1), new Vector2(CardSize.X - 24, gridSize.Y + 30), new Vector2(0, -215), new Vector2(0.5f, 1));
        UiBuilder.Panel(area, Color.Clear);
        var page = UiBuilder.Rect(area, "Page", new Vector2(0.5f, 0.5f), gridSize);
        popup.page = page;
        var swipe = area.GameObject.AddComponent<PageSwipe>();
        swipe.page = page;
        popup.swipe = swipe;

        for (var i = 0; i < Columns * Rows; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            var position = new Vector2(
                (column - (Columns - 1) / 2f) * (TileSize.X + TileGap.X),
                ((Rows - 1) / 2f - row) * (TileSize.Y + TileGap.Y));
            popup.tiles.Add(BuildTile(page, i, position));
        }
    }

    /// <summary>
    /// A white card with the level's picture, its number on a round badge at the picture's corner and three
    /// stars under it; a gold ring round the card marks the level to play next, a padlock a locked one.
    /// </summary>
    private static LevelMapTile BuildTile(RectTransform page, int index, Vector2 position)
    {
        var rect = UiBuilder.Rect(page, "Tile" + index, new Vector2(0.5f, 0.5f), TileSize, position);
        var tile = rect.GameObject.AddComponent<LevelMapTile>();

        var ring = UiBuilder.Rect(rect, "CurrentRing", new Vector2(0.5f, 0.5f), TileSize + new Vector2(20, 20));
        UiBuilder.Panel(ring, GameArt.Gold, cornerRadius: 34).ReceivesPointer = false;
        LoopingAnimator.Add(ring.GameObject, "glow", AnimationClip.Build("glow", 1.4f).Looping()
            .Alpha("", (0f, 1f, Ease.InOutQuad), (0.7f, 0.45f, Ease.InOutQuad), (1.4f, 1f, Ease.Linear)));
        ring.GameObject.AddComponent<CanvasGroup>();
        tile.currentRing = ring.GameObject;

        var face = UiBuilder.Stretch(rect, "Face");
        tile.button = UiBuilder.RaisedButton(face, Color.White, 26, GameArt.Ink.WithAlpha(0.25f), lip: 6);
        tile.frame = (Image)tile.button.TargetGraphic!;

        var picture = UiBuilder.Rect(face, "Picture", new Vector2(0.5f, 1), PictureSize, new Vector2(0, -14), new Vector2(0.5f, 1));
        tile.picture = UiBuilder.Icon(picture, GameArt.LoadingBackdrop(0f));
        tile.picture.PreserveAspect = false;

        var padlock = UiBuilder.Rect(picture, "Padlock", new Vector2(0.5f, 0.5f), new Vector2(96, 96));
        UiBuilder.Icon(padlock, GameArt.Padlock);
        tile.padlock = padlock.GameObject;

        var badge = UiBuilder.Rect(face, "Number", new Vector2(0, 1), new Vector2(76, 76), new Vector2(2, 4), new Vector2(0, 1));
        tile.numberBadge = UiBuilder.Panel(badge, GameArt.Cream, cornerRadius: 38, shadow: GameArt.Ink.WithAlpha(0.3f), lip: 4);
        tile.numberBadge.ReceivesPointer = false;
        tile.number = UiBuilder.Label(UiBuilder.Stretch(badge, "Label"), "", 40, GameArt.Ink);

        var stars = UiBuilder.Rect(face, "Stars", new Vector2(0.5f, 0), new Vector2(220, 70), new Vector2(0, 18), new Vector2(0.5f, 0));
        tile.stars = ProgressWidgets.Stars(stars, ProgressWidgets.EvenRow(size: 62, gap: 6));

        var caption = UiBuilder.Rect(face, "Caption", new Vector2(0.5f, 0), new Vector2(TileSize.X - 24, 70), new Vector2(0, 22), new Vector2(0.5f, 0));
        tile.caption = UiBuilder.Label(caption, "", 34, GameArt.Ink);
        tile.caption.GameObject.SetActive(false);
        return tile;
    }

    /// <summary>The round green arrows either side of the page number.</summary>
    private static void BuildPager(RectTransform panel, LevelMap popup)
    {
        var bar = UiBuilder.Rect(panel, "Pager", new Vector2(0.5f, 0), new Vector2(760, 130), new Vector2(0, 40), new Vector2(0.5f, 0));
        popup.previousButton = Arrow(bar, "Previous", GameArt.ChevronLeft, new Vector2(0, 0.5f));
        popup.nextButton = Arrow(bar, "Next", GameArt.ChevronRight, new Vector2(1, 0.5f));
        popup.pageLabel = UiBuilder.Label(UiBuilder.Rect(bar, "Page", new Vector2(0.5f, 0.5f), new Vector2(300, 100)), "", 54, GameArt.Ink);
    }

    private static Button Arrow(RectTransform bar, string name, Sprite chevron, Vector2 anchor)
    {
        var rect = UiBuilder.Rect(bar, name, anchor, new Vector2(130, 130), Vector2.Zero, anchor);
        rect.GameObject.AddComponent<CanvasGroup>();
        var button = UiBuilder.RaisedButton(rect, GameArt.Green, 65, GameArt.DeepGreen, lip: 10);
        UiBuilder.Icon(UiBuilder.Rect(rect, "Icon", new Vector2(0.5f, 0.5f), new Vector2(84, 84)), chevron);
        return button;
    }
}
