namespace Thandrel.Client;

/// <summary>The wars and ties of the player on show.</summary>
sealed class PlayerStatistics() : ProfilePanel("Relations")
{
    // Every other row is drawn at a fifth of the card's strength.
    const byte FaintRow = 51;

    readonly Table RelationsList = new("");
    string PlayerName = "";

    public void OfferFor(string playerName)
    {
        Close();
        PlayerName = playerName;
    }

    protected override WindowFrame Page() => Kit.Window("Relations", WindowSize.Wide, RelationsList);

    protected override void OnActivated() => WebRequest.Request(
        "player_profile", "relations", relations_response, new() { ["player_name"] = PlayerName }, RelationsList);

    void relations_response(JsonNode answer)
    {
        if (answer["error"].Text != "")
        {
            Windows.FlashWindow(answer["error"].Text);
            Close();
            return;
        }
        RelationsList.Fill(answer["relation_list"].Children, (entry, index) => PlayerRelationsRow(entry.Text, index));
        if (answer["relation_list"].Count == 0)
            RelationsList.List.Add(NoRelationsText(answer["empty_relation_message"].Text));
        RelationsList.EmptyText.Hide();
    }

    // Not the table's own line, which would send the player's name for translation.
    static Label NoRelationsText(string text) => Kit.Rich(text).Colored(Theme.Muted).Middle().Pad(16, 40);

    static Label PlayerRelationsRow(string text, int position) =>
        Kit.Rich(text).Pad(ListRow.Inset, 8)
            .On(position % 2 == 0 ? Theme.Card : Theme.Card with { Fill = Theme.Card.Fill.WithAlpha(FaintRow), Border = default });
}
