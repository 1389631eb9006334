namespace Thandrel.Client;

/// <summary>
/// The galaxy in small with the camera's place in it, the current sector, and the lamp that blinks while sectors load.
/// </summary>
public sealed class MapRadar : Column
{
    const float ScopeSide = 76;

    public MapRadar(Map map)
    {
        TerritoryToggle.OnChange(map.ChangeMapTerritory).Sized(22)
            .At(Align.End, Align.End).Shifted(3, 3).ShownIf(GameSettings.Thandrel);
        Lit_SectorLoad.Sized(6).At(Align.End, Align.Start).Shifted(-5, 5);
        this.Gap(3).Pad(6, 6, 6, 4).On(Theme.Hud).Solid().Add(
            Kit.Stack(new Scope(map.Galaxy).Sized(ScopeSide), Lit_SectorLoad, TerritoryToggle).At(Align.Center, Align.Start),
            // A long word for the sector widens the panel rather than lose its end.
            Kit.Row(Kit.Caption("Sector").Styled(Theme.HudCaption).OneLine().Grow(), Sector).Gap(3)
                .With(it => it.MinWidth = ScopeSide));
    }

    public Label Sector { get; } = Kit.Value().Styled(Theme.HudBody);
    public Toggle TerritoryToggle { get; } = Kit.IconToggle("territory", "Show territories", Theme.HudButton);
    public SceneObject Lit_SectorLoad { get; } = new() { Plate = Theme.LoadingLamp, Visible = false };

    // It needs no redraws of its own: a camera that moves redraws the whole screen.
    sealed class Scope(WorldView galaxy) : Image(Pictures.Named("Map/Galaxy"))
    {
        protected override void Draw(Painter painter)
        {
            painter.Plate(Bounds, Theme.Inset);
            base.Draw(painter);
            var whole = MapFunctions.BorderVisibleArea;
            var seen = galaxy.Camera.ToWorld(galaxy.Bounds with { Left = galaxy.Camera.CoveredLeft });
            var scale = Frame.Width / whole.Width;
            var frame = SKMatrix.CreateScaleTranslation(scale, -scale, -whole.Left * scale, whole.Bottom * scale).MapRect(seen);
            painter.Canvas.ClipRect(Bounds);
            painter.Canvas.DrawRect(0, frame.MidY - 0.25f, Frame.Width, 0.5f, painter.Fill(Theme.MapGridLine));
            painter.Canvas.DrawRect(frame.MidX - 0.25f, 0, 0.5f, Frame.Height, painter.Fill(Theme.MapGridLine));
            painter.Canvas.DrawRect(frame, painter.Stroke(Theme.Cyan));
        }
    }
}
