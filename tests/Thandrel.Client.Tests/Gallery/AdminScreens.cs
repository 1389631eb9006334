/*
 * Lists gallery entries for the options, spam, guide, online, statistics and ranks screens. Each
 * entry pairs a picture name with a walk that drives the player there, and GalleryTests takes its
 * picture as soon as that walk returns, so a walk must end with the wanted state on show. An
 * Arrange step changes the world for entries whose walk alone would show something else.
 */
namespace Thandrel.Client.Tests;

static class AdminScreens
{
    /// <summary>
    /// Guide entries are generated from the enum, so a new GuidePage value adds its own: Military
    /// gives admin-guide-military.
    /// </summary>
    public static Screen[] All =>
    [
        new("admin-options", player => player.OpenFromMenu("Options")),
        new("admin-options-misc", player => player.OpenOptions("Misc")),
        new("admin-options-protected", player => player.OpenOptions("Misc")) { Arrange = ProtectAndIgnore },
        new("admin-options-vacation", player => player.OpenOptions("Vacation")),
        new("admin-options-reset", Dialled),
        new("admin-options-staff", player => player.OpenOptions("Admin")) { Staff = true },
        new("admin-spam", player => player.OpenForumSpam()) { Staff = true },
        new("admin-spam-history", player => player.OpenForumSpam().Press("History")) { Staff = true },
        .. Enum.GetValues<GuidePage>().Select(page =>
            new Screen($"admin-guide-{page}".ToLowerInvariant(), player => player.OpenGuide().TurnTo(page))),
        new("admin-guide-units", player => ReadToTheEnd(player, GuidePage.Military)),
        new("admin-guide-stances", player => ReadToTheEnd(player, GuidePage.Character)),
        new("admin-online", player => player.OpenPlayersOnline()),
        new("admin-new-players", player => player.OpenPlayersOnline().Press("Daily New Players")),
        new("admin-statistics", player => player.OpenStatistics().PointAtDay(9)) { Staff = true },
        .. new[] { "Online Players", "New Players", "Premium Access", "Platforms", "Inactives", "Players Gained" }
            .Select(Statistic),
        new("admin-ranks", player => player.OpenFromMenu("Ranks")),
        new("admin-ranks-players", player => player.OpenRanks("Players")),
        new("admin-ranks-alliance", player => player.OpenRanks("Alliance")),
        new("admin-ranks-filter", player => player.OpenRanks("Players").Press("Filter")),
        new("admin-ranks-search", player => player.OpenRanks("Players").Press("Search by name")),
    ];

    /// <summary>
    /// Lowers the name and swaps spaces for hyphens, so "Premium Access" becomes
    /// admin-statistics-premium-access, while Choose gets the words unchanged.
    /// </summary>
    static Screen Statistic(string name) => new(
        "admin-statistics-" + name.ToLowerInvariant().Replace(' ', '-'),
        player => player.OpenStatistics().Choose(name, "Donations"))
    {
        Staff = true,
    };

    /// <summary>
    /// Sets protection to end a day after the world's clock, not the machine's. First throws if the
    /// world has no rivals.
    /// </summary>
    static void ProtectAndIgnore(Driver player)
    {
        player.Me.ProtectedUntil = player.World.Now.AddDays(1);
        player.Me.Ignored.Add(player.World.Rivals.First().Id);
    }

    static void Dialled(Driver player)
    {
        player.OpenOptions("Reset").Press("I agree to give up my empire");
        player.Run(4);
    }

    /// <summary>
    /// The page must be turned before scrolling, since the scroll acts on the guide page then open.
    /// </summary>
    static void ReadToTheEnd(Driver player, GuidePage page)
    {
        player.OpenGuide().TurnTo(page);
        player.GuideScroll().ScrollToBottom();
        player.Settle();
    }
}
