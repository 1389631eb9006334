/*
 * Lists the admin windows, built anew on each read except the shared guide.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    public Guide guide { get; } = new();

    GameWindow[] AdminWindows =>
        [new Options(), new Ranks(), new ForumSpam(), new PlayersActivity(), new DailyNewPlayers(), guide];
}
