namespace Zintaro.Engine;

/// <summary>Content sounds: "{path}.wav" becomes an <see cref="AudioClip"/> named after the path's last segment.</summary>
public sealed class WavFileLoader : IContentFileLoader
{
    public string Extension => ".wav";

    public bool CanLoad(Type requested) => requested.IsAssignableFrom(typeof(AudioClip));

    public EngineObject? Load(string file, string path) => AudioClip.LoadFile(file, Path.GetFileName(path));

    public IEnumerable<EngineObject> PartsOf(EngineObject asset) => [];

    public bool IsCompanion(string fileName) => false;
}
