using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.AutoPlay;

public enum BotActionKind
{
    Wait,
    /// <summary>Press and release at <see cref="BotAction.Point"/>.</summary>
    Tap,

    /// <summary>Turn the mouse wheel by <see cref="BotAction.World"/>'s y over <see cref="BotAction.Point"/> (positive zooms in).</summary>
    Scroll,
    /// <summary>The levels asked for are won and the scene after them has settled.</summary>
    Quit,
    /// <summary>The bot cannot go on; <see cref="BotAction.Reason"/> says why.</summary>
    GiveUp,
}

/// <summary>
/// What the bot does before a frame. A tap on a picture also names the picture (1 or 2) and the world point
/// it aims at; a tap on a control has picture 0.
/// </summary>
public readonly record struct BotAction(BotActionKind Kind, Vector2 Point = default, int Picture = 0, Vector2 World = default, string? Reason = null)
{
    public static BotAction Wait => default;

    public static BotAction Press(Vector2 point) => new(BotActionKind.Tap, point);
    public static BotAction Scroll(int picture, float notches) =>
        new(BotActionKind.Scroll, Scripting.CanvasPoints.OfWorld(picture, Vector2.Zero, WideCanvas), picture, new Vector2(0, notches));

    public static BotAction TapWorld(int picture, Vector2 world) =>
        new(BotActionKind.Tap, Scripting.CanvasPoints.OfWorld(picture, world, WideCanvas), picture, world);

    /// <summary>The pictures stand where the running game's canvas puts them.</summary>
    private static bool WideCanvas => GameWorld.IsRunning && GameWorld.Current.Screen.IsWide;
}

/// <summary>A won level: its number, the frames from the scene's start to the win, and the misses on the way.</summary>
public sealed record LevelWin(int Level, string Scene, int Frames, int Misses)
{
    /// <summary>"level 7", or the scene of a level that has no number (one the player imported).</summary>
    public string Title => Level > 0 ? "level " + Level.ToString(System.Globalization.CultureInfo.InvariantCulture) : Scene;
}
