namespace Thandrel.Client;

/// <summary>Orders and recycles the units of the selected location.</summary>
public sealed partial class Military() : GameWindow(ServerValues.ConsoleLabels.Military)
{
    protected override void OnActivated() => MilitaryUnits();

    void MilitaryUnits() => LoadTab("Military", "military", military_units_response);

    void SpecialUnits() => LoadTab("Special", "special", special_response);

    void RecycleUnits() => LoadTab("Recycle", "recycle_units", recycle_units_response);

    void LoadTab(string tab, string function, Action<JsonNode> response) =>
        WebRequest.Request("military", function, response, RequestFields.ForLocation(), Windows.SwitchWindow(Tabs, tab));

    void military_units_response(JsonNode answer)
    {
        if (!Admits(answer))
            return;
        CurrentNaqahdah.Text = answer["naqahdah"].Grouped();
        foreach (var row in OrderRows.Rows<UnitRow>())
        {
            var (unit, picture) = (answer[row.Name], row.Kind.PictureFor(answer["race"].Text));
            var isFlagShip = row.Kind == UnitKind.FlagShips;
            row.Show(answer, picture, isFlagShip ? "max_amount_flag_ship" : "max", isFlagShip ? "total" : "amount");
            row.SetOpen(!answer["blackhole"].Bool && unit["max"].Long > (isFlagShip ? unit["total"].Long : 0));
        }
    }

    void special_response(JsonNode answer)
    {
        if (!Admits(answer))
            return;
        CurrentLiquidHeavyNaqahdah.Text = answer["liquid_heavy_naqahdah"].Grouped();
        ShowSpecial(SuperFlagShips, answer, UnitKind.SuperFlagShips.PictureFor(answer["race"].Text), "max_amount_super_flag_ship");
        if (!(Accelerator.Shown = answer["stargate"].Bool))
            return;

        ShowSpecial(Accelerator, answer, "stargate_particle_accelerator", "max_amount_stargate_particle_accelerator");
        var (built, charged) = (answer[Accelerator.Name]["amount"].Long > 0, answer["stargate_particle_accelerator_charged"].Bool);
        (Accelerator.Fields.Shown, ChargeButton.Shown, ChargeCheck.Shown) = (!built, built && !charged, built && charged);
        // A dimmed row would make its charge button look disabled.
        if (built)
            Accelerator.SetLit(true);
    }

    void recycle_units_response(JsonNode answer)
    {
        if (answer["return"].Text == "1")
        {
            CloseAndRefreshLocation(ByPass: true);
            return;
        }
        game.PlanetInformationWindow(answer);
        MilitaryRecycleItems.Text = answer["recycle_items"].Grouped();
        var canRecycle = !answer["blackhole"].Bool && answer["recycle_items"].Long > 0;
        foreach (var row in RecycleRows.Rows<UnitRow>())
        {
            row.Show(answer, row.Kind.PictureFor(answer["race"].Text), "amount");
            row.SetOpen(canRecycle && answer[row.Name]["amount"].Long > 0);
        }
    }

    /// <summary>Whether the location can still be shown; a black hole there is announced.</summary>
    bool Admits(JsonNode answer)
    {
        if (answer["error"].Bool)
            CloseAndRefreshLocation();
        else
            game.PlanetInformationWindow(answer);
        return !answer["error"].Bool;
    }

    static void ShowSpecial(UnitRow row, JsonNode answer, string picture, string mostKey)
    {
        var hasRoom = answer[row.Name]["amount"].Long < answer[row.Name]["max"].Long;
        row.Show(answer, picture, mostKey);
        row.SetLit(hasRoom);
        row.Action.Interactable = hasRoom && !answer["blackhole"].Bool;
    }

    static void MilitaryGuide(UnitKind kind) => guide.GoToTopic(GuidePage.Military, kind.Title);
}
