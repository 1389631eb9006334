/*
 * Turns measured pieces of text into stacked lines and answers questions about them by position.
 * The constructor either wraps the pieces or shortens them to one line, and both ways end in
 * AddLine, which puts each line below the last and grows Size. At least one line therefore exists,
 * which the lookups rely on. AlignWithin then sets each line's Left, which is zero until then and
 * which drawing, link lookup and Areas read, so it comes before them.
 */
using SkiaSharp;

namespace Thandrel.Platform.Text;

/// <summary>A text broken into lines of at most a given width.</summary>
sealed class TextLayout
{
    public const float LineSpacing = 1.36f;

    // A text measured at exactly its own width must not wrap because of rounding.
    const float Slack = 0.05f;

    readonly List<TextLine> lines = [];
    readonly StyledText styled;

    /// <param name="singleLine">What does not fit is replaced by an ellipsis.</param>
    public TextLayout(StyledText styled, List<Piece> pieces, float room, bool singleLine = false)
    {
        (this.styled, Room) = (styled, room);
        // The single line covers the whole text's indexes, even where an ellipsis hides some of
        // them.
        if (singleLine)
            AddLine(Shortened(pieces, room), 0, styled.Text.Length, 0);
        else
            Wrap(pieces, room);
    }

    public float Room { get; }
    public SKSize Size { get; private set; }

