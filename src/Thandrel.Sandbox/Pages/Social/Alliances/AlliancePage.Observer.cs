namespace Thandrel.Sandbox;

// The covert reports that an alliance's members share.
sealed partial class AlliancePage
{
    /// <summary>A "type" that names a mission, by its key or its title, lists only that one; any other lists all four.</summary>
    [Function("observer")]
    object Observer()
    {
        var asked = Catalogue.Key(Form.Text("type"));
        var kinds = CovertReports.Kinds.Contains(asked) ? [asked] : CovertReports.Kinds;
        var reports = World.Reports
            .Where(report => kinds.Contains(report.Kind) && Me.AllianceId != 0 && Me.IsFriendOf(World.FindEmpire(report.OwnerId)))
            .OrderByDescending(report => report.Time);
        return Json.Merge(Membership, new { observer_list = reports.Take(RowsShown).Select(Observation) });
    }

    object Observation(Report report) => new
    {
        time = Local.Stamp(report.Time),
        name = $"{Catalogue.Title(report.Kind)}: {Markup.Link(World.At(report.Address))}, "
            + $"by {Markup.Link(World.FindEmpire(report.OwnerId)!)}",
        survey_id = report.Id,
        mission = report.Kind,
    };
}
