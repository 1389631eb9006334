namespace Thandrel.Client;

/// <summary>A window of the game scene. It starts hidden; when shown, it comes to the front and loads itself.</summary>
public abstract class GameWindow : GamePanel, IClosable
{
    /// <param name="name">What a <see cref="WindowController"/> opens it by.</param>
    protected GameWindow(string name) => this.Named(name).Hidden().Attach(new ComesToFront());

    /// <summary>An overlay opens over the open window instead of replacing it.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>A small window that asks or tells one thing, and dims the screen behind it.</summary>
    public bool IsPopUp => Children.FirstOrDefault() is WindowFrame { IsPopUp: true };

    /// <summary>The map's pad and overview are hidden while this window is open, wherever it stands.</summary>
    public virtual bool HidesMapControls => false;

    /// <summary>Also raises a window that is open already.</summary>
    public void ShowInFront()
    {
        Show();
        MoveToEnd();
    }

    /// <summary>Closes the window, whether the window manager opened it or code simply showed it.</summary>
    public virtual void Close()
    {
        if (Windows.LastOpenWindow == this)
            windows.CloseWindowByObject(this);
        else
            Hide();
    }

    /// <summary>For when the server says that the location is no longer what the window took it for.</summary>
    protected void CloseAndRefreshLocation(bool ByPass = false)
    {
        Close();
        map.RefreshCurrentSector(true, false, false);
        locationDetails.LoadLocationDetails(ByPass);
    }

    sealed class ComesToFront : Component
    {
        protected override void OnActivated()
        {
            Owner.MoveToEnd();
            Restack();
        }

        protected override void OnDeactivated() => Restack();

        void Restack() => (Owner.Parent as WindowRoom)?.Restack();
    }
}
