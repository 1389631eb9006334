/*
 * Holds three tables of unmounted motifs, keyed by mission or effect name. InsigniaArt puts each
 * table on its own badge, teal for operations, violet for infiltrations and copper for effects.
 * All three get the same "Effects/" prefix, so a key must be unique across them.
 */
using Thandrel.Client.Art.Figures;
using static Thandrel.Client.Art.Figures.Ink;
using static Thandrel.Client.Art.Insignia.Motifs;

namespace Thandrel.Client.Art.Insignia;

/// <summary>The motifs of covert missions and of the effects that act on a location.</summary>
static class Missions
{
    /// <summary>
    /// The brainwash spiral is three half circles of radius 4, 9 and 13, running from x = -3 to 5,
    /// to -13 and to 13. For the collapsing black hole the arrow is pointed down, moved above the
    /// centre and only then turned by 45 degrees, so its four copies point inwards along the
    /// diagonals.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> Operations = new()
    {
        ["excavate"] = () => Crystals.At(16, 16, 0.62f) + Pick.Turned(35).At(-8, -2, 0.95f),
        ["repair_ship"] = () => Marked(Ship, Wrench.Turned(40).Scaled(1.3f)),
        ["cure_plague"] = () => Marked(Germ, Cross(Bone)),
        ["competency"] = () => Head + Gear(Gold).At(-3, -12, 0.48f),
        ["bio_weapon"] = () => Flask(Lime).At(0, -5) + Skull.At(0, 18, 0.34f),
        ["brainwash"] = () => Head + Night.Disc(-3, -12, 23)
            + Lilac.Line("M-3-12A4 4 0 0 1 5-12A9 9 0 0 1-13-12A13 13 0 0 1 13-12", 4),
        ["scan_infiltration"] = () => Hood.At(-9, -10, 0.55f) + Lens,
        ["tamper_supplies"] = () => Marked(Crate, Skull),
        ["black_hole"] = () => Vortex.Scaled(1.15f),
        ["collapse_black_hole"] = () => Vortex.Scaled(0.7f) + Arrow(Gold).Turned(180).At(0, -39, 0.34f).Turned(45).Around(4),
        ["perquisition_worlds"] = () => Planet.At(-9, -9, 0.7f) + Lens,
        ["illusionary_forces"] = () => Cyan.Line("M0-45 10-10 30 22V32L0 24-30 32V22L-10-10Z", 4).At(27, -10, 0.55f).Paired()
            + Ship.At(0, 8, 0.85f),
    };

    /// <summary>
    /// Marked scales a sign by 0.55 and centres it at (22, 21), so a sign edge at 50 lands at 49.5.
    /// Some small signs are enlarged beforehand to offset this.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> Infiltrations = new()
    {
        ["survey_speculation"] = () => Planet.Scaled(0.8f) + Ember.Line("M-38-18V-36H-20", 5).Around(4),
        ["spy_on_dominion"] = () => Crown.At(0, -24, 0.58f) + Eye(Steel, Cyan).At(0, 19, 0.85f),
        ["technology_espionage"] = () => Marked(Chip, Eye(Bone, Lilac).Scaled(1.15f)),
        ["destroy_infrastructure"] = () => Marked(Tower.Turned(-12), Blast.Scaled(1.15f)),
        ["pillage_supplies"] = () => Marked(Crate, Arrow(Red).Turned(90)),
        ["sabotage_shipments"] = () => Marked(Crate, Blast.Scaled(1.15f)),
        ["disable_ships"] = () => Marked(Ship, Bolt.Scaled(1.3f)),
        ["thieves"] = () => Marked(Hood, Sack),
    };

    /// <summary>
    /// In siege the planet shrinks to a radius of 23.4, which leaves a gap before the eight spikes
    /// that end at 26.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> Effects = new()
    {
        ["protection"] = () => Shield(Steel, Blue) + Spark(Cyan).Scaled(0.5f),
        ["siege"] = () => Planet.Scaled(0.65f) + Red.Half("M0-26 12-48H0Z").Around(8),
        ["bombard"] = () => Planet.At(-8, 12, 0.85f) + Ember.Half("M0-46 7 0Q6 8 0 8Z").Turned(40).At(12, -8)
            + Blast.At(6, -2, 0.42f),
        ["colony"] = () => Planet.At(0, 20, 0.7f) + Flag.At(14, -20, 0.6f),
        ["stealth"] = () => Eye(Steel, Lilac) + Red.Line("M-30 30 30-30", 8),
        ["salvage"] = () => Cycle.Scaled(1.15f) + Gear(Steel).Scaled(0.48f),
        ["obviation"] = () => Shield(Gold, Iron) + Bolt.Scaled(0.62f),
        ["anonymous"] = () => Mask,
    };
}
