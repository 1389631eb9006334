/*
 * Shows the total, the survivors and the losses of one unit kind, along with its picture and,
 * where the kind has them, its hit points. The constructor fixes the kind and the layout, and Fill
 * can run again for each army or total that the battle details step to.
 */
namespace Thandrel.Client;

/// <summary>How one kind of unit came through a battle.</summary>
sealed class BattleUnitCard : Row
{
    const float DimOpacity = 0.45f;

    readonly UnitKind kind;
    readonly Image picture = Kit.Picture(Kit.IsPhone ? 44 : 72);
    readonly Label amount = Kit.Value(), survived = Kit.Number().Colored(Theme.Good), lost = Kit.Number().Colored(Theme.Bad);
    readonly CurrentShipHitPoints? hitPoints;

    public BattleUnitCard(UnitKind kind)
    {
        (this.kind, hitPoints) = (kind, CurrentShipHitPoints.For(kind, enableRotate: false));
        var forces = Kit.Column(Kit.Text(kind.Title).Bold(), amount).Gap(2);
        var fate = Kit.Column(Kit.Stat("Survived", survived), Kit.Stat("Lost", lost)).Gap(2);
        if (Kit.IsPhone)
            this.Gap(5).Add(picture, forces.Grow(), hitPoints, fate.Wide(130));
        else
            Add(Kit.Column(picture, hitPoints?.High(20).At(Align.Center)).Gap(0), Kit.Column(forces, fate).Gap(2).Grow());
        this.Pad(8, 6, 12, 6).On(Theme.Card).MinHeight = Kit.IsPhone ? 0 : 104;
    }

    public void Fill(BattleParty party)
    {
        // A kind with hit points and three listed ships counts as 3, while for other kinds the
        // stored number is taken as it is. The same forces count decides how the whole card is
        // dimmed.
        var (forces, survivors) = (Count(party.Forces), Count(party.Survived));
        GameFunctions.ChangeImage(picture, kind.PictureFor(party.Race));
        GameFunctions.ImageTransparency(this, forces, DimOpacity);
        (amount.Text, survived.Text, lost.Text) = ($"Total: {forces:n0}", $"{survivors:n0}", party.Lost[kind.Key].Grouped());
        // The survivors go in twice, as a count and as the report's own node.
        hitPoints?.Fill(survivors, party.Survived[kind.Key],
            party.Report[kind.FullHitPointsKey].Int, party.Race, party.Army["army_id"].Int);
    }

    /// <summary>Capital ships come as an array with an entry for each ship.</summary>
    long Count(JsonNode units) => kind.HasHitPoints ? units[kind.Key].Count : units[kind.Key].Long;
}
