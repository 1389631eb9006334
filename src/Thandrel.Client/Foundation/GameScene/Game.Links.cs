/*
 * Turns links in game text into actions. A link id is a kind, optionally followed by "#" and data.
 * Link tries the kinds that need no data first and passes the rest to FollowLink, which splits the
 * data further only for kinds with several parts. Malformed data matches no case, so nothing is
 * opened.
 */
namespace Thandrel.Client;

public sealed partial class Game : ILinkListener
{
    /// <summary>Follows an in-text link. One of an unknown kind, or without the data it needs, does nothing more.</summary>
    public void Link(string linkId)
    {
        // The return window closes for any link, even one that leads nowhere.
        CloseReturnWindow();
        // Splits at the first "#" only: "location_name#A#1" becomes "location_name" and "A#1".
        var parts = linkId.Split('#', 2);
        // A plain kind is followed whether or not data comes with it. The others need data that is
        // not empty.
        if (!FollowPlainLink(parts[0]) && parts is [var kind, { Length: > 0 } data])
            FollowLink(kind, data);
    }

    /// <summary>
    /// The result tells Link whether the kind was handled, which stops it from trying FollowLink.
    /// </summary>
    bool FollowPlainLink(string kind)
    {
        switch (kind)
        {
            case "alliance": windows.WindowOperator(PoliticsButton); return true;
            case "new_players": windows.WindowOperator(DailyNewPlayersButton); return true;
            case "population_level_table": windows.PopulationLevelTableWindow.Show(); return true;
            case "science_advance_tech_table": windows.ScienceAdvanceTechnologyTableWindow.Show(); return true;
            default: return false;
        }
    }

    // Names and addresses may hold "#" themselves, so the data is only split where the kind has several parts.
    void FollowLink(string kind, string data)
    {
        switch (kind)
        {
            case "location": GoToLocation(data, closeWindow: true); break;
            case "location_name": GoToLocationName(data); break;
            // Needs at least two parts and ignores further ones. "12" alone matches nothing.
            case "sector" when data.Split('#') is [var x, var y, ..]: GoToSector(x, y); break;
            case "position" when data.Split('#') is [var gbx, var gby, var x, var y, ..]: GoToPosition(gbx, gby, x, y); break;
            // Must stand before the plain case for the same kinds, which would otherwise take the
            // link with Shift held too.
            case "profile_name" or "profile_player" when GameControls.ShiftKeyDown: chat.FastWhisperClick(data); break;
            case "profile_name" or "profile_player": OpenPlayerMenu(data); break;
            // A null from WithChatId does not match the pair, so a link without a chat id is
            // dropped.
            case "chat_name" when WithChatId(data) is var (name, id): FollowChatName(name, id); break;
            case "profile_alliance": LoadAllianceProfile(data); break;
            case "accept_alliance_invite": AcceptAllianceInvitation(data); break;
            case "technology_espionage": TechnologyEspionage(data); break;
            case "scan_infiltration": ScanInfiltration(data); break;
            case "survey_speculation": SurveySpeculation(data); break;
            case "spy_on_dominion": SpyOnDominion(data); break;
            case "battle_report": LoadBattleResults(data); break;
            case "bombard": bombard.BombardLink(data); break;
            case "guide": LoadGuide(data); break;
            case "forum_link" when WithChatId(data) is var (address, id): FollowForumLink(address, id); break;
            case "external_link": GameFunctions.ExternalLink(data); break;
        }
    }

    /// <summary>
    /// Splits at the last "#", because the name or address may hold others: "A#1#42" gives "A#1"
    /// and "42". No "#", or one at the very start, gives null, while an empty id after the last one
    /// is let through.
    /// </summary>
    static (string Data, string ChatId)? WithChatId(string data) =>
        data.LastIndexOf('#') is > 0 and var last ? (data[..last], data[(last + 1)..]) : null;

    void FollowChatName(string name, string chatId)
    {
        // Shift is checked here rather than in the switch, since the name must first be parted
        // from the chat id.
        if (GameControls.ShiftKeyDown)
            chat.FastWhisperClick(name);
        else
            OpenSocialMenu(name, chatId);
    }

    void FollowForumLink(string address, string chatId)
    {
        // Moderators get a menu that also needs the chat id. Other players go straight to the
        // address.
        if (GameFunctions.GameAccess(LevelOfAccess.Moderator))
            OpenForumLinkMenu(address, chatId);
        else
            GameFunctions.ExternalLink(address);
    }

    /// <summary>
    /// The lambda carries the alliance id to the response, which needs it to record the membership.
    /// </summary>
    static void AcceptAllianceInvitation(string allianceId) => WebRequest.Request("politics", "accept_alliance_invitation",
        answer => accept_alliance_invitation_response(answer, allianceId), new() { ["alliance_id"] = allianceId });

    static void accept_alliance_invitation_response(JsonNode answer, string allianceId)
    {
        // The local alliance changes only when the server reports stat 1 and the id is a whole
        // number. The server's text is shown either way.
        if (answer["stat"].Int == 1 && int.TryParse(allianceId, out var joined))
            GameSettings.alliance = joined;
        Windows.FlashWindow(answer["display"].Text);
    }
}