    /// <summary>Something was left out for an ellipsis.</summary>
    public bool IsShortened { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWords { get; private set; }

    public IReadOnlyList<TextLine> Lines => lines;

    public void AlignWithin(float width, Align align)
    {
        // Width leaves out trailing blanks, so they do not push centred or right-aligned letters
        // aside.
        foreach (var line in lines)
            line.Left = line.Indent + line.Align.Or(align).Lead(width - line.Indent - line.Width);
    }

    public void Draw(Painter painter, SKPoint origin, SKRect view, SKColor ink, SKColor?[]? linkColors = null)
    {
        // The search skips straight to the first line in view, and the loop ends at the first line
        // below it, with a margin of 4 on both sides.
        for (var i = LineIndexAt(view.Top - origin.Y - 4); i < lines.Count && lines[i].Top + origin.Y < view.Bottom + 4; i++)
            lines[i].Draw(painter, origin, ink, linkColors);
    }

    public TextLine LineAt(float y) => lines[LineIndexAt(y)];

    /// <summary>
    /// An index where two lines meet belongs to the later one, since the last line that starts at
    /// or before it wins.
    /// </summary>
    public TextLine LineOf(int index) => lines.FindLast(line => line.Start <= index) ?? lines[0];

    public int LinkAt(SKPoint point)
    {
        // LineAt clamps to the first or last line, so points above or below the text have to be
        // turned away here.
        if (point.Y < 0 || point.Y > Size.Height)
            return -1;
        var (piece, _) = LineAt(point.Y).Placed().FirstOrDefault(it => point.X >= it.Left && point.X < it.Left + it.Piece.Width);
        return piece?.Format.Link ?? -1;
    }

    /// <summary>The rectangles that a range of characters covers.</summary>
    public IEnumerable<SKRect> Areas(int start, int end) =>
        from line in lines
        where line.Start < end && line.End >= start
        from placed in line.Placed()
        where placed.Piece.Start < end && placed.Piece.End > start
        let a = placed.Left + placed.Piece.CaretX(Math.Max(start, placed.Piece.Start))
        let b = placed.Left + placed.Piece.CaretX(Math.Min(end, placed.Piece.End))
        select new SKRect(MathF.Min(a, b), line.Top, MathF.Max(a, b), line.Bottom);

    /// <summary>
    /// Finds the first line whose bottom lies below y by halving, which works because lines are
    /// stored from top to bottom. A y above the text gives the first line, one below it the last.
    /// </summary>
    int LineIndexAt(float y)
    {
        var (low, high) = (0, lines.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = lines[middle].Bottom <= y ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    void Wrap(List<Piece> pieces, float room)
    {
        var line = new List<Piece>();
        var (start, indent, width, startsParagraph) = (0, 0f, 0f, true);
        foreach (var whole in pieces)
        {
            // Width counts the indent as used room. The indent takes at most half the room, so
            // that letters still find a place beside it.
            if (startsParagraph)
                width = indent = MathF.Min(whole.Format.Indent, room / 2);
            startsParagraph = whole.Kind == PieceKind.LineBreak;
            if (startsParagraph)
            {
                // The line's last caret stands before the break and the next line starts after it.
                // The break's format gives an empty line its height.
                AddLine(line, start, whole.Start, indent, whole.Format);
                (line, start) = ([], whole.End);
                continue;
            }
            for (var piece = whole; piece != null;)
            {
                // Blanks stay on the line even when they overrun it, so a wrapped line does not
                // begin with them.
                if (piece.Kind == PieceKind.Blank || width + piece.Width <= room + Slack)
                {
                    line.Add(piece);
                    (width, piece) = (width + piece.Width, null);
                    continue;
                }
                // Leaves at least one piece in the line, so each round makes progress and the last
                // piece can be read below. The piece becomes null once all of it was placed.
                var carried = TakeOverflow(line, ref piece, room - width);
                var next = carried.Count > 0 ? carried[0].Start : piece?.Start ?? whole.End;
                // After a blank the last caret moves one back, or it would share its index with
                // the next line's start: "ab cd" wrapped after the blank gives a line ending at 2
                // and one starting at 3.
                AddLine(line, start, line[^1].Kind == PieceKind.Blank ? next - 1 : next, indent);
                (line, start, indent, width) = (carried, next, 0, carried.Sum(it => it.Width));
            }
        }
        // Text that ends in a line break gets an empty last line for the caret, without the indent
        // left over from the paragraph before.
        AddLine(line, start, styled.Text.Length, line.Count == 0 ? 0 : indent);
    }

    /// <summary>Ends a full line at its last chance of a break, or else inside <paramref name="piece"/>.</summary>
    /// <returns>The pieces that move on to the next line.</returns>
    List<Piece> TakeOverflow(List<Piece> line, ref Piece? piece, float room)
    {
        // A break before the piece itself carries nothing over. A chance of 0 does not count, as
        // breaking there would leave the line empty.
        var chance = piece!.BreakBefore ? line.Count : line.FindLastIndex(it => it.BreakBefore && it.Kind == PieceKind.Letters);
        if (chance > 0)
        {
            var carried = line[chance..];
            line.RemoveRange(chance, carried.Count);
            return carried;
        }

        SplitsWords = true;
        var cut = CarriesSeveral(piece, piece.FitInto(room));
        // An empty line takes one grapheme even if it is too wide; otherwise wrapping would never
        // end.
        if (cut == piece.Start && line.Count == 0)
            cut = Math.Min(piece.End, Piece.NextGrapheme(piece.Source, cut));
        if (cut > piece.Start)
        {
            line.Add(piece.Slice(piece.Start, cut));
            piece = cut < piece.End ? piece.Slice(cut, piece.End) : null;
        }
        return [];
    }

    /// <summary>
    /// Moves a break inside a word back, so that the next line begins with a few of its letters and not one alone, as
    /// long as as many stay on this line. A long run of letters, which only wraps, keeps its break where it fell.
    /// </summary>
    static int CarriesSeveral(Piece piece, int cut)
    {
        const int Several = 3, Longest = 64;
        if (cut <= piece.Start || cut >= piece.End || piece.End - piece.Start > Longest)
            return cut;
        var starts = new List<int>();
        for (var at = piece.Start; at < piece.End; at = Math.Min(piece.End, Piece.NextGrapheme(piece.Source, at)))
            starts.Add(at);
        var kept = starts.Count(start => start < cut);
        // Ten letters cut after nine leave one over: the smaller of 3 - 1 and 9 - 3 is 2, so the
        // split becomes seven and three. Four letters cut after three stay so, because 3 - 3 is 0.
        var back = Math.Min(Several - (starts.Count - kept), kept - Several);
        return back > 0 ? starts[kept - back] : cut;
    }

    List<Piece> Shortened(List<Piece> pieces, float room)
    {
        var line = new List<Piece>();
        var isOneLine = pieces.TrueForAll(piece => piece.Kind != PieceKind.LineBreak);
        // Returns a copy, because TextLine keeps its list and may have it reordered.
        if (pieces.Count == 0 || (isOneLine && pieces.Sum(piece => piece.Width) <= room + Slack))
            return [.. pieces];

        IsShortened = true;
        var format = pieces[0].Format with { Link = -1 };
        // The ellipsis has a source of its own, so its indexes 0 and 1 do not refer to the text.
        // Its link is removed so that it cannot be hit as one.
        var ellipsis = new Piece("…", 0, 1, PieceKind.Letters, format, Fonts.For('…', format.Bold), 0, BreakBefore: false);
        // Reserved before any piece is placed, so that the ellipsis still fits after them.
        room -= ellipsis.Width;
        foreach (var piece in pieces.TakeWhile(piece => piece.Kind != PieceKind.LineBreak))
        {
            if (piece.Width > room)
            {
                if (piece.FitInto(room) is var cut && cut > piece.Start)
                    line.Add(piece.Slice(piece.Start, cut));
                break;
            }
            line.Add(piece);
            room -= piece.Width;
        }
        return [.. line, ellipsis];
    }

    void AddLine(List<Piece> pieces, int start, int end, float indent, Format? whenEmpty = null)
    {
        // The height so far is the new line's top, so lines have to be added in order. Falling
        // back on the last stretch requires the text to have one.
        var line = new TextLine(pieces, start, end, Size.Height, indent, whenEmpty ?? styled.Stretches[^1].Format);
        lines.Add(line);
        Size = new SKSize(MathF.Max(Size.Width, indent + line.Width), line.Bottom);
    }
}
