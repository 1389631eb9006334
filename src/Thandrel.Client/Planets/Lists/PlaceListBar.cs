namespace Thandrel.Client;

/// <summary>The choices under a list of locations: its view, its order, and whether choosing one closes the window.</summary>
sealed class PlaceListBar : Flow
{
    readonly Toggle ChangeViewToggle = Kit.Check("Simple view"), CloseWindowToggle = Kit.Check("Close on select");
    readonly Button ChangeSort = Kit.MenuEntry("filter", "Sort", look: Theme.Button);
    readonly DropDown OrderDropdown = Kit.Choice().Wide(130).Hidden();
    readonly Setting simpleView, closeWindow;

    public PlaceListBar(Setting simpleView, Setting closeWindow, Toggle? furtherView = null)
    {
        (this.simpleView, this.closeWindow, LineSpacing, MinHeight) = (simpleView, closeWindow, 4, Kit.ControlHeight);
        Add(CloseWindowToggle.OnChange(ChangeCloseWindowToggle), ChangeViewToggle.OnChange(ChangeView), furtherView);
        Add(ChangeSort.OnClick(ToggleChangeOrderWindow), OrderDropdown.OnChange(ChangeOrder));
    }

    /// <summary>Raised once the new choice is stored.</summary>
    public event Action? ViewChanged, OrderChanged;

    public bool IsSimple => ChangeViewToggle.IsOn;
    public bool ClosesWindow => CloseWindowToggle.IsOn;

    /// <summary>The names of the orders that the server offers.</summary>
    public JsonNode OrderList { get; set; } = JsonNode.Absent;

    /// <summary>Where the order of the shown list is stored; null for a list that has neither order nor views.</summary>
    public Setting? OrderSetting { get; private set; }

    public int Order => OrderSetting?.Load(0) ?? 0;

    /// <summary>Readies the bar for a list that is about to load.</summary>
    public void Serve(Setting? orderSetting)
    {
        OrderSetting = orderSetting;
        ChangeViewToggle.Shown = ChangeSort.Shown = orderSetting != null;
        CloseOrderWindow();
    }

    public void CloseOrderWindow() => OrderDropdown.Shown = ChangeSort.Selected = false;

    protected override void OnAwake()
    {
        ChangeViewToggle.SetSilently(simpleView.Load(false));
        CloseWindowToggle.SetSilently(closeWindow.Load(GameFunctions.IsMobile()));
    }

    void ChangeView(bool simple)
    {
        simpleView.Save(simple);
        ViewChanged?.Invoke();
    }

    void ChangeCloseWindowToggle(bool closes)
    {
        closeWindow.Save(closes);
        Windows.FlashWindow(closes
            ? "This window will now CLOSE when you select a location"
            : "This window will now STAY OPEN when you select a location");
    }

    void ToggleChangeOrderWindow()
    {
        OrderDropdown.Options = [.. OrderList.Children.Select(order => order.Text)];
        OrderDropdown.SetSilently(Order);
        OrderDropdown.Shown = ChangeSort.Selected = !OrderDropdown.Shown;
    }

    void ChangeOrder(int order)
    {
        OrderSetting?.Save(order);
        OrderChanged?.Invoke();
    }
}
