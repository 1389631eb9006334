namespace Thandrel.Client;

/// <summary>A panel that shows beside the pointer and lets it through. It starts hidden.</summary>
public class PointerPanel : Column
{
    const float Clearance = 22, Margin = 6;

    public PointerPanel(params SceneObject?[] content) : base(content) =>
        this.Gap(3).Pad(9, 6).On(Theme.Skin.PopUp).At(Align.Start, Align.Start).Hidden();

    /// <summary>Shows it left of the pointer, or on the right where the console or the edge is in the way.</summary>
    public void ShowAtPointer()
    {
        Show();
        Engine.Stage.Layout();
        var (pointer, room) = (Parent!.FromScreen(Engine.Input.Pointer), Parent.Bounds);
        var top = MathF.Max(Margin, MathF.Min(pointer.Y - Frame.Height / 2, room.Bottom - Margin - Frame.Height));
        Offset = new SKPoint(pointer.X - Clearance - Frame.Width, top);
        if (Offset.X < Margin || (Game.Current.console is { Visible: true } console && IsUnder(console.ConsoleImage)))
            Offset = new SKPoint(MathF.Min(pointer.X + Clearance, room.Right - Margin - Frame.Width), top);
    }

    /// <summary>Shows it centred on a point of the screen, kept within its room.</summary>
    public void ShowCentredOn(SKPoint pixel)
    {
        Show();
        Engine.Stage.Layout();
        var (centre, room) = (Parent!.FromScreen(pixel), Parent.Bounds);
        Offset = new SKPoint(
            Math.Clamp(centre.X - Frame.Width / 2, Margin, MathF.Max(Margin, room.Right - Margin - Frame.Width)),
            Math.Clamp(centre.Y - Frame.Height / 2, Margin, MathF.Max(Margin, room.Bottom - Margin - Frame.Height)));
    }

    /// <summary>A caption on the left and its value on the right.</summary>
    internal static Row Line(string caption, Label value) =>
        Kit.Row(Kit.Caption(caption).Styled(Theme.HudCaption).OneLine(), value.Styled(Theme.HudBody).Right().Grow());

    bool IsUnder(SceneObject panel) => panel.ScreenBounds.IntersectsWith(ScreenBounds);
}
