/*
 * Assembles buildings and small craft from a race's inks and parts, so one arrangement serves all
 * the styles. RaceArt maps name suffixes to these methods. Most buildings pass through OnGround,
 * which adds the race's ground; the mine, satellite, station and small craft float free. The code
 * depends on the sizes and origins that RaceStyle promises: a hall or tower that did not stand on
 * its origin would hover or sink.
 */
using Thandrel.Client.Art.Figures;
using Thandrel.Client.Art.Insignia;

namespace Thandrel.Client.Art.Races;

/// <summary>Buildings and small craft. The arrangement tells the kind and the parts tell the race.</summary>
static class RaceWorks
{
    /// <summary>
    /// The height of the ground's top. Halls and towers stand on their own origin, so placing them
    /// at this y sets them on the ground.
    /// </summary>
    const float Floor = 35;

    /// <summary>
    /// The last At lifts houses and ground together, so they stay in contact.
    /// </summary>
    public static Figure Home(RaceStyle race) =>
        OnGround(race, race.Hall.At(24, Floor, 0.72f) + race.Hall.At(-12, Floor, 1.15f)).At(0, -8);

    public static Figure Armory(RaceStyle race) =>
        OnGround(race, Motifs.Sword.Turned(42).At(0, -12, 0.95f).Paired() + race.Hall.Stretched(1.35f, 0.75f).At(0, Floor)
            + Motifs.Shield(race.Hull, race.Trim).At(0, -10, 0.42f));

    /// <summary>
    /// Barrels and the rear vane tilt as one group about their origin, which then moves to (-8, 2).
    /// The core, drawn last at nearly the same point, covers the joint.
    /// </summary>
    public static Figure GroundTurret(RaceStyle race) =>
        OnGround(race, (Barrel(race).At(7, 0).Paired() + race.Vane.Turned(180).Scaled(0.9f)).Turned(48).At(-8, 2)
            + race.Frame.Half("M0 4H12L26 35H0Z").At(-8, 0) + race.Core.At(-8, 4));

    public static Figure Surveillance(RaceStyle race) =>
        OnGround(race, race.Tower.Stretched(1.2f, 0.6f).At(-6, Floor) + Dish(race).Turned(35).At(-3, -8));

    /// <summary>
    /// Eight spikes stand 45 degrees apart. The four lamps start at 45 degrees and so sit on the
    /// diagonals.
    /// </summary>
    public static Figure SpaceMine(RaceStyle race) =>
        race.Vane.At(0, -15, 0.9f).Around(8) + race.Frame.Disc(0, 0, 24) + race.Core.Scaled(0.85f)
        + Ink.Rose.Disc(0, -21, 2).Turned(45).Around(4);

    public static Figure EspionageFacility(RaceStyle race) =>
        OnGround(race, race.Glow.Haze.Half("M0 20 30-20H0Z") + race.Hall.Stretched(1.2f, 0.85f).At(0, Floor)
            + Motifs.Eye(race.Hull, race.Glow).At(0, -24, 0.8f));

    public static Figure NaqahdahMine(RaceStyle race) =>
        OnGround(race, race.Frame.Line("M-36 33-22-22-8 33M-32 16H-12L-27-3H-17", 4) + race.Trim.Line("M21-36V-8", 2)
            + race.Hull.Line("M-36-18 22-37", 7) + race.Core.At(-21, -23, 0.6f) + race.Vane.Turned(180).At(21, -32, 0.6f)
            + Motifs.Crystals.At(16, 13, 0.62f) + race.Hall.At(-24, Floor, 0.55f));

    public static Figure IntelligenceOperations(RaceStyle race) =>
        OnGround(race, race.Glow.Line("M18-36Q25-25 18-14M29-43Q41-25 29-7", 3.2f).Paired()
            + race.Hall.At(21, Floor, 0.55f).Paired() + race.Tower.At(0, Floor, 1.03f));

    public static Figure Laboratory(RaceStyle race) =>
        OnGround(race, race.Trim.Line("M-12-32H14Q26-32 26-20V14", 4) + Motifs.Flask(race.Glow).At(-13, -2, 0.85f)
            + race.Hall.At(24, Floor, 0.75f));

