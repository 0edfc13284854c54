namespace Zintaro.Services.AdNetwork;

/// <summary>The error codes the local network answers with, in the range a real network uses.</summary>
public static class AdErrorCodes
{
    /// <summary>A load asked for before the SDK started successfully.</summary>
    public const int SdkNotStarted = 40001;

    /// <summary>A slot whose code id is not a 9-digit number.</summary>
    public const int InvalidCodeId = 40006;

    /// <summary>The network had no ad to give (the options make loads fail).</summary>
    public const int NoFill = 40020;

    /// <summary>In a reward's extra info when the network does not stand behind the reward.</summary>
    public const int RewardNotVerified = 40029;
}
