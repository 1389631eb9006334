namespace Thandrel.Client.Art;

/// <summary>
/// Cloudy noise round 0.5, with features about one unit wide, that repeats every <see cref="Period"/> units.
/// It is read from tables, because computing octaves for each pixel would stall the map.
/// </summary>
sealed class Noise
{
    public const int Period = 8;
    const int Octaves = 7;
    const float Roughness = 0.6f;

    // Each level is the one before, doubled in size, with finer detail added.
    static readonly Noise[] Levels = MakeLevels();

    readonly float[] cells;
    readonly int side;

    Noise(int side) => (this.side, cells) = (side, new float[side * side]);

    /// <summary>The noise without detail much finer than that distance, which would only sparkle.</summary>
    public static Noise DownTo(float finest) => Levels[Math.Clamp((int)MathF.Round(-MathF.Log2(finest)), 0, Octaves - 1)];

    public float At(float x, float y)
    {
        float u = x * side / Period - 0.5f, v = y * side / Period - 0.5f;
        int column = (int)MathF.Floor(u), row = (int)MathF.Floor(v), wrap = side - 1;
        int left = column & wrap, right = (column + 1) & wrap, top = (row & wrap) * side, bottom = ((row + 1) & wrap) * side;
        var upper = cells[top + left] + (cells[top + right] - cells[top + left]) * (u - column);
        var lower = cells[bottom + left] + (cells[bottom + right] - cells[bottom + left]) * (u - column);
        return upper + (lower - upper) * (v - row);
    }

    static Noise[] MakeLevels()
    {
        var dice = new Random(11);
        var levels = new Noise[Octaves];
        for (var octave = 0; octave < Octaves; octave++)
        {
            var level = levels[octave] = new Noise(Period << octave);
            var (strength, step) = (0.5f * MathF.Pow(Roughness, octave), (float)Period / level.side);
            for (var i = 0; i < level.cells.Length; i++)
            {
                float x = (i % level.side + 0.5f) * step, y = (i / level.side + 0.5f) * step;
                var coarse = octave == 0 ? 0.5f : levels[octave - 1].At(x, y);
                level.cells[i] = coarse + (dice.NextSingle() - 0.5f) * strength;
            }
        }
        return levels;
    }
}
