/*
 * Measures one line from its pieces, then places, searches and draws them. The constructor
 * receives the pieces in reading order, takes its measurements and only then reorders them for
 * display, so the other methods see them from left to right. Placed adds up widths from Left, and
 * both CaretX and IndexNear build on it to translate between text indexes and x positions. Draw
 * builds its glyph batches on first use and keeps them.
 */
using SkiaSharp;

namespace Thandrel.Platform.Text;

/// <summary>One line of a laid-out text: its pieces from left to right.</summary>
sealed class TextLine
{
    readonly List<Piece> pieces;
    /// <summary>
    /// Null until the first draw. Positions are relative to the line's left edge and baseline, so a
    /// later change of Left needs no rebuilding.
    /// </summary>
    List<(SKTextBlob? Blob, Format Format, float Left, float Right)>? batches;

    /// <param name="start">The index of the line's first character; <paramref name="end"/> is that of its last caret.</param>
    public TextLine(List<Piece> pieces, int start, int end, float top, float indent, Format whenEmpty)
    {
        (this.pieces, Start, End, Top, Indent) = (pieces, start, end, top, indent);
        var (size, height, blanks) = (pieces.Count == 0 ? whenEmpty.Size : 0, pieces.Count == 0 ? whenEmpty.LineHeight : 0, 0f);
        foreach (var piece in pieces)
        {
            (size, height) = (MathF.Max(size, piece.Format.Size), MathF.Max(height, piece.Format.LineHeight));
            // Starts again at zero after anything that is not blank, so only the blanks at the end
            // remain in the sum.
            blanks = piece.Kind == PieceKind.Blank ? blanks + piece.Width : 0;
            FullWidth += piece.Width;
        }
        Width = FullWidth - blanks;
        // A set line height is raised to at least the largest letter size. Without one, size 10
        // gives a height of 13.6 and, from a top of 0, a baseline at 6.8 + 3.6 = 10.4.
        Height = height > 0 ? MathF.Max(height, size) : size * TextLayout.LineSpacing;
        Baseline = top + Height / 2 + size * 0.36f;
        Align = pieces.Count == 0 ? Align.Auto : pieces[0].Format.Align;
        if (pieces.Exists(piece => piece.Level > 0))
        {
            // Blanks that end right-to-left text land on the left once reordered, so the line
            // begins that much earlier and its letters keep to the indent. The last piece has to
            // be read before the reordering.
            Indent -= pieces[^1].Level > 0 ? blanks : 0;
            Bidi.Reorder(pieces);
        }
    }

    public int Start { get; }
    public int End { get; }
    public float Top { get; }
    public float Height { get; }
    public float Baseline { get; }
    public float Indent { get; }
    public Align Align { get; }

    /// <summary>Without the blanks that hang over the line's end.</summary>
    public float Width { get; }

    public float FullWidth { get; }
    public float Bottom => Top + Height;

    /// <summary>Where alignment put the line.</summary>
    public float Left { get; set; }

    public IEnumerable<(Piece Piece, float Left)> Placed()
    {
        var x = Left;
        foreach (var piece in pieces)
        {
            yield return (piece, x);
            x += piece.Width;
        }
    }

    public float CaretX(int index)
    {
        var x = Left;
        foreach (var (piece, left) in Placed())
        {
            // Where two pieces meet, the one that starts at the index decides. The end of a piece
            // is only remembered, for an index that no piece on the line contains; an empty line
            // gives Left.
            if (index >= piece.Start && index < piece.End)
                return left + piece.CaretX(index);
            if (index == piece.End)
                x = left + piece.CaretX(index);
        }
        return x;
    }

    public int IndexNear(float x)
    {
        // An empty line keeps this start value and so returns its first index.
        var (best, distance) = (Start, float.PositiveInfinity);
        foreach (var (piece, left) in Placed())
        {
            // Tries the caret before each grapheme and the one after the last, but none beyond the
            // line's End, which would belong to the next line.
            for (var index = piece.Start; index <= Math.Min(piece.End, End);)
            {
                if (MathF.Abs(left + piece.CaretX(index) - x) is var away && away < distance)
                    (best, distance) = (index, away);
                // The large value ends the loop once the piece's end has been tried.
                index = index < piece.End ? Piece.NextGrapheme(piece.Source, index) : int.MaxValue;
            }
        }
        return best;
    }

    public void Draw(Painter painter, SKPoint origin, SKColor ink, SKColor?[]? linkColors)
    {
        var (x, y) = (origin.X + Left, origin.Y + Baseline);
        foreach (var (blob, format, left, right) in batches ??= Batch())
        {
            // A link's colour goes before the format's own, and the label's ink comes last.
            var paint = painter.Fill((format.Link >= 0 ? linkColors?[format.Link] : null) ?? format.Color ?? ink);
            // A batch of blanks alone has no blob, though its underline is still drawn.
            if (blob != null)
                painter.Canvas.DrawText(blob, x, y, paint);
            if (format.Underline)
                painter.Canvas.DrawRect(x + left, y + format.Size * 0.14f, right - left, format.Size * 0.07f, paint);
        }
    }

    // Neighbours that look alike are drawn with one call.
    List<(SKTextBlob?, Format, float, float)> Batch()
    {
        var made = new List<(SKTextBlob?, Format, float, float)>(1);
        using var builder = new SKTextBlobBuilder();
        var (left, x) = (0f, 0f);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Kind == PieceKind.Letters)
                AddGlyphs(builder, pieces[i], x);
            x += pieces[i].Width;
            // Only the format has to match. Pieces with different fonts can share a batch, since
            // each adds a run with its own font.
            if (i + 1 < pieces.Count && pieces[i + 1].Format == pieces[i].Format)
                continue;
            // Build also empties the builder, so the next batch starts without these glyphs.
            made.Add((builder.Build(), pieces[i].Format, left, x));
            left = x;
        }
        return made;
    }

    static void AddGlyphs(SKTextBlobBuilder builder, Piece piece, float x)
    {
        var (word, size) = (piece.Word, piece.Format.Size);
        var positions = new SKPoint[word.Glyphs.Length];
        // Shaped positions are for size 1 and are scaled here. Spacing grows by one step per
        // glyph, in keeping with the width that Piece reports.
        for (var i = 0; i < positions.Length; i++)
            positions[i] = new SKPoint(x + word.Positions[i].X * size + i * piece.Spacing, word.Positions[i].Y * size);
        if (positions.Length > 0)
            builder.AddPositionedRun(word.Glyphs, piece.Face.AtSize(size, piece.Format.Italic), positions);
    }
}
