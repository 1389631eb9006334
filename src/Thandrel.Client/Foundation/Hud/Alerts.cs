/*
 * Asks the server at a fixed interval what is new and turns the answer into lit icons, the online
 * count and alert flags in GameSettings. OnStart launches the polling routine, each round sends a
 * request through CheckAlerts, and check_response handles the reply. That reply can also end the
 * scene, show the pause notice or start an advertisement. Light and StopAlert both find their
 * lamps through LampsOf, so the link between alert and icon is kept in one place.
 */
namespace Thandrel.Client;

/// <summary>The alert icons. <see cref="Politics"/> is the forum's.</summary>
public enum GameAlert { All, News, Politics, Mail, Store, Alert }

/// <summary>Polls the server for what has happened meanwhile, and lights the icons of the head-up display.</summary>
public sealed class Alerts(GameView hud) : Component
{
    /// <summary>
    /// What one request asked for. It travels with the callback, so an answer is read by its own
    /// request's flags even if another check was sent meanwhile.
    /// </summary>
    sealed record Asked(bool News, bool Mail, bool Forum, bool Alert, bool Online);

    /// <summary>Which tabs of the news window have unread entries.</summary>
    public static bool NewsTab, MissionsTab, MiscTab;

    public Label Online { get; } = Kit.Value().Styled(Theme.HudBody);

    /// <summary>
    /// Read anew at each use, so switching the setting off stops the lamps when the next answer
    /// comes in.
    /// </summary>
    static bool Animate => GameSettings.AnimateBlinkingAlerts;

    public void CheckAlerts(bool news_check, bool mail_check, bool forum_check, bool alert_check, bool online_check)
    {
        var asked = new Asked(news_check, mail_check, forum_check, alert_check, online_check);
        WebRequest.Request("check", "check", answer => check_response(answer, asked), new()
        {
            ["user_id"] = GameSettings.user_id,
            ["server_id"] = GameSettings.server_id,
            ["time_offset"] = GameSettings.time_offset,
            ["admin_view"] = GameSettings.admin_view,
            // This page alone expects its flags capitalised.
            ["mail"] = mail_check.ToString(),
            ["news"] = news_check.ToString(),
            ["forum"] = forum_check.ToString(),
            ["alert"] = alert_check.ToString(),
            ["online"] = online_check.ToString(),
        }, Settings: RequestSettings.Poll);
    }

    public void ShowOnline(int online, int everywhere) => Online.Text = $"{online:n0} <color=lightblue>({everywhere:n0})</color>";

    /// <summary>
    /// A single alert stops only its own lamps. All also stops the alert on the folded icons and
    /// resets the game's stored values.
    /// </summary>
    public void StopAlert(GameAlert alert)
    {
        foreach (var lamp in LampsOf(alert))
            lamp.Stop();
        if (alert != GameAlert.All)
            return;
        hud.SocialIconsToggle.StopSocialIconsToggleAlert();
        Game.ResetValues();
    }

    protected override void OnStart() => Engine.Scheduler.Start(_RunAlertCheck(GameSettings.CheckAlerts));

    IEnumerable<Wait> _RunAlertCheck(float period)
    {
        // The loop has no exit of its own; ChangeScene ends it by stopping all routines. The first
        // check goes out at once, and the wait counts from sending, not from the answer.
        while (true)
        {
            CheckAlerts(true, true, true, true, true);
            yield return Wait.Seconds(period);
        }
    }

    void check_response(JsonNode answer, Asked asked)
    {
        // The bypass excuses an administrator from maintenance only; a dead player leaves the
        // scene regardless.
        if ((answer["maintenance"].Bool && !GameSettings.AdminMaintenanceByPass) || answer["dead"].Bool)
        {
            MyFunctions.ChangeScene(Scenes.ServerSelect);
            // The scene is about to be replaced, so nothing more of the answer is applied to it.
            return;
        }
        hud.ServerPaused.Shown = answer["server_paused"].Bool;
        if (answer["advertisement_timer"].Bool)
            Game.Current.advertising.ShowAdvertisement();
        // The count changes only if it was asked for, is present and is marked for update;
        // otherwise the old text stays.
        if (asked.Online && answer.Has("online") && answer["update_online"].Bool)
            ShowOnline(answer["online"].Int, answer["global_online"].Int);
        RaiseWindowAlerts(answer);
        LightIcons(answer, asked);
    }

    static void RaiseWindowAlerts(JsonNode answer)
    {
        // Only a rise raises the alert. With 5 stored, an answer of 7 sets it and stores 7, and a
        // second 7 does nothing. A lower number is not stored here, so a later rise must pass the
        // old mark.
        if (Animate && answer["unspent_advance_technology"].Int is var unspent && unspent > GameSettings.UnspentAdvanceTechnology)
            (GameSettings.AdvanceTechnologyAlert, GameSettings.UnspentAdvanceTechnology) = (true, unspent);
        // The |= keeps an alert that is already raised when a later answer says false; it is not
        // cleared here.
        GameSettings.CollectResourcesAlert |= Animate && answer["collect_resources"].Bool;
    }

    void LightIcons(JsonNode answer, Asked asked)
    {
        if (asked.Alert)
            Light(GameAlert.Alert, Counts("alert"));
        // The tab flags are replaced only when the news icon lights up; otherwise they keep their
        // earlier values.
        if (asked.News && Light(GameAlert.News, Counts("news")))
            (NewsTab, MissionsTab, MiscTab) = (answer["news_tab"].Bool, answer["missions_tab"].Bool, answer["misc_tab"].Bool);
        // The store has no flag in Asked, so its icon follows each answer that gets this far.
        Light(GameAlert.Store, answer["daily_bonus"].Bool);
        if (asked.Forum)
            Light(GameAlert.Politics, Counts("forum"));
        if (asked.Mail)
            Light(GameAlert.Mail, Counts("mail"));
        // The folded toggle is given the counts as well, since it stands in for the separate
        // icons.
        if (hud.SocialIconsToggle.IsFolded)
            hud.SocialIconsToggle.SwitchSocialIconToggle(Counts("mail"), Counts("forum"), Counts("news"), Counts("store"));

        bool Counts(string key) => answer[key].Int > 0;
    }

    /// <returns>Whether the icon is now animated.</returns>
    bool Light(GameAlert alert, bool wanted)
    {
        foreach (var lamp in LampsOf(alert))
        {
            // Stopping comes first, so a lamp goes out both when its reason is gone and when
            // animation is switched off.
            if (!wanted || !Animate)
                lamp.Stop();
            else if (alert == GameAlert.Alert)
                lamp.Blink(this);
            else
                lamp.Pulse(this);
        }
        return wanted && Animate;
    }

    /// <summary>
    /// All falls to the last arm, which gathers the lamps of the other members. Skip(1) drops All,
    /// so it must keep the lowest value, or the call would recurse without end. A new member needs
    /// its own arm for the same reason.
    /// </summary>
    AlertLamp[] LampsOf(GameAlert alert) => alert switch
    {
        GameAlert.News => [hud.News.Lamp],
        GameAlert.Politics => [hud.Politics.Lamp],
        GameAlert.Mail => [hud.Message.Lamp],
        GameAlert.Store => [hud.Market.Lamp],
        GameAlert.Alert => [hud.Menu.Lamp, hud.ConsoleArmyAlert.Lamp],
        _ => [.. Enum.GetValues<GameAlert>().Skip(1).SelectMany(LampsOf)],
    };
}
