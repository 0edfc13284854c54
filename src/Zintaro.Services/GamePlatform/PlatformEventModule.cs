using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// The event module: tags reports with the user id set last and records them, with the module's channel and
/// properties, in the events file. Bad calls are warnings and record nothing; play goes on.
/// </summary>
internal sealed partial class PlatformEventModule(PlatformEventFile file, PlatformLog log, TimeProvider time)
{
    private readonly Lock _gate = new();
    private PlatformEventOptions? _options;
    private JsonObject _properties = [];
    private string? _userId;

    /// <summary>Takes the module's settings from a successful initialisation; null when the game did not set the module up.</summary>
    public void Configure(PlatformEventOptions? options, JsonObject properties)
    {
        lock (_gate)
        {
            _options = options;
            _properties = properties;
        }
    }

    public void SetUserId(string openId, string propertiesJson)
    {
        ArgumentNullException.ThrowIfNull(openId);
        ArgumentNullException.ThrowIfNull(propertiesJson);
        if (string.IsNullOrWhiteSpace(openId))
        {
            log.Warn("SetUserId was given an empty user id; ignored.");
            return;
        }
        var userProperties = PlatformJson.ParseObject(propertiesJson, out var problem);
        if (userProperties is null) log.Warn($"the user properties of SetUserId are not a JSON object ({problem}); the user id is set without them.");
        lock (_gate)
        {
            _userId = openId;
            Record(PlatformEventNames.SetUserId, userProperties, []);
        }
    }

    public void Revenue(string orderId, string productName, long amount, string currencyCode, string paymentMethod, string properties)
    {
        ArgumentNullException.ThrowIfNull(orderId);
        ArgumentNullException.ThrowIfNull(productName);
        ArgumentNullException.ThrowIfNull(currencyCode);
        ArgumentNullException.ThrowIfNull(paymentMethod);
        ArgumentNullException.ThrowIfNull(properties);
        var problems = new List<string>();
        if (string.IsNullOrWhiteSpace(orderId)) problems.Add("the order id is empty");
        if (string.IsNullOrWhiteSpace(productName)) problems.Add("the product name is empty");
        if (amount < 0) problems.Add($"the amount {amount} is below zero");
        if (!CurrencyPattern().IsMatch(currencyCode)) problems.Add($"the currency code '{currencyCode}' is not three capital letters");
        if (problems.Count > 0)
        {
            log.Warn($"revenue event not recorded: {string.Join("; ", problems)}.");
            return;
        }

        var values = new JsonObject
        {
            [PlatformEventNames.OrderId] = orderId,
            [PlatformEventNames.ProductName] = productName,
            [PlatformEventNames.Amount] = amount,
            [PlatformEventNames.CurrencyCode] = currencyCode,
            [PlatformEventNames.PaymentMethod] = paymentMethod,
        };
        // Properties are a JSON object when the game has some; anything else (the game sends "none") is kept as it came.
        var own = PlatformJson.ParseObject(properties, out _);
        if (own is null) values[PlatformEventNames.PropertiesText] = properties;
        lock (_gate) Record(PlatformEventNames.Revenue, own, values);
    }

    private void Record(string name, JsonObject? own, JsonObject values)
    {
        if (_options is not { } options)
        {
            log.Warn($"the event module was not set up at initialisation; the {name} event is not recorded.");
            return;
        }
        if (!options.Enabled)
        {
            log.Info($"the event module is off; the {name} event is not recorded.");
            return;
        }
        var record = new PlatformEventRecord(time.GetUtcNow().ToUniversalTime(), name, options.Channel, _userId, PlatformJson.Merge(_properties, own), values);
        if (file.Append(record)) log.Info($"recorded {name} for {_userId ?? "no user"}: {PlatformJson.Text(values)}");
    }

    [GeneratedRegex(@"^[A-Z]{3}\z")]
    private static partial Regex CurrencyPattern();
}
