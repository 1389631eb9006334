/*
 * Builds the cards, each a picture with a caption and a value, that the battle details list as
 * bonuses. Figure and Percentage leave the card as it is, while Level and Checkmark send it
 * through DimmedAtZero with the raw amount, so a bonus that did not count keeps its place in the
 * grid.
 */
namespace Thandrel.Client;

/// <summary>The small cards for what helped a side in a battle.</summary>
static class BattleBonus
{
    const float DimOpacity = 0.45f;

    public static Row Figure(string caption, string picture, string value) => Card(caption, picture, Kit.Value(value).Bold());

    /// <summary>
    /// The fraction is scaled to whole percent, so 0.25 reads as 25%.
    /// </summary>
    public static Row Percentage(string caption, string picture, JsonNode fraction) =>
        Figure(caption, picture, $"{fraction.Double * 100:n0}%");

    public static Row Level(string caption, string picture, JsonNode level) =>
        DimmedAtZero(Figure(caption, picture, level.Grouped()), level);

    public static Row Checkmark(string caption, string picture, JsonNode count)
    {
        var mark = count.Long > 0 ? Kit.Icon("check").Tinted(Theme.Good) : Kit.Icon("minus");
        return DimmedAtZero(Card(caption, picture, mark.At(Align.Start)), count);
    }

    static Row DimmedAtZero(Row card, JsonNode amount) =>
        card.With(_ => GameFunctions.ImageTransparency(card, amount.Long, DimOpacity));

    static Row Card(string caption, string picture, SceneObject value) =>
        Kit.Row(Kit.Picture(30, picture), Kit.Column(Kit.Caption(caption), value).Gap(0).Grow())
            .Gap(5).Pad(5, 7, 2, 7).On(Theme.Card);
}
