/*
 * Adds a table of units below the article's text and fills both from the same answer, the text
 * through the base class.
 */
namespace Thandrel.Client;

/// <summary>The guide's military page: its text, and what each kind of unit is worth.</summary>
sealed class GuideMilitaryChapter : GuideArticle
{
    static readonly TableColumn[] Columns =
    [
        TableColumn.Blank(32),
        TableColumn.Wide("Unit", 60),
        TableColumn.Number("Networth", 84),
        TableColumn.Number("Offense", 76),
        TableColumn.Number("Defense", 76),
    ];

    readonly Table UnitSpecifications = new(Columns, "", scrolls: false);

    public GuideMilitaryChapter() : base(GuidePage.Military, "armies", UnitKind.MotherShips.PictureFor(Race)) =>
        Holds(UnitSpecifications);

    protected override void Read(JsonNode answer)
    {
        base.Read(answer);
        // The rows and their order come from UnitKind.All, not from the answer; kind.Key picks
        // each kind's figures out of specifications.
        UnitSpecifications.Fill(UnitKind.All, kind => UnitLine(kind, answer["specifications"][kind.Key]));
    }

    /// <summary>
    /// Soldiers keep one decimal in their networth, so 1.5 is not rounded away.
    /// </summary>
    static TableRow UnitLine(UnitKind kind, JsonNode unit) => new(Columns,
        Kit.Picture(32, kind.PictureFor(Race)),
        Kit.Text(kind.Title),
        Kit.Number(kind == UnitKind.Soldiers ? $"{unit["networth"].Double:n1}" : unit["networth"].Grouped()),
        Kit.Number(unit["offense"].Long),
        Kit.Number(unit["defense"].Long));
}
