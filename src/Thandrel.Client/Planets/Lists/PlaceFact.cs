namespace Thandrel.Client;

/// <summary>One figure on a location's card.</summary>
/// <param name="Picture">Stands for the caption in the simple view.</param>
sealed record PlaceFact(string Caption, string Picture, string Value)
{
    public static PlaceFact Sector(string text) => new("Sector", "Icons/grid", text);

    public static PlaceFact? Territory(JsonNode location) =>
        GameSettings.Thandrel ? new("Territory", "Icons/territory", $"{MapFunctions.TerritoryOf(location):n0}") : null;

    public static PlaceFact Level(string text) => new("Level", "Icons/star", text);

    public SceneObject Captioned() => Kit.Stat(Caption, Kit.Number(Value));

    public SceneObject Brief() =>
        Kit.Row(Symbol(), Kit.Value(Value).Styled(Theme.Caption).Colored(Theme.Ink).Grow()).Gap(4).Solid().Tip(Caption);

    // Line icons are white, while a resource has colours of its own.
    Image Symbol() => Kit.Picture(13, Picture).Tinted(Picture.StartsWith("Icons/") ? Theme.Muted : SKColors.White);
}
