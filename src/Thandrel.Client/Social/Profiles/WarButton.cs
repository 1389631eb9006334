namespace Thandrel.Client;

/// <summary>Declares war on the player or alliance on show, or ends that war, after asking.</summary>
/// <param name="nameKey">Names the enemy in the request and in its answer.</param>
/// <param name="article">What stands before the enemy's name in the question.</param>
/// <param name="load">Loads the profile of that name.</param>
sealed class WarButton(string page, string nameKey, string article, Action<string> load) : GamePanel
{
    readonly Button AskButton = Kit.Danger(""), ConfirmButton = Kit.Danger("");
    readonly Label Question = Kit.Name().Wrapped().With(text => text.MaxHeight = 120);
    string enemy = "";
    bool isAtWar;

    /// <summary>For the window to lay over itself.</summary>
    public PopUp Confirmation { get; } = new();

    public void Offer(bool offered, string name, bool atWar)
    {
        Confirmation.Close();
        (Shown, enemy, isAtWar, AskButton.Interactable) = (offered, name, atWar, true);
        AskButton.Text = ConfirmButton.Text = atWar ? "End War" : "Declare War";
        AskButton.Look = ConfirmButton.Look = atWar ? Theme.Button : Theme.DangerButton;
        Question.Text = (atWar ? "Are you sure you want to end your war with " : "Are you sure you want to declare war on ")
            + article + Markup.OneLine(name);
    }

    protected override SceneObject Build()
    {
        var question = Kit.Row(Kit.Picture(56, "aggressive"), Question.Grow()).Gap(12);
        Confirmation.Confirming("War", question, ConfirmButton.OnClick(Send));
        return AskButton.OnClick(Confirmation.Show);
    }

    protected override void OnDeactivated() => Confirmation.Close();

    void Send() =>
        WebRequest.Request(page, isAtWar ? "end_war" : "declare_war", war_response, new() { [nameKey] = enemy }, AskButton);

    void war_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["return"].Text);
        load(answer.Has(nameKey) ? answer[nameKey].Text : enemy);
    }
}
