namespace Thandrel.Sandbox;

[Page("location_controller")]
sealed class CollectResourcesPage : Page
{
    [Function("load_collect_resources")]
    object Waiting() => Me.Uncollected.Amounts();

    /// <summary>Any planet may be selected at the time; unless it is the caller's own, the resources go home.</summary>
    [Function("collect_resources")]
    object Collect()
    {
        var selected = World.FindLocation(Form.Text("address"));
        Me.Uncollected.Deliver(Me, selected?.OwnerId == Me.Id ? selected : World.HomeOf(Me));
        Me.Uncollected = new();
        return new { error = false };
    }

    [Notifies]
    static void ReportWaiting(World world, Empire empire, Notices notices) =>
        notices.ResourcesToCollect = !empire.Uncollected.IsEmpty;
}
