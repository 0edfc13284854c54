/*
 * Checks the draw passes that cameras and renderers produce, without looking at pixels. Each test
 * sets up cameras and sprites in a RenderWorld, asks for a Frame, and reads its Screen pass and
 * its Offscreen passes, one per render texture. Sprites carry a number in their tint, and Names
 * turns a pass back into those numbers in draw order, so an expected string states both which
 * sprites were drawn and in what sequence.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Rendering;

public sealed class CameraRenderingTests : IDisposable
{
    private const int Default = 0, UI = 5, Screen1 = 8, Screen2 = 9;
    private readonly RenderWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Sets one bit per layer: Mask(0, 8) is 1 | 256 = 257.
    /// </summary>
    private static int Mask(params int[] layers) => layers.Aggregate(0, (m, l) => m | (1 << l));

    // Each sprite has its own tint, so a pass's quads can be named by it.
    private static Color Id(int n) => new(n / 100f, 0, 0);

    /// <summary>
    /// Reads the number back from the red channel, so 0.04 becomes "4"; rounding absorbs the float
    /// error of the division. Other commands, such as the filled rectangle of a partial viewport,
    /// are left out.
    /// </summary>
    private static string Names(DrawPass pass) =>
        string.Join(" ", pass.Commands.Where(c => c.Kind == DrawKind.Quad).Select(c => (int)MathF.Round(c.Color.R * 100)));

    [Fact]
    public void Each_picture_camera_draws_the_layers_of_its_mask_into_its_own_texture()
    {
        var picture1 = new RenderTexture(1080, 648);
        var picture2 = new RenderTexture(1080, 648);
        _w.Camera("Camera1", picture1, mask: Mask(Default, Screen1), clear: Color.Blue);
        _w.Camera("Camera2", picture2, mask: Mask(Default, Screen2), clear: Color.Green);
        _w.Sprite("background", Id(1), Default);
        _w.Sprite("only-in-1", Id(2), Screen1);
        _w.Sprite("only-in-2", Id(3), Screen2);
        _w.Sprite("interface", Id(4), UI);

        var frame = _w.Frame();
        Assert.Equal(2, frame.Offscreen.Count);
        var (pass1, pass2) = (frame.Offscreen[0], frame.Offscreen[1]);
        Assert.Same(picture1, pass1.Target);
        Assert.Equal(("Camera1", Color.Blue), (pass1.Name, pass1.ClearColor));
        Assert.Equal("1 2", Names(pass1));
        Assert.Same(picture2, pass2.Target);
        Assert.Equal(Color.Green, pass2.ClearColor);
        Assert.Equal("1 3", Names(pass2));
        // Both cameras draw into textures, so nothing reaches the screen, and the UI sprite is in
        // neither mask.
        Assert.Empty(frame.Screen.Commands);

        // The next frame draws afresh, not on top of the last one.
        frame = _w.Frame();
        Assert.Equal("1 2", Names(frame.Offscreen[0]));
    }

    [Fact]
    public void A_texture_kept_across_frames_takes_each_frame_s_camera_and_goes_when_nothing_draws_into_it()
    {
        var picture = new RenderTexture(1080, 648);
        var camera = _w.Camera("Camera1", picture, mask: Mask(Default), clear: Color.Blue);
        _w.Sprite("background", Id(1), Default);
        _w.Frame();

        camera.ClearColor = Color.Green;
        camera.GameObject.Name = "Renamed";
        var pass = Assert.Single(_w.Frame().Offscreen);
        // The pass must show the new name and colour, and a single "1": a leftover command from
        // the first frame would give "1 1".
        Assert.Equal(("Renamed", Color.Green, "1"), (pass.Name, pass.ClearColor, Names(pass)));

        camera.Enabled = false;
        // Without a camera the texture's pass disappears instead of staying with old content, and
        // enabling the camera brings it back with one quad.
        Assert.Empty(_w.Frame().Offscreen);
        camera.Enabled = true;
        pass = Assert.Single(_w.Frame().Offscreen);
        Assert.Equal("1", Names(pass));
    }

    [Fact]
    public void Renderers_draw_by_sorting_order_then_by_when_they_were_enabled()
    {
        _w.Camera("Camera", new RenderTexture(1080, 648));
        _w.Sprite("a", Id(1), order: 2);
        var b = _w.Sprite("b", Id(2), order: 0);
        _w.Sprite("c", Id(3), order: 0);
        var d = _w.Sprite("d", Id(4), order: 1);
        _w.Sprite("e", Id(5), order: -1);
        // By order: e at -1, then b and c at 0 in the sequence they were enabled, d at 1, a at 2.
        Assert.Equal("5 2 3 4 1", Names(_w.Frame().Offscreen[0]));

        b.Enabled = false;
        b.Enabled = true;                   // enabled again: now after c among the order-0 ones
        d.SortingOrder = -5;
        // d now leads at -5, and b has moved behind c, so the changed order and the new enable
        // time both take effect in the next frame.
        Assert.Equal("4 5 3 2 1", Names(_w.Frame().Offscreen[0]));

        b.Enabled = false;
        d.GameObject.SetActive(false);
        // A disabled renderer and one on an inactive object both drop out, while the rest keep
        // their order.
        Assert.Equal("5 3 1", Names(_w.Frame().Offscreen[0]));
    }

    [Fact]
    public void Cameras_draw_in_depth_order_and_only_the_first_on_the_screen_clears_it()
    {
        var overlay = _w.Camera("Overlay", depth: 1, mask: Mask(UI), clear: Color.Red);
        _w.Camera("World", depth: -1, mask: Mask(Default), clear: Color.Yellow);
        var late = new RenderTexture(64, 64);
        _w.Camera("Late", late, depth: 5, clear: Color.Gray);
        var early = new RenderTexture(64, 64);
        _w.Camera("Early", early, depth: 2, clear: Color.Black);
        _w.Camera("Early too", early, depth: 3, clear: Color.White, mask: Mask(UI));
        _w.Sprite("scene", Id(1), Default);
        _w.Sprite("label", Id(2), UI);

        var frame = _w.Frame();
        Assert.Equal(Color.Yellow, frame.Screen.ClearColor);
        // World has the lower depth, so it clears the screen and draws first although Overlay was
        // created earlier. Overlay's red must not clear again, or the scene below would be wiped.
        Assert.Equal("1 2", Names(frame.Screen));
        // Passes follow camera depth, not creation: early at 2 comes before late at 5.
        Assert.Equal(new[] { early, late }, frame.Offscreen.Select(p => p.Target));
        // Both cameras on one texture share its pass; the first one's colour clears it.
        Assert.Equal(Color.Black, frame.Offscreen[0].ClearColor);
        // "Early" draws both sprites, then "Early too" adds the UI one again on top.
        Assert.Equal("1 2 2", Names(frame.Offscreen[0]));

        // Overlay now lies below World at -1, so it is the one that clears, and both colour and
        // draw order swap.
        overlay.Depth = -2;
        frame = _w.Frame();
        Assert.Equal(Color.Red, frame.Screen.ClearColor);
        Assert.Equal("2 1", Names(frame.Screen));
    }

    [Fact]
    public void Sprites_outside_the_view_are_skipped_and_ones_at_its_edge_are_drawn()
    {
        _w.Camera("Camera", new RenderTexture(1080, 648));
        _w.Sprite("inside", Id(1), position: new Vector3(3, 2, 0));
        _w.Sprite("over-the-right-edge", Id(2), position: new Vector3(10.5f, 0, 0));   // 2 wide: x 9.5..11.5
        // Two units wide, it covers 10.5 to 12.5 and misses the view, while the sprite before it
        // still overlaps the edge with its left part.
        _w.Sprite("past-the-right-edge", Id(3), position: new Vector3(11.5f, 0, 0));
        _w.Sprite("below", Id(4), position: new Vector3(0, -7, 0));
        _w.Sprite("behind-the-camera", Id(5), position: new Vector3(-2, 0, -20));      // orthographic: z does not hide
        Assert.Equal("1 2 5", Names(_w.Frame().Offscreen[0]));
    }

    [Fact]
    public void A_camera_on_part_of_the_screen_maps_into_and_clips_to_its_viewport()
    {
        var camera = _w.Camera("Right half", size: 6, clear: Color.Green);
        camera.Rect = new Rect(0.5f, 0.25f, 0.5f, 0.5f);     // pixels x 540..1080, y 480..1440 from the bottom
        // The pivot (0, 1) is the sprite's top-left corner, so that corner lands on the object's
        // position, here the centre of the view.
        _w.Sprite("centre", Id(1), pivot: new Vector2(0, 1));

        var frame = _w.Frame();
        // A camera on part of the screen clears with a rectangle command, since the pass's clear
        // colour would affect the whole target.
        var clear = Assert.Single(frame.Screen.Commands, c => c.Kind == DrawKind.FilledRect);
        var viewport = new Rect(540, 480, 540, 960);        // top-left origin: 1920 - 1440 = 480
        Assert.Equal((viewport, Color.Green), (clear.Rect, clear.Color));
        var quad = Assert.Single(frame.Screen.Commands, c => c.Kind == DrawKind.Quad);
        // The clip keeps sprites that reach over the viewport's border from drawing on the rest of
        // the screen.
        Assert.Equal(viewport, quad.Clip);
        // 960 px for 12 units: 80 px a unit, centred on the viewport's middle (810, 960).
        Near.Equal(new Vector2(810, 960), quad.Corners.TopLeft);
        // The sprite is 2 by 1 units, so 160 by 80 pixels. Y grows downwards here, so the bottom
        // edge has the larger value.
        Near.Equal(new Vector2(810 + 160, 960 + 80), quad.Corners.BottomRight);
    }

    [Fact]
    public void A_camera_covering_its_target_gives_no_clip_and_no_disabled_camera_draws()
    {
        var camera = _w.Camera("Whole", new RenderTexture(300, 200));
        _w.Sprite("s", Id(1));
        var quad = Assert.Single(_w.Frame().Offscreen[0].Commands);
        // With the whole target covered there is nothing to clip, and null says so.
        Assert.Null(quad.Clip);

        camera.Enabled = false;
        Assert.Empty(_w.Frame().Offscreen);
        camera.Enabled = true;
        EngineObject.Destroy(camera.TargetTexture);
        // Destroy takes effect during a frame, so one is stepped before drawing. The camera is
        // enabled again by then, so only the missing texture can explain the absent pass.
        _w.Host.Step();
        Assert.Empty(_w.Frame().Offscreen);
    }

    /// <summary>
    /// Fails on each draw, standing in for a faulty renderer.
    /// </summary>
    private sealed class Throwing : Renderer
    {
        protected override void Render(in RenderContext context) => throw new InvalidOperationException("broken renderer");
    }

    [Fact]
    public void A_renderer_that_throws_is_logged_and_the_others_still_draw()
    {
        _w.Camera("Camera", new RenderTexture(100, 100));
        _w.Sprite("before", Id(1), order: -1);
        new GameObject("bad").AddComponent<Throwing>();
        _w.Sprite("after", Id(2), order: 1);
        // The sprites have orders -1 and 1 and the throwing renderer keeps its default, so the
        // exception must end neither the pass nor the frame.
        Assert.Equal("1 2", Names(_w.Frame().Offscreen[0]));
        // The failure is not swallowed silently: its message has to appear among the logged
        // errors.
        Assert.Contains(_w.Errors, e => e.Contains("broken renderer"));
    }
}
