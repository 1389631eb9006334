/*
 * Keeps a table of ring colours by address and turns its entries into the rings that locations
 * wear. BordersCheck fetches the table, and the first answer that is not empty text starts a poll
 * that repeats the check. Map copies ColorOf into CurrentBorder as it loads a star; ColorSwitch
 * then shows that colour or none.
 */
namespace Thandrel.Client;

public enum BorderColors { Red, Orange, Yellow, Green, White, None }

/// <summary>Which ring each location wears. A new record shows when a sector is next loaded.</summary>
public sealed class LocationBorder(MapObjects mapObjects) : Component
{
    const float BorderCheckTime = 300;

    JsonNode borders = JsonNode.NewObject();
    bool GameStart;

    /// <summary>Shows or hides the object's colour ring.</summary>
    public static void ColorSwitch(MapObject mapObject, bool Status) =>
        mapObject.Ring = Status ? mapObject.CurrentBorder : BorderColors.None;

    /// <summary>
    /// The match is case-sensitive, and a text outside these five gives None.
    /// </summary>
    public BorderColors ColorOf(string address) => borders[address]["color"].Text switch
    {
        "Red" => BorderColors.Red,
        "Orange" => BorderColors.Orange,
        "Yellow" => BorderColors.Yellow,
        "Green" => BorderColors.Green,
        "White" => BorderColors.White,
        _ => BorderColors.None,
    };

    public void BordersCheck() => WebRequest.Request("map", "borders_check", borders_check_response, new()
    {
        ["user_id"] = GameSettings.user_id,
        ["saved_locations"] = GameSettings.saved_locations,
        ["server_id"] = GameSettings.server_id,
    }, Settings: RequestSettings.Poll);

    /// <summary>
    /// The colour is stored by its enum name, so Red becomes "Red", which ColorOf can read back. A
    /// loaded object gets the new CurrentBorder, but its Ring waits for the next ColorSwitch.
    /// </summary>
    public void UpdateBorder(string Address, string Token, BorderColors Color)
    {
        var entry = borders[Address] = JsonNode.NewObject();
        (entry["token"], entry["color"]) = (Token, $"{Color}");
        mapObjects.Find(Address)?.CurrentBorder = Color;
    }

    void borders_check_response(JsonNode answer)
    {
        if (answer is { Kind: JsonKind.Text, Text: "" })
            return;
        // A server may write an empty record as an empty array, which could take no entries.
        borders = answer.IsObject ? answer : JsonNode.NewObject();
        // Later answers only replace the table, which keeps a single poll loop running.
        if (GameStart)
            return;
        GameStart = true;
        Game.Current.locationDetails.LoadLocationDetails(false);
        Engine.Scheduler.Start(PollBorders(), this);
    }

    IEnumerable<Wait> PollBorders()
    {
        while (true)
        {
            // Waits first, because an answer has just arrived when the loop starts.
            yield return Wait.Seconds(BorderCheckTime);
            BordersCheck();
        }
    }
}
