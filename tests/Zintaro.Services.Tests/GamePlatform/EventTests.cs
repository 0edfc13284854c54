using System.Text;
using System.Text.Json.Nodes;
using Zintaro.Services.GamePlatform;

namespace Zintaro.Services.Tests.GamePlatform;

public sealed class EventTests : IDisposable
{
    private const string OpenId = "0123456789abcdef0123456789abcdef";

    private readonly PlatformRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private void RewardVideo(string order = "order_1741915613_0042") =>
        _rig.Sdk.RevenueEvent(order, "RewardVideo", 11, "CNY", "AdMediation", "none");

    [Fact]
    public void Reports_carry_the_time_channel_module_properties_and_the_user_id_set_last()
    {
        _rig.Start();
        RewardVideo("order_1_0001");
        _rig.Sdk.SetUserId(OpenId, "{}");
        _rig.Time.Now = _rig.Time.Now.AddSeconds(30);
        _rig.Sdk.RevenueEvent("order_2_0002", "FullScreenVideo", 1, "CNY", "AdMediation", "none");

        var events = _rig.Sdk.ReadEvents();

        Assert.Equal([PlatformEventNames.Revenue, PlatformEventNames.SetUserId, PlatformEventNames.Revenue], events.Select(e => e.Name));
        Assert.Equal([null, OpenId, OpenId], events.Select(e => e.UserId));
        Assert.All(events, e => Assert.Equal(PlatformRig.Channel, e.Channel));
        Assert.All(events, e => Assert.Equal("value", (string?)e.Properties["custom_key"]));
        Assert.Equal(new DateTimeOffset(2025, 3, 14, 1, 26, 53, TimeSpan.Zero), events[0].Time);
        Assert.Equal(TimeSpan.Zero, events[2].Time.Offset);
        Assert.Equal(TimeSpan.FromSeconds(30), events[2].Time - events[0].Time);

        var video = events[2].Values;
        Assert.Equal("order_2_0002", (string?)video[PlatformEventNames.OrderId]);
        Assert.Equal("FullScreenVideo", (string?)video[PlatformEventNames.ProductName]);
        Assert.Equal(1L, (long?)video[PlatformEventNames.Amount]);
        Assert.Equal("CNY", (string?)video[PlatformEventNames.CurrencyCode]);
        Assert.Equal("AdMediation", (string?)video[PlatformEventNames.PaymentMethod]);
        Assert.Equal("none", (string?)video[PlatformEventNames.PropertiesText]);
    }

    [Fact]
    public void Each_record_is_one_utc_json_line_on_disk()
    {
        _rig.Start();
        _rig.Sdk.SetUserId(OpenId, "{}");
        RewardVideo();

        var lines = File.ReadAllText(_rig.EventsPath).Split('\n');

        Assert.Equal(3, lines.Length); // two records, each ended by its newline
        Assert.Equal("", lines[2]);
        var revenue = JsonNode.Parse(lines[1])!.AsObject();
        Assert.Equal("2025-03-14T01:26:53.0000000Z", (string?)revenue["time"]);
        Assert.Equal(OpenId, (string?)revenue["user_id"]);
    }

    [Fact]
    public void Json_properties_of_an_event_are_merged_over_the_modules()
    {
        _rig.Start(PlatformRig.EventModule(properties: """{"custom_key":"value","build":"1.0"}"""));
        _rig.Sdk.RevenueEvent("order_1_0001", "RewardVideo", 11, "CNY", "AdMediation", """{"build":"1.1","placement":"home"}""");
        _rig.Sdk.SetUserId(OpenId, """{"level":3}""");

        var events = _rig.Sdk.ReadEvents();

        var revenue = events[0];
        Assert.Equal("value", (string?)revenue.Properties["custom_key"]);
        Assert.Equal("1.1", (string?)revenue.Properties["build"]);
        Assert.Equal("home", (string?)revenue.Properties["placement"]);
        Assert.False(revenue.Values.ContainsKey(PlatformEventNames.PropertiesText));
        Assert.Equal(3, (int?)events[1].Properties["level"]);
        Assert.Equal("1.0", (string?)events[1].Properties["build"]);
    }

    [Fact]
    public void User_properties_that_are_not_json_still_set_the_user_id()
    {
        _rig.Start();
        _rig.Sdk.SetUserId(OpenId, "level=3");
        RewardVideo();

        Assert.Equal(OpenId, _rig.Sdk.ReadEvents()[^1].UserId);
        Assert.Contains(_rig.Warnings, w => w.Contains("user properties"));
    }

