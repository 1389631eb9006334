/*
 * Makes one row of the member list, for a member or for a free seat. What a row shows depends on
 * both the member's entry and the whole answer, which carries the votes and the viewer's own rank
 * and rights.
 */
namespace Thandrel.Client;

/// <summary>A member of an alliance, with their votes and the leader's star.</summary>
sealed class AllianceMemberRow : TableRow
{
    public static readonly TableColumn[] Columns =
        [TableColumn.Blank(24), TableColumn.Wide("Member"), TableColumn.Number("Networth", 96), TableColumn.Blank(30)];

    const string NoFigure = "------";

    /// <param name="list">The whole answer, which says what the viewer may see and do.</param>
    public AllianceMemberRow(JsonNode member, JsonNode list, Action<Button> remove) : base(Columns)
    {
        // The button's name carries the member's id, which AllianceMembers.RemovePlayer reads back
        // when it is clicked.
        var removeButton = Kit.IconButton("trash", "Remove", look: Theme.DangerButton).Sized(24).Named(member["id"].Text);
        Cells(
            ProfileKit.Crest(member["player_name"].Text, 24),
            Kit.Link(PlayerName(member, list)),
            Kit.Number(Networth(member)),
            MayRemove(member, list) ? removeButton.OnClick(remove) : null);
    }

    public static TableRow EmptySeat() =>
        new(Columns, Kit.Icon("user"), Kit.Caption("Empty").OneLine(), Kit.Number(NoFigure), null) { Opacity = 0.65f };

    static string PlayerName(JsonNode member, JsonNode list)
    {
        var name = member["player_name"].Text;
        // Votes are looked up by the member's id as a text key and count as 0 when the viewer may
        // not see them. A leader with 3 votes reads as name, (3), star.
        var votes = list["view_access"].Bool ? list["votes"][$"{member["id"].Int}"].Int : 0;
        return string.Join(' ',
            name == "" ? "Unknown" : GameFunctions.GameLink("profile_name", name),
            votes > 0 ? $"({votes})" : "",
            member["rank"].Int == 1 ? "<color=yellow>*</color>" : "");
    }

    /// <summary>
    /// The first match wins, so a member without a server account shows dashes even if marked dead.
    /// </summary>
    static string Networth(JsonNode member) =>
        member["no_server_account"].Bool ? NoFigure
        : member["dead"].Bool ? "<color=red>Dead</color>"
        : member["networth"].Grouped();

    /// <summary>
    /// Removal needs an inactive member, the right to edit the profile and a target other than the
    /// viewer. Rank 1 may then remove anyone else, and rank 2 anyone but the leader: with leader_id
    /// 7, a viewer of rank 2 gets no button on member 7.
    /// </summary>
    static bool MayRemove(JsonNode member, JsonNode list)
    {
        var (id, rank) = (member["id"].Int, list["user_rank"].Int);
        return member["inactive"].Bool && list["edit_profile"].Bool && id != list["user_id"].Int
            && (rank == 1 || (rank == 2 && id != list["leader_id"].Int));
    }
}
