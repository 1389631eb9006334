/*
 * Lays out the pop-up for saving a location; its fields are filled, and its two buttons answered,
 * by the rest of the class.
 */
namespace Thandrel.Client;

public sealed partial class SaveLocation
{
    readonly WindowFrame frame = Kit.Window("Save Location", WindowSize.Small);
    readonly Image LocationImage = Kit.Picture(60);
    /// <summary>
    /// Fill shows or hides TimeSaved through its Parent, so that label must have been placed in one
    /// by then.
    /// </summary>
    readonly Label LocationName = Kit.Name().Styled(Theme.Large), Amount = Kit.Value(), TimeSaved = Kit.Value();
    readonly DropDown Categories = new();
    readonly InputField NoteInputField = Kit.TextArea("Insert Comment").High(70);
    readonly Button SaveButton = Kit.Primary("Save"), UnSaveLocation = Kit.Danger("Remove");

    /// <summary>
    /// The frame's own title, so that Fill can switch it between saving and updating.
    /// </summary>
    Label CategoryTitle => frame.Title;

    protected override SceneObject Build() => frame.AsPopUp().With(_ => frame.Body.Add(
        Kit.Row(
            LocationImage,
            Kit.Column(LocationName, Kit.Figure("Saved locations", Amount), Kit.Figure("Saved on", TimeSaved)).Gap(1).Grow()),
        Kit.Field("Category", Categories),
        Kit.Field("Note", NoteInputField),
        Kit.Actions(UnSaveLocation.OnClick(DeleteLocation), SaveButton.OnClick(SaveThisLocation))));
}
