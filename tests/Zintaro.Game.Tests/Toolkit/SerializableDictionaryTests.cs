/*
 * Pins down how SerializableDictionary keeps two stored lists, keys and values, next to a lookup
 * map. Lookups and writes by key go through the map, which is built from the lists on first need,
 * while Count, enumeration and access by position read the lists. A write therefore stays
 * invisible to the lists until OnBeforeSerialize copies the map back. Most tests start from
 * Stored, which deserialises JSON into the lists; the last two check the container inside a data
 * asset and a cloned component.
 */
using System.Text.Json;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.Utils;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Toolkit;

public sealed class ToolkitTableAsset : DataAsset
{
    /// <summary>
    /// The field name is also the property name that the content file uses for this table.
    /// </summary>
    public SerializableDictionary<EGameState, int> table = new();
}

public sealed class ToolkitTableHolder : Component
{
    public SerializableDictionary<string, int> table = new();
}

public sealed class SerializableDictionaryTests
{
    /// <summary>A container as it comes out of a data file: the two lists, with no map built yet.</summary>
    private static SerializableDictionary<string, int> Stored(string keys, string values) =>
        JsonSerializer.Deserialize<SerializableDictionary<string, int>>($$"""{"keys":{{keys}},"values":{{values}}}""")!;

    private static KeyValuePair<string, int> P(string key, int value) => new(key, value);

    [Fact]
    public void ADuplicatedKeyLooksUpItsFirstValueWhileTheListsKeepBothEntries()
    {
        var d = Stored("""["a","b","a"]""", "[1,2,3]");

        // The map takes the first entry for a key, so "a" gives 1 although the lists also hold 3
        // for it.
        Assert.Equal(1, d["a"]);
        Assert.True(d.TryGetValue("b", out var b));
        Assert.Equal(2, b);
        Assert.Equal(3, d.Count);
        Assert.Equal([P("a", 1), P("b", 2), P("a", 3)], d.ToList());
        // An int argument selects a position in the lists and returns a pair, while a string
        // argument is a key lookup.
        Assert.Equal(P("a", 3), d[2]);
        Assert.Equal(["a", "b", "a"], d.GetKeys());

        // The match has value 3, which the map does not hold, so predicate searches must run over
        // the lists.
        Assert.True(d.TryToGetPair(p => p.Key == "a" && p.Value > 1, out var later));
        Assert.Equal(P("a", 3), later);
        Assert.Equal(P("a", 1), d.First(p => p.Key == "a"));
        Assert.Equal(P("a", 3), d.First(p => p.Value == 3));
        Assert.True(d.Any(p => p.Value == 3));
        Assert.False(d.Any(p => p.Value == 4));

        // Writing back from the map keeps one entry per key.
        d.OnBeforeSerialize();
        // Rebuilding from the map drops the later duplicate: three entries become two and the
        // value 3 is gone.
        Assert.Equal(2, d.Count);
        // Sorting by key keeps the check independent of the order in which the map hands out its
        // entries.
        Assert.Equal([P("a", 1), P("b", 2)], d.OrderBy(p => p.Key).ToList());
    }

    [Theory]
    [InlineData("key indexer")]
    [InlineData("key indexer write")]
    [InlineData("position indexer")]
    [InlineData("TryGetValue")]
    [InlineData("GetKeys")]
    [InlineData("TryToGetPair")]
    [InlineData("First")]
    [InlineData("Any")]
    [InlineData("enumeration")]
    [InlineData("OnAfterDeserialize")]
    public void ListsOfDifferentLengthsFailOnFirstAccessNamingBothLengths(string access)
    {
        // Deserialising mismatched lists raises nothing by itself; the error waits for the first
        // access, which is why this line stands outside the assertion.
        var d = Stored("""["a","b","c"]""", "[1]");

        var error = Assert.ThrowsAny<Exception>(() =>
        {
            switch (access)
            {
                case "key indexer": _ = d["a"]; break;
                case "key indexer write": d["z"] = 9; break;
                // Fails although position 0 exists in both lists, so the length check comes before
                // the index is used.
                case "position indexer": _ = d[0]; break;
                // A mismatch throws even from the Try method; false is kept for a key that is
                // absent.
                case "TryGetValue": d.TryGetValue("a", out _); break;
                case "GetKeys": d.GetKeys(); break;
                case "TryToGetPair": d.TryToGetPair(_ => true, out _); break;
                case "First": d.First(_ => true); break;
                case "Any": d.Any(_ => true); break;
                // The loop is needed because an iterator runs no code until it is advanced.
                case "enumeration": foreach (var _ in d) { } break;
                case "OnAfterDeserialize": d.OnAfterDeserialize(); break;
                // ThrowsAny would accept this exception too, but the message check below then
                // fails, so a misspelled row cannot pass.
                default: throw new ArgumentOutOfRangeException(nameof(access));
            }
        });
        Assert.Equal("there are 3 keys and 1 values after deserialization. Make sure that both key and value types are serializable.", error.Message);
        // Count still answers after the failure, and it gives the number of keys.
        Assert.Equal(3, d.Count);
    }

