namespace Thandrel.Client;

/// <summary>A list of armies under the pictures of their race's units.</summary>
public sealed class ArmyTable : Column
{
    const float CountWidth = 74, LeastCountWidth = 60, FirstWidth = 130, LastWidth = 84, PictureSide = 40;

    readonly Dictionary<UnitKind, Image> pictures = Kinds.ToDictionary(kind => kind, _ => Kit.Picture(PictureSide));
    readonly Table rows;

    /// <param name="first">The heading of the column before the counts.</param>
    /// <param name="last">The heading of the column after them.</param>
    public ArmyTable(string whenEmpty, string first = "Location", string last = "Stargate")
    {
        rows = new Table(whenEmpty).With(table => table.Scroll.ReservesBar = true);
        SceneObject[] heads = [.. Kinds.Select(Head)];
        var headings = Kit.IsPhone ? Counts(heads) : WideLine(Heading(first), heads, Heading(last).Middle());
        // The units' names are drawn at one size, and wrap alike where one of them has no room.
        (headings.Across, heads[0].Parent!.FitsTogether) = (Align.Start, true);
        // On the phone the names may need more room than five columns leave them: then each card names its own counts.
        if (Kit.IsPhone)
            headings.Attach(new HeadingFold(rows.List));
        Add(headings.Pad(ListRow.Inset, 0, ListRow.Inset + ScrollView.BarRoom, 0), rows);
        this.Gap(4).Grow();
    }

    /// <summary>The lists leave out super flag ships.</summary>
    internal static IEnumerable<UnitKind> Kinds => UnitKind.All.Where(kind => kind != UnitKind.SuperFlagShips);

    /// <summary>Shows the answer's race, and a row for each entry of one of its lists.</summary>
    public void Fill(JsonNode answer, string listKey, Func<JsonNode, SceneObject> row, int phoneSpacers = 0)
    {
        foreach (var (kind, picture) in pictures)
            GameFunctions.ChangeImage(picture, kind.PictureFor(answer["race"].Text));
        rows.Fill(answer[listKey].Children, row, phoneSpacers);
    }

    /// <summary>
    /// Lays cells out under the headings. On the phone the counts get a line of their own, or lines, each count under its
    /// unit, where the headings cannot hold the units' names.
    /// </summary>
    internal static SceneObject Line(SceneObject first, ArmyCount[] counts, SceneObject last) => Kit.IsPhone
        ? Kit.Column(Kit.Row(Kit.Stack(first).Grow(), last), new FoldingCells(Counts(counts), () => Folded(counts))).Gap(4)
        : WideLine(first, counts, last);

    static Flow Folded(ArmyCount[] counts) =>
        new Flow([.. counts.Select(count => count.Captioned())]) { LineSpacing = 6, Balanced = true }.Gap(8);

    static Row WideLine(SceneObject first, SceneObject[] counts, SceneObject last) => Kit.Row(
        Kit.Stack(first).Grow().With(cell => cell.MinWidth = FirstWidth),
        new CountCells(counts),
        new LastCell(last));

    /// <summary>
    /// The last column is as wide as the widest of its cells needs, and at least <see cref="LastWidth"/>: a longer
    /// "Re-route" takes its room from the first column, which can wrap. Where the window is narrow the counts give up
    /// room too, down to <see cref="LeastCountWidth"/> each, so that the place and the course stay whole.
    /// </summary>
    protected override SKSize MeasureContent(float room)
    {
        var cells = Descendants().OfType<LastCell>().ToList();
        var width = cells.Select(cell => cell.Children[0].LeastWidth()).Append(LastWidth).Max();
        foreach (var cell in cells)
            cell.Width = width;
        foreach (var cell in Descendants().OfType<CountCells>())
        {
            var gaps = cell.Parent is Row line ? 2 * line.Spacing : 0;
            var free = room - 2 * ListRow.Inset - ScrollView.BarRoom - gaps - FirstWidth - width;
            cell.Width = cell.Children.Count * (Math.Clamp(free / cell.Children.Count - 4, LeastCountWidth, CountWidth) + 4);
        }
        return base.MeasureContent(room);
    }

    sealed class LastCell : SceneObject
    {
        public LastCell(SceneObject content) : base(content) => Width = LastWidth;
    }

    sealed class CountCells : Row
    {
        public CountCells(SceneObject[] cells) : base([.. cells.Select(cell => cell.Grow())])
        {
            Spacing = 4;
            Width = cells.Length * (CountWidth + 4);
        }
    }

    static Row Counts(SceneObject[] cells) => Kit.Row([.. cells.Select(cell => cell.Grow())]).Gap(4);

    static Label Heading(string words) => Kit.Caption(words).Pad(0, PictureSide, 0, 0);

    Column Head(UnitKind kind) =>
        Kit.Column(pictures[kind].At(Align.Center), Kit.Caption(kind.Title).Middle().With(it => it.BreaksWords = true))
            .Gap(0).At(Align.Auto, Align.Start);
}
