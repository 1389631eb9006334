/*
 * Shows a ranking as a line of headings, a scrolling table and page links. Fill renames the last
 * heading and makes a RanksRow for each entry, while the caller sets up the links through Pages.
 */
namespace Thandrel.Client;

/// <summary>One page of a ranking, whose last heading says what is being ranked.</summary>
sealed class RanksList : Column
{
    readonly Table rows = new("No ranks");
    readonly Label measure = Kit.Caption().OneLine();
    readonly Action<string> open;
    readonly bool opensByNameOnly;

    /// <param name="open">Opens the profile of that name.</param>
    public RanksList(Action<string> open, bool opensByNameOnly)
    {
        (this.open, this.opensByNameOnly, rows.Scroll.ReservesBar) = (open, opensByNameOnly, true);
        // Uses the rows' own columns and leaves room for the scroll bar on the right, so headings
        // and cells line up. The null is the medal's column.
        var headings = TableRow.Line(RanksRow.Columns, [Kit.Caption("Rank"), null, Kit.Caption("Name"), measure]);
        this.Gap(4).Add(headings.Pad(ListRow.Inset, 0, ListRow.Inset + ScrollView.BarRoom, 0), rows, Pages);
    }

    public PaginationLinks Pages { get; } = new();

    public void Fill(JsonNode entries, string title, string unit)
    {
        measure.Text = title;
        rows.Fill(entries.Children, (entry, index) => new RanksRow(entry, unit, open, opensByNameOnly).Striped(index), phoneSpacers: 8);
        // Otherwise a new page could open at the old one's scroll position.
        MyFunctions.ScrollToTop(rows.Scroll);
    }
}
