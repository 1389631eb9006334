using Thandrel.Sandbox;

namespace Thandrel.Client.Tests;

/// <summary>The player's standing in the sandbox's first alliance, and the ways to the windows about it.</summary>
static class AllianceSteps
{
    public static void Lead(Driver player) => player.Led();

    public static void CoLead(Driver player) => player.World.Alliances[0].CoLeaderId = player.Me.Id;

    public static void Resign(Driver player) => player.Me.AllianceId = 0;

    /// <summary>Makes the player the leader of their alliance.</summary>
    public static Alliance Led(this Driver player)
    {
        var alliance = player.World.Alliances[0];
        alliance.LeaderId = player.Me.Id;
        return alliance;
    }

    /// <summary>Opens a window from the menu, then presses on.</summary>
    public static Driver Opening(this Driver player, string window, params string[] presses)
    {
        player.OpenFromMenu(window);
        return player.Pressing(presses);
    }

    /// <summary>
    /// Presses in turn, first dismissing any flash message, which lies over a window's lowest buttons. The windows end
    /// above a message while it shows, so a step lets them take back its room before the press, as the player sees them.
    /// </summary>
    public static Driver Pressing(this Driver player, params string[] presses)
    {
        foreach (var words in presses)
        {
            Windows.FlashWindow("");
            player.Step();
            player.Press(words);
        }
        return player;
    }

    /// <summary>Fails if a window shows one of the texts. The chat beside them may well speak of the same things.</summary>
    public static void ExpectNoWindowSays(this Driver player, params string[] texts) =>
        Assert.DoesNotContain(texts, text => player.Sees(text, within: player.Game.windows));

    /// <summary>Opens a player's profile, as the menu on their name does.</summary>
    public static Driver ViewPlayer(this Driver player, string name)
    {
        player.Game.LoadPlayerProfile(name);
        player.Settle();
        return player;
    }

    /// <summary>Follows a link to an alliance's profile.</summary>
    public static Driver ViewAlliance(this Driver player, string name)
    {
        player.Game.Link("profile_alliance#" + name);
        player.Settle();
        return player;
    }
}
