/*
 * Lists the player's armies that hold flag ships and trades one flag ship for three mother ships
 * while the empire is over its limit. IsBreached decides both whether the menu offers the entry
 * and whether a conversion is accepted, so the two agree.
 */
namespace Thandrel.Sandbox;

/// <summary>Getting back under the flag-ship limit, which recovering a lost fleet can breach.</summary>
[Page("military")]
sealed class FlagShipLimitPage : Page
{
    const UnitKind Flag = UnitKind.FlagShips;
    const int MotherShipsInExchange = 3;

    IEnumerable<Army> ArmiesWithFlagShips => World.ArmiesOf(Me).Where(army => army.Forces.Count(Flag) > 0);

    [Function("flag_ship_limit_breach")]
    object List() => new
    {
        flag_ship_count = World.CountUnits(Me, Flag),
        flag_ship_max = Shipyard.Limit(Flag),
        flag_ship_list = ArmiesWithFlagShips.Select(army => World.Listed(World.At(army.Address), new
        {
            army_id = army.Id,
            owner_name = World.OwnerOf(World.At(army.Address))?.Name ?? "Vacant",
            enroute = army.Journey is not null,
        })),
    };

    [Function("convert_flag_ship")]
    object Convert()
    {
        // Searches the player's own armies only, so another empire's army id ends in the refusal.
        // With 6 flag ships and a limit of 4, two conversions pass and a third is refused.
        var army = ArmiesWithFlagShips.FirstOrDefault(army => army.Id == Form.Int("army_id"));
        if (army is null || !IsBreached(World, Me)) throw new Refusal("There is no flag ship to convert.");
        army.Forces.Take(Flag, 1);
        army.Forces.Add(UnitKind.MotherShips, MotherShipsInExchange);
        return new { error = false };
    }

    [OffersActions]
    static void OfferConversion(World world, Empire empire, Location location, List<string> menu)
    {
        // Without an army here the comparison with null is false.
        var flagShipsHere = location.OwnerId == empire.Id && world.ArmyAt(empire, location)?.Forces.Count(Flag) > 0;
        if (flagShipsHere && IsBreached(world, empire)) menu.Insert(0, "Flag Ship Limit");
    }

    /// <summary>
    /// Standing exactly at the limit is no breach.
    /// </summary>
    static bool IsBreached(World world, Empire empire) => world.CountUnits(empire, Flag) > Shipyard.Limit(Flag);
}
