namespace Thandrel.Client;

/// <summary>Stands for the social icons while they are folded away, and shows the most pressing of them.</summary>
public sealed class SocialIconsToggle : Toggle
{
    readonly AlertLamp lamp = new(Theme.Lamp);
    string pressing = "news";

    public SocialIconsToggle() : base(Theme.HudButton)
    {
        Add(lamp, Icon = Kit.Icon(pressing, HudIcon.Side / 2).Centered());
        this.Sized(HudIcon.Side).Tip("Notifications").OnChange(ShowFolding);
    }

    public bool IsFolded => Shown && !IsOn;

    public void SwitchSocialIconToggle(bool mail, bool Politics, bool News, bool store)
    {
        if ((mail ? "mail" : Politics ? "forum" : News ? "news" : store ? "store" : null) is not { } winner)
            return;
        Icon!.Picture = Pictures.Icon(pressing = winner);
        if (GameSettings.AnimateBlinkingAlerts)
            lamp.Pulse(this);
    }

    public void StopSocialIconsToggleAlert() => lamp.Stop();

    // Unfolded, the icons speak for themselves; folding them asks the server afresh.
    void ShowFolding(bool unfolded)
    {
        Icon!.Picture = Pictures.Icon(unfolded ? "forward" : pressing);
        StopSocialIconsToggleAlert();
    }
}
