/*
 * Keeps an empire's saved locations in a list on the empire itself. SaveNeighbours fills that list
 * with samples around the home planet and Forget empties it.
 */
namespace Thandrel.Sandbox;

/// <summary>A saved location.</summary>
sealed record Bookmark(int Id, string Address, DateTimeOffset Saved)
{
    /// <summary>
    /// An index into the empire's BookmarkCategories, from 0 to 5.
    /// </summary>
    public int Category { get; set; }

    public string Note { get; set; } = "";

    [Furnishes]
    static void SaveNeighbours(World world, Empire empire)
    {
        var home = world.HomeOf(empire);
        string[] notes = ["Lightly held. Worth a drone.", "", "Keep an eye on this one."];
        var rivals = world.Near(home, planet => world.OwnerOf(planet) is { Ruler: Ruler.Rival });
        // Zip ends with the shorter side, so the three notes allow at most three rival planets.
        foreach (var (planet, note) in rivals.Zip(notes)) Save(planet, category: 0, note);
        // Needs at least one free planet, because First throws on an empty sequence.
        Save(world.Near(home, planet => NewEmpire.IsFree(world, planet)).First(), category: 0, "Room for a colony.");
        Save(home, category: 3, "Home");

        void Save(Location planet, int category, string note) =>
            empire.Bookmarks.Add(new(world.NextId(), planet.Address, world.Now) { Category = category, Note = note });
    }

    [Clears]
    static void Forget(World world, Empire empire) => empire.Bookmarks.Clear();
}

sealed partial class Empire
{
    public List<Bookmark> Bookmarks { get; init; } = [];

    /// <summary>
    /// Bookmarks refer to these by position, so reordering them would move bookmarks to another
    /// heading.
    /// </summary>
    public string[] BookmarkCategories { get; init; } = ["General", "Targets", "Threats", "Colonies", "Allies", "Other"];

    /// <summary>The "saved_locations" array of the answers that change it.</summary>
    public IEnumerable<object> SavedLocations =>
        Bookmarks.Select(bookmark => new { id = bookmark.Id, address = bookmark.Address });

    public bool HasSaved(Location location) => Bookmarks.Exists(bookmark => bookmark.Address == location.Address);
}
