/*
 * Builds the objects that the other tables combine, as sums of inked shapes in which later parts
 * cover earlier ones. The properties have fixed colours, while the methods take their inks from
 * the caller. Each read builds a new figure, and moving or turning one returns another, so callers
 * can't disturb each other. Shapes made with Half fold at x = 0, so they are drawn around that
 * axis and moved afterwards. A change here shows in every badge or item that uses the object.
 */
using Thandrel.Client.Art.Figures;
using static Thandrel.Client.Art.Figures.Ink;

namespace Thandrel.Client.Art.Insignia;

/// <summary>Objects that recur in badges, goods and buildings. Each fills the square.</summary>
static class Motifs
{
    public static Figure Sword =>
        Steel.Half("M0-48 6-37 5 20H0Z") + Copper.Box(0, 32, 6, 18) + Gold.Half("M0 18H10L17 14 14 25H0Z") + Gold.Disc(0, 43, 5);

    /// <summary>
    /// Each crystal is turned about its foot before it is moved, so the side ones lean outwards
    /// from the base. The iron rock comes later to hide the feet.
    /// </summary>
    public static Figure Crystals =>
        Crystal.Turned(34).At(8, 34, 0.72f) + Crystal.Turned(-30).At(-8, 34, 0.8f) + Crystal.At(0, 36, 1.08f)
        + Iron.Shape("M-30 40-22 29-10 33 0 28 12 33 22 29 31 40Z") + Spark(Cyan).At(14, -26, 0.25f);

    public static Figure Hammer =>
        Copper.Box(0, 10, 9, 70, 3) + Steel.Half("M0-40H16L26-43V-16L16-19H0Z") + Gold.Box(0, -29, 12, 26);

    public static Figure Wrench =>
        Steel.Half("M0-26 8-30V-46C26-38 24-16 7-10V38Q7 46 0 46Z") + Night.Box(0, 18, 4, 32, 2);

    public static Figure Pick =>
        Copper.Box(0, 6, 8, 80, 3) + Steel.Half("M0-40Q28-40 42-14Q22-28 0-26Z") + Gold.Box(0, -33, 12, 18);

    public static Figure Bomb =>
        Bone.Line("M16-20Q22-36 34-32", 3.5f) + Steel.Box(0, -30, 18, 12).Turned(35).At(-4, 8) + Iron.Disc(-4, 10, 31)
        + Bone.Haze.Line("M-24 6Q-22-8-8-11", 5) + Ember.Star(7, 14, 6).At(33, -32);

    public static Figure Skull =>
        Bone.Half("M0-40C40-40 42 2 28 16L19 21V38H0Z") + Night.Shape("M5 2 26-9Q28 12 12 11Z").Paired()
        + Night.Half("M0 11 5 22H0Z") + Night.Line("M-9 29V38M0 29V38M9 29V38", 2.4f) + Rose.Disc(16, 3, 3.4f).Paired();

    public static Figure Hood =>
        Violet.Half("M0-45C24-34 34-8 31 14L44 38 0 45Z") + Night.Half("M0-24Q22-12 22 10L0 32Z")
        + Cyan.Shape("M4 5 17-1 15 7 6 9Z").Paired();

    public static Figure Crown =>
        Red.Half("M0-20Q28-20 28 20H0Z") + Gold.Half("M0-34 15 0 39-22 31 24H0Z") + Gold.Box(0, 29, 66, 11, 3)
        + Gold.Disc(0, -35, 5)
        + Gold.Disc(39, -23, 4.5f).Paired() + Cyan.Polygon(4, 8).At(0, 9) + Rose.Disc(20, 13, 3.4f).Paired();

    public static Figure Book =>
        Red.Half("M0-20H45V33H8L0 37Z") + Bone.Half("M0-22Q18-36 40-29V25Q18 20 0 31Z")
        + Iron.Line("M9-13Q20-19 32-17M9 0Q20-6 32-4M9 13Q20 7 32 9", 2.6f).Paired();

    public static Figure Sack =>
        Copper.Half("M0-36 16-41 10-20C44 2 46 42 0 42Z") + Bone.Box(0, -20, 26, 6, 3) + Coin(Gold).At(0, 14, 0.4f);

    /// <summary>
    /// The steel bands come last to cover the ends of the crossed planks.
    /// </summary>
    public static Figure Crate =>
        Copper.Box(0, 0, 72, 62, 3) + Night.Haze.Box(0, 0, 58, 48) + Copper.Line("M-28-23 28 23M28-23-28 23", 7)
        + Steel.Box(0, -28, 78, 9, 2) + Steel.Box(0, 28, 78, 9, 2);

