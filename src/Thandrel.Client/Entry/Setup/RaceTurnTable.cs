/*
 * Offers the races on a ring and shows four ships of the race in front. The base class passes the
 * race's value to ShowPictures, which loads one image for each ship card. Selecting remembers the
 * race and moves on to the personalities.
 */
namespace Thandrel.Client;

/// <summary>The carousel of races, with the ships of the one in front.</summary>
sealed class RaceTurnTable(SetupView setup) : CharacterTurnTable(setup, "race", ServerValues.Entry.Races, Turnspeed: 160)
{
    /// <summary>
    /// The suffix is appended to the race's value to name the picture, such as "terra" +
    /// "_fighter".
    /// </summary>
    readonly (string Suffix, string Title, Image Image)[] Ships =
    [
        ("_fighter", "Fighter", new()), ("_bomber", "Bomber", new()),
        ("_mother_ship", "Mother ship", new()), ("_flag_ship", "Flag ship", new()),
    ];

    protected override string DescriptionFunction => "load_race_description";

    protected override string ValueOf(string name) => MyFunctions.FirstLetterToLower(name).Replace("'", "");

    protected override SceneObject Build() => Layout(
        "Choose your race",
        Kit.Grid(4, 0, [.. Ships.Select(ship => ShipCard(ship.Title, ship.Image))]).Gap(4),
        Kit.Primary("Select Race", AtRest(SelectRace)));

    protected override void ShowPictures(string value)
    {
        foreach (var (suffix, _, image) in Ships)
            GameFunctions.ChangeImage(image.Tinted(SKColors.White), value + suffix);
    }

    /// <summary>
    /// The image starts transparent, so the card shows an empty place until ShowPictures tints it
    /// white.
    /// </summary>
    static Column ShipCard(string title, Image image) =>
        Kit.Column(image.High(64).Tinted(SKColors.Transparent), Kit.Caption(title).Middle())
            .Gap(2).Pad(2, 6).On(Theme.Card);

    void SelectRace()
    {
        Remember();
        Setup.ShowStep(Setup.PersonalitySelection);
    }
}
