/*
 * Each test case takes one screen, first only reaching it and then once more for each button in
 * front. Explore makes such a trip with a sound server to learn which requests it sends, then
 * repeats it in a fresh driver for each new request and each misbehaviour, and once with an answer
 * that arrives after a scene change. Errors from the log, lost drafts and windows that do not
 * recover are gathered as faults, and the case fails at its end if there are any.
 */
namespace Thandrel.Client.Tests;

/// <summary>
/// Walks the table of screens and presses their buttons. Each request met on the way is then answered in every bad way,
/// one request at a time, so that the rest of the road to it stays open.
/// </summary>
[Trait("Walks", "EveryScreen")]
public sealed class BadServerTests
{
    // Many screens share requests; each is tried where it is first met.
    static readonly HashSet<(string Page, string Function)> Tried = [];

    /// <summary>
    /// Belongs to one test case, since xUnit makes a new instance for each, whereas the set of
    /// tried requests is static and outlives it.
    /// </summary>
    readonly List<string> faults = [];

    public static IEnumerable<object[]> Screens => Screen.Share.Select(screen => new object[] { $"bad/{screen.Name}" });

    [Theory, MemberData(nameof(Screens))]
    public void A_bad_server_breaks_nothing(string run)
    {
        var screen = Screen.Named(run.Split('/')[1]);
        // The first errand presses nothing and returns the number of buttons, so the loop covers
        // positions 0 to that number less one.
        var buttons = Explore(new Errand(screen));
        for (var position = 0; position < buttons; position++)
            Explore(new Errand(screen, position));

        // Groups faults by the text after the first ": ", so one error met under several
        // misbehaviours is listed once. Each fault must therefore contain that separator.
        Assert.True(faults.Count == 0, string.Join("\n", faults.DistinctBy(fault => fault.Split(": ", 2)[1]).Take(8)));
    }

    /// <returns>The number of buttons that the errand ends in front of.</returns>
    int Explore(Errand errand)
    {
        List<(string, string)> fresh;
        int buttons;
        using (var player = errand.Start())
        {
            errand.TryRun(player);
            var posts = player.Server.Requests.Where(sent => sent.Function != "");
            // Add returns true only for a request not seen before, so this filters and records in
            // one step. The list is filled here because the driver is disposed at the end of the
            // block.
            fresh = [.. posts.Select(sent => (sent.Page, sent.Function)).Where(Tried.Add)];
            buttons = Errand.Buttons(player).Count;
            Collect(player, $"button {errand.Button} with a sound server");
        }
        var repeatable = fresh.Count > 0 && IsRepeatable(errand);
        foreach (var request in fresh)
        {
            Array.ForEach(Misbehaviour.All, misbehaviour => Try(errand, request, misbehaviour, repeatable));
            AnswerAfterSceneChange(errand, request);
        }
        return buttons;
    }

    /// <summary>
    /// Runs the errand twice against a sound server. If it cannot be repeated even then, a failed
    /// second attempt after an outage would prove nothing.
    /// </summary>
    static bool IsRepeatable(Errand errand)
    {
        using var player = errand.Start();
        errand.TryRun(player);
        Errand.CloseEverything(player);
        return !errand.Screen.FromLaunch && errand.TryRun(player) == null;
    }

    void Try(Errand errand, (string Page, string Function) request, Misbehaviour misbehaviour, bool repeatable)
    {
        var what = $"{request.Page}/{request.Function} with {misbehaviour.Name}";
        // Does nothing until the driver's start has replaced the handler. The sound handler is
        // fetched before that, or it could not be put back.
        Action mend = () => { };
        using var player = errand.Start(driver =>
        {
            var sound = driver.Server.HandlerOf(request.Page, request.Function);
            driver.Server.Script(request.Page, request.Function, misbehaviour.Instead(sound));
            mend = () => driver.Server.Script(request.Page, request.Function, sound);
        });
        // Read before the errand runs, as it tells whether the game scene was already there when
        // the outage struck.
        var entered = GameSettings.GameSceneLoaded;
        errand.TryRun(player);
        player.Run(0.5);
        player.Snapshot().Dispose();

        if (misbehaviour.IsOutage && entered)
        {
            // The draft is looked for before the recovery check, which closes all windows and
            // their fields with them.
            CheckDraft(player, request, what);
            mend();
            // A button that leads out of the game scene leaves no window to try again.
            if (repeatable && player.SceneName == "Game")
                CheckRecovery(player, errand, request, what);
        }
        Collect(player, what);
    }

    void CheckDraft(Driver player, (string Page, string Function) request, string what)
    {
        // Only requests that carried the draft text are judged. Hidden fields count as keeping it.
        var wasSent =
            player.Server.Sent(request.Page, request.Function).Any(sent => sent.Fields.Any(field => field.Value == Errand.Draft));
        if (wasSent
            && !player.Engine.Stage.Root.Descendants(includeHidden: true).Any(node => node is InputField { Text: Errand.Draft }))
            faults.Add($"{what}: the draft sent to {request.Function} is lost");
    }

    void CheckRecovery(Driver player, Errand errand, (string Page, string Function) request, string what)
    {
        Errand.CloseEverything(player);
        if (errand.TryRun(player) is { } obstacle)
            faults.Add($"{what}: after {request.Function} failed, the window does not work again. {obstacle[..Math.Min(obstacle.Length, 90)]}");
    }

    void AnswerAfterSceneChange(Errand errand, (string Page, string Function) request)
    {
        using var player = errand.Start(driver => driver.Server.Hold(request.Page, request.Function));
        errand.TryRun(player);
        // The order matters: the old scene's work is stopped and the new scene is in place before
        // the held answer is released, so the answer finds its window gone.
        player.Engine.Scheduler.StopAll();
        player.Engine.Stage.Load(() => new SceneObject().Named("Elsewhere"));
        player.Step();
        player.Server.Release(request.Page, request.Function);
        player.Settle();

        if (player.SceneName != "Elsewhere")
            faults.Add($"{request.Page}/{request.Function} after a scene change: the late answer led to {player.SceneName}");
        Collect(player, $"{request.Page}/{request.Function} after a scene change");
    }

    void Collect(Driver player, string what)
    {
        faults.AddRange(player.Log.Where(entry => entry.Level == LogLevel.Error)
            .Select(error => $"{what}: {string.Join('\n', error.Message.Split('\n').Take(5))}"));
        player.Log.Clear();
    }
}
