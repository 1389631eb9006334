namespace Thandrel.Client;

/// <summary>The missions on offer, one of them chosen. The choice keeps its slot from one offer to the next.</summary>
sealed class MissionChoice() : Grid(4)
{
    const float ClosedOpacity = 0.565f;

    int chosenSlot;

    /// <summary>Empty when nothing is offered.</summary>
    public string CurrentMission { get; private set; } = "";

    /// <param name="open">Off shows the missions dimmed, and lets none be chosen.</param>
    /// <param name="budget">What there is to pay with; without it no cost is shown.</param>
    public void Offer(IReadOnlyList<JsonNode> missions, bool open, long? budget)
    {
        MyFunctions.ClearContent(this);
        (Columns, MinCellWidth) = (missions.Count is 3 or 5 or 6 or 9 ? 3 : 4, 120);
        (chosenSlot, CurrentMission) = (open && chosenSlot < missions.Count ? chosenSlot : 0, "");
        Opacity = open ? 1 : ClosedOpacity;
        var group = new ToggleGroup();
        foreach (var (slot, mission) in missions.Index())
        {
            var toggle = Tile(mission, budget).In(group).OnChange(on => MissionToggle(on, slot, mission["name"].Text));
            (toggle.Interactable, toggle.IsOn) = (open, open && slot == chosenSlot);
            Add(toggle);
        }
    }

    void MissionToggle(bool on, int slot, string name)
    {
        if (on)
            (chosenSlot, CurrentMission) = (slot, name);
    }

    static Toggle Tile(JsonNode mission, long? budget)
    {
        var name = mission["name"].Text;
        var caption = Kit.Text(name).Middle();
        var content = Kit.Column(
            Kit.Picture(Kit.IsPhone ? 64 : 72, "Effects/" + name).At(Align.Center),
            caption,
            budget is { } technology ? Cost(mission["cost"].Long, technology) : null);
        return new Toggle(Theme.CardButton, content.Gap(3)) { Caption = caption, MinHeight = 128 }.Named(name).Pad(8, 9, 8, 7);
    }

    static Row Cost(long cost, long budget)
    {
        var figure = cost > budget
            ? Kit.Value($"<color=black>{cost:n0}</color>").Pad(5, 0).On(Theme.Paper with { Fill = Theme.Bad })
            : Kit.Value($"{cost:n0}").Colored(Theme.Brass);
        return Kit.Row(Kit.Caption("Cost").OneLine(), figure).Gap(5).Justified(Align.Center);
    }
}
