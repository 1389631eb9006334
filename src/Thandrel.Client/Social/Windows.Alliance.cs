/*
 * Creates new alliance, forum, profile and friends windows at each read.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    GameWindow[] AllianceWindows =>
        [new Politics(), new AllianceForum(), new AllianceProfile(), new PlayerProfile(), new Friends()];
}
