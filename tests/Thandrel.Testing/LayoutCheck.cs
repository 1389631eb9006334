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
            .. labels.Where(CutBesideRoom).Select(label => $"cut short beside room to spare: {Describe(label)}"),
            .. labels.Where(label => label.LacksGlyphs).Select(label => $"no glyphs: {Describe(label)}"),
            .. shown.OfType<Image>().Where(IsBlank).Select(image => $"no picture: in {Describe(image.Parent!)}"),
            .. controls.Where(control => control.Frame is { Width: < 12 } or { Height: < 12 })
                .Select(it => $"squeezed: {Describe(it)}"),
            .. controls.Concat<SceneObject>(labels).Where(IsOutOfBounds).Select(it => $"out of bounds: {Describe(it)}"),
            .. Overlaps(controls),
            .. CoveredHud(shown),
            .. ReadBesideWindowsOver(shown),
            .. NotDimmedBehindPopUps(shown),
            .. LabelsUnderSprites(driver, shown),
            .. ThroughClosedDoor(shown, labels),
            .. MessagesOverControls(driver, shown, controls),
            .. MessagesOverValues(shown),
            .. WindowsGivingWayPastMessages(shown),
            .. labels.Where(IsShrunkTooFar).Select(label => $"fitted below {SmallestText} units, to {label.FittedSize:0.#}: {Describe(label)}"),
            .. MixedFamilies(shown),
            .. ScrollsWithRoomToSpare(shown),
            .. HalfEmptyWindows(shown),
            .. CutWithRoomToSpare(shown, labels),
            .. MarkedLikeTheChosen(controls),
            .. FieldsOutOfLine(shown),
            .. FiguresThatReadAsFields(labels),
            .. ChartsWithUnnamedAxes(shown),
            .. ChartsTooLowToRead(shown),
            .. ShortenedUnderThePointer(shown),
            .. WindowsAtTheScreensEdge(driver, shown),
            .. CutCaptions(labels),
            .. CutHeadings(shown),
            .. HeadingsBrokenInsideWords(shown),
            .. LoneTabs(shown),
            .. SmallText(driver, labels),
            .. FaintOverTheMap(driver, shown, labels),
            .. CutInFields(shown),
            .. PicturesWithoutRoom(shown),
            .. ScrollsSideBySide(shown),
            .. WindowsEndingAcrossTheDisplay(shown),
            .. ListsSqueezedToAStrip(shown),
            .. CutFigures(labels),
            .. FiguresBrokenAcrossLines(labels),
            .. CutBesideCellsWithRoom(shown, labels),
        ];
    }

    /// <summary>
    /// A window scrolls in one place: two lists that both hold more than they show, side by side in one window, give
    /// the player two bars to find what is cut at the foot of each. A window dimmed behind a pop-up is out of use.
    /// </summary>
    static IEnumerable<string> ScrollsSideBySide(List<SceneObject> shown)
    {
        var order = shown.Index().ToDictionary(it => it.Item, it => it.Index);
        var covers = shown.Where(it => it.Plate is { Fill.Alpha: >= Unreadable }).ToList();
        var scrolling = shown.OfType<ScrollView>()
            .Where(scroll => scroll.Content.Frame.Height - scroll.ContentBounds.Height > 1 && scroll.Ancestor<WindowFrame>() != null)
            .Where(scroll => !covers.Any(cover => order[cover] > order[scroll] && !scroll.IsWithin(cover) && Holds(cover, scroll.ScreenBounds)))
            .ToList();
        return
            from first in scrolling
            from second in scrolling
            where first != second && first.Ancestor<WindowFrame>() == second.Ancestor<WindowFrame>()
                && !first.IsWithin(second) && !second.IsWithin(first)
            let a = first.ScreenBounds
            let b = second.ScreenBounds
            where a.Right <= b.Left + Tolerance && MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Top, b.Top) > 2 * Tolerance
            select $"two scrolls side by side: {Describe(first)} beside {Describe(second)} in {Describe(first.Ancestor<WindowFrame>()!)}";
    }

    /// <summary>
    /// A window whose foot runs through a control of the display, as the phone's bottom bar, leaves a strip of it showing
    /// below: half a row of buttons that reads as neither covered nor there.
    /// </summary>
    static IEnumerable<string> WindowsEndingAcrossTheDisplay(List<SceneObject> shown)
    {
        // Behind a veil the whole display is dimmed, as the phone's raised console is under any window.
        if (shown.OfType<GameView>().FirstOrDefault() is not { } hud || shown.Any(it => it.Plate == Theme.Veil))
            return [];
        var parts = shown.Where(it => it is Control && it.IsWithin(hud)).ToList();
        return
            from frame in shown.OfType<WindowFrame>().Where(frame => !frame.IsWithin(hud))
            let foot = frame.ScreenBounds
            from part in parts
            let area = part.ScreenBounds
            where area.Left < foot.Right - Tolerance && foot.Left < area.Right - Tolerance
                && foot.Bottom > area.Top + Tolerance && foot.Bottom < area.Bottom - Tolerance
            select $"a window ending across the display: {Describe(frame)} over {Describe(part)}";
    }

    /// <summary>
    /// A list that holds more than it shows, left a strip of a window by what stands above it, shows a row and a half:
    /// the window should scroll as one instead.
    /// </summary>
    static IEnumerable<string> ListsSqueezedToAStrip(List<SceneObject> shown) =>
        from scroll in shown.OfType<ScrollView>()
        where scroll.Ancestor<WindowFrame>() != null && scroll.Content.Frame.Height - scroll.ContentBounds.Height > 1
            && scroll.ContentBounds.Height < StripHeight
        select $"a list squeezed to a strip {scroll.ContentBounds.Height:0} units high: {Describe(scroll)}";

    const float StripHeight = 90;

    /// <summary>A picture squeezed to a sliver, as a growing plate in a window only as high as its content leaves it.</summary>
    static IEnumerable<string> PicturesWithoutRoom(List<SceneObject> shown) =>
        from image in shown.OfType<Image>()
        where image is { Picture: not null, Tint.Alpha: > 0 } && (image.Frame.Width < 8 || image.Frame.Height < 8)
        select $"a picture without room, {image.Frame.Width:0}×{image.Frame.Height:0}: in {Describe(image.Parent!)}";

    /// <summary>
    /// A figure, whether a number, a count, an amount, a duration or a date, is never cut: "12,4…" could be any amount,
    /// and so could one whose end a panel hides. Words may end in an ellipsis and show whole under the pointer.
    /// </summary>
    static IEnumerable<string> CutFigures(List<Label> labels) =>
        from label in labels
        where IsFigure(label.PlainText) && label.Ancestor<InputField>() == null
        where label.IsShortened || label.IsCutOff || IsClippedSideways(label)
        select $"figure cut: {Describe(label)}";

    /// <summary>A figure reads as one: "7h / 59m" on two lines reads as two values, and "1,284 / 500" as a wrong one.</summary>
    static IEnumerable<string> FiguresBrokenAcrossLines(List<Label> labels) =>
        from label in labels
        where IsFigure(label.PlainText) && !label.PlainText.Contains('\n') && label.Ancestor<InputField>() == null
            && label.LineSpans().Count() > 1
        select $"figure broken across lines: {Describe(label)}";

    /// <summary>A short line of digits, with at most short words among them: "1,284,500", "7h 59m", "45 min", "Dec 30, 14:02", "12-7".</summary>
    static bool IsFigure(string text)
    {
        var words = text.Split((char[])[' ', '\u00a0'], StringSplitOptions.RemoveEmptyEntries);
        return text.Length <= 40 && text.Any(char.IsDigit) && words.All(word => word.Count(char.IsLetter) <= 3);
    }

    /// <summary>Some of the text lies past the left or right edge of a panel that clips what it holds.</summary>
    static bool IsClippedSideways(Label label)
    {
        var areas = label.AreasOf(0, label.PlainText.Length).Select(label.ToScreen.MapRect).ToList();
        if (areas.Count == 0)
            return false;
        var (left, right, top, bottom) = (areas.Min(it => it.Left), areas.Max(it => it.Right), areas.Min(it => it.Top), areas.Max(it => it.Bottom));
        for (var node = label.Parent; node != null; node = node.Parent)
        {
            // Scrolled out of sight above or below is not cut.
            if (node.Clips && node.ScreenBounds is var clip && clip.Top < bottom && top < clip.Bottom
                && (left < clip.Left - Tolerance || right > clip.Right + Tolerance))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A word cut short, or broken across lines, in a cell of a row while another cell of that row holds its own text
    /// in less than its width: shared by what their texts need, both would be whole. A cell of a table gives only what
    /// its whole column can, for the column stands under one heading in every row.
    /// </summary>
    static IEnumerable<string> CutBesideCellsWithRoom(List<SceneObject> shown, List<Label> labels)
    {
        var seen = shown.ToHashSet();
        foreach (var label in labels.Where(label => (label.IsShortened || label.SplitsWords) && !IsFigure(label.PlainText)))
        {
            var missing = label.NeededWidth(oneLine: false) - label.Frame.Width;
            if (missing <= Tolerance)
                continue;
            var giver = (
                from cell in Cells(label)
                from other in cell.Parent!.Children
                where other != cell && seen.Contains(other)
                let room = RoomToGive(other, seen)
                where room >= missing
                select (other, room)).FirstOrDefault();
            if (giver.other != null)
                yield return $"cut short beside a cell with {giver.room:0} units to give: {Describe(label)} beside {Describe(giver.other)}";
        }

        // The label, or what holds it, as a cell of a row, a few levels up.
        static IEnumerable<SceneObject> Cells(Label label)
        {
            for (var (node, depth) = ((SceneObject)label, 0); node.Parent != null && depth < 4; (node, depth) = (node.Parent, depth + 1))
            {
                if (node.Parent is Row)
                    yield return node;
            }
        }
    }

    /// <summary>What a cell could give of its width and still show its one text whole on one line: in a table, the least of its column.</summary>
    static float RoomToGive(SceneObject cell, HashSet<SceneObject> seen)
    {
        if (cell.Ancestor<Table>() is not { } table)
            return RoomInCell(cell, seen);
        var area = cell.ScreenBounds;
        var scale = cell.ToScreen.ScaleX;
        return (
            from peer in table.Descendants()
            where peer.Parent is Row && seen.Contains(peer)
            let other = peer.ScreenBounds
            where MathF.Abs(other.Left - area.Left) <= Tolerance && MathF.Abs(other.Right - area.Right) <= Tolerance
            select RoomInCell(peer, seen) * peer.ToScreen.ScaleX / scale).DefaultIfEmpty(0).Min();
    }

    /// <summary>A cell that holds one text and nothing else could give what its text does not take.</summary>
    static float RoomInCell(SceneObject cell, HashSet<SceneObject> seen)
    {
        var inside = cell.Descendants().Where(seen.Contains).ToList();
        var texts = inside.OfType<Label>().Where(label => label.PlainText.Trim() != "").ToList();
        if (texts is not [var text] || inside.Any(it => it is Control or Meter or LineChart or Image { Picture: not null }))
            return 0;
        var insets = 0f;
        for (var node = text.Parent; node != null && node != cell.Parent; node = node.Parent)
            insets += node.Padding.Horizontal;
        return MathF.Max(0, cell.Frame.Width - insets - text.NeededWidth());
    }

    /// <summary>A tab, or any control, that is not the chosen one yet wears the chosen one's mark, under the pointer or at rest.</summary>
    static IEnumerable<string> MarkedLikeTheChosen(List<Control> controls) =>
        from control in controls
        where control is { Selected: false, Look.Selected.Plate.Underline.Alpha: > 0 }
        let face = control.IsHovered ? control.Look.Hover : control.Look.Rest
        where face.Plate.Underline.Alpha > 0
        select $"marked as the chosen one: {Describe(control)}";

    /// <summary>The fields of one list's rows that stand over one another share their left and right edges.</summary>
    static IEnumerable<string> FieldsOutOfLine(List<SceneObject> shown) =>
        from list in shown.OfType<InputField>().Where(field => field.Ancestor<ListRow>()?.Parent != null)
            .GroupBy(field => field.Ancestor<ListRow>()!.Parent!)
        let fields = list.ToList()
        from first in fields.Index()
        from second in fields.Skip(first.Index + 1)
        let one = first.Item.ScreenBounds
        let other = second.ScreenBounds
        where one.Left < other.Right && other.Left < one.Right
        where MathF.Abs(one.Left - other.Left) > Tolerance || MathF.Abs(one.Right - other.Right) > Tolerance
        select $"fields out of line: {Describe(first.Item)} at {one.Left:0}–{one.Right:0} and {Describe(second)} at {other.Left:0}–{other.Right:0}";

    /// <summary>A figure on a light, bordered box with the corners of a field reads as something to type into.</summary>
    static IEnumerable<string> FiguresThatReadAsFields(List<Label> labels) =>
        from label in labels
        where label.Plate is { Border.Alpha: > 0 } plate && plate.Fill.Alpha > 200 && Lightness(plate.Fill) > 0.6f
            && plate.Radius < label.Frame.Height / 2 && label.Ancestor<InputField>() == null
        select $"a figure that reads as a field: {Describe(label)}";

    static float Lightness(SKColor colour) => (0.2126f * colour.Red + 0.7152f * colour.Green + 0.0722f * colour.Blue) / 255;

    /// <summary>A chart has words beside it that name its axis, as "Days ago" does.</summary>
    static IEnumerable<string> ChartsWithUnnamedAxes(List<SceneObject> shown) =>
        from chart in shown.OfType<LineChart>()
        let around = new[] { chart.Parent, chart.Parent?.Parent }.OfType<SceneObject>()
        where !around.SelectMany(parent => parent.Children)
            .Any(child => child is Label { Shown: true, Visible: true } words && words.PlainText.Trim() != "")
        select $"a chart with no words for its axis: in {Describe(chart.Parent!)}";

    /// <summary>
    /// A panel that moves with the pointer can never be pointed at, so a line shortened in it has no tooltip to show it whole.
    /// </summary>
    static IEnumerable<string> ShortenedUnderThePointer(List<SceneObject> shown) =>
        from panel in shown.OfType<PointerPanel>()
        from label in Driver.Visible(panel).OfType<Label>()
        where label.IsShortened
        select $"shortened where the pointer cannot rest: {Describe(label)}";

    const float LeastChartHeight = 80;

    /// <summary>A chart is high enough to show its line's rise and fall against more than one labelled figure.</summary>
    static IEnumerable<string> ChartsTooLowToRead(List<SceneObject> shown) =>
        from chart in shown.OfType<LineChart>()
        where chart.Frame.Height < LeastChartHeight
        select $"a chart {chart.Frame.Height:0} units high: in {Describe(chart.Parent!)}";

    const float ScreenEdge = 12;

    /// <summary>On the desktop a window keeps a margin from the screen's sides, as the console and the pad do.</summary>
    static IEnumerable<string> WindowsAtTheScreensEdge(Driver driver, List<SceneObject> shown)
    {
        if (driver.Layout.Device != DeviceKind.Desktop)
            return [];
        var (margin, width) = (ScreenEdge * driver.Engine.Stage.PixelsPerUnit, (float)driver.Layout.Width);
        return
            from frame in shown.OfType<WindowFrame>()
            let area = frame.ScreenBounds
            where area.Left < margin - Tolerance || area.Right > width - margin + Tolerance
            select $"{MathF.Min(area.Left, width - area.Right):0} px from the screen's edge: {Describe(frame)}";
    }

    /// <summary>
    /// A line that ends in an ellipsis while a neighbour that shares its row's width has more than it needs: shared by the
    /// length of their words, both would be whole.
    /// </summary>
    static bool CutBesideRoom(Label label)
    {
        if (!label.IsShortened)
            return false;
        var missing = label.Measure(float.PositiveInfinity).Width - label.Frame.Width;
        for (var (node, depth) = ((SceneObject)label, 0); node.Parent != null && depth < 4; (node, depth) = (node.Parent, depth + 1))
        {
            if (node.Parent is Row row && row.Children.Any(other => other != node
                && other is { Shown: true, Visible: true, Weight: > 0 }
                && other.Frame.Width - other.Measure(float.PositiveInfinity).Width >= missing))
                return true;
        }
        return false;
    }

    /// <summary>Under a dim at least this opaque, text on a dark panel no longer reads as words.</summary>
    const byte Unreadable = 200;

    /// <summary>
    /// A window opened over a window covers each word of the one under it or dims it wholly: none of its words may be
    /// read beside the window over it, nor half of one at its edge.
    /// </summary>
    static IEnumerable<string> ReadBesideWindowsOver(List<SceneObject> shown)
    {
        var frames = shown.OfType<WindowFrame>().ToList();
        var order = shown.Index().ToDictionary(it => it.Item, it => it.Index);
        var covers = shown.Where(it => it.Plate is { Fill.Alpha: >= Unreadable }).ToList();
        return
            from over in frames
            from under in frames.TakeWhile(it => it != over)
            where under.ScreenBounds.IntersectsWith(over.ScreenBounds)
            from label in shown.OfType<Label>()
            where order[label] < order[over] && label.Ancestor<WindowFrame>() == under && label.PlainText.Trim() != ""
            where WordAreas(label).Any(word => !covers.Any(cover => order[cover] > order[label] && Holds(cover, word)))
            select $"read beside a window over it: {Describe(label)} of {Describe(under)} beside {Describe(over)}";
    }

    /// <summary>
    /// Every pop-up dims the whole screen behind it, the console and the map included, whether it is a window of its own
    /// or was opened from a window: the screen and each window under it lie under a veil drawn after them.
    /// </summary>
    static IEnumerable<string> NotDimmedBehindPopUps(List<SceneObject> shown)
    {
        var frames = shown.OfType<WindowFrame>().ToList();
        var order = shown.Index().ToDictionary(it => it.Item, it => it.Index);
        var veils = shown.Where(it => it.Plate is { Fill.Alpha: >= Unreadable }).ToList();
        return
            from popUp in frames.Where(frame => frame.IsPopUp)
            from behind in frames.Where(frame => order[frame] < order[popUp]).Prepend(shown[0])
            where !veils.Any(veil => !veil.IsWithin(popUp) && order[veil] > order[behind] && order[veil] < order[popUp]
                && Holds(veil, behind.ScreenBounds))
            select $"not dimmed behind a pop-up: {(behind == shown[0] ? "the screen" : Describe(behind))} behind {Describe(popUp)}";
    }

    /// <summary>Where each word of a label is drawn on the screen, less what its scroll view or clipped panel hides.</summary>
    static IEnumerable<SKRect> WordAreas(Label label)
    {
        var clip = label.ScreenBounds;
        for (var node = label.Parent; node != null; node = node.Parent)
        {
            if (node.Clips && !clip.IntersectsWith(node.ScreenBounds))
                return [];
            if (node.Clips)
                clip.Intersect(node.ScreenBounds);
        }
        return
            from area in label.AreasOf(0, label.PlainText.Length).Select(label.ToScreen.MapRect)
            let seen = SKRect.Intersect(area, clip)
            where seen.Width > 2 * Tolerance && seen.Height > 2 * Tolerance
            select SKRect.Inflate(seen, -Tolerance, -Tolerance);
    }

    static bool Holds(SceneObject cover, SKRect area) =>
        SKRect.Inflate(cover.ScreenBounds, Tolerance, Tolerance).Contains(area);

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

    /// <summary>
    /// A figure of a map, such as a sector's name, that a planet or a fleet drawn after it covers, or that runs into the
    /// next figure of its line so that the two read as one.
    /// </summary>
    static IEnumerable<string> LabelsUnderSprites(Driver driver, List<SceneObject> shown)
    {
        var views = shown.OfType<WorldView>().ToList();
        foreach (var view in views)
            view.Marks = [];
        driver.Snapshot().Dispose();
        var drawn = views.Select(view => view.Marks!).ToList();
        views.ForEach(view => view.Marks = null);
        var covered =
            from marks in drawn
            from figures in marks.Index().Where(mark => mark.Item.What == PaintedMark.Kind.Figures)
            let words = SKRect.Inflate(figures.Item.Area, -Tolerance, -Tolerance)
            where marks.Skip(figures.Index + 1).Any(later => later.What == PaintedMark.Kind.Sprite && Covers(later.Area, words))
            select $"label under a sprite: \"{figures.Item.Figures}\" at {figures.Item.Area.Left:0},{figures.Item.Area.Top:0}";
        var runTogether =
            from marks in drawn
            let figures = marks.Where(mark => mark.What == PaintedMark.Kind.Figures).ToList()
            from pair in figures.SelectMany((one, at) => figures.Skip(at + 1).Select(other => (one, other)))
            where RunInto(pair.one.Area, pair.other.Area)
            select $"map figures run together: \"{pair.one.Figures}\" and \"{pair.other.Figures}\" at {pair.one.Area.Left:0},{pair.one.Area.Top:0}";
        return [.. covered, .. runTogether];
    }

    /// <summary>Whether two figures share a line with less than the tolerance between them.</summary>
    static bool RunInto(SKRect one, SKRect other) =>
        one.Top < other.Bottom && other.Top < one.Bottom
        && one.Left - Tolerance < other.Right && other.Left - Tolerance < one.Right;

    /// <summary>Whether the round picture in <paramref name="sprite"/> reaches into <paramref name="area"/>.</summary>
    static bool Covers(SKRect sprite, SKRect area)
    {
        var (centre, reach) = (new SKPoint(sprite.MidX, sprite.MidY), MathF.Min(sprite.Width, sprite.Height) / 2);
        var nearest = new SKPoint(Math.Clamp(centre.X, area.Left, area.Right), Math.Clamp(centre.Y, area.Top, area.Bottom));
        return area is { Width: > 0, Height: > 0 } && SKPoint.Distance(centre, nearest) < reach;
    }

    /// <summary>
    /// A door that is not open shows nothing of what it hides: no figure is drawn on it, and none peeks out under its
    /// edge while the rest of its row is still behind it. A control on the door, like the spy drone, is not a figure.
    /// </summary>
    static IEnumerable<string> ThroughClosedDoor(List<SceneObject> shown, List<Label> labels) =>
        from door in shown.OfType<ConsoleDoor>()
        where shown.Contains(door.Leaves)
        let leaves = SKRect.Inflate(SKRect.Intersect(door.Leaves.ScreenBounds, door.ScreenBounds), -Tolerance, -Tolerance)
        from label in labels
        where !label.IsWithin(door.Leaves) && label.Ancestor<Control>() == null
        where label.IsWithin(door.Behind)
            ? label.Parent!.ScreenBounds.IntersectsWith(leaves) && !leaves.Contains(label.ScreenBounds)
            : label.ScreenBounds.IntersectsWith(leaves) && Container(label) == Container(door)
        select $"figures drawn over a closed door: {Describe(label)}";

    /// <summary>The flash message and the return window leave free every control that the player could otherwise press.</summary>
    static IEnumerable<string> MessagesOverControls(Driver driver, List<SceneObject> shown, List<Control> controls)
    {
        var root = driver.Engine.Stage.Root;
        var messages = shown.OfType<Client.Windows>().SelectMany(windows => windows.MessageSurfaces).Where(shown.Contains).ToList();
        var places = WindowPlaces(shown);
        foreach (var message in messages)
        {
            var area = SKRect.Inflate(message.ScreenBounds, -Tolerance, -Tolerance);
            var under = controls.Where(control => control.Interactable && !control.IsWithin(message))
                .Select(control => (Control: control, Covered: SKRect.Intersect(area, control.ScreenBounds)))
                .Where(it => !it.Covered.IsEmpty && !InPlaceGivenUp(places, it.Covered))
                .ToList();
            if (under.Count == 0)
                continue;
            // What the player would press there with the message gone: a control under a window is out of reach anyway.
            message.Visible = false;
            var reached = under.Where(it => Samples(it.Covered).Any(point => root.HitTest(point)?.IsWithin(it.Control) == true)).ToList();
            message.Visible = true;
            foreach (var (control, _) in reached)
                yield return $"a message over an enabled control: {Describe(message)} over {Describe(control)}";
        }

        static IEnumerable<SKPoint> Samples(SKRect area) =>
            from x in new[] { 0.2f, 0.5f, 0.8f }
            from y in new[] { 0.2f, 0.5f, 0.8f }
            select new SKPoint(area.Left + x * area.Width, area.Top + y * area.Height);
    }

    /// <summary>
    /// The flash message and the return window take free space, as the map's is: they cover no word or figure, meter,
    /// picture, control (enabled or not) or filled row of what is in sight, nor the border of a window. What lies under
    /// a window or a pop-up drawn later is out of sight anyway; what lies under the dim behind the windows is not, for
    /// it still answers the pointer, as the phone's raised console and its bottom bar do behind any window.
    /// </summary>
    static IEnumerable<string> MessagesOverValues(List<SceneObject> shown)
    {
        var order = shown.Index().ToDictionary(it => it.Item, it => it.Index);
        var covers = shown.Where(it => it.Plate is { Fill.Alpha: >= Unreadable } && !IsDimInReach(it)).ToList();
        var messages = shown.OfType<Client.Windows>().SelectMany(windows => windows.MessageSurfaces).Where(shown.Contains).ToList();
        var places = WindowPlaces(shown);
        foreach (var message in messages)
        {
            var area = SKRect.Inflate(message.ScreenBounds, -Tolerance, -Tolerance);
            var values =
                from value in shown
                where !value.IsWithin(message) && !message.IsWithin(value) && value.Ancestor<Map>() == null && IsValue(value)
                from part in value is Label label ? WordAreas(label) : [SeenArea(value)]
                let under = SKRect.Intersect(area, part)
                where under is { Width: > Tolerance, Height: > Tolerance } && !OutOfSight(value, under)
                select value;
            foreach (var value in values.Distinct())
                yield return $"a message over a value: {Describe(message)} over {Describe(value)}";
            var borders =
                from frame in shown.OfType<WindowFrame>()
                from edge in Edges(SeenArea(frame))
                let under = SKRect.Intersect(area, edge)
                where !under.IsEmpty && !OutOfSight(frame, under)
                select frame;
            foreach (var frame in borders.Distinct())
                yield return $"a message over a window's border: {Describe(message)} over {Describe(frame)}";
        }

        bool OutOfSight(SceneObject value, SKRect part) => InPlaceGivenUp(places, part) || covers.Any(cover =>
            order[cover] > order[value] && !value.IsWithin(cover) && !messages.Any(cover.IsWithin) && Holds(cover, part));

        // A filled row, card or panel inside a window counts, and not the window's own panel or a veil.
        static bool IsValue(SceneObject value) => value switch
        {
            Label label => label.PlainText.Trim() != "",
            Meter or Control or Image { Picture: not null } => true,
            WindowFrame or PopUp => false,
            { Plate: not null } => value.Ancestor<WindowFrame>() != null,
            _ => false,
        };

        static IEnumerable<SKRect> Edges(SKRect frame) =>
        [
            frame with { Bottom = frame.Top + 1 }, frame with { Top = frame.Bottom - 1 },
            frame with { Right = frame.Left + 1 }, frame with { Left = frame.Right - 1 },
        ];
    }

    static bool IsDimInReach(SceneObject cover) => cover is { CatchesPointer: false } && cover.Plate == Theme.Veil;

    /// <summary>
    /// Where the windows end above a message, they give it their own place and no more: nothing that they covered shows
    /// below the message, as the phone's raised console would between the message and the bottom bar.
    /// </summary>
    static IEnumerable<string> WindowsGivingWayPastMessages(List<SceneObject> shown)
    {
        var messages = shown.OfType<Client.Windows>().SelectMany(windows => windows.MessageSurfaces).Where(shown.Contains).ToList();
        var order = shown.Index().ToDictionary(it => it.Item, it => it.Index);
        var covers = shown.Where(it => it.Plate is { Fill.Alpha: >= Unreadable } && !IsDimInReach(it)).ToList();
        return
            from message in messages
            let area = message.ScreenBounds
            from place in WindowPlaces(shown)
            where place.Own.Left < area.Right && area.Left < place.Own.Right && place.Now.Bottom <= area.Top + Tolerance
            let below = SKRect.Intersect(place.Own, place.Own with { Top = area.Bottom + Tolerance })
            where !below.IsEmpty
            from value in shown
            where value is Control { Interactable: true } or Label { PlainText.Length: > 0 } && !value.IsWithin(message)
            let seen = SeenArea(value)
            where !seen.IsEmpty && below.Contains(seen)
            where !covers.Any(cover => order[cover] > order[value] && !value.IsWithin(cover) && Holds(cover, seen))
            select $"a window gives way past its message: {Describe(value)} shows below {Describe(message)}";
    }

    /// <summary>Each window as it stands, and where it stands with no message to make room for, on the screen.</summary>
    static List<(SKRect Now, SKRect Own)> WindowPlaces(List<SceneObject> shown) =>
    [
        .. from frame in shown.OfType<WindowFrame>()
           where frame is { IsPopUp: false, Parent: GameWindow { Parent: not null } }
           let window = frame.Parent!
           let room = window.Parent!
           let now = frame.ScreenBounds
           let scale = now.Height / MathF.Max(1, frame.Frame.Height)
           let height = frame.Measure(window.Frame.Width - window.Padding.Horizontal).Height * scale
           let foot = room.ScreenBounds.Bottom - window.Padding.Bottom * scale
           select (now, now with { Bottom = MathF.Max(now.Bottom, MathF.Min(now.Top + height, foot)) }),
    ];

    /// <summary>A part of the screen that a window covered before it made room for a message, and covers no longer.</summary>
    static bool InPlaceGivenUp(List<(SKRect Now, SKRect Own)> places, SKRect part) =>
        places.Any(place => SKRect.Inflate(place.Own, Tolerance, Tolerance).Contains(part) && !place.Now.IntersectsWith(part));

    /// <summary>Where an object is drawn on the screen, less what its scroll view or clipped panel hides.</summary>
    static SKRect SeenArea(SceneObject subject)
    {
        var area = subject.ScreenBounds;
        for (var node = subject.Parent; node != null; node = node.Parent)
        {
            if (node.Clips)
                area = SKRect.Intersect(area, node.ScreenBounds);
        }
        return area;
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

    /// <summary>A stretch of a window with nothing in it that is longer than this, in units, is empty room.</summary>
    const float EmptyStretch = 24;

    /// <summary>About half: a window whose empty room is more than this share of its height reads as too big for it.</summary>
    const float MostEmpty = 0.4f;

    /// <summary>
    /// A window fits its content, up to the room it has: no more than about half of its height is empty room, at its
    /// least height too; only while it loads does it keep a height of its own. A window that a page covers shows only
    /// the page.
    /// </summary>
    static IEnumerable<string> HalfEmptyWindows(List<SceneObject> shown) =>
        from frame in shown.OfType<WindowFrame>()
        where frame.Body.Visible && !frame.HoldsHeight
        let empty = EmptyShare(frame, shown)
        where empty > MostEmpty
        select $"window {empty:P0} empty: {Describe(frame)}";

    /// <summary>The share of a window's height that stretches of nothing take, from its title to its foot.</summary>
    static float EmptyShare(WindowFrame frame, List<SceneObject> shown)
    {
        var area = SeenArea(frame);
        var scale = frame.ToScreen.ScaleY;
        var spans = shown
            .Where(it => it != frame && it.Ancestor<WindowFrame>() == frame && IsContent(it))
            .Select(it => SKRect.Intersect(SeenArea(it), area))
            .Where(it => !it.IsEmpty)
            .OrderBy(it => it.Top)
            .ToList();
        var (reached, empty) = (area.Top, 0f);
        foreach (var span in spans.Append(SKRect.Create(area.Left, area.Bottom, 0, 0)))
        {
            if (span.Top - reached > EmptyStretch * scale)
                empty += span.Top - reached;
            reached = MathF.Max(reached, span.Bottom);
        }
        return empty / area.Height;

        // What shows something: a word, a control, a picture, a meter, or a filled row that holds no list of its own.
        static bool IsContent(SceneObject it) => it switch
        {
            Label label => label.PlainText.Trim() != "",
            Control or Meter or LineChart or Image { Picture: not null } => true,
            ScrollView or PopUp => false,
            { Plate: not null } => !it.Descendants().OfType<ScrollView>().Any(),
            _ => false,
        };
    }

    /// <summary>
    /// A window cuts a word short that it would keep whole if it grew wider, into the room it has beside the display.
    /// The window is tried at that width, and put back.
    /// </summary>
    static List<string> CutWithRoomToSpare(List<SceneObject> shown, List<Label> labels)
    {
        var faults = new List<string>();
        foreach (var frame in shown.OfType<WindowFrame>())
        {
            if (frame is not { IsPopUp: false, Width: { } width, Parent: GameWindow window })
                continue;
            var room = window.ContentBounds.Width - frame.Frame.Width;
            var cut = labels.Where(label => (label.IsShortened || label.SplitsWords) && label.Ancestor<WindowFrame>() == frame).ToList();
            if (room <= 4 * Tolerance || cut.Count == 0)
                continue;
            frame.Width = width + room;
            window.SetFrame(window.Frame);
            faults.AddRange(cut.Where(label => !label.IsShortened && !label.SplitsWords)
                .Select(label => $"cut short with {room:0} units to spare: {Describe(label)}"));
            frame.Width = width;
            window.SetFrame(window.Frame);
        }
        return faults;
    }

    /// <summary>
    /// The words of a button or a tab are never cut: the button wraps them, its row gives it room, or its family shrinks
    /// together. A drop-down shows a value, and a card pressed as a whole has words of its own, which other rules hold.
    /// </summary>
    static IEnumerable<string> CutCaptions(List<Label> labels) =>
        from label in labels
        where label.IsShortened && label.Ancestor<Button>() is { Caption: var caption } and not DropDown && caption == label
        select $"caption cut on a button: {Describe(label)}";

    /// <summary>
    /// The headings of a table, or of any row whose words are fitted together, fit or wrap as one: none of them is cut
    /// short. A button's words are another rule's.
    /// </summary>
    static IEnumerable<string> CutHeadings(List<SceneObject> shown) =>
        from row in shown.OfType<Row>().Where(row => row.FitsTogether).Distinct()
        from heading in row.Descendants().OfType<Label>()
        where shown.Contains(heading) && heading.PlainText.Trim() != "" && (heading.IsShortened || heading.IsCutOff)
        where heading.Ancestor<Control>() is not { } control || row.IsWithin(control)
        select $"heading cut: {Describe(heading)}";

    /// <summary>
    /// A heading, or a label of a row whose words are fitted together, breaks only between words: "Soldierse / nen" reads
    /// as two words. Where the headings cannot hold their words, the table folds them, so that each has the room it needs.
    /// </summary>
    static IEnumerable<string> HeadingsBrokenInsideWords(List<SceneObject> shown) =>
        from row in shown.OfType<Row>().Where(row => row.FitsTogether).Distinct()
        from heading in row.Descendants().OfType<Label>()
        where shown.Contains(heading) && heading.PlainText.Trim() != "" && heading.SplitsWords
        where heading.Ancestor<Control>() is not { } control || row.IsWithin(control)
        select $"heading broken inside a word: {Describe(heading)}";

    /// <summary>
    /// A strip of tabs that takes more than one line fills its lines evenly, and leaves no tab alone on a line of its
    /// own while another line holds several: a lone tab reads as a strip of its own.
    /// </summary>
    static IEnumerable<string> LoneTabs(List<SceneObject> shown) =>
        from strip in shown.Where(parent => parent is Flow or Row)
        let tabs = Visible(strip.Children).OfType<Button>().ToList()
        where tabs.Count(button => button.Look == Theme.Tab || button.Look == Theme.AlertTab) > 1
        let lines = tabs.GroupBy(tab => MathF.Round(tab.ScreenBounds.MidY / (2 * Tolerance))).Select(line => line.Count()).ToList()
        where lines.Count > 1 && (lines.Min() == 1 || lines.Max() - lines.Min() > 1)
        select $"tabs on lines of {string.Join(" + ", lines)}: {Describe(tabs[^1])}";

    /// <summary>
    /// No text reads smaller than the least size of window text, in the canvas's units: neither shrunk to fit nor
    /// smaller to begin with, nor scaled down with what holds it.
    /// </summary>
    static IEnumerable<string> SmallText(Driver driver, List<Label> labels)
    {
        var perUnit = driver.Engine.Stage.PixelsPerUnit;
        return
            from label in labels
            let size = label.FittedSize * label.ToScreen.ScaleY / perUnit
            where size < SmallestText - 0.05f
            select $"text of {size:0.#} units: {Describe(label)}";
    }

    /// <summary>
    /// A field shows the whole of its figure, or of its hint while it is empty: cut, "100…" could be a hundred or a
    /// million. Words, the player's or the server's, may run on past the field's end, which scrolls to them.
    /// </summary>
    static IEnumerable<string> CutInFields(List<SceneObject> shown) =>
        from field in shown.OfType<InputField>()
        where field is { Visible: true, IsCut: true } && (field.Text == "" || field.Kind == InputKind.Integer)
        select $"cut in a field: {field.GetType().Name} \"{(field.Text == "" ? field.Placeholder.PlainText : field.Text)}\"";

    /// <summary>The contrast that text needs with what lies behind it; a large text needs less.</summary>
    const double LeastContrast = 4.5, LeastLargeContrast = 3;

    /// <summary>
    /// The figures that a map paints, and the labels drawn straight over the map, are as large as window text and keep
    /// their contrast with the pixels around them, whatever the map shows there.
    /// </summary>
    static IEnumerable<string> FaintOverTheMap(Driver driver, List<SceneObject> shown, List<Label> labels)
    {
        var views = shown.OfType<WorldView>().ToList();
        if (views.Count == 0)
            return [];
        foreach (var view in views)
            view.Marks = [];
        using var image = driver.Snapshot();
        using var pixels = image.PeekPixels();
        // Only what is in sight: a window or a panel over the map hides the figures under it.
        var root = driver.Engine.Stage.Root;
        var screen = SKRect.Create(pixels.Width, pixels.Height);
        var figures = (
            from view in views
            from mark in view.Marks!
            where mark.What == PaintedMark.Kind.Figures && screen.Contains(mark.Area) && view.ScreenBounds.Contains(mark.Area)
            let hit = root.HitTest(new SKPoint(mark.Area.MidX, mark.Area.MidY))
            where hit == null || hit.IsWithin(view) || view.IsWithin(hit)
            select mark).ToList();
        views.ForEach(view => view.Marks = null);
        var perUnit = driver.Engine.Stage.PixelsPerUnit;
        var overMap = labels.Where(label => Container(label).Parent == null && label.Ancestor<Control>() == null
            && root.HitTest(new SKPoint(label.ScreenBounds.MidX, label.ScreenBounds.MidY)) is var hit
            && (hit?.Ancestor<WindowFrame>() is not { } frame || label.IsWithin(frame)));
        return
        [
            .. from mark in figures
               where mark.Size / perUnit < SmallestText - 0.05f
               select $"map figures of {mark.Size / perUnit:0.#} units: \"{mark.Figures}\" at {mark.Area.Left:0},{mark.Area.Top:0}",
            .. from mark in figures
               let contrast = Contrast(pixels, mark.Area, mark.Ink)
               where contrast < (mark.Size / perUnit >= 18 ? LeastLargeContrast : LeastContrast)
               select $"map figures of contrast {contrast:0.#}: \"{mark.Figures}\" at {mark.Area.Left:0},{mark.Area.Top:0}",
            .. from label in overMap
               let large = label.FittedSize >= 18 || (label.Style.Bold && label.FittedSize >= 14)
               let contrast = WordAreas(label).Select(area => Contrast(pixels, area, label.Color)).DefaultIfEmpty(21).Min()
               where contrast < (large ? LeastLargeContrast : LeastContrast)
               select $"text over the map of contrast {contrast:0.#}: {Describe(label)}",
        ];
    }

    /// <summary>
    /// The contrast of <paramref name="ink"/> with the median of the pixels in a ring just outside <paramref name="area"/>,
    /// where the text's own strokes are not.
    /// </summary>
    static double Contrast(SKPixmap pixels, SKRect area, SKColor ink)
    {
        var (inner, outer) = (SKRectI.Round(area), SKRectI.Round(SKRect.Inflate(area, 3, 3)));
        outer.Intersect(SKRectI.Create(pixels.Width, pixels.Height));
        var ring = new List<SKColor>();
        for (var y = outer.Top; y < outer.Bottom; y++)
        {
            for (var x = outer.Left; x < outer.Right; x++)
            {
                if (!inner.Contains(x, y))
                    ring.Add(pixels.GetPixelColor(x, y));
            }
        }
        if (ring.Count == 0)
            return 21;
        var behind = ring.OrderBy(Colors.Luminance).ElementAt(ring.Count / 2);
        return Colors.Contrast(Colors.Mix(behind, ink.WithAlpha(255), ink.Alpha / 255f), behind);
    }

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
