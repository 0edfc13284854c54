/*
 * Pins down the order in which component hooks run, by comparing the entries that Probe components
 * write to a shared HookLog. Scenes are built by a registered builder or objects are made
 * directly, then TestHost.Step advances whole frames. Creation, enabling and disabling take effect
 * at once, while first-frame hooks wait for the next step and destruction waits for the end of the
 * frame. Logs are cleared between phases so that each assertion sees only the hooks of one action.
 */
namespace Zintaro.Engine.Tests.Core;

public sealed class HookOrderTests
{
    /// <summary>
    /// Registers one scene named "s", which a test starts with Boot("s").
    /// </summary>
    private static Action<GameWorld> OneScene(Action<Scene> build) => w => w.Scenes.Register("s", build);

    [Fact]
    public void Scene_objects_are_created_after_the_builder_then_run_first_frame_each_frame_and_after_each_frame_in_order()
    {
        var log = new HookLog();
        using var t = new TestHost(OneScene(_ =>
        {
            var a = new GameObject("A").AddComponent<Probe>();
            a.Log = log; a.Tag = "A";
            var b = new GameObject("B").AddComponent<Probe>();
            b.Log = log; b.Tag = "B";
            b.Transform.SetParent(a.Transform);
            // Written as the builder's last act, so any creation hook that ran during building
            // would appear before it.
            log.Add("built");
        }));
        t.Host.Boot("s");
        Assert.Equal(new[] { "built", "A.WhenCreated", "A.WhenEnabled", "B.WhenCreated", "B.WhenEnabled" }, log.Entries);

        log.Clear();
        t.Step();
        // Each hook runs for all objects before the next hook starts, rather than object by
        // object.
        Assert.Equal(new[] { "A.OnFirstFrame", "B.OnFirstFrame", "A.EachFrame", "B.EachFrame", "A.AfterEachFrame", "B.AfterEachFrame" }, log.Entries);

        log.Clear();
        t.Step();
        Assert.Equal(new[] { "A.EachFrame", "B.EachFrame", "A.AfterEachFrame", "B.AfterEachFrame" }, log.Entries);
    }

    [Fact]
    public void An_object_created_during_a_frame_wakes_at_once_and_starts_on_the_next_frame()
    {
        var log = new HookLog();
        using var t = new TestHost(OneScene(_ => { }));
        t.Host.Boot("s");
        var spawner = new GameObject("Spawner").AddComponent<Probe>();
        spawner.Log = log; spawner.Tag = "S";
        t.Step();
        spawner.OnUpdate = _ =>
        {
            // Clears itself first, so that later frames do not spawn another object.
            spawner.OnUpdate = null;
            var go = new GameObject("C");
            // Adding a component to an active object wakes it immediately. Keeping the object
            // inactive until Log and Tag are set lets the creation hooks be recorded.
            go.SetActive(false);
            var c = go.AddComponent<Probe>();
            c.Log = log; c.Tag = "C";
            go.SetActive(true);
        };

        log.Clear();
        t.Step();
        // C wakes in the middle of the spawner's update but gets no frame hooks in this frame, not
        // even AfterEachFrame.
        Assert.Equal(new[] { "S.EachFrame", "C.WhenCreated", "C.WhenEnabled", "S.AfterEachFrame" }, log.Entries);

        log.Clear();
        t.Step();
        // First-frame hooks run before any EachFrame, so C's comes ahead of the older spawner's
        // update.
        Assert.Equal(new[] { "C.OnFirstFrame", "S.EachFrame", "C.EachFrame", "S.AfterEachFrame", "C.AfterEachFrame" }, log.Entries);
    }

    [Fact]
    public void Deactivating_and_destroying_run_disable_then_destroy_and_an_inactive_object_never_wakes()
    {
        var log = new HookLog();
        using var t = new TestHost();
        var go = new GameObject("P");
        var probe = go.AddComponent<Probe>();
        probe.Log = log; probe.Tag = "P";
        var sleeper = new GameObject("Sleeper");
        // Made inactive before the component is added, so this probe never wakes during the test.
        sleeper.SetActive(false);
        var asleep = sleeper.AddComponent<Probe>();
        asleep.Log = log; asleep.Tag = "Z";
        t.Step();

        log.Clear();
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "P.WhenDisabled", "P.WhenEnabled" }, log.Entries);

        log.Clear();
        probe.Enabled = false;
        t.Step();
        // The hook fires when Enabled is set, and the step that follows adds nothing for a
        // disabled component.
        Assert.Equal(new[] { "P.WhenDisabled" }, log.Entries);

        log.Clear();
        probe.Enabled = true;
        // Destroy only marks the object. It still exists and takes part in the coming frame, then
        // is disabled and destroyed when that frame ends.
        EngineObject.Destroy(go);
        Assert.True(go.Exists());
        t.Step();
        Assert.Equal(new[] { "P.WhenEnabled", "P.EachFrame", "P.AfterEachFrame", "P.WhenDisabled", "P.WhenDestroyed" }, log.Entries);
        Assert.False(go.Exists());
        Assert.False(probe.Exists());

        log.Clear();
        EngineObject.Destroy(sleeper);
        t.Step();
        // A component that never woke gets no disable or destroy hook either.
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Waking depends on the object being active, and enabling depends on the component as well.
    /// Two frames pass with only WhenCreated logged, and the first-frame hook is held back until
    /// the component is enabled.
    /// </summary>
    [Fact]
    public void A_disabled_component_still_wakes_but_starts_only_once_enabled()
    {
        var log = new HookLog();
        using var t = new TestHost();
        var go = new GameObject("P");
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        probe.Log = log; probe.Tag = "P";
        probe.Enabled = false;
        go.SetActive(true);
        t.Step(2);
        Assert.Equal(new[] { "P.WhenCreated" }, log.Entries);

        log.Clear();
        probe.Enabled = true;
        t.Step();
        Assert.Equal(new[] { "P.WhenEnabled", "P.OnFirstFrame", "P.EachFrame", "P.AfterEachFrame" }, log.Entries);
    }

    [Fact]
    public void Moving_an_object_under_an_inactive_parent_disables_it()
    {
        var log = new HookLog();
        using var t = new TestHost();
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        var probe = new GameObject("Child").AddComponent<Probe>();
        probe.Log = log; probe.Tag = "C";
        log.Clear();
        // No step is needed: changing the parent updates the active state immediately. The child's
        // own ActiveSelf stays true, and only its state in the hierarchy turns false.
        probe.Transform.SetParent(parent.Transform);
        Assert.Equal(new[] { "C.WhenDisabled" }, log.Entries);
        Assert.False(probe.GameObject.ActiveInHierarchy);
        Assert.True(probe.GameObject.ActiveSelf);
    }
}
