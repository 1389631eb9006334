namespace Thandrel.Client;

public sealed partial class LocationDetails
{
    /// <summary>Loads the selected location, and has the map load its sector and move to it.</summary>
    public void GoToSelectedLocation() => LoadLocationDetails(false);

    void FollowOnMap(JsonNode location) => map.ChangeMapLocation(location["x"].Int, location["y"].Int, false);
}
