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
    internal static void ActOnTicked(string function, CheckBoxes boxes, Button button, Action reload) =>
        WebRequest.Request("alliance_forum", function, answer =>
        {
            Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
            reload();
        }, boxes.Ticked, button);

    /// <summary>The line over a thread or a form: the way back, and what the view is about.</summary>
    internal static Row Heading(Label subject, Action back) =>
        Kit.Row(Kit.MenuEntry("back", "Back", back, Theme.Button), subject.Styled(Theme.Large).Grow()).Gap(12);

    protected override SceneObject Build() => Kit.Window("Alliance Forum", WindowSize.Large, Kit.Stack(Views).Grow());

    protected override void OnActivated() => Topics.LoadTopics(0);
}
