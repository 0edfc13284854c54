using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// A level's short lesson before play: the spotlight and a tapping hand on one difference until a
/// tutorial difference is tapped, then a zooming hand (or, for a mouse, the wheel) on another until the
/// pictures are zoomed, each step with its caption. Play begins when it ends.
/// </summary>
public class TutorialManager : Behaviour
{
    public const float StepPauseSeconds = 0.1f;
    public const string TapCaption = "点击两幅图中不同的地方";
    public const string WheelCaption = "滚动鼠标滚轮放大图片";
    public const string PinchCaption = "双指张开放大图片";

    public StageObject[] targetObjects = [];
    public TipsMask? tipMask;
    public GameObject? touchingHand;
    public GameObject? zoomingHand;

    /// <summary>Shown instead of the zooming hand while the player points with a mouse.</summary>
    public GameObject? wheelHint;

    public TutorialCaption? caption;
    public int currentStep;
    public CameraController? cameraController;

    protected override void WhenEnabled()
    {
        cameraController = FindInScenes<CameraController>();
        if (cameraController is not null) cameraController.OnZoom += OnZoom;
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Subscribe(OnObjectClicked);
        if (tipMask is not null) tipMask.OnTipShowed += ShowHand;
        StartTutorial();
    }

    protected override void WhenDisabled()
    {
        if (cameraController is not null) cameraController.OnZoom -= OnZoom;
        EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Unsubscribe(OnObjectClicked);
        if (tipMask is not null) tipMask.OnTipShowed -= ShowHand;
    }

    public void StartTutorial()
    {
        if (currentStep >= targetObjects.Length || !tipMask.Exists()) return;
        var target = targetObjects[currentStep];
        tipMask.Transform.Position = target.FirstPartPosition;
        tipMask.GameObject.SetActive(true);
        tipMask.SetTip(target);
        EventManager.GameStatus = EGameState.Tutorial;
    }

    public void ShowHand()
    {
        if (currentStep >= targetObjects.Length) return;
        // Called every frame while the spotlight holds its size.
        var spot = targetObjects[currentStep].FirstPartPosition;
        // Asked again each frame, so the zoom step follows a player who puts the mouse down and pinches.
        var byWheel = Input.LastPointerDevice == PointerDevice.Mouse;
        PlaceHand(touchingHand, spot, currentStep == 0);
        PlaceHand(zoomingHand, spot, currentStep == 1 && !byWheel);
        PlaceHand(wheelHint, spot, currentStep == 1 && byWheel);
        caption?.Show(currentStep == 0 ? TapCaption : byWheel ? WheelCaption : PinchCaption);
    }

    private static void PlaceHand(GameObject? hand, Vector3 spot, bool shown)
    {
        if (hand.Exists()) hand.Transform.Position = spot;
        hand?.SetActive(shown);
    }

    public void OnObjectClicked(ClickPayload click)
    {
        if (currentStep == 0 && click.stageObject is { } tapped && targetObjects.Contains(tapped)) NextStep();
    }

    public void OnZoom()
    {
        if (currentStep == 1) NextStep();
    }

    public void NextStep()
    {
        currentStep++;
        touchingHand?.SetActive(false);
        zoomingHand?.SetActive(false);
        wheelHint?.SetActive(false);
        caption?.Hide();
        if (tipMask.Exists()) tipMask.DisableMask();
        Tweens.DelayedCall(StepPauseSeconds, () =>
        {
            if (!this.Exists()) return;
            if (currentStep > 1)
            {
                TutorialProgress.MarkDone();
                EventManager.GameStatus = EGameState.Playing;
                GameObject.SetActive(false);
            }
            else if (currentStep == 1)
            {
                StartTutorial();
            }
        }, ignoreTimeScale: true).SetTarget(GameObject);
    }
}
