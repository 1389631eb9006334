/*
 * Shows one technology's name, text, current amount and next level in a pop-up, and can offer a
 * research button. LoadTechnologyInformationWindow opens the pop-up and requests the details, and
 * the response fills the labels. The owner supplies the research button together with its click
 * handler, so this class only places it and keeps its name up to date.
 */
namespace Thandrel.Client;

/// <summary>What one technology does, now and at its next level. Lay it over a window.</summary>
sealed class TechnologyInformation : SceneObject
{
    readonly PopUp TechnologyInformationWindow = new();
    readonly Image TechnologyInformationImage = Kit.Picture(72);
    readonly Label TechnologyInformationName = Kit.Text().Styled(Theme.Large), TechnologyInformationText = Kit.Text();
    readonly Label TechnologyInformationAmount = Kit.Number().Wrapped(), TechnologyInformationNextLevel = Kit.Number().Wrapped();
    readonly Column TechnologyInformationWindowContent;
    /// <summary>
    /// Null when the owner offers no button; the pop-up then has no action row and the response
    /// names nothing.
    /// </summary>
    readonly Button? TechnologyInformationButton;

    /// <param name="research">A button to offer; it is named after the technology shown.</param>
    public TechnologyInformation(Button? research = null)
    {
        TechnologyInformationButton = research;
        TechnologyInformationWindowContent = Kit.Column(
            Kit.Row(TechnologyInformationImage,
                Kit.Column(TechnologyInformationName, TechnologyInformationText).Gap(4).Grow()).Gap(12),
            Kit.Card(
                Kit.Stat("Now", TechnologyInformationAmount),
                Kit.Stat("Next level", TechnologyInformationNextLevel.Colored(Theme.Good))),
            research == null ? null : Kit.Actions(research));
        Add(TechnologyInformationWindow.Holding("Technology", TechnologyInformationWindowContent));
    }

    /// <summary>
    /// Only the button's name is used, as the technology's key, so a tile and the research button
    /// itself both work as the argument.
    /// </summary>
    public void LoadTechnologyInformationWindow(Button button)
    {
        TechnologyInformationWindow.Show();
        WebRequest.Request("advance_technology", "display_technology_information", technology_information_response,
            new() { ["technology"] = button.Name, ["espionage_id"] = 0 }, TechnologyInformationWindowContent);
    }

    public void Close() => TechnologyInformationWindow.Close();

    void technology_information_response(JsonNode answer)
    {
        TechnologyInformationName.Text = answer["technology_information_name"].Text;
        TechnologyInformationAmount.Text = answer["technology_information_amount"].Text;
        TechnologyInformationNextLevel.Text = answer["technology_information_next_level"].Text;
        TechnologyInformationText.Text = answer["technology_information_text"].Text;
        GameFunctions.ChangeImage(TechnologyInformationImage, answer["technology"].Text);
        // The owner's click handler sends this name, so it is taken from the same answer as the
        // text and the button acts on the technology on display. Without a button the assignment
        // is skipped.
        TechnologyInformationButton?.Name = answer["technology"].Text;
    }
}
