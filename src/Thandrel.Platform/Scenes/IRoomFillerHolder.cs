namespace Thandrel.Platform.Scenes;

/// <summary>
/// An object that wants to know of the views below it that draw into whatever room they are given, such as a chart or a
/// view of the map. Each such view tells every holder above it as it is shown, so that no holder has to search the whole
/// of its content, which may be a list of many thousand rows, to find them.
/// </summary>
public interface IRoomFillerHolder
{
    /// <summary>The view, somewhere below the holder, is shown. It may be hidden, moved or gone later.</summary>
    void Holds(SceneObject filler);

    /// <summary>Tells every holder above <paramref name="filler"/> that it is shown.</summary>
    internal static void Announce(SceneObject filler)
    {
        for (var node = filler.Parent; node != null; node = node.Parent)
            (node as IRoomFillerHolder)?.Holds(filler);
    }
}
