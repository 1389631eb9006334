/*
 * Draws one race from boxes and angular plates, with a few private parts shared between its
 * figures: a tusk, a barred grille and an engine with its flame. The emblem, soldier and ships are
 * finished figures; the remaining overrides are parts for RaceWorks. Shared parts are defined
 * round their own origin and then scaled and moved into place. Later terms cover earlier ones, so
 * grilles and lights follow the plates they sit on.
 */
using Thandrel.Client.Art.Figures;

namespace Thandrel.Client.Art.Races;

/// <summary>Rusted slabs over iron, with tusks of bone and a furnace inside.</summary>
sealed class Onac() : RaceStyle(new(0xFFCB6337), new(0xFF69656F), new(0xFFE6D9BC), Ink.Light(0xFFFFB52E))
{
    /// <summary>
    /// The foot is at the origin and the tip leans to the left, at (-3, -26). It is not
    /// symmetrical, so a pair needs Paired to make the two lean towards each other.
    /// </summary>
    Figure Tusk => Trim.Shape("M-5 0Q4-10-3-26Q15-14 6 2Z");

    Figure Grille => Ink.Night.Box(0, 0, 16, 12) + Glow.Line("M-4.5-3V3M0-3V3M4.5-3V3", 2.2f);

    /// <summary>
    /// The box ends at y 8 and the flame starts at 6, drawn first so that its root is hidden. The
    /// flame reaches 21, which callers must add to the engine's position.
    /// </summary>
    Figure Engine => Jet(0, 8) + Frame.Box(0, 0, 13, 16, 2) + Ink.Night.Box(0, 3, 13, 2);

    /// <summary>
    /// Ten boxes, 36 degrees apart, reach out to 41; the disc of radius 34 covers their inner ends
    /// and leaves teeth of 7.
    /// </summary>
    public override Figure Emblem =>
        Frame.Box(0, -35, 13, 12).Around(10) + Frame.Disc(0, 0, 34) + Ink.Night.Disc(0, 0, 27)
        + Tusk.Turned(20).At(25, -6, 1.5f).Paired()
        + Hull.Half("M0-15H30L22-3H10V10L19 21V26H0Z") + Glow.Half("M0-42Q3-32 8-27Q10-19 0-18Z") + Grille.At(0, 4, 0.8f);

    public override Figure Soldier =>
        Frame.Half("M0 0H24L28 45H0Z") + Hull.Half("M0 16H18L15 40H0Z") + Grille.At(0, 28)
        + Tusk.Turned(20).At(34, 6, 0.7f).Paired()
        + (Frame.Box(34, 30, 18, 18) + Hull.Shape("M20 2H38L46 12V27H24Z") + Trim.Disc(35, 16, 2.5f)).Paired()
        + Tusk.Turned(35).At(15, -23).Paired() + Hull.Half("M0-35H11L18-26V2L10 10H0Z") + Ink.Night.Box(0, -16, 30, 8)
        + Glow.Box(7.5f, -16, 10, 3.5f).Paired() + Frame.Box(0, -27, 6, 22) + Frame.Half("M0-5H20V5L11 13H0Z")
        + Trim.Half("M0-11 3 1H0Z").At(11, 0).Paired();

    public override Figure Fighter =>
        Engine.At(0, 24) + Frame.Box(25, 2, 4, 34).Paired() + Hull.Half("M0 0H10L30 12V26L10 21H0Z")
        + Trim.Box(20, 16, 3, 11).Paired()
        + Trim.Half("M0-44 5-28H0Z") + Hull.Half("M0-30H6L10-18V20H0Z") + Ink.Night.Box(0, -10, 11, 11) + Glow.Box(0, -10, 7, 7);

    /// <summary>
    /// The parentheses make disc, box, band and grille one pod, so they move to x 27 and mirror
    /// together, in line with the engines.
    /// </summary>
    public override Figure Bomber =>
        Engine.At(27, 22).Paired() + Frame.Half("M0-10H46V10L38 15H0Z")
        + (Trim.Disc(0, -21, 8) + Hull.Box(0, 0, 22, 40, 4) + Frame.Box(0, -11, 24, 4) + Grille.At(0, 6, 0.9f)).At(27, 0).Paired()
        + Hull.Half("M0-24H6L11-16V20L6 26H0Z") + Ink.Night.Box(0, -12, 15, 7) + Glow.Box(0, -12, 11, 3.5f);

