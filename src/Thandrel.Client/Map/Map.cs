namespace Thandrel.Client;

/// <summary>The galaxy map: the background of play.</summary>
public sealed partial class Map : GamePanel, IUpdated
{
    const int SectorLoadSetting = 10;
    const float SecondsUntilBlink = 3;

    readonly Territories territories = new();
    int SectorLoadAmount;

    public Map()
    {
        mapFunctions = Attach(new MapFunctions(this));
        locationBorder = Attach(new LocationBorder(mapFunctions.MapObjects));
        hover = Attach(new MapHover(this));
        (SectorController, MapRadar) = (new SectorController(this), new MapRadar(this));
        Attach(territories);
    }

    public MapFunctions mapFunctions { get; }
    public LocationBorder locationBorder { get; }
    public MapHover hover { get; }

    /// <summary>The server's map size.</summary>
    public int Settings_x { get; internal set; }

    public int Settings_y { get; internal set; }
    public int Current_x => mapFunctions.CurrentSector.Column;
    public int Current_y => mapFunctions.CurrentSector.Row;

    /// <summary>Where the camera stands relative to what it is centred on, in world units.</summary>
    public SKPoint MapOffset { get; set; }

    /// <summary>While set, the next answer that lists the selected location takes the camera there.</summary>
    public bool MoveToSelectedLocation { get; set; }

    /// <summary>While set, the loading lamp blinks.</summary>
    public bool SectorLoad { get; internal set; }

    /// <summary>The object that wears the blue ring.</summary>
    public MapObject? LastMapObject { get; private set; }

    /// <summary>None where the interface is in the way, or the view does not show locations.</summary>
    public MapObject? ObjectUnderPointer =>
        Engine.Input.Hit == Galaxy && mapFunctions.ObjectOpacity > 0 ? mapFunctions.MapObjects.At(Galaxy.PointerInWorld) : null;

    /// <summary>Of all that have been loaded, shown or not.</summary>
    public MapObject? ObjectNearestToPointer => mapFunctions.MapObjects.NearestTo(Galaxy.PointerInWorld);

    /// <summary>Moves the blue ring to an object.</summary>
    public void Select(MapObject mapObject, float blinkDelay = SecondsUntilBlink)
    {
        if (LastMapObject is { } previous && previous != mapObject)
        {
            previous.BlueBorderOff();
            previous.BlueBorder = false;
            LocationBorder.ColorSwitch(previous, true);
        }
        LocationBorder.ColorSwitch(mapObject, false);
        mapObject.BlueBorder = true;
        mapObject.BlueBorderOn(blinkDelay);
        LastMapObject = mapObject;
    }

    public void Update()
    {
        if (SectorLoad)
            BlinkLoadingLamp();
        if (Engine.Input.WentDown(Key.Enter))
            GoToTypedSector();
        // A pop-up that came late, or for a click off the grid, has no territory left whose exit would hide it.
        if (mapFunctions.ShownView != MapView.Territories)
            OnTerritoryExit();
    }

    protected override void OnStart()
    {
        var route = GameSettings.return_data;
        GameSettings.Location = route["location"].Text;
        mapFunctions.MapSetup(route["settings_map_x"].Int, route["settings_map_y"].Int);
        MoveToSelectedLocation = true;
        locationBorder.BordersCheck();
        if (route["calculate_territories"].Bool)
            territories.CalculateTerritories();
    }

    void BlinkLoadingLamp()
    {
        if (SectorLoadAmount == SectorLoadSetting)
            MapRadar.Lit_SectorLoad.Visible = true;
        else if (SectorLoadAmount == 2 * SectorLoadSetting)
            (MapRadar.Lit_SectorLoad.Visible, SectorLoadAmount) = (false, 0);
        SectorLoadAmount++;
    }
}
