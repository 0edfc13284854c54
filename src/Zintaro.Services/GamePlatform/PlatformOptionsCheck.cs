using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zintaro.Services.GamePlatform;

/// <summary>What a successful initialisation runs with: the core options and the event module with its parsed properties.</summary>
internal sealed record PlatformSetup(PlatformCoreOptions Core, PlatformEventOptions? Events, JsonObject EventProperties);

/// <summary>
/// Checks what <see cref="IGamePlatformSdk.Initialize"/> is given. The messages say what is wrong with a
/// value, never the value: the client id and token are deployment secrets.
/// </summary>
internal static partial class PlatformOptionsCheck
{
    public static PlatformSetup Check(PlatformCoreOptions core, IReadOnlyList<PlatformModuleOptions> modules)
    {
        ArgumentNullException.ThrowIfNull(core);
        ArgumentNullException.ThrowIfNull(modules);
        var problems = new List<string>();
        if (core.ClientId is null || !ClientIdPattern().IsMatch(core.ClientId))
            problems.Add("the client id must be 18 lower-case letters or digits");
        if (core.ClientToken is null || !ClientTokenPattern().IsMatch(core.ClientToken))
            problems.Add("the client token must be 40 letters or digits");
        if (!Enum.IsDefined(core.Region)) problems.Add($"the region ({(int)core.Region}) is not one the platform knows");
        if (!Enum.IsDefined(core.PreferredLanguage)) problems.Add($"the language ({(int)core.PreferredLanguage}) is not one the platform knows");

        PlatformEventOptions? events = null;
        JsonObject properties = [];
        for (int i = 0; i < modules.Count; i++)
        {
            switch (modules[i])
            {
                case null:
                    problems.Add($"module {i} is missing");
                    break;
                case PlatformEventOptions when events is not null:
                    problems.Add("the event module is given twice");
                    break;
                case PlatformEventOptions module:
                    events = module;
                    if (module.Channel is null) problems.Add("the event module has no channel");
                    if (module.Properties is null) problems.Add("the event module's properties are missing");
                    else if (PlatformJson.ParseObject(module.Properties, out var why) is { } parsed) properties = parsed;
                    else problems.Add($"the event module's properties are not a JSON object ({why})");
                    break;
            }
        }

        if (problems.Count > 0)
            throw new PlatformException(PlatformErrorCode.InvalidOptions, $"the platform SDK cannot start: {string.Join("; ", problems)}.");
        return new PlatformSetup(core, events, properties);
    }

    // \z, not $: "$" would let a trailing newline from a settings file through.
    [GeneratedRegex(@"^[a-z0-9]{18}\z")]
    private static partial Regex ClientIdPattern();

    [GeneratedRegex(@"^[A-Za-z0-9]{40}\z")]
    private static partial Regex ClientTokenPattern();
}
