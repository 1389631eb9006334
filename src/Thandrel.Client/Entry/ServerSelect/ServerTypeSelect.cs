namespace Thandrel.Client;

/// <summary>The hologram of one server type, named after it. It answers the press itself, not the release.</summary>
sealed class ServerTypeSelect : Image
{
    const float AppearSeconds = 0.7f;

    public ServerTypeSelect(string type, int position, Action choose) : base(Pictures.Find($"Station/Choice{position}"))
    {
        this.Named(type).Solid().Hidden().Resizing = true;
        Pressed += choose;
    }

    protected override Cursor Cursor => Cursor.Hand;

    protected override void OnActivated() =>
        Engine.Tweens.Value(this, Scale = Opacity = 0.3f, 1, AppearSeconds, share => Scale = Opacity = share);

    protected override void OnHoverChanged() => Scale = IsHovered ? 1.05f : 1;
}
