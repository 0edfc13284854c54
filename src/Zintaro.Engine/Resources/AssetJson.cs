/*
 * Translates between the JSON of content data files and the engine's own types. ResourceCatalog
 * uses AssetTypes to turn a file's "type" into a class, then deserialises each member with options
 * that hold the converters below. A reference converter calls back into the same catalogue, so
 * reading one asset can load others. Vectors and rectangles share the array code in VectorJson.
 * Malformed values are raised as JsonException, to which the catalogue adds the field's name
 * before it logs the file as not loaded.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintaro.Engine;

/// <summary>Finds data asset classes by their short name, across the loaded assemblies.</summary>
internal static class AssetTypes
{
    /// <summary>
    /// The scan runs once, on the first Find, and its result is kept; classes from assemblies
    /// loaded after that are not found.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Type>> ByName = new(Scan);

    /// <summary>
    /// The match is case-sensitive. Null means no such class, which the catalogue turns into an
    /// error.
    /// </summary>
    public static Type? Find(string name) => ByName.Value.TryGetValue(name, out var t) ? t : null;

    private static Dictionary<string, Type> Scan()
    {
        var result = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            Type?[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types; }
            // Any concrete EngineObject is listed, so "Texture2D" is found here and refused later
            // by the catalogue as no data asset. If two classes share a short name, the first one
            // scanned is kept.
            foreach (var t in types)
                if (t is not null && !t.IsAbstract && typeof(EngineObject).IsAssignableFrom(t))
                    result.TryAdd(t.Name, t);
        }
        return result;
    }
}

/// <summary>In data files, a field that refers to another asset holds that asset's content path.</summary>
internal sealed class AssetReferenceConverterFactory(ResourceCatalog catalog) : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeof(EngineObject).IsAssignableFrom(typeToConvert);

    /// <summary>
    /// The converter is closed over the field's exact type, because the serialiser needs a
    /// JsonConverter for that very type.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Reference<>).MakeGenericType(typeToConvert), catalog)!;

    private sealed class Reference<T>(ResourceCatalog catalog) : JsonConverter<T> where T : EngineObject
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String) throw new JsonException($"a reference to a {typeof(T).Name} must be a content path");
            var path = reader.GetString()!;
            if (ContentPaths.ReferenceProblem(path) is { } problem) throw new JsonException($"'{path}' {problem}");
            // The referred asset is loaded before the field is set, and comes from the catalogue's
            // cache if it was loaded before. Passing the field's type lets a picture's path fill a
            // Texture2D field as well as a Sprite one. A reference that yields nothing fails the
            // asset that holds it.
            return catalog.Load(path, typeToConvert) as T ?? throw new JsonException($"'{path}' is not a {typeToConvert.Name} of the content");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
    }
}

/// <summary>Colours in data files are "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try { return Color.FromHex(reader.GetString() ?? ""); }
        catch (FormatException e) { throw new JsonException(e.Message); }
    }

    /// <summary>
    /// Alpha is written even when opaque, and fractions are cut, not rounded: 0.5 * 255 = 127.5
    /// becomes 7F, so (1, 0.5, 0, 1) gives "#FF7F00FF".
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(FormattableString.Invariant($"#{(int)(value.R * 255):X2}{(int)(value.G * 255):X2}{(int)(value.B * 255):X2}{(int)(value.A * 255):X2}"));
}

/// <summary>Vectors in data files are arrays: [x, y] or [x, y, z].</summary>
internal sealed class Vector2JsonConverter : JsonConverter<System.Numerics.Vector2>
{
    public override System.Numerics.Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var v = VectorJson.ReadArray(ref reader, 2);
        return new System.Numerics.Vector2(v[0], v[1]);
    }

    public override void Write(Utf8JsonWriter writer, System.Numerics.Vector2 value, JsonSerializerOptions options) =>
        VectorJson.WriteArray(writer, value.X, value.Y);
}

internal sealed class Vector3JsonConverter : JsonConverter<System.Numerics.Vector3>
{
    public override System.Numerics.Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Two numbers are enough: [1, 2] reads as (1, 2, 0).
        var v = VectorJson.ReadArray(ref reader, 3);
        return new System.Numerics.Vector3(v[0], v[1], v[2]);
    }

    public override void Write(Utf8JsonWriter writer, System.Numerics.Vector3 value, JsonSerializerOptions options) =>
        VectorJson.WriteArray(writer, value.X, value.Y, value.Z);
}

internal static class VectorJson
{
    /// <summary>Reads [a, b] or [a, b, c]; missing trailing components are 0, extra ones are an error.</summary>
    public static float[] ReadArray(ref Utf8JsonReader reader, int size)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"a vector must be an array of {size} numbers");
        var values = new float[size];
        var i = 0;
        // Starts on the opening bracket and stops on the closing one, where the serialiser expects
        // a converter to leave the reader.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Tested before the store, so a surplus number gives this error and not an index out
            // of range.
            if (i >= size) throw new JsonException($"a vector has at most {size} numbers");
            values[i++] = reader.GetSingle();
        }
        // The minimum is two whatever the size, so [] and [5] are refused for rectangles too.
        if (i < 2) throw new JsonException("a vector needs at least two numbers");
        return values;
    }

    /// <summary>
    /// Writes the components in the order given, zeros included, so ReadArray gets back as many as
    /// were passed.
    /// </summary>
    public static void WriteArray(Utf8JsonWriter writer, params float[] values)
    {
        writer.WriteStartArray();
        foreach (var v in values) writer.WriteNumberValue(v);
        writer.WriteEndArray();
    }
}

/// <summary>Rectangles in data files are [x, y, width, height].</summary>
internal sealed class RectJsonConverter : JsonConverter<Rect>
{
    public override Rect Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The shared minimum applies, so [10, 20] is accepted as a rectangle at (10, 20) with zero
        // width and height.
        var v = VectorJson.ReadArray(ref reader, 4);
        return new Rect(v[0], v[1], v[2], v[3]);
    }

    public override void Write(Utf8JsonWriter writer, Rect value, JsonSerializerOptions options) =>
        VectorJson.WriteArray(writer, value.X, value.Y, value.Width, value.Height);
}
