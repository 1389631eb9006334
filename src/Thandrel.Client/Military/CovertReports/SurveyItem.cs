/*
 * Describes the lines of a planet survey as data, so that the window showing them needs no case
 * for each building or unit. Sections holds the fixed headings and lines, built by the small
 * factory methods at the end. The instance methods then take a server answer and tell whether a
 * line applies, whether its subject is present, and which picture and text to show.
 */
namespace Thandrel.Client;

/// <summary>A line of a planet's survey.</summary>
/// <param name="Picture">A name that begins with "_" follows the owner's race.</param>
sealed record SurveyItem(string Title, string Key, string Picture, SurveyItem.Reading Reads = SurveyItem.Reading.Count)
{
    /// <summary>A count of ships can be unknown, and a scientist hides the counts of science.</summary>
    public enum Reading { Count, Ships, Science, Percent, Flag }

    /// <summary>
    /// Lines appear in this order. The stargate operations line and the laboratory line exclude
    /// each other, because one needs a stargate and the other needs its absence.
    /// </summary>
    public static readonly (string Heading, SurveyItem[] Items)[] Sections =
    [
        ("Military", [.. UnitKind.All.Select(Units)]),
        ("People",
        [
            new("Population", "population", "population"),
            new("Science", "science", "science", Reading.Science),
            new("Efficiency", "efficiency", "efficiency", Reading.Percent),
        ]),
        ("Buildings",
        [
            Building("Armory", "armory"),
            Building("Homes", "home"),
            Building("Ground turrets", "ground_turret"),
            Building("Intelligence operations", "intelligence_operations"),
            Building("Surveillance", "surveillance"),
            Building("Space mines", "space_mine"),
            Building("Espionage facility", "espionage_facility"),
            Building("Naqahdah mines", "naqahdah_mine"),
            new("Stargate operations", "stargate_operations", "stargate") { OnlyWithGate = true },
            Building("Laboratory", "laboratory", Reading.Science) with { OnlyWithGate = false },
        ]),
        ("Advance buildings",
        [
            Building("Capital", "capital", Reading.Flag),
            Building("War satellite", "war_satellite", Reading.Flag),
            Building("Monument", "monument", Reading.Flag),
            Building("Space station", "space_station", Reading.Flag),
            Special("Space gate", "space_gate") with { OnlyWithGate = true },
            Special("Stargate force field", "stargate_force_field") with { OnlyWithGate = true },
            Special("Ancient outpost", "ancient_outpost"),
            Special("Phlogiston", "phlogiston"),
        ]),
    ];

    /// <summary>True for a line of planets with a stargate, false for one of planets without, null for all.</summary>
    public bool? OnlyWithGate { get; init; }

    /// <summary>
    /// Set only by Units. For other lines it stays null, and SurveySpeculation then adds no hit
    /// points to the card.
    /// </summary>
    public UnitKind? Kind { get; init; }

    public bool AppliesTo(JsonNode survey) => OnlyWithGate == null || OnlyWithGate == survey["stargate"].Bool;

    /// <summary>
    /// Tests the raw value even where AmountIn conceals it, so a line can read "Unknown" or
    /// "Hidden" and still count as absent when its value is 0.
    /// </summary>
    public bool IsPresent(JsonNode survey) => Reads == Reading.Flag ? survey[Key].Bool : survey[Key].Double > 0;

    /// <summary>
    /// With the key "home" the picture is "_home", which becomes the race followed by "_home". A
    /// name such as "population" is returned unchanged.
    /// </summary>
    public string PictureIn(JsonNode survey) => Picture.StartsWith('_') ? survey["race"].Text + Picture : Picture;

    /// <summary>
    /// Arms are tried in order, and a guard that fails falls through to the grouped count at the
    /// end. Percent values are already in percent, so 12 is shown as 12 and not as 1,200.
    /// </summary>
    public string AmountIn(JsonNode survey) => Reads switch
    {
        Reading.Ships when !survey["military_check"].Bool => "Unknown",
        Reading.Science when survey["personality"].Text == "scientist" => "Hidden",
        Reading.Percent => $"{survey[Key].Double:n1}%",
        Reading.Flag => survey[Key].Bool ? "Yes" : "No",
        _ => survey[Key].Grouped(),
    };

    /// <summary>
    /// Soldiers are read as a plain count, so they stay visible when military_check is false and
    /// the other units turn "Unknown".
    /// </summary>
    static SurveyItem Units(UnitKind kind) =>
        new(kind.Title, kind.Key, "_" + kind.Singular, kind == UnitKind.Soldiers ? Reading.Count : Reading.Ships) { Kind = kind };

    static SurveyItem Building(string title, string key, Reading reads = Reading.Count) => new(title, key, "_" + key, reads);

    static SurveyItem Special(string title, string key) => new(title, key, key, Reading.Flag);
}
