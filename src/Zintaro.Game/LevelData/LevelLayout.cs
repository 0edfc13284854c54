using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// What a level scene is made of, as the level pack describes it: the picture's extent, the level's
/// music, the differences with their parts, and the tutorial's targets.
/// </summary>
public sealed class LevelLayout : DataAsset
{
    public int level;
    public string theme = "";
    public Rect contentRect = new(-10f, -6f, 20f, 12f);
    public AudioClip? music;
    public DifferenceData[] differences = [];
    public TutorialData? tutorial;
}

[Serializable]
public sealed class DifferenceData
{
    public string name = "";
    public string kind = "";
    public Vector2 position;
    public CircleData circle = new();
    public PartData[] parts = [];
}

[Serializable]
public sealed class CircleData
{
    public Vector2 offset;
    public float radius = 0.5f;
}

[Serializable]
public sealed class PartData
{
    public Sprite? sprite;
    public string layer = "Screen1";
    public Vector2 localPosition;
    public Vector2 scale = Vector2.One;
    public int sortingOrder = 10;
}

[Serializable]
public sealed class TutorialData
{
    public string tapTarget = "";
    public string zoomTarget = "";
}
