namespace Thandrel.Client;

/// <summary>Sends forces from a launch location to the selected one, to attack or reinforce it, or calls them back.</summary>
public sealed partial class Attack() : GameWindow(ServerValues.ConsoleLabels.Attack)
{
    const int PhoneSpacers = 5;

    /// <summary>Asks the next forces request for the forces that can be called back.</summary>
    public static bool CallBackForces;

    /// <summary>Set while the window is opened for a battle report, which needs no forces.</summary>
    public static bool IgnoreActiveAttackContent;

    /// <summary>The launch location; it is kept from one opening to the next.</summary>
    string FromAddress = "";

    /// <summary>Brings a report to the front.</summary>
    public void ShowBattleResult(JsonNode report)
    {
        Windows.SwitchWindow(Tabs, ResultsTab)!.Show();
        battleResultWindow.BattleResult(report);
        BattleResultsTab(true);
    }

    protected override void OnActivated()
    {
        Gate.SwitchOff();
        LoadAttack();
    }

    void LoadAttack()
    {
        if (IgnoreActiveAttackContent)
        {
            LeaveReportFor(ToolTab);
            return;
        }
        WebRequest.Request("attack", "forces", load_attack_response,
            Route().And("call_back_forces", CallBackForces), LeaveReportFor(AttackTab));
    }

    void SelectLocation(string type)
    {
        Windows.SwitchWindow(LocationListTabs, type)!.Show();
        WebRequest.Request("attack", "select_locations", answer => select_locations_response(answer, type),
            RequestFields.ForLocation().And("type", type), LeaveReportFor(LocationsTab));
    }

    void SelectAnyLocation() => SelectLocation(ServerValues.War.LaunchLocationTypes[0]);

    void SelectLocationButton(string address)
    {
        FromAddress = address;
        LoadAttack();
    }

    void LoadBattleTool()
    {
        LeaveReportFor(ToolTab);
        battleTool.Load();
    }

    void load_attack_response(JsonNode answer)
    {
        CallBackForces = false;
        var hasForces = answer["army_id"].Long >= 1;
        foreach (var row in Forces)
            row.Fill(answer, hasForces);
        NoLaunchLocation.Shown = !hasForces;
        LaunchLocation.Shown = VeiledToggle.Shown = AttackButton.Shown = hasForces;
        if (hasForces)
            ShowRoute(answer);
        else
            Gate.Withhold();
        ShowGateBarriers(answer, hasForces);
        SendAttackCheck();
    }

    void select_locations_response(JsonNode answer, string type)
    {
        if (IsGone || type != LocationListTabs.Current?.Name)
            return;
        LocationList.Fill(answer, "location_list",
            army => new ArmyRow(army["address"].Text, army["name"].Text, army, answer, SelectLocationButton), PhoneSpacers);
    }

    void ShowRoute(JsonNode answer)
    {
        LocationName.Text = GameFunctions.GameLink("location", answer["address"].Text, answer["location_name"].Text);
        (DistanceText.Text, DistanceTimeText.Text) = (answer["distance"].Text, answer["distance_time"].Text);
        AttackButton.Text = answer["button_type"].Text;
        VeiledToggle.Interactable = answer["veiled_check"].Bool;
        VeiledToggle.IsOn &= VeiledToggle.Interactable;
        VeiledToggleLabel();
        Gate.Offer(IsGateOpen(answer), answer["stargate_address"]);
    }

    /// <summary>The force field that bars the gate, and the accelerator that can drain it.</summary>
    void ShowGateBarriers(JsonNode answer, bool hasForces)
    {
        var barred = hasForces && !IsGateOpen(answer);
        ForcedFieldProtected.Shown = barred && answer["stargate_force_field_charged"].Bool;
        ActivateParticleAccelerator.Shown = barred && answer["stargate_particle_accelerator_charged"].Bool;
        AcceleratorMarker.Shown = barred && answer["stargate_particle_accelerator_time"].Long > 0;
        ParticleAcceleratorActivated.Text = answer["stargate_particle_accelerator_time_format"].Text;
    }

    static bool IsGateOpen(JsonNode answer) =>
        answer["stargate_status"].Text == "ready" && !answer["stargate_force_field_charged"].Bool;

    /// <summary>A locked toggle is dim by its own look.</summary>
    void VeiledToggleLabel() =>
        VeiledToggle.Caption!.Opacity = VeiledToggle is { IsOn: false, Interactable: true } ? OptionOffOpacity : 1;

    RequestFields Route() => RequestFields.ForLocation().And("from_address", FromAddress);

    /// <returns>The tab's content, still to be shown.</returns>
    SceneObject? LeaveReportFor(string tab)
    {
        BattleResultsTab(false);
        return Windows.SwitchWindow(Tabs, tab);
    }

    /// <summary>The report's tab is only there while a report is shown.</summary>
    void BattleResultsTab(bool show) => Windows.GetTabByName(Tabs, ResultsTab)!.Owner.Shown = show;
}
