using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintaro.Engine;

/// <summary>Finds data asset classes by their short name, across the loaded assemblies.</summary>
internal static class AssetTypes
{
    private static readonly Lazy<Dictionary<string, Type>> ByName = new(Scan);

    public static Type? Find(string name) => ByName.Value.TryGetValue(name, out var t) ? t : null;

    private static Dictionary<string, Type> Scan()
    {
        var result = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            Type?[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types; }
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

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Reference<>).MakeGenericType(typeToConvert), catalog)!;

    private sealed class Reference<T>(ResourceCatalog catalog) : JsonConverter<T> where T : EngineObject
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String) throw new JsonException($"a reference to a {typeof(T).Name} must be a content path");
            var path = reader.GetString()!;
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

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(FormattableString.Invariant($"#{(int)(value.R * 255):X2}{(int)(value.G * 255):X2}{(int)(value.B * 255):X2}{(int)(value.A * 255):X2}"));
}
