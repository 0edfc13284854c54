using System.Numerics;
using Zintaro.Engine;
using Zintaro.Engine.Desktop;
using Zintaro.TestSupport;

namespace Zintaro.Game.WindowTests;

/// <summary>
/// The real game in a real window on a level: both cameras' pictures read back from the GPU must differ
/// only where a difference's circle is, and somewhere inside every circle.
/// Run under a display: <c>xvfb-run -a dotnet test tests/Zintaro.Game.WindowTests</c>.
/// Set ZINTARO_SHOTS to a folder to keep the pictures and their difference mask as PNGs.
/// </summary>
public sealed class PictureTests : IDisposable
{
    // Anti-aliasing and mipmap filtering may spill a few pixels past a part's outline.
    private const float MarginPixels = 3f;
    // Channel differences up to this are filtering noise, not a drawn difference.
    private const int Tolerance = 2;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zintaro-window-" + Guid.NewGuid().ToString("N"));
    private readonly List<(LogKind Type, string Message)> _log = new();

    public PictureTests()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Assert.Fail("No display: these tests open real windows. Run them under a virtual display: xvfb-run -a dotnet test tests/Zintaro.Game.WindowTests");
        Log.MessageLogged += OnLog;
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    private void OnLog(string message, string _, LogKind type)
    {
        lock (_log) _log.Add((type, message));
    }

    private sealed record Circle(string Name, Vector2 Centre, float Radius);

    private sealed record Capture(PixelImage Picture1, PixelImage Picture2, Circle[] Circles, Vector3[] CameraPositions, float[] CameraSizes);

    private Capture Run(int level)
    {
        Capture? capture = null;
        DesktopHost? host = null;
        var options = new DesktopOptions
        {
            WindowWidth = 540,
            WindowHeight = 960,
            QuitAfterFrames = 8,
            AfterDraw = frame =>
            {
                if (frame != 6) return;
                var cameras = new[] { "Camera1", "Camera2" }.Select(n => GameObject.Find(n)!.GetComponent<Camera>()!).ToArray();
                var circles = EngineObject.FindAllInScenes<StageObject>().Select(s =>
                {
                    var c = s.GetComponent<CircleCollider>()!;
                    return new Circle(s.Name, new Vector2(s.Transform.Position.X, s.Transform.Position.Y) + c.Offset, c.Radius);
                }).ToArray();
                capture = new Capture(host!.Renderer!.ReadPixels(cameras[0].TargetTexture)!, host.Renderer.ReadPixels(cameras[1].TargetTexture)!,
                    circles, cameras.Select(c => c.Transform.Position).ToArray(), cameras.Select(c => c.OrthographicSize).ToArray());
            },
        };
        var world = new WorldOptions { DataDirectory = _folder, ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content") };
        using (host = new DesktopHost(world, options, ZintaroGame.Install))
        {
            Assert.Equal(0, host.Run("Level_" + level));
        }
        lock (_log) Assert.DoesNotContain(_log, l => l.Type is LogKind.Error or LogKind.Exception);
        Assert.NotNull(capture);
        return capture!;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    public void The_two_pictures_differ_only_inside_the_differences_and_inside_each_of_them(int level)
    {
        var (one, two, circles, positions, sizes) = Run(level);
        Assert.Equal((1080, 648), (one.Width, one.Height));
        Assert.Equal((1080, 648), (two.Width, two.Height));
        Assert.InRange(circles.Length, 5, 9);
        // The mapping below holds for the cameras as the level opens: centred on the picture, showing all of it.
        Assert.All(positions, p => Assert.Equal(new Vector3(0, 0, -10), p));
        Assert.All(sizes, s => Assert.Equal(6f, s));

        // 20 x 12 units over 1080 x 648 pixels, top row first: 54 pixels a unit, y flipped.
        var perUnit = one.Width / 20f;
        var inTexture = circles.Select(c => (c.Name, X: (c.Centre.X + 10f) * perUnit, Y: (6f - c.Centre.Y) * perUnit, R: c.Radius * perUnit)).ToArray();

        var stray = new List<(int X, int Y)>();
        var inside = new int[circles.Length];
        var mask = new byte[one.Width * one.Height * 4];
        var distinctColours = new HashSet<(byte, byte, byte)>();
        for (var y = 0; y < one.Height; y++)
            for (var x = 0; x < one.Width; x++)
            {
                var a = one[x, y];
                var b = two[x, y];
                if ((x % 9 == 0) && (y % 9 == 0)) distinctColours.Add((a.R, a.G, a.B));
                Assert.True(a.A == 255 && b.A == 255, $"({x}, {y}) is not opaque");
                var differs = Math.Abs(a.R - b.R) > Tolerance || Math.Abs(a.G - b.G) > Tolerance || Math.Abs(a.B - b.B) > Tolerance;
                var i = (y * one.Width + x) * 4;
                (mask[i], mask[i + 1], mask[i + 2], mask[i + 3]) = (a.R, a.G, a.B, 255);
                if (!differs) continue;
                var cx = x + 0.5f;
                var cy = y + 0.5f;
                var within = false;
                for (var k = 0; k < inTexture.Length; k++)
                {
                    var (_, px, py, r) = inTexture[k];
                    var d2 = (cx - px) * (cx - px) + (cy - py) * (cy - py);
                    if (d2 <= r * r) inside[k]++;
                    if (d2 <= (r + MarginPixels) * (r + MarginPixels)) within = true;
                }
                (mask[i], mask[i + 1], mask[i + 2]) = within ? ((byte)255, (byte)0, (byte)255) : ((byte)255, (byte)255, (byte)0);
                if (!within) stray.Add((x, y));
            }
        Keep(level, one, two, mask, inTexture);

        // A picture of one flat colour would pass everything else: the background must be there.
        Assert.True(distinctColours.Count > 50, $"picture 1 has only {distinctColours.Count} colours on a coarse grid");
        Assert.True(stray.Count == 0, $"Level_{level}: {stray.Count} pixels differ outside every circle, first at "
            + string.Join(", ", stray.Take(8)));
        // A difference at least 0.45 units across covers hundreds of pixels; a few dozen is a clear floor.
        for (var k = 0; k < circles.Length; k++)
            Assert.True(inside[k] >= 40, $"Level_{level}/{circles[k].Name}: only {inside[k]} pixels differ inside its circle");
    }

    private static void Keep(int level, PixelImage one, PixelImage two, byte[] mask, (string Name, float X, float Y, float R)[] circles)
    {
        var folder = Environment.GetEnvironmentVariable("ZINTARO_SHOTS");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        PngWriter.Write(Path.Combine(folder, $"Level_{level}_picture1.png"), one.Width, one.Height, one.Rgba);
        PngWriter.Write(Path.Combine(folder, $"Level_{level}_picture2.png"), two.Width, two.Height, two.Rgba);
        // Differing pixels in magenta (inside a circle) or yellow (outside), circles outlined in cyan.
        foreach (var (_, cx, cy, r) in circles)
            for (var t = 0; t < 720; t++)
            {
                var x = (int)(cx + r * MathF.Cos(t * MathF.PI / 360));
                var y = (int)(cy + r * MathF.Sin(t * MathF.PI / 360));
                if ((uint)x >= (uint)one.Width || (uint)y >= (uint)one.Height) continue;
                var i = (y * one.Width + x) * 4;
                (mask[i], mask[i + 1], mask[i + 2]) = (0, 255, 255);
            }
        PngWriter.Write(Path.Combine(folder, $"Level_{level}_differences.png"), one.Width, one.Height, mask);
    }
}
