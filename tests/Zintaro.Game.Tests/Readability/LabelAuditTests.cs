/*
 * Tries LabelAudit on small frames drawn by hand. Each test hands Read a drawing of a few fills
 * and texts; Read runs it on a new DrawList with a plain page colour and returns the readings,
 * which the test compares with known figures. Draw order matters throughout: a fill drawn before a
 * text is its background, a fill drawn after it is cover. The host booted in the constructor is
 * the world these audits run in.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Readability;

/// <summary>The audit itself, on hand-made frames whose figures are known.</summary>
public sealed class LabelAuditTests : IDisposable
{
    private static readonly Vector2 ScreenSize = new(1080, 1920);
    /// <summary>
    /// Lies 20 px inside Button on each side, so the audit's points land on the fill and not on the
    /// page. Even the corner (100, 100) is on it: it is 49.5 px from the rounding centre (135,
    /// 135), within the radius of 55.
    /// </summary>
    private static readonly Rect Line = new(100, 100, 600, 70);
    private static readonly Rect Button = new(80, 80, 640, 110);

    private readonly HeadlessHost _host;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case boots its own host, and the Guid
    /// keeps their data folders apart. The scene's builder adds nothing.
    /// </summary>
    public LabelAuditTests()
    {
        _host = new HeadlessHost(new WorldOptions { DataDirectory = Path.Combine(Path.GetTempPath(), "zintaro-audit-" + Guid.NewGuid().ToString("N")) },
            w => w.Scenes.Register("empty", _ => { }));
        _host.Boot("empty");
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Draws into the screen pass, the one LabelAudit reads; a null page means a white one.
    /// </summary>
    private static List<LabelReading> Read(Action<DrawPass> draw, Color? page = null)
    {
        var frame = new DrawList { ClearColor = page ?? Color.White };
        draw(frame.Screen);
        return LabelAudit.Read(frame, ScreenSize);
    }

    private static TextStyle Style(string ink, int size, TextOutline outline = default) =>
        new(size, Bold: true, Color.FromHex(ink), BoxAlign.UpperCenter, Outline: outline);

    public static TheoryData<string, string, int, double, bool> Buttons => new()
    {
        // label, fill, size, ratio, passes
        { "#FFFFFF", "#FFC93C", 54, 1.54, false },
        { "#5B4636", "#FFC93C", 54, 5.76, true },
        { "#FFFFFF", "#35C46A", 54, 2.27, false },
        // dark ink on green: enough for large text only, and large begins above 48 px
        { "#5B4636", "#35C46A", 49, 3.90, true },
        { "#5B4636", "#35C46A", 48, 3.90, false },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_label_is_read_against_the_button_under_it(string ink, string fill, int size, double ratio, bool passes)
    {
        var reading = Assert.Single(Read(p =>
        {
            p.AddRoundedRect(Button, Color.FromHex(fill), 55);
            p.AddText(Line, "开始游戏", Style(ink, size));
        }));
        // Both figures are rounded to two decimals before they are compared. The 49 and 48 px rows
        // share the ratio 3.90 and differ only in what is needed: 3.0 above 48 px, 4.5 from 48 px
        // down.
        Assert.Equal(ratio, reading.Ratio, 2);
        Assert.Equal(passes, reading.Passes);
        Assert.Equal(fill, LabelReading.Hex(reading.Behind));
    }

    [Fact]
    public void A_translucent_pill_is_mixed_with_the_page_beneath_it()
    {
        void Pill(DrawPass p)
        {
            p.AddRoundedRect(Button, Color.Black.WithAlpha(0.45f), 55);
            p.AddText(Line, "3秒后可跳过", Style("#FFFFFF", 34));
        }
        var onWhite = Assert.Single(Read(Pill, page: Color.White));
        var onNight = Assert.Single(Read(Pill, page: Color.FromHex("#101820")));
        // Black at 0.45 leaves 0.55 of the white page: 0.55 * 255 = 140.25, which rounds to 140,
        // or 8C in hex.
        Assert.Equal("#8C8C8C", LabelReading.Hex(onWhite.Behind));
        // At 34 px the text needs 4.5:1, and white on this grey gives only about 3.4:1. The same
        // pill over the dark page stays dark enough to pass.
        Assert.False(onWhite.Passes, onWhite.ToString());
        Assert.True(onNight.Passes, onNight.ToString());
    }

    [Fact]
    public void An_edge_wide_enough_for_the_size_is_what_the_glyphs_are_read_against()
    {
        var edge = Color.FromHex("#1D6C3A");
        LabelReading With(float width) => Assert.Single(Read(p =>
        {
            p.AddRoundedRect(Button, Color.FromHex("#35C46A"), 55);
            p.AddText(Line, "重新开始", Style("#FFFFFF", 54, new TextOutline(edge, width)));
        }));

        // At 54 px an outline counts from max(2, 54 / 20) = 2.7 px, so 4 px carries the glyphs and
        // 1 px does not.
        var firm = With(4f);
        Assert.True(firm.Outlined);
        Assert.Equal("#1D6C3A", LabelReading.Hex(firm.Behind));
        Assert.True(firm.Passes, firm.ToString());
        // A hairline does not carry the text: the fill beneath still counts.
        var thin = With(1f);
        Assert.False(thin.Outlined);
        Assert.Equal(2.27, thin.Ratio, 2);
    }

    [Fact]
    public void A_label_the_dimming_has_covered_is_not_read_and_one_under_a_light_veil_is()
    {
        List<LabelReading> Under(float veil) => Read(p =>
        {
            p.AddRoundedRect(Button, Color.FromHex("#FFC93C"), 55);
            p.AddText(Line, "第1关", Style("#FFFFFF", 54));
            p.AddRect(new Rect(0, 0, 1080, 1920), Color.Black.WithAlpha(veil));
        });
        // The veil comes after the text, so its alpha is the text's cover. At 0.9 each point is
        // over the limit of 0.5 and is skipped, which leaves no reading; at 0.2 the points are
        // still read.
        Assert.Empty(Under(0.9f));
        Assert.Single(Under(0.2f));
    }

    [Fact]
    public void Pictures_are_read_from_their_pixels_where_the_label_lies()
    {
        // A picture white on its left half and black on its right, stretched over the canvas's top.
        var picture = Texture2D.FromPixels(2, 1, [255, 255, 255, 255, 0, 0, 0, 255]);
        // The picture's halves meet at x = 540, and the two text boxes (40 to 440 and 640 to 1040)
        // each stay within one half. Readings come back in draw order, which Assert.Collection
        // relies on: white on white first, white on black second.
        var readings = Read(p =>
        {
            p.AddQuad(picture, new Rect(0, 0, 1, 1), Quad.FromRect(new Rect(0, 0, 1080, 400)), Color.White);
            p.AddText(new Rect(40, 100, 400, 70), "Zintaro", Style("#FFFFFF", 54) with { Alignment = BoxAlign.UpperLeft });
            p.AddText(new Rect(640, 100, 400, 70), "Zintaro", Style("#FFFFFF", 54) with { Alignment = BoxAlign.UpperLeft });
        });
        Assert.Collection(readings,
            onWhite => Assert.Equal(1.0, onWhite.Ratio, 2),
            onBlack => Assert.Equal(21.0, onBlack.Ratio, 2));
    }

    [Fact]
    public void Over_a_camera_s_picture_a_label_must_read_on_black_and_on_white_unless_an_opaque_edge_carries_it()
    {
        var camera = new RenderTexture(64, 64);
        LabelReading Over(TextOutline outline) => Assert.Single(Read(p =>
        {
            p.AddQuad(camera, new Rect(0, 0, 1, 1), Quad.FromRect(new Rect(0, 0, 1080, 648)), Color.White);
            p.AddText(Line, "点这里", Style("#FFFFFF", 54, outline));
        }));

        // A render texture has no pixels to read, so the label is measured on both black and white
        // and the worse ratio kept: white ink on white is 1:1.
        var bare = Over(default);
        Assert.True(bare.OverPicture);
        Assert.Equal(1.0, bare.Ratio, 2);
        // The opaque outline replaces both the black and the white beneath it, so the two
        // measurements agree on one colour.
        Assert.True(Over(new TextOutline(Color.FromHex("#5B4636"), 4f)).Passes);
    }
}
