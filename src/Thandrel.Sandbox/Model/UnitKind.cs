namespace Thandrel.Sandbox;

enum UnitKind
{
    Soldiers,
    Fighters,
    Bombers,
    MotherShips,
    FlagShips,
    SuperFlagShips,
}

static class UnitKinds
{
    static readonly (string Key, int HitPoints, int Strength)[] Table =
    [
        ("soldiers", 0, 1),
        ("fighters", 0, 6),
        ("bombers", 0, 14),
        ("mother_ships", 1_000, 400),
        ("flag_ships", 5_000, 2_500),
        ("super_flag_ships", 20_000, 12_000),
    ];

    public static UnitKind[] All { get; } = Enum.GetValues<UnitKind>();

    public static UnitKind? Parse(string key) =>
        Array.FindIndex(Table, row => row.Key == key) is >= 0 and var index ? All[index] : null;

    /// <summary>Its key in requests and answers, such as "mother_ships".</summary>
    public static string Key(this UnitKind kind) => Table[(int)kind].Key;

    /// <summary>The hit points of an undamaged ship; 0 for the kinds that are only counted.</summary>
    public static int HitPoints(this UnitKind kind) => Table[(int)kind].HitPoints;

    public static bool IsCapitalShip(this UnitKind kind) => kind.HitPoints() > 0;

    /// <summary>What one unit weighs in a battle.</summary>
    public static int Strength(this UnitKind kind) => Table[(int)kind].Strength;
}
