using Thandrel.Client.Art.Figures;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art.Insignia;

/// <summary>The tables of this folder as pictures, mounted on their badges and named as the server names them.</summary>
static class InsigniaArt
{
    const string EffectPrefix = "Effects/";

    public static IReadOnlyList<Picture> OfCharacter { get; } =
    [
        .. Listed(Characters.Personalities),
        .. Listed(Characters.Stances),
        .. Characters.Stances.Select(stance => FigurePainter.Picture(LongStanceName(stance.Key), stance.Value)),
    ];

    public static IReadOnlyList<Picture> OfTechnology { get; } = [.. Listed(Technologies.All, Badges.Technology)];

    public static IReadOnlyList<Picture> OfMissions { get; } =
    [
        .. Listed(Missions.Operations, Badges.Operation, EffectPrefix),
        .. Listed(Missions.Infiltrations, Badges.Infiltration, EffectPrefix),
        .. Listed(Missions.Effects, Badges.Effect, EffectPrefix),
    ];

    public static IReadOnlyList<Picture> OfGoods { get; } = [.. Listed(Goods.All), .. Listed(Wonders.All)];

    // The keys of stances are the server's to choose, so both likely spellings are served.
    static string LongStanceName(string stance) => stance == "none" ? "no_stance" : stance + "_stance";

    static IEnumerable<Picture> Listed(Dictionary<string, Func<Figure>> table) => Listed(table, figure => figure);

    static IEnumerable<Picture> Listed(Dictionary<string, Func<Figure>> table, Func<Figure, Figure> mount, string prefix = "") =>
        table.Select(entry => FigurePainter.Picture(prefix + entry.Key, () => mount(entry.Value())));
}