    [Fact]
    public void A_disabled_module_records_nothing()
    {
        _rig.Start(PlatformRig.EventModule(enabled: false));
        _rig.Sdk.SetUserId(OpenId, "{}");
        RewardVideo();

        Assert.Empty(_rig.Sdk.ReadEvents());
        Assert.False(File.Exists(_rig.EventsPath));
        Assert.Empty(_rig.Warnings);
    }

    [Fact]
    public void Without_an_event_module_reports_are_dropped_with_a_warning()
    {
        _rig.Sdk.Initialize(PlatformRig.Core(), []);
        RewardVideo();

        Assert.False(File.Exists(_rig.EventsPath));
        Assert.Contains("event module was not set up", Assert.Single(_rig.Warnings));
    }

    [Theory]
    [InlineData("", "RewardVideo", 11, "CNY", "order id")]
    [InlineData("order_1_0001", " ", 11, "CNY", "product name")]
    [InlineData("order_1_0001", "RewardVideo", -1, "CNY", "below zero")]
    [InlineData("order_1_0001", "RewardVideo", 11, "cny", "currency")]
    [InlineData("order_1_0001", "RewardVideo", 11, "CNY\n", "currency")]
    public void A_revenue_report_with_bad_values_is_dropped_with_a_warning(string order, string product, long amount, string currency, string named)
    {
        _rig.Start();
        _rig.Sdk.RevenueEvent(order, product, amount, currency, "AdMediation", "none");

        Assert.Empty(_rig.Sdk.ReadEvents());
        Assert.Contains(named, Assert.Single(_rig.Warnings));
    }

    [Fact]
    public void A_torn_last_line_is_skipped_when_read_and_cut_before_the_next_record()
    {
        _rig.Start();
        RewardVideo("order_1_0001");
        var whole = File.ReadAllBytes(_rig.EventsPath);
        File.AppendAllText(_rig.EventsPath, """{"time":"2025-03-14T01:27:00Z","event":"reven""");

        Assert.Equal(["order_1_0001"], _rig.Sdk.ReadEvents().Select(e => (string?)e.Values[PlatformEventNames.OrderId]));
        Assert.Empty(_rig.Warnings);

        _rig.NewSdk();
        _rig.Start();
        RewardVideo("order_2_0002");

        Assert.Equal(["order_1_0001", "order_2_0002"], _rig.Sdk.ReadEvents().Select(e => (string?)e.Values[PlatformEventNames.OrderId]));
        Assert.StartsWith(Encoding.UTF8.GetString(whole) + "{", File.ReadAllText(_rig.EventsPath));
        Assert.Contains(_rig.EventsPath, Assert.Single(_rig.Warnings));
    }

    [Fact]
    public void A_whole_record_missing_only_its_newline_counts_as_unfinished()
    {
        _rig.Start();
        RewardVideo("order_1_0001");
        var text = File.ReadAllText(_rig.EventsPath);
        File.WriteAllText(_rig.EventsPath, text.TrimEnd('\n'));

        Assert.Empty(_rig.Sdk.ReadEvents());
        RewardVideo("order_2_0002");
        Assert.Equal(["order_2_0002"], _rig.Sdk.ReadEvents().Select(e => (string?)e.Values[PlatformEventNames.OrderId]));
    }

    [Fact]
    public void A_damaged_line_in_the_middle_is_skipped_with_a_warning_naming_it()
    {
        _rig.Start();
        RewardVideo("order_1_0001");
        File.AppendAllText(_rig.EventsPath, "{\"event\":\"revenue\"}\n");
        RewardVideo("order_3_0003");

        var orders = _rig.Sdk.ReadEvents().Select(e => (string?)e.Values[PlatformEventNames.OrderId]);

        Assert.Equal(["order_1_0001", "order_3_0003"], orders);
        Assert.Contains("line 2", Assert.Single(_rig.Warnings));
    }

    [Fact]
    public void Chinese_text_stays_readable_in_the_file()
    {
        _rig.Start();
        _rig.Sdk.RevenueEvent("order_1_0001", "激励视频", 11, "CNY", "AdMediation", "none");

        Assert.Contains("激励视频", File.ReadAllText(_rig.EventsPath));
        Assert.Equal("激励视频", (string?)_rig.Sdk.ReadEvents()[0].Values[PlatformEventNames.ProductName]);
    }
}
