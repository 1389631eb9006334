namespace Thandrel.Client;

/// <summary>A step of the setup: a ring that turns a pressed item to the front, over a panel that tells of that item.</summary>
/// <param name="Turnspeed">Degrees a second.</param>
abstract class TurnTable(float Turnspeed) : View, IUpdated
{
    const int FirstSpinCountSetting = 70;

    protected readonly ItemRing Ring = new();
    protected readonly Label ItemName = Kit.Name().Styled(Theme.Title);

    readonly AudioSource SelectionAudioSource = new();
    readonly Row Buttons = new();
    Direction TurnTableDirection = Direction.Stop;
    int firstSpinFramesLeft, lastPressed = -1;
    bool TableCycle;

    public bool IsTurning => TurnTableDirection != Direction.Stop;

    /// <summary>The item that is chosen, or on its way to the front.</summary>
    protected int slot { get; private set; }

    public void Update()
    {
        if (!IsTurning)
            return;
        var step = Turnspeed * Engine.StepSeconds * (TurnTableDirection == Direction.Left ? -1 : 1);
        var distance = Ring.DistanceOf(slot);
        firstSpinFramesLeft = Math.Max(0, firstSpinFramesLeft - 1);
        // An item far from the front may move away too, on its way round the back.
        if (firstSpinFramesLeft == 0 && distance <= MathF.Abs(step) && Ring.DistanceOf(slot, afterTurning: step) > distance)
            Stop();
        else
            Ring.Turn(step);
    }

    /// <summary>The player has pressed another item, and what the panel says no longer holds.</summary>
    protected abstract void ClearSelection();

    protected abstract void ShowSelection();

    protected void Offer(IEnumerable<TableRotate> items)
    {
        Ring.Items = [.. items];
        foreach (var (index, item) in Ring.Items.Index())
            item.Pressed += () => TurnTableRotate(index, GameFunctions.DetectScreenSide(Engine.Input.Pointer));
    }

    /// <summary>Spins the ring for a moment, and then on to the item in <paramref name="target"/>.</summary>
    protected void FirstSpin(int target)
    {
        (slot, firstSpinFramesLeft) = (target, FirstSpinCountSetting);
        SetDirection(Direction.Left);
    }

    /// <summary>A handler that does nothing while the ring turns.</summary>
    protected Action AtRest(Action handler) => () =>
    {
        if (!IsTurning)
            handler();
    };

    protected SceneObject RingWithArrows() => Kit.Stack(
        Ring,
        EntryKit.Arrow(Direction.Left, TurnToNeighbour).At(Align.Start, Align.End),
        EntryKit.Arrow(Direction.Right, TurnToNeighbour).At(Align.End, Align.End)).Grow().With(SelectionAudioSource);

    protected Column Panel(SceneObject details, params SceneObject[] buttons)
    {
        Buttons.Add(buttons);
        var panel = Kit.IsPhone
            ? Kit.Column(ItemName.High(24), details, Buttons.Justified(Align.End))
            : Kit.Column(Kit.Row(ItemName.Grow(), Buttons), details);
        return panel.Pad(16, 12).On(Theme.Window).Solid();
    }

    void TurnToNeighbour(Direction side)
    {
        if (Ring.Items.Count > 1)
            TurnTableRotate((slot + (side == Direction.Right ? 1 : Ring.Items.Count - 1)) % Ring.Items.Count, side);
    }

    void TurnTableRotate(int target, Direction direction)
    {
        if (TableCycle || target == lastPressed)
            return;
        SelectionAudioSource.Play(GameSettings.ClickSound);
        ItemName.Text = "";
        ClearSelection();
        (TableCycle, lastPressed, slot) = (true, target, target);
        SetDirection(direction);
    }

    void Stop()
    {
        TableCycle = false;
        SetDirection(Direction.Stop);
        ShowSelection();
    }

    void SetDirection(Direction direction)
    {
        TurnTableDirection = direction;
        Buttons.Opacity = IsTurning ? 0.45f : 1;
    }
}
