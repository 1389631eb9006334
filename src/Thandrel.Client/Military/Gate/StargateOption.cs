namespace Thandrel.Client;

/// <summary>The choice to send through the stargate: the dialling gate, its address and its toggle.</summary>
public sealed class StargateOption : Column
{
    const float DimOpacity = 0.35f;

    readonly Stargate stargate = new();
    readonly StargateSymbolRow StargateAddress = new();
    readonly Toggle StargateToggle = Kit.Check("Use stargate");
    readonly Button StargateDisabledButton = Kit.MenuEntry("info", "Unavailable", look: Theme.QuietButton);

    /// <param name="whyDisabled">Flashed when the player asks why the gate cannot be used.</param>
    public StargateOption(string whyDisabled, float side = 104)
    {
        StargateDisabledButton.OnClick(() => Windows.FlashWindow(whyDisabled, FlashTimerLength.Long));
        Add(
            stargate.Sized(side).At(Align.Center),
            StargateAddress.At(Align.Center),
            StargateToggle.OnChange(ActivateStargate).At(Align.Center),
            StargateDisabledButton.At(Align.Center));
        Spacing = 6;
        Withhold();
    }

    public bool StargateActiveCheck => StargateToggle.IsOn;

    /// <summary>The value of a request's "stargate" field.</summary>
    public string FieldValue => StargateActiveCheck ? "active" : "inactive";

    /// <summary>Offers a ready gate with its address. One that is not ready is dimmed, switched off and explained.</summary>
    public void Offer(bool ready, JsonNode address)
    {
        StargateAddress.Fill(address);
        ShowControls(ready, explained: !ready);
        if (!ready)
            SwitchOff();
    }

    /// <summary>Dims the gate and hides its controls, for as long as there is no route. The choice is kept.</summary>
    public void Withhold() => ShowControls(ready: false, explained: false);

    public void SwitchOff() => stargate.StopActivation(StargateToggle);

    void ShowControls(bool ready, bool explained)
    {
        StargateToggle.Shown = StargateAddress.Shown = ready;
        StargateDisabledButton.Shown = explained;
        stargate.Opacity = ready ? 1 : DimOpacity;
    }

    void ActivateStargate(bool on)
    {
        if (on)
            stargate.StartActivation();
        else
            SwitchOff();
    }
}
