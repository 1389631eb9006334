/*
 * Serves the guide, one function to a subject. Each takes its prose from GuideTexts and sends it
 * through Render, which calls GuideMarkup and puts a line-height tag in front when the client asks
 * for one. Military and Character add data read from the game's own catalogues, so those parts
 * follow the rules without an edit to the prose.
 */
namespace Thandrel.Sandbox;

[Page("guide")]
sealed class GuidePages : Page
{
    const string LineHeightMarker = "|";

    [Function("mechanics")]
    object Mechanics() => Show(GuideTexts.Mechanics);

    [Function("galaxy")]
    object Galaxy() => Show(GuideTexts.Galaxy);

    [Function("infrastructure")]
    object Infrastructure() => Show(GuideTexts.Infrastructure);

    /// <summary>
    /// Networth, offense and defense all come from the same Strength(), so the three figures of a
    /// unit kind are equal.
    /// </summary>
    [Function("military")]
    object Military() => new
    {
        display = Render(GuideTexts.Military),
        specifications = UnitKinds.All.ToDictionary(
            kind => kind.Key(),
            kind => new { networth = kind.Strength(), offense = kind.Strength(), defense = kind.Strength() }),
    };

    [Function("attacking")]
    object Attacking() => Show(GuideTexts.Attacking);

    [Function("operations")]
    object Operations() => Show(GuideTexts.Operations);

    [Function("infiltration")]
    object Infiltration() => Show(GuideTexts.Infiltration);

    [Function("advance_technology")]
    object AdvanceTechnology() => Show(GuideTexts.AdvanceTechnology);

    [Function("trading")]
    object Trading() => Show(GuideTexts.Trading);

    [Function("diplomacy")]
    object Diplomacy() => Show(GuideTexts.Diplomacy);

    /// <summary>
    /// The stance keys are taken from Stance.All, which is why the result of Find is used without a
    /// null check.
    /// </summary>
    [Function("character")]
    object Character() => new
    {
        races = Choices(Catalogue.Races, key => Characters.Describe(key).Bonuses),
        personalities = Choices(Catalogue.Personalities, key => Characters.Describe(key).Bonuses),
        combinations = Render(GuideTexts.Combinations),
        player_stance = Render(GuideTexts.PlayerStance),
        player_stance_information = Choices(
            [.. Stance.All.Select(stance => stance.Key)],
            key => DominionPage.Effects(Stance.Find(key)!)),
    };

    object Show(string text) => new { display = Render(text) };

    // The client swaps the marker for its own line height. One that does not ask for it would show it as it is.
    string Render(string text) =>
        (Form.Text("line_height") == LineHeightMarker ? $"<line-height={LineHeightMarker}>" : "") + GuideMarkup.Render(text);

    /// <summary>
    /// The name array carries the order, while format and stats are looked up by key. The keys must
    /// be distinct, as ToDictionary throws on a duplicate.
    /// </summary>
    static object Choices(string[] keys, Func<string, IEnumerable<string>> stats) => new
    {
        name = keys,
        format = keys.ToDictionary(key => key, Catalogue.Title),
        stats = keys.ToDictionary(key => key, stats),
    };
}
