/*
 * Paints the backdrops in two layers: a soft shader for gas and light, then sharp stars drawn over
 * it. Night does this for the starfield and both banners, which differ in size, colours and number
 * of stars, and the banners then add planets or ships on top. Galaxy has its own shader, Spiral,
 * and strews its stars along the same arms. Random numbers come from fixed seeds, so each picture
 * comes out the same every time.
 */
using System.Numerics;
using Thandrel.Platform.Pictures;
using static Thandrel.Client.Art.Shading;

namespace Thandrel.Client.Art;

/// <summary>Backdrops: the starfield, the galaxy and the default banners.</summary>
static class Sky
{
    static readonly uint[] StarColours = [Brush.White, 0xFFC4D8FF, 0xFF9CBCFF, 0xFFFFE4BC];

    public static IEnumerable<Picture> All =>
    [
        Sketch.Of("Map/Starfield", 1600, 900, Starfield, largestSide: 2560),
        Sketch.Square("Map/Galaxy", Galaxy),
        Sketch.Of("Banners/Player", 800, 200, PlayerBanner),
        Sketch.Of("Banners/Alliance", 800, 200, AllianceBanner),
    ];

    public static void Galaxy(Sketch sketch)
    {
        sketch.Shade(Sketch.Half, mostPixels: 320, pixel => Spiral(Noise.DownTo(pixel * 8)));
        var dice = new Random(2);
        for (var i = 0; i < 900; i++)
        {
            // Along the shader's two arms.
            var r = 0.1f + 0.78f * dice.NextSingle();
            // Solves Spiral's wave for its crest: half of 5.6 gives 2.8, and the 0.5 stands for a
            // middling value of dust. Change both together, or the stars leave the arms. Odd stars
            // go to the opposite arm, and the difference of two rolls crowds them towards its
            // centre line.
            var angle = -2.8f * MathF.Log(r + 0.06f) - 0.5f + i % 2 * MathF.PI + (dice.NextSingle() - dice.NextSingle()) * 0.8f;
            // Only the first three colours are used here, which leaves out the warm one.
            var colour = Brush.Faded(StarColours[i % 3], (1 - r) * dice.NextSingle());
            sketch.Disc(MathF.Cos(angle) * r * Sketch.Half, MathF.Sin(angle) * r * Sketch.Half, 0.16f, colour);
        }
    }

    static void Starfield(Sketch sketch) => Night(sketch, 1600, 900, 0x0A2C44, 0x2A1244, stars: 1100);

    static void PlayerBanner(Sketch sketch)
    {
        Night(sketch, 800, 200, 0x10486C, 0x242060, stars: 220);
        sketch.At(235, 62, 2.7f, () => Planets.Draw(sketch, "Temperate", 4));
        sketch.At(70, -38, 0.46f, () => Planets.Draw(sketch, "Moon", 1));
        BrightStar(sketch, -230, -40, 5, 0xFFFFE4BC);
    }

    static void AllianceBanner(Sketch sketch)
    {
        Night(sketch, 800, 200, 0x38205C, 0x583018, stars: 220);
        sketch.At(250, 10, 1.7f, () => Planets.Draw(sketch, "Amber Giant", 2));
        (float X, float Y, float Size)[] fleet =
            [(70, 0, 1.5f), (-20, -42, 1), (-20, 42, 1), (-110, -70, 0.7f), (-110, 70, 0.7f)];
        foreach (var (x, y, size) in fleet)
            sketch.At(x, y, size, () =>
            {
                // The ship points right, so its trail runs left. It is drawn before the hull,
                // which covers its blunt end.
                sketch.Fill("M-12-2.5L-190 0L-12 2.5z", Brush.Linear(-12, 0, -190, 0, Brush.Cyan, Brush.Faded(Brush.Cyan, 0)));
                sketch.Lamp(-12, 0, 3, Brush.Cyan);
                sketch.Fill("M28 0L-2-6L-20-17L-11 0z", Brush.Brass(0, -17, 0, 12));
                sketch.Fill("M28 0L-2 6L-20 17L-11 0z", Brush.Brass(0, -20, 0, 14));
            });
    }

