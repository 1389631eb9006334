namespace Thandrel.Client;

/// <summary>The six symbols of a stargate's address, spread over its width; or the words that there is no gate.</summary>
public sealed class StargateSymbolRow : SceneObject
{
    const int Symbols = 6;

    /// <summary>What the symbols are, for wherever they are shown.</summary>
    public const string Hint = "Stargate address: the six symbols that dial this planet's gate";

    readonly Image[] StargateSymbols;
    readonly Row symbols, none;

    public StargateSymbolRow(float side = 22)
    {
        StargateSymbols = [.. Enumerable.Range(0, Symbols).Select(_ => Kit.Picture(side).Tinted(Theme.Brass))];
        symbols = Kit.Row([.. StargateSymbols.Select(symbol => Kit.Stack(symbol.Centered()).Grow())]).Gap(4).Hidden()
            .Solid().Tip(Hint);
        var words = Kit.Caption("No stargate").Colored(Theme.Faint).OneLine();
        none = Kit.Row(Kit.Divider().Grow(), words, Kit.Divider().Grow()).Hidden();
        this.High(side).Add(symbols, none);
    }

    public static bool IsAddress(JsonNode address) => address.Count >= 2;

    public StargateSymbolRow Fill(JsonNode address)
    {
        (symbols.Shown, none.Shown) = (IsAddress(address), !IsAddress(address));
        GameFunctions.FigureStargateAddress(address, StargateSymbols);
        return this;
    }
}
