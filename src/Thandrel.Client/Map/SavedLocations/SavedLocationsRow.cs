namespace Thandrel.Client;

/// <summary>A bookmark, named by its id. Its box is named by the location's address.</summary>
sealed class SavedLocationsRow : PlaceCard
{
    public SavedLocationsRow(JsonNode bookmark, PlaceListBar controls, Action<Button, string> edit) : base(bookmark, controls)
    {
        Name = bookmark["id"].Text;
        CheckBox = Kit.Check("").Named(bookmark["address"].Text).Sized(22, 26).Tip("Mark");
        var simple = controls.IsSimple;
        var note = NoteText(bookmark["note"].Text, simple);
        var editButton = new Button(Theme.Button, Kit.Row(Kit.Icon("edit", 14), note.Grow()).Gap(6)) { MinHeight = 26 };
        Holds(
            bookmark["saved_owner"].Text == "null"
                ? Kit.Text("Vacant").OneLine()
                : Kit.Link(GameFunctions.GameLink("profile_name", bookmark["saved_owner"].Text)),
            [!simple && bookmark["stargate"].Bool ? StargatePicture() : null, CheckBox],
            [
                // A simple card is too narrow for the territory beside the sector, so it has a line of its own.
                PlaceFact.Sector(simple ? bookmark["sector"].Text : MapFunctions.WithTerritory(bookmark["sector"].Text, bookmark)),
                simple ? PlaceFact.Territory(bookmark) : null,
                PlaceFact.Level(bookmark["location_level"].Text),
                simple ? null : new("Saved on", "Icons/clock", bookmark["time_saved"].Text),
            ],
            editButton.Pad(8, 3).OnClick(button => edit(button, Name)));
    }

    public Toggle CheckBox { get; }

    static Label NoteText(string note, bool simple) =>
        simple ? Kit.Text("Edit") : note == "" ? Kit.Caption("Insert Comment") : Kit.Name(note).Wrapped();
}
