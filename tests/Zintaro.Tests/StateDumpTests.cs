/*
 * Checks the JSON state dump of a running game: its layout, its preferences, its capped event and
 * sound lists, and its counts of live objects. A test puts a FramedGame into a known state, takes
 * the dump as text and parses it back with JsonDocument, so it sees what a reader of the file
 * would see. The capped lists are overfilled with numbered entries, which makes it plain which
 * ones were dropped. The live counts are compared between dumps taken before and after many scene
 * changes.
 */
using System.Text.Json;
using Zintaro.Engine;
using Zintaro.Scripting;

namespace Zintaro.Tests;

public sealed class StateDumpTests
{
    [Fact]
    public void The_dump_shows_the_popup_stack_by_class_and_the_preferences_sorted_with_their_kinds()
    {
        using var game = new FramedGame(scene: "main");
        game.Host.Step(3);
        var prefs = game.Host.World.Preferences;
        prefs.SetString("b_name", "第1关 \"x\"");
        prefs.SetFloat("a_volume", 0.75f);
        // Negative zero would be written as "-0" by the JSON writer, so this value checks that the
        // dump turns it into a plain 0.
        prefs.SetFloat("c_zero", -0f);
        prefs.SetInt("Z_count", 0);
        prefs.SetInt("d_count", -4);
        var menus = MenuManager.instance!;
        menus.ShowPopup<MessagePopup>();
        // The same class is shown twice on purpose: the stack must list both popups, not one entry
        // per class.
        menus.ShowPopup<MessagePopup>();
        game.Host.Step(2);

        var text = game.Dump(5);

        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        // Comparing the names as a sequence pins their order too, so adding, removing or moving a
        // top-level property fails here.
        Assert.Equal(["scene", "frames", "gameStatus", "lives", "targets", "differences", "popups", "preferences", "analytics", "sounds", "live"],
            root.EnumerateObject().Select(p => p.Name));
        Assert.Equal("main", root.GetProperty("scene").GetString());
        // The menu has no lives to report; the property stays in the dump as null instead of being
        // left out.
        Assert.Equal(JsonValueKind.Null, root.GetProperty("lives").ValueKind);
        Assert.Equal(["MessagePopup", "MessagePopup"], root.GetProperty("popups").EnumerateArray().Select(p => p.GetString()));

        var stored = root.GetProperty("preferences").EnumerateObject().ToDictionary(p => p.Name, p => p.Value);
        // Ordinal order (capitals first), whatever order they were set in; the store's own keys are there too.
        var ours = stored.Keys.Where(k => k is "Z_count" or "a_volume" or "b_name" or "c_zero" or "d_count").ToArray();
        Assert.Equal(["Z_count", "a_volume", "b_name", "c_zero", "d_count"], ours);
        // The store's own key order must match the dump's, so sorting one of them differently
        // breaks this.
        Assert.Equal(prefs.Keys, stored.Keys);
        Assert.Equal(0, stored["Z_count"].GetInt32());
        Assert.Equal(-4, stored["d_count"].GetInt32());
        Assert.Equal(0.75, stored["a_volume"].GetDouble());
        Assert.Equal("第1关 \"x\"", stored["b_name"].GetString());
        // Checked in the raw text because a parsed -0 equals 0 and would hide the sign. The comma
        // is there because d_count follows in the sorted order.
        Assert.Contains("\"c_zero\": 0,", text);
        // Readable text in the file, not \u escapes.
        Assert.Contains("第1关", text);
    }

