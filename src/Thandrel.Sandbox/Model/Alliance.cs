namespace Thandrel.Sandbox;

/// <summary>Its members are the empires whose <see cref="Empire.AllianceId"/> names it.</summary>
sealed partial class Alliance
{
    public int Id { get; init; }

    public string Name { get; set; } = "";

    public int LeaderId { get; set; }

    /// <summary>0 when there is none.</summary>
    public int CoLeaderId { get; set; }

    public DateTimeOffset Founded { get; init; }

    /// <summary>The ids of the alliances it has declared war on.</summary>
    public List<int> Wars { get; init; } = [];
}
