/*
 * Draws a five-armed space station from simple plates, lines and rings. Wheel paints it from back
 * to front and calls one method for each part; the parts are drawn once, pointing up, and repeated
 * around the hub. Hub is one large still picture, while Frames turns the same wheel a little
 * further in each small picture.
 */
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>The wheel station, seen from above: large on the server carousel, and turning on the map.</summary>
static class Stations
{
    /// <summary>
    /// One arm is 72 degrees, so each of the 99 frames turns the wheel by 0.73. The last frame
    /// reaches the full 72, which looks like 0, and frame 1 carries on from there. Counts given to
    /// Around should stay multiples of Arms, or those details would jump at the loop.
    /// </summary>
    const int Arms = 5, FrameCount = 99, LargestFrame = 160;

    public static Picture Hub => Sketch.Square("Station/Hub", Wheel, largestSide: 1280);

    /// <summary>The frames are numbered from 1, and turn the wheel by one arm so that they loop.</summary>
    public static IEnumerable<Picture> Frames => Enumerable.Range(1, FrameCount).Select(frame => Sketch.Square(
        $"space_station/{frame:0000}",
        sketch => sketch.Turned(360f / Arms * frame / FrameCount, () => Wheel(sketch)),
        LargestFrame));

    static void Wheel(Sketch sketch)
    {
        sketch.Ring(22, 0xFF34446A, 1.2f);
        // Half the angle between two arms, 36 degrees, puts the wings between the spokes.
        sketch.Turned(180f / Arms, () => sketch.Around(Arms, () => SolarWing(sketch)));
        sketch.Around(Arms, () => Spoke(sketch));
        // Comes after the wings and spokes to cover their outer ends at 35, and before the docks,
        // which sit on top of it. The core likewise hides the spokes' inner ends.
        Rim(sketch);
        sketch.Around(Arms, () => Dock(sketch));
        Core(sketch);
    }

    static void SolarWing(Sketch sketch)
    {
        sketch.Line("M0-12V-35", Brush.Edge, 0.6f);
        sketch.Plate("M-4-17h8L8.5-30.5h-17z", Brush.Linear(-8, -30, 6, -17, 0xFF3470C4, 0xFF101E4C), Brush.Edge, 0.3f);
        // The wing widens by 1 on each side for every 3 units outwards, so the cross lines
        // lengthen from 5 to 7.3 to stay just inside its edges.
        sketch.Line("M0-17V-30.5M-2-17L-4.2-30.5M2-17L4.2-30.5M-5-20.4H5M-6.2-23.8H6.2M-7.3-27.2H7.3", 0x7090C0FF, 0.15f);
    }

    static void Spoke(Sketch sketch)
    {
        sketch.Plate("M-2.6-10L-1.8-35h3.6L2.6-10z", Brush.Steel(-2.6f, 0, 2.6f, 0), Brush.Night, 0.25f);
        sketch.Line("M0-14V-33", Brush.Night, 0.9f);
        sketch.Line("M0-14V-33", Brush.Cyan, 0.3f);
        sketch.Plate(LineArt.Box(-3, -24, 6, 4, 0.8), Brush.Brass(-3, -24, 3, -20), Brush.DarkGold, 0.2f);
    }

    static void Rim(Sketch sketch)
    {
        sketch.Ring(37, Brush.Night, 8);
        // Being 0.6 narrower than the dark ring below, it leaves an outline of 0.3 on both sides.
        // The next two rings lie further out and lighten the outer edge.
        sketch.Ring(37, 0xFF34446A, 7.4f);
        sketch.Ring(37.6f, 0xFF4E618A, 4.8f);
        sketch.Ring(39.6f, 0xFF8498BE, 1);
        sketch.Ring(37, Brush.Hull, 1.7f);
        sketch.Ring(33.6f, 0xFFB8923E, 0.5f);
        sketch.Around(30, () => sketch.Line("M0-40.5v2.5M0-36v2", 0xC0101828, 0.25f));
        sketch.Around(60, () => sketch.Line("M1.1-37h.5M2.4-36.9h.4", 0xFFFFE2A0, 0.5f));
    }

    static void Dock(Sketch sketch)
    {
        sketch.Plate("M-5-31L-7.5-35v-7L-5-46H5L7.5-42v7L5-31z", Brush.Steel(-8, -48, 8, -30), Brush.Night, 0.3f);
        sketch.BothSides(() =>
            sketch.Plate("M4-45.5L4.6-49L7.6-44.5v6L5.8-40z", Brush.Brass(4, -49, 8, -38), Brush.DarkGold, 0.2f));
        var bay = Brush.Linear(0, -43, 0, -34, 0xFF14486C, Brush.Night);
        sketch.Plate(LineArt.Box(-3.6, -43, 7.2, 9, 1.2), bay, Brush.Edge, 0.25f);
        sketch.Line("M-1.8-36.7L0-38l1.8 1.3M-1.8-39.2L0-40.5l1.8 1.3", Brush.Cyan, 0.45f);
        sketch.Lamp(0, -45.2f, 0.7f, Brush.Cyan);
    }

    static void Core(Sketch sketch)
    {
        sketch.Plate(Sketch.Polygon(Arms * 2, 14), Brush.Radial(0, 0, 14, Brush.Hull, 0xFF34446A, 0xFF7C90B8), Brush.Night);
        sketch.Around(Arms * 2, () => sketch.Line("M0-9.5V-14", Brush.Hull, 0.3f));
        // The lamp sits 9 degrees off the vertical and the copies are 18 apart, so each of the ten
        // panels gets two, evenly placed between its seams.
        sketch.Around(Arms * 4, () => sketch.Disc(1.8f, -11.3f, 0.3f, 0xFFFFE2A0));
        sketch.Disc(0, 0, 8.5f, Brush.Radial(0, 0, 8.5f, Brush.White, Brush.Cyan, 0xFF16609C, 0xFF0C2448));
        sketch.Around(Arms, () => sketch.Line("M0-3.4V-8.5", 0xC01A2540, 0.5f));
        sketch.Ring(3.4f, 0xC01A2540, 0.4f);
        sketch.Ring(8.7f, Brush.Brass(-8, -8, 8, 8), 1.3f);
        sketch.Glow(0, 0, 16, 0x7056D8F5);
    }
}