    [Fact]
    public void AWriteThroughTheIndexerReachesTheListsOnlyAtTheNextSerialisation()
    {
        var d = new SerializableDictionary<string, int>();
        d["x"] = 5;

        Assert.Equal(5, d["x"]);
        Assert.Equal(0, d.Count);
        // Enumeration reads the lists, so the new entry does not show up here yet.
        Assert.Empty(d);

        d.OnBeforeSerialize();
        Assert.Equal(1, d.Count);
        Assert.Equal(P("x", 5), d[0]);
        Assert.Equal(["x"], d.GetKeys());
    }

    [Fact]
    public void AWriteIntoAStoredContainerKeepsTheStoredEntries()
    {
        // The map is built from the lists before the write lands, so serialising keeps a and b.
        var d = Stored("""["a","b"]""", "[1,2]");
        d["c"] = 3;
        d["a"] = 10;
        // Neither the new key nor the overwritten one has touched the lists, so the count is still
        // that of the stored entries.
        Assert.Equal(2, d.Count);

        d.OnBeforeSerialize();
        Assert.Equal([P("a", 10), P("b", 2), P("c", 3)], d.OrderBy(p => p.Key).ToList());
    }

    [Fact]
    public void StoringAContainerThatWasLoadedButNeverReadKeepsItsEntries()
    {
        var d = Stored("""["a","b"]""", "[1,2]");

        // With no earlier read the map is not built yet; copying it back without first loading the
        // lists would wipe both entries.
        d.OnBeforeSerialize();

        Assert.Equal(2, d.Count);
        Assert.Equal("""{"keys":["a","b"],"values":[1,2]}""", JsonSerializer.Serialize(d));
    }

    [Fact]
    public void LookupsThatFindNothing()
    {
        var d = Stored("""["a"]""", "[1]");

        Assert.Throws<KeyNotFoundException>(() => d["missing"]);
        Assert.False(d.TryGetValue("missing", out _));
        Assert.False(d.TryToGetPair(p => p.Value > 1, out var none));
        // The default pair has a null key and the value 0, so callers must go by the returned
        // bool.
        Assert.Equal(default, none);
        var error = Assert.ThrowsAny<Exception>(() => d.First(p => p.Value > 1));
        Assert.Equal("No element satisfying the predicate was found.", error.Message);
    }

    [Fact]
    public void TheKeysAreHandedOutReadOnly()
    {
        var keys = Stored("""["a"]""", "[1]").GetKeys();
        // The cast succeeds and Add throws; a plain List would accept the new key and let callers
        // put the two lists out of step.
        Assert.Throws<NotSupportedException>(() => ((IList<string>)keys).Add("b"));
    }

    [Fact]
    public void DataFilesHoldTheTwoListsAsTheyStand()
    {
        var d = Stored("""["a","b"]""", "[1,2]");
        d["c"] = 3; // not yet in the lists

        // The serialiser does not call OnBeforeSerialize here, so a caller who wants "c" in the
        // file must call it first.
        Assert.Equal("""{"keys":["a","b"],"values":[1,2]}""", JsonSerializer.Serialize(d));
    }

    [Fact]
    public void ADataAssetLoadsItsTableFromTheContent()
    {
        using var world = new TempWorld();
        // The "type" value names the asset class, and the enum keys are written by name rather
        // than by number.
        world.WriteContent("Tables/Bonus", """
            { "type": "ToolkitTableAsset", "table": { "keys": ["Playing", "Tips"], "values": [3, 5] } }
            """);

        var asset = GameContent.Load<ToolkitTableAsset>("Tables/Bonus");

        Assert.NotNull(asset);
        Assert.Equal(5, asset.table[EGameState.Tips]);
        Assert.Equal(2, asset.table.Count);
    }

    [Fact]
    public void InstantiatingAnObjectCopiesItsTableDeeply()
    {
        using var world = new TempWorld();
        var original = new GameObject("holder").AddComponent<ToolkitTableHolder>();
        original.table["a"] = 1;
        // Puts the entry into the lists, which the ToList check on the original reads later.
        original.table.OnBeforeSerialize();

        var copy = EngineObject.Clone(original);
        copy.table["a"] = 2;
        copy.table["b"] = 3;
        copy.table.OnBeforeSerialize();

        Assert.NotSame(original.table, copy.table);
        // This reads the original's map and the next line its lists, so sharing either one with
        // the copy would show.
        Assert.Equal(1, original.table["a"]);
        Assert.Equal([P("a", 1)], original.table.ToList());
        Assert.Equal(2, copy.table.Count);
    }
}
