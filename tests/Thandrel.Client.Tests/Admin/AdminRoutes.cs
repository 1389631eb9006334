/*
 * Extends the test driver with named routes through the game's menus, so that tests say where they
 * go and not which buttons lead there. The routes that open windows are chained from OpenWindow
 * and Then, which press and hand the driver back for the next step.
 */
namespace Thandrel.Client.Tests;

/// <summary>The presses that lead to the options, the guide, the ranks and the staff's windows.</summary>
static class AdminRoutes
{
    extension(Driver player)
    {
        public Driver OpenOptions(string tab) => player.OpenWindow("Options", tab);

        public Driver OpenRanks(string tab) => player.OpenWindow("Ranks", tab);

        public Driver OpenGuide() => player.OpenWindow("Help", "Guide");

        public Driver OpenForumSpam() => player.OpenOptions("Admin").Then("Forum Spam");

        public Driver OpenPlayersOnline()
        {
            // On a phone the entry is reached through the social icons, which have to be unfolded
            // first.
            if (player.Layout.Device == DeviceKind.Phone)
                player.Press(player.Game.view.SocialIconsToggle);
            return player.Then("Players Online");
        }

        public Driver OpenStatistics() => player.OpenPlayersOnline().Then("Statistics");

        public void TurnTo(GuidePage page)
        {
            var name = MyFunctions.EditorFormatString($"{page}");
            // Where the guide lists its pages in a drop-down, that must be open before a page can
            // be pressed.
            if (player.All<DropDown>(player.Game.windows.guide).SingleOrDefault() is { } pages)
                player.Press(pages);
            // On mobile the page's name is looked for among the pop-ups, outside the guide's
            // window.
            player.Press(name, within: GameFunctions.IsMobile() ? player.Engine.Stage.PopUps : player.Game.windows.guide);
            player.Settle();
        }

        public ScrollView GuideScroll() => player.All<ScrollView>(player.Game.windows.guide).Last();

        public void PointAtDay(int daysAgo)
        {
            // A chart knows where its points are once it has been drawn.
            player.Snapshot().Dispose();
            var chart = player.All<LineChart>().Single();
            // A day beyond the last point yields the default point, not an exception.
            player.PointAt(chart, chart.PlaceOf(chart.Points.ElementAtOrDefault(daysAgo)));
            player.Step();
        }

        Driver OpenWindow(string menuEntry, string words)
        {
            player.OpenFromMenu(menuEntry);
            return player.Then(words);
        }

        Driver Then(string words)
        {
            player.Press(words);
            return player;
        }
    }
}
