/*
 * Checks which ranking the Ranks window asks for and how it shows the answer, through tabs,
 * filters, searches, late answers and very long lists. Most tests press a control and compare
 * LastAsked with the function and fields expected. GameSettings is static, so tests that depend on
 * one of its values set it before they open the window.
 */
namespace Thandrel.Client.Tests;

public sealed class RanksTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    /// <summary>
    /// Gives the function and fields of the latest request to the ranks page, such as "networth
    /// page=2&amp;race=&amp;personality=". Requests for get_filters count too, and Last throws when
    /// there has been none.
    /// </summary>
    string LastAsked => player.Server.Requests.Where(it => it.Page == "ranks").Select(it => $"{it.Function} {it}").Last();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("players_networth")]
    [InlineData("PlayerNetworth")]
    public void Networth_has_its_unit_and_its_page_links_in_either_spelling(string type)
    {
        GameSettings.Thandrel = false;
        // The answer's type may come in either spelling; both must give 12345 the unit gc and keep
        // the next page on networth.
        player.Server.Amend("ranks", "networth", answer => (answer["type"], answer["ranks_list"][0]["amount"]) = (type, 12345));
        player.OpenFromMenu("Ranks");
        player.Expect("12,345gc");
        player.ExpectNo("Thandrel");

        player.Press("Next page");
        Assert.Equal("networth page=2&race=&personality=", LastAsked);
    }

    [Fact]
    public void Each_category_of_the_filter_asks_for_its_own_ranking()
    {
        string[] functions =
        [
            "networth", "status", "kill_points", "most_planet_buildings", "total_buildings_count",
            "total_advance_buildings_count", "total_planet_levels", "highest_planet_level",
        ];
        player.OpenRanks("Players");

        // The position in the array is the option's index in the drop-down, so the order of
        // functions must match the order of categories.
        Assert.All(functions, (function, position) =>
        {
            player.Press("Filter");
            player.Find<DropDown>("Category").Value = position;
            player.Press("Apply");
            // Asking for a further page shows that the chosen category is remembered and not just
            // used once.
            player.Press("Next page");
            Assert.Equal($"{function} page=2&race=&personality=", LastAsked);
        });
    }

    [Theory]
    [InlineData("Players", "networth", "player_profile", "profile")]
    [InlineData("Alliance", "alliance_ranks", "alliance_profile", "alliance_profile")]
    public void A_row_opens_its_profile(string tab, string ranking, string page, string function)
    {
        player.Server.Amend("ranks", ranking, answer => answer["ranks_list"][0]["name"] = "Foremost");
        player.OpenRanks(tab).Press("Foremost");

        Assert.Equal("name=Foremost", $"{player.Server.Sent(page, function).Single()}");
    }

    [Fact]
    public void A_search_is_sent_once_and_one_that_is_given_up_never()
    {
        player.OpenRanks("Players").Press("Search by name");
        player.Type("Tester");
        player.PressKey(Key.Enter);
        // The search text travels in the page field.
        Assert.Equal("networth page=Tester&race=&personality=", LastAsked);
        player.Expect("Tester is ranked");

        player.Press("Search by name");
        player.Type("Ilv");
        // Closes the search without sending it. The Alliance tab's own request must then be the
        // last one, with no trace of "Ilv".
        player.Press("Search by name");
        player.Press("Alliance");
        Assert.Equal("alliance_ranks rank_page=0&stat=networth", LastAsked);
    }

    [Fact]
    public void Filters_go_with_later_pages_and_categories_work_in_any_language()
    {
        GameSettings.CurrentLanguage = "French";
        // The translation is saved before the window opens, so the options carry it. "Victoires"
        // must still lead to kill_points, which means the request cannot depend on the words
        // shown.
        TranslationCache.Save("Kill Points", "Victoires");
        player.Server.Answer("check", "translate_list", "{}");
        player.OpenRanks("Players").Press("Filter");
        // The positions before this one, 0 to 7, need no extra field; this one sends its building
        // along, and page 2 must keep it.
        player.Find<DropDown>("Category").Value = 8;
        player.Press("Apply");
        player.Press("Next page");
        Assert.Equal("highest_building_type building=8&page=2&race=&personality=", LastAsked);

        player.Press("Filter");
        player.Choose("Victoires", from: "Category");
        player.Choose("Onac", from: "Race");
        player.Press("Apply");
        // A new filter starts again at page 0, sends the race as its number and drops the building
        // field.
        Assert.Equal("kill_points page=0&race=2&personality=", LastAsked);
        player.ExpectNo("gc");

        player.Press("Alliance");
        player.Press("Filter");
        player.ExpectNo("Race");
        player.Choose("Victoires", from: "Category");
        player.Press("Apply");
        Assert.Equal("alliance_kill_points rank_page=0", LastAsked);
        // The filter was opened three times, yet its choices are fetched once.
        Assert.Single(player.Server.Sent("ranks", "get_filters"));
    }

    [Fact]
    public void A_late_answer_to_an_earlier_category_does_not_replace_the_one_asked_for_since()
    {
        GameSettings.Thandrel = false;
        player.Server.Amend("ranks", "networth", answer => answer["ranks_list"][0]["name"] = "Richest");
        player.Server.Amend("ranks", "status", answer => answer["ranks_list"][0]["name"] = "Mightiest");
        player.OpenFromMenu("Ranks");
        // Holding starts after the first page has loaded, so only the request for page 2 is left
        // waiting while Status is asked for and answered.
        player.Server.Hold("ranks", "networth");
        player.Press("Next page");
        player.Press("Filter");
        player.Choose("Status", from: "Category");
        player.Press("Apply");
        player.Expect("Mightiest");

        // The older answer arrives now. Settling lets it be handled before the check that
        // Mightiest is still shown.
        player.Server.Release("ranks", "networth");
        player.Settle();
        player.Expect("Mightiest");
        player.ExpectNo("Richest");
    }

    [Fact]
    public void A_ranking_of_a_hundred_thousand_makes_its_rows_as_the_player_scrolls_to_them()
    {
        GameSettings.Thandrel = false;
        var rows = Enumerable.Range(1, 100_000).Select(rank => $$"""{"rank":{{rank}},"name":"Player {{rank}}","amount":1}""");
        player.Server.Answer("ranks", "networth", $$"""{"type":"players_networth","ranks_list":[{{string.Join(',', rows)}}]}""");
        player.OpenFromMenu("Ranks");
        // Picks the one table that has rows of type TableRow; Single fails if several do.
        var table = player.All<Table>(Windows.LastOpenWindow).Single(table => table.Rows<TableRow>().Any());
        var made = Names();
        Assert.InRange(made.Count, 20, 200);

        for (var step = 0; step < 5; step++)
        {
            // Scrolls to the end of what exists so far, and each step may then add rows.
            table.Scroll.Position = table.Scroll.Content.Frame.Height;
            player.Step();
        }
        var more = Names();
        // Five rounds must add at least one row but no more than 400, far from the 100,000 in the
        // answer.
        Assert.InRange(more.Count, made.Count + 1, made.Count + 400);
        // The ranks must run on from 1 without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, more.Count).Select(rank => $"Player {rank}"), more);
        player.Expect($"Player {more.Count}");

        List<string> Names() => [.. table.Rows<TableRow>().Select(row => row.Name)];
    }
}
