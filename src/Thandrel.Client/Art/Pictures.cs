using Thandrel.Client.Art.Insignia;
using Thandrel.Client.Art.Races;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>The catalogue of pictures. Names often come from the server, so they are only ever keys, never paths.</summary>
public static class Pictures
{
    const int MostRemembered = 512;

    /// <summary>Every picture that has a name of its own, by family. Listing one costs nothing until it is drawn.</summary>
    public static IReadOnlyList<(string Title, IEnumerable<Picture> Members)> Families { get; } =
    [
        ("planets", Planets.All),
        ("space", [.. Landmarks.All, .. Sky.All, Stations.Hub, .. ServerChoices.All, Logo.Picture]),
        ("animations", [.. BlackHole.Frames, .. Stations.Frames]),
        ("console", [.. Gate.All, .. ConsoleParts.All]),
        ("symbols", AddressSymbols.All),
        ("icons", Icons.All),
        ("units", RaceArt.Units),
        ("buildings", RaceArt.Buildings),
        ("characters", InsigniaArt.OfCharacter),
        ("technologies", InsigniaArt.OfTechnology),
        ("missions", InsigniaArt.OfMissions),
        ("goods", InsigniaArt.OfGoods),
    ];

    static readonly Dictionary<string, Picture> ByName =
        Families.SelectMany(family => family.Members).ToDictionary(picture => Key(picture.Name));

    static readonly Dictionary<string, Picture> Generated = [];

    /// <summary>The picture of that name, whatever its letter case and with blanks for underscores; null without one.</summary>
    public static Picture? Find(string name) => ByName.GetValueOrDefault(Key(name)) ?? RaceArt.FleetMarker(Key(name));

    /// <summary>The picture of that name, or else an emblem that is always the same for it. Null for an empty name.</summary>
    public static Picture? Named(string name) => string.IsNullOrWhiteSpace(name) ? null : Find(name) ?? Emblem(name);

    /// <summary>The picture of that name, or else a planet that is always the same for it. Null for an empty name.</summary>
    public static Picture? Location(string name) => string.IsNullOrWhiteSpace(name) ? null : Find(name) ?? Planets.For(Key(name));

    /// <summary>A white line icon. Its name is written in our own code, so an unknown one is a bug.</summary>
    public static Picture Icon(string name) =>
        Find("Icons/" + name) ?? throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name));

    // Pixels are cached per picture object, so the same name has to give the same object.
    static Picture Emblem(string name)
    {
        var key = Key(name);
        lock (Generated)
        {
            if (Generated.TryGetValue(key, out var known))
                return known;
            if (Generated.Count >= MostRemembered)
                Generated.Clear();
            return Generated[key] = Emblems.Generate(key);
        }
    }

    static string Key(string name) => name.Trim().Replace(' ', '_').Replace("'", "").ToLowerInvariant();
}
