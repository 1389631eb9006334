/*
 * Shows the members and free seats of one alliance and lets a permitted viewer vote for its
 * leader. LoadMembers asks for the list, and load_members_response fills the table and the voting
 * line from it. A vote or a removal goes to the server, and change_response loads the list again
 * rather than changing rows in place.
 */
namespace Thandrel.Client;

/// <summary>An alliance's members and free seats, with the vote for its leader.</summary>
sealed class AllianceMembers : GamePanel
{
    /// <summary>
    /// Bounds the server's count of free seats: -3 gives none and 500 gives 200.
    /// </summary>
    const int MostEmptySeats = 200;
    const string NoVote = "------";

    readonly Column MembersParent = Kit.Column();
    readonly Table MemberList = new(AllianceMemberRow.Columns, "No members");
    readonly Row LeaderVoting = Kit.Row();
    readonly DropDown LeaderVotingDropdown = new();
    /// <summary>
    /// The alliance asked for last, used to tell late answers apart and to reload after a change.
    /// </summary>
    int allianceId;

    public void LoadMembers(int id)
    {
        allianceId = id;
        WebRequest.Request("alliance_profile", "member_list", answer =>
        {
            // An answer for an alliance the player has since left is dropped, so it cannot
            // overwrite the newer list.
            if (id == allianceId)
                load_members_response(answer);
        }, new() { ["alliance_id"] = id }, MembersParent);
    }

    protected override SceneObject Build()
    {
        LeaderVoting.Add(Kit.Caption("Your vote for leader").Right().Grow(), LeaderVotingDropdown.OnChange(LeaderVote).Wide(180));
        var legend = Kit.Caption("<color=yellow>*</color> marks the leader. Figures in brackets are votes.");
        return MembersParent.With(view => view.Add(MemberList, legend, LeaderVoting));
    }

    void load_members_response(JsonNode answer)
    {
        // An empty seat is a null entry, so that no row is made before it is scrolled to.
        var seats = Enumerable.Repeat<JsonNode?>(null, Math.Clamp(answer["blank"].Int, 0, MostEmptySeats));
        MemberList.Fill(answer["member_list"].Children.Concat(seats),
            member => member == null ? AllianceMemberRow.EmptySeat() : new AllianceMemberRow(member, answer, RemovePlayer),
            phoneSpacers: 10);
        LeaderVoting.Shown = answer["view_access"].Bool;
        if (LeaderVoting.Shown)
            OfferCandidates(answer);
    }

    void OfferCandidates(JsonNode answer)
    {
        // The vote is sent by name, so members without one cannot be offered.
        var candidates = answer["member_list"].Children.Where(member => member["player_name"].Text != "").ToList();
        var names = candidates.ConvertAll(member => member["player_name"].Text);
        // This is -1 when no candidate has the id in leader_vote, and the blank entry is then put
        // first.
        var voted = candidates.FindLastIndex(member => member["id"].Int == answer["leader_vote"].Int);
        // Only a change is a vote, so without a blank entry the first member could never be voted for.
        LeaderVotingDropdown.OfferNames(voted < 0 ? [NoVote, .. names] : names, voted);
    }

    void LeaderVote()
    {
        var name = LeaderVotingDropdown.SelectedOption;
        // Choosing the blank entry sends nothing.
        if (name != NoVote)
            WebRequest.Request("alliance_profile", "leader_vote", change_response, new() { ["name"] = name });
    }

    void RemovePlayer(Button button) =>
        WebRequest.Request("alliance_profile", "remove_alliance_member", change_response, new() { ["id"] = button.Name }, button);

    void change_response(JsonNode answer)
    {
        // The message is optional, but the reload below runs either way, so after a refusal the
        // list and the chosen vote again follow the server.
        if (answer["display"].Text != "")
            Windows.FlashWindow(answer["display"].Text);
        WebRequest.AddCache("alliance_profile", "member_list");
        LoadMembers(allianceId);
    }
}
