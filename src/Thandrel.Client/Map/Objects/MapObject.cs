/*
 * Holds what the server said of one location and how it looks now. Fill takes the server's entry,
 * while Map.Select and LocationBorder drive the blue ring and the colour ring. Look properties
 * pass through SetLook, which redraws the surroundings on a change. The blue ring's blink runs as
 * a scheduler routine, optionally after a delay, and BlueBorderOff stops both.
 */
namespace Thandrel.Client;

/// <summary>A location on the map. It is only a record: <see cref="MapObjects"/> draws those in view.</summary>
public sealed class MapObject(string address, GridView view)
{
    /// <summary>The side of a picture of scale 1, in sectors.</summary>
    public const float FullSide = 0.23f;

    /// <summary>
    /// At scale 1 the ring is 0.23 * 1.2 = 0.276 sectors wide and the halo 0.276 * 1.64, about
    /// 0.45. Beyond a camera distance of about 4.5 the last factor wins: at 18 the halo is 1.8.
    /// </summary>
    const float RingShare = 1.2f, HaloShare = 1.64f, LeastHaloPerDistance = 0.1f;

    static readonly string[] UnflippedKinds = ["blackhole", "plague", "ancient_outpost", "space_station", "war_satellite"];

    Routine? BlueHandle, BlueHandleDelay;
    float MapObjectScale;
    /// <summary>
    /// Set by the first toss, so that loading the location again does not turn its picture.
    /// </summary>
    bool RotationSet;

    /// <summary>The location's address.</summary>
    public string Name => address;

    public SKPoint Position { get; private set; }
    public bool IsHidden { get; private set; }
    public bool IsBlackHole { get; private set; }
    public BorderColors CurrentBorder { get; set; } = BorderColors.None;

    /// <summary>The colour ring that it wears now.</summary>
    public BorderColors Ring { get; set => SetLook(ref field, value); } = BorderColors.None;

    public bool BlueBorder { get; set => SetLook(ref field, value); }
    public bool BlueBorderLit { get; private set => SetLook(ref field, value); }
    public SKColor Color { get; private set => SetLook(ref field, value); } = SKColors.White;

    internal Picture? Picture { get; private set; }
    internal bool FlipX { get; private set; }
    internal bool FlipY { get; private set; }
    internal float Side => FullSide * MapObjectScale;
    internal float RingSide => Side * RingShare;

    /// <summary>The room that the blue ring takes, with its pointers and lit overlay. It stays easy to find from afar.</summary>
    internal float HaloSide => MathF.Max(RingSide * HaloShare, LeastHaloPerDistance * view.Camera.Distance);

    static Scheduler Scheduler => Engine.Current.Scheduler;

    public static void StopPopUpDisplay() => Game.Current.map.hover.StopPopUpDisplay();

    public void BlueBorderOn(float delayStart)
    {
        if (!GameSettings.AnimateBlinkingAlerts)
            return;
        // A call made while an earlier delay still runs skips the wait and starts the blink at
        // once.
        if (delayStart > 0 && BlueHandleDelay is not { IsRunning: true })
            BlueHandleDelay = Scheduler.After(Wait.Seconds(delayStart), StartBlueBorderOn, view);
        else
            StartBlueBorderOn();
    }

    public void BlueBorderOff()
    {
        // The delay is stopped too, or it could still start a blink if the ring came back
        // meanwhile.
        BlueHandleDelay?.Stop();
        BlueHandle?.Stop();
    }

    /// <summary>
    /// Does not redraw by itself; Map redraws the whole galaxy once an answer's entries are loaded.
    /// </summary>
    internal void Fill(JsonNode entry)
    {
        Position = MapFunctions.ToWorld(entry["g_b_x"].Float, entry["g_b_y"].Float);
        (IsHidden, IsBlackHole) = (entry["hidden"].Bool, entry["blackhole"].Bool);
        Picture = Pictures.Location(GameFunctions.GetLocationPicture(entry));
        MapObjectScale = MapObjectSize(entry);
        if (!RotationSet && IsPlainPlanet(entry))
            Flip();
    }

    internal void ColorUpdate(SKColor color) => Color = color;

    internal void Redraw() => view.RedrawAround(Position, HaloSide);

    /// <summary>
    /// A black hole is 0.23 sectors wide, anything else 0.7 of that, about 0.16.
    /// </summary>
    static float MapObjectSize(JsonNode entry) => entry["blackhole"].Bool ? 1 : 0.7f;

    static bool IsPlainPlanet(JsonNode entry) =>
        entry["special_building"] is { IsNull: true } or { Text: "" } && !UnflippedKinds.Any(kind => entry[kind].Bool);

    void Flip() => (FlipX, FlipY, RotationSet) = (Toss(), Toss(), true);

    static bool Toss() => Engine.Current.Random.NextSingle() >= 0.5f;

    void StartBlueBorderOn()
    {
        // The ring may have moved on during the delay. BlueBorder must therefore be set before
        // BlueBorderOn, as Map.Select does.
        if (BlueBorder)
            BlueHandle = Scheduler.StartUnlessRunning(BlueHandle, Blink(), view);
    }

    IEnumerable<Wait> Blink()
    {
        // Lit for a second, then unlit for a second, until the routine is stopped.
        for (BlueBorderLit = true; ; BlueBorderLit = !BlueBorderLit)
            yield return Wait.Seconds(1);
    }

    void SetLook<T>(ref T property, T value)
    {
        // Reloading a sector sets the same rings again, and equal values cost no redraw.
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Redraw();
    }
}