    public override Figure MotherShip =>
        Engine.At(0, 28) + Engine.At(19, 27).Paired() + Tusk.At(17, -28, 0.75f).Paired() + Frame.Box(0, 0, 78, 36, 3)
        + Hull.Half("M0-35H18L32-21V18L23 29H0Z") + Frame.Box(0, -4, 22, 54, 2) + Grille.At(0, -18) + Core.At(0, 7, 0.7f)
        + Trim.Line("M18-12H27M18-2H27M18 8H27", 3).Paired() + Glow.Box(35.5f, 0, 2.5f, 20).Paired();

    public override Figure FlagShip =>
        Engine.At(8, 29, 0.95f).Paired() + Tusk.At(9, -30, 0.75f).Paired() + Frame.Box(0, -4, 15, 72)
        + Frame.Box(22, 2, 4, 26).Paired() + Hull.Half("M0 6H16L27 14V30H0Z") + Hull.Box(0, -8, 26, 15, 2)
        + Hull.Half("M0-38H10L17-30V-20H0Z") + Glow.Box(0, -29, 14, 3) + Glow.Box(0, -8, 14, 3) + Grille.At(0, 18)
        + Trim.Box(19, 22, 3, 12).Paired();

    /// <summary>
    /// Tusk, side hull and grille are grouped before Paired; otherwise only the last of them would
    /// be mirrored.
    /// </summary>
    public override Figure SuperFlagShip =>
        Frame.Box(0, -38, 9, 9).Around(12) + Frame.Ring(34, 8) + Glow.Ring(28, 2) + Engine.At(0, 30) + Engine.At(31, 28).Paired()
        + Frame.Box(0, 10, 70, 16) + (Tusk.At(33, -14, 1.25f) + Hull.Shape("M22-10 28-17H39L44-8V22L38 29H22Z")
        + Grille.At(33, 8, 0.85f)).Paired()
        + Tusk.At(9, -30, 0.75f).Paired() + Hull.Half("M0-38H10L16-28V24L10 32H0Z") + Grille.At(0, -22) + Core.At(0, 6, 0.85f);

    public override Figure Ground =>
        Frame.Half("M0-1H40L44 10H0Z") + Hull.Box(11, 5, 12, 5).Paired() + Hull.Box(30, 5, 12, 5).Paired();

    /// <summary>
    /// The chimney stands on one side only. Its lower end, at -25, is hidden by the walls and roof
    /// drawn after it.
    /// </summary>
    public override Figure Hall =>
        Frame.Box(11, -34, 8, 18) + Glow.Box(11, -43, 6, 2) + Tusk.Turned(15).At(20, -22, 0.55f).Paired()
        + Hull.Half("M0-26H20L26 0H0Z") + Frame.Half("M0-34H14L23-27V-22H0Z") + Grille.At(0, -9, 1.1f)
        + Trim.Disc(17, -6, 1.8f).Paired();

    public override Figure Tower =>
        Tusk.At(8, -62, 0.6f).Paired() + Frame.Half("M0-50H7L9 0H0Z") + Hull.Half("M0-20H10L14 0H0Z") + Hull.Box(0, -33, 20, 7)
        + Hull.Half("M0-65H13V-51L8-45H0Z") + Grille.At(0, -56, 0.85f);

    /// <summary>
    /// An octagon's corners are 45 degrees apart, so half of that puts flat sides at top and
    /// bottom. They lie 22 * cos 22.5, about 20.3, from the middle.
    /// </summary>
    public override Figure Core => Hull.Polygon(8, 22).Turned(22.5f) + Frame.Disc(0, 0, 14) + Grille.Scaled(1.15f);

    /// <summary>
    /// The pieces overlap by 2 where they meet: the spike ends at -20, the plate spans -22 to -8
    /// and the base -10 to 0.
    /// </summary>
    public override Figure Vane => Trim.Half("M0-35 5-20H0Z") + Hull.Box(0, -15, 16, 14) + Frame.Box(0, -5, 9, 10);
}
