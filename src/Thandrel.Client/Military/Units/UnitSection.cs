namespace Thandrel.Client;

/// <summary>One kind of unit in the military window: what it costs, how many there are, and a field for an amount.</summary>
/// <param name="action">The button that sends the typed amount.</param>
sealed partial class UnitSection(UnitKind kind, Button action)
{
    /// <summary>A blocked kind's tint leaves its panel at this opacity; the Military tab fades it further.</summary>
    public const float TintedOpacity = 140 / 255f, FadedOpacity = 0.65f;

    public UnitKind Kind => kind;
    public Button Action => action;

    /// <summary>Adds the typed amount, and the most that the server offered.</summary>
    public RequestFields AddOrder(RequestFields fields) => fields.And("amount", Input.Text).And("max", Input.Placeholder.Text);

    /// <summary>Shows the kind's object of an answer, and empties the field.</summary>
    /// <param name="mostKey">The key of the most that can be typed.</param>
    /// <param name="amountKey">The key of the figure under "Amount".</param>
    public void Show(JsonNode answer, string mostKey, string amountKey = "amount")
    {
        var (unit, race) = (answer[kind.Key], answer["race"].Text);
        GameFunctions.ChangeImage(Picture, kind.PictureFor(race));
        (Cost.Text, Amount.Text, Used.Text) = (unit["cost"].Grouped(), unit[amountKey].Grouped(), unit["used"].Grouped());
        (Input.Placeholder.Text, Input.Text) = ($"{unit[mostKey].Long}", "");
        HitPoints?.Fill(unit["amount"].Long, unit["ship_array"], unit["hit_points_setting"].Int, race, answer["army_id"].Int);
    }

    public void SetLit(bool lit, float dim = TintedOpacity) => dimmed.ForEach(part => part.Opacity = lit ? 1 : dim);

    /// <summary>Lights the section and enables its controls, or dims and disables them.</summary>
    public void SetOpen(bool open, float dim = TintedOpacity)
    {
        SetLit(open, dim);
        Input.Interactable = action.Interactable = MaxButton.Interactable = open;
    }

    void MaxAmount()
    {
        if (Input.Placeholder.Text != "0")
            Input.Text = Input.Placeholder.Text;
    }
}
