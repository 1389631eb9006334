namespace Thandrel.Client;

public sealed partial class Windows
{
    public ShipHitPoints shipHitPoints { get; } = new();
    public Bombard bombard { get; } = new();
    public BattleResultWindow battleResultWindow { get; } = new();

    GameWindow[] WarWindows => [new Military(), shipHitPoints, new Attack(), new Armies()];
}
