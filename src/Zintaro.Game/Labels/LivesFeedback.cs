using System.Collections;
using System.Globalization;
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// The lives panel's answer to a change of lives: a lost life shakes the heart and flashes the panel red;
/// a revive counts the hearts back up, one pulse a step, once the player is back in the level, and says so
/// in a toast.
/// </summary>
public sealed class LivesFeedback : Behaviour
{
    public const string RevivedToast = "生命已恢复";
    public const float ToastSeconds = 1.5f;

    /// <summary>The toast's place: over the top edge of the upper picture, near the hearts, clear of the hint button.</summary>
    public static readonly Vector2 ToastOffset = new(0f, 1920f - LevelSceneBuilder.Picture1Top - 80f - ToastTemplate.PillHeightAboveBottom);

    /// <summary>A light red, so the dark count on it stays as readable as on the cream.</summary>
    public static readonly Color FlashColor = Color.FromHex("#FFC4C4");

    public LifeManager? lifeManager;
    public RectTransform? heart;
    public Image? panel;
    public Text? label;

    public float shakeSeconds = 0.45f;
    public float flashSeconds = 0.4f;
    public float countStepSeconds = 0.25f;

    [NotCopied] private float _shakeAge = float.MaxValue;
    [NotCopied] private float _flashAge = float.MaxValue;
    [NotCopied] private Color _restColor;
    [NotCopied] private Vector2 _heartHome;
    [NotCopied] private Routine? _countUp;

    /// <summary>Whether a revive's count is waiting for the player or still counting.</summary>
    public bool IsCountingUp => _countUp is { IsDone: false };

    protected override void WhenCreated()
    {
        if (panel.Exists()) _restColor = panel.Color;
        if (heart.Exists()) _heartHome = heart.AnchoredPosition;
    }

    protected override void WhenEnabled()
    {
        if (lifeManager is not null) lifeManager.OnLivesChanged += OnLivesChanged;
    }

    protected override void WhenDisabled()
    {
        if (lifeManager is not null) lifeManager.OnLivesChanged -= OnLivesChanged;
        Settle();
    }

    public void OnLivesChanged(int before, int after)
    {
        if (_countUp is not null) StopRoutine(_countUp);
        _countUp = null;
        if (after < before)
        {
            Show(after);
            _shakeAge = 0f;
            _flashAge = 0f;
            Pose();
        }
        // Lives come back only through the out-of-lives popup's refill; the count waits for the player.
        else if (EventManager.GameStatus == EGameState.PreFailed)
        {
            Show(before);
            _countUp = RunRoutine(CountUp(before, after));
        }
        else
        {
            Show(after);
        }
    }

    private IEnumerator CountUp(int from, int to)
    {
        yield return new WaitUntilTrue(IsBackInLevel);
        for (var value = from + 1; value <= to; value++)
        {
            yield return new WaitRealSeconds(countStepSeconds);
            Show(value);
            Pulse();
        }
        ToastManager.Instance?.ShowToast(RevivedToast, ToastSeconds, ToastOffset);
    }

    /// <summary>The video is gone and no popup stands over the level.</summary>
    private static bool IsBackInLevel() => !AdVideoOverlay.IsShowing && MenuManager.instance?.IsAnyPopupOpened() != true;

    private void Show(int value)
    {
        if (label.Exists()) label.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    private void Pulse()
    {
        foreach (var t in new Transform?[] { heart, label?.Transform })
        {
            if (!t.Exists()) continue;
            Tweens.Kill(t);
            t.LocalScale = Vector3.One;
            t.TweenPunchScale(new Vector3(0.35f, 0.35f, 0f), 0.3f, vibrato: 4);
        }
    }

    protected override void EachFrame()
    {
        if (_shakeAge > shakeSeconds && _flashAge > flashSeconds) return;
        _shakeAge += Time.DeltaTime;
        _flashAge += Time.DeltaTime;
        Pose();
    }

    private void Pose()
    {
        if (heart.Exists())
        {
            // A quick wobble that dies away: side to side and a little tilt.
            var t = Math.Clamp(_shakeAge / shakeSeconds, 0f, 1f);
            var swing = MathF.Sin(t * MathF.PI * 7f) * (1f - t);
            heart.AnchoredPosition = _heartHome + new Vector2(12f * swing, 0f);
            heart.LocalEulerAngles = new Vector3(0f, 0f, 16f * swing);
        }
        if (panel.Exists())
        {
            // Straight to red, then back to the panel's own colour.
            var t = Math.Clamp(_flashAge / flashSeconds, 0f, 1f);
            panel.Color = Color.Lerp(FlashColor, _restColor, t * t);
        }
    }

    private void Settle()
    {
        _shakeAge = float.MaxValue;
        _flashAge = float.MaxValue;
        if (heart.Exists())
        {
            heart.AnchoredPosition = _heartHome;
            heart.LocalEulerAngles = Vector3.Zero;
        }
        if (panel.Exists()) panel.Color = _restColor;
    }
}
