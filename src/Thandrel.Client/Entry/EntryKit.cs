namespace Thandrel.Client;

/// <summary>The parts that the scenes before the game share.</summary>
static class EntryKit
{
    /// <summary>A card with an icon, a title and a line of explanation, pressed as a whole.</summary>
    public static Button Option(string icon, string title, string explanation, Action? click = null) => Kit.Tile(click, Kit.Row(
        Kit.Icon(icon, 26).Tinted(Theme.Brass),
        Kit.Column(Kit.Text(title).Bold(), Kit.Caption(explanation)).Gap(1).Grow(),
        Kit.Icon("forward")).Gap(12)).Pad(14, 10);

    /// <summary>The server's word on a form. It takes no room while it is empty.</summary>
    public static Label Message() =>
        Kit.Rich().Translated().Colored(Theme.Warning).Pad(10, 8).On(Theme.Card).Hidden().With(label =>
        {
            label.MaxHeight = 110;
            label.TextChanged += () => label.Shown = label.Text != "";
        });

    /// <summary>The large button beside a carousel. It is named after its direction.</summary>
    public static Button Arrow(Direction side, Action<Direction> turn)
    {
        var (icon, words) = side == Direction.Right ? ("forward", "Next") : ("back", "Previous");
        return Kit.IconButton(icon, words, () => turn(side), Theme.HudButton)
            .Named($"{side}").Sized(42).With(it => it.Icon!.Sized(22));
    }

    /// <summary>The browser build has no program to leave.</summary>
    public static Button ExitButton() =>
        Kit.Button("Exit Game", Engine.Current.Host.Quit).ShownIf(!Engine.Current.Device.IsBrowser);

    /// <summary>The game's emblem and name in the corner of a scene, with buttons in the other corner.</summary>
    public static Row TopBar(params SceneObject[] buttons) =>
        Kit.Row([Kit.Picture(30, "Logo"), new Label(Theme.Title, GameSettings.GameName).Grow(), .. buttons])
            .Pad(14, 10).At(Align.Stretch, Align.Start);
}
