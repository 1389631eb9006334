namespace Thandrel.Client;

public static partial class Kit
{
    public const float ControlHeight = 30;

    public static Button Button(string words, Action? click = null) => Captioned(new Button(Theme.Button), words, click);

    /// <summary>The one action that a window is for.</summary>
    public static Button Primary(string words, Action? click = null) =>
        Captioned(new Button(Theme.PrimaryButton), words, click).With(button => button.Caption = button.Caption!.Bold());

    /// <summary>An action that destroys something.</summary>
    public static Button Danger(string words, Action? click = null) => Captioned(new Button(Theme.DangerButton), words, click);

    /// <summary>A square button; <paramref name="words"/> are its tooltip.</summary>
    public static Button IconButton(string icon, string words, Action? click = null, ControlLook? look = null) =>
        WithIcon(new Button(look ?? Theme.Button), icon, words, click);

    /// <summary>An icon button that stays on or off.</summary>
    public static Toggle IconToggle(string icon, string words, ControlLook? look = null) =>
        WithIcon(new Toggle(look ?? Theme.Button), icon, words, null);

    /// <summary>An entry of a menu: an icon and words, from the left.</summary>
    public static Button MenuEntry(string icon, string words, Action? click = null, ControlLook? look = null)
    {
        var (image, caption) = (Icon(icon), Text(words).OneLine());
        var button = new Button(look ?? Theme.ListEntry, new Row(image, caption)) { Icon = image, Caption = caption };
        return button.Named(words).High(ControlHeight).Pad(9, 0).Doing(click);
    }

    /// <summary>A card that is pressed as a whole.</summary>
    public static Button Tile(Action? click, params SceneObject?[] content) =>
        new Button(Theme.CardButton, new Column(content).Gap(6)).Pad(10).Doing(click);

    public static Toggle Check(string words)
    {
        var caption = Text(words);
        return new Toggle(Theme.Tick, caption) { Caption = caption, HasMark = true, MinHeight = 26, AlignX = Align.Start }
            .Named(words).Pad(Toggle.MarkSize + 10, 2, 4, 2);
    }

    public static Toggle Radio(string words, ToggleGroup group) => Check(words).In(group);

    /// <summary>A toggle that looks like a button and is lit while on.</summary>
    public static Toggle Chip(string words, ToggleGroup? group = null) =>
        Captioned(new Toggle(Theme.Button) { Group = group }, words, null);

    public static InputField Input(string placeholder = "", InputKind kind = InputKind.Text) =>
        new InputField(kind).With(field => field.Placeholder.Translated().Text = placeholder);

    public static InputField Password(string placeholder = "") => Input(placeholder, InputKind.Masked);

    public static InputField TextArea(string placeholder = "") => Input(placeholder, InputKind.Multiline);

    /// <summary>A field for a whole number. Its placeholder is a figure, and so is not translated.</summary>
    public static InputField Amount(string placeholder = "") =>
        new InputField(InputKind.Integer) { CharacterLimit = 18 }.With(field => field.Placeholder.Text = placeholder);

    /// <summary>A drop-down of words. One of names or figures is a plain <see cref="DropDown"/>.</summary>
    public static DropDown Choice(params IEnumerable<string> options) => new DropDown(options).With(new TranslateDropDown());

    static T Captioned<T>(T button, string words, Action? click) where T : Button
    {
        button.Add(button.Caption = Text(words).OneLine().Middle());
        return button.Named(words).High(ControlHeight).Pad(12, 0).Doing(click);
    }

    static T WithIcon<T>(T button, string icon, string words, Action? click) where T : Button
    {
        button.Add(button.Icon = Icon(icon).Centered());
        return button.Named(words).Sized(ControlHeight).Tip(words).Doing(click);
    }

    static T Doing<T>(this T button, Action? click) where T : Button => click == null ? button : button.OnClick(click);

    /// <summary>
    /// Where its row has no room for its words on one line, the button takes them on two and grows to their height,
    /// rather than cut them short.
    /// </summary>
    public static T Wrapping<T>(this T button) where T : Button
    {
        button.Caption!.Wraps = true;
        (button.MinHeight, button.Height) = (button.Height ?? button.MinHeight, null);
        button.Padding = new Insets(button.Padding.Left, 2, button.Padding.Right, 2);
        return button;
    }

    /// <summary>Lets the player type into a form at once, except where a keyboard would rise over it.</summary>
    public static void FocusFirstInput(this SceneObject form)
    {
        if (!GameFunctions.IsMobile())
            form.Descendants().OfType<InputField>().FirstOrDefault(input => input.Interactable)?.Focus();
    }
}
