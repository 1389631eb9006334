/*
 * Holds a number between two limits and draws it as a knob on a track. Presses, drags, arrow keys
 * and changed limits all assign Value, whose setter leaves clamping and rounding to SetSilently
 * and then raises Changed if the held number moved. A press must come before a drag, since it
 * stores the matrix that the drag reads.
 */
using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>A value between two limits, set by dragging or with the arrow keys.</summary>
public sealed class Slider : Control
{
    const float Knob = 7;

    float value;

    // A slider may move or resize its own window. The hand is followed along the track as it lay at the press.
    SKMatrix screenToTrack;

    /// <summary>
    /// The limits are assigned before the value, because their setters already clamp it; no handler
    /// can be attached yet to hear of that.
    /// </summary>
    public Slider(float min, float max) : base(Engine.Skin.Field) =>
        (Min, Max, value, Height, MinWidth) = (min, max, min, 24, 80);

    public event Action<float>? Changed;

    public float Min { get; set => Limit(ref field, value); }
    public float Max { get; set => Limit(ref field, value); }
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            // Compared after clamping, so assigning 15 while resting at a Max of 10 raises
            // nothing.
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    protected internal override bool KeepsFocusAfterClick => true;

    float Share => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetSilently(float wanted)
    {
        // Math.Clamp throws when its limits are crossed, as when Min becomes 10 while Max is still
        // 0; the upper limit is then Min. NaN would pass through the clamp.
        var held = float.IsNaN(wanted) ? Min : Math.Clamp(wanted, Min, MathF.Max(Min, Max));
        SetLook(ref value, WholeNumbers ? MathF.Round(held) : held);
    }

    public Slider OnChange(Action<float> handler) => this.With(_ => Changed += handler);

    /// <summary>Where the knob sits for a share of the range, in the slider's units.</summary>
    public SKPoint PointAt(float share) => new(Knob + share * (Frame.Width - 2 * Knob), Frame.Height / 2);

    protected override void Draw(Painter painter)
    {
        var (skin, knob) = (Engine.Skin, PointAt(Share));
        var ink = Interactable ? skin.Accent : Look.Disabled.Ink;
        painter.Canvas.DrawLine(PointAt(0), PointAt(1), painter.Stroke(skin.Track, 4));
        painter.Canvas.DrawLine(PointAt(0), knob, painter.Stroke(ink, 4));
        var knobInk = IsHovered && Interactable ? Colors.Mix(ink, SKColors.White, 0.4f) : ink;
        painter.Canvas.DrawCircle(knob, Knob, painter.Fill(knobInk));
        DrawFocus(painter, SKRect.Create(knob.X - Knob, knob.Y - Knob, 2 * Knob, 2 * Knob), Knob);
    }

    protected internal override bool OnPointerDown(SKPoint point, int clicks)
    {
        screenToTrack = ToScreen.Invert();
        OnDrag(point);
        return true;
    }

    protected internal override bool OnDragStart(SKPoint point) => Interactable;

    protected internal override void OnDrag(SKPoint point)
    {
        // Inverts PointAt: at width 114, x 57 gives (57 - 7) / 100, the middle of the range.
        // Positions beyond the track are clamped by Value.
        if (Interactable)
            Value = float.Lerp(Min, Max, (screenToTrack.MapPoint(Engine.Input.Pointer).X - Knob) / (Frame.Width - 2 * Knob));
    }

    protected internal override void OnKey(Key key)
    {
        var step = WholeNumbers ? 1 : (Max - Min) / 20;
        Value = key switch { Key.Left => value - step, Key.Right => value + step, Key.Home => Min, Key.End => Max, _ => value };
    }

    void Limit(ref float limit, float wanted)
    {
        // Assigning the value to itself clamps it to the new limit, and raises Changed if that
        // moves it.
        SetLook(ref limit, wanted);
        Value = value;
    }
}
