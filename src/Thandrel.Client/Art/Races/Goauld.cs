/*
 * Draws one race from curved blades and pointed plates, passing its four inks to the base
 * constructor. The ships, soldier and emblem are complete figures, while the ground, hall, tower,
 * core and vane are parts that RaceWorks scales and places. Its emblem also uses the core and
 * vane, so edits to those show there too. Sums run from back to front, which lets hulls cover the
 * roots of flames and blades.
 */
using Thandrel.Client.Art.Figures;

namespace Thandrel.Client.Art.Races;

/// <summary>Brass and red lacquer, swept into sickles and needles.</summary>
sealed class Goauld() : RaceStyle(new(0xFFE6BB52), new(0xFF8A6428), new(0xFFB92B45), Ink.Cyan)
{
    /// <summary>
    /// Both pairs of trim spikes turn about their feet and then move to (0, 14), so they fan out
    /// from one point. The hull disc round (0, 13) comes later and covers that point.
    /// </summary>
    public override Figure Emblem =>
        Trim.Half("M0-50 11-38 0 0Z").Turned(17).At(0, 14).Paired() + Trim.Half("M0-46 11-35 0 0Z").Turned(52).At(0, 14).Paired()
        + Vane.Turned(69).At(4, 12, 1.3f).Paired() + Vane.Turned(35).At(4, 5, 1.45f).Paired() + Vane.At(0, 2, 1.45f)
        + Trim.Half("M0 20H14L0 48Z") + Hull.Half("M0 20Q26 22 42 10Q32 36 0 36Z") + Hull.Disc(0, 13, 17) + Core.At(0, 13, 0.75f);

    /// <summary>
    /// The dark face opening must follow the helmet and precede the glowing eyes, or one would hide
    /// the other.
    /// </summary>
    public override Figure Soldier =>
        Trim.Half("M0 4 28 12 35 45H0Z") + Frame.Half("M0 2H9L19 14 15 45H0Z") + Hull.Half("M0 18 16 13 17 27 0 42Z")
        + Hull.Shape("M14 11Q32 11 43-4Q46 22 23 30Z").Paired() + Trim.Shape("M8-20Q21-27 20-46Q33-22 13-6Z").Paired()
        + Hull.Half("M0-43 13-25 15-7 6 9 0 13Z") + Ink.Night.Half("M0-14 13-21 12-9 4-4 2 7H0Z")
        + Glow.Shape("M2-12 11-17 10-11 4-8Z").Paired() + Glow.Half("M0 23 4 28 0 35Z");

    public override Figure Fighter =>
        Jet(0, 31) + Hull.Shape("M4 2Q26 14 35-14Q42 26 4 26Z").Paired() + Trim.Shape("M5 12Q20 19 29 10Q22 23 5 22Z").Paired()
        + Hull.Half("M0-45 7-4 8 20 4 32H0Z") + Glow.Half("M0-18 3-3 0 5Z");

    /// <summary>
    /// A pod is built round x 0, then the whole group is moved to 22 and paired. The jets are
    /// placed separately at 22, so both numbers must change together.
    /// </summary>
    public override Figure Bomber =>
        Jet(22, 27).Paired() + Frame.Half("M0-14Q38-16 47 28Q30 10 0 16Z") + Hull.Half("M0-19Q34-20 46 12Q26-4 0 4Z")
        + (Trim.Half("M0-30Q9-18 8 4L5 27H0Z") + Hull.Box(0, 6, 17, 5) + Glow.Disc(0, -8, 2.5f)).At(22, 0).Paired()
        + Hull.Half("M0-32 11-14 9 12 0 26Z") + Glow.Half("M0-17 6-12 0-5Z");

    public override Figure MotherShip =>
        Jet(0, 35) + Jet(14, 32, 0.8f).Paired() + Frame.Disc(0, 3, 31) + Trim.Disc(0, 3, 24)
        + Hull.Shape("M9 36C50 30 54-22 16-42C32-18 30 12 9 22Z").Paired() + Glow.Line("M34-8Q37 8 27 21", 2).Paired()
        + Hull.Half("M0-33 14-6 12 20 5 36H0Z") + Frame.Disc(0, 3, 9) + Glow.Disc(0, 3, 5.5f);

    public override Figure FlagShip =>
        Jet(0, 37, 0.9f) + Jet(11, 34, 0.7f).Paired() + Trim.Shape("M8 8Q28 16 32 45Q22 32 8 33Z").Paired()
        + Hull.Shape("M10 2Q24 6 27-12Q34 18 10 25Z").Paired() + Hull.Shape("M6-18Q16-18 16-36Q25-8 8-1Z").Paired()
        + Frame.Half("M0-30 13 0 14 34H0Z") + Hull.Half("M0-49 8-16 10 20 4 38H0Z") + Trim.Half("M0-6 6 14 0 31Z")
        + Glow.Half("M0-32 2-16 0-9Z") + Glow.Disc(0, 14, 2.6f);

    /// <summary>
    /// The two rings come first, so the ship lies over them, and both are lowered by 2 to keep them
    /// concentric.
    /// </summary>
    public override Figure SuperFlagShip =>
        Glow.Ring(31, 2).At(0, 2) + Trim.Ring(36, 6).At(0, 2) + Jet(0, 37, 0.9f) + Jet(14, 33, 0.9f).Paired()
        + Hull.Shape("M10 16Q36 20 47 46Q28 33 10 34Z").Paired() + Hull.Shape("M10 4Q40 2 42-40Q58 16 12 26Z").Paired()
        + Hull.Shape("M8-8Q22-14 19-46Q38-8 12 12Z").Paired() + Frame.Half("M0-26 18 6 17 33H0Z")
        + Hull.Half("M0-49 9-16 13 12 5 38H0Z") + Trim.Star(4, 18, 8).At(0, 6) + Glow.Disc(0, 6, 6);

    public override Figure Ground => Frame.Half("M0 3H38L32 11H0Z") + Hull.Half("M0-1H36L46-5 41 5H0Z");

    /// <summary>
    /// A box is given by its middle: the pillars, 18 high round -9, run from -18 to 0 and so stand
    /// on the ground.
    /// </summary>
    public override Figure Hall =>
        Trim.Half("M0 0H20L18-20H0Z") + Hull.Box(16, -9, 4, 18).Paired() + Trim.Box(0, -26, 20, 10)
        + Hull.Half("M0-16H20Q27-19 29-29Q20-21 10-27H0Z") + Hull.Half("M0-31H12Q17-33 18-40Q6-32 0-49Z")
        + Glow.Half("M0-14 5-8V-1H0Z");

    /// <summary>
    /// Three tiers overlap the shaft, and the top one ends at -79, close to the height the base
    /// class asks for.
    /// </summary>
    public override Figure Tower =>
        Trim.Half("M0 0H10L6-56H0Z") + Hull.Half("M0 0H12L9-10 0-15Z") + Hull.Half("M0-26H9Q15-29 16-38Q8-31 0-37Z")
        + Hull.Half("M0-49H7Q13-53 13-62Q3-52 0-79Z") + Glow.Box(0, -43, 3, 8) + Glow.Box(0, -20, 3, 7);

    /// <summary>
    /// The dark disc of radius 8 leaves a rim of 2.5 round the light of 5.5.
    /// </summary>
    public override Figure Core => Trim.Disc(0, 0, 18) + Hull.Star(4, 24, 11) + Ink.Night.Disc(0, 0, 8) + Glow.Disc(0, 0, 5.5f);

    public override Figure Vane => Hull.Half("M0-35Q3-20 10-13L3 0H0Z") + Trim.Half("M0-20 4-12 0-3Z");
}
