namespace Thandrel.Client;

/// <summary>A fleet under way. The clock says where it is.</summary>
public sealed class MovingMapObject((string Token, string ArmyId) key)
{
    // The side of a marker of size 1, in sectors.
    const float FullSide = 0.17f, LargestScale = 4;

    SKPoint attacker, defender, finish, glideStart;
    double sentTime, arrivedTime, glideStartTime;

    public (string Token, string ArmyId) Key => key;

    /// <summary>Where it is drawn. It follows the clock in steps that are just large enough to see.</summary>
    public SKPoint Position { get; internal set; }

    /// <summary>It has arrived.</summary>
    public bool Hidden { get; internal set; }

    internal bool IsInView { get; private set; }
    internal MapSprite? Sprite { get; private set; }

    /// <summary>Degrees clockwise from straight up.</summary>
    internal float Heading { get; private set; }

    internal void Fill(JsonNode entry)
    {
        (attacker, defender) = (Point("attacker_gbx", "attacker_gby"), Point("defender_gbx", "defender_gby"));
        (sentTime, arrivedTime) = (entry["sent_time"].Long, entry["arrived_time"].Long);
        (Position, finish, IsInView) = (Point("start_bx", "start_by"), Point("finish_bx", "finish_by"), false);
        Heading = float.RadiansToDegrees(MathF.Atan2(defender.X - attacker.X, defender.Y - attacker.Y));
        var picture = Pictures.Named($"{entry["race"].Text}_{entry["ship"].Text}_{entry["direction"].Text}")!;
        var scale = MathF.Min(entry["size"].Float, LargestScale);
        Sprite = scale > 0 ? new MapSprite(picture, FullSide * scale, SKColors.White) : null;

        SKPoint Point(string x, string y) => MapFunctions.ToWorld(entry[x].Float, entry[y].Float);
    }

    /// <param name="now">In Unix seconds.</param>
    internal bool HasArrived(double now) => now >= arrivedTime || arrivedTime <= sentTime;

    /// <summary>
    /// In view it glides to the finish point from where it came into view; out of view it keeps to the direct line.
    /// </summary>
    internal SKPoint PositionAt(double now) =>
        IsInView ? Between(glideStart, finish, glideStartTime, now) : NewMovingMapPosition(now);

    internal void SetInView(bool inView, double now)
    {
        if (!IsInView)
            AnimateMapObject(now);
        IsInView = inView;
    }

    void AnimateMapObject(double now) =>
        (glideStart, glideStartTime) = (Position = NewMovingMapPosition(now), Math.Max(now, sentTime));

    SKPoint NewMovingMapPosition(double now) => Between(attacker, defender, sentTime, now);

    SKPoint Between(SKPoint from, SKPoint to, double since, double now)
    {
        var share = (float)Math.Clamp((now - since) / (arrivedTime - since), 0, 1);
        return new SKPoint(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share));
    }
}
