namespace Thandrel.Client;

/// <summary>
/// Carries a camera across the plane. It leaves the camera's distance alone, so a zoom can run at the same time.
/// </summary>
public sealed class MoveToTarget(WorldView view)
{
    Tween? glide;

    public bool Moving => glide is { IsRunning: true };

    /// <summary>Replaces the running glide. Without a duration the camera is there at once.</summary>
    public void MoveTo(SKPoint Destination, float Duration, Ease ease = Ease.Linear)
    {
        var camera = view.Camera;
        Stop();
        if (Duration <= 0 || camera.Position == Destination)
            camera.Position = Destination;
        else
            glide = Engine.Current.Tweens.Value(view, camera.Position, Destination, Duration, at => camera.Position = at)
                .Eased(ease);
    }

    public void Stop() => glide?.Stop();
}
