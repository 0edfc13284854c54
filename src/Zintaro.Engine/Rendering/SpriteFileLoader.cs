/*
 * Turns a PNG picture and its optional settings file into a named sprite. ResourceCatalog asks
 * CanLoad first and then Load, which makes the texture, gathers the settings into a SpriteShape
 * (from ReadMeta, or the defaults when there is no settings file) and creates the sprite from
 * both. The catalogue caches the sprite under its path and reaches the texture through PartsOf, to
 * serve it for the same path and to destroy it with the sprite. The read errors caught here are
 * logged with the file's name and end in null. The loader keeps no state between calls.
 */
using System.Numerics;
using System.Text.Json;

namespace Zintaro.Engine;

/// <summary>
/// Content pictures: "{path}.png" becomes a sprite of the whole picture (and its texture), shaped by an
/// optional "{path}.sprite.json": {"pixelsPerUnit": 162, "pivot": [0.5, 0.5], "width": W, "height": H,
/// "physicsShapes": [[[x, y], ...], ...]}. Without it: 100 pixels per unit, pivot in the centre, no shapes.
/// </summary>
internal sealed class SpriteFileLoader : IContentFileLoader
{
    public const string MetaSuffix = ".sprite.json";
    public const float DefaultPixelsPerUnit = 100f;

    public string Extension => ".png";

    /// <summary>
    /// The test accepts the two classes and their bases, so a request for Texture or EngineObject
    /// is served too, while RenderTexture or a data asset class is turned down.
    /// </summary>
    public bool CanLoad(Type requested) => requested.IsAssignableFrom(typeof(Sprite)) || requested.IsAssignableFrom(typeof(Texture2D));

    public EngineObject? Load(string file, string path)
    {
        Texture2D texture;
        // FromPng checks the header and walks the chunks without decoding pixels, so a damaged or
        // truncated picture is reported here.
        try { texture = Texture2D.FromPng(file); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Content file '{file}' could not be loaded: {e.Message}");
            return null;
        }
        var name = Path.GetFileName(path);
        texture.Name = name;

        // Relies on the file ending in Extension: the last 4 characters are cut, so "hero.png"
        // gives "hero.sprite.json".
        var meta = file[..^Extension.Length] + MetaSuffix;
        // File.Exists is false for a folder, so without this test a folder of that name would
        // quietly give the default shape.
        if (Directory.Exists(meta))
        {
            Log.Error($"Content file '{meta}' could not be loaded: it is a folder, not a file");
            return null;
        }
        var shape = File.Exists(meta) ? ReadMeta(meta, texture) : SpriteShape.Default(texture);
        // ReadMeta has already logged the reason. A bad settings file fails the whole sprite
        // rather than falling back to the defaults.
        if (shape is null) return null;
        var sprite = Sprite.Create(texture, shape.Rect, shape.Pivot, shape.PixelsPerUnit, shape.PhysicsShapes);
        sprite.Name = name;
        return sprite;
    }

    public IEnumerable<EngineObject> PartsOf(EngineObject asset) => asset is Sprite s ? [s.Texture] : [];

    /// <summary>
    /// Keeps LoadAll from taking "hero.sprite.json" for a data asset with the path "hero.sprite".
    /// </summary>
    public bool IsCompanion(string fileName) => fileName.EndsWith(MetaSuffix, StringComparison.OrdinalIgnoreCase);

    private sealed record SpriteShape(Rect Rect, Vector2 Pivot, float PixelsPerUnit, List<Vector2[]> PhysicsShapes)
    {
        public static SpriteShape Default(Texture texture) =>
            new(new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), DefaultPixelsPerUnit, []);
    }

    private static SpriteShape? ReadMeta(string meta, Texture texture)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(meta), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the file must hold one JSON object");
            var shape = SpriteShape.Default(texture);
            // Both start at the picture's size, so a file may give just one: "width": 32 on a
            // 64x48 picture makes a 32x48 sprite. They stay outside the shape until the loop ends,
            // because the fit can only be judged once both are known.
            float width = texture.Width, height = texture.Height;
            foreach (var member in root.EnumerateObject())
            {
                var v = member.Value;
                // Names match by exact case, and a setting given twice keeps its last value.
                switch (member.Name)
                {
                    case "pixelsPerUnit":
                        var ppu = Number(v, member.Name);
                        // Written as a negated comparison so that NaN is refused along with zero
                        // and negatives.
                        if (!(ppu > 0)) throw new JsonException($"pixelsPerUnit must be positive, not {ppu}");
                        shape = shape with { PixelsPerUnit = ppu };
                        break;
                    case "pivot":
                        shape = shape with { Pivot = Point(v, member.Name) };
                        break;
                    case "width":
                        width = Number(v, member.Name);
                        break;
                    case "height":
                        height = Number(v, member.Name);
                        break;
                    case "physicsShapes":
                        shape = shape with { PhysicsShapes = Shapes(v) };
                        break;
                    default:
                        Log.Warning($"Content file '{meta}': '{member.Name}' is not a sprite setting; it is ignored.");
                        break;
                }
            }
            // The sprite is the picture's top-left width x height pixels; usually the whole picture.
            if (!(width > 0 && height > 0) || width > texture.Width || height > texture.Height)
                throw new JsonException($"a {width}x{height} sprite does not fit the {texture.Width}x{texture.Height} picture");
            return shape with { Rect = new Rect(0, 0, width, height) };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            // One bad value discards the settings read before it, since the shape is only returned
            // at the end.
            Log.Error($"Content file '{meta}' could not be loaded: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Checks the kind before reading, so that the error names the setting at fault.
    /// </summary>
    private static float Number(JsonElement v, string name) =>
        v.ValueKind == JsonValueKind.Number ? v.GetSingle() : throw new JsonException($"{name} must be a number");

    private static Vector2 Point(JsonElement v, string name)
    {
        // The length test comes before the indexing below, which needs exactly two elements.
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 2) throw new JsonException($"{name} must be [x, y]");
        return new Vector2(Number(v[0], name), Number(v[1], name));
    }

    private static List<Vector2[]> Shapes(JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.Array) throw new JsonException("physicsShapes must be a list of point lists");
        var shapes = new List<Vector2[]>();
        foreach (var path in v.EnumerateArray())
        {
            if (path.ValueKind != JsonValueKind.Array) throw new JsonException($"physicsShapes[{shapes.Count}] must be a list of [x, y] points");
            // ToArray runs the query before Add grows the list, so Count is still the index of the
            // current path: a bad point in the first path is reported as physicsShapes[0].
            shapes.Add(path.EnumerateArray().Select(p => Point(p, $"physicsShapes[{shapes.Count}]")).ToArray());
        }
        return shapes;
    }
}
