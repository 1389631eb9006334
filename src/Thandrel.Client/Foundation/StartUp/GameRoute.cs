/*
 * Sends the player to the game, the setup, the login or the server selection, according to the
 * server's answer. OnStart makes the request, game_route_response stores the answer in
 * GameSettings before it picks a branch, and the game branch first reports a changed time offset.
 * LoadGameFunction then keeps this view alive across the scene change, and Update removes it once
 * GameSceneLoaded is set or the game scene has been left.
 */
namespace Thandrel.Client;

/// <summary>
/// Asks the server where the player must go. On the way into the game it stays, with its loading screen,
/// until the map has had its first answer.
/// </summary>
public sealed class GameRoute : View, IUpdated
{
    SceneObject? routeScene, gameScene;

    public void Update()
    {
        if (GameSettings.GameSceneLoaded || LeftTheGame())
            Destroy();
    }

    /// <summary>The game scene that it was carried into has gone before its map answered, so the way in is over.</summary>
    bool LeftTheGame()
    {
        // Over updates in scenes A, A, B, C the result is false, false, false, true: A is
        // remembered as the route scene and B as the game scene.
        var scene = Engine.Stage.Scene;
        if (scene == (routeScene ??= scene))
            return false;
        gameScene ??= scene;
        return scene != gameScene;
    }

    protected override SceneObject Build() => new LoadingScreen(BackToServerSelect);

    protected override void OnAwake()
    {
        // The flag may still be true from an earlier entry, and Update would then destroy this
        // view at once.
        GameSettings.GameSceneLoaded = false;
        MyFunctions.GameReady(needLogin: true);
    }

    protected override void OnStart()
    {
        if (GameSettings.CurrentServer == "")
        {
            MyFunctions.ChangeScene(Scenes.ServerSelect);
            return;
        }
        WebRequest.Request("game_route", "game_route", game_route_response, new()
        {
            ["server_name"] = GameSettings.CurrentServer,
            ["device"] = Engine.Device.PlatformName,
            ["language"] = GameSettings.CurrentLanguage,
        });
    }

    void BackToServerSelect()
    {
        // Undoes the keeping done in LoadGameFunction, so that the loading screen does not follow
        // the player to the server selection.
        Engine.Stage.ReturnToScene(this);
        MyFunctions.ChangeScene(Scenes.ServerSelect);
    }

    void game_route_response(JsonNode answer)
    {
        // This must come first: the branches below and CheckTimeOffset read server_id and
        // time_offset from GameSettings.
        Remember(answer);
        // login_check is the one flag here whose false value turns the player away. Refusals
        // outrank setup, and setup outranks maintenance.
        if (answer["banned"].Bool || answer["vacation"].Bool || answer["cheat"].Bool || !answer["login_check"].Bool)
        {
            GameSettings.GameKick = true;
            BackToLogin();
        }
        else if (answer["setup"].Bool)
            WebRequest.Request("setup", "setup_check", setup_check_response);
        else if (answer["maintenance"].Bool)
            MyFunctions.ChangeScene(Scenes.ServerSelect);
        else if (GameSettings.server_id == 0)
        {
            Log.Info("Not a valid server");
            MyFunctions.ChangeScene(Scenes.ServerSelect);
        }
        else
            CheckTimeOffset(answer);
    }

    void setup_check_response(JsonNode answer)
    {
        if (!answer["connection_error"].Bool)
        {
            MyFunctions.ChangeScene(Scenes.Setup);
            return;
        }
        // The error goes into the stored route answer, which outlives this scene, and not into the
        // answer at hand.
        GameSettings.return_data["connection_error"] = true;
        BackToLogin();
    }

    void CheckTimeOffset(JsonNode answer)
    {
        GameSettings.GameReset = answer["game_reset"].Bool;
        var offset = MyFunctions.GetClientTimeOffset();
        // With 3600 in the route answer and 7200 on the client, 7200 is sent and the game loads
        // when the reply comes, whatever it says; equal offsets or the override skip the request.
        if (GameSettings.time_offset == offset || Setting.OverrideTimeOffsetToggle.Load(false))
            LoadGameFunction();
        else
            WebRequest.Request("check", "time_offset", _ => LoadGameFunction(), new() { ["time_offset"] = offset });
    }

    void LoadGameFunction()
    {
        Engine.Stage.KeepAcrossScenes(this);
        MyFunctions.ChangeScene(Scenes.Game);
    }

    static void BackToLogin()
    {
        // The token is emptied before the scene changes, so the login does not find the one that
        // start-up may have put there.
        GameSettings.auto_login = "";
        MyFunctions.ChangeScene(Scenes.Login);
    }

    static void Remember(JsonNode answer)
    {
        GameSettings.return_data = answer;
        GameSettings.server_id = answer["server_id"].Int;
        GameSettings.Thandrel = answer["thandrel"].Bool;
        GameSettings.StockMarket = answer["stock_market"].Bool;
        GameSettings.Claim = answer["claim"].Bool;
        GameSettings.WeeklyDeal = answer["weekly_deal"].Bool;
        GameSettings.GuideVersion = answer["guide_version"].Int;
        GameSettings.Premium = answer["premium"].Bool;
        GameSettings.Alerts = answer["alerts"].Bool;
        GameSettings.PremiumDaysLeft = answer["premium_days_left"].Int;
        GameSettings.AlertsDaysLeft = answer["alerts_days_left"].Int;
        GameSettings.PremiumAccessBanner = answer["premium_access_banner"].Bool;
        GameSettings.TemporaryLogin = answer["temporary_login"].Bool;
        GameSettings.alliance = answer["alliance"].Int;
        GameSettings.player_name = answer["name"].Text;
        GameSettings.ServerPaused = answer["server_paused"].Bool;
        GameSettings.ServerTimeStartedFormat = answer["server_time_started_format"].Text;
        GameSettings.admin_view = answer["admin_view"].Int;
        GameSettings.saved_locations = answer["saved_locations"];
        GameSettings.ignore_list = answer["ignore_list"];
        GameSettings.time_offset = answer["time_offset"].Int;
    }
}
