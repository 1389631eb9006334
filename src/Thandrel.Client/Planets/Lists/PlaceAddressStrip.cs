/*
 * Holds two rows, one with the address symbols and one with the words for no stargate, and shows
 * exactly one of them once Showing is called. Before that, both are hidden.
 */
namespace Thandrel.Client;

/// <summary>The six symbols of a location's stargate address, or the words that it has none.</summary>
sealed class PlaceAddressStrip : SceneObject
{
    const int Symbols = 6;

    readonly Image[] StargateSymbols =
        [.. Enumerable.Range(0, Symbols).Select(_ => new Image { Tint = Theme.Brass, Weight = 1 })];
    readonly Row address = new() { Across = Align.Stretch, Spacing = 0, Shown = false };
    readonly Row none;

    public PlaceAddressStrip(float height, TextStyle style)
    {
        var words = Kit.Caption("No stargate").Styled(style).Colored(Theme.Faint).OneLine();
        none = Kit.Row(Kit.Divider().Grow(), words, Kit.Divider().Grow()).Hidden();
        address.Add(StargateSymbols);
        this.High(height).Add(address, none);
    }

    /// <summary>
    /// A single entry does not count as an address: counts of 0 and 1 give false, and 6 gives true.
    /// </summary>
    public static bool HasAddress(JsonNode location) => location["stargate_address"].Count > 1;

    /// <summary>
    /// Can be called again for another location, as it sets both rows' visibility each time.
    /// </summary>
    public PlaceAddressStrip Showing(JsonNode location)
    {
        (Shown, address.Shown, none.Shown) = (true, HasAddress(location), !HasAddress(location));
        GameFunctions.FigureStargateAddress(location["stargate_address"], StargateSymbols);
        return this;
    }
}
