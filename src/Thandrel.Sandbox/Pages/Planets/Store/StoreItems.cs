/*
 * Holds the store's catalogue as one fixed table, in which each entry carries the delegate that
 * delivers it. The small factories below the table build those delegates, and nothing is granted
 * until StorePage calls Grant with a world and a receiving empire. An item's key ties the parts
 * together: it finds the entry, counts it in the cart and times it in FreeItemsDue. Two attributed
 * methods serve the free items: one starts the supply drop's timer for an empire, the other
 * reports what can be collected.
 */
namespace Thandrel.Sandbox;

/// <summary>What the store offers.</summary>
static class StoreItems
{
    /// <summary>
    /// Keys under which an empire holds these items, which need not be the store's keys: the store
    /// sells "recycle_item" but hands over "recycle".
    /// </summary>
    public const string RecycleItem = "recycle";
    public const string AbandonToken = "abandon_location_token";
    public const string DemolitionPermit = "destroy_building_item";
    public const string TechnologyReset = "technology_reset";

    const string Deals = "Weekly Deals";
    const string Premium = "Premium";
    const string Resources = "Resources";
    const string Items = "Items";
    const string DailyBonus = "daily_bonus";
    const string SupplyDrop = "supply_drop";

    /// <summary>
    /// The order here is also the order of the store's lists and of the cart. A price of 0 makes an
    /// item free, which keeps it out of the cart and puts its Wait in force. Delegates joined with
    /// + run one after the other on the same empire.
    /// </summary>
    public static readonly StoreItem[] All =
    [
        new(DailyBonus, Deals, 0, ["50,000 naqahdah", "Yours once a day"], Send(new(50_000))) { Wait = TimeSpan.FromDays(1) },
        new(SupplyDrop, Deals, 0, ["10,000 naqahdah", "Every four hours"], Send(new(10_000))) { Wait = TimeSpan.FromHours(4) },
        new("governor_chest", Deals, 9.99m,
            [
                "2,000,000 naqahdah", "25,000 technology", "10,000 science", "2,000 liquid heavy naqahdah",
                "An abandon location token", "A technology reset",
            ],
            Send(new(2_000_000, 25_000, 10_000, 2_000)) + Give(AbandonToken) + Give(TechnologyReset)),
        new("builder_bundle", Deals, 3.99m, ["10 building credits on your home planet", "A destroy building item"],
            Give(DemolitionPermit) + ((world, empire) => world.LedgerOf(world.HomeOf(empire)).BuildingCredits += 10)),

        new("premium_access", Premium, 4.99m, ["30 days of premium access"], ExtendPremium(30)) { Reenters = true },
        new("premium_access_year", Premium, 39.99m, ["365 days of premium access"], ExtendPremium(365)) { Reenters = true },
        new("weekly_bonus", Premium, 1.99m, ["10% more naqahdah from every mine", "Lasts 7 days"],
            (world, empire) => empire.WeeklyBoostUntil = Extended(empire.WeeklyBoostUntil, world, days: 7)),
        new("monthly_bonus", Premium, 6.99m, ["15% more naqahdah from every mine", "Lasts 30 days"],
            (world, empire) => empire.MonthlyBoostUntil = Extended(empire.MonthlyBoostUntil, world, days: 30)),

        new("naqahdah_crate", Resources, 0.99m, ["250,000 naqahdah"], Send(new(250_000))),
        new("technology_crate", Resources, 1.99m, ["20,000 technology"], Send(new(Technology: 20_000))),
        new("science_crate", Resources, 2.99m, ["15,000 science"], Send(new(Science: 15_000))),
        new("liquid_heavy_naqahdah", Resources, 4.99m, ["5,000 liquid heavy naqahdah"],
            Send(new(LiquidHeavyNaqahdah: 5_000))),
        new("imperial_treasury", Resources, 119.99m, ["60,000,000 naqahdah", "500,000 technology"],
            Send(new(60_000_000, 500_000))),

        new(AbandonToken, Items, 0.99m, ["Lets you give up one planet"], Give(AbandonToken)),
        new(DemolitionPermit, Items, 0.99m, ["Lets you pull down buildings on your home planet"], Give(DemolitionPermit)),
        new(TechnologyReset, Items, 2.99m, ["Frees all your advance technology points"], Give(TechnologyReset)),
        new("recycle_item", Items, 0.99m, ["Lets you recycle one batch of units"], Give(RecycleItem)),
        new("protection", Items, 3.99m, ["A spell of protection, to start in Options"], Give("protection")),
        SetupChange("race_change", "Choose your race and personality again", PendingSetup.RaceChange),
        SetupChange("name_change", "Choose a new name for your empire", PendingSetup.NameChange),
    ];

    /// <summary>
    /// Matches the key exactly, case included, and returns null when no item has it.
    /// </summary>
    public static StoreItem? Find(string key) => Array.Find(All, item => item.Key == key);

    /// <summary>
    /// The resources go to Uncollected and not to a planet, so the same delegate serves a purchase,
    /// a gift and a free item.
    /// </summary>
    static Action<World, Empire> Send(ResourceBundle resources) => (_, empire) => empire.Uncollected += resources;

    static Action<World, Empire> Give(string item) => (_, empire) => empire.Receive(item, 1);

    /// <summary>
    /// Adds to the time still left: with 10 days left, 30 more give 40, while a lapsed date counts
    /// as 0 and gives 30. The time left is cut to 3,650 days before the addition, so a year's order
    /// ends at most 4,015 days from now.
    /// </summary>
    static Action<World, Empire> ExtendPremium(int days) => (world, empire) =>
        world.AccountOf(empire).PremiumUntil = Extended(world.AccountOf(empire).PremiumUntil, world, days);

    /// <summary>
    /// PendingSetup holds a single value, so a second setup change would overwrite the first;
    /// IsPersonal keeps two of them out of one cart.
    /// </summary>
    static StoreItem SetupChange(string key, string description, PendingSetup setup) =>
        new(key, Items, 4.99m, [description], (_, empire) => empire.PendingSetup = setup) { Reenters = true, IsPersonal = true };

    // Everything is free here, so without a ceiling enough orders would run off the calendar.
    static DateTimeOffset Extended(DateTimeOffset until, World world, int days) =>
        world.Now.AddDays(Math.Clamp((until - world.Now).TotalDays, 0, 3_650) + days);

    /// <summary>
    /// An item without an entry in FreeItemsDue counts as due now, so the supply drop needs this
    /// entry to make a new empire wait.
    /// </summary>
    [Furnishes]
    static void StartSupplyTimer(World world, Empire empire) => empire.FreeItemsDue[SupplyDrop] = world.Now.AddMinutes(95);

    [Notifies]
    static void ReportFreeItems(World world, Empire empire, Notices notices)
    {
        // Priced items never count, since CanBeCollected also demands a price of 0.
        notices.StoreOffers = All.Count(item => item.CanBeCollected(empire, world.Now));
        notices.DailyBonus = Find(DailyBonus)!.CanBeCollected(empire, world.Now);
    }
}