    static void Night(Sketch sketch, float width, float height, uint upper, uint lower, int stars)
    {
        // Half the width is the shader's unit, so x runs from -1 to 1 but y only to 0.25 either
        // way on a banner, and to 0.5625 on the starfield.
        sketch.Shade(width / 2, mostPixels: 400, pixel => Nebulae(Noise.DownTo(pixel * 4), Rgb(upper), Rgb(lower)));
        // The star count doubles as the seed, so pictures of the same size and count share one
        // layout of stars.
        var dice = new Random(stars);
        for (var i = 0; i < stars; i++)
        {
            var (x, y) = ((dice.NextSingle() - 0.5f) * width, (dice.NextSingle() - 0.5f) * height);
            // The fourth power makes most stars dim: a roll of 0.5 gives 0.06. Only rolls above
            // 0.987 pass the 0.95 below, about 14 stars in 1100.
            var brightness = MathF.Pow(dice.NextSingle(), 4);
            var colour = StarColours[i % StarColours.Length];
            if (brightness > 0.95f)
                BrightStar(sketch, x, y, 1.3f, colour);
            else
                sketch.Disc(x, y, 0.6f + 0.7f * brightness, Brush.Faded(colour, 0.28f + 0.7f * brightness));
        }
    }

    /// <summary>
    /// Drawn at unit size and scaled by the radius, so the points reach 7 radii out: 9.1 for a
    /// radius of 1.3.
    /// </summary>
    static void BrightStar(Sketch sketch, float x, float y, float radius, uint colour) => sketch.At(x, y, radius, () =>
    {
        sketch.Glow(0, 0, 8, Brush.Faded(colour, 0.3f));
        sketch.Fill("M0-7L.3-.3L7 0L.3.3L0 7L-.3.3L-7 0L-.3-.3z", Brush.Faded(colour, 0.6f));
        sketch.Lamp(0, 0, 0.9f, colour);
    });

    static Shader Nebulae(Noise noise, Vector3 upper, Vector3 lower) => (x, y) =>
    {
        var drift = noise.At(x * 1.5f + 4, y * 1.5f + 1);
        // Shifting the second lookup by the first folds the gas into wisps instead of even blobs.
        var gas = noise.At(x * 3 + drift, y * 3 + drift);
        var glow = upper * Bell(Length((x + 0.25f) * 0.75f, (y + 0.5f) * 1.15f), 0.48f)
            + lower * Bell(Length(x - 0.62f, y - 0.42f), 0.48f);
        return new Vector4(new Vector3(0.02f, 0.028f, 0.068f) + glow * (0.35f + 2.2f * gas * gas), 1);
    };

    static Shader Spiral(Noise noise) => (x, y) =>
    {
        var distance = Length(x, y);
        if (distance >= 1)
            return default;
        var (sin, cos) = MathF.SinCos(2.2f * distance);
        var dust = noise.At((x * cos - y * sin) * 7, (x * sin + y * cos) * 7);
        // Doubling the angle gives two arms and hides the jump of Atan2, since the cosine repeats.
        // The logarithm winds them, and the 0.06 keeps it finite at the centre.
        var wave = MathF.Cos(2 * MathF.Atan2(y, x) + 5.6f * MathF.Log(distance + 0.06f) + 2 * dust);
        float arm = 0.5f + 0.5f * wave, fade = Ease(1, 0.3f, distance);
        var stars = Mix(new(0.9f, 0.62f, 0.72f), new(0.25f, 0.48f, 1), Ease(0.08f, 0.5f, distance));
        var light = stars * (fade * (0.16f + arm * arm * dust * 1.4f * Ease(0, 0.2f, distance)));
        light += new Vector3(0.6f, 0.16f, 0.4f) * (fade * arm * Ease(0.6f, 0.78f, dust));
        return Shine(light + new Vector3(1, 0.84f, 0.56f) * (0.6f * Bell(distance, 0.09f) + 0.45f * Bell(distance, 0.24f)));
    };
}
