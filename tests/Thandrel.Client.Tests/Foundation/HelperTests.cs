/*
 * Checks the helper functions for numbers, access, text and pictures by calling them directly, and
 * two animated or loading objects by showing them in a Driver. The direct tests need no running
 * game. The other two depend on order: a download is held back before it is requested, and the
 * gate is advanced one step at a time so that each change can be dated.
 */
namespace Thandrel.Client.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999,999,999 is still below a billion, so it is divided
    /// by a million and rounds to 1,000.00M. Numbers under a million, negative ones included, are
    /// just grouped.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(999_999_999, "1,000.00M")]
    [InlineData(1_500_000_000, "1.50B")]
    [InlineData(1_000_000_000_000, "1.00T")]
    [InlineData(-5_000_000, "-5,000,000")]
    public void Large_numbers_are_shortened(long amount, string shown) =>
        Assert.Equal(shown, GameFunctions.LargeNumberFormat(amount));

    /// <summary>
    /// The numbers are not in order of rank: 1 grants six levels, 5 grants two, and 9 grants none,
    /// not even Normal.
    /// </summary>
    [Theory]
    [InlineData(9, "")]
    [InlineData(0, "Normal")]
    [InlineData(5, "Normal Tester")]
    [InlineData(3, "Normal Moderator Editor Tester")]
    [InlineData(1, "Normal Admin Manager Moderator Editor Tester")]
    public void A_level_of_access_includes_those_below_it(int number, string granted)
    {
        // GameAccess takes just the level to test and reads the player's own from this static
        // setting, so it must be set first.
        GameSettings.Access = GameFunctions.SetLevelOfAccess(number);

        Assert.Equal(granted, string.Join(' ', Enum.GetValues<LevelOfAccess>().Where(GameFunctions.GameAccess)));
    }

    [Fact]
    public void Texts_are_reshaped()
    {
        // A ">" that closes no tag is dropped too. Below, an underscore does not begin a new word,
        // and a non-breaking space turns into a cspace tag.
        Assert.Equal("abd", MyFunctions.StripTagsCharArray("a>b<c>d"));
        Assert.Equal("Naqahdah Mine Mother_ships", MyFunctions.FirstLetterOnWordToUpper("naqahdah mine mother_ships"));
        Assert.Equal("<line-indent=10>Hi<cspace=1em></cspace>all\n", MyFunctions.HTMLParse("<p>Hi&nbsp;<b>all</b></p>"));
    }

    /// <summary>
    /// Destroyed wins over black hole, and a space station over a special building. An empty
    /// special_building counts as none, so the record's own picture is used.
    /// </summary>
    [Theory]
    [InlineData("""{"destroyed":true,"blackhole":true}""", "Effects/Destroyed Location")]
    [InlineData("""{"space_station":1,"race":"onac","special_building":"capital"}""", "onac_space_station")]
    [InlineData("""{"special_building":"","picture":"p7"}""", "p7")]
    public void The_first_rule_that_holds_gives_a_location_its_picture(string record, string picture) =>
        Assert.Equal(picture, GameFunctions.GetLocationPicture(JsonNode.Parse(record)));

    [Fact]
    public void Of_two_picture_downloads_the_newer_wins_however_they_arrive()
    {
        var (image, downloads) = (new Image(), new PublicFunctions());
        using var player = Driver.Showing(() => image.With(downloads));
        // Holding the first answer before it is requested makes it arrive after the second.
        player.Server.Hold("old.png");
        downloads.LoadImage(image, player.Server.Serve("old.png", Png(10)));
        player.Settle();
        downloads.LoadImage(image, player.Server.Serve("new.png", Png(30)));
        player.Settle();
        player.Server.Release("old.png");
        player.Settle();

        // The new picture is 30 by 10, an aspect of 3; the old one, 10 by 10, would give 1.
        Assert.Equal((3, SKColors.White), (image.Picture!.Aspect, image.Tint));

        static byte[] Png(int width) => new SKBitmap(width, 10).Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    [Fact]
    public void The_gate_lights_a_lamp_every_13_frames_and_then_loops_its_wormhole()
    {
        var gate = new Stargate();
        using var player = Driver.Showing(() => gate);
        gate.StartActivation();
        // ToList runs all 260 steps at once and keeps the numbers of those in which some frame
        // appeared or vanished.
        var changes = Enumerable.Range(1, 260).Where(_ => Changes(() => player.Step())).ToList();

        // Nine lamps at 13 frames each end at 117; the changes at 170 and 251 belong to what
        // follows them.
        Assert.Equal([13, 26, 39, 52, 65, 78, 91, 104, 117, 170, 251], changes);
        gate.StopActivation(Kit.Check(""));
        Assert.DoesNotContain(gate.Activation.Concat(gate.Active), frame => frame.Shown);

        bool Changes(Action step)
        {
            var before = gate.Children.Select(frame => frame.Shown).ToList();
            step();
            return !before.SequenceEqual(gate.Children.Select(frame => frame.Shown));
        }
    }
}
