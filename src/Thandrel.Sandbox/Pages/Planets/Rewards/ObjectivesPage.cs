/*
 * Offers one-time rewards for reaching goals. List shows the objectives not yet collected, met or
 * not; Collect tests the chosen one, records its id and delivers the reward straight to the home
 * planet, bypassing Uncollected.
 */
namespace Thandrel.Sandbox;

[Page("objectives")]
sealed class ObjectivesPage : Page
{
    /// <summary>
    /// IsMet is a function so that the condition is tested only on collecting, not whenever the
    /// list is built.
    /// </summary>
    sealed record Objective(string Id, string Description, ResourceBundle Reward, Func<bool> IsMet);

    IEnumerable<Location> Planets => World.LocationsOf(Me);

    /// <summary>
    /// Ids are stored in ObjectivesCollected, so renumbering or reusing one would hide or reopen
    /// rewards for existing empires. Conditions look at the present: a conquered planet that was
    /// given up no longer counts for 7, since its ledger went with it.
    /// </summary>
    Objective[] Objectives =>
    [
        new("1", "Rule five planets", new(Naqahdah: 125_000), () => Planets.Count() >= 5),
        new("2", "Raise a planet to level 5", new(Technology: 2_500), () => Planets.Any(planet => planet.Level >= 5)),
        new("3", "Have 20 naqahdah mines on one planet", new(Naqahdah: 200_000),
            () => Planets.Any(planet => planet.Count(Buildings.NaqahdahMine) >= 20)),
        new("4", "Complete a monument", new(LiquidHeavyNaqahdah: 750),
            () => Planets.Any(planet => planet.Has(Buildings.Monument))),
        new("5", "Spend 30 advance technology points", new(Science: 8_000), () => AdvanceTechnologies.Spent(Me) >= 30),
        new("6", "Keep 1,000,000 naqahdah in the bank", new(Technology: 5_000), () => Me.Bank.Balance >= 1_000_000),
        new("7", "Take over a planet", new(LiquidHeavyNaqahdah: 1_000),
            () => Planets.Any(planet => World.LedgerOf(planet).Conquered is not null)),
        new("8", "Join or found an alliance", new(Science: 4_000), () => Me.AllianceId != 0),
    ];

    IEnumerable<Objective> Outstanding => Objectives.Where(objective => !Me.ObjectivesCollected.Contains(objective.Id));

    /// <summary>
    /// Single demands exactly one positive amount in each reward; a reward of two resources, or
    /// none, would throw.
    /// </summary>
    [Function("objectives")]
    object List() => new
    {
        objectives_list =
            from objective in Outstanding
            let reward = objective.Reward.Amounts().Single(amount => amount.Value > 0)
            select new
            {
                id = objective.Id,
                description = objective.Description,
                reward_type = reward.Key,
                reward_amount = reward.Value,
            },
    };

    [Function("collect")]
    object Collect()
    {
        // An unknown id and one already collected get the same answer, as neither is outstanding.
        var objective = Outstanding.FirstOrDefault(objective => objective.Id == Form.Text("id"));
        if (objective is null) return new { status_check = false, display = "That reward is no longer on offer." };
        if (!objective.IsMet()) return new { status_check = false, display = "You have not met this objective yet." };

        // This entry is what keeps a reward from being collected twice.
        Me.ObjectivesCollected.Add(objective.Id);
        objective.Reward.Deliver(Me, World.HomeOf(Me));
        return new { status_check = true, display = "Your reward has been sent to your home planet." };
    }

    [Clears]
    static void StartOver(World world, Empire empire) => empire.ObjectivesCollected.Clear();
}

sealed partial class Empire
{
    public List<string> ObjectivesCollected { get; init; } = [];
}
