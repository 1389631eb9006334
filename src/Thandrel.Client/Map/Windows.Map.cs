/*
 * Lists the map's windows, with a new SectorMap at each read.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    GameWindow[] MapWindows => [new SectorMap()];
}
