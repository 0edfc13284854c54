using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class StartTests
{
    private static List<(bool Ok, string Message)> Start(AdTestKit kit)
    {
        var answers = new List<(bool, string)>();
        kit.Sdk.Start((ok, message) => answers.Add((ok, message)));
        Assert.Empty(answers);
        kit.Scheduler.RunPending();
        return answers;
    }

    [Fact]
    public void A_valid_configuration_starts_with_one_answer_on_the_next_turn()
    {
        var kit = new AdTestKit();
        kit.Sdk.Initialize(AdTestKit.Configuration());

        var answer = Assert.Single(Start(kit));

        Assert.True(answer.Ok);
        Assert.Equal("started", answer.Message);
        Assert.Equal(0, kit.Scheduler.PendingCount);
    }

    [Theory]
    [InlineData(null, "Zintaro", "the app id is not a 7-digit number")]
    [InlineData("", "Zintaro", "the app id is not a 7-digit number")]
    [InlineData("512398", "Zintaro", "the app id is not a 7-digit number")]
    [InlineData("51239870", "Zintaro", "the app id is not a 7-digit number")]
    [InlineData("5123a87", "Zintaro", "the app id is not a 7-digit number")]
    [InlineData(" 512398", "Zintaro", "the app id is not a 7-digit number")]
    [InlineData("５１２３９８７", "Zintaro", "the app id is not a 7-digit number")]
    [InlineData("5123987", "", "the app name is empty")]
    [InlineData("5123987", "  ", "the app name is empty")]
    [InlineData("5123987", null, "the app name is empty")]
    [InlineData("12", "", "the app id is not a 7-digit number; the app name is empty")]
    public void A_bad_configuration_fails_the_start_saying_what_is_wrong_without_the_ids_value(string? appId, string? appName, string expected)
    {
        var kit = new AdTestKit();
        kit.Sdk.Initialize(AdTestKit.Configuration(appId, appName, debug: true));

        var answer = Assert.Single(Start(kit));

        Assert.False(answer.Ok);
        Assert.Equal(expected, answer.Message);
        if (!string.IsNullOrWhiteSpace(appId)) Assert.DoesNotContain(kit.Log, line => line.Contains(appId.Trim()));
    }

    [Fact]
    public void The_options_failure_message_is_the_starts_answer()
    {
        var kit = new AdTestKit(new LocalAdNetworkOptions { FailStartMessage = "广告网络维护中" });
        kit.Sdk.Initialize(AdTestKit.Configuration());

        Assert.Equal([(false, "广告网络维护中")], Start(kit));
    }

    [Fact]
    public void Start_before_Initialize_fails_and_a_later_Start_after_Initialize_succeeds()
    {
        var kit = new AdTestKit();

        Assert.Equal([(false, "Start was called before Initialize")], Start(kit));

        kit.Sdk.Initialize(AdTestKit.Configuration());
        Assert.Equal([(true, "started")], Start(kit));
    }

    [Fact]
    public void A_failed_start_can_be_retried_with_a_corrected_configuration()
    {
        var kit = new AdTestKit();
        kit.Sdk.Initialize(AdTestKit.Configuration(appId: "1"));
        Assert.False(Assert.Single(Start(kit)).Ok);

        kit.Sdk.Initialize(AdTestKit.Configuration());

        Assert.Equal([(true, "started")], Start(kit));
    }

    [Fact]
    public void After_a_successful_start_another_Start_answers_success_again_and_Initialize_cannot_change_the_configuration()
    {
        var kit = new AdTestKit();
        kit.Sdk.Initialize(AdTestKit.Configuration());
        Start(kit);

        kit.Sdk.Initialize(AdTestKit.Configuration(appId: "bad"));
        Assert.Single(kit.Warnings);

        Assert.Equal([(true, "already started")], Start(kit));
        var loads = new AdRecorder();
        kit.Sdk.CreateAdLoader().LoadRewardVideoAd(AdTestKit.Slot(AdTestKit.RewardedCodeId), loads, true);
        kit.Scheduler.Advance(1);
        Assert.Equal("OnRewardVideoAdLoad", loads.Events[0]);
    }

    [Fact]
    public void Debug_off_keeps_the_log_silent_and_debug_on_writes_the_starts_progress()
    {
        var quiet = new AdTestKit();
        quiet.Sdk.Initialize(AdTestKit.Configuration(debug: false));
        Start(quiet);
        Assert.Empty(quiet.Log);

        var chatty = new AdTestKit();
        chatty.Sdk.Initialize(AdTestKit.Configuration(debug: true));
        Start(chatty);
        Assert.Contains("AdNetwork: started", chatty.Log);
    }
}
