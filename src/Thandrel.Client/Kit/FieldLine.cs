namespace Thandrel.Client;

/// <summary>
/// A field and the buttons that act on it. They share one line while the field keeps at least its least width beside
/// them; in less room the field takes the whole width, and the buttons go on a line under it, at the end, so that its
/// figure or hint is never cut. Fields of one list share their least width, and so fold together.
/// </summary>
public sealed class FieldLine(InputField field, params SceneObject?[] buttons) : Group([field, .. buttons])
{
    IEnumerable<SceneObject> Buttons => Children.Skip(1).Where(child => child.Shown);

    float ButtonsWidth => Buttons.Sum(button => button.Measure(float.PositiveInfinity).Width + Spacing) - Spacing;

    float ButtonsHeight => Buttons.Select(button => button.Measure(float.PositiveInfinity).Height).DefaultIfEmpty().Max();

    bool Folds(float room) => Buttons.Any() && room < field.MinWidth + Spacing + ButtonsWidth - 0.1f;

    protected override SKSize MeasureContent(float room)
    {
        var height = field.Measure(room).Height;
        return Folds(room)
            ? new SKSize(MathF.Max(field.MinWidth, MathF.Min(room, ButtonsWidth)), height + Spacing + ButtonsHeight)
            : new SKSize(field.MinWidth + Spacing + ButtonsWidth, MathF.Max(height, ButtonsHeight));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var folds = Folds(area.Width);
        var height = folds ? field.Measure(area.Width).Height : MathF.Max(field.Measure(area.Width).Height, ButtonsHeight);
        var top = folds ? area.Top : area.MidY - height / 2;
        var buttonsWidth = MathF.Min(area.Width, ButtonsWidth);
        var fieldWidth = folds ? area.Width : area.Width - buttonsWidth - Spacing;
        field.Place(SKRect.Create(area.Left, top, fieldWidth, height), Align.Stretch, Align.Center);
        // Buttons too wide for the line give way alike.
        var (share, x) = (buttonsWidth / ButtonsWidth, area.Right - buttonsWidth);
        var line = folds ? SKRect.Create(area.Left, top + height + Spacing, area.Width, ButtonsHeight) : SKRect.Create(0, top, 0, height);
        foreach (var button in Buttons)
        {
            var width = button.Measure(float.PositiveInfinity).Width * share;
            button.Place(SKRect.Create(x, line.Top, width, line.Height), Align.Stretch, Align.Center);
            x += width + Spacing;
        }
    }
}
