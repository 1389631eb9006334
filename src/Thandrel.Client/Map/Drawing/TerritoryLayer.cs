/*
 * Draws only in the Territories view, where the first draw turns the grid's territories into
 * shapes that later draws reuse. A shape works out its strips, edges and name position once, in
 * world units, and the PixelSheet maps them to pixels at each draw. Fills go down first, then
 * borders, the highlighted territory and the names, so that each step lies over the ones before
 * it.
 */
namespace Thandrel.Client;

/// <summary>The territories in their colours, with their borders and numbers.</summary>
sealed class TerritoryLayer(MapFunctions mapFunctions) : IWorldLayer
{
    Shape[]? shapes;

    public void Draw(Painter painter, Camera2D camera)
    {
        if (mapFunctions.ShownView != MapView.Territories)
            return;
        // The territories must be created before this runs, as even an empty result is kept. They
        // come in index order, so a territory's index is also its position here.
        shapes ??= [.. mapFunctions.Grid.Territories.Select(territory => new Shape(territory, mapFunctions.Grid))];
        using var sheet = new PixelSheet(painter, camera);
        // Two cells of margin, for borders and plates that reach beyond a territory's bounds.
        var seen = SKRect.Inflate(sheet.Visible, 2, 2);
        var shown = Array.FindAll(shapes, shape => shape.Bounds.IntersectsWith(seen));
        foreach (var shape in shown)
            shape.Fill(sheet, shape.Color.Faded(shape.IsInPlay ? 0.34f : 0.11f));
        foreach (var shape in shown)
            shape.Outline(sheet, shape.IsInPlay ? shape.Color : Colors.Mix(Theme.Navy, shape.Color, 0.3f), hairlines: 1);
        // Without a highlight the index is -1, which yields null. The lit shape follows the other
        // borders, or a neighbour's line could cover the shared edge.
        if (shapes.ElementAtOrDefault(mapFunctions.View.HighlightedTerritory) is { } lit)
        {
            lit.Fill(sheet, lit.Color.Faded(0.45f));
            lit.Outline(sheet, Theme.Ink, hairlines: 2);
        }
        // On a plate, so that the name reads over the territory's colour and the galaxy behind it.
        foreach (var shape in shown.Where(shape => shape.IsInPlay))
        {
            sheet.PlateBehind(sheet.AreaOf(shape.Name, shape.Centre, Theme.MapTerritory), Theme.MapNamePlate);
            sheet.Write(shape.Name, shape.Centre, Theme.MapTerritory);
        }
    }

    /// <summary>A territory as few rectangles and lines, so that it is quick to draw.</summary>
    sealed class Shape
    {
        readonly List<SKRect> strips, edges;

        /// <summary>
        /// Needs fully grown territories, since the edges depend on who owns the neighbouring
        /// cells, and at least one cell, since Aggregate throws on an empty list.
        /// </summary>
        public Shape(GridTerritory territory, SectorGrid grid)
        {
            var cells = territory.Cells;
            strips = Joined(cells.Select(cell => cell.Area), across: true);
            edges =
            [
                .. Joined(Edges(0, -1, area => area with { Bottom = area.Top }), across: true),
                .. Joined(Edges(0, 1, area => area with { Top = area.Bottom }), across: true),
                .. Joined(Edges(-1, 0, area => area with { Right = area.Left }), across: false),
                .. Joined(Edges(1, 0, area => area with { Left = area.Right }), across: false),
            ];
            (Name, Centre, Color) = ($"{territory.Index}", MiddleOf(cells), Theme.TerritoryColor(territory.Index));
            (Bounds, IsInPlay) = (strips.Aggregate(SKRect.Union), cells.Exists(MapFunctions.IsBorderVisible));

            // Beyond the grid TerritoryAt gives NoTerritory, which equals no index, so the grid's
            // rim gets a border too.
            IEnumerable<SKRect> Edges(int right, int up, Func<SKRect, SKRect> side) =>
                from cell in cells
                where grid.TerritoryAt(new GridCell(cell.Column + right, cell.Row + up)) != territory.Index
                select side(cell.Area);
        }

        public string Name { get; }
        public SKPoint Centre { get; }
        public SKColor Color { get; }
        public SKRect Bounds { get; }

        /// <summary>Some of it lies within the galaxy's border.</summary>
        public bool IsInPlay { get; }

        public void Fill(in PixelSheet sheet, SKColor color)
        {
            var paint = sheet.Painter.Fill(color);
            foreach (var strip in strips)
                sheet.Fill(strip, paint);
        }

        public void Outline(in PixelSheet sheet, SKColor color, int hairlines)
        {
            var paint = sheet.Painter.Fill(color);
            foreach (var edge in edges)
                sheet.Line(edge, paint, hairlines);
        }

        /// <summary>Where its number goes: on a cell of its own, even if it curls around a neighbour.</summary>
        static SKPoint MiddleOf(List<GridCell> cells)
        {
            var mean = new SKPoint(cells.Average(cell => cell.Centre.X), cells.Average(cell => cell.Centre.Y));
            // The mean can fall outside the territory: a U of columns 0 and 2, rows 0 to 2, joined
            // by cell 1-0, has it at (1.5, 1.36) in cell 1-1, so the number goes to (1.5, 0.5).
            return cells.MinBy(cell => SKPoint.DistanceSquared(cell.Centre, mean)).Centre;
        }

        /// <summary>Joins the pieces that continue each other along a row, or else along a column.</summary>
        static List<SKRect> Joined(IEnumerable<SKRect> pieces, bool across)
        {
            var joined = new List<SKRect>();
            foreach (var piece in pieces.OrderBy(piece => across ? (piece.Top, piece.Left) : (piece.Left, piece.Top)))
            {
                // The sorting puts a piece right after the one it continues, so only the last
                // needs checking. Squares at columns 3, 4 and 6 of a row give strips from 3 to 5
                // and from 6 to 7.
                if (joined is [.., var last]
                    && piece.Location == (across ? new(last.Right, last.Top) : new SKPoint(last.Left, last.Bottom)))
                    joined[^1] = SKRect.Union(last, piece);
                else
                    joined.Add(piece);
            }
            return joined;
        }
    }
}
