/*
 * Turns a location's JSON into a card for one of two lists. The Owned and OffWorld factories
 * choose the subtitle and the tint, and the private constructor picks the facts and hands
 * everything to the base class's Holds for layout. A card shows either whereabouts or, in the
 * buildings view, holdings.
 */
namespace Thandrel.Client;

/// <summary>A card of the owned or the off-world list. Its name blinks while the location is being bombarded.</summary>
sealed class LocationsRow : PlaceCard
{
    // Lower ids are the computer's factions, which have no profile.
    const int FirstPlayerId = 9;

    static readonly SKColor AllianceYellow = new(241, 255, 0);

    /// <summary>
    /// Read once from the answer that made the card, so the blinking changes only when the list is
    /// filled with new cards.
    /// </summary>
    readonly bool bombarded;

    LocationsRow(JsonNode location, PlaceListBar controls, Label? Panel2Data, bool buildingsView) : base(location, controls)
    {
        (Name, bombarded) = (location["address"].Text, location["bombard"].Bool);
        // The address is used twice: as a small gate mark beside the name in either view, and as a
        // full row of symbols only in the detailed view without buildings.
        var gate = location["stargate_address"];
        Holds(
            Panel2Data,
            [StargateSymbolRow.IsAddress(gate) ? StargatePicture() : null],
            buildingsView ? Holdings(location) : Whereabouts(location),
            controls.IsSimple || buildingsView ? null : new StargateSymbolRow(20).Fill(gate));
    }

    /// <summary>
    /// The simple view drops the conquered time by passing a null subtitle, whereas OffWorld passes
    /// an owner in both views.
    /// </summary>
    public static LocationsRow Owned(JsonNode location, PlaceListBar controls, bool buildingsView) =>
        new(location, controls, controls.IsSimple ? null : ConqueredTime(location), buildingsView)
        {
            Tint = OwnedTint(location),
        };

    /// <summary>
    /// Bombardment outranks alliance here: a location with both flags set stays white, and yellow
    /// needs the alliance flag alone.
    /// </summary>
    public static LocationsRow OffWorld(JsonNode location, PlaceListBar controls) =>
        new(location, controls, Owner(location), buildingsView: false)
        {
            Tint = !location["bombard"].Bool && location["alliance_check"].Bool ? AllianceYellow : SKColors.White,
        };

    /// <summary>
    /// A siege outranks alliance, so a location with both flags set is red. AbandonLocationsRow
    /// uses the same rule for its rows.
    /// </summary>
    public static SKColor OwnedTint(JsonNode location) =>
        location["sieged"].Bool ? SKColors.Red : location["alliance_check"].Bool ? AllianceYellow : SKColors.White;

    protected override void OnActivated()
    {
        if (bombarded)
            Engine.Scheduler.Start(Windows.Blink(LocationName, 0.5f), this);
    }

    static Label ConqueredTime(JsonNode location) => Kit.Value(location["conquered_time"].Text).Solid().Tip("Conquered");

    /// <summary>
    /// Id 0 reads "Vacant", id 8 gives a plain name, and id 9 gives a link to the player's profile.
    /// </summary>
    static Label Owner(JsonNode location) => location["location_owner_id"].Int switch
    {
        0 => Kit.Text("Vacant").OneLine(),
        < FirstPlayerId => Kit.Name(location["location_owner_name"].Text),
        _ => Kit.Link(GameFunctions.GameLink("profile_name", location["location_owner_name"].Text)),
    };

    /// <summary>
    /// Territory gives null when GameSettings.Thandrel is off; Holds filters nulls out, so the card
    /// then has two facts instead of three.
    /// </summary>
    static PlaceFact?[] Whereabouts(JsonNode location) =>
    [
        PlaceFact.Sector(location["sector"].Text),
        PlaceFact.Territory(location),
        PlaceFact.Level(location["location_level"].Grouped()),
    ];

    /// <summary>
    /// The "Icons/" prefix matters beyond the path: PlaceFact mutes the colour of such pictures and
    /// leaves the two resource pictures untinted.
    /// </summary>
    static PlaceFact?[] Holdings(JsonNode location) =>
    [
        new("Naqahdah", "naqahdah", GameFunctions.LargeNumberFormat(location["naqahdah"].Long)),
        new("Technology", "technology", GameFunctions.LargeNumberFormat(location["technology"].Long)),
        new("Buildings", "Icons/buildings", location["buildings"].Grouped()),
        new("Advance buildings", "Icons/crown", location["advance_buildings"].Grouped()),
    ];
}
