namespace Thandrel.Sandbox;

/// <summary>One empire's forces, standing at a location or, as a fleet, on their way to it.</summary>
sealed partial class Army
{
    public int Id { get; init; }

    public int OwnerId { get; set; }

    /// <summary>Where it stands, or where it is bound.</summary>
    public string Address { get; set; } = "";

    public Forces Forces { get; set; } = new();

    /// <summary>Null while it stands.</summary>
    public Journey? Journey { get; set; }
}

sealed partial class Journey
{
    public string FromAddress { get; set; } = "";

    public DateTimeOffset Sent { get; set; }

    public DateTimeOffset Arrives { get; set; }

    public bool Hostile { get; set; }

    /// <summary>Turned around on the way.</summary>
    public bool Reversed { get; set; }

    /// <summary>Through a stargate or veiled, and so not drawn on the map.</summary>
    public bool Unseen { get; set; }
}
