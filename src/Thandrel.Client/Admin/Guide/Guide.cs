namespace Thandrel.Client;

public sealed partial class Guide() : GameWindow(WindowNames.Guide)
{
    public static string GetTopicName(string keyword) => "";

    public void GoToTopic(GuidePage page, string topic) { }

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small);
}
