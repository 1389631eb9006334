/*
 * Pages through the armies at a location. Show keeps the server's object and starts at the first
 * army; the arrows change current_army and redraw through ShowCurrentArmy, which refills the same
 * row of unit cells for each army.
 */
namespace Thandrel.Client;

/// <summary>The armies at the location, one at a time.</summary>
sealed class ConsoleArmies : Column
{
    public const float FullHeight = 66;

    readonly Label ArmyOwnerName = Kit.Link().Styled(Theme.HudCaption).Middle();
    readonly Button ArmyArrowLeft, ArmyArrowRight;
    readonly (UnitKind Kind, ConsoleAmount Amount)[] units = [.. UnitKind.All.Select(kind => (kind, new ConsoleAmount()))];
    JsonNode armies_display_array = JsonNode.Absent;
    /// <summary>
    /// Counts from 1 to match the keys. Nothing checks its range when it is stepped: it stays valid
    /// because the arrow that would leave the range is invisible. With 3 armies, page 1 has no back
    /// arrow and page 3 no forward arrow.
    /// </summary>
    int current_army;

    public ConsoleArmies()
    {
        (ArmyArrowLeft, ArmyArrowRight) = (Arrow("back", "Previous army", -1), Arrow("forward", "Next army", 1));
        this.Gap(0).Pad(2, 0).Hidden().Add(
            Kit.Divider(),
            Kit.Row(ArmyArrowLeft, ArmyOwnerName.Grow(), ArmyArrowRight).Gap(0),
            Kit.Row([.. units.Select(unit => Cell(unit.Kind, unit.Amount))]).Gap(2));
    }

    /// <param name="armies">Keyed "1", "2" and so on.</param>
    public void Show(JsonNode armies)
    {
        (armies_display_array, current_army) = (armies, 1);
        // Assigns and tests at once: an empty answer, or one that is no object, hides the whole
        // column and skips the drawing.
        if (Shown = armies.IsObject && armies.Count > 0)
            ShowCurrentArmy();
    }

    void ArmyArrowButton(int step)
    {
        current_army += step;
        ShowCurrentArmy();
    }

    void ShowCurrentArmy()
    {
        (ArmyArrowLeft.Visible, ArmyArrowRight.Visible) = (current_army > 1, current_army < armies_display_array.Count);
        var army = armies_display_array[$"{current_army}"];
        // The entry named "Total" belongs to no player, so it gets plain text and no profile link.
        ArmyOwnerName.Text = army["name"].Text == "Total"
            ? "<color=\"orange\">Total  forces</color>"
            : GameFunctions.GameLink("profile_name", army["name"].Text) + "  forces";
        foreach (var (kind, amount) in units)
        {
            GameFunctions.ChangeImage(amount.Picture, kind.PictureFor(army["race"].Text));
            // A null text lets ConsoleAmount shorten the number itself.
            amount.Show(army[kind.Key].Long, kind == UnitKind.Soldiers && army["hide_soldiers"].Bool ? "Unknown" : null);
        }
    }

    Button Arrow(string icon, string words, int step) =>
        Kit.IconButton(icon, words, () => ArmyArrowButton(step), Theme.ListEntry)
            .Sized(28, 18).With(arrow => arrow.Icon!.Sized(13));

    // Soldiers come in the largest numbers, or as "Unknown", and get the widest cell; each is at least as wide as its figure.
    static Column Cell(UnitKind kind, ConsoleAmount amount) =>
        Kit.Column(amount.Picture.At(Align.Center), amount.Figure.Middle().High(16))
            .Gap(0).Grow(kind == UnitKind.Soldiers ? 1.8f : kind.HasHitPoints ? 1 : 1.3f).Solid().Tip(kind.Title)
            .With(cell => cell.KeepsWidth = true);
}
