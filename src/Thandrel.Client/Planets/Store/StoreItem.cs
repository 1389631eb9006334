namespace Thandrel.Client;

/// <summary>An item as the market and the item window get it from the server.</summary>
sealed class StoreItem(JsonNode entry)
{
    const int MostLines = 6;

    public string Key => entry["item"].Text;
    public string Title => MyFunctions.KeyToTitle(Key);
    public double Price => entry["price"].Double;
    public bool IsFree => Price == 0;
    public bool IsDisabled => entry["disable"].Bool;
    public string Notes => entry["notes"].Text;

    /// <summary>How long the item still waits; empty when it does not.</summary>
    public string Timer => entry["timer"].IsNull ? "" : entry["timer"].Text;

    public static string Dollars(double amount) => $"${amount:n2}";

    public Label PriceLabel() => (IsFree ? Kit.Text("FREE!").OneLine() : Kit.Value(Dollars(Price)))
        .Styled(Theme.Large).Colored(IsFree ? Theme.Good : Theme.Brass);

    public Column Description() => Kit.Column([.. entry["description"].Children.Take(MostLines).Select(line => Kit.Row(
        Kit.Icon("check", 12).Tinted(Theme.Good),
        Kit.Rich(line.Text).Styled(Theme.Caption).Translated().Grow()).Gap(6))]).Gap(2);
}
