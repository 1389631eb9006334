namespace Thandrel.Client;

/// <summary>A kind of unit's picture over a count of it; dimmed where there are none. A name too long for the tile wraps rather than lose its end.</summary>
sealed class UnitTile : SceneObject
{
    const float DimOpacity = 0.65f;

    readonly Image picture;
    readonly Label figure = Kit.Value().Bold().Middle();

    public UnitTile(UnitKind kind, float pictureSide)
    {
        (Kind, picture) = (kind, Kit.Picture(pictureSide).At(Align.Center));
        Add(Kit.Column(picture, figure, Kit.Caption(kind.Title).Middle()).Gap(0).Pad(4, 6));
        Plate = Theme.Inset;
    }

    public UnitKind Kind { get; }

    public void Fill(string race, long amount, string shownAs)
    {
        GameFunctions.ChangeImage(picture, Kind.PictureFor(race));
        GameFunctions.ImageTransparency(this, amount, DimOpacity);
        figure.Text = shownAs;
    }
}
