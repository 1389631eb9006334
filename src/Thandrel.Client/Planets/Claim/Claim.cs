/*
 * Builds the claim window as a small frame, passing no content.
 */
namespace Thandrel.Client;

public sealed partial class Claim() : GameWindow(WindowNames.Claim)
{
    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small);
}
