namespace Thandrel.Client;

/// <summary>The console's action buttons. The server sends their labels; as a rule each names the window it opens.</summary>
sealed class ConsoleMenu : Grid
{
    const int Buttons = 4, LongLabel = 10;
    const float ButtonGap = 4;
    const string Reinforce = "Reinforce", CallBack = "Call Back", Bombard = "Bombard", Retreat = "Retreat";

    readonly Button[] LocationMenuButtons = [.. Enumerable.Range(0, Buttons).Select(_ => NewButton())];

    public ConsoleMenu() : base(2) => this.Gap(ButtonGap).Add(LocationMenuButtons);

    public static float FullHeight => 2 * ButtonHeight + ButtonGap;

    static float ButtonHeight => GameFunctions.IsMobile() ? Kit.ControlHeight : 25;

    public void Offer(JsonNode menu)
    {
        if (menu.Count > Buttons)
            Log.Warning("More than 4 menu options tried to load. " + RequestLog.Excerpt($"{menu}"));
        foreach (var (position, button) in LocationMenuButtons.Index())
        {
            Relabel(button, menu[position].Text);
            button.Shown = button.Interactable = position < menu.Count;
        }
        // A long label on its own gets the whole line.
        Columns = menu.Count == 1 && menu[0].Text.Length >= LongLabel ? 1 : 2;
        Show();
    }

    static Button NewButton()
    {
        // A label too long for its half of the line takes two lines, and the button the height they need.
        var button = Kit.Button("").High(ButtonHeight).Pad(5, 0).Wrapping().With(new WindowController()).OnClick(Act).Hidden();
        return button.With(_ => button.Caption = button.Caption!.Styled(GameFunctions.IsMobile() ? Theme.Body : Theme.HudAction));
    }

    static void Relabel(Button button, string label)
    {
        var controller = button.Get<WindowController>()!;
        controller.Selected &= button.Name == label;
        controller.OverRideWindowName = label is Reinforce or CallBack ? ServerValues.ConsoleLabels.Attack : "";
        button.Name = button.Text = label;
    }

    static void Act(Button button)
    {
        if (button.Name is Bombard or Retreat)
        {
            Game.Current.bombard.BombardCheck(button);
            return;
        }
        // With the attack window open this press only closes it, and a raised flag would wait for the next opening.
        if (button.Name == CallBack && Windows.LastOpenWindow is not Attack)
            Attack.CallBackForces = true;
        Game.Current.windows.WindowOperator(button.Get<WindowController>()!);
    }
}
