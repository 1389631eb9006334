/*
 * Lists the covert windows in one array, with new instances made each time the property is read.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    GameWindow[] CovertWindows =>
    [
        new MissionWindow(MissionService.Infiltration), new MissionWindow(MissionService.Operations), new Dominion(),
        new SpyOnDominion(), new ScanInfiltration(), new SurveySpeculation(), new TechnologyEspionage(),
    ];
}
