using System.Globalization;
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// Every level of the pack, a page at a time: its picture, number and stars. Won levels and the level to
/// play next open at a tap; the levels beyond are locked, and a tap on one says what unlocks it. Pages turn
/// with the arrows or a swipe; the map opens on the page of the level to play next. The player's own
/// levels follow on pages of their own under "我的关卡", always open, without stars.
/// </summary>
public class LevelMap : Popup
{
    public const string Title = "选择关卡";
    public const string LockedToastFormat = "通过第{0}关后解锁";
    /// <summary>A part of a whole: the page of the pages, the levels won of the pack's.</summary>
    public const string FractionFormat = "{0}/{1}";

    /// <summary>Where the thumbnails are: "Levels/Level_" + n + this.</summary>
    public const string ThumbnailSuffix = "/thumb";

    public const float TurnOutSeconds = 0.14f;
    public const float TurnInSeconds = 0.24f;

    /// <summary>The slide of a turned page, in canvas pixels.</summary>
    public const float TurnDistance = 1000f;

    public List<LevelMapTile> tiles = new();
    public RectTransform? page;
    public PageSwipe? swipe;
    public Button? previousButton;
    public Button? nextButton;
    public Text? pageLabel;
    public Text? progressLabel;
    public Text? starsLabel;
    public Text? titleLabel;

    public int levelCount;

    /// <summary>The player's imported levels, by name, after the pack's pages.</summary>
    public List<string> mine = new();

    /// <summary>The stored progress: the level to play next.</summary>
    public int progress;

    /// <summary>The page shown, from 0.</summary>
    public int pageIndex;

    [NotCopied] private int _chosenLevel;
    [NotCopied] private string? _chosenScene;
    [NotCopied] private Sequence _turn;

    public LevelMap()
    {
        fade = true;
    }

    public int TilesPerPage => Math.Max(1, tiles.Count);

    public int PackPageCount => Math.Max(1, PagesFor(levelCount));

    public int PageCount => PackPageCount + PagesFor(mine.Count);

    private int PagesFor(int count) => (count + TilesPerPage - 1) / TilesPerPage;

    /// <summary>Whether the page shown lists the player's own levels.</summary>
    public bool ShowsMine => pageIndex >= PackPageCount;

    private bool Choosing => _chosenLevel > 0 || _chosenScene is not null;

    /// <summary>The level the player picked, once the map is closing to play it; 0 otherwise.</summary>
    public int ChosenLevel => _chosenLevel;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        levelCount = LevelScenes.PackCount();
        mine = LevelScenes.ImportedNames().ToList();
        progress = GameDataManager.StoredLevel();
        foreach (var tile in tiles) tile.Tapped += OnTileTapped;
        previousButton?.OnClick.AddListener(() => Turn(-1));
        nextButton?.OnClick.AddListener(() => Turn(1));
        if (swipe.Exists())
        {
            swipe.canTurn = CanTurn;
            swipe.turn = Turn;
        }

        if (progressLabel.Exists()) progressLabel.Value = ProgressText(levelCount);
        if (starsLabel.Exists()) starsLabel.Value = Fraction(GameDataManager.TotalStars(levelCount), levelCount * GameDataManager.MaxStars);

