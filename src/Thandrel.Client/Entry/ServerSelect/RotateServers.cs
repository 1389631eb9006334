/*
 * Lets the player turn the station between server types and open the one in front. CurrentKey
 * indexes Types, RotatePositions and the station's children alike, so these must keep the same
 * order and length. StartFlight flies to the current key and ends in LoadCurrent, which hands over
 * the controls unless a display is open. From then on the arrows change the key, and ShowChoice
 * brings the texts, button and holograms in line with it.
 */
namespace Thandrel.Client;

/// <summary>The carousel of server types: a station that turns one dock at a time.</summary>
sealed class RotateServers(ServerSelect serverSelect) : View
{
    /// <summary>
    /// Has to stay the position of News in Types.
    /// </summary>
    public const int NewsKey = 3;
    public const string News = "Corvanti News";

    const string Standard = "Revovova Zididora", Progressive = "Progressive";
    const int MaxKey = 4;

    /// <summary>
    /// Each angle brings its dock to within a degree of the front: for key 3, 4.5 - 221.5 + 3 * 72
    /// = -1.
    /// </summary>
    static readonly float[] RotatePositions = [4.02f, 76.5f, 148.97f, 221.5f, 293.0f];

    // A type without words for its button is still to come.
    static readonly (string Name, string Motto, string Action)[] Types =
    [
        (Standard, "The open galaxy: found an empire and make it last.", "Choose a Server"),
        ("Tournament", "A short season, and one winner.", ""),
        ("Battle Royale", "The last empire standing takes it all.", ""),
        (News, "Announcements from the makers of the game.", "Read the News"),
        (Progressive, "Climb from one level to the next.", "View the Levels"),
    ];

    readonly Station Station = new();
    readonly AudioSource audioSource = new();
    readonly Label ServerTypeName = Kit.Title().Middle(), Motto = Kit.Caption().Middle();
    readonly Label ComingSoon = Kit.Title("Coming Soon").Styled(Theme.HudTitle).Colored(Theme.Cyan).Middle();
    readonly Button ChooseButton = Kit.Primary("Choose").High(34);
    readonly Row HideUI = new Row().Hidden();
    Tween? flight, turn;

    public int CurrentKey { get; set; }

    public bool HasArrived { get; private set; }

    IReadOnlyList<SceneObject> ServerChoices => Station.Children;

    /// <summary>
    /// The first call alone flies, since later ones find flight set. CurrentKey has to be chosen
    /// before it.
    /// </summary>
    public void StartFlight() => flight ??= Station.Approach(RotatePositions[CurrentKey]).Then(LoadCurrent);

    /// <summary>Gives the player the arrows and the current choice, or takes them away while a display is open.</summary>
    public void ShowControls(bool shown)
    {
        HideUI.Shown = Station.Projects = shown;
        // ShowChoice reads HideUI.Shown, so it comes after the change.
        ShowChoice();
    }

    protected override SceneObject Build()
    {
        Station.Add([.. Types.Select((type, position) => new ServerTypeSelect(type.Name, position, ChooseWindow))]);
        HideUI.Add(
            EntryKit.Arrow(Direction.Left, ArrowChange),
            Kit.Column(ServerTypeName, Motto.Grow(), ChooseButton.OnClick(ChooseByButton), ComingSoon.High(34))
                .Gap(4).Pad(16, 10, 16, 12).With(card => card.MinHeight = Kit.IsPhone ? 124 : 108).Grow().On(Theme.Hud),
            EntryKit.Arrow(Direction.Right, ArrowChange));
        HideUI.Wide(560).Pad(10, 0, 10, Kit.IsPhone ? 60 : 14).At(Align.Center, Align.End);
        return Kit.Stack(Station, HideUI).With(audioSource);
    }

    void LoadCurrent()
    {
        HasArrived = true;
        Station.Angle = RotatePositions[CurrentKey];
        ShowControls(!serverSelect.IsDisplayShown);
    }

    void ArrowChange(Direction direction)
    {
        audioSource.Play(GameSettings.ZoomSound);
        // Adding 4 steps back by one without going negative: left from 0 gives 4 % 5 = 4.
        CurrentKey = (CurrentKey + (direction == Direction.Right ? 1 : MaxKey)) % (MaxKey + 1);
        // From 4.02 to 293 the difference of 288.98 becomes -71.02, so the station turns back by
        // one dock and not almost full circle. Angle may therefore leave the range 0 to 360.
        var shortestWay = MathF.IEEERemainder(RotatePositions[CurrentKey] - Station.Angle, 360);
        // Two running turns would both write Angle.
        turn?.Stop();
        turn = Engine.Tweens.Value(this, Station.Angle, Station.Angle + shortestWay, 1, angle => Station.Angle = angle)
            .Eased(Ease.OutCubic);
        ShowChoice();
    }

    void ShowChoice()
    {
        foreach (var (position, choice) in ServerChoices.Index())
            choice.Shown = HideUI.Shown && position == CurrentKey;
        (ServerTypeName.Text, Motto.Text, ChooseButton.Text) = Types[CurrentKey];
        ComingSoon.Shown = ChooseButton.Text == "";
        ChooseButton.Shown = !ComingSoon.Shown;
    }

    void ChooseWindow()
    {
        // Set before any list is loaded, because LoadList and LoadProgressiveList take their title
        // and request from it.
        ServerList.ServerType = Types[CurrentKey].Name;
        if (ServerList.ServerType == News)
            serverSelect.LoadSystemNews();
        else if (ServerList.ServerType == Standard)
            serverSelect.LoadServerList().LoadList("");
    }

    void ChooseByButton()
    {
        ChooseWindow();
        if (ServerList.ServerType == Progressive)
            serverSelect.LoadServerList().LoadProgressiveList();
    }
}
