/*
 * Builds the report panel as two layers in one stack: the summary, and the details of a side,
 * which start hidden. Build ties the buttons that the child views expose to handlers of this
 * class, and those swap the layers. The labels are fields because they are refilled for each
 * report.
 */
namespace Thandrel.Client;

public sealed partial class BattleResultWindow
{
    /// <summary>
    /// For the caption of the defender's button when a calculated battle keeps it usable although
    /// the report's defender_details_check is off.
    /// </summary>
    const float UnseenOpacity = 0.6f;

    readonly Column BattleResultContent = new();
    readonly BattleDetails BattleDetailsContent = new();
    /// <summary>
    /// The first argument is the report's own key for the side. BattleParty compares it with
    /// "attacker" exactly, so its spelling and case must stay.
    /// </summary>
    readonly BattleLosses Attacker = new("attacker", "Attacker details"), Defender = new("defender", "Defender details");
    readonly Label WinStatusText = Kit.Title().Styled(Theme.Display).Middle();
    readonly Label WinStatusAttackerPoints = Points(), WinStatusDefenderPoints = Points();
    readonly Label WinStatusPercentage = Kit.Value().Bold();
    readonly Label BattleResultsIDText = Kit.Name().Styled(Theme.Caption);

    protected override SceneObject Build()
    {
        Attacker.Details.OnClick(DisplayAttackerDetails);
        Defender.Details.OnClick(DisplayDefenderDetails);
        BattleDetailsContent.BackButton.OnClick(BackToBattleResults);
        BattleResultContent.Add(
            Kit.Scroll(Verdict(), Kit.Grid(Kit.IsPhone ? 1 : 2, 0, Attacker, Defender)),
            Kit.Row(BattleResultsIDText.Grow(), Kit.MenuEntry("share", "Share in chat", BattleResultsChatInput, Theme.Button)));
        return Kit.Stack(BattleResultContent, BattleDetailsContent.Hidden());
    }

    Column Verdict()
    {
        var chance = Kit.Row(Kit.Caption("Win chance"), WinStatusPercentage).Gap(5).Justified(Align.Center);
        var outcome = Kit.Column(WinStatusText, chance).Gap(0);
        var attacker = Score("Attacker points", WinStatusAttackerPoints);
        var defender = Score("Defender points", WinStatusDefenderPoints);
        return Kit.IsPhone
            ? Kit.Card(outcome, Kit.Row(attacker, defender))
            : Kit.Card(Kit.Row(attacker, outcome.Grow(1.3f), defender));
    }

    static Column Score(string caption, Label points) => Kit.Column(points, Kit.Caption(caption).Middle()).Gap(0).Grow();

    static Label Points() => Kit.Value().Styled(Theme.Large).Middle();
}
