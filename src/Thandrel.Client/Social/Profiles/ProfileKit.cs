namespace Thandrel.Client;

/// <summary>Parts that the windows about players and alliances have in common.</summary>
static class ProfileKit
{
    /// <summary>A medallion that is always the same for a player's or an alliance's name.</summary>
    public static Image Crest(string name, float side) => Kit.Picture(side, CrestName(name));

    public static string CrestName(string name) => "Crests/" + name;

    /// <summary>Says why a window has nothing else to show.</summary>
    public static Column Notice(string picture, string words) =>
        Kit.Column(Kit.Picture(150, picture).At(Align.Center), Kit.Empty(words)).Gap(0).Justified(Align.Center).Hidden();

    /// <summary>Lists players' names, which may hold what looks like tags, and chooses one without announcing it.</summary>
    public static void OfferNames(this DropDown list, IReadOnlyList<string> names, int chosen)
    {
        list.Options = names;
        list.Substitutes = [.. names.Select(Markup.OneLine).Select(Markup.Escape)];
        list.SetSilently(chosen);
    }
}
