namespace Thandrel.Client;

/// <summary>A part of the game scene, with the scene's other parts at hand.</summary>
public abstract class GamePanel : View
{
    protected static Game game => Game.Current;
    protected static Windows windows => game.windows;
    protected static Map map => game.map;
    protected static LocationDetails locationDetails => game.locationDetails;
    protected static Chat chat => game.chat;
    protected static Alerts alerts => game.alerts;
    protected static Guide guide => windows.guide;
}
