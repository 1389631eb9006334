/*
 * Builds the console's layout and holds the widgets that the rest of the class fills for each
 * location. Build stacks the header, the porthole, the notices, the stargate address, the owner
 * and the menu. Inside the porthole the picture, resources and armies lie behind the door, while
 * the destroyed picture and the spy drone lie over it. Many parts start hidden and are revealed by
 * the answer that needs them.
 */
namespace Thandrel.Client;

public sealed partial class LocationDetails
{
    /// <summary>
    /// The two resource rows share ResourcesHeight evenly, 18 each.
    /// </summary>
    const float ToolSide = 22, ResourcesHeight = 36;

    readonly Label LocationName = Kit.Value().Styled(Theme.HudTitle);
    readonly Label Sector = Small(), Territory = Small(), Level = Small();
    readonly Label LocationStatus = Kit.Rich().Styled(Theme.HudBody).Colored(Theme.Warning).Middle();
    readonly Label BlackholeTimeLeft = Kit.Value().Styled(Theme.HudBody);
    readonly Row Blackhole = new();
    readonly Column Notices = new();
    readonly Image LocationImage = new();
    readonly SceneObject DestroyedLocation =
        Kit.Stack(Kit.Starfield(), Kit.Picture(170, "Effects/Destroyed Location").Centered());
    readonly StargateSymbolRow StargateAddress = new(18);
    readonly ConsoleAmount Naqahdah = new("naqahdah"), Technology = new("technology");
    readonly ConsoleArmies ArmyDisplay = new();
    readonly ConsoleOwner Ownership = new();
    readonly ConsoleMenu LocationMenu = new();
    readonly ConsoleSmoke Smoke = new();
    readonly SpyDrone spyDrone = new();
    readonly Button SaveLocationButton = Tool("bookmark", "Save Location");
    readonly Button StatisticsButton = Tool("statistics", WindowNames.LocationStatistics);
    readonly ConsoleDoor LocationDoor = new();

    // The parts that come and go have holders of a fixed height, so that nothing jumps from one planet to the next.
    protected override SceneObject Build() => Kit.Column(
        Header(),
        Viewport().Grow(),
        NoticeBoard(),
        Kit.Stack(StargateAddress).High(18),
        Kit.Stack(Ownership.Hidden()).High(45),
        Kit.Stack(LocationMenu).High(ConsoleMenu.FullHeight).With(menu => menu.HeightIsLeast = true)).Gap(5);

    Row Header()
    {
        // The click handler below passes this controller to WindowOperator, so it is kept in a
        // local.
        var statistics = StatisticsButton.Attach(new WindowController());
        return Kit.Row(
            Kit.Column(LocationName, Kit.Row(Sector, AfterDot(Territory), AfterDot(Level)).Gap(4)).Gap(0).Grow(),
            Tool("chat", "Insert name in chat").OnClick(InsertPlanetNameInChat),
            SaveLocationButton.OnClick(() => windows.saveLocation.SavedCategories()),
            StatisticsButton.OnClick(() => windows.WindowOperator(statistics))).Gap(3).High(32);
    }

    SceneObject Viewport()
    {
        var resources = Kit.Column(Resource("Naqahdah", Naqahdah), Resource("Technology", Technology)).Gap(0).Pad(4, 0);
        // ArmyDisplay hides itself when there are no armies; this holder keeps its height, so the
        // shelf does not shrink.
        var armies = Kit.Stack(ArmyDisplay).High(ConsoleArmies.FullHeight);
        // The sky is clipped because the smoke reaches past the picture. At level 0 the first puff
        // is centred at 0.75 of the height and reaches 0.65 further, so it ends at 1.4.
        var intelligence = Kit.Column(
            Kit.Stack(Kit.Starfield(), LocationImage, Smoke).With(sky => sky.Clips = true).Grow(),
            Kit.Column(resources.High(ResourcesHeight), armies).Gap(0).On(Theme.ConsoleShelf)).Gap(0);
        // Kept out of the door's covered content, so both can be seen while the door is shut.
        var overDoor = Kit.Stack(DestroyedLocation.Hidden(), Kit.Stack(spyDrone.At(Align.End, Align.Start).Hidden()).Pad(4));
        // The resources and armies are already inside the intelligence column; they are named
        // again so that the door reveals each only once it has cleared it. Clipping keeps the
        // rising leaves from being drawn above the porthole.
        var opening = new SceneObject(LocationDoor.Covering(intelligence, resources, armies), overDoor) { Clips = true };
        return Kit.Stack(opening).Pad(1.5f).On(Theme.Porthole);
    }

    // Below the porthole rather than over it, so that nothing is written on a closed door.
    Column NoticeBoard()
    {
        Blackhole.Add(Kit.Text("Black hole").Styled(Theme.HudBody).Colored(Theme.Bad), BlackholeTimeLeft);
        // ShowCondition shows each notice by itself, and the board only when at least one of them
        // has something to say.
        Notices.Add(Notice(LocationStatus), Notice(Blackhole.Gap(5)));
        return Notices.Gap(2).Hidden();
    }

    // Each has a line of the shelf to itself, so that a long name is not cut beside the other.
    static Row Resource(string caption, ConsoleAmount amount) => Kit.Row(
        amount.Picture.Sized(16),
        Kit.Caption(caption).Styled(Theme.HudCaption).OneLine().Grow(),
        amount.Figure.Bold().Right().With(it => it.KeepsWidth = true)).Gap(4).High(ResourcesHeight / 2);

    static SceneObject Notice(SceneObject notice) => notice.Pad(7, 2).On(Theme.Hud).At(Align.Center).Hidden();

    static Label Small(string text = "") => Kit.Value(text).Styled(Theme.HudCaption);

    /// <summary>
    /// The dot and its label share a row, so ShowStanding and ShowHiddenLocation set Shown on the
    /// label's Parent. Hiding the label alone would leave the dot behind.
    /// </summary>
    static Row AfterDot(Label label) => Kit.Row(Small("·"), label).Gap(4).Hidden();

    static Button Tool(string icon, string words) => Kit.IconButton(icon, words, look: Theme.HudButton)
        .Sized(GameFunctions.IsMobile() ? Kit.ControlHeight : ToolSide).With(button => button.Icon!.Sized(14));
}
