namespace Thandrel.Client;

/// <summary>
/// What the cells of a column need: <paramref name="Take"/> to cut nothing (a line whole, or the widest word of words
/// that wrap), and <paramref name="Keep"/> to show their texts as they stand, each on its line. A column of buttons or
/// pictures is <paramref name="Rigid"/>: it neither gives room nor takes it while the line has any other to give.
/// </summary>
public readonly record struct CellNeed(float Take, float Keep, bool Rigid = false)
{
    public static CellNeed None => default;

    public static CellNeed Fixed(float width) => new(width, width, Rigid: true);

    /// <summary>A heading may wrap between its words; any other text keeps its line.</summary>
    public static CellNeed Of(Label text)
    {
        var take = MathF.Ceiling(text.NeededWidth(oneLine: false));
        return new(take, text.BreaksWords ? take : MathF.Ceiling(text.NeededWidth()));
    }

    /// <summary>The need of a column that holds both.</summary>
    public CellNeed With(CellNeed other) => new(MathF.Max(Take, other.Take), MathF.Max(Keep, other.Keep), Rigid || other.Rigid);
}

/// <summary>
/// Shares a line's width among columns by what their cells need. Each column starts from the width it asked for. A
/// column that would cut a word or a figure gets the room the line has left, and then the room that other columns
/// have beyond what their texts take on their lines, and then what words can give by wrapping, figures served before
/// words: so a number column gives way to a name it would otherwise cut, and a figure is never cut while a neighbour
/// has room. A line too narrow for all the columns takes that room from them in the same order, and then from the
/// columns of buttons and pictures.
/// </summary>
public static class ColumnWidths
{
    /// <param name="Width">What the column asked for. One that grows takes what is left of the line on top of its share.</param>
    /// <param name="Figures">The column holds figures, which are served first.</param>
    public readonly record struct Wanted(float Width, bool Figures, CellNeed Need);

    /// <summary>
    /// The room that a column of figures keeps beside them, as long as others can give theirs: right-aligned figures would
    /// otherwise stand a gap from the end of the figures before them.
    /// </summary>
    const float FigureRoom = 12;

    /// <summary>The width of each column.</summary>
    public static float[] Share(float room, IReadOnlyList<Wanted> columns)
    {
        var widths = columns.Select(column => column.Width).ToArray();
        var lacking = columns.Select(column => column.Need.Rigid ? 0 : MathF.Max(0, column.Need.Take - column.Width)).ToArray();
        // Texts first give what they do not take as they stand, figures keeping a little room from the column before them,
        // and then words wrap, down to their widest word.
        foreach (var least in (Func<Wanted, float>[])[column => column.Need.Keep + (column.Figures ? FigureRoom : 0), column => column.Need.Take])
        {
            var wanted = lacking.Sum() - (room - widths.Sum());
            var spare = columns.Select((column, i) => column.Need.Rigid ? 0 : MathF.Max(0, widths[i] - least(column))).ToArray();
            if (wanted <= 0 || spare.Sum() <= 0)
                continue;
            var share = MathF.Min(1, wanted / spare.Sum());
            for (var i = 0; i < widths.Length; i++)
                widths[i] -= spare[i] * share;
        }
        // What still does not fit comes from the columns of buttons and pictures, as a row would take it from all alike.
        var (over, rigid) = (widths.Sum() - room, columns.Index().Where(it => it.Item.Need.Rigid).Sum(it => widths[it.Index]));
        if (over > 0 && rigid > 0)
        {
            for (var i = 0; i < widths.Length; i++)
                widths[i] -= columns[i].Need.Rigid ? widths[i] * MathF.Min(1, over / rigid) : 0;
        }
        var left = room - widths.Sum();
        foreach (var figures in (bool[])[true, false])
        {
            var lack = columns.Index().Where(it => it.Item.Figures == figures).Sum(it => lacking[it.Index]);
            if (lack <= 0 || left <= 0)
                continue;
            var share = MathF.Min(1, left / lack);
            for (var i = 0; i < widths.Length; i++)
            {
                if (columns[i].Figures == figures)
                    widths[i] += lacking[i] * share;
            }
            left -= lack * share;
        }
        return widths;
    }
}
