/*
 * Builds one card for each survey line and fills them all when the server answers. Build goes
 * through SurveyItem.Sections and records each card in a shared list, which report_response later
 * walks, so the answer only finds cards once Build has run.
 */
namespace Thandrel.Client;

/// <summary>The units, people and buildings of another player's planet.</summary>
public sealed class SurveySpeculation() : CovertReport(WindowNames.SurveySpeculation, "infiltrate", "show_survey_speculation")
{
    const float AbsentOpacity = 0.65f;

    readonly ScrollView ScrollRectContent = Kit.Scroll();
    readonly List<(SurveyItem Item, FigureCard Card, CurrentShipHitPoints? HitPoints)> lines = [];

    protected override SceneObject Build()
    {
        foreach (var (heading, items) in SurveyItem.Sections)
            ScrollRectContent.Content.Add(Kit.Heading(heading), Kit.Grid(3, 160, [.. items.Select(Line)]).Gap(5));
        return Report(WindowSize.Large, "Planet", ScrollRectContent);
    }

    protected override void report_response(JsonNode answer)
    {
        Subject.Text = GameFunctions.GameLink("location", answer["address"].Text, answer["name"].Text);
        foreach (var (item, card, hitPoints) in lines)
        {
            // Lines that do not apply to this planet are hidden, while those that apply but are
            // absent stay visible and dimmed.
            card.Show(item.AmountIn(answer), item.PictureIn(answer));
            (card.Shown, card.Opacity) = (item.AppliesTo(answer), item.IsPresent(answer) ? 1 : AbsentOpacity);
            // On cards without hit points the conditional call also skips evaluating its
            // arguments, so no health field is read for a building.
            hitPoints?.Fill(answer[item.Key].Long, answer[hitPoints.Kind.ShipsKey],
                answer[hitPoints.Kind.Singular + "_health"].Int, answer["race"].Text);
        }
        MyFunctions.ScrollToTop(ScrollRectContent);
    }

    FigureCard Line(SurveyItem item)
    {
        var card = new FigureCard(item.Title, value: Kit.Text());
        var hitPoints = item.Kind is { } kind ? CurrentShipHitPoints.For(kind, enableRotate: false) : null;
        card.Add(hitPoints);
        lines.Add((item, card, hitPoints));
        return card;
    }
}
