namespace Thandrel.Client;

/// <summary>An army's count of one kind of unit, with the hit-points button where they are capital ships.</summary>
sealed class ArmyCount : Row
{
    const float CaptionPicture = 18, NarrowestField = 72;

    readonly UnitKind kind;
    readonly string race;

    /// <param name="answer">The list's answer, which has the race and the full hit points.</param>
    public ArmyCount(UnitKind kind, JsonNode army, JsonNode answer)
    {
        (this.kind, race) = (kind, answer["race"].Text);
        Amount = army[kind.Key].Long;
        Figure = Kit.Number(GameFunctions.LargeNumberFormat(Amount));
        var hitPoints = CurrentShipHitPoints.For(kind);
        hitPoints?.Fill(army, answer);
        Add(hitPoints, Figure.Grow());
        this.Gap(0).Pad(0, 0, 7, 0).High(28).On(Theme.Cell);
    }

    public long Amount { get; }
    public Label Figure { get; }

    /// <summary>The count under its unit's picture and name, for a card that carries its own headings.</summary>
    public Column Captioned()
    {
        (Weight, MinWidth) = (0, NarrowestField);
        var picture = Kit.Picture(CaptionPicture, kind.PictureFor(race));
        return Kit.Column(Kit.Row(picture, Kit.Caption(kind.Title)).Gap(4), this).Gap(3).At(Align.Auto, Align.Start);
    }

    public static ArmyCount[] Of(JsonNode army, JsonNode answer) =>
        [.. ArmyTable.Kinds.Select(kind => new ArmyCount(kind, army, answer))];
}
