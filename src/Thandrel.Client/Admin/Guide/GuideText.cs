namespace Thandrel.Client;

/// <summary>A text of the guide, translated afresh for each version of the guide.</summary>
sealed class GuideText : SceneObject
{
    /// <summary>The height of a line on the canvas, which suits body text.</summary>
    const float LineOnCanvas = 19;

    readonly TranslateRichText translation = new() { SkipOnAwake = true, SkipSizeAdjustment = true };
    readonly Label label = Kit.Rich();
    readonly string GuideKey;

    public GuideText(string key)
    {
        GuideKey = key;
        // Each layout has its own unit for the line height, so the text is set in that unit and then scaled to the canvas.
        var zoom = LineOnCanvas / LineHeight;
        Add(new ZoomBox(label.Styled(Theme.Body with { Size = Theme.Body.Size / zoom }).With(translation)) { Zoom = zoom });
    }

    /// <summary>What takes the place of the marker in the server's texts.</summary>
    public static int LineHeight => GameSettings.CurrentScreenType switch
    {
        ScreenType.Phone => 40,
        ScreenType.Tablet => 22,
        _ => 16,
    };

    public void Fill(string text)
    {
        label.Text = text;
        CheckGuideTranslationVersion();
        translation.RunTranslate($"{GuideKey}_{GameSettings.GuideVersion}");
    }

    void CheckGuideTranslationVersion()
    {
        var versionKey = GuideKey + "_Version";
        translation.Version = GameSettings.GuideVersion;
        if (Engine.Store.Load(GameSettings.SettingsFileName, versionKey, 0) == GameSettings.GuideVersion)
            return;
        TranslationCache.Forget(GuideKey);
        Engine.Store.Save(GameSettings.SettingsFileName, versionKey, GameSettings.GuideVersion);
    }
}
