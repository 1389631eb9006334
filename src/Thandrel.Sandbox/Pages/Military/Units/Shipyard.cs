namespace Thandrel.Sandbox;

/// <summary>What one planet can build for its owner, and at what price.</summary>
sealed class Shipyard(World world, Empire owner, Location planet)
{
    // Super flag ships are paid in liquid heavy naqahdah, the rest in naqahdah. The limits hold for the whole empire.
    static readonly (long Cost, long Limit)[] Table =
        [(25, 1_000_000_000), (180, 1_000_000_000), (420, 1_000_000_000), (15_000, 60), (120_000, 4), (1_000, 2)];

    public Location Planet => planet;

    public Army Army { get; } = world.Garrison(owner, planet);

    public bool IsClosed => planet.IsBlackHole(world.Now);

    /// <summary>The keys that all three tabs of the military window read.</summary>
    public object Heading => new { error = false, race = owner.Race, army_id = Army.Id, blackhole = IsClosed };

    public static long Limit(UnitKind kind) => Table[(int)kind].Limit;

    /// <summary>What recycling one unit brings back, in what it was paid in.</summary>
    public static long Refund(UnitKind kind) => Table[(int)kind].Cost / 2;

    public long Cost(UnitKind kind) => (long)Math.Round(Table[(int)kind].Cost * (1 - Stance.Of(owner).Discount));

    public long Owned(UnitKind kind) => world.CountUnits(owner, kind);

    /// <summary>How many more the empire's limit allows.</summary>
    public long Room(UnitKind kind) => Math.Max(0, Limit(kind) - Owned(kind));

    public long MostToOrder(UnitKind kind) =>
        Math.Min(Room(kind), (kind == UnitKind.SuperFlagShips ? owner.LiquidHeavyNaqahdah : planet.Naqahdah) / Cost(kind));

    /// <summary>Builds as many of the wanted units as the funds and the limit allow.</summary>
    public void Order(UnitKind kind, long wanted)
    {
        var amount = IsClosed ? 0 : Math.Clamp(wanted, 0, MostToOrder(kind));
        Credit(kind, -amount * Cost(kind));
        Army.Forces.Add(kind, amount);
    }

    public void Recycle(UnitKind kind, long amount) => Credit(kind, Army.Forces.Take(kind, amount).Count(kind) * Refund(kind));

    /// <summary>One kind's panel.</summary>
    public object Panel(UnitKind kind, object more) => Json.Merge(
        new { cost = Cost(kind), amount = Army.Forces.Count(kind) },
        kind.IsCapitalShip() ? new { ship_array = Army.Forces.Ships(kind), hit_points_setting = kind.HitPoints() } : new { },
        more);

    void Credit(UnitKind kind, long sum)
    {
        if (kind == UnitKind.SuperFlagShips) owner.LiquidHeavyNaqahdah += sum;
        else planet.Naqahdah += sum;
    }
}
