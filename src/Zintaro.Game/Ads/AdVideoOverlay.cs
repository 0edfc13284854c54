using System.Globalization;
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Services.AdNetwork;

/// <summary>
/// The screen a video ad plays on, over everything: the sponsor's page with its moving shapes, a
/// countdown, the progress bar, the sponsor's button, and skip or close once the video allows it. The
/// countdown always says what it counts to ("3秒后可跳过"), and gives its place to the skip control when
/// the count is up. It runs on real time, so a paused game does not hold the video up, and it tells the ad
/// network what happened.
/// </summary>
public sealed class AdVideoOverlay : Behaviour
{
    public const string RewardCountdownFormat = "{0}秒后获得奖励";
    public const string SkipCountdownFormat = "{0}秒后可跳过";
    public const string CloseCountdownFormat = "{0}秒后可关闭";
    public const string RewardEarnedText = "奖励已获得";
    public const string SkipText = "跳过";
    public const string CloseText = "关闭";

    public Text? countdown;
    public CustomButton? skipButton;
    public CustomButton? closeButton;
    public CustomButton? sponsorButton;
    public RectTransform? progressFill;
    public float progressWidth;
    public RectTransform[] shapes = [];
    public Image? background;
    public Text? sponsor;
    public Text? product;
    public Text? title;
    public Text? callToAction;
    public Image? sponsorFace;
    public Text? initial;

    private AdVideo? _video;
    private IAdPlayback? _playback;
    private float _elapsed;
    private bool _ended;
    private (Countdown Phase, int Seconds)? _shownCountdown;

    private static AdVideoOverlay? _playing;

    /// <summary>Whether a video is on screen; the level's taps, the camera and the back key wait meanwhile.</summary>
    public static bool IsShowing => _playing.Exists() && _playing._video is not null;

    public AdVideo? Video => _video;

    protected override void WhenCreated()
    {
        skipButton?.OnClick.AddListener(Skip);
        closeButton?.OnClick.AddListener(Close);
        sponsorButton?.OnClick.AddListener(() => _playback?.BarClicked());
    }

    public void Play(AdVideo video, IAdPlayback playback)
    {
        _video = video;
        _playback = playback;
        _elapsed = 0f;
        _ended = false;
        _shownCountdown = null;
        Dress(video.Creative);
        GameObject.SetActive(true);
        _playing = this;
        // The game's music waits while the ad has the screen.
        MusicBase.instance?.audioSource?.Pause();
        Refresh();
        playback.Shown();
    }

    protected override void EachFrame()
    {
        if (_video is null) return;
        // The language may change under a video on screen; the initial goes with the name.
        if (initial.Exists()) initial.Value = InitialOfProduct(initial.Value);
        if (_ended) return;
        _elapsed += Time.UnscaledDeltaTime;
        if (_elapsed >= (float)_video.Length.TotalSeconds)
        {
            _ended = true;
            _playback?.Completed();
        }
        Refresh();
    }

    private void Skip()
    {
        if (_video is null || _ended || _elapsed < (float)_video.SkippableAfter.TotalSeconds) return;
        _ended = true;
        _playback?.Skipped();
        Close();
    }

    private void Close()
    {
        if (_video is null || !_ended) return;
        var playback = _playback;
        _video = null;
        _playback = null;
        GameObject.SetActive(false);
        MusicBase.instance?.audioSource?.Resume();
        playback?.Closed();
    }

    private void Refresh()
    {
        if (_video is null) return;
        var length = (float)_video.Length.TotalSeconds;
        var skippable = !_ended && _video.CanSkipBeforeEnd && _elapsed >= (float)_video.SkippableAfter.TotalSeconds;
        skipButton?.GameObject.SetActive(skippable);
        closeButton?.GameObject.SetActive(_ended);
        // The text changes once a second at most; it is made only then.
        var state = CountdownState(_video, length);
        if (countdown.Exists() && state != _shownCountdown)
        {
            _shownCountdown = state;
            countdown.Value = CountdownText(state);
            // The pill goes with its text: once skip or close may be pressed there is nothing left to count.
            var counting = countdown.Value.Length > 0;
            countdown.Transform.Parent?.GameObject.SetActive(counting);
            PlaceClose(counting);
        }
        if (progressFill.Exists()) progressFill.SizeDelta = new Vector2(progressWidth * Math.Clamp(_elapsed / length, 0f, 1f), progressFill.SizeDelta.Y);
        Animate();
    }

