namespace Thandrel.Client;

public sealed partial class Chat
{
    /// <summary>The room that the chat takes at the foot of the desktop console.</summary>
    public const float PanelHeight = 178;

    readonly ChatList Lines = new();
    readonly Dictionary<ChatTab, Button> TabButtons = ChatTab.All.ToDictionary(tab => tab, tab => Kit.Button(tab.Name));
    readonly Label ChatLoadingText = Kit.Caption("Loading chat...").Styled(CaptionStyle).Middle();
    readonly Button NewestButton = Kit.IconButton("down", "Newest lines");
    readonly Button SendButton = Kit.IconButton("send", "Send", look: Theme.PrimaryButton);
    readonly Button ResetChatFocusMessage = Kit.Button("Tap here to close the keyboard");

    /// <summary>The panel; it stays active, and keeps polling, while it is not visible.</summary>
    public SceneObject ChatCanvas { get; } = new Column().Gap(4).Solid().At(Align.Start, Align.End);

    public Toggle ChatToggle { get; } = Kit.IconToggle("expand", "Expand chat", Theme.QuietButton);
    public InputField ChatInput { get; } = Kit.Input();

    static TextStyle CaptionStyle => GameFunctions.IsMobile() ? Theme.Body : Theme.HudCaption;
    static float ControlSide => GameFunctions.IsMobile() ? 34 : 24;

    // The room beside a tab's name: on a tablet the chat shares the width with the console, and on the desktop the five
    // tabs share one strip of it at the least size.
    static float TabPadding => Kit.IsPhone ? 4 : GameFunctions.IsMobile() ? 5 : 2;

    // The desktop's tabs may stand side by side: their own room keeps their names apart.
    static float TabGap => GameFunctions.IsMobile() ? 2 : 0;

    // The desktop's strip of tabs, and the divider under it, reach into the panel's margins: on the left by the first tab's
    // own room, so that its name stands in line with the chat's lines, and further on the right, where the border lies.
    const float StripReachRight = 5;

    protected override SceneObject Build()
    {
        Lines.PlayerScrolled += ChatOnScrollDrag;
        NewestButton.OnClick(ResumeChatScroll).Sized(ControlSide).At(Align.End, Align.End).Shifted(-ScrollView.BarRoom, 0).Hide();
        // On a line of its own above the lines, which it would otherwise hide while the keyboard is up.
        ResetChatFocusMessage.OnClick(ResetChatInputField).At(Align.Center, Align.Start).Hide();
        ChatCanvas.Add(TabBar(), ResetChatFocusMessage, Kit.Stack(Lines, ChatLoadingText, NewestButton).Grow(), InputLine());
        // A tablet has room for the chat beside the console.
        if (GameFunctions.IsMobile() && !Kit.IsPhone)
            this.Pad(Console.TabletWidth + 6, 0, 0, 0);
        MarkTab(CurrentChatTab);
        SetInteractable(false);
        ExpandChat();
        return ChatCanvas;
    }

    SceneObject TabBar()
    {
        foreach (var (tab, button) in TabButtons)
        {
            button.Caption!.Style = GameFunctions.IsMobile() ? Theme.Body : Theme.HudTab;
            button.OnClick(() => ChangeChatTab(tab)).Look = Theme.Tab;
            button.High(ControlSide - 2).Pad(TabPadding, 0);
            // A phone's tabs share out the width that their words leave, rather than give up their words for room.
            if (Kit.IsPhone)
                button.Grow().KeepsWidth = true;
        }
        // No tab's name is cut: a phone's tabs share out one line. Elsewhere they keep to one strip while it holds them at
        // their least gap, spread across it, and those that do not fit go on to a second line, the lines filled evenly.
        SceneObject[] buttons = [.. TabButtons.Values];
        SceneObject tabs = Kit.IsPhone
            ? new Row(buttons) { Spacing = 2, FitsTogether = true }
            : new Flow(buttons) { Spacing = TabGap, SpreadsTo = 10, LineSpacing = 0, FitsTogether = true, Balanced = true };
        var strip = Kit.Stack(Kit.Divider().At(Align.Stretch, Align.End), tabs);
        return GameFunctions.IsMobile() ? strip : strip.Pad(-TabPadding, 0, -StripReachRight, 0);
    }

    Row InputLine()
    {
        ChatInput.FocusGained += OpenMobileKeyboardInvoke;
        ChatInput.FocusLost += ResetChatFocusMessage.Hide;
        ChatInput.Style = GameFunctions.IsMobile() ? Theme.Body : Theme.HudBody;
        // A tab's prompt is never cut: one too long for the line takes a second, and the field grows to hold it.
        ChatInput.Placeholder.Styled(Theme.HudCaption with { Size = ChatLine.DrawnSize }).Wraps = true;
        ChatInput.HeightIsLeast = true;
        return Kit.Row(
            ChatInput.OnSubmit(PostMessage).High(ControlSide).Pad(5, 2).Grow(),
            SendButton.OnClick(PostMessage).Sized(ControlSide).ShownIf(GameFunctions.IsMobile()),
            ChatToggle.OnChange(ExpandChat).Sized(ControlSide)).Gap(3);
    }

    void SetInteractable(bool open)
    {
        foreach (var control in TabButtons.Values.Concat<Control>([ChatToggle, ChatInput, SendButton]))
            control.Interactable = open;
    }

    void ExpandChat()
    {
        var expanded = ChatToggle.IsOn;
        if (GameFunctions.IsMobile())
            ChatCanvas.On(Theme.Window).Pad(10, 4, 10, 10).High(expanded ? 560 : 260).AlignX = Align.Stretch;
        else if (expanded)
            ChatCanvas.On(Theme.Notice).Pad(10, 4, 10, 9).Sized(433, 368);
        else
            ChatCanvas.On(Theme.Clear).Pad(10, 4, 10, 9).Sized(Console.PanelWidth, PanelHeight);
        ChatToggle.Icon!.Picture = Pictures.Icon(expanded ? "collapse" : "expand");
        ScrollDown();
    }
}
