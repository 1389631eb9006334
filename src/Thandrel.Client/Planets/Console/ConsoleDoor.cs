namespace Thandrel.Client;

/// <summary>The door that hides a location's picture, resources and armies until the player has intelligence on it.</summary>
public sealed class ConsoleDoor : SceneObject, IUpdated
{
    // The door's own units: it has cleared the opening at the stop height.
    const float LocationDoorMoveStopSetting = 186, LocationDoorMoveSpeedSetting = 200;

    readonly AudioSource LocationDoorSound = new() { Clip = Sounds.Door };
    const float LockSide = 64;

    readonly SceneObject leaves = Kit.Stack(
        Kit.Row(Leaf("Console/DoorLeft"), Leaf("Console/DoorRight")).Gap(0),
        Kit.Picture(LockSide, "Console/DoorLock").Centered()).Solid();
    readonly SceneObject behind = new() { Visible = false };
    readonly List<SceneObject> figures = [];
    bool LocationDoorMove;
    float lift;

    public ConsoleDoor() => this.With(LocationDoorSound).Add(behind, leaves);

    /// <summary>The two leaves, as they stand; hidden once the door is open.</summary>
    public SceneObject Leaves => leaves;

    public SceneObject Behind => behind;

    /// <param name="wholeParts">
    /// Rows of figures, which show only once the door has wholly cleared them: a figure under the edge of a door that
    /// stands ajar would read as drawn on the door.
    /// </param>
    public ConsoleDoor Covering(SceneObject content, params SceneObject[] wholeParts) => this.With(_ =>
    {
        behind.Add(content);
        figures.AddRange(wholeParts);
    });

    /// <summary>Opens from the shut position with its sound, or at once when the player has turned the effect off.</summary>
    public void OpenDoor()
    {
        LocationDoorMove = GameSettings.LocationDoor;
        MoveTo(LocationDoorMove ? 0 : LocationDoorMoveStopSetting);
        if (LocationDoorMove)
            LocationDoorSound.Play();
    }

    /// <summary>Goes on from where it is, silently.</summary>
    public void Rise() => LocationDoorMove = lift <= LocationDoorMoveStopSetting;

    public void Shut()
    {
        LocationDoorMove = false;
        MoveTo(0);
    }

    public void Update()
    {
        if (!LocationDoorMove || Windows.CheckOpenWindow())
            return;
        MoveTo(lift + Engine.StepSeconds * LocationDoorMoveSpeedSetting);
        Rise();
    }

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        MoveTo(lift);
    }

    void MoveTo(float height)
    {
        lift = height;
        leaves.Offset = new SKPoint(0, -Frame.Height * lift / LocationDoorMoveStopSetting);
        (leaves.Visible, behind.Visible) = (lift < LocationDoorMoveStopSetting, lift > 0);
        RevealFigures();
    }

    void RevealFigures()
    {
        var edge = Frame.Height * (1 - lift / LocationDoorMoveStopSetting);
        foreach (var part in figures)
            part.Visible = !leaves.Visible || FromScreen(new SKPoint(0, part.ScreenBounds.Top)).Y >= edge - 0.5f;
    }

    static Image Leaf(string picture) => new(Pictures.Find(picture)) { Fit = ImageFit.Stretch, Weight = 1, AlignY = Align.Stretch };
}
