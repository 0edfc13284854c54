using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// A layout rectangle: a transform placed by anchors (fractions of the parent rectangle), a pivot, an
/// anchored position and a size delta, as interface layouts use them. Its local position follows from
/// those, so moving the parent's edges moves it.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private float _z;

    public Vector2 AnchorMin { get => _anchorMin; set { Moved(_anchorMin, value); _anchorMin = value; Changed(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { Moved(_anchorMax, value); _anchorMax = value; Changed(); } }
    public Vector2 Pivot { get => _pivot; set { Moved(_pivot, value); _pivot = value; Changed(); } }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { Moved(_anchoredPosition, value); _anchoredPosition = value; Changed(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { Moved(_sizeDelta, value); _sizeDelta = value; Changed(); } }

    private static void Moved(Vector2 from, Vector2 to)
    {
        if (!SameBits(from, to)) PlacementMoved();
    }

    /// <summary>Raised after anchors, pivot, position or size changed (linear layouts listen).</summary>
    [field: NonSerialized] public event Action<RectTransform>? RectChanged;

    public override Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference() + _anchoredPosition;
            return new Vector3(p, _z);
        }
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            _z = value.Z;
            PlacementMoved();
            Changed();
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            // Kept like the world matrix: a rectangle's size asks its parent's, all the way up.
            if (StillPlaced(_sizeAt)) return _size;
            var at = PlacementCount;
            _size = ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;
            _sizeAt = at;
            return _size;
        }
    }

    private long _sizeAt = -1;
    private Vector2 _size;

    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
            PlacementMoved();
            Changed();
        }
    }

    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
            PlacementMoved();
            Changed();
        }
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Makes the rectangle this wide or tall, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentSize();
        var d = _sizeDelta;
        if (axis == Axis.Horizontal) d.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.XMin, r.YMin, 0));
        corners[1] = TransformPoint(new Vector3(r.XMin, r.YMax, 0));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.YMin, 0));
    }

    /// <summary>
    /// The rectangle on the screen (canvas pixels, origin bottom left): under an overlay canvas world space
    /// is screen space, so this is the bounds of the world corners.
    /// </summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            float minX = c[0].X, maxX = c[0].X, minY = c[0].Y, maxY = c[0].Y;
            for (var i = 1; i < 4; i++)
            {
                minX = MathF.Min(minX, c[i].X);
                maxX = MathF.Max(maxX, c[i].X);
                minY = MathF.Min(minY, c[i].Y);
                maxY = MathF.Max(maxY, c[i].Y);
            }
            return Rect.MinMax(minX, minY, maxX, maxY);
        }
    }

    /// <summary>A point of the local rectangle space (around the pivot, y up) on the screen.</summary>
    public Vector2 LocalToScreenPoint(Vector2 local)
    {
        var w = TransformPoint(new Vector3(local, 0f));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>A screen point (canvas pixels, origin bottom left) in the local rectangle space.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screen)
    {
        var l = InverseTransformPoint(new Vector3(screen, Position.Z));
        return new Vector2(l.X, l.Y);
    }

    private Vector2 ParentSize() => Parent is RectTransform p ? p.Size : Vector2.Zero;

    /// <summary>Where the anchors put the pivot before the anchored position is added, in the parent's space.</summary>
    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform p) return Vector2.Zero;
        var parentRect = p.Rect;
        var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return parentRect.Position + parentRect.Size * anchor;
    }

    private void Changed() => RectChanged?.Invoke(this);

    /// <summary>The placement as it stands now.</summary>
    public RectPlacement Placement
    {
        get => new(_anchorMin, _anchorMax, _pivot, _anchoredPosition, _sizeDelta);
        set
        {
            (_anchorMin, _anchorMax, _pivot, _anchoredPosition, _sizeDelta) = (value.AnchorMin, value.AnchorMax, value.Pivot, value.AnchoredPosition, value.SizeDelta);
            Changed();
        }
    }

    private RectPlacement? _widePlacement;
    private RectPlacement? _tallPlacement;

    /// <summary>
    /// Where the rect goes while the screen is wider than tall; the placement it has when this is set is
    /// the one it returns to on a tall screen. None keeps one placement for both shapes.
    /// </summary>
    public RectPlacement? WidePlacement
    {
        get => _widePlacement;
        set
        {
            _widePlacement = value;
            _tallPlacement = value is null ? null : Placement;
            ShowsWide = false;
        }
    }

    /// <summary>Whether the wide placement is the one in force.</summary>
    public bool ShowsWide { get; private set; }

    /// <summary>Takes the placement for the screen's shape, when it has one of its own for it.</summary>
    internal void FollowScreenShape(bool wide)
    {
        if (_widePlacement is not { } widePlacement || _tallPlacement is not { } tallPlacement || wide == ShowsWide) return;
        ShowsWide = wide;
        Placement = wide ? widePlacement : tallPlacement;
    }

    internal override void TakeOverFrom(Transform old)
    {
        var keep = old.LocalPosition;
        base.TakeOverFrom(old);
        _z = keep.Z;
        PlacementMoved();
    }

    internal override void CopyPlacementFrom(Transform source)
    {
        base.CopyPlacementFrom(source);
        if (source is RectTransform r)
        {
            _anchorMin = r._anchorMin;
            _anchorMax = r._anchorMax;
            _pivot = r._pivot;
            _anchoredPosition = r._anchoredPosition;
            _sizeDelta = r._sizeDelta;
            _z = r._z;
            _widePlacement = r._widePlacement;
            _tallPlacement = r._tallPlacement;
            ShowsWide = r.ShowsWide;
        }
        PlacementMoved();
    }
}
