/*
 * Turns a name into one of a fixed set of planet pictures. Kinds holds the colours and traits of
 * each sort of world, Variants draws each sort with several seeds, and For picks from them by a
 * stable hash, so a name keeps its planet from run to run. Draw skips the variants and paints a
 * kind straight into another sketch.
 */
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>A planet for any name. There are only so many, so that a map of a thousand shares their pixels.</summary>
static class Planets
{
    /// <summary>
    /// Also limits the destroyed and plagued worlds in Landmarks.
    /// </summary>
    public const int LargestSide = 384;
    const int VariantsOfEach = 6;

    /// <summary>
    /// Must stay above Variants, because static fields are initialised in the order they are
    /// written and Variants reads this one.
    /// </summary>
    static readonly Dictionary<string, World> Kinds = new()
    {
        ["Temperate"] = new(0x0D3C84, 0x2A8CC8, 0x4C9A48, 0xC2B078, 0x5AB0FF) { Clouds = 0.24f, IceCaps = 0.4f },
        ["Ocean"] = new(0x0A3A8C, 0x25C2D0, 0xE6D79C, 0x2E8E58, 0x58C8FF) { Sea = 0.62f, Grain = 3, Clouds = 0.22f },
        ["Jungle"] = new(0x0B4A50, 0x1C9488, 0x1F7032, 0x9CCB52, 0x7CE8B0) { Sea = 0.42f, Grain = 2.8f, Clouds = 0.2f },
        ["Desert"] = new(0x9A6230, 0xC48C48, 0xDDB068, 0xFAE8B8, 0xE8B070) { Sea = 0.42f, Grain = 2.4f, Clouds = 0.08f },
        ["Rust"] = new(0x562418, 0x94401F, 0xB9552A, 0xEDA468, 0xC8683C) { Sea = 0.44f, Craters = true, IceCaps = 0.42f },
        ["Ice"] = new(0x2C6298, 0x7CC0E4, 0xBCDCF2, 0xFFFFFF, 0x9CD8FF) { Sea = 0.46f, Grain = 3, IceCaps = 0.55f },
        ["Lava"] = new(0x4A160C, 0x2C1412, 0x2E2426, 0x6A5450, 0xFF5414) { Sea = 0.46f, Grain = 2.4f, Rifts = true },
        ["Moon"] = new(0x555A68, 0x7C818E, 0x92969F, 0xD6D8DC, 0x465064) { Sea = 0.45f, Grain = 1.6f, Craters = true },
        ["Violet"] = new(0x2C146C, 0x7040C4, 0xA864CC, 0xF6C4EC, 0xB47CFF) { Clouds = 0.18f },
        ["Sulphur"] = new(0x7A4A10, 0xD08C1C, 0xD6C238, 0xF8F4B0, 0xB8A838) { Sea = 0.43f, Grain = 3, Craters = true },
        ["Crystal"] = new(0x101C44, 0x182858, 0x283868, 0x7088C0, 0x28C8F0) { Grain = 1.8f, Rifts = true },
        ["Coral"] = new(0x0C5868, 0x38BCB0, 0xE0705C, 0xFFD8B0, 0x78E0D8) { Clouds = 0.16f, IceCaps = 0.35f },
        ["Amber Giant"] = new(0x8A3E1E, 0xC8844C, 0xE0BC88, 0xFCF0D8, 0xE0A868) { Bands = 6, Grain = 3 },
        ["Azure Giant"] = new(0x16309A, 0x2C68D8, 0x4C9CEC, 0xBCE8FF, 0x5898FF) { Bands = 4, Grain = 2.5f },
        ["Jade Giant"] = new(0x125C54, 0x34987C, 0x7CCCA4, 0xE0F8D0, 0x68DCB0) { Bands = 5, Grain = 2.5f },
        ["Rose Giant"] = new(0x6C1840, 0xBC4468, 0xE88C94, 0xFFE0CC, 0xF07898) { Bands = 7, Grain = 3.5f },
    };

    /// <summary>
    /// The seed is the hash of the picture's own name, so renaming a kind changes the look of its
    /// planets as well as their names.
    /// </summary>
    static readonly Picture[] Variants =
    [
        .. Kinds.SelectMany(kind => Enumerable.Range(0, VariantsOfEach)
            .Select(variant => $"Planets/{kind.Key} {variant}")
            .Select(name => Sketch.Square(name, sketch => kind.Value.Draw(sketch, StableHash.Of(name)), LargestSide))),
    ];

    public static IEnumerable<Picture> All => Variants;

    /// <summary>
    /// There are 16 kinds of 6 variants, so 96 pictures. A hash of 1000 leaves 40, which is variant
    /// 4 of the seventh kind. Adding a kind or a variant changes the divisor and so gives names
    /// other planets.
    /// </summary>
    public static Picture For(string name) => Variants[StableHash.Of(name) % Variants.Length];

    /// <summary>
    /// The kind must be a key of Kinds, spelt exactly; any other throws.
    /// </summary>
    public static void Draw(Sketch sketch, string kind, int seed) => Kinds[kind].Draw(sketch, seed);
}
