/*
 * Shows one kind of building with its description, its count and a slider that prices an order.
 * The owner calls Open first and Show once the answer is in. Show stores the costs and sets the
 * slider's upper end, and each move of the slider takes the price from those costs. The panel
 * sends nothing: its owner attaches handlers to BuildingBuild and BuildingDestroy and reads
 * Amount.
 */
namespace Thandrel.Client;

/// <summary>The panel of one kind of building, with a slider for how many more to build.</summary>
sealed class BuildingActionWindow : SceneObject
{
    readonly PopUp popUp = new();
    readonly Image BuildingImage = Kit.Picture(Kit.IsPhone ? 96 : 128);
    readonly Label BuildingName = Kit.Text().Styled(Theme.Large), BuildingDescription = Kit.Rich().Translated();
    readonly Label BuildingAmount = Kit.Value(), BuildingCredits = Kit.Value();
    readonly Label BuildAmountSliderAmount = Kit.Number().Bold(), BuildingCost = Kit.Number().Bold().Colored(Theme.Brass);
    readonly Slider BuildAmountSlider = new(1, 1) { WholeNumbers = true };
    /// <summary>
    /// Built on an absent node until the first Show, so that UpdateAmountSlider has an object to
    /// ask.
    /// </summary>
    BuildingCosts costs = new(JsonNode.Absent);

    public BuildingActionWindow(Action close, Action guide)
    {
        BuildAmountSlider.OnChange(_ => UpdateAmountSlider());
        Content = Kit.Column(
            Kit.Row(BuildingImage, Kit.Column(
                BuildingName,
                BuildingDescription.With(text => text.MaxHeight = 150),
                Kit.Flow(Kit.Figure("Amount", BuildingAmount), Kit.Figure("Building credits", BuildingCredits))
                    .Gap(20).With(line => line.LineSpacing = 2)).Grow()).Gap(16),
            Kit.Card(
                Kit.Stat("Buildings to add", BuildAmountSliderAmount),
                Kit.Row(Step("minus", "One fewer", -1), BuildAmountSlider.Grow(), Step("plus", "One more", 1)),
                Kit.Stat("Cost in naqahdah", BuildingCost)),
            Kit.Actions(BuildingDestroy, BuildingBuild)).Gap(10);
        // The panel keeps its size while its content is on the way.
        var room = new SceneObject(Content) { MinHeight = Kit.IsPhone ? 246 : 278 };
        var frame = Kit.Window("Building", WindowSize.Wide, room);
        // Closing the frame runs the owner's action and not this class's Close, so the owner can
        // reload its list as well.
        Add(popUp.Holding(frame.Beside(Kit.IconButton("help", "Guide", guide, Theme.QuietButton).Sized(26)).OnClose(close)));
    }

    public Column Content { get; }
    public Button BuildingDestroy { get; } = Kit.Danger("Destroy");
    public Button BuildingBuild { get; } = Kit.Primary("Build");
    public bool IsOpen => popUp.Shown;
    /// <summary>
    /// The slider keeps to whole numbers, so the cast drops nothing.
    /// </summary>
    public int Amount => (int)BuildAmountSlider.Value;

    public void Open() => popUp.Show();

    public void Close() => popUp.Close();

    public void Show(JsonNode answer)
    {
        var (key, standing, most) = (answer["name"].Text, answer["building_amount"].Int, answer["max_amount"].Int);
        // Replaced before the slider is touched, because a change of its range could run
        // UpdateAmountSlider, which reads the costs.
        costs = new BuildingCosts(answer);
        GameFunctions.ChangeImage(BuildingImage, BuildingKeys.Picture(key, answer["race"].Text));
        (BuildingName.Text, BuildingDescription.Text) = (MyFunctions.KeyToTitle(key), answer["description"].Text);
        (BuildingAmount.Text, BuildingCredits.Text) = ($"{standing}", answer["building_credits"].Grouped());
        (BuildingDestroy.Interactable, BuildingBuild.Interactable) = (standing > 0, most > 0);
        // With a "max_amount" of 0 the upper end is still 1, so the slider keeps a valid range;
        // the disabled Build button is what stops the order.
        BuildAmountSlider.Max = Math.Max(1, most);
        // Called outright, since another building can have other costs while the slider's value
        // stays the same and reports no change.
        UpdateAmountSlider();
    }

    /// <summary>
    /// A null from CostOf is shown as a question mark, so an unknown cost does not pass for zero.
    /// </summary>
    void UpdateAmountSlider() =>
        (BuildAmountSliderAmount.Text, BuildingCost.Text) = ($"{Amount:n0}", costs.CostOf(Amount)?.ToString("n0") ?? "?");

    /// <summary>
    /// Moves only the slider's value; the amount and the price follow through its change handler.
    /// </summary>
    Button Step(string icon, string words, int by) => Kit.IconButton(icon, words, () => BuildAmountSlider.Value += by).Sized(26);
}
