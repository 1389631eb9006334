/*
 * Maps building keys to functions that compose their figures on demand. Four of the five entries
 * place the shared Portal at their own size and position, so a change to Portal shows in those
 * four. Portal is built anew on each access, and its repeated parts stand 40 degrees apart.
 */
using Thandrel.Client.Art.Figures;
using static Thandrel.Client.Art.Figures.Ink;

namespace Thandrel.Client.Art.Insignia;

/// <summary>The buildings that look the same whoever builds them.</summary>
static class Wonders
{
    /// <summary>
    /// In "stargate_particle_accelerator" the barrel is drawn upright and then turned by 45 degrees
    /// as a group. Its tip at (0, -28) lands near (19.8, -19.8), which is why the portal and the
    /// spark both sit at (19, -19); move them together. In "space_gate" the same turn before
    /// Around(4) puts the clamps on the diagonals.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> All = new()
    {
        ["stargate"] = () => Iron.Half("M0 14H20L34 34H0Z") + Portal.At(0, -9, 0.92f)
            + Iron.Half("M0 36H38L20 45 0 47Z") + Steel.Half("M0 31H40L46 34 40 38H0Z")
            + Steel.Half("M0 22H9L15 33H0Z") + Cyan.Box(0, 41, 26, 1.5f),
        ["space_gate"] = () => Portal.Scaled(0.82f)
            + (Blue.Box(0, -44, 26, 11) + Steel.Half("M0-48H4L8-27 0-22Z") + Ember.Disc(0, -33, 2.4f)).Turned(45).Around(4),
        ["phlogiston"] = () => Iron.Half("M0 18H12L26 44H0Z")
            + Rose.Shape("M0 18C-34 12-20-18-12-26L-8-16Q-8-34 4-46C4-26 36 8 0 18Z") + Ember.Half("M0-18Q22 12 0 16Z")
            + Copper.Shape("M6 28C44 22 46-10 30-30C36-6 28 12 6 17Z").Paired() + Gold.Box(0, 24, 28, 12, 3)
            + Gold.Box(0, 43, 60, 6, 2),
        ["stargate_force_field"] = () => Portal + Lime.Haze.Polygon(6, 48)
            + Lime.Line("M0-46 40-23M0-46V-20L17-10", 2.2f).Around(6) + Motifs.Shield(Gold, Green).Scaled(0.38f),
        ["stargate_particle_accelerator"] = () => Portal.At(19, -19, 0.62f)
            + (Lilac.Half("M0-28 4 0H0Z") + Iron.Box(0, 22, 16, 50, 3) + Lilac.Box(0, 20, 4, 40) + Steel.Half("M0 38H14L10 52H0Z")
                + Copper.Box(0, 3, 20, 6, 3) + Copper.Box(0, 15, 26, 6, 3) + Copper.Box(0, 27, 32, 6, 3)).Turned(45)
            + Motifs.Spark(Lilac).At(19, -19, 0.36f),
    };

    /// <summary>The nine-bladed gate, open.</summary>
    static Figure Portal =>
        Violet.Disc(0, 0, 32) + Lilac.Shape("M0 0C12-12 24-4 25 9C17-2 9-4 0 0Z").Around(6)
        + Steel.Shape("M0-28-6-36 3-42 22-30 18-21.5Z").Around(9) + Gold.Line("M0-28 18-21.5", 2).Around(9)
        + Cyan.Disc(5, -34, 2.2f).Around(9);
}
