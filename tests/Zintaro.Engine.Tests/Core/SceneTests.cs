/*
 * Covers scene registration and switching through the static SceneList. Install registers two
 * scenes whose callbacks build their objects, Boot enters the first, and later loads are only
 * requests that take effect while the host steps. The tests therefore look at the active scene
 * both before and after Step.
 */
namespace Zintaro.Engine.Tests.Core;

public sealed class SceneTests
{
    private sealed class Keeper : Behaviour
    {
        /// <summary>
        /// Marks its object as persistent on creation, so every load of "main" adds another
        /// survivor.
        /// </summary>
        protected override void WhenCreated() => KeepAcrossScenes(GameObject);
    }

    private static void Install(GameWorld w)
    {
        // Registration order fixes the list index: "main" is 0 and "Level_1" is 1.
        w.Scenes.Register("main", _ =>
        {
            new GameObject("Menu");
            new GameObject("Persistent").AddComponent<Keeper>();
        });
        w.Scenes.Register("Level_1", _ => new GameObject("Board"));
    }

    [Fact]
    public void A_switch_happens_at_the_end_of_the_frame_and_keeps_persistent_objects()
    {
        using var t = new TestHost(Install);
        var events = new List<string>();
        // Both handlers are attached before Boot, so the first switch, from the initial scene
        // "Untitled", is recorded too. For each switch, loaded comes before active.
        t.World.Scenes.SceneLoaded += (s, _) => events.Add($"loaded {s.Name}");
        t.World.Scenes.ActiveSceneChanged += (a, b) => events.Add($"active {a.Name}->{b.Name}");
        t.Host.Boot("main");
        var menu = GameObject.Find("Menu");
        var keeper = GameObject.Find("Persistent");
        Assert.NotNull(menu);

        SceneList.Load("Level_1");
        // The request alone changes nothing; code after Load still runs in the old scene.
        Assert.Equal("main", SceneList.ActiveScene().Name);
        t.Step();

        Assert.Equal("Level_1", SceneList.ActiveScene().Name);
        Assert.Equal(1, SceneList.ActiveScene().ListIndex);
        // The variable still holds a reference after the object is destroyed, so Exists is asked
        // instead of a null check.
        Assert.False(menu.Exists());
        Assert.True(keeper.Exists());
        Assert.NotNull(GameObject.Find("Board"));
        Assert.Equal(new[] { "loaded main", "active Untitled->main", "loaded Level_1", "active main->Level_1" }, events);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_an_error_and_nothing_changes()
    {
        using var t = new TestHost(Install);
        t.Host.Boot("main");
        var errors = new List<string>();
        void OnLog(string m, string _, LogKind type) { if (type == LogKind.Error) errors.Add(m); }
        Log.MessageLogged += OnLog;
        try
        {
            SceneList.Load("Level_99");
            // Only indices 0 and 1 are registered. Lookup by name and by index must each log one
            // error, in call order.
            SceneList.Load(7);
            t.Step();
        }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Equal("main", SceneList.ActiveScene().Name);
        Assert.Equal(2, errors.Count);
        Assert.Contains("Level_99", errors[0]);
    }

    [Fact]
    public void A_background_load_reports_done_on_a_later_frame_once_the_scene_is_active()
    {
        using var t = new TestHost(Install);
        t.Host.Boot("main");
        var op = SceneList.LoadInBackground("Level_1")!;
        t.Step();
        // A background load takes one frame longer than Load: nothing has switched after the first
        // step, and after the second the scene is active and the operation done together.
        Assert.False(op.IsDone);
        Assert.Equal("main", SceneList.ActiveScene().Name);
        t.Step();
        Assert.True(op.IsDone);
        Assert.Equal("Level_1", SceneList.ActiveScene().Name);
    }

    [Fact]
    public void Reloading_a_scene_gives_a_new_scene_identity_and_the_build_list_keeps_its_order()
    {
        using var t = new TestHost(Install);
        t.Host.Boot("main");
        var first = SceneList.ActiveScene();
        SceneList.Load("main");
        t.Step();
        var second = SceneList.ActiveScene();
        Assert.NotSame(first, second);
        // Loading the same name again must not reuse the old scene object or its handle, so the
        // two loads can be told apart.
        Assert.NotEqual(first.Handle, second.Handle);
        Assert.Equal(2, SceneList.ListedCount);
        Assert.Equal(1, SceneList.IndexOf("Level_1"));
        // An index outside the list gives an empty name, not an exception.
        Assert.Equal("", SceneList.NameAt(5));
        // The persistent object of the second load is a copy; both exist until someone removes one.
        Assert.Equal(2, EngineObject.FindAllInScenes<Keeper>().Length);
    }
}
