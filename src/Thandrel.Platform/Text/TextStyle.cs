using SkiaSharp;

namespace Thandrel.Platform.Text;

/// <summary>How a text looks before its tags have their say.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    public bool Bold { get; init; }
    public bool Capitals { get; init; }

    /// <summary>Extra room after each letter.</summary>
    public float Spacing { get; init; }
}

/// <summary>The look of a stretch of text. Without a colour it takes its label's.</summary>
record struct Format(float Size, bool Bold, float Spacing)
{
    public SKColor? Color;
    public bool Italic, Underline;
    public float LineHeight, Indent;
    public Align Align;
    public int Link = -1;
}

readonly record struct Stretch(int End, Format Format);

/// <summary>A link's attribute, and where its shown text lies in the text without tags.</summary>
public readonly record struct TextLink(string Id, int Start, int End);

/// <summary>A text without its tags, and what they said.</summary>
sealed record StyledText(string Text, List<Stretch> Stretches, List<TextLink> Links)
{
    public static StyledText Plain(string text, TextStyle style) =>
        new(text, [new Stretch(text.Length, new Format(style.Size, style.Bold, style.Spacing))], []);

    /// <summary>Ends a text that has more than <paramref name="longest"/> characters with an ellipsis in its last look.</summary>
    public StyledText Shortened(int longest)
    {
        if (Text.Length <= longest)
            return this;
        var end = char.IsLowSurrogate(Text[longest]) ? longest - 1 : longest;
        var kept = Stretches.FindIndex(stretch => stretch.End > end);
        List<Stretch> stretches = [.. Stretches.Take(kept), Stretches[kept] with { End = end + 1 }];
        List<TextLink> links = [.. Links.Where(link => link.Start < end).Select(link => link with { End = Math.Min(link.End, end) })];
        return new StyledText(Text[..end] + "…", stretches, links);
    }
}
