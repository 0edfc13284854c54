using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// A strip at the foot of the screen, over every scene, that tells the player their progress is not being
/// saved and why: the data folder takes no files, the save file could not be read (and is kept as it is),
/// or a save failed. It slides in when such a trouble appears and away once it is gone; a tap puts it away
/// until another kind of trouble comes. It moves by its own clock, so no scene's tween clean-up cuts it short.
/// </summary>
public sealed class SaveTroubleBanner : Behaviour
{
    public const string Title = "无法保存进度";
    public const string FolderNotWritableReason = "存档文件夹无法写入，本次的进度不会保存。";
    public const string FileUnreadableReason = "存档文件无法读取，已原样保留，本次的进度不会保存。";
    public const string SaveFailedReason = "存档写入失败，刚才的进度没有保存。";

    public const float SlideSeconds = 0.35f;

    public CanvasGroup? group;
    public RectTransform? strip;
    public Text? reasonText;
    public Button? dismissButton;

    /// <summary>How far below its place the strip waits while hidden.</summary>
    public float hiddenOffset = 180f;

    [NotCopied] private SaveTrouble _trouble = SaveTrouble.None;
    [NotCopied] private float _shown;
    [NotCopied] private bool _wanted;
    [NotCopied] private Vector2? _home;

    /// <summary>Whether the strip is (or is sliding) in view.</summary>
    public bool IsShowing => _wanted;

    public SaveTrouble Trouble => _trouble;

    public static string ReasonFor(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.FolderNotWritable => FolderNotWritableReason,
        SaveTrouble.FileUnreadable => FileUnreadableReason,
        SaveTrouble.SaveFailed => SaveFailedReason,
        _ => "",
    };

    protected override void WhenCreated()
    {
        dismissButton?.OnClick.AddListener(Dismiss);
        Place();
    }

    protected override void EachFrame()
    {
        var trouble = StoredPreferences.Trouble;
        if (trouble != _trouble)
        {
            _trouble = trouble;
            _wanted = trouble != SaveTrouble.None;
            if (_wanted && reasonText.Exists()) reasonText.Value = ReasonFor(trouble);
        }
        var target = _wanted ? 1f : 0f;
        if (_shown == target) return;
        var step = Time.UnscaledDeltaTime / SlideSeconds;
        _shown = _wanted ? Math.Min(1f, _shown + step) : Math.Max(0f, _shown - step);
        Place();
    }

    /// <summary>Puts the strip away until another kind of trouble appears.</summary>
    public void Dismiss() => _wanted = false;

    private void Place()
    {
        if (!strip.Exists()) return;
        _home ??= strip.AnchoredPosition;
        var eased = _wanted ? Easing.Evaluate(Ease.OutBack, _shown) : Easing.Evaluate(Ease.InQuad, _shown);
        strip.AnchoredPosition = _home.Value - new Vector2(0f, hiddenOffset * (1f - eased));
        if (!group.Exists()) return;
        group.Alpha = Math.Clamp(_shown * 1.5f, 0f, 1f);
        // Out of sight it takes no taps: the game under it answers them.
        group.BlocksPointer = group.Interactable = _wanted;
    }
}
