namespace Thandrel.Client;

/// <summary>
/// Shows its label in the player's language, whenever the label is shown with new words. The label's own text stays English,
/// so code can go on reading it.
/// </summary>
public class TranslateText : Component
{
    // A translation that runs long shrinks no further than the smallest text of a window; past that it wraps or ends in an
    // ellipsis, so that the words of one table or menu keep one size.
    static readonly float MinFontSize = Theme.Skin.SmallestText;

    string? translated;

    /// <summary>Translates only when <see cref="RunTranslate"/> is called.</summary>
    public bool SkipOnAwake { get; init; }

    public bool SkipSizeAdjustment { get; init; }

    /// <summary>Never asks the server.</summary>
    public bool ClientCheckOnly { get; init; }

    public int Version { get; set; }

    protected Label textField => (Label)Owner;

    /// <param name="PhraseKey">Empty makes the text its own key.</param>
    public void RunTranslate(string PhraseKey = "")
    {
        var text = translated = textField.Text;
        Show(null);
        if (TranslationCache.IsEnglish || !text.Any(char.IsLetter))
            return;

        if (!SkipSizeAdjustment)
            textField.MinFontSize = MinFontSize;
        var key = PhraseKey == "" ? text : PhraseKey;
        var cached = TranslationCache.Load(key);
        if (!ClientCheckOnly && !TranslationCache.IsUsable(cached))
            TranslateRequest(key, PhraseKey == "" ? "" : text);
        else if (cached != "")
            Show(cached);
    }

    protected override void OnAwake() => textField.TextChanged += TranslateNewWords;

    protected override void OnActivated()
    {
        if (translated != textField.Text || textField.Substitute == null)
            TranslateNewWords();
    }

    /// <param name="translation">Null for the English text.</param>
    protected virtual void Show(string? translation) => textField.Substitute = translation;

    void TranslateNewWords()
    {
        if (IsActive && !SkipOnAwake)
            RunTranslate();
    }

    void TranslateRequest(string phraseKey, string phrase)
    {
        var asked = textField.Text;
        WebRequest.Request("check", "translate", answer => translate_response(answer, asked), new()
        {
            ["language"] = GameSettings.CurrentLanguage,
            ["phrase_key"] = phraseKey,
            ["phrase"] = phrase,
            ["version"] = Version,
        }, Settings: RequestSettings.Poll);
    }

    void translate_response(JsonNode answer, string asked)
    {
        var (key, translation) = (answer["phrase_key"].Text, answer["translation"].Text);
        if (TranslationCache.IsUsable(key) && !answer["error"].Bool)
            TranslationCache.Save(key, translation);
        if (!IsGone && textField.Text == asked && TranslationCache.IsUsable(translation))
            Show(translation);
    }
}
