/*
 * Gives each character a level of 0, 1 or 2, and later turns the pieces of a line around by those
 * levels. Levels treats each paragraph by itself, and Resolve takes its base direction from the
 * first letter that has one. Reorder needs whole lines, so it comes after the text has been broken
 * into them.
 */
namespace Thandrel.Platform.Text;

/// <summary>Orders mixed left-to-right and right-to-left text. Odd levels run right to left.</summary>
static class Bidi
{
    enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>A level for each character, or null when all of them run left to right.</summary>
    public static byte[]? Levels(string text)
    {
        // The range test is a quick way out for plain Latin text; the range also holds other
        // scripts, so the second test decides.
        if (!text.AsSpan().ContainsAnyInRange('\u0590', '\uFEFC') || !text.Any(letter => KindOf(letter) == Kind.Right))
            return null;
        var levels = new byte[text.Length];
        foreach (var paragraph in text.AsSpan().Split('\n'))
            Resolve([.. text[paragraph].Select(KindOf)], levels.AsSpan(paragraph));
        return levels;
    }

    /// <summary>Puts the pieces of one line into the order they are seen in.</summary>
    public static void Reorder(List<Piece> line)
    {
        // Level 2 goes first, so that its pieces are turned twice and keep their order. Levels 0 1
        // 2 2 1 for A B C D E give A B D C E, then A E C D B.
        for (var level = 2; level >= 1; level--)
        {
            for (int start = 0, end; start < line.Count; start = end + 1)
            {
                for (end = start; end < line.Count && line[end].Level >= level;)
                    end++;
                line.Reverse(start, end - start);
            }
        }
    }

    static void Resolve(Kind[] kinds, Span<byte> levels)
    {
        var rightBase = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right;
        var (left, afterRight) = (rightBase ? (byte)2 : (byte)0, rightBase);
        for (int i = 0, end; i < kinds.Length; i = end)
        {
            for (end = i + 1; end < kinds.Length && kinds[end] == kinds[i];)
                end++;
            afterRight = kinds[i] == Kind.Right || (afterRight && kinds[i] != Kind.Left);
            var next = end < kinds.Length ? kinds[end] : Kind.Neutral;
            var beforeRight = next == Kind.Right || (next == Kind.Number && afterRight) || (next == Kind.Neutral && rightBase);
            // A single neutral between digits belongs to the number, so "3.5" stays whole. In "abc
            // אבג 3.5" the levels are 0000 111 1 222.
            var insideNumber = end == i + 1 && i > 0 && kinds[i - 1] == Kind.Number && next == Kind.Number;
            // A neutral run follows its neighbours when they agree, and the paragraph when they do
            // not.
            var runsRight = afterRight == beforeRight ? afterRight : rightBase;
            levels[i..end].Fill(kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left => left,
                _ when kinds[i] == Kind.Number || insideNumber => afterRight ? (byte)2 : left,
                _ => runsRight ? (byte)1 : left,
            });
        }
    }

    /// <summary>
    /// Digits are tested first because Arabic digits lie inside the right-to-left ranges but run
    /// left to right.
    /// </summary>
    static Kind KindOf(char letter) => letter switch
    {
        _ when char.IsDigit(letter) => Kind.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
        _ => char.IsLetter(letter) ? Kind.Left : Kind.Neutral,
    };
}
