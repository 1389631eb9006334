namespace Thandrel.Client;

// Routines for the scheduler; whoever starts one keeps its handle.
public sealed partial class Windows
{
    /// <summary>Shows and hides the object for equal periods, until it is gone.</summary>
    public static IEnumerable<Wait> Blink(SceneObject objToBlink, float blinkFrequency)
    {
        for (var lit = true; !objToBlink.IsGone; lit = !lit)
        {
            objToBlink.Shown = lit;
            yield return Wait.Seconds(blinkFrequency);
        }
    }

    /// <summary>Blinks a number of times, rests dark for <paramref name="WaitTime"/>, and starts again.</summary>
    public static IEnumerable<Wait> Pulse(
        SceneObject objToPulse, float WaitTime = 3, int BlinkAmount = 4, float blinkFrequency = 0.3f)
    {
        for (var phase = 1; !objToPulse.IsGone; phase = phase % (2 * BlinkAmount) + 1)
        {
            objToPulse.Shown = phase % 2 == 1;
            yield return Wait.Seconds(phase == 2 * BlinkAmount ? WaitTime : blinkFrequency);
        }
    }
}
