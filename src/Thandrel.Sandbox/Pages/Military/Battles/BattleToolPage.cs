/*
 * Hands out stored battle reports and calculates battles between armies typed into a form.
 * Calculate builds two combatants and a planet from the form, settles them with the same Battle
 * class as a real attack, and files the result under the player's id. The described planet is
 * given no address, and that is how a calculation is later told from a real battle when old ones
 * are cleared away.
 */
namespace Thandrel.Sandbox;

/// <summary>Battles on paper, and the reports of all battles.</summary>
[Page("attack")]
sealed class BattleToolPage : Page
{
    const int ReportsKept = 10;
    /// <summary>
    /// Combatant.Suffer goes through capital ships one by one, so the work of a calculation grows
    /// with this number; other units are merely counted.
    /// </summary>
    const int MostShips = 1_000;
    const long MostUnits = 1_000_000_000_000;
    const int MostLevels = 100_000;

    /// <summary>
    /// Read as numbers from fields such as "attacker_veiled". Development is absent because the
    /// form has it as a tick, which DescribedCommander adds.
    /// </summary>
    static readonly string[] TypedLevels = ["enriched_naqahdah", "veiled", "barricade", "knowledge", "obelisk"];
    static readonly string[] TickedBuildings = [Buildings.WarSatellite, Buildings.SpaceStation, Buildings.AncientOutpost];

    /// <summary>Anyone may read a battle report, since players share them in the chat.</summary>
    [Function("load_battle_result")]
    object LoadReport() =>
        World.FindReport(Report.Battle, Form.Int("id"))?.Content ?? throw new Refusal("That report is no longer kept.");

    /// <summary>
    /// Fills the form with the choices and the player's own values. Titles are sent rather than
    /// keys; Position can match them again because it compares both sides through Catalogue.Key.
    /// </summary>
    [Function("load_battle_tool")]
    object LoadTool()
    {
        var me = Commander.Of(World, Me);
        return new
        {
            race_list = Catalogue.Races.Select(Catalogue.Title),
            personality_list = Catalogue.Personalities.Select(Catalogue.Title),
            stance_list = Stance.All.Select(stance => stance.Title),
            status_list = World.StatusTitles,
            player_details = new
            {
                race = Catalogue.Title(me.Race),
                personality = Catalogue.Title(me.Personality),
                status = World.StatusTitles[me.StatusLevel],
                player_stance = me.Stance.Title,
                veiled = $"{me.Level("veiled")}",
                enriched_naqahdah = $"{me.Level("enriched_naqahdah")}",
                development = me.Level("development") > 0,
            },
        };
    }

    [Function("battle_tool_attack")]
    object Calculate()
    {
        var (attacker, defender) = (Described("attacker"), Described("defender"));
        // Only the attacker must have units. A defender without any can still score through the
        // planet's buildings.
        if (attacker.Forces.IsEmpty) throw Rejected("The attacker needs at least one unit.");

        const string Efficiency = "defender_location_efficiency";
        // A blank field means 100 percent, while a typed 0 stays 0. Battle expects a fraction, so
        // 150 is passed on as 1.5.
        var efficiency = Form.Text(Efficiency) == "" ? 100 : Form.Amount(Efficiency, 1_000);
        var battle = new Battle([attacker], [defender], DescribedField(), defender.Commander, efficiency / 100.0);
        var report = BattleReport.File(World, battle, Me.Id);
        // Comes after filing, so that the new report is included in the count.
        ForgetOldCalculations();
        return new { error = "", battle_id = report.Id, battle = report.Content };
    }

    static Refusal Rejected(string reason) => new(reason) { Answer = new { error = reason } };

    /// <summary>
    /// A fresh id for each side gives the report a key for the army, as neither exists in the
    /// world.
    /// </summary>
    Combatant Described(string side) =>
        new(World.NextId(), DescribedCommander(side), Forces.Of([.. UnitKinds.All.Select(kind => DescribedCount(side, kind))]));

    /// <summary>
    /// Too many capital ships are refused with a message rather than cut down to the limit.
    /// </summary>
    long DescribedCount(string side, UnitKind kind)
    {
        var count = Form.Amount($"{side}_{kind.Key()}", MostUnits);
        return kind.IsCapitalShip() && count > MostShips
            ? throw Rejected($"The battle tool takes at most {MostShips:N0} ships of a kind.")
            : count;
    }

    Commander DescribedCommander(string side)
    {
        var levels = TypedLevels.ToDictionary(name => name, name => (int)Form.Amount($"{side}_{name}", MostLevels));
        // A tick becomes level 1, which Percent turns into 0.01 for both Offence and Defence.
        levels["development"] = Form.Flag($"{side}_development") ? 1 : 0;
        return new(
            Name: null,
            Catalogue.Races[Position(Catalogue.Races, $"{side}_race")],
            Catalogue.Personalities[Position(Catalogue.Personalities, $"{side}_personality")],
            Stance.Find(Form.Text($"{side}_player_stance")) ?? Stance.All[0],
            Position(World.StatusTitles, $"{side}_player_status"),
            levels);
    }

    /// <summary>
    /// Fills in the four kinds of building that Battle counts as fortifications. The level
    /// strengthens them too: level 50 adds 0.5 to their factor.
    /// </summary>
    Location DescribedField()
    {
        var buildings = TickedBuildings.ToDictionary(name => name, name => Form.Flag($"defender_{name}") ? 1 : 0);
        buildings[Buildings.GroundTurret] = (int)Form.Amount("defender_ground_turrets", int.MaxValue);
        return new() { Level = (int)Form.Amount("defender_level", MostLevels), Buildings = buildings };
    }

    /// <summary>Where the chosen option stands among the choices; an unknown one counts as the first.</summary>
    int Position(string[] choices, string field) =>
        Math.Max(0, Array.FindIndex(choices, choice => Catalogue.Key(choice) == Catalogue.Key(Form.Text(field))));

    /// <summary>
    /// Removes at most one report, which is enough because each calculation files just one: the
    /// eleventh pushes out the first. This relies on World.Reports holding older reports before
    /// newer ones.
    /// </summary>
    void ForgetOldCalculations()
    {
        var mine = World.Reports.FindAll(report => report.OwnerId == Me.Id && report.Address == "");
        if (mine.Count > ReportsKept) World.Reports.Remove(mine[0]);
    }
}
