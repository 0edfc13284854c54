using Zintaro.Engine;

/// <summary>Names a level scene's own music; the music player looks for it after every scene load.</summary>
public sealed class LevelConfig : Behaviour
{
    public AudioClip? LevelBgm;
}
