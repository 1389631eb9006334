/*
 * Maps a word to the display name of a guide page in two steps. GetTopicName first looks for the
 * whole word in Topics, where the first topic that lists it wins. Only if none does is the word
 * cut to its first letters and looked up in KeyWords, where the last topic wins. KeyWords is built
 * once from Topics.
 */
namespace Thandrel.Client;

// The index by which a word in one of the server's texts leads to its page.
public sealed partial class Guide
{
    /// <summary>
    /// Decides how loosely unlisted words match. "planetary" is cut to "plan", which "planet
    /// operations" was the last to claim, so it leads to Operations, while the listed word "planet"
    /// leads to Mechanics.
    /// </summary>
    const int PrefixLength = 4;

    /// <summary>
    /// The order of topics matters in both steps, in opposite ways. "efficiency" is listed under
    /// Infrastructure and AdvanceTechnology: the word itself finds Infrastructure, but another word
    /// starting with "effi" finds AdvanceTechnology. The table also has to stand above KeyWords,
    /// whose initialiser reads it.
    /// </summary>
    static readonly (GuidePage Page, string[] Words)[] Topics =
    [
        (GuidePage.Mechanics,
        [
            "mechanics", "planets", "planet", "population", "net worth", "protection", "technology", "daily bonus", "status",
            "chat", "premium", "commands", "slaves", "peasants", "naqahdah", "naquadah", "resources", "guide",
            "planet efficiency", "cycle", "birth rate", "abandon", "online", "kill points",
        ]),
        (GuidePage.Galaxy,
        [
            "galaxy", "universe", "spy drone", "spydrone", "drone", "navigation", "map", "star", "zoom", "distance",
            "ship speed", "speed", "dominion", "hyperspace", "home world", "stargate network", "stargate", "stance",
            "player stance", "vacant", "anonymous", "abandon",
        ]),
        (GuidePage.Infrastructure,
        [
            "infrastructure", "buildings", "homes", "observatories", "intelligence operations", "espionage facility",
            "surveillance", "naqahdah mines", "ground turrets", "space mines", "stargate operations", "war satellites",
            "space stations", "ancient outposts", "efficiency", "capital", "laboratory", "monument", "advance", "facility",
            "house", "destroy building",
        ]),
        (GuidePage.Military,
        [
            "military", "soldiers", "fighters", "bombers", "mother ships", "flag ships", "super flag ships", "ships",
            "space ships", "units",
        ]),
        (GuidePage.Attacking,
        [
            "attacking", "death", "reset", "battle", "obviation", "losses", "recover military", "siege", "colony",
            "anonymous", "plague", "fight", "combat", "kill", "destroy", "armies", "enroute", "stealth", "enroute",
            "en-route", "salvage", "bombard", "illusionary forces",
        ]),
        (GuidePage.Operations,
        [
            "operations", "planet operations", "operativeness", "intelligence strength", "intelligence", "excavate",
            "repair ship", "cure Plague", "competency", "bio weapon", "brainwash", "scan infiltration", "tamper supplies",
            "black hole", "collapse black hole", "perquisition worlds",
        ]),
        (GuidePage.Infiltration,
        [
            "infiltration", "infiltration strength", "agents", "endurance", "espionage", "survey speculation",
            "spy on dominion", "technology espionage", "destroy infrastructure", "pillage supplies", "sabotage shipments",
            "disable ships", "thieves",
        ]),
        (GuidePage.AdvanceTechnology,
        [
            "advance technology", "enriched naqahdah", "proximity", "explosives", "productivity", "persuade", "efficiency",
            "plunder", "hyperdrive", "semblance", "amelioration", "despoil", "obelisk", "barricade", "covert", "dragnet",
            "disguise", "outskirts", "knowledge", "peculate", "development", "proficiency", "resourceful", "contingency",
            "dexterity", "alert",
        ]),
        (GuidePage.Trading,
        [
            "trading", "cargo ship", "shipment", "stocks", "shares", "share", "relic", "relics", "traditional relic",
            "foreign relic", "ancient relic",
        ]),
        (GuidePage.Diplomacy,
        [
            "diplomacy", "politics", "alliances", "relations", "war", "allies",
        ]),
        (GuidePage.Character,
        [
            "character", "race", "personality", "goa'uld", "goauld", "asgard", "onac", "furling", "architect", "conqueror",
            "infiltrator", "merchant", "navigator", "tactician", "scientist", "psychopath",
        ]),
    ];

    /// <summary>The topic of each prefix. One that several topics share belongs to the last of them.</summary>
    static readonly Dictionary<string, string> KeyWords = CreateKeyWords();

    /// <summary>The first topic that lists the word, else the topic of its first letters, else "".</summary>
    /// <param name="keyword">In lower case.</param>
    public static string GetTopicName(string keyword) => SearchWord(keyword) ?? KeyWords.GetValueOrDefault(Prefix(keyword), "");

    /// <summary>
    /// Compares whole entries, so "net" does not find "net worth". Null means that no topic lists
    /// the word, and sends GetTopicName on to the prefixes.
    /// </summary>
    static string? SearchWord(string word) =>
        Topics.Where(topic => topic.Words.Contains(word)).Select(topic => topic.Page.DisplayName).FirstOrDefault();

    static Dictionary<string, string> CreateKeyWords()
    {
        var index = new Dictionary<string, string>();
        foreach (var (page, words) in Topics)
        {
            // Assigns through the indexer because prefixes repeat, even within a topic, and Add
            // would throw on the second. The later topic replaces the earlier: "star" is first
            // Galaxy's, then passes to Infrastructure with "stargate operations".
            foreach (var word in words)
                index[Prefix(word)] = page.DisplayName;
        }
        return index;
    }

    /// <summary>
    /// Words of up to four letters are their own prefix, since slicing "war" to four would throw.
    /// Spaces count as letters, so "spy drone" gives "spy " with the space.
    /// </summary>
    static string Prefix(string word) => word.Length > PrefixLength ? word[..PrefixLength] : word;
}
