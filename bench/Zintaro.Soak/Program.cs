using System.Diagnostics;
using System.Globalization;
using Zintaro.Engine;

// A long headless session of play, back, play ...: the memory and the live objects, tweens and textures
// after a warm-up and again after many more scene entries. Nothing a scene entry makes may stay behind.
// Usage: dotnet run -c Release -- [scene entries, default 10000] [warm-up entries, default 5000]
var entries = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 10_000;
// The warm-up lets the bounded caches fill (compiled code, the analytics database's pages, the recorded sounds).
var warmUp = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5_000;
const double MaxGrowth = 0.05;

var data = Path.Combine(Path.GetTempPath(), "zintaro-soak-" + Guid.NewGuid().ToString("N"));
var options = new WorldOptions { DataDirectory = data, ContentDirectory = DataFolders.ShippedContent() };
try
{
    using var host = new HeadlessHost(options, ZintaroGame.Install);
    // A player past the tutorial: its lesson keeps the back button for itself on level 1.
    host.World.Preferences.SetInt(TutorialProgress.DoneKey, 1);
    host.Boot(ZintaroGame.MainScene);
    host.Step(120);
    if (!LogIn(host)) return Stuck("the login did not go through");

    if (Enter(host, warmUp) is { } warmUpStuck) return Stuck(warmUpStuck);
    var start = Reading.Take(host.World);
    var clock = Stopwatch.StartNew();
    if (Enter(host, entries) is { } stuck) return Stuck(stuck);
    var end = Reading.Take(host.World);

    Console.WriteLine($"{entries} scene entries after {warmUp} to warm up, in {clock.Elapsed.TotalSeconds:0.0} s");
    Console.WriteLine($"{"",-6} {"RSS MB",8} {"heap MB",8} {"objects",8} {"components",10} {"tweens",7} {"textures",8}");
    Console.WriteLine(start.Row("start"));
    Console.WriteLine(end.Row("end"));
    var growth = (double)(end.Rss - start.Rss) / start.Rss;
    var flat = start.Objects == end.Objects && start.Components == end.Components && start.Tweens == end.Tweens && start.Textures == end.Textures;
    Console.WriteLine($"RSS growth {growth * 100:+0.0;-0.0} % (under {MaxGrowth * 100:0} % wanted); live counts {(flat ? "flat" : "changed")}");
    host.Shutdown();
    return growth < MaxGrowth && flat ? 0 : 1;
}
finally
{
    try { Directory.Delete(data, true); } catch (IOException) { }
}

static int Stuck(string why)
{
    Console.Error.WriteLine("soak: " + why);
    return 2;
}

// The player's way in: the platform's login card, then its sheet's approve button.
static bool LogIn(HeadlessHost host)
{
    var login = EngineObject.FindInScenes<LoginManager>();
    if (login?.LoginPopup is not { } card || !card.ActiveInHierarchy) return true;
    Tap(host, login.LoginButton);
    host.Step(60);
    Tap(host, EngineObject.FindInScenes<PlatformLoginSheet>()?.approveButton);
    host.Step(120);
    return EngineObject.FindInScenes<MainMenu>()?.playButton is not null;
}

// Play from the menu, back from the level, as a player's taps; each switch is one scene entry.
static string? Enter(HeadlessHost host, int count)
{
    for (var i = 0; i < count; i++)
    {
        var inMenu = SceneList.ActiveScene().Name == ZintaroGame.MainScene;
        var button = inMenu ? EngineObject.FindInScenes<MainMenu>()?.playButton : EngineObject.FindInScenes<LevelManager>()?.pauseButton;
        if (button is null) return $"no {(inMenu ? "play" : "back")} button in {SceneList.ActiveScene().Name}";
        var from = SceneList.ActiveScene().Handle;
        Tap(host, button);
        if (!host.StepUntil(() => SceneList.ActiveScene().Handle != from, 600)) return $"tapping {(inMenu ? "play" : "back")} left {SceneList.ActiveScene().Name} as it was";
        // A level opens behind the loading cover; its fade takes the taps until it has gone.
        if (!host.StepUntil(() => MenuManager.instance is not { popupStack.Count: > 0 }, 600)) return $"a popup stayed open in {SceneList.ActiveScene().Name}";
        host.Step(30);
    }
    return null;
}

static void Tap(HeadlessHost host, Component? control)
{
    if (control?.Transform is RectTransform rect) host.Tap(rect.ScreenRect.Center);
}

internal sealed record Reading(long Rss, long Heap, int Objects, int Components, int Tweens, int Textures)
{
    public static Reading Take(GameWorld world)
    {
        // The texture count collects first, so the memory figures after it hold only what is still used.
        var textures = TextureCensus.CountLive();
        var (objects, components) = world.Scenes.CountObjects();
        using var self = Process.GetCurrentProcess();
        return new Reading(self.WorkingSet64, GC.GetTotalMemory(false), objects, components, Zintaro.Tweening.Tweens.ActiveCount, textures);
    }

    public string Row(string name) =>
        $"{name,-6} {Rss / 1048576.0,8:0.0} {Heap / 1048576.0,8:0.0} {Objects,8} {Components,10} {Tweens,7} {Textures,8}";
}
