using System.Globalization;

namespace Thandrel.Sandbox;

/// <summary>The fixed names of the game, as they are sent.</summary>
static class Catalogue
{
    public static readonly string[] Races = ["goauld", "asgard", "onac", "furling"];

    public static readonly string[] Personalities =
        ["architect", "conqueror", "infiltrator", "merchant", "navigator", "tactician", "scientist", "psychopath"];

    /// <summary>A key as it is shown: "space_station" is "Space Station".</summary>
    public static string Title(string key) => key == "goauld"
        ? "Goa'uld"
        : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(key.Replace('_', ' '));

    /// <summary>The key of a shown name: "Goa'uld" is "goauld".</summary>
    public static string Key(string title) => title.Trim().ToLowerInvariant().Replace("'", "").Replace(' ', '_');
}
