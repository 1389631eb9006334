namespace Thandrel.Client;

sealed partial class UnitSection
{
    readonly Image Picture = new();
    readonly Label Cost = Kit.Number(), Amount = Kit.Number(), Used = Kit.Number();
    readonly InputField Input = Kit.Amount();
    readonly Button MaxButton = Kit.Button("Max").Pad(6, 0).WideAtLeast(48);
    readonly CurrentShipHitPoints? HitPoints = CurrentShipHitPoints.For(kind);
    readonly List<SceneObject> dimmed = [];

    public Button GuideButton { get; } = Kit.IconButton("help", "Guide", look: Theme.QuietButton).Sized(26);

    /// <summary>The amount field and its buttons.</summary>
    public FieldLine FieldsPanel => fields ??= new FieldLine(Input.OnSubmit(action.Click).With(it => it.MinWidth = FieldWidth)).Gap(6);

    FieldLine? fields;

    /// <summary>The least height of a card's picture plate, padding included.</summary>
    static float ShowcaseHeight => Kit.IsPhone ? 96 : 132;

    /// <summary>Room for the largest amount that a player orders, in the field's text.</summary>
    const float FieldWidth = 84;

    public static TableColumn[] Columns(string action, float pictureSide) =>
    [
        TableColumn.Blank(pictureSide), TableColumn.Wide("Unit", 130), TableColumn.Number("Cost", 74),
        TableColumn.Number("Amount"), new(action, 246, Align.Center),
    ];

    /// <summary>Lays the section out as a row under <see cref="Columns"/>.</summary>
    public ListRow AsRow(TableColumn[] columns, bool hasMax = false, bool hasUsed = false)
    {
        var (row, used) = (new TableRow(columns), hasUsed ? Figure("Used", Used) : null);
        Picture.Sized(columns[0].Width);
        if (Kit.IsPhone)
        {
            var figures = Kit.Flow(Figure("Cost", Cost), Figure("Amount", Amount), used).Gap(10).With(it => it.LineSpacing = 0);
            row.Holds(Kit.Row(Picture, Kit.Column(TitleLine(Title()), figures).Gap(0).Grow()), Fields(hasMax, inRow: true));
        }
        else
        {
            row.Cells(Picture, TitleLine(Kit.Column(Title(), used).Gap(0)), Cost, Amount, Fields(hasMax, inRow: true).Pad(8, 0, 0, 0));
        }
        return Dimmable(row);
    }

    /// <summary>Lays the section out as a showpiece, whose picture takes the room that is left.</summary>
    /// <param name="insteadOfFields">Controls that can take the place of <see cref="FieldsPanel"/>, and are never dimmed.</param>
    public Column AsCard(params SceneObject[] insteadOfFields)
    {
        // A window as high as its content leaves a growing part no room of its own, so the picture keeps a least height.
        var showcase = Kit.Stack(Picture).Pad(Kit.IsPhone ? 6 : 22).On(Theme.Inset).Grow()
            .With(it => it.MinHeight = ShowcaseHeight);
        var facts = Kit.Column(
            TitleLine(Title()), showcase, Kit.Stat("Cost", Cost), Kit.Stat("Amount", Amount), Kit.Stat("Used", Used));
        return Kit.Card(Dimmable(facts.Gap(5).Grow()), Kit.Stack([Dimmable(Fields(hasMax: false)), .. insteadOfFields])).Gap(10);
    }

    Label Title() => Kit.Text(kind.Title).Bold();

    Row TitleLine(SceneObject title) => Kit.Row(title.Grow(), HitPoints, GuideButton).Gap(0);

    /// <summary>In a row without a Max button its room stays, so that every row's field has the width of the others.</summary>
    FieldLine Fields(bool hasMax, bool inRow = false)
    {
        FieldsPanel.Add(hasMax ? MaxButton.OnClick(MaxAmount) : inRow ? MaxButton.With(it => it.Visible = false) : null,
            action.Pad(6, 0).WideAtLeast(72));
        return FieldsPanel;
    }

    T Dimmable<T>(T part) where T : SceneObject => part.With(dimmed.Add);

    static Row Figure(string caption, Label value) =>
        Kit.Row(Kit.Caption(caption).OneLine(), value.Styled(Theme.Caption).Colored(Theme.Ink)).Gap(4);
}
