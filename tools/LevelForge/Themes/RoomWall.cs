/*
 * Turns an ordered list of wall stretches into drawable scene items, with many of them carrying a
 * second look for a changed version of the picture. Build visits the stretches in turn, forks a
 * random source for each, and hands the centre and usually the width to one feature method. That
 * method adds its furniture to the kit, stands wares on it through WarePlacer and may hang
 * something above. While doing so it raises the shared _top, which Build resets before each
 * stretch and reads afterwards to decide whether Decorate should fill the wall left over. The ware
 * pools, the set of used wares and the single clock are shared across the whole wall, so the order
 * of features affects the result.
 */
using LevelForge.Core;
using LevelForge.Scene;
using SkiaSharp;
using static LevelForge.Themes.RoomFurnitureArt;

namespace LevelForge.Themes;

/// <summary>
/// The kind steers choices inside the features, not which features appear: Nursery brings bright
/// colours, toys and bunting, while Living and Study allow an armchair under the gallery shelf.
/// </summary>
public enum RoomKind { Living, Bedroom, Study, Nursery }

/// <summary>What fills one stretch of the room's back wall.</summary>
public enum RoomFeature { Window, Fireplace, Bookcase, Gallery, Sofa, Television, Piano, Door, Bed, Wardrobe, Dresser, Desk, Crib, ToyShelf, Shelves }

/// <summary>
/// Builds the room's back wall left to right from features: a window with curtains or a blind, a
/// fireplace, a bookcase, a shelf with pictures over a chair or a chest, a sofa under pictures, a
/// television or a piano, a door, a bed between bedside tables, a wardrobe, a chest of drawers under a
/// mirror, a desk, a crib, a toy shelf. Furniture stands at the foot of the wall; what stands on it and
/// what hangs above is placed with it.
/// </summary>
public sealed class RoomWall(ThemeKit kit, Rng rng, InteriorBox box, Daylight light, RoomKind kind, SKColor paint, Household household)
{
    /// <summary>
    /// One set handed to the ware rows of the whole wall, so that rows on different furniture share
    /// it. The bookcase rows are the exception and do not pass it.
    /// </summary>
    private readonly HashSet<string> _used = [];
    /// <summary>
    /// Highest point reached by the current feature. It means something only between the reset in
    /// Build and the check after the switch, and Mark can raise it but not lower it.
    /// </summary>
    private float _top;
    /// <summary>
    /// The pools are fetched once, when the wall is constructed, so two features that use the same
    /// pool draw on the same wares. The mantel pool, for example, serves both the fireplace and the
    /// piano.
    /// </summary>
    private readonly Ware[] _ornaments = household.Of(RoomWares.Ornaments, 5);
    private readonly Ware[] _mantel = household.Of(RoomWares.Mantel, 3);
    private readonly Ware[] _bedside = household.Of(RoomWares.Bedside, 3);
    private readonly Ware[] _desk = household.Of(RoomWares.Desk, 3);
    private readonly Ware[] _dresser = household.Of(RoomWares.Dresser, 3);
    private readonly Ware[] _toys = household.Of(RoomWares.Toys, 4);
    private readonly Ware[] _sill = household.Of(RoomWares.Sill, 2);
    private readonly Ware[] _cabinet = household.Of(RoomWares.Cabinet, 2);

    /// <summary>
    /// Base line for furniture pushed against the wall, slightly below the floor line. DepthAt
    /// turns a lower base into a larger depth, which is nearer the viewer: with the floor at 0, a
    /// cabinet at -0.05 gets 20.05 and a sofa at -0.35 gets 20.35. Things hung on the wall use
    /// fixed depths from 4 to 8 and so stay behind all of that.
    /// </summary>
    private float Foot => box.Floor - 0.05f;
    private float DepthAt(float y) => 20 - y;

    /// <summary>
    /// Smallest and largest stretch that suits a feature; the last arm serves ToyShelf. The feature
    /// methods subtract their own margins from the width they receive, so a smaller minimum here
    /// also shrinks the furniture: a Bed stretch of 5.0 leaves a bed of 3.5.
    /// </summary>
    public static (float Min, float Max) Widths(RoomFeature f) => f switch
    {
        RoomFeature.Window => (3.0f, 4.0f),
        RoomFeature.Fireplace => (3.0f, 3.6f),
        RoomFeature.Bookcase => (2.4f, 3.2f),
        RoomFeature.Gallery => (2.6f, 3.6f),
        RoomFeature.Sofa => (3.8f, 4.6f),
        RoomFeature.Television => (2.6f, 3.2f),
        RoomFeature.Piano => (2.6f, 3.0f),
        RoomFeature.Door => (1.9f, 2.3f),
        RoomFeature.Bed => (5.0f, 6.0f),
        RoomFeature.Wardrobe => (2.0f, 2.4f),
        RoomFeature.Dresser => (2.4f, 3.0f),
        RoomFeature.Desk => (3.2f, 3.8f),
        RoomFeature.Crib => (2.8f, 3.4f),
        RoomFeature.Shelves => (1.6f, 2.2f),
        _ => (2.6f, 3.2f),
    };

    /// <param name="features">each feature with the x where its stretch of wall starts and its width</param>
    public void Build(IReadOnlyList<(RoomFeature Feature, float Left, float Width)> features)
    {
        // Positions and widths are taken as given; nothing here checks that stretches are in
        // order, free of overlap or inside the box.
        foreach (var (feature, x, width) in features)
        {
            float cx = x + width / 2;
            // Shapes and layout draw mainly on this fork, but Pick and Alt draw on the wall's own
            // rng. An extra Pick in one feature therefore shifts the colours of the features after
            // it.
            var fr = rng.Fork(feature.ToString());
            // Without this reset a tall feature would make the next stretch look full and leave
            // its wall bare.
            _top = box.Floor;
            switch (feature)
            {
                case RoomFeature.Window: Window(fr, cx, width); break;
                case RoomFeature.Fireplace: Fireplace(fr, cx, width); break;
                case RoomFeature.Bookcase: Bookcase(fr, cx, width); break;
                case RoomFeature.Gallery: Gallery(fr, cx, width); break;
                case RoomFeature.Sofa: SofaWall(fr, cx, width); break;
                case RoomFeature.Television: Cabinet(fr, cx, width, _cabinet); break;
                case RoomFeature.Piano: PianoWall(fr, cx, width); break;
                case RoomFeature.Door: DoorWall(fr, cx); break;
                case RoomFeature.Bed: BedWall(fr, cx, width); break;
                case RoomFeature.Wardrobe: WardrobeWall(fr, cx, width); break;
                case RoomFeature.Dresser: DresserWall(fr, cx, width); break;
                case RoomFeature.Desk: DeskWall(fr, cx, width); break;
                case RoomFeature.Crib: CribWall(fr, cx, width); break;
                case RoomFeature.Shelves: ShelvesWall(fr, cx, width); break;
                default: ToyShelfWall(fr, cx, width); break;
            }
            // Bare wall left above the feature gets pictures or something else to look at.
            float room = box.Ceiling - 0.4f - _top;
            // The 0.2 added below is taken off the room, so the upper limit stays at 0.4 under the
            // ceiling. With a ceiling of 5 and _top at 3.2, room is 1.4 and Decorate gets 1.2
            // starting at 3.4. The narrower width keeps decorations off the neighbouring
            // stretches.
            if (room > 1.1f) Decorate(fr, cx, width * 0.85f, _top + 0.2f, room - 0.2f);
        }
        // Things on the floor keep clear of the furniture along the wall.
        kit.Reserve(new Box(box.Left - 1, box.Floor - 0.45f, box.Right + 1, box.Floor + 1.2f));
    }

