namespace Thandrel.Client;

public static partial class GameFunctions
{
    /// <summary>
    /// A spacer takes no height of its own: windows end above the phone's bottom bar, so a list's last row needs no room
    /// under it to be scrolled clear of anything, and a short list's window stays as high as its rows.
    /// </summary>
    const float EmptyRowHeight = 0;

    public static void CreateEmptyRow(SceneObject parent, int Amount)
    {
        for (var i = 0; i < Amount; i++)
            parent.Add(new SceneObject().Named("Empty").High(EmptyRowHeight));
    }

    /// <summary>Shows a picture of the catalogue; a name that it lacks gets an emblem of its own.</summary>
    public static void ChangeImage(Image image, string ResourceName) => image.Picture = Pictures.Named(ResourceName);

    public static string GetLocationPicture(JsonNode location) =>
        location["destroyed"].Bool ? "Effects/Destroyed Location"
        : location["blackhole"].Bool ? "frame0000"
        : location["plague"].Bool ? "Effects/Plague"
        : location["ancient_outpost"].Bool ? "ancient_outpost"
        : location["space_station"].Bool ? location["race"].Text + "_space_station"
        : location["war_satellite"].Bool ? location["race"].Text + "_war_satellite"
        : location["special_building"] is { IsNull: false, Text: not "" } building ? building.Text
        : location["picture"].Text;

    public static void ChangeLocationImage(Image LocationPicture, JsonNode location) =>
        LocationPicture.Picture = Pictures.Location(GetLocationPicture(location));

    public static void FigureStargateAddress(JsonNode Address, IReadOnlyList<Image> Images)
    {
        for (var i = 0; i < Images.Count; i++)
            Images[i].Picture = Pictures.Find("s" + Address[i].Text);
    }

    /// <summary>Dims something of which there is none.</summary>
    public static void ImageTransparency(SceneObject image, long amount, float Transparency) =>
        image.Opacity = amount > 0 ? 1 : Transparency;

    /// <summary>A routine that focuses the field with the caret at the end and nothing selected.</summary>
    public static IEnumerable<Wait> DeselectInputField(InputField inputField)
    {
        inputField.Focus();
        yield return Wait.OneFrame;
        inputField.MoveCaretToEnd();
    }

    /// <summary>A routine that hides the loading text once the banner has its frames.</summary>
    public static IEnumerable<Wait> _LoadingBannerCheck(float time, AnimatedImage banner, SceneObject LoadingText)
    {
        do
            yield return Wait.Seconds(time);
        while (!banner.HasFrames);
        LoadingText.Hide();
    }

    /// <summary>Lights the row while the pointer is over it. A finger does not hover, so mobile devices go without.</summary>
    public static void HighLightRows(SceneObject row)
    {
        if (IsMobile())
            return;
        var highLight = row.Attach(new HighLight());
        row.PointerEntered += highLight.HighLightOn;
        row.PointerLeft += highLight.HighLightOff;
    }
}