    [Fact]
    public void The_dump_keeps_the_last_fifty_analytics_events_oldest_first_with_their_properties()
    {
        using var game = new FramedGame();
        // 60 events against a cap of 50 push out numbers 0 to 9, so the oldest one left has n 10,
        // ratio 10 / 4.0 = 2.5 and label "x10". The null value checks that an empty property is
        // kept.
        for (var i = 0; i < 60; i++)
            AnalyseManager.Track("test_event", new Dictionary<string, object?> { ["n"] = i, ["ratio"] = i / 4.0, ["label"] = "x" + i, ["none"] = null });

        using var doc = JsonDocument.Parse(game.Dump(0));
        var events = doc.RootElement.GetProperty("analytics").EnumerateArray().ToArray();

        Assert.Equal(StateDump.AnalyticsEvents, events.Length);
        // Events tracked while the game started must have been pushed out as well.
        Assert.All(events, e => Assert.Equal("test_event", e.GetProperty("name").GetString()));
        var first = events[0].GetProperty("properties");
        Assert.Equal(10, first.GetProperty("n").GetInt32());
        Assert.Equal(2.5, first.GetProperty("ratio").GetDouble());
        Assert.Equal("x10", first.GetProperty("label").GetString());
        Assert.Equal(JsonValueKind.Null, first.GetProperty("none").ValueKind);
        Assert.Equal(59, events[^1].GetProperty("properties").GetProperty("n").GetInt32());
        // Properties in ordinal order of their keys, not the order they were given in.
        Assert.Equal(["label", "n", "none", "ratio"], first.EnumerateObject().Select(p => p.Name).Where(n => n is "label" or "n" or "none" or "ratio"));
    }

    [Fact]
    public void The_live_counts_stay_flat_over_scene_entries_so_a_soak_can_be_read()
    {
        using var game = new FramedGame(scene: "main");
        JsonElement Live()
        {
            using var doc = JsonDocument.Parse(game.Dump(0));
            // The clone is needed because the document is disposed on return, and an element read
            // after that throws.
            return doc.RootElement.GetProperty("live").Clone();
        }
        // One round trip between menu and level, with 30 frames after each load so that the scene
        // change and what it starts can run.
        void PlayAndBack()
        {
            SceneList.Load("Level_1");
            game.Host.Step(30);
            SceneList.Load("main");
            game.Host.Step(30);
        }

        // One round before the baseline lets things that are created once and then kept be counted
        // in it, so they do not look like growth.
        PlayAndBack();
        var first = Live();
        for (var i = 0; i < 20; i++) PlayAndBack();
        var later = Live();

        Assert.Equal(["objects", "components", "tweens", "textures"], first.EnumerateObject().Select(p => p.Name));
        Assert.True(first.GetProperty("objects").GetInt32() > 10);
        Assert.True(first.GetProperty("textures").GetInt32() > 0);
        // The JSON text holds all four counts, so they must match exactly; one object left behind
        // per round would show up as 20 extra.
        Assert.Equal(first.ToString(), later.ToString());

        // A level holds more than the menu: the counts follow what is loaded.
        SceneList.Load("Level_1");
        game.Host.Step(30);
        Assert.True(Live().GetProperty("objects").GetInt32() > first.GetProperty("objects").GetInt32());
    }

    [Fact]
    public void The_dump_keeps_the_last_fifty_sounds_heard_oldest_first_with_their_frames()
    {
        using var game = new FramedGame(scene: "main");
        game.Host.Step(3);
        var sound = SoundBase.instance!;
        var recorder = Engine.AudioSystem.For(game.Host.World).Recorder;
        // Drops whatever the first three frames played, so that only the 60 sounds below are
        // counted.
        recorder.Clear();
        // Sounds are played before the step, so round i is heard on frame firstFrame + i.
        var firstFrame = game.Host.World.Clock.FrameCount;
        for (var i = 0; i < 30; i++)
        {
            sound.PlaySound(sound.right);
            sound.PlaySound(sound.wrong);
            game.Host.Step();
        }

        using var doc = JsonDocument.Parse(game.Dump(33));
        var sounds = doc.RootElement.GetProperty("sounds").EnumerateArray()
            .Select(e => (Name: e.GetProperty("name").GetString(), Frame: e.GetProperty("frame").GetInt32())).ToArray();

        Assert.Equal(StateDump.Sounds, sounds.Length);
        // 60 were heard; the first ten (five frames of two) fall off the front.
        Assert.Equal(("right", firstFrame + 5), sounds[0]);
        Assert.Equal(("wrong", firstFrame + 5), sounds[1]);
        // The last round is i = 29, and "wrong" is the second sound of its pair.
        Assert.Equal(("wrong", firstFrame + 29), sounds[^1]);
        // Frames must not go backwards; equal neighbours are fine, as two sounds share a frame.
        Assert.Equal(sounds.Select(s => s.Frame).Order(), sounds.Select(s => s.Frame));
    }
}
