namespace Thandrel.Client;

/// <summary>A space station that turns for as long as it is shown.</summary>
public sealed class SpaceStation() : Image(Still(1)), IUpdated
{
    const int Frames = 99, StepsPerFrame = 2;

    int steps;

    public void Update()
    {
        if (++steps % StepsPerFrame == 0)
            Picture = Still(steps / StepsPerFrame % Frames + 1);
    }

    static Picture? Still(int number) => Pictures.Find($"space_station/00{number:00}");
}
