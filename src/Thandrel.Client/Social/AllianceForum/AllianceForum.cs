namespace Thandrel.Client;

/// <summary>The alliance's private forum. It shows one of four views at a time.</summary>
public sealed class AllianceForum : GameWindow
{
    public AllianceForum() : base(WindowNames.AllianceForum) =>
        (Topics, TopicForm, Thread, PostForm) = (new(this), new(this), new(this), new(this));

    internal AllianceForumTopics Topics { get; }
    internal AllianceForumTopicForm TopicForm { get; }
    internal AllianceForumThread Thread { get; }
    internal AllianceForumPostForm PostForm { get; }

    SceneObject[] Views => [Topics, TopicForm, Thread, PostForm];

    internal void Display(SceneObject chosen) => Array.ForEach(Views, view => view.Shown = view == chosen);

    /// <summary>Posts the ids of the ticked boxes, flashes the outcome and reloads their list.</summary>
    internal static void ActOnTicked(string function, IEnumerable<Toggle> boxes, Button button, Action reload)
    {
        var checkBoxes = JsonNode.NewArray(boxes.Where(box => box.IsOn).Select(box => (JsonNode)box.Name));
        WebRequest.Request("alliance_forum", function, answer =>
        {
            Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
            reload();
        }, new() { ["array"] = checkBoxes }, button);
    }

    internal static Toggle CheckBox(string id, Action changed) =>
        Kit.Check("").Named(id).Tip("Select").Wide(24).OnChange(changed);

    /// <summary>The line over a thread or a form: the way back, and what the view is about.</summary>
    internal static Row Heading(Label subject, Action back) =>
        Kit.Row(Kit.MenuEntry("back", "Back", back, Theme.Button), subject.Styled(Theme.Large).Grow()).Gap(12);

    /// <summary>The server's words on a draft, or ours when its answer makes no sense.</summary>
    internal static string Outcome(JsonNode answer) =>
        answer.IsObject ? answer["display"].Text : "The server did not take your post. Please try again.";

    protected override SceneObject Build() => Kit.Window("Alliance Forum", WindowSize.Large, Kit.Stack(Views).Grow());

    protected override void OnActivated() => Topics.LoadTopics(0);
}
