/*
 * Exercises the engine's HTTP client against the driver's test server, together with address
 * opening and picture decoding. Requests add themselves to the shared completed list through their
 * callback, which runs while the driver steps or settles, so tests settle before they look at it.
 * Hold and Release on the server decide whether an answer comes before or after a change of owner
 * or scene. The constructor sets a ten-character answer for the function f, which most tests rely
 * on.
 */
namespace Thandrel.Platform.Tests;

public sealed class HttpTests : IDisposable
{
    const string Query = "?page=p&function=f";

    readonly List<HttpRequest> completed = [];
    readonly Driver driver = Driver.Showing(() => new SceneObject());

    public HttpTests() => driver.Server.Answer("p", "f", "0123456789");

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The limit counts characters, not bytes: the 256 characters that still go url-encoded are
    /// already 257 bytes in UTF-8, because é takes two. The fields are named z and a so that
    /// sorting them would show.
    /// </summary>
    [Theory]
    [InlineData(256, "application/x-www-form-urlencoded")]
    [InlineData(257, "multipart/form-data")]
    public void Fields_keep_their_order_and_a_long_one_makes_the_form_multipart(int length, string contentType)
    {
        var value = "é&".PadRight(length, 'x');
        driver.Engine.Http.Send(new(TestServer.Address + Query, completed.Add)
        { Form = new Form().Add("z", value).Add("a", "1") });
        driver.Settle();

        var sent = driver.Server.Last("p", "f");
        Assert.Equal((contentType, $"z={value}&a=1"), (sent.ContentType, $"{sent}"));
    }

    [Fact]
    public void An_upload_reports_its_progress_to_the_end()
    {
        // Starts with unequal numbers, so the final comparison fails if progress is never
        // reported.
        var progress = (Sent: 0L, Total: 1L);
        driver.Engine.Http.Send(new(TestServer.Address + Query, completed.Add)
        {
            Form = new Form().AddFile("audio", new byte[100_000], "audio.mp3", "audio/mp3"),
            UploadProgress = (sent, total) => progress = (sent, total),
        });
        driver.Settle();

        Assert.Equal(progress.Total, progress.Sent);
        Assert.Equal([new SentFile("audio", "audio.mp3", "audio/mp3", 100_000)], driver.Server.Last("p", "f").Files);
    }

    [Fact]
    public void Each_way_of_ending_has_its_state()
    {
        // Never answers, and ends when the client gives up the connection, leaving the timeout and
        // the abort as the ways out.
        driver.Server.Script("p", "slow", context => Task.Delay(Timeout.Infinite, context.RequestAborted));
        var slow = TestServer.Address + "?page=p&function=slow";
        HttpRequest[] requests =
        [
            new(TestServer.Address + Query, completed.Add),
            new(TestServer.Address + Query, completed.Add) { LargestAnswer = 5 },
            new("file:///etc/passwd", completed.Add),
            new(slow, completed.Add) { Timeout = TimeSpan.FromMilliseconds(1) },
            new(slow, completed.Add),
        ];
        Array.ForEach(requests, request => driver.Engine.Http.Send(request));
        requests[^1].Abort();
        // Neither sending nor aborting calls back at once; the callbacks wait for the driver to
        // settle and then come in the order the requests were sent.
        Assert.Empty(completed);
        driver.Settle();

        Assert.Equal([HttpState.Finished, HttpState.Error, HttpState.Error, HttpState.TimedOut, HttpState.Aborted],
            completed.Select(request => request.State));
    }

    /// <summary>
    /// The last value is the form expected at the redirect's target. After 301, 302 and 303 the
    /// request is repeated without its form, while 307 and 308 send it again.
    /// </summary>
    [Theory]
    [InlineData(301, "")]
    [InlineData(302, "")]
    [InlineData(303, "")]
    [InlineData(307, "password=pa55")]
    [InlineData(308, "password=pa55")]
    public async Task A_redirect_is_followed_only_on_the_same_server(int status, string resent)
    {
        var elsewhere = 0;
        await using var other = Sandbox.LoopbackServer.Start(0, context =>
        {
            // Counted atomically because the handler runs on the server's threads, not the test's.
            Interlocked.Increment(ref elsewhere);
            return context.Response.Body.WriteAsync("other"u8.ToArray()).AsTask();
        });
        (string Function, string Target)[] redirects =
            [("away", other.Address + Query), ("near", Query), ("loop", "?page=p&function=loop")];
        foreach (var (function, target) in redirects)
        {
            driver.Server.Script("p", function, context =>
            {
                (context.Response.StatusCode, context.Response.Headers.Location) = (status, target);
                return context.Response.Body.WriteAsync("moved"u8.ToArray()).AsTask();
            });
        }
        HttpRequest Post(string function) => new(TestServer.Address + "?page=p&function=" + function, completed.Add)
        {
            Form = new Form().Add("password", "pa55"),
        };
        // The near request goes last, as the final assertion reads the last request that reached
        // f.
        HttpRequest[] requests =
            [Post("away"), new(TestServer.Address + "?page=p&function=away", completed.Add), Post("loop"), Post("near")];
        Array.ForEach(requests, request => driver.Engine.Http.Send(request));
        driver.Settle();

        Assert.Equal(0, elsewhere);
        // These three must end without a response: both requests sent towards the other server,
        // with and without a form, and the redirect that leads back to itself.
        Assert.All(requests[..3], request => Assert.Equal((HttpState.Error, null), (request.State, request.Response)));
        Assert.Contains("another server", requests[0].Exception!.Message);
        Assert.Equal("0123456789", requests[^1].Response?.Text);
        Assert.Equal(resent, $"{driver.Server.Last("p", "f")}");
    }

