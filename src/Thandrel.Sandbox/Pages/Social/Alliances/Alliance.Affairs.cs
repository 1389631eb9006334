namespace Thandrel.Sandbox;

sealed record AllianceEvent(DateTimeOffset Time, string Message);

/// <summary>A member without an empire here: dead, or else never arrived. A nameless one has left the game.</summary>
sealed record Absentee(int Id, string Name, int AllianceId, bool Dead);

sealed partial class Alliance
{
    public const int Seats = 16;
    public const int LeaderRank = 1;
    public const int CoLeaderRank = 2;

    public Profile Profile { get; init; } = new();

    /// <summary>As it was typed.</summary>
    public string Announcements { get; set; } = "";

    /// <summary>Shown with its invitations. An alliance that has one is listed as recruiting.</summary>
    public string Pitch { get; set; } = "";

    /// <summary>When each invited empire was invited.</summary>
    public Dictionary<int, DateTimeOffset> Invitations { get; init; } = [];

    /// <summary>Whom each member wants as leader.</summary>
    public Dictionary<int, int> Votes { get; init; } = [];

    public List<AllianceEvent> News { get; init; } = [];

    /// <summary>0 for a plain member and for an outsider.</summary>
    public int RankOf(int empireId) => empireId == LeaderId ? LeaderRank : empireId == CoLeaderId ? CoLeaderRank : 0;
}
