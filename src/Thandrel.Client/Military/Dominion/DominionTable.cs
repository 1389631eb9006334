/*
 * Summarises an empire in cards for traits, finances, covert strength and units, both for the
 * player's own empire and for a spied one. While Build lays out the table, each helper makes a
 * label or card and adds to fillLines an action that reads its value from an answer. Show runs
 * those actions and then fills the two meters. A new line therefore needs only one call in the
 * layout.
 */
namespace Thandrel.Client;

/// <summary>The summary of an empire.</summary>
/// <param name="spied">The empire is another player's, whose investments and forces a spy does not learn.</param>
sealed class DominionTable(bool spied) : View
{
    const string Unknown = "Unknown";

    static readonly SKColor OwnStrengthColor = new(27, 237, 246);

    readonly ReadinessMeter Endurance = new("Endurance"), Operativeness = new("Operativeness");

    // Each line is declared once, in the layout, with how it reads an answer.
    Action<JsonNode>? fillLines;

    /// <summary>
    /// Before Build has run fillLines is null, and only the two meters are updated.
    /// </summary>
    public void Show(JsonNode answer)
    {
        fillLines?.Invoke(answer);
        Endurance.Show(answer, truncates: spied);
        Operativeness.Show(answer, truncates: spied);
    }

    protected override SceneObject Build() => Kit.Scroll(
        Traits(),
        Kit.Grid(2, 230, EmpireCard(), CovertCard()),
        Kit.Grid(Kit.IsPhone ? 2 : 3, 0, [.. UnitKind.All.Select(Units)]));

    Group Traits()
    {
        var race = Trait("Race", "race", text => text);
        var personality = Trait("Personality", "personality", MyFunctions.FirstLetterToUpper);
        var stance = Trait("Player stance", "player_stance", MyFunctions.FirstLetterToUpper);
        // On a phone the race takes a line of its own above the other two traits. Elsewhere all
        // three share one line.
        return Kit.IsPhone ? Kit.Column(race, Kit.Grid(2, 0, personality, stance)) : Kit.Grid(3, 0, race, personality, stance);
    }

    Column EmpireCard() => Kit.Card("Empire",
        Line("Networth", answer => $"{answer["networth"].Double:n0}"),
        Line("Status points", answer => answer["status_points"].Grouped()),
        Line("Status rank", answer => answer["status_rank"].Text, Words().Right()),
        Line("Locations", answer => answer["location_count"].Grouped() + " / " + answer["location_max"].Grouped()),
        Line("Total buildings", answer => answer["total_buildings"].Grouped()),
        Line("Naqahdah", answer => answer["naqahdah"].Grouped()),
        Line("Technology", answer => answer["technology"].Grouped()),
        Line("Investments", answer => Secret(answer["investments"])));

    Column CovertCard() => Kit.Card("Covert services",
        Endurance,
        Strength("Infiltration offence", "infiltration_strength_off"),
        Strength("Infiltration defence", "infiltration_strength_def"),
        Operativeness,
        Strength("Intelligence offence", "intelligence_strength_off"),
        Strength("Intelligence defence", "intelligence_strength_def"),
        Line("Stealth", answer => answer["stealth"].Grouped() + "%"));

    FigureCard Trait(string caption, string key, Func<string, string> format)
    {
        var card = new FigureCard(caption, value: Words(), side: 52);
        // The formatted text is for display, while the raw text names the picture, so formatting
        // must not be applied to both.
        fillLines += answer => card.Show(format(answer[key].Text), answer[key].Text);
        return card;
    }

    FigureCard Units(UnitKind kind)
    {
        var card = new FigureCard(kind.Title);
        fillLines += answer => card.Show(Secret(answer[kind.Key]), kind.PictureFor(answer["race"].Text));
        return card;
    }

    /// <summary>
    /// A caller passes its own label to style it or, as Strength does, to colour it. Otherwise a
    /// plain number label is made.
    /// </summary>
    Row Line(string caption, Func<JsonNode, string> read, Label? label = null)
    {
        var value = label ?? Kit.Number();
        fillLines += answer => value.Text = read(answer);
        return Kit.Stat(caption, value);
    }

    Row Strength(string caption, string key)
    {
        var value = Kit.Number();
        // Adds a second action for the same label: this one sets the colour and the one from Line
        // sets the text. A bonus of 0 is not negative, so it gets the normal colour.
        fillLines += answer => value.Color = answer[key + "_bonus"].Double < 0 ? Theme.Bad : spied ? Theme.Ink : OwnStrengthColor;
        return Line(caption, answer => StrengthText(answer[key], answer[key + "_bonus"].Double), value);
    }

    static string StrengthText(JsonNode strength, double bonus)
    {
        // The bonus is a fraction: 0.125 becomes 12.5 and is rounded to 13, where the default
        // rounding to even would give 12.
        var percent = (long)Math.Round(bonus * 100, MidpointRounding.AwayFromZero);
        return $"{strength.Grouped()} ({MyFunctions.PositiveSign(bonus)}{percent:n0}%)";
    }

    Label Words() => spied ? Kit.Value() : Kit.Value().Translated();

    /// <summary>
    /// Used for investments and unit counts. On a spied table the amount is ignored, though the
    /// unit pictures still follow the race.
    /// </summary>
    string Secret(JsonNode amount) => spied ? Unknown : amount.Grouped();
}
