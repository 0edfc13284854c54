using Zintaro.Engine;

/// <summary>The game's object layers: picture 1 sees Default + Screen1, picture 2 sees Default + Screen2.</summary>
public static class GameLayers
{
    public const int Screen1 = 8;
    public const int Screen2 = 9;
    public const int StageObject = 10;

    public static void Define()
    {
        Layers.Define(Screen1, "Screen1");
        Layers.Define(Screen2, "Screen2");
        Layers.Define(StageObject, "StageObject");
    }
}
