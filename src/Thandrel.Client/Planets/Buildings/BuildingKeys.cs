namespace Thandrel.Client;

/// <summary>The pictures and names that go with the server's keys of buildings.</summary>
static class BuildingKeys
{
    public static string Picture(string key, string race) => key == "stargate_operations" ? "stargate" : $"{race}_{key}";

    public static string AdvancePicture(string key, string race) =>
        key is "capital" or "monument" or "war_satellite" or "space_station" ? $"{race}_{key}" : key;

    /// <summary>"naqahdah_mine" gives "Naqahdah mine".</summary>
    public static string ListedName(string key) => MyFunctions.FirstLetterOnWordToUpper(key).Replace('_', ' ');
}
