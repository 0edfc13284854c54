using Zintaro.Engine;

/// <summary>A tester's button that opens the ad network's demonstration scene, when a build carries it.</summary>
public sealed class Goads : Behaviour
{
    public const string ExampleScene = "Example";

    protected override void OnFirstFrame() => GetComponent<Button>()?.OnClick.AddListener(() => SceneList.Load(ExampleScene));
}
