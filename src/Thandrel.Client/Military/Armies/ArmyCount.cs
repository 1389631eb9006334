namespace Thandrel.Client;

/// <summary>An army's count of one kind of unit, with the hit-points button where they are capital ships.</summary>
sealed class ArmyCount : Row
{
    /// <param name="answer">The list's answer, which has the race and the full hit points.</param>
    public ArmyCount(UnitKind kind, JsonNode army, JsonNode answer)
    {
        Amount = army[kind.Key].Long;
        Figure = Kit.Number(GameFunctions.LargeNumberFormat(Amount));
        var hitPoints = CurrentShipHitPoints.For(kind);
        hitPoints?.Fill(army, answer);
        Add(hitPoints, Figure.Grow());
        this.Gap(0).Pad(0, 0, 7, 0).High(28).On(Theme.Cell);
    }

    public long Amount { get; }
    public Label Figure { get; }

    public static ArmyCount[] Of(JsonNode army, JsonNode answer) =>
        [.. ArmyTable.Kinds.Select(kind => new ArmyCount(kind, army, answer))];
}
