namespace Thandrel.Client;

/// <summary>A column of a table. One that grows takes the spare width, and at least <paramref name="Width"/>.</summary>
public sealed record TableColumn(string Heading, float Width, Align Align = Align.Start, float Grow = 0)
{
    public static TableColumn Wide(string heading, float atLeast = 90) => new(heading, atLeast, Grow: 1);

    public static TableColumn Number(string heading, float width = 80) => new(heading, width, Align.End);

    /// <summary>For a picture or a button.</summary>
    public static TableColumn Blank(float width) => new("", width, Align.Center);
}

/// <summary>A list of rows under column headings, with a line of text for when it is empty.</summary>
public sealed class Table : Column, IUpdated
{
    readonly RowFeed feed;
    readonly TableColumn[] columns;
    readonly Row? headings;
    // The rows put in since the columns' widths were last given out, and those widths, column by column.
    readonly List<SceneObject> unshared = [];
    float[] shared = [];
    // The least width that the cells of each growing column have needed since the rows were last cleared.
    readonly Dictionary<object, float> growingNeeds = new(ReferenceEqualityComparer.Instance);

    /// <summary>A scrolling list without headings.</summary>
    public Table(string whenEmpty) : this([], whenEmpty) { }

    /// <param name="scrolls">Off for a table inside something that scrolls.</param>
    public Table(TableColumn[] columns, string whenEmpty, bool scrolls = true)
    {
        var hasHeadings = columns.Any(column => column.Heading != "") && !TableRow.Folds(columns);
        Scroll = new ScrollView { ReservesBar = scrolls && hasHeadings }.Grow();
        List = (scrolls ? Scroll.Content : new Column()).Gap(4);
        feed = new RowFeed(List);
        EmptyText = Kit.Empty(whenEmpty).Hidden();
        (this.columns, headings) = (columns, hasHeadings ? Headings(columns) : null);
        Add(headings, EmptyText, scrolls ? Scroll : List);
        if (headings != null)
            List.ChildAdded += unshared.Add;
        (Spacing, Weight) = (4, scrolls ? 1 : 0);
    }

    public ScrollView Scroll { get; }

    /// <summary>The parent of the rows.</summary>
    public Column List { get; }

    public Label EmptyText { get; }

    /// <summary>The rows of one kind, without those that are about to go.</summary>
    public IEnumerable<T> Rows<T>() where T : SceneObject => List.Children.OfType<T>().Where(row => !row.IsDoomed);

    /// <summary>
    /// Replaces the rows with one for each entry. An entry may give null for no row. The rows of a long list are made as
    /// the player scrolls towards them (<see cref="RowFeed"/>); the entries themselves are taken at once.
    /// </summary>
    /// <param name="phoneSpacers">The empty rows that end the list on the phone layout.</param>
    public void Fill<T>(IEnumerable<T> entries, Func<T, SceneObject?> row, int phoneSpacers = 0) =>
        Fill(entries, (entry, _) => row(entry), phoneSpacers);

    /// <inheritdoc cref="Fill{T}(IEnumerable{T}, Func{T, SceneObject?}, int)"/>
    /// <param name="row">Gets each entry with its place in the answer, counted from 0.</param>
    /// <param name="atLeast">The entries whose rows are made at once, as those down to one that is to be shown.</param>
    public void Fill<T>(IEnumerable<T> entries, Func<T, int, SceneObject?> row, int phoneSpacers = 0, int atLeast = 0)
    {
        Clear();
        feed.Start(entries.ToList().Select(row), atLeast);
        EmptyText.Shown = feed is { Count: 0, IsFeeding: false };
        AddPhoneSpacers(phoneSpacers);
    }

    public void Update()
    {
        if (feed.Step())
            EmptyText.Shown = feed.Count == 0;
    }

    public void AddPhoneSpacers(int amount) => GameFunctions.CreateEmptyRow(List, Kit.IsPhone ? amount : 0);

    public void Clear()
    {
        feed.Stop();
        MyFunctions.ClearContent(List);
        growingNeeds.Clear();
        EmptyText.Hide();
    }

    protected override SKSize MeasureContent(float room)
    {
        ShareWidths(room);
        return base.MeasureContent(room);
    }

    protected override void ArrangeContent(SKRect area)
    {
        ShareWidths(area.Width);
        base.ArrangeContent(area);
    }

