using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>The stretch of an axis that is shown, and the texts around its numbers. A negative size runs backwards.</summary>
public sealed record ChartAxis(double Origin, double Size, string Prefix = "", string Suffix = "");

/// <summary>Lines through points, by named category. Changes are drawn together with the next frame.</summary>
public sealed class LineChart : SceneObject
{
    const float HoverReach = 24;

    readonly OrderedDictionary<string, List<(double X, double Y)>> categories = [];
    SKImage? rendered;
    SKMatrix toChart;
    (double X, double Y)? hovered;

    public LineChart() => CatchesPointer = true;

    /// <summary>It draws into whatever room it is given.</summary>
    protected override void OnActivated() => IRoomFillerHolder.Announce(this);

    /// <summary>The pointer came near a point, given by its x and y.</summary>
    public event Action<double, double>? PointHovered;

    public event Action? HoverEnded;

    /// <summary>Without a size, an axis spans the points.</summary>
    public ChartAxis Horizontal { get; set => Change(() => field = value); } = new(0, 0);

    public ChartAxis Vertical { get; set => Change(() => field = value); } = new(0, 0);

    public IEnumerable<(double X, double Y)> Points => categories.Values.SelectMany(points => points);

    /// <summary>Loads the chart library ahead of the first chart. Safe on any thread.</summary>
    public static void Preload(Skin skin) =>
        ChartRenderer.Render([[(0, 0), (1, 1)]], new(0, 1), new(0, 1), new SKSize(200, 100), 1, skin, out _).Dispose();

    public void ClearCategory(string category) => Change(() => categories[category] = []);

    public void AddPoint(string category, double x, double y) => Change(() =>
    {
        categories.TryAdd(category, []);
        categories[category].Add((x, y));
    });

    /// <summary>Where a point was last drawn, in the chart's units.</summary>
    public SKPoint PlaceOf((double X, double Y) point) => toChart.MapPoint((float)point.X, (float)point.Y);

    protected override void ArrangeContent(SKRect area) => DropPicture();

    protected override void OnDestroyed() => DropPicture();

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var scale = painter.Canvas.TotalMatrix.ScaleX;
        if (Frame.Width < 60 || Frame.Height < 40)
            return;
        if (rendered?.Width != (int)(Frame.Width * scale))
        {
            DropPicture();
            var (x, y) = (Spanning(Horizontal, point => point.X), Spanning(Vertical, point => point.Y));
            rendered = ChartRenderer.Render(categories.Values, x, y, Frame.Size, scale, Engine.Skin, out toChart);
        }
        painter.Canvas.DrawImage(rendered, Bounds, new SKSamplingOptions(SKFilterMode.Linear), painter.Tinting(SKColors.White));
        if (hovered is { } point)
            painter.Canvas.DrawCircle(PlaceOf(point), 5, painter.Stroke(Engine.Skin.Focus, 1.5f));
    }

    protected override void OnHoverChanged()
    {
        if (!IsHovered)
            Hover(null);
    }

    protected internal override void OnPointerMove(SKPoint point) => Hover(Points
        .Where(candidate => SKPoint.Distance(PlaceOf(candidate), point) < HoverReach)
        .OrderBy(candidate => SKPoint.Distance(PlaceOf(candidate), point))
        .Cast<(double, double)?>()
        .FirstOrDefault());

    void Hover((double X, double Y)? point)
    {
        if (point == hovered)
            return;
        SetLook(ref hovered, point);
        if (point is var (x, y))
            PointHovered?.Invoke(x, y);
        else
            HoverEnded?.Invoke();
    }

    ChartAxis Spanning(ChartAxis axis, Func<(double X, double Y), double> part)
    {
        if (axis.Size != 0)
            return axis;
        var values = Points.Select(part).DefaultIfEmpty().ToList();
        return axis with { Origin = values.Min(), Size = Math.Max(1, values.Max() - values.Min()) };
    }

    // The collector does not see the megabytes behind an image, and would be in no hurry to free them.
    void DropPicture()
    {
        rendered?.Dispose();
        rendered = null;
    }

    void Change(Action change)
    {
        change();
        DropPicture();
        Hover(null);
        Redraw();
    }
}
