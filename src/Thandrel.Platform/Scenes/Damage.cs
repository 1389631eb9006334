using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>The areas of the window, in pixels, that no longer show what the scene holds.</summary>
public sealed class Damage
{
    // Past these counts, keeping track costs more than drawing everything. A window opening reports each of its
    // hundreds of objects, most of them inside one area, and merging a report costs microseconds.
    const int MostAreas = 24, MostReports = 4000;

    readonly List<SKRectI> areas = [];
    int reports;

    public bool IsEverything { get; private set; }
    public bool Any => areas.Count > 0;
    public IReadOnlyList<SKRectI> Areas => areas;

    internal SKRectI Screen { get; set; }

    public void AddAll()
    {
        areas.Clear();
        areas.Add(Screen);
        IsEverything = true;
    }

    internal void Add(SKRect changed)
    {
        var visible = SKRect.Intersect(changed, Screen);
        if (++reports > MostReports)
            AddAll();
        else if (visible is { Width: > 0, Height: > 0 })
            Merge(SKRectI.Ceiling(visible, outwards: true));
    }

    internal void Clear()
    {
        areas.Clear();
        (IsEverything, reports) = (false, 0);
    }

    void Merge(SKRectI area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWith(area))
                continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
        if (area == Screen || areas.Count > MostAreas)
            AddAll();
    }
}
