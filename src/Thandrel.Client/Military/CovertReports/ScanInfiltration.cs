/*
 * Requests an infiltration survey through the base class and shows its strength and endurance, or
 * closes itself when the survey has expired.
 */
namespace Thandrel.Client;

/// <summary>How strong and how rested another player's infiltrators are.</summary>
public sealed class ScanInfiltration() : CovertReport(WindowNames.ScanInfiltration, "operation", "show_scan_infiltration")
{
    readonly FigureCard Strength = new("Strength", value: Kit.Value().Styled(Theme.Large), side: 72);
    readonly ReadinessMeter Endurance = new("Endurance");

    protected override SceneObject Build() => Report(WindowSize.Small, "Player", Kit.Column(Strength, Kit.Card(Endurance)));

    protected override void report_response(JsonNode answer)
    {
        // An expired survey answers with bare text, so this test must come before any field is
        // read.
        if (answer.Text == "unvalid")
        {
            Windows.FlashWindow("This survey is no longer valid");
            Close();
            return;
        }
        NamePlayer(answer);
        Endurance.Show(answer);
        // The picture name is the race followed by "_espionage".
        Strength.Show(answer["strength"].Grouped(), answer["race"].Text + "_espionage");
    }
}
