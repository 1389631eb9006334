namespace Thandrel.Client;

/// <summary>All that tells infiltrations from operations.</summary>
/// <param name="Page">The server's page, and the function that lists the missions.</param>
/// <param name="Title">The window's title and first tab.</param>
/// <param name="Mission">What one mission is called. In lower case, it begins the odds tool's functions.</param>
/// <param name="Resource">What the launch planet spends. In lower case, it is the figure's key.</param>
/// <param name="Building">The ending of the name of the service's building's picture.</param>
sealed record MissionService(
    string Window, string Page, string Title, string Mission, string Meter, string Resource,
    string Building, string StrengthKey, GuidePage Guide)
{
    public static readonly MissionService Infiltration = new(
        ServerValues.ConsoleLabels.Infiltrate, Page: "infiltrate", Title: "Infiltration", Mission: "Infiltration",
        Meter: "Endurance", Resource: "Soldiers", Building: "_espionage_facility",
        StrengthKey: "infiltration_strength", GuidePage.Infiltration);

    public static readonly MissionService Operations = new(
        ServerValues.ConsoleLabels.Operations, Page: "operation", Title: "Operations", Mission: "Operation",
        Meter: "Operativeness", Resource: "Technology", Building: "_intelligence_operations",
        StrengthKey: "intelligence_strength", GuidePage.Operations);

    public bool IsOperations => this == Operations;
    public string ResourceKey => Resource.ToLowerInvariant();
    public string ToolTab => Mission + " Tool";
    public string SendFunction => "send_" + Page;
    public string ToolFunction => Mission.ToLowerInvariant() + "_tool";
    public string TestFunction => Mission.ToLowerInvariant() + "_test";

    public string ResourcePicture(string race) => IsOperations ? "technology" : UnitKind.Soldiers.PictureFor(race);
}
