/*
 * Fills the News and Observer tabs and opens the shared mission reports. Both answers pass through
 * IsStillMember before a list is filled, so a player without an alliance is sent to the
 * announcements instead. A row's View button looks up its opener by the mission's kind and hands
 * it the survey id.
 */
namespace Thandrel.Client;

// The news and observer tabs.
public sealed partial class Politics
{
    static readonly Dictionary<string, Action<string>> ReportOpeners = new()
    {
        ["technology_espionage"] = id => game.TechnologyEspionage(id),
        ["spy_on_dominion"] = id => game.SpyOnDominion(id),
        ["scan_infiltration"] = id => game.ScanInfiltration(id),
        ["survey_speculation"] = id => game.SurveySpeculation(id),
    };

    void News() => LoadTab("News", "news", news_response);

    void news_response(JsonNode answer)
    {
        if (IsStillMember(answer))
            AllianceNews.Fill(answer["news_list"].Children, item => new NewsRow(item, isActive: true), phoneSpacers: 2);
    }

    /// <param name="type">A sub-tab's name, or the tab's own, which stands for the first.</param>
    void Observer(string type)
    {
        Windows.SwitchWindow(Tabs, "Observer")!.Show();
        var list = type == "Observer" ? Windows.SwitchWindow(ObserverTabs) : Windows.SwitchWindow(ObserverTabs, type);
        // The name is sent as it came, so opening the tab itself asks for the type "Observer".
        WebRequest.Request("politics", "observer", observer_response, new() { ["type"] = type }, list);
    }

    void observer_response(JsonNode answer)
    {
        if (IsStillMember(answer))
            AllianceObserver.Fill(answer["observer_list"].Children, AllianceObserverRow, phoneSpacers: 6);
    }

    /// <summary>
    /// A kind without an entry in ReportOpeners gives null, and the click then does nothing.
    /// </summary>
    static void ViewReport(JsonNode mission) =>
        ReportOpeners.GetValueOrDefault(mission["mission"].Text)?.Invoke(mission["survey_id"].Text);

    /// <summary>A player who was removed meanwhile goes back to the first tab.</summary>
    bool IsStillMember(JsonNode answer)
    {
        if (TakeMembership(answer))
            return true;
        AllianceAnnouncements();
        return false;
    }
}
