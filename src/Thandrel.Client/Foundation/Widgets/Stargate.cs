namespace Thandrel.Client;

/// <summary>A gate that dials, lamp by lamp, and then holds a wormhole open until it is stopped. Give it a size.</summary>
public sealed class Stargate : SceneObject, IUpdated
{
    const int ActivationSceneTimerSpeed = 12, WormHoleSceneTimerSpeed = 80;

    readonly Label text;
    bool Activate, WormHole, WarmHoleStart;
    int CurrentActivationScene, ActivationSceneTimer, CurrentWormHoleScene, WormHoleSceneTimer;

    /// <param name="idleWords">Shown inside the ring while the gate is idle.</param>
    public Stargate(string idleWords = "Idle")
    {
        text = Kit.Caption(idleWords).OneLine().Middle().Pad(12, 0);
        Add([new Image(Pictures.Find("Gate/Ring")), .. Active, .. Activation, text]);
    }

    /// <summary>The dialling frames, lit one after another and left lit.</summary>
    public IReadOnlyList<Image> Activation { get; } = Frames("Gate/Dial", 9);

    /// <summary>The wormhole's frames, shown one at a time in a loop.</summary>
    public IReadOnlyList<Image> Active { get; } = Frames("Gate/Wormhole", 4);

    public void StartActivation()
    {
        text.Hide();
        Activate = true;
    }

    /// <summary>Returns the gate to idle and switches its toggle off.</summary>
    public void StopActivation(Toggle toggle)
    {
        Activate = WormHole = WarmHoleStart = false;
        CurrentActivationScene = ActivationSceneTimer = CurrentWormHoleScene = WormHoleSceneTimer = 0;
        text.Show();
        toggle.IsOn = false;
        foreach (var frame in Activation.Concat(Active))
            frame.Hide();
    }

    public void Update()
    {
        if (Activate)
            Dial();
        if (WormHole)
            Ripple();
    }

    static Image[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Image(Pictures.Find(name + i)).Hidden())];

    void Dial()
    {
        if (ActivationSceneTimer++ < ActivationSceneTimerSpeed)
            return;
        ActivationSceneTimer = 0;
        if (CurrentActivationScene < Activation.Count)
            Activation[CurrentActivationScene++].Show();
        else
            (CurrentActivationScene, Activate, WormHole, WarmHoleStart) = (0, false, true, true);
    }

    void Ripple()
    {
        if (WormHoleSceneTimer++ < (WarmHoleStart ? WormHoleSceneTimerSpeed / 2 : WormHoleSceneTimerSpeed))
            return;
        for (var i = 0; i < Active.Count; i++)
            Active[i].Shown = i == CurrentWormHoleScene;
        (WarmHoleStart, WormHoleSceneTimer, CurrentWormHoleScene) = (false, 0, (CurrentWormHoleScene + 1) % Active.Count);
    }
}
