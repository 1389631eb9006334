/*
 * Builds the attack window's four tabs and joins its controls to the methods that load and send.
 * WidePage and PhonePage arrange the same force rows, launch card and gate card, each with the
 * send line outside the scroll. The controls are fields, made once with the window, so Build is to
 * run once: a second run would subscribe to Computed and fill the cards again.
 */
namespace Thandrel.Client;

public sealed partial class Attack
{
    const string AttackTab = "Attack", LocationsTab = "Select Location", ToolTab = "Battle Tool", ResultsTab = "Battle Results";
    const float OptionOffOpacity = 0.65f;

    readonly Tabs Tabs = new(), LocationListTabs = new();
    /// <summary>
    /// Made from every unit kind, super flag ships included, which ArmyTable leaves out. A row's
    /// Kind.Key becomes the field name when the forces are sent.
    /// </summary>
    readonly AttackForceRow[] Forces = [.. UnitKind.All.Select(kind => new AttackForceRow(kind))];
    readonly ArmyTable LocationList = new("No armies to send");
    readonly BattleTool battleTool = new();

    readonly Column NoLaunchLocation = new(), LaunchLocation = new Column().Gap(4);
    readonly Label LocationName = Kit.Link().Styled(Theme.Large), DistanceText = Kit.Number(), DistanceTimeText = Kit.Number();
    readonly Button RightPanelSelectLocationButton = Kit.Primary("Select Location");
    readonly Toggle VeiledToggle = Kit.Check("Veiled");
    readonly Button AttackButton = Kit.Primary("Attack").High(36);

    readonly StargateOption Gate = new(
        "There must be a stargate on each planet that you're sending to and from in order to use the stargate. "
        + "You're army will be sent by ship instead.",
        side: Kit.IsPhone ? 72 : 140);

    readonly Button ActivateParticleAccelerator = Kit.Button("Activate accelerator").Wrapping();
    readonly Label ParticleAcceleratorActivated = Kit.Value().Styled(Theme.Caption).Colored(Theme.Cyan).Bold();
    readonly Row ForcedFieldProtected = Marker("shield", "Force field protected", Theme.Warning);
    readonly Column AcceleratorMarker = new Column().Gap(0);

    public BattleResultWindow battleResultWindow { get; } = new();

    protected override SceneObject Build()
    {
        foreach (var row in Forces)
            row.Input.OnChange(SendAttackCheck);
        // The loop variable is new for each pass, so every tab's handler keeps its own type. All
        // these tabs hold the one LocationList.
        foreach (var type in ServerValues.War.LaunchLocationTypes)
            LocationListTabs.Tab(type, () => SelectLocation(type), LocationList);
        // A computed battle is shown by the same method as a real one.
        battleTool.Computed += ShowEmbeddedReport;
        AttackButton.OnClick(SendAttack);
        VeiledToggle.OnChange(VeiledToggleLabel);

        // Just one of the two pages is built, which matters because both would put the same
        // controls into their cards.
        return Kit.Window("Attack", WindowSize.Broad, Tabs
            .Tab(AttackTab, LoadAttack, Kit.IsPhone ? PhonePage() : WidePage())
            .Tab(LocationsTab, SelectAnyLocation, LocationListTabs, Kit.IsPhone ? "Locations" : null)
            .Tab(ToolTab, LoadBattleTool, battleTool)
            .Tab(ResultsTab, battleResultWindow.BackToBattleResults, battleResultWindow, Kit.IsPhone ? "Results" : null));
    }

    // The forces and the cards beside them scroll as one, so that no card is cut at the foot of a scroll of its own,
    // and the send stays in sight under them.
    Column WidePage() => Kit.Column(
        Kit.Scroll(Kit.Row(ForceList().Grow(), Kit.Column(LaunchCard(), GateCard()).Gap(10).Wide(210))
            .Gap(10).With(forces => forces.Across = Align.Start)),
        Kit.Row(VeiledToggle.Grow(), AttackButton.Wide(210)).Gap(10));

    /// <summary>
    /// The cards stand two abreast above the forces, not beside them, and scroll with them.
    /// </summary>
    Column PhonePage() => Kit.Column(
        Kit.Scroll(Kit.Grid(2, 0, LaunchCard(), GateCard()).With(grid => grid.KeepsWordsWhole = true), ForceList()),
        Kit.Row(VeiledToggle, AttackButton.Grow()).Gap(16));

    Column ForceList() => Kit.Column(Forces).Gap(5);

    /// <summary>
    /// Fills both columns that the card holds: the prompt for a choice, and the chosen place with
    /// its distance and travel time.
    /// </summary>
    Column LaunchCard()
    {
        NoLaunchLocation.Add(
            Kit.Caption("Choose the location that your forces set out from."),
            RightPanelSelectLocationButton.OnClick(SelectAnyLocation));
        LaunchLocation.Add(LocationName, Kit.Stat("Distance", DistanceText), Kit.Stat("Travel time", DistanceTimeText));
        return Kit.Card("Launch location", NoLaunchLocation, LaunchLocation);
    }

    Column GateCard()
    {
        // The mark and its text share a column so that they can be shown or hidden as one.
        AcceleratorMarker.Add(Marker("bolt", "Accelerator activated", Theme.Cyan), ParticleAcceleratorActivated.Middle());
        ActivateParticleAccelerator.OnClick(StartActivateParticleAccelerator);
        return Kit.Card(Gate, ForcedFieldProtected, AcceleratorMarker, ActivateParticleAccelerator);
    }

    /// <summary>
    /// Static because the ForcedFieldProtected field initializer calls it, where instance methods
    /// cannot be used.
    /// </summary>
    static Row Marker(string icon, string words, SKColor color) =>
        Kit.Row(Kit.Icon(icon).Tinted(color), Kit.Caption(words).Colored(color)).Gap(5).Justified(Align.Center);
}
