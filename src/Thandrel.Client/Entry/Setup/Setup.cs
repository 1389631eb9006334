/*
 * Builds its view from the kit's title scene alone.
 */
namespace Thandrel.Client;

public sealed partial class Setup : View
{
    protected override SceneObject Build() => Kit.TitleScene();
}
