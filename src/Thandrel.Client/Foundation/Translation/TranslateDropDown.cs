namespace Thandrel.Client;

/// <summary>Shows its drop-down's options in the player's language. There is always one option for each key.</summary>
public sealed class TranslateDropDown : Component
{
    DropDown dropDown => (DropDown)Owner;

    public void RunTranslate()
    {
        if (TranslationCache.IsEnglish || !IsActive)
            return;
        ShowCached();
        if (dropDown.Substitutes.Contains(null))
            TranslateRequest(dropDown.Options);
    }

    protected override void OnAwake() => dropDown.OptionsChanged += RunTranslate;

    protected override void OnActivated() => RunTranslate();

    void TranslateRequest(IReadOnlyList<string> list) =>
        WebRequest.Request("check", "translate_list", answer => translate_response(answer, list), new()
        {
            ["language"] = GameSettings.CurrentLanguage,
            ["phrase_keys"] = string.Concat(list.Select(key => "," + key)),
        }, Settings: RequestSettings.Poll);

    void translate_response(JsonNode answer, IReadOnlyList<string> list)
    {
        // A comma inside a key splits it in two on the server, and every later translation would land on the wrong key.
        foreach (var (key, translation) in list.TakeWhile(key => !key.Contains(',')).Zip(answer["translations"].Children))
        {
            if (TranslationCache.IsUsable(translation.Text))
                TranslationCache.Save(key, translation.Text);
        }
        ShowCached();
    }

    void ShowCached() => dropDown.Substitutes =
        [.. dropDown.Options.Select(TranslationCache.Load).Select(text => TranslationCache.IsUsable(text) ? text : null)];
}
