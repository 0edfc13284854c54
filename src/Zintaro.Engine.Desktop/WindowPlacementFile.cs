using System.Text.Json;
using Zintaro.Shared;

namespace Zintaro.Engine.Desktop;

/// <summary>The window's placement kept between runs in a small JSON file of the player's data folder.</summary>
public static class WindowPlacementFile
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The stored placement, or none when there is no file; a file that cannot be read is said in the log and ignored.</summary>
    public static WindowPlacement? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path), Json);
            if (placement is { Width: > 0, Height: > 0 }) return placement;
            Log.Warning($"The window placement in {path} has no usable size; the window opens at its default size.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning($"The window placement in {path} could not be read ({e.Message}); the window opens at its default size.");
        }
        return null;
    }

    /// <summary>Stores the placement; a failure is a warning, as the game's progress does not hang on it.</summary>
    public static void Save(string path, WindowPlacement placement)
    {
        try { AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(placement, Json)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window placement could not be saved to {path}: {e.Message}");
        }
    }
}
