namespace Thandrel.Client.Tests;

/// <summary>A screen, and the presses that reach it: from the game scene, or from a first launch.</summary>
sealed record Screen(string Name, Action<Driver> Reach)
{
    /// <summary>Starts from a fresh home instead of in the game scene.</summary>
    public bool FromLaunch { get; init; }

    /// <summary>Comes before a language is chosen, and so is not tried with longer texts.</summary>
    public bool Untranslated { get; init; }

    public bool Staff { get; init; }

    /// <summary>Runs before the client starts.</summary>
    public Action<Driver>? Arrange { get; init; }

    /// <summary>The devices that have the screen; all of them when empty.</summary>
    public DeviceKind[] Only { get; init; } = [];

    /// <summary>
    /// Every screen of the game. The gallery, the layout check and the bad-answer run all come from this table.
    /// </summary>
    public static IReadOnlyList<Screen> All { get; } =
    [
        .. FoundationScreens.All,
        .. EntryScreens.All,
        .. MapScreens.All,
        .. LocationScreens.All,
        .. EconomyScreens.All,
        .. WarScreens.All,
        .. CovertScreens.All,
        .. MailScreens.All,
        .. AllianceScreens.All,
        .. AdminScreens.All,
    ];

    /// <summary>
    /// This process's stretch of the table, given as "3/8" when several processes walk it; otherwise all of it.
    /// </summary>
    public static IEnumerable<Screen> Share =>
        Environment.GetEnvironmentVariable("THANDREL_SHARE")?.Split('/').Select(int.Parse).ToArray() is [var share, var shares]
            ? All.Where((_, position) => position * shares / All.Count == share - 1)
            : All;

    public static Screen Named(string name) => All.Single(screen => screen.Name == name);

    public bool IsOn(Layout layout) => Only.Length == 0 || Only.Contains(layout.Device);

    /// <summary>Starts the client where <see cref="Reach"/> begins.</summary>
    /// <param name="alsoArrange">Runs after the screen's own arrangement.</param>
    public Driver Start(Layout layout, Action<Driver>? alsoArrange = null)
    {
        var options = new DriverOptions { Layout = layout, Staff = Staff, Arrange = Arrange + alsoArrange };
        return FromLaunch ? Driver.Launch(options) : Driver.InGame(options);
    }
}
