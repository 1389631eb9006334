namespace Thandrel.Client;

public static partial class Kit
{
    /// <summary>The game's emblem and name.</summary>
    public static Row Wordmark() =>
        Row(Picture(44, "Logo"), new Label(Theme.Display, GameSettings.GameName)).Gap(12).Justified(Align.Center);

    /// <summary>A scene before the game: stars, a planet's rim, the game's name, and one panel in the middle.</summary>
    public static SceneObject TitleScene(params SceneObject?[] panels) => Stack(
        Starfield(),
        Picture(330, "Planets/Ocean 1").At(Align.Start, Align.End).Shifted(-70, 90),
        Picture(70, "Planets/Amber Giant 2").At(Align.End, Align.Start).Shifted(-46, IsPhone ? 30 : 96),
        Column([Wordmark(), .. panels]).Gap(16).Pad(10).Justified(Align.Center)).Solid();
}
