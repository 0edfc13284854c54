using System.Globalization;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.GUI;
using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>
/// The hint button's controller: a held hint, or else a rewarded video, spotlights one unfound difference
/// until the player taps it. Held hints are the "Tips" counter the player earns by winning levels.
/// </summary>
public class TipsManager : ResourceLabel
{
    public const string CanvasName = "GameCanvas";
    public const string AdIconPath = "SafeArea/Bottom/BtnTips/ad_icon";
    public const string AmountIconPath = "SafeArea/Bottom/BtnTips/amount_icon";

    public CountButton? tipsButton;
    public TipsMask? tipsMask;
    public bool tipsShowed;
    private StageObject? _targetObject;
    public int tipsAmount;

    public static TipsManager? Instance { get; private set; }

    public StageObject? TargetObject => _targetObject;

    protected override void WhenCreated()
    {
        if (!Instance.Exists()) Instance = this;
        // The counter is what the player sees in the menu; the button spends from it before asking for a video.
        tipsAmount = resourceObject?.Resource ?? 0;
        HandleShowCount();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        TipsButton?.OnClick.AddListener(OnTipsButtonClicked);
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Subscribe(OnObjectClicked);
        EventManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (tipsButton.Exists()) TipsButton?.OnClick.RemoveListener(OnTipsButtonClicked);
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Unsubscribe(OnObjectClicked);
        EventManager.OnGameStateChanged -= OnGameStateChanged;
    }

    /// <summary>H asks for a hint as a tap on the button does, when a tap on it would be taken.</summary>
    protected override void EachFrame()
    {
        if (!Input.WasKeyPressed(KeyCode.H) || AdVideoOverlay.IsShowing) return;
        if (MenuManager.instance is { } menu && menu.IsAnyPopupOpened()) return;
        if (TipsButton is { } button && button.IsRunning && button.IsInteractable()) button.OnClick.Invoke();
    }

    /// <summary>The label shows nothing: the button's own icons tell the count.</summary>
    public override void UpdateValue(int count)
    {
    }

    private Button? TipsButton => tipsButton.Exists() ? tipsButton.GetComponent<Button>() : null;

    public void OnTipsButtonClicked()
    {
        AnalyseManager.Track(AnalyticsEvents.TipsBtnClick);
        var ads = AdsManager.Instance;
        if (!ads.Exists())
        {
            Log.Error(Win.NoAdServiceMessage);
            return;
        }
        if (tipsAmount > 0)
        {
            ShowTip();
            return;
        }
        // Counted when a video is on screen: a request that finds none is no shown ad.
        ads.PlayRewardAd(OnAdCompleted, () => AnalyseManager.Track(AnalyticsEvents.RewardAdShow, AnalyticsEvents.AdFrom, AnalyticsEvents.AdFromTips));
    }

    public void OnAdCompleted(bool isSuccess)
    {
        Log.Info("监控到播完广告，准备发放奖励" + (isSuccess ? "True" : "False"));
        if (!isSuccess) return;
        ShowTip();
        AnalyseManager.Track(AnalyticsEvents.RewardAdsShowComplete, AnalyticsEvents.AdFrom, AnalyticsEvents.AdFromTips);
        AnalyseManager.Track(AnalyticsEvents.TipsShow);
    }

    public void ShowTip()
    {
        Log.Info("发放奖励,进行提示");
        var candidates = FindAllInScenes<StageObject>().Where(s => !s.found).ToList();
        if (candidates.Count == 0) return;
        EventManager.GameStatus = EGameState.Tips;
        _targetObject = candidates[GameRandom.Range(0, candidates.Count)];
        if (tipsAmount > 0)
        {
            resourceObject?.Consume(1);
            tipsAmount--;
            HandleShowCount();
        }
        tipsShowed = true;
        SetButtonInteractable(false);
        if (!tipsMask.Exists()) return;
        tipsMask.Transform.Position = _targetObject.FirstPartPosition;
        tipsMask.GameObject.SetActive(true);
        tipsMask.SetTip(_targetObject);
    }

    public void OnObjectClicked(ClickPayload click)
    {
        if (tipsShowed && click.stageObject is { } tapped && tapped == _targetObject) CloseTips();
    }

    public void CloseTips()
    {
        DisableMask();
        EventManager.GameStatus = EGameState.Playing;
    }

    public void OnGameStateChanged(EGameState state)
    {
        if (state is EGameState.PreFailed or EGameState.Win or EGameState.PreWin) DisableMask();
        // The tutorial has the spotlight to itself: a hint then would take it over halfway through a step.
        else if (state == EGameState.Tutorial) SetButtonInteractable(false);
        else if (!tipsShowed) SetButtonInteractable(true);
    }

    public void DisableMask()
    {
        if (tipsMask.Exists()) tipsMask.DisableMask();
        tipsShowed = false;
        SetButtonInteractable(true);
    }

    /// <summary>Adds hints to the player's counter.</summary>
    public void GetTips(int amount) => ResourceManager.instance?.GetResource("Tips")?.Add(amount);

    public void HandleShowCount()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "当前提示数{0}", tipsAmount));
        var canvas = GameObject.Find(CanvasName);
        var adIcon = canvas?.Transform.Find(AdIconPath)?.GameObject;
        var amountIcon = canvas?.Transform.Find(AmountIconPath)?.GameObject;
        if (tipsAmount <= 0)
        {
            Log.Info("提示数<=0，显示广告");
            adIcon?.SetActive(true);
            amountIcon?.SetActive(false);
        }
        else
        {
            Log.Info("提示数>0，显示数量");
            adIcon?.SetActive(false);
            amountIcon?.SetActive(true);
            if (tipsButton.Exists() && tipsButton.countText.Exists()) tipsButton.countText.Value = tipsAmount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetButtonInteractable(bool interactable)
    {
        if (TipsButton is { } button) button.Interactable = interactable;
    }
}
