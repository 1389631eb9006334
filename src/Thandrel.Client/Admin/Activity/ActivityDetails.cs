/*
 * Requests the chosen statistic for the chosen number of days and shows the answer. Activation and
 * both switches end in UpdateActivityTypeSwitch, whose answer goes to ShowPlatforms or
 * ShowDailyValues, as the two kinds are shaped differently. Platform days are kept in
 * DaysPlatform, so that a press on another platform redraws the chart without asking the server.
 */
namespace Thandrel.Client;

/// <summary>One statistic over a range of days, as a chart and six figures.</summary>
sealed partial class ActivityDetails : View
{
    const int LeastChartHeight = 10, FirstRange = 1;

    /// <summary>
    /// Periods, Months and Platforms have six entries each because they are zipped with the fields
    /// by position. Zip stops at the shorter side, so a seventh period or month would not be shown.
    /// </summary>
    static readonly (string Title, string Key)[] Periods =
    [
        ("24 Hours", "activity_24_hours"), ("48 Hours", "activity_48_hours"), ("3 Days", "activity_3_days"),
        ("4 Days", "activity_4_days"), ("7 Days", "activity_7_days"), ("30 Days", "activity_30_days"),
    ];

    /// <summary>
    /// Each key finds a sum, and with "_name" added its heading: "last_month" holds the figure and
    /// "last_month_name" the words above it.
    /// </summary>
    static readonly string[] Months =
        ["current_month", "last_month", "2_months_ago", "3_months_ago", "4_months_ago", "5_months_ago"];

    static readonly (string Title, string Key)[] Platforms =
    [
        ("Windows", "WindowsPlayer"), ("Browser", "WebGLPlayer"), ("Android", "Android"),
        ("IOS", "IPhonePlayer"), ("Steam", "Steam"), ("Facebook", "Facebook"),
    ];

    JsonNode DaysPlatform = JsonNode.Absent;
    int CurrentDays = ServerValues.Admin.ActivityDays[FirstRange];

    protected override void OnActivated()
    {
        ActivityTypeSwitch.SetSilently(Array.IndexOf(ActivityType.All, ActivityType.Donations));
        UpdateActivityTypeSwitch();
    }

    /// <summary>
    /// The argument is a position in ActivityDays, not a number of days.
    /// </summary>
    void UpdateCurrentDays(int range)
    {
        CurrentDays = ServerValues.Admin.ActivityDays[range];
        UpdateActivityTypeSwitch();
    }

    void UpdateActivityTypeSwitch()
    {
        var type = ActivityType.All[ActivityTypeSwitch.Value];
        // The callback holds on to the type that was asked for, so the answer is read with that
        // type's keys even if the switch has moved on meanwhile.
        WebRequest.Request("players_activity", type.Function, answer => details_response(answer, type),
            new() { ["days"] = CurrentDays }, ActivityDetailsContent);
    }

    void details_response(JsonNode answer, ActivityType type)
    {
        (LineGraphTitle.Text, ActivityChartTitle.Text) = (type.LineGraphTitle, type.ActivityChartTitle);
        if (type == ActivityType.Platforms)
            ShowPlatforms(answer[type.Series][type.Days], answer["current_platform"]);
        else
            ShowDailyValues(type, answer[type.Series], answer["activity"]);
        ShowToggles(type == ActivityType.Platforms);
    }

    void ShowDailyValues(ActivityType type, JsonNode series, JsonNode activity)
    {
        // Keeps small numbers from filling the chart: a high of 3 gives 10 here, while a high of
        // 250 stays 250.
        var axis = new ChartAxis(series["low"].Long, Math.Max(LeastChartHeight, series["high"].Long), type.Prefix);
        LineGraph.Draw(series[type.Days].Children, CurrentDays, axis);
        var sums = type.IsSummedByMonth ? Months.Select(month => (activity[month + "_name"].Text, month)) : Periods;
        foreach (var (field, (title, key)) in fields.Zip(sums))
            field.Fill(title, type.Prefix + activity[key].Grouped());
    }

    void ShowPlatforms(JsonNode days, JsonNode shares)
    {
        DaysPlatform = days;
        foreach (var (field, (title, key)) in fields.Zip(Platforms))
            field.Fill(title, $"{shares[key].Double:n1}%");
        // The toggle is set silently and the chart drawn by the call below, so every platform
        // answer starts on the first platform.
        fields[0].Toggle.SetSilently(true);
        ChangePlatform(fields[0].Toggle);
    }

    void ChangePlatform(Toggle toggle) =>
        LineGraph.Draw(DaysPlatform.Children.Select(day => day[toggle.Name]), CurrentDays, new ChartAxis(0, 100, Suffix: "%"));

    void ShowToggles(bool shown) => Array.ForEach(fields, field => field.Toggle.Shown = shown);
}
