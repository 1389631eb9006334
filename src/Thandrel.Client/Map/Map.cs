namespace Thandrel.Client;

public sealed partial class Map : GamePanel
{
    public LocationBorder locationBorder { get; } = new();

    /// <summary>Where the camera stands relative to what it is centred on, in world units.</summary>
    public SKPoint MapOffset { get; set; }

    /// <summary>The pad of arrows, zoom buttons and coordinates. The head-up display places it.</summary>
    public SceneObject SectorController { get; } = new();

    /// <summary>The zoom and loading lamps. The head-up display places them.</summary>
    public SceneObject MapRadar { get; } = new();

    public void RefreshCurrentSector(bool UpdateOneSector, bool Cache, bool ByPassFlashLoading) { }

    public void ChangeMapLocation(int x, int y, bool ByPassFlashLoading) { }

    /// <summary>Makes a sector current and glides to a point given in the server's units.</summary>
    public void GoToPosition(SKPoint position, int x, int y) { }

    protected override SceneObject Build() => Kit.Starfield();

    protected override void OnStart()
    {
        GameSettings.Location = GameSettings.return_data["location"].Text;
        locationDetails.LoadLocationDetails(false);
        GameSettings.GameSceneLoaded = true;
        chat.StartPolling();
    }
}
