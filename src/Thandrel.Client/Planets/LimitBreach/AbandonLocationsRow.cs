/*
 * Builds a table row from one location's JSON and gives it two actions. Pressing the row goes to
 * the location and closes the window, while the Abandon button passes itself and the address to
 * the callback that the window supplied.
 */
namespace Thandrel.Client;

/// <summary>A location that the player can go to, or give up.</summary>
sealed class AbandonLocationsRow : TableRow
{
    /// <summary>
    /// Cells are matched to these columns by position, so a change here needs the same change in
    /// the Cells call below.
    /// </summary>
    public static readonly TableColumn[] Columns =
    [
        TableColumn.Blank(46), TableColumn.Wide("Location", 130), TableColumn.Number("Sector", 70),
        TableColumn.Number("Territory", 92), TableColumn.Number("Level", 52), TableColumn.Blank(110),
    ];

    /// <param name="abandon">Gets the row's button and address.</param>
    public AbandonLocationsRow(JsonNode location, Action<Button, string> abandon) : base(Columns)
    {
        (Name, Tint) = (location["address"].Text, LocationsRow.OwnedTint(location));
        var address = location["stargate_address"];
        var gate = Kit.Row(PlaceCard.StargatePicture(), new StargateSymbolRow(16).Fill(address)).Gap(4);
        // Name was set from the address above, so the callback gets the address and not the
        // displayed location name.
        var abandonButton = Kit.Danger("Abandon").OnClick(button => abandon(button, Name));
        Cells(
            Kit.Picture(46).With(picture => GameFunctions.ChangeLocationImage(picture, location)),
            Kit.Column(Kit.Name(location["location_name"].Text).Bold(), gate.ShownIf(StargateSymbolRow.IsAddress(address)))
                .Gap(2).Justified(Align.Center),
            Kit.Number(location["sector"].Text),
            Kit.Number(location["territory"].Long),
            Kit.Number(location["location_level"].Long),
            abandonButton.WideAtLeast(Kit.IsPhone ? 78 : 96).Pad(6, 0).At(Align.End, Align.Center));
        Clickable(() => Game.Current.GoToLocation(Name, closeWindow: true));
    }
}
