namespace Thandrel.Client;

/// <summary>What the race and personality carousels share: a fixed set of items that the server describes.</summary>
/// <param name="key">"race" or "personality": the word that requests, answers and the route use for the choice.</param>
abstract class CharacterTurnTable(SetupView setup, string key, IReadOnlyList<string> names, float Turnspeed)
    : TurnTable(Turnspeed)
{
    const float DescriptionVolume = 0.6f, FadeSeconds = 0.1f;

    readonly Label Description = Kit.Text(), Bonuses = Kit.Text().Colored(Theme.Link);
    readonly AudioSource AudioDescription = new();
    Tween? fade;

    protected SetupView Setup => setup;

    /// <summary>The request that describes an item.</summary>
    protected abstract string DescriptionFunction { get; }

    /// <summary>An item's name as that request sends it.</summary>
    protected abstract string ValueOf(string name);

    protected virtual void ShowPictures(string value) { }

    protected SceneObject Layout(string title, SceneObject? pictures, params SceneObject[] buttons)
    {
        ItemName.Translated();
        var texts = Kit.Grid(2, 0, Kit.Field("Description", Description), Kit.Field("Bonuses", Bonuses)).Gap(16);
        // Beside a tablet's ship cards the description has too narrow a column, so there they stand below it as on the phone.
        SceneObject details = Kit.IsPhone || (pictures != null && GameFunctions.IsMobile())
            ? Kit.Column(Kit.Scroll(texts), pictures).With(TallEnoughFor(pictures == null ? 116 : 200))
            : new Row(Kit.Scroll(texts), pictures?.Wide(310)) { Across = Align.Stretch }.With(TallEnoughFor(pictures == null ? 72 : 96));
        return Kit.Column(SetupView.Title(title), RingWithArrows(), Panel(details, buttons)).With(AudioDescription);
    }

    // A longer text takes some of the ring's room before it scrolls.
    static Action<SceneObject> TallEnoughFor(float least) => details => (details.MinHeight, details.MaxHeight) = (least, least * 1.6f);

    /// <summary>Keeps the choice in the route answer, where the next step and a later visit find it.</summary>
    protected string Remember() => (GameSettings.return_data[key] = names[slot]).Text;

    protected override void OnStart()
    {
        Offer(names.Select(name => new TableRotate(Pictures.Named(name), Kit.Text(name))));
        var earlier = MyFunctions.FirstLetterToUpper(GameSettings.return_data[key].Text);
        FirstSpin(Math.Max(0, names.ToList().IndexOf(earlier)));
        LoadDetails();
    }

    protected override void ClearSelection()
    {
        Description.Text = Bonuses.Text = "";
        if (AudioDescription.IsPlaying)
            fade = Engine.Tweens.Value(this, AudioDescription.Volume, 0, FadeSeconds, volume => AudioDescription.Volume = volume);
    }

    protected override void ShowSelection()
    {
        LoadDetails();
        fade?.Stop();
        AudioDescription.Volume = DescriptionVolume;
        AudioDescription.Play(Sounds.Motif(names[slot]));
    }

    void LoadDetails()
    {
        var value = ValueOf(ItemName.Text = names[slot]);
        WebRequest.Request("setup", DescriptionFunction, answer => description_response(answer, value), new() { [key] = value });
    }

    void description_response(JsonNode answer, string asked)
    {
        if (asked != ValueOf(names[slot]))
            return;
        ShowPictures(asked);
        Description.Text = answer[key + "_description"].Text;
        Bonuses.Text = string.Concat(answer[key + "_bonuses"].Children.Select(bonus => bonus.Text + "\n"));
    }
}