    [Fact]
    public void No_answer_reaches_an_owner_or_scene_that_is_gone()
    {
        var owner = new SceneObject();
        driver.Engine.Stage.Scene!.Add(owner);
        // The hold comes before the request so that the owner is certain to be gone by the time
        // the answer is released.
        driver.Server.Hold("p", "f");
        driver.Engine.Http.Send(new(TestServer.Address + Query, completed.Add) { Owner = owner });
        owner.Destroy();
        driver.Settle();
        driver.Server.Release("p", "f");
        driver.Settle();

        // The second half has no owner, so here it is the replaced scene that must keep the answer
        // from its callback.
        driver.Server.Hold("p", "f");
        driver.Engine.Http.Send(new(TestServer.Address + Query, completed.Add));
        driver.Engine.Stage.Load(() => new SceneObject());
        driver.Settle();
        driver.Server.Release("p", "f");
        driver.Settle();
        Assert.Empty(completed);
    }

    [Fact]
    public void A_new_scene_settles_once_when_its_answers_are_in_or_at_the_latest_after_five_seconds()
    {
        var settled = 0;
        driver.Engine.SceneSettled += () => settled++;
        // Holds the answer first, so the new scene has a request outstanding from its start. The
        // closing step counts towards the five seconds.
        void NewSceneAsking()
        {
            driver.Server.Hold("p", "f");
            driver.Engine.Stage.Load(() => new SceneObject());
            driver.Engine.Http.Send(new(TestServer.Address + Query, completed.Add));
            driver.Step();
        }

        NewSceneAsking();
        driver.Step(2 * Engine.StepsPerSecond);
        Assert.Equal(0, settled);
        driver.Server.Release("p", "f");
        driver.Settle();
        driver.Step(Engine.StepsPerSecond);
        Assert.Equal(1, settled);

        NewSceneAsking();
        // Together with the step already taken this makes one step less than five seconds. The
        // next two steps pass the limit, and the late answer must not settle the scene another
        // time.
        driver.Step(5 * Engine.StepsPerSecond - 2);
        Assert.Equal(1, settled);
        driver.Step(2);
        driver.Server.Release("p", "f");
        driver.Settle();
        driver.Step(10 * Engine.StepsPerSecond);
        Assert.Equal(2, settled);
    }

    [Fact]
    public void An_answer_follows_its_owner_across_a_scene_change()
    {
        var kept = new SceneObject();
        // A kept object outlives the scene it was made in, so its request must still be answered
        // after the change.
        driver.Engine.Stage.KeepAcrossScenes(kept);
        driver.Server.Hold("p", "f");
        driver.Engine.Http.Send(new(TestServer.Address + Query, completed.Add) { Owner = kept });
        driver.Engine.Stage.Load(() => new SceneObject());
        driver.Settle();
        driver.Server.Release("p", "f");
        driver.Settle();

        Assert.Equal(HttpState.Finished, Assert.Single(completed).State);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        // The first three have other schemes or none and are dropped without an exception. The
        // last is opened with its space escaped.
        Array.ForEach(["file:///etc/passwd", "javascript:alert(1)", "-x; rm", "https://site.example/a b"],
            driver.Engine.OpenAddress);

        Assert.Equal(["https://site.example/a%20b"], driver.Host.OpenedAddresses);
    }

    [Fact]
    public void Truncated_and_oversized_pictures_give_no_frames()
    {
        var whole = Png(64, 32);

        Assert.Equal(2, PictureDecoder.Decode(whole).Single().Picture.Aspect);
        // A file cut in half, a picture of too many pixels, stray bytes and an empty file each
        // give an empty result instead of an exception.
        Assert.All([whole[..(whole.Length / 2)], Png(5000, 5000), [1, 2, 3], []],
            file => Assert.Empty(PictureDecoder.Decode(file)));

        static byte[] Png(int width, int height)
        {
            // One byte a pixel keeps the 5000 by 5000 bitmap at about 25 MB.
            using var bitmap = new SKBitmap(width, height, SKColorType.Gray8, SKAlphaType.Opaque);
            bitmap.Erase(SKColors.Gray);
            return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }
    }
}
