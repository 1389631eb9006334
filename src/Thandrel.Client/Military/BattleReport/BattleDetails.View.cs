/*
 * Lays out the details of one side: a bar with the way back and the army arrows, and below it a
 * scrolled part with the identity, the unit cards and the bonuses. The controls are made once and
 * refilled for each army, except for the bonus cards, which are replaced. BackButton is public
 * because the window around this view gives it its handler.
 */
namespace Thandrel.Client;

sealed partial class BattleDetails
{
    readonly Button ArmyLeftArrow = Kit.IconButton("back", "Previous army");
    readonly Button ArmyRightArrow = Kit.IconButton("forward", "Next army");
    readonly Label SideTitle = Kit.Heading();
    readonly Label ArmyOwnerName = Kit.Link().Styled(Theme.Large).Middle();
    readonly Label DetailsRace = Trait(), DetailsPersonality = Trait(), DetailsPlayerStance = Trait(), DetailsStatus = Trait();
    readonly Label DetailsObviation = Kit.Value().Bold();
    /// <summary>
    /// One card for each entry of UnitKind.All, in that order; Display fills the same cards again
    /// at each step.
    /// </summary>
    readonly BattleUnitCard[] Units = [.. UnitKind.All.Select(kind => new BattleUnitCard(kind))];
    /// <summary>
    /// Starts empty. Display adds the cards and sets the columns to suit the side.
    /// </summary>
    readonly Grid Bonuses = Kit.Grid(5, 130).Gap(6).With(grid => grid.KeepsWordsWhole = true);

    public Button BackButton { get; } = Kit.MenuEntry("reply", "Summary", look: Theme.Button);

    protected override SceneObject Build() => Kit.Column(
        Kit.Row(
            BackButton,
            Kit.IsPhone ? null : SideTitle.Pad(6, 0).Grow(),
            ArmyLeftArrow.OnClick(() => ArmyArrowControl(-1)),
            Kit.IsPhone ? Kit.Column(SideTitle.Middle(), ArmyOwnerName).Gap(0).Grow() : ArmyOwnerName.Wide(230),
            ArmyRightArrow.OnClick(() => ArmyArrowControl(+1))),
        Kit.Scroll(
            Kit.Card(Kit.Grid(5, 86,
                Kit.Field("Race", DetailsRace),
                Kit.Field("Personality", DetailsPersonality),
                Kit.Field("Stance", DetailsPlayerStance),
                Kit.Field("Status", DetailsStatus),
                Kit.Field("Obviation", DetailsObviation))),
            Kit.Grid(3, 215, Units).Gap(6),
            Kit.Heading("Bonuses"),
            Bonuses));

    static Label Trait() => Kit.Text().Bold();
}
