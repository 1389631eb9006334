/*
 * Creates the guide's chapters and arranges them with the navigation: a drop-down on mobile, a
 * strip of tabs elsewhere. All chapters lie in one stack, and SwitchTo shows the one that was
 * chosen. Drop-down, tabs and Back all lead to SelectPageMethod.
 */
namespace Thandrel.Client;

public sealed partial class Guide
{
    readonly Button BackButton = Kit.Button("Back");
    /// <summary>
    /// ChangeTab casts the chosen position straight to a GuidePage, so the enum's values have to
    /// run from 0 without gaps.
    /// </summary>
    readonly DropDown DropDownTabs = Kit.Choice(Enum.GetValues<GuidePage>().Select(page => page.DisplayName));

    /// <summary>In the order of <see cref="GuidePage"/>.</summary>
    readonly GuideChapter[] chapters =
    [
        new GuideArticle(GuidePage.Mechanics, "options", "Planets/Temperate 0"),
        new GuideArticle(GuidePage.Galaxy, "globe", "Map/Galaxy"),
        new GuideArticle(GuidePage.Infrastructure, "buildings", GuideChapter.Race + "_capital"),
        new GuideMilitaryChapter(),
        new GuideArticle(GuidePage.Attacking, "attack", "Effects/Bombard"),
        new GuideArticle(GuidePage.Operations, "eye", "Effects/Scan Infiltration"),
        new GuideArticle(GuidePage.Infiltration, "spy", "infiltrator"),
        new GuideArticle(GuidePage.AdvanceTechnology, "technology", "technology"),
        new GuideArticle(GuidePage.Trading, "trade", GuideChapter.Race + "_cargo_ship"),
        new GuideArticle(GuidePage.Diplomacy, "flag", "status"),
        new GuideCharacterChapter(),
    ];

    protected override SceneObject Build()
    {
        // Disabled until there is a page to return to: BackNavigation reads from the history,
        // which is empty before the first page loads.
        BackButton.OnClick(BackNavigation).Interactable = false;
        var pages = Kit.Stack([.. chapters]).Grow();
        return GameFunctions.IsMobile()
            ? Kit.Window("Guide", WindowSize.Large, Kit.Row(BackButton, DropDownTabs.OnChange(ChangeTab).Grow()), pages)
            : Kit.Window("Guide", WindowSize.Large, new Row(TabStrip(), pages) { Across = Align.Stretch }.Gap(16).Grow());
    }

    /// <summary>As wide as its longest page name, within bounds, so that a longer language is read whole.</summary>
    Column TabStrip()
    {
        // Each handler asks for its own chapter's page, so the tabs do not depend on their
        // position in the list.
        var tabs = Kit.Scroll([.. chapters.Select(chapter => chapter.Tab.OnClick(() => SelectPageMethod(chapter.Page)))]);
        return Kit.Column(tabs.With(list => list.Content.Gap(4).FitsTogether = true), BackButton).Pad(6).On(Theme.Inset)
            .WideAtLeast(184).With(strip => strip.MaxWidth = 250);
    }
}
