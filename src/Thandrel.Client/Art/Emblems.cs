/*
 * Draws a stand-alone medallion for a name by seeding a random generator with the name's stable
 * hash. The hue and rim metal are drawn first; the middle is then a picture from Goods if a word
 * of the name matches one, or else a random rosette. Since the picks share one generator,
 * reordering them or changing the length of a choice array changes the emblems of existing names.
 */
using SkiaSharp;
using Thandrel.Client.Art.Figures;
using Thandrel.Client.Art.Insignia;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>Pictures for names that the catalogue does not know.</summary>
public static class Emblems
{
    static readonly Ink[] Metals = [Ink.Gold, Ink.Steel, Ink.Copper, Ink.Bone];

    /// <summary>Shapes that rise from near the centre, to be repeated about it.</summary>
    static readonly Func<Ink, Figure>[] Rays =
    [
        ink => ink.Half("M0-48 10-22 0-4Z"),
        ink => ink.Half("M0-47C16-32 14-14 0-6Z"),
        ink => ink.Half("M0-38 13-44 5-8H0Z"),
        ink => ink.Half("M0-48Q2-34 12-29Q3-24 3-8H0Z"),
        ink => ink.Half("M0-48 13-28 4-31V-8H0Z"),
        ink => ink.Line("M0-8V-34", 6) + ink.Disc(0, -37, 8),
        ink => ink.Half("M0-30Q8-32 9-46Q21-22 0-12Z"),
    ];

    static readonly Func<Ink, Figure>[] Settings =
    [
        ink => ink.Disc(0, 0, 16),
        ink => ink.Polygon(6, 18),
        ink => ink.Polygon(4, 20),
        ink => ink.Star(8, 21, 14),
    ];

    /// <summary>A medallion that is always the same for the name. It shows the goods that the name speaks of, if any.</summary>
    public static Picture Generate(string name) => FigurePainter.Picture(name, () => Medallion(name));

    static Figure Medallion(string name)
    {
        var dice = new Random(StableHash.Of(name));
        var hue = dice.Next(360);
        var metal = Pick(Metals, dice);
        return Badges.Roundel(metal, new(SKColor.FromHsl(hue, 50, 18)), GoodsNamedIn(name) ?? Rosette(metal, hue, dice));
    }

    static Figure Rosette(Ink metal, int hue, Random dice)
    {
        // Operands run from left to right, so the ring, both rays and the setting draw in the
        // order written.
        var arms = Pick([3, 5, 6], dice);
        var enamel = new Ink(SKColor.FromHsl(hue, 62, 52));
        // Adding 360 keeps the hue from going negative: hue 10 with a shift of -40 gives 330.
        var jewel = Ink.Light(SKColor.FromHsl((hue + dice.Next(-40, 41) + 360) % 360, 100, 66));
        // The half step puts enamel rays between the metal ones: with 5 arms, 36 degrees off a
        // spacing of 72.
        return enamel.Ring(dice.Next(24, 38), 3) + Pick(Rays, dice)(enamel).Scaled(0.92f).Turned(180f / arms).Around(arms)
            + Pick(Rays, dice)(metal).Scaled(1.08f).Around(arms) + Pick(Settings, dice)(metal) + jewel.Disc(0, 0, 9);
    }

    /// <summary>
    /// Only the first part of a key counts, so "liquid" finds liquid_heavy_naqahdah but "heavy"
    /// does not. Earlier words of the name win, then earlier table entries; no match gives null.
    /// </summary>
    static Figure? GoodsNamedIn(string name) => name.ToLowerInvariant().Split('_', ' ', '/')
        .SelectMany(word => Goods.All.Where(goods => goods.Key.Split('_')[0] == word))
        .Select(goods => goods.Value())
        .FirstOrDefault();

    static T Pick<T>(T[] choices, Random dice) => choices[dice.Next(choices.Length)];
}
