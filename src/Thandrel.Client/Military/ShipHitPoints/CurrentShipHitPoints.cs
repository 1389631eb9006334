namespace Thandrel.Client;

/// <summary>The hit-points button of a group of capital ships, with the group's data. It is hidden without ships.</summary>
public sealed class CurrentShipHitPoints : Button
{
    CurrentShipHitPoints(UnitKind kind, bool enableRotate) : base(Theme.QuietButton)
    {
        (Kind, EnableRotate) = (kind, enableRotate);
        Add(Icon = Kit.Icon("heart").Centered());
        this.Named(kind.Singular).Sized(26).Tip("Hit points").Hidden();
        Clicked += () => Game.Current.windows.battleResultWindow.ShipHitPoints(this);
    }

    public UnitKind Kind { get; }

    /// <summary>Each ship's current hit points.</summary>
    public JsonNode ShipsArray { get; set; } = JsonNode.Absent;

    /// <summary>0 when the group belongs to no army that can be reordered.</summary>
    public int ArmyId { get; private set; }

    public int MaxPoints { get; private set; }
    public string Race { get; private set; } = "";
    public bool EnableRotate { get; }

    /// <summary>Null for a kind that has no hit points.</summary>
    public static CurrentShipHitPoints? For(UnitKind kind, bool enableRotate = true) =>
        kind.HasHitPoints ? new(kind, enableRotate) : null;

    /// <summary>Takes a group's data, and shows the button, when the group has any ships. Without ships the button is
    /// hidden and keeps the group it had.</summary>
    public void Fill(long amount, JsonNode ships, int maxPoints, string race, int armyId = 0)
    {
        Shown = amount > 0;
        if (Shown)
            (ShipsArray, MaxPoints, Race, ArmyId) = (ships, maxPoints, race, armyId);
    }

    /// <summary>Takes the kind's ships from an army's entry, and the race and the full hit points from its answer.</summary>
    public void Fill(JsonNode army, JsonNode answer) =>
        Fill(army[Kind.Key].Long, army[Kind.ShipsKey], answer[Kind.FullHitPointsKey].Int,
            answer["race"].Text, army["army_id"].Int);
}
