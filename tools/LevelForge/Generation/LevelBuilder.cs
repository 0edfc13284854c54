/*
 * Builds a level from a seed, a level number and a theme, retrying with unfair props excluded.
 * Build calls TryBuild, which has the theme make a scene, measures its props, selects differences,
 * paints a background without the chosen props and has Fairness compare the two composed pictures.
 * Measure has to run before Select, because the choice rests on each prop's Order, Bounds and
 * Mask. TryMake cuts the sprites of one difference and fits its circle. Bitmaps of a rejected
 * attempt are disposed; those of an accepted one go out with the LevelData.
 */
using LevelForge.Core;
using LevelForge.Geometry;
using LevelForge.Imaging;
using LevelForge.Scene;
using SkiaSharp;

namespace LevelForge.Generation;

/// <summary>Turns a theme's scene into one level: picks the differences, cuts their parts and paints the shared background.</summary>
public static class LevelBuilder
{
    /// <summary>
    /// Shared by all parts cut here, whichever picture they appear in.
    /// </summary>
    public const int SortingOrder = 10;
    /// <summary>
    /// World units, as are the two limits below; FitCircle adds it to the radius.
    /// </summary>
    private const float CircleMargin = 0.08f;
    private const float MaxCircleRadius = 1.6f;
    private const float MinCircleGap = 0.12f;

    /// <summary>
    /// Upper limit on TryBuild calls, the first one included.
    /// </summary>
    private const int Attempts = 6;

    /// <param name="theme">another theme than the catalogue's for that level (for working on one theme)</param>
    public static LevelData Build(ulong seed, int level, ITheme? theme = null)
    {
        // Carried across attempts. Each attempt reseeds from the same seed and level, so this
        // growing set of prop names is what makes the next attempt choose differently.
        var excluded = new HashSet<string>();
        var dropped = new List<string>();
        theme ??= Themes.ThemeCatalog.For(seed, level);
        for (int attempt = 0; ; attempt++)
        {
            LevelData? result;
            List<string> failed;
            FairnessReport? report;
            try
            {
                result = TryBuild(seed, level, theme, excluded, out failed, out report);
            }
            catch (InvalidOperationException e) when (dropped.Count > 0)
            {
                // Exclusions shrink the pool, so a scene may run short on a retry; the message
                // then also lists what was dropped. On the first attempt the exception passes
                // through unchanged.
                throw new InvalidOperationException($"{e.Message}; dropped as unfair: {string.Join("; ", dropped)}", e);
            }
            if (result != null) return result;
            // A difference too faint or too small is dropped and another prop takes its place; anything
            // else wrong with the pictures is the generator's fault and ends the build.
            if (attempt + 1 >= Attempts || failed.Count == 0)
                throw new InvalidOperationException(report is { IsFair: false }
                    ? "unfair differences: " + string.Join("; ", report.Problems)
                    : $"level {level}: could not place enough visible differences");
            // TryBuild returns null only after setting report, so it is not null here.
            dropped.AddRange(report!.Problems);
            excluded.UnionWith(failed);
        }
    }

