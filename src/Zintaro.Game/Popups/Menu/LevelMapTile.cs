using System.Globalization;
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// One level on the level map: its picture, its number and its stars. A won level shows its stars, the
/// level to play next is ringed in gold, a locked one is greyed under a padlock. The map tells it which
/// level it shows; a tap goes back to the map.
/// </summary>
public sealed class LevelMapTile : Behaviour
{
    public enum TileState
    {
        Won,
        Current,
        Locked,

        /// <summary>One the player imported: always open, named, without stars.</summary>
        Mine,
    }

    public static readonly Color LockedTint = new(0.55f, 0.55f, 0.6f, 1f);
    public static readonly Color LockedFrame = Color.FromHex("#E4DCCD");

    public CustomButton? button;
    public Image? frame;
    public Image? picture;
    public Text? number;
    public Image? numberBadge;
    public GameObject? padlock;
    public GameObject? currentRing;
    public StarRow? stars;
    public Text? caption;

    /// <summary>The pack level shown; 0 while the tile is hidden or shows one of the player's own.</summary>
    public int level;

    /// <summary>The imported level shown, or null.</summary>
    public string? mineName;

    public TileState state;

    public event Action<LevelMapTile>? Tapped;

    [NotCopied] private Vector2? _home;
    [NotCopied] private Sequence _shake;
    [NotCopied] private Tween _pop;

    protected override void WhenCreated() => button?.OnClick.AddListener(() => Tapped?.Invoke(this));

    /// <summary>The state of a level for a player whose stored progress is <paramref name="progress"/> (the level to play next).</summary>
    public static TileState StateOf(int level, int progress) =>
        level < progress ? TileState.Won : level == progress ? TileState.Current : TileState.Locked;

    public void Show(int shownLevel, TileState shownState, int starCount, Sprite? thumbnail)
    {
        level = shownLevel;
        mineName = null;
        var locked = shownState == TileState.Locked;
        ShowCard(shownState, thumbnail, locked, isMine: false);
        if (number.Exists()) number.Value = shownLevel.ToString(CultureInfo.InvariantCulture);
        if (numberBadge.Exists()) numberBadge.Color = shownState == TileState.Current ? GameArt.Gold : locked ? GameArt.Slot : GameArt.Cream;
        if (stars.Exists()) stars.Show(locked ? 0 : starCount);
    }

    /// <summary>Shows an imported level: its picture and its name where the stars would be.</summary>
    public void ShowMine(string name, Sprite? thumbnail)
    {
        level = 0;
        mineName = name;
        ShowCard(TileState.Mine, thumbnail, locked: false, isMine: true);
        if (caption.Exists()) caption.Value = name;
    }

    /// <summary>What every shown tile sets: its state, picture, frame, padlock and ring, and which label sits at its foot.</summary>
    private void ShowCard(TileState shownState, Sprite? thumbnail, bool locked, bool isMine)
    {
        state = shownState;
        GameObject.SetActive(true);
        if (numberBadge.Exists()) numberBadge.GameObject.SetActive(!isMine);
        if (stars.Exists()) stars.GameObject.SetActive(!isMine);
        if (caption.Exists()) caption.GameObject.SetActive(isMine);
        if (picture.Exists())
        {
            picture.Sprite = thumbnail;
            picture.Color = thumbnail is null ? GameArt.Slot : locked ? LockedTint : Color.White;
        }
        if (frame.Exists()) frame.Color = locked ? LockedFrame : Color.White;
        if (padlock.Exists()) padlock.SetActive(locked);
        if (currentRing.Exists()) currentRing.SetActive(shownState == TileState.Current);
    }

    public void Hide()
    {
        level = 0;
        mineName = null;
        GameObject.SetActive(false);
    }

    /// <summary>Grows in from a little smaller after <paramref name="delay"/> seconds, when a page is shown.</summary>
    public void PopIn(float delay)
    {
        _pop.Kill();
        Transform.LocalScale = new Vector3(0.6f);
        _pop = Transform.TweenScale(1f, 0.28f).SetEase(Ease.OutBack).SetDelay(delay).SetUpdate(true);
    }

    /// <summary>A locked level says no: the tile shakes its head.</summary>
    public void Shake()
    {
        if (Transform is not RectTransform rect) return;
        // Only the shake is replaced; the press's squeeze goes on.
        _shake.Kill();
        _home ??= rect.AnchoredPosition;
        var home = _home.Value;
        rect.AnchoredPosition = home;
        _shake = Tweens.Sequence()
            .Append(rect.TweenAnchorPos(home + new Vector2(-18, 0), 0.05f))
            .Append(rect.TweenAnchorPos(home + new Vector2(16, 0), 0.08f))
            .Append(rect.TweenAnchorPos(home + new Vector2(-10, 0), 0.07f))
            .Append(rect.TweenAnchorPos(home, 0.06f))
            .SetUpdate(true)
            .SetTarget(rect);
    }
}
