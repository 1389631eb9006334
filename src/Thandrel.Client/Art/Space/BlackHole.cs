using System.Numerics;
using Thandrel.Platform.Pictures;
using static Thandrel.Client.Art.Shading;

namespace Thandrel.Client.Art;

/// <summary>The looping frames of a black hole: a whirl of hot gas that falls into a dark disc.</summary>
static class BlackHole
{
    const int FrameCount = 100;

    // All the frames sit in the cache together, so they are kept small.
    const int LargestSide = 176;

    public static IEnumerable<Picture> Frames => Enumerable.Range(0, FrameCount).Select(frame => Sketch.Square(
        $"frame{frame:0000}", sketch => Draw(sketch, (float)frame / FrameCount), LargestSide));

    static void Draw(Sketch sketch, float progress)
    {
        sketch.Shade(Sketch.Half, LargestSide, _ => Whirl(progress));
        sketch.Glow(0, 0, 26, 0xFFFFC890);
        sketch.Plate(LineArt.Circle(0, 0, 13), 0xFF000000, 0xFFFFF0D8, 1);
    }

    // A turn is one period of the noise, so the gas has no seam and the last frame leads into the first.
    static Shader Whirl(float progress)
    {
        var noise = Noise.DownTo(0.12f);
        return (x, y) =>
        {
            float along = 0.9f * x - 0.43f * y, across = (0.43f * x + 0.9f * y) * 1.4f, distance = Length(along, across);
            if (distance is >= 1 or < 0.1f)
                return default;
            var turns = MathF.Atan2(across, along) / MathF.Tau + progress + 0.55f * MathF.Log(distance);
            var gas = Ease(0.15f, 0.85f, noise.At(turns * Noise.Period, distance * 5));
            var heat = (1 - distance) * (1 - distance) * (0.7f + 3.2f * gas) * (1 - 0.35f * along);
            var fringe = gas * Bell(distance - 0.68f, 0.17f);
            var fire = new Vector3(1.7f, 0.62f + 0.15f * heat, 0.2f + 0.35f * heat) * heat;
            return Shine(fire + new Vector3(0.3f, 0.1f, 0.62f) * fringe);
        };
    }
}
