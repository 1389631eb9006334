namespace Thandrel.Client;

/// <summary>Where one kind of alert is sent.</summary>
sealed class AlertContactCard : OptionCard
{
    readonly Label status = Kit.Caption();
    readonly Button update = Kit.Button("Update"), test = Kit.Button("Test");
    readonly InputField contact;
    readonly string kind, field;

    /// <param name="kind">"Email" or "Text"; in lower case it begins the answer's keys.</param>
    /// <param name="field">The contact's form field, which also ends the names of its functions.</param>
    public AlertContactCard(string icon, string kind, string field, string placeholder) : base(icon, $"{kind} alerts")
    {
        (this.kind, this.field, contact) = (kind, field, Kit.Input(placeholder).OnSubmit(update.Click));
        Add(status, contact, Kit.Actions(test, update));
    }

    /// <param name="send">Gets the function, its fields and the button that was pressed.</param>
    public AlertContactCard OnSend(Action<string, RequestFields?, Button> send)
    {
        update.OnClick(() => send($"update_{field}", new() { [field] = contact.Text }, update));
        test.OnClick(() => send($"test_{field}", null, test));
        return this;
    }

    public void Fill(JsonNode answer)
    {
        var key = kind.ToLowerInvariant() + "_alert";
        var bought = contact.Interactable = update.Interactable = test.Interactable = answer[key + "s"].Bool;
        contact.Text = answer[$"{key}_{field}"].Text;
        status.Text = bought ? answer[key + "_time"].Text : $"Must buy {kind} Alerts in the Game Store";
    }
}
