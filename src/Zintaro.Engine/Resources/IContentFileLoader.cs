namespace Zintaro.Engine;

/// <summary>
/// Reads one kind of content file, "{content}/{path}{Extension}", into an asset (a PNG picture into a sprite).
/// The catalogue asks it only for the types it <see cref="CanLoad"/>, and after the path's JSON data file.
/// </summary>
public interface IContentFileLoader
{
    /// <summary>The file name ending it reads, dot included: ".png".</summary>
    string Extension { get; }

    bool CanLoad(Type requested);

    /// <summary>The asset made from <paramref name="file"/>, which exists; null after an error naming the file.</summary>
    EngineObject? Load(string file, string path);

    /// <summary>Other objects the asset brings along (a sprite's texture): served for the same path, destroyed with it.</summary>
    IEnumerable<EngineObject> PartsOf(EngineObject asset);

    /// <summary>Whether a file belongs beside one of this loader's files ("x.sprite.json" beside "x.png"), so folder listings skip it.</summary>
    bool IsCompanion(string fileName);
}
