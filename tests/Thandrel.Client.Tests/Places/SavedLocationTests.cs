/*
 * Follows saved locations through their life: saving from the console, updating, marking, deleting
 * and moving between categories. Saved opens the window, and further arguments are buttons pressed
 * after it. The sandbox's player starts with five bookmarks, and the counts expected in the tests
 * build on that number. The client's copy in GameSettings.saved_locations is compared as well as
 * the window, because the console button and the limit have to agree with it.
 */
using static Thandrel.Client.Tests.LocationScreens;

namespace Thandrel.Client.Tests;

public sealed class SavedLocationTests : IDisposable
{
    const string Page = "saved_locations";

    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_location_is_saved_from_the_console_and_removed_again()
    {
        var planet = Rival(player);
        player.GoTo(planet);
        player.PressOnConsole("Save Location");
        player.Choose("Threats", from: "Category");
        player.Type("Strong", into: "Note");
        player.Press("Save");
        // The category is sent as a number, 2 for "Threats", and not by its caption.
        Assert.Equal($"address={planet}&category=2&note=Strong", $"{player.Server.Last(Page, "submit_save_location")}");
        Assert.Equal(Theme.SavedButton, player.Find<Button>("Save Location").Look);

        player.PressOnConsole("Save Location");
        // The sixth bookmark is now counted, and removing it below brings the client's list back
        // to five.
        player.Expect("Update Location", "Threats", "6 / 50");
        player.Press("Remove");
        player.ExpectNo("Update Location");
        Assert.Equal((5, Theme.HudButton), (GameSettings.saved_locations.Count, player.Find<Button>("Save Location").Look));
    }

    [Fact]
    public void At_the_limit_the_dialog_stays_shut()
    {
        // The limit is set to the five bookmarks already held, so one more is refused before the
        // dialog opens.
        player.Server.Amend(Page, "saved_categories", answer => answer["max_saved"] = 5);
        player.PressOnConsole("Save Location");

        player.Expect("Maxed Saved Locations Limit Reached");
        player.ExpectNo("Category");
    }

    [Fact]
    public void Only_the_marked_bookmarks_are_deleted()
    {
        // The address is read first, because the bookmark is gone from the player's list once it
        // is deleted.
        var marked = player.Me.Bookmarks.Single(bookmark => bookmark.Note == "Room for a colony.").Address;
        Saved(player);
        Assert.False(player.IsEnabled("Delete"));
        player.Press("Mark", beside: "Room for a colony.");
        player.Press("Delete");
        Assert.Equal($"[\"{marked}\"]", player.Server.Last(Page, "delete_saved_location")["array"]);
        Assert.Equal((4, false), (GameSettings.saved_locations.Count, player.IsEnabled("Delete")));

        player.Press("Mark all");
        player.Press("Delete");
        // "Mark all" keeps to the category shown: of the four left, three are deleted and one in
        // another category remains.
        player.Expect("No saved locations in this category", "1 / 50");
    }

    [Fact]
    public void A_long_list_makes_its_cards_as_it_is_scrolled_and_those_made_after_mark_all_come_marked()
    {
        player.Server.Amend(Page, "saved_locations", answer =>
        {
            // Cutting off the closing brace lets a new id and address be appended to the copied
            // entry.
            var entry = answer["location_list"][0].ToString();
            // The later of two equal keys holds.
            var copies = Enumerable.Range(1, 20_000).Select(n => entry[..^1] + $$""","id":"{{n}}","address":"At {{n}}"}""");
            answer["location_list"] = JsonNode.Parse($"[{string.Join(',', copies)}]");
        });
        Saved(player);
        var made = Boxes();
        // Of the 20,000 entries only a first batch has cards, so opening the window does not pay
        // for the whole list.
        Assert.InRange(made.Count, 10, 200);

        // Pressed while most cards do not exist yet; those made by scrolling later have to take
        // over the mark.
        player.Press("Mark all");
        var list = made[0].Ancestor<ScrollView>()!;
        for (var step = 0; step < 3; step++)
        {
            list.Position = list.Content.Frame.Height;
            player.Step();
        }
        var more = Boxes();
        Assert.InRange(more.Count, made.Count + 1, made.Count + 200);
        // Comparing names with an unbroken count from 1 shows that no card is skipped, doubled or
        // out of order.
        Assert.Equal(Enumerable.Range(1, more.Count).Select(n => $"At {n}"), more.Select(box => box.Name));
        Assert.All(more, box => Assert.True(box.IsOn));

        List<Toggle> Boxes() =>
            [.. player.All<Toggle>(Windows.LastOpenWindow).Where(box => box.Name.StartsWith("At ", StringComparison.Ordinal))];
    }

    [Fact]
    public void A_bookmark_moves_to_a_renamed_category_on_which_the_window_reopens()
    {
        Saved(player, "Rename category");
        player.Choose("Targets", from: "Category");
        player.Type("Soon mine", into: "New name");
        player.Press("Rename");
        player.Press("Room for a colony.");
        player.Choose("Soon mine", from: "Category");
        player.Type("Next week", into: "Note");
        player.Press("Update");
        // The bookmark has left the category that is still on show, so its new note must not
        // appear here.
        player.ExpectNo("Next week");

        player.Press("Soon mine");
        player.Press("Close");
        // No tab is pressed after reopening, so the note can be seen only if the window returns to
        // the category last shown.
        Saved(player);
        player.Expect("Next week", "Vacant");
    }
}
