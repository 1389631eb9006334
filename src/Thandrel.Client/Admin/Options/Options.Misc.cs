/*
 * Fills the Misc tab from one answer and sends the actions offered there. The responses for
 * protection, contacts and the ignore list end in ReloadMisc, so the controls show what the server
 * now holds and not a local guess. ShowIgnoreList keeps the names beside the drop-down in the same
 * order, which lets a selected index find the name to remove.
 */
namespace Thandrel.Client;

// Protection, the ignore list, the contacts for alerts, and the language.
public sealed partial class Options
{
    JsonNode ignore_list = JsonNode.Absent;

    void LoadMisc() => LoadTab("Misc", "misc", load_misc_response);

    void ReloadMisc()
    {
        WebRequest.AddCache("options", "misc");
        LoadMisc();
    }

    void load_misc_response(JsonNode answer)
    {
        ShowProtection(answer);
        ShowIgnoreList(answer["ignore_list"]);
        CurrentLanguage.Text = Setting.Language.Load("None");
        EmailAlerts.Fill(answer);
        TextAlerts.Fill(answer);
    }

    void ShowProtection(JsonNode answer)
    {
        ProtectionAmounts.Text = answer["display_protection_amount"].Text;
        CurrentProtection.Text = answer["display_current_protection"].Text;
        var isProtected = answer["protection"].Bool;
        // One of the two buttons shows at a time. Entering needs a positive protection_amount, and
        // ending needs the server's end_protection flag.
        EnterProtectionButton.ShownIf(!isProtected).Interactable = answer["protection_amount"].Long > 0;
        EndProtectionButton.ShownIf(isProtected).Interactable = answer["end_protection"].Bool;
    }

    void ShowIgnoreList(JsonNode names)
    {
        ignore_list = names;
        // The options hold escaped names for display, while ignore_list keeps the names as
        // received, so a removal sends the name without escapes.
        IgnoreDropDownList.Options = [.. names.Children.Select(name => Markup.Escape(name.Text))];
        IgnoreDropDownList.SetSilently(0);
        IgnoreDropDownList.Shown = IgnorePlayersRemoveButton.Interactable = names.Count > 0;
        NoPlayersOnIgnore.Shown = names.Count == 0;
    }

    void StartProtection() => WebRequest.Request("options", "start_protection", protection_response, null, EnterProtectionButton);

    void EndProtection() => WebRequest.Request("options", "end_protection", protection_response, null, EndProtectionButton);

    void SendContact(string function, RequestFields? fields, Button button) =>
        WebRequest.Request("options", function, contact_response, fields, button);

    void protection_response(JsonNode answer) => Report(answer, ByPass: true, FlashTimerLength.Default);

    void contact_response(JsonNode answer) => Report(answer, ByPass: false, FlashTimerLength.Long);

    /// <summary>
    /// The flashed text is whatever the server says; no success flag is read, so a refusal takes
    /// the same path and reloads too.
    /// </summary>
    void Report(JsonNode answer, bool ByPass, FlashTimerLength length)
    {
        locationDetails.LoadLocationDetails(ByPass);
        ReloadMisc();
        Windows.FlashWindow(answer["display"].Text, length);
    }

    void RemoveIgnoredPlayer() => WebRequest.Request("options", "ignore_remove", ignore_remove_response,
        RequestFields.ForLocation().And("name", ignore_list[IgnoreDropDownList.Value].Text), IgnorePlayersRemoveButton);

    void ignore_remove_response(JsonNode answer)
    {
        // Replaced before the chat is refreshed, so that a refresh that reads the list finds the
        // new names.
        GameSettings.ignore_list = answer["ignore_list"];
        chat.RefreshChat();
        ReloadMisc();
    }

    static void ChangeLanguage()
    {
        Setting.Language.Save("");
        // Cached translations belong to the old language, so they are dropped before the language
        // scene opens.
        TranslationCache.Clear();
        MyFunctions.ChangeScene(Scenes.Language);
    }
}
