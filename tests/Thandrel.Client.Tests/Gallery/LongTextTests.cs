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
        using var player = Reach(name, Layout.Desktop);

        var squeezed = player.All<Label>()
            .Where(label => label.Ancestor<WindowFrame>() != null && label.PlainText.Trim() != "")
            .Where(label => label.IsShortened || label.FittedSize < label.Style.Size - 0.05f)
            .Select(label => $"{label.PlainText} at {label.FittedSize:0.#}")
            .ToList();
        Assert.Empty(squeezed);
    }

    [Theory]
    [InlineData("desktop", "war-armies-enroute", "Re-route")]
    [InlineData("desktop", "war-battle-tool", "Development")]
    [InlineData("desktop", "war-report-defender", "Development")]
    [InlineData("desktop", "war-report-defender", "Super flag ships")]
    [InlineData("phone", "war-military-special", "Liquid heavy naqahdah")]
    [InlineData("phone", "war-attack-accelerator", "Distance")]
    [InlineData("phone", "covert-infiltration", "Destroy Infrastructure")]
    [InlineData("phone", "covert-operations-unarmed", "Cost")]
    public void A_long_word_is_given_room_before_it_is_cut_short(string device, string name, string english)
    {
        using var player = Reach(name, device == "phone" ? Layout.Phone : Layout.Desktop);

        var shown = player.All<Label>().Where(label => label.PlainText.StartsWith(english + "en")).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, label => Assert.False(label.IsShortened, $"\"{label.PlainText}\" is cut short"));
    }

    [Theory]
    [InlineData("desktop")]
    [InlineData("phone")]
    public void The_console_its_chat_the_overview_and_the_menu_cut_no_word_short(string device)
    {
        using var player = Reach("game-menu", device == "phone" ? Layout.Phone : Layout.Desktop);

        // An input's hint is one line that may end in an ellipsis: the player types over it anyway.
        var shortened = player.All<Label>().Where(label => label.IsShortened && label.Ancestor<InputField>() == null);
        Assert.Empty(shortened.Select(label => label.PlainText));
    }

    static Driver Reach(string name, Layout layout)
    {
        var screen = Screen.Named(name);
        var player = screen.Start(layout, LongLanguage.Speak);
        screen.Reach(player);
        return player;
    }
}
