namespace Zintaro.Services.GamePlatform;

/// <summary>
/// The game platform's SDK as the game uses it from the main thread: the platform account (login) and the event
/// module (user id, revenue reports). Tasks complete on the main thread, never inside the call that made them.
/// </summary>
public interface IGamePlatformSdk
{
    /// <summary>Starts the SDK; throws <see cref="PlatformException"/> (<see cref="PlatformErrorCode.InvalidOptions"/>) when the options are unusable.</summary>
    void Initialize(PlatformCoreOptions core, IReadOnlyList<PlatformModuleOptions> modules);

    /// <summary>Completes with the logged-in account, or null when nobody is logged in.</summary>
    Task<PlatformAccount?> GetCurrentAccountAsync();

    /// <summary>
    /// Shows the platform's login screen asking for <paramref name="scopes"/> and completes with the account.
    /// Fails with <see cref="PlatformLoginCancelledException"/> when the player cancels, otherwise with <see cref="PlatformException"/>.
    /// </summary>
    Task<PlatformAccount> LoginAsync(IReadOnlyList<string> scopes);

    /// <summary>Tags the event module's later events with this user; <paramref name="propertiesJson"/> is a JSON object of user properties.</summary>
    void SetUserId(string openId, string propertiesJson);

    /// <summary>Reports revenue through the event module. <paramref name="properties"/> is a JSON object, or any other text kept as it is.</summary>
    void RevenueEvent(string orderId, string productName, long amount, string currencyCode, string paymentMethod, string properties);
}
