namespace Thandrel.Sandbox;

/// <summary>The shape of the sample galaxy, and its making.</summary>
static class Galaxy
{
    /// <summary>Planets lie in the columns and rows from 1 to this.</summary>
    public const int Sectors = 35;

    public const int Middle = (Sectors + 1) / 2;

    /// <summary>The client's grid has 106 sectors a side and spans 1,000 map units, from its lower left corner.</summary>
    public const double SectorSize = 1000.0 / 106;

    const int GateSymbols = 36;
    const int PlanetPictures = 40;

    public static World Seed(DateTimeOffset now)
    {
        var world = new World { Started = now.AddDays(-45), Now = now };
        for (var x = 1; x <= Sectors; x++)
        {
            for (var y = 1; y <= Sectors; y++) FillSector(world, x, y);
        }
        Rivals.Settle(world);
        Hooks.Seed?.Invoke(world);
        return world;
    }

    /// <summary>The name of the sector that holds a place on the map.</summary>
    public static string SectorAt(double mapX, double mapY) =>
        $"{(int)(mapX / SectorSize)}-{(int)(mapY / SectorSize)}";

    public static int[] NewGate(Dice dice)
    {
        var symbols = new List<int>(6);
        while (symbols.Count < 6)
        {
            var symbol = dice.Between(1, GateSymbols);
            if (!symbols.Contains(symbol)) symbols.Add(symbol);
        }
        return [.. symbols];
    }

    // Each planet takes another ninth of the sector, so that none overlap; a stride of 4 visits all nine.
    static void FillSector(World world, int x, int y)
    {
        var dice = world.Dice;
        var core = Math.Max(0, 1 - double.Hypot(x - Middle, y - Middle) / (Middle - 1));
        var planets = dice.Between(2, 3) + (int)(core * 4);
        var ninth = dice.Between(0, 8);
        for (var number = 1; number <= planets; number++, ninth = (ninth + 4) % 9)
        {
            world.Locations.Add(new()
            {
                Address = $"{x}{y:00}{number}",
                Name = Names.Planet(world.Locations.Count),
                X = x,
                Y = y,
                MapX = Place(x, ninth % 3, dice),
                MapY = Place(y, ninth / 3, dice),
                Picture = $"planet_{dice.Between(1, PlanetPictures)}",
                Gate = dice.Chance(0.45) ? NewGate(dice) : [],
                Population = dice.Between(200, 900),
                Naqahdah = dice.Between(0, 40) * 250,
            });
        }
    }

    static double Place(int sector, int third, Dice dice) =>
        Math.Round((sector + (third + 0.3 + 0.4 * dice.Fraction()) / 3) * SectorSize, 2);
}
