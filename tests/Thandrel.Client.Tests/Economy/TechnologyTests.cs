/*
 * Checks the technology window in its slow mode, which asks before it researches, and its fast
 * mode, which does not, and then how the rows follow a changed list.
 */
using static Thandrel.Client.Tests.EconomyScreens;

namespace Thandrel.Client.Tests;

public sealed class TechnologyTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_slow_build_asks_first_and_a_fast_build_researches_at_once_in_the_same_rows()
    {
        // The same button object is pressed in both modes, so the test also shows that switching
        // does not rebuild the rows.
        var tile = Menu(player, "Advance Technology").Find<Button>("Plunder");
        player.Press(tile);
        Assert.Empty(player.Server.Sent("advance_technology", "research"));
        player.Press("Research");
        player.Expect("Next level", "22 / 34");
        player.Press("Close");
        // The button names the current mode: pressing Slow Build turns it into Fast Build, and the
        // next press on the tile researches at once.
        player.Press("Slow Build");
        player.Press(tile);

        player.Expect("Fast Build", "23 / 34");
        Assert.Equal(2, player.Me.Technologies["plunder"]);
        player.Press("Obelisk");
        player.Press("Obelisk");
        player.Expect("You do not have enough");
    }

    [Fact]
    public void Amounts_stay_with_their_technology_when_the_lists_change()
    {
        Menu(player, "Advance Technology");
        // Amounts run from 501 to 620, so a row that kept another technology's amount would show a
        // wrong number.
        var entries = Enumerable.Range(1, 120).Select(i => $$"""{"name":"art_{{i}}","amount":{{i + 500}}}""");
        player.Server.Answer("advance_technology", "display_technology",
            $$"""{"technology_force_reset":true,"technology_list_one_points":[{{string.Join(',', entries)}}]}""");
        player.Press("Reset");

        Assert.True(player.Sees("620", player.Find<Button>("Art 120")));
        Assert.True(player.Sees("Free") && player.IsEnabled("Reset"));
        player.ExpectNo("Plunder");
    }
}
