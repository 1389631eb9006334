using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>One sheet of a world. It draws in view units, for sharp pictures, and only what the painter's view shows.</summary>
public interface IWorldLayer
{
    void Draw(Painter painter, Camera2D camera);
}

/// <summary>A world seen through a camera, as layers from back to front. It lies behind the interface.</summary>
public class WorldView : SceneObject
{
    public WorldView()
    {
        CatchesPointer = true;
        Camera.Moved += Redraw;
    }

    public Camera2D Camera { get; } = new();
    public List<IWorldLayer> Layers { get; } = [];

    /// <summary>The world point under the pointer.</summary>
    public SKPoint PointerInWorld => Camera.ToWorld(FromScreen(Engine.Input.Pointer));

    /// <summary>It draws into whatever room it is given.</summary>
    protected override void OnActivated() => IRoomFillerHolder.Announce(this);

    protected override void ArrangeContent(SKRect area)
    {
        Camera.ViewSize = Frame.Size;
        base.ArrangeContent(area);
    }

    /// <summary>While set, the figures and sprites of the layers are noted here as they are drawn.</summary>
    public List<PaintedMark>? Marks { get; set; }

    protected override void Draw(Painter painter)
    {
        painter.Marks = Marks;
        foreach (var layer in Layers)
            layer.Draw(painter, Camera);
        painter.Marks = null;
    }
}