    /// <summary>What the pill counts to; <see cref="Countdown.Nothing"/> hides it (the skip or close control shows instead).</summary>
    private enum Countdown { Nothing, ToReward, RewardEarned, ToSkip, ToClose }

    /// <summary>Close sits under the pill while it says something (the reward is in), else in the pill's own spot.</summary>
    private void PlaceClose(bool underThePill)
    {
        if (closeButton?.Transform is not RectTransform close || countdown?.Transform.Parent is not RectTransform pill) return;
        close.AnchoredPosition = underThePill ? pill.AnchoredPosition - new Vector2(0, pill.SizeDelta.Y + CornerGap) : pill.AnchoredPosition;
    }

    private const float CornerGap = 20f;

    private (Countdown Phase, int Seconds) CountdownState(AdVideo video, float length)
    {
        if (video.Kind == AdKind.Rewarded) return _ended ? (Countdown.RewardEarned, 0) : (Countdown.ToReward, WholeSeconds(length - _elapsed));
        if (_ended) return (Countdown.Nothing, 0);
        if (!video.CanSkipBeforeEnd) return (Countdown.ToClose, WholeSeconds(length - _elapsed));
        var skipAt = (float)video.SkippableAfter.TotalSeconds;
        return _elapsed < skipAt ? (Countdown.ToSkip, WholeSeconds(skipAt - _elapsed)) : (Countdown.Nothing, 0);
    }

    private static string CountdownText((Countdown Phase, int Seconds) state) => state.Phase switch
    {
        Countdown.ToReward => string.Format(CultureInfo.InvariantCulture, RewardCountdownFormat, state.Seconds),
        Countdown.RewardEarned => RewardEarnedText,
        Countdown.ToSkip => string.Format(CultureInfo.InvariantCulture, SkipCountdownFormat, state.Seconds),
        Countdown.ToClose => string.Format(CultureInfo.InvariantCulture, CloseCountdownFormat, state.Seconds),
        _ => "",
    };

    private static int WholeSeconds(float seconds) => (int)MathF.Ceiling(MathF.Max(seconds, 0f));

    /// <summary>The "video": shapes drifting and breathing on the sponsor's page.</summary>
    private void Animate()
    {
        for (var i = 0; i < shapes.Length; i++)
        {
            var t = _elapsed * (0.6f + 0.17f * i) + i * 1.7f;
            shapes[i].LocalScale = Vector3.One * (0.85f + 0.2f * MathF.Sin(t * 1.3f));
            shapes[i].LocalEulerAngles = new Vector3(0, 0, 12f * MathF.Sin(t));
        }
        if (sponsorFace.Exists()) sponsorFace.Transform.LocalScale = Vector3.One * (1f + 0.05f * MathF.Sin(_elapsed * 3.2f));
    }

    private void Dress(AdCreative creative)
    {
        var theme = creative.Theme;
        if (background.Exists()) background.Color = ToColor(theme.Background);
        foreach (var shape in shapes)
            if (shape.GetComponent<Image>() is { } image) image.Color = ToColor(theme.Accent).WithAlpha(0.35f);
        if (sponsorFace.Exists()) sponsorFace.Color = ToColor(theme.Accent);
        SetText(sponsor, creative.Sponsor, theme.Text);
        SetText(product, creative.Product, theme.Text);
        SetText(title, creative.Title, theme.Text);
        SetText(callToAction, creative.CallToAction, theme.Background);
        SetText(initial, InitialOfProduct(creative.Product), theme.Background);
        if (sponsorButton.Exists() && sponsorButton.TargetGraphic is { } face) face.Color = ToColor(theme.Accent);
    }

    /// <summary>The initial of the product's name as the player reads it, in the language in use.</summary>
    private string InitialOfProduct(string fallback)
    {
        var name = product.Exists() ? product.Shown : fallback;
        return name.Length > 0 ? name[..1] : "";
    }

    private static void SetText(Text? label, string value, AdColor color)
    {
        if (!label.Exists()) return;
        label.Value = value;
        label.Color = ToColor(color);
    }

    private static Color ToColor(AdColor c) => new(c.R / 255f, c.G / 255f, c.B / 255f);
}
