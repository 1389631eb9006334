/*
 * Builds the pressable cards for single servers and for progressive levels. Each subclass gives
 * its JSON entry and press action to the ServerCard constructor, which sets the name, tint and
 * click, and then fills the card through Shows and Facts. A press hands on Name, so Name must be
 * the value that the action expects.
 */
namespace Thandrel.Client;

/// <summary>A card of the server list that is pressed as a whole and hands on its name.</summary>
abstract class ServerCard : ListRow
{
    static readonly SKColor ActiveServerColor = Theme.Cyan, NonActiveServerColor = SKColors.White;

    protected ServerCard(string name, JsonNode entry, Action<string> choose)
    {
        Name = name;
        Tint = entry["player_active"].Bool ? ActiveServerColor : NonActiveServerColor;
        Clickable(() => choose(Name));
    }

    /// <summary>
    /// A null picture is replaced by the galaxy, so a server without a picture of its own still
    /// gets a card.
    /// </summary>
    protected void Shows(Picture? picture, SceneObject title, SceneObject facts, SceneObject? button = null) => Holds(Kit.Row(
        new Image(picture ?? Pictures.Find("Map/Galaxy")).Sized(64),
        Kit.Column(title, facts).Gap(4).Grow(),
        button,
        Kit.Icon("forward", 20)).Gap(12));

    protected static Flow Facts(params SceneObject[] facts) => new Flow(facts) { LineSpacing = 2 }.Gap(16);
}

/// <summary>One server, with the player's standing on it.</summary>
sealed class ServerListRow : ServerCard
{
    public ServerListRow(JsonNode server, Action<string> enter, Action<ServerListRow> edit)
        : base(server["name"].Text, server, enter)
    {
        // The flags are independent: a server that is both active and loading shows the player's
        // standing and the warning, and one that is neither offers a foothold.
        var (active, loading) = (server["player_active"].Bool, server["server_load"].Bool);
        Shows(
            Pictures.Location(Name),
            Kit.Name(Name).Styled(Theme.Large),
            Facts(
                Kit.Figure("Networth", Kit.Number(server["networth"].Long)).ShownIf(active),
                Kit.Figure("Status", Kit.Value(server["status"].Text)).ShownIf(active),
                Kit.Text("Server is loading").Colored(Theme.Warning).ShownIf(loading),
                Kit.Text("Create a foothold").Colored(Theme.Good).ShownIf(!active && !loading),
                Kit.Figure("Players", Kit.Number(server["players"].Long))
                    .ShownIf(GameFunctions.GameAccess(LevelOfAccess.Manager))),
            Kit.IconButton("options", "Edit Server", () => edit(this)).ShownIf(server["permission"].Bool));
    }
}

/// <summary>One level of the progressive servers.</summary>
sealed class ProgressiveListRow : ServerCard
{
    /// <summary>
    /// The name is the plain number because a press passes it to LoadList, which sends it as
    /// server_level. The grouped form is only for reading.
    /// </summary>
    public ProgressiveListRow(JsonNode level, Action<string> open) : base($"{level["level"].Int}", level, open) => Shows(
        Pictures.Find("Station/Choice4"),
        Kit.Row(Kit.Text("Level").Styled(Theme.Large), Kit.Value(level["level"].Grouped()).Styled(Theme.Large)).Gap(6),
        Facts(Kit.Figure("Naqahdah", Kit.Number(level["naqahdah"].Long))));
}
