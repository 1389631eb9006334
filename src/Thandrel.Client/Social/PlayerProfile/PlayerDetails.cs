/*
 * Turns a profile answer into the labels of a player's facts card and of the line with their
 * crest, name and premium mark. Fill can be called for one player after another and sets the texts
 * and visibility anew each time. Heading is exposed separately so that the profile window can
 * place it above the card, but its contents are added in this view's Build.
 */
namespace Thandrel.Client;

/// <summary>The facts on a player's profile, and the line with their name.</summary>
sealed class PlayerDetails : View
{
    /// <summary>
    /// Stands in for the networth and status name of a player without a server account.
    /// </summary>
    const string NoAccount = "------------";

    static readonly Dictionary<string, SKColor> StateColors = new()
    {
        ["Online"] = new(255, 235, 4),
        ["Offline"] = new(128, 128, 128),
        ["Unknown"] = SKColors.Black,
    };

    readonly Image Crest = Kit.Picture(36);
    readonly Label PlayerName = Kit.Name().Styled(Theme.Large), AllianceName = Kit.Link(), NoAlliance = Words("None");
    readonly Label Status = Kit.Value(), LastActive = Kit.Value(), PremiumPlayerDaysLeft = Kit.Caption().OneLine();
    readonly Label Networth = Words(), StatusName = Words(), LocationName = Words(), LanguageName = Words();
    readonly Label State = Words().Bold();
    readonly Row PremiumPlayer = Kit.Row(Kit.Icon("crown").Tinted(Theme.Brass), Words("Premium").Colored(Theme.Brass)).Gap(5);

    public Row Heading { get; } = Kit.Row();

    public void Fill(JsonNode player)
    {
        var (alliance, hasAccount) = (player["alliance_name"].Text, !player["no_server_account"].Bool);
        PlayerName.Text = player["player_name"].Text;
        // Reads the name back from the label, so it has to come after the line that sets it.
        GameFunctions.ChangeImage(Crest, ProfileKit.CrestName(PlayerName.Text));
        // The server's text "null" counts as no alliance, just like an empty one. The link and the
        // word "None" share a stack, and exactly one of them is shown.
        NoAlliance.Shown = alliance is "" or "null";
        (AllianceName.Shown, AllianceName.Text) = (!NoAlliance.Shown, GameFunctions.GameLink("profile_alliance", alliance));
        (Status.Text, StatusName.Text) = hasAccount ? (player["status"].Grouped(), player["status_name"].Text) : ("", NoAccount);
        // Death is tested first, so a dead player shows "Dead" even without an account. Otherwise
        // the number is rounded and grouped: 1234567.8 becomes 1,234,568 where the comma is the
        // separator.
        Networth.Text = player["dead"].Bool ? "<b><color=red>Dead</color></b>"
            : hasAccount ? $"{player["networth"].Double:n0}"
            : NoAccount;
        (LastActive.Text, LocationName.Text) = (player["last_active"].Text, player["location"].Text);
        LanguageName.Text = player["language"].Text;
        ShowState(player["state"].Text);

        PremiumPlayer.Shown = player["premium"].Bool;
        // The label sits inside the PremiumPlayer row, so the days left appear only when the
        // player is premium and the profile can be edited by the viewer.
        PremiumPlayerDaysLeft.Shown = player["profile_edit"].Bool;
        PremiumPlayerDaysLeft.Text = player["premium_days_left"].Grouped() + " days left";
    }

    protected override SceneObject Build()
    {
        PremiumPlayer.Add(PremiumPlayerDaysLeft);
        Heading.Add(Crest, PlayerName.Grow().With(name => name.MinWidth = 90), PremiumPlayer);
        return Kit.Card(Kit.Scroll(
            Fact("State", State),
            Fact("Alliance", Kit.Stack(AllianceName, NoAlliance)),
            Fact("Networth", Networth),
            Fact("Status", Kit.Row(StatusName, Status.Colored(Theme.Brass))),
            Fact("Location", LocationName),
            Fact("Language", LanguageName),
            Fact("Last active", LastActive)).With(list => list.Content.Gap(10)));
    }

    /// <summary>
    /// The cap of 190 leaves room for the caption in the card, which is 290 wide beside the bio.
    /// </summary>
    static Row Fact(string caption, SceneObject value) => Kit.Stat(caption, value.With(it => it.MaxWidth = 190));

    static Label Words(string words = "") => Kit.Text(words).OneLine();

    void ShowState(string state)
    {
        (State.Text, State.Color) = (state, StateColors.GetValueOrDefault(state, State.Color));
        // Black is the colour of the "Unknown" state, and the label is treated differently for it.
        // The test reads the colour just set, so the order matters.
        Kit.OnPaper(State, on: State.Color == SKColors.Black);
    }
}
