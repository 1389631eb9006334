namespace Thandrel.Client;

public sealed partial class Military
{
    static readonly TableColumn[] OrderColumns = UnitRow.Columns("Order"), RecycleColumns = UnitRow.Columns("Recycle");

    static readonly UnitKind AcceleratorKind =
        new("stargate_particle_accelerator", "stargate_particle_accelerator", "Stargate particle accelerator");

    readonly Tabs Tabs = new();
    readonly Table OrderRows = new(OrderColumns, ""), SpecialRows = new(OrderColumns, ""), RecycleRows = new(RecycleColumns, "");
    readonly Label CurrentNaqahdah = Kit.Value(), CurrentLiquidHeavyNaqahdah = Kit.Value(), MilitaryRecycleItems = Kit.Value();
    readonly UnitRow SuperFlagShips = OrderRow(UnitKind.SuperFlagShips), Accelerator = OrderRow(AcceleratorKind);
    readonly Button ChargeButton = Kit.Primary("Charge");
    readonly Row ChargeCheck = Kit.Row(Kit.Icon("check").Tinted(Theme.Good), Kit.Text("Charged").Colored(Theme.Good));

    protected override SceneObject Build()
    {
        OrderRows.Fill(UnitKind.All.Take(4), kind => Sending(OrderRow(kind, hasMax: true), OrderMilitaryUnits));
        OrderRows.List.Add(Sending(OrderRow(UnitKind.FlagShips), OrderFlagShip));
        SpecialRows.List.Add(Sending(SuperFlagShips, OrderSuperFlagShip), Sending(Accelerator, OrderStargateParticleAccelerator));
        Accelerator.Controls.Add(ChargeButton.OnClick(ChargeStargateParticleAccelerator).Centered(), ChargeCheck.Centered());
        RecycleRows.Fill(UnitKind.All, kind => Sending(new(RecycleColumns, kind, Kit.Danger("Destroy"), MilitaryGuide), DestroyMilitaryUnits));

        return Kit.Window("Military", WindowSize.Large, Tabs
            .Tab("Military", MilitaryUnits, Page("Naqahdah", CurrentNaqahdah, OrderRows))
            .Tab("Special", SpecialUnits, Page("Liquid heavy naqahdah", CurrentLiquidHeavyNaqahdah, SpecialRows))
            .Tab("Recycle", RecycleUnits, Page("Recycle items", MilitaryRecycleItems, RecycleRows)));
    }

    static UnitRow OrderRow(UnitKind kind, bool hasMax = false) => new(OrderColumns, kind, Kit.Primary("Order"), MilitaryGuide, hasMax);

    static UnitRow Sending(UnitRow row, Action<UnitRow> send) => row.With(_ => row.Action.OnClick(() => send(row)));

    static Column Page(string resource, Label held, Table rows) => Kit.Column(Kit.Figure(resource, held).At(Align.End), rows).Gap(4);
}