    public static Figure Chest =>
        Red.Box(0, 18, 78, 38, 3) + Red.Shape("M-39-3Q-39-32-20-32H20Q39-32 39-3Z") + Gold.Box(25, 2, 9, 70, 2).Paired()
        + Gold.Box(0, -2, 82, 6, 2) + Gold.Half("M0-10H9V8L0 15Z") + Cyan.Disc(0, 1, 3.5f);

    public static Figure Tower =>
        Steel.Half("M0-40H7V-30H15V-40H28V-17L19-9 23 31H31V42H0Z") + Ember.Half("M0-8Q6-7 6 0V12H0Z");

    public static Figure Ship =>
        Cyan.Half("M0 28H6L0 47Z") + Blue.Half("M0-10 36 22V33L0 22Z") + Steel.Half("M0-45 10-10 9 30H0Z")
        + Cyan.Half("M0-22 4-7 0 0Z");

    public static Figure Planet =>
        Blue.Disc(0, 0, 36) + Green.Shape("M-27-18Q-14-34 0-30L-4-18 5-9-8-2-10 12-22 2ZM10 4 26-4 32 8Q26 26 12 29L14 16Z");

    public static Figure Head =>
        Steel.Shape("M-24 44V22C-48-6-32-42 0-42C22-42 31-26 30-12L39 6 30 9V22Q28 30 12 28V44Z");

    /// <summary>
    /// The violet layer uses Shape where the bone one uses Half, so it covers only the right side
    /// and leaves the mask in two colours.
    /// </summary>
    public static Figure Mask =>
        Bone.Half("M0-36Q18-34 34-42C42 4 24 38 0 45Z") + Violet.Shape("M0-36Q18-34 34-42C42 4 24 38 0 45Z")
        + Night.Shape("M7-7Q16-22 27-11Q18-2 7-7Z").Paired() + Night.Half("M0 19Q10 19 19 11Q14 30 0 30Z");

    /// <summary>
    /// The copies are 120 degrees apart, but an ellipse looks the same after a half turn, so the
    /// orbits appear 60 degrees apart. Each small disc sits at 41, on the tip of its orbit.
    /// </summary>
    public static Figure Atom =>
        Cyan.Line("M0-41A15 41 0 0 1 0 41A15 41 0 0 1 0-41Z", 3.6f).Around(3) + Gold.Disc(0, 0, 10)
        + Gold.Disc(0, -41, 5).Around(3);

    /// <summary>
    /// Three pins repeated on four sides make 12. They start at 28, under the board, whose edge is
    /// at 31.
    /// </summary>
    public static Figure Chip =>
        Gold.Line("M-16-28V-41M0-28V-41M16-28V-41", 6).Around(4) + Blue.Box(0, 0, 62, 62, 7) + Night.Box(0, 0, 40, 40, 4)
        + Cyan.Polygon(4, 15);

    /// <summary>
    /// The stalks start at 20, inside the body of radius 27, so no gap shows.
    /// </summary>
    public static Figure Germ =>
        (Green.Line("M0-20V-36", 5) + Lime.Disc(0, -38, 5.5f)).Around(8) + Green.Disc(0, 0, 27) + Night.Haze.Disc(-8, -6, 8)
        + Night.Haze.Disc(11, 3, 5) + Night.Haze.Disc(-2, 14, 4);

    /// <summary>
    /// The dark disc leaves a glowing ring 3 wide, and the two discs hide the roots of the arms at
    /// 16.
    /// </summary>
    public static Figure Vortex =>
        Lilac.Shape("M0-16C20-26 40-10 42 14C30-6 18-10 10-6Z").Around(5) + Ember.Disc(0, 0, 18) + Night.Disc(0, 0, 15);

    /// <summary>
    /// The glass is see-through and centred at (-9, -9). Missions places the planet and the hood at
    /// about that point to show through it, so they have to move together.
    /// </summary>
    public static Figure Lens =>
        Copper.Line("M20 20 38 38", 11) + Cyan.Haze.Disc(-9, -9, 29) + Gold.Ring(29, 7).At(-9, -9)
        + Bone.Line("M-27-11Q-25-25-11-27", 3);

    /// <summary>
    /// The sweep is a 60 degree wedge of radius 38, and the bright line follows its leading edge.
    /// </summary>
    public static Figure Radar =>
        Green.Ring(39, 5) + Green.Ring(22, 3) + Lime.Haze.Shape("M0 0V-38A38 38 0 0 1 33-19Z") + Lime.Line("M0 0 32-19", 4)
        + Rose.Disc(-18, 16, 6) + Lime.Disc(0, 0, 5);

