namespace Thandrel.Client;

public sealed partial class MapFunctions
{
    public static int GetTerritoryBySector(int x, int y) => -1;
}
