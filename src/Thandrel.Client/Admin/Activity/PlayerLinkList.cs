/*
 * Shows player cards in a scrolling grid, or a text when there are none. Fill clears the grid and
 * hands the new cards to the feed, and Update then moves the feed on step by step.
 */
namespace Thandrel.Client;

/// <summary>Players as links to their profiles; the members of one's own alliance are yellow.</summary>
sealed class PlayerLinkList : SceneObject, IUpdated
{
    static readonly SKColor AllyYellow = new(255, 235, 4);

    readonly Grid players = Kit.Grid(3, 150).Gap(4);
    readonly Label emptyText;
    readonly ScrollView scroll;
    readonly RowFeed feed;

    public PlayerLinkList(string whenEmpty)
    {
        (emptyText, scroll, feed) = (Kit.Empty(whenEmpty), Kit.Scroll(players), new RowFeed(players));
        GameFunctions.CreateEmptyRow(scroll.Content.Gap(0), Kit.IsPhone ? 8 : 0);
        this.Grow().Add(scroll, emptyText);
    }

    public void Fill(JsonNode entries)
    {
        MyFunctions.ClearContent(players);
        // Select is lazy, so a card is built only when the feed takes it from the sequence.
        feed.Start(entries.Children.Select(entry => Card(entry["name"].Text, entry["alliance_check"].Bool)));
        // Counts the entries of the answer rather than the cards in the grid, which the feed may
        // not have added yet.
        emptyText.Shown = entries.Count == 0;
        MyFunctions.ScrollToTop(scroll);
    }

    public void Update() => feed.Step();

    static Row Card(string name, bool isAlly)
    {
        var link = new GameLink { OverrideDefaultColors = isAlly, DefaultColor = AllyYellow, HoverColor = Theme.Cyan };
        var label = Kit.Value(GameFunctions.GameLink("profile_name", name)).With(link);
        return Kit.Row(Kit.Icon(isAlly ? "flag" : "user"), label.Grow()).Pad(10, 9).On(Theme.Card);
    }
}