    /// <summary>
    /// Returns null when the pictures were judged unfair, with failed holding the source prop names
    /// to exclude. Too few differences throws instead, because repeating the same seed with the
    /// same exclusions would not help.
    /// </summary>
    private static LevelData? TryBuild(ulong seed, int level, ITheme theme, HashSet<string> excluded, out List<string> failed, out FairnessReport? report)
    {
        failed = [];
        report = null;
        var rng = new Rng(Rng.Mix(seed, (ulong)level, 0x1E7E1));
        // Fork draws once from rng, so the order of the two forks is part of what a seed means.
        // How many numbers the theme draws from its own stream does not disturb the choice of
        // differences.
        var scene = theme.Build(rng.Fork("scene"), level);
        // Sorted back to front by Depth, with the scene's own order deciding ties.
        var props = scene.Props
            .Select((p, i) => (p, i))
            .OrderBy(t => t.p.Depth).ThenBy(t => t.i)
            .Select(t => t.p)
            .ToList();
        // Order must equal the index in this list; Occluded starts its search at Order + 1.
        for (int i = 0; i < props.Count; i++) props[i].Order = i;
        Measure(props);

        var pick = rng.Fork("differences");
        // Difficulty, Select and Order draw from the same stream one after another, so an extra
        // draw in one shifts the results of the later ones.
        var difficulty = Difficulty.For(level, pick);
        var sprites = new List<PartSprite>();
        var diffs = Select(props, difficulty, pick, sprites, excluded);
        if (diffs.Count < difficulty.Differences)
        {
            // Select returned normally, so sprites holds the images of the accepted differences,
            // which nobody else will release.
            foreach (var s in sprites) s.Dispose();
            throw new InvalidOperationException($"level {level}: the {theme.Name} scene offered only {diffs.Count} of the {difficulty.Differences} differences it needs");
        }

        // Matching is by name, so props in a scene need distinct names: another prop with the same
        // name would vanish from the background as well.
        var removed = diffs.Select(d => d.Source).ToHashSet();
        var background = RenderBackground(props.Where(p => !removed.Contains(p.Name)));

        // Every difference must show clearly: the two composites are compared as a player sees them.
        var placed = ToPlaced(diffs);
        FairnessReport fairness;
        ulong[] hash;
        using (var p1 = Compositor.Compose(background, placed, Compositor.Screen1))
        using (var p2 = Compositor.Compose(background, placed, Compositor.Screen2))
        {
            // Names must be final before Measure, since the report refers to differences by name
            // and the lookup of unfair ones below depends on it.
            Order(diffs, level, pick);
            fairness = Fairness.Measure(level, theme.Name, p1, p2, diffs);
            // Taken here because p1 is disposed at the end of this block.
            hash = Variety.PictureHash(p1);
        }
        if (!fairness.IsFair)
        {
            report = fairness;
            // Translates the unfair difference names back to prop names, which is what Select
            // filters by. It stays empty when the problems are of another sort, such as a stray
            // change, and Build then gives up.
            failed = diffs.Where(d => fairness.Unfair.Contains(d.Name)).Select(d => d.Source).ToList();
            background.Dispose();
            foreach (var s in sprites) s.Dispose();
            return null;
        }

        return new LevelData
        {
            Level = level,
            Theme = theme.Name,
            Background = background,
            Differences = diffs,
            Sprites = sprites,
            Fairness = fairness,
            PictureHash = hash,
            Placements = props.Where(p => p.Changes != Changes.None).Select(p => new Placement(p.Kind, p.X, p.Y)).ToList()
        };
    }

    /// <summary>
    /// One Scale serves both axes, so parts are not stretched. The placed sprites refer to the
    /// parts' own bitmaps, which must stay undisposed while these are in use.
    /// </summary>
    public static List<PlacedSprite> ToPlaced(IEnumerable<DifferenceData> diffs) =>
        diffs.SelectMany(d => d.Parts)
            .Select(p => new PlacedSprite(p.Sprite.Image, p.X, p.Y, p.Scale, p.Scale, p.Layer, p.SortingOrder))
            .ToList();

    /// <summary>Names the differences; level 1's tutorial taps the largest and zooms to the smallest.</summary>
    private static void Order(List<DifferenceData> diffs, int level, Rng rng)
    {
        if (level == 1)
        {
            // Largest first, then the smallest is moved to second place: radii 0.9, 0.7, 0.5, 0.4
            // become 0.9, 0.4, 0.7, 0.5. This needs at least two differences; level 1 has five.
            diffs.Sort((a, b) => b.Circle.Radius.CompareTo(a.Circle.Radius));
            var smallest = diffs[^1];
            diffs.RemoveAt(diffs.Count - 1);
            diffs.Insert(1, smallest);
        }
        else
        {
            rng.Shuffle(diffs);
        }
        // Replaces the working names d0, d1 and so on from Select; numbering starts at 1 and
        // follows the final order.
        for (int i = 0; i < diffs.Count; i++) diffs[i].Name = $"diff_{i + 1}";
    }

    // ---- measuring -------------------------------------------------------------------------

