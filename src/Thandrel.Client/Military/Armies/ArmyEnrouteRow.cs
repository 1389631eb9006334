/*
 * Lays out a moving army in the table's columns: place and arrival, the unit counts, then either
 * the delay note or the re-route button.
 */
namespace Thandrel.Client;

/// <summary>An army on the move: where it is bound, when it arrives, and the order that turns it round.</summary>
sealed class ArmyEnrouteRow : ListRow
{
    /// <summary>
    /// The hostile value is an alpha of 65 out of 255, about 0.25, against 0.65 for other rows.
    /// </summary>
    const float AbsentOpacity = 0.65f, AbsentHostileOpacity = 65 / 255f;

    public ArmyEnrouteRow(JsonNode army, JsonNode answer, Action<string> goTo, Action<int> reroute)
    {
        var counts = ArmyCount.Of(army, answer);
        foreach (var count in counts)
            Mark(count, army["hostile"].Bool);
        Holds(ArmyTable.Line(
            Kit.Row(new LocationPictureButton(army, 44, goTo), Kit.Rich(army["arrived_time"].Text).Grow()),
            counts,
            army["reroute_timer_check"].Bool ? RerouteTimer(army) : RerouteButton(army, reroute)));
    }

    static void Mark(ArmyCount count, bool hostile)
    {
        // A zero hides the figure but leaves the cell in the row, so the counts after it stay
        // under their own headings.
        count.Figure.Shown = count.Amount > 0;
        if (hostile)
            count.Plate = Theme.Hostile;
        GameFunctions.ImageTransparency(count, count.Amount, hostile ? AbsentHostileOpacity : AbsentOpacity);
    }

    /// <summary>
    /// Stands in the button's place while reroute_timer_check is set: a reroute_time of 5 reads "5
    /// min delay".
    /// </summary>
    static Label RerouteTimer(JsonNode army) =>
        Kit.Value(army["reroute_time"].Grouped() + " min delay").Styled(Theme.Caption).Wrapped().Middle();

    static Column RerouteButton(JsonNode army, Action<int> reroute) => Kit.Column(
        Kit.Button("Re-route", () => reroute(army["army_id"].Int)).Pad(6, 0),
        army["reversed"].Bool
            ? Kit.Row(Kit.Icon("reply", 13).Tinted(Theme.Warning), Kit.Caption("Reversed").OneLine())
                .Gap(3).Justified(Align.Center)
            : null).Gap(2);
}