    /// <summary>
    /// Radii fall by 10 each time, which leaves bands of equal width.
    /// </summary>
    public static Figure Target =>
        Red.Disc(0, 0, 38) + Bone.Disc(0, 0, 28) + Red.Disc(0, 0, 18) + Bone.Disc(0, 0, 8);

    public static Figure Flag =>
        Red.Shape("M-24-37Q-8-45 8-36T40-35L30-18 40 0Q24 6 8-2T-24-2Z") + Gold.Line("M-26-42V42", 6)
        + Gold.Star(4, 12, 4).At(2, -20);

    public static Figure Bolt => Ember.Shape("M12-45-26 7H-4L-12 45 27-11H4Z");

    public static Figure Blast => Red.Star(9, 45, 24) + Ember.Star(7, 29, 13);

    /// <summary>
    /// The arc and its arrowhead both lie about 33 from the centre, so the half-turned copy
    /// completes the circle.
    /// </summary>
    public static Figure Cycle =>
        (Green.Line("M-30-14A33 33 0 0 1 14-30", 9) + Green.Half("M0-14 14 7H0Z").Turned(118).At(19, -27)).Around(2);

    /// <summary>
    /// Stands on the origin and rises to -74, which lets Crystals turn it about its foot.
    /// </summary>
    static Figure Crystal => Teal.Half("M0-74 14-56 10 0H0Z") + Cyan.Half("M0-66 5-54 2-10H0Z");

    /// <summary>
    /// Glows only if the ink is luminous; a solid ink gives a faceted star.
    /// </summary>
    public static Figure Spark(Ink light) => light.Star(4, 45, 10);

    /// <summary>
    /// Points up. Callers turn it clockwise: 90 for right, 180 for down.
    /// </summary>
    public static Figure Arrow(Ink ink) => ink.Half("M0-42 32-4H13V40H0Z");

    public static Figure Cross(Ink ink) => ink.Shape("M-12-38H12V-12H38V12H12V38H-12V12H-38V-12H-12Z");

    /// <summary>
    /// All parts share one metal, so the ring and star stand out only by their shading.
    /// </summary>
    public static Figure Coin(Ink metal) => metal.Disc(0, 0, 42) + metal.Ring(36, 6) + metal.Star(4, 26, 10);

    /// <summary>
    /// The ring spans 13.5 to 32.5, which covers the feet of the teeth at 28 and leaves an open
    /// hole in the middle.
    /// </summary>
    public static Figure Gear(Ink metal) => metal.Half("M0-43H6L9-28H0Z").Around(8) + metal.Ring(23, 19);

    public static Figure Person(Ink ink) => ink.Half("M0 0Q30 0 30 38H0Z") + ink.Disc(0, -20, 17);

    /// <summary>
    /// The face is drawn 8 to 10 units smaller than the rim on each side, and that margin is the
    /// visible border.
    /// </summary>
    public static Figure Shield(Ink rim, Ink face) =>
        rim.Half("M0-44Q18-34 37-34C39 8 26 32 0 46Z") + face.Half("M0-34Q14-27 29-26C29 6 20 24 0 36Z");

    public static Figure Eye(Ink lid, Ink iris) =>
        lid.Half("M0-27Q26-27 46 0Q26 27 0 27Z") + Night.Half("M0-19Q20-19 35 0Q20 19 0 19Z") + iris.Disc(0, 0, 15)
        + Night.Disc(0, 0, 6.5f);

    /// <summary>
    /// The glass outline is laid over the brew to hide its edges, and the bubbles come last.
    /// </summary>
    public static Figure Flask(Ink brew) =>
        Steel.Haze.Half("M0-38H9V-12L32 32Q34 42 24 42H0Z") + brew.Half("M0 8H17L29 33Q30 39 23 39H0Z")
        + Steel.Line("M-9-38V-12L-32 32Q-34 42-24 42H24Q34 42 32 32L9-12V-38", 4) + Steel.Box(0, -39, 28, 7, 3)
        + brew.Disc(-3, -2, 3.5f) + brew.Disc(2, -15, 2.5f);

    /// <summary>A subject with a small sign at its lower right, which says what happens to it.</summary>
    public static Figure Marked(Figure subject, Figure sign) => subject.At(-7, -7, 0.88f) + sign.At(22, 21, 0.55f);
}
