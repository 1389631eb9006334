/*
 * Requests one list of levels and shows a row for each. A subclass supplies the window's name,
 * picture and explanation and calls Load with its server function, after which levels_response
 * fills the table.
 */
namespace Thandrel.Client;

/// <summary>What each level takes, from level 0 up. It opens over whatever window led to it.</summary>
public abstract class LevelTable(string name, string picture, string explanation) : GameWindow(name)
{
    readonly Table ListContent = new("No levels");

    public override bool IsOverlay => true;

    protected override SceneObject Build() => Kit
        .Window(Name, WindowSize.Small, Kit.Row(Kit.Picture(40, picture), Kit.Caption(explanation).Grow()), ListContent)
        .Sized(310, 460).AsPopUp();

    protected void Load(string function) => WebRequest.Request("misc", function, levels_response, Content: ListContent.List);

    void levels_response(JsonNode answer)
    {
        // A level's number is its position in the answer, not a field of it, so the order of the
        // entries matters.
        ListContent.Fill(answer.Children, (level, index) =>
            Kit.Value($"<color=#B6FFC7><b>{index}:</b></color> {level.Grouped()}").Pad(10, 3).On(Theme.Card));
        MyFunctions.ScrollToTop(ListContent.Scroll);
    }
}
