/*
 * Turns one entry of the advance buildings answer into a table row. The constructor picks between
 * two layouts by the entry's "built" flag: a standing building gets a check mark, an unfinished
 * one a meter, its figures and a payment field. The row sends nothing itself; its buttons call the
 * actions handed to the constructor.
 */
namespace Thandrel.Client;

/// <summary>An advance building: how much of it is paid for, or that it stands.</summary>
sealed class AdvanceBuildingRow : TableRow
{
    public static readonly TableColumn[] Columns =
    [
        TableColumn.Blank(37), TableColumn.Wide("Building", 130), TableColumn.Number("Spent", 70), TableColumn.Number("Cost", 70),
        new("", 170),
    ];

    /// <param name="location">The whole answer that the entry came in.</param>
    public AdvanceBuildingRow(JsonNode entry, JsonNode location, Action<Button, InputField> pay, Action charge) : base(Columns)
    {
        // Set first, because the picture, the title, the Build button and the test for the force
        // field read it.
        Name = entry["name"].Text;
        var picture = Kit.Picture(37, BuildingKeys.AdvancePicture(Name, location["race"].Text));
        var name = Kit.Text(BuildingKeys.ListedName(Name)).Bold();
        if (entry["built"].Bool)
        {
            Cells(picture, name, null, null, Standing(entry["charged"].Bool, charge));
            return;
        }
        var (paid, cost) = (entry["current_paid"].Long, entry["cost"].Long);
        // The cast makes the division fractional: 250 paid of 1000 fills 0.25, where whole numbers
        // would give 0.
        var progress = new Meter { FillAmount = (float)paid / cost, Height = 6 };
        // At a black hole the last cell stays empty, so the row offers no way to pay.
        Cells(picture, Kit.Column(name, progress).Gap(4).At(Align.Stretch, Align.Center), Kit.Number(paid), Kit.Number(cost),
            location["blackhole"].Bool ? null : Payment(location["liquid_heavy_naqahdah"].Long, pay));
    }

    Row Standing(bool charged, Action charge) => Kit.Row(
        Kit.Icon("check").Tinted(Theme.Good),
        Kit.Text(charged ? "Charged" : "Built").Colored(Theme.Good).Grow(),
        Name == "stargate_force_field" ? Kit.Button("Charge", charge).Pad(6, 0).With(it => it.MinWidth = 72) : null).Gap(6).Wide(Columns[^1].Width);

    Row Payment(long available, Action<Button, InputField> pay)
    {
        // The field starts with all the liquid heavy naqahdah at hand, not with what is still
        // owed.
        var amount = Kit.Amount($"{available}");
        // The button carries the building's key as its name, and the pay action reads it from
        // there.
        var build = Kit.Primary("Build").Named(Name).Pad(6, 0).Wide(72).OnClick(button => pay(button, amount));
        return Kit.Row(amount.OnSubmit(build.Click).Grow(), build).Gap(6).Wide(Columns[^1].Width);
    }
}
