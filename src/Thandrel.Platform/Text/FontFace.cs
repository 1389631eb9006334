/*
 * Shapes words with HarfBuzz and keeps the results, so that a word is shaped once per direction
 * until its cache is emptied. Shape fills the shared buffer, and ReadGlyphs turns its content into
 * glyphs and carets at size 1, which hold for every font size. AtSize supplies the matching Skia
 * fonts. All faces share one buffer, so only one thread may shape at a time.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Thandrel.Platform.Text;

/// <summary>A word's glyphs at size 1.</summary>
/// <param name="Carets">The advance before each character, and the whole.</param>
sealed record ShapedWord(ushort[] Glyphs, SKPoint[] Positions, float[] Carets)
{
    public float Width => Carets[^1];
}

/// <summary>One typeface, and the words shaped with it.</summary>
sealed class FontFace
{
    const int Em = 2048, MostWords = 8000;

    static readonly HarfBuzzSharp.Buffer Buffer = new();
    static readonly Tag TabularFigures = Tag.Parse("tnum");

    // Contextual forms would turn "->" and "2x3" in players' texts into other symbols.
    static readonly Feature LiteralAscii = new(Tag.Parse("calt"), 0);

    readonly Font shaper;
    readonly Dictionary<string, ShapedWord> leftToRight = [], rightToLeft = [];
    readonly Dictionary<(float, bool), SKFont> sizes = [];

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        var file = typeface.OpenStream(out var index);
        // A typeface without a readable stream gets an empty face, for which Has finds no
        // characters.
        shaper = new Font(new HarfBuzzSharp.Face(file?.ToHarfBuzzBlob() ?? Blob.Empty, index));
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int character) => shaper.TryGetGlyph((uint)character, out _);

    public SKFont AtSize(float size, bool italic)
    {
        if (sizes.Count > 200)
            sizes.Clear();
        if (!sizes.TryGetValue((size, italic), out var font))
        {
            // Italics are made by slanting this same typeface, so both forms share the shaped
            // words.
            sizes[(size, italic)] = font = new SKFont(Typeface, size, skewX: italic ? -0.2f : 0)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }
        return font;
    }

    public ShapedWord Shape(ReadOnlySpan<char> word, bool reversed)
    {
        // The span lookup finds a known word without making a string. Callers share the result and
        // must not change its arrays.
        var known = (reversed ? rightToLeft : leftToRight).GetAlternateLookup<ReadOnlySpan<char>>();
        if (known.TryGetValue(word, out var shaped))
            return shaped;
        if (known.Dictionary.Count > MostWords)
            known.Dictionary.Clear();

        Buffer.ClearContents();
        Buffer.AddUtf16(word);
        // Clearing the buffer also resets its direction, so it is set for each word. The guess
        // then fills in only what is still unset, such as the script.
        Buffer.Direction = reversed ? Direction.RightToLeft : Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        shaper.Shape(Buffer, Features(word));
        return known[word] = ReadGlyphs(word.Length);
    }

    static Feature[] Features(ReadOnlySpan<char> word)
    {
        var features = new List<Feature>();
        // Only wholly ASCII words lose contextual forms; other scripts may need them.
        if (System.Text.Ascii.IsValid(word))
            features.Add(LiteralAscii);
        for (var i = 0; i < word.Length; i++)
        {
            if (char.IsAsciiDigit(word[i]))
                features.Add(new Feature(TabularFigures, 1, (uint)i, (uint)i + 1));
        }
        return [.. features];
    }

    static ShapedWord ReadGlyphs(int characters)
    {
        var infos = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();
        var word = new ShapedWord(new ushort[infos.Length], new SKPoint[infos.Length], new float[characters + 1]);
        var x = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            word.Glyphs[i] = (ushort)infos[i].Codepoint;
            // HarfBuzz counts y upwards and Skia downwards, hence the minus.
            word.Positions[i] = new SKPoint((x + places[i].XOffset) / Em, -(float)places[i].YOffset / Em);
            // Cluster is the index of the character a glyph came from. A ligature of two
            // characters with an advance of 1024 gives 0, 0.5, 0 here, and the sums below make the
            // carets 0, 0.5, 0.5.
            word.Carets[infos[i].Cluster + 1] += (float)places[i].XAdvance / Em;
            x += places[i].XAdvance;
        }
        for (var i = 1; i <= characters; i++)
            word.Carets[i] += word.Carets[i - 1];
        return word;
    }
}
