using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Something the player operates. It shows whether it is hovered, pressed, focused, selected or disabled.</summary>
public abstract class Control : SceneObject
{
    bool interactable = true;

    protected Control(ControlLook look, params SceneObject?[] children) : base(children) => (Look, CatchesPointer) = (look, true);

    public ControlLook Look { get; set => SetState(ref field!, value); }

    public bool Interactable
    {
        get => interactable;
        set
        {
            InteractableWrites++;
            SetState(ref interactable, value);
        }
    }

    /// <summary>Counts writes to <see cref="Interactable"/>, so a borrower can tell whether the owner has spoken since.</summary>
    public int InteractableWrites { get; private set; }

    /// <summary>Shown as the current one of its kind.</summary>
    public bool Selected { get; set => SetState(ref field, value); }

    public bool IsFocused => IsAwake && Engine.Input.Focused == this;

    protected bool IsPressed { get; set => SetState(ref field, value); }

    protected virtual Face Face =>
        Selected ? Look.Selected : !Interactable ? Look.Disabled : IsPressed ? Look.Pressed : IsHovered ? Look.Hover : Look.Rest;

    /// <summary>Most controls take the keyboard only through Tab.</summary>
    protected internal virtual bool KeepsFocusAfterClick => false;

    protected internal override Cursor Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    public void Focus() => Engine.Input.Focus(this);

    public void Unfocus()
    {
        if (IsFocused)
            Engine.Input.Focus(null);
    }

    protected internal virtual void OnKey(Key key) { }

    protected internal virtual void OnFocusChanged() => Redraw();

    protected virtual void OnStateChanged() => Redraw();

    protected override void OnHoverChanged() => OnStateChanged();

    protected override void Draw(Painter painter)
    {
        painter.Plate(Bounds, Plate ?? Face.Plate, Tint);
        DrawFocus(painter, Bounds, Face.Plate.Radius);
    }

    protected void DrawFocus(Painter painter, SKRect area, float radius)
    {
        if (IsFocused)
            painter.Plate(area,
                new Plate(SKColors.Transparent, Engine.Skin.Focus, radius) { Glow = Engine.Skin.Focus.WithAlpha(50) });
    }

    void SetState<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        OnStateChanged();
    }
}
