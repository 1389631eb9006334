/*
 * Builds the named pictures of the races by joining a race's key to a suffix and pairing it with a
 * function that makes the figure. Units come mostly from the race's own style, buildings from
 * RaceWorks. FleetMarker searches the finished unit list for a name that, with an underscore
 * added, begins the marker's name. It skips the emblems, since "onac_" would match any marker of
 * that race, and gives null if nothing fits.
 */
using Thandrel.Client.Art.Figures;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art.Races;

/// <summary>Each race's emblem under the race's name, and its units and buildings under that name and a suffix.</summary>
static class RaceArt
{
    /// <summary>
    /// Static initializers run in textual order, so this table and the two below must stay above
    /// the lists built from them.
    /// </summary>
    static readonly Dictionary<string, RaceStyle> Styles = new()
    {
        ["goauld"] = new Goauld(),
        ["asgard"] = new Asgard(),
        ["onac"] = new Onac(),
        ["furling"] = new Furling(),
    };

    /// <summary>
    /// The empty suffix gives the emblem the bare race key as its name, which FleetMarker relies on
    /// to leave it out.
    /// </summary>
    static readonly Dictionary<string, Func<RaceStyle, Figure>> UnitsBySuffix = new()
    {
        [""] = race => race.Emblem,
        ["_soldier"] = race => race.Soldier,
        ["_fighter"] = race => race.Fighter,
        ["_bomber"] = race => race.Bomber,
        ["_mother_ship"] = race => race.MotherShip,
        ["_flag_ship"] = race => race.FlagShip,
        ["_super_flag_ship"] = race => race.SuperFlagShip,
        ["_cargo_ship"] = RaceWorks.CargoShip,
        ["_spy_drone"] = RaceWorks.SpyDrone,
    };

    /// <summary>
    /// Two espionage suffixes lead to the same drawing, so either name finds a picture.
    /// </summary>
    static readonly Dictionary<string, Func<RaceStyle, Figure>> BuildingsBySuffix = new()
    {
        ["_home"] = RaceWorks.Home,
        ["_armory"] = RaceWorks.Armory,
        ["_ground_turret"] = RaceWorks.GroundTurret,
        ["_surveillance"] = RaceWorks.Surveillance,
        ["_space_mine"] = RaceWorks.SpaceMine,
        ["_espionage_facility"] = RaceWorks.EspionageFacility,
        ["_espionage"] = RaceWorks.EspionageFacility,
        ["_naqahdah_mine"] = RaceWorks.NaqahdahMine,
        ["_intelligence_operations"] = RaceWorks.IntelligenceOperations,
        ["_laboratory"] = RaceWorks.Laboratory,
        ["_capital"] = RaceWorks.Capital,
        ["_monument"] = RaceWorks.Monument,
        ["_war_satellite"] = RaceWorks.WarSatellite,
        ["_space_station"] = RaceWorks.SpaceStation,
    };

    public static IReadOnlyList<Picture> Units { get; } = ForEveryRace(UnitsBySuffix);

    public static IReadOnlyList<Picture> Buildings { get; } = ForEveryRace(BuildingsBySuffix);

    /// <summary>The unit behind a fleet marker's name: race, ship and direction. It points up; the map turns it.</summary>
    public static Picture? FleetMarker(string name) =>
        Units.FirstOrDefault(unit => !Styles.ContainsKey(unit.Name) && name.StartsWith(unit.Name
        + "_", StringComparison.Ordinal));

    /// <summary>
    /// The figure is passed as a function, so no style property is read while the lists are being
    /// built.
    /// </summary>
    static Picture[] ForEveryRace(Dictionary<string, Func<RaceStyle, Figure>> kinds) =>
        [.. Styles.SelectMany(race => kinds.Select(kind => FigurePainter.Picture(race.Key
        + kind.Key, () => kind.Value(race.Value))))];
}
