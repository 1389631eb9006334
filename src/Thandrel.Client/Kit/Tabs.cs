using System.Collections;

namespace Thandrel.Client;

/// <summary>A bar of tabs over their pages. <see cref="Windows.SwitchWindow(Tabs, string, bool)"/> chooses among them.</summary>
public sealed class Tabs : Column, IEnumerable<WindowController>
{
    readonly List<WindowController> controllers = [];
    // Tabs that need more than one line fill them evenly, and wrap their words before one stands alone on a line.
    readonly Flow bar = new Flow { LineSpacing = 0, FitsTogether = true, Balanced = true, LeavesNoneAlone = true }
        .Gap(Kit.IsPhone ? 2 : 8).Grow();
    readonly Row heading;
    readonly SceneObject pages = new SceneObject().Grow();

    public Tabs()
    {
        heading = new Row(bar);
        Add(Kit.Stack(Kit.Divider().At(Align.Stretch, Align.End), heading), pages);
        Weight = 1;
    }

    /// <summary>The chosen tab.</summary>
    public WindowController? Current => controllers.Find(tab => tab.Selected);

    /// <summary>Adds a tab. Several tabs may share one <paramref name="content"/>; it starts hidden.</summary>
    /// <param name="load">What a press on the tab calls; it is expected to switch to the tab.</param>
    /// <param name="caption">The tab's words, where they differ from its name.</param>
    public Tabs Tab(string name, Action load, SceneObject content, string? caption = null)
    {
        var button = Kit.Button(caption ?? name, load).Wrapping().Named(name).Pad(6, 2).At(Align.Auto, Align.Stretch)
            .With(it => it.Look = Theme.Tab);
        controllers.Add(button.Attach(new WindowController { TabContent = content }));
        bar.Add(button);
        if (content.Parent == null)
            pages.Add(content);
        if (content.Get<TabPage>() == null)
            content.With(new TabPage(this)).Hide();
        return this;
    }

    /// <summary>Puts something small at the right end of the bar.</summary>
    public Tabs Beside(SceneObject extra) => this.With(_ => heading.Add(extra));

    public IEnumerator<WindowController> GetEnumerator() => controllers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Marks a tab's content, so that a late answer can tell whether the player is still looking at it.</summary>
sealed class TabPage(Tabs tabs) : Component
{
    /// <summary>The chosen tab when it shows this content, else null.</summary>
    public WindowController? ChosenTab => tabs.Current is { } tab && tab.TabContent == Owner ? tab : null;

    public bool IsLeft => tabs.Current != null && ChosenTab == null;
}
