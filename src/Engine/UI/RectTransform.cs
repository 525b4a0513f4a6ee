using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors in its parent's rectangle. Units are canvas units,
/// y up. <see cref="AnchorMin"/>/<see cref="AnchorMax"/> are fractions of the parent rectangle; the pivot is the
/// fraction of this rectangle that <see cref="AnchoredPosition"/> places, relative to the anchor point (the anchors
/// interpolated by the pivot); the size is the anchors' span plus <see cref="SizeDelta"/>.
/// The layout drives <see cref="Transform.LocalPosition"/>: the anchored position survives parent resizes and
/// reparenting, while a direct write of <c>Position</c>/<c>LocalPosition</c> moves the anchored position with it.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f);
    private Vector2 _anchoredPosition, _sizeDelta = new(100f, 100f);
    private Vector2 _pushedRef;
    private Vector2 _pushedLocal;
    private Transform? _layoutParent;

    public Vector2 AnchorMin { get => _anchorMin; set { Sync(); _anchorMin = value; Relayout(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { Sync(); _anchorMax = value; Relayout(); } }
    public Vector2 Pivot { get => _pivot; set { Sync(); _pivot = value; Relayout(); } }

    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get { Sync(); return _anchoredPosition; }
        set { Sync(); _anchoredPosition = value; Push(); }
    }

    /// <summary>The size beyond the anchors' span (the plain size when both anchors are one point).</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set { Sync(); _sizeDelta = value; Relayout(); } }

    /// <summary>The bottom-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var d = value - OffsetMin;
            Sync();
            _sizeDelta -= d;
            _anchoredPosition += d * (Vector2.One - _pivot);
            Relayout();
        }
    }

    /// <summary>The top-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var d = value - OffsetMax;
            Sync();
            _sizeDelta += d;
            _anchoredPosition += d * _pivot;
            Relayout();
        }
    }

    /// <summary>This rectangle in its own space (origin at the pivot).</summary>
    public Rect Rect
    {
        get
        {
            var size = ComputeSize();
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the width or height of the rectangle itself, whatever the anchors span.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentSize();
        var d = _sizeDelta;
        if (axis == 0) d.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Fills <paramref name="corners"/> with the world corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Needs room for four corners", nameof(corners));
        SyncChain();
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.XMin, r.YMin, 0));
        corners[1] = TransformPoint(new Vector3(r.XMin, r.YMax, 0));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.YMin, 0));
    }

    /// <summary>
    /// The rectangle on the screen in window pixels, origin bottom left, y up (overlay canvases place their world
    /// space on the screen). Rotated rectangles give their bounding box.
    /// </summary>
    public Rect GetScreenRect()
    {
        SyncChain();
        return ScreenRectSynced();
    }

    /// <summary>Converts a screen point (pixels, y up) into this rectangle's space (origin at the pivot).</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        SyncChain();
        var p = InverseTransformPoint(new Vector3(screenPoint, 0f));
        return new Vector2(p.X, p.Y);
    }

    internal Rect ScreenRectSynced()
    {
        var r = Rect;
        var a = TransformPoint(new Vector3(r.XMin, r.YMin, 0));
        var b = TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        if (LocalRotation.IsIdentity && (Parent == null || Parent.Rotation.IsIdentity))
            return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var c = TransformPoint(new Vector3(r.XMin, r.YMax, 0));
        var d = TransformPoint(new Vector3(r.XMax, r.YMin, 0));
        return Rect.MinMax(Min4(a.X, b.X, c.X, d.X), Min4(a.Y, b.Y, c.Y, d.Y), Max4(a.X, b.X, c.X, d.X), Max4(a.Y, b.Y, c.Y, d.Y));
    }

    internal Vector2 ComputeSize() => ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;

    private Vector2 ParentSize() => Parent is RectTransform p ? p.ComputeSize() : Vector2.Zero;

    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform p) return Vector2.Zero;
        var size = p.ComputeSize();
        var min = -p._pivot * size;
        var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return min + anchor * size;
    }

    /// <summary>
    /// Brings the anchored position and the local position into agreement: a direct write of the local position
    /// (or a reparent that kept the world pose) is adopted; a changed parent rectangle moves the local position.
    /// </summary>
    internal void Sync()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        bool reparented = !ReferenceEquals(Parent, _layoutParent);
        bool moved = local != _pushedLocal;
        if (!moved && !reparented && AnchorReference() == _pushedRef) return;
        if (moved) _anchoredPosition = local - (reparented ? AnchorReference() : _pushedRef);
        Push();
    }

    /// <summary>Syncs the ancestors first, then this transform (what a world-space read needs).</summary>
    internal void SyncChain()
    {
        if (Parent is RectTransform p) p.SyncChain();
        Sync();
    }

    private void Push()
    {
        var reference = AnchorReference();
        var local = reference + _anchoredPosition;
        _pushedRef = reference;
        _pushedLocal = local;
        _layoutParent = Parent;
        var lp = LocalPosition;
        if (lp.X != local.X || lp.Y != local.Y) LocalPosition = new Vector3(local, lp.Z);
    }

    /// <summary>After a size, anchor or pivot change: re-place this rectangle and everything anchored inside it.</summary>
    private void Relayout()
    {
        Push();
        for (int i = 0; i < ChildCount; i++)
            if (GetChild(i) is RectTransform c) c.RelayoutFromParent();
    }

    private void RelayoutFromParent()
    {
        // A child that was moved by hand keeps the place it was given against the old layout.
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (ReferenceEquals(Parent, _layoutParent) && local != _pushedLocal) _anchoredPosition = local - _pushedRef;
        Relayout();
    }

    private static float Min4(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
    private static float Max4(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
