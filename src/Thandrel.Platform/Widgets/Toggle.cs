using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>A button that stays on or off: with a tick box, a round mark in a group, or as a whole.</summary>
public class Toggle(ControlLook look, params SceneObject?[] content) : Button(look, content)
{
    /// <summary>The side of the mark, for which the content must leave room on its left.</summary>
    public const float MarkSize = 16;

    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Draws a tick box or round mark; without one the toggle shows its selected look while on.</summary>
    public bool HasMark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, announce: true);
    }

    public void SetSilently(bool on) => Set(on, announce: false);

    public Toggle OnChange(Action<bool> handler) => this.With(_ => Changed += handler);

    public Toggle OnChange(Action handler) => OnChange(_ => handler());

    public Toggle In(ToggleGroup group) => this.With(_ => Group = group);

    public override void Click()
    {
        if (!Interactable)
            return;
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
        base.Click();
    }

    protected override void OnDestroyed() => Group = null;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!HasMark)
            return;

        var (skin, box) = (Engine.Skin, SKRect.Create(2, (Frame.Height - MarkSize) / 2, MarkSize, MarkSize));
        var face = !Interactable ? skin.Field.Disabled : IsHovered ? skin.Field.Hover : skin.Field.Rest;
        var ink = Interactable ? skin.Accent : face.Ink;
        var radius = Group == null ? 3 : MarkSize / 2;
        painter.Plate(box, face.Plate with { Radius = radius, Border = isOn ? ink : face.Plate.Border });
        if (isOn && Group != null)
            painter.Canvas.DrawCircle(box.MidX, box.MidY, 4, painter.Fill(ink));
        else if (isOn)
            painter.Canvas.DrawPoints(SKPointMode.Polygon, [At(4, 8.5f), At(7, 11.5f), At(12, 5)], painter.Stroke(ink, 1.8f));

        SKPoint At(float x, float y) => box.Location + new SKPoint(x, y);
    }

    void Set(bool on, bool announce)
    {
        if (isOn == on)
            return;
        if (on)
            Group?.Current?.Set(false, announce);
        isOn = on;
        Selected = on && !HasMark;
        Redraw();
        if (announce)
            Changed?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on. The old one goes off before the new one goes on.</summary>
public sealed class ToggleGroup
{
    /// <summary>The player may switch the current toggle off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Current => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
