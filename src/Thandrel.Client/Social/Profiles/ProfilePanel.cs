namespace Thandrel.Client;

/// <summary>
/// A page laid over the whole of a profile, which shows while its toggle at the profile's foot is on. It covers the
/// profile wholly, so that no word of the profile shows beside it; its close button turns the toggle off.
/// </summary>
abstract class ProfilePanel : GamePanel, IClosable
{
    protected ProfilePanel(string toggleWords)
    {
        Toggle = Kit.Chip(toggleWords).OnChange(on => Shown = on);
        this.Solid().Hidden();
    }

    public Toggle Toggle { get; }

    public void Close() => Toggle.IsOn = false;

    protected sealed override SceneObject Build() => Page().Covering();

    protected abstract WindowFrame Page();

    /// <summary>Closes the panel, and says whether the profile on show has it at all.</summary>
    protected void Offer(bool offered)
    {
        Close();
        Toggle.Shown = offered;
    }

    protected override void OnDeactivated() => Close();
}
