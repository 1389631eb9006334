/*
 * Starts a named screen in an artificially lengthened language, finds one word on it and checks
 * that no label beginning with that word is shortened.
 */
namespace Thandrel.Client.Tests;

/// <summary>In a longer language, words stay whole wherever their window has room for them.</summary>
public sealed class LongWordsTests
{
    [Theory]
    [InlineData("desktop", "war-armies-enroute", "Re-route")]
    [InlineData("desktop", "war-battle-tool", "Development")]
    [InlineData("desktop", "war-report-defender", "Development")]
    [InlineData("desktop", "war-report-defender", "Super flag ships")]
    [InlineData("phone", "war-military-special", "Liquid heavy naqahdah")]
    [InlineData("phone", "war-attack-accelerator", "Distance")]
    [InlineData("phone", "covert-infiltration", "Destroy Infrastructure")]
    [InlineData("phone", "covert-operations-unarmed", "Cost")]
    public void A_long_word_is_given_room_before_it_is_cut_short(string device, string screenName, string english)
    {
        var screen = Screen.Named(screenName);
        using var player = screen.Start(device == "phone" ? Layout.Phone : Layout.Desktop, LongLanguage.Speak);
        screen.Reach(player);

        // Finding the word relies on LongLanguage putting "en" straight after the English text, so
        // "Cost" is sought as "Costen".
        var shown = player.All<Label>().Where(label => label.PlainText.StartsWith(english + "en")).ToList();
        // Assert.All passes on an empty list, so a word that is not on the screen has to fail
        // here.
        Assert.NotEmpty(shown);
        Assert.All(shown, label => Assert.False(label.IsShortened, $"\"{label.PlainText}\" is cut short"));
    }
}
