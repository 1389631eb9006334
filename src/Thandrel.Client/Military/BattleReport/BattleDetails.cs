/*
 * Steps through one side of a report by a numeric key: -1 stands for the total forces, and 0
 * upwards are positions in the side's list of army ids. Open stores the report and the side and
 * displays the first key, and the arrows move the key by one. Display derives a party for the key
 * and refills the name, identity, unit cards and bonuses from it. Open has to come first, since
 * until then the stored party wraps an absent report.
 */
namespace Thandrel.Client;

/// <summary>One side of a battle: its total forces where it had several armies, and then army by army.</summary>
sealed partial class BattleDetails : View
{
    const int TotalKey = -1;

    BattleParty total = new(JsonNode.Absent, "");
    int CurrentArmyKey;

    IReadOnlyList<string> ArmyIds => total.Armies.Keys;
    /// <summary>
    /// Three armies give the keys -1, 0, 1 and 2. One army or none starts at 0, without a step for
    /// the total.
    /// </summary>
    int FirstKey => ArmyIds.Count >= 2 ? TotalKey : 0;

    public void Open(JsonNode report, string side)
    {
        total = new BattleParty(report, side);
        SideTitle.Text = MyFunctions.FirstLetterToUpper(side);
        Display(FirstKey);
        Show();
    }

    void ArmyArrowControl(int step) => Display(CurrentArmyKey + step);

    void Display(int key)
    {
        // Set before OwnerName runs, which reads it to recognise the total.
        CurrentArmyKey = key;
        (ArmyLeftArrow.Interactable, ArmyRightArrow.Interactable) = (key > FirstKey, key < ArmyIds.Count - 1);
        // A key of -1, or 0 on a side without armies, finds no id, and the empty id makes the
        // party stand for the total forces.
        var party = total with { ArmyId = ArmyIds.ElementAtOrDefault(key) ?? "" };
        ArmyOwnerName.Text = OwnerName(party);
        ShowIdentity(party);
        foreach (var unit in Units)
            unit.Fill(party);
        Bonuses.DestroyChildren();
        Bonuses.Add(party.IsAttacker ? AttackerBonuses(party) : DefenderBonuses(party));
        // Fits the number of cards: four for the attacker, and ten for the defender as two times
        // five.
        Bonuses.Columns = party.IsAttacker ? 4 : 5;
    }

    /// <summary>
    /// The first case that fits decides, so the order matters: a calculated battle shows the side's
    /// name even on the total of several armies. An army without a name of its own falls back to
    /// the owner of the defender's location, and without an owner to the location itself.
    /// </summary>
    string OwnerName(BattleParty party)
    {
        var (name, location) = (party.Army["data"]["name"], party.Location);
        if (party.Report["battle_calculator"].Bool)
            return MyFunctions.FirstLetterToUpper(party.Side);
        if (CurrentArmyKey == TotalKey)
            return "<color=orange>Total Forces</color>";
        if (name is { Exists: true, IsNull: false })
            return GameFunctions.GameLink("profile_name", name.Text);
        return location["owner_id"].Long >= 1
            ? GameFunctions.GameLink("profile_name", location["name"].Text)
            : GameFunctions.GameLink("location", location["address"].Text, location["location_name"].Text);
    }

    /// <summary>
    /// The identity holds keys, and their texts come from lists in the report; the status is looked
    /// up by number, the others by text. Obviation is kept per side, so it stays the same from army
    /// to army.
    /// </summary>
    void ShowIdentity(BattleParty party)
    {
        var (report, identity) = (party.Report, party.Identity);
        DetailsRace.Text = report["race_list"][party.Race].Text;
        DetailsPersonality.Text = report["personality_list"][identity["personality"].Text].Text;
        DetailsPlayerStance.Text = report["player_stance_list"][identity["player_stance"].Text].Text;
        DetailsStatus.Text = report["status_level_list"][identity["status_level"].Int].Text;
        // Rounded first, or 0.29 would come out as 28.
        DetailsObviation.Text = $"{(long)Math.Round(party.Obviation * 100, 6):n0}%";
    }

    static SceneObject[] AttackerBonuses(BattleParty party) =>
    [
        BattleBonus.Level("Enriched naqahdah", "enriched_naqahdah", party.Advance["enriched_naqahdah"]),
        BattleBonus.Level("Veiled", "disguise", party.Advance["veiled"]),
        BattleBonus.Percentage("Operativeness damage", "Effects/Stealth", party.Army["data"]["operativeness_damage"]),
        BattleBonus.Checkmark("Development", "development", party.Advance["development"]),
    ];

    /// <summary>
    /// Figures from Location belong to the defended place and do not change with the arrows. Those
    /// from Advance follow the chosen army, and for the total they come from the location too.
    /// </summary>
    static SceneObject[] DefenderBonuses(BattleParty party) =>
    [
        BattleBonus.Level("Obelisk", "obelisk", party.Location["obelisk"]),
        BattleBonus.Level("Barricade", "barricade", party.Advance["barricade"]),
        BattleBonus.Level("Knowledge", "knowledge", party.Advance["knowledge"]),
        BattleBonus.Level("Ground turrets", party.Race + "_ground_turret", party.Location["ground_turret"]),
        BattleBonus.Figure("Planet level", "Planets/Temperate 0", party.Location["location_level"].Grouped()),
        BattleBonus.Percentage("Efficiency", "efficiency", party.Location["efficiency"]),
        BattleBonus.Checkmark("Development", "development", party.Advance["development"]),
        BattleBonus.Checkmark("War satellite", party.Race + "_war_satellite", party.Location["war_satellite"]),
        BattleBonus.Checkmark("Space station", party.Race + "_space_station", party.Location["space_station"]),
        BattleBonus.Checkmark("Ancient outpost", "ancient_outpost", party.Location["ancient_outpost"]),
    ];
}
