namespace Thandrel.Sandbox;

/// <param name="Grant">Hands one to an empire.</param>
sealed record StoreItem(string Key, string Tab, decimal Price, string[] Description, Action<World, Empire> Grant)
{
    /// <summary>How long a free item takes to come back.</summary>
    public TimeSpan Wait { get; init; }

    /// <summary>Takes effect only when the client enters the game anew.</summary>
    public bool Reenters { get; init; }

    /// <summary>Sends its holder to the setup scene, so it is no gift and an order holds only one such.</summary>
    public bool IsPersonal { get; init; }

    public bool IsFree => Price == 0;

    public TimeSpan WaitLeft(Empire empire, DateTimeOffset now) => empire.FreeItemsDue.GetValueOrDefault(Key, now) - now;

    public bool CanBeCollected(Empire empire, DateTimeOffset now) => IsFree && WaitLeft(empire, now) <= TimeSpan.Zero;
}
