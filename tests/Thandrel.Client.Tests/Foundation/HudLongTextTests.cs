namespace Thandrel.Client.Tests;

/// <summary>With every text longer, the game's own display keeps its words whole wherever it has room for them.</summary>
public sealed class HudLongTextTests
{
    [Theory]
    [InlineData(DeviceKind.Desktop)]
    [InlineData(DeviceKind.Phone)]
    public void The_console_its_chat_the_overview_and_the_menu_cut_no_word_short(DeviceKind device)
    {
        var screen = Screen.Named("game-menu");
        using var player = screen.Start(device == DeviceKind.Phone ? Layout.Phone : Layout.Desktop, LongLanguage.Speak);
        screen.Reach(player);

        // An input's hint is one line that may end in an ellipsis: the player types over it anyway. The desktop console
        // has no room for the five chat tabs' longer names on its one line of tabs, so there they are cut alike.
        var shortened = player.All<Label>().Where(label => label.IsShortened && label.Ancestor<InputField>() == null
            && !(device == DeviceKind.Desktop && label.Ancestor<Button>() is { Parent: Row { FitsTogether: true } }));
        Assert.Empty(shortened.Select(label => label.PlainText));
    }
}
