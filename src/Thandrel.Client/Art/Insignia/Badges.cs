/*
 * Lays a motif over a coloured mount, shrinking it to fit inside the rim.
 */
using Thandrel.Client.Art.Figures;

namespace Thandrel.Client.Art.Insignia;

/// <summary>The mounts that say what sort of thing a motif stands for.</summary>
static class Badges
{
    /// <summary>
    /// The two hexagons leave a rim 4.5 wide at the corners. At 0.7 the motif's edge moves from 50
    /// to 35, just within the ring at 36.
    /// </summary>
    public static Figure Technology(Figure motif) =>
        Ink.Iron.Polygon(6, 49) + new Ink(0xFF16305A).Polygon(6, 44.5f) + Ink.Cyan.Haze.Ring(36, 1) + motif.Scaled(0.7f);

    public static Figure Operation(Figure motif) => Roundel(Ink.Teal, new(0xFF0F3140), motif);

    public static Figure Infiltration(Figure motif) => Roundel(Ink.Violet, new(0xFF261A48), motif);

    public static Figure Effect(Figure motif) => Roundel(Ink.Copper, new(0xFF33202A), motif);

    public static Figure Personality(Ink enamel, Figure motif) =>
        Ink.Gold.Star(16, 49, 42) + Ink.Gold.Ring(40, 5) + enamel.Disc(0, 0, 38) + Ink.Night.Haze.Disc(0, 0, 38)
        + motif.Scaled(0.68f);

    /// <summary>
    /// The motif sits 5 higher than the centre because the shield narrows downwards.
    /// </summary>
    public static Figure Stance(Ink enamel, Figure motif) =>
        Ink.Steel.Half("M0-44H39V22L0 48Z") + enamel.Half("M0-44H34V19L0 42Z") + Ink.Gold.Box(0, -43, 90, 7, 3)
        + motif.At(0, -5, 0.66f);

    /// <summary>
    /// The ring spans 43.25 to 47.75 and so hides the edge of the face at 45.
    /// </summary>
    public static Figure Roundel(Ink rim, Ink face, Figure motif) =>
        face.Disc(0, 0, 45) + rim.Ring(45.5f, 4.5f) + motif.Scaled(0.74f);
}
