/*
 * Draws a gate address with six images built once, which Fill passes to GameFunctions on each call
 * and then shows where they ended up with a picture.
 */
namespace Thandrel.Client;

/// <summary>The six symbols of a gate's address.</summary>
public sealed class StargateSymbolRow : Row
{
    readonly Image[] StargateSymbols;

    public StargateSymbolRow(float side = 22)
    {
        StargateSymbols = [.. Enumerable.Range(0, 6).Select(_ => new Image().Sized(side).Tinted(Theme.Brass))];
        Add(StargateSymbols);
        this.Gap(4).Justified(Align.Center);
    }

    public void Fill(JsonNode address)
    {
        GameFunctions.FigureStargateAddress(address, StargateSymbols);
        foreach (var symbol in StargateSymbols)
            symbol.Shown = symbol.Picture != null;
    }
}
