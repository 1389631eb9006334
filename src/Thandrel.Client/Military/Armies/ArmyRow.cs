namespace Thandrel.Client;

/// <summary>A location and the army that stands there, as a row of an <see cref="ArmyTable"/>.</summary>
public sealed class ArmyRow : ListRow
{
    /// <param name="choose">Gets the address when the row is pressed.</param>
    public ArmyRow(string address, string locationName, JsonNode army, JsonNode answer, Action<string> choose)
    {
        Name = address;
        LocationText = Kit.Name(locationName).Bold();
        var hasGate = army["stargate"].Bool;
        var stargate = Kit.Text(hasGate ? "Yes" : "No").Colored(hasGate ? Theme.Cyan : Theme.Muted).Middle();
        Holds(ArmyTable.Line(
            Kit.Row(LocationText).High(24),
            ArmyCount.Of(army, answer),
            Kit.IsPhone ? Kit.Row(Kit.Caption("Stargate"), stargate) : stargate));
        Clickable(() => choose(Name));
    }

    public Label LocationText { get; }
}
