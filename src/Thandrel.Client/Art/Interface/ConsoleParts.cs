/*
 * Lists the console's pictures, each pairing a name with a drawing routine that runs on a Sketch.
 * Coordinates are centred on the origin with y growing downwards, and later calls paint over
 * earlier ones, so the order of calls sets the layers. Both door leaves come from DoorLeaf, the
 * right one mirrored, so an edit there changes both. Smoke is the exception to the outlines: Puff
 * computes it point by point.
 */
using System.Numerics;
using static Thandrel.Client.Art.Shading;

namespace Thandrel.Client.Art;

/// <summary>What dresses the console's picture: the door's two leaves, smoke, and the drone.</summary>
static class ConsoleParts
{
    // The leaves stretch to the opening; the lock keeps its round shape and rides in the middle.
    const float DoorWidth = 110, DoorHeight = 230, LockSide = 76;

    public static IEnumerable<Picture> All =>
    [
        Sketch.Of("Console/DoorLeft", DoorWidth, DoorHeight, DoorLeaf),
        Sketch.Of("Console/DoorRight", DoorWidth, DoorHeight, sketch => sketch.Mirrored(() => DoorLeaf(sketch))),
        Sketch.Of("Console/DoorLock", LockSide, LockSide, DoorLock),
        Sketch.Square("Console/Smoke", sketch => sketch.Shade(Sketch.Half, mostPixels: 128, _ => Puff), largestSide: 128),
        Sketch.Square("Console/Drone", Drone),
    ];

    static void DoorLeaf(Sketch sketch)
    {
        sketch.Fill("M-55-115H55V115H-55z", Brush.Linear(-55, -115, 55, 115, 0xFF3C4C74, 0xFF263352, 0xFF182138));
        DoorPanel(sketch, "M-45-105H36V-56L12-32H-45z");
        DoorPanel(sketch, "M-45 105H36V56L12 32H-45z");
        // Five slats per panel, at 66, 73, 80, 87 and 94 above and below the middle.
        for (var slat = 0; slat < 5; slat++)
        {
            var y = 66 + slat * 7;
            // The minus before the number is both separator and sign, so the first stroke lies at
            // -y and the second at +y.
            sketch.Line($"M-33-{y}H8M-33 {y}H8", Brush.Night, 2.6f);
            // Both light strokes lie 2 below their dark slat, hence y - 2 in the upper half and y
            // + 2 in the lower: for 66 they fall at -64 and 68. Using one sign for both would
            // light the halves from opposite sides.
            sketch.Line($"M-33-{y - 2}H8M-33 {y + 2}H8", 0x506F84AD, 0.6f);
        }
        sketch.Line("M25-94V-62L7-44H-33M25 94V62L7 44H-33", 0x3056D8F5, 4);
        sketch.Line("M25-94V-62L7-44H-33M25 94V62L7 44H-33", Brush.Cyan, 1.1f);
        sketch.Plate("M-56-11H30V11H-56z", Brush.Steel(0, -14, 0, 11), Brush.Night, 1);
        // Five rivets, from -44 to 12; the next would be at 26, past the limit.
        for (var x = -44; x < 20; x += 14)
            sketch.Disc(x, 0, 2, Brush.Steel(x + 2, 2, x - 2, -2));
        sketch.Plate("M46-116H56V116H46z", Brush.Brass(44, 0, 56, 0), Brush.Night, 1);
        // The leading edge, so that a door that stands ajar shows where it ends.
        sketch.Plate("M-56 107H56V116H-56z", Brush.Steel(0, 116, 0, 107), Brush.Night, 1);
        sketch.Line("M-56 108.2H56", 0x906F84AD, 0.8f);
    }

    static void DoorPanel(Sketch sketch, string outline)
    {
        // Drawn first and shifted 0.8 right and down, so the plate on top leaves just a thin light
        // rim along the lower and right edges.
        sketch.At(0.8f, 0.8f, 1, () => sketch.Line(outline, 0x906F84AD, 1));
        sketch.Plate(outline, Brush.Linear(-45, 0, 36, 0, 0xFF141C32, 0xFF222E4C), Brush.Night, 1.2f);
    }

    static void DoorLock(Sketch sketch)
    {
        // A radius of 36 within a half side of 38 leaves 2 units for the outline.
        sketch.Plate(Sketch.Polygon(8, 36), Brush.Steel(-30, -34, 10, 36), Brush.Night, 1.2f);
        sketch.Plate(LineArt.Circle(0, 0, 25), Brush.Night, Brush.Brass(-20, -25, 0, 28), 3);
        sketch.Around(16, () => sketch.Line("M0-19v3", Brush.Edge, 1));
        sketch.Lamp(0, 0, 7, Brush.Cyan);
    }

    static void Drone(Sketch sketch)
    {
        sketch.Line("M6-18L12-38", Brush.Edge, 1.4f);
        sketch.Lamp(12, -38, 1.8f, 0xFFFF7050);
        sketch.BothSides(() =>
        {
            sketch.Fill("M31 16h9L35.5 44z", Brush.Linear(0, 16, 0, 44, Brush.White, Brush.Cyan, Brush.Faded(Brush.Cyan, 0)));
            sketch.Plate("M16-7L31-4V5L16 8z", Brush.Steel(0, -8, 0, 8), Brush.Night);
            sketch.Plate("M29-12L35-24L43-8V11L40 18H31L29 11z", Brush.Brass(28, -16, 44, 10), Brush.DarkGold);
            sketch.Line("M32 6h8M32 10h8", Brush.DarkGold, 1);
            sketch.Line("M8 19l5 8l-4 7", Brush.Edge, 2);
        });
        // The hull comes after the antenna and the side parts because it hides their inner ends:
        // the antenna starts at (6, -18), about 19 from the centre and inside the radius of 22.
        sketch.Plate(LineArt.Circle(0, 0, 22), Brush.Radial(-8, -10, 34, 0xFFD4DEF0, Brush.Edge, Brush.Hull), Brush.Night);
        sketch.Line("M-19-11Q0-20 19-11M-19 11Q0 20 19 11", 0x90101828, 0.7f);
        sketch.Plate(LineArt.Circle(0, 0, 11.5), Brush.Night, Brush.Brass(-10, -10, 10, 10), 2.2f);
        sketch.Lamp(0, 0, 5, Brush.Cyan);
    }

    static Vector4 Puff(float x, float y)
    {
        float billow = Noise.DownTo(0.06f).At(x * 2.2f, y * 2.2f), distance = Length(x, y);
        // Noise shifts the distance, which makes the edge ragged: a billow of 0.85 counts as 0.15
        // nearer the centre, 0.55 as no change. The last factor fades the puff out towards
        // distance 1, so that no square border shows.
        var density = Ease(0.9f, 0, distance + 0.5f * (0.55f - billow)) * (0.4f + 0.7f * billow) * Ease(1, 0.75f, distance);
        // Scaling the whole vector dims colour along with alpha, giving premultiplied colour.
        return new Vector4(Mix(new(0.6f, 0.67f, 0.8f), Vector3.One, billow), 1) * density;
    }
}
