/*
 * Turns a settled battle into the content of a report. File merges the name tables, the hit point
 * settings, a summary of both sides and the details of each army, and files the result under the
 * owner's id and the field's address. The battle is only read here: its constructor has already
 * worked out the losses. An empty address marks a calculation of the battle tool, which changes
 * what the summary discloses.
 */
namespace Thandrel.Sandbox;

/// <summary>Writes a battle down as the client's report reads it.</summary>
static class BattleReport
{
    /// <summary>
    /// Looked up as technology levels for the armies' commanders and for the holder; a technology
    /// that a commander lacks counts as 0. An empire's "veiled" is there because Commander.Of
    /// copies its "disguise" level under that name.
    /// </summary>
    static readonly string[] Bonuses = ["enriched_naqahdah", "veiled", "development", "barricade", "knowledge"];

    /// <summary>
    /// Built once and shared by all reports. A commander's status_level is an index into
    /// status_level_list, so the order of World.StatusTitles matters to the reader of a report.
    /// </summary>
    static readonly object Names = new
    {
        race_list = Catalogue.Races.ToDictionary(race => race, Catalogue.Title),
        personality_list = Catalogue.Personalities.ToDictionary(personality => personality, Catalogue.Title),
        player_stance_list = Stance.All.ToDictionary(stance => stance.Key, stance => stance.Title),
        status_level_list = World.StatusTitles,
    };

    /// <summary>A battle on a field without an address is one of the battle tool's.</summary>
    public static Report File(World world, Battle battle, int ownerId) => world.FileReport(
        Report.Battle,
        ownerId,
        battle.Field.Address,
        Json.Merge(Names, ForceKeys.HitPointSettings, Summary(battle), new { data = Details(battle) }));

    /// <summary>
    /// Needs at least one attacker, since the first one gives the race and name. The defenders may
    /// be an empty list, so the defending race comes from the holder instead.
    /// </summary>
    static object Summary(Battle battle)
    {
        var calculated = battle.Field.Address == "";
        // A calculation shows the defenders whatever its outcome, a real battle only when the
        // attackers won.
        var defendersSeen = calculated || battle.IsVictory;
        return new
        {
            battle_calculator = calculated,
            defender_details_check = defendersSeen,
            hide_defender_total = !defendersSeen,
            attacker_race = battle.Attackers[0].Commander.Race,
            attacker_owner_name = battle.Attackers[0].Commander.Name ?? "",
            defender_race = battle.Holder.Race,
            defender_location_address = battle.Field.Address,
            defender_location_name = battle.Field.Name,
            attacker_total = battle.AttackerPoints,
            defender_total = battle.DefenderPoints,
            win_chance = battle.WinChance,
            win_condition = battle.IsVictory ? "Victory" : "Defeat",
            total = BySide(battle, side => Forces.Total(side.Select(army => army.Forces)).Block()),
            survived = BySide(battle, side => Forces.Total(side.Select(army => army.Survived)).Block()),
            losses = BySide(battle, side => Forces.Total(side.Select(army => army.Lost)).Counts()),
        };
    }

    /// <summary>
    /// Describes both sides with the same function, so that the total, survived and losses blocks
    /// keep one shape. With no defenders the function gets an empty list.
    /// </summary>
    static object BySide(Battle battle, Func<List<Combatant>, object> describe) =>
        new { attacker = describe(battle.Attackers), defender = describe(battle.Defenders) };

    /// <summary>
    /// The armies are keyed by id, so ids must differ within a side: ToDictionary throws on a
    /// duplicate.
    /// </summary>
    static object Details(Battle battle) => new
    {
        attacker_armies = new { main = battle.Attackers.ToDictionary(army => army.ArmyId, Entry) },
        defender_armies = new { main = battle.Defenders.ToDictionary(army => army.ArmyId, Entry) },
        losses = new
        {
            attacker = Losses(battle.Attackers, battle.AttackersLoss),
            defender = Losses(battle.Defenders, battle.DefendersLoss),
        },
        defender_location = Json.Merge(Identity(battle.Holder), Advance(battle.Holder), Field(battle)),
    };

    /// <summary>
    /// The forces given here are those from before the battle, which Combatant leaves untouched;
    /// what became of them is told by Losses.
    /// </summary>
    static object Entry(Combatant army) => new
    {
        army_id = army.ArmyId,
        forces = army.Forces.Block(),
        technology = new { advance = Advance(army.Commander) },
        data = Json.Merge(Identity(army.Commander), new { operativeness_damage = army.Commander.Percent("veiled") }),
    };

    /// <summary>
    /// The obviation is the share of the forces that was kept. A loser's 0.7 gives 0.3; attackers
    /// who win with 1,000 points against 500 lose 0.5 * 500 / 1,000 = 0.25, which gives 0.75.
    /// </summary>
    static object Losses(List<Combatant> side, double share) => new
    {
        lost = side.ToDictionary(army => army.ArmyId, army => army.Lost.Counts()),
        survived = side.ToDictionary(army => army.ArmyId, army => army.Survived.Block()),
        obviation = Math.Round(1 - share, 2),
    };

    static object Advance(Commander commander) => Bonuses.ToDictionary(bonus => bonus, commander.Level);

    static object Identity(Commander commander) => new
    {
        name = commander.Name,
        race = commander.Race,
        personality = commander.Personality,
        player_stance = commander.Stance.Key,
        status_level = commander.StatusLevel,
    };

    /// <summary>
    /// A holder without a name has no profile to link to, so the owner is given as 0 even if the
    /// field has one.
    /// </summary>
    static object Field(Battle battle) => new
    {
        owner_id = battle.Holder.Name is null ? 0 : battle.Field.OwnerId,
        address = battle.Field.Address,
        location_name = battle.Field.Name,
        location_level = battle.Field.Level,
        efficiency = battle.Efficiency,
        obelisk = battle.Holder.Level("obelisk"),
        ground_turret = battle.Field.Count(Buildings.GroundTurret),
        war_satellite = battle.Field.Count(Buildings.WarSatellite),
        space_station = battle.Field.Count(Buildings.SpaceStation),
        ancient_outpost = battle.Field.Count(Buildings.AncientOutpost),
    };
}
