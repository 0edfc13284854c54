namespace Zintaro.Services.AdNetwork;

/// <summary>The two kinds of video the game shows.</summary>
public enum AdKind
{
    /// <summary>Watched by choice, for a reward.</summary>
    Rewarded,

    /// <summary>Shown between levels.</summary>
    FullScreen,
}

internal static class AdKindText
{
    public static string Describe(this AdKind kind) => kind == AdKind.Rewarded ? "rewarded video" : "full-screen video";
}