    private SKColor Grade(SKColor c) => light.Grade(c);

    /// <summary>Notes how high the current feature reaches up the wall.</summary>
    private void Mark(float y) => _top = Math.Max(_top, y);
    /// <summary>
    /// Picks from the ungraded palette and grades the result. Callers must not grade it again.
    /// </summary>
    private SKColor Pick(SKColor[] colours) => light.Grade(rng.Pick(colours));
    /// <summary>
    /// Alternate colour for the changed version. The palette is graded before it is compared with
    /// main, so main has to be a graded colour too.
    /// </summary>
    private SKColor Alt(SKColor[] colours, SKColor main) => InteriorArt.Other(rng, light.Grade(colours), main);

    // ---- wall-hung things ---------------------------------------------------------------------

    /// <summary>A framed picture; its content can change, its frame be recoloured.</summary>
    private void Picture(Rng r, float x, float y, float w, float h, float depth = 6)
    {
        var frame = Grade(r.Pick(RoomWares.Frames));
        // The upper bound of Int is exclusive, so content is 0 to 7 and the step 1 to 7, which
        // makes other differ from content in every case: 6 with a step of 3 gives 9 % 8 = 1. The
        // same pattern with 3 in place of 8 is used for cushions, posters, calendars and mobiles.
        int content = r.Int(0, 8), other = (content + r.Int(1, 8)) % 8;
        // The seed is drawn once and each drawing starts a new Rng from it, so redrawing gives the
        // same picture, and the changed version differs in content number rather than in chance
        // details.
        ulong seed = r.NextU64();
        // y is the centre of the picture, so its top lies half a height above.
        Mark(y + h / 2);
        kit.Add(RoomArt.PictureKinds[content], x, y, depth, (g, c) => RoomArt.Picture(g, c, w, h, content, new Rng(seed)), frame,
            InteriorArt.Other(r, light.Grade(RoomWares.Frames.Concat(RoomWares.Bright).ToArray()), frame), Changes.Missing | Changes.Recolour | Changes.Move,
            changed: (g, c) => RoomArt.Picture(g, c, w, h, other, new Rng(seed)));
    }

    /// <summary>One to three pictures side by side over a stretch of wall, bottoms at y.</summary>
    private void Pictures(Rng r, float cx, float w, float y, float room)
    {
        if (room < 0.9f) return;
        // The upper bound is exclusive: up to three pictures on a stretch wider than 3.2,
        // otherwise one or two.
        int n = w > 3.2f ? r.Int(1, 4) : r.Int(1, 3);
        float slot = w / n;
        for (int i = 0; i < n; i++)
        {
            // The 0.35 taken off the slot outweighs the sideways shift of up to 0.1 for each
            // picture, so neighbours keep at least 0.15 between them.
            float pw = Math.Min(slot - 0.35f, r.Range(1.0f, 1.7f)), ph = Math.Min(room - 0.15f, r.Range(0.9f, 1.5f));
            // A picture that would be too narrow is left out rather than squeezed in. Two slots on
            // a stretch under 1.9 wide give less than 0.6 each, so that stretch gets no pictures.
            if (pw < 0.6f || ph < 0.6f) continue;
            float px = cx - w / 2 + slot * (i + 0.5f) + r.Range(-0.1f, 0.1f);
            // The random lift uses only the height left over, so the top stays at or below y +
            // room - 0.15. Math.Max keeps the range valid when nothing is left.
            Picture(r, px, y + ph / 2 + r.Range(0, Math.Max(0, room - ph - 0.15f)), pw, ph);
        }
    }

    /// <summary>Whether the back wall has its clock (a room has one).</summary>
    public bool HasClock { get; private set; }

    private void Clock(Rng r, float x, float y)
    {
        // A second request for a clock becomes a picture centred on the same spot, so callers can
        // ask without checking HasClock first.
        if (HasClock)
        {
            Picture(r, x, y, r.Range(0.9f, 1.2f), r.Range(0.8f, 1.0f));
            return;
        }
        HasClock = true;
        var rim = Grade(r.Pick(RoomWares.Frames));
        // The time is fixed outside the drawing callback; drawn inside it, the hands could move
        // between two renderings.
        float hour = r.Range(0, 12), minute = r.Range(0, 60);
        Mark(y + 0.6f);
        kit.Add("clock", x, y, 6, (g, c) => RoomArt.WallClock(g, c, hour, minute), rim, Alt(RoomWares.Bright, rim), Changes.Symmetric, 1.3f);
    }

    private void Mirror(Rng r, float x, float y)
    {
        // The frame is chosen with the wall paint passed in, unlike picture frames, which are
        // picked without regard to it.
        var frame = InteriorArt.Against(r, light.Grade([Col.Hex("#C9A54A"), Col.Hex("#F2EEE6"), Col.Hex("#6B4A2F"), Col.Hex("#2E2E34")]), paint);
        bool round = r.Chance(0.5);
        // y is the centre and 0.9 the half height, so callers need about 1.8 of clear wall around
        // it.
        Mark(y + 0.9f);
        kit.Add("mirror", x, y, 6, (g, c) => RoomThingsArt.WallMirror(g, c, round), frame, Alt(RoomWares.Bright, frame),
            Changes.Missing | Changes.Move, 1.25f, changed: (g, c) => RoomThingsArt.WallMirror(g, c, !round));
    }

    /// <summary>A wall shelf with a row of ornaments.</summary>
    private void Shelf(Rng r, float cx, float w, float y)
    {
        var wood = Grade(r.Pick(RoomWares.Woods));
        // Counts the height kept for the ornaments, not just the board, so that later decorations
        // start above them.
        Mark(y + 0.95f);
        kit.Add("shelf", cx, y, 6.5f, (g, _) => RoomArt.Shelf(g, w, wood));
        // Depth 8 puts the ornaments in front of the board at 6.5, and the 0.1 insets keep them
        // off its ends.
        WarePlacer.Row(kit, r, _ornaments, cx - w / 2 + 0.1f, cx + w / 2 - 0.1f, y, 8, 0.95f, light, used: _used, backdrop: paint);
    }

