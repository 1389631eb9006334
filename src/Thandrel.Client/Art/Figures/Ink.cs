using SkiaSharp;

namespace Thandrel.Client.Art.Figures;

/// <summary>A material, and the shapes that can be cut from it. Paths are SVG path data.</summary>
sealed record Ink(SKColor Colour, Finish Finish = Finish.Solid)
{
    public static readonly Ink Gold = new(0xFFE2B64E), Copper = new(0xFFC9763E), Steel = new(0xFFAEBDD2), Iron = new(0xFF566582);
    public static readonly Ink Bone = new(0xFFEDE3C8), Red = new(0xFFD2423F), Green = new(0xFF48B56E), Blue = new(0xFF3D82DC);
    public static readonly Ink Violet = new(0xFF8F62DB), Teal = new(0xFF2CB8B4), Night = new(0xFF0C1224, Finish.Flat);
    public static readonly Ink Cyan = Light(0xFF4FE0FF), Ember = Light(0xFFFF9A2E), Lime = Light(0xFF8CF05A);
    public static readonly Ink Rose = Light(0xFFFF4D6A), Lilac = Light(0xFFC58BFF);

    public static Ink Light(SKColor colour) => new(colour, Finish.Luminous);

    /// <summary>A see-through film of this colour.</summary>
    public Ink Haze => new(Colour.WithAlpha(70), Finish.Flat);

    public Figure Shape(string path) => Cut(Relief.Plate, () => SKPath.ParseSvgPathData(path));

    /// <summary>A symmetrical shape, given by its right half.</summary>
    public Figure Half(string path) => Cut(Relief.Ridge, () => Outlines.Mirrored(path));

    public Figure Line(string path, float width) =>
        Cut(Relief.Plate, () => Outlines.Stroked(SKPath.ParseSvgPathData(path), width));

    public Figure Disc(float x, float y, float radius) => Cut(Relief.Dome, () => Outlines.Circle(radius)).At(x, y);

    public Figure Ring(float radius, float width) => Cut(Relief.Plate, () => Outlines.Stroked(Outlines.Circle(radius), width));

    /// <summary>A box centred on the point.</summary>
    public Figure Box(float x, float y, float width, float height, float rounding = 1) =>
        Cut(Relief.Plate, () => Outlines.Box(width, height, rounding)).At(x, y);

    /// <summary>A regular polygon with a corner at the top.</summary>
    public Figure Polygon(int corners, float radius) => Cut(Relief.Plate, () => Outlines.Star(corners, radius, radius));

    public Figure Star(int points, float outer, float inner) => Cut(Relief.Ridge, () => Outlines.Star(2 * points, outer, inner));

    Figure Cut(Relief relief, Func<SKPath> outline) => new(new Layer(this, relief, outline));
}

enum Finish
{
    /// <summary>Bevelled, and casting a shadow.</summary>
    Solid,

    /// <summary>Solid, with rounded ridges in place of facets.</summary>
    Smooth,
    Luminous,
    Flat,
}
