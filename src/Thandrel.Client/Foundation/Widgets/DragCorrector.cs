namespace Thandrel.Client;

/// <summary>Makes the distance at which a press becomes a drag the same length on every screen.</summary>
public static class DragCorrector
{
    const int baseTH = 6, basePPI = 210;

    public static void Apply() => Engine.Current.Input.DragThreshold = (int)Engine.Current.Host.Density * baseTH / basePPI;
}
