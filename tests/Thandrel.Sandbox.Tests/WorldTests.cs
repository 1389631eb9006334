/*
 * Checks the generated galaxy and what a new player finds on joining it. Each test builds and
 * disposes its own game, and the last two call Join first, then follow the returned empire through
 * the world's records.
 */
namespace Thandrel.Sandbox.Tests;

public sealed class WorldTests
{
    [Fact]
    public void The_same_clock_seeds_the_same_galaxy()
    {
        using TestGame one = new(), other = new();

        // Comparing the serialized text covers whatever the world file stores, so state that it
        // leaves out could differ unnoticed.
        Assert.Equal(WorldFile.Serialize(one.World), WorldFile.Serialize(other.World));
        Assert.InRange(one.World.Locations.Count, 3_000, 4_199);
        Assert.Distinct(one.World.Locations.Select(location => location.Name));
    }

    [Fact]
    public void A_new_empire_has_garrisoned_planets_and_neighbours()
    {
        using var game = new TestGame();
        var player = game.Join();

        Assert.InRange(game.World.LocationsOf(player.Empire).Count(), 5, 10);
        Assert.False(game.World.Garrison(player.Empire, player.Home).Forces.IsEmpty);
        // Only the first fifteen locations that Near yields count, and one without an owner gives
        // null, which never equals Rival.
        Assert.Contains(game.World.Near(player.Home, _ => true).Take(15), near => game.World.OwnerOf(near)?.Ruler == Ruler.Rival);
    }

    [Fact]
    public void A_new_empires_mail_news_and_first_freighters_begin_at_its_founding_and_keep_the_usual_times()
    {
        using var game = new TestGame();
        var player = game.Join();
        var (world, empire) = (game.World, player.Empire);

        var mail = world.Mail.Where(letter => letter.RecipientId == empire.Id || letter.SenderId == empire.Id).ToList();
        // Assert.All passes on an empty list, so this also keeps the date check below from passing
        // with no mail at all.
        Assert.Contains(mail, letter => letter.SenderId == empire.Id);
        Assert.All(mail, letter => Assert.True(letter.Time >= empire.Founded, $"\"{letter.Subject}\" is dated {letter.Time}"));
        var news = world.News.Where(item => item.EmpireId == empire.Id).ToList();
        Assert.True(news.Count > 10);
        Assert.All(news, item => Assert.True(item.Time >= empire.Founded, $"\"{item.Message}\" is dated {item.Time}"));
        var inbox = player.Post("inbox", "inbox", new { page = 0 }).Rows("message_list").Take(3);
        Assert.Equal(["Your empire is registered", "Welcome to the Concord", "A friendly warning"],
            inbox.Select(row => row.Text("subject")));

        var freighters = world.Shipments.Where(shipment => shipment.OwnerId == empire.Id).ToList();
        Assert.Equal(3, freighters.Count);
        // Comparing pairs checks both that each freighter left at the founding and that its trip
        // lasts what CargoLines computes for its own route.
        Assert.All(freighters, shipment => Assert.Equal(
            (empire.Founded, CargoLines.TravelTime(empire, world.At(shipment.From), world.At(shipment.To))),
            (shipment.Sent, shipment.Arrives - shipment.Sent)));
    }
}
