/*
 * Takes the player from a window, link or button to a place on the map, a profile, an espionage
 * window or a guide page. Routes to the map first pass through LeaveForMap, which switches the
 * chat off and may close the last opened window. Windows about one player, alliance or id get
 * their subject through GameSettings, which is written before the window is opened or reloaded. A
 * place known only by name is first checked with the server, and its answer leads on to
 * GoToLocation.
 */
namespace Thandrel.Client;

// How windows lead to places and to each other.
public sealed partial class Game
{
    readonly WindowController
        SpyOnDominionButton = WindowController.For(WindowNames.SpyOnDominion),
        SurveySpeculationButton = WindowController.For(WindowNames.SurveySpeculation),
        ScanInfiltrationButton = WindowController.For(WindowNames.ScanInfiltration),
        TechnologyEspionageButton = WindowController.For(WindowNames.TechnologyEspionage),
        AllianceProfileButton = WindowController.For(WindowNames.AllianceProfile),
        PlayerProfileButton = WindowController.For(WindowNames.PlayerProfile),
        PoliticsButton = WindowController.For(WindowNames.Politics),
        DailyNewPlayersButton = WindowController.For(WindowNames.DailyNewPlayers);

    public WindowController ForumSpamButton { get; } = WindowController.For(WindowNames.ForumSpam);
    public WindowController TutorialButton => gameView.Tutorial.Controller;
    public WindowController MessagesButton => gameView.Message.Controller;
    public WindowController StoreButton => gameView.Market.Controller;

    public void GoToLocation(string address, bool closeWindow)
    {
        // The last opened window is closed before the location is opened. GoToSelectedLocation
        // takes no argument, so the address is handed over in GameSettings.Location and must be
        // stored before the call.
        LeaveForMap(closeWindow);
        GameSettings.Location = address;
        locationDetails.GoToSelectedLocation();
    }

    public void GoToLocationName(string name) =>
        WebRequest.Request("map", "location_check", location_check_response, new() { ["name"] = name });

    public void GoToSector(string x, string y)
    {
        // Coordinates returns an empty array for bad input, which fails this two-element pattern,
        // so the view stays as it was.
        if (Coordinates(x, y) is not [var column, var row])
            return;
        LeaveForMap(closeWindow: false);
        // Floor rounds towards minus infinity, where a plain cast would round towards zero: 12.7
        // gives 12, and -3.2 gives -4 rather than -3.
        map.ChangeMapLocation((int)MathF.Floor(column), (int)MathF.Floor(row), false);
    }

    public void GoToPosition(string gbx, string gby, string x, string y)
    {
        // One bad text among the four cancels the whole move. The first pair is passed on as a
        // point with its fractions, the second as whole numbers.
        if (Coordinates(gbx, gby, x, y) is not [var mapX, var mapY, var column, var row])
            return;
        LeaveForMap(closeWindow: false);
        map.GoToPosition(new SKPoint(mapX, mapY), (int)MathF.Floor(column), (int)MathF.Floor(row));
    }

    /// <summary>Clears the view of the map; the map itself stays where it is.</summary>
    public void GoToTerritory(bool closeWindow) => LeaveForMap(closeWindow);

    public void LoadPlayerProfile(string name) => OpenWith(name, PlayerProfileButton);

    public void LoadAllianceProfile(string name) => OpenWith(name, AllianceProfileButton);

    public void TechnologyEspionage(string id) => OpenWith(id, TechnologyEspionageButton);

    public void ScanInfiltration(string id) => OpenWith(id, ScanInfiltrationButton);

    public void SurveySpeculation(string id) => OpenWith(id, SurveySpeculationButton);

    public void SpyOnDominion(string id) => OpenWith(id, SpyOnDominionButton);

    public void SendPlayerMessage(string name)
    {
        // Stored first, since the message window is opened without being told the recipient.
        GameSettings.SendMessagePlayerName = name;
        windows.OpenOrReload(MessagesButton);
    }

    public void LoadGuide(string keyword)
    {
        // The topic's name without its spaces is looked up as a GuidePage, so "Alliance War" would
        // need a member AllianceWar. The match is case-sensitive. A topic without a page of its
        // own opens Mechanics, still with the topic's name passed along.
        var topic = Guide.GetTopicName(keyword.ToLowerInvariant());
        var page = Enum.TryParse<GuidePage>(topic.Replace(" ", ""), out var named) ? named : GuidePage.Mechanics;
        windows.guide.GoToTopic(page, topic);
    }

    public void LoadBattleResults(string id) => battleResultWindow.LoadBattleResult(id);

    public void LoadAllianceForum() => windows.WindowOperator(gameView.Politics.Controller);

    public void ForceResetAdvanceTechnology() => windows.OpenOrReload(gameView.AdvanceTechnology.Controller);

    public void InformationWindow(string title, string body) => windows.Information.Tell(title, body);

    public void PlanetInformationWindow(JsonNode location)
    {
        // A location without a black hole opens no window.
        if (location["blackhole"].Bool)
        {
            InformationWindow("Black Hole", "There is current a black hole on this planet. "
                + "While a black hole is in affect you can't build, trade or conduct buisness on the planet.");
        }
    }

    public void CloseReturnWindow() => windows.CloseReturnWindow();

    void location_check_response(JsonNode answer)
    {
        // The server's answer supplies the address, as the player typed only a name. Open windows
        // stay open on this route.
        if (answer["status"].Bool)
            GoToLocation(answer["address"].Text, closeWindow: false);
        else
            Windows.FlashWindow("Location doesn't exist");
    }

    void LeaveForMap(bool closeWindow)
    {
        chat.ChatToggle.IsOn = false;
        if (closeWindow)
            windows.CloseWindowByObject(Windows.LastOpenWindow);
    }

    /// <summary>The window reads what it is handed as it is activated.</summary>
    void OpenWith(string handedOver, WindowController button)
    {
        // One field serves every window opened this way, so it must be set immediately before the
        // window opens; a later call overwrites it.
        GameSettings.data = handedOver;
        windows.OpenOrReload(button);
    }

    /// <summary>The texts as numbers; none unless every one of them is a number.</summary>
    static float[] Coordinates(params string[] texts)
    {
        // A text that fails to parse becomes NaN, so the single IsFinite test rejects it together
        // with inputs such as "Infinity" that do parse. For example, "4" and "x" give 4 and NaN,
        // and the result is empty.
        var numbers = Array.ConvertAll(texts, text => float.TryParse(text, out var number) ? number : float.NaN);
        return numbers.All(float.IsFinite) ? numbers : [];
    }
}
