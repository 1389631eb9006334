namespace Thandrel.Client.Tests;

/// <summary>
/// Reaching a screen and, where <paramref name="Button"/> is given, filling in its fields and pressing that button.
/// </summary>
/// <param name="Button">A position among <see cref="Buttons"/>.</param>
sealed record Errand(Screen Screen, int? Button = null)
{
    public const string Draft = "A draft worth keeping";

    public Driver Start(Action<Driver>? arrange = null) =>
        Screen.Start(Screen.IsOn(Layout.Desktop) ? Layout.Desktop : Layout.Phone, arrange);

    /// <summary>The enabled buttons of the frontmost window; of a list's many like ones, only the first.</summary>
    public static List<Button> Buttons(Driver player) =>
    [
        .. player.All<Button>(Front(player)).Where(button => button.Interactable && button is not DropDown)
            .DistinctBy(button =>
                (button.Ancestor<ListRow>()?.GetType(), button.Name, button.Name == "" ? button.Parent!.GetType() : null)),
    ];

    /// <returns>Null when the player got to the end, and otherwise what was in the way.</returns>
    public string? TryRun(Driver player)
    {
        try
        {
            Screen.Reach(player);
            if (Button is { } position)
                FillInAndPress(player, position);
            return null;
        }
        // A screen's own presses may look for rows and scenes that a bad answer never brought.
        catch (Exception obstacle) when (obstacle is DriverException or InvalidOperationException or ArgumentOutOfRangeException)
        {
            return obstacle.Message;
        }
    }

    public static void CloseEverything(Driver player)
    {
        if (player.SceneName != "Game")
            return;
        player.All<GameWindow>().ToList().ForEach(window => window.Close());
        player.Game.CloseReturnWindow();
        player.Run(5);
    }

    static SceneObject Front(Driver player) => player.All<WindowFrame>().LastOrDefault() ?? player.Engine.Stage.Root;

    static void FillInAndPress(Driver player, int position)
    {
        var button = Buttons(player)[position];
        var empty = player.All<InputField>(Front(player)).Where(field => field is { Text: "", Interactable: true }).ToList();
        foreach (var field in empty)
            field.Text = field.Kind switch { InputKind.Integer => "1", InputKind.Multiline => Draft, _ => "Something" };
        player.Press(button);
    }
}
