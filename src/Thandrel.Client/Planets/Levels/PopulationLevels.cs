namespace Thandrel.Client;

public sealed partial class PopulationLevels() : GameWindow(WindowNames.PopulationLevels)
{
    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small);
}
