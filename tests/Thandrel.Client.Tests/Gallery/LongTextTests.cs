namespace Thandrel.Client.Tests;

/// <summary>With texts far longer than English, a window gives its words room before it cuts them short or shrinks them.</summary>
public sealed class LongTextTests
{
    [Theory]
    [InlineData("admin-statistics")] // month captions under the chart
    [InlineData("admin-statistics-players-gained")] // "24 Hours", two words in one tile
    [InlineData("alliance-forum")] // the post count's heading
    [InlineData("alliance-join")] // the recruiting alliances' buttons
    public void Words_in_a_window_keep_their_length_and_size(string name)
    {
        var screen = Screen.Named(name);
        using var player = screen.Start(Layout.Desktop, LongLanguage.Speak);
        screen.Reach(player);

        var squeezed = player.All<Label>()
            .Where(label => label.Ancestor<WindowFrame>() != null && label.PlainText.Trim() != "")
            .Where(label => label.IsShortened || label.FittedSize < label.Style.Size - 0.05f)
            .Select(label => $"{label.PlainText} at {label.FittedSize:0.#}")
            .ToList();
        Assert.Empty(squeezed);
    }
}
