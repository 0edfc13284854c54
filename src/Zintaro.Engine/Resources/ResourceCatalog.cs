using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintaro.Engine;

/// <summary>
/// Content by path ("Settings/GameSettings", "Popups/Win"). A path is served, in this order, by a template or
/// asset registered in code, by a JSON data file under the content folder ("{content}/{path}.json", whose
/// "type" names the <see cref="DataAsset"/> class), or by a file a registered <see cref="IContentFileLoader"/>
/// reads ("{content}/{path}.png" for sprites and textures). A mounted folder serves the paths under its prefix
/// in place of the content folder. Each path loads once; later loads return the same object.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<EngineObject?>> _registered = new(StringComparer.Ordinal);
    private readonly Dictionary<string, EngineObject?> _cache = new(StringComparer.Ordinal);
    private readonly List<IContentFileLoader> _fileLoaders = new();
    private readonly Dictionary<string, IContentFileLoader> _loadedBy = new(StringComparer.Ordinal);
    private readonly GameWorld _world;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _mounts = new(StringComparer.Ordinal);
    private JsonSerializerOptions? _json;

    internal ResourceCatalog(GameWorld world)
    {
        _world = world;
        RegisterFileLoader(new SpriteFileLoader());
        RegisterFileLoader(new WavFileLoader());
    }

    public string? ContentRoot => _world.Options.ContentDirectory;

    /// <summary>
    /// Serves the paths under <paramref name="prefix"/> ("Imported/...") from <paramref name="folder"/>, with
    /// the same rule as the content folder: nothing outside the folder is opened.
    /// </summary>
    public void Mount(string prefix, string folder)
    {
        prefix = Normalise(prefix);
        if (prefix.Length == 0 || prefix.Contains('/') || ContentPaths.Problem(prefix) is not null)
            throw new ArgumentException($"'{prefix}' is not one folder name", nameof(prefix));
        if (!Path.IsPathFullyQualified(folder)) throw new ArgumentException($"'{folder}' is not an absolute folder", nameof(folder));
        _mounts[prefix] = folder;
    }

    /// <summary>
    /// The folder that serves <paramref name="path"/>, the path inside it, and the prefix its files' content
    /// paths start with ("" for the content folder); null when no folder does.
    /// </summary>
    private (string Root, string Relative, string Prefix)? Locate(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        if (_mounts.TryGetValue(first, out var mounted)) return (mounted, slash < 0 ? "" : path[(slash + 1)..], first + "/");
        return ContentRoot is { } root ? (root, path, "") : null;
    }

    /// <summary>Whether a content file ("Levels/Level_1.json", extension included) is there, in the folder that serves it.</summary>
    public bool FileExists(string contentFile) =>
        ContentPaths.Problem(contentFile) is null && FileFor(Normalise(contentFile), "") is { } file && File.Exists(file);

    /// <summary>The file for a content path plus its extension, inside the folder that serves it, or null.</summary>
    private string? FileFor(string path, string extension) =>
        Locate(path) is var (root, relative, _) && relative.Length > 0 ? ContentPaths.Inside(root, relative + extension) : null;

    /// <summary>A template made by <paramref name="build"/> the first time it is asked for; instantiate it to use it.</summary>
    public void RegisterTemplate(string path, Func<GameObject> build) =>
        _registered[Normalise(path)] = () =>
        {
            using (_world.Scenes.CreateIn(_world.Scenes.TemplateSpace))
            {
                var template = build();
                template.Name = LastSegment(path);
                return template;
            }
        };

    public void RegisterAsset(string path, Func<EngineObject> create) => _registered[Normalise(path)] = create;

    /// <summary>Adds a reader for content files of its extension, replacing the one registered for it before.</summary>
    public void RegisterFileLoader(IContentFileLoader loader)
    {
        _fileLoaders.RemoveAll(l => string.Equals(l.Extension, loader.Extension, StringComparison.OrdinalIgnoreCase));
        _fileLoaders.Add(loader);
    }

    public T? Load<T>(string path) where T : EngineObject => Load(path, typeof(T)) as T;

    public EngineObject? Load(string path, Type type)
    {
        if (ContentPaths.Problem(path) is { } problem)
        {
            Log.Error($"Content path '{path}' {problem}; it is not loaded.");
            return null;
        }
        path = Normalise(path);
        if (!_cache.TryGetValue(path, out var asset) || asset is null || asset.IsDestroyed)
        {
            // Misses are not remembered: content that turns up later is found on the next load.
            asset = Create(path, type);
            if (asset is not null) _cache[path] = asset;
        }
        if (asset is null || type.IsInstanceOfType(asset)) return asset;
        // A sprite's path also serves its texture.
        if (_loadedBy.TryGetValue(path, out var loader))
            foreach (var part in loader.PartsOf(asset))
                if (type.IsInstanceOfType(part)) return part;
        return null;
    }

    /// <summary>Every asset of the type under a folder (sub-folders included), ordered by path.</summary>
    public T[] LoadAll<T>(string folder) where T : EngineObject
    {
        if (ContentPaths.Problem(folder) is { } problem)
        {
            Log.Error($"Content folder '{folder}' {problem}; nothing is loaded from it.");
            return [];
        }
        var prefix = Normalise(folder).TrimEnd('/') + "/";
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var key in _registered.Keys)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        if (Locate(prefix.TrimEnd('/')) is var (root, inside, served))
        {
            var dir = inside.Length == 0 ? root : ContentPaths.Inside(root, inside);
            if (dir is not null && Directory.Exists(dir))
            {
                // Data files only hold data assets; a folder of sounds or pictures may keep a catalogue beside them.
                if (typeof(DataAsset).IsAssignableFrom(typeof(T)) || typeof(T).IsAssignableFrom(typeof(DataAsset)))
                {
                    foreach (var file in Directory.EnumerateFiles(dir, "*.json", SearchOption.AllDirectories))
                        if (!IsCompanionFile(Path.GetFileName(file)))
                            paths.Add(served + Normalise(Path.GetRelativePath(root, file)[..^".json".Length]));
                    // A folder named like a data file is one that was meant to be there.
                    foreach (var folderInPlace in Directory.EnumerateDirectories(dir, "*.json", SearchOption.AllDirectories))
                        NotAFile(folderInPlace);
                }
                foreach (var loader in _fileLoaders)
                {
                    if (!loader.CanLoad(typeof(T))) continue;
                    foreach (var file in Directory.EnumerateFiles(dir, "*" + loader.Extension, SearchOption.AllDirectories))
                        paths.Add(served + Normalise(Path.GetRelativePath(root, file)[..^loader.Extension.Length]));
                }
            }
        }
        var result = new List<T>();
        foreach (var p in paths)
            if (Load(p, typeof(T)) is T t) result.Add(t);
        return result.ToArray();
    }

    private EngineObject? Create(string path, Type type)
    {
        if (_registered.TryGetValue(path, out var factory))
        {
            var made = factory();
            if (made is not null && made.Name.Length == 0) made.Name = LastSegment(path);
            if (made is DataAsset data) data.WhenEnabled();
            return made;
        }
        if (FileFor(path, ".json") is not { } file) return null;
        if (File.Exists(file)) return LoadDataFile(file, path, type);
        if (NotAFile(file)) return null;
        return LoadWithFileLoader(path, type);
    }

    /// <summary>A folder standing where a content file belongs is reported (once), never taken for a missing file.</summary>
    private bool NotAFile(string file)
    {
        if (!Directory.Exists(file)) return false;
        if (_reported.Add(file)) Log.Error($"Content file '{file}' could not be loaded: it is a folder, not a file");
        return true;
    }

    private EngineObject? LoadWithFileLoader(string path, Type type)
    {
        List<string>? missing = null;
        foreach (var loader in _fileLoaders)
        {
            if (!loader.CanLoad(type)) continue;
            if (FileFor(path, loader.Extension) is not { } file) return null;
            if (NotAFile(file)) return null;
            if (!File.Exists(file))
            {
                (missing ??= new List<string>()).Add(file);
                continue;
            }
            var asset = loader.Load(file, path);
            if (asset is null) return null;
            if (asset.Name.Length == 0) asset.Name = LastSegment(path);
            _loadedBy[path] = loader;
            return asset;
        }
        // A path asked for as a kind of file should be there; a lookup of just any object may probe.
        if (missing is not null && type != typeof(EngineObject)) Log.Error($"Content '{path}' could not be loaded: there is no file '{string.Join("' or '", missing)}'");
        return null;
    }

    private bool IsCompanionFile(string fileName)
    {
        foreach (var loader in _fileLoaders)
            if (loader.IsCompanion(fileName)) return true;
        return false;
    }

    private DataAsset? LoadDataFile(string file, string path, Type requested)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file must hold one JSON object");
            var type = requested;
            if (doc.RootElement.TryGetProperty("type", out var typeName))
                type = AssetTypes.Find(typeName.GetString() ?? "") ?? throw new JsonException($"no data asset class is named '{typeName.GetString()}'");
            if (!typeof(DataAsset).IsAssignableFrom(type) || type.IsAbstract)
                throw new JsonException($"'{type.Name}' is not a concrete data asset class; name one with \"type\"");
            var asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
            Populate(asset, doc.RootElement, file);
            asset.Name = LastSegment(path);
            asset.WhenEnabled();
            return asset;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"Content file '{file}' could not be loaded: {e.Message}");
            return null;
        }
    }

    /// <summary>Sets the asset's public fields and settable properties from the object's members, by exact name.</summary>
    private void Populate(DataAsset asset, JsonElement root, string file)
    {
        var type = asset.GetType();
        foreach (var member in root.EnumerateObject())
        {
            if (member.Name == "type") continue;
            var field = type.GetField(member.Name, BindingFlags.Instance | BindingFlags.Public);
            var property = field is null ? type.GetProperty(member.Name, BindingFlags.Instance | BindingFlags.Public) : null;
            var memberType = field?.FieldType ?? (property is { CanWrite: true } ? property.PropertyType : null);
            if (memberType is null)
            {
                Log.Warning($"Content file '{file}': {type.Name} has no field '{member.Name}'; the value is ignored.");
                continue;
            }
            object? value;
            try { value = member.Value.Deserialize(memberType, JsonOptions); }
            catch (JsonException e) { throw new JsonException($"field '{member.Name}': {e.Message}", e); }
            if (field is not null) field.SetValue(asset, value);
            else property!.SetValue(asset, value);
        }
    }

    private JsonSerializerOptions JsonOptions => _json ??= new JsonSerializerOptions
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new AssetReferenceConverterFactory(this), new ColorJsonConverter(), new Vector2JsonConverter(), new Vector3JsonConverter(), new RectJsonConverter() },
    };

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');

    private static string LastSegment(string path)
    {
        var p = Normalise(path);
        var i = p.LastIndexOf('/');
        return i < 0 ? p : p[(i + 1)..];
    }

    internal void Clear()
    {
        foreach (var (path, asset) in _cache)
        {
            if (asset is DataAsset data && !data.IsDestroyed) data.WhenDisabled();
            if (asset is not null && _loadedBy.TryGetValue(path, out var loader))
                foreach (var part in loader.PartsOf(asset)) part.IsDestroyed = true;
            // Assets belong to their world: a reference kept past it counts as none.
            if (asset is not null) asset.IsDestroyed = true;
        }
        _cache.Clear();
        _loadedBy.Clear();
    }
}

/// <summary>The game's view of the content.</summary>
public static class GameContent
{
    public static T? Load<T>(string path) where T : EngineObject => GameWorld.Current.Resources.Load<T>(path);
    public static T[] LoadAll<T>(string folder) where T : EngineObject => GameWorld.Current.Resources.LoadAll<T>(folder);
}
