/*
 * Opens and closes the windows of one game scene, moves on to a second and checks through a weak
 * reference that the first was collected.
 */
using System.Runtime.CompilerServices;

namespace Thandrel.Client.Tests;

public sealed class LeakTests
{
    [Fact]
    public void Nothing_keeps_a_game_scene_alive_once_the_next_has_loaded()
    {
        using var player = Driver.InGame();
        var first = OpenEveryWindow(player);
        player.OpenFromMenu("Server Select");
        player.WalkIntoGame();
        GC.Collect();

        Assert.Equal(("Game", false), (player.SceneName, first.IsAlive));
    }

    /// <summary>
    /// Kept out of line so that its locals, which refer to the scene, are off the stack before
    /// GC.Collect runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference OpenEveryWindow(Driver player)
    {
        foreach (var window in player.Game.windows.Descendants(includeHidden: true).OfType<GameWindow>().ToList())
        {
            window.Show();
            player.Settle();
            window.Close();
        }
        player.Run(5);
        return new WeakReference(player.Game);
    }
}
