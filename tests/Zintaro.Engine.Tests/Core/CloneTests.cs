/*
 * Tests what EngineObject.Clone copies, what it shares and when the copy's hooks run. Linked holds
 * one field for each kind of value, and its Woke counter shows whether creation hooks ran on the
 * source or on the copy. Sources are built in a template scope, taken live from the scene, or made
 * by a registered template builder. Templates never wake, while their clones wake once as ordinary
 * scene objects.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Core;

public sealed class CloneTests
{
    [Serializable]
    public sealed class Settings
    {
        public int Count;
        public List<string> Names = new();
    }

    /// <summary>
    /// Woke rises by 1 when the component is created and by 100 when Fire runs, so one number tells
    /// how often each happened and on which object.
    /// </summary>
    private sealed class Linked : Behaviour
    {
        public Transform? Part;
        public Linked? Partner;
        public GameObject? Outside;
        public List<Transform> Parts = new();
        public Settings Config = new();
        public int Woke;
        [NonSerialized] public int RuntimeOnly;
        public Action? Callback;

        public void Fire() => Woke += 100;
        protected override void WhenCreated() => Woke++;
    }

    /// <summary>
    /// The template is a Card with a Face child, and Card's component points at parts of the Face,
    /// at an object elsewhere and at plain data. Cloning must redirect the first kind to the new
    /// Face, keep the second and copy the third.
    /// </summary>
    [Fact]
    public void References_inside_the_copy_point_to_the_copies_and_outside_ones_are_kept()
    {
        using var t = new TestHost();
        var outside = new GameObject("Outside");
        GameObject template;
        Linked source;
        // Objects made inside this scope belong to a template and do not wake. Outside was created
        // before it and is therefore a normal scene object.
        using (t.World.Scenes.CreateTemplate())
        {
            template = new GameObject("Card");
            var child = new GameObject("Face");
            child.Transform.SetParent(template.Transform);
            child.Transform.LocalPosition = new Vector3(1, 2, 0);
            source = template.AddComponent<Linked>();
            var partner = child.AddComponent<Linked>();
            source.Part = child.Transform;
            source.Partner = partner;
            source.Outside = outside;
            source.Parts.Add(child.Transform);
            source.Config.Count = 3;
            source.Config.Names.Add("a");
            source.RuntimeOnly = 9;
            source.Callback = source.Fire;
        }
        Assert.Equal(0, source.Woke);

        var parent = new GameObject("Table");
        parent.Transform.Position = new Vector3(10, 0, 0);
        // Cloning a component copies its whole object with the children and returns the matching
        // component of the copy.
        var copy = EngineObject.Clone(source, parent.Transform);

        Assert.Equal("Card(Clone)", copy.Name);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(1, copy.Woke);
        Assert.Equal(0, source.Woke);
        Assert.NotSame(source.Part, copy.Part);
        Assert.Same(copy.Transform.GetChild(0), copy.Part);
        Assert.Same(copy.Part!.GameObject.GetComponent<Linked>(), copy.Partner);
        Assert.Same(copy.Part, copy.Parts[0]);
        Assert.NotSame(source.Parts, copy.Parts);
        Assert.Same(outside, copy.Outside);
        Assert.NotSame(source.Config, copy.Config);
        Assert.Equal(3, copy.Config.Count);
        // Adding to the copy's list must leave the source's list alone, which proves the nested
        // list was copied too.
        copy.Config.Names.Add("b");
        Assert.Single(source.Config.Names);
        Assert.Equal(0, copy.RuntimeOnly);
        // The table stands at x = 10, the card at its origin, and the face at (1, 2, 0) within the
        // card, which gives (11, 2, 0).
        Assert.Equal(new Vector3(11, 2, 0), copy.Part.Position);

        // The delegate was bound to source.Fire, but in the copy it must call the copy: 1 for
        // waking plus 100 makes 101, and the source stays at 0.
        copy.Callback!();
        Assert.Equal(101, copy.Woke);
        Assert.Equal(0, source.Woke);
    }

    [Fact]
    public void A_live_object_can_be_copied_with_its_world_placement_and_inactive_parts_stay_inactive()
    {
        using var t = new TestHost();
        var live = new GameObject("Live");
        live.Transform.Position = new Vector3(5, 5, 0);
        var hidden = new GameObject("Hidden");
        hidden.Transform.SetParent(live.Transform);
        hidden.SetActive(false);
        // The position given is a world position and replaces the original's (5, 5, 0).
        var copy = EngineObject.Clone(live, new Vector3(1, 1, 0), Quaternion.Identity);
        Assert.Equal(new Vector3(1, 1, 0), copy.Transform.Position);
        Assert.False(copy.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(SceneList.ActiveScene(), copy.Scene);
    }

    [Fact]
    public void Templates_registered_by_path_are_made_once_and_never_wake()
    {
        var built = 0;
        using var t = new TestHost(w => w.Resources.RegisterTemplate("Popups/Card", () =>
        {
            built++;
            var go = new GameObject("ignored");
            go.AddComponent<Linked>();
            return go;
        }));
        var template = GameContent.Load<GameObject>("Popups/Card")!;
        Assert.Same(template, GameContent.Load<GameObject>("Popups/Card"));
        Assert.Equal(1, built);
        // The name comes from the last part of the registered path and replaces the one the
        // builder gave.
        Assert.Equal("Card", template.Name);
        Assert.Equal(0, template.GetComponent<Linked>()!.Woke);
        // Even a search that includes inactive objects must not find a template.
        Assert.Null(EngineObject.FindInScenes<Linked>(includeInactive: true));

        var instance = EngineObject.Clone(template);
        Assert.Equal(1, instance.GetComponent<Linked>()!.Woke);
        Assert.Same(instance.GetComponent<Linked>(), EngineObject.FindInScenes<Linked>());
    }
}
