/*
 * Checks that names composed by the game lead to the right picture, and that emblems generated
 * from a name are distinct and repeatable, comparing them by their rendered pixels.
 */
using Thandrel.Client.Art;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Tests.Art;

public class FigureTests
{
    [Theory]
    [InlineData("Goa'uld", "goauld")]
    [InlineData("Goa'uld_fighter", "goauld_fighter")]
    [InlineData("Effects/Spy on Dominion", "Effects/spy_on_dominion")]
    [InlineData("asgard_flag_ship_left", "asgard_flag_ship")]
    [InlineData("onac_super_flag_ship_up_right", "onac_super_flag_ship")]
    [InlineData("furling_bomber_", "furling_bomber")]
    [InlineData("furling_granary", null)]
    public void A_composed_name_finds_its_picture(string composed, string? found) =>
        Assert.Equal(found, Pictures.Find(composed)?.Name);

    [Fact]
    public void Generated_emblems_differ_by_name_and_never_change()
    {
        // The empty name and a name outside the Latin alphabet must give emblems as well.
        string[] names =
        [
            "naqahdah_boost", "premium_month", "effects/technology_surge", "", "星",
            .. Enumerable.Range(1, 35).Select(n => $"omen_{n}"),
        ];
        ContactSheet.Write("emblems", names.Select(Emblems.Generate));

        var looks = names.Select(name => Look(Emblems.Generate(name))).ToList();
        Assert.Distinct(looks);
        // Generates each emblem a second time, so an emblem that depended on chance or on earlier
        // calls would differ here.
        Assert.Equal(looks, names.Select(name => Look(Emblems.Generate(name))));
    }

    /// <summary>
    /// The pixels as text, so that two looks compare by content and not by reference.
    /// </summary>
    static string Look(Picture picture)
    {
        using var image = ContactSheet.Render(picture, 32);
        using var pixels = image.PeekPixels();
        return Convert.ToBase64String(pixels.GetPixelSpan());
    }
}
