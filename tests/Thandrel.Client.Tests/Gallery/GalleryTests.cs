namespace Thandrel.Client.Tests;

/// <summary>Reaches every screen on every layout, saves its picture under artifacts/screens and checks its layout.</summary>
public sealed class GalleryTests
{
    static readonly Layout[] Layouts = [Layout.Desktop, Layout.Phone, Layout.Tablet];

    public static IEnumerable<object[]> Screens =>
        from screen in Screen.All from layout in Layouts where screen.IsOn(layout) select new object[] { $"{layout.Name}/{screen.Name}" };

    [Theory, MemberData(nameof(Screens))]
    public void Screen_is_reachable_and_well_laid_out(string picture)
    {
        var screen = Screen.Named(picture.Split('/')[1]);
        using var player = screen.Start(Layouts.Single(layout => layout.Name == picture.Split('/')[0]));
        screen.Reach(player);
        player.Screenshot(screen.Name);

        var faults = LayoutCheck.Faults(player).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }
}
