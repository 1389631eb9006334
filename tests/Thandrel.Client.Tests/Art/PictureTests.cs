/*
 * Checks the picture catalogue: how names are looked up, and whether the drawings are visible,
 * distinct and smoothly animated. The drawing tests render each picture to a small bitmap and
 * compare pixels.
 */
using SkiaSharp;
using Thandrel.Client.Art;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Tests.Art;

public class PictureTests
{
    public static TheoryData<string> Families => [.. Pictures.Families.Select(family => family.Title)];

    [Theory, MemberData(nameof(Families))]
    public void Every_picture_of_a_family_shows_something(string title)
    {
        var members = Pictures.Families.Single(family => family.Title == title).Members.ToList();
        // The fewer members a family has, the larger they are drawn: 24 get a side of 220, 25 get
        // 112 and 81 get 88.
        ContactSheet.Write(title, members, side: members.Count switch { <= 24 => 220, <= 80 => 112, _ => 88 });
        // A picture counts as blank when no pixel reaches an alpha of 32 out of 255. The names of
        // blank ones appear in the failure.
        Assert.Empty(members.Where(picture => Pixels(picture).All(pixel => pixel.Alpha < 32)).Select(picture => picture.Name));
    }

    [Fact]
    public void Names_are_matched_loosely_but_never_as_paths()
    {
        Assert.Same(Pictures.Icon("mail"), Pictures.Find("icons/MAIL"));
        Assert.Null(Pictures.Find("Icons/../Icons/mail"));
        Assert.Throws<ArgumentException>(() => Pictures.Icon("no such icon"));
    }

    [Fact]
    public void An_unknown_name_keeps_its_picture_and_an_empty_one_has_none()
    {
        // Same asks for one and the same object, so both spellings must share a single cached
        // picture.
        Assert.Same(Pictures.Named("Effects/Solar Wind"), Pictures.Named("effects/solar_wind"));
        Assert.Same(Pictures.Location("planet 7"), Pictures.Location("Planet_7"));
        Assert.Null(Pictures.Named(""));
        Assert.Null(Pictures.Location(""));
    }

    [Theory]
    [InlineData("planets"), InlineData("symbols"), InlineData("console"), InlineData("icons")]
    public void No_two_pictures_of_a_family_are_alike(string title)
    {
        var members = Pictures.Families.Single(family => family.Title == title).Members;
        Assert.Distinct(members.Select(picture => string.Concat(Pixels(picture))));
    }

    [Theory]
    [InlineData("frame0099", "frame0000", "frame0001")]
    [InlineData("space_station/0099", "space_station/0001", "space_station/0002")]
    public void An_animation_moves_as_much_across_its_loop_as_within_it(string last, string first, string second) =>
        Assert.InRange(Difference(last, first) / Difference(first, second), 0.5, 2);

    /// <summary>
    /// Sums the change in alpha alone, so a change of colour does not count as movement. If the
    /// first two frames differ by 1000, the last and the first must differ by 500 to 2000.
    /// </summary>
    static double Difference(string one, string other) =>
        Pixels(Pictures.Find(one)!).Zip(Pixels(Pictures.Find(other)!), (a, b) => Math.Abs(a.Alpha - b.Alpha)).Sum();

    static SKColor[] Pixels(Picture picture)
    {
        using var image = ContactSheet.Render(picture, 48);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
