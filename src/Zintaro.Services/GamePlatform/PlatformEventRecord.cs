using System.Text.Json.Nodes;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// One report of the event module as it was recorded: when (UTC), which event, the channel, the user id set
/// last (null before any), the properties (the module's merged with the event's own) and the event's values.
/// </summary>
public sealed record PlatformEventRecord(DateTimeOffset Time, string Name, string Channel, string? UserId, JsonObject Properties, JsonObject Values);

/// <summary>The names of the event module's records and of their values.</summary>
public static class PlatformEventNames
{
    public const string SetUserId = "set_user_id";
    public const string Revenue = "revenue";

    public const string OrderId = "order_id";
    public const string ProductName = "product_name";
    public const string Amount = "amount";
    public const string CurrencyCode = "currency_code";
    public const string PaymentMethod = "payment_method";

    /// <summary>A revenue event's properties text when it is not a JSON object (the game sends "none").</summary>
    public const string PropertiesText = "properties";
}
