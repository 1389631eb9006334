/*
 * Takes three figures, sends them to the service's test function and shows the chance and result
 * that come back. The window's LoadTool passes Reset as its response handler, so the tool is
 * prepared each time that request is answered. The server does the whole calculation.
 */
namespace Thandrel.Client;

/// <summary>Asks the server how a mission would go between two strengths.</summary>
sealed class OddsTool(MissionService service) : View
{
    readonly InputField Attacker = Kit.Amount("0"), Defender = Kit.Amount("0"), Difficulty = Kit.Amount("0");
    readonly Button TestButton = Kit.Primary("Test");
    readonly Label PercentChance = Kit.Value().Styled(Theme.Display with { Spacing = 0 });
    readonly Label Results = Kit.Text().Styled(Theme.Large);
    readonly Column PercentChanceWrap = Kit.Card();

    /// <summary>Starts afresh from the player's own strength.</summary>
    public void Reset(JsonNode answer)
    {
        // The attacker's field alone is overwritten; defender and difficulty keep what was typed.
        // The result card is hidden because its figures belong to an earlier test.
        Attacker.Text = answer[service.StrengthKey].Text;
        (PercentChance.Text, Results.Text, PercentChanceWrap.Shown) = ("", "", false);
    }

    protected override SceneObject Build()
    {
        PercentChanceWrap.Gap(0).Add(Kit.Caption("Chance of success").Middle(), PercentChance.Middle(), Results.Middle());
        return Kit.Scroll(
            Kit.Caption("Try any strengths against each other. Nothing is sent and nothing is spent."),
            Kit.Grid(Kit.IsPhone ? 1 : 3, 0,
                Entry("Attacker strength", "infiltrator", Attacker),
                Entry("Defender strength", "barricade", Defender),
                Entry("Mission difficulty", "dragnet", Difficulty)),
            Kit.Actions(TestButton.OnClick(Test).Pad(28, 0)),
            PercentChanceWrap);
    }

    Group Entry(string caption, string picture, InputField input)
    {
        // Submitting any of the three fields clicks the Test button, so the keyboard and the
        // button share one path.
        var field = Kit.Field(caption, input.OnSubmit(TestButton.Click));
        return Kit.IsPhone
            ? Kit.Row(Kit.Picture(56, picture), field.Grow()).Pad(12, 10).On(Theme.Card)
            : Kit.Card(Kit.Picture(84, picture).At(Align.Center), field);
    }

    /// <summary>
    /// The fields are sent as the text they hold, without parsing. For infiltrations the call is
    /// "infiltration_test" on the page "infiltrate"; for operations it is "operation_test" on
    /// "operation".
    /// </summary>
    void Test() => WebRequest.Request(service.Page, service.TestFunction, tool_test_response, new()
    {
        ["attacker"] = Attacker.Text,
        ["defender"] = Defender.Text,
        ["difficulty"] = Difficulty.Text,
    }, TestButton);

    void tool_test_response(JsonNode answer) =>
        (PercentChance.Text, Results.Text, PercentChanceWrap.Shown) = (answer["percent"].Text, answer["result"].Text, true);
}
