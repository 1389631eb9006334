/*
 * Loads the advance buildings of the location, fills the table with them and sends the payments
 * and the charging that the rows ask for. AdvanceBuildings requests the tab and
 * advance_buildings_response shows the answer. After a payment, or a charge that brings back
 * neither message nor error, the tab and the location details are loaded again, so the figures
 * come from the server and are not summed up here.
 */
namespace Thandrel.Client;

// The advance buildings, which are paid for in instalments.
public sealed partial class Building
{
    readonly Table AdvanceBuildingListContent = new(AdvanceBuildingRow.Columns, "No advance buildings can stand here");
    readonly Label LiquidHeavyNaqahdah = Kit.Value();

    Column AdvancePage() =>
        Kit.Column(Kit.Figure("Liquid heavy naqahdah", LiquidHeavyNaqahdah).At(Align.End), AdvanceBuildingListContent).Gap(4);

    void AdvanceBuildings() => LoadTab("Advance", Page, "advance_buildings", advance_buildings_response);

    void advance_buildings_response(JsonNode answer)
    {
        LiquidHeavyNaqahdah.Text = answer["liquid_heavy_naqahdah"].Grouped();
        game.PlanetInformationWindow(answer);
        // The space gate is listed only where the answer reports a stargate.
        var buildings = answer["buildings"].Children
            .Where(entry => answer["stargate"].Bool || entry["name"].Text != "space_gate");
        // Each row also gets the whole answer, since race, black hole and stock belong to the
        // location and not to the entry.
        AdvanceBuildingListContent.Fill(buildings,
            entry => new AdvanceBuildingRow(entry, answer, BuildAdvanceBuildings, ChargeStargateForceField), phoneSpacers: 4);
        // The Capital tab follows the capital's entry, so it opens on the reload after the last
        // instalment. Without such an entry it stays as it was.
        if (buildings.LastOrDefault(entry => entry["name"].Text == "capital") is { } capital)
            CapitalTab.Interactable = capital["built"].Bool;
    }

    void BuildAdvanceBuildings(Button button, InputField amount) => WebRequest.Request(
        Page, "build_advance_building", build_advance_buildings_response,
        RequestFields.ForLocation().And("building", button.Name).And("amount", amount.Text), button);

    void build_advance_buildings_response(JsonNode answer)
    {
        ReloadAdvanceBuildings();
        if (answer["update_map"].Bool)
            map.RefreshCurrentSector(true, false, false);
    }

    void ChargeStargateForceField() =>
        WebRequest.Request(Page, "charge_stargate_force_field", charge_stargate_force_field_response,
            RequestFields.ForLocation());

    void charge_stargate_force_field_response(JsonNode answer)
    {
        // The message is tested first: with text in "return" it is shown and nothing reloads, even
        // if "error" is set too.
        if (answer["return"].Text != "")
            Windows.FlashWindow(answer["return"].Text);
        else if (answer["error"].Bool)
            CloseAndRefreshLocation();
        else
            ReloadAdvanceBuildings();
    }

    void ReloadAdvanceBuildings()
    {
        Reload(Page, "advance_buildings", AdvanceBuildings);
        locationDetails.LoadLocationDetails(true);
    }
}
