/*
 * Holds the window's controls as fields and arranges them in five tabs. Build calls the page
 * methods, which place the controls and attach the handlers that need the instance, while the
 * loading methods later fill the same fields from stored settings and server answers. Each Tab
 * call ties a name to its loader. TabNamed and LoadTab find tabs by these names, so a renamed tab
 * must be changed there too.
 */
namespace Thandrel.Client;

public sealed partial class Options
{
    readonly Tabs Tabs = new();

    /// <summary>
    /// The numbers are the slider's bounds as fractions, so the window size runs from 50% to 125%.
    /// </summary>
    readonly PercentSlider
        MainVolumeSlider = new("audio", "Volume", 0, 1, ChangeVolume),
        ScrollSpeedSlider = new("list", "Scroll speed", 0.1f, 1, ChangeScrollSpeed),
        WindowSizeSlider = new("expand", "Window size", 0.5f, 1.25f, ChangeWindowSize);

    /// <summary>
    /// The handlers given here are static, as a field initializer cannot refer to an instance
    /// method. ToggleTimeOffset is one, so GeneralPage attaches it.
    /// </summary>
    readonly Toggle
        LocationDoorToggle = Kit.Check("Sliding console door").OnChange(ChangePlanetDoor),
        LocationSmokeToggle = Kit.Check("Rising console smoke").OnChange(ChangePlanetSmoke),
        AnimateMovementToLocationToggle = Kit.Check("Glide to the selected location").OnChange(ChangeAnimateMovementToLocation),
        SimpleViewToggle = Kit.Check("Simple view (phone layout)").OnChange(ChangeSimpleView),
        TimeOffsetToggle = Kit.Check("Override the time offset");

    readonly InputField TimeOffsetInputfield = Kit.Amount();
    readonly Button UpdateTimeOffset = Kit.Button("Update");
    readonly Label CurrentTime = Kit.Value().Bold();

    readonly Label ProtectionAmounts = Kit.Caption(), CurrentProtection = Kit.Text().Bold(), CurrentLanguage = Kit.Text().Bold();
    readonly Button EnterProtectionButton = Kit.Primary("Enter Protection"), EndProtectionButton = Kit.Danger("End Protection");
    /// <summary>
    /// Shares its place with NoPlayersOnIgnore: ShowIgnoreList shows one or the other, depending on
    /// whether there are names.
    /// </summary>
    readonly DropDown IgnoreDropDownList = new();
    readonly Button IgnorePlayersRemoveButton = Kit.Button("Remove");
    readonly Label NoPlayersOnIgnore = Kit.Caption("You are not ignoring anyone");

    /// <summary>
    /// The second and third arguments form keys and function names. "Text" and "phone_number" read
    /// text_alerts, text_alert_time and text_alert_phone_number, and send update_phone_number or
    /// test_phone_number.
    /// </summary>
    readonly AlertContactCard
        EmailAlerts = new("mail", "Email", "email_address", "Email address"),
        TextAlerts = new("phone", "Text", "phone_number", "Phone number");

    readonly Label VacationDescription = Prose(), VacationStatus = Prose().Bold().Colored(Theme.Warning);
    /// <summary>
    /// Both sets of lengths join this group in VacationPage, so its Current covers ordinary and
    /// extended ones alike.
    /// </summary>
    readonly ToggleGroup durations = new();
    /// <summary>
    /// Must hold at least one length, because load_vacation_response falls back to the first
    /// without checking.
    /// </summary>
    readonly Toggle[] ordinaryVacationDays = Durations(ServerValues.Admin.VacationDays, "clock");
    /// <summary>
    /// Can be chosen only when the server's answer says that the player has premium.
    /// </summary>
    readonly Toggle[] ExtendedVacationDays = Durations(ServerValues.Admin.ExtendedVacationDays, "crown");
    readonly Toggle VacationCheckBox = Kit.Check("I agree to go on vacation");
    readonly Column vacationForm = new();

    readonly Label ResetDescription = Prose();
    /// <summary>
    /// LoadReset shows this to developers only, the same condition under which GameReset honours
    /// the Shift key.
    /// </summary>
    readonly Label SpecialResetInstructions = Kit.Caption("Hold Shift while you press the button for a special reset.").Middle();
    readonly Toggle ResetCheckBox = Kit.Check("I agree to give up my empire");
    readonly Button ResetButton = Kit.Danger("Reset Empire");
    readonly Stargate stargate = new();

    readonly Label PendingAmount = Prose().Styled(Theme.Large);

    /// <summary>
    /// The height is 560 in the phone layout, 480 on other mobile devices and 456 elsewhere; the
    /// phone test comes first and wins.
    /// </summary>
    protected override SceneObject Build() => Kit.Window("Options", WindowSize.Medium, Tabs
        .Tab("General", LoadGeneral, GeneralPage())
        .Tab("Misc", LoadMisc, MiscPage())
        .Tab("Vacation", LoadVacation, VacationPage())
        .Tab("Reset", LoadReset, ResetPage())
        .Tab("Admin", LoadAdmin, AdminPage())).High(Kit.IsPhone ? 560 : GameFunctions.IsMobile() ? 480 : 456);

