/*
 * Checks how the guide's notation is rendered and whether its character page is complete, the
 * latter through a joined player with a fresh game for each theory case.
 */
namespace Thandrel.Sandbox.Tests;

public sealed class GuideTests
{
    [Fact]
    public void TheNotationBecomesRichText()
    {
        var text = GuideMarkup.Render("# Head\nOne *two\nthree*.\n- [map]\n\nEnd");

        Assert.Equal(
            "<color=#E3B965><b>Head</b></color>\nOne <b>two three</b>.\n• <link=\"guide#map\">map</link>\n\nEnd",
            text);
    }

    [Theory]
    [InlineData("races", 4)]
    [InlineData("personalities", 8)]
    [InlineData("player_stance_information", 4)]
    public void EveryCharacterChoiceHasANameAndStats(string list, int count)
    {
        using var game = new TestGame();

        // The reply keeps its parts side by side: a key listed under name must also lead to a text
        // in format and to rows in stats.
        var choices = game.Join().Post("guide", "character", new { line_height = "|" }).At(list);

        var keys = choices.Rows("name").ConvertAll(key => key.ToString());
        Assert.Equal(count, keys.Count);
        Assert.All(keys, key => Assert.NotEmpty(choices.At("format").Text(key)));
        Assert.All(keys, key => Assert.NotEmpty(choices.At("stats").Rows(key)));
    }
}
