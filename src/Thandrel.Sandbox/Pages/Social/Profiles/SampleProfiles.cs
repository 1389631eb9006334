/*
 * Gives the first rivals their banners and bios, paired by position in Rivals, and sets the second
 * rival at war with the first, one way only.
 */
namespace Thandrel.Sandbox;

static class SampleProfiles
{
    /// <summary>For the first rivals, who lead the alliances; {0} is the rival's home.</summary>
    static readonly (string Banner, string Bio)[] Profiles =
    [
        (SampleBanners.TidePath, "<b>Speaker of the Amber Concord.</b>\n\nI answer every letter. Traders are welcome at ^{0}^."),
        (SampleBanners.DuskPath, "I keep what I take.\n\n<color=orange>Tribute is accepted at ^{0}^.</color>"),
        ("", "Gardener, mostly. The fleet is for the weeds."),
        (SampleBanners.AmberPath, "Somebody has to keep the lights on out here."),
        ("", "Eight orbits were not enough."),
    ];

    [Seeds]
    static void Seed(World world)
    {
        // Zip ends with the shorter list, so later rivals get nothing here. Each bio passes
        // through string.Format, so a literal brace must be doubled.
        foreach (var (rival, (banner, bio)) in world.Rivals.Zip(Profiles))
        {
            (rival.Profile.Banner, rival.Profile.Text) = (banner, string.Format(bio, world.HomeOf(rival).Name));
        }
        world.Rivals.ElementAt(1).Wars.Add(world.Rivals.First().Id);
    }
}
