namespace Thandrel.Client;

/// <summary>
/// The flash message and the return window, one above the other. They rise from the foot of the windows' room, and
/// move up, or aside, past any control that the player could press there, to a place that no window takes. Where
/// there is none, the windows end above them while they show, and they take the windows' place rather than cover what
/// is in sight beside the windows, such as the phone's raised console under its dim.
/// </summary>
sealed class MessageStack : Column, IPlacedAfterLayout
{
    const float StepPixels = 6, GapUnits = 6;

    readonly SKPoint rest;
    List<SKRect> lastSeen = [];
    // The place that the windows took when they were asked to make room, which the messages may cover.
    SKRect given;

    public MessageStack(SKPoint rest)
    {
        Justify = Align.End;
        Offset = this.rest = rest;
    }

    /// <summary>The windows that make room for the messages where no free place is left for them.</summary>
    public WindowRoom? Windows { get; set; }

    // Controls come and go with windows and answers, so each step while a message shows looks at what is on the screen,
    // and looks for a new place when that has changed. It looks once the step is laid out, so that the windows make
    // room in the step in which a message comes, and take it back in the step in which it goes.
    public void AfterLayout()
    {
        var shown = Children.Where(child => child is { Shown: true, Visible: true }).ToList();
        if (shown.Count == 0 || Parent is not { } parent)
        {
            (Offset, lastSeen, given) = (rest, [], SKRect.Empty);
            Windows?.EndsAbove = null;
            return;
        }
        var scale = parent.ToScreen.ScaleX;
        var moved = new SKPoint((Offset.X - rest.X) * scale, (Offset.Y - rest.Y) * scale);
        var stack = shown.Select(child => child.ScreenBounds).Aggregate(SKRect.Union);
        stack.Offset(-moved.X, -moved.Y);
        // Once the windows have made room, the messages keep to it, and look only at what lies beside the windows.
        var (controls, texts, panels) = Obstacles(besideWindows: Windows?.EndsAbove != null);
        List<SKRect> seen = [stack, .. controls.Select(it => it.Area), .. texts, .. panels];
        if (seen.SequenceEqual(lastSeen))
            return;
        lastSeen = seen;
        var room = RoomInPixels(parent);
        var (best, covered) = Windows?.EndsAbove != null
            ? Clearest(stack, room, [.. controls.Select(it => it.Area)], texts, panels, given)
            : Clearest(stack, room, [.. controls.Where(InReach).Select(it => it.Area)], texts, panels, SKRect.Empty);
        if (Windows is { EndsAbove: null } making && covered != default)
        {
            given = making.WindowsArea;
            (controls, texts, panels) = Obstacles(besideWindows: true);
            (best, _) = Clearest(stack, room, [.. controls.Select(it => it.Area)], texts, panels, given);
            lastSeen = [];
        }
        Offset = new SKPoint(rest.X + best.X / scale, rest.Y + best.Y / scale);
        if (Windows is { } windows && (windows.EndsAbove != null || covered != default))
        {
            stack.Offset(best);
            windows.EndsAbove = windows.ToScreen.Invert().MapPoint(new SKPoint(0, stack.Top)).Y - GapUnits;
        }
    }

    /// <summary>A control under a window or a pop-up is out of reach, and may be covered.</summary>
    bool InReach((Control Control, SKRect Area) control) =>
        Engine.Stage.Root.HitTest(new SKPoint(control.Area.MidX, control.Area.MidY)) is { } hit
        && (hit.IsWithin(control.Control) || hit.IsWithin(this));

    SKRect RoomInPixels(SceneObject parent) => parent.ToScreen.MapRect(new SKRect(
        Frame.Left + Padding.Left, Frame.Top + Padding.Top, Frame.Right - Padding.Right, Frame.Bottom - Padding.Bottom));

    /// <summary>
    /// The nearest move, upwards and then aside, that leaves every control free and hides the least of the texts and
    /// then of the panels, or else the one that covers the fewest controls. What lies in the <paramref name="given"/>
    /// place, which the windows covered before they made room, is hidden still and is not counted; where that place
    /// reaches below the messages' rest, they may go down to its foot, so that the windows give up no more than they take.
    /// </summary>
    static (SKPoint Move, (float Controls, float Texts, float Panels) Covered) Clearest(
        SKRect stack, SKRect room, List<SKRect> controls, List<SKRect> texts, List<SKRect> panels, SKRect given)
    {
        float[] across = [0, room.Left - stack.Left, room.Right - stack.Right];
        var (best, least) = (SKPoint.Empty, (float.PositiveInfinity, 0f, 0f));
        var lowest = given.IsEmpty ? 0 : -MathF.Max(0, MathF.Min(given.Bottom, room.Bottom) - stack.Bottom);
        for (var up = lowest; stack.Top - up >= room.Top || up == lowest; up += StepPixels)
        {
            foreach (var aside in across)
            {
                var area = SKRect.Create(stack.Left + aside, stack.Top - up, stack.Width, stack.Height);
                var covered = (Covered(area, controls, given), Covered(area, texts, given), Covered(area, panels, given));
                if (covered.CompareTo(least) < 0)
                    (best, least) = (new SKPoint(aside, -up), covered);
            }
        }
        return (best, least);
    }

    static float Covered(SKRect area, List<SKRect> obstacles, SKRect given)
    {
        var sum = 0f;
        foreach (var obstacle in obstacles)
        {
            if (SKRect.Intersect(area, obstacle) is { IsEmpty: false } part)
                sum += Size(part) - Size(SKRect.Intersect(part, given));
        }
        return sum;

        static float Size(SKRect part) => part.IsEmpty ? 0 : part.Width * part.Height;
    }

    /// <summary>
    /// The enabled controls in sight, the texts outside them and the panels, in window pixels; or only those beside the
    /// windows, which stay in reach under the windows' veil.
    /// </summary>
    (List<(Control Control, SKRect Area)> Controls, List<SKRect> Texts, List<SKRect> Panels) Obstacles(bool besideWindows)
    {
        var (controls, texts, panels, root) = (new List<(Control, SKRect)>(), new List<SKRect>(), new List<SKRect>(), Engine.Stage.Root);
        Walk(root, root.ScreenBounds);
        return (controls, texts, panels);

        void Walk(SceneObject node, SKRect clip)
        {
            if (node == this || (besideWindows && node == Windows)
                || node is not { IsActive: true, Visible: true, IsDoomed: false, Opacity: > 0 })
            {
                return;
            }
            var area = SKRect.Intersect(clip, node.ScreenBounds);
            if (node.Clips)
                clip = area;
            if (clip.IsEmpty)
                return;
            if (node is Control { Interactable: true } control)
            {
                if (!area.IsEmpty)
                    controls.Add((control, area));
                return;
            }
            if (node is { Plate: not null, CatchesPointer: true } && !area.IsEmpty)
                panels.Add(area);
            if (node is Label { PlainText.Length: > 0 } && !area.IsEmpty)
                texts.Add(area);
            foreach (var child in node.Children)
                Walk(child, clip);
        }
    }
}
