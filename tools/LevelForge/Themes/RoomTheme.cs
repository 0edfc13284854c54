using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.RoomArt;

namespace LevelForge.Themes;

/// <summary>A living room in one-point perspective: window with a view, shelves, pictures, a laid table, a rug, a cat and toys.</summary>
public sealed class RoomTheme : ITheme
{
    public string Name => "room";

    private static readonly SKColor[] WallColours = [Col.Hex("#A8C3A0"), Col.Hex("#9DB7CF"), Col.Hex("#EBD9B4"), Col.Hex("#D9A38B"), Col.Hex("#BFA9CF"), Col.Hex("#EEC98A")];
    private static readonly SKColor[] Woods = [Col.Hex("#B98A5A"), Col.Hex("#8A5A3A"), Col.Hex("#D8B98A"), Col.Hex("#A0643C")];
    private static readonly SKColor[] Fabrics = [Col.Hex("#A63D40"), Col.Hex("#2F5D8A"), Col.Hex("#6B8E4E"), Col.Hex("#C98A3B"), Col.Hex("#5B4B8A"), Col.Hex("#2A9D8F"), Col.Hex("#E07A5F")];
    private static readonly SKColor[] Bright = [Col.Hex("#E63946"), Col.Hex("#F4A261"), Col.Hex("#2A9D8F"), Col.Hex("#457B9D"), Col.Hex("#E9C46A"), Col.Hex("#8E5BC8"), Col.Hex("#F15BB5"), Col.Hex("#3BA776")];
    private static readonly SKColor[] BookColours = [Col.Hex("#A63D40"), Col.Hex("#2F5D8A"), Col.Hex("#E9C46A"), Col.Hex("#3E7A4F"), Col.Hex("#6D4C7D"), Col.Hex("#D9822B"), Col.Hex("#2A9D8F"), Col.Hex("#3A3A48"), Col.Hex("#C9B79C")];
    private static readonly SKColor[] Frames = [Col.Hex("#C9A54A"), Col.Hex("#6B4A2F"), Col.Hex("#2E2E34"), Col.Hex("#F2EEE6"), Col.Hex("#A63D40")];

    private const float FloorLine = -1.7f, CeilingLine = 5.2f;

    /// <summary>Ornament kinds dealt from a shuffled deck, so a shelf doesn't fill up with globes.</summary>
    private sealed class Deck(Rng rng)
    {
        private readonly List<int> _cards = [];

        public int Next()
        {
            if (_cards.Count == 0)
            {
                _cards.AddRange([0, 0, 1, 2, 3, 4, 5, 5]);
                rng.Shuffle(_cards);
            }
            int card = _cards[^1];
            _cards.RemoveAt(_cards.Count - 1);
            return card;
        }
    }

    private static SKColor Other(Rng rng, SKColor[] colours, SKColor not) =>
        rng.Pick(colours.Where(c => Col.Distance(c, not) > 220).DefaultIfEmpty(Col.Contrast(not, rng)).ToList());

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var r = rng.Fork("layout");
        var deck = new Deck(r.Fork("ornaments"));

        var vp = new SKPoint(r.Range(-1.5f, 1.5f), r.Range(0.4f, 1.2f));
        float left = -6.6f + r.Range(-0.4f, 0.4f), right = 6.6f + r.Range(-0.4f, 0.4f);
        int view = r.Int(0, 3); // day, sunset, night
        var wall = r.Pick(WallColours);
        if (view == 2) wall = Col.Dark(wall, 0.22f);
        int pattern = r.Int(0, 4);
        var wood = r.Pick(Woods);
        bool tiles = r.Chance(0.3);

        BuildShell(kit, r.Fork("shell"), vp, left, right, wall, pattern, wood, tiles, view);

        // The back wall in three columns: window, bookcase and a gallery of shelves and pictures, in any order.
        var columns = new List<int> { 0, 1, 2 };
        r.Shuffle(columns);
        float colW = (right - left) / 3;
        for (int i = 0; i < 3; i++)
        {
            float cx = left + colW * (i + 0.5f);
            var cr = r.Fork("column");
            switch (columns[i])
            {
                case 0: BuildWindow(kit, cr, cx, colW, view); break;
                case 1: BuildBookcase(kit, cr, deck, cx, colW, wood); break;
                default: BuildGallery(kit, cr, deck, cx, colW); break;
            }
        }

