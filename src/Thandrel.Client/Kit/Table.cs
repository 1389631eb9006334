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
    // The cells whose content changed since.
    readonly HashSet<TableRow.ColumnCell> changed = [];
    float[] shared = [];
    // What each cell needs as it stands now, and what the cells of each column need together, worked out again whenever
    // a cell was noted, so that the columns do not depend on what a cell once showed.
    readonly Dictionary<TableRow.ColumnCell, CellNeed> cellNeeds = [];
    readonly Dictionary<object, CellNeed> needs = new(ReferenceEqualityComparer.Instance);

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
        if (SharesWidths)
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
        cellNeeds.Clear();
        needs.Clear();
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

    /// <summary>A table laid out in columns shares out their widths; one folded into cards has none.</summary>
    bool SharesWidths => columns.Length > 0 && !TableRow.Folds(columns);

    /// <summary>
    /// Gives each column the width that its texts need, taking it from the columns that have more than theirs need;
    /// each column's own width is what it gets where all is whole either way. See <see cref="ColumnWidths"/>.
    /// Every row's cells follow their column.
    /// </summary>
    void ShareWidths(float room)
    {
        // Headings hidden on the phone, where the rows fold into cards under their own, share nothing.
        if (!SharesWidths || headings is { Shown: false } || !float.IsFinite(room))
            return;
        var cells = NoteNew();
        var given = ColumnWidths.Share(room - LineInsets, [.. columns.Select(column => new ColumnWidths.Wanted(
            column.Width, column.Align == Align.End, needs.GetValueOrDefault(column, CellNeed.Fixed(column.Width))))]);
        var widths = new Dictionary<object, float>(ReferenceEqualityComparer.Instance);
        foreach (var (column, width) in columns.Zip(given))
            widths[column] = width;
        // A long list gives out its widths only to its new rows, as long as the widths stay.
        var rows = given.AsSpan().SequenceEqual(shared) ? unshared : List.Children;
        foreach (var cell in rows.SelectMany(row => row.Descendants()).Concat(cells).OfType<TableRow.ColumnCell>())
        {
            if (!widths.TryGetValue(cell.Column, out var width))
                continue;
            if (cell.Column.Grow > 0)
                cell.MinWidth = width;
            else
                cell.Width = width;
        }
        shared = given;
        unshared.Clear();
    }

    /// <summary>What a line takes besides its cells: its insets, the scroll bar's room and the gaps between cells.</summary>
    float LineInsets => 2 * TableRow.Inset + (Scroll.ReservesBar ? ScrollView.BarRoom : 0) + TableRow.Gap * (columns.Length - 1);

    /// <summary>Notes what the cells that are new or have changed need, and gives back the headings' cells.</summary>
    List<TableRow.ColumnCell> NoteNew()
    {
        var cells = headings?.Children.OfType<TableRow.ColumnCell>().ToList() ?? [];
        NoteNeeds(cells.Where(cell => !cellNeeds.ContainsKey(cell)).Concat(changed)
            .Concat(unshared.SelectMany(row => row.Descendants()).OfType<TableRow.ColumnCell>()));
        changed.Clear();
        return cells;
    }

    /// <summary>
    /// As narrow as its columns can be shared without cutting a word or a figure, whatever widths they were given last:
    /// a window asks it whether it would fit a narrower room.
    /// </summary>
    public override float LeastWidth()
    {
        if (!SharesWidths)
            return base.LeastWidth();
        NoteNew();
        var line = columns.Sum(column => needs.TryGetValue(column, out var need) && !need.Rigid ? need.Take : column.Width);
        return MathF.Max(MinWidth, line + LineInsets + Padding.Horizontal);
    }

    /// <summary>Notes again what a cell needs, once its content has changed.</summary>
    internal void Renote(TableRow.ColumnCell cell)
    {
        if (SharesWidths)
            changed.Add(cell);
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
    /// Notes the width that the texts of each column need. A column that holds anything but text keeps the width that it
    /// asked for: a button or a picture neither gives room nor takes it.
    /// </summary>
    void NoteNeeds(IEnumerable<TableRow.ColumnCell> cells)
    {
        var noted = false;
        foreach (var cell in cells)
        {
            cellNeeds[cell] = cell.Children switch
            {
                [] => CellNeed.None,
                [Label text] => CellNeed.Of(text),
                _ => CellNeed.Fixed(cell.Column.Width),
            };
            noted = true;
        }
        if (!noted)
            return;
        needs.Clear();
        foreach (var gone in cellNeeds.Keys.Where(cell => cell.IsDoomed || cell.IsGone).ToList())
            cellNeeds.Remove(gone);
        foreach (var (cell, need) in cellNeeds)
            needs[cell.Column] = needs.TryGetValue(cell.Column, out var other) ? other.With(need) : need;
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
