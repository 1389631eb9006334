/*
 * Shows a territory's number, its owner and the level points in a panel that is filled anew for
 * each answer, the visibility of its lines included.
 */
namespace Thandrel.Client;

/// <summary>Who holds a territory, and by how much.</summary>
public sealed class TerritoryPopUpWindow : PointerPanel
{
    readonly Label TerritoryPopUpIndex = Kit.Value().Styled(Theme.Heading), TerritoryPopUpOwner = Kit.Name();
    readonly Label NoOwner = Kit.Text("No Owner").Styled(Theme.HudBody);
    readonly Label TerritoryPopUpLevelPoints = Kit.Number(), YourTerritoryPopUpLevelPoints = Kit.Number();

    public TerritoryPopUpWindow() => this.Wide(184).Add(
        Kit.Row(Kit.Icon("territory", 14).Tinted(Theme.Brass), Kit.Heading("Territory").OneLine(), TerritoryPopUpIndex).Gap(5),
        Kit.Divider(),
        NoOwner,
        Line("Owner", TerritoryPopUpOwner),
        Line("Level points", TerritoryPopUpLevelPoints),
        Line("Your level points", YourTerritoryPopUpLevelPoints));

    public void Fill(JsonNode answer)
    {
        TerritoryPopUpIndex.Text = answer["territory"].Grouped();
        TerritoryPopUpOwner.Text = answer["owner"].Text;
        TerritoryPopUpLevelPoints.Text = answer["level_points"].Grouped();
        YourTerritoryPopUpLevelPoints.Text = answer["your_level_points"].Grouped();

        // An empty owner swaps the owner and level points lines for the "No Owner" label. Parent
        // is the line that the constructor put around a label, so caption and figure hide
        // together.
        NoOwner.Shown = TerritoryPopUpOwner.Text == "";
        TerritoryPopUpOwner.Parent!.Shown = TerritoryPopUpLevelPoints.Parent!.Shown = !NoOwner.Shown;
        // Depends on player_owned alone, so a territory without an owner can still show the
        // player's own points.
        YourTerritoryPopUpLevelPoints.Parent!.Shown = !answer["player_owned"].Bool;
    }
}
