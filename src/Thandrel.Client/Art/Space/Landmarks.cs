/*
 * Draws the special locations and the map's markers as vector sketches, listed in All under the
 * names of their pictures. Each method paints from back to front, so the order of its calls
 * decides what covers what. Shapes that repeat are drawn once, pointing up, and Around or Turned
 * carries them round the middle. The destroyed and plagued worlds start from planets drawn with
 * fixed seeds, and Scatter strews debris or spores around them the same way each time.
 */
namespace Thandrel.Client.Art;

/// <summary>Locations that are no ordinary planet, and the rings and wakes of the map.</summary>
static class Landmarks
{
    static readonly World Burnt = new(0x2A1A18, 0x30262A, 0x484048, 0x8A8088, 0x90300C) { Rifts = true, Craters = true };
    static readonly World Sick = new(0x2C1238, 0x38203C, 0x34401C, 0x76842C, 0x78D018) { Rifts = true, Grain = 3.2f };

    // Each piece of a broken planet, and how far it has drifted.
    static readonly (string Outline, float X, float Y)[] Shards =
    [
        ("M-50-50H-6L-2-30L-9-19L0-6L-4 3L-17 7L-24 19L-50 26z", -4, -4),
        ("M-6-50H50V-22L29-13L20-16L11-4L0-6L-9-19L-2-30z", 5, -9),
        ("M50-22V40L25 25L22 13L10 9L11-4L20-16L29-13z", 10, 2),
        ("M50 40V50H-50V26L-24 19L-17 7L-4 3L10 9L22 13L25 25z", -1, 8),
    ];

    public static IEnumerable<Picture> All =>
    [
        Sketch.Square("Effects/Destroyed Location", Destroyed, Planets.LargestSide),
        Sketch.Square("Effects/Plague", Plague, Planets.LargestSide),
        Sketch.Square("ancient_outpost", AncientOutpost),
        Sketch.Square("Map/Ring", MapRing),
        Sketch.Square("Map/Reticle", Reticle),
        Sketch.Square("Map/Halo", Halo),
        Sketch.Square("Map/Wake", Wake),
    ];

    static void Destroyed(Sketch sketch)
    {
        sketch.Glow(2, 0, 48, 0xFFFF5A14);
        // The glow and the lamp go in first, so that they shine out through the gaps between the
        // shards.
        sketch.Lamp(3, -1, 7, 0xFFFFA030);
        sketch.At(0, 0, 0.84f, () =>
        {
            foreach (var (outline, x, y) in Shards)
                sketch.At(x, y, 1, () => Shard(sketch, outline));
        });
        // Squaring the size keeps most rocks small: 0.5 gives a scale of 0.775, while 1 gives 1.9.
        // The angle comes from the position, which saves a further roll.
        Scatter(26, 36, 47, (x, y, size) => sketch.At(x, y, 0.4f + size * size * 1.5f, () => sketch.Turned(x * 40, () =>
            sketch.Fill("M-1.2-.6L.2-1.2L1.3-.1L.5 1.1L-.9.8z", Brush.Linear(-1, -1, 1, 1, 0xFFE09058, 0xFF4A4048)))));
    }

    /// <summary>
    /// Draws the whole planet, clipped to one piece. The seed must be the same for every piece, or
    /// the ground would not match across the cracks. The clip also halves the lines, so of the 6
    /// units of glow only the inner 3 show.
    /// </summary>
    static void Shard(Sketch sketch, string outline) => sketch.Inside(outline, () =>
        sketch.Inside(LineArt.Circle(0, 0, World.Radius), () =>
        {
            Burnt.Draw(sketch, 3);
            sketch.Line(outline, 0x60FF4A10, 6);
            sketch.Line(outline, Brush.Radial(0, 0, 46, 0xFFFFF0B0, 0xFFFF9028, 0xFFB02C0C), 2.2f);
        }));

    static void Plague(Sketch sketch)
    {
        Sick.Draw(sketch, 5);
        Scatter(22, 30, 40, (x, y, size) => sketch.Glow(x, y, 6 + 4 * size, 0x70A0E030));
        Scatter(30, 38, 48, (x, y, size) => sketch.Disc(y, x, 0.3f + 0.6f * size, 0xD0D0FF70));
    }

