/*
 * Builds the form of one side and keeps its controls in a dictionary by field key, through which
 * the battle tool reads, presets and watches them. The constructor adds what both sides share;
 * Units, Amount, Level and Tick make further inputs, register them and return them for the caller
 * to place. Pictures that depend on the race are also kept in a list, so that a change of race can
 * update them together.
 */
namespace Thandrel.Client;

/// <summary>The form that describes one side of the battle tool. It knows each control by the field that it is sent as.</summary>
sealed class BattleToolSide : Column
{
    const float PictureSide = 28, UntickedOpacity = 0.45f;

    readonly Dictionary<string, Control> controls = [];
    /// <summary>
    /// Ending is the part of the picture's name after the race.
    /// </summary>
    readonly List<(Image Picture, string Ending)> racePictures = [];

    public BattleToolSide(string title)
    {
        Add(
            Kit.Heading(title),
            Kit.Grid(2, 0,
                Options("race", "Race"), Options("personality", "Personality"),
                Options("player_stance", "Stance"), Options("player_status", "Status")).Gap(6),
            Kit.Grid(3, 0, [.. UnitKind.All.Select(kind => Units(kind.Key, kind.Title, kind.Singular))]).Gap(6),
            Kit.Divider());
        // Has to follow the Add above, which registers the race control that this looks up.
        Choice("race").OnChange(ChangeImages);
        this.Gap(7).Pad(10, 8).On(Theme.Card);
    }

    /// <summary>
    /// Like Input and Check, this throws for an unknown key or one registered with another type of
    /// control, so the caller must know what the field is.
    /// </summary>
    public DropDown Choice(string field) => (DropDown)controls[field];

    public InputField Input(string field) => (InputField)controls[field];

    public Toggle Check(string field) => (Toggle)controls[field];

    /// <summary>
    /// A tick gives a bool. An amount gives its raw text, so an empty field is sent as an empty
    /// string and not as 0.
    /// </summary>
    public object ValueOf(string field) => controls[field] switch
    {
        DropDown choice => choice.SelectedOption,
        Toggle check => check.IsOn,
        _ => Input(field).Text,
    };

    public void ChangeImages()
    {
        // Picture names begin with the race in lower case at the front and without apostrophes: a
        // race "Ab'cd" and the ending "fighter" give "abcd_fighter".
        var race = MyFunctions.FirstLetterToLower(Choice("race").SelectedOption).Replace("'", "");
        foreach (var (picture, ending) in racePictures)
            GameFunctions.ChangeImage(picture, $"{race}_{ending}");
    }

    /// <summary>A count of something that each race has its own picture of.</summary>
    public Column Units(string field, string caption, string ending) =>
        Entry(field, caption, OfRace(ending), "Clear", DefaultZero);

    public Column Amount(string field, string caption, string picture) =>
        Entry(field, caption, Kit.Picture(PictureSide, picture), "Clear", DefaultZero);

    /// <summary>
    /// The picture is named like the field unless another is given, as for "veiled", which shows
    /// "disguise".
    /// </summary>
    public Column Level(string field, string caption, string? picture = null) =>
        Entry(field, caption, Kit.Picture(PictureSide, picture ?? field), "Level 10 or none", DefaultMax);

    public Row Tick(string field, string caption, bool ofRace = false)
    {
        // With ofRace the field's key doubles as the ending of the race picture's name.
        var picture = ofRace ? OfRace(field) : Kit.Picture(PictureSide, field);
        picture.Opacity = UntickedOpacity;
        controls[field] = Kit.Check(caption).OnChange(on => picture.Opacity = on ? 1 : UntickedOpacity);
        return Kit.Row(picture, controls[field].Grow()).Gap(3);
    }

    static void DefaultZero(InputField input) => input.Text = "";

    /// <summary>
    /// An empty field becomes 10 and any other is cleared, so a field holding 7 takes two presses
    /// to reach 10.
    /// </summary>
    static void DefaultMax(InputField input) => input.Text = input.Text == "" ? "10" : "";

    /// <summary>
    /// The assignment inside the call both registers the drop-down and hands it on as the content.
    /// </summary>
    Column Options(string field, string caption) =>
        Kit.Field(caption, controls[field] = Kit.Choice().With(it => it.MinWidth = 0));

    /// <param name="shortcut">What a press on the picture does to the field.</param>
    Column Entry(string field, string caption, Image picture, string tip, Action<InputField> shortcut)
    {
        var input = Kit.Amount().With(it => it.MinWidth = 0);
        controls[field] = input;
        var button = new Button(Theme.QuietButton, picture).Sized(PictureSide).Tip(tip).OnClick(() => shortcut(input));
        // A name too long for its cell wraps, and the spacer keeps the fields of a line level.
        return Kit.Column(Kit.Caption(caption).Pad(0, 0, 0, 3), Kit.Spacer(), Kit.Row(input.Grow(), button).Gap(2)).Gap(0);
    }

    /// <summary>
    /// Made without a picture name; ChangeImages supplies it from the selected race.
    /// </summary>
    Image OfRace(string ending) => Kit.Picture(PictureSide).With(picture => racePictures.Add((picture, ending)));
}
