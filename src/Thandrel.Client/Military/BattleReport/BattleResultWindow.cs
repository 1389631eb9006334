namespace Thandrel.Client;

public sealed partial class BattleResultWindow
{
    public void LoadBattleResult(string id) { }
}
