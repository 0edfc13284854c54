using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>
/// A red cross where a tap found nothing while the player is searching. It is placed in the level's
/// world, which both pictures show, so it appears at the same spot of each; it keeps its size on screen
/// whatever the zoom.
/// </summary>
public sealed class MissMarker : Behaviour
{
    public GameObject? crossPrefab;

    /// <summary>A camera of the pictures; its zoom sizes the cross.</summary>
    public Camera? pictureCamera;

    /// <summary>The camera's size at which the cross has its template's size.</summary>
    public float referenceSize = LevelSceneBuilder.PictureHalfHeight;

    protected override void WhenEnabled() => EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Subscribe(OnObjectClicked);

    protected override void WhenDisabled() => EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Unsubscribe(OnObjectClicked);

    public void OnObjectClicked(ClickPayload click)
    {
        if (EventManager.GameStatus != EGameState.Playing || click.stageObject is not null || !crossPrefab.Exists()) return;
        var cross = Clone(crossPrefab, new Vector3(click.position, 0f), Quaternion.Identity);
        var s = pictureCamera.Exists() && referenceSize > 0f ? pictureCamera.OrthographicSize / referenceSize : 1f;
        cross.Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
