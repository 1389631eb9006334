namespace Thandrel.Sandbox;

/// <summary>Naqahdah and technology on their way between two planets.</summary>
sealed class CargoShipment
{
    public int Id { get; init; }

    public int OwnerId { get; init; }

    public string From { get; set; } = "";

    public string To { get; set; } = "";

    public ResourceBundle Cargo { get; init; } = new();

    public DateTimeOffset Sent { get; set; }

    public DateTimeOffset Arrives { get; set; }

    public bool Rerouted { get; set; }

    /// <summary>The way back takes as long as the ship has been out.</summary>
    public void TurnBack(DateTimeOffset now) => (From, To, Sent, Arrives, Rerouted) = (To, From, now, now + (now - Sent), true);
}

sealed partial class World
{
    public List<CargoShipment> Shipments { get; init; } = [];
}

sealed partial class Empire
{
    public DateTimeOffset NextTradeAll { get; set; }
}
