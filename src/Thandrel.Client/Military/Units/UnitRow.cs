namespace Thandrel.Client;

/// <summary>One kind of unit on a tab of the military window: what it costs, how many there are, and a field to order more.</summary>
sealed class UnitRow : TableRow
{
    const float DimOpacity = 0.65f;

    readonly Image picture = Kit.Picture(48);
    readonly Label cost = Kit.Number(), amount = Kit.Number();
    readonly Label used = Kit.Value().Styled(Theme.Caption);
    readonly Row usedLine;
    readonly Button? maxButton;
    readonly CurrentShipHitPoints? hitPoints;

    /// <param name="action">The button that sends the typed amount.</param>
    /// <param name="guide">Opens the guide on the kind.</param>
    public UnitRow(TableColumn[] columns, UnitKind kind, Button action, Action<UnitKind> guide, bool hasMax = false) : base(columns)
    {
        (Name, Kind, Action) = (kind.Key, kind, action);
        maxButton = hasMax ? Kit.Button("Max", MaxAmount).Pad(6, 0).Wide(48) : null;
        hitPoints = kind.HasHitPoints ? new CurrentShipHitPoints(kind) : null;
        usedLine = Kit.Row(Kit.Caption("Used"), used).Gap(4).Hidden();
        Fields = Kit.Row(Input.OnSubmit(action.Click).Grow(), maxButton, action.Pad(6, 0).Wide(72)).Gap(6);
        Cells(
            picture,
            Kit.Row(
                Kit.Column(Kit.Text(kind.Title).Bold(), usedLine).Gap(0).Grow(),
                hitPoints,
                Kit.IconButton("help", "Guide", () => guide(kind), Theme.QuietButton).Sized(26)).Gap(0),
            cost,
            amount,
            Controls.With(cell => cell.Add(Fields)).Wide(columns[^1].Width));
    }

    public UnitKind Kind { get; }
    public InputField Input { get; } = Kit.Amount();
    public Button Action { get; }

    /// <summary>The last cell; it holds <see cref="Fields"/>, and whatever takes their place.</summary>
    public SceneObject Controls { get; } = new();

    public Row Fields { get; }

    public static TableColumn[] Columns(string action) =>
        [TableColumn.Blank(48), TableColumn.Wide("Unit", 130), TableColumn.Number("Cost", 74), TableColumn.Number("Amount"), new(action, 226)];

    /// <summary>The typed amount and the most that the server offered.</summary>
    public RequestFields AddOrder(RequestFields fields) => fields.And("amount", Input.Text).And("max", Input.Placeholder.Text);

    /// <summary>Shows the kind's object of an answer, and empties the field.</summary>
    /// <param name="amountKey">The key of the figure under "Amount".</param>
    /// <param name="mostKey">The key of the most that can be typed.</param>
    public void Show(JsonNode answer, string pictureName, string mostKey, string amountKey = "amount")
    {
        var unit = answer[Kind.Key];
        GameFunctions.ChangeImage(picture, pictureName);
        (cost.Text, amount.Text) = (unit["cost"].Grouped(), unit[amountKey].Grouped());
        (used.Text, usedLine.Shown) = (unit["used"].Grouped(), unit.Has("used"));
        (Input.Placeholder.Text, Input.Text) = ($"{unit[mostKey].Long}", "");
        hitPoints?.Fill(unit["amount"].Long, unit["ship_array"], unit["hit_points_setting"].Int, answer["race"].Text, answer["army_id"].Int);
    }

    public void SetLit(bool lit) => Opacity = lit ? 1 : DimOpacity;

    /// <summary>Lights the row and enables its controls, or dims and disables them.</summary>
    public void SetOpen(bool open)
    {
        SetLit(open);
        Input.Interactable = Action.Interactable = open;
        maxButton?.Interactable = open;
    }

    void MaxAmount()
    {
        if (Input.Placeholder.Text != "0")
            Input.Text = Input.Placeholder.Text;
    }
}
