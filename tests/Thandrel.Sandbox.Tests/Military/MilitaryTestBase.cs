using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public abstract class MilitaryTestBase : PlanetTestBase
{
    private protected World World => Game.World;

    /// <summary>The rival outposts beside a new player: level 1 is weak, 3 has a force field and 20 is too strong.</summary>
    private protected Location Outpost(int level) => World.Near(
        Me.Home, planet => planet.Level == level && World.OwnerOf(planet) is { Ruler: Ruler.Rival, AllianceId: 0 }).First();

    private protected List<string> Menu(Location planet)
    {
        List<string> menu = planet.BesiegerId == Me.Empire.Id ? ["Bombard"] : [];
        Hooks.OfferActions!(World, Me.Empire, planet, menu);
        return menu;
    }

    /// <summary>The id in the newest link of that kind in the player's news.</summary>
    private protected string LinkedId(string kind) =>
        World.News.Last(item => item.EmpireId == Me.Empire.Id && item.Message.Contains($"\"{kind}#"))
            .Message.Split($"\"{kind}#")[1].Split('"')[0];

    private protected List<JsonNode> Enroute() => Me.Post("armies", "enroute_armies").Rows("armies");
}
