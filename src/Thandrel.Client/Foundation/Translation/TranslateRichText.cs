namespace Thandrel.Client;

/// <summary>Translates a guide text, and puts the current line height in place of its marker in any language.</summary>
public sealed class TranslateRichText : TranslateText
{
    protected override void Show(string? translation) =>
        base.Show(InsertLineHeightCallBack.InsertLineHeight(translation ?? textField.Text));
}

public static class InsertLineHeightCallBack
{
    public const string lineheightSymbol = "|";

    public static int LineHeight { get; set; } = 16;

    public static string InsertLineHeight(string text) => text.Replace(lineheightSymbol, $"{LineHeight}");
}
