/*
 * Shows the benefits of premium membership as a pop-up list, requested from the server each time
 * the window is activated. The answer is a plain list of texts, and each becomes one card with a
 * check mark.
 */
namespace Thandrel.Client;

/// <summary>What premium membership gives.</summary>
public sealed class PremiumAccess() : GameWindow(WindowNames.PremiumAccess)
{
    readonly Table ListContent = new("No benefits are listed") { MaxHeight = 300 };

    protected override SceneObject Build() =>
        Kit.Window(Name, WindowSize.Small, Kit.Picture(96, "premium_access").At(Align.Center), ListContent).AsPopUp();

    protected override void OnActivated() => OpenPremiumAccess();

    void OpenPremiumAccess()
    {
        // Emptied first, so that an earlier list is not shown while the new one loads.
        ListContent.Clear();
        WebRequest.Request("misc", "premium_access", premium_access_response, Content: ListContent);
    }

    void premium_access_response(JsonNode answer) => ListContent.Fill(answer.Children, benefit =>
        Kit.Card(Kit.Row(Kit.Icon("check").Tinted(Theme.Brass), Kit.Rich(benefit.Text).Translated().Grow())).Pad(10, 7));
}
