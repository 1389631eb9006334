/*
 * Runs the dialogs for an empire's saved locations: saving, listing, editing, deleting and naming
 * the categories. All orders work on Me.Bookmarks, found by address or by id. Saving and updating
 * both end in Edit, and both delete orders in Delete, so the rules for these lie in one place. The
 * answers that add or remove bookmarks send back the whole saved_locations array.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

[Page("saved_locations")]
sealed class SavedLocationsPage : Page
{
    const int Limit = 50;

    /// <summary>
    /// The client picks an order by its position here and is sent the names in the same order.
    /// Sorting is ascending, so a minus sign puts the highest first. Sectors compare by X and then
    /// by Y.
    /// </summary>
    static readonly (string Name, Func<Bookmark, Location, IComparable> Key)[] Orders =
    [
        ("Newest", (bookmark, _) => -bookmark.Id),
        ("Oldest", (bookmark, _) => bookmark.Id),
        ("Name", (_, planet) => planet.Name),
        ("Level", (_, planet) => -planet.Level),
        ("Sector", (_, planet) => (planet.X, planet.Y)),
    ];

    /// <summary>
    /// Clamped to the empire's categories, so with six of them -1 becomes 0 and 9 becomes 5. That
    /// keeps the index valid in RenameCategory and in a stored bookmark.
    /// </summary>
    int Category => Math.Clamp(Form.Int("category"), 0, Me.BookmarkCategories.Length - 1);

    /// <summary>
    /// Null when the address is not saved, which OpenDialog answers with an empty note, category 0
    /// and a blank time.
    /// </summary>
    Bookmark? AtAddress => Me.Bookmarks.Find(bookmark => bookmark.Address == Form.Text("address"));

    /// <summary>
    /// Unlike AtAddress, a missing bookmark is refused here, since these orders edit one that must
    /// exist.
    /// </summary>
    Bookmark WithId =>
        Me.Bookmarks.Find(bookmark => bookmark.Id == Form.Int("id")) ?? throw new Refusal("That location is not saved.");

    object CategoryNames => Me.BookmarkCategories.Index().ToDictionary(entry => $"category_{entry.Index}", entry => entry.Item);

    [Function("saved_categories")]
    object OpenDialog() => Json.Merge(CategoryNames, new
    {
        max_saved = Limit,
        already_saved = AtAddress is not null,
        note = AtAddress?.Note ?? "",
        category = AtAddress?.Category ?? 0,
        time_saved = AtAddress is { } bookmark ? Local.Date(bookmark.Saved) : "",
    });

    [Function("submit_save_location")]
    object Save()
    {
        var planet = AnyLocation();
        // Saving a location again changes its category and note and does not count against the
        // limit, so it works with a full list too.
        if (!Me.HasSaved(planet))
        {
            if (Me.Bookmarks.Count >= Limit) throw new Refusal("You cannot save any more locations.");
            Me.Bookmarks.Add(new(World.NextId(), planet.Address, Now));
        }
        // New and old bookmarks alike get their category and note here, because the constructor
        // call above sets neither.
        Edit(AtAddress!);
        return new { error = false, saved_locations = Me.SavedLocations, token = planet.Sector };
    }

    [Function("delete_single_saved_location")]
    object DeleteOne() => Delete([Form.Text("address")]);

    [Function("delete_saved_location")]
    object DeleteMarked() => Delete(Form.List("array"));

    [Function("saved_locations")]
    object List()
    {
        // A position out of range falls back on the nearest end of the list.
        var order = Orders[Math.Clamp(Form.Int("order"), 0, Orders.Length - 1)];
        // Filters by category, whereas save_locations_amount below counts the bookmarks of all
        // categories, as the limit does.
        var shown = Me.Bookmarks.Where(bookmark => bookmark.Category == Category);
        return Json.Merge(CategoryNames, new
        {
            save_locations_limit = Limit,
            save_locations_amount = Me.Bookmarks.Count,
            order_list = Orders.Select(each => each.Name),
            location_list = shown.OrderBy(bookmark => order.Key(bookmark, World.At(bookmark.Address))).Select(Row),
        });
    }

    [Function("change_category_name")]
    object RenameCategory()
    {
        var name = Form.Text("category_name").Trim();
        if (!Markup.IsName(name)) throw new Refusal("A name has 2 to 30 letters, digits or blanks.");
        // Replaces the name in place. Bookmarks hold the category's index and so stay under the
        // renamed heading.
        Me.BookmarkCategories[Category] = name;
        return new { error = false };
    }

    [Function("display_update_location")]
    object OpenEdit() => new { category = WithId.Category, note = WithId.Note };

    [Function("update_location")]
    object Update()
    {
        Edit(WithId);
        return new { error = false };
    }

    void Edit(Bookmark bookmark) => (bookmark.Category, bookmark.Note) = (Category, Form.Text("note", maxLength: 200));

    object Delete(List<string> addresses)
    {
        // Reports an error when nothing matched; if just some of the addresses are saved, those
        // are removed and it counts as a success.
        var removed = Me.Bookmarks.RemoveAll(bookmark => addresses.Contains(bookmark.Address));
        return new { error = removed == 0, saved_locations = Me.SavedLocations };
    }

    JsonObject Row(Bookmark bookmark)
    {
        // An unowned planet is sent with the word "null" as its saved_owner.
        var planet = World.At(bookmark.Address);
        return World.Listed(planet, new
        {
            id = bookmark.Id,
            note = bookmark.Note,
            time_saved = Local.Date(bookmark.Saved),
            saved_owner = World.OwnerOf(planet)?.Name ?? "null",
        });
    }
}
