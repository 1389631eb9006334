namespace Thandrel.Client;

/// <summary>The translations that the server has given, by phrase key, for the current language only.</summary>
public static class TranslationCache
{
    const string File = GameSettings.LanguageFileName;

    public static bool IsEnglish => GameSettings.CurrentLanguage == "English";

    public static string Load(string phraseKey) => Engine.Current.Store.Load(File, phraseKey, "");

    public static void Save(string phraseKey, string translation) => Engine.Current.Store.Save(File, phraseKey, translation);

    public static void Forget(string phraseKey) => Engine.Current.Store.DeleteKey(File, phraseKey);

    public static void Clear()
    {
        Engine.Current.Store.DeleteFile(File);
        StoredSettings.CreateIfMissing(File);
    }

    /// <summary>Servers answer "null" for what they cannot translate.</summary>
    public static bool IsUsable(string text) => text is not ("" or "null");
}
