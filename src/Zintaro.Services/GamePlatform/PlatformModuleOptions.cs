namespace Zintaro.Services.GamePlatform;

/// <summary>The settings of one of the platform's optional modules, handed to <see cref="IGamePlatformSdk.Initialize"/>.</summary>
public abstract class PlatformModuleOptions
{
    // Only the kinds this SDK knows how to run can exist.
    private protected PlatformModuleOptions()
    {
    }
}

/// <summary>The event module: the platform's event reporting (user id, revenue).</summary>
public sealed class PlatformEventOptions : PlatformModuleOptions
{
    /// <summary>When false the module is set up but reports nothing.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>The distribution channel every event is tagged with.</summary>
    public string Channel { get; init; } = "";

    /// <summary>A JSON object (as text) whose members are added to every event, e.g. <c>{"custom_key":"value"}</c>.</summary>
    public string Properties { get; init; } = "{}";

    public override string ToString() => $"PlatformEventOptions {{ Enabled = {Enabled}, Channel = {Channel}, Properties = {Properties} }}";
}
