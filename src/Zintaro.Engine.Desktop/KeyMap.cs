/*
 * Pairs raylib keys with the engine's key codes in a list built once, which InputPump walks on
 * each poll to turn key changes into events; a key missing here queues no press or release.
 */
using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>raylib's keys that the game has names for. Plus has no key of its own: it is Shift with '='.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Keys that change in the same frame are queued in this list's order, not the order they were
    /// struck.
    /// </summary>
    public static readonly IReadOnlyList<(KeyboardKey Raylib, KeyCode Key)> Keys = Build();

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.Return),
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Equal, KeyCode.Equals),
            (KeyboardKey.KpAdd, KeyCode.KeypadPlus), (KeyboardKey.KpSubtract, KeyCode.KeypadMinus),
        };
        // Relies on both enums numbering their digits consecutively: i = 3 pairs Zero + 3 with
        // Alpha0 + 3.
        for (var i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        // F11 (i = 10) must stay in the list, since InputPump spots its fullscreen shortcut during
        // the same walk.
        for (var i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return keys.ToArray();
    }
}
