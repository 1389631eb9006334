namespace Thandrel.Client;

/// <summary>One technology and its amount, on a tile that is pressed as a whole. It is named by the technology's key.</summary>
sealed class TechnologyRow : SceneObject
{
    readonly Label TechnologyPoints = Kit.Value().Bold().Middle();

    public TechnologyRow(string name, Action<Button> pressed)
    {
        TechnologyImage = Kit.Picture(44, name).At(Align.Center);
        var title = Kit.Caption(MyFunctions.KeyToTitle(name)).Middle();
        AddTechnology = Kit.Tile(null, Kit.Row(TechnologyImage, TechnologyPoints).Gap(6).Justified(Align.Center), title);
        Add(AddTechnology.Named(Name = name).Pad(3, 7).OnClick(pressed));
    }

    public Button AddTechnology { get; }
    public Image TechnologyImage { get; }

    public void Show(long amount, float pictureOpacity)
    {
        TechnologyPoints.Colored(amount > 0 ? Theme.Brass : Theme.Faint).Text = $"{amount:n0}";
        (TechnologyImage.Opacity, AddTechnology.Interactable) = (pictureOpacity, true);
    }
}
