/*
 * Turns one entry of a ranking into a row with its rank, a medal for the top places, the name and
 * the amount with its unit. The profile opens from the name alone or from the whole row, as the
 * caller chooses.
 */
namespace Thandrel.Client;

/// <summary>A player's or an alliance's place in a ranking.</summary>
sealed class RanksRow : TableRow
{
    const byte StripeAlpha = 166;

    public static readonly TableColumn[] Columns =
        [TableColumn.Number("", 52), TableColumn.Blank(18), TableColumn.Wide(""), TableColumn.Number("", 130)];

    /// <summary>
    /// In order of rank: the first colour is for rank 1, and the array's length sets how many ranks
    /// get a crown.
    /// </summary>
    static readonly SKColor[] Medals = [Theme.Brass, Theme.Skin.NamedColors["silver"], Theme.Skin.NamedColors["brown"]];

    public RanksRow(JsonNode entry, string unit, Action<string> open, bool opensByNameOnly) : base(Columns)
    {
        Name = entry["name"].Text;
        var rank = entry["rank"].Long;
        // Rank 1 takes Medals[0] and rank 3 takes Medals[2]; rank 4, or a rank of 0, leaves the
        // cell empty.
        var medal = rank >= 1 && rank <= Medals.Length ? Kit.Icon("crown").Tinted(Medals[rank - 1]).Centered() : null;
        var name = Kit.Name(Name).Colored(Theme.Link);
        SceneObject nameCell = opensByNameOnly ? new Button(Theme.QuietButton, name).OnClick(() => open(Name)) : name;
        Cells(Kit.Number(rank).Bold(), medal, nameCell, Kit.Number(entry["amount"].Grouped() + unit));
        if (!opensByNameOnly)
            Clickable(() => open(Name));
    }

    /// <summary>Fades the plate of every second row.</summary>
    public RanksRow Striped(int position) =>
        position % 2 == 0 ? this : this.On(Theme.Card with { Fill = Theme.Card.Fill.WithAlpha(StripeAlpha) });
}
