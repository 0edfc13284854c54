/*
 * Tests when destroyed objects stop existing and what goes with them. Destroy takes effect at the
 * end of a frame or after a delay in game time, so each test steps the host before expecting the
 * object to be gone. Destruction spreads from an object to its children and components, and from a
 * camera to a texture it owns. A reference to a destroyed object stays usable in C#, but Exists
 * and searches treat it as none.
 */
namespace Zintaro.Engine.Tests.Core;

public sealed class LifetimeTests
{
    [Fact]
    public void A_destroyed_object_counts_as_none_to_every_search_after_the_frame_ends()
    {
        using var t = new TestHost();
        var go = new GameObject("Target");
        var probe = go.AddComponent<Probe>();
        EngineObject.Destroy(go);

        // Until the frame ends, the object is still found.
        Assert.Same(probe, EngineObject.FindInScenes<Probe>());
        t.Step();

        Assert.False(go.Exists());
        // Exists can be called on null and gives false.
        Assert.False(((EngineObject?)null).Exists());
        Assert.Null(EngineObject.FindInScenes<Probe>(includeInactive: true));
        Assert.Null(GameObject.Find("Target"));
        Assert.Null(go.GetComponent<Probe>());
    }

    [Fact]
    public void A_delayed_destroy_waits_for_game_time_and_destroying_a_component_keeps_its_object()
    {
        using var t = new TestHost();
        var go = new GameObject("Timed");
        EngineObject.Destroy(go, 0.5f);
        // 0.45 seconds is short of the 0.5 delay, and the next 0.1 brings the total to 0.55.
        t.Host.StepSeconds(0.45f);
        Assert.True(go.Exists());
        t.Host.StepSeconds(0.1f);
        Assert.False(go.Exists());

        var keeper = new GameObject("Keeper");
        var probe = keeper.AddComponent<Probe>();
        // Destroying a component removes it alone; its object remains.
        EngineObject.Destroy(probe);
        t.Step();
        Assert.False(probe.Exists());
        Assert.True(keeper.Exists());
        Assert.Null(keeper.GetComponent<Probe>());
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_detaches_it()
    {
        using var t = new TestHost();
        var parent = new GameObject("Parent");
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform);
        var root = new GameObject("Root");
        parent.Transform.SetParent(root.Transform);
        EngineObject.Destroy(parent);
        t.Step();
        Assert.False(child.Exists());
        // The destroyed parent must also leave its own parent's child list, not merely stop
        // existing.
        Assert.Equal(0, root.Transform.ChildCount);
    }

    /// <summary>
    /// Cloning a camera shares the texture but not the ownership. The copy is destroyed first,
    /// while the texture must survive, and only the owning camera takes it along.
    /// </summary>
    [Fact]
    public void A_camera_owning_its_target_destroys_it_with_itself_but_a_copy_of_it_does_not()
    {
        using var t = new TestHost();
        var camera = new GameObject("Camera");
        var target = new RenderTexture(64, 32);
        var view = camera.AddComponent<Camera>();
        view.TargetTexture = target;
        view.OwnsTargetTexture = true;
        var copy = EngineObject.Clone(camera);
        Assert.Same(target, copy.GetComponent<Camera>()!.TargetTexture);
        EngineObject.Destroy(copy);
        t.Step();
        Assert.True(target.Exists());

        EngineObject.Destroy(camera);
        t.Step();
        Assert.False(target.Exists());
    }
}
