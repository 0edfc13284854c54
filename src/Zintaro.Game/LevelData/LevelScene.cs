using Zintaro.Engine;

/// <summary>Marks a level scene and holds the renderer of its picture.</summary>
public sealed class LevelScene : Behaviour
{
    public SpriteRenderer? background;
}
