namespace Thandrel.Client;

public sealed partial class MapObject
{
    public static void StopPopUpDisplay() { }
}
