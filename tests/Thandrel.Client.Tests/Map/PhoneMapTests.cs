/*
 * Checks, on a driver with the phone layout, that a jump made at zoom Three still asks for nine
 * sectors: the eight around 12-7, column by column, and then 12-7 itself.
 */
namespace Thandrel.Client.Tests;

public sealed class PhoneMapTests : IDisposable
{
    readonly Driver player = Driver.InGame(new DriverOptions { Layout = Layout.Phone });

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_phone_loads_only_the_neighbours_whatever_the_zoom()
    {
        player.Game.map.mapFunctions.ZoomMap(MapZoom.Three);
        player.Run(1);
        player.Game.GoToSector("12", "7");
        player.Settle();

        var sectors = JsonNode.Parse(player.Server.Last("map", "load_map_objects")["sectors"]!).Children;
        Assert.Equal(["11-6", "11-7", "11-8", "12-6", "12-8", "13-6", "13-7", "13-8", "12-7"], sectors.Select(it => it.Text));
    }
}
