using Zintaro.Engine;

/// <summary>The hint charges; a new player starts with the settings' <c>tipsOnStart</c>.</summary>
public sealed class Tips : ResourceObject
{
    public override int DefaultValue => GameContent.Load<GameSettings>("Settings/GameSettings")?.tipsOnStart ?? 0;

    public override bool Consume(int amount) => base.Consume(amount);

    public override void ResetResource() { }
}
