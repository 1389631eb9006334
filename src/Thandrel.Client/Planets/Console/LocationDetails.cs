namespace Thandrel.Client;

public sealed partial class LocationDetails : GamePanel
{
    readonly Grid menu = Kit.Grid(2, 0);

    public static long naqahdah, technology;

    public void LoadLocationDetails(bool ByPass) =>
        WebRequest.Request("map", "location_details", location_details_response, RequestFields.ForLocation());

    /// <summary>Loads the selected location, and has the map load its sector and move to it.</summary>
    public void GoToSelectedLocation() => LoadLocationDetails(false);

    public void UpdateLocationStats() { }

    public void ResetSmoke() { }

    public void StartSmoke() { }

    protected override SceneObject Build() => menu.At(Align.Stretch, Align.End);

    void location_details_response(JsonNode answer)
    {
        map.mapFunctions.ChangeCurrentSector(answer["location_details"]["x"].Int, answer["location_details"]["y"].Int);
        map.RefreshCurrentSector(false, false, false);
        menu.DestroyChildren();
        foreach (var entry in answer["location_menu"].Children)
            menu.Add(Kit.Button(entry.Text).OnClick(Act));
    }

    void Act(Button button)
    {
        Attack.CallBackForces = button.Name == "Call Back";
        if (button.Name is "Bombard" or "Retreat")
            game.bombard.BombardCheck(button);
        else
            windows.WindowOperator(WindowController.For(button.Name is "Reinforce" or "Call Back" ? "Attack" : button.Name));
    }
}
