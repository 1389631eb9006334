/*
 * Paints the icon from back to front: sky, planet, glow, frame, then the letter with its shading
 * and gem. The frame outline also clips the planet.
 */
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>The program's icon: a winged brass T before a planet, in the gate's nine-sided frame.</summary>
static class Logo
{
    public static Picture Picture => Sketch.Square("Logo", Draw);

    static void Draw(Sketch sketch)
    {
        var frame = Sketch.Polygon(9, 47);
        sketch.Fill(frame, Brush.Linear(0, -47, 0, 47, 0xFF0A1022, 0xFF16305C));
        // The circle's top is at 62 - 52 = 10, so just its upper cap shows as a horizon.
        sketch.Inside(frame, () => sketch.Plate(
            LineArt.Circle(0, 62, 52), Brush.Linear(0, 10, 0, 46, 0xFF2C8CD0, 0xFF0C1C44), Brush.Faded(Brush.Cyan, 0.9f), 1.4f));
        sketch.Glow(0, 6, 40, 0x9056D8F5);
        sketch.Line(frame, Brush.Brass(-36, -40, 36, 44), 4);
        sketch.BothSides(() =>
            sketch.Plate("M0-28L7-23H33L25-11H11L7-6L5 24L0 37z", Brush.Brass(0, -28, 10, 44), Brush.DarkGold, 0.6f));
        // The mirrored letter is shaded unevenly on purpose of light from the left: this side gets
        // a stronger shadow that includes the stem.
        sketch.Fill("M0-17H29L25-11H11L7-6L5 24L0 37z", 0x504A3008);
        sketch.Fill("M0-17H-29L-25-11H-11z", 0x304A3008);
        sketch.Plate("M0-24l4.5 7L0-8l-4.5-9z", Brush.Linear(0, -24, 0, -8, Brush.White, Brush.Cyan), Brush.DarkGold, 0.8f);
    }
}
