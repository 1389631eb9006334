namespace Thandrel.Client;

/// <summary>
/// Holds the windows. A window that fits between the console and the map's pad stands there, so that it covers none of
/// the pad's keys; a wider one moves only as far right as it must. What narrows, as the banners do, always keeps to the
/// room beside the display. A pop-up, whether a window of its own or one opened from a window, or a window opened over
/// another, dims the whole screen behind it, and so does any window while <paramref name="dimsBehindAny"/> holds.
/// </summary>
/// <param name="screenEdge">Kept clear at the right by a window that reaches past the display's panels, beyond its own margin.</param>
/// <param name="taken">The height at the top that what stands above the windows takes, in the room's units.</param>
/// <param name="bar">
/// The height at the foot that a bar of the display takes, its gap above included, where windows may reach over it: a
/// window either covers it whole or ends above it, and never leaves a strip of its buttons showing below.
/// </param>
sealed class WindowRoom(Func<float> rightHudWidth, IEnumerable<SceneObject> windows, bool narrows = false, Func<bool>? dimsBehindAny = null,
    float screenEdge = 0, Func<float>? taken = null, Func<float>? bar = null)
    : SceneObject([.. windows])
{
    // It only dims: what lies behind still answers the pointer, so that any window can be opened from there as before.
    readonly SceneObject veil = new SceneObject().On(Theme.Veil).Hidden();

    /// <summary>A window that is shown reaches over the display's controls at the right.</summary>
    public bool ReachesPastHud { get; private set; }

    /// <summary>
    /// Where the windows end, in the room's units, while a message needs the room below: there is no free place for it
    /// on the screen, so the windows give it theirs and scroll what no longer fits. None while no message asks.
    /// </summary>
    public float? EndsAbove { get; set => SetLayout(ref field, value); }

    /// <summary>Where the windows that are shown stand on the screen, in pixels.</summary>
    public SKRect WindowsArea => Children.Where(window => window.Shown && window != veil)
        .Select(window => (window.Children.FirstOrDefault() ?? window).ScreenBounds)
        .Aggregate(SKRect.Empty, (area, frame) => area.IsEmpty ? frame : SKRect.Union(area, frame));

    /// <summary>Lays the veil just under the front window that dims what is behind it, or takes the veil away.</summary>
    public void Restack()
    {
        if (!IsActive)
            return;
        var open = Children.OfType<GameWindow>().Where(window => window.Shown).ToList();
        var front = open.LastOrDefault(window => window.IsPopUp || (window.IsOverlay && window != open[0]) || HoldsPopUp(window))
            ?? (dimsBehindAny?.Invoke() == true ? open.LastOrDefault() : null);
        if (front == null)
        {
            veil.Hide();
            return;
        }
        var (place, now) = (Place(front), veil.Parent == this ? Place(veil) : int.MaxValue);
        if (now != place - 1)
            Insert(now < place ? place - 1 : place, veil);
        veil.Show();
    }

    /// <summary>A pop-up opened from the window dims the window itself; the veil under the window dims the rest.</summary>
    static bool HoldsPopUp(GameWindow window) => window.Descendants().OfType<PopUp>().Any(popUp => popUp is { Dims: true, IsActive: true });

    int Place(SceneObject child) => Children.Index().First(it => it.Item == child).Index;

    protected override void ArrangeContent(SKRect area)
    {
        var besideHud = MathF.Max(0, area.Width - rightHudWidth());
        if (veil.Shown)
            veil.Place(area);
        var shown = Children.Where(window => window.Shown && window != veil).ToList();
        var top = MathF.Min(taken?.Invoke() ?? 0, area.Height);
        foreach (var window in shown)
        {
            // Its place is chosen again once what it shows has come in, from its own width.
            var judging = Judging(window, out var own);
            if (judging)
                own!.Width = leastWidths[own];
            var wanted = narrows ? besideHud : window.Measure(area.Width).Width;
            var widest = MathF.Max(besideHud, area.Width - screenEdge);
            var room = SKRect.Create(area.Left, area.Top + top, Math.Clamp(wanted, besideHud, widest), area.Height - top);
            if (EndsAbove is { } end)
                room.Bottom = Math.Clamp(end + window.Padding.Bottom, room.Top + window.Padding.Vertical, room.Bottom);
            window.Place(room);
            if (!narrows)
                Widen(window, room, besideHud, wasShown.Contains(window) && !judging);
            ClearOfTheBar(window, room, area.Bottom);
            if (own is { HoldsHeight: false })
                judged.Add(own);
        }
        ReachesPastHud = shown.Any(window => window.Frame.Width > besideHud + 0.5f);
        wasShown = [.. shown];
    }

    /// <summary>A window whose foot would run across the bar ends above it, and scrolls the little that no longer fits.</summary>
    void ClearOfTheBar(SceneObject window, SKRect room, float screenFoot)
    {
        var height = bar?.Invoke() ?? 0;
        if (height <= 0 || window.Children.FirstOrDefault() is not WindowFrame frame)
            return;
        var (foot, barTop) = (window.Frame.Top + frame.Frame.Bottom, screenFoot - height);
        if (foot <= barTop + 0.5f || foot >= window.Frame.Bottom - window.Padding.Bottom - 0.5f)
            return;
        window.Place(room with { Bottom = MathF.Max(room.Top + window.Padding.Vertical, barTop + window.Padding.Bottom) });
    }

    HashSet<SceneObject> wasShown = [];
    readonly Dictionary<WindowFrame, float> leastWidths = [];
    readonly Dictionary<WindowFrame, (float Width, int Cut)> settled = [];
    readonly HashSet<WindowFrame> judged = [];

    /// <summary>
    /// A window opened again is judged again; one that loads what it shows is judged once that has come in, and stands
    /// beside the pad meanwhile where the little it shows fits there.
    /// </summary>
    bool Judging(SceneObject window, out WindowFrame? frame)
    {
        frame = window.Children.FirstOrDefault() is WindowFrame { Width: not null, IsPopUp: false } found ? found : null;
        if (frame == null || !wasShown.Contains(window))
        {
            if (frame != null)
                judged.Remove(frame);
            return false;
        }
        return !judged.Contains(frame) && !frame.HoldsHeight && leastWidths.ContainsKey(frame);
    }

    /// <summary>
    /// A window that cuts words short grows wider, into the room beside the display, as far as it takes to keep the most
    /// of them whole, and no further. It keeps that width while it stays open, and opens again at its own.
    /// </summary>
    void Widen(SceneObject window, SKRect room, float besideHud, bool wasOpen)
    {
        if (window.Children.FirstOrDefault() is not WindowFrame { Width: { } width, IsPopUp: false } frame)
            return;
        if (!leastWidths.TryAdd(frame, width) && !wasOpen && width != leastWidths[frame])
            Resize(width = leastWidths[frame]);
        if (!wasOpen && room.Width > besideHud + 0.5f && KeepsBeside(frame, window, room, room with { Right = room.Left + besideHud }))
            return;
        // What arrived once it was open no longer fits beside the pad: it takes its own width again, at the next layout.
        if (width < leastWidths[frame] - 0.5f && (CutWords(frame) > 0 || Squeezed(frame) > 0))
        {
            frame.Width = leastWidths[frame];
            return;
        }
        var (best, fewest) = (width, CutWords(frame));
        // Once the widest is tried, nothing more is tried until what the window cuts changes.
        if (fewest == 0 || settled.GetValueOrDefault(frame) == (best, fewest))
            return;
        var most = MathF.Min(room.Width, besideHud) - window.Padding.Horizontal;
        while (fewest > 0 && width < most - 0.5f)
        {
            Resize(width = MathF.Min(most, width + 40));
            if (CutWords(frame) is var cut && cut < fewest)
                (best, fewest) = (width, cut);
        }
        if (width != best)
            Resize(best);
        settled[frame] = (best, fewest);

        void Resize(float to)
        {
            frame.Width = to;
            window.Place(room);
        }
    }

    /// <summary>
    /// A window that opens too wide for the room beside the display's pad takes that room instead, where all it holds
    /// fits there as well: no word is cut that was whole, no control or picture is narrower than it needs, and no list
    /// scrolls that showed whole (one that scrolls already may wrap into more lines). It is judged by what it shows there,
    /// not by the widths that its parts ask for, which may be more than they need.
    /// </summary>
    static bool KeepsBeside(WindowFrame frame, SceneObject window, SKRect room, SKRect beside)
    {
        var width = frame.Width;
        var (cut, squeezed, scrolling) = (CutWords(frame) + CutOff(frame), Squeezed(frame), Scrolling(frame));
        frame.Width = beside.Width - window.Padding.Horizontal;
        window.Place(beside);
        if (CutWords(frame) + CutOff(frame) <= cut && Squeezed(frame) <= squeezed && Scrolling(frame) <= scrolling)
            return true;
        frame.Width = width;
        window.Place(room);
        return false;
    }

    /// <summary>
    /// The controls and pictures laid out narrower than they need, as a row lays its cells of fixed width when it has
    /// less room than they ask for in all, by more than a twentieth that no eye misses. Room that a cell asks for beyond
    /// what it holds needs is not missed.
    /// </summary>
    static int Squeezed(WindowFrame frame) =>
        frame.DescendantsInSight().Count(node => node is Control or Image && node.IsActive && node.Ancestor<WindowFrame>() == frame
            && node.LeastWidth() is var least && node.Frame.Width < least - MathF.Max(1, least / 20));

    /// <summary>The lines of its labels that run past their boxes, as a button's second line does.</summary>
    static int CutOff(WindowFrame frame) =>
        frame.Descendants().OfType<Label>().Count(label => label.IsActive && label.IsCutOff && label.Ancestor<WindowFrame>() == frame);

    /// <summary>The window's lists that hold more than they show.</summary>
    static int Scrolling(WindowFrame frame) => frame.Descendants().OfType<ScrollView>()
        .Count(scroll => scroll.IsActive && scroll.Content.Frame.Height > scroll.ContentBounds.Height + 0.5f);

    // The rows of a long list that are out of sight are laid out as those in sight, and are not counted.
    static int CutWords(WindowFrame frame) =>
        frame.DescendantsInSight().OfType<Label>().Count(label => label.IsActive && (label.IsShortened || label.SplitsWords)
            && label.Ancestor<WindowFrame>() == frame);
}
