/*
 * Keeps the war windows that are reached by name in properties, so that each read gives the same
 * instance, and gathers them with newly made ones into one array.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    public ShipHitPoints shipHitPoints { get; } = new();
    public Attack attack { get; } = new();
    public BombardTimer BombardTimerWindow { get; } = new();
    public Bombardment BombardmentWindow { get; } = new();

    /// <summary>
    /// Made and attached on first read, and so left out of the array below.
    /// </summary>
    public Bombard bombard => field ??= Attach(new Bombard());
    public BattleResultWindow battleResultWindow => attack.battleResultWindow;

    GameWindow[] WarWindows =>
    [
        new Military(), shipHitPoints, attack, new RecoverMilitary(), new FlagShipLimitBreach(), new Armies(), new ArmyAlert(),
        BombardTimerWindow, BombardmentWindow,
    ];
}
