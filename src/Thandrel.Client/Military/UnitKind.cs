namespace Thandrel.Client;

/// <summary>One of the six kinds of unit.</summary>
/// <param name="Key">The kind's key in requests and answers.</param>
/// <param name="Singular">The ending of its pictures' names, and a capital ship's type key.</param>
public sealed record UnitKind(string Key, string Singular, string Title, bool HasHitPoints = false)
{
    public static readonly UnitKind
        Soldiers = new("soldiers", "soldier", "Soldiers"),
        Fighters = new("fighters", "fighter", "Fighters"),
        Bombers = new("bombers", "bomber", "Bombers"),
        MotherShips = new("mother_ships", "mother_ship", "Mother ships", HasHitPoints: true),
        FlagShips = new("flag_ships", "flag_ship", "Flag ships", HasHitPoints: true),
        SuperFlagShips = new("super_flag_ships", "super_flag_ship", "Super flag ships", HasHitPoints: true);

    /// <summary>Ordered like a unit, but part of no army, and the same for every race.</summary>
    public static readonly UnitKind StargateParticleAccelerator =
        new("stargate_particle_accelerator", "stargate_particle_accelerator", "Stargate particle accelerator");

    public static readonly IReadOnlyList<UnitKind> All = [Soldiers, Fighters, Bombers, MotherShips, FlagShips, SuperFlagShips];

    /// <summary>The key of the array that has each ship's hit points.</summary>
    public string ShipsKey => Key + "_array";

    /// <summary>The key of the hit points of one undamaged ship.</summary>
    public string FullHitPointsKey => Singular + "_hit_points_setting";

    public string PictureFor(string race) => this == StargateParticleAccelerator ? Singular : $"{race}_{Singular}";
}
