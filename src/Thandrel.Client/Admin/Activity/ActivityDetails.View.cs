/*
 * Lays out the two switches, the chart and the six figures under it. The figures are made once and
 * serve all statistics: the other part of the class refills their words and shows their toggles
 * only for platforms. A change of either switch, or of the platform, leads back into that part.
 */
namespace Thandrel.Client;

sealed partial class ActivityDetails
{
    readonly DropDown ActivityTypeSwitch = Kit.Choice(ActivityType.All.Select(type => type.Name));
    readonly DropDown DaysSwitch = Kit.Choice(ServerValues.Admin.ActivityDays.Select(days => $"{days} Days"));
    readonly Column ActivityDetailsContent = new();
    readonly Label LineGraphTitle = Kit.Heading(), ActivityChartTitle = Kit.Heading();
    readonly ActivityChart LineGraph = new();
    /// <summary>
    /// One field for each platform, in the order of Platforms, which is also the order in which
    /// ShowPlatforms fills them.
    /// </summary>
    readonly SummaryField[] fields = [.. Platforms.Select(platform => new SummaryField(platform.Key))];

    protected override SceneObject Build()
    {
        var ActivityToggle = new ToggleGroup();
        Array.ForEach(fields, field => field.Toggle.In(ActivityToggle).OnClick(ChangePlatform));
        // Puts the switch on the range that CurrentDays starts with, so the two agree before the
        // first request.
        DaysSwitch.SetSilently(FirstRange);
        var summary = Kit.Grid(fields.Length, Kit.IsPhone ? 100 : 70, [.. fields]).Gap(4);
        ActivityDetailsContent.Gap(6).Add(LineGraphTitle, LineGraph.Grow(), ActivityChartTitle, summary);
        return Kit.Column(
            Kit.Row(
                ActivityTypeSwitch.OnChange(UpdateActivityTypeSwitch).Grow(2),
                DaysSwitch.OnChange(UpdateCurrentDays).Grow()),
            Kit.Stack(ActivityDetailsContent).Grow()).Gap(10).High(Kit.IsPhone ? 520 : 460);
    }

    /// <summary>A figure under the chart. Among platforms it is also the switch that charts its own.</summary>
    sealed class SummaryField : SceneObject
    {
        readonly Label title = Kit.Caption().OneLine().Middle(), value = Kit.Value().Styled(Theme.Large).Middle();

        /// <summary>
        /// The toggle carries the platform's key as its name, and ChangePlatform reads that name to
        /// find the platform's value in each day.
        /// </summary>
        public SummaryField(string platform) =>
            this.On(Theme.Card).Add(Toggle.Named(platform), Kit.Column(title, value).Gap(1).Pad(4, 8));

        public Toggle Toggle { get; } = new(Theme.Button);

        public void Fill(string words, string figure) => (title.Text, value.Text) = (words, figure);
    }
}