        // Opens where the player is: the level to play next, or the last page once every level is won.
        var current = Math.Clamp(progress, 1, Math.Max(1, levelCount));
        ShowPage((current - 1) / TilesPerPage);
    }

    /// <summary>The levels won of the pack's <paramref name="levelCount"/>, as "6/30".</summary>
    public static string ProgressText(int levelCount) => Fraction(GameDataManager.WonLevels(levelCount), levelCount);

    private static string Fraction(int part, int whole) => string.Format(CultureInfo.InvariantCulture, FractionFormat, part, whole);

    public bool CanTurn(int direction) => pageIndex + direction >= 0 && pageIndex + direction < PageCount;

    /// <summary>Slides the page out and the next one (<paramref name="direction"/> +1) or the previous one (-1) in.</summary>
    public void Turn(int direction)
    {
        if (!CanTurn(direction) || Choosing) return;
        var target = pageIndex + direction;
        pageIndex = target;
        UpdatePager();
        if (!page.Exists())
        {
            ShowPage(target);
            return;
        }
        _turn.Kill();
        var y = page.AnchoredPosition.Y;
        _turn = Tweens.Sequence()
            .Append(page.TweenAnchorPos(new Vector2(-direction * TurnDistance, y), TurnOutSeconds).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                ShowPage(target);
                page.AnchoredPosition = new Vector2(direction * TurnDistance, y);
            })
            .Append(page.TweenAnchorPos(new Vector2(0, y), TurnInSeconds).SetEase(Ease.OutCubic))
            .SetUpdate(true)
            .SetTarget(page);
    }

    /// <summary>Fills the tiles with the page's levels; the tiles pop in one after another, so their pictures load a few a frame.</summary>
    public void ShowPage(int index)
    {
        pageIndex = Math.Clamp(index, 0, PageCount - 1);
        if (titleLabel.Exists()) titleLabel.Value = ShowsMine ? ImportedLevels.SectionTitle : Title;
        if (ShowsMine)
        {
            ShowMinePage(pageIndex - PackPageCount);
            return;
        }
        var first = pageIndex * TilesPerPage + 1;
        for (var i = 0; i < tiles.Count; i++)
        {
            var level = first + i;
            var tile = tiles[i];
            if (level > levelCount)
            {
                tile.Hide();
                continue;
            }
            tile.Show(level, LevelMapTile.StateOf(level, progress), GameDataManager.StoredStars(level), Thumbnail(level));
            tile.PopIn(i * 0.025f);
        }
        UpdatePager();
    }

    private void ShowMinePage(int minePage)
    {
        var first = minePage * TilesPerPage;
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            if (first + i >= mine.Count)
            {
                tile.Hide();
                continue;
            }
            var name = mine[first + i];
            tile.ShowMine(name, GameContent.Load<Sprite>(ImportedLevels.AssetOf(name) + ThumbnailSuffix));
            tile.PopIn(i * 0.025f);
        }
        UpdatePager();
    }

    private void UpdatePager()
    {
        if (pageLabel.Exists()) pageLabel.Value = Fraction(pageIndex + 1, PageCount);
        SetArrow(previousButton, CanTurn(-1));
        SetArrow(nextButton, CanTurn(1));
    }

    private static void SetArrow(Button? arrow, bool usable)
    {
        if (!arrow.Exists()) return;
        arrow.Interactable = usable;
        if (arrow.GetComponent<CanvasGroup>() is { } group) group.Alpha = usable ? 1f : 0.35f;
    }

    private static Sprite? Thumbnail(int level) =>
        GameContent.Load<Sprite>("Levels/Level_" + level.ToString(CultureInfo.InvariantCulture) + ThumbnailSuffix);

    private void OnTileTapped(LevelMapTile tile)
    {
        if (Choosing) return;
        if (tile.state == LevelMapTile.TileState.Mine && tile.mineName is { } name)
        {
            _chosenScene = ImportedLevels.SceneOf(name);
            Close();
            return;
        }
        if (tile.level <= 0) return;
        if (tile.state == LevelMapTile.TileState.Locked)
        {
            tile.Shake();
            ToastManager.Instance?.ShowToast(string.Format(CultureInfo.InvariantCulture, LockedToastFormat, tile.level - 1));
            return;
        }
        _chosenLevel = tile.level;
        Close();
    }

    /// <summary>A picked level starts once the map has gone, so the level opens on a clear screen.</summary>
    public override void AfterHideAnimation()
    {
        base.AfterHideAnimation();
        if (_chosenScene is { } scene)
        {
            SceneLoader.instance?.LoadScene(scene, false, null);
            return;
        }
        if (_chosenLevel <= 0) return;
        GameDataManager.Level = _chosenLevel;
        GameManager.instance?.StartGame();
        AnalyseManager.Track(AnalyticsEvents.LevelStart, AnalyticsEvents.Origin, AnalyticsEvents.OriginLevelMap);
    }
}
