/*
 * Checks the camera's coordinate conversions, its pixel rectangle and aspect, and the choice of
 * the main camera. xUnit builds a new instance for each test case, so each gets its own
 * RenderWorld, and Dispose tears it down. Cameras come from PictureCamera, which draws into a
 * 1080x648 texture, or straight from the world, where a camera without a target uses the 1080x1920
 * screen. Conversions_round_trip runs once for each name in Setups, and Setup turns that name into
 * a configured camera. The expected numbers elsewhere are worked out by hand from the orthographic
 * size, which is half the visible height in units.
 */
using System.Numerics;

namespace Zintaro.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly RenderWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>The game's picture camera: size 6 into a 1080x648 texture, so the picture's 20 x 12 units fill it.</summary>
    private Camera PictureCamera(Vector3? position = null, float size = 6f) =>
        _w.Camera("Picture", new RenderTexture(1080, 648), size, position);

    /// <summary>
    /// Size 6 shows 12 units over 648 pixels, so one unit is 54 pixels. The point (5, -3) therefore
    /// lands at 540 + 5 * 54 = 810 and 324 - 3 * 54 = 162. At size 3 a unit is 108 pixels, which
    /// puts (5, 3) in the top-right corner.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6, -10, -6, 0, 0)]          // bottom-left corner of the picture
    [InlineData(0, 0, 6, 10, 6, 1080, 648)]       // top-right
    [InlineData(0, 0, 6, 0, 0, 540, 324)]         // centre
    [InlineData(0, 0, 6, 5, -3, 810, 162)]
    [InlineData(2, 1, 6, 2, 1, 540, 324)]         // a moved camera centres on its position
    [InlineData(0, 0, 3, 5, 3, 1080, 648)]        // zoomed in twice: half the units fill the texture
    [InlineData(-4, 2, 3, -4, 5, 540, 648)]
    public void World_points_land_on_texture_pixels_with_the_origin_bottom_left(float camX, float camY, float size, float x, float y, float sx, float sy)
    {
        var camera = PictureCamera(new Vector3(camX, camY, -10), size);
        Assert.Equal(1080f / 648f, camera.Aspect, 1e-5f);
        // The third component is the distance from the camera: the point is at z 0 and the camera
        // at z -10, which gives 10. The way back needs that same 10 to arrive at z 0 again.
        Near.Equal(new Vector3(sx, sy, 10), camera.WorldToScreenPoint(new Vector3(x, y, 0)));
        Near.Equal(new Vector3(x, y, 0), camera.ScreenToWorldPoint(new Vector3(sx, sy, 10)));
    }

    [Fact]
    public void The_z_of_a_world_point_is_the_camera_s_plus_the_given_one()
    {
        var camera = PictureCamera();
        // Depth counts from the camera's z of -10: 0 gives -10, 3 gives -7, and the other way
        // round a point at z 2 is 2 - (-10) = 12 away.
        Assert.Equal(-10f, camera.ScreenToWorldPoint(new Vector3(100, 100, 0)).Z, 1e-5f);
        Assert.Equal(-7f, camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 3)).Z, 1e-5f);
        Assert.Equal(12f, camera.WorldToViewportPoint(new Vector3(1, 1, 2)).Z, 1e-5f);
        // Viewport coordinates run from 0 to 1 over the 20 x 12 visible units: 5 / 20 + 0.5 = 0.75
        // and -3 / 12 + 0.5 = 0.25.
        Near.Equal(new Vector3(0.75f, 0.25f, 10), camera.WorldToViewportPoint(new Vector3(5, -3, 0)));
    }

    [Fact]
    public void A_turned_camera_sees_the_world_turned_the_other_way()
    {
        var camera = PictureCamera();
        camera.Transform.Rotation = Angles.AboutZ(90);
        // Turned a quarter to the left, the camera's right is the world's up.
        Near.Equal(new Vector3(0.75f, 0.5f, 10), camera.WorldToViewportPoint(new Vector3(0, 5, 0)));
        // The point five units up lies 5 / 20 of the width to the right of the centre, hence 0.75.
        // Going back has to undo the rotation as well as the scaling.
        Near.Equal(new Vector3(0, 5, 0), camera.ViewportToWorldPoint(new Vector3(0.75f, 0.5f, 10)));
    }

    /// <summary>
    /// Each name needs a case in Setup. "set-aspect" is the one handled by the default branch, so a
    /// name added here without a case would quietly test that camera again.
    /// </summary>
    public static TheoryData<string> Setups => new() { "picture", "moved-zoomed", "turned", "screen", "screen-lower-half", "set-aspect" };

    private Camera Setup(string name)
    {
        switch (name)
        {
            case "picture": return PictureCamera();
            case "moved-zoomed": return PictureCamera(new Vector3(3.5f, -1.25f, -10), 2.2f);
            case "turned":
                var turned = PictureCamera(new Vector3(1, 2, -5));
                turned.Transform.Rotation = Angles.AboutZ(30);
                return turned;
            // With no target texture the camera works on the world's screen, which is portrait,
            // unlike the landscape picture texture.
            case "screen": return _w.Camera("Screen", position: new Vector3(1, -1, -10));
            case "screen-lower-half":
                var half = _w.Camera("Half", size: 4);
                // On the 1080x1920 screen this rect covers 540 x 960 pixels starting at (270, 0),
                // so the round trip also has to handle a viewport offset in x.
                half.Rect = new Rect(0.25f, 0f, 0.5f, 0.5f);
                return half;
            default:
                var set = PictureCamera();
                // The texture's own ratio is about 1.67, so an aspect of 2 makes the horizontal
                // and vertical pixels per unit differ.
                set.Aspect = 2f;
                return set;
        }
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void Conversions_round_trip(string setup)
    {
        var camera = Setup(setup);
        // Some points lie far outside the view, such as (123, -45), so a conversion that clamped
        // to the viewport would fail here. The differing z values check that depth survives the
        // trip too.
        foreach (var world in new[] { new Vector3(0, 0, 0), new Vector3(-9.5f, 5.5f, 0), new Vector3(7, -3, 2), new Vector3(123, -45, -1) })
        {
            Near.Equal(world, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world)), 1e-3f, $"{setup} world {world} via screen");
            Near.Equal(world, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world)), 1e-3f, $"{setup} world {world} via viewport");
        }
        foreach (var screen in new[] { new Vector3(0, 0, 10), new Vector3(1080, 648, 1), new Vector3(17.5f, 300, 0) })
            Near.Equal(screen, camera.ViewportToScreenPoint(camera.ScreenToViewportPoint(screen)), 1e-3f, $"{setup} screen {screen}");
    }

    [Fact]
    public void The_aspect_follows_the_target_and_the_viewport_rect()
    {
        var screen = _w.Camera("Screen");
        // The aspect is width over height of the camera's pixel rectangle, here the whole default
        // screen of RenderWorld.
        Assert.Equal(1080f / 1920f, screen.Aspect, 1e-5f);
        Assert.Equal(new Rect(0, 0, 1080, 1920), screen.PixelRect);

        screen.Rect = new Rect(0, 0.5f, 1, 0.5f);
        Assert.Equal(new Rect(0, 960, 1080, 960), screen.PixelRect);
        Assert.Equal(1080f / 960f, screen.Aspect, 1e-5f);
        // The viewport's bottom-left is the screen point (0, 960).
        Near.Equal(new Vector3(0, 960, 10), screen.WorldToScreenPoint(screen.ViewportToWorldPoint(new Vector3(0, 0, 10))));

        // The x range -0.5 to 2.5 becomes 0 to 1, and the y range 0.8 to 1.8 becomes 0.8 to 1.
        screen.Rect = new Rect(-0.5f, 0.8f, 3f, 1f);       // clamped onto the target
        Assert.Equal((0f, 0.8f, 1f, 1f), (screen.Rect.XMin, screen.Rect.YMin, screen.Rect.XMax, screen.Rect.YMax));

        screen.TargetTexture = new RenderTexture(400, 100);
        // The clamped rect stays in force when the target changes: its lower edge is 0.8 * 100 =
        // 80, leaving 20 of the 100 rows, and 400 / 20 gives an aspect of 20.
        Assert.Equal(80f, screen.PixelRect.Y, 1e-3f);
        Assert.Equal((400, 20), (screen.PixelWidth, screen.PixelHeight));
        Assert.Equal(20f, screen.Aspect, 1e-3f);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_marked_main()
    {
        // Camera.Main is static, so this also needs the cameras of earlier worlds to be gone.
        Assert.Null(Camera.Main);
        var plain = _w.Camera("Plain");
        Assert.Null(Camera.Main);
        var first = _w.Camera("First", main: true);
        var second = _w.Camera("Second", main: true);
        Assert.Same(first, Camera.Main);

        // The order among cameras is the order in which they were enabled, not created. Disabling
        // takes a camera out of the running, and enabling it again puts it at the end.
        first.Enabled = false;
        Assert.Same(second, Camera.Main);
        first.Enabled = true;                    // enabled again, it now comes after the second
        Assert.Same(second, Camera.Main);
        // Deactivating the game object rules its camera out just as disabling the component does.
        second.GameObject.SetActive(false);
        Assert.Same(first, Camera.Main);

        EngineObject.Destroy(first.GameObject);
        // The world is stepped before the checks so that the destruction has taken effect. The
        // second camera is still inactive, so only the unmarked one is left in AllCameras and
        // there is no main camera.
        _w.Host.Step();
        Assert.Null(Camera.Main);
        Assert.Equal(new[] { plain }, Camera.AllCameras);
    }
}