        BuildSideWalls(kit, r.Fork("sides"), vp, left, right);
        BuildFloor(kit, r.Fork("floor"), vp, view);
        return scene;
    }

    // ---- walls, floor, ceiling ---------------------------------------------------------------

    private static void BuildShell(ThemeKit kit, Rng rng, SKPoint vp, float left, float right, SKColor wall, int pattern, SKColor wood, bool tiles, int view)
    {
        var bl = new SKPoint(left, FloorLine);
        var br = new SKPoint(right, FloorLine);
        var tl = new SKPoint(left, CeilingLine);
        var tr = new SKPoint(right, CeilingLine);
        var side = Col.Dark(wall, 0.18f);
        var pr = rng.Fork("pattern");
        var accent = Col.Dark(wall, 0.12f);
        var light = view == 2 ? Col.Hex("#FFC46B") : Col.Hex("#FFF3D6");

        kit.Backdrop("walls", 0, g =>
        {
            // Ceiling.
            using var ceiling = Shapes.Poly([tl, tr, AtY(vp, tr, 7), AtY(vp, tl, 7)]);
            g.Vertical(ceiling, 7, CeilingLine, Col.Light(wall, 0.35f), Col.Light(wall, 0.55f));
            // Side walls.
            using var leftWall = Shapes.Poly([bl, tl, AtX(vp, tl, -11), AtX(vp, bl, -11)]);
            using var lwShader = SKShader.CreateLinearGradient(new SKPoint(-10, 0), new SKPoint(left, 0), [Col.Dark(side, 0.15f), side], SKShaderTileMode.Clamp);
            g.Fill(leftWall, lwShader);
            using var rightWall = Shapes.Poly([br, tr, AtX(vp, tr, 11), AtX(vp, br, 11)]);
            using var rwShader = SKShader.CreateLinearGradient(new SKPoint(10, 0), new SKPoint(right, 0), [Col.Dark(side, 0.2f), Col.Dark(side, 0.05f)], SKShaderTileMode.Clamp);
            g.Fill(rightWall, rwShader);

            // Back wall with its paper.
            using var back = Shapes.Rect(left, FloorLine, right - left, CeilingLine - FloorLine);
            g.Vertical(back, CeilingLine, FloorLine, Col.Light(wall, 0.08f), Col.Dark(wall, 0.06f));
            var lr = new Rng(pr.NextU64());
            g.Clipped(back, () =>
            {
                switch (pattern)
                {
                    case 0:
                        for (float x = left; x < right; x += 0.6f)
                        {
                            using var stripe = Shapes.Rect(x, FloorLine, 0.25f, CeilingLine - FloorLine);
                            g.Fill(stripe, Col.A(accent, 0.45f));
                        }
                        break;
                    case 1:
                        for (float y = FloorLine + 0.3f; y < CeilingLine; y += 0.55f)
                            for (float x = left + ((int)((y - FloorLine) / 0.55f) % 2) * 0.3f; x < right; x += 0.6f)
                            {
                                for (int p = 0; p < 4; p++)
                                {
                                    using var petal = Shapes.Petal(x, y, 0.09f, 0.05f, p * MathF.PI / 2 + 0.4f);
                                    g.Fill(petal, Col.A(Col.Light(wall, 0.35f), 0.7f));
                                }
                            }
                        break;
                    case 2:
                        for (float x = left - 7; x < right; x += 0.7f)
                        {
                            g.Line2(x, FloorLine, x + 7, CeilingLine, Col.A(accent, 0.4f), 0.03f);
                            g.Line2(x + 7, FloorLine, x, CeilingLine, Col.A(accent, 0.4f), 0.03f);
                        }
                        break;
                    default:
                    {
                        // Panelled wainscot below a rail.
                        using var wainscot = Shapes.Rect(left, FloorLine, right - left, 1.5f);
                        g.Fill(wainscot, Col.Dark(wall, 0.1f));
                        for (float x = left + 0.2f; x < right - 0.8f; x += 1.2f)
                        {
                            using var panel = Shapes.Rect(x, FloorLine + 0.3f, 1.0f, 0.9f);
                            g.Stroke(panel, Col.A(Col.Dark(wall, 0.35f), 0.6f), 0.03f);
                        }
                        g.Line2(left, FloorLine + 1.5f, right, FloorLine + 1.5f, Col.Light(wall, 0.3f), 0.08f);
                        break;
                    }
                }
                // Light falling on the wall, darker corners.
                g.Glow(lr.Range(left + 3, right - 3), 2.5f, 7, light, view == 2 ? 0.28f : 0.22f);
                using var corners = Shapes.Rect(left - 1, FloorLine - 1, right - left + 2, CeilingLine - FloorLine + 2);
                using var vignette = SKShader.CreateRadialGradient(new SKPoint((left + right) / 2, 1.8f), 9,
                    [Col.A(SKColors.Black, 0), Col.A(SKColors.Black, view == 2 ? 0.3f : 0.16f)], [0.55f, 1], SKShaderTileMode.Clamp);
                g.Fill(corners, vignette);
            });
            g.Stroke(back, Col.A(Col.Ink(wall), 0.6f), 0.02f);
            // Cornice and skirting, following the walls.
            using var cornice = Shapes.Line(AtX(vp, tl, -11).X, AtX(vp, tl, -11).Y, tl.X, tl.Y, tr.X, tr.Y, AtX(vp, tr, 11).X, AtX(vp, tr, 11).Y);
            g.Stroke(cornice, Col.Light(wall, 0.5f), 0.14f);
            using var skirt = Shapes.Line(AtX(vp, bl, -11).X, AtX(vp, bl, -11).Y, bl.X, bl.Y, br.X, br.Y, AtX(vp, br, 11).X, AtX(vp, br, 11).Y);
            using var skirting = Shapes.Rect(left, FloorLine, right - left, 0.22f);
            g.Body(skirting, Col.Light(wall, 0.6f), 0.1f, 0.15f, 0.015f);
            using var sideSkirtL = Shapes.Poly([bl, new SKPoint(bl.X, bl.Y + 0.22f), AtX(vp, new SKPoint(bl.X, bl.Y + 0.22f), -11), AtX(vp, bl, -11)]);
            g.Fill(sideSkirtL, Col.Light(side, 0.45f));
            using var sideSkirtR = Shapes.Poly([br, new SKPoint(br.X, br.Y + 0.22f), AtX(vp, new SKPoint(br.X, br.Y + 0.22f), 11), AtX(vp, br, 11)]);
            g.Fill(sideSkirtR, Col.Light(side, 0.4f));
            g.Line2(bl.X, bl.Y, tl.X, tl.Y, Col.A(Col.Dark(side, 0.3f), 0.5f), 0.03f);
            g.Line2(br.X, br.Y, tr.X, tr.Y, Col.A(Col.Dark(side, 0.3f), 0.5f), 0.03f);
        });

        var fr = rng.Fork("floor");
        kit.Backdrop("floor", 1, g =>
        {
            var lr = new Rng(fr.NextU64());
            using var floor = Shapes.Poly([bl, br, AtY(vp, br, -7), AtY(vp, bl, -7)]);
            g.Vertical(floor, FloorLine, -6, Col.Dark(wood, 0.15f), Col.Light(wood, 0.05f));
            g.Clipped(floor, () =>
            {
                if (tiles)
                {
                    // Checker tiles: columns converge on the vanishing point, rows get wider apart towards the viewer.
                    var a = Col.Hex("#EDE7DB");
                    var b = Col.Mix(Col.Hex("#8E9CA8"), wood, 0.25f);
                    const float backDepth = 10f, rowDepth = 0.8f, tile = 0.8f;
                    var rows = new List<float>();
                    for (int i = 0; ; i++)
                    {
                        float y = vp.Y + (FloorLine - vp.Y) * backDepth / (backDepth - i * rowDepth);
                        rows.Add(y);
                        if (y < -7) break;
                    }
                    for (int i = 0; i < rows.Count - 1; i++)
                    {
                        for (int k = -20; k < 20; k++)
                        {
                            var p0 = new SKPoint(vp.X + k * tile, FloorLine);
                            var p1 = new SKPoint(p0.X + tile, FloorLine);
                            using var tileShape = Shapes.Poly([AtY(vp, p0, rows[i]), AtY(vp, p1, rows[i]), AtY(vp, p1, rows[i + 1]), AtY(vp, p0, rows[i + 1])]);
                            g.Fill(tileShape, ((i + k) & 1) == 0 ? a : b);
                            g.Stroke(tileShape, Col.A(Col.Dark(b, 0.3f), 0.4f), 0.015f);
                        }
                    }
                }
                else
                {
                    for (int k = -30; k < 30; k++)
                    {
                        var p0 = new SKPoint(left + (right - left) / 2 + k * 0.42f, FloorLine);
                        var p1 = new SKPoint(p0.X + 0.42f, FloorLine);
                        using var plank = Shapes.Poly([p0, p1, AtY(vp, p1, -7), AtY(vp, p0, -7)]);
                        g.Fill(plank, Col.A(Col.Mix(Col.Dark(wood, 0.1f), Col.Light(wood, 0.12f), lr.Range(0, 1)), 0.55f));
                        g.Stroke(plank, Col.A(Col.Dark(wood, 0.45f), 0.5f), 0.018f);
                        // Board ends, staggered.
                        for (float y = FloorLine - lr.Range(0.2f, 1.2f); y > -7; y -= lr.Range(1.2f, 2.4f))
                        {
                            var e0 = AtY(vp, p0, y);
                            var e1 = AtY(vp, p1, y);
                            g.Line2(e0.X, e0.Y, e1.X, e1.Y, Col.A(Col.Dark(wood, 0.45f), 0.5f), 0.018f);
                        }
                    }
                }
                // Darker under the back wall, a sheen where light falls.
                using var dusk = Shapes.Rect(-11, FloorLine - 1.2f, 22, 1.2f);
                g.Vertical(dusk, FloorLine, FloorLine - 1.2f, Col.A(SKColors.Black, 0.25f), Col.A(SKColors.Black, 0));
                using var sheen = Shapes.Ellipse(lr.Range(-3, 3), -3.8f, 5, 1.2f);
                g.Blurred(sheen, Col.A(SKColors.White, 0.12f), 0.6f);
            });
        });

        if (rng.Chance(0.7))
        {
            float x = rng.Range(-4, 4);
            var shade = rng.Pick(Fabrics);
            kit.Add("pendant", x, 6.2f, 30, (g, c) => PendantLamp(g, c, 1.6f), shade, Other(rng, Fabrics, shade), Changes.Recolour | Changes.Resize | Changes.Missing);
        }
    }

    // ---- back wall columns -------------------------------------------------------------------

    private static void BuildWindow(ThemeKit kit, Rng rng, float cx, float colW, int view)
    {
        float w = Math.Min(colW - 1.9f, rng.Range(2.4f, 3.0f)), h = rng.Range(2.3f, 2.7f), cy = rng.Range(2.2f, 2.6f);
        var frame = rng.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#6B4A2F"), Col.Hex("#3E5A6B") });
        var wr = rng.Fork("view");
        kit.Add("window", cx, cy, 4, (g, _) => Window(g, w, h, view, frame, new Rng(wr.NextU64())));
        var cloth = rng.Pick(Fabrics);
        var alt = Other(rng, Fabrics, cloth);
        float rodY = cy + h / 2 + 0.35f;
        float cw = 0.95f, ch = h + 0.9f;
        kit.Backdrop("rod", 4.5f, g =>
        {
            g.Line2(cx - w / 2 - 0.9f, rodY, cx + w / 2 + 0.9f, rodY, Col.Hex("#8A6A3A"), 0.07f);
            foreach (float s in new[] { -1f, 1f })
            {
                using var knob = Shapes.Circle(cx + s * (w / 2 + 0.95f), rodY, 0.08f);
                g.Sphere(knob, Col.Hex("#B08D57"), 0.012f);
            }
        });
        foreach (float s in new[] { -1f, 1f })
        {
            kit.Add("curtain", cx + s * (w / 2 + 0.25f), rodY - 0.02f, 5, (g, c) => Curtain(g, c, cw, ch, s),
                cloth, alt, Changes.Missing | Changes.Recolour);
        }
        kit.Add("radiator", cx, FloorLine + 0.25f, 4.2f, (g, _) => Radiator(g, Math.Min(w, 2.2f), Col.Hex("#E9E6DF")));

        // Things on the sill.
        float sill = cy - h / 2 - 0.06f;
        var pot = rng.Pick(new[] { Col.Hex("#C8643C"), Col.Hex("#3E7A8A"), Col.Hex("#E9C46A") });
        var pr = rng.Fork("plant");
        kit.Add("plant", cx - w * 0.3f, sill, 6, (g, c) => PottedPlant(g, c, 1.05f, new Rng(pr.NextU64())),
            pot, Other(rng, Bright, pot), Changes.All, grounded: true);
        if (rng.Chance(0.5))
        {
            var fur = rng.Pick(new[] { Col.Hex("#E8923A"), Col.Hex("#5A5560"), Col.Hex("#EDE6DA") });
            bool flip = rng.Chance(0.5);
            kit.Add("cat", cx + w * 0.22f, sill, 6.1f, (g, c) => { if (flip) g.Canvas.Scale(-1, 1); VillageArt.Cat(g, c); },
                fur, Other(rng, new[] { Col.Hex("#2E2A30"), Col.Hex("#E8923A"), Col.Hex("#EDE6DA") }, fur), Changes.All, 1.2f, grounded: true);
        }
        else
        {
            var glaze = rng.Pick(Bright);
            var vr = rng.Fork("vase");
            var bloom = rng.Pick(Bright);
            kit.Add("vase", cx + w * 0.22f, sill, 6.1f, (g, c) => Vase(g, c, 1, bloom, new Rng(vr.NextU64())),
                glaze, Other(rng, Bright, glaze), Changes.All, 1.1f, grounded: true);
        }
    }

    private static void BuildBookcase(ThemeKit kit, Rng rng, Deck deck, float cx, float colW, SKColor floorWood)
    {
        float w = Math.Min(colW - 0.8f, rng.Range(2.6f, 3.2f)), h = rng.Range(4.0f, 4.6f);
        float y0 = FloorLine - 0.05f;
        var wood = Col.Mix(rng.Pick(Woods), floorWood, 0.2f);
        float[] shelves = [0.25f, 0.25f + (h - 0.4f) / 4, 0.25f + 2 * (h - 0.4f) / 4, 0.25f + 3 * (h - 0.4f) / 4];
        kit.Add("bookcase", cx, y0, 7, (g, _) => Bookcase(g, w, h, shelves, wood));
        float inner = w - 0.3f;
        int k = 0;
        foreach (float sy in shelves)
        {
            float shelfY = y0 + sy;
            float room = (h - 0.4f) / 4 - 0.12f;
            // Fill the shelf left to right with groups of books and the odd ornament.
            float x = cx - inner / 2 + 0.05f;
            while (x < cx + inner / 2 - 0.45f)
            {
                float space = cx + inner / 2 - x;
                if (rng.Chance(0.7) || space < 0.6f)
                {
                    int n = rng.Int(3, 7);
                    var colours = Enumerable.Range(0, n).Select(_ => rng.Pick(BookColours)).ToList();
                    var heights = Enumerable.Range(0, n).Select(_ => rng.Range(0.6f, 0.92f) * room).ToList();
                    var widths = Enumerable.Range(0, n).Select(_ => rng.Range(0.09f, 0.15f)).ToList();
                    float total = widths.Sum();
                    if (total > space - 0.05f) break;
                    bool lean = rng.Chance(0.3);
                    var main = colours[0];
                    var altColours = colours.Select(c => c).ToList();
                    var alt = Other(rng, BookColours, main);
                    kit.Add("books", x + total / 2, shelfY, 8 + 0.001f * ++k, (g, c) =>
                    {
                        var list = colours.ToList();
                        list[0] = c;
                        if (list.Count > 3) list[3] = c;
                        Books(g, list, heights, widths, lean);
                    }, main, alt, Changes.Missing | Changes.Recolour | Changes.Mirror, grounded: true);
                    x += total + (lean ? 0.25f : 0.08f) + rng.Range(0, 0.15f);
                }
                else
                {
                    AddOrnament(kit, rng, deck, x + 0.3f, shelfY, 8 + 0.001f * ++k, Math.Min(1f, room / 0.7f));
                    x += 0.7f;
                }
            }
        }
        if (rng.Chance(0.6))
        {
            float hour = rng.Range(0, 12), minute = rng.Range(0, 60);
            var rim = rng.Pick(Frames);
            kit.Add("clock", cx + rng.Range(-0.6f, 0.6f), Math.Min(CeilingLine - 0.8f, y0 + h + 0.85f), 6, (g, c) => WallClock(g, c, hour, minute),
                rim, Other(rng, Frames.Concat(Bright).ToArray(), rim), Changes.All);
        }
    }

    /// <summary>A small thing for a shelf or the top of furniture.</summary>
    private static void AddOrnament(ThemeKit kit, Rng rng, Deck deck, float x, float y, float depth, float scale)
    {
        int kind = deck.Next();
        var c = rng.Pick(Bright);
        var alt = Other(rng, Bright, c);
        var r = rng.Fork("ornament");
        switch (kind)
        {
            case 0: kit.Add("vase", x, y, depth, (g, m) => Vase(g, m, rng.Int(0, 3), null, new Rng(r.NextU64())), c, alt, Changes.All, scale * 1.1f, grounded: true); break;
            case 1: kit.Add("globe", x, y, depth, (g, m) => Globe(g, m), Col.Hex("#3F7CAC"), Col.Hex("#C0392B"), Changes.Symmetric, scale * 1.1f, grounded: true); break;
            case 2: kit.Add("jar", x, y, depth, (g, m) => Jar(g, m), c, alt, Changes.Symmetric, scale * 1.3f, grounded: true); break;
            case 3: kit.Add("trophy", x, y, depth, (g, m) => Trophy(g, m), Col.Hex("#E2B84C"), Col.Hex("#B8C2CC"), Changes.Symmetric, scale * 1.2f, grounded: true); break;
            case 4: kit.Add("box", x, y, depth, (g, m) => Box(g, m, 0.45f, 0.32f), c, alt, Changes.Symmetric, scale * 1.1f, grounded: true); break;
            default:
                var pot = rng.Pick(new[] { Col.Hex("#C8643C"), Col.Hex("#3E7A8A"), Col.Hex("#F2EEE6") });
                kit.Add("plant", x, y, depth, (g, m) => PottedPlant(g, m, 0.8f, new Rng(r.NextU64())), pot, alt, Changes.All, scale, grounded: true);
                break;
        }
    }

    private static void BuildGallery(ThemeKit kit, Rng rng, Deck deck, float cx, float colW)
    {
        // A shelf at mid height with ornaments, pictures above it and an armchair below.
        float shelfW = Math.Min(colW - 0.8f, rng.Range(2.6f, 3.4f));
        float shelfY = rng.Range(1.9f, 2.3f);
        var wood = rng.Pick(Woods);
        kit.Add("shelf", cx, shelfY, 6.5f, (g, _) => Shelf(g, shelfW, wood));
        int items = rng.Int(3, 5);
        float step = (shelfW - 0.5f) / items;
        for (int i = 0; i < items; i++)
        {
            float x = cx - shelfW / 2 + 0.25f + step * (i + 0.5f);
            if (rng.Chance(0.35))
            {
                int n = rng.Int(3, 5);
                var colours = Enumerable.Range(0, n).Select(_ => rng.Pick(BookColours)).ToList();
                var heights = Enumerable.Range(0, n).Select(_ => rng.Range(0.5f, 0.7f)).ToList();
                var widths = Enumerable.Range(0, n).Select(_ => rng.Range(0.1f, 0.14f)).ToList();
                var main = colours[0];
                kit.Add("books", x, shelfY, 8 + i * 0.001f, (g, c) =>
                {
                    var list = colours.ToList();
                    list[0] = c;
                    if (list.Count > 2) list[2] = c;
                    Books(g, list, heights, widths, false);
                }, main, Other(rng, BookColours, main), Changes.Missing | Changes.Recolour, grounded: true);
            }
            else AddOrnament(kit, rng, deck, x, shelfY, 8 + i * 0.001f, 1f);
        }

        // Pictures above the shelf, one or two.
        int pictures = rng.Int(1, 3);
        float gap = (shelfW) / pictures;
        for (int i = 0; i < pictures; i++)
        {
            float pw = Math.Min(gap - 0.35f, rng.Range(1.0f, 1.6f)), ph = rng.Range(0.9f, 1.3f);
            float px = cx - shelfW / 2 + gap * (i + 0.5f);
            float py = Math.Min(CeilingLine - ph / 2 - 0.3f, shelfY + 1.2f + ph / 2);
            var frame = rng.Pick(Frames);
            int content = rng.Int(0, 5);
            var pr = rng.Fork("picture");
            kit.Add("picture", px, py, 6, (g, c) => Picture(g, c, pw, ph, content, new Rng(pr.NextU64())),
                frame, Other(rng, Frames.Concat(Bright).ToArray(), frame), Changes.All);
        }

        var fabric = rng.Pick(Fabrics);
        float chairW = Math.Min(colW - 0.8f, 2.2f);
        kit.Add("armchair", cx, FloorLine - 0.35f, 20 - (FloorLine - 0.35f), (g, c) => Armchair(g, c, chairW), fabric);
        kit.Reserve(new Box(cx - chairW / 2, FloorLine - 0.4f, cx + chairW / 2, FloorLine + 1.6f));
        var cushion = Other(rng, Fabrics, fabric);
        int pattern = rng.Int(0, 3);
        kit.Add("cushion", cx + rng.Range(-0.3f, 0.3f), FloorLine - 0.35f + 0.6f, 20 - (FloorLine - 0.35f) + 0.01f, (g, c) => Cushion(g, c, pattern),
            cushion, Other(rng, Fabrics, cushion), Changes.All, 1.1f);
    }

    // ---- side walls --------------------------------------------------------------------------

    /// <summary>A door on one side wall and a picture on the other, sheared to follow the walls' slant.</summary>
    private static void BuildSideWalls(ThemeKit kit, Rng rng, SKPoint vp, float left, float right)
    {
        bool doorLeft = rng.Chance(0.5);
        foreach (bool isLeft in new[] { true, false })
        {
            float wallX = isLeft ? left : right;
            float edge = isLeft ? -10f : 10f;
            float x = wallX + (edge - wallX) * 0.5f;
            // Slope of the floor line on this wall at x, and how much the wall is foreshortened.
            var floorAt = AtX(vp, new SKPoint(wallX, FloorLine), x);
            var ceilAt = AtX(vp, new SKPoint(wallX, CeilingLine), x);
            float slope = (floorAt.Y - FloorLine) / (x - wallX);
            float grow = (ceilAt.Y - floorAt.Y) / (CeilingLine - FloorLine);
            var shear = SKMatrix.CreateSkew(0, slope);
            float squeeze = 0.55f;
            if (isLeft == doorLeft)
            {
                var paint = rng.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#8A5A3A"), Col.Hex("#3E5A6B") });
                kit.Add("sidedoor", x, floorAt.Y, 3, (g, _) =>
                {
                    g.Canvas.Concat(in shear);
                    g.Canvas.Scale(squeeze, grow);
                    SideDoor(g, 1.5f, 3.3f, paint);
                });
            }
            else
            {
                var frame = rng.Pick(Frames);
                int content = rng.Int(0, 5);
                var pr = rng.Fork("sidepicture");
                float y = floorAt.Y + grow * 3.6f;
                kit.Add("picture", x, y, 3, (g, c) =>
                {
                    g.Canvas.Concat(in shear);
                    g.Canvas.Scale(squeeze, grow);
                    Picture(g, c, 1.9f, 1.4f, content, new Rng(pr.NextU64()));
                }, frame, Other(rng, Frames.Concat(Bright).ToArray(), frame), Changes.Missing | Changes.Recolour);
            }
        }
    }

    // ---- floor -------------------------------------------------------------------------------

    private static void BuildFloor(ThemeKit kit, Rng rng, SKPoint vp, int view)
    {
        // Rug in perspective.
        float rugY0 = rng.Range(-5.6f, -5.0f), rugY1 = rng.Range(-3.0f, -2.6f);
        float rugCx = rng.Range(-2.5f, 2.5f), rugHalf = rng.Range(3.2f, 4.2f);
        var farL = AtY(vp, new SKPoint(rugCx - rugHalf, rugY0), rugY1);
        var farR = AtY(vp, new SKPoint(rugCx + rugHalf, rugY0), rugY1);
        SKPoint[] corners = [new(rugCx - rugHalf, rugY0), new(rugCx + rugHalf, rugY0), farR, farL];
        var rugMain = rng.Pick(Fabrics);
        var rugSecond = Col.Light(rng.Pick(Fabrics.Where(f => f != rugMain).ToArray()), 0.25f);
        int rugPattern = rng.Int(0, 3);
        bool fringe = rng.Chance(0.6);
        kit.Add("rug", 0, 0, 2, (g, _) => Rug(g, corners, rugMain, rugSecond, rugPattern, fringe));

        // The table stands on the rug's far half.
        float tableY = rng.Range(-3.9f, -3.5f);
        float tableX = rugCx + rng.Range(-1.2f, 1.2f);
        float tableW = rng.Range(3.8f, 4.4f), top = 1.35f, depth = 0.45f;
        var tableWood = rng.Pick(Woods);
        SKColor? cloth = rng.Chance(0.5) ? Col.Light(rng.Pick(Fabrics), 0.35f) : null;
        float tableDepth = 20 - tableY;
        kit.Add("table", tableX, tableY, tableDepth, (g, _) => Table(g, tableW, top, depth, tableWood, cloth));
        kit.Reserve(new Box(tableX - tableW / 2, tableY - 0.1f, tableX + tableW / 2, tableY + top + 0.2f));
        float surface = tableY + top - depth * 0.45f;
        int onTable = rng.Int(4, 6);
        var kinds = new List<int> { 0, 1, 2, 3, 4, 5, 6 };
        rng.Shuffle(kinds);
        float slot = (tableW - 0.5f) / onTable;
        for (int i = 0; i < onTable; i++)
        {
            float x = tableX - tableW / 2 + 0.25f + slot * (i + 0.5f) + rng.Range(-0.08f, 0.08f);
            float d = tableDepth + 0.01f + i * 0.001f;
            var c = rng.Pick(Bright);
            var alt = Other(rng, Bright, c);
            var ir = rng.Fork("tabletop");
            bool flip = rng.Chance(0.5);
            switch (kinds[i])
            {
                case 0: kit.Add("teapot", x, surface, d, (g, m) => { if (flip) g.Canvas.Scale(-1, 1); Teapot(g, m); }, c, alt, Changes.All, 1.45f, grounded: true); break;
                case 1: kit.Add("cup", x, surface, d, (g, m) => { if (flip) g.Canvas.Scale(-1, 1); Cup(g, m, true); }, c, alt, Changes.All, 1.55f, grounded: true); break;
                case 2:
                    var fruit = new[] { Col.Hex("#D62839"), Col.Hex("#F4A261"), Col.Hex("#8AC926"), Col.Hex("#FFCA3A") };
                    kit.Add("fruitbowl", x, surface, d, (g, m) => FruitBowl(g, m, fruit, new Rng(ir.NextU64())), c, alt, Changes.Symmetric, 1.35f, grounded: true);
                    break;
                case 3:
                    var bloom = rng.Pick(Bright);
                    kit.Add("vase", x, surface, d, (g, m) => Vase(g, m, rng.Int(0, 2), bloom, new Rng(ir.NextU64())), c, alt, Changes.All, 1.4f, grounded: true);
                    break;
                case 4: kit.Add("cake", x, surface, d, (g, m) => Cake(g, m), Col.Hex("#F7E7F0"), Col.Hex("#7B4B2A"), Changes.Symmetric, 1.45f, grounded: true); break;
                case 5: kit.Add("candle", x, surface, d, (g, m) => Candle(g, m), Col.Hex("#F4EFE4"), Col.Hex("#D62839"), Changes.Symmetric, 1.4f, grounded: true); break;
                default: kit.Add("cup", x, surface, d, (g, m) => { if (flip) g.Canvas.Scale(-1, 1); Cup(g, m, false); }, c, alt, Changes.All, 1.55f, grounded: true); break;
            }
        }

        // Floor things: a lamp and a big plant near the walls, the cat and toys in front.
        var floorRegion = new Box(-9.2f, -5.6f, 9.2f, -2.2f);
        float ScaleAt(float y) => 1.0f + (-2.2f - y) * 0.06f;
        void Place(string name, float w, float h, Action<Gfx, SKColor> draw, SKColor main, SKColor alt, Changes changes, bool flip, float scale = 1f, Box? region = null)
        {
            var spot = kit.FindSpot(region ?? floorRegion, w * scale, h * scale, scaleAt: ScaleAt);
            if (spot is not { } p) return;
            float s = ScaleAt(p.Y) * scale;
            kit.Add(name, p.X, p.Y, 20 - p.Y, flip ? (g, c) => { g.Canvas.Scale(-1, 1); draw(g, c); } : draw, main, alt, changes, s, grounded: true);
        }

        var sideRegion = rng.Chance(0.5) ? new Box(-9.3f, -3.6f, -6.8f, -2.3f) : new Box(6.8f, -3.6f, 9.3f, -2.3f);
        var shade = rng.Pick(Fabrics);
        var glow = view == 2 ? Col.Hex("#FFC46B") : Col.Hex("#FFE8B0");
        Place("floorlamp", 0.9f, 2.5f, (g, c) => FloorLamp(g, c, glow), shade, Other(rng, Fabrics, shade), Changes.Recolour | Changes.Resize | Changes.Missing, false, 1f, sideRegion);
        var potColour = rng.Pick(new[] { Col.Hex("#C8643C"), Col.Hex("#3E7A8A"), Col.Hex("#E9C46A"), Col.Hex("#F2EEE6") });
        var plantRng = rng.Fork("bigplant");
        var otherSide = sideRegion.MinX < 0 ? new Box(6.8f, -5.0f, 9.3f, -2.3f) : new Box(-9.3f, -5.0f, -6.8f, -2.3f);
        Place("bigplant", 1.3f, 1.9f, (g, c) => PottedPlant(g, c, 2.2f, new Rng(plantRng.NextU64())), potColour, Other(rng, Bright, potColour), Changes.All, false, 1f, otherSide);

        var tableWood2 = rng.Pick(Woods);
        var lampShade = rng.Pick(Fabrics);
        var lampGlow = view == 2 ? Col.Hex("#FFC46B") : Col.Hex("#FFE8B0");
        var spot2 = kit.FindSpot(new Box(-9.0f, -3.2f, 9.0f, -2.2f), 1.0f, 1.7f, scaleAt: ScaleAt);
        if (spot2 is { } st)
        {
            float s2 = ScaleAt(st.Y) * 1.2f;
            kit.Add("sidetable", st.X, st.Y, 20 - st.Y, (g, _) => SideTable(g, tableWood2), scale: s2);
            kit.Add("tablelamp", st.X, st.Y + 0.8f * s2, 20 - st.Y + 0.01f, (g, c) => TableLamp(g, c, lampGlow),
                lampShade, Other(rng, Fabrics, lampShade), Changes.Recolour | Changes.Missing | Changes.Resize, s2, grounded: true);
        }
        if (rng.Chance(0.6))
        {
            var bed = rng.Pick(Fabrics);
            var dog = rng.Pick(new[] { Col.Hex("#C08A52"), Col.Hex("#EDE6DA"), Col.Hex("#4A3A30") });
            Place("dogbed", 1.5f, 0.65f, (g, c) => DogBed(g, c, dog), bed, Other(rng, Fabrics, bed), Changes.All, rng.Chance(0.5), 1.1f);
        }
        if (rng.Chance(0.6))
        {
            var sl = rng.Pick(Bright);
            Place("slippers", 0.6f, 0.5f, (g, c) => Slippers(g, c), sl, Other(rng, Bright, sl), Changes.All, rng.Chance(0.5), 1.4f);
        }
        if (rng.Chance(0.6))
        {
            var tc = rng.Pick(Bright);
            var band = Col.Light(rng.Pick(Bright), 0.2f);
            Place("top", 0.6f, 0.55f, (g, c) => SpinningTop(g, c, band), tc, Other(rng, Bright, tc), Changes.Symmetric, false, 1.4f);
        }

        var fur = rng.Pick(new[] { Col.Hex("#E8923A"), Col.Hex("#5A5560"), Col.Hex("#EDE6DA"), Col.Hex("#2E2A30") });
        Place("cat", 0.8f, 0.8f, (g, c) => VillageArt.Cat(g, c), fur, Other(rng, new[] { Col.Hex("#2E2A30"), Col.Hex("#E8923A"), Col.Hex("#EDE6DA") }, fur), Changes.All, rng.Chance(0.5), 1.9f);

        var toys = new List<int> { 0, 1, 2, 3, 4, 5 };
        rng.Shuffle(toys);
        int count = rng.Int(4, 7);
        for (int i = 0; i < count; i++)
        {
            var c = rng.Pick(Bright);
            var alt = Other(rng, Bright, c);
            switch (toys[i])
            {
                case 0:
                    var stripe = Col.Light(rng.Pick(Bright), 0.3f);
                    Place("ball", 0.6f, 0.55f, (g, m) => Ball(g, m, stripe), c, alt, Changes.Symmetric, false, 1.3f);
                    break;
                case 1:
                    var blockColours = new[] { rng.Pick(Bright), rng.Pick(Bright), rng.Pick(Bright) };
                    Place("blocks", 0.8f, 0.7f, (g, m) => { blockColours[0] = m; Blocks(g, blockColours); }, blockColours[0], Other(rng, Bright, blockColours[0]), Changes.All, rng.Chance(0.5), 1.15f);
                    break;
                case 2:
                    var teddy = rng.Pick(new[] { Col.Hex("#B07A4A"), Col.Hex("#E0C39A"), Col.Hex("#8A5A3A") });
                    Place("teddy", 0.65f, 0.75f, (g, m) => Teddy(g, m), teddy, Col.Hex("#E07A9F"), Changes.All, false, 1.3f);
                    break;
                case 3:
                    Place("toycar", 0.85f, 0.5f, (g, m) => ToyCar(g, m), c, alt, Changes.All, rng.Chance(0.5), 1.3f);
                    break;
                case 4:
                    Place("yarn", 0.8f, 0.55f, (g, m) => YarnBasket(g, m), c, alt, Changes.All, rng.Chance(0.5), 1.2f);
                    break;
                default:
                    var sr = rng.Fork("books");
                    var colours = Enumerable.Range(0, 3).Select(_ => rng.Pick(BookColours)).ToList();
                    Place("bookstack", 0.7f, 0.4f, (g, m) =>
                    {
                        for (int k = 0; k < 3; k++)
                        {
                            using var book = Shapes.RRect(-0.3f + k * 0.03f, k * 0.12f, 0.6f - k * 0.05f, 0.12f, 0.02f);
                            g.Body(book, k == 1 ? m : colours[k], 0.2f, 0.2f, 0.016f);
                            g.Line2(-0.27f + k * 0.03f, k * 0.12f + 0.06f, 0.2f, k * 0.12f + 0.06f, Col.A(SKColors.White, 0.6f), 0.012f);
                        }
                    }, colours[1], Other(rng, BookColours, colours[1]), Changes.All, rng.Chance(0.5), 1.2f);
                    break;
            }
        }
    }
}
