namespace Zintaro.Services.AdNetwork;

/// <summary>The keys of a reward's extra info.</summary>
public static class RewardInfoKeys
{
    public const string RewardName = "reward_name";
    public const string RewardAmount = "reward_amount";

    /// <summary>Only with an invalid reward: an <see cref="AdErrorCodes"/> value.</summary>
    public const string ErrorCode = "error_code";

    /// <summary>Only with an invalid reward: why it is not valid.</summary>
    public const string ErrorMessage = "error_message";
}
