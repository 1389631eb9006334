namespace Thandrel.Client;

/// <summary>Smoke over the location's picture: thick at level 0, drifting apart as the level climbs, gone at 1.</summary>
sealed class ConsoleSmoke : SceneObject, IUpdated
{
    const float SmokeIncrementSetting = 0.005f, Thickest = 150;
    const double Cleared = 0.995;

    // Each puff's middle, as a share of the picture's size from its centre, and its side as a share of the picture's height.
    static readonly (float X, float Y, float Side)[] Puffs =
        [(-0.3f, 0.25f, 1.3f), (0.32f, 0.3f, 1.2f), (-0.12f, -0.2f, 1), (0.16f, -0.08f, 1.1f), (0, 0.4f, 0.9f)];

    readonly AudioSource SmokeSound = new() { Clip = Sounds.Smoke };
    readonly Picture puff = Pictures.Find("Console/Smoke")!;
    bool WindowSmoke;
    float SmokeValue;

    public ConsoleSmoke() => Attach(SmokeSound);

    public float Level { get; set => SetLook(ref field, value); }

    /// <summary>Starts the level climbing, or clears the picture at once when the player has turned the effect off.</summary>
    public void Disperse()
    {
        if (WindowSmoke = GameSettings.LocationSmoke)
            SmokeSound.Play();
        else
            Level = 1;
    }

    public void Stop() => (WindowSmoke, SmokeValue) = (false, 0);

    public void Update()
    {
        if (!WindowSmoke || Windows.CheckOpenWindow())
            return;
        Level = SmokeValue += SmokeIncrementSetting;
        if (SmokeValue >= Cleared)
            Stop();
    }

    protected override void Draw(Painter painter)
    {
        var tint = SKColors.White.WithAlpha((byte)(Thickest * MathF.Pow(1 - Level, 3)));
        if (tint.Alpha == 0)
            return;
        foreach (var (x, y, side) in Puffs)
        {
            var middle = new SKPoint(Frame.Width * (0.5f + x * (1 + 1.6f * Level)), Frame.Height * (0.5f + y - 0.5f * Level));
            var reach = Frame.Height * side * (1 + 0.5f * Level) / 2;
            painter.Picture(puff, SKRect.Inflate(SKRect.Create(middle, SKSize.Empty), reach, reach), tint, resizing: true);
        }
    }
}
