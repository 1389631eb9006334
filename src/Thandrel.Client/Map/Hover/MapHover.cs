/*
 * Each Update finds the object under the pointer and hands it to Follow, which resets the pop-up
 * and starts the glint when the object changes. For premium players a wait then leads to a
 * request, whose answer fills and shows the Display. The steps share hovered, so an answer counts
 * only while its object is still the hovered one.
 */
namespace Thandrel.Client;

/// <summary>Answers a pointer that rests on a location: with a glint and, for premium players, with its details.</summary>
public sealed class MapHover(Map map) : Component, IUpdated
{
    const float Delay = 0.75f, FadeSeconds = 0.2f;

    static readonly SKColor Dimmed = new(179, 179, 179);

    MapObject? hovered;
    Routine? HoverOverMapObjectCoroutine;

    public HoverOverMapObjectDisplay Display { get; } = new();

    public void Update()
    {
        // On mobile or with a window open the pointer counts as resting on nothing, which also
        // ends a hover already begun.
        var resting = GameFunctions.IsMobile() || Windows.CheckOpenWindow() ? null : map.ObjectUnderPointer;
        Follow(resting is { IsHidden: false } ? resting : null);
        if (hovered == null || !GameSettings.Premium)
            return;
        // This location still glints, as Follow has already run, but gets no pop-up.
        if (hovered.Name == GameSettings.Location)
            StopPopUpDisplay();
        else if (!Display.Shown && HoverOverMapObjectCoroutine is not { IsRunning: true })
            HoverOverMapObjectCoroutine = Engine.Scheduler.After(Wait.Seconds(Delay), HoverOverMapObject, this);
    }

    public void StopPopUpDisplay()
    {
        HoverOverMapObjectCoroutine?.Stop();
        Display.Hide();
    }

    void Follow(MapObject? mapObject)
    {
        if (mapObject == hovered)
            return;
        // Stops the old wait as well, so that the delay starts anew for each object.
        StopPopUpDisplay();
        if ((hovered = mapObject) != null)
            FadeMapObject(hovered);
    }

    void FadeMapObject(MapObject mapObject) =>
        Engine.Tweens.Value(this, Dimmed, SKColors.White, FadeSeconds, mapObject.ColorUpdate).Eased(Ease.Linear);

    void HoverOverMapObject()
    {
        if (Display.Shown || hovered is not { } asked)
            return;
        WebRequest.Request("map", "hover_over_map_object", answer => hover_over_map_object_response(answer, asked),
            new() { ["address"] = asked.Name });
    }

    void hover_over_map_object_response(JsonNode answer, MapObject asked)
    {
        // Nothing would take away a pop-up for a location that the pointer has already left.
        if (asked != hovered)
            return;
        Display.Fill(answer["details"]);
        Display.ShowAtPointer();
    }
}
