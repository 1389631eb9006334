using SkiaSharp;

namespace Thandrel.Platform.Input;

/// <summary>Shows an object's tooltip once the pointer has rested on it.</summary>
sealed class TooltipPresenter(Stage stage)
{
    const int DelaySteps = 24;
    const float Distance = 5;

    Label? wanted, showing;
    int steps;

    public void Step(SceneObject? hit, SKPoint pointer, bool isPointerDown)
    {
        var (tip, beside) = Own(hit);
        if (tip == null && ShortenedAt(hit, pointer) is { } line)
            (tip, beside) = (line.WholeText, line);
        if (tip != wanted)
        {
            Dismiss();
            (wanted, steps) = (tip, 0);
        }
        if (isPointerDown)
            Dismiss();
        else if (tip != null && ++steps == DelaySteps)
            Present(tip, beside!);
    }

    /// <summary>The tooltip stays away until the pointer has left, so that it does not cover what a press opens.</summary>
    public void Dismiss()
    {
        showing?.Detach();
        (showing, steps) = (null, DelaySteps);
    }

    static (Label?, SceneObject?) Own(SceneObject? hit)
    {
        while (hit is { Tooltip: null })
            hit = hit.Parent;
        return (hit?.Tooltip, hit);
    }

    /// <summary>A line that ends in an ellipsis under the pointer, inside the object that the pointer is over.</summary>
    static Label? ShortenedAt(SceneObject? hit, SKPoint pointer)
    {
        for (var node = hit; node != null; node = Under(node, pointer))
        {
            if (node is Label { IsShortened: true } label)
                return label;
        }
        return null;
    }

    /// <summary>The front child under the pointer. A loop, as this runs every step.</summary>
    static SceneObject? Under(SceneObject node, SKPoint pointer)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Shown: true, Visible: true } child && child.ScreenBounds.Contains(pointer))
                return child;
        }
        return null;
    }

    /// <summary>
    /// Below its object, or above, beside it to the right or to the left: the first place that covers none of the controls
    /// around, so that a tip never hides a neighbour that the player may be reaching for.
    /// </summary>
    void Present(Label tip, SceneObject beside)
    {
        var toPopUps = stage.PopUps.ToScreen.Invert();
        var neighbours = Neighbours(beside).Select(toPopUps.MapRect).ToList();
        stage.PopUps.Add(showing = tip.At(Align.Start, Align.Start));
        var target = toPopUps.MapRect(beside.ScreenBounds);
        var size = tip.Measure(stage.Size.Width);
        var places = Places(target, size).ToList();
        var free = places.Where(place => !neighbours.Exists(place.IntersectsWith)).Cast<SKRect?>().FirstOrDefault();
        tip.Offset = (free ?? places[0]).Location;
    }

    IEnumerable<SKRect> Places(SKRect target, SKSize size)
    {
        var room = SKRect.Create(stage.Size);
        var x = Math.Clamp(target.MidX - size.Width / 2, 0, MathF.Max(0, room.Width - size.Width - Distance));
        var y = Math.Clamp(target.MidY - size.Height / 2, 0, MathF.Max(0, room.Height - size.Height));
        SKRect[] around =
        [
            SKRect.Create(x, target.Bottom + Distance, size.Width, size.Height),
            SKRect.Create(x, target.Top - Distance - size.Height, size.Width, size.Height),
            SKRect.Create(target.Right + Distance, y, size.Width, size.Height),
            SKRect.Create(target.Left - Distance - size.Width, y, size.Width, size.Height),
        ];
        var inside = around.Where(place => room.Contains(place)).ToList();
        return inside.Count > 0 ? inside : [around[around[0].Bottom < room.Height ? 0 : 1]];
    }

    /// <summary>The controls that the player can reach on the screen, other than the tip's own object and what holds it.</summary>
    IEnumerable<SKRect> Neighbours(SceneObject beside) =>
        from control in stage.Root.Descendants().OfType<Control>()
        where control.Interactable && !control.IsWithin(beside) && !beside.IsWithin(control)
        let area = control.ScreenBounds
        where area is { Width: > 0, Height: > 0 } && stage.Root.HitTest(new SKPoint(area.MidX, area.MidY))?.IsWithin(control) == true
        select area;
}
