using SkiaSharp;

namespace Thandrel.Platform.Input;

/// <summary>Shows an object's tooltip once the pointer has rested on it.</summary>
sealed class TooltipPresenter(Stage stage)
{
    const int DelaySteps = 24;
    const float Distance = 5;

    Label? wanted, showing;
    int steps;

    public void Step(SceneObject? hit, bool isPointerDown)
    {
        while (hit is { Tooltip: null })
            hit = hit.Parent;
        if (hit?.Tooltip != wanted)
        {
            Dismiss();
            (wanted, steps) = (hit?.Tooltip, 0);
        }
        if (isPointerDown)
            Dismiss();
        else if (hit is { Tooltip: { } tip } && ++steps == DelaySteps)
            Present(tip, hit);
    }

    /// <summary>The tooltip stays away until the pointer has left, so that it does not cover what a press opens.</summary>
    public void Dismiss()
    {
        showing?.Detach();
        (showing, steps) = (null, DelaySteps);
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
