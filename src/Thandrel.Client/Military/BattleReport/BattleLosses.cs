/*
 * Shows who a side is, what it lost as one tile for each unit kind, and a button to its details.
 * The side's key picks the entries from the report, and Fill rewrites the same tiles for each
 * report. The owner of the panel supplies the name's markup and the button's handler.
 */
namespace Thandrel.Client;

/// <summary>One side of a report's summary: who it is and what it lost.</summary>
sealed class BattleLosses : Column
{
    readonly Label name = Kit.Link().Styled(Theme.Large);
    readonly UnitTile[] tiles = [.. UnitKind.All.Select(kind => new UnitTile(kind, Kit.IsPhone ? 32 : 76))];

    /// <param name="side">The side's key in the report.</param>
    public BattleLosses(string side, string detailsCaption)
    {
        (Side, Details) = (side, Kit.Button(detailsCaption));
        var (heading, losses) = (Kit.Heading("Losses"), Kit.Grid(3, 0, tiles).Gap(5));
        if (Kit.IsPhone)
            Add(Kit.Row(Kit.Column(name, heading).Gap(0).Grow(), Details), losses);
        else
            Add(Kit.Row(name.Grow(), heading), losses, Details);
        this.Pad(10).On(Theme.Card);
    }

    /// <summary>
    /// Serves both as a key under the report's losses and as a prefix, as in attacker_race.
    /// </summary>
    public string Side { get; }
    public Button Details { get; }

    public void Fill(JsonNode report, string nameMarkup)
    {
        name.Text = nameMarkup;
        foreach (var tile in tiles)
        {
            var lost = report["losses"][Side][tile.Kind.Key];
            tile.Fill(report[Side + "_race"].Text, lost.Long, lost.Grouped());
        }
    }
}
