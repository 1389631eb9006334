using System.Globalization;
using System.Text;

namespace Thandrel.Platform.Text;

/// <summary>Combining marks, which a font stacks on the letter before them.</summary>
public static class Marks
{
    /// <summary>Vietnamese puts two on a letter, Thai and Arabic up to three, Tibetan and pointed Hebrew up to four.</summary>
    const int MostOnALetter = 4;

    /// <summary>
    /// Whether some letter carries more marks than any script stacks: a pile that reaches into the lines around.
    /// </summary>
    public static bool ArePiled(string text)
    {
        var run = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(letter);
            // Joiners and other invisible controls between marks leave them on the same letter.
            if (category == UnicodeCategory.Format)
                continue;
            run = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? run + 1 : 0;
            if (run > MostOnALetter)
                return true;
        }
        return false;
    }
}