    /// <summary>
    /// Towers go from the outside in and the hall last, so nearer parts overlap. The raised feet of
    /// the inner towers are behind the hall.
    /// </summary>
    public static Figure Capital(RaceStyle race) =>
        OnGround(race, race.Tower.At(31, Floor, 0.7f).Paired() + race.Tower.At(16, Floor - 6, 0.78f).Paired()
            + race.Tower.At(0, Floor - 4) + race.Hall.Stretched(1.15f, 0.9f).At(0, Floor));

    public static Figure Monument(RaceStyle race) =>
        OnGround(race, race.Glow.Haze.Star(12, 33, 22).At(0, -17) + race.Hull.Half("M0-6H6L10 28H0Z")
            + race.Frame.Half("M0 24H15V29H24V35H0Z") + race.Glow.Box(0, 16, 2, 10) + race.Emblem.At(0, -17, 0.56f));

    /// <summary>
    /// The barrel points up by itself, so it is turned by 180 to hang below the core before the
    /// whole satellite tilts.
    /// </summary>
    public static Figure WarSatellite(RaceStyle race) =>
        (race.Vane.Turned(90).At(11, 0, 1.2f).Paired() + race.Vane.At(0, -10, 0.7f)
        + Barrel(race).Stretched(1.5f, 0.95f).Turned(180)
            + race.Core.Scaled(0.9f)).Turned(-35).At(-2, -3);

    /// <summary>
    /// The negative stretch flips a tower to hang down from y 5, by about 76 * 0.55 = 42. Squashing
    /// the rings to 0.48 makes them look tilted; the upper tower follows them and so stands in
    /// front.
    /// </summary>
    public static Figure SpaceStation(RaceStyle race) =>
        race.Tower.Stretched(1, -0.55f).At(0, 5) + race.Frame.Line("M-38 6H38", 4)
        + (race.Hull.Ring(37, 13) + race.Glow.Ring(37, 2)).Stretched(1, 0.48f).At(0, 6)
        + race.Tower.Stretched(1.1f, 0.66f).At(0, 4) + race.Core.At(37, 6, 0.5f).Paired() + race.Core.At(0, 4, 0.62f);

    public static Figure CargoShip(RaceStyle race) =>
        race.Glow.Half("M0 32H5L0 47Z") + race.Frame.Box(0, 4, 12, 60)
        + (race.Trim.Box(14, -6, 18, 16, 3) + race.Hull.Box(14, 11, 18, 16, 3) + race.Trim.Box(14, 27, 18, 13, 3)).Paired()
        + race.Vane.At(0, -24, 0.7f) + race.Core.At(0, -23, 0.6f);

    /// <summary>
    /// The first At sets the vanes' distance from the centre and must precede Around; the second
    /// moves the finished trio onto the body at y 6.
    /// </summary>
    public static Figure SpyDrone(RaceStyle race) =>
        race.Vane.At(0, -10).Around(3).At(0, 6) + race.Frame.Disc(0, 6, 19) + Motifs.Eye(race.Hull, race.Glow).At(0, 6, 0.5f);

    /// <summary>
    /// The ground is added last, so it overlaps whatever reaches below the floor.
    /// </summary>
    static Figure OnGround(RaceStyle race, Figure building) => building + race.Ground.At(0, Floor);

    /// <summary>
    /// Points up from -6 to about -52, leaving the origin free as the pivot for callers that turn
    /// it.
    /// </summary>
    static Figure Barrel(RaceStyle race) =>
        race.Frame.Box(0, -28, 7, 44) + race.Hull.Box(0, -20, 11, 22, 2) + race.Trim.Box(0, -46, 10, 7)
        + race.Glow.Box(0, -51, 6, 3);

    static Figure Dish(RaceStyle race) =>
        race.Frame.Line("M-20-8 0-30 20-8", 2.4f) + race.Hull.Half("M0-8H36Q28 15 0 15Z") + race.Trim.Box(0, -8, 74, 5, 2.5f)
        + race.Glow.Disc(0, -31, 4.5f) + race.Core.At(0, 10, 0.4f);
}
