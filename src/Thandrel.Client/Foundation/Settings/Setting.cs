/*
 * Reads and writes single settings by enum member, in the settings file of the current engine's
 * store. The Load and Save extensions use the member's name as the key and send the settings that
 * IsToken names down a separate path of secret storage and redaction. CreateIfMissing gives a
 * missing file its first entry.
 */
namespace Thandrel.Client;

/// <summary>The keys of the settings file. Each is stored under its name, and each reader brings its own default.</summary>
public enum Setting
{
    TemporaryAccount,
    ScrollSpeed,
    MainVolume,
    WindowSize,
    Tutorial,
    AutoLogin,
    DeviceType,
    PlatformAutoLogin,
    Language,
    OverrideTimeOffsetToggle,
    TimeOffset,
    LocationsSimpleView,
    LocationsOwnedOrder,
    LocationsOffWorldOrder,
    SaveLocationsSimpleView,
    SaveLocationsOrder,
    LocationCloseWindow,
    LocationBuildingsView,
    SavedLocationCloseWindow,
    LastChatID,
    LocationDoor,
    LocationSmoke,
    AnimateMovementToLocation,
}

public static class StoredSettings
{
    const string File = GameSettings.SettingsFileName;

    static Platform.Storage.Store Files => Engine.Current.Store;

    /// <summary>
    /// Renaming a member orphans the values stored under it, since its name is the key; reordering
    /// members does not.
    /// </summary>
    extension(Setting key)
    {
        public string Load(string fallback)
        {
            // The fallback is not used for a token: the caller gets what LoadSecret returns.
            if (!IsToken(key))
                return Files.Load(File, $"{key}", fallback);
            var token = Files.LoadSecret(File, $"{key}");
            Redaction.Hide(token);
            return token;
        }

        // There is no token check here, so a token has to be read through the string overload.
        public int Load(int fallback) => Files.Load(File, $"{key}", fallback);

        public float Load(float fallback) => Files.Load(File, $"{key}", fallback);

        public bool Load(bool fallback) => Files.Load(File, $"{key}", fallback);

        public void Save(JsonNode value)
        {
            if (!IsToken(key))
            {
                Files.Save(File, $"{key}", value);
                return;
            }
            // A lost token can be a lost account, so it does not wait for the next write.
            Redaction.Hide(value.Text);
            Files.SaveSecret(File, $"{key}", value.Text);
            Files.Flush();
        }
    }

    public static void CreateIfMissing(string file)
    {
        if (!Files.FileExists(file))
            Files.Save(file, "data", "");
    }

    /// <summary>
    /// A setting that is not listed here is saved as ordinary data, without redaction or flush.
    /// </summary>
    static bool IsToken(Setting key) => key is Setting.TemporaryAccount or Setting.AutoLogin or Setting.PlatformAutoLogin;
}
