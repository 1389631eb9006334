namespace Thandrel.Client;

/// <summary>The missions on offer, of which one is chosen. The choice stays in its slot when the list is loaded again.</summary>
sealed class MissionSlots : SceneObject
{
    const float ClosedOpacity = 0.565f;

    readonly Table slots = new("No missions are available");
    int chosen;

    public MissionSlots() => this.Grow().Add(slots);

    /// <summary>Empty when there is no mission to choose.</summary>
    public string CurrentMission { get; private set; } = "";

    /// <param name="technology">What there is to pay with; without it no cost is shown.</param>
    /// <param name="open">Off shows the missions dimmed, and lets none be chosen.</param>
    public void Show(JsonNode missions, long? technology, bool open = true)
    {
        var group = new ToggleGroup();
        var toggles = missions.Children.Select((mission, slot) => Slot(mission, slot, technology).In(group)).ToList();
        slots.FillTiles(toggles.Count > 6 ? 4 : 3, 105, toggles, keepsWordsWhole: true);
        toggles.ForEach(toggle => (toggle.Interactable, toggle.Opacity) = (open, open ? 1 : ClosedOpacity));
        (CurrentMission, chosen) = ("", open ? chosen : 0);
        (toggles.ElementAtOrDefault(chosen) ?? toggles.FirstOrDefault())?.IsOn = open;
    }

    Toggle Slot(JsonNode mission, int slot, long? technology)
    {
        var name = mission["name"].Text;
        var toggle = new Toggle(Theme.CardButton, Kit.Column(
            Kit.Picture(68, "Effects/" + name).At(Align.Center),
            Kit.Text(name).Bold().Middle(),
            technology is { } budget ? Cost(mission["cost"].Long, budget) : null).Gap(4));
        return toggle.Named(name).Pad(6, 10).OnChange(() => MissionToggle(toggle, slot));
    }

    void MissionToggle(Toggle toggle, int slot)
    {
        if (toggle.IsOn)
            (chosen, CurrentMission) = (slot, toggle.Name);
    }

    static Row Cost(long cost, long technology) => Kit.Row(
        Kit.Caption("Cost").OneLine(),
        cost > technology ? Kit.OnPaper(Kit.Value($"<color=black>{cost:n0}</color>")) : Kit.Value($"{cost:n0}"))
        .Gap(5).Justified(Align.Center);
}
