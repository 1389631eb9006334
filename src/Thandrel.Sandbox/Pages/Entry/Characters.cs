namespace Thandrel.Sandbox;

/// <summary>What the setup scene says of each race and personality.</summary>
static class Characters
{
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
        ["architect"] = new("Sees a city in every crater.", ["-10% building cost", "+5% efficiency"]),
        ["conqueror"] = new("Regards a border as a first draft.", ["+10% attack", "Shorter sieges"]),
        ["infiltrator"] = new("Has read your orders before your admirals have.", ["+15% infiltration", "+5% endurance"]),
        ["merchant"] = new("Wins wars by selling to both sides.", ["+10% naqahdah production", "Faster shipments"]),
        ["navigator"] = new("Knows a shorter way to everywhere.", ["+20% ship speed", "Shorter re-route delay"]),
        ["tactician"] = new("Lets the enemy choose between two mistakes.", ["+10% defense", "-5% losses"]),
        ["scientist"] = new("Would trade a fleet for a good question.", ["+15% research", "+5% science"]),
        ["psychopath"] = new("Feared by enemies, and rather more by friends.", ["+20% attack", "-10% birth rate"]),
    };

    public static Character Describe(string name) =>
        Table.GetValueOrDefault(Catalogue.Key(name), new("Nothing is known of them.", []));

    public sealed record Character(string Description, string[] Bonuses);
}
