/*
 * Keeps the fleets' markers by token and army, moves them by the clock and draws them. Load fills
 * a marker and voids the swept area, so the next Update sweeps through the markers and rebuilds
 * inView. Between sweeps Update moves just the markers in that list, and Draw paints from the same
 * list. A fleet that arrives is hidden at once, and its record is dropped later.
 */
namespace Thandrel.Client;

/// <summary>Every fleet loaded so far. Only those in view are moved on each step.</summary>
public sealed class MovingMapObjects(MapFunctions mapFunctions) : Component, IWorldLayer, IUpdated
{
    const int StepsBetweenSweeps = 30, SecondsUntilForgotten = 30;
    const float VisibleMovePixels = 0.5f, SweepMargin = 0.5f;

    // With its wake, a marker takes this many times the room of its picture.
    const float WakeShare = 2.6f;

    static readonly Picture Wake = Pictures.Named("Map/Wake")!;

    readonly Dictionary<(string Token, string ArmyId), MovingMapObject> markers = [];
    readonly List<MovingMapObject> inView = [];
    /// <summary>
    /// The part of the world that the last sweep answers for. While the view stays inside it,
    /// inView can be reused.
    /// </summary>
    SKRect swept;

    public IReadOnlyCollection<MovingMapObject> All => markers.Values;

    GridView View => mapFunctions.View;

    /// <summary>Makes the entry's marker, or brings the one it has up to date.</summary>
    public void Load(JsonNode entry)
    {
        var key = (entry["token"].Text, entry["army_id"].Text);
        if (!markers.TryGetValue(key, out var marker))
            markers[key] = marker = new MovingMapObject(key);
        // Fill leaves Hidden as it is, so a late entry for a fleet that has arrived does not show
        // it again.
        marker.Fill(entry);
        // Fill has cleared IsInView, and an empty area makes the next Update sweep, which puts the
        // marker back in view if it belongs there.
        swept = SKRect.Empty;
    }

    public void Update()
    {
        var (now, seen) = (Engine.Now.ToUnixTimeMilliseconds() / 1000.0, View.Camera.ToWorld(View.Bounds));
        // The regular sweep, once in 30 frames, picks up fleets that fly into a view that is
        // standing still.
        if (!swept.Contains(seen) || Engine.Frame % StepsBetweenSweeps == 0)
            Sweep(seen, now);
        if (mapFunctions.ObjectOpacity <= 0)
            return;
        // Half a pixel as a length in the world: at 50 units to a sector and 2 pixels to a unit,
        // 0.5 / 100 = 0.005 sectors.
        var visibleMove = VisibleMovePixels / (View.Camera.Scale * Engine.Stage.PixelsPerUnit);
        foreach (var marker in inView)
            Move(marker, now, visibleMove);
    }

    public void Draw(Painter painter, Camera2D camera)
    {
        if (mapFunctions.ObjectOpacity is not (> 0 and var opacity))
            return;
        using var sheet = new PixelSheet(painter, camera);
        var paint = painter.Tinting(SKColors.White.Faded(opacity));
        foreach (var marker in inView)
        {
            if (marker is { Hidden: false, Sprite: { } ship }
                && SKRect.Inflate(sheet.Visible, ship.Side * WakeShare / 2, ship.Side * WakeShare / 2).Contains(marker.Position))
                DrawMarker(sheet, marker, ship, paint);
        }
    }

    void DrawMarker(in PixelSheet sheet, MovingMapObject marker, MapSprite ship, SKPaint paint)
    {
        var (canvas, pixels) = (sheet.Painter.Canvas, ship.Side * sheet.PerSector);
        canvas.Translate(sheet.ToPixels(marker.Position));
        canvas.RotateDegrees(marker.Heading);
        // The canvas is turned to the heading, so down is behind the ship. At 40 pixels the wake
        // goes 30 behind, and the opposite shift brings the origin back for the ship, which is
        // drawn over it.
        canvas.Translate(0, pixels * 0.75f);
        mapFunctions.Sprites.DrawAtOrigin(sheet.Painter, ship with { Picture = Wake }, pixels, paint);
        canvas.Translate(0, pixels * -0.75f);
        mapFunctions.Sprites.DrawAtOrigin(sheet.Painter, ship, pixels, paint);
        // Without this the next marker's shift and turn would add to this one's.
        canvas.ResetMatrix();
    }

    void Sweep(SKRect seen, double now)
    {
        swept = SKRect.Inflate(seen, SweepMargin, SweepMargin);
        // Markers are taken from a wider area than the one that triggers a sweep. A view from 10
        // to 14 is swept from 9.5 to 14.5 and collects from 9 to 15, so there is still half a
        // sector to spare when the view leaves the swept area.
        var reach = SKRect.Inflate(swept, SweepMargin, SweepMargin);
        inView.Clear();
        foreach (var marker in markers.Values)
        {
            if (marker.Hidden || RemoveIfArrived(marker, now))
                continue;
            // Both are read before SetInView, which changes IsInView and, for a marker that was
            // out of view, Position too.
            var (wasInView, isInView) = (marker.IsInView, reach.Contains(marker.PositionAt(now)));
            marker.SetInView(isInView, now);
            if (isInView)
                inView.Add(marker);
            if (isInView != wasInView)
                Redraw(marker);
        }
    }

    void Move(MovingMapObject marker, double now, float visibleMove)
    {
        if (marker.Hidden || RemoveIfArrived(marker, now))
            return;
        var position = marker.PositionAt(now);
        // Position stays put on a small step, so that slow movement adds up until it is large
        // enough to see.
        if (SKPoint.Distance(position, marker.Position) < visibleMove)
            return;
        // Redrawn before and after the move, to clear the old place and paint the new one.
        Redraw(marker);
        marker.Position = position;
        Redraw(marker);
    }

    /// <summary>
    /// The record outlives the marker for a while, so that an answer that is already on its way does not bring it back.
    /// </summary>
    bool RemoveIfArrived(MovingMapObject marker, double now)
    {
        if (marker.HasArrived(now))
            RemoveMovableMapObject(marker);
        return marker.Hidden;
    }

    /// <summary>
    /// Callers skip markers that are already hidden, so the removal is scheduled once for a marker.
    /// </summary>
    void RemoveMovableMapObject(MovingMapObject marker)
    {
        marker.Hidden = true;
        Redraw(marker);
        Engine.Scheduler.After(Wait.Seconds(SecondsUntilForgotten), () => markers.Remove(marker.Key), this);
    }

    void Redraw(MovingMapObject marker) => View.RedrawAround(marker.Position, (marker.Sprite?.Side ?? 0) * WakeShare);
}