    /// <summary>Something on a bare stretch of wall from y up: pictures mostly, or a shelf, a mirror, a pair of wall lamps, a hanging or bunting.</summary>
    private void Decorate(Rng r, float cx, float w, float y, float room)
    {
        // The roll is 0 to 12. Values 0 to 4 go straight to pictures, and any other value whose
        // guard fails falls through to pictures as well, so tight stretches get pictures more
        // often.
        switch (r.Int(0, 13))
        {
            case 10 when room > 1.9f:
            {
                var paper = Pick([Col.Hex("#FFFDF6"), Col.Hex("#F6E7A6"), Col.Hex("#CDE8F7"), Col.Hex("#F5CADB")]);
                int picture = r.Int(0, 3), other = (picture + r.Int(1, 3)) % 3;
                float py = y + 1.0f;
                kit.Add("poster", cx + r.Range(-w * 0.25f, w * 0.25f), py, 6, (g, c) => RoomThingsArt.Poster(g, c, picture), paper,
                    Alt(RoomWares.Bright, paper), Changes.Missing | Changes.Move, 1.1f, changed: (g, c) => RoomThingsArt.Poster(g, c, other));
                Mark(py + 0.8f);
                break;
            }
            case 11 when room > 1.5f:
            {
                var c = Pick(RoomWares.Bright);
                int picture = r.Int(0, 3), next = (picture + r.Int(1, 3)) % 3;
                // This is the point the calendar hangs from, with its body below, which is why
                // Mark takes top without adding a height.
                float top = y + Math.Min(room, 1.5f);
                kit.Add("calendar", cx + r.Range(-w * 0.3f, w * 0.3f), top, 6, (g, m) => KitchenTableArt.Calendar(g, m, picture), c, Alt(RoomWares.Bright, c),
                    Changes.Missing | Changes.Move, 1.25f, changed: (g, m) => KitchenTableArt.Calendar(g, m, next));
                Mark(top);
                break;
            }
            case 12 when w > 1.4f && room > 1.0f:
            {
                var c = Pick(RoomWares.Bright);
                bool flower = r.Chance(0.5);
                // Centres the plates in the lowest 1.2 of the free wall, or in all of it if there
                // is less: room 1.1 gives y + 0.55, and 1.2 or more gives y + 0.6.
                float py = y + Math.Min(room, 1.2f) / 2;
                // Each plate is its own item with its own possible change. The offset shrinks on
                // narrow stretches: w = 1.5 puts them at 0.45 either side, and from w = 1.7 on it
                // stays at 0.55.
                foreach (float s in new[] { -1f, 1f })
                    kit.Add("wallplate", cx + s * Math.Min(w / 2 - 0.3f, 0.55f), py, 6, (g, m) => KitchenTableArt.WallPlate(g, m, flower), c, Alt(RoomWares.Bright, c),
                        Changes.Missing | Changes.Resize, 1.25f, changed: (g, m) => KitchenTableArt.WallPlate(g, m, !flower));
                Mark(py + 0.5f);
                break;
            }
            case 5 or 6 when w > 1.6f && room > 1.3f:
                // Board at y + 0.25 plus 0.95 of ornaments reaches y + 1.2, which the guard of 1.3
                // leaves room for.
                Shelf(r, cx, Math.Min(w, 2.4f), y + 0.25f);
                break;
            case 7 when room > 1.9f:
                Mirror(r, cx + r.Range(-0.2f, 0.2f), y + 0.95f);
                break;
            case 8 when w > 1.6f && room > 0.9f:
            {
                var shade = Pick(RoomWares.Bright.Concat(RoomWares.Fabrics).ToArray());
                var alt = Alt(RoomWares.Bright, shade);
                // Both lamps share one height, shade and alternate colour, so a change to one of
                // them breaks the pair.
                float sy = y + Math.Min(room, 1.2f) / 2;
                foreach (float s in new[] { -1f, 1f })
                    kit.Add("sconce", cx + s * Math.Min(w / 2 - 0.3f, 0.9f), sy, 6, (g, c) => RoomThingsArt.Sconce(g, c, light.LampsOn), shade, alt,
                        Changes.Missing | Changes.Recolour | Changes.Resize, 1.3f);
                Mark(sy + 0.7f);
                break;
            }
            case 9 when room > 1.7f:
            {
                var c = Pick(RoomWares.Bright);
                bool alternate = r.Chance(0.5);
                // Both forms hang down from this point. Room 1.8 gives y + 1.7, and room 2.0 or
                // more gives y + 1.9, so a tall bare wall does not pull them up to the ceiling.
                float top = y + Math.Min(room, 2.0f) - 0.1f;
                // Bunting needs a nursery and a stretch wider than 2.0; in other cases the same
                // roll gives a wall hanging.
                if (kind == RoomKind.Nursery && w > 2.0f)
                {
                    var second = Pick(RoomWares.Bright);
                    float bw = Math.Min(w, 2.8f);
                    kit.Add("bunting", cx, top, 6, (g, m) => RoomThingsArt.Bunting(g, m, second, bw, alternate), c, Alt(RoomWares.Bright, c),
                        Changes.Missing | Changes.Recolour, changed: (g, m) => RoomThingsArt.Bunting(g, m, second, bw, !alternate));
                }
                else
                    kit.Add("hanging", cx + r.Range(-0.3f, 0.3f), top, 6, (g, m) => RoomThingsArt.Tapestry(g, m, alternate), c, Alt(RoomWares.Bright, c),
                        Changes.Missing | Changes.Recolour, 1.1f, changed: (g, m) => RoomThingsArt.Tapestry(g, m, !alternate));
                Mark(top);
                break;
            }
            default:
                Pictures(r, cx, w, y, room);
                break;
        }
    }

    /// <summary>What hangs above a piece of furniture whose top is at y: pictures, a clock, a mirror or a shelf.</summary>
    private void Above(Rng r, float cx, float w, float y)
    {
        float room = box.Ceiling - 0.35f - y;
        // A roll of 3, or one whose guard fails, ends in pictures, and Pictures itself adds
        // nothing when under 0.9 is left. The feature should Mark its own top first or leave that
        // to what is hung here.
        switch (r.Int(0, 4))
        {
            case 0 when room > 1.9f: Mirror(r, cx + r.Range(-0.3f, 0.3f), y + 1.05f); break;
            // The guard on room also keeps the random range valid: above 1.8 the upper bound room
            // - 0.8 stays over the lower bound 1.0. With room 1.9 the shelf lands 1.0 to 1.1 above
            // the furniture. Lowering one number means adjusting the other.
            case 1 when room > 1.8f && w > 1.8f: Shelf(r, cx, Math.Min(w - 0.3f, 2.4f), y + r.Range(1.0f, Math.Min(1.4f, room - 0.8f))); break;
            // Room 1.4 puts the centre 0.7 up, so a clock with a half height of 0.6 clears the
            // furniture by 0.1.
            case 2 when room > 1.3f: Clock(r, cx + r.Range(-w * 0.3f, w * 0.3f), y + Math.Min(room * 0.5f, 1.1f)); break;
            default: Pictures(r, cx, w, y + 0.3f, room - 0.3f); break;
        }
    }

    // ---- features -----------------------------------------------------------------------------

