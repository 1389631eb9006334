/*
 * Supplies one race's look to RaceStyle: four inks through the base constructor, and overridden
 * properties that compose emblem, units and building parts from them. Shard and Core are shared
 * pieces, reused at other sizes and angles, so reshaping either alters several figures. Properties
 * build their figure on each access and keep no state.
 */
using Thandrel.Client.Art.Figures;

namespace Thandrel.Client.Art.Races;

/// <summary>Frost-white shards and hexagons, held apart by light.</summary>
sealed class Asgard() : RaceStyle(new(0xFFCFE2F7), new(0xFF4A6399), new(0xFF4F8FF0), Ink.Light(0xFF6FC4FF))
{
    /// <summary>
    /// Centred on the origin, 40 high and 12 wide, so it can be turned in place before it is moved.
    /// </summary>
    Figure Shard => Hull.Half("M0-20 6-8 4 12 0 20Z");

    /// <summary>
    /// The trim blades sit at 30, 90 and so on, between the shards at 0, 60 and so on. Core comes
    /// last and covers the shards' inner tips.
    /// </summary>
    public override Figure Emblem =>
        Frame.Polygon(6, 34) + Trim.Half("M0-38 7-26 0-8Z").Turned(30).Around(6) + Shard.At(0, -28, 0.98f).Around(6)
        + Core.Scaled(0.75f);

    public override Figure Soldier =>
        Frame.Half("M0 2H6L22 16 14 46H0Z") + Hull.Half("M0 19 18 13 14 32 0 45Z")
        + Trim.Half("M0-14 8-2 0 20Z").Turned(-12).At(31, 28).Paired()
        + Hull.Shape("M21 10 38-2 42 16 26 25Z").Paired() + Shard.Turned(16).At(21, -27, 0.7f).Paired()
        + Hull.Half("M0-46 14-29V-7L0 10Z") + Ink.Night.Half("M0-30 10-22V-10L0 2Z") + Glow.Half("M0-26 2-18 8-16 2-14 0-3Z")
        + Glow.Polygon(6, 4.5f).At(0, 28);

    public override Figure Fighter =>
        Jet(0, 26, 1.2f) + Glow.Line("M-16 14H16", 2) + Hull.Shape("M12-6 35 36 12 20Z").Paired()
        + Trim.Shape("M14 6 26 27 14 18Z").Paired()
        + Hull.Half("M0-45 8 8 4 26H0Z") + Trim.Half("M0-14 4 7 0 18Z") + Glow.Half("M0-4 2 6 0 11Z");

    /// <summary>
    /// The pod is built around x = 0 because Half mirrors there; the finished group is then moved
    /// to 26 and paired.
    /// </summary>
    public override Figure Bomber =>
        Jet(26, 24).Paired() + Hull.Shape("M32-12 48 2 44 20 32 10Z").Paired() + Frame.Half("M0-12 30-6V8L0 14Z")
        + (Hull.Half("M0-31 10-17V14L0 27Z") + Trim.Half("M0-19 5-12V10L0 16Z") + Glow.Box(0, -1, 2.5f, 16)).At(26, 0).Paired()
        + Hull.Half("M0-24 12-6 8 12 0 22Z") + Glow.Polygon(6, 4.5f).At(0, -2);

    /// <summary>
    /// The hull segments are turned by 30 degrees so that they fall between the glowing spokes.
    /// </summary>
    public override Figure MotherShip =>
        Jet(0, 34) + Jet(17, 29, 0.9f).Paired() + Frame.Polygon(6, 36) + Glow.Line("M0 0V-34", 2).Around(6)
        + (Hull.Half("M0-37H18L10-21H0Z") + Trim.Box(0, -30, 14, 3)).Turned(30).Around(6) + Shard.At(0, -29, 0.9f)
        + Core.Scaled(0.9f);

    public override Figure FlagShip =>
        Jet(0, 36) + Glow.Line("M-20 22H20M-13-4H13", 2) + Trim.Half("M0-20 6-2 0 22Z").Turned(-14).At(24, 24).Paired()
        + Shard.Turned(-6).At(16, -4, 1.15f).Paired() + Frame.Half("M0-6 15 24 8 37H0Z") + Hull.Half("M0-49 9-26 7 18 0 36Z")
        + Trim.Half("M0-34 4-24 3 12 0 22Z") + Glow.Box(0, -8, 2, 30);

    /// <summary>
    /// The order of moves matters: the first At pushes a shard out, Turned swings it round the
    /// origin, and the second At lowers it to the hexagon's centre at (0, 5). The one at 31 and 85
    /// degrees ends near (31, 2). Turning first would merely tilt it above the hull.
    /// </summary>
    public override Figure SuperFlagShip =>
        Trim.Ring(33, 6).At(0, 3) + Glow.Ring(27, 2).At(0, 3) + Jet(0, 36) + Shard.At(0, -34, 0.95f).Turned(135).At(0, 5).Paired()
        + Shard.At(0, -31, 0.85f).Turned(85).At(0, 5).Paired() + Shard.At(0, -36, 1.2f).Turned(36).At(0, 5).Paired()
        + Frame.Polygon(6, 25).At(0, 5) + Hull.Half("M0-49 11-24 14 14 0 40Z") + Trim.Half("M0-36 5-22 0-8Z")
        + Core.At(0, 6, 0.7f);

    public override Figure Ground =>
        Frame.Half("M0 3H36L18 11 0 13Z") + Hull.Half("M0-1H38L44 2 38 5H0Z") + Glow.Box(0, 8, 26, 1.5f);

    /// <summary>
    /// Stands on y = 0 and grows upwards, as Tower and Vane do, so keep their feet on that line.
    /// </summary>
    public override Figure Hall =>
        Trim.Half("M0-30 8-20 6 0H0Z").Turned(14).At(16, 0).Paired() + Hull.Half("M0-45 18-29 15 0H0Z")
        + Frame.Half("M0-34 11-25 9 0H0Z") + Glow.Half("M0-14 4-10V-1H0Z") + Glow.Polygon(6, 4).At(0, -23);

    /// <summary>
    /// The upper shard ends at -51 while the body's notch dips to -46, so the tip floats 5 above
    /// it.
    /// </summary>
    public override Figure Tower =>
        Trim.Half("M0-30 5-20 4 0H0Z").Turned(8).At(7, 0).Paired() + Hull.Half("M0-46 9-52 6 0H0Z") + Glow.Box(0, -26, 2.2f, 30)
        + Hull.Half("M0-79 8-59 0-51Z") + Glow.Half("M0-67 3-60 0-56Z");

    /// <summary>
    /// Three nested hexagons, centred so that callers can scale them: at 0.75 the outer radius is
    /// 16.5.
    /// </summary>
    public override Figure Core => Hull.Polygon(6, 22) + Frame.Polygon(6, 15) + Glow.Polygon(6, 8.5f);

    public override Figure Vane => Hull.Half("M0-35 8-24 3 0H0Z") + Trim.Half("M0-29 4-23 0-8Z");
}
