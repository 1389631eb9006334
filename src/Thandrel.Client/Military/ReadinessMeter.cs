namespace Thandrel.Client;

/// <summary>How rested an empire's agents are: endurance for infiltrations, operativeness for operations.</summary>
sealed class ReadinessMeter : Column
{
    readonly Label MeterPercent = Kit.Number().Bold();
    readonly Meter MeterPercentFill = new();
    readonly string key;

    /// <param name="title">In lower case, it begins the meter's keys in an answer.</param>
    public ReadinessMeter(string title)
    {
        key = title.ToLowerInvariant() + "_level_bar";
        this.Gap(3).Justified(Align.Center).Add(Kit.Stat(title, MeterPercent), MeterPercentFill);
    }

    /// <param name="truncates">The percentage is read as a whole number instead of being rounded.</param>
    public void Show(JsonNode answer, bool truncates = false)
    {
        var percent = answer[key + "_percent"];
        MeterPercent.Text = truncates ? $"{percent.Long:n0}%" : $"{percent.Double:n0}%";
        MeterPercentFill.FillAmount = answer[key + "_fill"].Float;
    }
}