    static void AncientOutpost(Sketch sketch)
    {
        const uint Jade = 0xFF5CF0D0, Shadow = 0xFF2A3438;
        sketch.Glow(0, 0, 49, 0xA038C8B0);
        sketch.Ring(29, Shadow, 6);
        sketch.Ring(29, Brush.Linear(-24, -24, 24, 24, 0xFFE4E0CC, 0xFF5C6660), 4.6f);
        sketch.Around(18, () => sketch.Line("M-1.6-29h3.2", 0xFF1C8C80, 1));
        // Three blades stand 120 degrees apart, so a turn of 60 sets these brass plates midway
        // between them.
        sketch.Turned(60, () => sketch.Around(3, () =>
            sketch.Plate("M0-40l4.5 9L0-21l-4.5-10z", Brush.Brass(-4, -36, 4, -24), Shadow)));
        sketch.Around(3, () =>
        {
            // A blade is two mirrored halves that meet at x = 0, one light and one dark, which
            // makes a ridge. A change to one outline needs the same change in the other.
            sketch.Plate("M0-48L-9.5-29L-5-14L0-17z", Brush.Linear(0, -48, 0, -14, 0xFFFAF6E4, 0xFFB4B8A4), Shadow);
            sketch.Plate("M0-48L9.5-29L5-14L0-17z", Brush.Linear(0, -48, 0, -14, 0xFFA0A898, 0xFF586460), Shadow);
            sketch.Line("M0-39V-21M-3.5-27L0-31L3.5-27", Jade, 1.1f);
        });
        sketch.Glow(0, 0, 24, Jade);
        sketch.Plate(Sketch.Polygon(6, 10.5f), Brush.Linear(-8, -8, 8, 8, 0xFFD8FFF4, 0xFF18988C), 0xFFD8FFF4);
        sketch.Plate(Sketch.Polygon(3, 10.5f), 0x90FFFFFF, Brush.White);
    }

    static void MapRing(Sketch sketch)
    {
        sketch.Ring(47, 0x30FFFFFF, 5.5f);
        sketch.Ring(47, Brush.White, 2.6f);
    }

    static void Reticle(Sketch sketch)
    {
        sketch.Ring(30, 0x40FFFFFF, 6);
        sketch.Ring(30, Brush.White, 2.6f);
        // The tips stop at 35 and the ring's soft edge ends at 30 + 3 = 33, which leaves a gap of
        // 2.
        sketch.Around(4, () => sketch.Fill("M0-35L-5-45H5z", Brush.White));
    }

    static void Halo(Sketch sketch)
    {
        sketch.Disc(0, 0, 50, Brush.Radial(0, 0, 50, 0x00FFFFFF, 0x10FFFFFF, 0x70FFFFFF, 0x24FFFFFF, 0x00FFFFFF));
        // The arc runs from 20 to 70 degrees off the vertical, so the four copies leave gaps of 40
        // degrees.
        sketch.Around(4, () => sketch.Line("M13.3-36.6A39 39 0 0 1 36.6-13.3", Brush.White, 1.6f));
    }

    static void Wake(Sketch sketch)
    {
        // Fading to a transparent cyan, not to nothing in particular, keeps the hue to the tip.
        // The narrow streak on top ends at 30, before the wide one at 50.
        sketch.Fill("M-12-48H12L0 50z", Brush.Linear(0, -48, 0, 50, Brush.Faded(Brush.Cyan, 0.3f), Brush.Faded(Brush.Cyan, 0)));
        sketch.Fill("M-4-48H4L0 30z", Brush.Linear(0, -48, 0, 30, Brush.Cyan, Brush.Faded(Brush.Cyan, 0)));
    }

    /// <summary>Places things at random, but always the same, between two distances from the middle; sizes run to 1.</summary>
    static void Scatter(int count, float nearest, float farthest, Action<float, float, float> draw)
    {
        // The count is also the seed, so changing it moves everything, not just the added items.
        var dice = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // Each item gets its own slice of the circle and a random place within it. With 30
            // items a slice is 12 degrees, so they cannot all bunch on one side.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + dice.NextSingle()) / count);
            var distance = float.Lerp(nearest, farthest, dice.NextSingle());
            draw(cos * distance, sin * distance, dice.NextSingle());
        }
    }
}
