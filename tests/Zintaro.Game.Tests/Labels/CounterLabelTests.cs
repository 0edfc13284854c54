/*
 * Checks that counter labels write the value of the "Life" counter into a text while they are
 * enabled. A label takes the current value when it is enabled, follows each notification after
 * that, and stops when it or its object is switched off. Both label kinds run through the same
 * scenario, and a recording subclass shows which values are delivered.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Labels;

public sealed class CounterLabelTests
{
    /// <summary>
    /// Does not call the base method, so the values are collected and the text is left as it was.
    /// </summary>
    private sealed class RecordingLabel : ResourceLabel
    {
        public readonly List<int> Seen = new();
        public override void UpdateValue(int count) => Seen.Add(count);
    }

    /// <summary>A label of the given kind on the "Life" counter, on its own text object.</summary>
    private static (Behaviour Label, Text Text) MakeLabel(string kind, ResourceObject life)
    {
        var go = new GameObject(kind + "Label");
        // The object stays inactive while it is wired, so the label first becomes enabled at
        // SetActive(true) with its counter and text in place.
        go.SetActive(false);
        var text = go.AddComponent<Text>();
        Behaviour label = kind switch
        {
            "life" => go.AddComponent<LifeLabel>(),
            _ => go.AddComponent<ResourceLabel>(),
        };
        // Only ResourceLabel needs wiring; LifeLabel finds the counter and the text on its own
        // object by itself.
        if (label is ResourceLabel r)
        {
            r.resourceObject = life;
            r.text = text;
        }
        go.SetActive(true);
        return (label, text);
    }

    [Theory]
    [InlineData("life")]
    [InlineData("resource")]
    public void A_label_follows_its_counter_only_while_enabled_and_catches_up_when_enabled_again(string kind)
    {
        using var game = new GameHost().Boot();
        game.Step();
        var life = ResourceManager.instance!.GetResource("Life")!;
        var (label, text) = MakeLabel(kind, life);
        Assert.Equal("3", text.Value);

        life.Add(2);
        Assert.Equal("5", text.Value);
        text.Value = "stale";
        life.Add(0);                       // no change still notifies, and the text is written again
        Assert.Equal("5", text.Value);
        // Negative and long values are written as plain digits, with no clamping at zero and no
        // group separators.
        life.Set(-12);
        Assert.Equal("-12", text.Value);
        life.Set(1234567);
        Assert.Equal("1234567", text.Value);

        label.Enabled = false;
        life.Set(8);
        Assert.Equal("1234567", text.Value);
        label.GameObject.SetActive(true);  // still disabled: nothing to do
        life.Add(1);
        Assert.Equal("1234567", text.Value);

        // The changes made while disabled were missed, so enabling has to read the counter itself:
        // 8 + 1 = 9.
        label.Enabled = true;
        Assert.Equal("9", text.Value);
        life.Add(1);
        Assert.Equal("10", text.Value);

        // Switching off the object must silence the label just as disabling the component does.
        label.GameObject.SetActive(false);
        life.Add(1);
        Assert.Equal("10", text.Value);
        label.GameObject.SetActive(true);
        Assert.Equal("11", text.Value);
    }

    [Fact]
    public void A_subclass_override_receives_the_notifications_instead_of_the_text()
    {
        using var game = new GameHost().Boot();
        game.Step();
        var life = ResourceManager.instance!.GetResource("Life")!;
        var go = new GameObject("Tips");
        go.SetActive(false);
        var label = go.AddComponent<RecordingLabel>();
        label.resourceObject = life;
        label.text = go.AddComponent<Text>();
        go.SetActive(true);

        life.Add(2);
        label.Enabled = false;
        life.Add(4);
        label.Enabled = true;

        // 3 comes from activation, 5 from the first Add, and 9 from enabling again; the Add of 4
        // in between is never delivered on its own.
        Assert.Equal(new[] { 3, 5, 9 }, label.Seen);
        Assert.Equal("", label.text.Value);
    }

    [Fact]
    public void The_life_label_finds_the_life_counter_and_shows_nothing_without_a_text_label()
    {
        using var game = new GameHost().Boot();
        game.Step();
        var life = ResourceManager.instance!.GetResource("Life")!;

        var bare = new GameObject("NoText").AddComponent<LifeLabel>();
        Assert.Same(life, bare.lifeResource);
        Assert.Null(bare.label);
        // With no text to write to, a notification and a disable and enable cycle must still pass
        // quietly; the log checks at the end cover this.
        life.Add(1);
        bare.Enabled = false;
        bare.Enabled = true;

        // A text label wired in the content wins over the object's own.
        var go = new GameObject("Wired");
        go.SetActive(false);
        var own = go.AddComponent<Text>();
        var elsewhere = new GameObject("Elsewhere").AddComponent<Text>();
        var wired = go.AddComponent<LifeLabel>();
        wired.label = elsewhere;
        go.SetActive(true);
        // The counter began at 3 and was raised by one above, and the wired text receives that 4
        // on activation.
        Assert.Equal("4", elsewhere.Value);
        Assert.Equal("", own.Value);

        Assert.Empty(game.Lines(LogKind.Exception));
        Assert.Empty(game.Lines(LogKind.Error));
    }
}
