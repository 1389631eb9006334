/*
 * Shows one mail folder as a paged list and swaps it for the reader when a message is opened. Load
 * brings the list side forward and requests a page, and list_response fills the rows, tick boxes
 * and page links from the answer. A click on a row hides the list and opens the reader with that
 * row's id; Back in the reader calls Load again. The view has to sit inside a Tabs, which Load
 * looks up among its ancestors.
 */
namespace Thandrel.Client;

/// <summary>A folder's tab: a page of its messages with their bulk action, or the one message being read.</summary>
sealed class MailList : View
{
    readonly TableColumn[] columns;
    readonly Table Rows;
    readonly PaginationLinks Pages = new();
    readonly CheckBoxes Boxes = new();
    readonly Button BulkButton;
    readonly Column list = new();
    int CurrentPage = 1;

    public MailList(MailFolder folder)
    {
        (Folder, columns, BulkButton) = (folder, MailRow.Columns(folder), Boxes.Enabling(folder.MoveButton()));
        Rows = new Table(columns, "No messages");
        // The lambda reads CurrentPage when Back is pressed, so the player returns to the page
        // last answered.
        Reader = new MailReader(folder, back: () => Load(CurrentPage)).Hidden();
    }

    public MailFolder Folder { get; }
    public MailReader Reader { get; }

    public void Load(int page)
    {
        (Reader.Shown, list.Shown) = (false, true);
        Boxes.Clear();
        WebRequest.Request(Folder.Key, Folder.Key, list_response, new()
        {
            ["page"] = page,
            ["phone"] = GameSettings.CurrentScreenType == ScreenType.Phone ? "true" : "",
        }, Windows.SwitchWindow(Ancestor<Tabs>()!, Folder.Tab));
    }

    protected override SceneObject Build()
    {
        var foot = Kit.Row(Boxes.ClickAllToggle, Kit.Stack(Kit.IsPhone ? null : Pages).Grow(), BulkButton.OnClick(MoveTicked));
        // A phone gets the page links on a line of their own under the foot; elsewhere they sit
        // inside it, so Pages has one parent either way.
        list.Add(Rows, foot.Pad(ListRow.Inset, 0, 0, 0), Kit.IsPhone ? Pages : null);
        return Kit.Stack(list, Reader);
    }

    void list_response(JsonNode answer)
    {
        // Taken from the answer, not the request: the tab asks for page 0, and the server names
        // the page it gave.
        CurrentPage = answer["current_page"].Int;
        Boxes.Clear();
        Rows.Fill(answer["message_list"].Children, message => new MailRow(columns, message, Boxes, ViewMessage));
        Pages.SetPaginationLinks(answer, Load);
    }

    void ViewMessage(MailRow row)
    {
        list.Hide();
        Reader.Open(row.Name);
    }

    void MoveTicked() => WebRequest.Request(Folder.Key, Folder.MoveTicked, bulk_response, Boxes.Ticked, BulkButton);

    void bulk_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
        // A player who has gone on to another tab or a message is not pulled back; the list loads when they return.
        if (!list.IsActive)
            return;
        WebRequest.AddCache(Folder.Key, Folder.Key);
        Load(CurrentPage);
    }
}
