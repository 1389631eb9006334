using Thandrel.Client;

namespace Thandrel.Testing;

/// <summary>Finds what a player would see as broken.</summary>
public static class LayoutCheck
{
    const float Tolerance = 2;

    public static IEnumerable<string> Faults(Driver driver)
    {
        var shown = driver.All<SceneObject>().ToList();
        var labels = shown.OfType<Label>().Where(label => label.PlainText.Trim() != "").ToList();
        var controls = shown.OfType<Control>().ToList();
        return
        [
            // A line that ends in an ellipsis shows the whole of it while the pointer rests on it.
            .. labels.Where(label => label is { IsCutOff: true, IsShortened: false }).Select(label => $"cut off: {Describe(label)}"),
            .. labels.Where(label => label.LacksGlyphs).Select(label => $"no glyphs: {Describe(label)}"),
            .. shown.OfType<Image>().Where(IsBlank).Select(image => $"no picture: in {Describe(image.Parent!)}"),
            .. controls.Where(control => control.Frame is { Width: < 12 } or { Height: < 12 })
                .Select(it => $"squeezed: {Describe(it)}"),
            .. controls.Concat<SceneObject>(labels).Where(IsOutOfBounds).Select(it => $"out of bounds: {Describe(it)}"),
            .. Overlaps(controls),
            .. CoveredHud(shown),
            .. labels.Where(IsShrunkTooFar).Select(label => $"fitted below {SmallestText} units, to {label.FittedSize:0.#}: {Describe(label)}"),
            .. MixedFamilies(shown),
            .. ScrollsWithRoomToSpare(shown),
        ];
    }

    /// <summary>The account banners run along the top of the map, clear of the display's own panels and keys.</summary>
    static IEnumerable<string> CoveredHud(List<SceneObject> shown)
    {
        if (shown.OfType<GameView>().FirstOrDefault() is not { } hud)
            return [];
        var parts = shown.Where(it => it != hud && it is Control or { Plate: not null, CatchesPointer: true } && it.IsWithin(hud)).ToList();
        return
            from banner in shown.OfType<Banner>()
            let area = SKRect.Inflate(banner.ScreenBounds, -Tolerance, -Tolerance)
            from part in parts
            where area.IntersectsWith(part.ScreenBounds)
            select $"covers the display: {Describe(banner)} over {Describe(part)}";
    }

    const float SmallestText = 12;

    /// <summary>Shrunk to fit below the smallest text of a window, or at all when it is smaller to begin with.</summary>
    static bool IsShrunkTooFar(Label label) =>
        label.FittedSize < MathF.Min(SmallestText, label.Style.Size) - 0.05f;

    /// <summary>
    /// A family is the headings of one table, the tiles of one grid, or the tabs of one bar and the entries of one menu
    /// or list. The same part of each member, in the same style, is drawn at one size.
    /// </summary>
    static IEnumerable<string> MixedFamilies(List<SceneObject> shown) =>
        from members in Families(shown)
        from part in members.SelectMany(Parts).GroupBy(it => (it.Path, it.Label.Style.Size), it => it.Label)
        where part.Select(label => MathF.Round(label.FittedSize * 4)).Distinct().Count() > 1
        select $"family of sizes {string.Join("/", part.Select(it => it.FittedSize.ToString("0.#")).Distinct())}: "
            + Describe(part.First());

    /// <summary>A window scrolls its content out of sight while there is room on the screen for it to grow.</summary>
    static IEnumerable<string> ScrollsWithRoomToSpare(List<SceneObject> shown) =>
        from frame in shown.OfType<WindowFrame>()
        let room = frame.Parent!.ContentBounds.Height - frame.Frame.Height
        where room > 4 * Tolerance
        from scroll in frame.Descendants().OfType<ScrollView>()
        where shown.Contains(scroll) && scroll.Content.Frame.Height > scroll.ContentBounds.Height + Tolerance
        select $"scrolls with {room:0} units to spare: {Describe(scroll)}";

    static IEnumerable<List<SceneObject>> Families(List<SceneObject> shown) =>
    [
        .. shown.OfType<Table>().Select(table => table.Children.FirstOrDefault()).OfType<Row>()
            .Select(headings => Visible(headings.Children)),
        .. shown.OfType<Grid>().Select(grid => Visible(grid.Children)),
        .. shown.SelectMany(parent => Visible(parent.Children).OfType<Button>().Where(IsEntry).GroupBy(button => button.Look))
            .Select(Enumerable.ToList<SceneObject>).Where(buttons => buttons.Count > 1),
    ];

    /// <summary>A tab, or an entry of a menu or list.</summary>
    static bool IsEntry(Button button) => button.Look == Theme.ListEntry || button.Look == Theme.Tab || button.Look == Theme.AlertTab;

    static List<SceneObject> Visible(IEnumerable<SceneObject> children) => [.. children.Where(child => child is { Shown: true, Visible: true })];

    /// <summary>Each label inside a member, with the path of child positions that leads to it.</summary>
    static IEnumerable<(string Path, Label Label)> Parts(SceneObject member) =>
        member is Label { PlainText: not "" } label ? [("", label)]
        : member.Children.Where(child => child is { Shown: true, Visible: true })
            .SelectMany((child, i) => Parts(child).Select(it => ($"{i}/{it.Path}", it.Label)));

    static bool IsBlank(Image image) => image is { Picture: null, Tint.Alpha: > 0 } and not AnimatedImage;

    /// <summary>Outside the screen or its window. Inside a scroll view only the sides count.</summary>
    static bool IsOutOfBounds(SceneObject subject)
    {
        var (area, container) = (subject.ScreenBounds, Container(subject));
        var room = SKRect.Inflate(container.ScreenBounds, Tolerance, Tolerance);
        return container is ScrollView
            ? area.Left < room.Left || area.Right > room.Right
            : !container.Clips && !room.Contains(area);
    }

    static IEnumerable<string> Overlaps(List<Control> controls) =>
        from layer in controls.Where(control => control.Children.Count > 0 || control is not Button).GroupBy(Container)
        let placed = layer.Select(it => (Control: it, Area: SKRect.Inflate(it.ScreenBounds, -Tolerance, -Tolerance))).ToList()
        from first in placed.Index()
        from second in placed.Skip(first.Index + 1)
        where first.Item.Area.IntersectsWith(second.Area) && !second.Control.IsWithin(first.Item.Control)
        select $"overlap: {Describe(first.Item.Control)} and {Describe(second.Control)}";

    /// <summary>The nearest panel that hides what lies behind it, or else the screen.</summary>
    static SceneObject Container(SceneObject subject)
    {
        var node = subject.Parent!;
        while (node is { Parent: not null, Clips: false } and not ({ CatchesPointer: true, Plate: not null } and not Control))
            node = node.Parent;
        return node;
    }

    static string Describe(SceneObject subject)
    {
        var words = Driver.Visible(subject).OfType<Label>().FirstOrDefault()?.PlainText ?? subject.Tooltip?.Text ?? subject.Name;
        return $"{subject.GetType().Name} \"{words[..Math.Min(words.Length, 50)]}\"";
    }
}
