namespace Thandrel.Client;

/// <summary>Gets the attribute of a pressed in-text link: its kind, then "#" and its data.</summary>
public interface ILinkListener
{
    void Link(string linkId);
}

/// <summary>Colours the in-text links of its label and sends a pressed one to the listener, on the press itself.</summary>
public sealed class GameLink : Component
{
    int pressed = -1;

    /// <summary>When not set, the listener is the nearest one above the label: as a rule the scene's controller.</summary>
    public ILinkListener? LinkObject { get; set; }

    /// <summary>Links keep the colours that the text gives them.</summary>
    public bool IgnoreLinkColors { get; init; }

    /// <summary>All links take this component's colours in place of the shared ones.</summary>
    public bool OverrideDefaultColors { get; init; }

    /// <summary>The first link alone takes this component's colours.</summary>
    public bool OverrideFirstLinkColor { get; init; }

    public SKColor DefaultColor { get; init; } = SKColors.White;
    public SKColor HoverColor { get; init; } = SKColors.Cyan;
    public SKColor ClickColor { get; init; } = SKColors.Gray;

    Label Text => (Label)Owner;

    protected override void OnAwake()
    {
        Text.LinkPressed += Press;
        if (IgnoreLinkColors)
            return;
        Text.LinkColor = link => ColorOf(link);
        Text.HoveredLinkChanged += Text.RefreshLinkColors;
        Text.LinkReleased += () => ShowPressed(-1);
    }

    void Press(int link)
    {
        ShowPressed(link);
        if ((LinkObject ?? Owner.Ancestor<ILinkListener>()) is { } listener)
            listener.Link(Text.Links[link].Id);
        else
            Log.Error("No Link Listener added");
    }

    void ShowPressed(int link)
    {
        pressed = link;
        Text.RefreshLinkColors();
    }

    SKColor ColorOf(int link)
    {
        var (rest, hover, click) = OverrideDefaultColors || (OverrideFirstLinkColor && link == 0)
            ? (DefaultColor, HoverColor, ClickColor)
            : (GameSettings.defaultColor, GameSettings.hoverColor, GameSettings.clickColor);
        return link == pressed ? click : link == Text.HoveredLink ? hover : rest;
    }
}
