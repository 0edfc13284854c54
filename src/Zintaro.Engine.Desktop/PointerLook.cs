using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>Shows the pointer shape the game asked for, telling the system only when it changes.</summary>
internal sealed class PointerLook
{
    private PointerShape? _shown;

    public void Show(PointerShape shape)
    {
        if (shape == _shown) return;
        _shown = shape;
        Raylib.SetMouseCursor(CursorOf(shape));
    }

    /// <summary>The system cursors hold no closed hand; the four-way move cursor is what desktops show for a pan.</summary>
    public static MouseCursor CursorOf(PointerShape shape) => shape switch
    {
        PointerShape.Hand => MouseCursor.PointingHand,
        PointerShape.Grab => MouseCursor.ResizeAll,
        _ => MouseCursor.Default,
    };
}
