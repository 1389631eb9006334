/*
 * Sets the display language from the stored choice or, when there is none, from a grid of buttons
 * that stays hidden until needed. A click on a language goes through LanguageSelected, which marks
 * it and enables the Choose button; ChooseLanguage then clears old translations, saves the name
 * and calls Continue. The server's name for the language ties the steps together: it is the
 * button's name, the stored value and CurrentLanguage.
 */
namespace Thandrel.Client;

/// <summary>Lets the player choose the display language, once.</summary>
public sealed class LanguageSelection : View
{
    const float Unselected = 0.8f;

    /// <summary>Each language as the server names it, its word for "Choose", and its name in its own words.</summary>
    public static readonly IReadOnlyList<(string Name, string Choose, string OwnName)> ChooseConvert =
    [
        ("English", "Choose", "English"),
        ("French", "Choisir", "Français"),
        ("Spanish", "Escoger", "Español"),
        ("German", "Wählen", "Deutsch"),
        ("Russian", "выберите", "Русский"),
        ("Chinese", "选择", "中文"),
        ("Japanese", "選ぶ", "日本語"),
        ("Korean", "고르다", "한국어"),
        ("Indonesia", "Memilih", "Bahasa Indonesia"),
        ("Hindi", "चुनें", "हिन्दी"),
        ("Italian", "Scegliere", "Italiano"),
        ("Arabic", "أختر", "العربية"),
        ("Dutch", "Kiezen", "Nederlands"),
        ("Turkish", "Seç", "Türkçe"),
        ("Swedish", "Välja", "Svenska"),
        ("Greek", "Επιλέγω", "Ελληνικά"),
        ("Czech", "Vybrat", "Čeština"),
    ];

    readonly Grid List = Kit.Grid(4, 104).Gap(6);
    readonly Label ChooseButtonText = Kit.Value().Bold().Middle();
    readonly Button ChooseButton = new(Theme.PrimaryButton) { Interactable = false };
    readonly SceneObject Content = new SceneObject().Hidden();
    Button? LastButtonSelected;

    protected override SceneObject Build()
    {
        // Nothing here is translated: the language in force is the one being replaced.
        (ChooseButton.Caption, ChooseButton.Icon) = (ChooseButtonText, Kit.Icon("forward"));
        // The icon must be assigned before this line, which reads it back to place it in the row.
        ChooseButton.High(34).OnClick(ChooseLanguage).Add(Kit.Row(ChooseButtonText, ChooseButton.Icon).Justified(Align.Center));
        Content.Add(Kit.Column(List, ChooseButton).Gap(14).Pad(16).Wide(520).Centered().On(Theme.Window));
        return Kit.TitleScene(Content);
    }

    protected override void OnAwake() => MyFunctions.GameReady(needLogin: false);

    protected override void OnStart()
    {
        if (Setting.Language.Load("") is not "" and var stored)
        {
            Continue(stored);
            return;
        }
        // With the defaults, user_id 0 and GreekUserId -1, Greek is left out.
        var offersGreek = GameSettings.user_id == GameSettings.Site.GreekUserId;
        var offered = ChooseConvert.Where(language => language.Name != "Greek" || offersGreek);
        List.Add([.. offered.Select(language => LanguageButton(language.Name, language.OwnName))]);
        Content.Show();
    }

    Button LanguageButton(string name, string ownName)
    {
        var caption = Kit.Value(ownName).Middle();
        // English has the same name in both forms, so its button gets no second caption.
        var words = Kit.Column(caption, name == ownName ? null : Kit.Value(name).Styled(Theme.HudCaption).Middle());
        return new Button(Theme.CardButton, words.Gap(0).Justified(Align.Center)) { Caption = caption, Opacity = Unselected }
            .Named(name).High(46).Pad(4, 0).OnClick(LanguageSelected);
    }

    void LanguageSelected(Button button)
    {
        // The old button is dimmed before the new one is lit, so a second click on the same button
        // leaves it selected.
        if (LastButtonSelected is { } previous)
            (previous.Opacity, previous.Selected) = (Unselected, false);
        (LastButtonSelected, button.Opacity, button.Selected) = (button, 1, true);
        ChooseButton.Interactable = true;
        // The buttons are built from ChooseConvert, so First finds a match: German puts "Wählen"
        // on the button.
        ChooseButtonText.Text = ChooseConvert.First(language => language.Name == button.Name).Choose;
    }

    void ChooseLanguage()
    {
        // An answer in the old language may have arrived after the options emptied the cache.
        TranslationCache.Clear();
        // The selection is not null here, because the button is disabled until LanguageSelected
        // has set it.
        Setting.Language.Save(LastButtonSelected!.Name);
        Continue(LastButtonSelected.Name);
    }

    static void Continue(string language)
    {
        // The language is set before the scene changes, because the version check translates its
        // message into it.
        GameSettings.CurrentLanguage = language;
        MyFunctions.ChangeScene(Scenes.VersionCheck);
    }
}
