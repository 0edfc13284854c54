/*
 * Subscribes to the click event while enabled and reuses one emitter, moving it to the tapped
 * world point before each replay.
 */
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;

/// <summary>A puff where a tap found nothing, while the player is searching.</summary>
public sealed class ClickVFX : Behaviour
{
    public ParticleEmitter? particleSystem;

    protected override void WhenEnabled() => EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Subscribe(OnObjectClicked);

    protected override void WhenDisabled() => EventManager.GetEvent<ClickPayload>(EGameEvent.ObjectClicked).Unsubscribe(OnObjectClicked);

    public void OnObjectClicked(ClickPayload click)
    {
        // A re-tap on a difference already found still carries its stageObject, so it gives no
        // puff; nor does a miss during a hint, when the state is Tips.
        if (EventManager.GameStatus != EGameState.Playing || click.stageObject is not null || particleSystem is null) return;
        particleSystem.Transform.Position = new Vector3(click.position, 0);
        particleSystem.GameObject.SetActive(true);
        particleSystem.Play();
    }
}
