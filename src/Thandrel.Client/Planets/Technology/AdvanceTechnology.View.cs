/*
 * Arranges the technology window: science progress, points, resets and the build mode in a card,
 * the scrolling technology lists below it and the information pop-up on top. The labels and the
 * meter are fields because each load writes the server's figures into them.
 */
namespace Thandrel.Client;

public sealed partial class AdvanceTechnology
{
    readonly Column Content = Kit.Column().Grow();
    readonly Label CurrentAdvanceTechnologyAmount = Kit.Number(), CurrentAdvanceTechnologySpent = Kit.Number();
    readonly Label ScienceAmount = Kit.Value(), NextAdvanceTechnologyPoint = Kit.Value();
    readonly Label AvailableResets = Kit.Text().OneLine();
    readonly Meter ScienceFillBar = new() { Tint = Theme.Cyan };
    readonly Button ResetButton = Kit.Danger("Reset");
    readonly Toggle TechnologyBuildType = Kit.Chip("Slow Build");

    TechnologyLists Technologies => field ??= new(TechnologyButtonTypeRoute);
    /// <summary>
    /// The pop-up's button runs the same Research method as a tile in Fast Build.
    /// TechnologyInformation names it after the technology on display, which is the name Research
    /// sends.
    /// </summary>
    TechnologyInformation Information => field ??= new(Kit.Primary("Research").OnClick(Research));

    protected override SceneObject Build()
    {
        // The chip starts as Slow Build, where pressing a tile opens the information pop-up;
        // switching it on selects Fast Build.
        TechnologyBuildType.OnChange(BuildTypeToggle).Tip("Fast Build researches a technology at the first press");
        Content.Add(
            Kit.Card(
                Kit.Row(
                    Kit.Picture(34, "science"),
                    Kit.Column(
                        Kit.Row(Kit.WrappingFigure("Science", ScienceAmount), Kit.Spacer(),
                            Kit.WrappingFigure("Next point", NextAdvanceTechnologyPoint).Justified(Align.End)),
                        ScienceFillBar).Gap(4).Grow(),
                    Kit.IconButton("list", "Science levels", windows.ScienceAdvanceTechnologyTableWindow.Show).Sized(26)),
                Kit.Flow(
                    Kit.Figure("Points", CurrentAdvanceTechnologyAmount),
                    Kit.Figure("Spent", CurrentAdvanceTechnologySpent),
                    Kit.Row(Kit.Figure("Resets", AvailableResets), ResetButton.OnClick(TechnologyReset).High(26)),
                    Kit.Row(Kit.Caption("Mode").OneLine(), TechnologyBuildType.High(26)))
                    .Gap(24).With(line => line.LineSpacing = 4)).Pad(12, 8),
            Technologies);
        return Kit.Window(Name, WindowSize.Large, Content).Under(Information);
    }
}
