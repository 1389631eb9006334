/*
 * Lays out three card grids and two texts in the constructor, then refills them from each answer
 * through Read. List turns one section of the answer into cards, GuideStatRow builds a card, and
 * CreateStatRow a line of its bonuses. Each grid is emptied before it is filled, so a second
 * answer replaces the cards instead of doubling them.
 */
namespace Thandrel.Client;

/// <summary>The guide's character page: the races, personalities and stances, each with its bonuses.</summary>
sealed class GuideCharacterChapter : GuideChapter
{
    readonly Grid CharacterRaceContent = Cards(), CharacterPersonalityContent = Cards(), CharacterPlayerStanceContent = Cards();
    readonly GuideText CombinationsText = new("Guide_Character_Combinations");
    readonly GuideText PlayerStanceText = new("Guide_Character_PlayerStance");

    public GuideCharacterChapter() : base(GuidePage.Character, "profile", Race) => Holds(
        Kit.Heading("Races"), CharacterRaceContent,
        Kit.Heading("Personalities"), CharacterPersonalityContent,
        CombinationsText,
        PlayerStanceText, CharacterPlayerStanceContent);

    protected override void Read(JsonNode answer)
    {
        List(CharacterRaceContent, answer["races"]);
        List(CharacterPersonalityContent, answer["personalities"]);
        CombinationsText.Fill(answer["combinations"].Text);
        PlayerStanceText.Fill(answer["player_stance"].Text);
        List(CharacterPlayerStanceContent, answer["player_stance_information"]);
    }

    static Grid Cards() => Kit.Grid(2, 220).Gap(6);

    static void List(Grid list, JsonNode choices)
    {
        MyFunctions.ClearContent(list);
        // The name array sets the order of the cards. Each key in it finds its title under format
        // and its bonus lines under stats, and also serves as the picture's name.
        foreach (var key in choices["name"].Children.Select(name => name.Text))
            list.Add(GuideStatRow(key, choices["format"][key].Text, choices["stats"][key]));
    }

    static Row GuideStatRow(string picture, string name, JsonNode stats) => Kit.Row(
        Kit.Picture(52, picture),
        Kit.Column([Kit.Text(name).Bold(), .. stats.Children.Select(CreateStatRow)]).Gap(1).Grow()).Gap(10).Pad(8).On(Theme.Card);

    static Label CreateStatRow(JsonNode line) => Kit.Rich(line.Text).Styled(Theme.Caption);
}
