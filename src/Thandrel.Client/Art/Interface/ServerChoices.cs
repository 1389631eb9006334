/*
 * Draws one medallion per entry of Choices. All wraps each entry in a picture whose drawing calls
 * Medallion, which lays the background, runs the entry's subject routine and then adds the rims.
 * Subjects draw around the origin and need no frame of their own. Two of them borrow the artwork
 * of Sky and Planets at a reduced scale.
 */
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>The medallions of the server carousel, in the order of its positions.</summary>
static class ServerChoices
{
    /// <summary>
    /// The index becomes the number in the picture's name, from Station/Choice0 to Station/Choice4,
    /// so inserting or reordering entries changes which medallion a position shows.
    /// </summary>
    static readonly (uint Light, Action<Sketch> Subject)[] Choices =
    [
        (0xFF4C7CF0, OpenGalaxy), (0xFFE0A030, Tournament), (0xFFF04838, BattleRoyale),
        (0xFF38C0E8, News), (0xFF48D890, Progressive),
    ];

    public static IEnumerable<Picture> All => Choices.Select((choice, position) =>
        Sketch.Square($"Station/Choice{position}", sketch => Medallion(sketch, choice.Light, choice.Subject)));

    static void Medallion(Sketch sketch, uint light, Action<Sketch> subject)
    {
        sketch.Disc(0, 0, 45, 0xFF0A1022);
        sketch.Glow(0, 0, 45, Brush.Faded(light, 0.8f));
        subject(sketch);
        // The rims follow the subject so that they cover whatever reaches the edge.
        sketch.Ring(45, Brush.Steel(-36, -36, 36, 36), 4.4f);
        sketch.Ring(42.6f, Brush.Brass(-30, -30, 30, 30), 1);
        // Twelve marks 30 degrees apart, started at 15, leave 0, 90, 180 and 270 free for the four
        // studs drawn next.
        sketch.Turned(15, () => sketch.Around(12, () => sketch.Line("M-3-45.2Q0-45.4 3-45.2", light, 0.9f)));
        sketch.Around(4, () => sketch.Plate("M0-49.5l3.2 4.5L0-40l-3.2-5z", Brush.Brass(-3, -48, 3, -42), Brush.DarkGold, 0.3f));
    }

    static void OpenGalaxy(Sketch sketch) => sketch.At(0, 0, 0.92f, () => Sky.Galaxy(sketch));

    static void Tournament(Sketch sketch)
    {
        sketch.BothSides(() =>
        {
            sketch.Line("M14-17h9q1 15-13 17", Brush.Brass(10, -20, 24, 4), 2.6f);
            // Each leaf is drawn near the bottom and swung up the right side, from -32 to -107
            // degrees; BothSides supplies the left branch.
            for (var leaf = 0; leaf < 6; leaf++)
                sketch.Turned(-32 - leaf * 15, () => sketch.Fill("M-3 33q3-6 9-5q-3 5-9 5q6-1 9 3q-6 2-9-3", 0xFFB8923E));
        });
        sketch.Plate("M-16-23h32C16-4 11 3 3 6q-1 9 6 12H-9q7-3 6-12C-11 3-16-4-16-23z",
            Brush.Brass(-14, 0, 16, 0), Brush.DarkGold);
        sketch.Plate(LineArt.Box(-18, -25.5, 36, 3.5), Brush.Brass(-18, 0, 22, 0), Brush.DarkGold);
        sketch.Plate(LineArt.Box(-12, 18, 24, 7), Brush.Steel(-12, 18, 12, 28), Brush.Night);
        sketch.Fill("M0-18l2 6l6 2l-6 2l-2 6l-2-6l-6-2l6-2z", Brush.DarkGold);
    }

    static void BattleRoyale(Sketch sketch)
    {
        sketch.Ring(31, 0x90F04838, 0.6f);
        sketch.Ring(22, 0xC0F04838, 0.9f);
        sketch.At(0, 0, 0.36f, () => Planets.Draw(sketch, "Lava", 2));
        // Six blades at 30, 90 and so on, each made of a light and a dark half that meet along the
        // middle.
        sketch.Turned(30, () => sketch.Around(6, () =>
        {
            sketch.Lamp(0, -35, 1.2f, 0xFFFF8040);
            sketch.Fill("M0-19L-7-37L0-33z", 0xFFD4DEF0);
            sketch.Fill("M0-19L7-37L0-33z", Brush.Edge);
        }));
    }

    static void News(Sketch sketch)
    {
        sketch.BothSides(() =>
        {
            sketch.Line("M8-19q5 7 0 14", Brush.Cyan, 2.2f);
            sketch.Line("M15-24q8.5 12 0 24", Brush.Faded(Brush.Cyan, 0.7f), 2.2f);
            sketch.Line("M22-28q12 16 0 32", Brush.Faded(Brush.Cyan, 0.4f), 2.2f);
            // The zigzag's corners lie on the mast's legs, and its mirror image crosses it to form
            // the braces. The legs are drawn afterwards and cover the joints.
            sketch.Line("M-3.5 2L6 11L-8.5 19L11 28", Brush.Edge, 1);
        });
        sketch.Line("M-11.5 28L0-10L11.5 28", Brush.Brass(-10, -10, 14, 28), 2.4f);
        sketch.Plate(LineArt.Box(-16, 27, 32, 4), Brush.Steel(0, 26, 0, 33), Brush.Night);
        sketch.Lamp(0, -12, 4, Brush.Cyan);
    }

    static void Progressive(Sketch sketch)
    {
        for (var step = 0; step < 4; step++)
        {
            // Left runs -25, -12, 1, 14 and top 15, 6, -3, -12. With a common foot at 25 the bars
            // are 10, 19, 28 and 37 high. Front and side take 11 of the 13 units per step, leaving
            // a gap of 2.
            var (left, top) = (-25 + step * 13, 15 - step * 9);
            sketch.Plate($"M{left} {top}h8V25h-8z", Brush.Brass(left, top - 6, left + 8, 34), Brush.DarkGold);
            sketch.Plate($"M{left + 8} {top}l3-2.5V22.5l-3 2.5z", 0xFF86621F, Brush.DarkGold);
            sketch.Plate($"M{left} {top}l3-2.5h8l-3 2.5z", 0xFFFBEBB4, Brush.DarkGold);
        }
        sketch.Fill("M-30 4Q-8-5 5-23l-4-3l14-5l-1 14l-4-3Q-6-2-30 4z", Brush.Linear(-30, 4, 12, -28, 0x6048D890, 0xFFB8FFD8));
    }
}
