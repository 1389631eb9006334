namespace Thandrel.Sandbox;

/// <summary>Sends cargo ships off and unloads them.</summary>
static class CargoLines
{
    public static TimeSpan TravelTime(Empire empire, Location from, Location to) =>
        TimeSpan.FromMinutes(1 + 2 * from.DistanceTo(to)) / (1 + 0.02 * empire.LevelOf(AdvanceTechnologies.Hyperdrive));

    public static CargoShipment Launch(World world, Empire empire, Location from, Location to, ResourceBundle cargo)
    {
        world.Shipments.Add(new()
        {
            Id = world.NextId(),
            OwnerId = empire.Id,
            From = from.Address,
            To = to.Address,
            Cargo = cargo,
            Sent = world.Now,
            Arrives = world.Now + TravelTime(empire, from, to),
        });
        return world.Shipments[^1];
    }

    // Cargo for a planet that has fallen meanwhile waits among the resources to collect.
    [Settles]
    static void Unload(World world)
    {
        foreach (var shipment in world.Shipments.FindAll(shipment => shipment.Arrives <= world.Now))
        {
            world.Shipments.Remove(shipment);
            var (owner, port) = (world.FindEmpire(shipment.OwnerId)!, world.At(shipment.To));
            if (owner.IsFriendOf(world.OwnerOf(port))) shipment.Cargo.Deliver(owner, port);
            else owner.Uncollected += shipment.Cargo;
        }
    }

    // Sent as the empire is founded, with the travel time of any other shipment; the third was called back at once.
    [Furnishes]
    static void SendFirstFreighters(World world, Empire empire)
    {
        var home = world.HomeOf(empire);
        foreach (var (index, colony) in world.LocationsOf(empire).Where(planet => planet != home).Take(3).Index())
        {
            var shipment = Launch(world, empire, colony, home, new(Naqahdah: 45_000 * (index + 1), Technology: 600 * index));
            if (index == 2) (shipment.From, shipment.To, shipment.Rerouted) = (shipment.To, shipment.From, true);
        }
    }

    [Clears]
    static void Scuttle(World world, Empire empire)
    {
        world.Shipments.RemoveAll(shipment => shipment.OwnerId == empire.Id);
        empire.NextTradeAll = default;
    }
}
