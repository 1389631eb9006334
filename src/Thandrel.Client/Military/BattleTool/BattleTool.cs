/*
 * Collects the description of two sides and has the server compute the battle. Load asks for the
 * player's details and the option lists; the response fills the drop-downs, presets the attacker
 * with the player's own values and refreshes pictures and button. Pressing the button sends the
 * listed fields of both sides. An answer with an error text is flashed as a message, and any other
 * is raised through Computed.
 */
namespace Thandrel.Client;

/// <summary>The odds calculator: the player describes two sides, and the server fights the battle on paper.</summary>
sealed partial class BattleTool : View
{
    // In the order in which they are sent.
    static readonly string[] AttackerFields =
    [
        "race", "personality", "player_stance", "player_status", "development", "enriched_naqahdah", "veiled",
        "soldiers", "fighters", "bombers", "mother_ships", "flag_ships", "super_flag_ships",
    ];

    static readonly string[] DefenderFields =
    [
        "race", "personality", "player_stance", "player_status", "war_satellite", "space_station", "ancient_outpost",
        "location_efficiency", "development", "barricade", "knowledge", "level", "obelisk", "ground_turrets",
        "soldiers", "fighters", "super_flag_ships", "mother_ships", "flag_ships", "bombers",
    ];

    /// <summary>Each drop-down's field, the key of its options, and the key of the player's own choice.</summary>
    static readonly (string Field, string List, string Own)[] Choices =
    [
        ("race", "race_list", "race"),
        ("personality", "personality_list", "personality"),
        ("player_stance", "stance_list", "player_stance"),
        ("player_status", "status_list", "status"),
    ];

    /// <summary>Raised with the answer that holds the report.</summary>
    public event Action<JsonNode>? Computed;

    public void Load() => WebRequest.Request("attack", "load_battle_tool", load_battle_tool_response, Content: this);

    /// <summary>
    /// One attacker field with text in it is enough to enable the button.
    /// </summary>
    void SendBattleToolAttackCheck() =>
        BattleToolAttackButton.Interactable = UnitKind.All.Any(kind => Attacker.Input(kind.Key).Text != "");

    void SendBattleToolAttack()
    {
        var fields = new RequestFields();
        // The prefix keeps the sides apart, as in attacker_race and defender_race. A listed key
        // without a control would throw in ValueOf.
        foreach (var key in AttackerFields)
            fields["attacker_" + key] = Attacker.ValueOf(key);
        foreach (var key in DefenderFields)
            fields["defender_" + key] = Defender.ValueOf(key);
        WebRequest.Request("attack", "battle_tool_attack", send_battle_tool_attack_response, fields, BattleToolAttackButton);
    }

    void load_battle_tool_response(JsonNode answer)
    {
        var player = answer["player_details"];
        foreach (var (field, list, own) in Choices)
            Offer(field, [.. answer[list].Children.Select(option => option.Text)], player[own].Text);
        Attacker.Input("veiled").Text = player["veiled"].Text;
        Attacker.Input("enriched_naqahdah").Text = player["enriched_naqahdah"].Text;
        Attacker.Check("development").IsOn = player["development"].Bool;
        // The pictures follow the selected race, so they are refreshed after the choices are set.
        Attacker.ChangeImages();
        Defender.ChangeImages();
        // Loading leaves the unit fields as they are, so the button is matched to what they hold
        // now.
        SendBattleToolAttackCheck();
    }

    /// <summary>
    /// Gives both sides the same options. With the options A, B and C and the own choice C, the
    /// attacker gets position 2 and the defender 0. An own choice that is not in the list leaves
    /// the attacker's value unassigned here.
    /// </summary>
    void Offer(string field, string[] options, string own)
    {
        var (attackers, defenders) = (Attacker.Choice(field), Defender.Choice(field));
        attackers.Options = defenders.Options = options;
        if (Array.IndexOf(options, own) is >= 0 and var position)
            attackers.Value = position;
        defenders.Value = 0;
    }

    void send_battle_tool_attack_response(JsonNode answer)
    {
        if (answer["error"].Text != "")
            Windows.FlashWindow(answer["error"].Text);
        else
            Computed?.Invoke(answer);
    }
}
