namespace Thandrel.Client.Tests;

static class WarScreens
{
    public static Screen[] All =>
    [
        new("war-military", player => player.PressOnConsole("Military")),
        new("war-military-special", player => Military(player).Press("Special")),
        new("war-military-recycle", player => Military(player).Press("Recycle")),
        new("war-hit-points", player => Military(player).Press("Hit points", beside: "Mother ships")),
    ];

    static Driver Military(Driver player)
    {
        player.PressOnConsole("Military");
        return player;
    }
}
