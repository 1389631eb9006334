namespace Thandrel.Client;

/// <summary>The door that hides a location's picture, resources and armies until the player has intelligence on it.</summary>
sealed class ConsoleDoor : SceneObject, IUpdated
{
    // The door's own units: it has cleared the opening at the stop height.
    const float LocationDoorMoveStopSetting = 186, LocationDoorMoveSpeedSetting = 200;

    readonly AudioSource LocationDoorSound = new() { Clip = Sounds.Door };
    readonly Row leaves = Kit.Row(Leaf("Console/DoorLeft"), Leaf("Console/DoorRight")).Gap(0).Solid();
    readonly SceneObject behind = new() { Visible = false };
    bool LocationDoorMove;
    float lift;

    public ConsoleDoor() => this.With(LocationDoorSound).Add(behind, leaves);

    public ConsoleDoor Covering(SceneObject content) => this.With(_ => behind.Add(content));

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

    void MoveTo(float height)
    {
        lift = height;
        leaves.Offset = new SKPoint(0, -Frame.Height * lift / LocationDoorMoveStopSetting);
        (leaves.Visible, behind.Visible) = (lift < LocationDoorMoveStopSetting, lift > 0);
    }

    static Image Leaf(string picture) => new(Pictures.Find(picture)) { Fit = ImageFit.Cover, Weight = 1, AlignY = Align.Stretch };
}
