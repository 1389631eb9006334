/*
 * Maps technology keys to functions that build their figures. Filling the table creates just the
 * delegates; an expression runs when its function is called, and again on each further call. A
 * figure is a sum of inked shapes and ready-made motifs, which are moved, turned or mirrored
 * before they are added. The terms run from the rear layer to the front one, as in "efficiency",
 * where the dial arcs come first, then the needle, then the hub.
 */
using Thandrel.Client.Art.Figures;
using static Thandrel.Client.Art.Figures.Ink;
using static Thandrel.Client.Art.Insignia.Motifs;

namespace Thandrel.Client.Art.Insignia;

/// <summary>The motifs of the advance technologies.</summary>
static class Technologies
{
    /// <summary>
    /// Keys match exactly, case included. Entries are assigned through the indexer, so a repeated
    /// key would silently replace the earlier one instead of throwing. Outlines given to Half
    /// describe one side and start on x = 0; Paired adds a mirrored twin. In "barricade" the outer
    /// rows have boxes 38 wide at 20 and -20, reaching from 1 to 39 each way, while the middle row
    /// has one box from -19 to 19 and two from 21 to 39, so the joints are 2 wide and staggered.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> All = new()
    {
        ["enriched_naqahdah"] = () => Crystals + Spark(Ember).At(-27, -24, 0.35f) + Spark(Ember).At(33, 14, 0.25f),
        ["proximity"] = () => Radar,
        ["explosives"] = () => Bomb,
        ["productivity"] = () => Gear(Steel).At(-11, -10, 0.8f) + Gear(Gold).At(23, 22, 0.55f),
        ["persuade"] = () => Bone.Shape("M-20 16H2L-24 40Z") + Bone.Box(0, -7, 80, 54, 10)
            + Red.Half("M0-14C10-32 34-10 0 12Z"),
        ["efficiency"] = () => Steel.Line("M-33 26A40 40 0 1 1 33 26", 9) + Lime.Line("M14-35A40 40 0 0 1 33 26", 7)
            + Red.Half("M0-36 6 4H0Z").Turned(48).At(0, 4) + Gold.Disc(0, 4, 9),
        ["plunder"] = () => Chest,
        ["hyperdrive"] = () => (Cyan.Line("M22-26V4M34 0V26", 3).Paired() + Ship.Stretched(0.75f, 1.1f)).Turned(45),
        ["semblance"] = () => Person(Cyan.Haze).At(22, -4, 0.9f).Paired() + Person(Steel).At(0, 2),
        ["amelioration"] = () => Cross(Green) + Spark(Lime).Scaled(0.45f),
        ["despoil"] = () => Copper.Half("M0-4H13L5 46H0Z") + Gold.Box(0, -2, 34, 8, 3)
            + Ember.Shape("M-13-8C-28-24-6-32-2-50Q8-40 7-29L14-35C24-20 18-12 13-8Z"),
        ["obelisk"] = () => Lilac.Ring(22, 2.5f).At(0, -14) + Bone.Half("M0-48 10-34 15 34H0Z") + Gold.Box(0, 37, 46, 9)
            + Lilac.Box(0, 0, 3, 40),
        ["barricade"] = () => Copper.Box(20, -22, 38, 20, 2).Paired() + Copper.Box(0, 0, 38, 20, 2)
            + Copper.Box(30, 0, 18, 20, 2).Paired() + Copper.Box(20, 22, 38, 20, 2).Paired(),
        ["covert"] = () => Hood,
        ["dragnet"] = () => Rose.Disc(0, 0, 13) + Bone.Line("M0 0V-44M0-38Q12-26 33-19M0-22Q7-14 19-11", 3).Around(6),
        ["disguise"] = () => Mask,
        ["outskirts"] = () => Planet.Scaled(0.55f) + Cyan.Line("M-11-36A38 38 0 0 1 11-36", 3.5f).Around(6)
            + Gold.Disc(27, -27, 9),
        ["knowledge"] = () => Book,
        ["peculate"] = () => Sack,
        ["development"] = () => Blue.Box(-25, 22, 19, 26) + Teal.Box(0, 13, 19, 44)
            + Arrow(Green).Stretched(0.72f, 0.9f).At(25, -1),
        ["proficiency"] = () => Gold.Half("M0-2 32 16V30L0 12Z").At(0, 10) + Gold.Half("M0-12 32 6V19L0 1Z")
            + Bone.Star(5, 19, 8).At(0, -29),
        ["resourceful"] = () => Wrench.Turned(42) + Hammer.Turned(-42),
        ["contingency"] = () => Bone.Ring(29, 20) + Red.Shape("M-14-38Q0-43 14-38L7-17Q0-20-7-17Z").Turned(45).Around(4),
        ["dexterity"] = () => (Bone.Half("M0-50C24-30 22 14 0 28Z") + Teal.Line("M2 0 13-12M2 14 13 4", 2.4f).Paired()
            + Gold.Line("M0-30V48", 3.5f)).Turned(38),
        ["alert"] = () => Gold.Disc(0, 32, 8) + Gold.Half("M0-38C28-36 18 8 35 20V28H0Z")
            + Rose.Line("M28-33Q39-22 39-6", 4).Paired(),
    };
}
