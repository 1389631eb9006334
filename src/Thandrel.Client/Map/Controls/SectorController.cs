/*
 * Builds a pad of four rows of keys and fields, and shows on it the state that its callers pass
 * in. Presses go out to the map and its functions, and the pad never works out a new location
 * itself. The answer comes back through three internal methods: one takes the sector and the
 * grid's last column and row, one the gauge's level, and one ends a zoom.
 */
namespace Thandrel.Client;

/// <summary>The pad of arrows, zoom buttons and coordinate fields.</summary>
public sealed class SectorController : Column
{
    const float KeyGap = 3, UnlitOpacity = 60 / 255f;

    readonly Dictionary<MapArrow, Button> arrows;
    readonly ZoomGauge Lit_ZoomLevel = new();
    readonly Label Lit_X = Kit.Value("X"), Lit_Y = Kit.Value("Y");
    readonly Button zoomOut;

    public SectorController(Map map)
    {
        // Kept by arrow, so that ArrowChanger can ask each arrow whether its own key is open.
        arrows = MapArrow.All.ToDictionary(
            arrow => arrow, arrow => PadKey(arrow.Icon, arrow.Name).OnClick(() => map.ChangeMapLocationButton(arrow)));
        CurrentPlanetButton = PadKey("target", "Selected location")
            .OnClick(() => map.mapFunctions.CurrentPlanet(ByPassAudio: false));
        // The zoom handlers are bound here, not on a press as in the lambdas above, so the map's
        // mapFunctions must be set before the pad is built.
        ZoomIn = PadKey("plus", "Zoom In").OnClick(map.mapFunctions.MapZoomButtons);
        zoomOut = PadKey("minus", "Zoom Out").OnClick(map.mapFunctions.MapZoomButtons);

        // The rows are cut by position from MapArrow.All: three upward arrows, then left and
        // right, then three downward. Reordering that array moves the keys.
        var keys = MapArrow.All.Select(arrow => arrows[arrow]).ToArray();
        this.Gap(KeyGap).Pad(6).On(Theme.Hud).Solid().Add(
            Line([.. keys[..3], ZoomIn]),
            Line(keys[3], CurrentPlanetButton, keys[4], Lit_ZoomLevel.Sized(KeySide)),
            Line([.. keys[5..], zoomOut]),
            Line(Coordinate(X_InputField.Tip("Sector column"), Lit_X), Coordinate(Y_InputField.Tip("Sector row"), Lit_Y)));
    }

    public Button CurrentPlanetButton { get; }
    public Button ZoomIn { get; }
    public InputField X_InputField { get; } = Kit.Amount();
    public InputField Y_InputField { get; } = Kit.Amount();

    /// <summary>Lit while the camera is away from the selected location.</summary>
    public bool Lit_CurrentPlanet { get => CurrentPlanetButton.Selected; set => CurrentPlanetButton.Selected = value; }

    static float KeySide => HudIcon.Side;

    /// <summary>
    /// At column 0 and row 5 of a larger grid, for example, the three leftward arrows go off and
    /// the other five stay open.
    /// </summary>
    internal void ArrowChanger(GridCell sector, int lastColumn, int lastRow)
    {
        ShowCoordinate(X_InputField, Lit_X, sector.Column);
        ShowCoordinate(Y_InputField, Lit_Y, sector.Row);
        Lit_CurrentPlanet = true;
        foreach (var (arrow, button) in arrows)
            button.Interactable = arrow.IsOpen(sector, lastColumn, lastRow);
    }

    internal void ZoomLevelLighting(float fill) => Lit_ZoomLevel.FillAmount = fill;

    /// <summary>Ends a zoom: both buttons can be pressed again, whichever began it.</summary>
    internal void Lit_ZoomChanger(bool canZoomIn, bool canZoomOut)
    {
        // A limit shows only in the icon's opacity, about 0.24 when unlit; the key still takes
        // presses.
        ZoomIn.Interactable = zoomOut.Interactable = true;
        (ZoomIn.Icon!.Opacity, zoomOut.Icon!.Opacity) = (canZoomIn ? 1 : UnlitOpacity, canZoomOut ? 1 : UnlitOpacity);
    }

    /// <summary>
    /// The value goes into the placeholder and the text is emptied, so each call discards whatever
    /// was typed.
    /// </summary>
    static void ShowCoordinate(InputField field, Label lamp, int value) =>
        (field.Text, field.Placeholder.Text, lamp.Color) = ("", $"{value}", value != 0 ? Theme.Brass : Theme.Faint);

    static Button PadKey(string icon, string words) => Kit.IconButton(icon, words, look: Theme.HudButton).Sized(KeySide);

    static Row Line(params SceneObject[] keys) => Kit.Row(keys).Gap(KeyGap);

    /// <summary>
    /// Two keys and a gap wide, so that a pair of fields spans the four keys above. The left
    /// padding leaves room for the letter.
    /// </summary>
    static SceneObject Coordinate(InputField field, Label lamp)
    {
        (field.Style, field.Placeholder.Style, field.CharacterLimit) = (Theme.HudBody, Theme.HudCaption, 4);
        field.FocusGained += () => InputFieldSelect(field);
        field.FocusLost += () => InputFieldDeselect(field);
        return Kit.Stack(
            field.Sized(2 * KeySide + KeyGap, KeySide - 4).Pad(21, 0, 4, 0),
            lamp.Styled(Theme.HudCaption).Bold().At(Align.Start, Align.Center).Shifted(8, 0));
    }

    static void InputFieldSelect(InputField field) => field.Placeholder.Hide();

    static void InputFieldDeselect(InputField field) => field.Placeholder.Show();

    /// <summary>A lamp that is lit from the bottom, the higher the nearer the camera is.</summary>
    sealed class ZoomGauge : SceneObject
    {
        // The levels use only the middle of the lamp's scale, so only that is shown.
        const float Lowest = 0.28f, Highest = 0.69f, Radius = 3.5f;

        public float FillAmount { get; set => SetLook(ref field, value); }

        protected override void Draw(Painter painter)
        {
            var tube = new SKRect(Bounds.MidX - Radius, 1, Bounds.MidX + Radius, Bounds.Bottom - 1);
            // A level of 0.485 gives (0.485 - 0.28) / 0.41, half the tube; levels outside the
            // range show it empty or full.
            var share = Math.Clamp((FillAmount - Lowest) / (Highest - Lowest), 0, 1);
            painter.Canvas.DrawRoundRect(tube, Radius, Radius, painter.Fill(Theme.Steel));
            // Clipping keeps the tube's round ends, and must follow the steel, which is drawn
            // whole.
            painter.Canvas.ClipRect(tube with { Top = tube.Bottom - tube.Height * share });
            painter.Canvas.DrawRoundRect(tube, Radius, Radius, painter.Fill(Theme.Brass));
        }
    }
}
