using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>Pictures for names that the catalogue does not know.</summary>
public static class Emblems
{
    public static Picture Generate(string name) => Icons.All.ElementAt(StableHash.Of(name) % Icons.All.Count());
}
