namespace Thandrel.Client;

// The galaxy map. These are properties because fields in two files of one class have no order of initialisation.
public static partial class Theme
{
    public static SKColor MapLine => Link.WithAlpha(46);
    public static SKColor MapGridLine => Link.WithAlpha(62);
    public static SKColor BlueRing => new(0xFF4DB8FF);
    public static SKColor BlueRingLit => BlueRing.WithAlpha(215);

    // The map's figures read at the size of window text, whatever the zoom.
    public static TextStyle MapFigure => field ??= new(Caption.Size, Colors.Mix(Muted, Ink, 0.5f));
    public static TextStyle MapCurrentFigure => field ??= new(Caption.Size, Brass) { Bold = true };
    public static TextStyle MapFarFigure => field ??= new(Caption.Size, Ink.WithAlpha(220));
    public static TextStyle MapTerritory => field ??= new(Caption.Size, SKColors.White) { Bold = true };
    public static TextStyle MapSector => field ??= new(Caption.Size, Muted);

    /// <summary>A flagged sector's name, in white or in the colour of space, whichever stands out more from its key.</summary>
    public static TextStyle MapTerritoryOn(SKColor key) =>
        Colors.Contrast(key, MapTerritory.Color) >= Colors.Contrast(key, Space) ? MapTerritory : MapTerritory with { Color = Space };
    public static TextStyle MapChosenSector => field ??= new(12, SKColors.White) { Bold = true };

    public static Plate LoadingLamp => field ??= new(Good, Radius: 3) { Glow = Good.WithAlpha(90) };
    // Behind a sector's name where a planet or a fleet lies under it.
    public static Plate MapNamePlate => field ??= new(Navy.WithAlpha(235), Radius: 3);
    public static Plate CurrentSectorKey => field ??= new(BlueRing.WithAlpha(60), BlueRing);

    /// <summary>A sector of the overview that the server has flagged in <paramref name="flag"/>.</summary>
    public static Plate FlaggedSectorKey(SKColor flag) => new(Colors.Mix(Raised, flag, 0.45f), Colors.Mix(Steel, flag, 0.55f));

    public static SKColor RingColor(BorderColors border) => border switch
    {
        BorderColors.Red => new(0xFFFF5A5A),
        BorderColors.Orange => new(0xFFFF9A3C),
        BorderColors.Yellow => new(0xFFFFE566),
        BorderColors.Green => Good,
        _ => SKColors.White,
    };

    /// <summary>Steps of the golden angle keep the hues of any few territories apart.</summary>
    public static SKColor TerritoryColor(int territory) =>
        SKColor.FromHsl(territory * 137.508f % 360, 62, 54 + territory % 3 * 6);
}
