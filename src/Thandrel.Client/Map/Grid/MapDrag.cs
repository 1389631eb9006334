namespace Thandrel.Client;

/// <summary>Lets the pointer carry a grid along, and tells a drag from a click.</summary>
public sealed class MapDrag(GridView view, MoveToTarget mover) : Component, IUpdated
{
    // From far away the world's threshold is less than a pixel, and no hand is that steady.
    const float WorldThreshold = 0.05f, ViewThreshold = 2;

    SKPoint pressedAt, lastAt;
    GridCell? pressedCell;
    bool held, Drag;

    public event Action? Dragged;

    /// <summary>Told the cell that the press was on, if any.</summary>
    public event Action<GridCell?>? Clicked;

    /// <summary>While this holds, the pointer is ignored.</summary>
    public Func<bool> IsBlocked { get; init; } = () => false;

    SKPoint Pointer => view.FromScreen(Engine.Input.Pointer);

    public void Update()
    {
        held = held && !IsBlocked();
        if (!held)
            return;
        if (!MyFunctions.IsPointerOverObject())
            OnMouseDrag();
        if (!Engine.Input.IsPointerDown)
            OnMouseUp();
    }

    protected override void OnAwake() => view.Pressed += OnMouseDown;

    protected override void OnDeactivated() => held = false;

    void OnMouseDown()
    {
        (held, Drag) = (!IsBlocked(), false);
        (pressedAt, lastAt, pressedCell) = (Pointer, Pointer, view.CellUnderPointer);
    }

    void OnMouseDrag()
    {
        var (camera, from) = (view.Camera, lastAt);
        lastAt = Pointer;
        if (!mover.Moving)
            camera.Position += camera.ToWorld(from) - camera.ToWorld(lastAt);
        Drag |= SKPoint.Distance(lastAt, pressedAt) > MathF.Max(WorldThreshold * camera.Scale, ViewThreshold);
    }

    void OnMouseUp()
    {
        held = false;
        if (Drag)
            Dragged?.Invoke();
        else if (Engine.Input.Hit == view)
            Clicked?.Invoke(pressedCell);
    }
}
