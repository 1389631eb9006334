/*
 * Draws the gate as pictures of matching geometry that are stacked: the ring with its unlit lamps,
 * one lit lamp per blade, and the frames of the wormhole. The layers line up because they share
 * Blades, Opening and LampHeight, so change those constants rather than a number in one routine.
 * Vortex supplies the colours that Wormhole clips to the opening.
 */
using System.Numerics;
using Thandrel.Platform.Pictures;
using static Thandrel.Client.Art.Shading;

namespace Thandrel.Client.Art;

/// <summary>The gate: nine overlapping blades round a nine-sided opening. Lamps and wormhole are laid over the frame.</summary>
static class Gate
{
    const int Blades = 9, WormholeFrames = 4, LargestWormhole = 320;
    const float Opening = 30, LampHeight = -39.5f;

    public static IEnumerable<Picture> All =>
    [
        Sketch.Square("Gate/Ring", Frame),
        .. Enumerable.Range(0, Blades).Select(blade => Sketch.Square($"Gate/Dial{blade}", sketch => LitLamp(sketch, blade))),
        .. Enumerable.Range(0, WormholeFrames).Select(frame =>
            Sketch.Square($"Gate/Wormhole{frame}", sketch => Wormhole(sketch, frame), LargestWormhole)),
    ];

    static void Frame(Sketch sketch)
    {
        // Reaches 2 past the opening, to where the 10-wide band on radius 37 begins, so no gap
        // shows between them.
        sketch.Fill(Sketch.Polygon(Blades, Opening + 2), Brush.Radial(0, 0, Opening, 0xE0050812, 0xE0080E1E, 0xE0142444));
        sketch.Line(Sketch.Polygon(Blades, 37), Brush.Hull, 10);
        sketch.Around(Blades, () =>
        {
            sketch.Plate("M0-32.5L-7-42L3-49L25.5-34.5L20.9-24.9z", Brush.Steel(6, -50, 12, -24), Brush.Night, 0.5f);
            sketch.Fill("M3-49L25.5-34.5L24.6-32.7L2.8-46.2L-5.8-40.4L-7-42z", Brush.Brass(-4, -49, 26, -32));
            sketch.Line("M7.5-38.5l10 4.8M7.5-35.3l6 2.5", 0xB0101828, 0.7f);
        });
        sketch.Line(Sketch.Polygon(Blades, Opening + 1.2f), Brush.Brass(-26, -26, 30, 30), 2.2f);
        // A second pass, because blades overlap their neighbours and would cover lamps drawn along
        // with them.
        sketch.Around(Blades, () =>
        {
            sketch.Line("M0-36V-31", Brush.Night, 1.3f);
            var glass = Brush.Radial(-1, LampHeight - 1, 4, 0xFF24506C, Brush.Night);
            sketch.Plate(LineArt.Circle(0, LampHeight, 3.4), glass, Brush.Gold, 0.7f);
        });
    }

    /// <summary>
    /// Blade 0 is at the top and each further one 40 degrees on, matching the lamps that Frame
    /// places with Around.
    /// </summary>
    static void LitLamp(Sketch sketch, int blade) => sketch.Turned(360f * blade / Blades, () =>
    {
        sketch.Line("M0-36V-31", Brush.Cyan, 1.1f);
        sketch.Lamp(0, LampHeight, 3, Brush.Cyan);
    });

    static void Wormhole(Sketch sketch, int frame)
    {
        sketch.Glow(0, 0, Sketch.Half, 0xD0A070FF);
        sketch.Inside(Sketch.Polygon(Blades, Opening), () =>
            sketch.Shade(Opening, LargestWormhole, _ => Vortex(Noise.DownTo(0.06f), (float)frame / WormholeFrames)));
    }

    static Shader Vortex(Noise noise, float progress) => (x, y) =>
    {
        var distance = Length(x, y);
        // The logarithm winds the streaks into a spiral, and 0.04 keeps it finite at the centre.
        var turns = MathF.Atan2(y, x) / MathF.Tau + progress / 2 + 0.35f * MathF.Log(distance + 0.04f);
        // One turn spans two noise periods, so the streaks meet where the angle wraps. Progress of
        // 1 would add half a turn, exactly one period, so the last frame leads back to the first.
        var streak = noise.At(turns * Noise.Period * 2, distance * 1.6f);
        var depth = streak * streak * (3 - 1.6f * distance) + Bell(distance, 0.3f) + 0.4f * Bell(distance - 1, 0.12f);
        return new Vector4(0.07f + 0.55f * depth, 0.02f + (0.2f + 0.42f * depth) * depth, 0.22f + 0.85f * depth, 1);
    };
}