    /// <summary>
    /// Submitting the hours field clicks Update, so the key and the button both end in
    /// TimeOffsetUpdate.
    /// </summary>
    ScrollView GeneralPage() => Kit.Scroll(
        new OptionCard("options", "Sound and display", MainVolumeSlider, ScrollSpeedSlider, WindowSizeSlider, SimpleViewToggle),
        Pairs(
            new OptionCard("play", "Animations", LocationDoorToggle, LocationSmokeToggle, AnimateMovementToLocationToggle),
            new OptionCard("clock", "Time",
                Kit.Stat("Current time", CurrentTime),
                TimeOffsetToggle.OnChange(ToggleTimeOffset),
                Kit.Field("Hours from UTC", Kit.Row(
                    TimeOffsetInputfield.OnSubmit(UpdateTimeOffset.Click).Grow(), UpdateTimeOffset.OnClick(TimeOffsetUpdate))))));

    /// <summary>
    /// Both protection buttons are placed here, and ShowProtection decides which one is seen. The
    /// picture is left out in the phone layout.
    /// </summary>
    ScrollView MiscPage() => Kit.Scroll(
        new OptionCard("shield", "Protection", Kit.Row(
            Kit.IsPhone ? null : Kit.Picture(44, "Effects/Protection"),
            Kit.Column(CurrentProtection, ProtectionAmounts).Gap(2).Grow(),
            EnterProtectionButton.OnClick(StartProtection),
            EndProtectionButton.OnClick(EndProtection)).Gap(12)),
        Pairs(
            EmailAlerts.OnSend(SendContact),
            TextAlerts.OnSend(SendContact),
            new OptionCard("ignore", "Ignored players", Kit.Row(
                IgnoreDropDownList.Grow(), NoPlayersOnIgnore.Grow(), IgnorePlayersRemoveButton.OnClick(RemoveIgnoredPlayer))),
            new OptionCard("globe", "Language", Kit.Row(CurrentLanguage.Grow(), Kit.Button("Change Language", ChangeLanguage)))));

    /// <summary>
    /// The form is a field of its own so that load_vacation_response can hide lengths, consent box
    /// and button together when there is a status to show.
    /// </summary>
    ScrollView VacationPage()
    {
        // Concat puts the ordinary lengths before the extended ones, and In adds each toggle to
        // the group that VacationDays reads.
        vacationForm.Gap(10).Add(
            Kit.Grid(5, 0, [.. ordinaryVacationDays.Concat(ExtendedVacationDays).Select(length => length.In(durations))])
                .Gap(6).With(lengths => lengths.KeepsWordsWhole = true),
            VacationCheckBox.At(Align.Center),
            Kit.Primary("Start Vacation", StartVacation).At(Align.Center));
        return Centerpiece(Kit.Picture(130, "Planets/Coral 0"), VacationDescription, VacationStatus, vacationForm);
    }

    ScrollView ResetPage() => Centerpiece(
        stargate.Sized(190),
        ResetDescription,
        SpecialResetInstructions,
        ResetCheckBox.OnChange(OnResetCheckBoxChange).At(Align.Center),
        ResetButton.OnClick(GameReset).At(Align.Center));

    ScrollView AdminPage() => Centerpiece(
        Kit.Picture(170, "Station/Choice3"),
        PendingAmount,
        Kit.Caption("Forum posts that look like spam are held back until a moderator has judged them.").Middle(),
        Kit.Primary(WindowNames.ForumSpam, OpenForumSpamWindow).At(Align.Center));

    static Label Prose() => Kit.Text().Middle();

    static Grid Pairs(params SceneObject[] cards) => Kit.Grid(2, 240, cards);

    /// <summary>
    /// The shared layout of the Vacation, Reset and Admin pages: art on top, the rest below it,
    /// with side padding of 30 that drops to 0 in the phone layout.
    /// </summary>
    static ScrollView Centerpiece(SceneObject art, params SceneObject[] below) =>
        Kit.Scroll([art.At(Align.Center), .. below])
            .With(page => page.Content.Gap(12).Pad(Kit.IsPhone ? 0 : 30, 0).Justified(Align.Center));

    static Toggle[] Durations(IEnumerable<int> lengths, string icon) => [.. lengths.Select(days => Duration(days, icon))];

    /// <summary>
    /// For 7 days the caption reads "7 Days" but the name is "7". The name is what StartVacation
    /// sends as time, so it must stay a bare number.
    /// </summary>
    static Toggle Duration(int days, string icon)
    {
        var (image, caption) = (Kit.Icon(icon, 20), Kit.Text($"{days} Days").OneLine().Middle());
        return new Toggle(Theme.CardButton, Kit.Column(image.Centered(), caption).Gap(4)) { Icon = image, Caption = caption }
            .Named($"{days}").Pad(4, 9);
    }
}
