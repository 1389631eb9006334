namespace Thandrel.Client;

/// <summary>What a covert mission found out. Whoever opens the window hands over the report's id.</summary>
/// <param name="name">The window's name and title, and the mission whose emblem it shows.</param>
public abstract class CovertReport(string name, string page, string function, string idField = "id") : GameWindow(name)
{
    readonly Column Content = new Column().Grow();

    /// <summary>The player or planet that the report is about.</summary>
    protected Label Subject { get; } = Kit.Link().Styled(Theme.Large);

    protected override void OnActivated() =>
        WebRequest.Request(page, function, report_response, new() { [idField] = GameSettings.TakeData() }, Content);

    protected abstract void report_response(JsonNode answer);

    protected void NamePlayer(JsonNode answer) => Subject.Text = GameFunctions.GameLink("profile_name", answer["name"].Text);

    /// <param name="about">The caption over the subject.</param>
    /// <param name="beside">A figure for the end of the subject's line.</param>
    protected WindowFrame Report(WindowSize size, string about, SceneObject findings, SceneObject? beside = null)
    {
        var heading = Kit.Row(Kit.Picture(44, "Effects/" + Name), Kit.Field(about, Subject).Gap(0).Grow(), beside);
        Content.Add(heading.Gap(10), findings);
        return Kit.Window(Name, size, Content);
    }
}
