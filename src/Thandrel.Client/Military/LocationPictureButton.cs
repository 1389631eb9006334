namespace Thandrel.Client;

/// <summary>A location's picture that leads there. It is disabled for an entry without an address.</summary>
sealed class LocationPictureButton : Button
{
    public LocationPictureButton(JsonNode location, float side, Action<string> goTo) : base(Theme.QuietButton)
    {
        Name = location["address"].IsNull ? "" : location["address"].Text;
        Interactable = Name != "";
        Add(new Image().With(picture => GameFunctions.ChangeLocationImage(picture, location)));
        this.Sized(side).Tip("Go to location").OnClick(() => goTo(Name));
    }
}
