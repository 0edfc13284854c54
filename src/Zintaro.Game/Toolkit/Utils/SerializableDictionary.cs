using System.Collections;
using System.Collections.ObjectModel;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnexa.Scripts.Utils;

/// <summary>
/// A dictionary that can live in a data asset: the two parallel lists are what is stored, the map is a
/// lookup cache rebuilt from them whenever it is found empty. Writes through the key indexer reach the
/// lists only when the owner calls <see cref="OnBeforeSerialize"/>.
/// </summary>
/// <remarks>With <c>int</c> keys, <c>dictionary[i]</c> binds to the positional indexer; use <see cref="TryGetValue"/> for lookups.</remarks>
[Serializable]
[JsonConverter(typeof(SerializableDictionaryJsonConverter))]
public class SerializableDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    private List<TKey> keys = new();
    private List<TValue> values = new();
    private readonly Dictionary<TKey, TValue> thisDictionary = new();

    public TValue this[TKey key]
    {
        get
        {
            EnsureMap();
            return thisDictionary[key];
        }
        set
        {
            EnsureMap();
            thisDictionary[key] = value;
        }
    }

    /// <summary>The stored pair at a position of the lists.</summary>
    public KeyValuePair<TKey, TValue> this[int index]
    {
        get
        {
            EnsureMap();
            return new KeyValuePair<TKey, TValue>(keys[index], values[index]);
        }
    }

    /// <summary>The number of stored entries; indexer writes count only after <see cref="OnBeforeSerialize"/>.</summary>
    public int Count => keys.Count;

    public bool TryGetValue(TKey key, out TValue value)
    {
        EnsureMap();
        return thisDictionary.TryGetValue(key, out value!);
    }

    public ReadOnlyCollection<TKey> GetKeys()
    {
        EnsureMap();
        return keys.AsReadOnly();
    }

    /// <summary>The first stored pair, in list order, that satisfies the predicate.</summary>
    public bool TryToGetPair(Func<KeyValuePair<TKey, TValue>, bool> predicate, out KeyValuePair<TKey, TValue> pair)
    {
        EnsureMap();
        for (var i = 0; i < keys.Count; i++)
        {
            var candidate = new KeyValuePair<TKey, TValue>(keys[i], values[i]);
            if (predicate(candidate))
            {
                pair = candidate;
                return true;
            }
        }
        pair = default;
        return false;
    }

    public KeyValuePair<TKey, TValue> First(Func<KeyValuePair<TKey, TValue>, bool> predicate) =>
        TryToGetPair(predicate, out var pair) ? pair : throw new InvalidOperationException("No element satisfying the predicate was found.");

    public bool Any(Func<KeyValuePair<TKey, TValue>, bool> predicate) => TryToGetPair(predicate, out _);

    /// <summary>The stored pairs in list order, duplicates included.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        EnsureMap();
        return Pairs();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private IEnumerator<KeyValuePair<TKey, TValue>> Pairs()
    {
        for (var i = 0; i < keys.Count; i++) yield return new KeyValuePair<TKey, TValue>(keys[i], values[i]);
    }

    /// <summary>Rebuilds the map from the lists; of a duplicated key the first entry wins.</summary>
    public void OnAfterDeserialize()
    {
        thisDictionary.Clear();
        if (keys.Count != values.Count)
            throw new InvalidOperationException(string.Format(
                "there are {0} keys and {1} values after deserialization. Make sure that both key and value types are serializable.",
                keys.Count, values.Count));
        for (var i = 0; i < keys.Count; i++) thisDictionary.TryAdd(keys[i], values[i]);
    }

    /// <summary>Rewrites the lists from the map; the owner calls it before storing the container.</summary>
    public void OnBeforeSerialize()
    {
        // A container loaded and never read has only its lists: fill the map from them first, as every
        // other operation does, or storing it would wipe what it holds.
        EnsureMap();
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in thisDictionary)
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    private void EnsureMap()
    {
        if (thisDictionary.Count == 0) OnAfterDeserialize();
    }

    /// <summary>Data files hold the two lists as they stand: { "keys": [...], "values": [...] }.</summary>
    internal sealed class ListsConverter : JsonConverter<SerializableDictionary<TKey, TValue>>
    {
        public override SerializableDictionary<TKey, TValue>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("a dictionary is an object with \"keys\" and \"values\" lists");
            var result = new SerializableDictionary<TKey, TValue>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = reader.GetString();
                reader.Read();
                switch (name)
                {
                    case "keys":
                        result.keys = JsonSerializer.Deserialize<List<TKey>>(ref reader, options) ?? new();
                        break;
                    case "values":
                        result.values = JsonSerializer.Deserialize<List<TValue>>(ref reader, options) ?? new();
                        break;
                    default:
                        reader.Skip();
                        break;
                }
            }
            return result;
        }

        public override void Write(Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("keys");
            JsonSerializer.Serialize(writer, value.keys, options);
            writer.WritePropertyName("values");
            JsonSerializer.Serialize(writer, value.values, options);
            writer.WriteEndObject();
        }
    }
}

/// <summary>Picks the list-based converter for each closed <see cref="SerializableDictionary{TKey, TValue}"/>.</summary>
public sealed class SerializableDictionaryJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(SerializableDictionary<,>.ListsConverter).MakeGenericType(typeToConvert.GetGenericArguments()))!;
}
