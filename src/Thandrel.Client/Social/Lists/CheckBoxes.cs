namespace Thandrel.Client;

/// <summary>The check boxes on a page of mail, topics or posts, and the buttons that act on the ticked rows.</summary>
sealed class CheckBoxes
{
    readonly List<Toggle> CurrentToggles = [];
    readonly List<Button> bottomButtons = [];

    public CheckBoxes() => ClickAllToggle = Kit.Check("Select all").OnChange(ClickAllToggles);

    public Toggle ClickAllToggle { get; }

    public bool IsEmpty => CurrentToggles.Count == 0;

    /// <summary>The ids of the ticked rows, as a bulk request sends them.</summary>
    public RequestFields Ticked =>
        new() { ["array"] = JsonNode.NewArray(CurrentToggles.Where(box => box.IsOn).Select(box => (JsonNode)box.Name)) };

    /// <summary>Makes a button wait until something is ticked.</summary>
    public Button Enabling(Button button) => button.With(bottomButtons.Add);

    /// <summary>A box made after "Select all" was ticked, as a long list makes its rows, is ticked too.</summary>
    public Toggle NewBox(string id) =>
        new Toggle(Theme.Tick) { HasMark = true }.Named(id).Tip("Select").Sized(22)
            .With(box => box.SetSilently(ClickAllToggle.IsOn)).OnChange(ToggleClick).With(CurrentToggles.Add);

    public void Clear()
    {
        CurrentToggles.Clear();
        ClickAllToggle.SetSilently(false);
        CheckBottomButtons();
    }

    void ToggleClick()
    {
        if (!ClickAllToggle.IsOn)
            CheckBottomButtons();
    }

    void ClickAllToggles(bool on)
    {
        CurrentToggles.ForEach(box => box.SetSilently(on));
        CheckBottomButtons();
    }

    void CheckBottomButtons() => bottomButtons.ForEach(button => button.Interactable = CurrentToggles.Exists(box => box.IsOn));
}
