namespace Thandrel.Client;

/// <summary>
/// The parts that windows are made of. Words translate themselves, also when code writes new ones;
/// values, names and the server's own lines never do.
/// </summary>
public static partial class Kit
{
    public static Label Title(string words = "") => new Label(Theme.Title, words).Translated();

    public static Label Heading(string words = "") => new Label(Theme.Heading, words).Wrapped().Translated();

    /// <summary>Words that wrap.</summary>
    public static Label Text(string words = "") => new Label(Theme.Body, words).Wrapped().Translated();

    /// <summary>Quiet words that name the thing beside them.</summary>
    public static Label Caption(string words = "") => new Label(Theme.Caption, words).Wrapped().Translated();

    /// <summary>The line that stands in for an empty list.</summary>
    public static Label Empty(string words) => Text(words).Colored(Theme.Muted).Middle().Pad(16, 24);

    /// <summary>One line of data, with tags.</summary>
    public static Label Value(string text = "") => new(Theme.Body, text);

    public static Label Number(string text = "") => Value(text).Right();

    /// <summary>Puts a word or figure that the game writes in black on a light chip, or takes the chip away.</summary>
    public static Label OnPaper(Label label, bool on = true) =>
        label.Pad(on ? 8 : 0, on ? 2 : 0).With(it => it.Plate = on ? Theme.PaperChip : null);

    public static Label Number(long amount) => Number(amount.ToString("n0"));

    /// <summary>What stands where the server left a value empty, so that a blank never reads as a value still to come.</summary>
    public const string Missing = "—";

    public static string OrMissing(string value) => value.Trim() == "" ? Missing : value;

    /// <summary>One line that a player chose, shown as it stands.</summary>
    public static Label Name(string text = "") => new(Theme.Body, text) { ReadsTags = false };

    /// <summary>One line of data with in-text links.</summary>
    public static Label Link(string markup = "") => Value(markup).With(new GameLink());

    /// <summary>The server's text: it wraps and may hold in-text links.</summary>
    public static Label Rich(string markup = "") => Link(markup).Wrapped();

    extension(Label label)
    {
        public Label Translated() => label.With(new TranslateText());

        public Label Styled(TextStyle style) => label.With(it => it.Style = style);

        public Label Colored(SKColor color) => label.Styled(label.Style with { Color = color });

        public Label Bold() => label.Styled(label.Style with { Bold = true });

        public Label Wrapped() => label.With(it => it.Wraps = true);

        public Label OneLine() => label.With(it => it.Wraps = false);

        public Label Right() => label.With(it => it.TextAlign = Align.End);

        public Label Middle() => label.With(it => it.TextAlign = Align.Center);
    }

    /// <summary>Gives the object words that show while the pointer rests on it.</summary>
    public static T Tip<T>(this T subject, string words) where T : SceneObject
    {
        subject.Tooltip = Text(words).Styled(Theme.HudBody).Pad(7, 3).On(Theme.Skin.PopUp).With(tip => tip.MaxWidth = 220);
        return subject;
    }
}
