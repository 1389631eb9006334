namespace Thandrel.Client;

/// <summary>The modifier keys. A mobile device has none.</summary>
public static class GameControls
{
    public static bool ShiftKeyDown => IsHeld(Key.Shift);
    public static bool AltKeyDown => IsHeld(Key.Alt);

    static bool IsHeld(Key key) => !GameFunctions.IsMobile() && Engine.Current.Input.IsHeld(key);
}
