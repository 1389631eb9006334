using System.Globalization;
using SkiaSharp;

namespace Thandrel.Platform.Text;

/// <summary>Finds the installed font that can draw a character.</summary>
public static class Fonts
{
    static readonly string[] Preferred = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    static readonly Lazy<Family> Regular = new(() => new Family(400)), Bold = new(() => new Family(600));

    /// <summary>The name of the interface's own font.</summary>
    public static string FamilyName => Regular.Value.Main.Typeface.FamilyName;

    /// <summary>Reads the system's font list ahead of the first text. Safe on any thread.</summary>
    public static void Preload() => _ = (Regular.Value, Bold.Value);

    internal static FontFace For(int character, bool bold) => (bold ? Bold : Regular).Value.For(character);

    sealed class Family
    {
        readonly SKFontStyle style;
        readonly List<FontFace> faces;
        readonly Dictionary<int, FontFace> byCharacter = [];

        public Family(int weight)
        {
            style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var installed = Preferred.Select(name => SKFontManager.Default.MatchFamily(name, style))
                .FirstOrDefault(face => face != null);
            faces = [new FontFace(installed ?? SKTypeface.FromFamilyName("sans-serif", style) ?? SKTypeface.Default)];
        }

        public FontFace Main => faces[0];

        public FontFace For(int character)
        {
            if (character < 0x80 || !IsAssigned(character))
                return Main;
            if (!byCharacter.TryGetValue(character, out var face))
                byCharacter[character] = face = faces.Find(known => known.Has(character)) ?? AskSystem(character);
            return face;
        }

        // A text could otherwise stall the search with thousands of empty blocks, or have a real script's block given up.
        static bool IsAssigned(int character) =>
            CharUnicodeInfo.GetUnicodeCategory(character) is not (UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse);

        // Asking takes a millisecond or more, so one miss stands for the whole block of characters around it.
        FontFace AskSystem(int character)
        {
            var block = ~(character >> 7);
            if (!byCharacter.ContainsKey(block)
                && SKFontManager.Default.MatchCharacter("Noto Sans", style, null, character) is { } found)
            {
                faces.Add(new FontFace(found));
                return faces[^1];
            }
            return byCharacter[block] = Main;
        }
    }
}
