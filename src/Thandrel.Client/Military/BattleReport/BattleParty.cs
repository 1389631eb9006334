namespace Thandrel.Client;

/// <summary>Where a report keeps the figures of one army of a side or, without an id, of the side's total forces.</summary>
/// <param name="Side">"attacker" or "defender".</param>
sealed record BattleParty(JsonNode Report, string Side, string ArmyId = "")
{
    /// <summary>The side's armies by id. Only the first group counts.</summary>
    public JsonNode Armies => Groups[GameFunctions.GetJSONKey(Groups.Keys, 0)];

    public JsonNode Army => IsTotal ? JsonNode.Absent : Armies[ArmyId];
    public JsonNode Location => Report["data"]["defender_location"];
    public bool IsAttacker => Side == "attacker";

    public JsonNode Forces => IsTotal ? Report["total"][Side] : Army["forces"];
    public JsonNode Lost => IsTotal ? Report["losses"][Side] : Losses["lost"][ArmyId];
    public JsonNode Survived => IsTotal ? Report["survived"][Side] : Losses["survived"][ArmyId];
    public double Obviation => Losses["obviation"].Double;

    /// <summary>Race, personality, stance and status.</summary>
    public JsonNode Identity => IsTotal && !IsAttacker ? Location : Leader["data"];

    /// <summary>The levels of the technologies that counted.</summary>
    public JsonNode Advance => IsTotal && !IsAttacker ? Location : Leader["technology"]["advance"];

    JsonNode Groups => Report["data"][Side + "_armies"];

    public string Race => (Identity.Has("race") ? Identity["race"] : Report[Side + "_race"]).Text;

    bool IsTotal => ArmyId == "";
    JsonNode Losses => Report["data"]["losses"][Side];

    /// <summary>The first army speaks for the attacker's total forces.</summary>
    JsonNode Leader => IsTotal ? Armies[0] : Army;
}
