namespace Thandrel.Client;

/// <summary>One figure of a breakdown: its caption, its key in the answer, and how it is written.</summary>
sealed class BreakdownLine(string caption, string key, Func<double, string> format)
{
    readonly Label figure = Kit.Number();

    public static string Amount(double value) => $"{value:n1}";

    public static string RedBelowZero(double value) => value < 0 ? $"<color=red>{value:n1}</color>" : Amount(value);

    public static string Percent(double fraction) => $"{fraction * 100:n1}%";

    public static string FinePercent(double fraction) => $"{fraction * 100:n2}%";

    public Row AsTerm() => Kit.Stat(caption, figure);

    public Row AsSum() => Kit.Row(Kit.Text(caption).Bold().Grow(), figure.Bold().Colored(Theme.Brass));

    public void Show(JsonNode answer) => figure.Text = format(answer[key].Double);
}
