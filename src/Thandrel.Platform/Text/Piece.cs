using System.Globalization;
using System.Text;

namespace Thandrel.Platform.Text;

enum PieceKind { Letters, Blank, LineBreak }

/// <summary>A word, or as much of one as has a single look, font and direction.</summary>
sealed record Piece(string Source, int Start, int End, PieceKind Kind, Format Format, FontFace Face, byte Level, bool BreakBefore)
{
    // Keeps the work of splitting an endless word, or a letter under endless accents, linear.
    const int Longest = 48;

    public ShapedWord Word { get; } =
        Face.Shape(Kind == PieceKind.LineBreak ? "" : Source[Start] == '\t' ? " " : Source.AsSpan(Start..End), Level % 2 == 1);

    public bool IsReversed => Level % 2 == 1;
    public float Width => Word.Width * Format.Size + Spacing * Word.Glyphs.Length;

    /// <summary>Letter spacing would tear joined scripts apart.</summary>
    public float Spacing => Source[Start] < '\u0590' ? Format.Spacing : 0;

    /// <summary>Cuts a text into pieces, in reading order.</summary>
    public static List<Piece> Cut(StyledText styled)
    {
        var (text, levels, pieces) = (styled.Text, Bidi.Levels(styled.Text), new List<Piece>());
        var start = 0;
        foreach (var (stop, format) in styled.Stretches)
        {
            for (int end; start < stop; start = end)
            {
                var (kind, face, level) = (KindOf(text[start]), FaceAt(text, start, format), levels?[start] ?? 0);
                end = Math.Min(stop, NextGrapheme(text, start));
                while (kind == PieceKind.Letters && end < stop && end - start < Longest && KindOf(text[end]) == kind
                    && !CanBreakBefore(text, end) && FaceAt(text, end, format) == face && (levels?[end] ?? 0) == level)
                {
                    end = Math.Min(stop, NextGrapheme(text, end));
                }
                pieces.Add(new Piece(text, start, end, kind, format, face, level, start > 0 && CanBreakBefore(text, start)));
            }
        }
        return pieces;
    }

    public static int NextGrapheme(string text, int index) =>
        text[index] is >= ' ' and < '\u0080' && (index + 1 == text.Length || text[index + 1] < 0x80)
            ? index + 1
            : index + StringInfo.GetNextTextElementLength(text.AsSpan(index, Math.Min(Longest, text.Length - index)));

    /// <summary>The distance from the piece's left edge to the caret before a character.</summary>
    public float CaretX(int index)
    {
        var advance = index >= End
            ? Width
            : Word.Carets[Math.Min(index - Start, Word.Carets.Length - 1)] * Format.Size + Spacing * (index - Start);
        return IsReversed ? Width - advance : advance;
    }

    /// <summary>The end of the longest beginning, in whole graphemes, that fits.</summary>
    public int FitInto(float room)
    {
        var end = Start;
        while (end < End && Math.Min(End, NextGrapheme(Source, end)) is var next && WidthUpTo(next) <= room)
            end = next;
        return end;
    }

    public Piece Slice(int start, int end) => new(Source, start, end, Kind, Format, Face, Level, BreakBefore: false);

    float WidthUpTo(int index) => MathF.Abs(CaretX(index) - CaretX(Start));

    static PieceKind KindOf(char letter) => letter switch
    {
        '\n' or '\r' => PieceKind.LineBreak,
        ' ' or '\t' => PieceKind.Blank,
        _ => PieceKind.Letters,
    };

    static FontFace FaceAt(string text, int index, Format format) =>
        Fonts.For(Rune.TryGetRuneAt(text, index, out var rune) ? rune.Value : '?', format.Bold);

    /// <remarks>
    /// An address breaks after a slash or a hyphen that a word follows, never inside a name or a number; a duration such as
    /// "7h 59m" never breaks at all; a word of one or two letters that ends a text stays on the line of the word before it.
    /// </remarks>
    static bool CanBreakBefore(string text, int index)
    {
        var (before, letter) = (text[index - 1], text[index]);
        return (before is ' ' or '\t' && !JoinsDuration(text, index) && !EndsAsALoneLetter(text, index))
            || (before is '-' or '/' && index > 1 && char.IsLetterOrDigit(text[index - 2]) && char.IsLetter(letter))
            || ((IsIdeographic(before) || IsIdeographic(letter))
                && !"、。，．！？：；）」』】ー".Contains(letter) && !"（「『【".Contains(before));
    }

    /// <summary>Whether the text ends at <paramref name="index"/> in a word of one or two letters, with at most a stop after it.</summary>
    static bool EndsAsALoneLetter(string text, int index)
    {
        var rest = text.AsSpan(index).TrimEnd().TrimEnd(".!?:;,)");
        return rest.Length is 1 or 2 && char.IsLetter(rest[0]) && char.IsLetter(rest[^1]);
    }

    /// <summary>Whether a space before <paramref name="index"/> lies between two parts of one duration, as in "1d 2h 3m 4s".</summary>
    static bool JoinsDuration(string text, int index) =>
        index >= 3 && IsDurationUnit(text, index - 2) && char.IsAsciiDigit(text[index - 3]) && StartsDurationPart(text, index);

    static bool StartsDurationPart(string text, int index)
    {
        var end = index;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
            end++;
        return end > index && end < text.Length && IsDurationUnit(text, end);
    }

    /// <summary>A unit letter that stands alone after its figures, so that "3 days" or "2 hours" do not count.</summary>
    static bool IsDurationUnit(string text, int index) =>
        text[index] is 'd' or 'h' or 'm' or 's' && (index + 1 == text.Length || !char.IsLetterOrDigit(text[index + 1]));

    static bool IsIdeographic(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
