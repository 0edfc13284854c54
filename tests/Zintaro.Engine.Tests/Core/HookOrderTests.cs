using Zintaro.Engine;

namespace Zintaro.Engine.Tests.Core;

public sealed class HookOrderTests
{
    private static Action<GameWorld> OneScene(Action<Scene> build) => w => w.Scenes.Register("s", build);

    [Fact]
    public void Scene_objects_wake_after_the_builder_then_start_update_and_late_update_in_order()
    {
        var log = new HookLog();
        using var t = new TestHost(OneScene(_ =>
        {
            var a = new GameObject("A").AddComponent<Probe>();
            a.Log = log; a.Tag = "A";
            var b = new GameObject("B").AddComponent<Probe>();
            b.Log = log; b.Tag = "B";
            b.Transform.SetParent(a.Transform);
            log.Add("built");
        }));
        t.Host.Boot("s");
        Assert.Equal(new[] { "built", "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable" }, log.Entries);

        log.Clear();
        t.Step();
        Assert.Equal(new[] { "A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, log.Entries);

        log.Clear();
        t.Step();
        Assert.Equal(new[] { "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, log.Entries);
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
            spawner.OnUpdate = null;
            var go = new GameObject("C");
            go.SetActive(false);
            var c = go.AddComponent<Probe>();
            c.Log = log; c.Tag = "C";
            go.SetActive(true);
        };

        log.Clear();
        t.Step();
        Assert.Equal(new[] { "S.Update", "C.Awake", "C.OnEnable", "S.LateUpdate" }, log.Entries);

        log.Clear();
        t.Step();
        Assert.Equal(new[] { "C.Start", "S.Update", "C.Update", "S.LateUpdate", "C.LateUpdate" }, log.Entries);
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
        sleeper.SetActive(false);
        var asleep = sleeper.AddComponent<Probe>();
        asleep.Log = log; asleep.Tag = "Z";
        t.Step();

        log.Clear();
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "P.OnDisable", "P.OnEnable" }, log.Entries);

        log.Clear();
        probe.Enabled = false;
        t.Step();
        Assert.Equal(new[] { "P.OnDisable" }, log.Entries);

        log.Clear();
        probe.Enabled = true;
        EngineObject.Destroy(go);
        Assert.True(go.Exists());
        t.Step();
        Assert.Equal(new[] { "P.OnEnable", "P.Update", "P.LateUpdate", "P.OnDisable", "P.OnDestroy" }, log.Entries);
        Assert.False(go.Exists());
        Assert.False(probe.Exists());

        log.Clear();
        EngineObject.Destroy(sleeper);
        t.Step();
        Assert.Empty(log.Entries);
    }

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
        Assert.Equal(new[] { "P.Awake" }, log.Entries);

        log.Clear();
        probe.Enabled = true;
        t.Step();
        Assert.Equal(new[] { "P.OnEnable", "P.Start", "P.Update", "P.LateUpdate" }, log.Entries);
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
        probe.Transform.SetParent(parent.Transform);
        Assert.Equal(new[] { "C.OnDisable" }, log.Entries);
        Assert.False(probe.GameObject.ActiveInHierarchy);
        Assert.True(probe.GameObject.ActiveSelf);
    }
}