    private static void Measure(List<Prop> props)
    {
        // One alpha-only bitmap at the coarse mask's resolution is reused for all props, since
        // only coverage matters here.
        using var bitmap = new SKBitmap(new SKImageInfo(CoarseMask.CanvasWidth, CoarseMask.CanvasHeight, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // The scale acts on a point before the translation does, so world (x, y) lands at ((x -
        // OriginX) * ppu, (OriginY - y) * ppu), with y flipped to run down.
        canvas.Translate(-CoarseMask.OriginX * CoarseMask.PixelsPerUnit, CoarseMask.OriginY * CoarseMask.PixelsPerUnit);
        canvas.Scale(CoarseMask.PixelsPerUnit, -CoarseMask.PixelsPerUnit);
        foreach (var prop in props)
        {
            // Without this the previous prop's pixels would count towards this one.
            canvas.Clear(SKColors.Transparent);
            prop.Render(canvas);
            canvas.Flush();
            var span = bitmap.GetPixelSpan();
            int w = bitmap.Width, h = bitmap.Height, row = bitmap.RowBytes;
            // The limits start inside out so that the first covered pixel sets all four; x1 still
            // at -1 means nothing was drawn.
            int x0 = w, y0 = h, x1 = -1, y1 = -1;
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                    if (span[y * row + x] != 0)
                    {
                        if (x < x0) x0 = x;
                        if (x > x1) x1 = x;
                        if (y < y0) y0 = y;
                        if (y > y1) y1 = y;
                    }
            if (x1 < 0)
            {
                // A prop that draws nothing gets empty bounds, which keeps it out of Select's pool
                // and makes Occluded skip it.
                prop.Bounds = Box.Empty;
                prop.Mask = new CoarseMask(0, 0, 0, 0, []);
                continue;
            }
            // x1 and y1 are the last covered pixels, hence the + 1.
            int mw = x1 - x0 + 1, mh = y1 - y0 + 1;
            var alpha = new byte[mw * mh];
            for (int y = 0; y < mh; y++)
                for (int x = 0; x < mw; x++)
                    alpha[y * mw + x] = span[(y + y0) * row + x + x0];
            prop.Mask = new CoarseMask(x0, y0, mw, mh, alpha);
            float ppu = CoarseMask.PixelsPerUnit;
            // Rows run down while y runs up, so the bottom row y1 gives the lower edge. The + 1
            // takes in the whole last cell, which means the bounds can be up to a cell larger than
            // the drawing.
            prop.Bounds = new Box(CoarseMask.OriginX + x0 / ppu, CoarseMask.OriginY - (y1 + 1) / ppu,
                                  CoarseMask.OriginX + (x1 + 1) / ppu, CoarseMask.OriginY - y0 / ppu);
        }
    }

    // ---- choosing differences ------------------------------------------------------------------

    private static readonly Box Safe = World.Picture.Inflate(-World.EdgeMargin);

    /// <summary>
    /// Without a footprint, asks whether a prop painted later overlaps p's mask where it stands;
    /// with one, whether such a prop covers part of that box, for a part about to be moved or
    /// resized. It matters because a part is cut from the prop drawn alone, without whatever lies
    /// over it in the scene.
    /// </summary>
    private static bool Occluded(Prop p, List<Prop> props, Box? footprint = null)
    {
        for (int i = p.Order + 1; i < props.Count; i++)
        {
            var q = props[i];
            if (q.Mask == null || q.Bounds.IsEmpty) continue;
            if (footprint is { } box)
            {
                if (q.Bounds.Intersects(box) && q.Mask.Covers(box)) return true;
            }
            else if (q.Bounds.Intersects(p.Bounds) && q.Mask.Overlaps(p.Mask!)) return true;
        }
        return false;
    }

    /// <summary>The area a prop covers at the default view (reference pixels), from its coarse mask.</summary>
    private static double ViewArea(Prop p)
    {
        // Each cell counts by its alpha, so one at 128 adds about half a cell. A cell is k
        // reference pixels wide, hence k * k for the area.
        if (p.Mask is not { } mask) return 0;
        double cells = 0;
        foreach (byte a in mask.Alpha) cells += a / 255.0;
        double k = 54 / CoarseMask.PixelsPerUnit;
        return cells * k * k;
    }

    /// <summary>
    /// Picks props one at a time and turns each into a difference of the first kind that fits. May
    /// return fewer than wanted; the caller checks. Sprites of accepted differences are added to
    /// the list passed in.
    /// </summary>
    private static List<DifferenceData> Select(List<Prop> props, Difficulty difficulty, Rng rng, List<PartSprite> sprites, HashSet<string> excluded)
    {
        int wanted = difficulty.Differences;
        // Cheap tests on coarse measurements before any sprite is cut. The size floor is loosened
        // to 0.45 * 0.9 = 0.405 units because TryMake checks the exact pixels later; the ceiling
        // is 2 * 1.6 = 3.2 units, the widest circle's diameter.
        var pool = props.Where(p => p.Changes != Changes.None && !excluded.Contains(p.Name) && !p.Bounds.IsEmpty
                                    && Safe.Contains(p.Bounds) && p.Bounds.Width >= World.MinDifferenceSize * 0.9f
                                    && p.Bounds.Height >= World.MinDifferenceSize * 0.9f
                                    && Math.Max(p.Bounds.Width, p.Bounds.Height) < 2 * MaxCircleRadius
                                    && ViewArea(p) >= difficulty.MinArea
                                    && !Occluded(p, props))
                        .ToList();
        var chosen = new List<DifferenceData>();
        // Divides a kind's weight: 1.6 counts as 1.6 / 3, about 0.53, once the kind has been used
        // twice. Each candidate kind gets a random number over that weight as its key, and small
        // keys come first.
        var used = new Dictionary<DifferenceKind, int>();
        foreach (var k in Enum.GetValues<DifferenceKind>()) used[k] = 0;

        // Each pass removes a prop from the pool whether or not it works out, so the loop ends.
        while (chosen.Count < wanted && pool.Count > 0)
        {
            // Farthest-point sampling over a few random candidates spreads the differences out.
            Prop? best = null;
            double bestScore = double.MinValue;
            // Up to eight draws, with repeats possible.
            for (int s = 0; s < 8 && s < pool.Count; s++)
            {
                var c = pool[rng.Int(0, pool.Count)];
                // The score is the distance to the edge of the nearest chosen circle: a centre 3
                // units away with radius 0.5 scores 2.5. With nothing chosen yet the score is
                // random.
                double score = chosen.Count == 0 ? rng.NextDouble() :
                    chosen.Min(d => Math.Sqrt(Sq(d.Circle.X - c.Bounds.CenterX) + Sq(d.Circle.Y - c.Bounds.CenterY)) - d.Circle.Radius);
                // Up to 0.3 units of noise lets nearly equal candidates swap places.
                score += rng.NextDouble() * 0.3;
                if (score > bestScore) { bestScore = score; best = c; }
            }
            var prop = best!;
            pool.Remove(prop);

            // Weighted by the level's difficulty; a kind already used weighs less, so a level mixes them.
            var kinds = KindsFor(prop).Where(k => difficulty.KindWeights[k] > 0)
                .Select(k => (Kind: k, Key: rng.NextDouble() / (difficulty.KindWeights[k] / (1 + used[k]))))
                .OrderBy(t => t.Key).Select(t => t.Kind).ToList();
            foreach (var kind in kinds)
            {
                // A null result means TryMake has already released its sprites, so the next kind
                // can be tried at once. The tag is provisional for the difference but stays in the
                // sprite names.
                var diff = TryMake(prop, kind, props, rng, $"d{chosen.Count}", chosen, out var made);
                if (diff == null) continue;
                sprites.AddRange(made);
                chosen.Add(diff);
                used[kind]++;
                break;
            }
        }
        return chosen;
    }

    /// <summary>
    /// Missing also allows Added, since both show the same part in one picture alone. Recolouring
    /// asks for two colours far enough apart, and a changed detail needs its own drawing routine.
    /// </summary>
    private static IEnumerable<DifferenceKind> KindsFor(Prop p)
    {
        if (p.Changes.HasFlag(Changes.Missing)) { yield return DifferenceKind.Missing; yield return DifferenceKind.Added; }
        if (p.Changes.HasFlag(Changes.Recolour) && Col.Distance(p.Main, p.Alt) > 150) yield return DifferenceKind.Recoloured;
        if (p.Changes.HasFlag(Changes.Resize)) yield return DifferenceKind.Resized;
        if (p.Changes.HasFlag(Changes.Move)) yield return DifferenceKind.Moved;
        if (p.Changes.HasFlag(Changes.Mirror)) yield return DifferenceKind.Mirrored;
        if (p.Changes.HasFlag(Changes.Detail) && p.DrawChanged is not null) yield return DifferenceKind.Changed;
    }

    /// <summary>
    /// Makes one difference, or returns null if it would be hidden, too small, too large, too near
    /// the edge or too near another. On success the caller takes over the sprites in made.
    /// </summary>
    private static DifferenceData? TryMake(Prop prop, DifferenceKind kind, List<Prop> props, Rng rng, string tag,
        List<DifferenceData> chosen, out List<PartSprite> made)
    {
        made = [];
        var parts = new List<PartUse>();
        bool alternate = rng.Chance(0.5); // which picture carries the change
        string changed = alternate ? Compositor.Screen1 : Compositor.Screen2;
        string other = alternate ? Compositor.Screen2 : Compositor.Screen1;

        // The prop as it stands in the scene, needed by all kinds.
        var a = CutPart(prop, $"{tag}_a", recoloured: false, mirrored: false);
        if (a == null) return null;
        made.Add(a);

        switch (kind)
        {
            case DifferenceKind.Missing:
                parts.Add(new PartUse(a, Compositor.Screen1, a.CenterX, a.CenterY, 1, SortingOrder));
                break;
            case DifferenceKind.Added:
                parts.Add(new PartUse(a, Compositor.Screen2, a.CenterX, a.CenterY, 1, SortingOrder));
                break;
            case DifferenceKind.Recoloured:
            case DifferenceKind.Mirrored:
            case DifferenceKind.Changed:
            {
                // The second sprite is trimmed on its own and may differ in size, so it is placed
                // by its own centre.
                var b = CutPart(prop, $"{tag}_b", recoloured: kind == DifferenceKind.Recoloured, mirrored: kind == DifferenceKind.Mirrored,
                    changed: kind == DifferenceKind.Changed);
                if (b == null) { Dispose(made); return null; }
                made.Add(b);
                parts.Add(new PartUse(a, other, a.CenterX, a.CenterY, 1, SortingOrder));
                parts.Add(new PartUse(b, changed, b.CenterX, b.CenterY, 1, SortingOrder));
                break;
            }
            case DifferenceKind.Resized:
            {
                // Grows or shrinks with equal chance; factors between 0.75 and 1.3 are left out,
                // as they would be hard to notice.
                float s = rng.Chance(0.5) ? rng.Range(1.3f, 1.6f) : rng.Range(0.6f, 0.75f);
                var opaque = OpaqueBounds(a.Image, 128);
                double halfH = a.Image.Height / 2.0 / World.PixelsPerUnit;
                double cy = a.CenterY;
                // Scaling works about the centre, so a grounded prop is shifted to keep its lowest
                // solid row in place. With a 200 px image solid down to row 198, bottomOffset is
                // -98 / 162 = -0.605; at s = 1.5 the centre rises by 0.30 and the bottom stays
                // put.
                if (prop.Grounded)
                {
                    double bottomOffset = -halfH + (a.Image.Height - opaque.Bottom) / (double)World.PixelsPerUnit;
                    cy = a.CenterY + (1 - s) * bottomOffset;
                }
                var footprint = ScaledBox(a, s, a.CenterX, cy);
                // The pool test covered the prop where it stood; the new size or place needs its
                // own.
                if (!Safe.Contains(footprint) || Occluded(prop, props, footprint)) { Dispose(made); return null; }
                parts.Add(new PartUse(a, Compositor.Screen1, a.CenterX, a.CenterY, 1, SortingOrder));
                parts.Add(new PartUse(a, Compositor.Screen2, a.CenterX, cy, s, SortingOrder));
                break;
            }
            case DifferenceKind.Moved:
            {
                float size = Math.Max(prop.Bounds.Width, prop.Bounds.Height);
                // A prop 1.5 units long moves 0.6 times a factor of 0.9 to 1.15, so 0.54 to 0.69
                // units, either way along its MoveAxis.
                float dist = Math.Clamp(size * 0.4f, 0.4f, 0.8f) * rng.Range(0.9f, 1.15f) * rng.Sign();
                double dx = prop.MoveAxis.X * dist, dy = prop.MoveAxis.Y * dist;
                var footprint = ScaledBox(a, 1, a.CenterX + dx, a.CenterY + dy);
                if (!Safe.Contains(footprint) || Occluded(prop, props, footprint)) { Dispose(made); return null; }
                parts.Add(new PartUse(a, other, a.CenterX, a.CenterY, 1, SortingOrder));
                parts.Add(new PartUse(a, changed, a.CenterX + dx, a.CenterY + dy, 1, SortingOrder));
                break;
            }
        }

        // Each visible part must be at least 24 x 24 canvas pixels at normal zoom.
        foreach (var part in parts)
        {
            // Measured on pixels at least half opaque, so soft edges do not count. At scale 1 a
            // part needs 73 pixels each way (0.45 * 162 = 72.9); at scale 0.6 it needs 122.
            var o = OpaqueBounds(part.Sprite.Image, 128);
            if (o.Width * part.Scale / World.PixelsPerUnit < World.MinDifferenceSize ||
                o.Height * part.Scale / World.PixelsPerUnit < World.MinDifferenceSize) { Dispose(made); return null; }
        }

        // One circle holds the parts of both pictures, so a moved prop's old and new places both
        // lie inside it.
        var circle = FitCircle(parts);
        if (circle.Radius > MaxCircleRadius ||
            circle.X - circle.Radius < Safe.MinX || circle.X + circle.Radius > Safe.MaxX ||
            circle.Y - circle.Radius < Safe.MinY || circle.Y + circle.Radius > Safe.MaxY ||
            chosen.Any(d => d.Circle.Overlaps(circle, MinCircleGap)))
        {
            Dispose(made);
            return null;
        }

        return new DifferenceData
        {
            Name = tag,
            Kind = Difficulty.Name(kind),
            Source = prop.Name,
            X = a.CenterX,
            Y = a.CenterY,
            Circle = circle,
            Parts = parts,
        };
    }

    private static void Dispose(List<PartSprite> sprites)
    {
        foreach (var s in sprites) s.Dispose();
        // Emptied so that the list going out through made holds no disposed sprites.
        sprites.Clear();
    }

    private static double Sq(double v) => v * v;

    /// <summary>
    /// World box of the whole image, transparent rim included, when centred on (cx, cy).
    /// </summary>
    private static Box ScaledBox(PartSprite sprite, double scale, double cx, double cy)
    {
        double hw = sprite.Image.Width * 0.5 * scale / World.PixelsPerUnit, hh = sprite.Image.Height * 0.5 * scale / World.PixelsPerUnit;
        return new Box((float)(cx - hw), (float)(cy - hh), (float)(cx + hw), (float)(cy + hh));
    }

    /// <summary>Pixel rectangle of alpha at or above the threshold.</summary>
    public static SKRectI OpaqueBounds(SKBitmap image, int threshold)
    {
        var span = image.GetPixelSpan();
        // Expects four-byte pixels with alpha last, which holds for both RGBA and BGRA.
        int bpp = image.BytesPerPixel, row = image.RowBytes, alphaIndex = 3;
        int x0 = image.Width, y0 = image.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (span[y * row + x * bpp + alphaIndex] >= threshold)
                {
                    if (x < x0) x0 = x;
                    if (x > x1) x1 = x;
                    if (y < y0) y0 = y;
                    if (y > y1) y1 = y;
                }
        // Right and bottom are exclusive; an image with no pixel at the threshold gives the empty
        // rectangle.
        return x1 < 0 ? SKRectI.Empty : new SKRectI(x0, y0, x1 + 1, y1 + 1);
    }

    /// <summary>Smallest circle around every non-transparent pixel of the parts, as placed, plus a margin.</summary>
    public static Circle FitCircle(IEnumerable<PartUse> parts)
    {
        var points = new List<(double X, double Y)>();
        foreach (var part in parts)
        {
            var image = part.Sprite.Image;
            var span = image.GetPixelSpan();
            int bpp = image.BytesPerPixel, row = image.RowBytes;
            double k = part.Scale / World.PixelsPerUnit;
            // Takes pixel corners rather than centres, and turns image rows, which run down, into
            // world y.
            void Add(int px, int py) => points.Add((part.X + (px - image.Width * 0.5) * k, part.Y - (py - image.Height * 0.5) * k));
            for (int y = 0; y < image.Height; y++)
            {
                // The outermost pixels of a row are enough, because a circle holding both ends
                // holds all between them. This keeps the point list short.
                int first = -1, last = -1;
                for (int x = 0; x < image.Width; x++)
                    if (span[y * row + x * bpp + 3] != 0) { if (first < 0) first = x; last = x; }
                if (first < 0) continue;
                Add(first, y); Add(first, y + 1); Add(last + 1, y); Add(last + 1, y + 1);
            }
        }
        var c = MinCircle.Of(points);
        // Round outward so the written circle still holds every pixel.
        double cx = Math.Round(c.X, 4), cy = Math.Round(c.Y, 4);
        // Rounding moves the centre by at most about 0.00007, which the extra 2e-4 absorbs. A
        // radius of 0.51234 becomes 0.59254 and is written as 0.5926.
        double r = Math.Ceiling((c.Radius + CircleMargin + 2e-4) * 1e4) / 1e4;
        return new Circle(cx, cy, r);
    }

    // ---- rendering ---------------------------------------------------------------------------

    /// <summary>World (y up) to full-resolution pixels, shifted so pixel (px0, py0) is the canvas origin.</summary>
    private static void SetWorldMatrix(SKCanvas canvas, int px0 = 0, int py0 = 0)
    {
        // The last call acts first on a point: world (-10, 6) scales to (-1620, -972), the second
        // translation brings it to (0, 0), and the shift by px0 and py0 comes last.
        canvas.Translate(-px0, -py0);
        canvas.Translate(-World.MinX * World.PixelsPerUnit, World.MaxY * World.PixelsPerUnit);
        canvas.Scale(World.PixelsPerUnit, -World.PixelsPerUnit);
    }

    /// <summary>
    /// Props must arrive in paint order, back to front. The caller owns the bitmap.
    /// </summary>
    public static SKBitmap RenderBackground(IEnumerable<Prop> props)
    {
        var bitmap = Png.NewBitmap(World.ImageWidth, World.ImageHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        SetWorldMatrix(canvas);
        foreach (var prop in props) prop.Render(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Renders one prop alone on the background's pixel grid and trims it to its pixels plus 2 px.</summary>
    private static PartSprite? CutPart(Prop prop, string name, bool recoloured, bool mirrored, bool changed = false)
    {
        // Drawing may reach beyond the measured bounds, so the pad grows from 0.4 to 0.8 and 1.6
        // units before giving up.
        for (float pad = 0.4f; pad < 3f; pad *= 2)
        {
            var box = prop.Bounds.Inflate(pad);
            // Snapped outward to whole pixels of the full picture, so the part lines up with the
            // background without resampling.
            int px0 = (int)Math.Floor(World.ToPixelX(box.MinX)), px1 = (int)Math.Ceiling(World.ToPixelX(box.MaxX));
            int py0 = (int)Math.Floor(World.ToPixelY(box.MaxY)), py1 = (int)Math.Ceiling(World.ToPixelY(box.MinY));
            using var full = Png.NewBitmap(px1 - px0, py1 - py0);
            using (var canvas = new SKCanvas(full))
            {
                SetWorldMatrix(canvas, px0, py0);
                prop.Render(canvas, recoloured, mirrored, prop.Bounds.CenterX, changed);
                canvas.Flush();
            }
            var b = OpaqueBounds(full, 1);
            // Nothing drawn, so there is no part to use; TryMake gives up on this kind.
            if (b.IsEmpty) return null;
            // Pixels this near the border may have been cut off, so a larger pad is tried. Passing
            // the test also guarantees that the 2 px rim below fits inside the bitmap.
            if (b.Left < 2 || b.Top < 2 || b.Right > full.Width - 2 || b.Bottom > full.Height - 2) continue; // drew past the pad
            var trim = new SKRectI(b.Left - 2, b.Top - 2, b.Right + 2, b.Bottom + 2);
            var image = Png.NewBitmap(trim.Width, trim.Height);
            using (var src = full.PeekPixels())
            using (var sub = src.ExtractSubset(trim))
            using (var dst = image.PeekPixels())
            {
                if (sub == null || !sub.ReadPixels(dst)) throw new InvalidOperationException("could not copy a part's pixels");
            }
            // Back from trimmed pixels to world units: with px0 = 1000, Left = 60 and Width = 121
            // the centre is pixel 1120.5, or x = -3.083. Dividing by 2.0 keeps the half pixel of
            // odd sizes.
            double cx = World.ToWorldX(px0 + trim.Left + trim.Width / 2.0);
            double cy = World.ToWorldY(py0 + trim.Top + trim.Height / 2.0);
            return new PartSprite(name, image, cx, cy);
        }
        throw new InvalidOperationException($"prop {prop.Name} draws far outside its measured bounds");
    }
}
