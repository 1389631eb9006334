using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

sealed record TestPlayer(TestGame Game, Empire Empire, string Session)
{
    public Location Home => Game.World.HomeOf(Empire);

    /// <summary>Posts as this player, with a session and with the "user_id" of the sessionless polls.</summary>
    public JsonNode Post(string page, string function, object? fields = null) =>
        Game.Post(page, function, Json.Merge(new { session_id = Session, user_id = Empire.Id }, fields ?? new { }));
}
