namespace Thandrel.Client;

/// <summary>The game's manual. Its pages come from the server, anew each time they are opened.</summary>
public sealed partial class Guide() : GameWindow(WindowNames.Guide)
{
    readonly WindowController GuideButton = WindowController.For(WindowNames.Guide);

    /// <summary>Every page opened, those that Back returned to included.</summary>
    readonly List<GuidePage> NavigationHistory = [];

    int NavigationHistoryKey;
    bool IgnoreDefaultTabLoad;

    public override bool IsOverlay => true;

    /// <summary>Opens the guide on a page, over whatever window is open.</summary>
    /// <param name="topic">What the player asked about. The page is shown from its top whatever it is.</param>
    public void GoToTopic(GuidePage page, string topic)
    {
        IgnoreDefaultTabLoad = true;
        windows.WindowOperator(GuideButton);
        SelectPageMethod(page);
    }

    protected override void OnAwake()
    {
        InsertLineHeightCallBack.LineHeight = GuideText.LineHeight;
        if (!IgnoreDefaultTabLoad)
            SelectPageMethod(GuidePage.Mechanics);
    }

    protected override void OnActivated() => windows.PopulationLevelTableWindow.Hide();

    // A link in a page gets here on the press itself; the wait lets that press end before its page is hidden.
    void SelectPageMethod(GuidePage page, bool goingBack = false) =>
        Engine.Scheduler.After(Wait.OneFrame, () => LoadPage(page, goingBack));

    void ChangeTab(int option) => SelectPageMethod((GuidePage)option);

    void BackNavigation()
    {
        NavigationHistoryKey = Math.Max(0, NavigationHistoryKey - 1);
        SelectPageMethod(NavigationHistory[NavigationHistoryKey], goingBack: true);
    }

    void LoadPage(GuidePage page, bool goingBack)
    {
        AddNavigationHistory(page, IgnoreNavigationHistoryKeyReset: goingBack);
        SwitchTo(page);
        var chapter = chapters[(int)page];
        WebRequest.Request("guide", page.Function, answer => chapter.Fill(answer, IgnoreScrollUp: goingBack),
            new() { ["line_height"] = InsertLineHeightCallBack.lineheightSymbol }, chapter.Content);
    }

    void AddNavigationHistory(GuidePage page, bool IgnoreNavigationHistoryKeyReset)
    {
        NavigationHistory.Add(page);
        if (!IgnoreNavigationHistoryKeyReset)
            NavigationHistoryKey = NavigationHistory.Count - 1;
        BackButton.Interactable = NavigationHistoryKey > 0;
    }

    void SwitchTo(GuidePage page)
    {
        DropDownTabs.SetSilently((int)page);
        foreach (var chapter in chapters)
            chapter.Tab.Selected = chapter.Shown = chapter.Page == page;
    }
}
