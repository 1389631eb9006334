namespace Thandrel.Client;

// The current sector, and the camera's ways to it.
public sealed partial class MapFunctions
{
    const int SectorDisplayAmountSetting = 50;

    Routine? sectorDisplayTimer;
    bool hasSector;

    /// <summary>Typed coordinates can put it outside the grid.</summary>
    public GridCell CurrentSector { get; private set; }

    public void ChangeCurrentSector(int Updated_x, int Updated_y)
    {
        CurrentSector = new GridCell(Updated_x, Updated_y);
        // The game opens on its first sector, not on a flight there from the grid's corner.
        if (!hasSector)
            MoveToTarget.MoveTo(Grid.Clamp(CurrentSector).Centre + map.MapOffset, 0);
        hasSector = true;
        Controls.ArrowChanger(CurrentSector, map.Settings_x, map.Settings_y);
        map.MapRadar.Sector.Text = $"{CurrentSector}";
        View.Redraw();
    }

    /// <summary>The sector one step along an arrow. One that is off the map comes back to its edge.</summary>
    public GridCell FigureCurrentSector(MapArrow arrow)
    {
        return new GridCell(
            Step(CurrentSector.Column, arrow.Right, map.Settings_x), Step(CurrentSector.Row, arrow.Up, map.Settings_y));

        static int Step(int from, int by, int last) => by > 0 && from > last ? last : by < 0 && from < 0 ? 0 : from + by;
    }

    /// <summary>Takes the camera to a sector, and names the sector on arrival.</summary>
    public void GoToTarget(int x, int y, float Duration)
    {
        MoveToTarget.MoveTo(Grid.Clamp(new GridCell(x, y)).Centre, Duration, Ease.OutCubic);
        ResetShowSector();
        sectorDisplayTimer = Engine.Scheduler.Start(ShowSector(Duration), this);
    }

    public void ResetShowSector()
    {
        sectorDisplayTimer?.Stop();
        map.SectorDisplay.Hide();
    }

    /// <summary>Glides to the selected location.</summary>
    public void CurrentPlanet(bool ByPassAudio)
    {
        if (map.LastMapObject is not { } selected)
            return;
        if (!ByPassAudio)
            Play(GameSettings.CurrentPlanetSound);
        MoveToTarget.MoveTo(selected.Position + map.MapOffset, 1);
        if (GameControls.ShiftKeyDown)
            ZoomMap(DefaultZoom);
        Controls.Lit_CurrentPlanet = map.MoveToSelectedLocation = false;
    }

    IEnumerable<Wait> ShowSector(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        map.SectorDisplay.Text = $"{CurrentSector.Column} - {CurrentSector.Row}";
        map.SectorDisplay.Show();
        yield return new Wait(SectorDisplayAmountSetting);
        map.SectorDisplay.Hide();
    }
}
