namespace Thandrel.Client;

/// <summary>
/// Holds the windows. A window that fits between the console and the map's pad stands there, so that it covers none of
/// the pad's keys; a wider one moves only as far right as it must. What narrows, as the banners do, always keeps to the
/// room beside the display.
/// </summary>
sealed class WindowRoom(Func<float> rightHudWidth, IEnumerable<SceneObject> windows, bool narrows = false)
    : SceneObject([.. windows])
{
    /// <summary>A window that is shown reaches over the display's controls at the right.</summary>
    public bool ReachesPastHud { get; private set; }

    protected override void ArrangeContent(SKRect area)
    {
        var besideHud = MathF.Max(0, area.Width - rightHudWidth());
        ReachesPastHud = false;
        foreach (var window in Children.Where(window => window.Shown))
        {
            var wanted = narrows ? besideHud : window.Measure(area.Width).Width;
            ReachesPastHud |= wanted > besideHud + 0.5f;
            window.Place(SKRect.Create(area.Left, area.Top, Math.Clamp(wanted, besideHud, area.Width), area.Height));
        }
    }
}
