namespace Zintaro.Engine;

/// <summary>
/// The order of one frame, written down once for both hosts (a quit asked from another thread, a signal,
/// is taken before the frame and the frame is not run):
/// input -> OnFirstFrame of newly enabled behaviours -> EachFrame -> main-thread work, routines and delayed calls
/// -> tweens -> animators -> AfterEachFrame -> end-of-frame destroys -> scene switches -> drawing (cameras, then
/// interface canvases, then the immediate-mode pass).
/// </summary>
public static class GameLoop
{
    public static void RunFrame(GameWorld world, float deltaSeconds)
    {
        if (world.QuitIfAsked()) return;
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(world.MainThread);
        try
        {
            world.Clock.Advance(deltaSeconds);
            world.Input.BeginFrame();
            world.Screen.BeginFrame();

            world.Behaviours.RunPendingStarts();
            world.Behaviours.RunHook(BehaviourHooks.EachFrame, static b => b.EachFrame());

            world.MainThread.Drain();
            world.Scheduler.Tick();
            world.TickSystems(FramePhase.Tweens);
            world.TickSystems(FramePhase.Animation);

            world.Behaviours.RunHook(BehaviourHooks.AfterEachFrame, static b => b.AfterEachFrame());

            world.Lifetime.ProcessDue();
            world.Scenes.ProcessPending();

            world.DrawList.Clear();
            world.TickSystems(FramePhase.Render);
            world.TickSystems(FramePhase.Interface);
            ImmediateGui.InPass = true;
            try { world.Behaviours.RunHook(BehaviourHooks.ImmediateGui, static b => b.DrawImmediateGui()); }
            finally { ImmediateGui.InPass = false; }
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
