/*
 * Asks for confirmation before all buildings of one kind are destroyed. Show fills the labels, the
 * picture and the button state from a server answer, and keeps a cost preview built from that same
 * answer. Open works out the refund from that preview and raises the pop-up, so Show has to run
 * first. DestroyButton is exposed without a click handler of its own.
 */
namespace Thandrel.Client;

/// <summary>Asks before every building of one kind is destroyed, and shows what would come back.</summary>
sealed class DestroyBuildingWindow : SceneObject
{
    readonly PopUp popUp = new();
    readonly Image BuildingImage = Kit.Picture(72);
    readonly Label BuildingName = Kit.Text().Styled(Theme.Large), Description = Kit.Rich().Translated();
    readonly Label BuildingAmount = Kit.Number(), DestroyBuildingItemAmount = Kit.Number();
    readonly Label RefundAmount = Kit.Number().Bold().Colored(Theme.Brass);
    readonly Row DestroyBuildingItemWrap;
    /// <summary>
    /// Replaced by each Show and read by Open.
    /// </summary>
    BuildingCosts costs = new(JsonNode.Absent);

    public DestroyBuildingWindow()
    {
        DestroyBuildingItemWrap = Kit.Stat("Destroy building items (one is needed)", DestroyBuildingItemAmount);
        Description.MaxHeight = 150;
        Add(popUp.Holding("Destroy",
            Kit.Row(BuildingImage, Kit.Column(BuildingName, Description).Gap(4).Grow()).Gap(12),
            Kit.Card(Kit.Stat("Buildings", BuildingAmount), Kit.Stat("Refund in naqahdah", RefundAmount),
                DestroyBuildingItemWrap),
            Kit.Actions(Kit.Button("Cancel", Close), DestroyButton)));
    }

    public Button DestroyButton { get; } = Kit.Danger("Destroy All");

    public void Open()
    {
        // The refund is null when the building count is over the preview's limit of 1,000,000, and
        // then a question mark stands in for it.
        RefundAmount.Text = costs.Refund()?.ToString("n0") ?? "?";
        popUp.Show();
    }

    public void Close() => popUp.Close();

    public void Show(JsonNode answer)
    {
        var (key, items) = (answer["name"].Text, answer["destroy_building_item"].Int);
        var needsItem = answer["destroy_building_item_required"].Bool;
        costs = new BuildingCosts(answer);
        GameFunctions.ChangeImage(BuildingImage, BuildingKeys.Picture(key, answer["race"].Text));
        BuildingName.Text = "Destroy all " + MyFunctions.KeyToTitle(key);
        Description.Text = answer["destroy_building_description"].Text;
        (BuildingAmount.Text, DestroyBuildingItemAmount.Text) = ($"{answer["building_amount"].Int}", $"{items}");
        DestroyBuildingItemWrap.Shown = needsItem;
        // With no items in hand the button still works if none is required; a recent conquest or a
        // black hole blocks it either way.
        DestroyButton.Interactable = (items > 0 || !needsItem) && !answer["recently_conquered"].Bool && !answer["blackhole"].Bool;
    }
}