    /// <summary>
    /// A column whose heading has a word wider than the column takes the room it needs from the columns that grow, as
    /// far as they can spare it beyond their least width, and then beyond the width that they asked for, down to what
    /// their own heading and texts need; its cells in every row follow it.
    /// </summary>
    void ShareWidths(float room)
    {
        if (headings is not { Shown: true } || !float.IsFinite(room))
            return;
        var cells = headings.Children.OfType<TableRow.ColumnCell>().ToList();
        NoteGrowingNeeds(cells.Concat(unshared.SelectMany(row => row.Descendants()).OfType<TableRow.ColumnCell>()));
        var extra = cells.Select(cell => cell.Column.Grow > 0 || cell.Children is not [Label heading]
            ? 0 : MathF.Max(0, MathF.Ceiling(heading.LeastWidth()) - cell.Column.Width)).ToList();
        var spare = room - headings.Padding.Horizontal - headings.Spacing * (columns.Length - 1)
            - columns.Sum(column => column.Width) - extra.Sum();
        var yields = cells.Select(cell => cell.Column.Grow > 0 && growingNeeds.TryGetValue(cell.Column, out var need)
            ? MathF.Max(0, cell.Column.Width - need) : 0).ToList();
        var given = spare >= 0 || yields.Sum() == 0 ? 0 : MathF.Min(1, -spare / yields.Sum());
        spare += yields.Sum() * given;
        var share = spare >= 0 || extra.Sum() == 0 ? 1 : MathF.Max(0, 1 + spare / extra.Sum());
        var widths = new Dictionary<object, float>(ReferenceEqualityComparer.Instance);
        foreach (var (cell, more, less) in cells.Zip(extra, yields))
            widths[cell.Column] = cell.Column.Width + more * share - less * given;
        // A long list gives out its widths only to its new rows, as long as the widths stay.
        float[] now = [.. cells.Select(cell => widths.GetValueOrDefault(cell.Column))];
        var rows = now.AsSpan().SequenceEqual(shared) ? unshared : List.Children;
        foreach (var cell in rows.SelectMany(row => row.Descendants()).Concat(cells).OfType<TableRow.ColumnCell>())
        {
            if (!widths.TryGetValue(cell.Column, out var width))
                continue;
            if (cell.Column.Grow > 0)
                cell.MinWidth = width;
            else
                cell.Width = width;
        }
        shared = now;
        unshared.Clear();
    }

    /// <summary>
    /// A line under the rows, such as a total, inset as they are, so that a figure stands under its column, the last
    /// one. Where the rows fold into cards, it starts where that column's cells start in the first card.
    /// </summary>
    public SceneObject Footing(SceneObject line)
    {
        line.Pad(TableRow.Inset, 4, TableRow.Inset + (Scroll.ReservesBar ? ScrollView.BarRoom : 0), 0);
        return TableRow.Folds(columns) ? new FoldedFooting(this, columns[^1], line) : line;
    }

    /// <summary>Follows the place of its column's cells in the cards, which depends on the width of the cells before them.</summary>
    sealed class FoldedFooting(Table table, TableColumn column, SceneObject line) : SceneObject(line)
    {
        protected override void ArrangeContent(SKRect area)
        {
            var cell = table.Rows<TableRow>().FirstOrDefault()?.FoldedCell(column);
            var left = cell is { IsActive: true } ? FromScreen(cell.ScreenBounds.Location).X - line.Padding.Left : area.Left;
            var width = MathF.Min(line.Measure(area.Width).Width, area.Width);
            line.Place(SKRect.Create(Math.Clamp(left, area.Left, area.Right - width), area.Top, width, area.Height));
        }
    }

    /// <summary>
    /// Notes the width that the texts of each growing column need, each on one line. A column that holds anything but
    /// text keeps the width that it asked for.
    /// </summary>
    void NoteGrowingNeeds(IEnumerable<TableRow.ColumnCell> cells)
    {
        foreach (var cell in cells.Where(cell => cell.Column.Grow > 0))
        {
            var need = cell.Children switch
            {
                [] => 0,
                // Its whole text on one line at its own size: a name is neither shrunk nor cut for a heading.
                [Label text] => MathF.Ceiling(MathF.Max(text.LeastWidth(), text.Measure(float.PositiveInfinity).Width)),
                _ => cell.Column.Width,
            };
            growingNeeds[cell.Column] = MathF.Max(growingNeeds.GetValueOrDefault(cell.Column), need);
        }
    }

    Row Headings(TableColumn[] columns) =>
        TableRow.Line(columns, [.. columns.Select(column => Kit.Caption(column.Heading).With(it => it.BreaksWords = true))])
            .Pad(TableRow.Inset, 0, TableRow.Inset + (Scroll.ReservesBar ? ScrollView.BarRoom : 0), 0)
            .With(headings => headings.FitsTogether = true)
            .With(headings =>
            {
                if (Kit.IsPhone)
                    headings.Attach(new HeadingFold(List));
            });
}
