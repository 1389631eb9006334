namespace Thandrel.Client;

/// <summary>What each level takes, from level 0 up. It opens over whatever window led to it.</summary>
/// <param name="function">The request that answers with the figures, in order.</param>
public abstract class LevelTable(string name, string function, string picture, string explanation) : GameWindow(name)
{
    readonly Table Levels = new("No levels");

    public override bool IsOverlay => true;

    protected override SceneObject Build() => Kit
        .Window(Name, WindowSize.Small, Kit.Row(Kit.Picture(40, picture), Kit.Caption(explanation).Grow()), Levels)
        .Sized(310, 460).On(Theme.Notice);

    protected override void OnActivated() => WebRequest.Request("misc", function, levels_response, Content: Levels.List);

    void levels_response(JsonNode answer)
    {
        Levels.Fill(answer.Children.Index(), level =>
            Kit.Value($"<color=#B6FFC7><b>{level.Index}:</b></color> {level.Item.Grouped()}").Pad(10, 3).On(Theme.Card));
        MyFunctions.ScrollToTop(Levels.Scroll);
    }
}
