namespace Zintaro.Engine;

/// <summary>
/// The 32 object layers, by number and name. Cameras draw and physics queries search by layer masks.
/// Layers 0-7 are the engine's; a game names its own from 8 on.
/// </summary>
public static class Layers
{
    private static readonly string[] Names = new string[32];

    static Layers()
    {
        Names[0] = "Default";
        Names[5] = "UI";
    }

    /// <summary>Names layer <paramref name="layer"/>; naming it again with the same name is harmless.</summary>
    public static void Define(int layer, string name)
    {
        if (layer is < 8 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), "game layers are 8..31");
        var existing = Array.IndexOf(Names, name);
        if (existing >= 0 && existing != layer) throw new InvalidOperationException($"Layer '{name}' is already layer {existing}");
        Names[layer] = name;
    }

    /// <summary>The number of the named layer, or -1.</summary>
    public static int NumberOf(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";

    /// <summary>A mask with the named layers set; unknown names are left out.</summary>
    public static int MaskOf(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NumberOf(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    public const int Everything = ~0;
}
