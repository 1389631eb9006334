/*
 * Turns the name of a race or personality into the description and bonus lines for the setup
 * scene. Both kinds share one table, since Describe gets nothing but a name and looks either up in
 * the same way. A name without an entry yields a neutral text instead of an error. The bonuses are
 * plain strings, and no code here calculates with them.
 */
namespace Thandrel.Sandbox;

/// <summary>What the setup scene says of each race and personality.</summary>
static class Characters
{
    /// <summary>
    /// Keys match exactly, capitals included, so each must be written in the form that
    /// Catalogue.Key returns, or Describe falls back to the neutral text. Repeating a key raises no
    /// error: the later entry silently replaces the earlier one.
    /// </summary>
    static readonly Dictionary<string, Character> Table = new()
    {
        ["goauld"] = new(
            "Dynasts of the inner suns, who measure a reign in conquered harvests and never forget a debt.",
            ["+15% attack", "+10% naqahdah production", "-5% research"]),
        ["asgard"] = new(
            "Patient engineers from the cold rim. They build few ships, and each one outlasts its makers.",
            ["+20% research", "+10% ship defense", "-10% birth rate"]),
        ["onac"] = new(
            "Clans of the storm worlds, quick to multiply and slow to give up a single hill.",
            ["+20% birth rate", "+15% ground defense", "-10% ship speed"]),
        ["furling"] = new(
            "Wandering gardeners who grow their vessels in orbit and hear of everything first.",
            ["+20% intelligence", "+10% ship speed", "-5% attack"]),
        ["architect"] = new(
            "Sees a city in every crater. Builds cheaply, and wastes nothing that has been built.",
            ["-10% building cost", "+5% efficiency"]),
        ["conqueror"] = new(
            "Regards a border as a first draft. Strikes hard, and does not wait long at the gates.",
            ["+10% attack", "Shorter sieges"]),
        ["infiltrator"] = new(
            "Has read your orders before your admirals have. Wins most wars before they are declared.",
            ["+15% infiltration", "+5% endurance"]),
        ["merchant"] = new(
            "Wins wars by selling to both sides. Keeps the mines busy and the freighters full.",
            ["+10% naqahdah production", "Faster shipments"]),
        ["navigator"] = new(
            "Knows a shorter way to everywhere. Arrives while the others are still plotting a course.",
            ["+20% ship speed", "Shorter re-route delay"]),
        ["tactician"] = new(
            "Lets the enemy choose between two mistakes. Holds the line, and brings the fleet home.",
            ["+10% defense", "-5% losses"]),
        ["scientist"] = new(
            "Would trade a fleet for a good question. Is always one discovery ahead of the neighbours.",
            ["+15% research", "+5% science"]),
        ["psychopath"] = new(
            "Feared by enemies, and rather more by friends. Spares nobody, least of all the people at home.",
            ["+20% attack", "-10% birth rate"]),
    };

    /// <summary>
    /// The fallback carries an empty array rather than null, so a caller can loop over the bonuses
    /// of an unknown name too.
    /// </summary>
    public static Character Describe(string name) =>
        Table.GetValueOrDefault(Catalogue.Key(name), new("Nothing is known of them.", []));

    public sealed record Character(string Description, string[] Bonuses);
}
