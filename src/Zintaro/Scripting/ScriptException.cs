namespace Zintaro.Scripting;

/// <summary>A script that cannot run; the message names the file and line of every bad line ("file:line: message").</summary>
public sealed class ScriptException(string message) : Exception(message);
