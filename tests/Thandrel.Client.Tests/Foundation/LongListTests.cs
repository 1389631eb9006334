namespace Thandrel.Client.Tests;

/// <summary>
/// A list costs by the rows in view: an answer of twenty thousand entries, read off the main thread, costs its step little
/// more than a page of them, and so does a step far down the list.
/// </summary>
public sealed class LongListTests
{
    const int Entries = 20_000;

    /// <summary>Far below what twenty thousand rows take, and far above what a view of them takes.</summary>
    const long MostAllocated = 50_000_000;

    public static TheoryData<string, string, string, string> Lists => new()
    {
        { "admin-ranks-players", "ranks", "networth", "ranks_list" },
        { "admin-online", "players_activity", "players_online", "players_online_list" },
        { "places-owned", "locations", "locations_owned", "location_list" },
        { "places-saved", "saved_locations", "saved_locations", "location_list" },
        { "mail-inbox", "inbox", "inbox", "message_list" },
        { "mail-news", "news", "news", "news_list" },
        { "alliance-friends", "social", "friends_list", "friends_list" },
        { "alliance-profile-members", "alliance_profile", "member_list", "member_list" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_of_twenty_thousand_entries_costs_the_step_only_the_rows_in_view(
        string screen, string page, string function, string key)
    {
        var shown = Screen.Named(screen);
        using var player = shown.Start(Layout.FullHd);
        player.Server.Amend(page, function, answer => answer[key] = JsonNode.NewArray(Enumerable.Repeat(answer[key][0], Entries)));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        shown.Reach(player);
        player.Step(5);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, MostAllocated);
    }

    [Theory]
    [InlineData("admin-ranks-players", "ranks", "networth", "ranks_list")]
    [InlineData("mail-inbox", "inbox", "inbox", "message_list")]
    public void Far_down_a_long_list_a_step_costs_what_it_costs_near_the_top(
        string screen, string page, string function, string key)
    {
        var shown = Screen.Named(screen);
        using var player = shown.Start(Layout.FullHd);
        player.Server.Amend(page, function, answer => answer[key] = JsonNode.NewArray(Enumerable.Repeat(answer[key][0], Entries)));
        shown.Reach(player);
        var table = player.All<Table>(Windows.LastOpenWindow).Single(table => table.Rows<ListRow>().Any());
        var near = (ScrolledStep(), ScrolledStep(), ScrolledStep()).Item3;
        while (table.Rows<ListRow>().Count() < Entries / 2)
            ScrolledStep();
        var far = ScrolledStep();
        Assert.InRange(far.Work, 0, 2 * near.Work);
        Assert.InRange(far.Walked, 0, 2 * near.Walked);
        Assert.InRange(far.Bytes, 0, 2 * near.Bytes);

        // The work of layout, the objects that walks through the tree met, and the memory, that the step which follows
        // the bar to the foot of the list takes.
        (long Work, long Walked, long Bytes) ScrolledStep()
        {
            table.Scroll.Position = table.Scroll.Content.Frame.Height;
            var (work, walked, bytes) = (SceneObject.LayoutWork, SceneObject.ObjectsWalked, GC.GetAllocatedBytesForCurrentThread());
            player.Step();
            return (SceneObject.LayoutWork - work, SceneObject.ObjectsWalked - walked, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }
}
