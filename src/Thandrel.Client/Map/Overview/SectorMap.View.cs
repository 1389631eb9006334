namespace Thandrel.Client;

public sealed partial class SectorMap : IWorldLayer
{
    // The least room, in units, between the names of two sectors side by side, so that they never read as one.
    const float NameGap = 1;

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
        var cells = Overview.Grid.CellsIn(seen).Where(IsVisible).ToList();
        naming = NamingFor(camera, cells);
        foreach (var cell in cells)
            DrawSector(sheet, cell, naming);
    }

    protected override SceneObject Build()
    {
        Overview.Camera.Distance = -depth;
        Overview.Layers.Add(this);
        Overview.CellEntered += OnCellEnter;
        Overview.CellLeft += OnCellExit;
        Overview.Pressed += mover.Stop;
        Overview.Attach(new MapDrag(Overview, mover)).Clicked += GoToSector;
        ZoomInButton.Interactable = ZoomOutButton.Interactable = false;

        return Kit.Window("Sector Overview", WindowSize.Large,
            Kit.Stack(Kit.Starfield(), Overview, HoverOverDisplay).Pad(2).On(Theme.Inset).Grow(),
            Kit.Row(
                new SpaceStation().Sized(36),
                Kit.Column(Kit.IsPhone ? null : Kit.Caption("Drag to look around. Choose a sector to go there."), Legend())
                    .Gap(4).Grow(),
                ZoomOutButton.OnClick(ZoomOut),
                ZoomInButton.OnClick(ZoomIn)).Gap(8));
    }

    /// <summary>Every colour that a sector can take here, with what it stands for.</summary>
    static Flow Legend() => new([
        Key(Theme.CurrentSectorKey, "Your sector"),
        .. FlagNames.Select(flag => Key(Theme.FlaggedSectorKey(flag.Color), flag.Meaning)),
    ])
    { Spacing = 14, LineSpacing = 4 };

    static Row Key(Plate plate, string meaning) =>
        Kit.Row(new SceneObject().Sized(12).On(plate), Kit.Caption(meaning).OneLine()).Gap(6);

    enum Naming { None, Plain, Bold }

    /// <summary>How the sectors were named when they were last drawn.</summary>
    Naming naming = Naming.Bold;

    bool AreNamed => naming != Naming.None;

    /// <summary>
    /// Bold names where the widest of those in sight has room in bold, plain ones where it has room only so: the corner of
    /// a large galaxy, with three digits to a number, may go unnamed while its first sectors are named.
    /// </summary>
    Naming NamingFor(Camera2D camera, List<GridCell> cells)
    {
        if (cells.Count == 0)
            return Naming.None;
        var widest = NameOf(new GridCell(Column: cells.Max(cell => cell.Column), Row: cells.Max(cell => cell.Row)));
        float Width(bool bold) => Painter.FiguresArea(widest, default, Theme.MapTerritory with { Bold = bold }, SKTextAlign.Center).Width;
        return camera.Scale >= Width(bold: true) + NameGap ? Naming.Bold
            : camera.Scale >= Width(bold: false) + NameGap ? Naming.Plain : Naming.None;
    }

    void DrawSector(in PixelSheet sheet, GridCell cell, Naming naming)
    {
        var gap = MathF.Max(0.04f, 0.5f / sheet.PerSector);
        var (tile, lit) = (SKRect.Inflate(cell.Area, -gap, -gap), cell == Overview.HighlightedCell);
        var isFlagged = cellColors.TryGetValue(cell, out var flag);
        var key = Theme.FlaggedSectorKey(flag);
        sheet.Fill(tile, sheet.Painter.Fill(isFlagged ? key.Fill : DefaultBorderColor));
        if (lit || cell == currentCell)
            sheet.Outline(tile, lit ? SelectBorderColor : Theme.BlueRing, hairlines: lit ? 2 : 4);
        else if (isFlagged)
            sheet.Outline(tile, key.Border);
        var style = lit ? Theme.MapChosenSector : isFlagged ? Theme.MapTerritoryOn(key.Fill) : Theme.MapSector;
        // The hover label names it already.
        if (naming != Naming.None && !(lit && HoverOverDisplay.Shown && HoverOverDisplay.Text == NameOf(cell)))
            sheet.Write(NameOf(cell), cell.Centre, naming == Naming.Bold ? style : style with { Bold = false });
    }
}
