using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Acts when the pointer is released on it, or on Enter or Space while it has the focus.</summary>
public class Button(ControlLook look, params SceneObject?[] content) : Control(look, content)
{
    public event Action? Clicked;

    /// <summary>The label inside the button that takes the colour of its state.</summary>
    public Label? Caption { get; set => Ink(field = value); }

    /// <summary>The image inside the button that takes the colour of its state.</summary>
    public Image? Icon { get; set => Ink(field = value); }

    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    /// <summary>Does what a click does, unless the button is disabled.</summary>
    public virtual void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Ink(Caption);
        Ink(Icon);
    }

    protected internal override bool OnPointerDown(SKPoint point, int clicks)
    {
        IsPressed = Interactable;
        if (Interactable)
            base.OnPointerDown(point, clicks);
        return true;
    }

    protected internal override void OnPointerUp(bool clicked)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (clicked && wasPressed)
            Click();
    }

    protected internal override void OnKey(Key key)
    {
        if (key is Key.Enter or Key.Space)
            Click();
    }

    void Ink(SceneObject? part)
    {
        (part as Label)?.Color = Face.Ink;
        (part as Image)?.Tint = Face.Ink;
    }
}

public static class ButtonFluent
{
    extension<T>(T button) where T : Button
    {
        public T OnClick(Action handler) => button.With(it => it.Clicked += handler);

        public T OnClick(Action<T> handler) => button.OnClick(() => handler(button));
    }
}
