namespace Thandrel.Client;

/// <summary>A location in a grid, in the simple or the detailed view. Pressing it goes there.</summary>
abstract class PlaceCard : Button
{
    readonly bool simple;
    readonly Image LocationImage;

    protected PlaceCard(JsonNode location, PlaceListBar controls) : base(Theme.CardButton)
    {
        // Clipping spares the cards that are scrolled out of view any drawing.
        (simple, Clips) = (controls.IsSimple, true);
        LocationImage = Kit.Picture(simple ? (Kit.IsPhone ? 26 : 42) : (Kit.IsPhone ? 44 : 68));
        GameFunctions.ChangeLocationImage(LocationImage, location);
        LocationName = Kit.Name(location["location_name"].Text).Bold();
        GameFunctions.HighLightRows(this);
        Clicked += () => Game.Current.GoToLocation(location["address"].Text, controls.ClosesWindow);
    }

    protected Label LocationName { get; }

    public static Image StargatePicture() => Kit.Picture(20, "stargate").Solid().Tip("Stargate");

    /// <param name="subtitle">Goes under the name.</param>
    /// <param name="marks">Go beside the name.</param>
    protected void Holds(Label? subtitle, SceneObject?[] marks, IEnumerable<PlaceFact?> facts, SceneObject? foot)
    {
        // The holder keeps the name's room while it blinks.
        var name = Kit.Stack(LocationName).High(18);
        var figures = facts.OfType<PlaceFact>();
        subtitle?.Styled(Theme.Caption);
        Add(simple
            ? Kit.Column(
                Kit.Row([Kit.Column(name, subtitle).Gap(0).Grow(), .. marks]).Gap(3).With(heading => heading.MinHeight = 20),
                Kit.Row(LocationImage, Kit.Column([.. figures.Select(fact => fact.Brief())]).Gap(1).Grow()).Gap(4).Grow(),
                foot).Gap(4).Pad(7, 6)
            : Kit.Column(
                // The marks keep beside the name, so that the line under it has the card's whole width.
                Kit.Row(LocationImage, Kit.Column(Kit.Row([name.Grow(), .. marks]).Gap(3), subtitle).Gap(1).Grow()).Gap(6),
                Kit.Column([.. figures.Select(fact => fact.Captioned())]).Gap(2).Grow(),
                foot).Gap(6).Pad(10, 8));
    }
}
