namespace Thandrel.Client;

/// <summary>Every colour, text size and surface of the interface.</summary>
public static partial class Theme
{
    public static readonly SKColor
        Space = new(0xFF05070F),
        Navy = new(0xFF10172A),
        Raised = new(0xFF19233B),
        Well = new(0xFF090E19),
        Steel = new(0xFF384869),
        Ink = new(0xFFE8ECF5),
        Muted = new(0xFF9AA8C4),
        Faint = new(0xFF74829F),
        Brass = new(0xFFEDCF7E),
        OnBrass = new(0xFF1B1607),
        Cyan = new(0xFF5FD8EE),
        Link = new(0xFF86CDF5),
        LinkOnPaper = new(0xFF0A2F8C),
        Good = new(0xFF63D98F),
        Bad = new(0xFFFF7070),
        Warning = new(0xFFFFAA4D);

    public static readonly TextStyle
        Display = new(28, Brass) { Bold = true, Capitals = true, Spacing = 5 },
        Title = new(17, Brass) { Bold = true, Capitals = true, Spacing = 1.2f },
        Heading = new(13, Brass) { Bold = true },
        Large = new(17, Ink) { Bold = true },
        Body = new(13, Ink),
        Strong = Body with { Bold = true },
        Caption = new(12, Muted),
        HudTitle = Title with { Size = 14 },
        // The console and the display over the map are dense, but no word of theirs reads below window text's least.
        HudAction = new(12, Ink),
        HudBody = new(12, Ink),
        HudCaption = new(12, Muted),
        // The chat's five tabs share one strip of the console at the least size: their letters stand a little closer, as
        // type of this size on a screen can take.
        HudTab = HudCaption with { Spacing = -0.25f };

    public static readonly Plate
        Window = new(Navy, Steel, 7) { Glow = SKColors.Black.WithAlpha(70) },
        Notice = Window with { Border = Colors.Mix(Brass, Navy, 0.45f) },
        Hud = new(Navy, Steel, 6),
        Card = new(Raised, Colors.Mix(Raised, Steel, 0.2f), 5),
        // A row that is read, old or ordinary, among others that are to stand out.
        FadedCard = Card with { Fill = Raised.WithAlpha(178) },
        Inset = new(Well, Colors.Mix(Well, Steel, 0.6f), 5),
        Porthole = new(Well, Steel, 3),
        ConsoleShelf = new(Raised),
        // Behind a figure; lighter than a well, which would pass for an input field.
        Cell = new(Navy, Radius: 5),
        Hostile = new(Colors.Mix(Well, SKColors.Red, 0.28f), Colors.Mix(Well, Bad, 0.7f), 5),
        // Dims what a pop-up is opened over so deeply that none of its words can be read beside the pop-up.
        Veil = new(Space.WithAlpha(224)),
        Dusk = new(Space.WithAlpha(140)),
        Rule = new(Colors.Mix(Navy, Steel, 0.7f)),
        Clear = new(SKColors.Transparent, Radius: 4),
        Lamp = new(Brass.WithAlpha(36), Brass, 6) { Glow = Brass.WithAlpha(70) },
        AlarmLamp = new(Bad.WithAlpha(56), Bad, 6) { Glow = Bad.WithAlpha(90) },
        // For the texts that the game writes in black.
        Paper = new(SKColors.White, Radius: 5),
        // The same, as a chip among the others: a short word or figure in black. Round-ended and unbordered, it reads as a
        // mark on the figure rather than as a field to type into.
        PaperChip = new(Colors.Mix(SKColors.White, Brass, 0.3f), Radius: 999);

    static readonly Plate Key = new(new SKColor(0xFF222E4B), new SKColor(0xFF42547A), 4);
    static readonly Plate BrassKey = new(new SKColor(0xFFF0D588), Brass, 4) { FillBottom = new SKColor(0xFFC9A24A) };
    static readonly Face Off =
        new(new Plate(Colors.Mix(Navy, Raised, 0.5f), Colors.Mix(Navy, Steel, 0.6f), 4), Colors.Mix(Navy, Faint, 0.85f));
    static readonly Face Lit = new(Key with { Border = Brass }, Brass);

    public static readonly ControlLook Button = KeyLook(Key, Ink);

    public static readonly ControlLook DangerButton =
        KeyLook(new Plate(new SKColor(0xFF3A1E2B), new SKColor(0xFF96434D), 4), new SKColor(0xFFFFC9C9));

    public static readonly ControlLook HudButton = KeyLook(Hud, Colors.Mix(Muted, Ink, 0.5f));

    /// <summary>The console's bookmark button while the location is saved.</summary>
    public static readonly ControlLook SavedButton =
        KeyLook(Hud with { Fill = new SKColor(255, 102, 0, 102), Border = Warning }, Ink);

