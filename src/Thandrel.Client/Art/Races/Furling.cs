/*
 * Draws one race as layered vector shapes in the four inks it hands to the base constructor. The
 * overrides are either finished pictures, such as the ships, or plain parts that RaceWorks
 * assembles into buildings and small craft. Many of them reuse the private leaf and bud, so
 * changing either alters many drawings at once. Nothing is stored here: a property builds its
 * figure anew when read. Negative y is up, and the terms of a sum are listed from back to front.
 */
using Thandrel.Client.Art.Figures;

namespace Thandrel.Client.Art.Races;

/// <summary>Grown rather than built: jade leaves, pale buds and a blossom-pink light.</summary>
sealed class Furling() : RaceStyle(Living(0xFF46BD84), Living(0xFF23776C), Living(0xFFD9EBA8), Ink.Light(0xFFFF7BD5))
{
    /// <summary>
    /// The stem is at the origin and the tip 40 units above it, so Turned pivots on the stem and At
    /// says where the stem goes.
    /// </summary>
    Figure Leaf => Hull.Half("M0-40C14-26 15-10 0 0Z") + Trim.Half("M0-33Q2.5-14 0-1Z");

    /// <summary>
    /// Unlike the leaf this lies round its origin, from -24 to 22, so At places its middle.
    /// </summary>
    Figure Bud =>
        Trim.Half("M0-24C14-8 13 16 0 20Z") + Hull.Shape("M0 22C16 18 15 0 10-10Q8 8 0 12Z").Paired() + Glow.Disc(0, 0, 3.5f);

    /// <summary>
    /// Five copies stand 72 degrees apart; the half step of 36 sets the trim and lights in the gaps
    /// between leaves.
    /// </summary>
    public override Figure Emblem =>
        Frame.Ring(36, 5) + Trim.Shape("M0 0C-24-10-22-36 0-46C-8-30 14-20 0 0Z").Turned(36).Around(5).Scaled(0.8f)
        + Leaf.At(0, -3, 1.12f).Around(5) + Glow.Disc(0, -36, 3).Turned(36).Around(5) + Core.Scaled(0.6f);

    public override Figure Soldier =>
        Frame.Half("M0 2Q28 6 24 45H0Z") + Leaf.Turned(125).At(14, 18, 0.9f).Paired() + Leaf.Turned(88).At(8, 14, 0.95f).Paired()
        + Trim.Half("M0 18Q14 10 14 22T0 44Z") + Trim.Line("M8-26Q22-30 23-44M17-31Q28-29 33-36", 3).Paired()
        + Hull.Half("M0-40C24-28 24 2 0 13Z") + Ink.Night.Half("M0-27C15-20 15-2 0 6Z")
        + Glow.Shape("M2-8Q3-15 10-15Q9-8 2-8Z").Paired() + Glow.Disc(0, 26, 3.5f);

    public override Figure Fighter =>
        Jet(0, 28, 1.2f) + Leaf.Turned(130).At(2, 2, 1.1f).Paired() + Leaf.Turned(50).At(2, -8, 0.45f).Paired()
        + Hull.Half("M0-45C12-20 10 10 3 29H0Z") + Glow.Half("M0-24Q7-10 0-4Z");

    /// <summary>
    /// Jet and pod share x 24: the pod ends at 1 + 22 * 1.1 = 25.2 and hides the flame's root at
    /// 22.
    /// </summary>
    public override Figure Bomber =>
        Jet(24, 24).Paired() + Frame.Half("M0-16C26-28 46-14 47 16Q30 2 0 14Z") + Leaf.Turned(92).At(4, -9, 1.1f).Paired()
        + Bud.At(24, 1, 1.1f).Paired() + Hull.Half("M0-30C16-24 12 8 0 28Z") + Glow.Half("M0-21Q9-15 0-7Z");

    public override Figure MotherShip =>
        Jet(0, 35) + Jet(15, 30, 0.9f).Paired() + Trim.Line("M5-30Q6-42 15-44", 3).Paired()
        + Frame.Half("M0-36C40-34 42 30 0 37Z")
        + Hull.Shape("M7-24C44-34 50 14 18 34Q6 10 7-24Z").Paired() + Trim.Half("M0-34C14-22 10 20 0 34Z")
        + (Glow.Disc(23, -12, 3) + Glow.Disc(27, 1, 3.6f) + Glow.Disc(22, 15, 2.6f)).Paired() + Core.At(0, -4, 0.5f);

    public override Figure FlagShip =>
        Jet(0, 35) + Leaf.Turned(140).At(3, 14).Paired() + Leaf.Turned(38).At(3, 22).Paired()
        + Leaf.Turned(28).At(2, 0, 0.85f).Paired()
        + Frame.Half("M0-30C14-10 14 22 4 36H0Z") + Trim.Half("M0-49C10-28 9 10 0 30Z") + Glow.Half("M0-30Q5-18 0-12Z")
        + Glow.Disc(0, -3, 2.4f) + Glow.Disc(0, 7, 2);

    /// <summary>
    /// Stretching comes before turning, so a leaf grows along its own length, to 40 * 1.4 = 56.
    /// </summary>
    public override Figure SuperFlagShip =>
        Trim.Ring(39, 5) + Glow.Ring(33, 2) + Jet(0, 36) + Jet(11, 30, 0.8f).Paired()
        + Leaf.Stretched(0.8f, 1.4f).Turned(132).At(4, 6).Paired() + Leaf.Stretched(0.8f, 1.35f).Turned(52).At(3, 6).Paired()
        + Frame.Half("M0-36C24-14 22 22 0 39Z")
        + Trim.Half("M0-49C14-26 14 12 0 32Z") + Glow.Half("M0-34Q5-22 0-16Z") + Core.At(0, 4, 0.75f);

    public override Figure Ground =>
        Frame.Half("M0-2Q32-3 45 7Q34 6 28 10Q20 7 14 12Q6 9 0 12Z") + Leaf.Turned(65).At(30, 3, 0.4f).Paired();

    public override Figure Hall =>
        Trim.Half("M0-26H14Q24-10 17 0H0Z") + Hull.Half("M0-46C4-34 26-36 27-15Q14-24 0-20Z") + Glow.Half("M0-15Q6-14 5-1H0Z")
        + Glow.Disc(12, -11, 2).Paired() + Trim.Disc(-9, -28, 2.4f) + Trim.Disc(6, -31, 1.8f);

    /// <summary>
    /// The bud's tip reaches -59 - 24 * 0.82, about -79.
    /// </summary>
    public override Figure Tower =>
        Leaf.Turned(35).At(1, -10, 0.6f).Paired() + Leaf.Turned(40).At(1, -28, 0.45f).Paired()
        + Frame.Half("M0-48H4Q2-12 11 0H0Z") + Bud.At(0, -59, 0.82f);

    public override Figure Core => Hull.Disc(0, -12, 9.5f).Around(6) + Trim.Disc(0, 0, 13) + Glow.Disc(0, 0, 7.5f);

    public override Figure Vane => Leaf.Scaled(0.88f);

    /// <summary>
    /// Static because the arguments of a base constructor cannot use instance members.
    /// </summary>
    static Ink Living(uint colour) => new(colour, Finish.Smooth);
}
