namespace Thandrel.Client;

/// <summary>A panel over a profile, which shows while its toggle at the profile's foot is on.</summary>
abstract class ProfilePanel : GamePanel, IClosable
{
    protected ProfilePanel(string toggleWords)
    {
        Toggle = Kit.Chip(toggleWords).OnChange(on => Shown = on);
        this.On(Theme.Scrim).Solid().Hidden();
    }

    public Toggle Toggle { get; }

    public void Close() => Toggle.IsOn = false;

    /// <summary>Closes the panel, and says whether the profile on show has it at all.</summary>
    protected void Offer(bool offered)
    {
        Close();
        Toggle.Shown = offered;
    }

    protected override void OnDeactivated() => Close();
}
