using SkiaSharp;

namespace Thandrel.Platform.Input;

/// <summary>
/// Takes the host's pointer and key events and hands them to the objects they concern.
/// Code that polls instead can ask which keys went down since the last step.
/// </summary>
public sealed partial class InputRouter(Stage stage, IHost host)
{
    static readonly SKPoint Nowhere = new(-1, -1);

    readonly List<SceneObject> hovered = [];
    readonly TooltipPresenter tooltips = new(stage);
    SceneObject? pressedOn, pressHolder, dragHolder;
    SKPoint pressPoint;
    Cursor cursor;

    /// <summary>In window pixels from the top left; negative while the pointer is outside.</summary>
    public SKPoint Pointer { get; private set; } = Nowhere;

    public bool IsPointerDown { get; private set; }

    /// <summary>The topmost object under the pointer that catches it.</summary>
    public SceneObject? Hit { get; private set; }

    public bool IsPointerOverInterface => Hit is not (null or WorldView);

    /// <summary>Pixels the pointer must travel before a press becomes a drag.</summary>
    public int DragThreshold { get; set; } = 4;

    /// <summary>Scales how far one notch of the wheel moves every list.</summary>
    public float ScrollSensitivity { get; set; } = 25;

    public void MovePointer(SKPoint pixel) => Log.Guard(() =>
    {
        Pointer = pixel;
        RefreshHover();
        Hit?.OnPointerMove(Hit.FromScreen(pixel));
        if (pressedOn != null && SKPoint.Distance(pixel, pressPoint) > DragThreshold)
            StartDrag();
        if (dragHolder is { IsActive: true })
            dragHolder.OnDrag(dragHolder.FromScreen(pixel));
    });

    public void LeaveWindow()
    {
        if (!IsPointerDown)
            MovePointer(Nowhere);
    }

    public void PressPointer(int clicks = 1) => Log.Guard(() =>
    {
        (IsPointerDown, pressPoint) = (true, Pointer);
        RefreshHover();
        tooltips.Dismiss();
        pressedOn = Hit;
        Focus(Hit?.Ancestor<Control>() is { KeepsFocusAfterClick: true, Interactable: true } control ? control : null);
        pressHolder = Offer(Hit, node => node.OnPointerDown(node.FromScreen(Pointer), clicks));
    });

    public void ReleasePointer() => Log.Guard(() =>
    {
        var (holder, dragged) = (pressHolder, dragHolder);
        IsPointerDown = false;
        pressedOn = pressHolder = dragHolder = null;
        RefreshHover();
        if (dragged is { IsGone: false })
            dragged.OnDragEnd();
        if (holder is { IsGone: false })
            holder.OnPointerUp(clicked: dragged == null && holder is { IsActive: true, IsHovered: true });
    });

    public void TurnWheel(float notches) => Log.Guard(() => Offer(Hit, node => node.OnWheel(notches)));

    internal void EndFrame()
    {
        // What is under a resting pointer can only change when the picture does, and a window out of sight has none.
        if (stage.Damage.Any && stage.InSight)
            Log.Guard(this, static router => router.RefreshHover());
        tooltips.Step(Hit, Pointer, IsPointerDown);
        EndKeyboardFrame();
    }

    static SceneObject? Offer(SceneObject? first, Func<SceneObject, bool> takes)
    {
        for (var node = first; node != null; node = node.Parent)
        {
            if (takes(node))
                return node;
        }
        return null;
    }

    void StartDrag()
    {
        dragHolder = Offer(pressedOn, node => node.IsActive && node.OnDragStart(node.FromScreen(pressPoint)));
        pressedOn = null;
        if (dragHolder == null || pressHolder == dragHolder)
            return;
        pressHolder?.OnPointerUp(clicked: false);
        pressHolder = null;
    }

    void RefreshHover()
    {
        stage.Layout();
        Hit = stage.Root.HitTest(Pointer);
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (Hit?.IsWithin(node) == true)
                continue;
            hovered.RemoveAt(i);
            node.SetHovered(false);
        }
        for (var node = Hit; node != null; node = node.Parent)
        {
            if (node.IsHovered)
                continue;
            hovered.Add(node);
            node.SetHovered(true);
        }
        if (cursor != (Hit?.Cursor ?? Cursor.Arrow))
            host.SetCursor(cursor = Hit?.Cursor ?? Cursor.Arrow);
    }
}
