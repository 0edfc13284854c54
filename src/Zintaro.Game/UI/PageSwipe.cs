using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

/// <summary>
/// Turns pages with a swipe: the page follows the finger sideways (reluctantly where there is no page to
/// turn to) and, let go far enough, turns; otherwise it springs back. A drag that starts on a button of the
/// page takes the tap away from it.
/// </summary>
public sealed class PageSwipe : Behaviour, IDragStartReceiver, IDragMoveReceiver, IDragEndReceiver
{
    /// <summary>The page that moves, a child of this object.</summary>
    public RectTransform? page;

    /// <summary>How far, in canvas pixels, a swipe must go to turn the page.</summary>
    public float turnDistance = 140f;

    /// <summary>How much of the finger's way the page follows where it cannot turn.</summary>
    public float edgeResistance = 0.3f;

    /// <summary>Asked whether there is a page in a direction (-1 back, +1 on).</summary>
    public Func<int, bool>? canTurn;

    /// <summary>Turns the page in a direction; the page's own slide takes it from where the finger left it.</summary>
    public Action<int>? turn;

    [NotCopied] private bool _dragging;

    void IDragStartReceiver.OnDragStart(PointerEvent pointer)
    {
        if (!page.Exists()) return;
        _dragging = true;
        Tweens.Kill(page);
    }

    void IDragMoveReceiver.OnDragMove(PointerEvent pointer)
    {
        if (!_dragging || !page.Exists()) return;
        var dx = DragDistance(pointer);
        var direction = dx < 0 ? 1 : -1;
        if (canTurn?.Invoke(direction) != true) dx *= edgeResistance;
        page.AnchoredPosition = new Vector2(dx, page.AnchoredPosition.Y);
    }

    void IDragEndReceiver.OnDragEnd(PointerEvent pointer)
    {
        if (!_dragging || !page.Exists()) return;
        _dragging = false;
        var dx = DragDistance(pointer);
        var direction = dx < 0 ? 1 : -1;
        if (MathF.Abs(dx) >= turnDistance && canTurn?.Invoke(direction) == true) turn?.Invoke(direction);
        else page.TweenAnchorPos(new Vector2(0f, page.AnchoredPosition.Y), 0.22f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>The finger's way since the press, sideways, in the pixels of this object's canvas.</summary>
    private float DragDistance(PointerEvent pointer)
    {
        if (Transform is not RectTransform rect) return 0f;
        ScreenRects.ScreenToLocal(rect, pointer.PressPosition, null, out var from);
        ScreenRects.ScreenToLocal(rect, pointer.Position, null, out var to);
        return to.X - from.X;
    }
}
