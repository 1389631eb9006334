namespace Thandrel.Client;

public sealed partial class SectorMap : IWorldLayer
{
    // Below this width, in units, a sector has no room for its name.
    const float NamedWidth = 33;

    static readonly SKColor DefaultBorderColor = new(101, 91, 173, 44), SelectBorderColor = new(180, 180, 255);

    readonly GridView Overview = new(new SectorGrid(0, 0)) { Clips = true };
    readonly PointerLabel HoverOverDisplay = new();
    readonly Button ZoomInButton = Kit.IconButton("plus", "Zoom In"), ZoomOutButton = Kit.IconButton("minus", "Zoom Out");

    MoveToTarget mover => field ??= new MoveToTarget(Overview);

    void IWorldLayer.Draw(Painter painter, Camera2D camera)
    {
        painter.Canvas.ClipRect(Overview.Bounds);
        if (!MapSetupStatus)
            return;
        using var sheet = new PixelSheet(painter, camera);
        var seen = SKRect.Intersect(sheet.Visible, camera.ToWorld(Overview.Bounds));
        foreach (var cell in Overview.Grid.CellsIn(seen).Where(IsVisible))
            DrawSector(sheet, cell, named: camera.Scale >= NamedWidth);
    }

    protected override SceneObject Build()
    {
        Overview.Camera.Distance = -depth;
        Overview.Layers.Add(this);
        Overview.CellEntered += OnCellEnter;
        Overview.CellLeft += HoverOverDisplay.Hide;
        Overview.Pressed += mover.Stop;
        Overview.Attach(new MapDrag(Overview, mover)).Clicked += GoToSector;
        ZoomInButton.Interactable = ZoomOutButton.Interactable = false;

        return Kit.Window("Sector Overview", WindowSize.Large,
            Kit.Stack(Kit.Starfield(), Overview, HoverOverDisplay).Pad(2).On(Theme.Inset).Grow(),
            Kit.Row(
                new SpaceStation().Sized(36),
                Kit.IsPhone ? Kit.Spacer() : Kit.Caption("Drag to look around. Choose a sector to go there.").Grow(),
                new SceneObject().Sized(12).On(Theme.CurrentSectorKey),
                Kit.Caption("Your sector").Pad(0, 0, 8, 0),
                ZoomOutButton.OnClick(ZoomOut),
                ZoomInButton.OnClick(ZoomIn)));
    }

    void DrawSector(in PixelSheet sheet, GridCell cell, bool named)
    {
        var gap = MathF.Max(0.04f, 0.5f / sheet.PerSector);
        var (tile, lit) = (SKRect.Inflate(cell.Area, -gap, -gap), cell == Overview.HighlightedCell);
        var isFlagged = cellColors.TryGetValue(cell, out var flag);
        sheet.Fill(tile, sheet.Painter.Fill(isFlagged ? Colors.Mix(Theme.Raised, flag, 0.45f) : DefaultBorderColor));
        if (lit || cell == currentCell)
            sheet.Outline(tile, lit ? SelectBorderColor : Theme.BlueRing, hairlines: lit ? 2 : 4);
        else if (isFlagged)
            sheet.Outline(tile, Colors.Mix(Theme.Steel, flag, 0.55f));
        var style = lit ? Theme.MapChosenSector : isFlagged ? Theme.MapTerritory : Theme.MapSector;
        if (named)
            sheet.Write(NameOf(cell), cell.Centre, style);
    }
}
