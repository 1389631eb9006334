namespace Thandrel.Sandbox;

/// <summary>An empire's savings, which also pay for its relics.</summary>
sealed class CapitalBank
{
    public long Balance { get; set; }

    public long LastAmount { get; set; }

    public string LastKind { get; set; } = "Deposit";

    public string LastPlanet { get; set; } = "";

    /// <summary>The bank closes for a moment after each transaction.</summary>
    public DateTimeOffset Reopens { get; set; }

    [Furnishes]
    static void Open(World world, Empire empire) =>
        empire.Bank = new() { Balance = 750_000, LastAmount = 250_000, LastPlanet = world.HomeOf(empire).Name };
}

sealed partial class Empire
{
    public CapitalBank Bank { get; set; } = new();
}
