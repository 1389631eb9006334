namespace Thandrel.Client;

/// <summary>Lists the armies that hold flag ships, to convert one after another until the player is within the limit.</summary>
public sealed partial class FlagShipLimitBreach() : GameWindow(ServerValues.ConsoleLabels.FlagShipLimit)
{
    const int PhoneSpacers = 4;

    /// <summary>A conversion has changed what the map and the console show.</summary>
    bool RefreshMap;

    protected override void OnActivated() => LoadFlagShipArmies();

    void LoadFlagShipArmies() =>
        WebRequest.Request("military", "flag_ship_limit_breach", flag_ship_armies_response, Content: Content);

    void ConvertFlagShip(Button button, string army_id) =>
        WebRequest.Request("military", "convert_flag_ship", convert_flag_ship_response, new() { ["army_id"] = army_id }, button);

    void flag_ship_armies_response(JsonNode answer)
    {
        var (count, limit) = (answer["flag_ship_count"].Long, answer["flag_ship_max"].Long);
        if (limit >= count)
        {
            CloseWithinLimit();
            return;
        }
        FlagShipLimit.Text = $"Current Flag Ships: {count} / {limit}";
        Rows.Fill(answer["flag_ship_list"].Children, FlagShipArmiesRow, PhoneSpacers);
    }

    void convert_flag_ship_response(JsonNode answer)
    {
        RefreshMap = true;
        WebRequest.AddCache("military", "flag_ship_limit_breach");
        LoadFlagShipArmies();
    }

    void CloseWithinLimit()
    {
        Windows.FlashWindow("You're longer over your flag ship limit");
        if (RefreshMap)
            CloseAndRefreshLocation();
        else
            Close();
        RefreshMap = false;
    }
}
