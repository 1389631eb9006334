/*
 * Ranks players and alliances by a score chosen for each list. An operation such as Status passes
 * its score to Players or Alliances, which pair names with amounts; List then has Ranked sort and
 * number the pairs, works out the page asked for, and joins its rows with the page bar. Leaders
 * goes straight to Ranked, for it neither filters nor pages. Total and Best turn a measure of one
 * planet into a score for a whole empire.
 */
namespace Thandrel.Sandbox;

/// <summary>An answer's "type" is the client's operation that pages that list, but for the two lists of networth.</summary>
[Page("ranks")]
sealed class RanksPage : SocialPage
{
    /// <summary>The client counts on these eight coming before the buildings.</summary>
    static readonly string[] PlayerCategories =
    [
        "Networth", "Status", "Kill Points", "Most Planet Buildings", "Total Buildings", "Total Advance Buildings",
        "Total Planet Levels", "Highest Planet Level",
    ];

    [Function("get_filters")]
    object Filters() => new
    {
        player_category = PlayerCategories.Concat(Buildings.Ordinary.Select(Catalogue.Title)),
        alliance_category = PlayerCategories.Take(3),
        race = Catalogue.Races.Select(Catalogue.Title).Prepend("All Races"),
        personality = Catalogue.Personalities.Select(Catalogue.Title).Prepend("All Personalities"),
    };

    /// <summary>The ten who hold the most planets.</summary>
    [Function("thandrel")]
    object Leaders()
    {
        var holdings = World.Players.Select(player => (player.Name, World.LocationsOf(player).LongCount()));
        return new { ranks_list = Ranked(holdings).Take(PageSize) };
    }

    [Function("networth")]
    object Networth() => Players("players_networth", World.Networth);

    [Function("status")]
    object Status() => Players("PlayerStatus", player => player.StatusPoints);

    [Function("kill_points")]
    object KillPoints() => Players("PlayerKillPoints", player => player.KillPoints);

    [Function("most_planet_buildings")]
    object MostPlanetBuildings() => Players("PlayerMostPlanetBuildings", Best(planet => Buildings.Ordinary.Sum(planet.Count)));

    [Function("total_buildings_count")]
    object TotalBuildings() => Players("PlayerTotalBuildings", Total(planet => Buildings.Ordinary.Sum(planet.Count)));

    [Function("total_advance_buildings_count")]
    object TotalAdvanceBuildings() =>
        Players("PlayerTotalAdvanceBuildings", Total(planet => Buildings.Advance.Sum(planet.Count)));

    [Function("total_planet_levels")]
    object TotalPlanetLevels() => Players("PlayerTotalPlanetLevels", Total(planet => planet.Level));

    [Function("highest_planet_level")]
    object HighestPlanetLevel() => Players("PlayerHighestPlanetLevel", Best(planet => planet.Level));

    [Function("highest_building_type")]
    object HighestBuildingType()
    {
        // Ordinary buildings follow the eight categories in the list that Filters sends, so 8 is
        // the first building and 10 the third. A number below 8 gives a negative index and one
        // past the end too high a one; both yield null and are refused.
        var building = Buildings.Ordinary.ElementAtOrDefault(Form.Int("building") - PlayerCategories.Length)
            ?? throw new Refusal("There is no such building.");
        return Players("PlayerHighestBuildingType", Best(planet => planet.Count(building)));
    }

    /// <summary>
    /// Any other stat, an empty one too, gives networth.
    /// </summary>
    [Function("alliance_ranks")]
    object AllianceRanks() => Form.Text("stat") == "status"
        ? Alliances("AllianceStatus", member => member.StatusPoints)
        : Alliances("alliance_networth", World.Networth);

    [Function("alliance_kill_points")]
    object AllianceKillPoints() => Alliances("AllianceKillPoints", member => member.KillPoints);

    Func<Empire, long> Total(Func<Location, int> measure) => player => World.LocationsOf(player).Sum(measure);

    /// <summary>
    /// DefaultIfEmpty gives a player without planets 0, where Max would throw on an empty sequence.
    /// </summary>
    Func<Empire, long> Best(Func<Location, int> measure) =>
        player => World.LocationsOf(player).Select(measure).DefaultIfEmpty().Max();

    /// <summary>
    /// The filters apply before the ranking, so rank 1 is the best of those who pass, not of the
    /// galaxy.
    /// </summary>
    object Players(string type, Func<Empire, long> score)
    {
        var players = World.Players.Where(player =>
            Passes("race", Catalogue.Races, player.Race) && Passes("personality", Catalogue.Personalities, player.Personality));
        return List(type, "page", players.Select(player => (player.Name, score(player))));
    }

    object Alliances(string type, Func<Empire, long> score) =>
        List(type, "rank_page", World.Alliances.Select(alliance => (alliance.Name, World.MembersOf(alliance).Sum(score))));

    bool Passes(string filter, string[] choices, string value) =>
        Form.Text(filter) == "" || choices.ElementAtOrDefault(Form.Int(filter)) == value;

    // The page field holds either a page number or a name to search for.
    object List(string type, string pageField, IEnumerable<(string Name, long Amount)> scores)
    {
        var rows = Ranked(scores);
        var asked = Form.Text(pageField, PlayerText.LongestTitle);
        // All is true of an empty field, so that goes to Form.Int like a page number; a name of
        // digits alone can't be searched for.
        var (number, verdict) = asked.All(char.IsAsciiDigit) ? (Form.Int(pageField), "") : Search(rows, asked);
        var page = rows.Paged(number, PageSize);
        return Json.Merge(page.Bar, new { type, search_results = verdict, ranks_list = page.Items });
    }

    /// <summary>
    /// The shortest name that contains the text wins, so an exact match beats longer ones, and the
    /// better rank settles equal lengths. Rank 20 is on page 19 / 10 + 1 = 2 and rank 21 on page 3.
    /// </summary>
    static (int Page, string Verdict) Search(List<Row> rows, string name)
    {
        var found = rows.Where(row => row.name.Contains(name, StringComparison.OrdinalIgnoreCase)).MinBy(row => row.name.Length);
        return found is null
            ? (1, $"Nothing found for {Markup.Plain(name)}")
            : ((found.rank - 1) / PageSize + 1, $"{found.name} is ranked {found.rank}");
    }

    /// <summary>
    /// The sort is stable, and ties still get ranks of their own: amounts 50, 50 and 40 rank 1, 2
    /// and 3.
    /// </summary>
    static List<Row> Ranked(IEnumerable<(string Name, long Amount)> scores) =>
        [.. scores.OrderByDescending(score => score.Amount).Select((score, at) => new Row(at + 1, score.Name, score.Amount))];

    /// <summary>Named as it is sent.</summary>
    sealed record Row(int rank, string name, long amount);
}
