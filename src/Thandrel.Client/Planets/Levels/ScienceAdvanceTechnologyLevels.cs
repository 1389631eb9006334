namespace Thandrel.Client;

public sealed partial class ScienceAdvanceTechnologyLevels() : GameWindow(WindowNames.ScienceLevels)
{
    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small);
}
