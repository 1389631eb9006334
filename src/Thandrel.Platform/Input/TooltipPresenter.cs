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

    void Present(Label tip, SceneObject beside)
    {
        stage.PopUps.Add(showing = tip.At(Align.Start, Align.Start));
        var target = stage.PopUps.ToScreen.Invert().MapRect(beside.ScreenBounds);
        var size = tip.Measure(stage.Size.Width);
        var x = MathF.Max(0, MathF.Min(target.MidX - size.Width / 2, stage.Size.Width - size.Width - Distance));
        var fitsBelow = target.Bottom + Distance + size.Height < stage.Size.Height;
        tip.Offset = new SKPoint(x, fitsBelow ? target.Bottom + Distance : target.Top - Distance - size.Height);
    }
}
