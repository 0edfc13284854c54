/*
 * Drives ToastManager through a rig that boots a game, registers the toast template and wires a
 * manager to a canvas of its own. The tests show or hide toasts, advance the game by frames at 60
 * to the second, and then look at the manager's current toast or at the children of the canvas.
 * Timing is checked by counting frames on either side of a toast's lifetime.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Buttons;

public sealed class ToastManagerTests
{
    private sealed class ToastRig : IDisposable
    {
        public ToastRig()
        {
            Game = new GameHost();
            Game.Boot();
            Game.World.Resources.RegisterTemplate(ToastTemplate.Path, ToastTemplate.Build);
            Game.Step();
            // Instance is static, and a manager added while another holds it does not take it
            // over. Clearing it first lets the rig's own manager become the instance.
            ToastManager.Instance = null;
            Canvas = UiBuilder.Canvas("Toast canvas", sortingOrder: 900);
            Manager = new GameObject("Toasts").AddComponent<ToastManager>();
            Manager._parentTranform = Canvas.Transform;
            Manager._toastPrefab = GameContent.Load<GameObject>(ToastTemplate.Path);
        }

        public GameHost Game { get; }
        public Canvas Canvas { get; }
        public ToastManager Manager { get; }

        /// <summary>
        /// Looked up afresh on each read, leaving out destroyed objects. The manager sits on an
        /// object outside the canvas, so it is not counted as a toast.
        /// </summary>
        public GameObject[] Toasts => Canvas.Transform.Children.Select(c => c.GameObject).Where(g => g.Exists()).ToArray();

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_default_toast_sits_160_below_the_parent_centre_shows_its_text_and_goes_after_a_second()
    {
        using var rig = new ToastRig();
        Assert.Same(rig.Manager, ToastManager.Instance);

        rig.Manager.ShowToast("Hello");
        var toast = rig.Manager._currentToast!;

        Assert.Same(rig.Canvas.Transform, toast.Transform.Parent);
        Assert.Equal(new Vector3(0f, -160f, 0f), toast.Transform.LocalPosition);
        Assert.True(toast.ActiveInHierarchy);
        Assert.Equal("Hello", toast.GetComponentInChildren<Text>()!.Value);

        // 58 frames are about 0.97 s, so the toast is still there; three more make 61 and pass its
        // one second.
        rig.Game.Step(58);
        Assert.True(toast.Exists());
        rig.Game.Step(3);
        Assert.False(toast.Exists());
    }

    [Fact]
    public void A_new_toast_replaces_the_old_at_once_and_the_old_timer_leaves_it_alone()
    {
        using var rig = new ToastRig();

        rig.Manager.ShowToast("first", 1f, new Vector2(0f, -160f));
        var first = rig.Manager._currentToast!;
        rig.Game.Step(30);                                   // 0.5 s
        rig.Manager.ShowToast("second", 1f, new Vector2(0f, -160f));
        var second = rig.Manager._currentToast!;
        Assert.False(first.ActiveSelf);
        // Replacing a toast switches the old one off within the call itself; its destruction is
        // looked for after a step.
        rig.Game.Step();
        Assert.False(first.Exists());
        Assert.Equal(new[] { second }, rig.Toasts);

        // The first toast is now 30 + 1 + 35 = 66 frames old, past its 60, while the second has
        // lived 36. If the first timer hid whatever is current, the second would be gone here.
        rig.Game.Step(35);                                   // past the first toast's second
        Assert.True(second.Exists());
        rig.Game.Step(30);                                   // past its own
        Assert.False(second.Exists());
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void Hide_removes_the_toast_and_does_nothing_without_one()
    {
        using var rig = new ToastRig();
        // This call and the last one in the test have no toast to remove and no assertion after
        // them: they pass by not throwing.
        rig.Manager.HideToast();
        rig.Game.Step();

        rig.Manager.ShowToast("bye", 5f, Vector2.Zero);
        var toast = rig.Manager._currentToast!;
        rig.Manager.HideToast();
        rig.Game.Step();
        Assert.False(toast.Exists());
        rig.Manager.HideToast();
    }

    [Fact]
    public void A_template_without_a_label_shows_the_bare_panel()
    {
        using var rig = new ToastRig();
        var bare = UiBuilder.Rect(null, "Bare", new Vector2(0.5f, 0.5f), new Vector2(10f, 10f));
        rig.Manager._toastPrefab = bare.GameObject;

        rig.Manager.ShowToast("nothing to write on");

        Assert.True(rig.Manager._currentToast!.ActiveInHierarchy);
        Assert.Null(rig.Manager._currentToast.GetComponentInChildren<Text>());
    }

    [Fact]
    public void The_pill_fades_and_rises_in_and_has_faded_out_by_the_end()
    {
        using var rig = new ToastRig();
        rig.Manager.ShowToast("Look", 1f, new Vector2(0f, -160f));
        var view = rig.Manager._currentToast!.GetComponent<ToastView>()!;

        // Two frames in, the fade has begun but is not complete, and the pill is still below its
        // resting height.
        rig.Game.Step(2);
        Assert.InRange(view.group!.Alpha, 0.001f, 0.9f);
        Assert.True(view.pill!.AnchoredPosition.Y < ToastTemplate.PillHeightAboveBottom);

        rig.Game.Step(28);                                   // mid-way: fully shown at rest
        Assert.Equal(1f, view.group.Alpha, 3);
        Assert.Equal(ToastTemplate.PillHeightAboveBottom, view.pill.AnchoredPosition.Y, 2);
        Assert.Equal(ToastTemplate.PillColor, view.pill.GetComponent<Image>()!.Color);
        Assert.Equal(Color.White, view.label!.Color);

        // 2 + 28 + 28 = 58 frames, two short of the full second, so the view can still be read
        // while nearly faded out.
        rig.Game.Step(28);                                   // just before removal
        Assert.True(view.group.Alpha < 0.5f, $"alpha {view.group.Alpha} just before removal");
    }

    [Fact]
    public void A_second_manager_leaves_the_first_as_the_instance_until_it_is_gone()
    {
        using var rig = new ToastRig();
        var other = new GameObject("More toasts").AddComponent<ToastManager>();
        Assert.Same(rig.Manager, ToastManager.Instance);
        // The test gave this manager no parent, so the canvas found here is one the manager got
        // for itself.
        Assert.NotNull(other._parentTranform?.GetComponent<Canvas>());

        EngineObject.Destroy(rig.Manager.GameObject);
        // Lets the destruction go through before the next manager is added and looks at Instance.
        rig.Game.Step();
        var third = new GameObject("Third").AddComponent<ToastManager>();
        Assert.Same(third, ToastManager.Instance);
        Assert.NotNull(third._parentTranform?.GetComponent<Canvas>());
    }
}
