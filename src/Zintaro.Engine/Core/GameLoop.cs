namespace Zintaro.Engine;

/// <summary>
/// The order of one frame, written down once for both hosts:
/// input -> Start of newly enabled behaviours -> Update -> main-thread work, coroutines and delayed calls
/// -> tweens -> animators -> LateUpdate -> end-of-frame destroys -> scene switches -> drawing (cameras, then
/// interface canvases, then the immediate-mode pass).
/// </summary>
public static class GameLoop
{
    public static void RunFrame(GameWorld world, float deltaSeconds)
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(world.MainThread);
        try
        {
            world.Clock.Advance(deltaSeconds);
            world.Input.BeginFrame();

            world.Behaviours.RunPendingStarts();
            world.Behaviours.RunHook(BehaviourHooks.Update, static b => b.Update());

            world.MainThread.Drain();
            world.Scheduler.Tick();
            world.TickSystems(FramePhase.Tweens);
            world.TickSystems(FramePhase.Animation);

            world.Behaviours.RunHook(BehaviourHooks.LateUpdate, static b => b.LateUpdate());

            world.Lifetime.ProcessDue();
            world.Scenes.ProcessPending();

            world.DrawList.Clear();
            world.TickSystems(FramePhase.Render);
            world.TickSystems(FramePhase.Interface);
            GUI.InPass = true;
            try { world.Behaviours.RunHook(BehaviourHooks.OnGUI, static b => b.OnGUI()); }
            finally { GUI.InPass = false; }
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
