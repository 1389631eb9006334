/*
 * Builds one case for each pairing of a screen with a layout it allows, then starts a player,
 * walks, takes the picture and checks for faults. The picture is saved before the checks, so a
 * failing case still leaves one to look at.
 */
namespace Thandrel.Client.Tests;

/// <summary>Reaches every screen on every layout, saves its picture under artifacts/screens and checks its layout.</summary>
[Trait("Walks", "EveryScreen")]
public sealed class GalleryTests
{
    /// <summary>
    /// Names must be unique, since Single looks them up. The "-long" ending turns on the lengthened
    /// language.
    /// </summary>
    static readonly Layout[] Layouts =
    [
        Layout.Desktop, Layout.FullHd, Layout.Narrow, Layout.Phone, Layout.Tablet,
        Layout.Desktop with { Name = "desktop-long" }, Layout.Phone with { Name = "phone-long" },
    ];

    public static IEnumerable<object[]> Screens =>
        from screen in Screen.Share
        from layout in Layouts
        where screen.IsOn(layout)
        select new object[] { $"{layout.Name}/{screen.Name}" };

    [Theory, MemberData(nameof(Screens))]
    public void Screen_is_reachable_and_well_laid_out(string picture)
    {
        // "phone-long/game-menu" splits into layout and screen, so neither name may contain a
        // slash.
        var (layout, screen) = (Layouts.Single(it => it.Name == picture.Split('/')[0]), Screen.Named(picture.Split('/')[1]));
        var lengthened = layout.Name.EndsWith("-long") && !screen.Untranslated;
        using var player = screen.Start(layout, lengthened ? LongLanguage.Speak : null);
        screen.Reach(player);
        player.Screenshot(screen.Name);

        var faults = LayoutCheck.Faults(player).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
        // The "desktop-long" copy has another name, so it doesn't equal Desktop and skips this.
        if (layout == Layout.Desktop)
            CloseByMouse(player);
    }

    /// <summary>Presses the close button of the front window, and of the one under it, until none is open.</summary>
    static void CloseByMouse(Driver player)
    {
        // Eight presses at most, so a window that won't close fails below instead of looping
        // forever.
        for (var presses = 0; presses < 8 && player.All<WindowFrame>().LastOrDefault(IsClosable) is { } front; presses++)
            player.Press(front.CloseButton);
        var open = player.All<GameWindow>().Where(window => window.Descendants().OfType<WindowFrame>().Any()).ToList();
        Assert.True(open.Count == 0, $"No way out of {string.Join(", ", open.Select(window => window.Name))}");
    }

    static bool IsClosable(WindowFrame frame) => frame.CloseButton is { Shown: true, Visible: true };
}
