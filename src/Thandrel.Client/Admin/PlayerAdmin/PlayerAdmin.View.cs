/*
 * Builds the staff panel with its two tabs, its action buttons and the pop-up that confirms a ban.
 * Page wires the buttons to the methods that send the requests, and MultiStatusRow and SalesRow
 * turn each entry of an answer into a table row. Each column array serves both a table and its
 * rows, so a change to one needs the same change in the row method. The ban notice and the buttons
 * for bans and accounts start hidden until multi_status_response shows those that apply.
 */
namespace Thandrel.Client;

sealed partial class PlayerAdmin
{
    static readonly TableColumn[] MultiStatusColumns =
        [TableColumn.Wide("Name"), new("Location", 90), new("Language", 92), new("Last active", 100), new("Banned by", 90)];

    static readonly TableColumn[] SalesColumns =
        [TableColumn.Wide("Item"), new("Device", 110), new("Time", 110), TableColumn.Number("Cost", 64)];

    readonly Label PlayerName = Kit.Name().Bold().With(name => name.MaxWidth = 140);
    readonly Tabs Tabs = new();
    readonly Table MultiStatusList = new(MultiStatusColumns, "No linked accounts"), SalesList = new(SalesColumns, "No purchases");
    readonly Label BannedBy = Kit.Link().Bold(), BannedReason = Kit.Rich(), TotalSales = Kit.Number().Styled(Theme.Heading);
    readonly Row BanNotice = Kit.Row().Gap(12).Pad(12, 8).On(Theme.AlarmLamp with { Glow = default }).Hidden();
    readonly Button BanButton = Kit.Danger("Ban").Hidden(), UnbanButton = Kit.Primary("Unban").Hidden();
    readonly Button LogInButton = Kit.Button("Log In").Hidden(), LogOutButton = Kit.Button("Log Out").Hidden();
    /// <summary>
    /// Stands between BanButton and the request: that button only opens the pop-up, whose own
    /// button calls Ban.
    /// </summary>
    readonly PopUp BanWindow = new();
    readonly DropDown BannedDropdown = Kit.Choice(ServerValues.Admin.BanReasons);

    protected override WindowFrame Page()
    {
        // Caps the height, so that a long reason leaves room for the table below.
        BannedReason.MaxHeight = 54;
        BanNotice.Add(Kit.Icon("ban", 24).Tinted(Theme.Bad), Kit.Column(BannedBy, BannedReason).Gap(2).Grow());
        var actions = Kit.Actions(
            Kit.Button("Clear Log").OnClick(ClearLog),
            LogInButton.OnClick(LogIn).Tip("Play as this player"),
            LogOutButton.OnClick(LogOut).Tip("Return to your own account"),
            UnbanButton.OnClick(Unban),
            BanButton.OnClick(BanWindow.Show));

        // The tab names must match those that MultiStatus and Sales pass to LoadTab.
        return Kit.Window("Administration", WindowSize.Medium, Tabs
                .Tab("Multi Status", MultiStatus, Kit.Column(BanNotice, MultiStatusList, actions))
                .Tab("Sales", Sales, Kit.Column(SalesList, SalesList.Footing(TotalSales)))
                .Beside(PlayerName))
            .Under(BanWindow.Confirming("Ban Player", Kit.Field("Reason", BannedDropdown), Kit.Danger("Ban", Ban)));
    }

    static TableRow MultiStatusRow(JsonNode account) => new(MultiStatusColumns,
        Kit.Link(account["name"].Text), Kit.Value(account["location"].Text), Kit.Value(account["language"].Text),
        Kit.Value(account["last_active"].Text), Kit.Link(account["banner_name"].Text));

    /// <summary>
    /// The item may wrap, as its column has no set width here while the others do.
    /// </summary>
    static TableRow SalesRow(JsonNode sale) => new(SalesColumns,
        Kit.Value(sale["item"].Text).Wrapped(), Kit.Value(sale["device"].Text), Kit.Value(sale["time"].Text),
        Kit.Number("$" + sale["amount"].Grouped()));
}
