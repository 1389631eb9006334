/*
 * Supplies the fixed word lists that the galaxy's seeding draws on: planet names are put together
 * by index, while rivals, alliances and factions take theirs as listed.
 */
namespace Thandrel.Sandbox;

/// <summary>The sample galaxy's proper names.</summary>
static class Names
{
    /// <summary>
    /// Place in the list decides where a rival lives: 36 names fill the six by six lattice of
    /// homes, and a 37th would fall on row 39, beyond the 35 sectors.
    /// </summary>
    public static readonly string[] Rivals =
    [
        "Ilvane", "Corrow", "Maddrek", "Sethry", "Oquill", "Brannoch", "Tessaly", "Vurran", "Halcyra",
        "Drommel", "Yssolt", "Kervane", "Pellam", "Nuvira", "Gorrick", "Aldwyth", "Zephrine", "Torvane",
        "Quenby", "Marlock", "Essarine", "Juddrow", "Wrenna", "Faskell", "Orlissa", "Lunmark", "Cazimir",
        "Ulbreth", "Rhoswen", "Dunmarrow", "Ivrel", "Skarrow", "Belisande", "Hethrin", "Nimmet", "Vauclair",
    ];

    public static readonly string[] Alliances = ["Amber Concord", "Iron Meridian", "Quiet Tide", "Lantern Pact", "Ninth Orbit"];

    public static readonly string[] Factions = ["Drift Raiders", "Hollow Choir", "Rust Wardens"];

    /// <summary>
    /// Planet 20 takes entry 1 here, entry 7 of Middles and entry 3 of Endings, which gives
    /// "Breninox"; changing a list's length renames planets.
    /// </summary>
    static readonly string[] Openings =
    [
        "Ael", "Bren", "Cael", "Dov", "Esk", "Fyr", "Ghal", "Hes", "Ith", "Jor", "Kesh", "Lum", "Myr", "Nev",
        "Osk", "Pryn", "Quel", "Ruv", "Syl",
    ];

    static readonly string[] Middles = ["a", "e", "i", "o", "u", "ara", "eli", "ino", "ova", "ia", "ori", "ae", "io"];

    static readonly string[] Endings =
    [
        "th", "n", "s", "x", "r", "m", "nd", "sk", "l", "ra", "ne", "dor", "vek", "mir", "tis", "que", "by",
    ];

    /// <summary>The three lists' lengths share no factor, so the first 4,199 names all differ.</summary>
    public static string Planet(int index) =>
        Openings[index % Openings.Length] + Middles[index % Middles.Length] + Endings[index % Endings.Length];
}