    public static readonly ControlLook CardButton = KeyLook(Card, Ink) with { Disabled = new(Card, Faint) };

    public static readonly ControlLook PrimaryButton = new(
        Rest: new(BrassKey, OnBrass),
        Hover: new(BrassKey with { Fill = new SKColor(0xFFFFE9A8), Glow = Brass.WithAlpha(45) }, OnBrass),
        Pressed: new(BrassKey with { Fill = new SKColor(0xFFBE9640) }, OnBrass),
        Disabled: Off,
        Selected: new(BrassKey, OnBrass));

    public static readonly ControlLook QuietButton = new(
        Rest: new(Clear, Muted),
        Hover: new(Clear with { Fill = Ink.WithAlpha(20) }, Ink),
        Pressed: new(Clear with { Fill = Ink.WithAlpha(10) }, Brass),
        Disabled: new(Clear, Off.Ink),
        Selected: new(Clear with { Fill = Brass.WithAlpha(26) }, Brass));

    public static readonly ControlLook ListEntry = QuietButton with { Rest = new(Clear, Ink) };

    public static readonly ControlLook Tick =
        new(new(Clear, Ink), new(Clear, SKColors.White), new(Clear, Brass), new(Clear, Off.Ink), new(Clear, Ink));

    /// <summary>Only the chosen tab is underlined; a hovered one brightens, so that no two read as chosen.</summary>
    public static readonly ControlLook Tab = QuietButton with
    {
        Hover = new(Clear with { Fill = Ink.WithAlpha(14) }, Ink),
        Selected = new(Clear with { Underline = Brass }, SKColors.White),
    };

    /// <summary>A page's number under a list; the page on show is the selected one.</summary>
    public static readonly ControlLook PageButton =
        KeyLook(Key, new SKColor(231, 226, 226)) with { Selected = new(BrassKey, SKColors.Black) };

    /// <summary>A tab that has something new.</summary>
    public static readonly ControlLook AlertTab = Tab with { Rest = new(Clear, new SKColor(255, 235, 4)) };

    static readonly Plate Box = new(Well, Key.Border, 4);

    public static readonly Skin Skin = new()
    {
        Backdrop = Space,
        Focus = Cyan,
        Accent = Brass,
        Track = Steel,
        Text = Body,
        Faint = Body with { Color = Faint },
        SmallestText = Caption.Size,
        Tip = HudBody,
        Field = new(
            Rest: new(Box, Ink),
            Hover: new(Box with { Border = Faint }, Ink),
            Pressed: new(Box with { Border = Cyan }, Ink),
            Disabled: Off,
            Selected: new(Box, Ink)),
        ListEntry = ListEntry,
        PopUp = new Plate(Raised, Key.Border, 5) { Glow = Window.Glow },
        // Lighter than their names promise, so that each can be read on navy.
        NamedColors = new Dictionary<string, SKColor>
        {
            ["white"] = SKColors.White,
            ["black"] = SKColors.Black,
            ["grey"] = Muted,
            ["gray"] = Muted,
            ["silver"] = new(0xFFC8CEDB),
            ["red"] = Bad,
            ["maroon"] = new(0xFFD97878),
            ["brown"] = new(0xFFCF9A6B),
            ["orange"] = Warning,
            ["yellow"] = new(0xFFFFE566),
            ["olive"] = new(0xFFBFC45E),
            ["green"] = Good,
            ["lime"] = new(0xFF8CFF7A),
            ["teal"] = new(0xFF4FCFC0),
            ["cyan"] = Cyan,
            ["aqua"] = Cyan,
            ["lightblue"] = new(0xFFADD8E6),
            ["blue"] = new(0xFF7AA8FF),
            ["darkblue"] = new(0xFF6F8FE8),
            ["navy"] = new(0xFF6F8FE8),
            ["purple"] = new(0xFFC495FF),
            ["magenta"] = new(0xFFFF86EE),
            ["fuchsia"] = new(0xFFFF86EE),
            // The green of the chat's system lines.
            ["#00981c"] = new(0xFF4CD964),
        },
    };

    static ControlLook KeyLook(Plate plate, SKColor ink) => new(
        Rest: new(plate, ink),
        Hover: new(
            plate with { Fill = Colors.Mix(plate.Fill, Link, 0.12f), Border = Colors.Mix(plate.Border, Ink, 0.35f) },
            SKColors.White),
        Pressed: new(plate with { Fill = Colors.Mix(plate.Fill, Space, 0.5f) }, ink),
        Disabled: Off,
        Selected: Lit with { Plate = plate with { Border = Brass } });
}
