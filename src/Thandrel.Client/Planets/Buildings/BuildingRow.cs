namespace Thandrel.Client;

/// <summary>One kind of ordinary building, and how many of it stand on the location.</summary>
sealed class BuildingRow : Button
{
    public BuildingRow(JsonNode building, string race, Action<string> open) : base(Theme.CardButton)
    {
        Name = building["name"].Text;
        var amount = Kit.Value($"{building["building_amount"].Long}").Styled(Theme.Large).Colored(Theme.Brass).Middle();
        Add(Kit.Column(
            Kit.Picture(Kit.IsPhone ? 96 : 84, BuildingKeys.Picture(Name, race)).At(Align.Center),
            Kit.Text(BuildingKeys.ListedName(Name)).Bold().Middle(),
            amount).Gap(2));
        this.Pad(6, 11).OnClick(() => open(Name));
    }
}
