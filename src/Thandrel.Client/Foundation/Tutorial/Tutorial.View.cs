/*
 * Builds the tutorial window and its pages of illustrated lessons. Build puts all the pages into
 * List at once, and ShowPage then shows one child and hides the rest, so turning a page builds
 * nothing. Skip does not end the tutorial by itself: it opens the confirming pop-up, whose own
 * button calls EndTutorial. Pages holds the words and picture names, and Page lays out one page
 * from them.
 */
namespace Thandrel.Client;

public sealed partial class Tutorial
{
    // On the phone a page stands above its words, so pages differ in height; room for the tallest keeps Next in one place.
    readonly SceneObject List = new() { MinHeight = Kit.IsPhone ? 380 : 200 };
    readonly Label Progress = Kit.Value().Styled(Theme.Caption);
    /// <summary>
    /// ShowPage changes the caption to "Finish" on the last page and back to "Next" on the others.
    /// The click handler stays Forward throughout, which tests for the last page itself.
    /// </summary>
    readonly Button ForwardButton = Kit.Primary("Next");
    readonly PopUp EndTutorialWindow = new();

    protected override SceneObject Build()
    {
        // A page's index among List's children is its key, so List may hold nothing but pages:
        // anything else added here would be counted and shown as one.
        List.Add(Pages());
        return Kit.Window("Tutorial", WindowSize.Wide,
                List,
                Kit.Divider(),
                Kit.Row(
                    Kit.Button("Skip", OpenEndTutorialWindow),
                    Kit.Spacer(),
                    Kit.Button("Back", Back),
                    ForwardButton.OnClick(Forward)))
            .Beside(Progress)
            .Under(EndTutorialWindow.Confirming("End tutorial",
                Kit.Text("End the tutorial? You can read it again from the help menu."),
                Kit.Primary("End Tutorial", EndTutorial)));
    }

    /// <summary>
    /// The order here is the order of reading. The six pages get keys 0 to 5, so the first shows "1
    /// / 6"; a page added or removed changes the total by itself, since it is counted from List.
    /// Wording that depends on the device is picked when the pages are built.
    /// </summary>
    static SceneObject[] Pages() =>
    [
        Page("Map/Galaxy", "Your galaxy",
            ("map", "With no window open, drag the map to travel. Each square is a sector full of planets."),
            ("target", "Press a planet to select it. A blue ring marks the selected one; green rings are yours."),
            ("plus", Kit.IsPhone
                ? "The menu's Sector Overview jumps to any sector."
                : "The pad at the bottom right zooms, steps between sectors and returns to the selected planet.")),
        Page("Planets/Temperate 0", "The console",
            ("globe", GameFunctions.IsMobile()
                ? "Raise the console at the bottom to see the selected planet."
                : "The console on the left shows the selected planet, its owner and its armies."),
            ("grid", "Its buttons are what you can do there: build and trade at home, attack and spy abroad."),
            ("locations", "Locations lists all your planets and takes you to any of them."),
            ("spy", "The console's door opens on planets that you hold or have spied on, once no window is open.")),
        Page("naqahdah", "Grow an economy",
            ("buildings", "Select your planet and press Buildings. Mines produce naqahdah, which pays for buildings and units."),
            ("technology", "Laboratories and stargate operations yield science. It earns points for Advance Technology."),
            ("collect", "When the Collect Resources button pulses, something is waiting for you.")),
        Page("Gate/Ring", "Trade",
            ("trade", "Each planet keeps its own stock. Select the planet in need, press Trade and choose who supplies it."),
            ("bolt", "Between two stargates a shipment arrives at once. Cargo ships take longer.")),
        Page("asgard_flag_ship", "Go to war",
            ("armies", "Press Military on your own planet to order soldiers and ships."),
            ("spy", "Select a rival's planet and press Infiltrate to learn what defends it."),
            ("attack", "Then press Attack, choose a launch planet and send your forces. The report arrives in the news."),
            ("alert", "A blinking Army Alert means that a hostile fleet is on its way to you.")),
        Page("status", "You are not alone",
            ("chat", "Talk in the chat, and press any name to whisper, write or see a profile."),
            ("flag", "Join or found an alliance from the menu."),
            ("guide", "The Guide, under Help, explains the rules.")),
    ];

    static SceneObject Page(string picture, string heading, params (string Icon, string Words)[] lessons)
    {
        var words = Kit.Column(
        [
            Kit.Text(heading).Styled(Theme.Large),
            .. lessons.Select(lesson =>
                Kit.Row(Kit.Icon(lesson.Icon, 20).Tinted(Theme.Brass), Kit.Text(lesson.Words).Grow()).Gap(10)),
        ]).Gap(10);
        var art = Kit.Picture(150, picture).Pad(10).On(Theme.Inset).Centered();
        // On a phone the words go below the picture and so need not share their width with it;
        // elsewhere they grow into what the picture leaves of the row.
        return Kit.IsPhone ? Kit.Column(art, words).Gap(12) : Kit.Row(art, words.Grow()).Gap(18);
    }
}
