using Thandrel.Sandbox;

namespace Thandrel.Client.Tests;

/// <summary>The ways to the places of the war that the sandbox gives a new player.</summary>
static class Campaign
{
    /// <summary>The levels of the rival outposts next door.</summary>
    public const int Weak = 1, Shielded = 3, Strong = 20;

    extension(Driver player)
    {
        public Location Home => player.World.HomeOf(player.Me);

        public Location Outpost(int level) => player.World.Near(player.Home, planet => planet.Level == level
            && player.World.OwnerOf(planet) is { Ruler: Ruler.Rival } owner && !player.Me.IsFriendOf(owner)).First();

        public Driver OpenMilitary(string? tab = null)
        {
            player.PressOnConsole("Military");
            if (tab != null)
                player.Press(tab);
            return player;
        }

        public Driver OpenAttack(int level = Weak)
        {
            player.GoTo(player.Outpost(level).Address);
            player.PressOnConsole("Attack");
            return player;
        }

        /// <summary>Opens the attack window on an outpost, with the home planet as the launch location.</summary>
        public Driver Aim(int level = Weak)
        {
            player.OpenAttack(level).Press("Select Location");
            player.Press(player.Home.Name, within: player.Game.windows.attack);
            return player;
        }

        /// <summary>Sends soldiers through the stargate, which brings on the battle at once.</summary>
        public Driver Storm(int level = Weak)
        {
            player.Aim(level).Press("Max", beside: "Soldiers");
            player.Press("Use stargate");
            player.Send();
            return player;
        }

        public void ReloadForces() => player.Press("Attack", beside: "Battle Tool");

        public void Send() => player.Press("Attack", beside: "Veiled");

        public Driver OpenBattleTool()
        {
            player.OpenAttack().Press("Battle Tool");
            return player;
        }

        /// <summary>Follows the link of a news item.</summary>
        public Driver ReadNews(string about)
        {
            player.OpenFromMenu("News");
            player.PressLink("View the report", beside: about);
            return player;
        }

        /// <summary>Reads the report of a battle of two armies against three.</summary>
        public Driver ReadSiegeReport() => player.ReadNews("laid siege");

        public Driver OpenLostFleet()
        {
            player.GoTo(player.World.LostFleets.Single(fleet => fleet.OwnerId == player.Me.Id).Address);
            player.PressOnConsole("Recover Fleet");
            return player;
        }

        /// <summary>Recovering the lost fleet brings one flag ship too many.</summary>
        public Driver BreachFlagShipLimit()
        {
            player.OpenLostFleet().Press("Recover");
            player.Run(3);
            player.PressOnConsole("Flag Ship Limit");
            return player;
        }

        public Driver Bombard()
        {
            player.GoTo(player.World.ArmiesOf(player.Me)
                .First(army => army.Journey == null && BombardPage.CanBombard(army, player.World.At(army.Address))).Address);
            player.PressOnConsole("Bombard");
            return player;
        }
    }
}
