/*
 * Maps the names of goods to functions that draw them, using the colours of Ink and the shared
 * objects of Motifs. InsigniaArt publishes each entry under its key with no badge around it, so a
 * drawing has to fill the square by itself. Emblems also searches this table, matching words of an
 * unknown name against the first part of each key. A key is thus both a picture name and a search
 * word, and a function runs only when a figure is needed.
 */
using Thandrel.Client.Art.Figures;
using static Thandrel.Client.Art.Figures.Ink;
using static Thandrel.Client.Art.Insignia.Motifs;

namespace Thandrel.Client.Art.Insignia;

/// <summary>Resources, relics, and what the store sells.</summary>
static class Goods
{
    /// <summary>
    /// Order matters to Emblems, which takes the first match: "naqahdah" stands before
    /// "naqahdah_crate", so a name with that word shows plain crystals. An entry that repeats a key
    /// replaces the earlier one without an error. In the crate pictures the goods come first and
    /// the crate is laid over them. Crate reaches 32.5 above and below its centre; stretched by
    /// 0.68 and moved down by 22, it spans about 0 to 44, so goods centred near -15 stick out at
    /// the top.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> All = new()
    {
        ["naqahdah"] = () => Crystals,
        ["liquid_heavy_naqahdah"] = () => new Ink(Violet.Colour, Finish.Smooth).Half("M0-46C10-22 32-6 32 14C32 34 16 45 0 45Z")
            + Lilac.Half("M0 14Q12 8 24 14C24 30 12 37 0 37Z") + Bone.Line("M-20 4Q-17-6-9-15", 3.5f),
        ["technology"] = () => Chip,
        ["science"] = () => Flask(Lime),
        ["population"] = () => Person(Blue).At(24, -2, 0.72f).Paired() + Person(Steel).At(0, 4, 0.95f),
        ["status"] = () => Red.Shape("M2 10 20 4 32 40 20 36 13 47Z").Paired() + Gold.Disc(0, -12, 33) + Blue.Disc(0, -12, 26)
            + Gold.Star(5, 23, 10).At(0, -11),
        ["relic"] = () => Gold.Half("M0 14H6L8 34 24 40V46H0Z") + Teal.Disc(0, -10, 27) + Spark(Cyan).At(0, -10, 0.5f)
            + Gold.Shape("M0 24C44 20 46-30 14-46C34-24 32 10 0 13Z").Paired() + Rose.Disc(0, 20, 4),
        ["traditional_relic"] = () => Gold.Line("M12-30C44-38 42-8 26-2", 4.5f).Paired()
            + new Ink(Copper.Colour, Finish.Smooth).Half("M0-40H15Q6-24 20-16C42 0 26 26 10 34L17 44H0Z")
            + Gold.Box(0, -41, 38, 6, 3) + Teal.Box(0, 3, 58, 13, 3) + Gold.Line("M-24 6-16 0-8 6 0 0 8 6 16 0 24 6", 2),
        ["foreign_relic"] = () => Violet.Shape("M-4-46C30-40 40-8 28 14C26-10 14-26-12-27Z").Around(3) + Lime.Polygon(3, 18),
        ["ancient_relic"] = () => Gold.Ring(38, 5) + Gold.Half("M0-48 6-38 0-30Z").Around(8) + Teal.Half("M0-30 22 0 0 30Z")
            + Cyan.Half("M0-16 9 0 0 16Z"),
        ["stock_bought"] = () => Marked(Coin(Gold), Arrow(Green).Scaled(1.15f)),
        ["stock_sold"] = () => Marked(Coin(Steel), Arrow(Red).Turned(180).Scaled(1.15f)),
        ["premium_access"] = () => Crown.At(0, 4, 1.05f) + Spark(Ember).At(22, -30, 0.26f).Paired(),
        ["premium_access_year"] = () => Violet.Disc(0, 0, 42) + Gold.Ring(42, 5) + Crown.At(0, 0, 0.72f),
        ["weekly_bonus"] = () => Marked(Crystals, Arrow(Green).Scaled(1.15f)),
        ["monthly_bonus"] = () => Marked(Crystals, Arrow(Gold).Scaled(1.15f)) + Spark(Ember).At(-30, -30, 0.32f),
        ["protection"] = () => Shield(Steel, Blue) + Spark(Cyan).Scaled(0.5f),
        ["technology_reset"] = () => Cycle.Scaled(1.1f) + Chip.Scaled(0.5f),
        ["daily_bonus"] = () => Blue.Box(0, 18, 64, 48, 3) + Gold.Line("M0-18C8-48 40-34 20-20Z", 6).Paired()
            + Blue.Box(0, -10, 74, 16, 3) + Gold.Box(0, 12, 13, 60),
        ["destroy_building_item"] = () => Blast.At(16, 16, 0.68f) + Hammer.Turned(40).At(-4, 0, 0.95f),
        ["recycle_item"] = () => Cycle.Scaled(1.1f) + Ship.Scaled(0.5f),
        ["abandon_location_token"] = () => Copper.Disc(0, 0, 44) + Gold.Ring(42, 5) + Planet.At(-8, 6, 0.6f)
            + Arrow(Bone).Turned(50).At(13, -11, 0.5f),
        ["name_change"] = () => Bone.Box(-4, 10, 78, 46, 6) + Person(Blue).At(-25, 11, 0.4f) + Iron.Line("M-6 6H14M-6 19H24", 4)
            + (Red.Box(0, -8, 11, 46, 2) + Gold.Half("M0 15H5.5L0 29Z")).Turned(35).At(22, -16),
        ["race_change"] = () => Cycle.Scaled(1.1f) + Person(Gold).Scaled(0.52f),
        ["naqahdah_crate"] = () => Crystals.At(0, -14, 0.72f) + Crate.Stretched(1, 0.68f).At(0, 22),
        ["technology_crate"] = () => Chip.Turned(20).At(0, -15, 0.66f) + Crate.Stretched(1, 0.68f).At(0, 22),
        ["science_crate"] = () => Flask(Lime).At(0, -16, 0.66f) + Crate.Stretched(1, 0.68f).At(0, 22),
        ["supply_drop"] = () => Steel.Line("M-34-16-14 16M34-16 14 16M0-16V16", 2) + Red.Half("M0-46C22-46 36-34 38-14H0Z")
            + Crate.At(0, 26, 0.52f),
        ["builder_bundle"] = () => Hammer.Turned(25).At(2, -12, 0.72f) + Crate.Stretched(1, 0.68f).At(0, 22),
        ["governor_chest"] = () => Crystals.At(20, -10, 0.5f).Paired() + Crown.At(0, -14, 0.6f)
            + Crate.Stretched(1, 0.68f).At(0, 22),
        ["imperial_treasury"] = () => Coin(Gold).At(22, 22, 0.52f).Paired() + Coin(Gold).At(0, 16, 0.62f)
            + Crown.At(0, -24, 0.56f),
    };
}
