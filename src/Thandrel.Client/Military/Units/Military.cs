/*
 * Loads the tabs of the military window and puts the server's answers into its sections. Each tab
 * goes through LoadTab, which shows the matching resource and sends the request, and has its own
 * response handler. A handler first checks whether the location can still be shown, then sets the
 * figures, and last decides which sections are open. A black hole stops orders and recycling but
 * not the display.
 */
namespace Thandrel.Client;

/// <summary>Orders and recycles the units of the selected location.</summary>
public sealed partial class Military() : GameWindow(ServerValues.ConsoleLabels.Military)
{
    protected override void OnActivated() => MilitaryUnits();

    void MilitaryUnits() => LoadTab(MilitaryTab, "military", military_units_response);

    void SpecialUnits() => LoadTab(SpecialTab, "special", special_response);

    void RecycleUnits() => LoadTab(RecycleTab, "recycle_units", recycle_units_response);

    void LoadTab(string tab, string function, Action<JsonNode> response)
    {
        // Runs before the request, so the resource changes at once while its figure waits for the
        // answer.
        foreach (var resource in Resources.Children)
            resource.Shown = resource.Name == tab;
        WebRequest.Request("military", function, response, RequestFields.ForLocation(), Windows.SwitchWindow(Tabs, tab));
    }

    void military_units_response(JsonNode answer)
    {
        if (!Admits(answer))
            return;
        var (canOrder, flagShips) = (!answer["blackhole"].Bool, answer[FlagShips.Kind.Key]);
        CurrentNaqahdah.Text = answer["naqahdah"].Grouped();
        foreach (var section in OrdinaryUnits)
        {
            section.Show(answer, "max");
            // For ordinary units "max" is compared with zero: a maximum of 0 closes the section,
            // as does a black hole.
            section.SetOpen(canOrder && answer[section.Kind.Key]["max"].Long > 0, UnitSection.FadedOpacity);
        }
        FlagShips.Show(answer, "max_amount_flag_ship", amountKey: "total");
        // Here "max" is a ceiling on the total owned: 3 of 5 leaves the section open, 5 of 5
        // closes it.
        FlagShips.SetOpen(canOrder && flagShips["total"].Long < flagShips["max"].Long, UnitSection.FadedOpacity);
    }

    void special_response(JsonNode answer)
    {
        if (!Admits(answer))
            return;
        CurrentLiquidHeavyNaqahdah.Text = answer["liquid_heavy_naqahdah"].Grouped();
        ShowSpecial(SuperFlagShips, answer, "max_amount_super_flag_ship");
        StargateParticleAcceleratorPanel.Shown = answer["stargate"].Bool;
        if (StargateParticleAcceleratorPanel.Shown)
            ShowAccelerator(answer);
    }

    void recycle_units_response(JsonNode answer)
    {
        // This answer reports a location that can't be shown with a "return" of "1" instead of
        // "error", so the handler does without Admits and calls PlanetInformationWindow itself.
        if (answer["return"].Text == "1")
        {
            CloseAndRefreshLocation(ByPass: true);
            return;
        }
        game.PlanetInformationWindow(answer);
        MilitaryRecycleItems.Text = answer["recycle_items"].Grouped();
        // Recycling needs a recycle item as well as a unit to destroy: with items left but an
        // amount of 0, that kind alone stays closed.
        var canRecycle = !answer["blackhole"].Bool && answer["recycle_items"].Long > 0;
        foreach (var section in RecycledUnits)
        {
            section.Show(answer, "amount");
            section.SetOpen(canRecycle && answer[section.Kind.Key]["amount"].Long > 0);
        }
    }

    /// <summary>Whether the location can still be shown; a black hole there is announced.</summary>
    bool Admits(JsonNode answer)
    {
        // The check also acts, by closing the window or passing the answer on, so call it once per
        // answer and before anything is filled.
        if (answer["error"].Bool)
            CloseAndRefreshLocation();
        else
            game.PlanetInformationWindow(answer);
        return !answer["error"].Bool;
    }

    void ShowAccelerator(JsonNode answer)
    {
        // Three states follow: not built shows the order fields, built but uncharged shows the
        // Charge button, and built and charged shows the sign.
        var built = answer[Accelerator.Kind.Key]["amount"].Long > 0;
        var charged = answer["stargate_particle_accelerator_charged"].Bool;
        ShowSpecial(Accelerator, answer, "max_amount_stargate_particle_accelerator");
        Accelerator.FieldsPanel.Shown = !built;
        StargateParticleAcceleratorCharge.Shown = built && !charged;
        StargateParticleAcceleratorChargeCheck.Shown = built && charged;
    }

    static void ShowSpecial(UnitSection section, JsonNode answer, string mostKey)
    {
        var unit = answer[section.Kind.Key];
        var hasRoom = unit["amount"].Long < unit["max"].Long;
        section.Show(answer, mostKey);
        // The light depends on room alone, while the button also needs the absence of a black
        // hole. With 1 of 2 built at a black hole, the section is lit but can't be ordered.
        section.SetLit(hasRoom);
        section.Action.Interactable = hasRoom && !answer["blackhole"].Bool;
    }

    static void MilitaryGuide(UnitKind kind) => guide.GoToTopic(GuidePage.Military, kind.Title);
}
