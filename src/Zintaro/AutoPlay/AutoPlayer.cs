using System.Globalization;
using Zintaro.Engine;

namespace Zintaro.AutoPlay;

/// <summary>
/// Drives one bot run before every frame, in either host: reads the game, lets the brain decide, queues
/// its taps, prints each won level, and ends the world when the brain is done or the run is stuck. The
/// runner then saves and dumps the state as after any quit.
/// </summary>
public sealed class AutoPlayer
{
    /// <summary>A scene (a level, the menu) that has not given way to another after this many frames is stuck.</summary>
    public const int DefaultFramesPerScene = 3600;

    private readonly AutoPlayBrain _brain;
    private readonly TapEmitter _taps = new();
    private readonly TextWriter _output;
    private readonly int _framesPerScene;
    private int _scene = int.MinValue;
    private int _sceneFrame;
    private double _startTime = double.NaN;
    private GameView? _last;

    public AutoPlayer(int wins, int seed, TextWriter output, int framesPerScene = DefaultFramesPerScene)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(wins, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerScene, 1);
        _brain = new AutoPlayBrain(wins, seed);
        _output = output;
        _framesPerScene = framesPerScene;
    }

    public int Wins => _brain.Wins;
    public bool Finished { get; private set; }

    /// <summary>Why the run was given up, once it was.</summary>
    public string? Failure { get; private set; }

    private bool Over => Finished || Failure is not null;

    /// <summary>Called before each frame with the frames run so far.</summary>
    public void BeforeFrame(GameWorld world, int framesRun)
    {
        if (Over) return;
        var releasing = _taps.BeforeFrame(world.Input);

        var view = WorldReader.Read(world, framesRun);
        _last = view;
        if (double.IsNaN(_startTime)) _startTime = view.Time;
        if (view.SceneHandle != _scene)
        {
            _scene = view.SceneHandle;
            _sceneFrame = framesRun;
        }
        else if (framesRun - _sceneFrame >= _framesPerScene)
        {
            GiveUp(world, $"stuck: still in scene '{view.Scene}' after {_framesPerScene} frames ({Describe(view)})");
            return;
        }
        // The frame that releases a tap is part of it; the brain looks again on the next.
        if (releasing) return;

        var action = _brain.Decide(view);
        if (_brain.JustWon is { } won)
            _output.WriteLine($"autoplay: {won.Title} won in {won.Frames.ToString(CultureInfo.InvariantCulture)} frames, {Misses(won.Misses)}");

        switch (action.Kind)
        {
            case BotActionKind.Tap:
                _taps.Press(world.Input, action.Point);
                break;
            case BotActionKind.Scroll:
                world.Input.Enqueue(InputEvent.Move(action.Point));
                world.Input.Enqueue(InputEvent.Scroll(action.World));
                break;
            case BotActionKind.Quit:
                Finished = true;
                var seconds = view.Time - _startTime;
                _output.WriteLine($"autoplay: {Levels(_brain.Wins)} won in {framesRun.ToString(CultureInfo.InvariantCulture)} frames " +
                                  $"({seconds.ToString("0.0", CultureInfo.InvariantCulture)} s of game time), {Misses(_brain.Misses)}");
                world.RequestQuit();
                break;
            case BotActionKind.GiveUp:
                GiveUp(world, action.Reason ?? "gave up");
                break;
        }
    }

    /// <summary>
    /// After the run: true when the bot finished. Otherwise writes why to <paramref name="errors"/> (stuck,
    /// out of frames, or the game quit on its own) and returns false.
    /// </summary>
    public bool Conclude(int framesRun, int? frameCap, TextWriter errors)
    {
        if (Finished) return true;
        var where = _last is { } v ? $"; in scene '{v.Scene}' ({Describe(v)})" : "";
        var why = Failure ?? (frameCap is { } cap && framesRun >= cap
            ? $"--frames {cap.ToString(CultureInfo.InvariantCulture)} ran out with {_brain.Wins} of {_brain.WinsWanted} levels won{where}"
            : $"the game ended after {framesRun.ToString(CultureInfo.InvariantCulture)} frames with {_brain.Wins} of {_brain.WinsWanted} levels won{where}");
        errors.WriteLine("zintaro: autoplay " + why);
        return false;
    }

    /// <summary>Runs the bot on a booted headless host, at most <paramref name="frameCap"/> frames; returns the frames run.</summary>
    public static int RunHeadless(HeadlessHost host, AutoPlayer bot, int? frameCap)
    {
        var run = 0;
        while (!host.World.QuitRequested && (frameCap is not { } cap || run < cap))
        {
            bot.BeforeFrame(host.World, run);
            if (host.World.QuitRequested) break;
            host.Step();
            run++;
        }
        return run;
    }

    private void GiveUp(GameWorld world, string reason)
    {
        Failure = reason;
        world.RequestQuit();
    }

    private static string Describe(GameView v)
    {
        var parts = new List<string>();
        if (v.Level is { } level)
        {
            parts.Add($"level {level.Number}, status {level.Status}, {level.Lives} lives");
            parts.Add($"{level.Differences.Count(d => d.Found)} of {level.Differences.Count} differences found");
        }
        else if (v.Menu is not null) parts.Add("the main menu is up");
        else parts.Add("no level and no main menu");
        if (v.TopPopup is { } popup) parts.Add($"popup {popup.Name} on top");
        return string.Join(", ", parts);
    }

    private static string Misses(int n) => n == 1 ? "1 miss" : $"{n.ToString(CultureInfo.InvariantCulture)} misses";

    private static string Levels(int n) => n == 1 ? "1 level" : $"{n.ToString(CultureInfo.InvariantCulture)} levels";
}
