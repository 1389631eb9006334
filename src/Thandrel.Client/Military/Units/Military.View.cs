/*
 * Declares the controls of the military window and lays out its three tabs. Units are shown
 * through UnitSection objects, which Bound connects to the order or destroy methods before they
 * become table rows or cards. The response handlers later fill the same sections. Each tab's
 * resource figure is kept beside the tabs on the desktop and beside the window's title on a phone.
 */
namespace Thandrel.Client;

public sealed partial class Military
{
    /// <summary>
    /// These serve as tab titles and as the names of the resource figures, and LoadTab matches the
    /// two, so both must come from the same constant.
    /// </summary>
    const string MilitaryTab = "Military", SpecialTab = "Special", RecycleTab = "Recycle";

    readonly Tabs Tabs = new();
    readonly Label CurrentNaqahdah = Kit.Value(), CurrentLiquidHeavyNaqahdah = Kit.Value(), MilitaryRecycleItems = Kit.Value();

    /// <summary>What each tab spends, named after the tab.</summary>
    readonly SceneObject Resources = new();

    /// <summary>
    /// Takes soldiers, fighters, bombers and mother ships, and so depends on the order of
    /// UnitKind.All. The two flag-ship kinds are left out because they have sections and order
    /// functions of their own.
    /// </summary>
    readonly UnitSection[] OrdinaryUnits = [.. UnitKind.All.Take(4).Select(Orderable)];
    /// <summary>
    /// Recycling has its own section for each of the six kinds, apart from the ones used for
    /// ordering, since the button and the figures differ.
    /// </summary>
    readonly UnitSection[] RecycledUnits = [.. UnitKind.All.Select(kind => new UnitSection(kind, Kit.Danger("Destroy")))];

    readonly UnitSection
        FlagShips = Orderable(UnitKind.FlagShips),
        SuperFlagShips = Orderable(UnitKind.SuperFlagShips),
        Accelerator = Orderable(UnitKind.StargateParticleAccelerator);

    /// <summary>
    /// Wraps the accelerator's card so that special_response can hide it whole where there is no
    /// stargate.
    /// </summary>
    readonly SceneObject StargateParticleAcceleratorPanel = new();
    readonly Button StargateParticleAcceleratorCharge = Kit.Primary("Charge");

    readonly Row StargateParticleAcceleratorChargeCheck =
        Kit.Row(Kit.Icon("check").Tinted(Theme.Good), Kit.Text("Charged").Bold().Colored(Theme.Good))
            .High(Kit.ControlHeight).Justified(Align.Center);

    protected override SceneObject Build()
    {
        Resources.Add(
            Kit.Figure("Naqahdah", CurrentNaqahdah, wraps: Kit.IsPhone).Named(MilitaryTab),
            Kit.Figure("Liquid heavy naqahdah", CurrentLiquidHeavyNaqahdah, wraps: Kit.IsPhone).Named(SpecialTab),
            Kit.Figure("Recycle items", MilitaryRecycleItems, wraps: Kit.IsPhone).Named(RecycleTab));
        Tabs.Tab(MilitaryTab, MilitaryUnits, MilitaryPage())
            .Tab(SpecialTab, SpecialUnits, SpecialPage())
            .Tab(RecycleTab, RecycleUnits, RecyclePage());
        return Kit.IsPhone
            // The resource's caption gives way before the title: its figure still shows whole.
            ? Kit.Window("Military", WindowSize.Broad, Tabs).Beside(Resources).With(frame => frame.Title.KeepsWidth = true)
            : Kit.Window("Military", WindowSize.Broad, Tabs.Beside(Resources));
    }

    Table MilitaryPage()
    {
        // On the desktop the five rows stand whole in the window's height at full scale, as a 16:9 screen gives it.
        var columns = UnitSection.Columns("Order", pictureSide: GameFunctions.IsMobile() ? 72 : 52);
        var table = new Table(columns, "");
        table.Fill(OrdinaryUnits, section => Bound(section, OrderMilitaryUnits).AsRow(columns, hasMax: true));
        // Flag ships join the same table as its last row, apart from the others because they are
        // sent by OrderFlagShip and show a used count instead of a maximum.
        table.List.Add(Bound(FlagShips, OrderFlagShip).AsRow(columns, hasUsed: true));
        return table;
    }

    Group SpecialPage()
    {
        // The card receives both the Charge button and the "Charged" sign; ShowAccelerator shows
        // at most one of them.
        StargateParticleAcceleratorPanel.Add(Bound(Accelerator, OrderStargateParticleAccelerator).AsCard(
            StargateParticleAcceleratorCharge.OnClick(ChargeStargateParticleAccelerator),
            StargateParticleAcceleratorChargeCheck));
        var superFlagShips = Bound(SuperFlagShips, OrderSuperFlagShip).AsCard();
        SceneObject[] cards = [superFlagShips.Grow(), StargateParticleAcceleratorPanel.Grow()];
        return Kit.IsPhone ? Kit.Column(cards) : Kit.Row(cards).With(row => row.Across = Align.Stretch);
    }

    Table RecyclePage()
    {
        var columns = UnitSection.Columns("Recycle", pictureSide: 57);
        var table = new Table(columns, "");
        table.Fill(RecycledUnits, section => Bound(section, DestroyMilitaryUnits).AsRow(columns));
        return table;
    }

    static UnitSection Orderable(UnitKind kind) => new(kind, Kit.Primary("Order"));

    /// <summary>
    /// Connects both buttons and returns the same section, so that the caller can go straight on to
    /// AsRow or AsCard. The section is read at the click, when the request is put together.
    /// </summary>
    static UnitSection Bound(UnitSection section, Action<UnitSection> send)
    {
        section.Action.OnClick(() => send(section));
        section.GuideButton.OnClick(() => MilitaryGuide(section.Kind));
        return section;
    }
}
