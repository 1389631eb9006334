namespace Thandrel.Client;

/// <summary>Tints its row yellow for as long as the pointer is over it.</summary>
public sealed class HighLight : Component
{
    SKColor saved;

    public void HighLightOn() => (saved, Owner.Tint) = (Owner.Tint, SKColors.Yellow);

    public void HighLightOff()
    {
        // A tint that the window set meanwhile is newer than the saved one.
        if (Owner.Tint == SKColors.Yellow)
            Owner.Tint = saved;
    }
}
