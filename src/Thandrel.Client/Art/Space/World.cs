namespace Thandrel.Client.Art;

/// <summary>A kind of planet. The four colours of its surface run from the lowest ground to the highest.</summary>
sealed record World(uint Deep, uint Shallow, uint Low, uint High, uint Air)
{
    /// <summary>The sphere's radius in a square <see cref="Sketch"/>; the rest is left for the atmosphere.</summary>
    public const float Radius = 42;

    const int CraterCount = 26;

    /// <summary>The higher, the smaller the continents.</summary>
    public float Grain { get; init; } = 2;

    /// <summary>The height of the shore, where the ground's own runs from about 0.25 to 0.75.</summary>
    public float Sea { get; init; } = 0.5f;

    public float Clouds { get; init; }
    public float IceCaps { get; init; }

    /// <summary>Above zero, a gas giant with about that many belts on each side.</summary>
    public float Bands { get; init; }

    /// <summary>The shores glow in the colour of the air, by night too.</summary>
    public bool Rifts { get; init; }

    public bool Craters { get; init; }

    /// <summary>Draws one planet of this kind; each seed gives other continents and another tilt.</summary>
    public void Draw(Sketch sketch, int seed)
    {
        sketch.Shade(Sketch.Half, Planets.LargestSide, pixel => new Globe(this, seed, pixel).ColourAt);
        var dice = new Random(seed);
        for (var i = 0; Craters && i < CraterCount; i++)
            DrawCrater(sketch, dice);
    }

    // Squashed towards the limb, and fainter on the night side. The wall nearest the sun is the one in shadow.
    static void DrawCrater(Sketch sketch, Random dice)
    {
        float bearing = 360 * dice.NextSingle(), offCentre = 0.9f * MathF.Sqrt(dice.NextSingle());
        var size = 1 + 4.5f * MathF.Pow(dice.NextSingle(), 3);
        var daylight = 0.6f + 0.44f * offCentre * MathF.Cos(float.DegreesToRadians(bearing - 222));
        uint dark = Brush.Faded(0x90000000, daylight), bright = Brush.Faded(0x80FFFFFF, daylight * daylight);
        sketch.Turned(bearing, () => sketch.At(offCentre * Radius, 0, size, () =>
            sketch.Stretched(MathF.Sqrt(1 - offCentre * offCentre), 1, () => sketch.Turned(-bearing, () =>
            {
                sketch.Disc(0, 0, 1.18f, Brush.Linear(-1, -1, 1, 1, Brush.Faded(bright, 0.6f), 0, Brush.Faded(dark, 0.5f)));
                sketch.Disc(0, 0, 1, Brush.Linear(-0.7f, -0.7f, 0.7f, 0.7f, dark, Brush.Faded(dark, 0.3f), bright));
            }))));
    }
}