    private void Window(Rng r, float cx, float w)
    {
        // Dressed with curtains, a roller blind or louvred shutters.
        // 0 curtains or drapes, 1 a blind, 2 shutters, 3 a swag along the top.
        int dressing = r.Pick(new[] { 0, 0, 1, 2, 3 });
        bool blind = dressing == 1;
        // A blind hangs within the window's width, while the other dressings need wall at the
        // sides, so they leave 1.6 instead of 0.8. A stretch of 3.4 gives a window of 2.6 with a
        // blind and 1.8 without.
        float ww = Math.Clamp(w - (blind ? 0.8f : 1.6f), 1.7f, 3.2f), wh = r.Range(2.5f, 3.1f);
        // Keeps the top of the window at least 0.6 under the ceiling, which leaves space for the
        // rod 0.35 above the window. The 2.0 to 2.6 is an absolute height, not one measured from
        // box.Floor.
        float cy = Math.Min(box.Ceiling - 0.6f - wh / 2, r.Range(2.0f, 2.6f));
        // Triple comes up only for windows wider than 2.5 and Arched only for narrower ones, where
        // Cross is listed twice and so is twice as likely.
        var style = ww > 2.5f ? r.Pick(new[] { WindowStyle.Triple, WindowStyle.Cross }) : r.Pick(new[] { WindowStyle.Cross, WindowStyle.Arched, WindowStyle.Cross });
        var frame = Grade(r.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#6B4A2F"), Col.Hex("#3E5A6B") }));
        ulong seed = r.NextU64();
        kit.Add("window", cx, cy, 4, (g, _) => InteriorArt.Window(g, style, ww, wh, light, frame, new Rng(seed)));
        // The beam uses the window's final edges and lower side, so it has to come after the size
        // and centre are settled.
        InteriorShell.Beam(kit, box, cx - ww / 2, cx + ww / 2, cy - wh / 2, light);
        var cloth = Pick(RoomWares.Fabrics);
        var alt = Alt(RoomWares.Fabrics, cloth);
        float top = cy + wh / 2;
        // Covers the tallest dressing, whose rod sits 0.35 above the window, whichever dressing
        // was drawn.
        Mark(top + 0.45f);
        if (dressing == 3)
        {
            bool tassels = r.Chance(0.5);
            kit.Add("swag", cx, top + 0.2f, 5, (g, c) => RoomArt.Swag(g, c, ww, tassels), cloth, alt, Changes.Missing | Changes.Recolour,
                changed: (g, c) => RoomArt.Swag(g, c, ww, !tassels));
        }
        else if (dressing == 2)
        {
            var paint2 = Grade(r.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#6B8E4E"), Col.Hex("#3E5A6B"), Col.Hex("#B98A5A") }));
            float sw = 0.55f, sh = Math.Min(2.8f, wh + 0.1f);
            foreach (float s in new[] { -1f, 1f })
                kit.Add("shutter", cx + s * (ww / 2 + 0.16f + sw / 2), top + 0.05f, 5, (g, c) => InteriorArt.Shutter(g, c, sw, sh), paint2,
                    Alt(RoomWares.Bright, paint2), Changes.Missing | Changes.Recolour);
        }
        else if (blind && style != WindowStyle.Arched)
        {
            // Both lengths are shares of the window height. The changed blind hangs at least a
            // quarter of that height lower, so the difference stays visible on short windows: with
            // wh = 3, drop is 0.6 to 1.05 and other is 0.75 to 1.05 more.
            float drop = wh * r.Range(0.2f, 0.35f), other = drop + wh * r.Range(0.25f, 0.35f);
            bool striped = r.Chance(0.5);
            kit.Add("blind", cx, top + 0.12f, 5, (g, c) => InteriorArt.Blind(g, c, ww + 0.1f, drop, striped), cloth, alt,
                Changes.Recolour, changed: (g, c) => InteriorArt.Blind(g, c, ww + 0.1f, other, striped));
        }
        else
        {
            // Besides curtains proper, this branch takes the case where a blind was drawn but the
            // window is arched.
            float rodY = top + 0.35f, cw = 0.8f, ch = Math.Min(2.8f, wh + r.Range(0.3f, 0.6f));
            // The rod is drawn in wall coordinates, hence cx in the callback, whereas the
            // callbacks given to kit.Add draw around their own position. Depth 4.5 lies between
            // the window at 4 and the cloth at 5.
            kit.Backdrop("rod", 4.5f, g =>
            {
                g.Line2(cx - ww / 2 - 0.8f, rodY, cx + ww / 2 + 0.8f, rodY, Col.Hex("#8A6A3A"), 0.07f);
                foreach (float s in new[] { -1f, 1f })
                {
                    using var knob = Shapes.Circle(cx + s * (ww / 2 + 0.85f), rodY, 0.08f);
                    g.Sphere(knob, Col.Hex("#B08D57"), 0.012f);
                }
            });
            bool pattern = r.Chance(0.4);
            // Tied-back curtains, or straight drapes.
            bool drapes = r.Chance(0.5);
            foreach (float s in new[] { -1f, 1f })
                if (drapes)
                    kit.Add("drape", cx + s * (ww / 2 + 0.2f), rodY - 0.02f, 5, (g, c) => RoomArt.Drape(g, c, 0.7f, ch, pattern), cloth, alt,
                        Changes.Missing | Changes.Recolour, changed: (g, c) => RoomArt.Drape(g, c, 0.7f, ch, !pattern));
                else
                    kit.Add("curtain", cx + s * (ww / 2 + 0.25f), rodY - 0.02f, 5, (g, c) => RoomArt.Curtain(g, c, cw, ch, s, pattern), cloth, alt,
                        Changes.Missing | Changes.Recolour, changed: (g, c) => RoomArt.Curtain(g, c, cw, ch, s, !pattern));
        }
        float bottom = cy - wh / 2;
        // A radiator needs more than 1.2 between floor and window. Chance is evaluated first, so
        // the random draw is spent even where the radiator does not fit.
        if (r.Chance(0.5) && bottom - box.Floor > 1.2f)
            kit.Add("radiator", cx, box.Floor + 0.25f, 4.2f, (g, _) => RoomArt.Radiator(g, Math.Min(ww, 2.2f), Grade(Col.Hex("#E9E6DF"))));
        if (style == WindowStyle.Round) return;
        // One or two things on the sill.
        float sill = bottom - 0.06f;
        foreach (float s in new[] { -1f, 1f })
        {
            if (!r.Chance(0.65)) continue;
            var ware = r.Pick(_sill);
            // Half the ware's width plus 0.05 keeps it inside the window's edge: a window of 2.5
            // and a ware 0.4 wide give an offset of 1.0. Depth 6.2 puts it in front of the
            // curtains.
            WarePlacer.Place(kit, r, ware, cx + s * (ww / 2 - ware.Width() / 2 - 0.05f), sill, 6.2f, light);
        }
    }

    private void Fireplace(Rng r, float cx, float w)
    {
        float fw = Math.Min(w - 0.4f, 3.4f), fh = r.Range(2.2f, 2.6f);
        bool brick = r.Chance(0.4);
        var stone = Grade(brick ? r.Pick(new[] { Col.Hex("#B5563A"), Col.Hex("#A0643C") }) : r.Pick(new[] { Col.Hex("#E9E2D0"), Col.Hex("#C9C2B4"), Col.Hex("#F4F1EA") }));
        float d = DepthAt(Foot);
        kit.Add("fireplace", cx, Foot, d, (g, _) => RoomFurnitureArt.Fireplace(g, fw, fh, stone, brick));
        // A burning fire is likelier when the lamps are on. The changed version flips whichever
        // state was drawn.
        bool lit = r.Chance(light.LampsOn ? 0.75 : 0.35);
        kit.Add("fire", cx, Foot + 0.14f, d + 0.01f, (g, _) => Fire(g, lit), changes: Changes.Detail, scale: 1.5f, changed: (g, _) => Fire(g, !lit));
        float mantel = Foot + fh + 0.12f;
        // Reserves 1.0 above the mantel for its wares; the mirror or pictures are measured from
        // there.
        Mark(mantel + 1.0f);
        WarePlacer.Row(kit, r, _mantel, cx - fw / 2 - 0.1f, cx + fw / 2 + 0.1f, mantel, d + 0.02f, 1.0f, light, used: _used, backdrop: paint);
        float room = box.Ceiling - 0.35f - mantel - 1.0f;
        if (room > 1.3f && r.Chance(0.5)) Mirror(r, cx, mantel + 1.0f + room / 2);
        else Pictures(r, cx, fw, mantel + 1.05f, room);
    }

    private void Bookcase(Rng r, float cx, float w)
    {
        float bw = Math.Min(w - 0.5f, 2.9f), h = Math.Min(box.Ceiling - box.Floor - 0.8f, r.Range(3.6f, 4.4f));
        var wood = Grade(r.Pick(RoomWares.Woods));
        int n = 4;
        // Shelf heights above the foot, evenly spaced from 0.25. A case 4.0 high gives 0.25, 1.15,
        // 2.05 and 2.95. The drawing and the ware rows both use this array, so things stand on the
        // boards.
        float[] shelves = Enumerable.Range(0, n).Select(i => 0.25f + i * (h - 0.4f) / n).ToArray();
        float d = DepthAt(Foot);
        kit.Add("bookcase", cx, Foot, d, (g, _) => RoomArt.Bookcase(g, bw, h, shelves, wood));
        Mark(Foot + h);
        var pool = new List<Ware>(_ornaments.Take(4));
        for (int k = 3; k <= 6; k++) pool.Add(BookRowFor(k));
        // Clear height between two boards: the spacing less 0.12, so 0.78 for a case 4.0 high.
        float room = (h - 0.4f) / n - 0.12f;
        // Low cases pass a factor below 1: a height of 3.6 leaves 0.68, and 0.68 / 0.75 is about
        // 0.91. The backdrop is darkened wood, since these things are seen against the case and
        // not the painted wall.
        for (int i = 0; i < n; i++)
            WarePlacer.Row(kit, r, pool, cx - bw / 2 + 0.12f, cx + bw / 2 - 0.12f, Foot + shelves[i], d + 0.01f + i * 0.01f, room, light, Math.Min(1f, room / 0.75f),
                0.12f, backdrop: Col.Dark(wood, 0.4f));
        if (box.Ceiling - (Foot + h) > 1.1f && r.Chance(0.6)) Clock(r, cx + r.Range(-0.6f, 0.6f), Foot + h + 0.6f);
    }

    /// <summary>
    /// Makes a ware for a row of count books. The 0.065 per book is half the widest book drawn
    /// below: six books take at most 0.78, and half of that plus 0.02 is the 0.41 passed.
    /// </summary>
    private static Ware BookRowFor(int count)
    {
        var colours = RoomWares.Books;
        return new Ware("books", 0.065f * count + 0.02f, 0.7f, 1.0f, Changes.Missing | Changes.Recolour, colours, wr =>
        {
            // Everything but the colour c is settled here, before the drawing callback, so a
            // recoloured row keeps its other colours, sizes and lean.
            var others = Enumerable.Range(0, count).Select(_ => wr.Pick(colours)).ToArray();
            var heights = Enumerable.Range(0, count).Select(_ => wr.Range(0.5f, 0.68f)).ToArray();
            var widths = Enumerable.Range(0, count).Select(_ => wr.Range(0.11f, 0.13f)).ToArray();
            bool lean = wr.Chance(0.25);
            return new WareArt((g, c) => RoomArt.Books(g, RoomWares.SetOfBooks(c, others), heights, widths, lean));
        });
    }

    private void Gallery(Rng r, float cx, float w)
    {
        float sw = Math.Min(w - 0.5f, 3.0f);
        float shelfY = r.Range(1.5f, 2.1f);
        // Below the shelf: a chair, a chest or a cabinet.
        int below = kind switch { RoomKind.Living or RoomKind.Study => r.Pick(new[] { 0, 0, 2 }), _ => r.Pick(new[] { 1, 2 }) };
        float d = DepthAt(Foot);
        float top;
        // 0 is the armchair, drawn two times in three in a living room or study and not at all in
        // other rooms; 1 is a chest of drawers and 2 a sideboard.
        if (below == 0)
        {
            var fabric = Pick(RoomWares.Fabrics);
            float chairW = Math.Min(w - 0.6f, 2.2f);
            // Stands further out than Foot, so the chair gets a larger depth and covers things
            // placed against the wall.
            float y = box.Floor - 0.4f;
            kit.Add("armchair", cx, y, DepthAt(y), (g, c) => RoomArt.Armchair(g, c, chairW), fabric);
            var cushion = InteriorArt.Other(r, light.Grade(RoomWares.Fabrics), fabric);
            int pattern = r.Int(0, 3), other = (pattern + r.Int(1, 3)) % 3;
            kit.Add("cushion", cx + r.Range(-0.3f, 0.3f), y + 0.6f, DepthAt(y) + 0.01f, (g, c) => RoomArt.Cushion(g, c, pattern),
                cushion, Alt(RoomWares.Fabrics, cushion), Changes.Missing | Changes.Recolour, 1.35f, changed: (g, c) => RoomArt.Cushion(g, c, other));
            top = y + 1.9f;
            Mark(top);
        }
        else
        {
            float cw = Math.Min(w - 0.6f, 2.4f), ch = below == 1 ? 1.55f : 1.15f;
            var wood = Pick(below == 1 ? RoomWares.Bright : RoomWares.Woods);
            if (below == 1) kit.Add("chest", cx, Foot, d, (g, _) => ChestOfDrawers(g, cw, ch, Col.Light(wood, 0.3f), 3));
            else kit.Add("sideboard", cx, Foot, d, (g, _) => Sideboard(g, cw, ch, wood, 2));
            WarePlacer.Row(kit, r, _dresser, cx - cw / 2, cx + cw / 2, Foot + ch + 0.05f, d + 0.01f, 0.95f, light, used: _used, backdrop: paint);
            top = Foot + ch + 1.05f;
            Mark(top);
        }
        // The random shelf height is only a wish; it is raised to clear what stands below. With
        // the floor at 0 an armchair ends at 1.5, so the shelf is at least at 1.7, while a chest
        // with its wares ends at 2.55 and pushes it to 2.75.
        shelfY = Math.Max(shelfY, top + 0.2f);
        // The shelf needs 1.0 for its ornaments below the ceiling margin. If that does not fit,
        // pictures go directly above the furniture instead.
        if (shelfY + 1.0f < box.Ceiling - 0.3f)
        {
            Shelf(r, cx, sw, shelfY);
            Pictures(r, cx, sw, shelfY + 1.05f, box.Ceiling - 0.35f - shelfY - 1.05f);
        }
        else Pictures(r, cx, sw, top + 0.1f, box.Ceiling - 0.35f - top - 0.1f);
    }

    private void SofaWall(Rng r, float cx, float w)
    {
        float sw = Math.Min(w - 0.3f, 4.4f);
        var fabric = Pick(RoomWares.Fabrics);
        float y = box.Floor - 0.35f;
        int style = r.Int(0, 2);
        // The sofa is drawn at sw / k and enlarged by k, so its final width is sw. Heights taken
        // from the drawing, such as 0.62 and 1.65, have to be multiplied by k. The piano, desk,
        // bed and crib are sized in the same way.
        const float k = 1.15f;
        kit.Add("sofa", cx, y, DepthAt(y), (g, _) => Sofa(g, sw / k, fabric, style), scale: k);
        int cushions = sw > 3.6f ? 3 : 2;
        bool throwOn = r.Chance(0.4);
        // Takes 0.45 off each end and another 0.5 at the right if a throw lies there, so the
        // cushions do not run under it.
        float inner = sw - 0.9f - (throwOn ? 0.5f : 0);
        for (int i = 0; i < cushions; i++)
        {
            var c = InteriorArt.Other(r, light.Grade(RoomWares.Fabrics), fabric);
            int pattern = r.Int(0, 3), other = (pattern + r.Int(1, 3)) % 3;
            // Centres each cushion in an equal share of inner. With sw = 4.0, three cushions and
            // no throw, inner is 3.1 and they sit at about -1.03, 0 and 1.03 from the centre.
            float x = cx - sw / 2 + 0.45f + inner * (i + 0.5f) / cushions;
            // The small depth steps fix the overlap order: sofa, cushions from left to right, then
            // the throw at 0.02.
            kit.Add("cushion", x, y + 0.62f * k, DepthAt(y) + 0.01f + i * 0.001f, (g, m) => RoomArt.Cushion(g, m, pattern), c, Alt(RoomWares.Fabrics, c),
                Changes.Missing | Changes.Recolour, 1.35f, changed: (g, m) => RoomArt.Cushion(g, m, other));
        }
        if (throwOn)
        {
            var c = Pick(RoomWares.Bright);
            bool checks = r.Chance(0.5);
            kit.Add("throw", cx + sw / 2 - 0.2f, y + 1.02f * k, DepthAt(y) + 0.02f, (g, m) => Throw(g, m, checks), c, Alt(RoomWares.Bright, c),
                Changes.Missing | Changes.Recolour, 1.1f, changed: (g, m) => Throw(g, m, !checks));
        }
        Mark(y + 1.65f * k);
        Above(r, cx, sw, y + 1.65f * k);
    }

    private void Cabinet(Rng r, float cx, float w, Ware[] pool)
    {
        float cw = Math.Min(w - 0.4f, 2.8f), ch = r.Range(1.0f, 1.2f);
        var wood = Pick(RoomWares.Woods);
        float d = DepthAt(Foot);
        kit.Add("cabinet", cx, Foot, d, (g, _) => Sideboard(g, cw, ch, wood, cw > 2.2f ? 3 : 2));
        WarePlacer.Row(kit, r, pool, cx - cw / 2, cx + cw / 2, Foot + ch + 0.05f, d + 0.01f, 1.3f, light, used: _used, backdrop: paint);
        Mark(Foot + ch + 1.3f);
        // Starts above the full 1.3 kept for the wares, whatever height the placed ones have.
        Above(r, cx, cw, Foot + ch + 1.3f);
    }

    private void PianoWall(Rng r, float cx, float w)
    {
        float pw = Math.Min(w - 0.4f, 2.6f);
        var wood = Grade(r.Pick(new[] { Col.Hex("#2E2A2A"), Col.Hex("#6B4A2F"), Col.Hex("#8A5A3A") }));
        float d = DepthAt(Foot);
        const float k = 1.15f;
        kit.Add("piano", cx, Foot, d, (g, _) => Piano(g, pw / k, wood), scale: k);
        WarePlacer.Row(kit, r, _mantel, cx - pw / 2, cx + pw / 2, Foot + 1.96f * k, d + 0.01f, 1.0f, light, used: _used, backdrop: paint);
        Mark(Foot + 1.96f * k + 1.0f);
        Above(r, cx, pw, Foot + 1.96f * k + 1.0f);
    }

    /// <summary>
    /// Takes no width, since the door is 1.4 wide on any stretch. It sits at depth 4 like the
    /// window, as part of the wall and not as furniture in front of it.
    /// </summary>
    private void DoorWall(Rng r, float cx)
    {
        var door = Grade(r.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#8A5A3A"), Col.Hex("#3E5A6B"), Col.Hex("#6B8E4E") }));
        float h = Math.Min(3.3f, box.Ceiling - box.Floor - 0.9f);
        bool glass = r.Chance(0.3);
        ulong seed = r.NextU64();
        kit.Add("door", cx, box.Floor, 4, (g, _) => InteriorArt.Door(g, 1.4f, h, door, glass, light, new Rng(seed)));
        float top = box.Floor + h + 0.12f;
        Mark(top);
        // Needs enough wall for a clock 1.2 high and centres it there. If none is hung, Build may
        // still decorate the space.
        if (box.Ceiling - top > 1.3f && r.Chance(0.5)) Clock(r, cx, top + (box.Ceiling - top) / 2);
    }

    private void BedWall(Rng r, float cx, float w)
    {
        const float scale = 1.6f;
        float bw = Math.Min(w - 1.5f, 4.5f);
        float inner = bw / scale;
        bool headRight = r.Chance(0.5);
        var frame = Pick(RoomWares.Woods.Concat([Col.Hex("#F4F1EA"), Col.Hex("#3E5A6B")]).ToArray());
        var duvet = Pick(kind == RoomKind.Nursery ? RoomWares.Bright : RoomWares.Fabrics);
        int pattern = r.Int(0, 3), headboard = r.Int(0, 3);
        float y = box.Floor - 0.35f;
        float d = DepthAt(y);
        kit.Add("bed", cx, y, d, InteriorArt.Facing(headRight, (g, _) => Bed(g, inner, frame, duvet, pattern, headboard)), scale: scale);
        // Points towards the head end. Whatever lies on the bed is placed with this sign, because
        // Facing turns only the bed's own drawing.
        float side = headRight ? 1 : -1;
        // Moves the pillow in from the head end: for bw = 4.0 with the head at the right, 2.0 -
        // 0.62 * 1.6 puts it about 1.01 right of the centre.
        float headX = cx + side * (bw / 2 - 0.62f * scale);
        var pillow = InteriorArt.Other(r, light.Grade(RoomWares.Fabrics.Concat([Col.Hex("#F4F1EA")]).ToArray()), duvet);
        if (r.Chance(0.7))
            kit.Add("pillow", headX, y + 0.7f * scale, d + 0.01f, (g, c) => RoomThingsArt.Pillow(g, c), pillow, Alt(RoomWares.Bright, pillow), Changes.Missing | Changes.Recolour, 1.3f);
        if (r.Chance(kind == RoomKind.Nursery ? 0.8 : 0.4))
        {
            var fur = Pick(RoomWares.Bears);
            kit.Add("teddy", cx - side * 0.1f, y + 0.92f * scale, d + 0.02f, (g, c) => RoomArt.Teddy(g, c), fur, Alt(RoomWares.Bears, fur), Changes.Symmetric, 1.35f, grounded: true);
        }
        if (r.Chance(0.6))
        {
            var c = Pick(RoomWares.Bright);
            bool checks = r.Chance(0.5);
            // The minus sign puts the throw at the foot end, away from the pillow. Depths rise
            // from pillow to teddy to throw, so the later ones cover the earlier.
            kit.Add("throw", cx - side * (bw / 2 - 0.3f), y + 1.0f * scale + 0.04f, d + 0.03f, (g, m) => Throw(g, m, checks), c, Alt(RoomWares.Bright, c),
                Changes.Missing | Changes.Recolour, 1.15f, changed: (g, m) => Throw(g, m, !checks));
        }
        // Bedside tables at both ends, the head end's always.
        var wood = Pick(RoomWares.Woods);
        foreach (float s in new[] { side, -side })
        {
            // The head end comes first and is never skipped; the short-circuit also means no
            // random number is spent on it.
            if (s != side && r.Chance(0.4)) continue;
            float tx = cx + s * (bw / 2 + 0.52f);
            // In front of the bed's ends, so what stands on them is not hidden by the headboard.
            kit.Add("bedside", tx, Foot, d + 0.05f, (g, _) => BedsideTable(g, wood), scale: 1.3f);
            WarePlacer.Row(kit, r, _bedside, tx - 0.47f, tx + 0.47f, Foot + 1.12f, d + 0.06f, 1.1f, light, spacing: 0.1f, used: _used, backdrop: paint);
        }
        Mark(y + 2.1f * scale - 0.3f);
        Above(r, cx, bw, y + 2.1f * scale - 0.3f);
    }

    private void WardrobeWall(Rng r, float cx, float w)
    {
        float ww = Math.Min(w - 0.3f, 2.1f), wh = Math.Min(box.Ceiling - box.Floor - 1.1f, r.Range(3.0f, 3.4f));
        var wood = Pick(kind == RoomKind.Nursery ? RoomWares.Bright : RoomWares.Woods);
        float d = DepthAt(Foot);
        kit.Add("wardrobe", cx, Foot, d, (g, _) => Wardrobe(g, ww, wh, wood));
        Mark(Foot + wh + 1.0f);
        // One set of clothes is drawn up front and given to both doors in both states, so it stays
        // the same from one drawing to the next.
        var clothes = light.Grade(Enumerable.Range(0, 3).Select(_ => r.Pick(RoomWares.Bright)).ToArray());
        float dw = (ww - 0.16f) / 2;
        for (int i = 0; i < 2; i++)
        {
            bool hingeLeft = i == 0;
            float x = cx - ww / 2 + 0.08f + dw * (i + 0.5f);
            // Each door is its own item over the carcass, so one can change alone. The changed
            // version differs only in the flag, false against true. The two doors are hinged on
            // their outer sides.
            kit.Add("wardrobedoor", x, Foot + 0.2f, d + 0.01f, (g, c) => WardrobeDoor(g, dw - 0.1f, wh - 0.4f, c, false, hingeLeft, clothes), wood,
                Alt(RoomWares.Bright, wood), Changes.Recolour, changed: (g, c) => WardrobeDoor(g, dw - 0.1f, wh - 0.4f, c, true, hingeLeft, clothes));
        }
        var onTop = new[] { RoomWares.BoxWare, RoomWares.SuitcaseWare, RoomWares.BoxWare };
        // The wardrobe's height limit guarantees at least 0.95 of space here.
        WarePlacer.Row(kit, r, onTop, cx - ww / 2, cx + ww / 2, Foot + wh + 0.06f, d + 0.02f, box.Ceiling - Foot - wh - 0.2f, light, 0.85f, used: _used, backdrop: paint);
    }

    private void DresserWall(Rng r, float cx, float w)
    {
        float cw = Math.Min(w - 0.5f, 2.4f), ch = 1.55f;
        var colour = Pick(kind == RoomKind.Nursery ? RoomWares.Bright : RoomWares.Woods);
        if (kind == RoomKind.Nursery) colour = Col.Light(colour, 0.35f);
        float d = DepthAt(Foot);
        kit.Add("dresser", cx, Foot, d, (g, _) => ChestOfDrawers(g, cw, ch, colour, 3));
        WarePlacer.Row(kit, r, kind == RoomKind.Nursery ? _toys : _dresser, cx - cw / 2, cx + cw / 2, Foot + ch + 0.05f, d + 0.01f, 1.0f, light,
            used: _used, backdrop: paint);
        float room = box.Ceiling - 0.35f - (Foot + ch + 1.05f);
        Mark(Foot + ch + 1.05f);
        // A mirror is 1.8 high, so it is hung only with more than 1.9 free, centred in that space.
        // Otherwise Pictures decides whether anything fits.
        if (room > 1.9f) Mirror(r, cx + r.Range(-0.2f, 0.2f), Foot + ch + 1.05f + room / 2);
        else Pictures(r, cx, cw, Foot + ch + 1.05f, room);
    }

    private void DeskWall(Rng r, float cx, float w)
    {
        const float k = 1.2f;
        float dw = Math.Min(w - 1.1f, 2.8f);
        bool chairLeft = r.Chance(0.5);
        var wood = Pick(RoomWares.Woods);
        // Shifts the desk away from the chair's side, so that desk and chair together stay roughly
        // centred in the stretch.
        float dx = cx + (chairLeft ? 0.45f : -0.45f) + r.Range(-0.1f, 0.1f);
        float d = DepthAt(Foot);
        kit.Add("desk", dx, Foot, d, InteriorArt.Facing(!chairLeft, (g, _) => Desk(g, dw / k, wood)), scale: k);
        float top = Foot + 1.38f * k;
        WarePlacer.Row(kit, r, _desk, dx - dw / 2 + 0.05f, dx + dw / 2 - 0.05f, top, d + 0.01f, 1.1f, light, 1.05f, 0.2f, used: _used, backdrop: paint);
        var seat = Pick(RoomWares.Fabrics);
        // Lower than the desk's foot, so the chair gets the larger depth and is drawn in front
        // where the two overlap.
        float y = box.Floor - 0.5f;
        float chairX = dx + (chairLeft ? -1 : 1) * (dw / 2 + 0.05f);
        kit.Add("deskchair", chairX, y, DepthAt(y), InteriorArt.Facing(!chairLeft, (g, c) => RoomThingsArt.DeskChair(g, c)), seat, Alt(RoomWares.Fabrics, seat),
            Changes.All, 1.3f, grounded: true);
        float above = top + 1.2f;
        Mark(above);
        // Measured from 1.2 above the desktop, which leaves the desk wares clear. The fallback to
        // Above starts 0.2 lower.
        float room = box.Ceiling - 0.35f - above;
        if (room > 1.1f && r.Chance(0.55))
        {
            var frame = Grade(r.Pick(RoomWares.Woods));
            bool photo = r.Chance(0.5);
            kit.Add("pinboard", dx + r.Range(-0.4f, 0.4f), above + room / 2, 6, (g, c) => RoomThingsArt.Pinboard(g, c, photo), frame, Alt(RoomWares.Bright, frame),
                Changes.Missing | Changes.Move, 1.25f, changed: (g, c) => RoomThingsArt.Pinboard(g, c, !photo));
        }
        else Above(r, dx, dw, above - 0.2f);
    }

    private void CribWall(Rng r, float cx, float w)
    {
        float cw = Math.Min(w - 0.6f, 2.8f);
        var paint2 = Grade(r.Pick(new[] { Col.Hex("#F4F1EA"), Col.Hex("#D8B98A"), Col.Hex("#9DC4E0"), Col.Hex("#F2B8C6") }));
        float y = box.Floor - 0.3f;
        float d = DepthAt(y);
        kit.Add("crib", cx, y, d, (g, _) => Crib(g, cw / 1.15f, paint2), scale: 1.15f);
        var fur = Pick(RoomWares.Bears);
        // The slightly smaller depth puts the teddy behind the crib's drawing, so it appears to
        // lie inside. It takes no change of its own.
        kit.Add("teddy", cx + r.Range(-cw * 0.25f, cw * 0.25f), y + 0.72f, d - 0.005f, (g, c) => RoomArt.Teddy(g, c), fur, Alt(RoomWares.Bears, fur), Changes.None, 1.25f);
        // A mobile on an arm from the crib's head end.
        float armX = cx - cw / 2 + 0.07f, armTop = y + 2.9f;
        // Drawn relative to the crib's left end: up to 2.9, then 0.9 to the right. The mobile is
        // hung at armX + 0.9 and armTop, so these numbers have to change together.
        kit.Add("mobilearm", armX, y, d + 0.01f, (g, _) =>
        {
            g.Line2(0, 1.6f, 0, 2.9f, Grade(Col.Hex("#B0B0B8")), 0.04f);
            g.Line2(0, 2.9f, 0.9f, 2.9f, Grade(Col.Hex("#B0B0B8")), 0.04f);
        });
        var c = Pick(RoomWares.Bright);
        int shapes = r.Int(0, 3), other = (shapes + r.Int(1, 3)) % 3;
        kit.Add("mobile", armX + 0.9f, armTop, d + 0.02f, (g, m) => RoomThingsArt.Mobile(g, m, shapes, 0.15f), c, Alt(RoomWares.Bright, c),
            Changes.Missing | Changes.Recolour, 1.35f, changed: (g, m) => RoomThingsArt.Mobile(g, m, other, 0.15f));
        Mark(armTop + 0.3f);
    }

    private void ToyShelfWall(Rng r, float cx, float w)
    {
        float sw = Math.Min(w - 0.3f, 2.8f), sh = 1.35f;
        var colour = Grade(Col.Light(r.Pick(RoomWares.Bright), 0.45f));
        // Box colours are drawn once here, since the shelf's callback may run more than once and
        // has to give the same picture.
        var boxes = light.Grade(Enumerable.Range(0, 4).Select(_ => r.Pick(RoomWares.Bright)).ToArray());
        float d = DepthAt(Foot);
        kit.Add("toyshelf", cx, Foot, d, (g, _) => ToyShelf(g, sw, sh, colour, boxes));
        WarePlacer.Row(kit, r, _toys, cx - sw / 2, cx + sw / 2, Foot + sh, d + 0.01f, 1.0f, light, used: _used, backdrop: paint);
        Mark(Foot + sh + 1.1f);
        Above(r, cx, sw, Foot + sh + 1.1f);
    }

    /// <summary>Short shelves one above the other, each with a few things, over a basket, a stool or a small cabinet.</summary>
    private void ShelvesWall(Rng r, float cx, float w)
    {
        float sw = Math.Min(w - 0.3f, 1.9f);
        float d = DepthAt(Foot);
        float bottom = Foot;
        if (r.Chance(0.6))
        {
            var wood = Pick(RoomWares.Woods);
            float ch = r.Range(1.0f, 1.2f);
            kit.Add("cabinet", cx, Foot, d, (g, _) => Sideboard(g, sw, ch, wood, 2));
            var pool = kind == RoomKind.Nursery ? _toys : _dresser;
            WarePlacer.Row(kit, r, pool, cx - sw / 2, cx + sw / 2, Foot + ch + 0.05f, d + 0.01f, 0.95f, light, used: _used, backdrop: paint);
            // Above the cabinet, 1.0 is kept for its wares. Without a cabinet nothing is placed
            // below and the shelves start from a fixed height instead.
            bottom = Foot + ch + 1.0f;
        }
        else bottom = Foot + 1.3f;
        // Records the height even when the loop finds no room for a single shelf.
        Mark(bottom);
        var shelfPool = kind == RoomKind.Nursery ? _toys.Concat(_ornaments.Take(3)).ToArray() : _ornaments;
        var woodShelf = Pick(RoomWares.Woods);
        // The step of at least 1.05 exceeds the 0.95 counted for each shelf, so wares do not reach
        // the board above. With bottom at 1.25, a ceiling of 5 and steps of 1.1, shelves land at
        // 1.5, 2.6 and 3.7; the next, at 4.8, fails the test.
        for (float y = bottom + 0.25f; y + 0.9f < box.Ceiling - 0.35f; y += r.Range(1.05f, 1.25f))
        {
            Mark(y + 0.95f);
            kit.Add("shelf", cx, y, 6.5f, (g, _) => RoomArt.Shelf(g, sw, woodShelf));
            WarePlacer.Row(kit, r, shelfPool, cx - sw / 2 + 0.08f, cx + sw / 2 - 0.08f, y, 8, 0.9f, light, 0.95f, 0.15f, used: _used, backdrop: paint);
        }
    }
}
