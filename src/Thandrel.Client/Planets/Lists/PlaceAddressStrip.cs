namespace Thandrel.Client;

/// <summary>The six symbols of a stargate address. It is hidden for a location without one.</summary>
sealed class PlaceAddressStrip : Row
{
    const int Symbols = 6;

    readonly Image[] StargateSymbols;

    public PlaceAddressStrip(float side)
    {
        StargateSymbols = [.. Enumerable.Range(0, Symbols).Select(_ => new Image { Height = side, Tint = Theme.Brass, Weight = 1 })];
        this.Gap(0).Hidden().Add(StargateSymbols);
    }

    public static bool HasAddress(JsonNode location) => location["stargate_address"].Count > 1;

    public PlaceAddressStrip Showing(JsonNode location)
    {
        if (Shown = HasAddress(location))
            GameFunctions.FigureStargateAddress(location["stargate_address"], StargateSymbols);
        return this;
    }
}
