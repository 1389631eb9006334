/*
 * Settles the screen layout before the language scene and remembers it. OnStart looks for a stored
 * choice and, if there is one, moves on with the window still hidden; otherwise it shows the
 * window, where picking a toggle enables the button and the button saves the choice. Both paths
 * end in Continue, which sets the global layout before changing scene.
 */
namespace Thandrel.Client;

/// <summary>Lets the player of a mobile device choose the phone or the tablet layout, once.</summary>
public sealed class DeviceCheck : View
{
    readonly ToggleGroup toggleGroup = new();
    readonly Toggle phoneToggle = Option("phone", "Phone"), tabletToggle = Option("tablet", "Tablet");
    readonly Button ChooseButton = Kit.Primary("Choose");
    readonly SceneObject Canvas = new SceneObject().Hidden();

    protected override SceneObject Build() => Kit.TitleScene(Canvas.With(canvas => canvas.Add(
        Kit.Window("Your device", WindowSize.Small,
            Kit.Text("Choose the layout that suits your screen. You can change it later in the options."),
            Kit.Grid(2, 0,
                phoneToggle.In(toggleGroup).OnChange(ChangeToggle),
                tabletToggle.In(toggleGroup).OnChange(ChangeToggle)),
            ChooseButton.OnClick(ChooseDeviceType)).WithoutClose())));

    protected override void OnAwake() => MyFunctions.GameReady(needLogin: false);

    protected override void OnStart()
    {
        ChooseButton.Interactable = false;
        var stored = Setting.DeviceType.Load("");
        // Only the exact word Phone gives the phone layout; any other stored text gives the
        // tablet.
        if (stored == "")
            Canvas.Show();
        else
            Continue(stored == "Phone" ? ScreenType.Phone : ScreenType.Tablet);
    }

    void ChangeToggle() => ChooseButton.Interactable = true;

    void ChooseDeviceType()
    {
        // ChangeToggle enables the button without looking at the group, so the choice is checked
        // here.
        if (toggleGroup.Current == null)
            return;
        var layout = phoneToggle.IsOn ? ScreenType.Phone : ScreenType.Tablet;
        // This stores the enum member's name, which OnStart compares with "Phone", so renaming
        // that member would break stored choices.
        Setting.DeviceType.Save($"{layout}");
        Continue(layout);
    }

    static void Continue(ScreenType layout)
    {
        GameSettings.CurrentScreenType = layout;
        MyFunctions.ChangeScene(Scenes.Language);
    }

    static Toggle Option(string icon, string words)
    {
        var (image, caption) = (Kit.Icon(icon, 48), Kit.Text(words).Middle());
        return new Toggle(Theme.CardButton, Kit.Column(image.Centered(), caption)) { Icon = image, Caption = caption }.Pad(16);
    }
}
