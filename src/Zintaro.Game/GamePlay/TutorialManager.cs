using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// A level's short lesson before play: the spotlight and a tapping hand on one difference until a
/// tutorial difference is tapped, then a zooming hand on another until the pictures are zoomed. Play
/// begins when it ends.
/// </summary>
public class TutorialManager : Behaviour
{
    public const float StepPauseSeconds = 0.1f;

    public StageObject[] targetObjects = [];
    public TipsMask? tipMask;
    public GameObject? touchingHand;
    public GameObject? zoomingHand;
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
        PlaceHand(touchingHand, spot, currentStep == 0);
        PlaceHand(zoomingHand, spot, currentStep == 1);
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
