namespace Thandrel.Client;

/// <summary>A row of a list, on a card that lights up under the pointer.</summary>
public class ListRow : SceneObject
{
    public const float Inset = 10;

    // Lit in the theme's steel under the pointer: white would turn the navy card grey.
    static readonly ControlLook WholeRow = Theme.QuietButton with { Hover = new(Theme.Clear with { Fill = Theme.Steel.WithAlpha(70) }, Theme.Ink) };

    public ListRow()
    {
        this.On(Theme.Card).Solid();
        GameFunctions.HighLightRows(this);
    }

    /// <summary>Sets what the row shows.</summary>
    public void Holds(params SceneObject?[] lines) => Add(Kit.Column(lines).Gap(4).Pad(Inset, 6).Justified(Align.Center));

    /// <summary>Makes the whole row a button, under any links and buttons of its own.</summary>
    public Button Clickable(Action click)
    {
        var button = new Button(WholeRow).OnClick(click);
        Insert(0, button);
        return button;
    }
}

/// <summary>
/// A cell for each column. Too wide for the phone, or with headings that cannot hold their words there, it folds into a
/// card whose cells carry their headings.
/// </summary>
public class TableRow(TableColumn[] columns) : ListRow
{
    const float PhoneWidth = 335, NarrowestFoldedCell = 72;

    /// <summary>The room between cells.</summary>
    internal const float Gap = 8;

    public TableRow(TableColumn[] columns, params SceneObject?[] cells) : this(columns) => Cells(cells);

    /// <summary>Sets the row's cells in column order; null leaves one empty.</summary>
    public void Cells(params SceneObject?[] cells) => Holds(Arranged(cells));

    /// <summary>The cells laid out, for a row that holds further lines as well.</summary>
    public SceneObject Arranged(params SceneObject?[] cells) =>
        (Folds(columns) ? Folded(columns, cells)
            : Kit.IsPhone ? new FoldingCells(Line(columns, cells), () => Folded(columns, cells))
            : Line(columns, cells)).With(line => line.MinHeight = 22);

    internal static bool Folds(TableColumn[] columns) => Kit.IsPhone && columns.Sum(column => column.Width + Gap) > PhoneWidth;

    internal static Row Line(TableColumn[] columns, SceneObject?[] cells) =>
        new Row([.. columns.Zip(cells, (column, cell) => Cell(column, cell))]).Gap(Gap);

    static SceneObject Cell(TableColumn column, SceneObject? content)
    {
        if (content is Label label)
            label.TextAlign = column.Align;
        if (!ShowsMissing(column, content) && content is { Width: not null, AlignX: Align.Auto })
            content.AlignX = column.Align;
        // The holder keeps the column's place while its content is hidden.
        var holder = new ColumnCell(column, content);
        return column.Grow > 0 ? holder.Grow(column.Grow).With(it => it.MinWidth = column.Width) : holder.Wide(column.Width);
    }

    /// <summary>A value that the server left out shows a dash; words of our own are never empty, and would be sent for translation.</summary>
    static bool ShowsMissing(TableColumn column, SceneObject? content)
    {
        if (content is not Label { PlainText: "" } blank || column.Heading == "" || blank.Get<TranslateText>() != null)
            return false;
        blank.Text = Kit.Missing;
        return true;
    }

    /// <summary>A cell's place in its row. Its table may widen it for the column's heading.</summary>
    internal sealed class ColumnCell(TableColumn column, SceneObject? content) : SceneObject(content)
    {
        public TableColumn Column { get; } = column;

        // A figure filled in after the row was made may need more room than its column has.
        protected override void OnLayoutInvalidated(SceneObject? child)
        {
            if (child != null)
                Ancestor<Table>()?.Renote(this);
        }
    }

    readonly Dictionary<TableColumn, SceneObject> foldedCells = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where the row, folded into a card, shows the cell of a column that follows its title line.</summary>
    internal SceneObject? FoldedCell(TableColumn column) => foldedCells.GetValueOrDefault(column);

    SceneObject Folded(TableColumn[] columns, SceneObject?[] cells)
    {
        var lead = Array.FindIndex(columns, column => column.Grow > 0) is >= 0 and < 3 and var title ? title + 1 : 0;
        var rest = new Flow { LineSpacing = 4 };
        foreach (var (column, cell) in columns.Zip(cells).Skip(lead))
        {
            if (cell != null)
                rest.Add(foldedCells[column] = Captioned(column, cell));
        }
        return Kit.Column(lead > 0 ? Line(columns[..lead], cells) : null, rest).Gap(4);
    }

    static SceneObject Captioned(TableColumn column, SceneObject cell)
    {
        (cell as Label)?.TextAlign = Align.Start;
        ShowsMissing(column, cell);
        // A button is at least as wide as in the column, and wider rather than cut its caption short.
        if (cell is Button { Width: null, KeepsWidth: false })
            cell.MinWidth = MathF.Max(cell.MinWidth, column.Width);
        else if (cell is Control { Width: null, KeepsWidth: false })
            cell.Width = column.Width;
        return column.Heading == ""
            ? cell.At(Align.Auto, Align.End)
            : Kit.Field(column.Heading, cell).Gap(0).At(Align.Auto, Align.Start).With(it => it.MinWidth = NarrowestFoldedCell);
    }
}
