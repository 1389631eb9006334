using SkiaSharp;

namespace Thandrel.Platform.Scenes;

// A press goes to the topmost object that catches the pointer and climbs its parents until one takes it.
// Positions handed to an object are in its own units.
public partial class SceneObject
{
    public event Action? PointerEntered, PointerLeft;

    /// <summary>The pointer went down on the object, or on a child that did not take the press.</summary>
    public event Action? Pressed;

    /// <summary>Stops the pointer from reaching what lies behind the object.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer is over the object or one of its children.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Shown next to the object while the pointer rests on it. It must be a child of nothing.</summary>
    public Label? Tooltip { get; set; }

    /// <summary>Tab moves between the controls inside this object and does not leave it.</summary>
    public bool IsFocusScope { get; set; }

    protected internal virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>The topmost object at <paramref name="point"/>, in this object's units, that catches the pointer.</summary>
    public SceneObject? HitTest(SKPoint point)
    {
        var inside = Bounds.Contains(point);
        if (!Shown || !Visible || (Clips && !inside))
            return null;
        if (inside && CatchesBeforeChildren(point))
            return this;

        var (first, end) = ChildrenWithin(SKRect.Create(point, SKSize.Empty));
        for (var i = end - 1; i >= first; i--)
        {
            var child = Children[i];
            if (child.Shown && child.HitTest(ViewFrom(SKRect.Create(point, SKSize.Empty), child.ToParent).Location) is { } hit)
                return hit;
        }
        return inside && Catches(point) ? this : null;
    }

    protected virtual bool Catches(SKPoint point) => CatchesPointer;

    protected virtual bool CatchesBeforeChildren(SKPoint point) => false;

    /// <returns>Whether the object takes the press, and with it the release.</returns>
    protected internal virtual bool OnPointerDown(SKPoint point, int clicks)
    {
        Pressed?.Invoke();
        return Pressed != null;
    }

    /// <param name="clicked">The pointer is still over the object and no drag took it away.</param>
    protected internal virtual void OnPointerUp(bool clicked) { }

    protected internal virtual void OnPointerMove(SKPoint point) { }

    /// <returns>Whether the object takes a drag that began at <paramref name="point"/>.</returns>
    protected internal virtual bool OnDragStart(SKPoint point) => false;

    protected internal virtual void OnDrag(SKPoint point) { }

    protected internal virtual void OnDragEnd() { }

    /// <param name="notches">Positive away from the player.</param>
    protected internal virtual bool OnWheel(float notches) => false;

    protected virtual void OnHoverChanged() { }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (IsGone)
            return;
        OnHoverChanged();
        (hovered ? PointerEntered : PointerLeft)?.Invoke();
    }
}
