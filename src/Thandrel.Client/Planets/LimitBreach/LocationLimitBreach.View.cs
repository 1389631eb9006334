/*
 * Lays out the warning, the held and limit figures and the table of locations in one column. The
 * load request names that same column as its Content.
 */
namespace Thandrel.Client;

public sealed partial class LocationLimitBreach
{
    readonly Column Content = new Column().Grow();
    readonly Label LocationLimit = Kit.Value();
    /// <summary>
    /// Takes the row class's columns, so that headings and cells agree.
    /// </summary>
    readonly Table ListContent = new(AbandonLocationsRow.Columns, "You own no locations");

    protected override SceneObject Build()
    {
        Content.Add(
            Kit.Row(
                Kit.Icon("alert", 24).Tinted(Theme.Warning),
                Kit.Text("You hold more locations than your limit allows. Abandoning one cannot be undone.").Grow(),
                Kit.Field("Held / limit", LocationLimit.Styled(Theme.Large).Colored(Theme.Warning)))
                .Gap(12).Pad(12, 8).On(Theme.Inset),
            ListContent);
        return Kit.Window("Location Limit", WindowSize.Large, Content);
    }
}
