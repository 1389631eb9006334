namespace Thandrel.Client;

public sealed partial class Windows
{
    /// <summary>Marks the named tab and hides the others' contents.</summary>
    /// <returns>The tab's content, still to be shown: as a rule by the request that it is passed to.</returns>
    public static SceneObject? SwitchWindow(Tabs Tabs, string TabName, bool CloseAllContents = false)
    {
        var chosen = GetTabByName(Tabs, TabName);
        foreach (var tab in Tabs)
        {
            tab.Selected = tab == chosen;
            if (tab.HideTab)
                tab.Owner.Hide();
            if (CloseAllContents || tab.TabContent != chosen?.TabContent || chosen is { HideTab: true })
                tab.TabContent?.Hide();
        }
        return chosen?.TabContent;
    }

    /// <summary>Switches to the first tab.</summary>
    public static SceneObject? SwitchWindow(Tabs Tabs, bool CloseAllContents = false) =>
        SwitchWindow(Tabs, Tabs.First().Name, CloseAllContents);

    public static WindowController? GetTabByName(Tabs Tabs, string TabName) => Tabs.FirstOrDefault(tab => tab.Name == TabName);

    public static void RefreshTabs(Tabs Tabs)
    {
        foreach (var tab in Tabs)
            tab.Owner.Shown = !tab.HideTab;
    }
}
