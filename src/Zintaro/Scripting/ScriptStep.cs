using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Scripting;

/// <summary>One line of an input script, with its positions already in the engine's canvas pixels (origin bottom-left).</summary>
public abstract record ScriptStep(int Line);

/// <summary>Lets frames pass.</summary>
public sealed record WaitStep(int Line, int Frames) : ScriptStep(Line);

/// <summary>One raw input event (press, move, release, wheel, touch, key down or up), queued for the next frame.</summary>
public sealed record InputStep(int Line, InputEvent Event) : ScriptStep(Line);

/// <summary>Press and release at one point; takes two frames, as the input state reports the two on separate frames.</summary>
public sealed record TapStep(int Line, Vector2 Position) : ScriptStep(Line);

/// <summary>A key pressed and released; two frames.</summary>
public sealed record KeyTapStep(int Line, KeyCode Key) : ScriptStep(Line);

/// <summary>Press at one point, move to the other over <see cref="Frames"/> frames, release there.</summary>
public sealed record DragStep(int Line, Vector2 From, Vector2 To, int Frames) : ScriptStep(Line);

/// <summary>Saves the window as a PNG once the frames before it are drawn (desktop host only).</summary>
public sealed record ScreenshotStep(int Line, string Path) : ScriptStep(Line);

/// <summary>Ends the run here.</summary>
public sealed record QuitStep(int Line) : ScriptStep(Line);

/// <summary>A parsed script file.</summary>
public sealed record InputScript(string FileName, IReadOnlyList<ScriptStep> Steps);
