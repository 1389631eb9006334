/*
 * Shows the technologies of another player with the amount spent and owned. Picking a technology
 * in the lists loads its details into the information view, which is placed with the report.
 */
namespace Thandrel.Client;

/// <summary>Another player's advance technologies.</summary>
public sealed class TechnologyEspionage : CovertReport
{
    const float Unresearched = 0.2f;

    readonly Label TechnologyAmount = Kit.Number().Bold().Colored(Theme.Brass);
    readonly TechnologyInformation Information = new();
    readonly TechnologyLists Technologies;

    /// <summary>
    /// The lists are created here because a field initializer cannot refer to another instance
    /// field, in this case Information.
    /// </summary>
    public TechnologyEspionage()
        : base(WindowNames.TechnologyEspionage, "infiltrate", "show_espionage_technology", "espionage_id") =>
        Technologies = new TechnologyLists(Information.LoadTechnologyInformationWindow);

    protected override SceneObject Build() =>
        Report(WindowSize.Large, "Player", Technologies, Kit.Field("Spent / owned", TechnologyAmount).Gap(0)).Under(Information);

    protected override void report_response(JsonNode answer)
    {
        NamePlayer(answer);
        TechnologyAmount.Text = answer["technology_spent"].Text + " / " + answer["technology_owned"].Text;
        // An amount of 4 gives opacity 0.6 in general but 1 for a ten-point technology, and below
        // 1 both give 0.2.
        Technologies.Show(answer,
            opacity: amount => amount >= 10 ? 1 : amount >= 1 ? 0.6f : Unresearched,
            tenPointOpacity: amount => amount >= 1 ? 1 : Unresearched);
    }
}
