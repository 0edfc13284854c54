using Varnexa.Scripts.System;

/// <summary>
/// The ad network account's ids of this game: deployment values, read from the settings file and replaced
/// by the environment where a deployment sets them. Never written to the log.
/// </summary>
public sealed class AdSettings : SingletonScriptableSettings<AdSettings>
{
    public const string AppIdVariable = "ZINTARO_AD_APP_ID";
    public const string RewardSlotVariable = "ZINTARO_AD_REWARD_SLOT_ID";
    public const string FullScreenSlotVariable = "ZINTARO_AD_FULLSCREEN_SLOT_ID";

    public string? appId;
    public string? rewardSlotId;
    public string? fullScreenSlotId;

    public string? AppId => DeploymentValue.Read(AppIdVariable, appId);
    public string? RewardSlotId => DeploymentValue.Read(RewardSlotVariable, rewardSlotId);
    public string? FullScreenSlotId => DeploymentValue.Read(FullScreenSlotVariable, fullScreenSlotId);
}
