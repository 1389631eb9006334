/*
 * Shows labels, buttons and drop-downs to a player whose language is German, and checks both the
 * words on screen and the requests behind them. Show adds parts to the current scene and settles,
 * so answers that are not held have arrived before the asserts. The language is set while the
 * driver is arranged, before any part exists.
 */
namespace Thandrel.Client.Tests;

public sealed class TranslationTests : IDisposable
{
    readonly Driver player = Driver.Showing(() => Kit.Column(), new() { Arrange = _ => GameSettings.CurrentLanguage = "German" });

    public void Dispose() => player.Dispose();

    [Fact]
    public void Words_are_asked_for_once_and_then_come_from_the_cache_while_names_are_never_sent()
    {
        Show(Kit.Text("Military"), Kit.Name("Oru"), Kit.Value("Veshara"), Kit.Text("1,200"));
        Show(Kit.Button("Military"));

        Assert.Equal(["Militär", "Oru", "Veshara", "1,200", "Militär"], player.Texts);
        Assert.Equal("ignore_sessions=true&language=German&phrase_key=Military&phrase=&version=0",
            $"{Assert.Single(player.Server.Requests)}");
    }

    [Fact]
    public void A_late_or_missing_translation_leaves_the_current_words()
    {
        var label = Kit.Text("Military");
        player.Server.Hold("check", "translate");
        Show(label);
        // With this word cached, the label turns to "Neuer" without asking, and the held answer
        // for "Military" then arrives for words it no longer shows.
        TranslationCache.Save("Newer", "Neuer");
        label.Text = "Newer";
        player.Server.Release("check", "translate");
        player.Settle();
        player.Server.Answer("check", "translate", """{"phrase_key":"Unknown","translation":"null"}""");
        Show(Kit.Text("Unknown"));

        Assert.Equal(["Neuer", "Unknown"], player.Texts);
    }

    [Theory]
    [InlineData("""{"translations":["Eins","null","Drei","Vier"]}""", 200, "Drei")]
    [InlineData("", 500, "Three")]
    public void A_drop_down_keeps_one_option_for_each_key(string answer, int status, string third)
    {
        var choice = Kit.Choice("One", "Two", "Three");
        player.Server.Answer("check", "translate_list", answer, status);
        Show(choice);
        player.Press(choice);
        player.Expect("Two");
        player.Press(third);

        // The selected option remains the key "Three" even where the screen says "Drei", so code
        // that compares options is independent of the language.
        Assert.Equal((2, "Three"), (choice.Value, choice.SelectedOption));
        Assert.Equal(",One,Two,Three", player.Server.Last("check", "translate_list")["phrase_keys"]);
    }

    void Show(params SceneObject[] parts)
    {
        player.Engine.Stage.Scene!.Add(parts);
        player.Settle();
    }
}
