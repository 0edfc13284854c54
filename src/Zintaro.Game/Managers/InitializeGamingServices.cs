using Zintaro.Engine;
using Zintaro.Services.OnlineServices;

/// <summary>Starts the online-services core once, in the "production" environment.</summary>
public sealed class InitializeGamingServices : Behaviour
{
    public static InitializeGamingServices? instance;

    protected override void WhenCreated()
    {
        if (instance.Exists()) Destroy(GameObject);
        else instance = this;
    }

    /// <summary>Completes once the start-up has finished and one of the two callbacks has run.</summary>
    public async Task Initialize(Action onSuccess, Action<string> onError)
    {
        try
        {
            var options = new InitializationOptions().SetEnvironmentName("production");
            var core = OnlineServices.Core ?? throw new ServicesInitializationException("the online-services core is not installed");
            await core.InitializeAsync(options);
        }
        catch (Exception e)
        {
            onError(e.Message);
            return;
        }
        onSuccess();
    }
}
